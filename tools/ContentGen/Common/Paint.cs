/*
 * Provides drawing steps in layers of increasing size: colour helpers feed paints and shaders, and
 * these feed gradients, glows, polygons, clouds and stars. Light effects use Screen blending, so
 * they must be drawn after whatever they are to brighten. BeginBlur and BeginAlpha open a canvas
 * layer that stays open until EndLayer, while the other canvas methods undo their own transforms.
 * For finished pictures, NewBitmap fixes the pixel layout that Grain relies on, and SavePng writes
 * the result to disk.
 */
using SkiaSharp;

namespace Talefold.ContentGen.Common;

/// <summary>
/// Small painting vocabulary shared by the picture generators: gradients, glows, light shafts, soft shapes,
/// grain and vignette. Every call draws straight onto the canvas it is given and keeps no state.
/// </summary>
public static class Paint
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// Replaces the alpha the colour had instead of scaling it. Clamping comes before the cast, so
    /// a strength of 1.2 ends at 255 and does not wrap.
    /// </summary>
    public static SKColor Alpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>
    /// The white or black target borrows the alpha of c, so shading leaves transparency alone. Red
    /// 200 at -0.25 becomes 150, and amounts beyond 1 or -1 stop at pure white or black because Mix
    /// clamps.
    /// </summary>
    public static SKColor Shade(this SKColor c, float amount) =>
        amount >= 0 ? Mix(c, SKColors.White.WithAlpha(c.Alpha), amount) : Mix(c, SKColors.Black.WithAlpha(c.Alpha), -amount);

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) =>
        new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A fill whose edge is blurred by <paramref name="sigma"/>: soft shapes, shadows, haze.</summary>
    public static SKPaint Soft(SKColor c, float sigma)
    {
        var p = Fill(c);
        // A sigma of zero keeps the edge crisp, so callers can switch blur off by number.
        if (sigma > 0) p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return p;
    }

    public static SKShader Linear(SKPoint a, SKPoint b, SKColor[] colors, float[]? pos = null) =>
        SKShader.CreateLinearGradient(a, b, colors, pos, SKShaderTileMode.Clamp);

    /// <summary>Fills <paramref name="r"/> with a vertical gradient from top to bottom.</summary>
    public static void VGradient(SKCanvas c, SKRect r, SKColor[] colors, float[]? pos = null)
    {
        using var p = Fill(SKColors.White);
        p.Shader = Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), colors, pos);
        c.DrawRect(r, p);
    }

    public static void HGradient(SKCanvas c, SKRect r, SKColor[] colors, float[]? pos = null)
    {
        using var p = Fill(SKColors.White);
        p.Shader = Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top), colors, pos);
        c.DrawRect(r, p);
    }

    /// <summary>A round glow fading to nothing; additive (screen) so light brightens what lies below.</summary>
    public static void Glow(SKCanvas c, float x, float y, float radius, SKColor color, float strength = 1f, bool screen = true)
    {
        if (radius <= 0) return;
        using var p = Fill(SKColors.White);
        // The alpha of color scales the strength, so a half-transparent colour glows half as
        // strongly. The last stop keeps the same hue at zero alpha, which lets the rim fade
        // without a dark fringe.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            [color.Alpha(strength * color.Alpha / 255f), color.Alpha(strength * 0.45f * color.Alpha / 255f), color.WithAlpha(0)],
            [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        if (screen) p.BlendMode = SKBlendMode.Screen;
        c.DrawCircle(x, y, radius, p);
    }

    /// <summary>An elliptical glow (wide lamp pools on floors, reflections on water).</summary>
    public static void GlowEllipse(SKCanvas c, SKRect r, SKColor color, float strength = 1f)
    {
        c.Save();
        c.Translate(r.MidX, r.MidY);
        // A unit circle is stretched to fit r: a 200 by 40 rectangle gives scales of 100 and 20.
        // Gradient and outline stretch together, so the fade reaches zero right at the ellipse's
        // edge.
        c.Scale(r.Width / 2f, r.Height / 2f);
        using var p = Fill(SKColors.White);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1f,
            [color.Alpha(strength), color.Alpha(strength * 0.4f), color.WithAlpha(0)], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        p.BlendMode = SKBlendMode.Screen;
        c.DrawCircle(0, 0, 1f, p);
        c.Restore();
    }

    /// <summary>A light shaft: a quad from a narrow source edge (a1,a2) widening to (b1,b2), fading along its length.</summary>
    public static void Shaft(SKCanvas c, SKPoint a1, SKPoint a2, SKPoint b1, SKPoint b2, SKColor color, float strength = 0.35f, float blur = 12f)
    {
        using var path = new SKPath();
        // b2 comes before b1 so the outline runs round the quad; the other order would cross
        // itself into a bow tie.
        path.MoveTo(a1); path.LineTo(a2); path.LineTo(b2); path.LineTo(b1); path.Close();
        var from = new SKPoint((a1.X + a2.X) / 2, (a1.Y + a2.Y) / 2);
        var to = new SKPoint((b1.X + b2.X) / 2, (b1.Y + b2.Y) / 2);
        using var p = Fill(SKColors.White);
        p.Shader = Linear(from, to, [color.Alpha(strength), color.Alpha(strength * 0.5f), color.WithAlpha(0)], [0f, 0.5f, 1f]);
        p.BlendMode = SKBlendMode.Screen;
        if (blur > 0) p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// Needs at least one point, since pts[0] is read unconditionally. The caller disposes the
    /// returned path.
    /// </summary>
    public static SKPath Poly(params SKPoint[] pts)
    {
        var path = new SKPath();
        path.MoveTo(pts[0]);
        for (var i = 1; i < pts.Length; i++) path.LineTo(pts[i]);
        path.Close();
        return path;
    }

    public static void FillPoly(SKCanvas c, SKColor color, params SKPoint[] pts)
    {
        using var path = Poly(pts);
        using var p = Fill(color);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// The paint stays the caller's, so one gradient paint can fill several polygons.
    /// </summary>
    public static void FillPoly(SKCanvas c, SKPaint paint, params SKPoint[] pts)
    {
        using var path = Poly(pts);
        c.DrawPath(path, paint);
    }

    /// <summary>Begins a layer whose content is blurred when <see cref="EndLayer"/> is called (depth of field on far layers).</summary>
    public static void BeginBlur(SKCanvas c, float sigma)
    {
        using var p = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(sigma, sigma) };
        c.SaveLayer(p);
    }

    /// <summary>
    /// The layer is faded as a whole at EndLayer, so overlapping shapes inside it do not show
    /// through one another as they would if each were translucent.
    /// </summary>
    public static void BeginAlpha(SKCanvas c, float alpha)
    {
        using var p = new SKPaint { Color = SKColors.White.Alpha(alpha) };
        c.SaveLayer(p);
    }

    /// <summary>
    /// Closes the latest open Save or layer, so any Save made inside the layer has to be restored
    /// first.
    /// </summary>
    public static void EndLayer(SKCanvas c) => c.Restore();

    /// <summary>Darkens the corners: a radial gradient from clear in the middle to <paramref name="color"/>.</summary>
    public static void Vignette(SKCanvas c, int w, int h, float strength, SKColor? color = null)
    {
        var col = color ?? new SKColor(10, 6, 20);
        c.Save();
        c.Translate(w / 2f, h / 2f);
        // Works in units where the gradient radius is 1. A picture corner lies at 0.5 / 0.75 =
        // 0.67 across and 0.5 / 0.68 = 0.74 down, a distance of about 0.99, so corners get nearly
        // the full strength while everything within 0.55 stays clear.
        c.Scale(w * 0.75f, h * 0.68f);
        using var p = Fill(SKColors.White);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1f,
            [col.WithAlpha(0), col.WithAlpha(0), col.Alpha(strength * 0.55f), col.Alpha(strength)], [0f, 0.55f, 0.85f, 1.1f], SKShaderTileMode.Clamp);
        c.DrawRect(-2, -2, 4, 4, p);
        c.Restore();
    }

    /// <summary>Adds a fine monochrome grain to an opaque picture, the same for the same seed.</summary>
    public static void Grain(SKBitmap bmp, int seed, float amount)
    {
        var span = bmp.GetPixelSpan();
        var rng = new Random(seed);
        var a = amount * 255f;
        var bpp = bmp.BytesPerPixel;
        for (var i = 0; i + 3 < span.Length; i += bpp)
        {
            // One offset goes to all three colour channels, which keeps the grain grey. With
            // amount 0.04, a is 10.2 and n runs from -5 to 5. The number is drawn before the
            // transparency test, so skipped pixels do not shift the pattern of later ones.
            var n = (int)((rng.NextSingle() - 0.5f) * a);
            if (span[i + 3] == 0) continue;
            span[i] = (byte)Math.Clamp(span[i] + n, 0, 255);
            span[i + 1] = (byte)Math.Clamp(span[i + 1] + n, 0, 255);
            span[i + 2] = (byte)Math.Clamp(span[i + 2] + n, 0, 255);
        }
    }

    public static SKBitmap NewBitmap(int w, int h) => new(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static void SavePng(SKBitmap bmp, string path)
    {
        // The path needs a directory part, because CreateDirectory rejects the empty string that a
        // bare file name yields.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        // Writing to a temporary name first means a failed save leaves an earlier picture intact.
        // The stream is closed before the move, which Windows would otherwise refuse.
        var tmp = path + ".tmp";
        using (var f = File.Create(tmp)) data.SaveTo(f);
        File.Move(tmp, path, overwrite: true);
    }

    /// <summary>A soft cloud made of overlapping blurred circles.</summary>
    public static void Cloud(SKCanvas c, Random rng, float x, float y, float w, float h, SKColor color, float sigma = 10f)
    {
        using var p = Soft(color, sigma);
        var n = 5 + rng.Next(4);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)(n - 1);
            var cx = x - w / 2 + t * w;
            // The sine makes puffs about 0.45 of h at the ends and the full h in the middle, each
            // varied by up to a fifth. There are at least five puffs, so n - 1 cannot be zero.
            var r = h * (0.45f + 0.55f * MathF.Sin(MathF.PI * t)) * (0.8f + 0.4f * rng.NextSingle());
            c.DrawCircle(cx, y - r * 0.35f, r, p);
        }
        // The bar fills the gaps between puffs and gives the cloud its flat base.
        c.DrawRoundRect(new SKRect(x - w / 2, y - h * 0.3f, x + w / 2, y + h * 0.25f), h * 0.25f, h * 0.25f, p);
    }

    public static void Stars(SKCanvas c, Random rng, SKRect area, int count, float maxR = 1.8f, float alpha = 1f)
    {
        using var p = Fill(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + rng.NextSingle() * area.Width;
            // The power crowds stars towards the top: a draw of 0.5 lands at 0.38 of the height.
            // The cube below does the same for size, making small stars common and large ones
            // rare.
            var y = area.Top + MathF.Pow(rng.NextSingle(), 1.4f) * area.Height;
            var r = 0.4f + MathF.Pow(rng.NextSingle(), 3f) * maxR;
            p.Color = SKColors.White.Alpha(alpha * (0.35f + 0.65f * rng.NextSingle()) * (1f - (y - area.Top) / area.Height * 0.7f));
            c.DrawCircle(x, y, r, p);
            // With the default maxR this takes a radius over 1.35, which about one star in five
            // reaches.
            if (r > maxR * 0.75f) Glow(c, x, y, r * 6, new SKColor(200, 220, 255), 0.35f * alpha);
        }
    }

    public static void RoundRect(SKCanvas c, SKRect r, float radius, SKPaint p) => c.DrawRoundRect(r, radius, radius, p);
}
