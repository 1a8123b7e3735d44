/*
 * Paints scene props straight onto a Skia canvas, in canvas units with y running down, so a height
 * above the ground is subtracted from the base line. The methods are independent: each builds its
 * shapes from an anchor point or rectangle and draws them back to front, so the order of the draw
 * calls decides what covers what. LanternString and Bunting hang their pieces with Quad, and
 * LanternString hands the pieces to Lantern. Randomness comes only from the caller's Random, which
 * the methods advance, so adding, removing or reordering draws changes what a seeded scene shows
 * from there on. Clips and transforms are wrapped in Save and Restore, so they end with the prop.
 */
using SkiaSharp;
using static Talefold.ContentGen.Common.Paint;

namespace Talefold.ContentGen.Common;

/// <summary>Simple painted objects the scenes are built from: windows, shelves, lamps, lanterns, boats, trees.</summary>
public static class Props
{
    /// <summary>
    /// BookShelf picks an entry by random index and then shades it, so changing the order or number
    /// of colours recolours shelves painted from the same seed.
    /// </summary>
    public static readonly SKColor[] BookColors =
    [
        Hex("#8e3b46"), Hex("#2f5d62"), Hex("#d9a441"), Hex("#3d4f7c"), Hex("#6b8f4e"), Hex("#a8552f"),
        Hex("#5a3d5c"), Hex("#c9b79c"), Hex("#1f3b4d"), Hex("#b5655a"), Hex("#7a6a4f"), Hex("#4e7a8a"),
    ];

    /// <summary>A window: <paramref name="view"/> paints what is seen through it, then frame and bars go over it.</summary>
    public static void Window(SKCanvas c, SKRect r, SKColor frame, Action<SKCanvas, SKRect> view, int cols = 2, int rows = 2,
        bool arched = false, float frameW = 12f, bool sill = true, bool round = false)
    {
        // One outline serves the shadow, the clip, the frame and its highlight, so they stay in
        // register. When both flags are set, round wins over arched.
        using var shape = new SKPath();
        if (round) shape.AddOval(r);
        else if (arched)
        {
            // The arch is a half circle as wide as the window: for a rectangle 100 wide with its
            // top at 0, the sides rise to y = 50 and the arc runs from there over the top. The
            // height must be at least half the width, or the arc would start below the bottom
            // edge.
            var rad = r.Width / 2;
            shape.MoveTo(r.Left, r.Bottom);
            shape.LineTo(r.Left, r.Top + rad);
            shape.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + 2 * rad), 180, 180, false);
            shape.LineTo(r.Right, r.Bottom);
            shape.Close();
        }
        else shape.AddRect(r);

        // recess shadow around the opening
        using (var sh = Soft(SKColors.Black.Alpha(0.35f), 10)) { c.Save(); c.Translate(0, 6); c.DrawPath(shape, sh); c.Restore(); }
        // The clip holds the view, sheen and bars inside the opening, so they can be drawn against
        // the full rectangle even when the window is round or arched. The view callback must
        // balance its own Save calls, or the Restore further down pops the wrong state and leaves
        // the clip on.
        c.Save();
        c.ClipPath(shape, antialias: true);
        view(c, r);
        // glass sheen
        using (var g = Fill(SKColors.White))
        {
            g.Shader = Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
                [SKColors.White.Alpha(0.10f), SKColors.White.WithAlpha(0), SKColors.White.Alpha(0.06f), SKColors.White.WithAlpha(0)], [0f, 0.35f, 0.55f, 0.8f]);
            c.DrawRect(r, g);
        }
        using (var bar = Fill(frame))
        {
            // Starting at 1 gives one bar fewer than there are panes: 3 columns in a width of 300
            // put bars at 100 and 200, and 1 column draws none. The 0.35 offset is half the bar's
            // 0.7 width, which centres it on the division.
            for (var i = 1; i < cols; i++)
            {
                var x = r.Left + r.Width * i / cols;
                c.DrawRect(x - frameW * 0.35f, r.Top, frameW * 0.7f, r.Height, bar);
            }
            for (var j = 1; j < rows; j++)
            {
                var y = r.Top + r.Height * j / rows;
                c.DrawRect(r.Left, y - frameW * 0.35f, r.Width, frameW * 0.7f, bar);
            }
        }
        c.Restore();
        // The stroke straddles the outline, half outside the rectangle and half over the view. It
        // must come after the Restore, as the clip would cut off the outer half.
        using (var fr = Stroke(frame, frameW)) c.DrawPath(shape, fr);
        // Shifting the outline up and left by 0.3 of the frame width keeps the thin highlight on
        // the frame: at width 12 it moves 3.6, within the 6 on either side of the outline.
        using (var hl = Stroke(frame.Shade(0.25f), 2f)) { c.Save(); c.Translate(-frameW * 0.3f, -frameW * 0.3f); c.DrawPath(shape, hl); c.Restore(); }
        if (sill)
        {
            // The sill is placed from the rectangle, not the outline. At frame width 12 it sticks
            // out 19.2 on both sides and starts 3.6 below the opening, overlapping the frame's
            // lower edge so no gap shows.
            var s = new SKRect(r.Left - frameW * 1.6f, r.Bottom + frameW * 0.3f, r.Right + frameW * 1.6f, r.Bottom + frameW * 1.6f);
            using var sh = Soft(SKColors.Black.Alpha(0.3f), 6);
            c.DrawRect(new SKRect(s.Left, s.Bottom, s.Right, s.Bottom + 8), sh);
            using var sp = Fill(frame.Shade(0.1f));
            c.DrawRoundRect(s, 3, 3, sp);
        }
    }

    /// <summary>A bookcase filled with books; <paramref name="dim"/> darkens it for night or shadow.</summary>
    public static void BookShelf(SKCanvas c, Random rng, SKRect r, SKColor wood, int shelves, float dim = 0f, float bookFill = 0.9f)
    {
        // The number of random draws depends on the shelf's size, shelf count and fill, so
        // changing any of these also shifts what later props get from the same Random.
        using (var sh = Soft(SKColors.Black.Alpha(0.35f), 14)) c.DrawRect(new SKRect(r.Left + 8, r.Top + 10, r.Right + 10, r.Bottom + 6), sh);
        using (var back = Fill(wood.Shade(-0.55f - dim * 0.3f))) c.DrawRect(r, back);
        // Board thickness is 4% of the width but at least 8: a case 400 wide gets 16, one 150 wide
        // gets 8 instead of 6.
        var side = Math.Max(8f, r.Width * 0.04f);
        var inner = new SKRect(r.Left + side, r.Top + side, r.Right - side, r.Bottom - side);
        // A shelf count of zero gives infinity here, but the loop then does not run, leaving an
        // empty case with its back and frame.
        var sh_h = inner.Height / shelves;
        for (var s = 0; s < shelves; s++)
        {
            var top = inner.Top + s * sh_h;
            // This is the top of the board the books stand on; the remaining 0.8 of a side width
            // in the shelf's share is the board itself.
            var bottom = top + sh_h - side * 0.8f;
            // inner shadow under the board above
            VGradient(c, new SKRect(inner.Left, top, inner.Right, top + sh_h * 0.35f), [SKColors.Black.Alpha(0.45f), SKColors.Black.WithAlpha(0)]);
            var x = inner.Left + 2;
            while (x < inner.Right - 8)
            {
                // With a chance of one minus bookFill, a gap of 10 to 39 replaces a book. Even at
                // a fill of 0 the loop ends, because a gap moves x on by at least 10.
                if (rng.NextSingle() > bookFill) { x += 10 + rng.Next(30); continue; }
                var bw = 8 + rng.NextSingle() * Math.Max(6f, r.Width * 0.05f);
                // The first book that does not fit ends the shelf; no narrower one is tried, so
                // some space can stay open at the right.
                if (x + bw > inner.Right - 2) break;
                // Books fill 62% to 95% of the clear height, so the tops are uneven but stay under
                // the board above.
                var bh = (bottom - top) * (0.62f + 0.33f * rng.NextSingle());
                var col = BookColors[rng.Next(BookColors.Length)].Shade(-dim * 0.6f + (rng.NextSingle() - 0.5f) * 0.15f);
                var lean = rng.NextSingle() < 0.06f;
                c.Save();
                // The book turns anticlockwise about its bottom left corner, which keeps that
                // corner on the board while the top swings left. The surrounding Save and Restore
                // keep the tilt off the next book.
                if (lean) { c.RotateDegrees(-12, x, bottom); }
                var book = new SKRect(x, bottom - bh, x + bw, bottom);
                using (var bp = Fill(col)) c.DrawRect(book, bp);
                using (var hp = Fill(SKColors.White.Alpha(0.12f))) c.DrawRect(new SKRect(book.Left, book.Top, book.Left + bw * 0.3f, book.Bottom), hp);
                using (var band = Fill(col.Shade(0.35f).Alpha(0.8f)))
                {
                    c.DrawRect(new SKRect(book.Left, book.Top + bh * 0.12f, book.Right, book.Top + bh * 0.12f + 2), band);
                    c.DrawRect(new SKRect(book.Left, book.Bottom - bh * 0.16f, book.Right, book.Bottom - bh * 0.16f + 2), band);
                }
                c.Restore();
                x += bw + (rng.NextSingle() < 0.2f ? 1 : 0.5f);
                if (lean) x += bh * 0.2f;
            }
            // The board runs half a side width into the uprights at both ends; the frame is
            // painted after the shelves and covers those ends, so the joints look closed.
            using var board = Fill(wood.Shade(-dim * 0.5f));
            c.DrawRect(new SKRect(inner.Left - side * 0.5f, bottom, inner.Right + side * 0.5f, bottom + side * 0.8f), board);
            using var lip = Fill(wood.Shade(0.2f - dim * 0.5f));
            c.DrawRect(new SKRect(inner.Left - side * 0.5f, bottom, inner.Right + side * 0.5f, bottom + 2), lip);
        }
        using var frame = Fill(wood.Shade(-0.1f - dim * 0.5f));
        c.DrawRect(new SKRect(r.Left, r.Top, inner.Left, r.Bottom), frame);
        c.DrawRect(new SKRect(inner.Right, r.Top, r.Right, r.Bottom), frame);
        c.DrawRect(new SKRect(r.Left, r.Top, r.Right, inner.Top), frame);
        using var hi = Fill(SKColors.White.Alpha(0.08f));
        c.DrawRect(new SKRect(r.Left, r.Top, r.Left + 3, r.Bottom), hi);
    }

    /// <summary>A table lamp: base, stem, cloth shade; lit throws a warm glow.</summary>
    public static void TableLamp(SKCanvas c, float x, float baseY, float size, SKColor shade, bool lit)
    {
        // The base's centre is raised by its own vertical radius, so its lowest point rests
        // exactly on baseY.
        using (var b = Fill(Hex("#6b4a33"))) c.DrawOval(x, baseY - size * 0.06f, size * 0.22f, size * 0.06f, b);
        using (var s = Fill(Hex("#8a6a48"))) c.DrawRect(x - size * 0.03f, baseY - size * 0.7f, size * 0.06f, size * 0.66f, s);
        // At size 100 the shade spans 105 down to 63 above the base while the stem reaches 70, so
        // the shade, drawn later, hides the stem's top.
        var top = baseY - size * 1.05f;
        var sp = new[] { new SKPoint(x - size * 0.2f, top), new SKPoint(x + size * 0.2f, top), new SKPoint(x + size * 0.36f, top + size * 0.42f), new SKPoint(x - size * 0.36f, top + size * 0.42f) };
        using (var shp = Fill(lit ? shade.Shade(0.35f) : shade))
        {
            // Both points have y = 0 because only the horizontal direction matters: the colours
            // run from left to right across the shade's widest part, with the brightest in the
            // middle.
            shp.Shader = Linear(new SKPoint(x - size * 0.36f, 0), new SKPoint(x + size * 0.36f, 0), [shade.Shade(lit ? 0.2f : -0.2f), shade.Shade(lit ? 0.6f : 0.1f), shade.Shade(lit ? 0.1f : -0.3f)]);
            FillPoly(c, shp, sp);
        }
        if (lit)
        {
            // Three layers of light go over the finished lamp: a wide halo, a small bright core
            // near the shade's lower edge, and a flat pool around baseY for the table top.
            Glow(c, x, top + size * 0.25f, size * 2.6f, Hex("#ffc46b"), 0.55f);
            Glow(c, x, top + size * 0.5f, size * 0.8f, Hex("#fff0c8"), 0.6f);
            GlowEllipse(c, new SKRect(x - size * 1.4f, baseY - size * 0.15f, x + size * 1.4f, baseY + size * 0.25f), Hex("#ffc46b"), 0.35f);
        }
    }

    /// <summary>A paper lantern hanging from a string, glowing.</summary>
    public static void Lantern(SKCanvas c, float x, float y, float size, SKColor color, bool withString = true, float glow = 1f)
    {
        // The y given is the centre of the body, not the hanging point. The string is a short stub
        // from 0.7 to 0.55 of the size above it, ending at the body's top.
        if (withString)
        {
            using var s = Stroke(Hex("#2a2018").Alpha(0.8f), 1.5f);
            c.DrawLine(x, y - size * 0.7f, x, y - size * 0.55f, s);
        }
        // This wide glow goes under the body and the small one at the end goes over it, so the
        // paper looks lit from within. A glow of 0 takes the strength of both to zero.
        Glow(c, x, y, size * 3.2f, color, 0.45f * glow);
        var body = new SKRect(x - size * 0.42f, y - size * 0.55f, x + size * 0.42f, y + size * 0.55f);
        using (var p = Fill(color))
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(x - size * 0.1f, y - size * 0.1f), size * 0.7f,
                [Hex("#fff6d8"), color.Shade(0.25f), color.Shade(-0.35f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            c.DrawOval(body, p);
        }
        using (var rib = Stroke(color.Shade(-0.45f).Alpha(0.5f), Math.Max(1f, size * 0.04f)))
        {
            for (var i = -1; i <= 1; i++)
            {
                var rr = new SKRect(x - size * 0.42f * (1 - MathF.Abs(i) * 0.0f) * (i == 0 ? 0.05f : 0.55f), body.Top, x + size * 0.42f * (i == 0 ? 0.05f : 0.55f), body.Bottom);
                if (i != 0) c.DrawOval(rr, rib);
            }
            c.DrawLine(x, body.Top, x, body.Bottom, rib);
        }
        // The caps come after the ribs and overlap the body by 0.06 of the size at both ends,
        // which hides where the ribs run together.
        using var cap = Fill(Hex("#3a2a1e"));
        c.DrawRoundRect(new SKRect(x - size * 0.2f, body.Top - size * 0.08f, x + size * 0.2f, body.Top + size * 0.06f), 2, 2, cap);
        c.DrawRoundRect(new SKRect(x - size * 0.2f, body.Bottom - size * 0.06f, x + size * 0.2f, body.Bottom + size * 0.08f), 2, 2, cap);
        Glow(c, x, y, size * 0.9f, Hex("#fff2c0"), 0.5f * glow);
    }

    /// <summary>
    /// A brass hurricane lantern standing on <paramref name="baseY"/>: foot, glass chimney between four posts,
    /// a cap and a ring handle; <paramref name="angle"/> (degrees) tips it about its foot, as when it has fallen.
    /// </summary>
    public static void BrassLantern(SKCanvas c, float x, float baseY, float size, bool lit, float angle = 0f, float dim = 0f)
    {
        var brass = Hex("#c9a04a").Shade(-dim);
        var dark = Hex("#7a5a22").Shade(-dim);
        c.Save();
        // The turn is about the foot's centre on baseY and applies to all that follows, the shadow
        // included. Positive angles tip clockwise, so 90 lays the lantern to the right.
        c.RotateDegrees(angle, x, baseY);
        using (var sh = Soft(SKColors.Black.Alpha(0.35f), size * 0.06f)) c.DrawOval(x, baseY + 2, size * 0.38f, size * 0.07f, sh);
        var w = size * 0.5f;
        // This one paint serves both the foot and the cap, so their bright streaks line up at the
        // same x. It has to outlive the glass and posts drawn in between.
        using var metal = Fill(brass);
        metal.Shader = Linear(new SKPoint(x - w / 2, 0), new SKPoint(x + w / 2, 0), [dark, brass.Shade(0.35f), brass, dark], [0f, 0.3f, 0.6f, 1f]);
        // foot
        c.DrawRoundRect(new SKRect(x - w * 0.62f, baseY - size * 0.14f, x + w * 0.62f, baseY), size * 0.04f, size * 0.04f, metal);
        // glass chimney
        var glass = new SKRect(x - w * 0.42f, baseY - size * 0.62f, x + w * 0.42f, baseY - size * 0.14f);
        // Only unlit glass is darkened by dim; a burning lantern keeps its full glass colour in a
        // dark scene.
        using (var g = Fill(lit ? Hex("#ffe6a0").Alpha(0.85f) : Hex("#cfe3e8").Alpha(0.35f).Shade(-dim)))
            c.DrawRoundRect(glass, w * 0.3f, w * 0.3f, g);
        // The glow comes before the posts, which then stay dark against the light.
        if (lit) Glow(c, x, glass.MidY, size * 0.9f, Hex("#ffcf70"), 0.7f);
        using (var hl = Stroke(SKColors.White.Alpha(0.55f - dim * 0.3f), Math.Max(1f, size * 0.025f)))
            c.DrawLine(glass.Left + w * 0.14f, glass.Top + size * 0.06f, glass.Left + w * 0.14f, glass.Bottom - size * 0.06f, hl);
        // posts
        using (var post = Stroke(dark, Math.Max(1.5f, size * 0.035f)))
        {
            c.DrawLine(glass.Left, glass.Top, glass.Left, glass.Bottom, post);
            c.DrawLine(glass.Right, glass.Top, glass.Right, glass.Bottom, post);
            c.DrawLine(x, glass.Top, x, glass.Bottom, post);
        }
        // cap and ring
        using (var cap = Poly(new SKPoint(x - w * 0.55f, glass.Top + 1), new SKPoint(x - w * 0.22f, glass.Top - size * 0.16f),
                   new SKPoint(x + w * 0.22f, glass.Top - size * 0.16f), new SKPoint(x + w * 0.55f, glass.Top + 1)))
            c.DrawPath(cap, metal);
        // The ring spans 0.15 to 0.33 of the size above the glass and the cap ends at 0.16, so
        // they just touch. This puts the lantern's top at about 0.95 of the size.
        using (var ring = Stroke(brass.Shade(0.1f), Math.Max(1.5f, size * 0.035f)))
            c.DrawOval(x, glass.Top - size * 0.24f, w * 0.28f, size * 0.09f, ring);
        c.Restore();
    }

    /// <summary>A string of lanterns hanging along a sagging line from a to b.</summary>
    public static void LanternString(SKCanvas c, Random rng, SKPoint a, SKPoint b, float sag, int count, float size, SKColor[] colors, float glow = 1f)
    {
        using var line = Stroke(Hex("#1d1722").Alpha(0.9f), 2f);
        using var path = new SKPath();
        // A quadratic curve passes only halfway to its control point, hence the doubled sag: from
        // (0, 0) to (200, 0) with a sag of 30 the control point is (100, 60) and the line's middle
        // hangs at y = 30.
        var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2 + sag * 2);
        path.MoveTo(a); path.QuadTo(mid, b);
        c.DrawPath(path, line);
        for (var i = 1; i <= count; i++)
        {
            // Dividing by count + 1 keeps the ends free: 3 lanterns land at 0.25, 0.5 and 0.75. A
            // count of 0 draws just the line.
            var t = i / (float)(count + 1);
            var p = Quad(a, mid, b, t);
            var s = size * (0.85f + 0.3f * rng.NextSingle());
            // Lantern takes its body's centre, so the point is lowered by 0.75 of the size to
            // bring the stub's top just under the line. The colours array must not be empty when
            // count is above zero, or the lookup throws.
            Lantern(c, p.X, p.Y + s * 0.75f, s, colors[rng.Next(colors.Length)], true, glow);
        }
    }

    /// <summary>
    /// Point on the quadratic curve from a to b with control point m; t = 0 gives a and t = 1 gives
    /// b. It is the curve QuadTo draws, so pieces placed with it sit on the painted line. Equal
    /// steps in t are not equal distances when the curve bends.
    /// </summary>
    public static SKPoint Quad(SKPoint a, SKPoint m, SKPoint b, float t)
    {
        var u = 1 - t;
        return new SKPoint(u * u * a.X + 2 * u * t * m.X + t * t * b.X, u * u * a.Y + 2 * u * t * m.Y + t * t * b.Y);
    }

    /// <summary>Triangular flags along a sagging line.</summary>
    public static void Bunting(SKCanvas c, Random rng, SKPoint a, SKPoint b, float sag, int flags, float size, SKColor[] colors)
    {
        var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2 + sag * 2);
        using (var line = Stroke(Hex("#3a3a44").Alpha(0.8f), 1.6f))
        using (var path = new SKPath())
        {
            path.MoveTo(a); path.QuadTo(mid, b);
            c.DrawPath(path, line);
        }
        for (var i = 0; i < flags; i++)
        {
            // A flag takes the middle 80% of its share of the line: with 5 flags the first runs
            // from 0.02 to 0.18 and the next starts at 0.22. Its width therefore follows from the
            // line's length and the flag count, while size sets only the drop and sway.
            var t0 = (i + 0.1f) / flags;
            var t1 = (i + 0.9f) / flags;
            var p0 = Quad(a, mid, b, t0);
            var p1 = Quad(a, mid, b, t1);
            var tip = new SKPoint((p0.X + p1.X) / 2 + (rng.NextSingle() - 0.5f) * size * 0.2f, (p0.Y + p1.Y) / 2 + size * 1.3f);
            // Colours repeat in order instead of being drawn at random. With an empty array the
            // remainder throws as soon as there is a flag to paint.
            var col = colors[i % colors.Length];
            using var fp = Fill(col);
            FillPoly(c, fp, p0, p1, tip);
            using var sp = Fill(col.Shade(-0.25f));
            // Darkening the half towards b, from the middle of the top edge to the tip, makes the
            // flat triangle look folded.
            FillPoly(c, sp, new SKPoint((p0.X + p1.X) / 2, (p0.Y + p1.Y) / 2), p1, tip);
        }
    }

    /// <summary>An iron street lamp; lit adds the glow around its head.</summary>
    public static void StreetLamp(SKCanvas c, float x, float groundY, float height, bool lit, SKColor iron)
    {
        using var p = Fill(iron);
        // The height is that of the post alone. At 200, the roof's tip stands 220 above the
        // ground, and the glass spans 204 down to 180, across the top of the post.
        c.DrawRect(x - height * 0.018f, groundY - height, height * 0.036f, height, p);
        c.DrawRoundRect(new SKRect(x - height * 0.045f, groundY - height * 0.12f, x + height * 0.045f, groundY), 3, 3, p);
        var headY = groundY - height;
        FillPoly(c, p, new SKPoint(x - height * 0.07f, headY - height * 0.02f), new SKPoint(x + height * 0.07f, headY - height * 0.02f), new SKPoint(x, headY - height * 0.1f));
        // Lit glass is opaque and hides the post behind it; unlit glass is partly clear and lets
        // it show through.
        var glass = new SKRect(x - height * 0.055f, headY - height * 0.02f, x + height * 0.055f, headY + height * 0.1f);
        using (var g = Fill(lit ? Hex("#ffe7a8") : Hex("#c8d6dc").Alpha(0.7f))) c.DrawRect(glass, g);
        using (var fr = Stroke(iron, 2.5f)) { c.DrawRect(glass, fr); c.DrawLine(x, glass.Top, x, glass.Bottom, fr); }
        c.DrawRect(x - height * 0.05f, glass.Bottom, height * 0.1f, height * 0.015f, p);
        if (lit)
        {
            Glow(c, x, glass.MidY, height * 0.9f, Hex("#ffc66e"), 0.5f);
            Glow(c, x, glass.MidY, height * 0.22f, Hex("#fff2c8"), 0.8f);
        }
    }

    /// <summary>A small boat with a cabin and mast, sitting on the water at <paramref name="waterY"/>.</summary>
    public static void Boat(SKCanvas c, float x, float waterY, float size, SKColor hull, SKColor cabin, bool mast = true, bool flip = false, float dim = 0f)
    {
        c.Save();
        // From here on, coordinates are relative to a point on the waterline, with the bow to the
        // right and negative y upwards. This lets flip mirror the boat in place with a single
        // scale.
        c.Translate(x, waterY);
        if (flip) c.Scale(-1, 1);
        // reflection
        using (var rp = Soft(hull.Alpha(0.28f), size * 0.06f)) c.DrawOval(0, size * 0.1f, size * 0.5f, size * 0.09f, rp);
        using (var hp = new SKPath())
        {
            // At size 100 the deck rises from 18 above the water at the stern to 24 at the bow,
            // and the keel lies 6 below it. The hull covers the upper part of the reflection
            // painted before it.
            hp.MoveTo(-size * 0.55f, -size * 0.18f);
            hp.LineTo(size * 0.6f, -size * 0.24f);
            hp.QuadTo(size * 0.45f, size * 0.06f, size * 0.25f, size * 0.06f);
            hp.LineTo(-size * 0.4f, size * 0.06f);
            hp.QuadTo(-size * 0.52f, 0, -size * 0.55f, -size * 0.18f);
            hp.Close();
            using var p = Fill(hull.Shade(-dim));
            p.Shader = Linear(new SKPoint(0, -size * 0.24f), new SKPoint(0, size * 0.06f), [hull.Shade(0.15f - dim), hull.Shade(-0.25f - dim)]);
            c.DrawPath(hp, p);
            using var stripe = Stroke(SKColors.White.Alpha(0.75f - dim * 0.5f), size * 0.025f);
            // No clip is set here, so the stripe's end points are chosen to stay just inside the
            // curved bow and stern; they must move with the hull's outline.
            c.DrawLine(-size * 0.53f, -size * 0.13f, size * 0.54f, -size * 0.19f, stripe);
        }
        using (var cp = Fill(cabin.Shade(-dim)))
        {
            // The cabin's lower edge sits slightly below the sloping deck line, so no water shows
            // between cabin and hull.
            c.DrawRoundRect(new SKRect(-size * 0.3f, -size * 0.42f, size * 0.05f, -size * 0.19f), size * 0.02f, size * 0.02f, cp);
            using var roof = Fill(cabin.Shade(-0.35f - dim));
            c.DrawRect(new SKRect(-size * 0.33f, -size * 0.45f, size * 0.08f, -size * 0.41f), roof);
            using var win = Fill(Hex("#2b3f52").Shade(-dim));
            c.DrawRect(new SKRect(-size * 0.25f, -size * 0.37f, -size * 0.15f, -size * 0.28f), win);
            c.DrawRect(new SKRect(-size * 0.11f, -size * 0.37f, -size * 0.01f, -size * 0.28f), win);
        }
        if (mast)
        {
            using var m = Stroke(Hex("#5a4636").Shade(-dim), size * 0.02f);
            c.DrawLine(size * 0.2f, -size * 0.22f, size * 0.2f, -size * 1.1f, m);
            using var rig = Stroke(Hex("#2c2a2a").Alpha(0.6f), 1f);
            // The two stays run from the masthead to the bow and the stern. Their width is a fixed
            // 1, so they stay hairlines at any boat size.
            c.DrawLine(size * 0.2f, -size * 1.1f, size * 0.58f, -size * 0.24f, rig);
            c.DrawLine(size * 0.2f, -size * 1.1f, -size * 0.5f, -size * 0.2f, rig);
            using var flag = Fill(Hex("#c8463c").Shade(-dim));
            FillPoly(c, flag, new SKPoint(size * 0.2f, -size * 1.1f), new SKPoint(size * 0.34f, -size * 1.06f), new SKPoint(size * 0.2f, -size * 1.02f));
        }
        c.Restore();
    }

    /// <summary>A lighthouse tower with red bands, gallery and lamp room; lit adds glow and two beams.</summary>
    public static void Lighthouse(SKCanvas c, float x, float baseY, float height, float baseW, bool lit, float dim = 0f, float beamAngle = -12f)
    {
        var topW = baseW * 0.62f;
        // The tower takes 78% of the height and the gallery, lamp room and dome share the rest: at
        // 400 the tower ends at 312, the room at 364 and the ball on top at about 391.
        var towerTop = baseY - height * 0.78f;
        using var tower = Poly(new SKPoint(x - baseW / 2, baseY), new SKPoint(x - topW / 2, towerTop), new SKPoint(x + topW / 2, towerTop), new SKPoint(x + baseW / 2, baseY));
        c.Save();
        // Clipping to the tapered outline lets the shading and bands be plain rectangles. It is
        // lifted before the gallery, which sticks out past the tower.
        c.ClipPath(tower, antialias: true);
        HGradient(c, new SKRect(x - baseW / 2, towerTop, x + baseW / 2, baseY),
            [Hex("#f4ede2").Shade(-0.15f - dim), Hex("#fffaf2").Shade(-dim), Hex("#cfc6bb").Shade(-0.25f - dim)], [0f, 0.35f, 1f]);
        using (var band = Fill(Hex("#c23b32").Shade(-dim)))
        {
            band.Shader = Linear(new SKPoint(x - baseW / 2, 0), new SKPoint(x + baseW / 2, 0),
                [Hex("#a8322c").Shade(-dim), Hex("#d9493e").Shade(-dim), Hex("#86271f").Shade(-dim)], [0f, 0.35f, 1f]);
            var bh = (baseY - towerTop) / 7f;
            // Of seven equal bands counted from the top, 1, 3 and 5 are red, leaving pale wall at
            // the top and bottom. They are drawn wider than the tower and trimmed by the clip.
            for (var i = 1; i < 7; i += 2) c.DrawRect(new SKRect(x - baseW, towerTop + i * bh, x + baseW, towerTop + (i + 1) * bh), band);
        }
        using (var door = Fill(Hex("#3a2c24").Shade(-dim))) c.DrawRoundRect(new SKRect(x - baseW * 0.1f, baseY - height * 0.09f, x + baseW * 0.1f, baseY), 6, 6, door);
        using (var win = Fill(lit ? Hex("#ffd58a") : Hex("#2f3a44"))) c.DrawRoundRect(new SKRect(x - baseW * 0.045f, towerTop + height * 0.2f, x + baseW * 0.045f, towerTop + height * 0.26f), 3, 3, win);
        c.Restore();
        // gallery
        var galY = towerTop;
        using (var iron = Fill(Hex("#2d2a2e").Shade(-dim)))
        {
            c.DrawRect(new SKRect(x - topW * 0.72f, galY - height * 0.018f, x + topW * 0.72f, galY + height * 0.012f), iron);
            using var rail = Stroke(Hex("#2d2a2e").Shade(-dim), 2f);
            var railTop = galY - height * 0.06f;
            c.DrawLine(x - topW * 0.72f, railTop, x + topW * 0.72f, railTop, rail);
            // Nine uprights, both ends included, divide the railing into eight equal gaps of 0.18
            // of the tower's top width.
            for (var i = 0; i <= 8; i++) { var rx = x - topW * 0.72f + i * topW * 1.44f / 8; c.DrawLine(rx, railTop, rx, galY, rail); }
            // The room stands on the gallery deck and is painted after the railing, so its glass
            // covers the middle uprights and the railing seems to pass behind.
            var room = new SKRect(x - topW * 0.4f, galY - height * 0.13f, x + topW * 0.4f, galY - height * 0.018f);
            using (var glass = Fill(lit ? Hex("#fff1b8") : Hex("#9fb6c4").Shade(-dim))) c.DrawRect(room, glass);
            using (var mull = Stroke(Hex("#2d2a2e").Shade(-dim), 2.5f)) { c.DrawRect(room, mull); c.DrawLine(room.MidX, room.Top, room.MidX, room.Bottom, mull); }
            using var dome = new SKPath();
            dome.MoveTo(room.Left - 4, room.Top);
            // The curve reaches only half the control point's rise, so the dome peaks at 0.045 of
            // the height, which is where the ball's lower edge meets it.
            dome.QuadTo(room.MidX, room.Top - height * 0.09f, room.Right + 4, room.Top);
            dome.Close();
            c.DrawPath(dome, iron);
            c.DrawCircle(room.MidX, room.Top - height * 0.055f, height * 0.012f, iron);
            if (lit)
            {
                var ly = room.MidY;
                // Beam length is fixed and does not scale with the tower. The left beam runs the
                // full 900; the right one runs 630 and is fainter.
                var len = 900f;
                c.Save();
                // Both beams turn about the lamp as one line. At the default of -12 degrees the
                // left beam's far end drops about 187 and the right one's rises about 131.
                c.RotateDegrees(beamAngle, room.MidX, ly);
                Shaft(c, new SKPoint(room.MidX, ly - 6), new SKPoint(room.MidX, ly + 6), new SKPoint(room.MidX - len, ly - 90), new SKPoint(room.MidX - len, ly + 90), Hex("#fff3c4"), 0.42f, 10);
                Shaft(c, new SKPoint(room.MidX, ly - 5), new SKPoint(room.MidX, ly + 5), new SKPoint(room.MidX + len * 0.7f, ly - 60), new SKPoint(room.MidX + len * 0.7f, ly + 60), Hex("#fff3c4"), 0.22f, 10);
                c.Restore();
                // The glows go on after the beams, covering the narrow ends where the two meet at
                // the lamp.
                Glow(c, room.MidX, ly, height * 0.5f, Hex("#ffd27a"), 0.7f);
                Glow(c, room.MidX, ly, height * 0.12f, Hex("#fffbe8"), 0.9f);
            }
        }
    }

    /// <summary>A leafy tree: trunk and clustered soft foliage lit from the upper left.</summary>
    public static void Tree(SKCanvas c, Random rng, float x, float groundY, float h, SKColor leaf, SKColor trunk, float blur = 2f)
    {
        using (var tp = Fill(trunk))
        {
            FillPoly(c, tp, new SKPoint(x - h * 0.04f, groundY), new SKPoint(x - h * 0.02f, groundY - h * 0.6f), new SKPoint(x + h * 0.02f, groundY - h * 0.6f), new SKPoint(x + h * 0.05f, groundY));
        }
        var cy = groundY - h * 0.68f;
        // The layers have 7, 5 and 3 blobs. Each is lighter, tighter and smaller than the one
        // beneath and shifted further up and left, which gives the light its direction.
        for (var layer = 0; layer < 3; layer++)
        {
            var col = leaf.Shade(-0.3f + layer * 0.2f);
            using var p = Soft(col, blur + 1);
            var n = 7 - layer * 2;
            for (var i = 0; i < n; i++)
            {
                // Three draws for each of 15 blobs advance the Random by 45 per tree, whatever the
                // other arguments are. Angle and distance scatter a blob around the crown's
                // centre, and the 0.8 below flattens the spread vertically.
                var a = rng.NextSingle() * MathF.PI * 2;
                var d = h * (0.22f - layer * 0.06f) * rng.NextSingle();
                var r = h * (0.16f + 0.1f * rng.NextSingle()) * (1 - layer * 0.2f);
                c.DrawCircle(x + MathF.Cos(a) * d - layer * h * 0.04f, cy + MathF.Sin(a) * d * 0.8f - layer * h * 0.05f, r, p);
            }
        }
    }

    /// <summary>A pine: stacked soft triangles.</summary>
    public static void Pine(SKCanvas c, float x, float groundY, float h, float w, SKColor col, float blur = 0f)
    {
        using (var tp = Fill(col.Shade(-0.4f))) c.DrawRect(x - w * 0.05f, groundY - h * 0.15f, w * 0.1f, h * 0.15f, tp);
        // Four tiers are painted from the top down, each covering the bottom of the one before. At
        // height 100 they start 100, 80, 60 and 40 above the ground and end at 62, 42, 22 and 2,
        // widening from 40% to 100% of w.
        for (var i = 0; i < 4; i++)
        {
            var top = groundY - h + i * h * 0.2f;
            var bot = top + h * 0.38f;
            var ww = w * (0.4f + i * 0.2f);
            // Only the tier itself is softened by blur; the lighter left face drawn over it keeps
            // sharp edges.
            using var p = blur > 0 ? Soft(col.Shade(i * 0.03f), blur) : Fill(col.Shade(i * 0.03f));
            FillPoly(c, p, new SKPoint(x, top), new SKPoint(x + ww / 2, bot), new SKPoint(x - ww / 2, bot));
            using var lit = Fill(col.Shade(0.12f).Alpha(0.5f));
            FillPoly(c, lit, new SKPoint(x, top), new SKPoint(x - ww * 0.1f, bot), new SKPoint(x - ww / 2, bot));
        }
    }

    /// <summary>
    /// Two wing curves meet at (x, y), the body, with tips one size to either side, so the span is
    /// twice the size. Below a size of 12.5 the stroke stops thinning at 1.5, which keeps small
    /// gulls visible.
    /// </summary>
    public static void Gull(SKCanvas c, float x, float y, float size, SKColor col)
    {
        using var p = Stroke(col, Math.Max(1.5f, size * 0.12f));
        using var path = new SKPath();
        path.MoveTo(x - size, y - size * 0.2f);
        path.QuadTo(x - size * 0.5f, y - size * 0.6f, x, y);
        path.QuadTo(x + size * 0.5f, y - size * 0.6f, x + size, y - size * 0.2f);
        c.DrawPath(path, p);
    }

    /// <summary>A potted plant: a pot and a few leaf ovals.</summary>
    public static void Plant(SKCanvas c, Random rng, float x, float baseY, float size, SKColor leaf, SKColor pot)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine leaves fan from -150 to -30 degrees in steps of 15, with up to 7 of jitter
            // either way. A leaf is drawn pointing up, so adding 90 turns this into a tilt of -60
            // to 60, with the middle one near upright.
            var ang = -150 + i * 15 + (rng.NextSingle() - 0.5f) * 14;
            c.Save();
            // Leaves grow from a point just below the pot's rim, so the pot must be painted after
            // them to hide their roots.
            c.Translate(x, baseY - size * 0.45f);
            c.RotateDegrees(ang + 90);
            using var p = Fill(leaf.Shade((rng.NextSingle() - 0.5f) * 0.3f));
            c.DrawOval(0, -size * 0.4f, size * 0.12f, size * 0.38f, p);
            c.Restore();
        }
        using var pp = Fill(pot);
        pp.Shader = Linear(new SKPoint(x - size * 0.3f, 0), new SKPoint(x + size * 0.3f, 0), [pot.Shade(0.15f), pot.Shade(-0.3f)]);
        FillPoly(c, pp, new SKPoint(x - size * 0.3f, baseY - size * 0.5f), new SKPoint(x + size * 0.3f, baseY - size * 0.5f), new SKPoint(x + size * 0.22f, baseY), new SKPoint(x - size * 0.22f, baseY));
    }

    /// <summary>A cup with a saucer on a surface at <paramref name="y"/>.</summary>
    public static void Cup(SKCanvas c, float x, float y, float size, SKColor col)
    {
        using var p = Fill(col);
        // The saucer goes first so the cup stands on it. Its centre lies just above y, and its
        // front edge reaches 0.04 of the size below.
        c.DrawOval(x, y - size * 0.04f, size * 0.55f, size * 0.08f, p);
        using var body = Fill(col);
        body.Shader = Linear(new SKPoint(x - size * 0.35f, 0), new SKPoint(x + size * 0.35f, 0), [col.Shade(0.2f), col.Shade(-0.25f)]);
        using var path = new SKPath();
        // The sides curve from the flat rim at 0.6 of the size above y to a single point on the
        // saucer, giving a rounded bowl.
        path.MoveTo(x - size * 0.35f, y - size * 0.6f);
        path.LineTo(x + size * 0.35f, y - size * 0.6f);
        path.QuadTo(x + size * 0.33f, y - size * 0.05f, x, y - size * 0.06f);
        path.QuadTo(x - size * 0.33f, y - size * 0.05f, x - size * 0.35f, y - size * 0.6f);
        c.DrawPath(path, body);
        using var h = Stroke(col.Shade(-0.1f), size * 0.08f);
        // The handle is a full ring whose left part lies over the cup's side, so it looks attached
        // without needing to be cut.
        c.DrawOval(x + size * 0.42f, y - size * 0.38f, size * 0.12f, size * 0.13f, h);
    }
}
