using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>A picture (or a flat colour when no picture is named), optionally nine-sliced and partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>Packaged picture name, for example "Assets/UI/panel"; null draws a flat colour.</summary>
    public string? Picture { get; set; }

    /// <summary>0..1: the part of the picture drawn, from the left (or the bottom).</summary>
    public float FillAmount { get; set; } = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Left, top, right, bottom border in picture pixels that keep their size when stretched.</summary>
    public System.Numerics.Vector4 NineSlice { get; set; }

    /// <summary>How many reference units one picture pixel of the border covers.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Draw the whole picture inside the rectangle with its own proportions (no stretching).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scale to cover the whole rectangle with the picture's proportions, cropping the rest.</summary>
    public bool Cover { get; set; }
}
