using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>Something drawn in the object's rectangle.</summary>
public abstract class Graphic : Component, IHasColor
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes taps (so that what lies under it gets none): dimmers and panels of windows.</summary>
    public bool RaycastTarget { get; set; }
}

public enum FillMethod { Horizontal, Vertical }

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

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Text with "&lt;b&gt;" ... "&lt;/b&gt;" drawn in bold, wrapped to the rectangle's width.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>
    /// How many UTF-16 units of <see cref="Text"/> are shown, or -1 for all. Typing text grows this count over
    /// a text that is laid out once, so words do not jump between lines and no string is made per step.
    /// </summary>
    public int VisibleLength { get; set; } = -1;

    /// <summary>The text as shown now (what a reader sees, tags included).</summary>
    public string ShownText => VisibleLength < 0 || VisibleLength >= Text.Length ? Text : Text[..VisibleLength];

    public float FontSize { get; set; } = 30f;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Left;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Top;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>The typeface by name; empty for the game's own sans. The host draws a face it lacks in the sans.</summary>
    public string FontFace { get; set; } = "";

    /// <summary>
    /// A text too tall for the rectangle at <see cref="FontSize"/> is set smaller, down to
    /// <see cref="MinFontSize"/>, instead of running out of it (its lines are wrapped again, never split by hand).
    /// </summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The least size <see cref="ShrinkToFit"/> goes down to.</summary>
    public float MinFontSize { get; set; } = 12f;

    /// <summary>Shadow colour drawn one unit below the text; transparent for none.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The text split into plain and bold runs; tags are not drawn. An unclosed "&lt;b&gt;" runs bold to the end.</summary>
    public static IEnumerable<(string Text, bool Bold)> Runs(string text)
    {
        var bold = false;
        var i = 0;
        var start = 0;
        while (i < text.Length)
        {
            if (string.CompareOrdinal(text, i, "<b>", 0, 3) == 0)
            {
                if (i > start) yield return (text[start..i], bold);
                bold = true;
                i += 3;
                start = i;
            }
            else if (string.CompareOrdinal(text, i, "</b>", 0, 4) == 0)
            {
                if (i > start) yield return (text[start..i], bold);
                bold = false;
                i += 4;
                start = i;
            }
            else i++;
        }
        if (start < text.Length) yield return (text[start..], bold);
    }

    /// <summary>The text without bold tags.</summary>
    public static string Plain(string text) => text.Replace("<b>", "", StringComparison.Ordinal).Replace("</b>", "", StringComparison.Ordinal);
}

/// <summary>Calls its handler when tapped while shown and interactable.</summary>
public sealed class Button : Component
{
    public Button(Action? onClick = null) => OnClick = onClick;

    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Whether Tab stops on it: false for areas that are not buttons to a player (the stage).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>The label on the button, if any; tools find buttons by its text.</summary>
    public Label? Caption { get; set; }

    public void Press()
    {
        if (!Interactable || !Object.ActiveInHierarchy) return;
        OnClick?.Invoke();
    }
}

/// <summary>Scales the reference canvas to the screen, blending between fitting width (0) and height (1).</summary>
public sealed class CanvasScaler : Component
{
    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(720, 1280);
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per reference unit for a screen of the given size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return 1f;
        var logW = Math.Log2(screenWidth / ReferenceResolution.X);
        var logH = Math.Log2(screenHeight / ReferenceResolution.Y);
        var blended = logW + (logH - logW) * MatchWidthOrHeight;
        return (float)Math.Pow(2, blended);
    }
}
