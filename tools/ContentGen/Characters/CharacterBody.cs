/*
 * Paints the body with SkiaSharp paths in a figure space whose x = 0 is the body's middle line and
 * whose y grows downwards. BuildOf and HemOf turn a look into a few widths and heights, and the
 * outlines, the garment details and the shading all derive from them or from fixed coordinates
 * chosen to match them. Torso and LowerBody each pick their details by outfit and follow one
 * pattern: fill a silhouette, paint oversized details through Within, then stroke the outline
 * again. ArmParts instead yields named pieces with a box and a draw callback, all described for
 * the left arm and flipped for the right. No state is kept between calls, so what matters is the
 * paint order inside each method and the agreement of coordinates between methods.
 */
using SkiaSharp;
using static Talefold.ContentGen.Characters.Paint;

namespace Talefold.ContentGen.Characters;

/// <summary>
/// The body below the head: the upper garment on the torso (it breathes), the lower body on the hips
/// (skirt, trousers or coat skirts, running off the bottom edge) and the two arms hanging from the
/// shoulders. The light comes from the upper left, as on the faces.
/// </summary>
internal static partial class CharacterPainter
{
    /// <summary>Half widths of the figure at shoulder, waist and hip.</summary>
    private readonly record struct Build(float Shoulder, float Waist, float Hip);

    /// <summary>
    /// The values are half widths, so a masculine figure is 208 wide at the shoulders and the other
    /// 184. The hip is 88 in both builds, which lets the details at the hips use fixed x values.
    /// The arms, boxes and joints start from Shoulder, so a change here moves them together.
    /// </summary>
    private static Build BuildOf(CharacterLook l) => l.Masculine ? new(104, 84, 88) : new(92, 68, 88);

    /// <summary>
    /// WaistY and HipY are points the torso outline passes through. HipY also divides the hems: a
    /// garment ending above it takes the short branch in TorsoPath, one ending at or below it
    /// follows the hip.
    /// </summary>
    public const float ShoulderY = 318, WaistY = 486, HipY = 580;

    /// <summary>The arm's joints on the left of the picture, in figure space; the right arm's are these mirrored.</summary>
    public static SKPoint Shoulder(CharacterLook l) => new(-BuildOf(l).Shoulder + 2, 326);
    /// <summary>
    /// The elbow lies on the middle of the sleeve: ArmPath runs from about -a - 24 to -a + 12 at
    /// this height, and the centre of that is -a - 6. With a shoulder of 104 the joint is at (-110,
    /// 478). ArmPiece centres its round cap here, so the joint and the sleeve's outline have to
    /// move together.
    /// </summary>
    public static SKPoint Elbow(CharacterLook l) => new(-BuildOf(l).Shoulder - 6, ElbowY);
    /// <summary>
    /// The wrist at 640 falls inside the overlap of sleeve and hand, as the sleeve runs down to 644
    /// and the hand starts at 636.
    /// </summary>
    public static SKPoint Wrist(CharacterLook l) => new(-BuildOf(l).Shoulder, WristY);

    /// <summary>
    /// The sleeve is about 36 wide at the elbow, so a radius of 19 gives a cap of 38 that just
    /// covers it. A smaller radius would leave notches at the sides of a bent elbow.
    /// </summary>
    private const float ElbowY = 478, WristY = 640, ElbowRadius = 19;

    /// <summary>Where the upper garment ends and whether its front stands open below some point.</summary>
    private readonly record struct Hem(float Y, float Flare, float OpenFrom = 0, float OpenHalf = 0);

    /// <summary>
    /// Y is the hem's height, and an OpenHalf of 0 means a closed front. Where it is open, the gap
    /// starts as a point at OpenFrom and is twice OpenHalf wide at the hem: the cardigan parts at
    /// 512 and is 48 wide at 614. The apron at 522 and the trench coat at 540 end above HipY, so
    /// TorsoPath gives them a width taken from the waist.
    /// </summary>
    private static Hem HemOf(CharacterLook l) => l.Outfit switch
    {
        Outfit.Cardigan => new(614, 8, 512, 24),
        Outfit.WorkJacket => new(628, 6, 604, 34),
        Outfit.Apron => new(522, 0),
        Outfit.Suit => new(652, 4, 566, 30),
        Outfit.KnitSweater => new(622, 8),
        Outfit.TrenchCoat => new(540, 4),
        _ => new(626, 6),
    };

    // ---- torso ----------------------------------------------------------------------------------

    /// <summary>The upper body's outline from the neckline to the garment's hem.</summary>
    private static SKPath TorsoPath(CharacterLook l)
    {
        // The outline runs from the neck down the left side, along the hem and up the right side.
        // The right side repeats the left's numbers with the sign of x turned and the control
        // points in reverse order, so an edit on one side needs its twin on the other. The caller
        // owns the returned path and disposes it.
        var b = BuildOf(l);
        var hem = HemOf(l);
        var a = b.Shoulder;
        var p = new SKPath();
        p.MoveTo(0, 284);
        p.LineTo(-28, 282);
        p.CubicTo(-48, 290, -a + 20, 294, -a + 6, 302);
        p.CubicTo(-a - 4, 308, -a - 6, 324, -a - 4, 344);
        p.CubicTo(-a - 2, 380, -b.Waist - 6, 430, -b.Waist, WaistY);
        p.CubicTo(-b.Waist + 2, 520, -b.Hip - 2, 548, -b.Hip, HipY);
        // The clamp keeps the hem curve from folding upwards when the hem lies above the hip. For
        // the sweater it is 622 - 580 = 42, which puts the control points at 596.8 and 609.4. The
        // second one shares its x with the end point, so the side arrives at the hem vertically.
        var hipToHem = Math.Max(hem.Y - HipY, 0);
        p.CubicTo(-b.Hip - hem.Flare * 0.3f, HipY + hipToHem * 0.4f, -b.Hip - hem.Flare, hem.Y - hipToHem * 0.3f, -b.Hip - hem.Flare, hem.Y);
        if (hem.Y < HipY)
        {
            // A short hem: end at the waist line, past the narrowest point.
            p.Reset();
            // Reset has emptied the path, hip curve included, so the neck, shoulder and side are
            // traced again with the same numbers as above. The two copies must stay equal, or
            // short garments would get different shoulders from long ones.
            p.MoveTo(0, 284);
            p.LineTo(-28, 282);
            p.CubicTo(-48, 290, -a + 20, 294, -a + 6, 302);
            p.CubicTo(-a - 4, 308, -a - 6, 324, -a - 4, 344);
            p.CubicTo(-a - 2, 380, -b.Waist - 6, 430, -b.Waist, WaistY);
            p.LineTo(-b.Waist - 2, hem.Y);
        }
        // This is the right end of the hem, and it has to mirror the x at which the left side
        // stopped: waist plus 2 for a short hem, hip plus flare for a long one.
        var hemX = hem.Y < HipY ? b.Waist + 2 : b.Hip + hem.Flare;
        if (hem.OpenHalf > 0)
        {
            p.LineTo(-hem.OpenHalf, hem.Y);
            // The notch climbs to a point on the middle line and comes down again. For the
            // cardigan it goes from (-24, 614) to (0, 512), with its control point at (-7.2,
            // 542.6), which bends both edges inwards so the gap is narrow above and widens near
            // the hem. Being cut out of the outline, it leaves the lower body visible.
            p.QuadTo(-hem.OpenHalf * 0.3f, hem.OpenFrom + (hem.Y - hem.OpenFrom) * 0.3f, 0, hem.OpenFrom);
            p.QuadTo(hem.OpenHalf * 0.3f, hem.OpenFrom + (hem.Y - hem.OpenFrom) * 0.3f, hem.OpenHalf, hem.Y);
        }
        else
        {
            // A hem that hangs a touch lower in the middle reads as cloth, not a cut.
            p.QuadTo(0, hem.Y + 6, hemX, hem.Y);
        }
        // After an open hem this draws the right half of the hem out to the side. After a closed
        // one the pen is already at this point and the line has no length.
        p.LineTo(hemX, hem.Y);
        if (hem.Y < HipY)
        {
            p.LineTo(b.Waist, WaistY);
        }
        else
        {
            // These are the two hip curves of the left side walked backwards, so the first control
            // point here matches the second one there.
            p.CubicTo(b.Hip + hem.Flare, hem.Y - hipToHem * 0.3f, b.Hip + hem.Flare * 0.3f, HipY + hipToHem * 0.4f, b.Hip, HipY);
            p.CubicTo(b.Hip + 2, 548, b.Waist - 2, 520, b.Waist, WaistY);
        }
        p.CubicTo(b.Waist + 6, 430, a + 2, 380, a + 4, 344);
        p.CubicTo(a + 6, 324, a + 4, 308, a - 6, 302);
        p.CubicTo(a - 20, 294, 48, 290, 28, 282);
        p.Close();
        return p;
    }

    /// <summary>
    /// This is the layer that lies undermost, not always the garment's own colour. For the
    /// cardigan, jacket, apron and trench coat it is the shirt, and the pieces in Main are laid
    /// over it; the suit starts from Main and has its shirt painted on top. The outline and the
    /// shared shading take this colour too.
    /// </summary>
    private static SKColor TorsoColour(CharacterLook l) => l.Outfit switch
    {
        Outfit.Cardigan or Outfit.WorkJacket => l.Second,
        Outfit.Apron => l.Second,
        Outfit.TrenchCoat => l.Second,
        _ => l.Main,
    };

    /// <summary>
    /// The order counts: silhouette, garment details, shared light, outline. The details reach well
    /// past the body, to x = 160 and beyond the hem, and depend on Within to be kept to the
    /// silhouette. They cover the inner half of the first outline, which is why the same stroke is
    /// drawn once more at the end.
    /// </summary>
    private static void Torso(SKCanvas c, CharacterLook l)
    {
        using var body = TorsoPath(l);
        var main = TorsoColour(l);
        Shape(c, body, Linear(new SKPoint(-100, 280), new SKPoint(100, 640), Light(main, 0.12f), main, Dark(main, 0.2f)),
            Dark(main, 0.35f), Dark(main, 0.55f), 2.4f);
        Within(c, body, () =>
        {
            // An outfit without a case here still gets the plain silhouette, the light and the
            // outline.
            switch (l.Outfit)
            {
                case Outfit.Cardigan: Cardigan(c, l); break;
                case Outfit.WorkJacket: WorkJacket(c, l); break;
                case Outfit.Apron: ApronTop(c, l); break;
                case Outfit.Suit: Suit(c, l); break;
                case Outfit.KnitSweater: Sweater(c, l); break;
                case Outfit.TrenchCoat: TrenchTop(c, l); break;
                case Outfit.Hoodie: Hoodie(c, l); break;
            }
            // The light comes after the garment so that shirts, lapels and pockets are shaded
            // together with the cloth around them.
            BodyLight(c, l, main);
        });
        using var o = Stroke(Dark(main, 0.55f), 2.4f);
        c.DrawPath(body, o);
    }

    /// <summary>The shared light on the upper body: the chin's shadow, the arms' shadows on the sides, a lit left shoulder.</summary>
    private static void BodyLight(SKCanvas c, CharacterLook l, SKColor main)
    {
        var b = BuildOf(l);
        using (var s = Soft(Alpha(Dark(main, 0.7f), 0.32f), 12)) c.DrawOval(new SKRect(-46, 268, 46, 316), s);
        using (var s = Soft(Alpha(Dark(main, 0.7f), 0.3f), 10))
        {
            // The strips follow the build. For a half shoulder of 104 and a half waist of 84 the
            // left one covers x from -124 to -78, the right one 74 to 124. The right strip reaches
            // 4 further in and begins 10 higher, since that side faces away from the light.
            c.DrawRect(new SKRect(-b.Shoulder - 20, 340, -b.Waist + 6, 640), s);
            c.DrawRect(new SKRect(b.Waist - 10, 330, b.Shoulder + 20, 640), s);
        }
        using (var s = Soft(Alpha(Dark(main, 0.6f), 0.2f), 22)) c.DrawRect(new SKRect(30, 300, 150, 680), s);
        using (var s = Soft(Alpha(Light(main, 0.7f), 0.22f), 16)) c.DrawOval(new SKRect(-b.Shoulder + 4, 292, -20, 350), s);
    }

    /// <summary>
    /// Makes one front half of a jacket or coat, with s = -1 for the left of the picture and 1 for
    /// the right. Only the inner edge is shaped: neck point, point of the V, then straight to the
    /// bottom. The rest is a box out to x = 160 and past the figure's lower edge, so it must be
    /// drawn inside the torso's Within.
    /// </summary>
    private static SKPath Panel(float s, float neckX, float neckY, float vX, float vY, float bottomX)
    {
        var p = new SKPath();
        p.MoveTo(s * neckX, neckY);
        p.LineTo(s * vX, vY);
        p.LineTo(s * bottomX, FigureHeight + 2);
        p.LineTo(s * 160, FigureHeight + 2);
        p.LineTo(s * 160, 270);
        p.Close();
        return p;
    }

    /// <summary>
    /// The light runs diagonally from (-100, top) to (100, bottom). A small piece should pass its
    /// own top and bottom, as the belts do with values like 506 and 532; with the defaults it would
    /// show only a thin slice of the range and look flat.
    /// </summary>
    private static void Cloth(SKCanvas c, SKPath p, SKColor colour, float top = 280, float bottom = 640)
    {
        Shape(c, p, Linear(new SKPoint(-100, top), new SKPoint(100, bottom), Light(colour, 0.14f), colour, Dark(colour, 0.22f)),
            Dark(colour, 0.35f), Dark(colour, 0.55f), 2.2f);
    }

    /// <summary>
    /// Each tuple is the start and end of one crease, and passing none draws nothing.
    /// </summary>
    private static void Folds(SKCanvas c, SKColor colour, params (float X0, float Y0, float X1, float Y1)[] folds)
    {
        using var f = SoftStroke(Alpha(Dark(colour, 0.5f), 0.5f), 3, 1.6f);
        foreach (var (x0, y0, x1, y1) in folds)
        {
            using var p = new SKPath();
            // The control point sits 6 to the right of the chord's middle, so the curve bows by 3.
            // From (66, 340) to (56, 450) it passes (64, 395) instead of (61, 395). The shift is
            // not mirrored, so creases on both sides of the body bow the same way.
            p.MoveTo(x0, y0); p.QuadTo((x0 + x1) / 2 + 6, (y0 + y1) / 2, x1, y1);
            c.DrawPath(p, f);
        }
    }

    /// <summary>
    /// Paints a nearly opaque band, then the ribs, then an edge along its top. It covers what was
    /// painted there before, so callers draw it after the knit and the pockets it should close off.
    /// The step must be above zero, or the loop would not end.
    /// </summary>
    private static void Rib(SKCanvas c, SKColor colour, float x0, float x1, float y0, float y1, float step = 7)
    {
        using var band = Fill(Alpha(Dark(colour, 0.12f), 0.9f));
        c.DrawRect(new SKRect(x0, y0, x1, y1), band);
        using var rib = Stroke(Alpha(Dark(colour, 0.32f), 0.6f), 1.3f);
        // Starting half a step in centres the ribs: from -140 to 140 with a step of 7 they run
        // from -136.5 to 136.5, forty in all. They go 4 past the band's lower edge and count on
        // the caller's clip.
        for (var x = x0 + step / 2; x < x1; x += step) c.DrawLine(x, y0 + 1, x, y1 + 4, rib);
        using var edge = Stroke(Alpha(Dark(colour, 0.45f), 0.7f), 1.4f);
        c.DrawLine(x0, y0, x1, y0, edge);
    }

    /// <summary>
    /// Draws a column of buttons at one x, one for each y. The highlight is shifted up and to the
    /// left on both sides of the body, so buttons are placed by a mirrored x and not by flipping
    /// the canvas.
    /// </summary>
    private static void Buttons(SKCanvas c, SKColor colour, float x, params float[] ys)
    {
        foreach (var y in ys)
        {
            using var f = Radial(new SKPoint(x - 1.5f, y - 1.5f), 6, Light(colour, 0.4f), colour, Dark(colour, 0.3f));
            c.DrawCircle(x, y, 4.6f, f);
            using var o = Stroke(Dark(colour, 0.45f), 1.1f);
            c.DrawCircle(x, y, 4.6f, o);
        }
    }

    private static void Cardigan(SKCanvas c, CharacterLook l)
    {
        // A blouse with a round collar under a V-neck cardigan, buttoned at the waist and falling open below.
        using (var cp = new SKPath())
        {
            cp.MoveTo(-30, 280); cp.QuadTo(-40, 308, -6, 316); cp.LineTo(0, 306); cp.LineTo(6, 316); cp.QuadTo(40, 308, 30, 280); cp.Close();
            Cloth(c, cp, Light(l.Second, 0.3f), 280, 320);
        }
        foreach (var s in new[] { -1f, 1f })
        {
            using var p = new SKPath();
            // The inner edge has to agree with the cardigan's entry in HemOf. It stays 2 from the
            // middle down to 520, then slants to 30 at 640, which makes it 2 + 28 × 94 / 120,
            // about 24, at the hem's 614: the same as OpenHalf there. Otherwise a strip of blouse
            // would show beside the gap or the gap would cut into the knit.
            p.MoveTo(s * 36, 282); p.CubicTo(s * 30, 340, s * 10, 380, s * 2, 410); p.LineTo(s * 2, 520);
            p.LineTo(s * 30, 640); p.LineTo(s * 160, 640); p.LineTo(s * 160, 270); p.Close();
            Cloth(c, p, l.Main);
            // The knit's texture: faint vertical ribs and a ribbed front band along the opening.
            using var knit = Stroke(Alpha(Dark(l.Main, 0.25f), 0.22f), 1.2f);
            for (var x = 12; x < 150; x += 8) c.DrawLine(s * x, 300, s * (x + 2), 640, knit);
            using var band = Stroke(Alpha(Dark(l.Main, 0.18f), 0.9f), 7);
            using var bp = new SKPath();
            // The band follows the panel's inner edge with coordinates of its own, so a change to
            // the opening has to be made in both paths.
            bp.MoveTo(s * 33, 284); bp.CubicTo(s * 27, 340, s * 8, 380, s * 4, 410); bp.LineTo(s * 4, 520); bp.LineTo(s * 28, 640);
            c.DrawPath(bp, band);
            Folds(c, l.Main, (s * 66, 340, s * 56, 450), (s * 52, 520, s * 40, 600));
        }
        // The three buttons lie between 410, where the V closes, and 512, where the front starts
        // to part.
        Buttons(c, l.Accent, -2, 428, 466, 504);
        // Only the top of the ribbing is seen, since the cardigan's hem is at 614 and the band
        // runs on to 640. It goes straight across, and the notch in the torso outline parts it in
        // the middle.
        Rib(c, l.Main, -140, 140, 596, 640);
        using (var seam = Stroke(Alpha(Dark(l.Second, 0.3f), 0.7f), 1.4f)) c.DrawLine(-2, 316, -2, 410, seam);
    }

    private static void WorkJacket(SKCanvas c, CharacterLook l)
    {
        // A plain T-shirt with a round neck under an open denim jacket with a pointed collar and chest pockets.
        using (var neck = Stroke(Dark(l.Second, 0.2f), 6)) c.DrawArc(new SKRect(-30, 256, 30, 302), 20, 140, false, neck);
        Folds(c, l.Second, (-14, 380, -8, 470), (16, 420, 10, 560));
        foreach (var s in new[] { -1f, 1f })
        {
            // The edge is almost upright, 34 from the middle at the neck and little more at the
            // hem. HemOf opens this outfit by the same 34, so the notch removes only the T-shirt
            // between the two halves.
            using var p = Panel(s, 34, 282, 34, 400, 36);
            Cloth(c, p, l.Main);
            using var collar = new SKPath();
            collar.MoveTo(s * 30, 278); collar.LineTo(s * 66, 290); collar.LineTo(s * 50, 346); collar.LineTo(s * 32, 362); collar.Close();
            Cloth(c, collar, Light(l.Main, 0.1f));
            using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = Alpha(l.Accent, 0.85f), PathEffect = SKPathEffect.CreateDash([5, 4], 0) };
            c.DrawLine(s * 40, 364, s * 40, 640, stitch);
            c.DrawLine(s * 36, 400, s * 100, 390, stitch);
            using var pocket = new SKPath();
            pocket.MoveTo(s * 50, 414); pocket.LineTo(s * 86, 410); pocket.LineTo(s * 86, 456); pocket.LineTo(s * 68, 464); pocket.LineTo(s * 50, 456); pocket.Close();
            using (var pp = Stroke(Alpha(Dark(l.Main, 0.5f), 0.85f), 1.8f)) c.DrawPath(pocket, pp);
            c.DrawLine(s * 50, 426, s * 86, 422, stitch);
            Buttons(c, Light(l.Accent, 0.2f), s * 68, 432);
            // The waistband of the jacket.
            using var wb = new SKPath();
            // The ends are chosen by side because multiplying both by s would put the left edge to
            // the right of the right one. For s = -1 the box runs from -160 to -36.
            wb.AddRect(new SKRect(s > 0 ? 36 : -160, 596, s > 0 ? 160 : -36, 628));
            Cloth(c, wb, Dark(l.Main, 0.06f), 596, 628);
            c.DrawLine(s * 36, 600, s * 160, 600, stitch);
            Buttons(c, Light(l.Accent, 0.2f), s * 50, 612);
            Folds(c, l.Main, (s * 70, 480, s * 60, 580), (s * 94, 340, s * 80, 400));
        }
    }

    private static void ApronTop(SKCanvas c, CharacterLook l)
    {
        // A striped shirt under the apron's bib; the waist tie at the bottom meets the apron's skirt below.
        using (var stripe = Stroke(Alpha(l.Second, 0.8f), 9))
            for (var y = 296; y < 560; y += 24) c.DrawLine(-160, y, 160, y + 4, stripe);
        using (var neck = Stroke(Dark(l.Accent, 0.15f), 5)) c.DrawArc(new SKRect(-30, 258, 30, 302), 20, 140, false, neck);
        using var bib = new SKPath();
        bib.MoveTo(-46, 360); bib.LineTo(46, 360); bib.LineTo(52, 530); bib.LineTo(-52, 530); bib.Close();
        Cloth(c, bib, l.Main, 360, 530);
        using (var strap = Stroke(Dark(l.Main, 0.05f), 10))
        {
            c.DrawLine(-42, 362, -62, 290, strap);
            c.DrawLine(42, 362, 62, 290, strap);
        }
        using (var pocket = new SKPath())
        {
            pocket.AddRoundRect(new SKRect(-30, 408, 30, 448), 8, 8);
            using var pp = Stroke(Dark(l.Main, 0.35f), 2f);
            c.DrawPath(pocket, pp);
        }
        // A small lantern stitched on the pocket: the café's sign.
        using (var lant = Fill(new SKColor(0xE0, 0x6A, 0x30))) c.DrawRoundRect(new SKRect(-7, 414, 7, 434), 5, 5, lant);
        using (var glow = Fill(new SKColor(0xFF, 0xE6, 0x9A))) c.DrawOval(new SKRect(-3.5f, 419, 3.5f, 430), glow);
        using var tie = new SKPath();
        // The tie fills the last stretch above the apron's hem at 522. ApronSkirt starts at 500,
        // the tie's upper edge, so the two overlap and no gap appears at the waist. A new hem
        // height means moving all three.
        tie.AddRect(new SKRect(-160, 500, 160, 522));
        Cloth(c, tie, Dark(l.Main, 0.1f), 500, 522);
        Folds(c, l.Main, (-30, 470, -34, 524), (24, 464, 30, 524));
    }

    private static void Suit(SKCanvas c, CharacterLook l)
    {
        using (var shirt = new SKPath())
        {
            // The shirt narrows to a point at (0, 520), where the jacket halves come together.
            // Shirt and tie go first so that the panels and lapels cover their edges.
            shirt.MoveTo(-32, 280); shirt.LineTo(32, 280); shirt.LineTo(0, 520); shirt.Close();
            Cloth(c, shirt, l.Second, 280, 520);
        }
        using (var tie = new SKPath())
        {
            tie.MoveTo(-8, 302); tie.LineTo(8, 302); tie.LineTo(5, 312); tie.LineTo(13, 470); tie.LineTo(0, 488); tie.LineTo(-13, 470); tie.LineTo(-5, 312); tie.Close();
            Cloth(c, tie, l.Accent, 300, 488);
            using var knot = new SKPath();
            knot.AddRoundRect(new SKRect(-9, 290, 9, 312), 4, 4);
            Cloth(c, knot, Dark(l.Accent, 0.1f), 288, 312);
            using var sheen = Stroke(Alpha(Light(l.Accent, 0.4f), 0.5f), 1.2f);
            for (var y = 330; y < 470; y += 16) c.DrawLine(-6, y, 6, y - 8, sheen);
        }
        foreach (var s in new[] { -1f, 1f })
        {
            // The halves stay 2 from the middle from 520 downwards, which leaves a thin line for
            // the closed front.
            using var p = Panel(s, 36, 282, 2, 520, 2);
            Cloth(c, p, l.Main);
            using var lapel = new SKPath();
            // The step from (50, 352) out to (62, 364) is the lapel's notch. The last two points
            // reach the place where the front closes.
            lapel.MoveTo(s * 34, 282); lapel.LineTo(s * 58, 300); lapel.LineTo(s * 50, 352); lapel.LineTo(s * 62, 364); lapel.LineTo(s * 4, 522); lapel.LineTo(s * 1, 520); lapel.Close();
            Cloth(c, lapel, Light(l.Main, 0.1f));
            using (var sheen = Stroke(Alpha(Light(l.Main, 0.35f), 0.5f), 1.4f)) c.DrawLine(s * 54, 302, s * 48, 352, sheen);
            // Hip pocket flaps.
            using var flap = new SKPath();
            flap.AddRoundRect(new SKRect(s > 0 ? 40 : -86, 590, s > 0 ? 86 : -40, 604), 2, 2);
            Cloth(c, flap, Light(l.Main, 0.04f), 590, 604);
            Folds(c, l.Main, (s * 80, 360, s * 66, 460), (s * 60, 500, s * 30, 540));
        }
        using (var sq = Fill(Light(l.Second, 0.1f)))
        {
            using var sqp = new SKPath();
            // The pocket square is only on the left of the picture, so it stands outside the
            // mirrored loop. The pocket's line is drawn after it and covers its lower edge, which
            // makes the cloth seem to come out of the pocket.
            sqp.MoveTo(-78, 396); sqp.LineTo(-71, 386); sqp.LineTo(-64, 394); sqp.LineTo(-57, 384); sqp.LineTo(-54, 398); sqp.Close();
            c.DrawPath(sqp, sq);
        }
        using (var breast = Stroke(Alpha(Dark(l.Main, 0.45f), 0.7f), 1.6f)) c.DrawLine(-86, 398, -50, 396, breast);
        // Both buttons sit in the closed part of the front, below 520, where the halves meet, and
        // above 566, where HemOf lets the jacket part.
        Buttons(c, Dark(l.Main, 0.35f), -8, 536, 562);
    }

    private static void Sweater(SKCanvas c, CharacterLook l)
    {
        // Cable knit: twisted ropes down the front, ribbing at the hem and a rolled collar.
        using var rope = Stroke(Alpha(Dark(l.Main, 0.35f), 0.7f), 2.2f);
        using var lightRope = Stroke(Alpha(Light(l.Main, 0.35f), 0.55f), 2f);
        foreach (var x in new[] { -54f, -18f, 18f, 54f })
        {
            // The step equals the height of an arc's box, so the arcs stack into one rope. They
            // start at 318 and the last at 588, whose box reaches 606; the ribbing below begins at
            // 592 and hides that end, so it has to be painted after this loop.
            for (var y = 318f; y < 592; y += 18)
            {
                c.DrawArc(new SKRect(x - 9, y, x + 9, y + 18), 200, 140, false, rope);
                c.DrawArc(new SKRect(x - 9, y + 3, x + 9, y + 19), 210, 120, false, lightRope);
            }
            c.DrawLine(x - 14, 318, x - 14, 594, rope);
            c.DrawLine(x + 14, 318, x + 14, 594, rope);
        }
        Rib(c, l.Main, -150, 150, 592, 640, 6);
        using var roll = new SKPath();
        roll.AddRoundRect(new SKRect(-46, 264, 46, 306), 20, 20);
        Cloth(c, roll, Light(l.Main, 0.06f), 262, 306);
        using var rr = Stroke(Alpha(Dark(l.Main, 0.3f), 0.7f), 1.4f);
        for (var x = -40; x <= 40; x += 7) c.DrawLine(x, 270, x * 1.05f, 300, rr);
        Folds(c, l.Main, (-60, 520, -50, 590), (50, 530, 40, 590));
    }

    private static void TrenchTop(SKCanvas c, CharacterLook l)
    {
        // A dark shirt in the V, the coat's broad lapels, double buttons, and the belt the coat skirts hang from.
        foreach (var s in new[] { -1f, 1f })
        {
            // The s in these arguments cancels the one inside Panel: s * (-s * 4) is -4 for both
            // sides. Both halves therefore share one edge, from (-4, 430) to x = -8 at the bottom,
            // and the coat is closed a little left of the middle. Without the extra s they would
            // part or cross at mirrored places.
            using var p = Panel(s, 34, 282, -s * 4, 430, -s * 8);
            Cloth(c, p, l.Main);
            using var lapel = new SKPath();
            lapel.MoveTo(s * 32, 280); lapel.LineTo(s * 76, 296); lapel.LineTo(s * 66, 342); lapel.LineTo(s * 82, 354); lapel.LineTo(s * 10, 430); lapel.Close();
            Cloth(c, lapel, Light(l.Main, 0.12f));
            // The storm flap on the shoulder.
            using var flap = new SKPath();
            flap.MoveTo(s * 60, 300); flap.LineTo(s * 100, 304); flap.LineTo(s * 100, 362); flap.LineTo(s * 84, 360); flap.Close();
            Cloth(c, flap, Light(l.Main, 0.05f));
            Folds(c, l.Main, (s * 70, 380, s * 60, 480));
        }
        using (var belt = new SKPath())
        {
            // The belt covers 506 to 532, just above the coat's hem at 540. CoatSkirts begins its
            // panels at 520 and the belt's loose end at 516, both inside this band, so the coat's
            // two halves join without a gap.
            belt.AddRect(new SKRect(-160, 506, 160, 532));
            Cloth(c, belt, Dark(l.Main, 0.08f), 506, 532);
            using var buckle = Stroke(l.Accent, 3);
            c.DrawRoundRect(new SKRect(-15, 504, 15, 534), 3, 3, buckle);
            using var prong = Stroke(l.Accent, 2);
            c.DrawLine(-2, 519, 15, 519, prong);
        }
        foreach (var y in new[] { 446f, 484f })
        {
            Buttons(c, l.Accent, -34, y);
            Buttons(c, l.Accent, 34, y);
        }
    }

    private static void Hoodie(SKCanvas c, CharacterLook l)
    {
        using (var hood = new SKPath())
        {
            // Two curves between the same ends make a crescent. At the middle the lower one hangs
            // to 316.5 and the upper one to 294, so the hood is 22.5 deep there, and the cords
            // start at 312 on its lower rim.
            hood.MoveTo(-64, 276); hood.CubicTo(-56, 330, 56, 330, 64, 276); hood.CubicTo(46, 300, -46, 300, -64, 276); hood.Close();
            Cloth(c, hood, Dark(l.Main, 0.12f), 276, 330);
        }
        using (var cord = Stroke(l.Second, 3.2f))
        {
            c.DrawLine(-14, 312, -18, 404, cord);
            c.DrawLine(14, 312, 20, 396, cord);
        }
        // Each tip is centred on the end of its cord, x = -18 and x = 20, and starts 2 above it,
        // so a cord and its tip have to be moved together.
        using (var tip = Fill(l.Accent)) { c.DrawRoundRect(new SKRect(-22, 402, -14, 416), 2, 2, tip); c.DrawRoundRect(new SKRect(16, 394, 24, 408), 2, 2, tip); }
        using (var pocket = new SKPath())
        {
            pocket.MoveTo(-62, 592); pocket.LineTo(-46, 500); pocket.LineTo(46, 500); pocket.LineTo(62, 592); pocket.Close();
            Cloth(c, pocket, Light(l.Main, 0.03f), 500, 592);
            using var lip = Stroke(Alpha(Dark(l.Main, 0.4f), 0.8f), 2.4f);
            c.DrawLine(-46, 502, -60, 590, lip);
            c.DrawLine(46, 502, 60, 590, lip);
        }
        // A star patch: she sewed it on herself.
        using (var star = Fill(l.Accent))
        {
            using var sp = new SKPath();
            for (var i = 0; i < 10; i++)
            {
                // Ten points 36 degrees apart alternate between the outer and the inner radius,
                // which gives five spikes. The -90 starts at the top, because y grows downwards:
                // point 0 is (-48, 377), and point 1 lies at -54 degrees, about (-44.8, 385.6).
                var r = i % 2 == 0 ? 13f : 5.5f;
                var a = (-90 + i * 36) * MathF.PI / 180;
                var pt = new SKPoint(-48 + MathF.Cos(a) * r, 390 + MathF.Sin(a) * r);
                if (i == 0) sp.MoveTo(pt); else sp.LineTo(pt);
            }
            sp.Close();
            c.DrawPath(sp, star);
        }
        Rib(c, l.Main, -150, 150, 592, 640, 6);
        Folds(c, l.Main, (-70, 370, -60, 470), (66, 380, 58, 480), (-24, 470, 24, 476));
    }

    // ---- lower body -----------------------------------------------------------------------------

    private static void LowerBody(SKCanvas c, CharacterLook l)
    {
        var b = BuildOf(l);
        // The order inside a case matters where two garments overlap: the apron's and the coat's
        // skirts go over the trousers. An outfit without a case wears jeans. The skirts get their
        // half width at the bottom edge from here, 88 + 36 = 124 for the pleated one and 110 for
        // the plain one.
        switch (l.Outfit)
        {
            case Outfit.Cardigan:
                Skirt(c, l, Dark(l.Accent, 0.5f), b.Hip + 36, pleats: true, plaid: Light(l.Accent, 0.2f));
                break;
            case Outfit.KnitSweater:
                Skirt(c, l, Mix(l.Accent, l.Main, 0.25f), b.Hip + 22, pleats: false, plaid: null);
                break;
            case Outfit.WorkJacket:
                Trousers(c, l, new SKColor(0x6E, 0x60, 0x50), belt: new SKColor(0x4A, 0x30, 0x22));
                break;
            case Outfit.Apron:
                Trousers(c, l, new SKColor(0x33, 0x33, 0x42), belt: null);
                ApronSkirt(c, l);
                break;
            case Outfit.Suit:
                Trousers(c, l, l.Main, belt: null, crease: true);
                break;
            case Outfit.TrenchCoat:
                Trousers(c, l, l.Second, belt: null, crease: true);
                CoatSkirts(c, l);
                break;
            default:
                Jeans(c, l);
                break;
        }
    }

    /// <summary>Hips and legs from the waist down, the legs parting below the crotch.</summary>
    private static SKPath LegsPath(CharacterLook l, float widen = 0)
    {
        // The top edge at 456 lies well above the highest hem in HemOf, 522, so the upper garment
        // overlaps the waist. The lower edge passes the figure's bottom by 4, which keeps its
        // outline out of the picture. Widening moves the hips and outer seams and leaves the waist
        // and the inner legs where they are.
        var b = BuildOf(l);
        var p = new SKPath();
        p.MoveTo(-b.Waist - 2, 456);
        p.CubicTo(-b.Waist - 4, 520, -b.Hip - 4 - widen, 550, -b.Hip - 2 - widen, HipY + 20);
        p.CubicTo(-b.Hip - widen, 700, -b.Hip + 6 - widen, 800, -b.Hip + 10 - widen, FigureHeight + 4);
        p.LineTo(-6, FigureHeight + 4);
        // The inner seams rise from 6 on either side of the middle to one point at (0, 700), so
        // the legs are 12 apart at the bottom edge and joined above 700.
        p.CubicTo(-4, 800, -3, 730, 0, 700);
        p.CubicTo(3, 730, 4, 800, 6, FigureHeight + 4);
        p.LineTo(b.Hip - 10 + widen, FigureHeight + 4);
        p.CubicTo(b.Hip - 6 + widen, 800, b.Hip + widen, 700, b.Hip + 2 + widen, HipY + 20);
        p.CubicTo(b.Hip + 4 + widen, 550, b.Waist + 4, 520, b.Waist + 2, 456);
        p.Close();
        return p;
    }

    /// <summary>
    /// Called inside the Within of the trousers or skirt, after its pattern, so that the shade
    /// falls on the plaid and pleats too. The hem's height comes from HemOf: for 622 the shadow
    /// lies from 592 to 632, so it begins above the hem and only its lower part shows beneath it.
    /// </summary>
    private static void LowerShade(SKCanvas c, CharacterLook l, SKColor colour, float hemY)
    {
        // The upper garment's shadow across the top, the far side darker, a light down the near thigh.
        using (var s = Soft(Alpha(Dark(colour, 0.7f), 0.45f), 10)) c.DrawRect(new SKRect(-160, hemY - 30, 160, hemY + 10), s);
        using (var s = Soft(Alpha(Dark(colour, 0.6f), 0.22f), 20)) c.DrawRect(new SKRect(30, 560, 170, 920), s);
        using (var s = Soft(Alpha(Light(colour, 0.6f), 0.18f), 14)) c.DrawOval(new SKRect(-70, 640, -30, 880), s);
        using (var s = Soft(Alpha(Dark(colour, 0.6f), 0.3f), 10)) c.DrawRect(new SKRect(-BuildOf(l).Hip - 20, 560, -BuildOf(l).Hip + 10, 920), s);
    }

    private static void Trousers(SKCanvas c, CharacterLook l, SKColor colour, SKColor? belt, bool crease = false)
    {
        using var legs = LegsPath(l);
        Shape(c, legs, Linear(new SKPoint(-100, 460), new SKPoint(100, 900), Light(colour, 0.12f), colour, Dark(colour, 0.2f)),
            Dark(colour, 0.35f), Dark(colour, 0.55f), 2.2f);
        var b = BuildOf(l);
        Within(c, legs, () =>
        {
            // Shading goes first here, and the seam, creases and belt are drawn over it so that
            // their lines stay crisp.
            LowerShade(c, l, colour, HemOf(l).Y);
            using var seam = Stroke(Alpha(Dark(colour, 0.45f), 0.7f), 1.6f);
            using var fly = new SKPath();
            fly.MoveTo(-2, 470); fly.LineTo(-2, 640); fly.QuadTo(-2, 670, -20, 676);
            c.DrawPath(fly, seam);
            if (crease)
            {
                using var cr = Stroke(Alpha(Light(colour, 0.3f), 0.5f), 1.4f);
                // Each crease follows the middle of a leg: with a hip of 88 the left one runs from
                // x = -48 at 640 to x = -44 at 900.
                c.DrawLine(-b.Hip / 2 - 4, 640, -b.Hip / 2, 900, cr);
                c.DrawLine(b.Hip / 2 + 4, 640, b.Hip / 2, 900, cr);
            }
            Folds(c, colour, (-40, 690, -30, 720), (40, 700, 30, 730), (-60, 800, -40, 830));
            // A null belt skips this block. The belt is painted inside the legs' outline, which
            // cuts it to the waist although its box reaches 120 to each side.
            if (belt is { } bc)
            {
                using var bp = new SKPath();
                bp.AddRect(new SKRect(-120, 482, 120, 500));
                Cloth(c, bp, bc, 482, 500);
                using var buckle = Stroke(new SKColor(0xC8, 0xB0, 0x78), 2.4f);
                c.DrawRoundRect(new SKRect(-10, 480, 10, 502), 2, 2, buckle);
            }
        });
        // The details have covered the inner half of the outline, so it is stroked again, as on
        // the torso.
        using var o = Stroke(Dark(colour, 0.55f), 2.2f);
        c.DrawPath(legs, o);
    }

    private static void Jeans(SKCanvas c, CharacterLook l)
    {
        var denim = new SKColor(0x46, 0x5E, 0x86);
        Trousers(c, l, denim, belt: null);
        // The trousers are complete at this point, so the stitching and the fading need the same
        // legs again to stay within. The path is built anew with the same arguments Trousers uses;
        // if one of them changed its width, the seams would no longer fit.
        using var legs = LegsPath(l);
        Within(c, legs, () =>
        {
            using var stitch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, Color = Alpha(new SKColor(0xE8, 0xB0, 0x5A), 0.8f), PathEffect = SKPathEffect.CreateDash([4, 3], 0) };
            foreach (var s in new[] { -1f, 1f })
            {
                using var pocket = new SKPath();
                pocket.MoveTo(s * 70, 640); pocket.QuadTo(s * 40, 650, s * 34, 620);
                c.DrawPath(pocket, stitch);
                c.DrawLine(s * 82, 660, s * 74, 900, stitch);
            }
            // Worn, lighter denim down the thighs.
            using var fade = Soft(Alpha(Light(denim, 0.5f), 0.25f), 16);
            c.DrawOval(new SKRect(-66, 680, -26, 880), fade);
            c.DrawOval(new SKRect(26, 690, 62, 880), fade);
        });
    }

    /// <summary>
    /// The layers go from the cloth outwards: plaid, then pleats or folds, then the shade, then the
    /// waistband, which hides the upper ends of the plaid's lines. A null plaid leaves the cloth
    /// plain, and hemHalf is the half width at the bottom edge.
    /// </summary>
    private static void Skirt(SKCanvas c, CharacterLook l, SKColor colour, float hemHalf, bool pleats, SKColor? plaid)
    {
        var b = BuildOf(l);
        using var p = new SKPath();
        p.MoveTo(-b.Waist - 2, 456);
        p.CubicTo(-b.Waist - 4, 520, -b.Hip - 4, 556, -b.Hip - 2, HipY + 20);
        p.CubicTo(-b.Hip - 6, 680, -hemHalf + 4, 800, -hemHalf, FigureHeight + 4);
        p.LineTo(hemHalf, FigureHeight + 4);
        p.CubicTo(hemHalf - 4, 800, b.Hip + 6, 680, b.Hip + 2, HipY + 20);
        p.CubicTo(b.Hip + 4, 556, b.Waist + 4, 520, b.Waist + 2, 456);
        p.Close();
        Shape(c, p, Linear(new SKPoint(-100, 460), new SKPoint(100, 900), Light(colour, 0.12f), colour, Dark(colour, 0.2f)),
            Dark(colour, 0.35f), Dark(colour, 0.55f), 2.2f);
        Within(c, p, () =>
        {
            if (plaid is { } pc)
            {
                using var line = Stroke(Alpha(pc, 0.35f), 3);
                using var thin = Stroke(Alpha(Dark(colour, 0.5f), 0.35f), 1.4f);
                for (var y = 520f; y < 910; y += 46) { c.DrawLine(-170, y, 170, y, line); c.DrawLine(-170, y + 10, 170, y + 10, thin); }
                // The lower x is 1.3 times the upper, so the plaid spreads with the skirt: the
                // line at 60 ends at 78, and the one at -150 ends at -195, outside the cloth.
                for (var x = -150f; x < 160; x += 42) { c.DrawLine(x, 450, x * 1.3f, 910, line); c.DrawLine(x + 10, 450, (x + 10) * 1.3f, 910, thin); }
            }
            if (pleats)
            {
                // Pleats fan out from the waistband: a dark fold with a lit edge beside it.
                using var dark = SoftStroke(Alpha(Dark(colour, 0.6f), 0.55f), 3, 1.5f);
                using var lit = SoftStroke(Alpha(Light(colour, 0.5f), 0.35f), 2.5f, 1.5f);
                for (var i = -4; i <= 4; i++)
                {
                    var x0 = i * 16f;
                    // The outermost pleat starts at 64, inside the waist's half width of 70 on the
                    // narrower build. Dividing by 4.6 rather than 4 keeps its lower end inside
                    // too: 4 × 124 / 4.6 is about 108 of 124. The lit line beside it moves from 4
                    // to 8 away, so the fold widens downwards.
                    var x1 = i * hemHalf / 4.6f;
                    c.DrawLine(x0, 500, x1, 910, dark);
                    c.DrawLine(x0 + 4, 500, x1 + 8, 910, lit);
                }
            }
            else
            {
                // Soft, heavy folds of wool.
                using var dark = SoftStroke(Alpha(Dark(colour, 0.55f), 0.45f), 6, 5);
                foreach (var x in new[] { -60f, -22f, 20f, 62f })
                {
                    using var f = new SKPath();
                    // The folds spread as they fall: the one for -60 starts at -42 and ends at
                    // -69.
                    f.MoveTo(x * 0.7f, 600); f.QuadTo(x * 0.9f, 760, x * 1.15f, 910);
                    c.DrawPath(f, dark);
                }
            }
            LowerShade(c, l, colour, HemOf(l).Y);
            using var band = new SKPath();
            band.AddRect(new SKRect(-120, 470, 120, 500));
            Cloth(c, band, Dark(colour, 0.1f), 470, 500);
        });
        using var o = Stroke(Dark(colour, 0.55f), 2.2f);
        c.DrawPath(p, o);
    }

    private static void ApronSkirt(SKCanvas c, CharacterLook l)
    {
        using var p = new SKPath();
        // The top is 62 to each side, wider than the bib above, and lies at the upper edge of the
        // waist tie. The shadow painted further down, from 490 to 520, belongs to that tie.
        p.MoveTo(-62, 500); p.LineTo(62, 500);
        p.CubicTo(74, 620, 84, 760, 88, FigureHeight + 4);
        p.LineTo(-88, FigureHeight + 4);
        p.CubicTo(-84, 760, -74, 620, -62, 500);
        p.Close();
        Cloth(c, p, l.Main, 500, 900);
        Within(c, p, () =>
        {
            using (var pk = new SKPath())
            {
                pk.AddRoundRect(new SKRect(-52, 610, 52, 680), 6, 6);
                using var pp = Stroke(Dark(l.Main, 0.35f), 2f);
                c.DrawPath(pk, pp);
                c.DrawLine(0, 610, 0, 680, pp);
            }
            using (var s = Soft(Alpha(Dark(l.Main, 0.6f), 0.4f), 8)) c.DrawRect(new SKRect(-90, 490, 90, 520), s);
            Folds(c, l.Main, (-30, 700, -40, 890), (26, 700, 36, 890), (-6, 720, -8, 880));
        });
        // The tie's bow and its tails at the side.
        using var bow = new SKPath();
        // Two closed shapes share one path, the bow's loop and its hanging tail. They stick out
        // beyond the apron's side, so they are drawn after Within and not inside it.
        bow.MoveTo(66, 510); bow.CubicTo(88, 498, 96, 520, 84, 528); bow.Close();
        bow.MoveTo(70, 516); bow.CubicTo(80, 560, 74, 600, 82, 640); bow.LineTo(70, 640); bow.CubicTo(66, 600, 70, 560, 64, 516); bow.Close();
        Cloth(c, bow, Dark(l.Main, 0.1f), 500, 640);
    }

    private static void CoatSkirts(SKCanvas c, CharacterLook l)
    {
        var b = BuildOf(l);
        foreach (var s in new[] { -1f, 1f })
        {
            // Each front panel hangs from the belt and parts towards the hem.
            using var p = new SKPath();
            // The inner edge goes from 4 at the belt to 36 at the bottom, so the gap between the
            // panels grows from 8 to 72 and shows the trousers painted earlier.
            p.MoveTo(s * 4, 520);
            p.LineTo(s * (b.Hip + 6), 520);
            p.CubicTo(s * (b.Hip + 12), 640, s * (b.Hip + 22), 780, s * (b.Hip + 28), FigureHeight + 4);
            p.LineTo(s * 36, FigureHeight + 4);
            p.CubicTo(s * 22, 760, s * 8, 620, s * 4, 520);
            p.Close();
            Cloth(c, p, l.Main, 520, 900);
            Within(c, p, () =>
            {
                Folds(c, l.Main, (s * 50, 600, s * 60, 890), (s * 80, 640, s * 100, 890));
                using var sh = Soft(Alpha(Dark(l.Main, 0.6f), 0.4f), 8);
                c.DrawRect(new SKRect(-160, 510, 160, 540), sh);
                // Only the panel on the right of the picture gets this extra shade, because it
                // faces away from the light.
                if (s > 0)
                {
                    using var far = Soft(Alpha(Dark(l.Main, 0.6f), 0.22f), 18);
                    c.DrawRect(new SKRect(40, 520, 170, 920), far);
                }
                using var stitch = Stroke(Alpha(Dark(l.Main, 0.4f), 0.7f), 1.3f);
                c.DrawLine(s * 16, 530, s * 40, 900, stitch);
            });
        }
        // The belt's loose end.
        using var tail = new SKPath();
        tail.MoveTo(24, 516); tail.LineTo(40, 516); tail.LineTo(46, 600); tail.LineTo(38, 610); tail.LineTo(30, 600); tail.Close();
        Cloth(c, tail, Dark(l.Main, 0.08f), 516, 610);
    }

    // ---- arms -----------------------------------------------------------------------------------

    /// <summary>Boxes of the upper arm, the forearm and the hand on the left of the picture.</summary>
    private static SKRectI UpperArmBox(CharacterLook l) { var a = (int)BuildOf(l).Shoulder; return new SKRectI(-a - 30, 296, -a + 28, 500); }
    /// <summary>
    /// The box must hold the whole piece, cap included. The elbow cap reaches up to 478 - 19 = 459,
    /// and half its outline adds about 1, which the box's top at 456 allows for. The cast loses
    /// nothing, as the shoulder widths are whole numbers.
    /// </summary>
    private static SKRectI ForeArmBox(CharacterLook l) { var a = (int)BuildOf(l).Shoulder; return new SKRectI(-a - 30, 456, -a + 20, 656); }
    /// <summary>
    /// One box serves the three shapes, so it is sized for the longest, the open hand, whose curves
    /// stay above 736.
    /// </summary>
    private static SKRectI HandBox(CharacterLook l) { var a = (int)BuildOf(l).Shoulder; return new SKRectI(-a - 22, 632, -a + 24, 740); }

    /// <summary>Mirrors a box of the left arm to the right of the picture.</summary>
    private static SKRectI Mirrored(SKRectI r) => new(-r.Right, r.Top, -r.Left, r.Bottom);

    /// <summary>
    /// The gaps are x offsets from the arm's line at -a, three lines that divide four fingers. The
    /// knuckle rows are heights in figure space, 11 apart.
    /// </summary>
    private static readonly float[] FingerGaps = [-6f, 0f, 5f], KnuckleRows = [662f, 673f, 684f];

    /// <summary>The hand shapes a gesture can show.</summary>
    public static readonly string[] HandShapes = ["relaxed", "open", "fist"];

    /// <summary>The arm's parts, both sides: the sleeve cut at the elbow into two rounded pieces, and the hands.</summary>
    private static IEnumerable<Part> ArmParts(CharacterLook l)
    {
        // The sequence is lazy: no part is made until it is enumerated, and nothing is painted
        // until a part's callback runs. Each side gives an arm, a forearm and one hand for each
        // shape, ten parts in all.
        foreach (var (side, mirrored) in new[] { ("L", false), ("R", true) })
        {
            // The right side is the left drawing under a flip of x. The flip is not undone here,
            // so a canvas used for further parts needs a Save before and a Restore after the
            // callback.
            Action<SKCanvas> Side(Action<SKCanvas> draw) => c => { if (mirrored) c.Scale(-1, 1); draw(c); };
            // Negating x swaps left and right, so the box is rebuilt rather than scaled: -134 to
            // -76 becomes 76 to 134.
            SKRectI Box(SKRectI r) => mirrored ? Mirrored(r) : r;
            yield return new("arm" + side, Box(UpperArmBox(l)), Side(c => ArmPiece(c, l, mirrored, upper: true)));
            yield return new("foreArm" + side, Box(ForeArmBox(l)), Side(c => ArmPiece(c, l, mirrored, upper: false)));
            // The loop variables are new in each pass, so a callback that runs later still holds
            // its own side and shape.
            foreach (var shape in HandShapes)
                yield return new(HandName(side, shape), Box(HandBox(l)), Side(c => Hand(c, l, mirrored, shape)));
        }
    }

    /// <summary>The attachment name of a hand shape: "handL" for the relaxed left hand, "handL_fist", ...</summary>
    public static string HandName(string side, string shape) => shape == "relaxed" ? "hand" + side : $"hand{side}_{shape}";

    /// <summary>
    /// One piece of the sleeve: the whole arm painted, kept to its side of the elbow and a round cap about the
    /// joint, so the two pieces overlap there whatever the bend.
    /// </summary>
    private static void ArmPiece(SKCanvas c, CharacterLook l, bool mirrored, bool upper)
    {
        var a = BuildOf(l).Shoulder;
        var e = Elbow(l);
        using var region = new SKPath();
        // The cut is a straight line through the elbow. Joining the cap to each half makes both
        // own the same disc: the upper arm reaches down to 497 and the forearm up to 459, which
        // fills the wedge that would open when the elbow bends.
        region.AddRect(upper ? new SKRect(-a - 60, 250, -a + 60, ElbowY) : new SKRect(-a - 60, ElbowY, -a + 60, 760));
        using var cap = new SKPath();
        cap.AddCircle(e.X, e.Y, ElbowRadius);
        // Op gives null when the shapes cannot be combined. The piece then falls back to a copy of
        // the half, with a straight cut and no cap.
        using var piece = region.Op(cap, SKPathOp.Union) ?? new SKPath(region);
        c.Save();
        c.ClipPath(piece, SKClipOperation.Intersect, true);
        // Both pieces paint the same whole arm and differ only in the clip, so their cloth,
        // creases and light match at the elbow while the arm is straight.
        Arm(c, l, mirrored);
        c.Restore();
        // The cap's outline, where the piece was cut.
        using var arm = ArmPath(a);
        Within(c, arm, () =>
        {
            var sleeve = l.Outfit == Outfit.Apron ? l.Skin : SleeveColour(l);
            var line = l.Outfit == Outfit.Apron ? SkinLine(l) : Dark(sleeve, 0.55f);
            using var o = Stroke(line, 2.2f);
            // Skia measures angles clockwise from the right, so 0 to 180 is the lower half of the
            // circle, the end of the upper arm, and 180 to 360 is the upper half, the start of the
            // forearm. The clip to the arm keeps the line from showing outside the sleeve.
            c.DrawArc(new SKRect(e.X - ElbowRadius, e.Y - ElbowRadius, e.X + ElbowRadius, e.Y + ElbowRadius), upper ? 0 : 180, 180, false, o);
            if (!upper)
            {
                using var sh = Soft(Alpha(Dark(sleeve, 0.6f), 0.35f), 4);
                c.DrawArc(new SKRect(e.X - ElbowRadius + 3, e.Y - ElbowRadius + 3, e.X + ElbowRadius - 3, e.Y + ElbowRadius - 3), 200, 140, false, sh);
            }
        });
    }

    /// <summary>
    /// The parameter is the half width of the shoulders, and the arm hangs around x = -a. The
    /// sleeve ends at 644, below the hand's top edge at 636, so there is no gap at the wrist. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath ArmPath(float a)
    {
        var arm = new SKPath();
        // A slim sleeve: the shoulder's round, the elbow a little out, the forearm tapering in to the wrist.
        arm.MoveTo(-a + 12, 300);
        arm.CubicTo(-a - 6, 302, -a - 19, 320, -a - 20, 350);
        arm.CubicTo(-a - 21, 400, -a - 24, 440, -a - 24, 478);
        arm.CubicTo(-a - 24, 530, -a - 20, 600, -a - 16, 644);
        arm.LineTo(-a + 16, 644);
        arm.CubicTo(-a + 15, 600, -a + 13, 540, -a + 12, 486);
        arm.CubicTo(-a + 12, 440, -a + 16, 400, -a + 18, 372);
        arm.CubicTo(-a + 20, 340, -a + 24, 308, -a + 12, 300);
        arm.Close();
        return arm;
    }

    /// <summary>
    /// Differs from TorsoColour on purpose of the layers: a cardigan, jacket or trench coat has the
    /// shirt as its torso base but sleeves in the coat's own colour. Only under the apron do the
    /// sleeves belong to the shirt.
    /// </summary>
    private static SKColor SleeveColour(CharacterLook l) => l.Outfit switch
    {
        Outfit.Apron => l.Second,
        _ => l.Main,
    };

    /// <summary>
    /// The arm on the left of the picture, hanging relaxed with the elbow a little out; the right one is this,
    /// mirrored (<paramref name="mirrored"/> turns the light back so it still falls from the upper left).
    /// </summary>
    private static void Arm(SKCanvas c, CharacterLook l, bool mirrored)
    {
        var a = BuildOf(l).Shoulder;
        var sleeve = SleeveColour(l);
        // With a = 104 the lit edge is x = -134 and the dark one -74. For the mirrored arm they
        // change places, and the flip then puts the lit edge at 74, the left side of that arm in
        // the picture.
        float litX = mirrored ? -a + 30 : -a - 30, darkX = mirrored ? -a - 30 : -a + 30;

        using var arm = ArmPath(a);

        if (l.Outfit == Outfit.Apron)
        {
            // Sleeves rolled above the elbow: a bare forearm below the turned-up cuff.
            Within(c, arm, () =>
            {
                using var skin = Linear(new SKPoint(litX, 0), new SKPoint(darkX, 0), Light(l.Skin, 0.08f), l.Skin, Dark(l.Skin, 0.16f));
                // The skin starts at 440, above the sleeve's end at 452, so the two overlap and no
                // gap can show under the cuff.
                c.DrawRect(new SKRect(-a - 40, 440, -a + 40, 650), skin);
                using var elbow = Stroke(Alpha(Dark(l.Skin, 0.35f), 0.5f), 1.6f);
                c.DrawArc(new SKRect(-a - 4, 470, -a + 12, 490), 100, 120, false, elbow);
            });
            using (var outline = Stroke(SkinLine(l), 2f)) c.DrawPath(arm, outline);
            using var upper = new SKPath();
            upper.AddRect(new SKRect(-a - 40, 280, -a + 40, 452));
            using var sleevePath = arm.Op(upper, SKPathOp.Intersect);
            // The intersection can be null when Skia fails to compute it. The sleeve and its
            // stripes are then left out, while the forearm and the cuff are still drawn.
            if (sleevePath != null)
            {
                Shape(c, sleevePath, Linear(new SKPoint(litX, 300), new SKPoint(darkX, 450), Light(sleeve, 0.2f), sleeve, Dark(sleeve, 0.2f)), Dark(sleeve, 0.35f), Dark(sleeve, 0.55f));
                using (var stripe = Stroke(Alpha(l.Second, 0.8f), 8))
                    Within(c, sleevePath, () => { for (var y = 296; y < 452; y += 24) c.DrawLine(-a - 40, y, -a + 40, y + 4, stripe); });
            }
            using var cuff = new SKPath();
            // The cuff hides the sleeve's straight end at 452 and stands a little wider than the
            // arm, so it is not clipped to it. Its box ends at 458, just above the elbow cap's top
            // at 459, and so it turns with the upper arm.
            cuff.AddRoundRect(new SKRect(-a - 27, 434, -a + 16, 458), 7, 7);
            Cloth(c, cuff, Light(sleeve, 0.1f), 434, 458);
            return;
        }

        Shape(c, arm, Linear(new SKPoint(litX, 300), new SKPoint(darkX, 600), Light(sleeve, 0.16f), sleeve, Dark(sleeve, 0.26f)),
            Dark(sleeve, 0.35f), Dark(sleeve, 0.55f), 2.2f);
        Within(c, arm, () =>
        {
            // The elbow's creases and the cloth gathering above the cuff.
            using var crease = SoftStroke(Alpha(Dark(sleeve, 0.55f), 0.6f), 2.6f, 1.2f);
            using var e1 = new SKPath();
            e1.MoveTo(-a + 15, 470); e1.QuadTo(-a + 2, 478, -a - 8, 470);
            e1.MoveTo(-a + 14, 488); e1.QuadTo(-a + 4, 494, -a - 2, 490);
            c.DrawPath(e1, crease);
            Folds(c, sleeve, (-a - 20, 380, -a + 6, 396), (-a - 18, 570, -a + 8, 584));
            using var rim = SoftStroke(Alpha(Light(sleeve, 0.6f), 0.35f), 4, 3);
            // The x is halfway between the arm's line and the lit edge: -119 for a = 104, or -89
            // when mirrored, which the flip turns into the side facing the light.
            c.DrawLine(litX * 0.5f + (-a) * 0.5f, 340, litX * 0.5f + (-a) * 0.5f, 600, rim);
            if (l.Outfit == Outfit.KnitSweater)
            {
                using var knit = Stroke(Alpha(Dark(sleeve, 0.3f), 0.35f), 1.4f);
                for (var y = 330; y < 620; y += 12) c.DrawArc(new SKRect(-a - 26, y, -a + 16, y + 10), 20, 140, false, knit);
            }
        });
        // These trimmings are drawn outside Within because some are wider than the sleeve or run
        // past its end. They lie well below the elbow cap's lowest point at 497, so the clip in
        // ArmPiece leaves them on the forearm alone. The apron has already returned.
        switch (l.Outfit)
        {
            case Outfit.Suit:
                // A shirt cuff with its link showing below the jacket's sleeve.
                using (var cuff = new SKPath())
                {
                    cuff.AddRoundRect(new SKRect(-a - 15, 636, -a + 15, 652), 3, 3);
                    Cloth(c, cuff, l.Second, 636, 652);
                    using var link = Fill(new SKColor(0xD8, 0xC0, 0x7A));
                    c.DrawCircle(-a + 4, 644, 2.6f, link);
                }
                using (var b = Fill(Dark(sleeve, 0.4f))) { c.DrawCircle(-a - 14, 616, 2.6f, b); c.DrawCircle(-a - 14, 626, 2.6f, b); }
                break;
            case Outfit.TrenchCoat:
                using (var strap = new SKPath())
                {
                    strap.AddRoundRect(new SKRect(-a - 22, 596, -a + 16, 612), 3, 3);
                    Cloth(c, strap, Dark(sleeve, 0.08f), 596, 612);
                    using var bk = Stroke(l.Accent, 2);
                    c.DrawRect(new SKRect(-a - 8, 594, -a + 2, 614), bk);
                }
                break;
            case Outfit.Cardigan or Outfit.KnitSweater or Outfit.Hoodie:
                using (var cuff = new SKPath())
                {
                    cuff.AddRoundRect(new SKRect(-a - 20, 618, -a + 18, 652), 6, 6);
                    Cloth(c, cuff, Dark(sleeve, 0.08f), 620, 652);
                    using var rib = Stroke(Alpha(Dark(sleeve, 0.35f), 0.6f), 1.2f);
                    for (var x = -a - 16; x < -a + 16; x += 5) c.DrawLine(x, 621, x, 649, rib);
                }
                break;
            default:
                using (var cuff = new SKPath())
                {
                    cuff.AddRoundRect(new SKRect(-a - 19, 620, -a + 18, 648), 4, 4);
                    Cloth(c, cuff, Dark(sleeve, 0.06f), 622, 648);
                    using var bt = Fill(Light(l.Accent, 0.2f));
                    c.DrawCircle(-a - 12, 634, 3, bt);
                }
                break;
        }
    }

    /// <summary>
    /// A hand hanging from the wrist of the arm on the left of the picture, in one of <see cref="HandShapes"/>:
    /// relaxed (fingers curled, thumb in front), open (flat, fingers together) or a fist. Gestures turn it.
    /// </summary>
    private static void Hand(SKCanvas c, CharacterLook l, bool mirrored, string shape)
    {
        var a = BuildOf(l).Shoulder;
        float litX = mirrored ? -a + 30 : -a - 30, darkX = mirrored ? -a - 30 : -a + 30;
        using var hand = new SKPath();
        // A name other than "open" or "fist" falls to the relaxed hand, here and in the two
        // switches below. A new shape needs a case in all three, as well as an entry in
        // HandShapes.
        switch (shape)
        {
            case "open":
                hand.MoveTo(-a - 13, 636);
                hand.CubicTo(-a - 16, 664, -a - 17, 696, -a - 14, 718);
                hand.CubicTo(-a - 11, 734, -a + 4, 736, -a + 9, 722);
                hand.CubicTo(-a + 13, 704, -a + 13, 672, -a + 12, 646);
                hand.LineTo(-a + 12, 636);
                hand.Close();
                break;
            case "fist":
                hand.MoveTo(-a - 14, 636);
                hand.CubicTo(-a - 19, 656, -a - 19, 682, -a - 12, 694);
                hand.CubicTo(-a - 4, 702, -a + 10, 700, -a + 15, 688);
                hand.CubicTo(-a + 18, 674, -a + 15, 652, -a + 12, 636);
                hand.Close();
                break;
            default:
                hand.MoveTo(-a - 13, 636);
                hand.CubicTo(-a - 17, 664, -a - 15, 690, -a - 8, 706);
                hand.CubicTo(-a - 3, 714, -a + 6, 712, -a + 9, 700);
                hand.CubicTo(-a + 12, 688, -a + 12, 668, -a + 11, 646);
                hand.LineTo(-a + 11, 636);
                hand.Close();
                break;
        }
        Shape(c, hand, Linear(new SKPoint(litX, 640), new SKPoint(darkX, 700), Light(l.Skin, 0.06f), l.Skin, Dark(l.Skin, 0.14f)),
            Dark(l.Skin, 0.3f), SkinLine(l), 2f);
        using var finger = Stroke(Alpha(SkinLine(l), 0.55f), 1.3f);
        // Lines and shadow are kept to the hand's outline, so the finger lines may run past the
        // tips. The lines are collected in one path and stroked after the shadow, which therefore
        // lies beneath them.
        Within(c, hand, () =>
        {
            using var fp = new SKPath();
            switch (shape)
            {
                case "open":
                    // Four fingers side by side down to the tips, the palm's crease across.
                    foreach (var x in FingerGaps) { fp.MoveTo(-a + x, 694); fp.QuadTo(-a + x + 0.5f, 714, -a + x, 732); }
                    fp.MoveTo(-a - 12, 680); fp.QuadTo(-a - 2, 686, -a + 10, 680);
                    break;
                case "fist":
                    // The curled fingers' knuckles in a row and the lines between them.
                    using (var sh = Soft(Alpha(Dark(l.Skin, 0.4f), 0.3f), 4)) c.DrawOval(new SKRect(-a - 16, 678, -a + 14, 704), sh);
                    // The lines cover only the outer 10 units, from -a - 15 to -a - 5, and leave
                    // the rest of the fist to the thumb.
                    foreach (var y in KnuckleRows) { fp.MoveTo(-a - 15, y); fp.QuadTo(-a - 10, y + 2, -a - 5, y); }
                    break;
                default:
                    using (var sh = Soft(Alpha(Dark(l.Skin, 0.4f), 0.35f), 4)) c.DrawOval(new SKRect(-a - 10, 694, -a + 12, 716), sh);
                    fp.MoveTo(-a - 12, 684); fp.QuadTo(-a - 4, 688, -a + 4, 686);
                    fp.MoveTo(-a - 10, 696); fp.QuadTo(-a - 2, 700, -a + 6, 697);
                    break;
            }
            c.DrawPath(fp, finger);
        });
        // The thumb comes last and outside Within, since it lies over the fingers' lines and, on
        // the open and relaxed hands, reaches past the palm's edge.
        using var thumb = new SKPath();
        switch (shape)
        {
            case "open":
                thumb.MoveTo(-a + 10, 648);
                thumb.CubicTo(-a + 19, 660, -a + 21, 680, -a + 17, 692);
                thumb.CubicTo(-a + 13, 694, -a + 10, 680, -a + 9, 664);
                thumb.Close();
                break;
            case "fist":
                // The thumb folded across the front of the fingers.
                thumb.MoveTo(-a + 13, 650);
                thumb.CubicTo(-a + 8, 664, -a - 2, 672, -a - 9, 674);
                thumb.CubicTo(-a - 10, 668, -a, 660, -a + 6, 650);
                thumb.Close();
                break;
            default:
                thumb.MoveTo(-a + 8, 650);
                thumb.CubicTo(-a + 15, 660, -a + 15, 676, -a + 10, 684);
                thumb.CubicTo(-a + 6, 684, -a + 5, 672, -a + 6, 660);
                thumb.Close();
                break;
        }
        Shape(c, thumb, Fill(Light(l.Skin, 0.04f)), Dark(l.Skin, 0.25f), SkinLine(l), 1.6f);
    }
}
