/*
 * Paints two full-screen pictures, the title art and the loading picture, as callbacks handed to
 * the Render overload in the other part of Scenes. Render supplies the canvas and a random
 * generator seeded from the name string, then adds a vignette of the strength given as the last
 * argument and a layer of grain, and returns the bitmap. Both callbacks paint back to front, so
 * the order of statements decides what covers what. Houses, sea glints and specks share one
 * generator, so one draw more or less shifts whatever random detail is painted after it.
 */
using SkiaSharp;
using Talefold.ContentGen.Common;
using static Talefold.ContentGen.Common.Paint;

namespace Talefold.ContentGen.Backgrounds;

/// <summary>Full-screen pictures of the interface: the first page's key art and the loading picture.</summary>
internal static partial class Scenes
{
    /// <summary>Marlow Bay at dusk: the sky above y = 460 is left calm for the logo, the foot stays dark for buttons.</summary>
    internal static SKBitmap KeyArt(SKTypeface bold) => Render("title_art", bold, s =>
    {
        var c = s.C;
        const float horizon = 780;
        VGradient(c, new SKRect(0, 0, Sc.W, horizon), [Hex("#141640"), Hex("#3a2f6e"), Hex("#8a4a86"), Hex("#e9786e"), Hex("#ffc684")], [0, 0.32f, 0.62f, 0.86f, 1]);
        Stars(c, s.R, new SKRect(0, 0, Sc.W, 520), 160, 1.8f);
        Glow(c, 470, horizon, 520, Hex("#ffab6a"), 0.65f);
        // The float division i / 3f moves the tint from the first colour at y = 520 to the second
        // at y = 676. A bar is 440 wide around a centre between 100 and 620, so it can run off
        // either side of the canvas.
        for (var i = 0; i < 4; i++)
        {
            var y = 520 + i * 52f;
            var x = s.Rf(100, 620);
            using var p = Soft(Mix(Hex("#5a3a7a"), Hex("#ff9a80"), i / 3f).Alpha(0.7f), 9);
            c.DrawRoundRect(new SKRect(x - 220, y, x + 220, y + s.Rf(12, 20)), 10, 10, p);
        }
        // The sea covers the lower half of the glow painted above, which leaves the light sitting
        // on the horizon. The streak after it repeats x = 470 to stay under that light, and must
        // follow the sea because it brightens what is already there.
        Sea(s, horizon, Sc.H, Hex("#7a4a78"), Hex("#1a1c44"), Hex("#ffcf9a"), 0.5f, 200);
        Reflection(s, 470, horizon + 4, 120, 260, Hex("#ffc080"), 0.35f);

        // headland with the lighthouse on the left, beam sweeping over the sea
        using (var head = new SKPath())
        {
            head.MoveTo(-10, 700); head.QuadTo(120, 690, 230, 760); head.QuadTo(300, 810, 320, 900); head.LineTo(-10, 900); head.Close();
            using var hp = Fill(Hex("#2a1e3a"));
            hp.Shader = Linear(new SKPoint(0, 700), new SKPoint(0, 900), [Hex("#3a2a4a"), Hex("#1a1228")]);
            c.DrawPath(head, hp);
        }
        Props.Lighthouse(c, 110, 720, 330, 70, true, 0.25f, -6);

        // the town climbing the hill on the right, windows lit
        using (var hill = new SKPath())
        {
            hill.MoveTo(260, Sc.H); hill.QuadTo(380, 860, 720, 760); hill.LineTo(720, Sc.H); hill.Close();
            using var hp = Fill(Hex("#221a36"));
            c.DrawPath(hill, hp);
        }
        // Rows go from the highest, y = 850, to the lowest, y = 1200, so nearer houses cover the
        // feet of those behind them.
        for (var row = 0; row < 6; row++)
        {
            var y = 850 + row * 70f;
            // The row's left end follows the slope of the hill. Row 0 gives 720 - 560 * 0.3 * 0.75
            // = 594; at row 3 the factor reaches its cap of 1 and gives 720 - 530 * 0.75 = 322.5.
            var x = 720 - (560 - row * 10) * MathF.Min(1, (y - 760) / 300f) * 0.75f;
            while (x < 740)
            {
                var w = s.Rf(46, 80);
                var h = s.Rf(50, 90);
                var wall = Mix(Hex("#3a2e52"), Hex("#5a3a5a"), s.R.NextSingle()).Shade(-row * 0.06f);
                using var wp = Fill(wall);
                c.DrawRect(new SKRect(x, y - h, x + w, y + 40), wp);
                using var roof = Fill(Hex("#1e1430"));
                FillPoly(c, roof, new SKPoint(x - 4, y - h + 2), new SKPoint(x + w / 2, y - h - w * 0.42f), new SKPoint(x + w + 4, y - h + 2));
                for (var k = 0; k < 2; k++)
                {
                    // The draw happens before the skip, so a dark window uses up as many random
                    // numbers as a lit one. With the smallest w of 46 the second window spans x +
                    // 31 to x + 43 and still fits its wall.
                    if (s.R.NextSingle() < 0.3f) continue;
                    var wr = new SKRect(x + 8 + k * w / 2, y - h + 14, x + 8 + k * w / 2 + 12, y - h + 30);
                    using var lit = Fill(Hex("#ffd27a"));
                    c.DrawRect(wr, lit);
                    Glow(c, wr.MidX, wr.MidY, 26, Hex("#ffb050"), 0.45f);
                }
                x += w + s.Rf(0, 8);
            }
        }
        // church spire among the roofs
        using (var sp = Fill(Hex("#1c1430")))
        {
            // Comes after the houses so that no roof hides the clock face. The highest roof tip
            // possible in row 0 is about y = 726, so the spire's point at y = 600 stands clear of
            // the town.
            c.DrawRect(new SKRect(560, 700, 600, 860), sp);
            FillPoly(c, sp, new SKPoint(552, 702), new SKPoint(580, 600), new SKPoint(608, 702));
            using var face = Fill(Hex("#ffe0a0"));
            c.DrawCircle(580, 735, 9, face);
            Glow(c, 580, 735, 34, Hex("#ffc870"), 0.5f);
        }
        // lanterns strung across the foreground
        Props.LanternString(c, s.R, new SKPoint(-20, 1000), new SKPoint(740, 960), 60, 7, 34,
            [Hex("#ff7a4a"), Hex("#ffb347"), Hex("#ffd86a"), Hex("#ff8aa0")]);
        // darken the foot for the buttons
        VGradient(c, new SKRect(0, 1040, Sc.W, Sc.H), [SKColors.Black.WithAlpha(0), Hex("#0a0818").Alpha(0.75f)]);
        // Follows the dark gradient at the foot, so specks between y = 1040 and 1200 are not
        // dimmed by it.
        Motes(s, new SKRect(0, 500, Sc.W, 1200), 30, Hex("#ffd9a0"), 3);
    }, 0.5f);

    /// <summary>A lantern on a stack of books by a night window: the picture behind the loading bar.</summary>
    internal static SKBitmap Loading(SKTypeface bold) => Render("loading", bold, s =>
    {
        var c = s.C;
        VGradient(c, new SKRect(0, 0, Sc.W, Sc.H), [Hex("#1a1a3a"), Hex("#2a2248"), Hex("#1a1428")], [0, 0.6f, 1]);
        var win = new SKRect(150, 160, 570, 700);
        // Moon and Sea take s and draw on s.C rather than on cv, and Sea spans the full canvas
        // width, not r. They stay inside the pane only while that canvas is clipped to it.
        Props.Window(c, win, Hex("#3a2e44"), (cv, r) =>
        {
            VGradient(cv, r, [Hex("#0c1436"), Hex("#2a3a78"), Hex("#4a4a8a")], [0, 0.7f, 1]);
            Stars(cv, s.R, r, 90, 1.8f);
            Moon(s, r.Right - 90, r.Top + 110, 34);
            Sea(s, r.Bottom - 150, r.Bottom, Hex("#1e2a5a"), Hex("#10183a"), Hex("#9ab4ff"), 0.4f, 60);
            Props.Lighthouse(cv, r.Left + 80, r.Bottom - 150, 150, 30, true, 0.5f, -8);
        }, 2, 3, arched: true, frameW: 14);
        Curtain(s, new SKRect(100, 130, 220, 780), Hex("#6a3a5a"), true);
        Curtain(s, new SKRect(500, 130, 620, 780), Hex("#6a3a5a"), false);
        // table
        using (var t = Fill(Hex("#5a3a2a")))
        {
            t.Shader = Linear(new SKPoint(0, 820), new SKPoint(0, Sc.H), [Hex("#6a4430"), Hex("#2a1810")]);
            c.DrawRect(new SKRect(0, 820, Sc.W, Sc.H), t);
            using var edge = Fill(Hex("#8a5a3a"));
            c.DrawRect(new SKRect(0, 812, Sc.W, 826), edge);
        }
        // books and the lantern on them
        var bx = 360f;
        float[] widths = [300, 270, 250];
        var y = 818f;
        // Books stack upwards from y = 818 in steps of 34, leaving y at 716 for the lantern to
        // stand on. Each is shifted 8 further right, so the top one is centred on 376, the same x
        // as the lantern.
        for (var i = 0; i < widths.Length; i++)
        {
            var h = 34f;
            var col = Props.BookColors[(i * 4 + 1) % Props.BookColors.Length];
            using var b = Fill(col);
            var r = new SKRect(bx - widths[i] / 2 + i * 8, y - h, bx + widths[i] / 2 + i * 8, y);
            c.DrawRoundRect(r, 4, 4, b);
            using var pages = Fill(Hex("#f2e6cc"));
            c.DrawRect(new SKRect(r.Left + 6, r.Top + 5, r.Right - 12, r.Top + 9), pages);
            using var band = Fill(Hex("#e8c46a"));
            c.DrawRect(new SKRect(r.Right - 40, r.Top, r.Right - 32, r.Bottom), band);
            y -= h;
        }
        GlowEllipse(c, new SKRect(40, 700, 680, 980), Hex("#ffb860"), 0.45f);
        // a carriage lantern
        var lx = bx + 16;
        var top = y - 190;
        Glow(c, lx, top + 110, 380, Hex("#ffb050"), 0.7f);
        using (var frame = Fill(Hex("#2a1e1a")))
        {
            c.DrawRect(new SKRect(lx - 62, y - 14, lx + 62, y), frame);
            c.DrawRect(new SKRect(lx - 52, top + 30, lx + 52, top + 44), frame);
            FillPoly(c, frame, new SKPoint(lx - 40, top + 30), new SKPoint(lx, top - 6), new SKPoint(lx + 40, top + 30));
            using var ring = Stroke(Hex("#2a1e1a"), 6);
            c.DrawCircle(lx, top - 20, 16, ring);
            using var glass = Fill(Hex("#ffe6a8"));
            // The centre lies 66 from the top and bottom of the glass and 46 from its sides. The
            // corners are therefore about 80 away, past the radius of 70, and Clamp fills them
            // with the last colour.
            glass.Shader = SKShader.CreateRadialGradient(new SKPoint(lx, top + 110), 70, [Hex("#fffbe8"), Hex("#ffd27a"), Hex("#e89a3a")], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(lx - 46, top + 44, lx + 46, y - 14), glass);
            using var bars = Stroke(Hex("#2a1e1a"), 5);
            c.DrawLine(lx - 46, top + 44, lx - 46, y - 14, bars);
            c.DrawLine(lx + 46, top + 44, lx + 46, y - 14, bars);
            c.DrawLine(lx, top + 44, lx, y - 14, bars);
            using var flame = Fill(SKColors.White);
            c.DrawOval(lx, top + 115, 9, 18, flame);
        }
        // A second, tighter glow on top of the finished frame lets the light spill over the bars;
        // the wide one painted earlier lies behind them.
        Glow(c, lx, top + 110, 90, Hex("#fffbe8"), 0.9f);
        Props.Cup(c, 560, 818, 52, Hex("#e8dcc8"));
        using (var steam = Stroke(SKColors.White.Alpha(0.25f), 4))
        {
            steam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            using var sp = new SKPath();
            sp.MoveTo(556, 780); sp.CubicTo(540, 740, 580, 720, 560, 680);
            c.DrawPath(sp, steam);
        }
        Motes(s, new SKRect(150, 400, 600, 900), 30, Hex("#ffd9a0"), 3);
    }, 0.6f);
}
