/*
 * Paints the game's background pictures in code. Render looks a scene name up in a table of
 * painters, makes a bitmap of 720 by 1280, hands the painter a context of canvas, random and
 * typeface, then darkens the edges and adds grain. The helpers below are shared building blocks
 * (floors, curtains, streets, rain, towns, sea) that draw straight onto that canvas, so later
 * calls cover earlier ones. They also take numbers from one shared random seeded by the scene
 * name, so adding, removing or reordering a draw changes whatever random detail comes after it in
 * that scene.
 */
using SkiaSharp;
using Talefold.ContentGen.Common;
using static Talefold.ContentGen.Common.Paint;

namespace Talefold.ContentGen.Backgrounds;

/// <summary>What one painter gets: the canvas, its own seeded random, and the bold face for signs.</summary>
internal sealed class Sc(SKCanvas canvas, Random rng, SKTypeface bold)
{
    public const int W = 720;
    public const int H = 1280;
    public SKCanvas C { get; } = canvas;
    public Random R { get; } = rng;
    public SKTypeface Bold { get; } = bold;

    /// <summary>
    /// Takes one number from the scene's random on each call and maps it to the span from a up to
    /// b, so even a call whose result is thrown away shifts later details.
    /// </summary>
    public float Rf(float a, float b) => a + R.NextSingle() * (b - a);

    /// <summary>Centred sign text in the bold face.</summary>
    public void Text(string s, float x, float y, float size, SKColor color, float skewGlow = 0f)
    {
        // y is the baseline of the text, not its middle. skewGlow is the blur sigma of a halo and
        // slants nothing; at zero or below no halo is drawn.
        using var font = new SKFont(Bold, size);
        using var p = Fill(color);
        if (skewGlow > 0)
        {
            using var g = Fill(color.Alpha(0.6f));
            g.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, skewGlow);
            // The halo goes down first so that the sharp text drawn next stays crisp on top of it.
            C.DrawText(s, x, y, SKTextAlign.Center, font, g);
        }
        C.DrawText(s, x, y, SKTextAlign.Center, font, p);
    }
}

internal static partial class Scenes
{
    /// <summary>
    /// Each key is both the name Render accepts and the text its seed comes from, so renaming a key
    /// also rearranges the random details of that picture. Matching is ordinal, so case counts.
    /// Scenes that share a painter, such as the two bedrooms, still get different seeds.
    /// </summary>
    private static readonly Dictionary<string, Action<Sc>> Painters = new(StringComparer.Ordinal)
    {
        ["bedroom_morning"] = s => Bedroom(s, night: false),
        ["bedroom_night"] = s => Bedroom(s, night: true),
        ["kitchen"] = Kitchen,
        ["street_day"] = s => Street(s, night: false),
        ["street_night"] = s => Street(s, night: true),
        ["cafe"] = Cafe,
        ["harbor"] = Harbor,
        ["beach_sunset"] = BeachSunset,
        ["station"] = Station,
        ["library"] = Library,
        ["lighthouse"] = s => LighthouseDusk(s, keyArt: false),
        ["lighthouse_room"] = LighthouseRoom,
        ["rooftop_night"] = RooftopNight,
        ["forest_path"] = ForestPath,
        ["festival_square"] = FestivalSquare,
        ["town_hall"] = TownHall,
        ["storm_sea"] = StormSea,
    };

    public static IReadOnlyCollection<string> Names => Painters.Keys;

    /// <summary>Same seed for the same name on every run and every machine (string hashes are randomised per process).</summary>
    public static int Seed(string name)
    {
        // FNV-1a over UTF-16 code units: XOR first, then multiply, with the uint product wrapping
        // at 32 bits. Changing a constant or the order of the two steps would reseed the scenes.
        var h = 2166136261u;
        foreach (var ch in name) h = (h ^ ch) * 16777619u;
        // Clears the top bit so the cast to int gives zero or a positive number.
        return (int)(h & 0x7fffffff);
    }

    /// <summary>
    /// A name missing from the table throws KeyNotFoundException before a bitmap is made.
    /// </summary>
    public static SKBitmap Render(string name, SKTypeface bold) => Render(name, bold, Painters[name]);

    /// <summary>
    /// Takes the painter as an argument, so here the name serves just as seed text and need not be
    /// in the table. The caller owns the returned bitmap and must dispose it.
    /// </summary>
    internal static SKBitmap Render(string name, SKTypeface bold, Action<Sc> painter, float vignette = 0.55f)
    {
        var bmp = NewBitmap(Sc.W, Sc.H);
        // The canvas is flushed and disposed before Grain works on the bitmap itself, so the grain
        // lands on finished pixels, vignette included.
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Black);
            painter(new Sc(canvas, new Random(Seed(name)), bold));
            Vignette(canvas, Sc.W, Sc.H, vignette);
            canvas.Flush();
        }
        // The XOR gives the grain a seed different from the painter's, yet still fixed for the
        // name.
        Grain(bmp, Seed(name) ^ 0x5eed, 0.035f);
        return bmp;
    }

    /// <summary>Wooden floor boards running away from the viewer towards <paramref name="vp"/>.</summary>
    private static void Planks(Sc s, float top, SKColor wood, float vpX, float vpY, int boards = 14, float dim = 0f)
    {
        // vpY must differ from the canvas height, which would make the division for t zero. With
        // vpY above top, t lies between 0 and 1 and the boards narrow towards the back.
        var c = s.C;
        VGradient(c, new SKRect(0, top, Sc.W, Sc.H), [wood.Shade(-0.35f - dim), wood.Shade(-dim), wood.Shade(-0.1f - dim)]);
        using var line = Stroke(wood.Shade(-0.5f - dim).Alpha(0.6f), 2f);
        for (var i = -boards; i <= boards * 2; i++)
        {
            // Bottom ends of the lines stand W / boards apart: 720 / 14 is about 51 pixels by
            // default.
            var xb = -Sc.W + i * (Sc.W * 3f / (boards * 3));
            var t = (top - vpY) / (Sc.H - vpY);
            // Cuts the line from the bottom point to the vanishing point at the height top. With
            // top 800, vpY 640 and vpX 360, t is 160 / 640 = 0.25, so a line starting at xb = -720
            // meets the back edge at 360 - 1080 * 0.25 = 90.
            var xt = vpX + (xb - vpX) * t;
            c.DrawLine(xt, top, xb, Sc.H, line);
        }
        // a few board ends, nearer ones further apart
        using var seam = Stroke(wood.Shade(-0.45f - dim).Alpha(0.5f), 1.5f);
        for (var row = 0; row < 9; row++)
        {
            // The power above 1 squeezes rows together at the back: the first lies about 3% of the
            // way down, the fifth 39%, and the ninth on the bottom edge.
            var y = top + (Sc.H - top) * MathF.Pow((row + 1) / 9f, 1.6f);
            for (var k = 0; k < 4; k++)
            {
                var x = s.Rf(0, Sc.W);
                c.DrawLine(x, y, x + s.Rf(20, 50), y, seam);
            }
        }
        // Painted last so the contact shadow under the wall also darkens the lines and seams.
        VGradient(c, new SKRect(0, top, Sc.W, top + 40), [SKColors.Black.Alpha(0.35f), SKColors.Black.WithAlpha(0)]);
    }

    /// <summary>Soft gathered curtain: vertical folds, tied back.</summary>
    private static void Curtain(Sc s, SKRect r, SKColor col, bool left)
    {
        var c = s.C;
        using var path = new SKPath();
        if (left)
        {
            // The outer edge stays straight while the inner edge swings in to half the width at
            // 62% of the height, then out to 80% at the hem. The other branch is the same shape
            // mirrored, so change both together.
            path.MoveTo(r.Left, r.Top); path.LineTo(r.Right, r.Top);
            path.QuadTo(r.Right - r.Width * 0.1f, r.Top + r.Height * 0.45f, r.Left + r.Width * 0.5f, r.Top + r.Height * 0.62f);
            path.QuadTo(r.Left + r.Width * 0.7f, r.Top + r.Height * 0.8f, r.Left + r.Width * 0.8f, r.Bottom);
            path.LineTo(r.Left, r.Bottom);
        }
        else
        {
            path.MoveTo(r.Right, r.Top); path.LineTo(r.Left, r.Top);
            path.QuadTo(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.45f, r.Right - r.Width * 0.5f, r.Top + r.Height * 0.62f);
            path.QuadTo(r.Right - r.Width * 0.7f, r.Top + r.Height * 0.8f, r.Right - r.Width * 0.8f, r.Bottom);
            path.LineTo(r.Right, r.Bottom);
        }
        path.Close();
        // The shadow is shifted towards the open side of the window and drawn before the cloth.
        // Save and Restore keep the shift from moving what follows.
        using (var sh = Soft(SKColors.Black.Alpha(0.3f), 10)) { c.Save(); c.Translate(left ? 8 : -8, 6); c.DrawPath(path, sh); c.Restore(); }
        var folds = 5;
        // An odd number of stops, 11 for five folds, makes the shading start and end on a dark one
        // with five light ridges between.
        var cols = new SKColor[folds * 2 + 1];
        for (var i = 0; i < cols.Length; i++) cols[i] = col.Shade(i % 2 == 0 ? -0.25f : 0.12f);
        using var p = Fill(col);
        p.Shader = Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), cols);
        c.DrawPath(path, p);
        using var tie = Fill(col.Shade(-0.4f));
        // The same 0.62 as in the path, so the tie sits on the pinch. It reaches 55% of the width,
        // a little past the cloth's 50% there.
        var ty = r.Top + r.Height * 0.62f;
        c.DrawRoundRect(new SKRect(left ? r.Left : r.Left + r.Width * 0.45f, ty - 6, left ? r.Left + r.Width * 0.55f : r.Right, ty + 6), 5, 5, tie);
    }

    /// <summary>Cobbled ground from <paramref name="top"/> down; stones grow towards the viewer.</summary>
    private static void Cobbles(Sc s, float top, SKColor stone, float dim, bool wet)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, top, Sc.W, Sc.H), [stone.Shade(-0.45f - dim), stone.Shade(-0.2f - dim)]);
        var y = top;
        var row = 0;
        while (y < Sc.H)
        {
            var t = (y - top) / (Sc.H - top);
            // Stone height grows from 10 at the back towards 50 at the front. With top 880, a row
            // at y = 1080 has t = 0.5, so h = 30 and w = 51. As h is at least 10, y moves on each
            // time and the loop ends.
            var h = 10 + 40 * t;
            var w = h * 1.7f;
            // Odd rows start half a stone further right, giving a running bond. Starting left of
            // the canvas leaves no gap at the edge.
            var x = (row % 2) * w * 0.5f - w;
            while (x < Sc.W + w)
            {
                var col = stone.Shade(-dim + (s.R.NextSingle() - 0.5f) * 0.22f);
                using var p = Fill(col);
                p.Shader = Linear(new SKPoint(0, y), new SKPoint(0, y + h), [col.Shade(0.12f), col.Shade(-0.2f)]);
                // Stones are cut short of their cell by a random amount, and the dark gradient
                // underneath shows through as joints.
                var rr = new SKRect(x + 2, y + 2, x + w * s.Rf(0.86f, 0.98f), y + h - 1);
                c.DrawRoundRect(rr, h * 0.35f, h * 0.35f, p);
                // Wet stones take one more random number each, so the same seed gives other tints
                // and widths than dry ground.
                if (wet)
                {
                    using var hl = Fill(SKColors.White.Alpha(0.06f + 0.08f * s.R.NextSingle()));
                    c.DrawOval(rr.MidX - w * 0.1f, rr.Top + h * 0.3f, w * 0.22f, h * 0.12f, hl);
                }
                x += w;
            }
            y += h;
            row++;
        }
        VGradient(c, new SKRect(0, top, Sc.W, top + 60), [SKColors.Black.Alpha(0.4f), SKColors.Black.WithAlpha(0)]);
    }

    /// <summary>A reflection streak on wet ground or water below a light.</summary>
    private static void Reflection(Sc s, float x, float y, float w, float len, SKColor col, float strength)
    {
        using var p = Fill(SKColors.White);
        p.Shader = Linear(new SKPoint(0, y), new SKPoint(0, y + len), [col.Alpha(strength), col.Alpha(strength * 0.4f), col.WithAlpha(0)], [0, 0.4f, 1]);
        // Screen can only lighten, so the streak adds light without hiding the ground. The blur
        // spreads it past the given width.
        p.BlendMode = SKBlendMode.Screen;
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.35f);
        s.C.DrawRect(new SKRect(x - w / 2, y, x + w / 2, y + len), p);
    }

    /// <summary>Floating specks of dust or light.</summary>
    private static void Motes(Sc s, SKRect area, int count, SKColor col, float maxR = 3f)
    {
        for (var i = 0; i < count; i++)
        {
            var x = s.Rf(area.Left, area.Right);
            var y = s.Rf(area.Top, area.Bottom);
            // The radius passed on is 2.5 times the random one: 3.75 to 7.5 with the default maxR.
            Glow(s.C, x, y, s.Rf(1.5f, maxR) * 2.5f, col, s.Rf(0.3f, 0.8f));
        }
    }

    private static void Rain(Sc s, int count, float alpha, float slant = 0.25f)
    {
        using var p = Stroke(Hex("#cfdbe8").Alpha(alpha), 1.3f);
        for (var i = 0; i < count; i++)
        {
            // Drops start outside the canvas on the left and above, so streaks leaning right also
            // cover those edges. slant is sideways travel per pixel of fall: a length of 40 at
            // 0.25 moves 10 pixels.
            var x = s.Rf(-100, Sc.W + 50);
            var y = s.Rf(-50, Sc.H);
            var len = s.Rf(18, 46);
            p.Color = Hex("#cfdbe8").Alpha(alpha * s.Rf(0.4f, 1f));
            s.C.DrawLine(x, y, x + len * slant, y + len, p);
        }
    }

    /// <summary>Distant rooftops along a line, optionally with lit windows.</summary>
    private static void Skyline(Sc s, float baseY, float minH, float maxH, SKColor col, bool lit, float windowChance = 0.4f, float scale = 1f)
    {
        // scale must be above zero, because x advances by the scaled width and would otherwise
        // never reach the right edge.
        var c = s.C;
        var x = -20f;
        using var p = Fill(col);
        while (x < Sc.W + 20)
        {
            var w = s.Rf(40, 90) * scale;
            var h = s.Rf(minH, maxH);
            var top = baseY - h;
            // The extra pixel of width overlaps the next house, so no sky shows through the seam.
            c.DrawRect(new SKRect(x, top, x + w + 1, baseY + 2), p);
            if (s.R.NextSingle() < 0.6f) FillPoly(c, p, new SKPoint(x - 3, top + 1), new SKPoint(x + w / 2, top - w * 0.45f), new SKPoint(x + w + 3, top + 1));
            if (s.R.NextSingle() < 0.4f) c.DrawRect(new SKRect(x + w * 0.7f, top - w * 0.5f, x + w * 0.82f, top), p);
            if (lit)
            {
                // Windows sit on a grid of 14 by 16 pixels times scale, kept clear of the walls. A
                // house 50 wide at scale 1 gets columns at 6, 20 and 34.
                for (var wy = top + 8 * scale; wy < baseY - 8 * scale; wy += 16 * scale)
                for (var wx = x + 6 * scale; wx < x + w - 8 * scale; wx += 14 * scale)
                {
                    // windowChance is the share of windows that are lit; the others are not drawn
                    // at all.
                    if (s.R.NextSingle() > windowChance) continue;
                    var wc = s.R.NextSingle() < 0.8f ? Hex("#ffcf7a") : Hex("#ffe9b0");
                    using var wp = Fill(wc.Alpha(s.Rf(0.6f, 1f)));
                    c.DrawRect(new SKRect(wx, wy, wx + 5 * scale, wy + 7 * scale), wp);
                    if (s.R.NextSingle() < 0.3f) Glow(c, wx + 2, wy + 3, 14 * scale, Hex("#ffb85c"), 0.3f);
                }
            }
            x += w;
        }
    }

    /// <summary>How a view of the town is coloured: by day, at dusk or at night.</summary>
    private sealed record TownLook(SKColor Hill, SKColor Sea, SKColor Roof, SKColor Wall, bool Lit);

    private static readonly TownLook TownDay = new(Hex("#7fa58a"), Hex("#6fa3bd"), Hex("#b46a52"), Hex("#efe4d2"), false);
    private static readonly TownLook TownDusk = new(Hex("#4a3a5e"), Hex("#6a5a88"), Hex("#3a2a44"), Hex("#5a4660"), true);
    private static readonly TownLook TownNight = new(Hex("#141c36"), Hex("#1c2a52"), Hex("#0f1428"), Hex("#1a2240"), true);

    /// <summary>
    /// What the windows of a small harbour town look out on: hills (and the headland with its lighthouse)
    /// against the sky, the sea, and a row of low cottage roofs with chimneys in front, from
    /// <paramref name="horizon"/> down to <paramref name="baseY"/>. Only the width of <paramref name="area"/> is filled.
    /// </summary>
    private static void HarbourTown(Sc s, SKRect area, float horizon, float baseY, TownLook look, float scale = 1f,
        float? lighthouseX = null, bool lighthouseLit = false)
    {
        // Only the left and right of area are read; heights come from horizon and baseY. Hills and
        // cottages run a little past both sides and no clip is set here, so a caller that needs a
        // sharp window edge has to clip. scale must be above zero or the cottage loop would not
        // advance.
        var c = s.C;
        // hills behind, higher on the headland side
        using (var hill = Fill(look.Hill))
        using (var path = new SKPath())
        {
            path.MoveTo(area.Left - 10, horizon);
            var n = 6;
            for (var i = 0; i <= n; i++)
            {
                var x = area.Left + area.Width * i / n;
                // Squaring the sine keeps the ridge 18 to 40 pixels above the horizon at scale 1;
                // the first three points are about 25, 38 and 18 high. No random is used, so the
                // outline is the same in each scene apart from width and scale.
                var y = horizon - (18 + 22 * MathF.Sin(i * 1.3f + 0.6f) * MathF.Sin(i * 1.3f + 0.6f)) * scale;
                path.LineTo(x, y);
            }
            path.LineTo(area.Right + 10, horizon);
            path.Close();
            c.DrawPath(path, hill);
            // Without lighthouseX neither headland nor lighthouse is drawn. Both come before the
            // sea, which then covers the foot of the land below the horizon.
            if (lighthouseX is { } lx)
            {
                // the headland runs out into the sea, the lighthouse at its tip
                var head = Poly(new SKPoint(lx - 70 * scale, horizon + 1), new SKPoint(lx - 30 * scale, horizon - 34 * scale),
                    new SKPoint(lx + 16 * scale, horizon - 38 * scale), new SKPoint(lx + 46 * scale, horizon + 1));
                using var hp = Fill(look.Hill.Shade(-0.12f));
                c.DrawPath(head, hp);
                head.Dispose();
                Props.Lighthouse(c, lx, horizon - 34 * scale, 90 * scale, 20 * scale, lighthouseLit, look.Lit ? 0.7f : 0f);
            }
        }
        // the sea, with a few glints
        VGradient(c, new SKRect(area.Left, horizon, area.Right, baseY), [look.Sea.Shade(0.08f), look.Sea.Shade(-0.1f)]);
        using (var glint = Stroke(SKColors.White.Alpha(look.Lit ? 0.18f : 0.35f), 1.5f))
            for (var i = 0; i < 24; i++)
            {
                var y = s.Rf(horizon + 3, baseY - 4);
                var x = s.Rf(area.Left, area.Right);
                c.DrawLine(x, y, x + s.Rf(6, 18) * scale, y, glint);
            }
        // low cottages along the front: one or two storeys, pitched roofs, chimneys
        var cx = area.Left - 10;
        // Cottages run left to right with random gaps of up to 6 pixels times scale, through which
        // the sea can be seen.
        while (cx < area.Right + 10)
        {
            var w = s.Rf(34, 62) * scale;
            var h = s.Rf(14, 30) * scale;
            var top = baseY - h;
            using (var wall = Fill(look.Wall.Shade((s.R.NextSingle() - 0.5f) * 0.2f)))
                c.DrawRect(new SKRect(cx, top, cx + w + 1, baseY + 2), wall);
            var roofH = w * s.Rf(0.3f, 0.45f);
            using (var roof = Fill(look.Roof.Shade((s.R.NextSingle() - 0.5f) * 0.25f)))
            {
                FillPoly(c, roof, new SKPoint(cx - 3, top + 1), new SKPoint(cx + w / 2, top - roofH), new SKPoint(cx + w + 3, top + 1));
                if (s.R.NextSingle() < 0.7f)
                {
                    // The chimney's foot, at 0.3 of the roof height, lies inside the roof even at
                    // the 0.2 limit, where the slope is about 0.4 high. It shares the roof's
                    // paint, so near the ridge it merges into it.
                    var chX = cx + w * s.Rf(0.2f, 0.7f);
                    c.DrawRect(new SKRect(chX, top - roofH * 0.9f, chX + 5 * scale, top - roofH * 0.3f), roof);
                }
            }
            using (var win = Fill(look.Lit ? Hex("#ffcf7a").Alpha(0.85f) : Hex("#5a6a78")))
                for (var wx = cx + 7 * scale; wx < cx + w - 9 * scale; wx += 14 * scale)
                {
                    // When lit, about 55% of the windows are drawn. By day the && stops early, so
                    // each window is drawn and no random is taken; one seed therefore gives
                    // different cottages by day and by night.
                    if (look.Lit && s.R.NextSingle() > 0.55f) continue;
                    c.DrawRect(new SKRect(wx, top + h * 0.3f, wx + 5 * scale, top + h * 0.3f + 6 * scale), win);
                    if (look.Lit && s.R.NextSingle() < 0.3f) Glow(c, wx + 2, top + h * 0.3f + 3, 12 * scale, Hex("#ffb85c"), 0.3f);
                }
            cx += w + s.Rf(0, 6) * scale;
        }
    }

    private static void Moon(Sc s, float x, float y, float r)
    {
        // Both halos go down before the disc, the wide faint one first, so the disc keeps a clean
        // edge.
        Glow(s.C, x, y, r * 7, Hex("#9fb8ff"), 0.35f);
        Glow(s.C, x, y, r * 2.2f, Hex("#e8efff"), 0.6f);
        using var p = Fill(Hex("#f6f3e4"));
        // The highlight sits up and to the left. Clamp holds the darker end colour where the
        // opposite rim lies beyond the gradient's radius.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.3f, [Hex("#fffdf2"), Hex("#e6e0c8")], SKShaderTileMode.Clamp);
        s.C.DrawCircle(x, y, r, p);
        using var crater = Fill(Hex("#d4ccb0").Alpha(0.5f));
        s.C.DrawCircle(x + r * 0.3f, y + r * 0.1f, r * 0.18f, crater);
        s.C.DrawCircle(x - r * 0.25f, y + r * 0.35f, r * 0.12f, crater);
        s.C.DrawCircle(x - r * 0.1f, y - r * 0.35f, r * 0.1f, crater);
    }

    /// <summary>Sea surface between <paramref name="top"/> and <paramref name="bottom"/> with glints.</summary>
    private static void Sea(Sc s, float top, float bottom, SKColor far, SKColor near, SKColor glint, float glintAlpha, int glints = 160)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, top, Sc.W, bottom), [far, near]);
        using var p = Stroke(glint, 1.5f);
        for (var i = 0; i < glints; i++)
        {
            // The power above 1 crowds glints towards the horizon: a draw of 0.5 becomes about
            // 0.41. The same t sets position, longest length (6 to 46) and thickness (1 to 3.5),
            // so nearer glints are bigger.
            var t = MathF.Pow(s.R.NextSingle(), 1.3f);
            var y = top + t * (bottom - top);
            var len = 6 + t * 40 * s.R.NextSingle();
            var x = s.Rf(-20, Sc.W);
            p.StrokeWidth = 1 + t * 2.5f;
            p.Color = glint.Alpha(glintAlpha * s.Rf(0.3f, 1f));
            c.DrawLine(x, y, x + len, y, p);
        }
        VGradient(c, new SKRect(0, top, Sc.W, top + 6), [glint.Alpha(0.25f), glint.WithAlpha(0)]);
    }

    /// <summary>
    /// Hands the scene's own random on to Plant, so numbers taken there also shift what is painted
    /// afterwards.
    /// </summary>
    private static void PlantAt(Sc s, float x, float baseY, float size) =>
        Props.Plant(s.C, s.R, x, baseY, size, Hex("#4e8a4a"), Hex("#c8704a"));
}
