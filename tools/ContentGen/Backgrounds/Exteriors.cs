/*
 * Paints the outdoor places, one method to a scene, on the canvas that Sc carries. Each method
 * works back to front, so the order of the calls is the depth of the picture and moving a block
 * changes what hides what. A blurred distance is enclosed between BeginBlur and EndLayer, and
 * clips and transforms between Save and Restore; an unmatched pair would spill into whatever is
 * drawn next. Random placement comes from the one generator in Sc, so an added, removed or
 * reordered draw shifts the values of everything after it. Coordinates mix Sc.W and Sc.H with the
 * literals 720 and 1280, so the two must stay equal.
 */
using SkiaSharp;
using Talefold.ContentGen.Common;
using static Talefold.ContentGen.Common.Paint;

namespace Talefold.ContentGen.Backgrounds;

internal static partial class Scenes
{
    /// <summary>
    /// Shared palette. FestivalSquare indexes it directly with 0 to 4, so it must keep at least
    /// five entries; the other users go through a modulo or its Length.
    /// </summary>
    private static readonly SKColor[] FestiveColors = [Hex("#e8574a"), Hex("#f2b33d"), Hex("#4a9ad0"), Hex("#f0efe6"), Hex("#6cbf7a"), Hex("#e27aa8")];

    /// <summary>
    /// One geometry serves day and night: the flag swaps colours, darkens surfaces through dim, and
    /// at night also gathers light sources in a list that is turned into reflections once the
    /// cobbles are down.
    /// </summary>
    private static void Street(Sc s, bool night)
    {
        var c = s.C;
        const float ground = 930;
        if (night)
        {
            VGradient(c, new SKRect(0, 0, Sc.W, ground), [Hex("#070c24"), Hex("#1a2656"), Hex("#3a3a6a")], [0, 0.6f, 1]);
            Stars(c, s.R, new SKRect(0, 0, Sc.W, 400), 120, 1.7f);
            Moon(s, 560, 110, 32);
        }
        else
        {
            VGradient(c, new SKRect(0, 0, Sc.W, ground), [Hex("#6fb4e4"), Hex("#bfe2f2"), Hex("#f4efe0")], [0, 0.5f, 1]);
            Cloud(c, s.R, 150, 120, 240, 60, SKColors.White.Alpha(0.95f), 10);
            Cloud(c, s.R, 560, 200, 200, 46, SKColors.White.Alpha(0.85f), 10);
        }
        // far hill with houses, blurred
        BeginBlur(c, 3);
        using (var hill = Fill(night ? Hex("#1c2448") : Hex("#9cc0b0")))
        {
            using var hp = new SKPath();
            hp.MoveTo(0, 420); hp.QuadTo(260, 330, 460, 380); hp.QuadTo(620, 420, 720, 360); hp.LineTo(720, 700); hp.LineTo(0, 700); hp.Close();
            c.DrawPath(hp, hill);
        }
        Skyline(s, 470, 15, 50, night ? Hex("#222a52") : Hex("#d8b8a0"), night, 0.3f, 0.5f);
        EndLayer(c);

        // the shopfronts across the street
        (string sign, string wall, string awn)[] shops =
        [
            ("BAKERY", "#e9b8a6", "#d9574a"), ("BOOKS", "#a9cbd0", "#2f5d62"), ("FISH", "#f1d9a6", "#3d6fa8"),
            ("FLOWERS", "#e7d4e0", "#b8507a"), ("TEA", "#c9d8a8", "#5a8a4a"),
        ];
        // Must have one width per shop. The sum is 730 and the row starts at -5, so it ends at 725
        // and overhangs the 720 px picture by 5 px on both sides.
        var widths = new[] { 150f, 140f, 150f, 140f, 150f };
        var x = -5f;
        // Holds centre, street height and width of each light seen at night. It is filled while
        // windows, displays and lamps are drawn and read only after the paving, because the
        // cobbles would otherwise cover the reflections.
        var lights = new List<(float x, float y, float w)>();
        for (var i = 0; i < shops.Length; i++)
        {
            var w = widths[i];
            // Staggers the rooflines without using the random generator: i * 53 % 5 gives 0, 3, 1,
            // 4, 2, so the tops are 230, 320, 260, 350 and 290.
            var top = 230 + (i * 53 % 5) * 30f;
            var wall = Hex(shops[i].wall);
            // Being 0 by day, it lets the same Shade(-dim) expressions below serve both versions.
            var dim = night ? 0.7f : 0f;
            var r = new SKRect(x, top, x + w, ground);
            // The next shop's wall starts exactly at r.Right and is painted over this strip, so
            // the shadow mainly shows where the neighbour is lower, as between the first shop (top
            // 230) and the second (top 320).
            using (var sh = Soft(SKColors.Black.Alpha(0.3f), 8)) c.DrawRect(new SKRect(r.Right - 4, r.Top, r.Right + 8, r.Bottom), sh);
            using (var wp = Fill(wall.Shade(-dim)))
            {
                // Once a shader is set it supplies the colour, and only the alpha of the Fill
                // colour still counts. The two points differ in x alone, so the wall shades from
                // left to right.
                wp.Shader = Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), [wall.Shade(0.05f - dim), wall.Shade(-0.12f - dim)]);
                c.DrawRect(r, wp);
            }
            // gable or cornice
            using (var roof = Fill(Hex(i % 2 == 0 ? "#6a4a4a" : "#4a5a6a").Shade(-dim)))
            {
                // Shops 0, 2 and 4 get a pointed gable, shops 1 and 3 a flat cornice. Both reach a
                // few pixels below top, so no gap opens between roof and wall.
                if (i % 2 == 0) FillPoly(c, roof, new SKPoint(r.Left - 6, top + 2), new SKPoint(r.MidX, top - 70), new SKPoint(r.Right + 6, top + 2));
                else c.DrawRect(new SKRect(r.Left - 4, top - 16, r.Right + 4, top + 4), roof);
                // The chimney foot at top - 10 lies inside the cornice of shop 1 and inside the
                // gable of shop 4, and the shared paint makes them one shape.
                if (i == 1 || i == 4) c.DrawRect(new SKRect(r.Left + 20, top - 60, r.Left + 40, top - 10), roof);
            }
            // upper windows
            var floors = (int)((700 - top) / 130);
            // The cast rounds down, so only whole 130 px storeys fit: a top of 230 gives 470 /
            // 130, or 3 floors, and a top of 350 gives 2. The lowest window therefore ends at 690
            // at the latest, clear of the shopfront at 720.
            for (var f = 0; f < floors; f++)
            for (var k = 0; k < 2; k++)
            {
                // Two columns with equal 22 px margins whatever the width. For w = 150 each window
                // is 39 wide and they start 67 apart, at 22 and 89, so the second ends at 128. The
                // 28 px between them hold two shutters, each reaching 12 px out from its window.
                var wr = new SKRect(r.Left + 22 + k * (w / 2 - 8), top + 30 + f * 130, r.Left + 22 + k * (w / 2 - 8) + w / 2 - 36, top + 120 + f * 130);
                // The && skips the draw by day, so the day street takes no random numbers here and
                // the later ones differ from those at night.
                var lit = night && s.R.NextSingle() < 0.7f;
                Props.Window(c, wr, Hex("#f8f4ec").Shade(-dim), (cv, rr) =>
                {
                    if (lit)
                    {
                        VGradient(cv, rr, [Hex("#ffe2a0"), Hex("#f0a050")]);
                        using var cur = Fill(Hex("#c86a4a").Alpha(0.5f));
                        cv.DrawRect(new SKRect(rr.Left, rr.Top, rr.Left + rr.Width * 0.3f, rr.Bottom), cur);
                    }
                    else VGradient(cv, rr, night ? [Hex("#1a2240"), Hex("#2a3458")] : [Hex("#cfe6f2"), Hex("#7fa6c0")]);
                }, 1, 2, frameW: 5);
                // The light is stored at ground height, not at the window's own, since the list
                // describes where the glow meets the street. Windows on different floors of one
                // column thus add up in the same reflection.
                if (lit) { Glow(c, wr.MidX, wr.MidY, 55, Hex("#ffb860"), 0.25f); lights.Add((wr.MidX, ground, wr.Width)); }
                using var shutter = Fill(Hex(shops[i].awn).Shade(-0.1f - dim));
                c.DrawRect(new SKRect(wr.Left - 12, wr.Top, wr.Left - 4, wr.Bottom), shutter);
                c.DrawRect(new SKRect(wr.Right + 4, wr.Top, wr.Right + 12, wr.Bottom), shutter);
            }
            // shopfront
            var sf = new SKRect(r.Left + 10, 720, r.Right - 10, ground);
            using (var fp = Fill(Hex(shops[i].awn).Shade(-0.3f - dim))) c.DrawRect(sf, fp);
            // The display takes the left 62 % of the front and the door below the right 30 %. At a
            // front width of 130 the display ends at 80.6 and the door starts at 91, which leaves
            // a strip of wall between them.
            var disp = new SKRect(sf.Left + 8, sf.Top + 56, sf.Left + sf.Width * 0.62f, sf.Bottom - 26);
            Props.Window(c, disp, Hex("#2a2a2a").Shade(-dim), (cv, rr) =>
            {
                VGradient(cv, rr, night ? [Hex("#ffd890"), Hex("#e08a40")] : [Hex("#dfeef4"), Hex("#9ab8c8")]);
                using var goods = Fill(Props.BookColors[i * 3 % Props.BookColors.Length].Shade(night ? -0.2f : 0));
                // The first and last centres sit 12 px in from the sides, so with a radius of 10
                // the goods stay 2 px inside the pane.
                for (var g = 0; g < 4; g++) cv.DrawCircle(rr.Left + 12 + g * (rr.Width - 24) / 3, rr.Bottom - 14, 10, goods);
            }, 2, 1, frameW: 4, sill: false);
            if (night) { Glow(c, disp.MidX, disp.MidY, 90, Hex("#ffb860"), 0.32f); lights.Add((disp.MidX, ground, disp.Width)); }
            using (var door = Fill(Hex("#3a2a24").Shade(-dim))) c.DrawRoundRect(new SKRect(sf.Right - sf.Width * 0.3f, sf.Top + 50, sf.Right - 8, sf.Bottom), 4, 4, door);
            using (var knob = Fill(Hex("#e8c46a"))) c.DrawCircle(sf.Right - sf.Width * 0.3f + 8, sf.Top + 130, 3, knob);
            // sign board
            using (var sb = Fill(Hex("#2a2430").Shade(-dim * 0.5f))) c.DrawRoundRect(new SKRect(sf.Left, sf.Top, sf.Right, sf.Top + 30), 3, 3, sb);
            s.Text(shops[i].sign, sf.MidX, sf.Top + 22, 16, Hex("#f4e2b0").Shade(night ? -0.1f : 0), night ? 4 : 0);
            // striped awning
            var aw = new SKRect(sf.Left - 6, sf.Top + 30, sf.Right + 6, sf.Top + 62);
            using var awp = new SKPath();
            awp.MoveTo(aw.Left + 8, aw.Top); awp.LineTo(aw.Right - 8, aw.Top); awp.LineTo(aw.Right, aw.Bottom);
            var sc = 6;
            // Runs from right to left because the path has just arrived at the lower right corner;
            // Close then joins the last scallop to the upper left. The control point is 10 px
            // down, and a quadratic curve goes half that far, so each scallop hangs 5 px.
            for (var k = 0; k < sc; k++) awp.QuadTo(aw.Right - (k + 0.5f) * aw.Width / sc, aw.Bottom + 10, aw.Right - (k + 1) * aw.Width / sc, aw.Bottom);
            awp.Close();
            // Drawn before the clip below is set, since the shifted shadow has to fall outside the
            // awning's outline. It darkens the door and the display, which are already painted.
            using (var ash = Soft(SKColors.Black.Alpha(0.35f), 6)) { c.Save(); c.Translate(0, 8); c.DrawPath(awp, ash); c.Restore(); }
            // The stripes are plain rectangles and the clip gives them the scalloped edge. Without
            // the Restore that follows them, the remaining shops would be cut to this awning.
            c.Save(); c.ClipPath(awp, antialias: true);
            using (var a1 = Fill(Hex(shops[i].awn).Shade(-dim))) c.DrawRect(aw.Left, aw.Top, aw.Width, aw.Height + 12, a1);
            // Each of the six sections is half wall colour and half light stripe, the light half
            // on the right. The extra 12 px of height cover the scallops that hang below
            // aw.Bottom.
            using (var a2 = Fill(Hex("#f6f0e4").Shade(-dim))) for (var k = 0; k < sc; k++) c.DrawRect(aw.Left + (k + 0.5f) * aw.Width / sc, aw.Top, aw.Width / sc / 2, aw.Height + 12, a2);
            c.Restore();
            x += w;
        }

        // lamps between shops
        var lampXs = new[] { 140f, 430f, 700f };
        foreach (var lx in lampXs)
        {
            // Stands on the dark kerb edge, at 970 in a band from 966 to 976. The lamp positions
            // are literals that lie near the shop boundaries, so a change of the shop widths has
            // to be carried over by hand.
            Props.StreetLamp(c, lx, ground + 40, 300, night, Hex("#24222c"));
            if (night) lights.Add((lx, ground + 40, 40));
        }

        // pavement and cobbles
        using (var curb = Fill(night ? Hex("#4a4a58") : Hex("#c8c0b0"))) c.DrawRect(new SKRect(0, ground, Sc.W, ground + 36), curb);
        using (var edge = Fill(night ? Hex("#2a2a36") : Hex("#8a8478"))) c.DrawRect(new SKRect(0, ground + 36, Sc.W, ground + 46), edge);
        // The offset is the 36 px of pavement plus the 10 px of edge painted just above.
        Cobbles(s, ground + 46, night ? Hex("#3a3a52") : Hex("#b8aa94"), night ? 0.55f : 0f, night);
        if (night)
        {
            // Starts 50 px below the stored height: 980 for windows, just under the top of the
            // cobbles at 976, and 1020 for lamps, whose base was stored 40 px lower.
            foreach (var (lx, ly, lw) in lights) Reflection(s, lx, ly + 50, lw * 0.9f, 320, Hex("#ffb860"), 0.42f);
            using var sheen = Fill(Hex("#4a6aa8").Alpha(0.05f));
            // Screen can only lighten what is below it, so the bluish film lifts the dark stones
            // without dulling the reflections.
            sheen.BlendMode = SKBlendMode.Screen;
            c.DrawRect(new SKRect(0, ground + 46, Sc.W, Sc.H), sheen);
        }
        else GlowEllipse(c, new SKRect(-200, 1000, 900, 1400), Hex("#fff6dc"), 0.2f);

        // bunting or bulbs across the top
        if (night)
        {
            for (var k = 0; k < 2; k++)
            {
                var a = new SKPoint(-10, 300 + k * 160);
                var b = new SKPoint(730, 260 + k * 170);
                // This is the control point, not the lowest point of the wire. For k = 0 the ends
                // are at 300 and 260 and the control at 400, so the middle of the wire hangs at 75
                // + 200 + 65 = 340.
                var mid = new SKPoint(360, 320 + k * 170 + 80);
                using var wire = Stroke(Hex("#0c0c14"), 1.5f);
                using var wp = new SKPath();
                wp.MoveTo(a); wp.QuadTo(mid, b);
                c.DrawPath(wp, wire);
                for (var t = 0.03f; t < 1; t += 0.045f)
                {
                    // The bulbs sit on the wire only because Quad gets the same three points as
                    // the path. Those points are evenly spaced in x, so steps of 0.045 put the 22
                    // bulbs 33.3 px apart.
                    var p = Props.Quad(a, mid, b, t);
                    Glow(c, p.X, p.Y + 4, 22, Hex("#ffcf80"), 0.6f);
                    using var bulb = Fill(Hex("#fff2c8"));
                    c.DrawCircle(p.X, p.Y + 4, 3, bulb);
                }
            }
        }
        else
        {
            Props.Bunting(c, s.R, new SKPoint(-10, 300), new SKPoint(730, 270), 50, 18, 18, FestiveColors);
            Props.Bunting(c, s.R, new SKPoint(-10, 470), new SKPoint(730, 450), 45, 18, 18, FestiveColors);
            Props.Gull(c, 420, 140, 14, Hex("#4a5a6a"));
            Props.Gull(c, 470, 170, 10, Hex("#4a5a6a"));
        }
    }

    /// <summary>
    /// Builds the bay from the sky down to the quay. The sea ends and the quay begins at 980, which
    /// is written out in both places and has to be changed in both.
    /// </summary>
    private static void Harbor(Sc s)
    {
        var c = s.C;
        const float horizon = 600;
        VGradient(c, new SKRect(0, 0, Sc.W, horizon), [Hex("#5aa6dc"), Hex("#a6d4ee"), Hex("#eaf4f0")], [0, 0.55f, 1]);
        Cloud(c, s.R, 170, 170, 280, 70, SKColors.White.Alpha(0.95f), 12);
        Cloud(c, s.R, 560, 110, 220, 50, SKColors.White.Alpha(0.9f), 12);
        Cloud(c, s.R, 480, 330, 160, 30, SKColors.White.Alpha(0.7f), 10);
        Glow(c, 620, 60, 300, Hex("#fffbe8"), 0.5f);
        // far shore: hills and a little town, blurred
        BeginBlur(c, 2.5f);
        using (var hill = Fill(Hex("#7aa8a0")))
        {
            using var hp = new SKPath();
            // The land runs 4 px past the horizon, so that the blurred lower edge leaves no gap
            // where the sea begins.
            hp.MoveTo(0, 500); hp.QuadTo(140, 430, 300, 480); hp.QuadTo(470, 530, 720, 470); hp.LineTo(720, horizon + 4); hp.LineTo(0, horizon + 4); hp.Close();
            c.DrawPath(hp, hill);
        }
        var hx = 40f;
        // Fills the shore with as many houses as fit instead of a fixed number. A step is at least
        // 16 + 2 px, so the loop ends, but the count varies, and with it the number of random
        // values used up before the sea is drawn.
        while (hx < 680)
        {
            var hw = s.Rf(16, 30);
            var hy = horizon - s.Rf(8, 50);
            using var house = Fill(FestiveColors[s.R.Next(FestiveColors.Length)].Shade(0.2f));
            c.DrawRect(new SKRect(hx, hy, hx + hw, horizon + 2), house);
            using var roof = Fill(Hex("#8a4a40"));
            FillPoly(c, roof, new SKPoint(hx - 2, hy), new SKPoint(hx + hw / 2, hy - hw * 0.45f), new SKPoint(hx + hw + 2, hy));
            hx += hw + s.Rf(2, 14);
        }
        EndLayer(c);
        // breakwater with a small harbour light
        using (var bw = Fill(Hex("#6a6e70"))) c.DrawRect(new SKRect(0, horizon + 30, 260, horizon + 50), bw);
        using (var tower = Fill(Hex("#f4ece0"))) c.DrawRect(new SKRect(220, horizon - 40, 240, horizon + 32), tower);
        using (var red = Fill(Hex("#c23b32"))) { c.DrawRect(new SKRect(218, horizon - 50, 242, horizon - 38), red); c.DrawRect(new SKRect(220, horizon - 10, 240, horizon + 2), red); }

        Sea(s, horizon, 980, Hex("#4a8ab0"), Hex("#1e5a80"), SKColors.White, 0.5f, 220);
        // Boats come after the sea and from far to near: as y grows from 660 to 860 the size grows
        // from 110 to 290, and a nearer hull may cover a farther one.
        Props.Boat(c, 520, 660, 110, Hex("#3a6ea8"), Hex("#f2ece0"));
        Props.Boat(c, 120, 720, 170, Hex("#c8463c"), Hex("#f6f0e4"), flip: true);
        Props.Boat(c, 470, 860, 290, Hex("#2e4a6a"), Hex("#e8dcc0"));
        using (var rope = Stroke(Hex("#c8b080"), 3))
        {
            using var rp = new SKPath();
            // The rope ends at 990, 10 px below the quay's edge. The quay is painted afterwards
            // and hides the end, so the line seems to pass behind the stone.
            rp.MoveTo(600, 810); rp.QuadTo(640, 900, 680, 990);
            c.DrawPath(rp, rope);
        }

        // quay stones in the foreground
        var quay = 980f;
        // Only the part above the edge survives, as shade on the water; the quay painted next
        // covers the rest.
        using (var sh = Soft(SKColors.Black.Alpha(0.4f), 10)) c.DrawRect(new SKRect(0, quay - 8, Sc.W, quay + 10), sh);
        VGradient(c, new SKRect(0, quay, Sc.W, Sc.H), [Hex("#a89c88"), Hex("#7a6e60")]);
        using (var slab = Stroke(Hex("#5a5046").Alpha(0.7f), 3))
        {
            c.DrawLine(0, quay + 40, Sc.W, quay + 40, slab);
            // The joints lean to the left on their way down, 30 px here and 60 px in the deeper
            // row below. The nearer row also spaces them 180 px apart instead of 140, which makes
            // the ground come forward.
            for (var k = 0; k < 6; k++) c.DrawLine(k * 140 + 40, quay, k * 140 + 10, quay + 40, slab);
            for (var k = 0; k < 5; k++) c.DrawLine(k * 180f + 90, quay + 40, k * 180f + 30, Sc.H, slab);
            c.DrawLine(0, quay + 140, Sc.W, quay + 140, slab);
        }
        using (var lip = Fill(Hex("#c8bca8"))) c.DrawRect(new SKRect(0, quay, Sc.W, quay + 8), lip);
        // bollards, rope coil, crates
        foreach (var bx in new[] { 80f, 660f })
        {
            using var bp = Fill(Hex("#2a2a30"));
            bp.Shader = Linear(new SKPoint(bx - 24, 0), new SKPoint(bx + 24, 0), [Hex("#4a4a54"), Hex("#1a1a20")]);
            c.DrawRoundRect(new SKRect(bx - 22, quay - 10, bx + 22, quay + 60), 8, 8, bp);
            // The cap reuses the body's paint, so the shading lines up. With a radius of 30
            // against the body's half width of 22 it overhangs 8 px on each side.
            c.DrawOval(bx, quay - 12, 30, 12, bp);
        }
        // Four ellipses round one centre, with radii shrinking from 50 by 18 to 20 by 9, read as a
        // coil seen at a low angle.
        using (var coil = Stroke(Hex("#c8a870"), 6)) for (var k = 0; k < 4; k++) c.DrawOval(170, quay + 70, 50 - k * 10, 18 - k * 3, coil);
        for (var k = 0; k < 2; k++)
        {
            // The second crate is 70 px higher and 20 px to the right. A crate is 90 high, so the
            // two overlap by 20 px, and the upper one, drawn later, stands in front.
            var cr = new SKRect(520 + k * 20, quay - 30 - k * 70, 620 + k * 20, quay + 60 - k * 70);
            using var crate = Fill(Hex("#a8783e"));
            c.DrawRect(cr, crate);
            using var slat = Stroke(Hex("#6a4a24"), 4);
            c.DrawRect(cr, slat);
            c.DrawLine(cr.Left, cr.Top, cr.Right, cr.Bottom, slat);
            c.DrawLine(cr.Left, cr.MidY, cr.Right, cr.MidY, slat);
        }
        Props.Gull(c, 300, 200, 18, Hex("#3a4a5a"));
        Props.Gull(c, 360, 240, 13, Hex("#3a4a5a"));
        Props.Gull(c, 640, 300, 11, Hex("#3a4a5a"));
        using (var gull = Fill(SKColors.White)) c.DrawOval(560, quay - 60 - 70, 14, 9, gull);
        // The beak's base at 572 lies within the head, which reaches to 574, so the head has to be
        // drawn after it to cover the joint.
        using (var beak = Fill(Hex("#f2b33d"))) FillPoly(c, beak, new SKPoint(572, quay - 132), new SKPoint(582, quay - 130), new SKPoint(572, quay - 128));
        using (var head = Fill(SKColors.White)) c.DrawCircle(568, quay - 137, 6, head);
    }

    /// <summary>
    /// Everything the sun lights is centred on x = 420: the glows, the disc and the glitter on the
    /// water. Moving the sun means changing each of these literals.
    /// </summary>
    private static void BeachSunset(Sc s)
    {
        var c = s.C;
        const float horizon = 700;
        VGradient(c, new SKRect(0, 0, Sc.W, horizon), [Hex("#2a2458"), Hex("#7a3f7a"), Hex("#e0706a"), Hex("#ffb870"), Hex("#ffe0a0")], [0, 0.35f, 0.65f, 0.88f, 1]);
        Stars(c, s.R, new SKRect(0, 0, Sc.W, 200), 40, 1.2f, 0.6f);
        Glow(c, 420, horizon, 520, Hex("#ffb060"), 0.7f);
        // long lit cloud streaks
        for (var i = 0; i < 7; i++)
        {
            var y = 240 + i * 55f + s.Rf(-10, 10);
            var w = s.Rf(200, 420);
            var x = s.Rf(-40, 600);
            // The divisor is the number of streaks less one, so the blend runs over its whole
            // range: 0 for the top streak and 1 for the one nearest the horizon. A different loop
            // count needs a different divisor.
            var col = Mix(Hex("#6a3a7a"), Hex("#ff9a7a"), i / 6f);
            using var p = Soft(col.Alpha(0.75f), 8);
            c.DrawRoundRect(new SKRect(x - w / 2, y, x + w / 2, y + s.Rf(10, 22)), 10, 10, p);
            using var rim = Soft(Hex("#ffd8a0").Alpha(0.6f), 3);
            // The bright line is inset 20 px at both ends, which still leaves 160 px on the
            // shortest streak of 200. It lies 10 to 14 px down, at the lower edge of a thin
            // streak, as if lit from underneath.
            c.DrawRoundRect(new SKRect(x - w / 2 + 20, y + 10, x + w / 2 - 20, y + 14), 2, 2, rim);
        }
        // the sun sinking
        Glow(c, 420, horizon - 10, 200, Hex("#ffd890"), 0.9f);
        using (var sun = Fill(Hex("#fff0c0")))
        {
            // The gradient covers just the part that stays in view. The disc reaches from 610 to
            // 770, and the sea, starting at 700, is painted over the rest.
            sun.Shader = Linear(new SKPoint(0, horizon - 90), new SKPoint(0, horizon), [Hex("#fff6d8"), Hex("#ffb860")]);
            c.DrawCircle(420, horizon - 10, 80, sun);
        }
        // headland with a small lighthouse
        using (var head = Fill(Hex("#2a1e3a")))
        {
            using var hp = new SKPath();
            // The middle of the first curve falls at x = 85, y = 560, which is where the
            // lighthouse is set down next. Reshaping the curve would leave the tower floating or
            // buried.
            hp.MoveTo(0, 560); hp.QuadTo(90, 540, 160, 600); hp.QuadTo(220, 660, 300, horizon + 2); hp.LineTo(0, horizon + 2); hp.Close();
            c.DrawPath(hp, head);
        }
        Props.Lighthouse(c, 80, 560, 110, 26, true, 0.75f, -8);
        // sea with the sun's path
        Sea(s, horizon, 980, Hex("#8a4a6a"), Hex("#3a2a5a"), Hex("#ffc890"), 0.5f, 120);
        using (var path = Stroke(Hex("#ffe0a0"), 3))
            for (var i = 0; i < 90; i++)
            {
                var t = s.R.NextSingle();
                // Squaring t crowds the dashes towards the horizon: t = 0.5 lies only 70 px of the
                // possible 280 down, so half of them fall in the top quarter.
                var y = horizon + 4 + t * t * 280;
                // This is the whole length of the dash, since half of it is drawn to either side
                // of x. It grows from 20 px at the horizon to at most 130 near the shore, while
                // the stroke widens from 2 to 6 px.
                var half = 20 + t * 110 * s.R.NextSingle();
                path.Color = Hex("#ffe0a0").Alpha(s.Rf(0.4f, 0.95f) * (1 - t * 0.6f));
                path.StrokeWidth = 2 + t * 4;
                var x = 420 + s.Rf(-1, 1) * (30 + t * 120);
                c.DrawLine(x - half / 2, y, x + half / 2, y, path);
            }
        Glow(c, 420, horizon + 40, 180, Hex("#ffb060"), 0.4f);
        // sand with wet edge and foam
        var shore = 960f;
        using (var wet = Fill(Hex("#b0706a")))
        {
            using var wp = new SKPath();
            // The water line dips no lower than about 965, which is above the sea's end at 980, so
            // the wet sand covers that straight edge across the full width.
            wp.MoveTo(0, shore - 20); wp.QuadTo(200, shore - 40, 380, shore - 10); wp.QuadTo(560, shore + 20, 720, shore - 10);
            wp.LineTo(720, Sc.H); wp.LineTo(0, Sc.H); wp.Close();
            wet.Shader = Linear(new SKPoint(0, shore - 40), new SKPoint(0, shore + 80), [Hex("#c0807a"), Hex("#d8a080")]);
            c.DrawPath(wp, wet);
            using var foam = Stroke(Hex("#fff2e0").Alpha(0.85f), 5);
            foam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            using var fp = new SKPath();
            // Repeats the upper edge of the wet sand point for point, left open so that only the
            // water line is stroked. The two paths have to be edited together.
            fp.MoveTo(0, shore - 20); fp.QuadTo(200, shore - 40, 380, shore - 10); fp.QuadTo(560, shore + 20, 720, shore - 10);
            c.DrawPath(fp, foam);
        }
        using (var sand = new SKPath())
        {
            // Starts 60 to 80 px below shore, so a band of the wet sand stays visible between the
            // foam and the dry beach.
            sand.MoveTo(0, shore + 60); sand.QuadTo(300, shore + 30, 720, shore + 80); sand.LineTo(720, Sc.H); sand.LineTo(0, Sc.H); sand.Close();
            using var sp = Fill(Hex("#e8b48a"));
            sp.Shader = Linear(new SKPoint(0, shore + 30), new SKPoint(0, Sc.H), [Hex("#eab890"), Hex("#c88a6a")]);
            c.DrawPath(sand, sp);
        }
        GlowEllipse(c, new SKRect(200, shore - 30, 640, shore + 60), Hex("#ffc890"), 0.5f);
        // Begins at 1050, below the lowest point of the dry sand's edge at 1040, so no pebble
        // centre lands on the wet band.
        using (var pebble = Fill(Hex("#a06a5a").Alpha(0.5f)))
            for (var i = 0; i < 60; i++) c.DrawOval(s.Rf(0, Sc.W), s.Rf(shore + 90, Sc.H), s.Rf(2, 6), s.Rf(1, 3), pebble);
        // a few shells and driftwood
        using (var drift = Fill(Hex("#8a5a4a"))) c.DrawRoundRect(new SKRect(520, 1150, 680, 1166), 8, 8, drift);
        Props.Gull(c, 250, 380, 14, Hex("#2a1e3a"));
        Props.Gull(c, 290, 410, 10, Hex("#2a1e3a"));
        Props.Gull(c, 600, 330, 12, Hex("#2a1e3a"));
    }

    /// <summary>
    /// Track, platform and sleepers are laid out from one vanishing point. A point at the bottom
    /// edge is scaled towards it by t, from 0 at the vanishing point to 1 at the bottom, so moving
    /// vp moves the whole perspective.
    /// </summary>
    private static void Station(Sc s)
    {
        var c = s.C;
        var vp = new SKPoint(470, 640);
        VGradient(c, new SKRect(0, 0, Sc.W, 700), [Hex("#8cc4e4"), Hex("#cfe6ee"), Hex("#f6e4c4")], [0, 0.6f, 1]);
        Cloud(c, s.R, 560, 330, 200, 40, SKColors.White.Alpha(0.85f), 10);
        // distant hills and trees, blurred
        BeginBlur(c, 3);
        using (var hill = Fill(Hex("#8ab08a")))
        {
            using var hp = new SKPath();
            hp.MoveTo(0, 560); hp.QuadTo(250, 500, 470, 590); hp.QuadTo(600, 560, 720, 520); hp.LineTo(720, 700); hp.LineTo(0, 700); hp.Close();
            c.DrawPath(hp, hill);
        }
        for (var i = 0; i < 10; i++) Props.Tree(c, s.R, 430 + i * 32, 640, s.Rf(60, 110), Hex("#5a8a5a"), Hex("#4a3a2a"), 3);
        EndLayer(c);

        // tracks on the right: ballast, sleepers, rails converging
        using (var ballast = Fill(Hex("#8a7e72"))) FillPoly(c, ballast, vp, new SKPoint(Sc.W + 400, Sc.H), new SKPoint(520, Sc.H));
        // Multiplying t packs the sleepers together in the distance: each is 18 % farther from the
        // vanishing point than the one before, which gives 24 of them. The start must be above 0,
        // because a product would never leave 0 and the loop would not end.
        for (var t = 0.02f; t < 1; t *= 1.18f)
        {
            var y = vp.Y + (Sc.H - vp.Y) * t;
            var xl = vp.X + (560 - vp.X) * t;
            var xr = vp.X + (1050 - vp.X) * t;
            using var sl = Fill(Hex("#5a4434"));
            // The thickness follows t as well, from about 3 px far off to nearly 17 px at the
            // bottom.
            c.DrawRect(new SKRect(xl, y, xr, y + 3 + 14 * t), sl);
        }
        using (var rail = Fill(Hex("#5a5e66")))
        {
            foreach (var bx in new[] { 600f, 950f })
            {
                // Rails are triangles that narrow from 18 px to a point at vp. Their feet at 600
                // and 950 lie inside the sleepers' span of 560 to 1050; the right one leaves the
                // 720 px picture on its way down.
                FillPoly(c, rail, vp, new SKPoint(bx, Sc.H), new SKPoint(bx + 18, Sc.H));
                using var shine = Stroke(Hex("#d8dce4"), 2);
                c.DrawLine(vp.X, vp.Y, bx + 4, Sc.H, shine);
            }
        }

        // the platform on the left
        var plat = new SKColor[] { Hex("#b8aa98"), Hex("#d8ccb8") };
        using (var pp = Fill(plat[0]))
        {
            pp.Shader = Linear(new SKPoint(0, vp.Y), new SKPoint(0, Sc.H), plat);
            FillPoly(c, pp, new SKPoint(0, vp.Y + 10), vp, new SKPoint(500, Sc.H), new SKPoint(0, Sc.H));
            using var edge = Fill(Hex("#f2d04a"));
            // The strips overlap at the bottom edge so that no background shows between them: the
            // surface ends at 500 and the yellow edge at 505, while the face runs from 505 to 530
            // over ballast that starts at 520.
            FillPoly(c, edge, vp, new SKPoint(470, Sc.H), new SKPoint(505, Sc.H));
            using var face = Fill(Hex("#6a5e50"));
            FillPoly(c, face, vp, new SKPoint(505, Sc.H), new SKPoint(530, Sc.H), new SKPoint(vp.X + 1, vp.Y + 3));
            using var joint = Stroke(Hex("#9a8c7a"), 2);
            // Spaces the slab joints like the sleepers, with a coarser factor that gives 12 lines.
            // Their right end follows the inner border of the yellow edge, which is upright while
            // vp.X is 470.
            for (var t = 0.05f; t < 1; t *= 1.3f)
            {
                var y = vp.Y + (Sc.H - vp.Y) * t;
                c.DrawLine(0, y, vp.X + (470 - vp.X) * t, y, joint);
            }
        }

        // canopy across the top on iron columns, with a scalloped valance
        var canopyBot = 190f;
        using (var roof = Fill(Hex("#2e4a5a")))
        {
            roof.Shader = Linear(new SKPoint(0, 0), new SKPoint(0, canopyBot), [Hex("#1e3040"), Hex("#3a5a6a")]);
            FillPoly(c, roof, new SKPoint(0, 0), new SKPoint(Sc.W, 0), new SKPoint(Sc.W, 90), new SKPoint(vp.X + 40, canopyBot), new SKPoint(0, canopyBot + 40));
        }
        using (var val = Fill(Hex("#f2ece0")))
        {
            using var vpth = new SKPath();
            vpth.MoveTo(0, canopyBot + 30);
            vpth.LineTo(vp.X + 40, canopyBot - 10);
            vpth.LineTo(vp.X + 40, canopyBot + 10);
            var n = 14;
            for (var i = 0; i < n; i++)
            {
                // Cuts the 510 px between the canopy's corner and the left border into 14 scallops
                // of about 36 px, going left. The baseline drops 40 px on the way, from 200 to
                // 240, in step with the canopy's slope.
                var x0 = vp.X + 40 - i * (vp.X + 40) / n;
                var x1 = vp.X + 40 - (i + 1) * (vp.X + 40) / n;
                var y0 = canopyBot + 10 + i * 40f / n;
                var y1 = canopyBot + 10 + (i + 1) * 40f / n;
                vpth.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + 18, x1, y1);
            }
            vpth.Close();
            c.DrawPath(vpth, val);
        }
        foreach (var (cx, bottom, h) in new[] { (90f, 1280f, 1100f), (330f, 860f, 640f) })
        {
            using var col = Fill(Hex("#2e4a5a"));
            // Half the width of the column. Bracket, highlight and stroke are all fractions of h,
            // so the shorter column at 330 simply looks farther away.
            var wcol = h * 0.024f;
            c.DrawRect(new SKRect(cx - wcol, bottom - h, cx + wcol, bottom), col);
            using var brk = Stroke(Hex("#2e4a5a"), wcol * 0.6f);
            // Angles run clockwise from the right, so 180 plus a sweep of 180 traces the upper
            // half of the oval and leaves an open arch over the column head.
            c.DrawArc(new SKRect(cx - h * 0.12f, bottom - h - h * 0.02f, cx + h * 0.12f, bottom - h + h * 0.2f), 180, 180, false, brk);
            using var hl = Fill(Hex("#5a7a8a"));
            c.DrawRect(new SKRect(cx - wcol, bottom - h, cx - wcol * 0.4f, bottom), hl);
        }

        // station name board and clock hanging from the canopy
        using (var chain = Stroke(Hex("#1e2a30"), 2)) { c.DrawLine(130, canopyBot + 30, 130, 290, chain); c.DrawLine(330, canopyBot + 14, 330, 290, chain); }
        using (var sh = Soft(SKColors.Black.Alpha(0.35f), 8)) c.DrawRoundRect(new SKRect(96, 296, 370, 366), 6, 6, sh);
        using (var board = Fill(Hex("#1e3a6a"))) c.DrawRoundRect(new SKRect(90, 286, 364, 356), 6, 6, board);
        using (var border = Stroke(Hex("#f2ece0"), 3)) c.DrawRoundRect(new SKRect(98, 294, 356, 348), 4, 4, border);
        s.Text("MARLOW BAY", 227, 332, 30, Hex("#f6f0e4"));
        // the Y lost its right arm years ago: painted over in the board's blue, a ghost of it left behind
        using (var font = new SKFont(s.Bold, 30))
        {
            var whole = font.MeasureText("MARLOW BAY");
            // Finds the last letter by measuring the text with and without it. If the whole is 200
            // wide and the rest 180, the Y spans 307 to 327 and its middle is 317. This holds only
            // while string, typeface, size 30, centre 227 and baseline 332 match the Text call
            // above.
            var yLeft = 227 - whole / 2 + font.MeasureText("MARLOW BA");
            var yRight = 227 + whole / 2;
            var yMid = (yLeft + yRight) / 2;
            var capTop = 332 - font.Metrics.CapHeight;
            using var patch = Fill(Hex("#1e3a6a"));
            // Covers the upper right of the letter from its middle outwards and stops at 42 % of
            // the capital height, so the stem and the left arm remain. The colour has to equal the
            // board's, or the patch would show as a box.
            c.DrawRect(new SKRect(yMid + 1, capTop - 2, yRight + 2, 332 - font.Metrics.CapHeight * 0.42f), patch);
            using var ghost = Stroke(Hex("#f6f0e4").Alpha(0.12f), 4);
            c.DrawLine(yMid + 1, 332 - font.Metrics.CapHeight * 0.5f, yRight - 3, capTop + 1, ghost);
        }
        using (var clk = Fill(Hex("#f6f0e4")))
        {
            using var chain = Stroke(Hex("#1e2a30"), 2);
            c.DrawLine(430, canopyBot - 8, 430, 250, chain);
            using var rim = Fill(Hex("#1e2a30"));
            c.DrawCircle(430, 290, 42, rim);
            // The smaller face over the larger disc leaves a dark rim of 7 px.
            c.DrawCircle(430, 290, 35, clk);
            using var hand = Stroke(Hex("#1e2a30"), 3);
            c.DrawLine(430, 290, 430, 264, hand);
            // The short hand points about 24 degrees below the horizontal, or 114 degrees
            // clockwise from the top, close to the 120 degrees of four o'clock; the long hand
            // stands upright.
            c.DrawLine(430, 290, 448, 298, hand);
            for (var k = 0; k < 12; k++)
            {
                // Twelve steps of 30 degrees. The first lies at three o'clock, as the angle is
                // measured from the x axis, which makes no difference to a full ring.
                var a = k * MathF.PI / 6;
                c.DrawLine(430 + MathF.Cos(a) * 29, 290 + MathF.Sin(a) * 29, 430 + MathF.Cos(a) * 33, 290 + MathF.Sin(a) * 33, hand);
            }
        }

        // bench and flower tubs on the platform
        using (var bench = Fill(Hex("#8a5a34")))
        {
            for (var k = 0; k < 3; k++) c.DrawRoundRect(new SKRect(-20, 780 + k * 22, 200, 796 + k * 22), 4, 4, bench);
            using var iron = Fill(Hex("#2e4a5a"));
            c.DrawRect(new SKRect(20, 780, 32, 900), iron);
            c.DrawRect(new SKRect(160, 780, 172, 900), iron);
            c.DrawRect(new SKRect(-20, 848, 200, 858), bench);
        }
        foreach (var (fx, fy, fs) in new[] { (260f, 760f, 60f), (40f, 1080f, 110f) })
        {
            using var tub = Fill(Hex("#6a4a34"));
            c.DrawRect(new SKRect(fx - fs * 0.6f, fy - fs * 0.5f, fx + fs * 0.6f, fy), tub);
            for (var k = 0; k < 12; k++)
            {
                // Twelve blooms over six colours use each colour twice; the modulo keeps the index
                // valid if the palette changes length.
                using var fl = Fill(FestiveColors[k % FestiveColors.Length]);
                using var lf = Soft(Hex("#4a8a4a"), 2);
                var px = fx + s.Rf(-fs * 0.6f, fs * 0.6f);
                var py = fy - fs * 0.5f - s.Rf(0, fs * 0.4f);
                // The blurred leaf goes first, larger and 4 px lower, so that a green fringe shows
                // below the bloom. All offsets scale with fs, which lets one loop draw the far tub
                // of 60 and the near one of 110.
                c.DrawCircle(px, py + 4, fs * 0.12f, lf);
                c.DrawCircle(px, py, fs * 0.07f, fl);
            }
        }
        // signal far down the line
        using (var sig = Fill(Hex("#2a2a30"))) c.DrawRect(new SKRect(560, 520, 566, 640), sig);
        using (var lamp = Fill(Hex("#4ac86a"))) c.DrawCircle(563, 526, 5, lamp);
        Glow(c, 563, 526, 20, Hex("#4ac86a"), 0.7f);
        Glow(c, 560, 600, 500, Hex("#fff0d0"), 0.2f);
    }

    /// <summary>The lighthouse on the headland at dusk. The key art uses it too, with the sky left open for the logo.</summary>
    internal static void LighthouseDusk(Sc s, bool keyArt)
    {
        // Both variants use up the same random numbers in the same order, because keyArt is looked
        // at only at the very end. Apart from the gulls the two pictures are therefore laid out
        // alike.
        var c = s.C;
        const float horizon = 760;
        VGradient(c, new SKRect(0, 0, Sc.W, horizon), [Hex("#1c1f4a"), Hex("#4a3a7a"), Hex("#c8607a"), Hex("#f4a070"), Hex("#ffd08a")], [0, 0.35f, 0.7f, 0.9f, 1]);
        Stars(c, s.R, new SKRect(0, 0, Sc.W, 380), 110, 1.6f, 0.9f);
        for (var i = 0; i < 5; i++)
        {
            var y = 380 + i * 60f;
            var x = s.Rf(0, Sc.W);
            using var p = Soft(Mix(Hex("#5a3a7a"), Hex("#f08a7a"), i / 4f).Alpha(0.7f), 8);
            c.DrawRoundRect(new SKRect(x - 200, y, x + 200, y + s.Rf(10, 20)), 10, 10, p);
        }
        Glow(c, 560, horizon, 420, Hex("#ffb070"), 0.6f);
        // the sea to the right
        Sea(s, horizon, Sc.H, Hex("#6a4a7a"), Hex("#1e2248"), Hex("#ffc8a0"), 0.45f, 180);
        // distant town lights along the bay
        BeginBlur(c, 1.5f);
        // Painted after the sea, as the strip reaches 2 px below the horizon. The skyline that
        // follows has the same colour and the same base line, so its buildings merge with the
        // strip into one silhouette.
        using (var far = Fill(Hex("#3a2a50"))) c.DrawRect(new SKRect(440, horizon - 18, Sc.W, horizon + 2), far);
        Skyline(s, horizon + 2, 6, 26, Hex("#3a2a50"), true, 0.35f, 0.35f);
        EndLayer(c);

        // the headland
        using (var cliff = new SKPath())
        {
            cliff.MoveTo(0, 700); cliff.QuadTo(240, 740, 420, 820); cliff.QuadTo(500, 860, 520, 950); cliff.LineTo(560, 1280); cliff.LineTo(0, 1280); cliff.Close();
            using var rock = Fill(Hex("#3a2a3a"));
            rock.Shader = Linear(new SKPoint(380, 0), new SKPoint(560, 0), [Hex("#4a3444"), Hex("#2a1e2e")]);
            c.DrawPath(cliff, rock);
        }
        using (var grass = new SKPath())
        {
            // The grass follows the cliff's upper edge but runs a few pixels higher (about 744
            // against 750 near x = 226), so no rock shows above it.
            grass.MoveTo(0, 700); grass.QuadTo(240, 730, 430, 815); grass.QuadTo(300, 860, 0, 880); grass.Close();
            using var gp = Fill(Hex("#3a5a4a"));
            gp.Shader = Linear(new SKPoint(0, 700), new SKPoint(0, 880), [Hex("#5a7a5a"), Hex("#2a4a3a")]);
            c.DrawPath(grass, gp);
        }
        // foam at the cliff foot
        using (var foam = Soft(Hex("#ffe8d8").Alpha(0.6f), 4))
            for (var i = 0; i < 8; i++) c.DrawOval(530 + i * 12, 1000 + i * 34, 30, 5, foam);

        // keeper's cottage with a lit window
        using (var cot = Fill(Hex("#e8dccc").Shade(-0.35f))) c.DrawRect(new SKRect(250, 690, 360, 770), cot);
        using (var roof = Fill(Hex("#5a2a30"))) FillPoly(c, roof, new SKPoint(240, 694), new SKPoint(305, 640), new SKPoint(370, 694));
        using (var win = Fill(Hex("#ffd88a"))) { c.DrawRect(new SKRect(270, 712, 294, 736), win); c.DrawRect(new SKRect(318, 712, 342, 736), win); }
        // The centre x of 306 is halfway between the two windows, whose middles are at 282 and
        // 330, so one glow serves both.
        Glow(c, 306, 724, 80, Hex("#ffb860"), 0.5f);
        using (var chim = Fill(Hex("#4a2a30"))) c.DrawRect(new SKRect(330, 640, 344, 672), chim);

        Props.Lighthouse(c, 150, 760, 560, 120, true, 0.12f, -14);

        // foreground grass slope with a fence
        using (var fg = new SKPath())
        {
            fg.MoveTo(0, 980); fg.QuadTo(300, 940, 720, 1060); fg.LineTo(720, Sc.H); fg.LineTo(0, Sc.H); fg.Close();
            using var gp = Fill(Hex("#2a3a30"));
            gp.Shader = Linear(new SKPoint(0, 960), new SKPoint(0, Sc.H), [Hex("#3a4a3a"), Hex("#141c1a")]);
            c.DrawPath(fg, gp);
        }
        using (var blade = Stroke(Hex("#4a6050"), 2))
            for (var i = 0; i < 160; i++)
            {
                var x = s.Rf(0, Sc.W);
                // The roots drop 70 px from left to right to follow the slope, then spread up to
                // 300 px further down. Those that land below the picture are cut off by the
                // canvas.
                var y = 990 + (x / Sc.W) * 70 + s.Rf(0, 300);
                blade.Color = Hex("#5a7058").Alpha(s.Rf(0.3f, 0.8f));
                c.DrawLine(x, y, x + s.Rf(-6, 6), y - s.Rf(10, 26), blade);
            }
        using (var post = Fill(Hex("#2a1e1a")))
        {
            for (var i = 0; i < 5; i++)
            {
                // Posts become taller and wider to the right, from 70 by 10 to 86 by 14, as the
                // fence comes closer. The last stands at 740, outside the picture, and the wires
                // run on to 760, so the fence has no visible end.
                var x = 420 + i * 80f;
                var y = 1000 + i * 18f;
                c.DrawRect(new SKRect(x, y - 70 - i * 4, x + 10 + i, y), post);
            }
            using var wire = Stroke(Hex("#2a1e1a"), 2);
            c.DrawLine(420, 950, 760, 1010, wire);
            c.DrawLine(420, 975, 760, 1040, wire);
        }
        // Stays after everything else and takes no random numbers, so leaving the gulls out
        // changes nothing else in the picture.
        if (!keyArt)
        {
            Props.Gull(c, 480, 520, 12, Hex("#2a2040"));
            Props.Gull(c, 520, 550, 9, Hex("#2a2040"));
        }
    }

    /// <summary>
    /// Stacks the view in bands that meet at fixed heights: the far shore down to 690, the water to
    /// 820, the quay from 812 to 830, the near houses from 830, and the roof from about 940. Moving
    /// one band means moving its neighbours.
    /// </summary>
    private static void RooftopNight(Sc s)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, 900), [Hex("#050818"), Hex("#101a44"), Hex("#2a3070")], [0, 0.6f, 1]);
        // milky way: a soft diagonal band, dense with stars
        c.Save();
        c.RotateDegrees(-28, 360, 350);
        using (var band = Soft(Hex("#6a6ab0").Alpha(0.28f), 40)) c.DrawOval(360, 350, 520, 80, band);
        using (var core = Soft(Hex("#c0b0e0").Alpha(0.18f), 20)) c.DrawOval(360, 350, 400, 30, core);
        // Still in the rotated frame, so the stars fall along the band. The area is 1040 px wide,
        // which spans about 918 px across after the turn of 28 degrees, enough to cover the
        // picture from side to side.
        Stars(c, s.R, new SKRect(-160, 270, 880, 430), 260, 1.4f, 0.9f);
        c.Restore();
        Stars(c, s.R, new SKRect(0, 0, Sc.W, 700), 220, 2f);
        Moon(s, 590, 150, 40);

        // Marlow Bay below, far to near: the headland and its lighthouse across the water, the bay with the
        // moon on it and boats at their moorings, then the cottage roofs stepping down to the quay.
        BeginBlur(c, 1.5f);
        // The with expression makes a changed copy, so the shared TownNight that FestivalSquare
        // also uses keeps its colours.
        HarbourTown(s, new SKRect(0, 0, Sc.W, Sc.H), 640, 690, TownNight with { Wall = Hex("#1a2142"), Roof = Hex("#0e1430") }, 0.9f,
            lighthouseX: 96, lighthouseLit: true);
        // the church on the far shore, its clock lit
        using (var sp = Fill(Hex("#121a3a")))
        {
            c.DrawRect(new SKRect(478, 652, 494, 690), sp);
            FillPoly(c, sp, new SKPoint(475, 654), new SKPoint(486, 618), new SKPoint(497, 654));
            Glow(c, 486, 664, 10, Hex("#ffd080"), 0.6f);
        }
        EndLayer(c);
        Sea(s, 690, 820, Hex("#1a2656"), Hex("#111a40"), Hex("#9ab4ff"), 0.35f, 70);
        // Uses the moon's x of 590 and starts at the top of the water. The last glow of this
        // method shares that x too, so all three belong to the moon's position.
        Reflection(s, 590, 692, 70, 130, Hex("#dfe8ff"), 0.35f);
        Props.Boat(c, 250, 760, 70, Hex("#26304e"), Hex("#8a90a8"), dim: 0.55f);
        Props.Boat(c, 420, 790, 90, Hex("#3a2a3a"), Hex("#9a8f98"), flip: true, dim: 0.5f);
        Glow(c, 250, 712, 10, Hex("#ffd080"), 0.8f);
        Glow(c, 420, 728, 10, Hex("#ff9a80"), 0.7f);
        // the quay wall, with its lamps
        using (var quay = Fill(Hex("#141a34"))) c.DrawRect(new SKRect(0, 812, Sc.W, 830), quay);
        for (var x = 60f; x < Sc.W; x += 150)
        {
            using var post = Fill(Hex("#0c1024"));
            c.DrawRect(new SKRect(x - 2, 792, x + 2, 814), post);
            Glow(c, x, 790, 22, Hex("#ffc070"), 0.55f);
        }
        // The near houses are drawn over the finished bay; a transparent hill colour keeps the
        // hill of this second town from covering it.
        HarbourTown(s, new SKRect(0, 0, Sc.W, Sc.H), 830, 1000, TownNight with { Hill = SKColors.Transparent, Sea = Hex("#0c1028"), Wall = Hex("#1e1a38"), Roof = Hex("#120e26") }, 3f);
        Glow(c, 360, 900, 500, Hex("#ff9a50"), 0.12f);

        // our rooftop: a tiled slope in the foreground
        var roofTop = 960f;
        using (var roof = new SKPath())
        {
            roof.MoveTo(-10, roofTop + 40); roof.LineTo(730, roofTop - 20); roof.LineTo(730, Sc.H); roof.LineTo(-10, Sc.H); roof.Close();
            using var rp = Fill(Hex("#3a2a38"));
            rp.Shader = Linear(new SKPoint(0, roofTop), new SKPoint(0, Sc.H), [Hex("#4a3444"), Hex("#1e1420")]);
            c.DrawPath(roof, rp);
            // Tiles are drawn past the roof's sides and the clip trims them. The matching Restore
            // comes before the ridge, whose thick stroke has to reach outside the outline.
            c.Save(); c.ClipPath(roof);
            using var tile = Stroke(Hex("#1a1018").Alpha(0.7f), 2.5f);
            using var hi = Stroke(Hex("#7a6a90").Alpha(0.25f), 1.5f);
            var row = 0;
            // The step is worked out before row is raised, so the rows lie 30, 34, 38 and so on
            // apart: 960, 990, 1024, 1062, up to a ninth at 1312. Tiles widen by 6 px a row as
            // well, which brings the roof towards the viewer.
            for (var y = roofTop; y < Sc.H + 40; y += 30 + row * 4, row++)
            {
                var w = 44 + row * 6;
                // Odd rows start half a tile further right, giving the staggered bond. The start
                // lies at least half a tile left of the picture, so no gap opens at the border.
                for (var x = (row % 2) * w / 2f - w; x < Sc.W + w; x += w)
                {
                    // Tilts the row with the roof: the first row is at 1000 on the left and 940 on
                    // the right, close to the ridge line.
                    var yy = y + 40 - (x / Sc.W) * 60;
                    // A sweep from 0 to 180 draws the lower half of the oval, which is the rounded
                    // lip of the tile; the lighter arc adds a glint to its right side.
                    c.DrawArc(new SKRect(x, yy - 14, x + w, yy + 14), 0, 180, false, tile);
                    c.DrawArc(new SKRect(x + 4, yy - 12, x + w - 4, yy + 10), 20, 60, false, hi);
                }
            }
            c.Restore();
            using var ridge = Stroke(Hex("#5a4a60"), 8);
            c.DrawLine(-10, roofTop + 40, 730, roofTop - 20, ridge);
        }
        // chimney with pots
        using (var ch = Fill(Hex("#5a3a3a")))
        {
            ch.Shader = Linear(new SKPoint(560, 0), new SKPoint(660, 0), [Hex("#6a4444"), Hex("#3a2228")]);
            // The foot at 1000 lies some 40 to 50 px below the ridge at this point, so the chimney
            // has to come after the roof to stand in front of it.
            c.DrawRect(new SKRect(560, 800, 660, 1000), ch);
            using var brick = Stroke(Hex("#2a1418").Alpha(0.6f), 2);
            for (var y = 812f; y < 1000; y += 18) c.DrawLine(560, y, 660, y, brick);
            using var pot = Fill(Hex("#8a5a4a"));
            c.DrawRect(new SKRect(575, 770, 600, 800), pot);
            c.DrawRect(new SKRect(620, 780, 645, 800), pot);
            using var cap = Fill(Hex("#4a3038"));
            // Drawn after the pots, so that it covers their feet, which reach down to 800.
            c.DrawRect(new SKRect(552, 796, 668, 808), cap);
        }
        // fairy lights strung from the chimney
        var a = new SKPoint(560, 830);
        var b = new SKPoint(-10, 880);
        var mid = new SKPoint(280, 940);
        using (var wire = Stroke(Hex("#0a0810"), 1.5f))
        using (var wp = new SKPath()) { wp.MoveTo(a); wp.QuadTo(mid, b); c.DrawPath(wp, wire); }
        // Places 20 bulbs on the curve; Quad gets the same points as the wire, as those lights
        // would otherwise hang beside it.
        for (var t = 0.03f; t < 1; t += 0.05f)
        {
            var p = Props.Quad(a, mid, b, t);
            Glow(c, p.X, p.Y + 3, 20, Hex("#ffd080"), 0.7f);
            using var bulb = Fill(Hex("#fff4d0"));
            c.DrawCircle(p.X, p.Y + 3, 2.8f, bulb);
        }
        // a blanket and two mugs left on the roof
        using (var bl = Fill(Hex("#6a4a80")))
        {
            using var bp = new SKPath();
            bp.MoveTo(60, 1110); bp.QuadTo(200, 1080, 340, 1100); bp.LineTo(360, 1190); bp.QuadTo(200, 1210, 40, 1190); bp.Close();
            c.DrawPath(bp, bl);
            using var check = Stroke(Hex("#9a7ab0").Alpha(0.6f), 3);
            for (var x = 70; x < 350; x += 30) c.DrawLine(x, 1100, x - 6, 1200, check);
        }
        Props.Cup(c, 400, 1120, 30, Hex("#e8dcc8").Shade(-0.4f));
        Props.Cup(c, 440, 1126, 30, Hex("#c87a5a").Shade(-0.4f));
        Glow(c, 590, 150, 600, Hex("#6a7ac8"), 0.12f);
    }

    /// <summary>
    /// Depth comes from blur and colour: the pines are blurred by 5 and the trees by 2.5, while the
    /// near trunks are sharp. Light shafts and motes go last so that they fall across the trunks
    /// and the ferns.
    /// </summary>
    private static void ForestPath(Sc s)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, Sc.H), [Hex("#d8ecc8"), Hex("#a8c890"), Hex("#5a7a4a")], [0, 0.5f, 1]);
        Glow(c, 200, 150, 600, Hex("#fff8d8"), 0.8f);
        // the sea through the trees on the right
        using (var sea = Fill(Hex("#7ab8d0"))) c.DrawRect(new SKRect(420, 520, Sc.W, 640), sea);
        using (var seaHi = Stroke(SKColors.White.Alpha(0.5f), 2)) for (var i = 0; i < 20; i++) { var x = s.Rf(420, 720); var y = s.Rf(530, 630); c.DrawLine(x, y, x + s.Rf(8, 24), y, seaHi); }
        // far trees, pale and blurred
        BeginBlur(c, 5);
        // C# evaluates arguments from left to right, so swapping two of these calls changes the
        // wood even if the ranges stay the same.
        for (var i = 0; i < 14; i++) Props.Pine(c, s.Rf(-20, 740), s.Rf(560, 660), s.Rf(260, 420), s.Rf(80, 130), Hex("#8aae8a"));
        EndLayer(c);
        BeginBlur(c, 2.5f);
        for (var i = 0; i < 8; i++) Props.Tree(c, s.R, s.Rf(-40, 760), s.Rf(640, 720), s.Rf(300, 420), Hex("#6a9a5a"), Hex("#5a4a3a"), 3);
        EndLayer(c);
        // ground and path
        using (var ground = new SKPath())
        {
            ground.MoveTo(0, 660); ground.QuadTo(360, 620, 720, 680); ground.LineTo(720, Sc.H); ground.LineTo(0, Sc.H); ground.Close();
            using var gp = Fill(Hex("#5a8a4a"));
            gp.Shader = Linear(new SKPoint(0, 640), new SKPoint(0, Sc.H), [Hex("#7aa05a"), Hex("#3a5a30")]);
            c.DrawPath(ground, gp);
        }
        using (var path = new SKPath())
        {
            // Goes down the left edge, and the next line crosses the bottom and climbs the right
            // one. The path opens from 20 px at the far end to 420 px at the bottom.
            path.MoveTo(330, 650); path.QuadTo(400, 700, 360, 780); path.QuadTo(280, 900, 330, 1020); path.QuadTo(380, 1150, 300, 1280);
            path.LineTo(720, 1280); path.QuadTo(620, 1120, 560, 1010); path.QuadTo(480, 880, 450, 780); path.QuadTo(430, 700, 350, 650); path.Close();
            using var pp = Fill(Hex("#c8b088"));
            pp.Shader = Linear(new SKPoint(0, 650), new SKPoint(0, Sc.H), [Hex("#e0d0a8"), Hex("#a8885a")]);
            c.DrawPath(path, pp);
            using var edge = Stroke(Hex("#7a6a40").Alpha(0.5f), 4);
            edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(path, edge);
        }
        using (var stone = Fill(Hex("#9a8a70"))) for (var i = 0; i < 30; i++) { var y = s.Rf(800, 1280); c.DrawOval(s.Rf(340, 620) + (y - 800) * 0.05f, y, s.Rf(3, 10), s.Rf(2, 5), stone); }
        // rope rail along the cliff side
        using (var post = Fill(Hex("#6a4a2a")))
        {
            for (var i = 0; i < 4; i++)
            {
                // Each post is 60 px further right, 90 px lower, 30 px taller and 4 px wider than
                // the last, so the rail comes towards the viewer.
                var x = 560 + i * 60f;
                var y = 720 + i * 90f;
                c.DrawRect(new SKRect(x, y - 60 - i * 30, x + 8 + i * 4, y), post);
            }
            using var rope = Stroke(Hex("#b8986a"), 3);
            using var rp = new SKPath();
            // The joints of the rope are literals close to the post heads, not derived from the
            // loop above, so they have to be moved along with the posts.
            rp.MoveTo(564, 670); rp.QuadTo(620, 720, 624, 720); rp.QuadTo(680, 780, 688, 760); rp.QuadTo(740, 840, 760, 850);
            c.DrawPath(rp, rope);
        }
        // near trunks framing the path
        foreach (var (tx, tw) in new[] { (40f, 120f), (690f, 90f), (200f, 50f) })
        {
            using var trunk = Fill(Hex("#4a3424"));
            trunk.Shader = Linear(new SKPoint(tx - tw / 2, 0), new SKPoint(tx + tw / 2, 0), [Hex("#6a5038"), Hex("#3a2818"), Hex("#24180e")], [0, 0.5f, 1]);
            // Width decides the depth: trunks over 60 px run out of the bottom of the picture,
            // while the 50 px one stands farther back with its foot at 760.
            var foot = tw > 60 ? Sc.H + 10 : 760;
            c.DrawRect(new SKRect(tx - tw / 2, -10, tx + tw / 2, foot), trunk);
            // Widens the foot from 0.5 to 0.9 of the width on each side over the last 0.6, so a
            // trunk of 120 px spreads to 216 px at the base.
            FillPoly(c, trunk, new SKPoint(tx - tw / 2, foot - tw * 0.6f), new SKPoint(tx - tw * 0.9f, foot), new SKPoint(tx + tw * 0.9f, foot), new SKPoint(tx + tw / 2, foot - tw * 0.6f));
            using var bark = Stroke(Hex("#24180e").Alpha(0.5f), 3);
            for (var i = 0; i < 10; i++) { var x = tx + s.Rf(-tw / 2.5f, tw / 2.5f); var y = s.Rf(0, 1100); c.DrawLine(x, y, x + s.Rf(-3, 3), y + s.Rf(40, 120), bark); }
            using var moss = Soft(Hex("#6a9a4a").Alpha(0.5f), 6);
            c.DrawOval(tx - tw / 3, tw > 60 ? 1100 : 720, tw / 3, 40, moss);
        }
        // canopy overhead
        using (var canopy = Soft(Hex("#2a4a24"), 10))
            for (var i = 0; i < 22; i++) c.DrawCircle(s.Rf(-40, 760), s.Rf(-80, 120), s.Rf(60, 130), canopy);
        using (var canopy2 = Soft(Hex("#4a7a3a"), 8))
            for (var i = 0; i < 14; i++) c.DrawCircle(s.Rf(-40, 760), s.Rf(40, 200), s.Rf(30, 70), canopy2);
        // ferns along the path edges
        for (var i = 0; i < 12; i++)
        {
            // Alternates the sides, six ferns each, and keeps their roots out of 260 to 600, where
            // the path runs.
            var left = i % 2 == 0;
            var y = s.Rf(900, 1280);
            var x = left ? s.Rf(0, 260) : s.Rf(600, 720);
            Fern(c, x, y, s.Rf(50, 110), Hex("#3a6a30").Shade(s.Rf(-0.1f, 0.2f)), left ? -1 : 1);
        }
        // sunbeams
        Shaft(c, new SKPoint(120, -20), new SKPoint(220, -20), new SKPoint(420, 1280), new SKPoint(700, 1280), Hex("#fff4c8"), 0.3f, 20);
        Shaft(c, new SKPoint(300, -20), new SKPoint(340, -20), new SKPoint(560, 1000), new SKPoint(660, 1000), Hex("#fff4c8"), 0.2f, 14);
        Motes(s, new SKRect(150, 200, 650, 1000), 40, Hex("#fff8d0"), 3);
    }

    /// <summary>
    /// Draws five leaves fanning out from a root at x, y. The sign of dir picks the side, so it
    /// should be 1 or -1; another value would change the spread as well.
    /// </summary>
    private static void Fern(SKCanvas c, float x, float y, float size, SKColor col, int dir)
    {
        using var p = Fill(col);
        for (var k = 0; k < 5; k++)
        {
            c.Save();
            c.Translate(x, y);
            // For dir = 1 the angles are -30, -12, 6, 24 and 42 degrees, from up right to down
            // right. For dir = -1 they run from -150 to -222, the exact mirror image. Translating
            // first makes the root the pivot.
            c.RotateDegrees(dir * (20 + k * 18) - 90 + 40 * dir);
            // Centre and radius are both half the size, so the leaf begins at the root and ends
            // size px away.
            c.DrawOval(size * 0.5f, 0, size * 0.5f, size * 0.08f, p);
            c.Restore();
        }
    }

    /// <summary>
    /// Leaves the middle open between two stalls so that the clock tower shows, then hangs the
    /// lanterns and the blurred lights over everything.
    /// </summary>
    private static void FestivalSquare(Sc s)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, 900), [Hex("#0a0a28"), Hex("#2a1a4a"), Hex("#6a2a4a")], [0, 0.6f, 1]);
        Stars(c, s.R, new SKRect(0, 0, Sc.W, 300), 60, 1.4f, 0.7f);
        // sky lanterns drifting up
        for (var i = 0; i < 16; i++)
        {
            var x = s.Rf(20, 700);
            var y = s.Rf(30, 330);
            var sz = s.Rf(6, 14);
            Glow(c, x, y, sz * 4, Hex("#ffb050"), 0.5f);
            using var p = Fill(Hex("#ffd890"));
            c.DrawRoundRect(new SKRect(x - sz * 0.5f, y - sz * 0.7f, x + sz * 0.5f, y + sz * 0.7f), sz * 0.2f, sz * 0.2f, p);
        }
        // the far side of the square: the harbour's low roofs, the bay and the hills, the clock tower above them
        BeginBlur(c, 1.2f);
        // Two towns share the blurred layer, the far one down to 690 and the near one from there
        // to 800, where the cobbles take over. The tower comes after EndLayer and so stays sharp.
        HarbourTown(s, new SKRect(0, 0, Sc.W, Sc.H), 600, 690, TownNight with { Wall = Hex("#241a3a"), Roof = Hex("#160f28") }, 1.4f, lighthouseX: 640);
        HarbourTown(s, new SKRect(0, 0, Sc.W, Sc.H), 690, 800, TownNight with { Hill = SKColors.Transparent, Sea = Hex("#1a1430"), Wall = Hex("#2a1e40"), Roof = Hex("#1a1430") }, 2.6f);
        EndLayer(c);
        using (var tower = Fill(Hex("#22183a")))
        {
            c.DrawRect(new SKRect(300, 300, 420, 800), tower);
            FillPoly(c, tower, new SKPoint(290, 304), new SKPoint(360, 200), new SKPoint(430, 304));
            using var face = Fill(Hex("#fff0c0"));
            c.DrawCircle(360, 370, 36, face);
            Glow(c, 360, 370, 120, Hex("#ffd080"), 0.6f);
            using var hand = Stroke(Hex("#22183a"), 3);
            c.DrawLine(360, 370, 360, 344, hand);
            c.DrawLine(360, 370, 380, 380, hand);
            using var win = Fill(Hex("#ffc870"));
            for (var k = 0; k < 3; k++) c.DrawRoundRect(new SKRect(340, 450 + k * 100, 380, 510 + k * 100), 18, 18, win);
        }
        // ground
        Cobbles(s, 800, Hex("#6a5060"), 0.35f, true);
        GlowEllipse(c, new SKRect(-100, 780, 820, 1100), Hex("#ff9a50"), 0.35f);

        // stalls at both sides with striped awnings
        foreach (var (x0, col) in new[] { (-20f, Hex("#d9473a")), (500f, Hex("#2f7a8a")) })
        {
            // The stalls cover -20 to 220 and 500 to 740, so the tower at 300 to 420 stays free
            // between them.
            var r = new SKRect(x0, 640, x0 + 240, 900);
            using var back = Fill(Hex("#3a2030"));
            c.DrawRect(new SKRect(r.Left + 10, r.Top + 60, r.Right - 10, r.Bottom), back);
            // Lies between the back wall and the counter in drawing order, so the light fills the
            // stall and the counter stands dark against it.
            Glow(c, r.MidX, r.Top + 120, 160, Hex("#ffb860"), 0.6f);
            using var counter = Fill(Hex("#8a5a34"));
            c.DrawRect(new SKRect(r.Left, r.Top + 150, r.Right, r.Bottom), counter);
            using var plank = Stroke(Hex("#5a3a20"), 2);
            for (var x = r.Left + 30; x < r.Right; x += 30) c.DrawLine(x, r.Top + 150, x, r.Bottom, plank);
            for (var k = 0; k < 5; k++) Props.Cup(c, r.Left + 40 + k * 40, r.Top + 150, 22, FestiveColors[k]);
            using var awp = new SKPath();
            awp.MoveTo(r.Left - 10, r.Top + 60); awp.LineTo(r.Left + 20, r.Top); awp.LineTo(r.Right - 20, r.Top); awp.LineTo(r.Right + 10, r.Top + 60); awp.Close();
            c.Save(); c.ClipPath(awp, antialias: true);
            using var a1 = Fill(col);
            c.DrawRect(new SKRect(r.Left - 10, r.Top, r.Right + 10, r.Top + 60), a1);
            using var a2 = Fill(Hex("#f2ece0"));
            // Light stripes of 20 px every 40 px, beginning at the left edge; the clip turns these
            // rectangles into the tapering awning.
            for (var x = r.Left - 10; x < r.Right + 10; x += 40) c.DrawRect(new SKRect(x, r.Top, x + 20, r.Top + 60), a2);
            c.Restore();
            using var pole = Fill(Hex("#4a3020"));
            // The poles hang below the awning's outline, so they can only be drawn once the clip
            // has been lifted. They also stand in front of the counter.
            c.DrawRect(new SKRect(r.Left + 4, r.Top + 60, r.Left + 12, r.Bottom), pole);
            c.DrawRect(new SKRect(r.Right - 12, r.Top + 60, r.Right - 4, r.Bottom), pole);
        }

        // crossing strings of lanterns
        var cols = new[] { Hex("#ff6a4a"), Hex("#ffb03a"), Hex("#ffd86a"), Hex("#ff7aa0") };
        // The first string falls to the right and the second climbs, so they cross; the third
        // closes the view below them. The colours are shared with the bokeh that follows.
        Props.LanternString(c, s.R, new SKPoint(-20, 160), new SKPoint(740, 360), 80, 8, 30, cols);
        Props.LanternString(c, s.R, new SKPoint(-20, 420), new SKPoint(740, 200), 90, 8, 34, cols);
        Props.LanternString(c, s.R, new SKPoint(-20, 560), new SKPoint(740, 520), 60, 7, 38, cols);
        // bokeh
        for (var i = 0; i < 26; i++)
        {
            var x = s.Rf(0, Sc.W);
            var y = s.Rf(500, 1250);
            using var bk = Soft(cols[i % cols.Length].Alpha(s.Rf(0.12f, 0.3f)), 6);
            // Screen makes overlapping discs add light instead of covering the stalls and lanterns
            // behind them.
            bk.BlendMode = SKBlendMode.Screen;
            c.DrawCircle(x, y, s.Rf(10, 26), bk);
        }
        Glow(c, 360, 500, 700, Hex("#ff9a50"), 0.15f);
    }

    /// <summary>
    /// Layers clouds, lightning, nine rows of swell, the cliff and the rain. The bolt and the rock
    /// deliberately reach a little below the horizon, where the water painted later cuts them off.
    /// </summary>
    private static void StormSea(Sc s)
    {
        var c = s.C;
        const float horizon = 640;
        VGradient(c, new SKRect(0, 0, Sc.W, horizon), [Hex("#0e121c"), Hex("#2a3444"), Hex("#4a5664")], [0, 0.6f, 1]);
        // heavy churning clouds
        for (var i = 0; i < 40; i++)
        {
            var x = s.Rf(-100, 820);
            var y = s.Rf(-40, 520);
            var r = s.Rf(60, 150);
            var shade = s.Rf(-0.2f, 0.25f);
            // The blur grows with the radius, so big clouds are as soft for their size as small
            // ones.
            using var p = Soft(Hex("#2e3846").Shade(shade).Alpha(0.8f), r * 0.35f);
            c.DrawCircle(x, y, r, p);
        }
        // lightning with the sky lit around it
        Glow(c, 520, 200, 420, Hex("#b8c8ff"), 0.5f);
        using (var bolt = new SKPath())
        {
            var x = 540f; var y = 80f;
            bolt.MoveTo(x, y);
            var rng = s.R;
            // Each step goes 20 to 60 px down and up to 30 px sideways. The last point may
            // overshoot to almost 680, but the sea painted from 640 on hides that end.
            while (y < horizon - 20)
            {
                x += (rng.NextSingle() - 0.5f) * 60;
                y += 20 + rng.NextSingle() * 40;
                bolt.LineTo(x, y);
            }
            // The same path is stroked twice: wide and blurred for the glow, then thin and bright
            // for the core, which has to come second.
            using var glow = Stroke(Hex("#a8b8ff").Alpha(0.6f), 10);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            c.DrawPath(bolt, glow);
            using var core = Stroke(Hex("#f4f6ff"), 3);
            c.DrawPath(bolt, core);
        }
        // distant lighthouse on its rock, beam through the rain
        using (var rock = Fill(Hex("#1a2028"))) FillPoly(c, rock, new SKPoint(40, horizon + 4), new SKPoint(80, horizon - 20), new SKPoint(140, horizon - 16), new SKPoint(190, horizon + 4));
        // The rock's top is at about horizon - 18 at this x, so a base at horizon - 16 stands
        // slightly sunk into it.
        Props.Lighthouse(c, 112, horizon - 16, 120, 26, true, 0.6f, -4);

        // the sea: dark swells with foam crests, nearer ones bigger
        VGradient(c, new SKRect(0, horizon, Sc.W, Sc.H), [Hex("#2a3a44"), Hex("#0e1a22")]);
        for (var row = 0; row < 9; row++)
        {
            var t = row / 8f;
            // The exponent crowds the far rows: with t = 0.5 the row lies at 844, only 184 px
            // below the first at 660, and the last is at 1180. Rows go from far to near, so each
            // covers the foot of the one behind it.
            var y = horizon + 20 + MathF.Pow(t, 1.5f) * 520;
            var amp = 8 + t * 60;
            var len = 80 + t * 260;
            using var wave = new SKPath();
            var off = s.Rf(0, len);
            wave.MoveTo(-len, Sc.H);
            var crests = new List<(float x, float a, float l)>();
            // Starts at least one mean length left of the picture and runs one past the right
            // side, so both ends of the shape stay out of view. The step is at least 0.7 of len,
            // so the loop always ends.
            for (var x = -len - off; x < Sc.W + len;)
            {
                var l = len * s.Rf(0.7f, 1.3f);
                var a = amp * s.Rf(0.55f, 1.35f);
                // Remembers the shape of each swell, since its foam can only be drawn after the
                // filled wave.
                crests.Add((x, a, l));
                // Matters on the first pass, where it leads up to the water line; later on the
                // previous swell already ended at this point.
                wave.LineTo(x, y);
                // Rises to the crest at 0.6 of the length, and the next curve falls in the
                // remaining 0.4. The control point at 1.6 times the height makes the curve bulge
                // over and the crest lean to the right.
                wave.QuadTo(x + l * 0.35f, y - a * 1.6f, x + l * 0.6f, y - a);
                wave.QuadTo(x + l * 0.75f, y - a * 0.6f, x + l, y);
                x += l;
            }
            wave.LineTo(Sc.W + len, Sc.H); wave.Close();
            using var wp = Fill(Hex("#1e3038"));
            // Tied to the row's own y and height, so each row is pale at its crest and dark below,
            // which separates it from the row behind.
            wp.Shader = Linear(new SKPoint(0, y - amp * 1.6f), new SKPoint(0, y + 80 + amp), [Hex("#4a6470").Shade(-t * 0.3f), Hex("#16262e")]);
            c.DrawPath(wave, wp);
            using var foam = Stroke(Hex("#dfe8ea").Alpha(0.55f + 0.3f * t), 2 + t * 5);
            foam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1 + t * 3);
            foreach (var (x, a, l) in crests)
            {
                using var crest = new SKPath();
                crest.MoveTo(x + l * 0.2f, y - a * 0.9f);
                // Has the same control and end points as the swell, so the foam follows the crest;
                // changes to the wave's shape have to be repeated here.
                crest.QuadTo(x + l * 0.35f, y - a * 1.6f, x + l * 0.6f, y - a);
                c.DrawPath(crest, foam);
                using var spray = Soft(Hex("#e8eef0").Alpha(0.25f + 0.2f * t), 3 + t * 8);
                // The factor a / amp, from 0.55 to 1.35, gives higher waves more spray: in the
                // nearest row the radius lies between about 13 and 32 px.
                c.DrawCircle(x + l * 0.45f, y - a * 1.4f, (4 + t * 20) * a / amp, spray);
            }
        }
        // the cliff edge we stand on
        using (var cliff = new SKPath())
        {
            cliff.MoveTo(0, 1040); cliff.QuadTo(200, 1000, 420, 1060); cliff.LineTo(520, 1120); cliff.QuadTo(620, 1180, 720, 1170); cliff.LineTo(720, Sc.H); cliff.LineTo(0, Sc.H); cliff.Close();
            using var cp = Fill(Hex("#1a1e22"));
            cp.Shader = Linear(new SKPoint(0, 1000), new SKPoint(0, Sc.H), [Hex("#2a3430"), Hex("#0a0c0e")]);
            c.DrawPath(cliff, cp);
        }
        using (var grass = Stroke(Hex("#3a4a3a"), 2))
            for (var i = 0; i < 120; i++)
            {
                var x = s.Rf(0, 480);
                var y = 1020 + x * 0.08f + s.Rf(0, 60);
                // The tip is always to the right of the root, which bends all the blades the same
                // way, as under a steady wind.
                c.DrawLine(x, y, x + s.Rf(8, 22), y - s.Rf(8, 20), grass);
            }
        Rain(s, 900, 0.4f, 0.35f);
        // A veil of 8 % over the whole picture, the rain and the near cliff included, takes the
        // edge off the contrast.
        using (var mist = Fill(Hex("#8a9aa8").Alpha(0.08f))) c.DrawRect(0, 0, Sc.W, Sc.H, mist);
    }
}
