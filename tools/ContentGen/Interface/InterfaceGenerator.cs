/*
 * Draws the game's interface pictures in code and saves them as PNG files under Assets/UI.
 * ContentBuilder finds the class by reflection and calls Generate, which turns the Pieces table
 * into one job per picture, adds three larger pictures made outside the table, and runs the jobs
 * in parallel. A table entry carries its size and a draw callback; the callbacks lead to shared
 * helpers such as Panel, Pill, Button and Round, which paint from back to front: shadow, body,
 * gloss, outline. Jobs share the typeface, the palette and the table, which they only read, while
 * each job has its own bitmap and canvas.
 */
using SkiaSharp;
using Talefold.ContentGen.Backgrounds;
using Talefold.ContentGen.Common;
using static Talefold.ContentGen.Common.Paint;

namespace Talefold.ContentGen.Interface;

/// <summary>
/// Draws the interface art under Assets/UI: nine-slice panels and buttons, icons, the logo and the full-screen
/// pictures of the first page and the loading page. One palette: cream panels, rose accents, plum ink, lantern gold.
/// </summary>
public sealed class InterfaceGenerator : IContentGenerator
{
    /// <summary>
    /// Goes into the stamp as the line "interface=3", so a new name makes existing content stale
    /// just as a new version does.
    /// </summary>
    public string Name => "interface";

    /// <summary>
    /// Must go up whenever a change here alters a picture. ContentBuilder compares stamp text and
    /// not the pictures, so with the same number a folder that is already stamped keeps its old
    /// PNGs.
    /// </summary>
    public int Version => 3;

    /// <summary>One picture: its size and, for panels, the nine-slice border (left, top, right, bottom).</summary>
    internal sealed record Piece(string Name, int W, int H, (int L, int T, int R, int B)? Border, Action<SKCanvas, Piece, SKTypeface> Draw);

    /// <summary>
    /// Colours shared by several pictures; shades needed in one place are written there with Hex.
    /// The pictures are saved with these values in them, so a changed colour shows only after
    /// Version is raised.
    /// </summary>
    internal static class Pal
    {
        public static readonly SKColor Cream = Hex("#fffaf2");
        public static readonly SKColor CreamDeep = Hex("#f6ead8");
        public static readonly SKColor Edge = Hex("#e8d4bc");
        public static readonly SKColor Rose = Hex("#e36a86");
        public static readonly SKColor RoseDeep = Hex("#c2456a");
        public static readonly SKColor RoseLight = Hex("#f9d3dc");
        public static readonly SKColor Ink = Hex("#3b2c4a");
        public static readonly SKColor Gold = Hex("#f2b84b");
        public static readonly SKColor GoldDeep = Hex("#c98a22");
        public static readonly SKColor Teal = Hex("#3f8f9b");
        public static readonly SKColor Night = Hex("#241d36");
        public static readonly SKColor Shadow = Hex("#1a1024");
    }

    /// <summary>
    /// The name becomes the file name and must be unique, or two parallel jobs would write the same
    /// PNG. In the callbacks c is the canvas, p the entry itself and f the bold typeface. The
    /// border is not derived from the drawing, so keep it wide enough to hold the whole corner:
    /// textbox has pad 20 + radius 44 = 64, inside its border of 72, and answer has 12 + 34 = 46,
    /// inside 50.
    /// </summary>
    internal static readonly Piece[] Pieces =
    [
        new("textbox", 200, 200, (72, 72, 72, 72), (c, p, f) => Panel(c, p, pad: 20, radius: 44, Pal.Cream, Pal.CreamDeep, Pal.Rose.Alpha(0.55f), shadow: 0.35f)),
        new("nameplate", 140, 100, (52, 46, 52, 46), (c, p, f) => Pill(c, p, pad: 12, Pal.Rose, Pal.RoseDeep, SKColors.White.Alpha(0.7f), shadow: 0.4f)),
        new("answer", 200, 120, (50, 50, 50, 50), (c, p, f) => Panel(c, p, pad: 12, radius: 34, Pal.Cream, Pal.CreamDeep, Pal.Rose, shadow: 0.3f, ring: 3.5f)),
        new("answer_pressed", 200, 120, (50, 50, 50, 50), (c, p, f) => Panel(c, p, pad: 12, radius: 34, Pal.RoseLight, Hex("#f2b4c4"), Pal.RoseDeep, shadow: 0.15f, ring: 3.5f, sink: 3)),
        new("answer_priced", 200, 120, (50, 50, 50, 50), (c, p, f) => Panel(c, p, pad: 12, radius: 34, Hex("#fff6dc"), Hex("#fbe3a8"), Pal.GoldDeep, shadow: 0.3f, ring: 3.5f)),
        new("banner", 240, 150, (56, 56, 56, 56), (c, p, f) => Panel(c, p, pad: 18, radius: 32, SKColors.White.Alpha(0.96f), Hex("#f1eef6").Alpha(0.96f), Hex("#d8d0e4"), shadow: 0.45f, ring: 1.5f, inset: 0)),
        new("counter", 140, 72, (38, 36, 38, 36), (c, p, f) => Pill(c, p, pad: 6, Pal.Night.Alpha(0.82f), Hex("#140f20").Alpha(0.82f), SKColors.White.Alpha(0.35f), shadow: 0.3f)),
        new("window", 256, 256, (84, 84, 84, 84), (c, p, f) => Panel(c, p, pad: 26, radius: 46, Pal.Cream, Pal.CreamDeep, Pal.Gold, shadow: 0.45f, ring: 2.5f, inset: 12)),
        new("button_primary", 180, 110, (50, 50, 50, 50), (c, p, f) => Button(c, p, Pal.Rose, Pal.RoseDeep, SKColors.White.Alpha(0.0f))),
        new("button_primary_pressed", 180, 110, (50, 50, 50, 50), (c, p, f) => Button(c, p, Pal.RoseDeep, Hex("#a8385a"), SKColors.White.Alpha(0.0f), pressed: true)),
        new("button_secondary", 180, 110, (50, 50, 50, 50), (c, p, f) => Button(c, p, Pal.Cream, Pal.CreamDeep, Pal.Teal)),
        new("input", 160, 96, (36, 36, 36, 36), (c, p, f) => Input(c, p)),
        new("rules_panel", 300, 400, (90, 140, 90, 90), (c, p, f) => RulesPanel(c, p)),
        new("chapter_entry", 240, 120, (64, 44, 44, 44), (c, p, f) => ChapterEntry(c, p)),
        new("bar", 64, 28, (14, 14, 14, 14), (c, p, f) => { using var w = Fill(SKColors.White); c.DrawRoundRect(new SKRect(1, 1, p.W - 1, p.H - 1), 13, 13, w); }),
        new("heart", 96, 96, null, (c, p, f) => Heart(c, p.W / 2f, p.H / 2f + 3, 38)),
        new("ticket", 96, 96, null, (c, p, f) => Ticket(c, p)),
        new("banner_icon", 80, 80, null, (c, p, f) => BannerIcon(c, p)),
        new("lock", 96, 96, null, (c, p, f) => Lock(c, p)),
        new("check", 64, 64, null, (c, p, f) => Check(c, p)),
        new("close", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            using var s = Stroke(ink, 6);
            cv.DrawLine(cx - 12, cy - 12, cx + 12, cy + 12, s);
            cv.DrawLine(cx + 12, cy - 12, cx - 12, cy + 12, s);
        })),
        new("menu", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            using var s = Stroke(ink, 5.5f);
            // i runs over -1, 0 and 1, which puts the bars at cy - 10, cy and cy + 10.
            for (var i = -1; i <= 1; i++) cv.DrawLine(cx - 14, cy + i * 10, cx + 14, cy + i * 10, s);
        })),
        new("play", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            using var s = Fill(ink);
            s.PathEffect = SKPathEffect.CreateCorner(3);
            // The triangle reaches 9 px left but 15 px right of the centre. Its centre of mass is
            // then at (-9 + 15 - 9) / 3 = -1, so it looks centred; equal reach on both sides would
            // make it seem to sit too far left.
            FillPoly(cv, s, new SKPoint(cx - 9, cy - 15), new SKPoint(cx + 15, cy), new SKPoint(cx - 9, cy + 15));
        })),
        new("auto", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            using var s = Fill(ink);
            s.PathEffect = SKPathEffect.CreateCorner(2);
            FillPoly(cv, s, new SKPoint(cx - 17, cy - 13), new SKPoint(cx + 1, cy), new SKPoint(cx - 17, cy + 13));
            // The first triangle moved 16 px right. The first one's tip at cx + 1 passes this
            // one's back edge at cx - 1, so the two join, and the pair spans cx - 17 to cx + 17.
            FillPoly(cv, s, new SKPoint(cx - 1, cy - 13), new SKPoint(cx + 17, cy), new SKPoint(cx - 1, cy + 13));
        })),
        new("sound_on", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            // Moved 6 px left, the speaker covers cx - 20 to cx - 2 and leaves the right half to
            // the sound waves.
            Speaker(cv, cx - 6, cy, ink);
            using var s = Stroke(ink, 4);
            // Skia measures angles clockwise from the right, so a start of -50 with a sweep of 100
            // gives an arc that opens evenly above and below the middle line. The two waves end at
            // cx + 12 and cx + 20.
            cv.DrawArc(new SKRect(cx - 6, cy - 10, cx + 12, cy + 10), -50, 100, false, s);
            cv.DrawArc(new SKRect(cx - 8, cy - 18, cx + 20, cy + 18), -50, 100, false, s);
        })),
        new("sound_off", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            Speaker(cv, cx - 6, cy, ink.Alpha(0.55f));
            using var s = Stroke(Pal.RoseDeep, 4.5f);
            // The cross starts at cx + 5, clear of the faded speaker's right edge at cx - 2.
            cv.DrawLine(cx + 5, cy - 8, cx + 19, cy + 8, s);
            cv.DrawLine(cx + 19, cy - 8, cx + 5, cy + 8, s);
        })),
        new("restart", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            using var s = Stroke(ink, 5f);
            s.StrokeCap = SKStrokeCap.Round;
            // The sweep runs from -60 to 230 degrees, leaving a gap of 70 degrees at the top for
            // the arrow head.
            cv.DrawArc(new SKRect(cx - 14, cy - 14, cx + 14, cy + 14), -60, 290, false, s);
            // arrow head at the open end of the arc, pointing along it
            var a = -60 * MathF.PI / 180;
            // The arc's starting point, found from the same -60 degrees and radius 14: about (cx +
            // 7, cy - 12.1). With y pointing down, cos and sin match Skia's clockwise angles
            // without a change of sign. A new arc start or radius must be repeated here.
            var tip = new SKPoint(cx + 14 * MathF.Cos(a), cy + 14 * MathF.Sin(a));
            using var head = Fill(ink);
            head.PathEffect = SKPathEffect.CreateCorner(1.5f);
            FillPoly(cv, head, new SKPoint(tip.X + 9, tip.Y - 6), new SKPoint(tip.X - 1, tip.Y + 9), new SKPoint(tip.X - 7, tip.Y - 5));
        })),
        new("chapters", 80, 80, null, (c, p, f) => Round(c, p, (cv, cx, cy, ink) =>
        {
            // a small open book
            using var page = Fill(SKColors.White);
            using var st = Stroke(ink, 3.5f);
            using var left = new SKPath();
            left.MoveTo(cx, cy - 9); left.CubicTo(cx - 6, cy - 14, cx - 14, cy - 14, cx - 19, cy - 11);
            left.LineTo(cx - 19, cy + 12); left.CubicTo(cx - 14, cy + 9, cx - 6, cy + 9, cx, cy + 14); left.Close();
            using var right = new SKPath();
            right.MoveTo(cx, cy - 9); right.CubicTo(cx + 6, cy - 14, cx + 14, cy - 14, cx + 19, cy - 11);
            right.LineTo(cx + 19, cy + 12); right.CubicTo(cx + 14, cy + 9, cx + 6, cy + 9, cx, cy + 14); right.Close();
            // Both pages are filled before either is outlined. They share the edge at cx, so
            // filling the right page after stroking the left one would cover half of the line
            // between them.
            cv.DrawPath(left, page); cv.DrawPath(right, page);
            cv.DrawPath(left, st); cv.DrawPath(right, st);
            using var lines = Stroke(Pal.Rose, 2.2f);
            // Three rows, 6 px apart. Each line drops 1 px towards the fold, and the right page
            // mirrors the left.
            for (var i = 0; i < 3; i++)
            {
                cv.DrawLine(cx - 14, cy - 6 + i * 6, cx - 5, cy - 5 + i * 6, lines);
                cv.DrawLine(cx + 5, cy - 5 + i * 6, cx + 14, cy - 6 + i * 6, lines);
            }
        })),
        new("dot", 64, 64, null, (c, p, f) =>
        {
            using var w = Fill(SKColors.White);
            w.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
            // Radius 29 in a half size of 32 leaves 3 px for the blurred rim, so the border does
            // not cut it visibly.
            c.DrawCircle(32, 32, 29, w);
        }),
        new("white", 4, 4, null, (c, p, f) => c.Clear(SKColors.White)),
        new("logo", 640, 320, null, (c, p, f) => Logo(c, p, f)),
    ];

    /// <summary>
    /// Called by ContentBuilder.Ensure while it holds the lock file, at the same time as other
    /// generators. Files already in the folder are drawn again, not skipped.
    /// </summary>
    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "UI");
        Directory.CreateDirectory(dir);
        // Shared by the jobs and disposed when Generate ends, which is after the parallel loop has
        // returned. When FromFile gives null, the default typeface takes its place; the logo still
        // fits, because DrawLogo scales the word by its measured width.
        using var bold = SKTypeface.FromFile(Path.Combine(contentDir, "fonts", "DejaVuSans-Bold.ttf")) ?? SKTypeface.Default;
        // This only collects the work; nothing is drawn until the parallel loop at the end.
        var jobs = Pieces.Select(p => (Action)(() =>
        {
            using var bmp = NewBitmap(p.W, p.H);
            // The canvas has its own block so that it is closed before the bitmap is saved.
            using (var c = new SKCanvas(bmp))
            {
                // What the piece leaves unpainted, such as the space around rounded corners, must
                // stay see-through in the PNG.
                c.Clear(SKColors.Transparent);
                p.Draw(c, p, bold);
            }
            SavePng(bmp, Path.Combine(dir, p.Name + ".png"));
        })).ToList();
        jobs.Add(() => { using var b = Scenes.KeyArt(bold); SavePng(b, Path.Combine(dir, "title_art.png")); });
        jobs.Add(() => { using var b = Scenes.Loading(bold); SavePng(b, Path.Combine(dir, "loading.png")); });
        jobs.Add(() => { using var b = WindowIcon(); SavePng(b, Path.Combine(dir, "icon.png")); });
        // Returns when the jobs are done, in no fixed order, so no job may depend on another's
        // file. A failing job surfaces here as an AggregateException; Ensure catches it, reports
        // this generator as failed and writes no stamp, so the next run tries again.
        Parallel.ForEach(jobs, j => j());
    }

    /// <summary>The window's icon: the open book with a heart over it, on a rose tile that reads at 16 px.</summary>
    private static SKBitmap WindowIcon()
    {
        const float size = 256;
        // Not disposed here: the caller owns the returned bitmap, and the job in Generate disposes
        // it after saving.
        var bmp = NewBitmap((int)size, (int)size);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        var tile = new SKRect(8, 8, size - 8, size - 8);
        using (var f = Fill(Pal.Rose))
        {
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom), [Pal.Rose, Pal.RoseDeep], SKShaderTileMode.Clamp);
            c.DrawRoundRect(tile, 52, 52, f);
        }
        using (var st = Stroke(Pal.Cream.Alpha(0.6f), 6)) c.DrawRoundRect(tile, 52, 52, st);
        c.Save();
        // Points pass through these three calls from last to first. The book, drawn around (128,
        // 20), is moved to the origin, scaled, then put at (128, 150). The bottom of its fold at y
        // = 40 lands at 150 + (40 - 20) * 1.5 = 180.
        c.Translate(size / 2, 150);
        c.Scale(0.48f, 1.5f); // a deeper spread than the logo's, to read at small sizes
        c.Translate(-size / 2, -20);
        // The cover goes down before the pages and shows as a rim around them. Its drop of 6
        // becomes 9 px downwards and about 3 px sideways after the scaling.
        using (var cover = BookPath(size / 2, 0, 6))
        using (var edge = Fill(Pal.RoseDeep.Alpha(0.9f)))
            c.DrawPath(cover, edge);
        using (var book = BookPath(size / 2, 0, 0))
        using (var paper = Fill(Pal.Cream))
            c.DrawPath(book, paper);
        c.Restore();
        // Drawn after Restore, or the book's scaling would squash it. Its point, at 104 + 0.95 *
        // 46 = about 148, overlaps the top of the book's fold at 141.
        Heart(c, size / 2, 104, 46);
        return bmp;
    }

    /// <summary>
    /// Paints a blurred copy of the body, moved down by dy. Callers must draw it before the body,
    /// which then covers all but the soft rim, and must leave enough room around the body for blur
    /// and offset. An alpha of zero or less draws nothing.
    /// </summary>
    private static void DropShadow(SKCanvas c, SKRect body, float radius, float alpha, float blur, float dy)
    {
        if (alpha <= 0) return;
        using var sh = Soft(Pal.Shadow.Alpha(alpha), blur);
        c.DrawRoundRect(new SKRect(body.Left, body.Top + dy, body.Right, body.Bottom + dy), radius, radius, sh);
    }

    /// <summary>A rounded panel: soft shadow, vertical cream gradient, a top sheen and an inner ring.</summary>
    private static void Panel(SKCanvas c, Piece p, float pad, float radius, SKColor top, SKColor bottom, SKColor ringColor, float shadow,
        float ring = 2f, float inset = 7, float sink = 0)
    {
        var rw = ring;
        // The body sits a quarter of pad above the middle, because the shadow falls downwards and
        // needs more room there. For textbox (200 high, pad 20) it runs from 15 to 175, leaving 15
        // px above and 25 px below. sink moves the body down, and the shadow follows since it is
        // placed from the body.
        var body = new SKRect(pad, pad - pad * 0.25f + sink, p.W - pad, p.H - pad - pad * 0.25f + sink);
        DropShadow(c, body, radius, shadow, pad * 0.4f, pad * 0.3f);
        using (var f = Fill(top))
        {
            // Once a shader is set, Skia takes the colour from it and no longer from the colour
            // given to Fill.
            f.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [top, bottom]);
            c.DrawRoundRect(body, radius, radius, f);
        }
        Sheen(c, body, radius, radius, 0.55f);
        // inset is the gap between the body's edge and the ring's outer side. A stroke is centred
        // on its path, so half its width is added: with inset 7 and ring 2 the path lies 8 px in
        // and the ring covers 7 to 9.
        var ir = new SKRect(body.Left + inset + rw / 2, body.Top + inset + rw / 2, body.Right - inset - rw / 2, body.Bottom - inset - rw / 2);
        // Taking the inset off the radius keeps the gap even around the corners, as in 44 - 7 =
        // 37. The floor of 4 keeps a corner round when the inset comes close to the radius.
        var irad = Math.Max(4, radius - inset);
        using (var st = Stroke(ringColor, rw)) c.DrawRoundRect(ir, irad, irad, st);
        using (var edge = Stroke(Pal.Edge.Alpha(0.9f), 1.2f)) c.DrawRoundRect(body, radius, radius, edge);
    }

    /// <summary>A white gloss fading down from the top edge, kept inside the rounded body.</summary>
    private static void Sheen(SKCanvas c, SKRect body, float radius, float height, float alpha)
    {
        c.Save();
        // The gloss below is a plain rectangle, so without this clip it would spill past the
        // rounded corners. The clip lies 1.5 px inside the body to keep the gloss off its edge.
        using (var clip = new SKPath()) { clip.AddRoundRect(new SKRect(body.Left + 1.5f, body.Top + 1.5f, body.Right - 1.5f, body.Bottom - 1.5f), radius - 1.5f, radius - 1.5f); c.ClipPath(clip, antialias: true); }
        using var p = Fill(SKColors.White);
        // Both stops are white and only the alpha falls, reaching zero exactly at the lower edge
        // of the rectangle, so no line shows where the gloss ends.
        p.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Top + height), [SKColors.White.Alpha(alpha), SKColors.White.WithAlpha(0)]);
        c.DrawRect(new SKRect(body.Left, body.Top, body.Right, body.Top + height), p);
        c.Restore();
    }

    /// <summary>A fully rounded pill: the ends are half circles.</summary>
    private static void Pill(SKCanvas c, Piece p, float pad, SKColor top, SKColor bottom, SKColor ring, float shadow)
    {
        // The height is p.H - 2 * pad, split unevenly to leave room for the shadow below. For
        // nameplate (100 high, pad 12) the body runs from 8.4 to 84.4, so it is 76 high with a
        // radius of 38.
        var body = new SKRect(pad, pad * 0.7f, p.W - pad, p.H - pad * 1.3f);
        var r = body.Height / 2;
        // The added 1 keeps some softness and offset when pad is small: counter's pad of 6 gives a
        // blur of 4.6 and an offset of 3.4.
        DropShadow(c, body, r, shadow, pad * 0.6f + 1, pad * 0.4f + 1);
        using (var f = Fill(top))
        {
            f.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [top, bottom]);
            c.DrawRoundRect(body, r, r, f);
        }
        Sheen(c, body, r, body.Height / 2, 0.35f);
        using var st = Stroke(ring, 2f);
        c.DrawRoundRect(new SKRect(body.Left + 4, body.Top + 4, body.Right - 4, body.Bottom - 4), r - 4, r - 4, st);
    }

    /// <summary>A raised button with a darker lip under it; pressed sinks onto the lip.</summary>
    private static void Button(SKCanvas c, Piece p, SKColor top, SKColor bottom, SKColor outline, bool pressed = false)
    {
        const float pad = 12;
        const float lip = 6;
        const float radius = 34;
        // One pixel less than the lip, so a thin line of it still shows under the pressed face.
        var sink = pressed ? lip - 1 : 0;
        // For a picture 110 high the face runs from 8 to 90 at rest and from 13 to 95 when
        // pressed. The lip under it always ends at 96, so 6 px of it show at rest and 1 px when
        // pressed. Because the lip stays still while the face moves, swapping the two pictures
        // looks like a push.
        var face = new SKRect(pad, pad - 4 + sink, p.W - pad, p.H - pad - lip - 2 + sink);
        var under = new SKRect(face.Left, pad - 4 + lip, face.Right, p.H - pad - 2);
        DropShadow(c, under, radius, pressed ? 0.2f : 0.35f, 5, 3);
        using (var l = Fill(bottom.Shade(-0.25f))) c.DrawRoundRect(under, radius, radius, l);
        using (var f = Fill(top))
        {
            f.Shader = Linear(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [top.Shade(0.12f), top, bottom]);
            c.DrawRoundRect(face, radius, radius, f);
        }
        Sheen(c, face, radius, face.Height / 2, 0.4f);
        if (outline.Alpha > 0)
        {
            using var st = Stroke(outline, 3f);
            c.DrawRoundRect(new SKRect(face.Left + 1.5f, face.Top + 1.5f, face.Right - 1.5f, face.Bottom - 1.5f), radius - 1.5f, radius - 1.5f, st);
        }
        else
        {
            using var st = Stroke(SKColors.White.Alpha(0.35f), 2f);
            c.DrawRoundRect(new SKRect(face.Left + 4, face.Top + 4, face.Right - 4, face.Bottom - 4), radius - 4, radius - 4, st);
        }
    }

    /// <summary>
    /// A white field that looks sunk into the page, because its shading lies inside the outline.
    /// </summary>
    private static void Input(SKCanvas c, Piece p)
    {
        var body = new SKRect(6, 6, p.W - 6, p.H - 6);
        using (var f = Fill(SKColors.White)) c.DrawRoundRect(body, 22, 22, f);
        c.Save();
        using (var clip = new SKPath()) { clip.AddRoundRect(body, 22, 22); c.ClipPath(clip, antialias: true); }
        // A blurred 8 px stroke seen only through the clip. Its path follows the body's top edge
        // but lies 2 px outside at the sides and 6 px outside at the bottom, so the shade is
        // strongest along the top and nearly gone below.
        using (var inner = Stroke(Pal.Shadow.Alpha(0.18f), 8)) { inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4); c.DrawRoundRect(new SKRect(body.Left - 2, body.Top, body.Right + 2, body.Bottom + 6), 24, 24, inner); }
        c.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of this stroke.
        using var st = Stroke(Hex("#d9c6b2"), 2.5f);
        c.DrawRoundRect(body, 22, 22, st);
    }

    /// <summary>
    /// A panel with a rose title band. The band, gold line and the top corners of the inner ring
    /// must stay inside the table's top border of 140, or stretching would distort them: the ring
    /// starts at 108 and its corners end at 108 + 26 = 134.
    /// </summary>
    private static void RulesPanel(SKCanvas c, Piece p)
    {
        const float pad = 24;
        var body = new SKRect(pad, pad - 6, p.W - pad, p.H - pad - 6);
        DropShadow(c, body, 36, 0.45f, 10, 8);
        using (var f = Fill(Pal.Cream))
        {
            f.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [Pal.Cream, Hex("#f8ecd8")]);
            c.DrawRoundRect(body, 36, 36, f);
        }
        // title band across the top border
        c.Save();
        // The band, its gloss and the gold line are plain rectangles; this clip gives them the
        // panel's rounded top corners.
        using (var clip = new SKPath()) { clip.AddRoundRect(body, 36, 36); c.ClipPath(clip, antialias: true); }
        // The body starts at 18, so the band ends at 96, the gold line at 100, and the inner ring
        // follows 12 px below the band.
        var band = new SKRect(body.Left, body.Top, body.Right, body.Top + 78);
        using (var b = Fill(Pal.Rose))
        {
            b.Shader = Linear(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom), [Pal.Rose.Shade(0.1f), Pal.RoseDeep]);
            c.DrawRect(band, b);
        }
        using (var sheen = Fill(SKColors.White.Alpha(0.18f))) c.DrawRect(new SKRect(band.Left, band.Top, band.Right, band.Top + 30), sheen);
        using (var gold = Fill(Pal.Gold)) c.DrawRect(new SKRect(band.Left, band.Bottom, band.Right, band.Bottom + 4), gold);
        c.Restore();
        using (var st = Stroke(Pal.Edge, 1.5f)) c.DrawRoundRect(body, 36, 36, st);
        using var inner = Stroke(Pal.Gold.Alpha(0.6f), 2f);
        c.DrawRoundRect(new SKRect(body.Left + 10, band.Bottom + 12, body.Right - 10, body.Bottom - 10), 26, 26, inner);
    }

    /// <summary>
    /// A white card with a rose stripe down its left side. The stripe covers x = 12 to 26, well
    /// within the table's left border of 64, so it keeps its width when the card is stretched.
    /// </summary>
    private static void ChapterEntry(SKCanvas c, Piece p)
    {
        const float pad = 12;
        var body = new SKRect(pad, pad - 3, p.W - pad, p.H - pad - 3);
        DropShadow(c, body, 26, 0.3f, 5, 4);
        using (var f = Fill(SKColors.White))
        {
            f.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [SKColors.White, Pal.CreamDeep]);
            c.DrawRoundRect(body, 26, 26, f);
        }
        c.Save();
        // Rounds the square stripe to the card's left corners; the outline comes after Restore so
        // that it is drawn whole.
        using (var clip = new SKPath()) { clip.AddRoundRect(body, 26, 26); c.ClipPath(clip, antialias: true); }
        using (var stripe = Fill(Pal.Rose))
        {
            stripe.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [Pal.Rose, Pal.RoseDeep]);
            c.DrawRect(new SKRect(body.Left, body.Top, body.Left + 14, body.Bottom), stripe);
        }
        c.Restore();
        using var st = Stroke(Pal.Edge, 1.5f);
        c.DrawRoundRect(body, 26, 26, st);
    }

    /// <summary>An open book's spread, <paramref name="drop"/> px deeper at the ends (the cover under the pages).</summary>
    private static SKPath BookPath(float cx, float y, float drop)
    {
        // The caller must dispose the path.
        var book = new SKPath();
        // The outline starts at the top of the fold, runs left along the upper page edge, round
        // the end and back along the lower edge to the fold, then mirrors that on the right. The
        // book is 26 px deep at the fold (14 to 40) and 30 px at the ends (4 to 34). drop moves
        // the whole shape down and also pushes the ends outwards.
        book.MoveTo(cx, y + 14 + drop);
        book.CubicTo(cx - 60, y - 6 + drop, cx - 140, y - 8 + drop, cx - 200 - drop, y + 4 + drop);
        book.QuadTo(cx - 206 - drop, y + 20 + drop, cx - 200 - drop, y + 34 + drop);
        book.CubicTo(cx - 140, y + 22 + drop, cx - 60, y + 24 + drop, cx, y + 40 + drop);
        book.CubicTo(cx + 60, y + 24 + drop, cx + 140, y + 22 + drop, cx + 200 + drop, y + 34 + drop);
        book.QuadTo(cx + 206 + drop, y + 20 + drop, cx + 200 + drop, y + 4 + drop);
        book.CubicTo(cx + 140, y - 8 + drop, cx + 60, y - 6 + drop, cx, y + 14 + drop);
        book.Close();
        return book;
    }

    /// <summary>
    /// Builds a heart whose point is 0.95 r below cy and whose notch is 0.45 r above it. The curves
    /// do not reach their control points, so the sides end about 0.9 r from cx. The right half
    /// repeats the left one mirrored, in reverse; change both together. The caller disposes the
    /// path.
    /// </summary>
    internal static SKPath HeartPath(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy + r * 0.95f);
        path.CubicTo(cx - r * 1.35f, cy + r * 0.05f, cx - r * 1.05f, cy - r * 1.15f, cx, cy - r * 0.45f);
        path.CubicTo(cx + r * 1.05f, cy - r * 1.15f, cx + r * 1.35f, cy + r * 0.05f, cx, cy + r * 0.95f);
        path.Close();
        return path;
    }

    /// <summary>
    /// Used by the heart icon and the window icon. The gradient, highlight and body scale with r,
    /// but the shadow offset and the 3 px outline are fixed, so they look heavier on a small heart.
    /// </summary>
    private static void Heart(SKCanvas c, float cx, float cy, float r)
    {
        using var path = HeartPath(cx, cy, r);
        using (var sh = Soft(Pal.Shadow.Alpha(0.35f), 3)) { c.Save(); c.Translate(0, 3); c.DrawPath(path, sh); c.Restore(); }
        using (var f = Fill(Pal.Rose))
        {
            // The bright middle lies up and to the left of the centre, on the same side as the
            // white highlights, so the light seems to come from there.
            f.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.4f), r * 1.6f, [Hex("#ff8fa8"), Hex("#e8405e"), Hex("#b02244")], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(path, f);
        }
        using (var st = Stroke(Hex("#8a1a36"), 3)) c.DrawPath(path, st);
        using var hl = Fill(SKColors.White.Alpha(0.75f));
        // Turns the canvas about the highlight's own centre, so the oval tilts without moving.
        c.Save(); c.RotateDegrees(-35, cx - r * 0.45f, cy - r * 0.3f);
        c.DrawOval(cx - r * 0.45f, cy - r * 0.3f, r * 0.2f, r * 0.11f, hl);
        c.Restore();
        c.DrawCircle(cx - r * 0.18f, cy - r * 0.5f, r * 0.06f, hl);
    }

    private static void Ticket(SKCanvas c, Piece p)
    {
        c.Save();
        // Turns the canvas about the picture's centre, so the ticket below can be laid out as an
        // upright rectangle. This holds until the last Restore.
        c.RotateDegrees(-14, p.W / 2f, p.H / 2f);
        var r = new SKRect(12, 28, p.W - 12, p.H - 28);
        using var path = new SKPath();
        path.AddRoundRect(r, 8, 8);
        using var notch = new SKPath();
        notch.AddCircle(r.Left, r.MidY, 8);
        notch.AddCircle(r.Right, r.MidY, 8);
        // Cuts a half circle of radius 8 out of each short side. The notches are part of the shape
        // and not painted over it, so shadow and outline follow them and the background shows
        // through.
        using var shape = path.Op(notch, SKPathOp.Difference);
        using (var sh = Soft(Pal.Shadow.Alpha(0.35f), 3)) { c.Save(); c.Translate(0, 3); c.DrawPath(shape, sh); c.Restore(); }
        using (var f = Fill(Pal.Gold))
        {
            f.Shader = Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [Hex("#ffd97a"), Hex("#e8a030")]);
            c.DrawPath(shape, f);
        }
        using (var st = Stroke(Hex("#9a6414"), 2.5f)) c.DrawPath(shape, st);
        using (var dash = Stroke(Hex("#9a6414").Alpha(0.7f), 2))
        {
            dash.PathEffect = SKPathEffect.CreateDash([4, 4], 0);
            // The tear line at x = 38 splits off a stub and stops 4 px short of both edges. The
            // star at x = 60 sits near the middle of the remaining part, 38 to 84.
            c.DrawLine(r.Left + 26, r.Top + 4, r.Left + 26, r.Bottom - 4, dash);
        }
        Star(c, r.MidX + 12, r.MidY, 12, SKColors.White.Alpha(0.95f));
        c.Restore();
    }

    private static void Star(SKCanvas c, float cx, float cy, float r, SKColor col)
    {
        var pts = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, starting straight up. Even ones lie at r and odd ones
            // at 0.45 r, so a star with r = 12 has its inner corners 5.4 from the centre.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        using var p = Fill(col);
        p.PathEffect = SKPathEffect.CreateCorner(1.5f);
        FillPoly(c, p, pts);
    }

    private static void BannerIcon(SKCanvas c, Piece p)
    {
        var r = new SKRect(6, 5, p.W - 6, p.H - 7);
        DropShadow(c, r, 18, 0.3f, 3, 2);
        using (var f = Fill(Pal.Teal))
        {
            // The green on the tile comes from this gradient; the teal given to Fill does not
            // show.
            f.Shader = Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [Hex("#6fd08a"), Hex("#2e9a5a")]);
            c.DrawRoundRect(r, 18, 18, f);
        }
        using var bubble = new SKPath();
        bubble.AddOval(new SKRect(r.Left + 14, r.Top + 15, r.Right - 14, r.Bottom - 19));
        using var tail = Poly(new SKPoint(r.Left + 22, r.Bottom - 30), new SKPoint(r.Left + 16, r.Bottom - 11), new SKPoint(r.Left + 36, r.Bottom - 23));
        // Joined into one shape, so bubble and tail are filled as a single outline with no seam
        // between them.
        using var all = bubble.Op(tail, SKPathOp.Union);
        using var w = Fill(SKColors.White);
        c.DrawPath(all, w);
        using var dots = Fill(Hex("#2e9a5a"));
        // The bubble runs from y = 20 to 54 with its middle at 37, which is 2 px above the tile's
        // middle at 39.
        for (var i = -1; i <= 1; i++) c.DrawCircle(r.MidX + i * 10, r.MidY - 2, 3.5f, dots);
    }

    private static void Lock(SKCanvas c, Piece p)
    {
        var cx = p.W / 2f;
        var body = new SKRect(cx - 28, 42, cx + 28, 86);
        using (var sh = Soft(Pal.Shadow.Alpha(0.35f), 3)) c.DrawRoundRect(new SKRect(body.Left, body.Top + 3, body.Right, body.Bottom + 3), 10, 10, sh);
        using (var shackle = Stroke(Hex("#8a8496"), 9)) c.DrawArc(new SKRect(cx - 18, 14, cx + 18, 58), 180, 180, false, shackle);
        // The arc ends at y = 36 and the body starts at 42. These legs run on to 46, so the body,
        // drawn later, hides their ends and no gap shows.
        using (var sl = Stroke(Hex("#8a8496"), 9)) { c.DrawLine(cx - 18, 36, cx - 18, 46, sl); c.DrawLine(cx + 18, 36, cx + 18, 46, sl); }
        using (var hi = Stroke(SKColors.White.Alpha(0.45f), 2.5f)) c.DrawArc(new SKRect(cx - 18, 14, cx + 18, 58), 200, 60, false, hi);
        using (var f = Fill(Pal.Gold))
        {
            f.Shader = Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [Hex("#ffd97a"), Hex("#d08a22")]);
            c.DrawRoundRect(body, 10, 10, f);
        }
        using (var st = Stroke(Hex("#8a5a10"), 2.5f)) c.DrawRoundRect(body, 10, 10, st);
        using var key = Fill(Hex("#5a3a10"));
        // The keyhole is a circle with a slot; the slot starts inside the circle so that the two
        // merge.
        c.DrawCircle(cx, body.MidY - 3, 6, key);
        c.DrawRoundRect(new SKRect(cx - 2.5f, body.MidY - 2, cx + 2.5f, body.MidY + 10), 2, 2, key);
    }

    private static void Check(SKCanvas c, Piece p)
    {
        var cx = p.W / 2f;
        var cy = p.H / 2f - 1;
        using (var sh = Soft(Pal.Shadow.Alpha(0.3f), 2.5f)) c.DrawCircle(cx, cy + 2, 26, sh);
        using (var f = Fill(Hex("#4cb873")))
        {
            f.Shader = Linear(new SKPoint(0, cy - 26), new SKPoint(0, cy + 26), [Hex("#6fd08a"), Hex("#2e9a5a")]);
            c.DrawCircle(cx, cy, 26, f);
        }
        using var st = Stroke(SKColors.White, 6.5f);
        using var path = new SKPath();
        path.MoveTo(cx - 12, cy + 1); path.LineTo(cx - 3, cy + 10); path.LineTo(cx + 13, cy - 9);
        c.DrawPath(path, st);
    }

    /// <summary>A round cream button with a glyph drawn by <paramref name="glyph"/> in ink at its centre.</summary>
    private static void Round(SKCanvas c, Piece p, Action<SKCanvas, float, float, SKColor> glyph)
    {
        // An 80 px picture gives a disc of radius 34 centred at (40, 38), 2 px high to leave room
        // for the shadow. The rose ring's inner side is nearly 29 px from the centre, and glyphs
        // should stay within that.
        var cx = p.W / 2f;
        var cy = p.H / 2f - 2;
        var r = p.W / 2f - 6;
        using (var sh = Soft(Pal.Shadow.Alpha(0.35f), 3.5f)) c.DrawCircle(cx, cy + 3, r, sh);
        using (var f = Fill(Pal.Cream))
        {
            f.Shader = Linear(new SKPoint(0, cy - r), new SKPoint(0, cy + r), [SKColors.White, Pal.CreamDeep]);
            c.DrawCircle(cx, cy, r, f);
        }
        using (var ring = Stroke(Pal.Rose, 2.5f)) c.DrawCircle(cx, cy, r - 4, ring);
        // The glyph comes last, on top of the disc, and is given the disc's centre, not the
        // picture's. Callbacks must place their shapes from these values.
        glyph(c, cx, cy, Pal.Ink);
    }

    /// <summary>
    /// Reaches from cx - 14 to cx + 4, so cx is not its middle. Callers shift it to make room for
    /// what stands beside it.
    /// </summary>
    private static void Speaker(SKCanvas c, float cx, float cy, SKColor ink)
    {
        using var p = Fill(ink);
        p.PathEffect = SKPathEffect.CreateCorner(2);
        FillPoly(c, p, new SKPoint(cx - 14, cy - 6), new SKPoint(cx - 6, cy - 6), new SKPoint(cx + 4, cy - 15), new SKPoint(cx + 4, cy + 15), new SKPoint(cx - 6, cy + 6), new SKPoint(cx - 14, cy + 6));
    }

    /// <summary>
    /// The word "Talefold": plum outline, gold rim, cream-to-peach fill, an open book under it and a lantern on the f.
    /// The picture lies over the title art, so every glow is kept well inside it and the whole picture fades to
    /// nothing before its edges: a glow cut by the border would show as a pale box around the logo.
    /// </summary>
    private static void Logo(SKCanvas c, Piece p, SKTypeface bold)
    {
        // The layer collects the logo by itself, because FeatherEdges scales the alpha of whatever
        // is already on the current layer. The mask must come after the drawing and before
        // Restore, which puts the result on the canvas.
        c.SaveLayer();
        DrawLogo(c, p, bold);
        FeatherEdges(c, p.W, p.H, 36);
        c.Restore();
    }

    /// <summary>Multiplies the alpha of what is drawn so far by a mask that falls to zero over <paramref name="band"/> px at each edge.</summary>
    private static void FeatherEdges(SKCanvas c, int w, int h, float band)
    {
        // DstIn keeps what is already drawn, multiplied by the alpha of the new paint. The mask's
        // colours therefore have no effect: opaque stops keep the picture and transparent ones
        // erase it.
        using var mask = new SKPaint { BlendMode = SKBlendMode.DstIn, IsAntialias = true };
        // Stops are fractions of the width: 36 / 640 = 0.056, and 36 / 320 = 0.1125 for the height
        // below. band must be at most half of the shorter side, or the stops would be out of
        // order.
        using var horizontal = Linear(new SKPoint(0, 0), new SKPoint(w, 0), [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0f, band / w, 1f - band / w, 1f]);
        using var vertical = Linear(new SKPoint(0, 0), new SKPoint(0, h), [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0f, band / h, 1f - band / h, 1f]);
        mask.Shader = horizontal;
        c.DrawRect(0, 0, w, h, mask);
        // The second pass multiplies the first, so corners fade faster: 18 px from two edges, half
        // of a half leaves a quarter of the alpha.
        mask.Shader = vertical;
        c.DrawRect(0, 0, w, h, mask);
    }

    private static void DrawLogo(SKCanvas c, Piece p, SKTypeface bold)
    {
        const string word = "Talefold";
        using var font = new SKFont(bold, 100);
        var width = font.MeasureText(word);
        // Text width grows in step with font size, so one measurement at size 100 gives the size
        // for a 500 px word. A word 400 px wide would need size 125. This keeps the logo's width
        // steady even with the fallback typeface.
        font.Size = 100 * 500 / width;
        font.Embolden = false;
        // Measured again at the final size, since the width is used to place the word and need not
        // scale exactly.
        width = font.MeasureText(word);
        var baseline = 186f;
        // A little left of centre: the lantern hangs to the right of the word.
        using var text = font.GetTextPath(word, new SKPoint((p.W - width) / 2 - 14, baseline));
        // The box of the letter shapes themselves. Book, lantern and sparkles are placed from it
        // and so move along when the letters change.
        var b = text.Bounds;

        // open book beneath the word, glowing pages
        var bookY = b.Bottom + 28;
        // The same 14 px shift as the word, to keep the book centred under it.
        var cx = p.W / 2f - 14;
        c.Save();
        c.Translate(cx, bookY);
        // Flattens the round glow into an oval: 200 px sideways becomes 84 px up and down, which
        // suits the wide, low book and stays clear of the faded edges.
        c.Scale(1f, 0.42f);
        Glow(c, 0, 0, 200, Hex("#ffd27a"), 0.5f, screen: false);
        c.Restore();
        using (var book = BookPath(cx, bookY, 0))
        using (var under = BookPath(cx, bookY, 7))
        {
            using var cover = Fill(Pal.RoseDeep);
            cover.Shader = Linear(new SKPoint(0, bookY), new SKPoint(0, bookY + 50), [Pal.Rose, Pal.RoseDeep.Shade(-0.2f)]);
            // The layers go from back to front: cover 6 px down, leaves 4 px down, then the pages
            // in place, so a strip of each lower layer shows beneath the next.
            c.Save(); c.Translate(0, 6); c.DrawPath(under, cover); c.Restore();
            using (var coverEdge = Stroke(Hex("#3b2250"), 4)) { c.Save(); c.Translate(0, 6); c.DrawPath(under, coverEdge); c.Restore(); }
            // page edges: a few thin leaves under the open spread
            using (var leaves = Fill(Hex("#f4e2c2"))) { c.Save(); c.Translate(0, 4); c.DrawPath(book, leaves); c.Restore(); }
            using (var leafLine = Stroke(Hex("#c8a878").Alpha(0.8f), 1.5f)) { c.Save(); c.Translate(0, 4); c.DrawPath(book, leafLine); c.Restore(); }
            using var pages = Fill(Hex("#fff6e0"));
            pages.Shader = Linear(new SKPoint(0, bookY - 6), new SKPoint(0, bookY + 40), [Hex("#fffbf0"), Hex("#f2dcb4")]);
            c.DrawPath(book, pages);
            using var st = Stroke(Hex("#3b2250"), 3.5f);
            c.DrawPath(book, st);
            using var fold = Fill(Hex("#d9b98a").Alpha(0.7f));
            // Darkest at the fold and clear 26 px to either side, so the pages seem to curve into
            // the spine.
            fold.Shader = Linear(new SKPoint(cx - 26, 0), new SKPoint(cx + 26, 0), [SKColors.Transparent, Hex("#d9b98a").Alpha(0.8f), SKColors.Transparent]);
            c.DrawRect(new SKRect(cx - 26, bookY - 6, cx + 26, bookY + 40), fold);
            using var spine = Stroke(Hex("#3b2250"), 3);
            c.DrawLine(cx, bookY + 14, cx, bookY + 38, spine);
            using var lines = Stroke(Hex("#c8a878").Alpha(0.7f), 2);
            // Lines of text, 7 px apart, mirrored on the two pages. They sink towards the fold by
            // 4, 3 and 2 px, flatter from row to row.
            for (var i = 0; i < 3; i++)
            {
                var y = bookY + 12 + i * 7;
                c.DrawLine(cx - 160, y, cx - 40, y + 4 - i, lines);
                c.DrawLine(cx + 40, y + 4 - i, cx + 160, y, lines);
            }
        }

        // drop shadow, thick plum outline, gold rim, gradient fill, top sheen
        using (var sh = Stroke(Pal.Shadow.Alpha(0.55f), 26)) { sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8); c.Save(); c.Translate(0, 8); c.DrawPath(text, sh); c.Restore(); }
        // Strokes are centred on the letter's edge, so half of each lies outside: 11 px of plum
        // and 5 px of gold, which leaves a 6 px plum band around the rim. The fill comes later and
        // covers the inner halves; drawn earlier, it would be hidden by them.
        using (var outline = Stroke(Hex("#3b2250"), 22)) c.DrawPath(text, outline);
        using (var rim = Stroke(Pal.Gold, 10))
        {
            rim.Shader = Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [Hex("#ffe9a8"), Hex("#e8a030"), Hex("#b8741a")]);
            c.DrawPath(text, rim);
        }
        using (var fill = Fill(SKColors.White))
        {
            fill.Shader = Linear(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [Hex("#fffdf6"), Hex("#ffe2b8"), Hex("#ff9f8a")], [0, 0.55f, 1]);
            c.DrawPath(text, fill);
        }
        c.Save();
        // Limits the gloss to the letters. The oval below is centred 12% down from the top and
        // reaches 30% further, so it lights roughly the upper two fifths of the word.
        c.ClipPath(text, antialias: true);
        using (var sheen = Fill(SKColors.White.Alpha(0.5f))) c.DrawOval(b.MidX, b.Top + b.Height * 0.12f, b.Width * 0.6f, b.Height * 0.3f, sheen);
        c.Restore();

        // a small lantern hanging beside the last letter
        var lx = b.Right + 18;
        // With a 500 px word in a 640 px picture, the word ends near x = 556 and the lantern hangs
        // near 574. The edge fade starts at 604, so there is little room to move it further right.
        var ly = b.Top + 40;
        using (var hook = Stroke(Hex("#3b2250"), 5))
        using (var hp = new SKPath())
        {
            // The hook starts over the last letter, arches above the word and ends 24 px above the
            // lantern's centre. It is drawn first so that the lantern lies over its end.
            hp.MoveTo(b.Right - 14, b.Top + 8);
            hp.QuadTo(lx + 2, b.Top - 10, lx, ly - 24);
            c.DrawPath(hp, hook);
        }
        Glow(c, lx, ly, 46, Hex("#ffb347"), 0.55f);
        Props.Lantern(c, lx, ly, 38, Hex("#ffb347"), withString: false, glow: 0f);
        // A second, smaller glow on top of the lantern makes it look lit from inside. The wide one
        // lies behind it, and the lantern's own glow is set to zero.
        Glow(c, lx, ly, 24, Hex("#fff2c0"), 0.5f);
        // sparkles
        foreach (var (sx, sy, sr) in new[] { (b.Left - 8, b.Top + 10, 10f), (b.Left + 70, b.Bottom + 4, 6f), (b.Right - 120, b.Top - 10, 8f) })
        {
            // The glow is three times the star's size and goes under it, so the star stays crisp.
            Glow(c, sx, sy, sr * 3, Hex("#fff2c0"), 0.8f, screen: false);
            Star(c, sx, sy, sr, Hex("#fff6d8"));
        }
    }
}
