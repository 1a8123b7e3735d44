/*
 * Supplies the colour arithmetic, ready-made paints and clipped drawing steps for shaded character
 * shapes. Dark and Light both reduce to Mix, and the paint factories return a new SKPaint that the
 * caller owns and disposes. Shape works the other way round: it takes over the fill paint handed
 * to it and disposes it after one use.
 */
using SkiaSharp;

namespace Talefold.ContentGen.Characters;

/// <summary>Small painting helpers for the soft, gradient-shaded character style.</summary>
internal static class Paint
{
    /// <summary>
    /// Alpha is mixed along with the colour and fractions are cut off: Dark of opaque white at 0.5
    /// gives red 255 + (58 - 255) * 0.5 = 156.5, stored as 156. Keep t within 0 to 1, where the
    /// result fits a byte.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    // Shadows lean towards a cool purple rather than grey, which reads as painted light.
    private static readonly SKColor ShadeTone = new(0x3A, 0x22, 0x40);

    public static SKColor Dark(SKColor c, float f) => Mix(c, ShadeTone, f);
    public static SKColor Light(SKColor c, float f) => Mix(c, new SKColor(0xFF, 0xFB, 0xF2), f);
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)(255 * a));

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Both points share x = 0, so colour changes with y alone; null positions space the colours
    /// evenly.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Linear(SKPoint a, SKPoint b, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(a, b, colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Soft(SKColor c, float sigma) => new()
    {
        IsAntialias = true, Color = c, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    public static SKPaint SoftStroke(SKColor c, float width, float sigma)
    {
        var p = Stroke(c, width);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return p;
    }

    /// <summary>Fills a shape with a gradient, a soft inner shade along its edges and a light, then outlines it.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKPaint fill, SKColor edgeShade, SKColor outline, float outlineWidth = 2.2f)
    {
        using (fill) c.DrawPath(path, fill);
        c.Save();
        // The clip cuts away the outer half of the 14 wide rim stroke, so the shade falls only
        // inside the edge. It is lifted before the outline, which then keeps its full width.
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var rim = SoftStroke(Alpha(edgeShade, 0.55f), 14, 7)) c.DrawPath(path, rim);
        c.Restore();
        using var o = Stroke(outline, outlineWidth);
        c.DrawPath(path, o);
    }

    /// <summary>Paints <paramref name="draw"/> clipped to <paramref name="clip"/>.</summary>
    public static void Within(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    /// <summary>
    /// Negates x, so the shape flips about x = 0 and not about its own centre. The copy keeps p
    /// unchanged and belongs to the caller.
    /// </summary>
    public static SKPath Mirror(SKPath p)
    {
        var m = new SKPath(p);
        m.Transform(SKMatrix.CreateScale(-1, 1));
        return m;
    }
}
