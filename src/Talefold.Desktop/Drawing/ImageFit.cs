using Talefold.Platform.Ui;

namespace Talefold.Desktop.Drawing;

public readonly record struct RectangleF(float X, float Y, float Width, float Height);

/// <summary>The rectangle arithmetic of pictures: fitting inside, covering, partial fill.</summary>
public static class ImageFit
{
    /// <summary>The largest rectangle with the picture's proportions centred inside <paramref name="dest"/>.</summary>
    public static RectangleF Inside(RectangleF src, RectangleF dest)
    {
        var k = MathF.Min(dest.Width / src.Width, dest.Height / src.Height);
        var w = src.Width * k;
        var h = src.Height * k;
        return new RectangleF(dest.X + (dest.Width - w) / 2f, dest.Y + (dest.Height - h) / 2f, w, h);
    }

    /// <summary>The centred part of the picture that, scaled up, covers <paramref name="dest"/> exactly.</summary>
    public static RectangleF Cover(RectangleF src, RectangleF dest)
    {
        var k = MathF.Max(dest.Width / src.Width, dest.Height / src.Height);
        var w = dest.Width / k;
        var h = dest.Height / k;
        return new RectangleF(src.X + (src.Width - w) / 2f, src.Y + (src.Height - h) / 2f, w, h);
    }

    /// <summary>The filled part: from the left for horizontal fill, from the bottom for vertical.</summary>
    public static RectangleF Fill(RectangleF r, float amount, FillMethod method) => method == FillMethod.Horizontal
        ? r with { Width = r.Width * amount }
        : new RectangleF(r.X, r.Y + r.Height * (1 - amount), r.Width, r.Height * amount);
}
