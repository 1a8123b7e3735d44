/*
 * Paints the six indoor background scenes (bedroom, kitchen, café, library, lamp room, town hall)
 * straight onto the canvas held in the Sc that is passed in. Each scene is one method that works
 * from back to front, so the order of statements is the depth order and moving a block changes
 * what hides what. Helpers draw recurring objects, and window views are painted by callbacks that
 * receive a canvas and the pane's rectangle. Several calls also share the random source s.R, so
 * their order affects the picture. Positions mix Sc.W and Sc.H with literals such as 360, 720 and
 * 1280, so the layout does not rescale by itself.
 */
using SkiaSharp;
using Talefold.ContentGen.Common;
using static Talefold.ContentGen.Common.Paint;

namespace Talefold.ContentGen.Backgrounds;

internal static partial class Scenes
{
    /// <summary>
    /// Day and night share one set of coordinates, so the two pictures line up when shown in turn.
    /// The flag changes only colours, the view, the light, the lantern's place and the closing
    /// effects; move furniture here and it moves in both versions.
    /// </summary>
    private static void Bedroom(Sc s, bool night)
    {
        var c = s.C;
        const float floorY = 930;
        // Takes the day colour first and the night colour second, and captures the night flag, so
        // a call site never has to branch for a plain recolour.
        SKColor N(string day, string nite) => Hex(night ? nite : day);
        var wallTop = N("#f3dcc0", "#2b3354");
        var wallBot = N("#e2bf9c", "#1f2742");
        var ceil = N("#caa27c", "#1a2038");
        var beam = N("#8a5d3c", "#3a2f36");

        // The wall goes down first and stops at floorY, the same line where the boards begin
        // further on.
        VGradient(c, new SKRect(0, 0, Sc.W, floorY), [wallTop, wallBot]);
        // wallpaper: faint stripes and sprigs
        using (var st = Fill(SKColors.White.Alpha(night ? 0.03f : 0.12f)))
            for (var x = 0f; x < Sc.W; x += 48) c.DrawRect(x, 0, 14, floorY, st);
        // The offset staggers the rows by half the 48 px spacing. At y = 40, y / 64 % 2 is 0.625,
        // giving a start of 0.625 * 24 + 17 = 32; at y = 104 it is 1.625, giving 56; at y = 168 it
        // is back to 32.
        using (var dot = Fill(N("#c98f7a", "#5a6a9a").Alpha(0.35f)))
            for (var y = 40f; y < floorY; y += 64)
            for (var x = (y / 64 % 2) * 24 + 17; x < Sc.W; x += 48) c.DrawCircle(x, y, 3, dot);

        // sloped ceiling planes meeting the gable wall
        using (var cp = Fill(ceil))
        {
            // One paint serves both ceiling planes, so its shader is replaced before the second
            // polygon. Gradient points are canvas coordinates, not offsets within the shape, and
            // must move along with the polygon.
            cp.Shader = Linear(new SKPoint(0, 0), new SKPoint(200, 400), [ceil.Shade(-0.2f), ceil]);
            FillPoly(c, cp, new SKPoint(0, 0), new SKPoint(250, 0), new SKPoint(0, 520));
            cp.Shader = Linear(new SKPoint(Sc.W, 0), new SKPoint(520, 400), [ceil.Shade(-0.25f), ceil]);
            FillPoly(c, cp, new SKPoint(Sc.W, 0), new SKPoint(470, 0), new SKPoint(Sc.W, 520));
        }
        // Each shadow is a thin wedge whose outer edge is the ceiling plane's own slope, for
        // example (250, 0) to (0, 520). It widens from 30 px at the top to 60 px at the canvas
        // edge, and has to follow those polygons if the slope changes.
        using (var sh = Soft(SKColors.Black.Alpha(0.35f), 14))
        {
            FillPoly(c, sh, new SKPoint(250, 0), new SKPoint(280, 0), new SKPoint(0, 580), new SKPoint(0, 520));
            FillPoly(c, sh, new SKPoint(470, 0), new SKPoint(440, 0), new SKPoint(Sc.W, 580), new SKPoint(Sc.W, 520));
        }
        // The rafters cover the seam between ceiling and wall. Their ends lie 10 px or more
        // outside the canvas, so the cut ends of the 26 px strokes are out of sight.
        using (var bp = Stroke(beam, 26)) { c.DrawLine(262, -10, -10, 545, bp); c.DrawLine(458, -10, Sc.W + 10, 545, bp); }
        using (var bp = Fill(beam))
        {
            // The cross-beam is three stacked strips: wood from y 96 to 128, a highlight on its
            // first 4 px, and a soft shadow in the 12 px below. The night scene hangs its fairy
            // lights just under this edge.
            c.DrawRect(new SKRect(0, 96, Sc.W, 128), bp);
            using var hl = Fill(SKColors.White.Alpha(0.12f));
            c.DrawRect(new SKRect(0, 96, Sc.W, 100), hl);
            using var under = Soft(SKColors.Black.Alpha(0.3f), 8);
            c.DrawRect(new SKRect(0, 128, Sc.W, 140), under);
        }

        // the round window, looking over the roofs to the headland and its lighthouse (dark at night)
        var win = new SKRect(250, 250, 470, 470);
        // The callback places everything relative to r, so the view follows the window if win
        // moves. Only the sky and its lights differ between the branches.
        Props.Window(c, win, N("#f7efe2", "#c9c2b8").Shade(night ? -0.5f : 0), (cv, r) =>
        {
            if (night)
            {
                VGradient(cv, r, [Hex("#0b1430"), Hex("#23386b")]);
                Stars(cv, s.R, r, 40, 1.6f);
                Moon(s, r.Left + r.Width * 0.7f, r.Top + 60, 22);
                // The town gets the same horizon, bottom and lighthouseX as in the day branch, so
                // the lighthouse stays put between the two versions. It is painted after the stars
                // and moon and therefore stands in front of them.
                HarbourTown(s, r, r.Top + 125, r.Bottom - 18, TownNight, 0.6f, lighthouseX: r.Left + 84);
            }
            else
            {
                VGradient(cv, r, [Hex("#9fd0f0"), Hex("#fbe3c6")]);
                Cloud(cv, s.R, r.Left + 70, r.Top + 60, 110, 36, SKColors.White.Alpha(0.9f), 8);
                Glow(cv, r.Left + 40, r.Top + 40, 140, Hex("#fff4d6"), 0.9f);
                HarbourTown(s, r, r.Top + 125, r.Bottom - 18, TownDay, 0.6f, lighthouseX: r.Left + 84);
            }
        }, cols: 4, rows: 1, round: true, frameW: 12, sill: false);
        // the sill under the round window
        var sill = new SKRect(win.Left - 26, win.Bottom - 4, win.Right + 26, win.Bottom + 16);
        // The sill rectangle comes from win: x 224 to 496 and y 466 to 486, overlapping the
        // window's lower edge by 4 px so that no wall shows between them. Its shadow is laid
        // first, in the 10 px directly below.
        using (var sh = Soft(SKColors.Black.Alpha(0.3f), 6)) c.DrawRect(new SKRect(sill.Left, sill.Bottom, sill.Right, sill.Bottom + 10), sh);
        using (var sp = Fill(N("#e8dccb", "#6a6470").Shade(night ? -0.3f : 0))) c.DrawRoundRect(sill, 3, 3, sp);
        // The curtains stop exactly at the window's sides, x 250 and 470. The last argument is
        // what differs between the left and the right one, and both need the same colour pair to
        // match.
        Curtain(s, new SKRect(170, 220, 250, 560), N("#d98c8c", "#5b4a78"), true);
        Curtain(s, new SKRect(470, 220, 550, 560), N("#d98c8c", "#5b4a78"), false);
        // Painted after the curtains so that it hides their top edge: the rod covers y 216 to 226
        // and the cloth starts at 220. It sticks out 14 px past the curtains on both sides.
        using (var rod = Fill(N("#8a5d3c", "#2a2430"))) c.DrawRoundRect(new SKRect(156, 216, 564, 226), 5, 5, rod);
        // the brass lantern: on the sill at night; by morning it lies on the floor where it fell
        if (night) Props.BrassLantern(c, 420, sill.Top, 70, lit: false, dim: 0.25f);

        // light through the window
        if (night)
        {
            // The first two points are the upper edge of the beam and the last two its foot.
            // Moonlight is bluish and much weaker than the daytime shaft, 0.16 against 0.42, and
            // falls less far to the right.
            Shaft(c, new SKPoint(250, 330), new SKPoint(470, 330), new SKPoint(260, 1280), new SKPoint(700, 1280), Hex("#8fb0ff"), 0.16f, 20);
        }
        else
        {
            // The shaft is drawn after the window and curtains but before the furniture, so the
            // bed, nightstand and rug are painted over it and keep their own colours.
            Shaft(c, new SKPoint(260, 250), new SKPoint(460, 250), new SKPoint(420, 1280), new SKPoint(900, 1280), Hex("#fff0c8"), 0.42f, 24);
            Glow(c, 360, 380, 420, Hex("#fff0d0"), 0.35f);
        }

        // picture frames on the wall
        using (var fr = Fill(N("#7a5236", "#2e2630")))
        {
            // One frame paint serves both pictures. Each picture is inset from its frame, by 8 px
            // here and by 6 px in the smaller one, and that margin is what shows as the frame.
            c.DrawRect(new SKRect(560, 600, 660, 700), fr);
            using var pic = Fill(N("#a9c9b8", "#36466a"));
            c.DrawRect(new SKRect(568, 608, 652, 692), pic);
            using var hill = Fill(N("#7da287", "#27334f"));
            // The outer points of the hill share the picture's left, right and bottom edges (568,
            // 652 and 692), so it stays inside the frame without a clip.
            FillPoly(c, hill, new SKPoint(568, 692), new SKPoint(600, 650), new SKPoint(630, 672), new SKPoint(652, 640), new SKPoint(652, 692));
            c.DrawRect(new SKRect(70, 630, 140, 710), fr);
            using var pic2 = Fill(N("#f0d9b0", "#4a4460"));
            c.DrawRect(new SKRect(76, 636, 134, 704), pic2);
            using var face = Fill(N("#c98f7a", "#6a5068"));
            c.DrawCircle(105, 662, 12, face);
            c.DrawOval(105, 700, 20, 14, face);
        }

        // The boards come after the shaft of light, which runs down to y 1280. The patch of light
        // on the floor is therefore a separate glow, added once the boards are in place.
        Planks(s, floorY, N("#b07a4f", "#3a3040"), 360, 520, 12);
        if (!night) GlowEllipse(c, new SKRect(330, 1020, 820, 1280), Hex("#fff0c8"), 0.35f);
        else GlowEllipse(c, new SKRect(300, 1040, 760, 1280), Hex("#8fb0ff"), 0.16f);
        // rug
        using (var rug = Fill(N("#c76d5e", "#4a3050")))
        {
            // The rug's border is a second, smaller oval on the same centre, 30 px in at the sides
            // and 14 px at the top and bottom, which keeps it in perspective with the rug.
            c.DrawOval(400, 1150, 260, 70, rug);
            using var rb = Stroke(N("#f1d3a8", "#8a6a80").Alpha(0.7f), 4);
            c.DrawOval(400, 1150, 230, 56, rb);
        }

        // bed on the left
        var bedWood = N("#8d5e3d", "#2e2430");
        // The bed is built from the bottom up: shadow, headboard, mattress, pillow, quilt. It
        // starts at negative x, so the canvas edge cuts it off and only part of the headboard is
        // seen.
        using (var sh = Soft(SKColors.Black.Alpha(0.4f), 16)) c.DrawRect(new SKRect(-20, 980, 300, 1100), sh);
        using (var hb = Fill(bedWood))
        {
            c.DrawRoundRect(new SKRect(-30, 760, 40, 1080), 10, 10, hb);
            c.DrawRoundRect(new SKRect(-40, 740, 60, 770), 8, 8, hb);
        }
        using (var mat = Fill(N("#f6efe6", "#5a6080"))) c.DrawRoundRect(new SKRect(20, 880, 290, 980), 16, 16, mat);
        using (var pil = Fill(N("#ffffff", "#6b7394")))
        {
            // With a shader set, Skia takes the colours from the gradient instead of the paint's
            // own colour. Change the gradient's pairs, not the Fill above, to recolour the pillow;
            // the same goes for the quilt.
            pil.Shader = Linear(new SKPoint(0, 840), new SKPoint(0, 900), [N("#ffffff", "#727a9c"), N("#e6ddd2", "#4d5474")]);
            c.DrawRoundRect(new SKRect(40, 840, 150, 900), 22, 22, pil);
        }
        // the quilt the colour of marmalade
        using (var quilt = Fill(N("#e89a3e", "#7a5a58")))
        {
            quilt.Shader = Linear(new SKPoint(0, 900), new SKPoint(0, 1060), [N("#f2ac4c", "#806058"), N("#c8742a", "#4a3442")]);
            using var qp = new SKPath();
            // The outline is a four-sided shape with a bowed top and bottom edge. It is wider at
            // the foot than at the head, so the quilt seems to spread towards the viewer.
            qp.MoveTo(120, 905); qp.QuadTo(200, 890, 300, 910); qp.LineTo(310, 1050); qp.QuadTo(180, 1070, 30, 1050); qp.LineTo(40, 930); qp.Close();
            c.DrawPath(qp, quilt);
            using var check = Stroke(SKColors.White.Alpha(night ? 0.08f : 0.22f), 3);
            // No clip is set for the checks, so the ends of the lines are fitted to the quilt's
            // outline by hand and must change with it. The loops give seven upright lines, x 60 to
            // 300, and four cross lines, y 940 to 1048.
            for (var x = 60; x < 310; x += 40) c.DrawLine(x, 910, x + 5, 1058, check);
            for (var y = 940; y < 1060; y += 36) c.DrawLine(35, y, 308, y - 4, check);
        }

        // nightstand and lamp on the right, shelf above
        using (var ns = Fill(N("#a0714a", "#302834")))
        {
            // Created inside the nightstand's using block but drawn before its body, so that the
            // shadow shows only where it sticks out on the right and below.
            using var sh = Soft(SKColors.Black.Alpha(0.4f), 12);
            c.DrawRect(new SKRect(560, 900, 700, 1010), sh);
            c.DrawRect(new SKRect(550, 860, 700, 990), ns);
            using var top = Fill(N("#b98a60", "#3a3040"));
            // The top plate overlaps the body by 6 px and overhangs it on both sides. Its upper
            // edge, y 850, is the base line given to the lamp and the plant below.
            c.DrawRect(new SKRect(540, 850, 710, 866), top);
            using var knob = Fill(N("#e6c98a", "#8a7a50"));
            c.DrawCircle(625, 920, 5, knob);
            using var drawer = Stroke(N("#7a5236", "#221c26"), 2);
            c.DrawRect(new SKRect(565, 885, 685, 960), drawer);
        }
        Props.TableLamp(c, 600, 850, 120, N("#f0c98a", "#e0a860"), night);
        PlantAt(s, 672, 850, 60);
        // The shelf is handed s.R, so placing another user of the random source ahead of this call
        // can change which books appear.
        Props.BookShelf(c, s.R, new SKRect(540, 400, 700, 540), N("#a0714a", "#3a3040"), 2, night ? 0.5f : 0f);

        if (night)
        {
            // fairy lights along the beam
            for (var i = 0; i < 22; i++)
            {
                // Twenty-two bulbs run from x 10 to 703, 33 px apart. The sine moves them up to 6
                // px either side of y 150, just below the beam; at 0.9 radians a step, one wave
                // takes about seven bulbs.
                var x = 10 + i * 33f;
                var y = 140 + MathF.Sin(i * 0.9f) * 6 + 10;
                // The three colours repeat by i % 3, and the halo is drawn before the pale bulb so
                // that the bulb stays crisp on top of it.
                Glow(c, x, y, 16, i % 3 == 0 ? Hex("#ffd27a") : i % 3 == 1 ? Hex("#ff9f8a") : Hex("#fff0b0"), 0.7f);
                using var b = Fill(Hex("#fff4d0"));
                c.DrawCircle(x, y, 2.5f, b);
            }
            // A quarter-strength dark wash over the whole canvas, fairy lights included. It has to
            // come after everything that should look dimmed.
            using var shade = Fill(Hex("#0a0d20").Alpha(0.25f));
            c.DrawRect(0, 0, Sc.W, Sc.H, shade);
            // The lamp is drawn a second time, at the same place and size as before, because the
            // wash has just darkened the first one. Move one call and the other must move too.
            Props.TableLamp(c, 600, 850, 120, Hex("#e0a860"), true);
        }
        else
        {
            // Coming after the rug, the tipped lantern lies on top of it. At night the other call
            // puts the lantern upright on the sill, so exactly one of the two runs.
            Props.BrassLantern(c, 470, 1105, 70, lit: false, angle: 78f);
            Motes(s, new SKRect(260, 300, 700, 1000), 40, Hex("#fff6da"));
        }
    }

    /// <summary>
    /// The room is stacked in bands that later blocks rely on: wall down to y 800, tiles 540 to
    /// 790, worktop 790 to 830, cupboards to 1060, then floor. Each band paints over the lower edge
    /// of the one behind it, and these heights are repeated as literals, so change them together.
    /// </summary>
    private static void Kitchen(Sc s)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, 800), [Hex("#f3d9a4"), Hex("#e9c68a")]);
        // tiled splashback
        var tileTop = 540f;
        // Equals the top of the worktop, which is written as 790 further down.
        var tileBot = 790f;
        using (var tp = Fill(Hex("#f6efe3"))) c.DrawRect(new SKRect(0, tileTop, Sc.W, tileBot), tp);
        using (var grout = Stroke(Hex("#cdbfa8"), 2))
        {
            // Lines fall at 540, 576 and so on up to 756; the next would be 792, which is past
            // tileBot.
            for (var y = tileTop; y <= tileBot; y += 36) c.DrawLine(0, y, Sc.W, y, grout);
            // Seven rows result, and odd ones start 18 px in, half a tile, for a brick-like bond.
            // The last row starts at 756 and its joints run to 792, 2 px past the tiles, where the
            // worktop covers them.
            for (var row = 0; row * 36 + tileTop < tileBot; row++)
            for (var x = (row % 2) * 18f; x < Sc.W; x += 36)
            {
                // The upright joints are drawn one row high instead of full height because the
                // half-tile shift puts them at a different x in alternate rows.
                c.DrawLine(x, tileTop + row * 36, x, tileTop + row * 36 + 36, grout);
                // Picks every fifth tile in a row and shifts the choice from row to row. The cast
                // comes first, then whole-number division, then * 3. In row 0 the columns give 0,
                // 3, 6, 9, 12, 15, so columns 0 and 5 match; in row 1, column 1 gives 7 + 3 = 10,
                // so the pattern there starts at column 1.
                if ((row * 7 + (int)x / 36 * 3) % 5 == 0)
                {
                    using var blue = Stroke(Hex("#5a86b0").Alpha(0.55f), 2);
                    var cx = x + 18; var cy = tileTop + row * 36 + 18;
                    c.DrawCircle(cx, cy, 8, blue);
                    c.DrawLine(cx - 12, cy, cx + 12, cy, blue);
                    c.DrawLine(cx, cy - 12, cx, cy + 12, blue);
                }
            }
        }
        // window with garden
        var win = new SKRect(250, 150, 470, 500);
        // The garden is measured from r and painted from far to near: sky, cloud, hill, tree,
        // hedge. The cloud and the tree are handed s.R in that order.
        Props.Window(c, win, Hex("#fbf6ee"), (cv, r) =>
        {
            VGradient(cv, r, [Hex("#a8d8f0"), Hex("#e6f3e8")]);
            Cloud(cv, s.R, r.MidX, r.Top + 70, 140, 34, SKColors.White.Alpha(0.9f), 8);
            using var hill = Fill(Hex("#8fbf7a"));
            FillPoly(cv, hill, new SKPoint(r.Left, r.Bottom - 140), new SKPoint(r.MidX, r.Bottom - 170), new SKPoint(r.Right, r.Bottom - 120), new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom));
            Props.Tree(cv, s.R, r.Left + 60, r.Bottom - 40, 170, Hex("#5f9a55"), Hex("#6b4a33"), 3);
            // The hedge reaches 60 px up from the bottom while the tree stands at 40, so it hides
            // the foot of the trunk and the lower edge of the hill.
            using var hedge = Soft(Hex("#4e8648"), 5);
            cv.DrawRect(new SKRect(r.Left, r.Bottom - 60, r.Right, r.Bottom), hedge);
        }, 2, 2);
        // gingham valance
        using (var val = new SKPath())
        {
            val.MoveTo(230, 140); val.LineTo(490, 140); val.LineTo(490, 200);
            // Six scallops run from right to left, each 43.3 px wide, 259.8 in all, so they end
            // within a fraction of a pixel of the left edge at 230. A quadratic curve reaches only
            // halfway to its control point, so the cloth dips to y 212.5, not 225.
            for (var i = 0; i < 6; i++) val.QuadTo(490 - i * 43.3f - 21.6f, 225, 490 - (i + 1) * 43.3f, 200);
            val.Close();
            using var vp = Fill(Hex("#d9574a"));
            c.DrawPath(val, vp);
            // The clip keeps the stripes inside the scalloped edge. Without the matching Restore
            // it would cut away everything drawn later.
            c.Save(); c.ClipPath(val);
            using var chk = Fill(SKColors.White.Alpha(0.35f));
            // Stripes 10 px wide repeat every 20 px in both directions. Where two cross, the white
            // is laid twice, about 58% cover against 35%, and this gives the three tones of
            // gingham.
            for (var x = 230f; x < 490; x += 20) c.DrawRect(x, 140, 10, 90, chk);
            for (var y = 140f; y < 230; y += 20) c.DrawRect(230, y, 260, 10, chk);
            c.Restore();
        }
        // Drawn before the cabinets, counter and floor, so only the wall and tiles catch the beam;
        // the floor gets its own glow at the end.
        Shaft(c, new SKPoint(255, 170), new SKPoint(465, 170), new SKPoint(300, 800), new SKPoint(720, 800), Hex("#fff3cc"), 0.35f, 18);

        // upper cabinets
        void Cabinet(SKRect r)
        {
            // The cabinet helper closes over the canvas and paints shadow, carcass, doors, then
            // crown. The crown rises 14 px above r.Top and sticks out 6 px on each side, so
            // callers must leave that room.
            using var sh = Soft(SKColors.Black.Alpha(0.35f), 12);
            c.DrawRect(new SKRect(r.Left, r.Top + 10, r.Right, r.Bottom + 14), sh);
            using var p = Fill(Hex("#8eab8c"));
            c.DrawRect(r, p);
            // Doors are about 110 px wide, with at least one. Both cabinets are 210 px wide: 210 /
            // 110 is 1.9, which rounds to 2 doors of 105 px each.
            var doors = (int)Math.Max(1, Math.Round(r.Width / 110));
            var dw = r.Width / doors;
            for (var i = 0; i < doors; i++)
            {
                // Each door gives up 8 px on either side, so neighbours are 16 px apart and the
                // carcass colour shows between them as the frame.
                var d = new SKRect(r.Left + i * dw + 8, r.Top + 10, r.Left + (i + 1) * dw - 8, r.Bottom - 10);
                using var inset = Fill(Hex("#7f9c7e"));
                c.DrawRoundRect(new SKRect(d.Left + 10, d.Top + 12, d.Right - 10, d.Bottom - 12), 4, 4, inset);
                using var edge = Stroke(Hex("#a9c4a6"), 2);
                c.DrawRoundRect(new SKRect(d.Left + 10, d.Top + 12, d.Right - 10, d.Bottom - 12), 4, 4, edge);
                using var knob = Fill(Hex("#d6b36a"));
                // Even doors carry the knob on the right and odd doors on the left, so the two
                // knobs of a pair meet in the middle.
                c.DrawCircle(i % 2 == 0 ? d.Right - 18 : d.Left + 18, d.Bottom - 30, 5, knob);
            }
            using var crown = Fill(Hex("#7a9678"));
            c.DrawRect(new SKRect(r.Left - 6, r.Top - 14, r.Right + 6, r.Top), crown);
        }
        // Both cabinets run 10 px off the canvas, so they look cut off by the picture's edge
        // instead of ending at it.
        Cabinet(new SKRect(-10, 130, 200, 360));
        Cabinet(new SKRect(520, 130, 730, 300));
        // Hangs below the left cabinet, whose bottom is at y 360. Calendar puts its nail 10 px
        // above this rectangle, at 382, so it clears the cabinet and its shadow offset.
        Calendar(s, new SKRect(48, 392, 172, 556));

        // counter and lower cabinets
        using (var sh = Soft(SKColors.Black.Alpha(0.3f), 10)) c.DrawRect(new SKRect(0, 790, Sc.W, 812), sh);
        using (var top = Fill(Hex("#c99a62")))
        {
            top.Shader = Linear(new SKPoint(0, 790), new SKPoint(0, 830), [Hex("#ddb27a"), Hex("#a8784a")]);
            c.DrawRect(new SKRect(0, 790, Sc.W, 830), top);
        }
        using (var low = Fill(Hex("#86a384"))) c.DrawRect(new SKRect(0, 830, Sc.W, 1060), low);
        // Five doors of 144 px make up 720 px. Each one holds a drawer front above a door panel,
        // and the handle's offset of 21 is the middle of the drawer front, which spans 4 to 38.
        for (var i = 0; i < 5; i++)
        {
            var d = new SKRect(i * 144f + 10, 850, (i + 1) * 144f - 10, 1040);
            using var inset = Fill(Hex("#7a977a"));
            c.DrawRoundRect(new SKRect(d.Left + 10, d.Top + 50, d.Right - 10, d.Bottom - 10), 4, 4, inset);
            using var drawer = Fill(Hex("#7a977a"));
            c.DrawRoundRect(new SKRect(d.Left + 10, d.Top + 4, d.Right - 10, d.Top + 38), 4, 4, drawer);
            using var handle = Stroke(Hex("#d6b36a"), 5);
            c.DrawLine(d.MidX - 18, d.Top + 21, d.MidX + 18, d.Top + 21, handle);
        }
        // Laid after the doors so that the worktop's shadow falls on them as well as on the
        // cupboard front. Both ends are black and only the alpha fades.
        VGradient(c, new SKRect(0, 830, Sc.W, 870), [SKColors.Black.Alpha(0.3f), SKColors.Black.WithAlpha(0)]);
        // things on the counter
        CabbageTeapot(c, 460, 792, 1f);
        // Things on the worktop have their base at y 792, 2 px below its back edge, so they stand
        // on the surface and not on the tiles.
        Props.Cup(c, 392, 792, 36, Hex("#7fa8c8"));
        using (var jar = Fill(Hex("#e8dcc0").Alpha(0.85f)))
        {
            c.DrawRoundRect(new SKRect(90, 700, 150, 792), 10, 10, jar);
            c.DrawRoundRect(new SKRect(170, 730, 215, 792), 8, 8, jar);
            using var lid = Fill(Hex("#8a5d3c"));
            c.DrawRect(new SKRect(88, 690, 152, 704), lid);
            c.DrawRect(new SKRect(168, 722, 217, 734), lid);
            using var label = Fill(Hex("#f8f2e4"));
            c.DrawRect(new SKRect(100, 730, 140, 760), label);
        }
        using (var board = Fill(Hex("#b8874e"))) c.DrawRoundRect(new SKRect(250, 760, 360, 792), 6, 6, board);
        using (var bread = Fill(Hex("#d99a52")))
        {
            // The loaf spans y 730 to 774 and the board starts at 760, so the loaf, painted
            // second, overlaps the board's upper edge and appears to rest on it.
            bread.Shader = Linear(new SKPoint(0, 730), new SKPoint(0, 770), [Hex("#e8b06a"), Hex("#b07232")]);
            c.DrawOval(305, 752, 44, 22, bread);
        }

        // The fridge comes after the worktop and cupboards to stand in front of them, and before
        // the floor. Its rectangle ends at 1068, so the floor, which starts at 1060, trims the
        // last 8 px and the shadow beneath.
        Fridge(s, new SKRect(548, 330, 716, 1068));

        // terracotta floor
        VGradient(c, new SKRect(0, 1060, Sc.W, Sc.H), [Hex("#a85a3e"), Hex("#c47050")]);
        using (var gl = Stroke(Hex("#7a3e2a").Alpha(0.6f), 2))
        {
            // Joints run towards the viewer by shrinking each line's distance from x 360 to 35% at
            // the back. The line that ends at x 0 in front starts at 360 - 126 = 234. Starting at
            // i = -10 and ending at 20 puts the back ends at -46 and 794, so no corner is left
            // bare.
            for (var i = -10; i <= 20; i++) c.DrawLine(360 + (i * 80 - 360) * 0.35f, 1060, i * 80f, Sc.H, gl);
            // Cross joints grow farther apart towards the viewer: each step is 1.4 times the last,
            // so y runs 1060, 1080, 1108, 1147 and on until it reaches the canvas bottom.
            var y = 1060f; var step = 20f;
            while (y < Sc.H) { c.DrawLine(0, y, Sc.W, y, gl); y += step; step *= 1.4f; }
        }
        VGradient(c, new SKRect(0, 1060, Sc.W, 1100), [SKColors.Black.Alpha(0.35f), SKColors.Black.WithAlpha(0)]);
        Glow(c, 360, 500, 700, Hex("#ffd89a"), 0.2f);
        GlowEllipse(c, new SKRect(260, 1120, 780, 1280), Hex("#fff0c8"), 0.25f);
    }

    /// <summary>A wall calendar that nobody turned: October of forty years ago.</summary>
    private static void Calendar(Sc s, SKRect r)
    {
        var c = s.C;
        // The calendar hangs from a nail 10 px above r, with two strings that meet there. Widths
        // follow r, but heights are fixed offsets from its top: the last row of days ends 151 px
        // down, so r must be taller than that; the kitchen passes 164.
        using (var nail = Fill(Hex("#5a4a3a"))) c.DrawCircle(r.MidX, r.Top - 10, 3, nail);
        using (var str = Stroke(Hex("#5a4a3a"), 1.5f)) { c.DrawLine(r.MidX, r.Top - 10, r.Left + 20, r.Top, str); c.DrawLine(r.MidX, r.Top - 10, r.Right - 20, r.Top, str); }
        using (var sh = Soft(SKColors.Black.Alpha(0.3f), 6)) c.DrawRect(new SKRect(r.Left + 4, r.Top + 6, r.Right + 4, r.Bottom + 6), sh);
        using (var paper = Fill(Hex("#f1e6cc"))) c.DrawRect(r, paper);
        // the month's picture: a lighthouse on its headland, faded
        var pic = new SKRect(r.Left + 8, r.Top + 8, r.Right - 8, r.Top + 62);
        VGradient(c, pic, [Hex("#a9c3c8"), Hex("#d8c9a4")]);
        // The little picture is built in layers on a 54 px high strip: sky, sea along the bottom
        // 16 px, the headland over the sea, then the tower and its band.
        using (var sea = Fill(Hex("#7f9fa6"))) c.DrawRect(new SKRect(pic.Left, pic.Bottom - 16, pic.Right, pic.Bottom), sea);
        using (var land = Fill(Hex("#8a9a6a"))) FillPoly(c, land, new SKPoint(pic.Left, pic.Bottom - 10), new SKPoint(pic.Left + 40, pic.Bottom - 24), new SKPoint(pic.Left + 60, pic.Bottom - 16), new SKPoint(pic.Left + 60, pic.Bottom), new SKPoint(pic.Left, pic.Bottom));
        using (var tower = Fill(Hex("#efe6d6"))) c.DrawRect(new SKRect(pic.Left + 34, pic.Bottom - 46, pic.Left + 42, pic.Bottom - 22), tower);
        using (var band = Fill(Hex("#b8564a"))) c.DrawRect(new SKRect(pic.Left + 34, pic.Bottom - 38, pic.Left + 42, pic.Bottom - 32), band);
        using (var f = new SKFont(s.Bold, 13))
        using (var ink = Fill(Hex("#8a3a2a")))
        {
            c.DrawText("OCTOBER", r.MidX, pic.Bottom + 17, SKTextAlign.Center, f, ink);
            // The same font object is shrunk for the second line, so any text added after this is
            // also drawn at size 10.
            f.Size = 10;
            c.DrawText("1984", r.MidX, pic.Bottom + 30, SKTextAlign.Center, f, ink);
        }
        // the days, a dot each, in weeks of seven
        using var day = Fill(Hex("#6a5a4a").Alpha(0.7f));
        // Seven columns have six gaps between them, hence the division by 6. At the kitchen's
        // width of 124 px the step is (124 - 24) / 6, about 16.7 px.
        var gx = r.Left + 12; var gy = pic.Bottom + 40; var step = (r.Width - 24) / 6f;
        for (var d = 0; d < 31; d++)
        {
            // Adding 1 leaves the first cell empty, so the month starts in the second column. The
            // first day lands in column 1, row 0; the seventh in column 0, row 1; the thirty-first
            // in column 3, row 4.
            var col = (d + 1) % 7; var row = (d + 1) / 7;
            c.DrawRect(new SKRect(gx + col * step - 3, gy + row * 11, gx + col * step + 4, gy + row * 11 + 5), day);
        }
        // the page has curled and yellowed at the bottom
        VGradient(c, new SKRect(r.Left, r.Bottom - 30, r.Right, r.Bottom), [Hex("#c8a878").WithAlpha(0), Hex("#c8a878").Alpha(0.45f)]);
    }

    /// <summary>A teapot made like a cabbage: leaves folded round the body, a leaf spout and a stalk knob.</summary>
    private static void CabbageTeapot(SKCanvas c, float x, float baseY, float scale)
    {
        // All offsets below are written for scale 1 and multiplied by scale, with x and baseY as
        // the anchor, so the pot grows up and outwards from where it stands. The body is 38 high
        // either side of cy and so ends 2 units above the base line.
        var cy = baseY - 40 * scale;
        using (var sh = Soft(SKColors.Black.Alpha(0.35f), 6)) c.DrawOval(x, baseY, 50 * scale, 7 * scale, sh);
        var deep = Hex("#3f7a3a"); var mid = Hex("#6ea84e"); var pale = Hex("#b8dc8a");
        // spout: a rolled leaf to the left
        using (var spout = new SKPath())
        {
            // The spout starts 32 to 36 units left of the middle, inside the body's half-width of
            // 46. The body is painted afterwards and hides the joint, and the handle relies on the
            // same order.
            spout.MoveTo(x - 36 * scale, cy + 8 * scale);
            spout.QuadTo(x - 62 * scale, cy, x - 74 * scale, cy - 26 * scale);
            spout.LineTo(x - 64 * scale, cy - 28 * scale);
            spout.QuadTo(x - 52 * scale, cy - 10 * scale, x - 32 * scale, cy - 8 * scale);
            spout.Close();
            using var sp = Fill(mid.Shade(-0.1f));
            c.DrawPath(spout, sp);
        }
        // handle: a curled stem to the right
        using (var handle = Stroke(deep, 9 * scale)) c.DrawArc(new SKRect(x + 26 * scale, cy - 26 * scale, x + 70 * scale, cy + 22 * scale), -80, 180, false, handle);
        // the body
        using (var body = Fill(mid))
        {
            // The gradient's centre sits up and to the left of the body's, so the pale spot reads
            // as light from that side and the lower right falls into the deep green.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 12 * scale, cy - 14 * scale), 60 * scale, [pale, mid, deep], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            c.DrawOval(x, cy, 46 * scale, 38 * scale, body);
        }
        // the outer leaves wrapping it, each with a scalloped edge and veins from the base
        using (var leaf = Fill(mid.Shade(-0.05f)))
        using (var edge = Stroke(pale.Alpha(0.8f), 2f * scale))
        using (var vein = Stroke(pale.Alpha(0.7f), 1.6f * scale))
        {
            // One outline is used for both leaves, mirrored by the sign of side. The right leaf is
            // drawn second and in a darker shade, away from the light.
            foreach (var side in new[] { -1f, 1f })
            {
                using var p = new SKPath();
                p.MoveTo(x, baseY - 2 * scale);
                p.QuadTo(x + side * 56 * scale, baseY - 20 * scale, x + side * 40 * scale, cy - 22 * scale);
                // Three scallops step in towards the middle. The offsets from x run 40, 28, 16, 4,
                // and each end point is 2 units lower than the last, so the leaf's upper edge dips
                // towards the centre.
                for (var i = 0; i < 3; i++)
                {
                    var t0 = 40 - i * 12; var t1 = 40 - (i + 1) * 12;
                    p.QuadTo(x + side * (t0 - 4) * scale, cy - 32 * scale, x + side * t1 * scale, cy - 22 * scale + i * 2 * scale);
                }
                p.QuadTo(x + side * 10 * scale, cy, x, baseY - 2 * scale);
                p.Close();
                leaf.Color = side < 0 ? mid.Shade(-0.08f) : mid.Shade(-0.18f);
                c.DrawPath(p, leaf);
                c.DrawPath(p, edge);
                // The veins start together at the base and fan out to 14, 24 and 34 units from the
                // middle, the outer ones ending lower to stay with the leaf's curve.
                for (var v = 0; v < 3; v++)
                    c.DrawLine(x + side * 4 * scale, baseY - 4 * scale, x + side * (14 + v * 10) * scale, cy - (16 - v * 4) * scale, vein);
            }
            c.DrawLine(x, baseY - 4 * scale, x, cy - 30 * scale, vein);
        }
        // lid and stalk knob
        using (var lid = Fill(pale.Shade(-0.1f))) c.DrawOval(x, cy - 36 * scale, 22 * scale, 7 * scale, lid);
        // The lid and then the knob go on after the leaves, so they cover the leaf tips where
        // those meet at the top.
        using (var knob = Fill(deep)) c.DrawRoundRect(new SKRect(x - 5 * scale, cy - 52 * scale, x + 5 * scale, cy - 38 * scale), 3 * scale, 3 * scale, knob);
    }

    /// <summary>A rounded old fridge with Rosa's note held on by a magnet.</summary>
    private static void Fridge(Sc s, SKRect r)
    {
        var c = s.C;
        using (var sh = Soft(SKColors.Black.Alpha(0.4f), 14)) c.DrawRoundRect(new SKRect(r.Left - 10, r.Top + 12, r.Right + 6, r.Bottom + 6), 30, 30, sh);
        using (var body = Fill(Hex("#efe7d4")))
        {
            // Four stops from left to right, brightest at 0.3 and darkest at the right edge, make
            // the flat rectangle look like a rounded front.
            body.Shader = Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), [Hex("#d8cfba"), Hex("#fbf6ea"), Hex("#e6ddc8"), Hex("#c4baa4")], [0f, 0.3f, 0.7f, 1f]);
            c.DrawRoundRect(r, 34, 34, body);
        }
        // the freezer door line and the two chrome handles
        var split = r.Top + r.Height * 0.3f;
        using (var seam = Stroke(Hex("#b0a690"), 3)) c.DrawLine(r.Left + 6, split, r.Right - 6, split, seam);
        using (var chrome = Fill(Hex("#c8ccd0")))
        {
            // The gradient spans just the 12 px width of the handles, so each looks like a round
            // bar. Both sit at the same x and can share it; one stops 30 px above the seam and the
            // other starts 30 px below.
            chrome.Shader = Linear(new SKPoint(r.Left + 18, 0), new SKPoint(r.Left + 30, 0), [Hex("#f4f6f8"), Hex("#8a9096")]);
            c.DrawRoundRect(new SKRect(r.Left + 18, split - 110, r.Left + 30, split - 30), 6, 6, chrome);
            c.DrawRoundRect(new SKRect(r.Left + 18, split + 30, r.Left + 30, split + 170), 6, 6, chrome);
        }
        // the note, a little crooked, under a red magnet
        var nx = r.MidX + 12; var ny = split + 120;
        c.Save();
        // Turns everything up to Restore, namely shadow, paper, writing and magnet, by 4 degrees
        // anticlockwise about a point on the note itself, so the note tilts in place instead of
        // swinging round the canvas origin.
        c.RotateDegrees(-4, nx, ny);
        var note = new SKRect(nx - 50, ny - 36, nx + 50, ny + 40);
        using (var nsh = Soft(SKColors.Black.Alpha(0.25f), 3)) c.DrawRect(new SKRect(note.Left + 2, note.Top + 3, note.Right + 2, note.Bottom + 3), nsh);
        using (var paper = Fill(Hex("#fff8d8"))) c.DrawRect(note, paper);
        using (var f = new SKFont(s.Bold, 13))
        using (var ink = Fill(Hex("#2a3a6a").Alpha(0.85f)))
        {
            // The baselines are 18 px apart, at 26, 44 and 62 on a note 76 px high. A fourth line
            // at the same spacing would run off the paper.
            c.DrawText("Back soon.", note.MidX, note.Top + 26, SKTextAlign.Center, f, ink);
            c.DrawText("Feed the cat", note.MidX, note.Top + 44, SKTextAlign.Center, f, ink);
            c.DrawText("if it comes.", note.MidX, note.Top + 62, SKTextAlign.Center, f, ink);
        }
        // The magnet follows the paper and the writing, because it has to lie on top of them.
        using (var mag = Fill(Hex("#d9473a"))) c.DrawCircle(note.MidX, note.Top + 4, 8, mag);
        using (var shine = Fill(SKColors.White.Alpha(0.5f))) c.DrawCircle(note.MidX - 3, note.Top + 1, 2.5f, shine);
        c.Restore();
        // a chrome maker's badge near the top
        using (var badge = Fill(Hex("#b8bcc2"))) c.DrawRoundRect(new SKRect(r.MidX - 26, r.Top + 40, r.MidX + 26, r.Top + 52), 4, 4, badge);
    }

    private static void Cafe(Sc s)
    {
        var c = s.C;
        // brick upper wall, warm
        VGradient(c, new SKRect(0, 0, Sc.W, 820), [Hex("#6b3a2c"), Hex("#8a4c36")]);
        // Each brick takes one number from s.R, before anything else in this scene does. Changing
        // the size or number of bricks therefore shifts the random values that later users of s.R
        // receive.
        using (var brick = Fill(Hex("#a45c42")))
        {
            for (var row = 0; row < 40; row++)
            {
                var y = row * 24f;
                // Rows are 24 px apart, so the loop stops at row 35, where y is 840. Row 34 starts
                // at 816 and reaches past the wall's end at 820, where the counter covers it.
                if (y > 820) break;
                for (var x = (row % 2) * -30f; x < Sc.W; x += 60)
                {
                    // NextSingle returns 0 up to but not including 1, so the shade varies between
                    // -0.125 and +0.125 around the base colour.
                    brick.Color = Hex("#a45c42").Shade((s.R.NextSingle() - 0.5f) * 0.25f);
                    // A margin of 2 px on every side of the 60 by 24 cell leaves 4 px of the wall
                    // gradient between bricks, which serves as the mortar.
                    c.DrawRoundRect(new SKRect(x + 2, y + 2, x + 58, y + 22), 3, 3, brick);
                }
            }
        }
        // This wash goes over the finished bricks, and is strongest at the ceiling, so that the
        // wall sinks into shadow above the lamps' light.
        VGradient(c, new SKRect(0, 0, Sc.W, 820), [Hex("#1a0c08").Alpha(0.55f), Hex("#1a0c08").Alpha(0.1f)]);

        // big window onto the evening street, right
        var win = new SKRect(470, 160, 690, 620);
        Props.Window(c, win, Hex("#2f4a44"), (cv, r) =>
        {
            VGradient(cv, r, [Hex("#2a3b70"), Hex("#a86a8a"), Hex("#f0a070")], [0, 0.6f, 1]);
            // across the street: the cottages above the harbour, the bay and the hills beyond
            HarbourTown(s, r, r.Bottom - 170, r.Bottom - 40, TownDusk, 0.9f);
            StreetLampIn(cv, r.Left + 70, r.Bottom, 200);
            // The ground strip is painted last and covers the bottom 40 px of the view, including
            // the foot of the street lamp, which stands at r.Bottom.
            using var ground = Fill(Hex("#3a2a3a"));
            cv.DrawRect(new SKRect(r.Left, r.Bottom - 40, r.Right, r.Bottom), ground);
        }, 2, 3, frameW: 14);
        // the letters painted on the glass for the street, so from inside they read backwards
        c.Save();
        // Mirrors about the vertical line through the window's middle, x 580, so a point at 600
        // lands on 560. With the same x as pivot and text position, the words flip in place;
        // Restore is needed before any text meant for the room.
        c.Scale(-1, 1, win.MidX, 0);
        s.Text("LANTERN", win.MidX, win.Top + 250, 30, Hex("#f3d18a").Alpha(0.85f));
        s.Text("CAFÉ", win.MidX, win.Top + 282, 22, Hex("#f3d18a").Alpha(0.85f));
        c.Restore();

        // chalkboard menu
        var board = new SKRect(40, 180, 290, 470);
        using (var sh = Soft(SKColors.Black.Alpha(0.5f), 12)) c.DrawRect(new SKRect(board.Left + 6, board.Top + 10, board.Right + 6, board.Bottom + 12), sh);
        using (var fr = Fill(Hex("#8a5d3c"))) c.DrawRoundRect(board, 6, 6, fr);
        using (var bp = Fill(Hex("#27302c"))) c.DrawRect(new SKRect(board.Left + 12, board.Top + 12, board.Right - 12, board.Bottom - 12), bp);
        s.Text("MENU", board.MidX, board.Top + 62, 34, Hex("#f4efe2").Alpha(0.9f));
        using (var chalk = Stroke(Hex("#f4efe2").Alpha(0.7f), 3))
        {
            c.DrawLine(board.Left + 60, board.Top + 80, board.Right - 60, board.Top + 80, chalk);
            string[] items = ["Coffee", "Tea", "Cocoa", "Cake"];
            string[] prices = ["£2.40", "£1.80", "£2.60", "£3.20"];
            // Items and prices are matched by index, and the loop counts items, so a missing price
            // would throw. Baselines fall at 305, 345, 385 and 425; a fifth would land at 465,
            // below the slate's edge at 458.
            for (var i = 0; i < items.Length; i++)
            {
                var y = board.Top + 125 + i * 40;
                using var f = new SKFont(s.Bold, 20);
                using var tp = Fill(Hex("#f4efe2").Alpha(0.75f));
                c.DrawText(items[i], board.Left + 36, y, SKTextAlign.Left, f, tp);
                // Aligned on the right edge, so the prices line up whatever their width.
                c.DrawText(prices[i], board.Right - 36, y, SKTextAlign.Right, f, tp);
            }
            using var pink = Stroke(Hex("#f2a0b0").Alpha(0.7f), 3);
            c.DrawCircle(board.Right - 50, board.Top + 40, 12, pink);
        }

        // shelf with cups and jars
        using (var shelf = Fill(Hex("#7a4a2c")))
        {
            for (var k = 0; k < 2; k++)
            {
                // Two shelves, at y 560 and 670. The first pass through k fills the upper one with
                // cups and the second fills the lower one with jars, seven on each, 55 px apart.
                var y = 560f + k * 110;
                using var sh = Soft(SKColors.Black.Alpha(0.45f), 8);
                c.DrawRect(new SKRect(30, y + 10, 440, y + 24), sh);
                for (var i = 0; i < 7; i++)
                {
                    var x = 60 + i * 55f;
                    if (k == 0) Props.Cup(c, x, y, 36, i % 3 == 0 ? Hex("#f2ece0") : i % 3 == 1 ? Hex("#e0a868") : Hex("#6e9fb0"));
                    else
                    {
                        using var jar = Fill(Hex("#e8e0c8").Alpha(0.8f));
                        c.DrawRoundRect(new SKRect(x - 18, y - 60, x + 18, y), 6, 6, jar);
                        // The contents are 3 px narrower than the jar on each side and stop 20 px
                        // short of its top, so the glass shows all round. Two colours alternate
                        // along the shelf.
                        using var beans = Fill(i % 2 == 0 ? Hex("#5a3420") : Hex("#a86a3a"));
                        c.DrawRoundRect(new SKRect(x - 15, y - 40, x + 15, y - 3), 4, 4, beans);
                        using var lid = Fill(Hex("#3a2a20"));
                        c.DrawRect(new SKRect(x - 19, y - 66, x + 19, y - 58), lid);
                    }
                }
                // The board is painted after the things on it, with its top edge on their base
                // line.
                c.DrawRect(new SKRect(30, y, 440, y + 12), shelf);
            }
        }

        // counter
        var ct = 820f;
        // The counter's parts are measured down from ct, and the machine, cup, cake stand and
        // plants also stand on that line, so changing ct moves their base. The floor line, 1100,
        // is a separate literal.
        using (var sh = Soft(SKColors.Black.Alpha(0.45f), 14)) c.DrawRect(new SKRect(0, ct - 10, Sc.W, ct + 20), sh);
        using (var front = Fill(Hex("#6e4028")))
        {
            front.Shader = Linear(new SKPoint(0, ct), new SKPoint(0, 1100), [Hex("#7a4a2e"), Hex("#4a2a1a")]);
            c.DrawRect(new SKRect(0, ct + 28, Sc.W, 1100), front);
            using var plank = Stroke(Hex("#3a2014").Alpha(0.7f), 3);
            for (var x = 30f; x < Sc.W; x += 60) c.DrawLine(x, ct + 30, x, 1100, plank);
        }
        using (var marble = Fill(Hex("#efe6d8")))
        {
            marble.Shader = Linear(new SKPoint(0, ct), new SKPoint(0, ct + 28), [Hex("#f8f2e8"), Hex("#cfc2ae")]);
            c.DrawRect(new SKRect(0, ct, Sc.W, ct + 28), marble);
        }
        // espresso machine
        var em = new SKRect(420, 650, 620, ct);
        using (var sh = Soft(SKColors.Black.Alpha(0.5f), 10)) c.DrawRect(new SKRect(em.Left + 8, em.Top + 10, em.Right + 8, em.Bottom), sh);
        using (var body = Fill(Hex("#c8ccd0")))
        {
            // Uneven stops in a left-to-right gradient give the casing its metallic look: a bright
            // streak at 0.3, then a fall to the darkest grey on the right.
            body.Shader = Linear(new SKPoint(em.Left, 0), new SKPoint(em.Right, 0), [Hex("#8a9096"), Hex("#f2f4f6"), Hex("#b8bec4"), Hex("#6a7076")], [0, 0.3f, 0.6f, 1]);
            c.DrawRoundRect(em, 12, 12, body);
            using var red = Fill(Hex("#b83a30"));
            c.DrawRect(new SKRect(em.Left, em.Top + 40, em.Right, em.Top + 70), red);
            using var gauge = Fill(Hex("#f8f4e8"));
            c.DrawCircle(em.Left + 60, em.Top + 100, 14, gauge);
            c.DrawCircle(em.Right - 60, em.Top + 100, 14, gauge);
            using var needle = Stroke(Hex("#2a2a2a"), 2);
            // Each needle starts at the centre of its gauge and ends about 11 px away, inside the
            // 14 px dial. The two point at slightly different angles.
            c.DrawLine(em.Left + 60, em.Top + 100, em.Left + 68, em.Top + 92, needle);
            c.DrawLine(em.Right - 60, em.Top + 100, em.Right - 54, em.Top + 91, needle);
            using var grp = Fill(Hex("#3a3a3e"));
            c.DrawRect(new SKRect(em.MidX - 40, em.Top + 125, em.MidX + 40, em.Top + 140), grp);
            c.DrawRect(new SKRect(em.MidX - 8, em.Top + 140, em.MidX + 8, em.Top + 150), grp);
        }
        Props.Cup(c, em.MidX, ct - 2, 34, Hex("#f2ece0"));
        // cake stand
        using (var stand = Fill(Hex("#f2ece0")))
        {
            c.DrawRect(new SKRect(190, 760, 200, ct), stand);
            c.DrawOval(195, 760, 70, 8, stand);
            using var cake = Fill(Hex("#e8b0a0"));
            c.DrawRect(new SKRect(150, 712, 240, 756), cake);
            using var cream = Fill(Hex("#fff4ea"));
            c.DrawRect(new SKRect(150, 730, 240, 738), cream);
            c.DrawOval(195, 712, 45, 8, cream);
            using var cherry = Fill(Hex("#c8283a"));
            c.DrawCircle(195, 702, 7, cherry);
            using var dome = Fill(SKColors.White.Alpha(0.18f));
            // Skia measures angles clockwise from the right, so starting at 180 and sweeping 180
            // passes over the top and gives the upper half of the oval. The edge below uses only
            // 190 to 230 degrees, a short glint on the upper left.
            c.DrawArc(new SKRect(130, 650, 260, 800), 180, 180, true, dome);
            using var domeEdge = Stroke(SKColors.White.Alpha(0.5f), 2);
            c.DrawArc(new SKRect(130, 650, 260, 800), 190, 40, false, domeEdge);
        }
        PlantAt(s, 80, ct, 80);
        PlantAt(s, 680, ct, 70);

        // wooden floor below
        Planks(s, 1100, Hex("#6a4028"), 360, 700, 10);

        // hanging lanterns: the café's name
        var lanternCols = new[] { Hex("#ffb347"), Hex("#ff8c5a"), Hex("#ffd27a") };
        // Four lanterns hang 110 px apart, x 60 to 390, alternating between y 80 and 126. The
        // fifth is placed separately at x 600, y 84, in front of the window.
        for (var i = 0; i < 5; i++)
        {
            var x = i < 4 ? 60 + i * 110f : 600f;
            var y = i < 4 ? 80 + (i % 2) * 46f : 84f;
            using var cord = Stroke(Hex("#1a0c08"), 2);
            // The cord ends 30 px above the lantern's y and is drawn first, so the lantern
            // overlaps its end.
            c.DrawLine(x, 0, x, y - 30, cord);
            Props.Lantern(c, x, y, 44, lanternCols[i % 3]);
        }
        // The warm glows are laid over the finished room, so they tint wall, counter and goods
        // alike; anything added after them would miss that light.
        Glow(c, 360, 300, 700, Hex("#ffb060"), 0.22f);
        GlowEllipse(c, new SKRect(0, 780, Sc.W, 880), Hex("#ffc070"), 0.25f);
        Motes(s, new SKRect(0, 0, Sc.W, 800), 25, Hex("#ffd9a0"), 4);
    }

    /// <summary>
    /// Takes the canvas as an argument so that the window callback can draw on the one it was
    /// handed, and fixes the lit flag and the post's colour.
    /// </summary>
    private static void StreetLampIn(SKCanvas c, float x, float groundY, float h) => Props.StreetLamp(c, x, groundY, h, true, Hex("#1e1a28"));

    private static void Library(Sc s)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, 1000), [Hex("#3a2418"), Hex("#5a3826")]);
        // panelled back wall
        using (var panel = Stroke(Hex("#2a180e").Alpha(0.6f), 3))
            for (var x = 240f; x < 480; x += 80) c.DrawRect(new SKRect(x + 8, 700, x + 72, 960), panel);

        // tall arched window
        var win = new SKRect(255, 110, 465, 660);
        Props.Window(c, win, Hex("#3a2418"), (cv, r) =>
        {
            VGradient(cv, r, [Hex("#b8dcef"), Hex("#fff0d0")]);
            Glow(cv, r.Left + 50, r.Top + 120, 260, Hex("#fffbe8"), 1f);
            using var tree = Soft(Hex("#8fb08a").Alpha(0.7f), 6);
            cv.DrawCircle(r.Right - 20, r.Bottom - 100, 90, tree);
            cv.DrawCircle(r.Left + 20, r.Bottom - 60, 70, tree);
        }, 3, 5, arched: true, frameW: 10);
        // Two shafts leave the same window, a strong one to the right and a faint one to the left.
        // They come before the bookcases and the carpet, which cover their outer parts, so the
        // light on the carpet is added as its own glow.
        Shaft(c, new SKPoint(270, 200), new SKPoint(455, 200), new SKPoint(380, 1280), new SKPoint(820, 1280), Hex("#fff0c8"), 0.38f, 26);
        Shaft(c, new SKPoint(300, 300), new SKPoint(400, 300), new SKPoint(150, 1280), new SKPoint(380, 1280), Hex("#fff0c8"), 0.14f, 30);

        // floor-to-ceiling shelves
        Props.BookShelf(c, s.R, new SKRect(-20, 30, 235, 1010), Hex("#7a4a2c"), 8, 0.1f);
        Props.BookShelf(c, s.R, new SKRect(485, 30, 740, 1010), Hex("#7a4a2c"), 8, 0.1f);
        using (var cornice = Fill(Hex("#5a341e")))
        {
            // Covers y 0 to 40 and so hides the tops of the bookcases, which start at 30.
            c.DrawRect(new SKRect(0, 0, Sc.W, 40), cornice);
            using var trim = Fill(Hex("#c9a060"));
            c.DrawRect(new SKRect(0, 36, Sc.W, 42), trim);
        }
        // rolling ladder against the right shelf
        using (var lad = Stroke(Hex("#a8743e"), 9))
        {
            c.DrawLine(520, 120, 560, 1040, lad);
            c.DrawLine(600, 120, 640, 1040, lad);
            using var rung = Stroke(Hex("#b8844a"), 6);
            // The rails lean 40 px to the right over a drop of 920 px, and t is the fraction of
            // the way down, so the rungs shift with them. At t = 0.08 a rung runs from x 523 to
            // 603 at y 194. The step gives eleven rungs and none at the very ends.
            for (var t = 0.08f; t < 1; t += 0.085f)
                c.DrawLine(520 + 40 * t, 120 + 920 * t, 600 + 40 * t, 120 + 920 * t, rung);
            using var rail = Stroke(Hex("#c9a060"), 5);
            c.DrawLine(480, 110, 740, 110, rail);
        }

        // carpet floor
        VGradient(c, new SKRect(0, 1000, Sc.W, Sc.H), [Hex("#5a1e22"), Hex("#8a3030")]);
        using (var border = Stroke(Hex("#c9a060").Alpha(0.5f), 4))
        {
            // The two border lines mirror each other about x 360 (170 and 550, -100 and 820) and
            // spread towards the viewer, which gives the carpet its perspective.
            c.DrawLine(-100, Sc.H, 170, 1010, border);
            c.DrawLine(820, Sc.H, 550, 1010, border);
        }
        VGradient(c, new SKRect(0, 1000, Sc.W, 1040), [SKColors.Black.Alpha(0.45f), SKColors.Black.WithAlpha(0)]);
        GlowEllipse(c, new SKRect(340, 1060, 860, 1280), Hex("#fff0c8"), 0.25f);

        // reading table with a green lamp and stacked books
        using (var sh = Soft(SKColors.Black.Alpha(0.5f), 14)) c.DrawRect(new SKRect(80, 960, 660, 1010), sh);
        using (var tbl = Fill(Hex("#6a3e22")))
        {
            tbl.Shader = Linear(new SKPoint(0, 930), new SKPoint(0, 960), [Hex("#8a5430"), Hex("#5a341e")]);
            c.DrawRect(new SKRect(60, 930, 660, 962), tbl);
            using var leg = Fill(Hex("#4a2a16"));
            c.DrawRect(new SKRect(90, 962, 112, 1100), leg);
            c.DrawRect(new SKRect(608, 962, 630, 1100), leg);
        }
        // banker's lamp
        using (var brass = Fill(Hex("#c9a060")))
        {
            c.DrawOval(160, 926, 40, 8, brass);
            c.DrawRect(new SKRect(156, 860, 164, 926), brass);
            using var shade = Fill(Hex("#2f6e4a"));
            shade.Shader = Linear(new SKPoint(0, 830), new SKPoint(0, 866), [Hex("#4a9a6a"), Hex("#1e4a30")]);
            using var sp = new SKPath();
            // The curve reaches only halfway to its control point, so the shade's top lies at y
            // 843. The gradient from 830 to 866 is set to cover that height.
            sp.MoveTo(110, 866); sp.QuadTo(160, 820, 210, 866); sp.Close();
            c.DrawPath(sp, shade);
        }
        Glow(c, 160, 880, 260, Hex("#ffd27a"), 0.55f);
        GlowEllipse(c, new SKRect(70, 910, 260, 950), Hex("#ffe7a8"), 0.6f);
        var bx = 520f;
        for (var i = 0; i < 4; i++)
        {
            // The remainder keeps the index inside the palette whatever its length, and the step
            // of 5 picks colours that are not next to each other in it.
            using var b = Fill(Props.BookColors[(i * 5 + 2) % Props.BookColors.Length]);
            var w = 110 - i * 10f;
            // Each book is 18 px thick, 10 px narrower than the one below and moved 3 px to the
            // right. The bottom one spans x 465 to 575 and the fourth 489 to 569, so the stack
            // looks casually piled.
            c.DrawRoundRect(new SKRect(bx - w / 2 + i * 3, 930 - (i + 1) * 18, bx + w / 2 + i * 3, 930 - i * 18), 3, 3, b);
            using var pages = Fill(Hex("#f2e8d0"));
            c.DrawRect(new SKRect(bx + w / 2 + i * 3 - 8, 930 - (i + 1) * 18 + 3, bx + w / 2 + i * 3 - 2, 930 - i * 18 - 3), pages);
        }
        // an open book
        using (var page = Fill(Hex("#f6eedc")))
        {
            using var pl = new SKPath();
            // Both pages are contours of one path and meet at the spine, x 355, so a single fill
            // paints them without a seam.
            pl.MoveTo(270, 930); pl.QuadTo(300, 912, 355, 918); pl.LineTo(355, 932); pl.Close();
            pl.MoveTo(440, 930); pl.QuadTo(410, 912, 355, 918); pl.LineTo(355, 932); pl.Close();
            c.DrawPath(pl, page);
        }
        Motes(s, new SKRect(280, 250, 700, 1100), 60, Hex("#fff3cc"), 3);
        Glow(c, 360, 300, 500, Hex("#ffe0a0"), 0.18f);
    }

    private static void LighthouseRoom(Sc s)
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, Sc.H), [Hex("#070b1c"), Hex("#0f1a3a")]);
        // the night outside, seen through the glazing
        var glass = new SKRect(0, 150, Sc.W, 860);
        // The clip holds the sky, sea and moonlight inside the glazed strip. The Restore after
        // them is required, or the bars, ceiling and lens would be cut off as well.
        c.Save();
        c.ClipRect(glass);
        VGradient(c, glass, [Hex("#0a1230"), Hex("#1e3264"), Hex("#2e4a80")], [0, 0.75f, 1]);
        // Stars stop at y 620, above the horizon at 640. The moon and its reflection both use x
        // 600, and the reflection starts just below the horizon; move one and the other has to
        // follow.
        Stars(c, s.R, new SKRect(0, 150, Sc.W, 620), 180, 1.8f);
        Moon(s, 600, 280, 34);
        Sea(s, 640, 860, Hex("#1a2a55"), Hex("#0c1634"), Hex("#9ab4ff"), 0.35f, 120);
        Reflection(s, 600, 645, 60, 220, Hex("#dfe8ff"), 0.35f);
        c.Restore();
        // diagonal glazing bars (lamp room panes)
        using (var bar = Fill(Hex("#141a2a")))
        {
            // Pane edges from left to right, used for both the uprights and the diagonals. The
            // first and last bars are centred on the canvas edges, so only half of each is
            // visible.
            float[] xs = [0, 170, 360, 550, 720];
            foreach (var x in xs) c.DrawRect(new SKRect(x - 10, 150, x + 10, 860), bar);
            using var diag = Stroke(Hex("#141a2a"), 6);
            for (var i = 0; i < xs.Length - 1; i++)
            {
                // Each pane gets two strokes, from top left to the right side at y 500 and back to
                // bottom left. The two level bars are drawn afterwards and cover the ends of these
                // strokes.
                c.DrawLine(xs[i], 150, xs[i + 1], 500, diag);
                c.DrawLine(xs[i + 1], 500, xs[i], 860, diag);
            }
            c.DrawRect(new SKRect(0, 140, Sc.W, 160), bar);
            c.DrawRect(new SKRect(0, 850, Sc.W, 880), bar);
        }
        using (var brass = Stroke(Hex("#8a6a3a").Alpha(0.7f), 2)) { c.DrawLine(0, 160, Sc.W, 160, brass); c.DrawLine(0, 850, Sc.W, 850, brass); }
        // domed ceiling
        using (var dome = Fill(Hex("#10131e")))
        {
            dome.Shader = Linear(new SKPoint(0, 0), new SKPoint(0, 150), [Hex("#0a0c14"), Hex("#22283a")]);
            c.DrawRect(new SKRect(0, 0, Sc.W, 150), dome);
            using var rib = Stroke(Hex("#2e3448"), 4);
            // Nine ribs start 40 px apart at the top and are 200 px apart at the lower edge, all
            // centred on x 360, so they seem to fan out towards the viewer.
            for (var i = -4; i <= 4; i++) c.DrawLine(360 + i * 40, 0, 360 + i * 200, 150, rib);
        }

        // beams sweeping out
        Shaft(c, new SKPoint(330, 520), new SKPoint(330, 600), new SKPoint(-200, 380), new SKPoint(-200, 740), Hex("#fff2c0"), 0.5f, 12);
        // Both beams start level with the lamp and widen until they leave the canvas, this one at
        // x 920 and the other at -200. They are painted before the lens, so they seem to come out
        // from behind its glass.
        Shaft(c, new SKPoint(390, 520), new SKPoint(390, 600), new SKPoint(920, 440), new SKPoint(920, 700), Hex("#fff2c0"), 0.35f, 12);

        // the lens: a tall glass cylinder in a brass cage, rings of prisms above and below the lamp's belt,
        // and the lamp itself seen through the glass
        LampRoomLens(c, cx: 360, top: 330, bottom: 820, radius: 130, lampY: 570);

        // brass pedestal and floor
        VGradient(c, new SKRect(0, 880, Sc.W, Sc.H), [Hex("#1a1e2c"), Hex("#2c2a30")]);
        // The floor rings are centred at y 1000 and reach well above the floor, so the clip cuts
        // away what would be drawn over the lens and the window.
        c.Save();
        c.ClipRect(new SKRect(0, 960, Sc.W, Sc.H));
        using (var plate = Stroke(Hex("#0c0e16"), 3))
        {
            // Five rings, from 210 by 100 to 650 by 340. Widths and heights grow by different
            // amounts, so the plates look flat underfoot.
            for (var i = 1; i < 6; i++) c.DrawOval(360, 1000, 100 + i * 110, 40 + i * 60, plate);
            for (var a = 0; a < 360; a += 30)
            {
                // Twelve spokes, one every 30 degrees, converted to radians for MathF. They run
                // from an inner oval of 100 by 40 to an outer one of 700 by 400, using separate
                // radii for x and y to match the flattened floor.
                var rad = a * MathF.PI / 180;
                c.DrawLine(360 + MathF.Cos(rad) * 100, 1000 + MathF.Sin(rad) * 40, 360 + MathF.Cos(rad) * 700, 1000 + MathF.Sin(rad) * 400, plate);
            }
        }
        c.Restore();
        // The foot is painted first, so the pedestal, whose lower edge is at the same y 960, hides
        // its back half and only the front curve shows.
        using (var ped2 = Fill(Hex("#6a4e28"))) c.DrawOval(360, 960, 130, 26, ped2);
        // the pedestal stands on its foot on the floor
        using (var ped = Fill(Hex("#8a6a3a")))
        {
            ped.Shader = Linear(new SKPoint(250, 0), new SKPoint(470, 0), [Hex("#5a4220"), Hex("#d8b070"), Hex("#5a4220")]);
            // Coming after the lens, the pedestal covers the lower rim of the glass from y 836
            // down and so appears to hold it.
            FillPoly(c, ped, new SKPoint(280, 836), new SKPoint(440, 836), new SKPoint(480, 960), new SKPoint(240, 960));
        }
        GlowEllipse(c, new SKRect(60, 900, 660, 1160), Hex("#ffcf7a"), 0.4f);
        // railing
        using (var rail = Stroke(Hex("#0a0c12"), 8))
        {
            c.DrawLine(0, 1000, Sc.W, 1000, rail);
            // The posts hang from the rail at y 1000 and go down to 1280, and are drawn over the
            // floor, pedestal and glow as the nearest thing in the room.
            for (var x = 20f; x < Sc.W; x += 70) c.DrawLine(x, 1000, x, 1280, rail);
            using var rl = Stroke(Hex("#b8904a").Alpha(0.6f), 2);
            c.DrawLine(0, 996, Sc.W, 996, rl);
        }
    }

    private static void LampRoomLens(SKCanvas c, float cx, float top, float bottom, float radius, float lampY)
    {
        // Height of the flattened ovals that make the cylinder look round, 28.6 px for the radius
        // of 130 used here. The lens needs top to be above lampY - 55 and bottom below lampY + 55,
        // since the rings are divided between those limits and would otherwise turn inside out.
        var ry = radius * 0.22f;
        var left = cx - radius; var right = cx + radius;
        // Bounding box of the rim at height y. In Skia's angles 0 is the right end, 90 the lowest
        // point and 180 the left end, so the half from 0 to 180 is the side nearest the viewer.
        SKRect Ring(float y) => new(left, y - ry, right, y + ry);
        // the near half of the cylinder's outline at height y, left to right
        void FrontArc(SKPath p, float y, bool reverse) => p.ArcTo(Ring(y), reverse ? 0 : 180, reverse ? 180 : -180, false);

        Glow(c, cx, lampY, radius * 2.6f, Hex("#ffd27a"), 0.35f);
        using var body = new SKPath();
        // The rectangle and the lower oval together give a cylinder with a rounded foot. The path
        // is used only as the clip for the glass tint, which is drawn slightly larger than the
        // shape.
        body.AddRect(new SKRect(left, top, right, bottom));
        body.AddOval(Ring(bottom));
        // glass: clear in the middle, thicker-looking at the edges where it is seen edge-on
        c.Save();
        c.ClipPath(body, antialias: true);
        // The stops are symmetrical: 0.42 alpha at both edges, 0.1 about 57 px in, and 0.04 in the
        // middle, so the lamp can be seen through the centre. It is painted before the lamp and
        // does not veil it.
        HGradient(c, new SKRect(left, top - ry, right, bottom + ry),
            [Hex("#bfe0ff").Alpha(0.42f), Hex("#bfe0ff").Alpha(0.1f), Hex("#ffffff").Alpha(0.04f), Hex("#bfe0ff").Alpha(0.1f), Hex("#bfe0ff").Alpha(0.42f)],
            [0f, 0.22f, 0.5f, 0.78f, 1f]);
        c.Restore();

        // the lamp inside: a brass stand and a bright mantle
        using (var stand = Stroke(Hex("#8a6a3a"), 8)) c.DrawLine(cx, bottom - 10, cx, lampY + 26, stand);
        using (var cup = Fill(Hex("#a8844a"))) c.DrawOval(cx, lampY + 26, 26, 8, cup);
        Glow(c, cx, lampY, 120, Hex("#ffe2a0"), 0.8f);
        using (var mantle = Fill(Hex("#fff8e0"))) c.DrawRoundRect(new SKRect(cx - 14, lampY - 24, cx + 14, lampY + 24), 12, 12, mantle);
        // A small white glow goes over the mantle, while the wide yellow one went under it. The
        // order makes the middle burn out to white and the halo stay warm.
        Glow(c, cx, lampY, 36, SKColors.White, 1f);

        // prism rings: each a band on the near face, bright along its upper edge, shaded along its lower
        var beltTop = lampY - 55; var beltBottom = lampY + 55;
        // Paints one prism ring between two heights. The bright factor scales the highlight at the
        // top and the edge line but not the shaded lower stops, so dim rings lose their sparkle
        // and keep their shadow.
        void Band(float y0, float y1, float bright)
        {
            using var p = new SKPath();
            p.MoveTo(left, y0);
            FrontArc(p, y0, reverse: true);
            p.LineTo(right, y1);
            FrontArc(p, y1, reverse: false);
            p.Close();
            using var f = Fill(SKColors.White);
            // The gradient runs on to y1 + ry because the near side of the lower rim bows that far
            // below y1.
            f.Shader = Linear(new SKPoint(0, y0), new SKPoint(0, y1 + ry),
                [SKColors.White.Alpha(0.5f * bright), Hex("#dff0ff").Alpha(0.12f), Hex("#203050").Alpha(0.22f)], [0f, 0.45f, 1f]);
            c.DrawPath(p, f);
            using var edge = Stroke(SKColors.White.Alpha(0.55f * bright), 2f);
            using var e = new SKPath();
            e.MoveTo(left, y0);
            FrontArc(e, y0, reverse: true);
            c.DrawPath(e, edge);
        }
        var upper = 7;
        // Divides the space above the belt into seven equal rings, about 26 px each for 330 to
        // 515. Each one ends where the next starts, and brightness climbs from 0.53 at the top to
        // 1 beside the lamp.
        for (var i = 0; i < upper; i++)
        {
            var y0 = top + (beltTop - top) * i / upper;
            var y1 = top + (beltTop - top) * (i + 1) / upper;
            Band(y0, y1, 0.45f + 0.55f * (i + 1) / upper);
        }
        var lower = 5;
        // The five rings below are taller, 39 px each for 625 to 820, and run the other way:
        // brightness falls from 1 beside the belt to 0.52 at the bottom.
        for (var i = 0; i < lower; i++)
        {
            var y0 = beltBottom + (bottom - beltBottom) * i / lower;
            var y1 = beltBottom + (bottom - beltBottom) * (i + 1) / lower;
            Band(y0, y1, 1f - 0.6f * i / lower);
        }
        // the belt round the lamp: one tall ring of glass that carries the light out flat
        using (var belt = Stroke(Hex("#fff2c8").Alpha(0.6f), 2.5f))
        {
            using var p = new SKPath();
            p.MoveTo(left, beltTop); FrontArc(p, beltTop, reverse: true);
            p.MoveTo(left, beltBottom); FrontArc(p, beltBottom, reverse: true);
            c.DrawPath(p, belt);
        }
        GlowEllipse(c, new SKRect(left + 10, beltTop + 10, right - 10, beltBottom - 10), Hex("#fff0c0"), 0.35f);

        // the brass cage: rings top and bottom and posts on the near side
        using (var brass = Stroke(Hex("#b8904a"), 6))
        {
            c.DrawOval(Ring(top), brass);
            c.DrawOval(Ring(bottom), brass);
            // The stroke width of the shared brass paint is changed as the cage is built: 6 for
            // the rims, 4 for the posts, 3 for the belt ring. Drawing order and width changes
            // belong together here.
            brass.StrokeWidth = 4;
            foreach (var deg in new[] { 20f, 60f, 100f, 140f, 180f, 0f })
            {
                // Places a post on the near half of the rim. The sine is never negative from 0 to
                // 180 degrees, so posts move down, never up: at 100 degrees x is about 337 and dy
                // about 28, while the posts at 0 and 180 stand at the sides with no shift.
                var x = cx + radius * MathF.Cos(deg * MathF.PI / 180);
                var dy = ry * MathF.Sin(deg * MathF.PI / 180);
                c.DrawLine(x, top + dy, x, bottom + dy, brass);
            }
            brass.StrokeWidth = 3;
            c.DrawOval(Ring(beltTop), brass);
        }
        // the crown over the lens
        using (var crown = Fill(Hex("#8a6a3a")))
        {
            crown.Shader = Linear(new SKPoint(left, 0), new SKPoint(right, 0), [Hex("#5a4220"), Hex("#d8b070"), Hex("#5a4220")]);
            using var dome = new SKPath();
            dome.MoveTo(left + 6, top);
            dome.QuadTo(cx, top - radius * 0.7f, right - 6, top);
            // Closes the crown along the near half of the top rim, from right to left, so its
            // lower edge follows the curve of the ring instead of a straight line.
            dome.ArcTo(Ring(top), 0, 180, false);
            dome.Close();
            c.DrawPath(dome, crown);
            // The knob spans 0.5 to 0.3 of the radius above top, y 265 to 291 here. The dome peaks
            // at about 284, halfway to its control point, so the two overlap.
            c.DrawRoundRect(new SKRect(cx - 10, top - radius * 0.5f, cx + 10, top - radius * 0.3f), 4, 4, crown);
        }
    }

    private static void TownHall(Sc s)
    {
        var c = s.C;
        // upper wall: deep green with gold trim; lower: oak panelling
        VGradient(c, new SKRect(0, 0, Sc.W, 640), [Hex("#1e3a32"), Hex("#2c4e42")]);
        // The pattern is staggered as in the bedroom's wallpaper. At y = 30, y / 60 % 2 is 0.5, so
        // the row starts at x 15; at y = 90 it is 1.5 and the row starts at 45, half a step
        // further.
        using (var dam = Fill(SKColors.White.Alpha(0.04f)))
            for (var y = 30f; y < 620; y += 60)
            for (var x = (y / 60 % 2) * 30f; x < Sc.W; x += 60)
            {
                // Each diamond is a square turned about its own centre, so the canvas is moved
                // first and rotated second. Save and Restore keep these transforms from adding up
                // over the loop.
                c.Save(); c.Translate(x, y); c.RotateDegrees(45); c.DrawRect(-10, -10, 20, 20, dam); c.Restore();
            }
        // The lower gold strip, y 630 to 642, also hides the joint between the green wall, which
        // ends at 640, and the panelling, which starts at 642.
        using (var trim = Fill(Hex("#c9a24a"))) { c.DrawRect(new SKRect(0, 0, Sc.W, 26), trim); c.DrawRect(new SKRect(0, 630, Sc.W, 642), trim); }
        VGradient(c, new SKRect(0, 642, Sc.W, 1040), [Hex("#6a3e22"), Hex("#4a2a16")]);
        using (var pnl = Stroke(Hex("#2e1a0c").Alpha(0.7f), 3))
        using (var hl = Stroke(Hex("#9a6a40").Alpha(0.5f), 2))
            for (var x = 0f; x < Sc.W; x += 90)
            {
                c.DrawRect(new SKRect(x + 12, 670, x + 78, 1010), pnl);
                c.DrawLine(x + 14, 672, x + 76, 672, hl);
            }

        // The poles stand 98 px either side of x 360. They are drawn before the crest, whose 108
        // px radius then covers part of them, so the emblem sits in front.
        foreach (var (fx, col) in new[] { (262f, Hex("#234a7a")), (458f, Hex("#8e1f2a")) })
        {
            using var pole = Stroke(Hex("#c9a24a"), 5);
            c.DrawLine(fx, 160, fx, 640, pole);
            using var finial = Fill(Hex("#e8c46a"));
            c.DrawCircle(fx, 156, 8, finial);
            using var flag = new SKPath();
            // Makes each flag hang away from the crest: the left one reaches from x 262 to 202 and
            // the right one from 458 to 518. The gradient and stripe use the same sign and are
            // mirrored too.
            var dir = fx < 360f ? -1 : 1;
            flag.MoveTo(fx, 172); flag.QuadTo(fx + dir * 40, 190, fx + dir * 60, 176);
            flag.LineTo(fx + dir * 56, 420); flag.QuadTo(fx + dir * 30, 440, fx, 430); flag.Close();
            using var fp = Fill(col);
            fp.Shader = Linear(new SKPoint(fx, 0), new SKPoint(fx + dir * 60, 0), [col.Shade(0.15f), col.Shade(-0.3f), col.Shade(0.05f)]);
            c.DrawPath(flag, fp);
            using var stripe = Stroke(Hex("#e8c46a").Alpha(0.8f), 4);
            c.DrawLine(fx + dir * 28, 182, fx + dir * 28, 432, stripe);
        }

        // tall windows with red drapes
        foreach (var wx in new[] { 40f, 560f })
        {
            var win = new SKRect(wx, 120, wx + 120, 560);
            Props.Window(c, win, Hex("#e6dcc8"), (cv, r) =>
            {
                VGradient(cv, r, [Hex("#a8c8e0"), Hex("#e8e8e0")]);
                Glow(cv, r.MidX, r.Top + 60, 140, SKColors.White, 0.8f);
            }, 2, 5, arched: true, frameW: 8);
            // Each curtain covers 30 px of the 120 px window and extends 36 px beyond it, leaving
            // 60 px of glass in view.
            Curtain(s, new SKRect(wx - 36, 100, wx + 30, 640), Hex("#8e1f2a"), true);
            Curtain(s, new SKRect(wx + 90, 100, wx + 156, 640), Hex("#8e1f2a"), false);
            using var val = Fill(Hex("#7a1822"));
            // The pelmet comes after both curtains because it has to hide their tops: it spans y
            // 92 to 130 and the cloth starts at 100.
            c.DrawRoundRect(new SKRect(wx - 40, 92, wx + 160, 130), 10, 10, val);
            using var fringe = Stroke(Hex("#c9a24a"), 3);
            c.DrawLine(wx - 38, 128, wx + 158, 128, fringe);
            Shaft(c, new SKPoint(wx, 200), new SKPoint(wx + 120, 200), new SKPoint(wx + 60, 1280), new SKPoint(wx + 300 * (wx < 300 ? 1 : -0.2f) + 100, 1280), Hex("#fff4dc"), 0.14f, 24);
        }

        // crest flanked by flags
        var cx = 360f;
        using (var sh = Soft(SKColors.Black.Alpha(0.5f), 12)) c.DrawCircle(cx + 6, 320, 110, sh);
        using (var ring = Fill(Hex("#c9a24a")))
        {
            // The gradient's centre is 30 px up and to the left of the disc's, so the gold is lit
            // from the upper left, in line with the shadow that falls to the lower right.
            ring.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - 30, 280), 140, [Hex("#f2d488"), Hex("#9a7430")], SKShaderTileMode.Clamp);
            c.DrawCircle(cx, 310, 108, ring);
        }
        using (var shield = new SKPath())
        {
            shield.MoveTo(cx - 62, 240); shield.LineTo(cx + 62, 240); shield.LineTo(cx + 62, 310);
            shield.QuadTo(cx + 60, 370, cx, 400); shield.QuadTo(cx - 60, 370, cx - 62, 310); shield.Close();
            using var sp = Fill(Hex("#234a7a"));
            c.DrawPath(shield, sp);
            // The sea strip is wider than the shield, so it is clipped to the outline. The clip is
            // lifted before the tower, and the gold edge is stroked last to cover the rim of all
            // the fills.
            c.Save(); c.ClipPath(shield);
            using var sea = Fill(Hex("#3a7ab0"));
            c.DrawRect(new SKRect(cx - 70, 340, cx + 70, 410), sea);
            using var wave = Stroke(SKColors.White.Alpha(0.7f), 3);
            c.DrawLine(cx - 60, 352, cx + 60, 352, wave);
            c.Restore();
            using var tower = Fill(Hex("#f4ecd8"));
            // The tower's foot is at y 345, 5 px below the top of the sea, so it stands in the
            // water without a gap.
            FillPoly(c, tower, new SKPoint(cx - 14, 345), new SKPoint(cx - 8, 268), new SKPoint(cx + 8, 268), new SKPoint(cx + 14, 345));
            using var red = Fill(Hex("#c23b32"));
            c.DrawRect(new SKRect(cx - 12, 300, cx + 12, 315), red);
            c.DrawRect(new SKRect(cx - 10, 256, cx + 10, 268), red);
            using var edge = Stroke(Hex("#f2d488"), 4);
            c.DrawPath(shield, edge);
        }
        // carpet floor
        VGradient(c, new SKRect(0, 1040, Sc.W, Sc.H), [Hex("#5a1a20"), Hex("#7a2630")]);
        using (var gold = Stroke(Hex("#c9a24a").Alpha(0.6f), 5)) { c.DrawLine(80, Sc.H, 220, 1040, gold); c.DrawLine(640, Sc.H, 500, 1040, gold); }
        VGradient(c, new SKRect(0, 1040, Sc.W, 1080), [SKColors.Black.Alpha(0.4f), SKColors.Black.WithAlpha(0)]);

        // the curved council bench on a raised dais, high-backed chairs behind
        for (var i = 0; i < 5; i++)
        {
            var x = 120 + i * 120f;
            // The middle chair is the highest, at y 690, and the others drop 14 px for each step
            // from it: 718, 704, 690, 704, 718. The bench is painted next and hides the lower part
            // of the chairs.
            var y = 690 + MathF.Abs(i - 2) * 14;
            using var chair = Fill(Hex("#3a1418"));
            chair.Shader = Linear(new SKPoint(x - 36, 0), new SKPoint(x + 36, 0), [Hex("#2a0c10"), Hex("#6a2430"), Hex("#2a0c10")]);
            c.DrawRoundRect(new SKRect(x - 36, y, x + 36, y + 150), 24, 24, chair);
            using var studs = Fill(Hex("#c9a24a"));
            for (var k = 0; k < 6; k++) c.DrawCircle(x - 30 + k * 12, y + 10, 2.2f, studs);
        }
        using (var bench = new SKPath())
        {
            // The ends lie 20 px off the canvas, so no side edge shows. With the control point 60
            // px lower than the ends, the front dips by 30 px in the middle, and the panels and
            // the gold line below depend on that curve.
            bench.MoveTo(-20, 800); bench.QuadTo(360, 860, 740, 800); bench.LineTo(740, 1000); bench.QuadTo(360, 1060, -20, 1000); bench.Close();
            using var sh = Soft(SKColors.Black.Alpha(0.5f), 16);
            // Draws the same outline 16 px lower as the shadow. The translation must be undone
            // before the bench itself is painted.
            c.Save(); c.Translate(0, 16); c.DrawPath(bench, sh); c.Restore();
            using var bp = Fill(Hex("#6a3a1e"));
            bp.Shader = Linear(new SKPoint(0, 800), new SKPoint(0, 1040), [Hex("#8a5030"), Hex("#4a2814")]);
            c.DrawPath(bench, bp);
            using var top = Stroke(Hex("#a8683e"), 10);
            using var tp = new SKPath();
            // Repeats the upper edge of the bench path as an open curve for the moulding, so it
            // has to change whenever that edge does.
            tp.MoveTo(-20, 800); tp.QuadTo(360, 860, 740, 800);
            c.DrawPath(tp, top);
            using var pan = Stroke(Hex("#3a1e0c").Alpha(0.6f), 3);
            for (var i = 0; i < 6; i++)
            {
                var x0 = 20 + i * 120f;
                var t = (x0 + 50) / Sc.W;
                // Lowers each panel to follow the bench's curve. The parabola is 0 at both ends
                // and 1 in the middle, so a panel centred at t = 0.5 drops the full 30 px, and one
                // at t = 0.1 drops 4 * 0.1 * 0.9 * 30 = 10.8 px. The panels themselves stay level.
                var yoff = 4 * t * (1 - t) * 30;
                c.DrawRoundRect(new SKRect(x0, 840 + yoff, x0 + 100, 980 + yoff), 6, 6, pan);
            }
            using var gold = Stroke(Hex("#c9a24a").Alpha(0.8f), 3);
            using var gp = new SKPath();
            // The same curve as the top edge, moved down 22 px at all three points so that it runs
            // parallel to it.
            gp.MoveTo(-20, 822); gp.QuadTo(360, 882, 740, 822);
            c.DrawPath(gp, gold);
        }
        // brass pendant lights
        foreach (var lx in new[] { 160f, 360f, 560f })
        {
            using var chain = Stroke(Hex("#1a1008"), 2);
            c.DrawLine(lx, 0, lx, 70, chain);
            using var shade = Fill(Hex("#c9a24a"));
            using var sp = new SKPath();
            sp.MoveTo(lx - 34, 96); sp.QuadTo(lx, 50, lx + 34, 96); sp.Close();
            c.DrawPath(sp, shade);
            // The halo is centred just under the shade's rim at y 96 and painted after it, so the
            // light also spills over the brass.
            Glow(c, lx, 100, 180, Hex("#ffd88a"), 0.45f);
        }
        Glow(c, 360, 320, 420, Hex("#ffe6b0"), 0.15f);
    }
}
