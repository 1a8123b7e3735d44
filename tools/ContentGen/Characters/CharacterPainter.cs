/*
 * Turns one character's look into the list of pictures that make up the figure. Parts is the entry
 * point: it pairs a name and a box with a closure, and nothing is painted until the caller runs
 * that closure on a canvas already moved so that figure coordinates land in the picture's slot.
 * The painters keep no state between calls and take what varies from the look. Some pictures must
 * agree with each other: the whites and the pupils both build on EyeWhite, and the front and back
 * hair of a style are drawn to meet in the same coordinates. Within a painter the order of calls
 * is the layering, so later strokes cover earlier ones.
 */
using SkiaSharp;
using static Talefold.ContentGen.Characters.Paint;

namespace Talefold.ContentGen.Characters;

/// <summary>One picture of the atlas: its name, where it sits in figure space, and how to paint it there.</summary>
internal sealed record Part(string Name, SKRectI Bounds, Action<SKCanvas> Draw);

/// <summary>
/// Paints a character's parts in figure space: x from the centre line, y down from the top of the picture,
/// the figure's bottom edge at y = <see cref="FigureHeight"/>. Each part is painted where it sits
/// in the whole figure, so the setup pose needs no offsets. The figure is three-quarter length: from the
/// crown to about the knees, so that it runs off the bottom of the page at every stage distance.
/// </summary>
internal static partial class CharacterPainter
{
    /// <summary>
    /// This is also the bottom of the lowerBody box, so changing it changes that picture's height
    /// (900 - 440 = 460 units now) and the room it takes in the atlas.
    /// </summary>
    public const int FigureHeight = 900;

    // Face landmarks shared with the rig.
    public const float EyeY = 162, EyeX = 37, BrowY = 126, MouthY = 214;

    /// <summary>
    /// A box sets a picture's size in the atlas, and the generator clips painting to it, so a shape
    /// that grows past its box is cut off. This one holds the ears, which reach x = 93 either side,
    /// and the lowest chin in the cast, Victor's at about y = 257.
    /// </summary>
    private static readonly SKRectI FaceBox = new(-100, 40, 100, 270);
    /// <summary>
    /// The front and back hair share this box. Its depth comes from the longest styles: the
    /// ponytail ends at y = 410 and the tuft under the braid at y = 454.
    /// </summary>
    private static readonly SKRectI HairBox = new(-180, 0, 180, 470);
    /// <summary>
    /// The lids and the pupils share one box, so they line up when laid over each other. Width is
    /// tight: June's lash flick ends about 70.2 units from the centre line (37 + 22 * 1.08 + 7 *
    /// 1.35), so check this box when raising EyeWidth or Lashes.
    /// </summary>
    private static readonly SKRectI EyesBox = new(-72, 130, 72, 190);
    /// <summary>
    /// The lowest brow in the cast is Victor's angry one, whose inner end sits at 126 + 9 + 6 + 4 =
    /// 145, plus half the stroke. Larger BrowSlant or BrowLift values need more room below.
    /// </summary>
    private static readonly SKRectI BrowBox = new(-72, 100, 72, 150);
    /// <summary>
    /// The deepest mouth is the laugh, which reaches y = 214 + 21 = 235. The half width of 32
    /// leaves room for MouthWidth, which stretches June's laugh from 17 to about 20.7 units.
    /// </summary>
    private static readonly SKRectI MouthBox = new(-32, 196, 32, 240);

    /// <summary>
    /// Names must be unique, because the generator builds a dictionary from them and a duplicate
    /// would throw. The order matters as well: after packing, the generator sorts the pictures back
    /// into this order before handing them to the rig, so inserting or moving an entry changes the
    /// skeleton's attachment order.
    /// </summary>
    public static IReadOnlyList<Part> Parts(CharacterLook l)
    {
        var parts = new List<Part>
        {
            new("hairBack", HairBox, c => HairBack(c, l)),
            new("neck", new SKRectI(-40, 200, 40, 320), c => Neck(c, l)),
            new("lowerBody", new SKRectI(-150, 440, 150, FigureHeight), c => LowerBody(c, l)),
            new("torso", new SKRectI(-140, 262, 140, 672), c => Torso(c, l)),
            new("head", FaceBox, c => Head(c, l)),
            new("blush", new SKRectI(-80, 176, 80, 210), c => Blush(c)),
            new("hairFront", HairBox, c => HairFront(c, l)),
        };
        parts.AddRange(ArmParts(l));
        // The opening is multiplied by the face's own EyeOpen later on. Zero selects the closed
        // drawing in Eyes, and the happy flag is read only there. A foreach gives each pass its
        // own variables, so a closure that runs later still paints the opening it was made with.
        foreach (var (name, open, happy) in new[] { ("eyesOpen", 1f, false), ("eyesHalf", 0.5f, false), ("eyesWide", 1.18f, false), ("eyesClosed", 0f, false), ("eyesHappy", 0f, true) })
            parts.Add(new(name, EyesBox, c => Eyes(c, l, open, happy)));
        // The openings repeat those of eyesOpen, eyesHalf and eyesWide, because Pupils keeps the
        // iris inside the white built for the same opening. If one changes, change its partner, or
        // the iris will be cut to the wrong shape. The two shut pictures have no white and so need
        // no pupils.
        foreach (var (name, open, size) in new[] { ("pupils", 1f, 1f), ("pupilsHalf", 0.5f, 1f), ("pupilsSmall", 1.18f, 0.72f) })
            parts.Add(new(name, EyesBox, c => Pupils(c, l, open, size)));
        // The name goes through to the switch in Brows, where an unlisted shape silently gets the
        // neutral brow. A new name therefore needs its own arm there.
        foreach (var brow in new[] { "neutral", "raised", "angry", "sad", "soft", "think" })
            parts.Add(new("brows_" + brow, BrowBox, c => Brows(c, l, brow)));
        // Mouth treats these names the same way: an unlisted one ends up as the neutral line, with
        // no error.
        foreach (var mouth in new[] { "neutral", "smile", "laugh", "frown", "o", "shy", "flat" })
            parts.Add(new("mouth_" + mouth, MouthBox, c => Mouth(c, l, mouth)));
        return parts;
    }

    // ---- skin ---------------------------------------------------------------------------------

    private static SKColor SkinLine(CharacterLook l) => Dark(l.Skin, 0.42f);

    /// <summary>
    /// Starts at y = 205, well above the cast's chins (240 to 256), so the face overlaps the top of
    /// the neck and hides its straight edge.
    /// </summary>
    private static void Neck(SKCanvas c, CharacterLook l)
    {
        using var p = new SKPath();
        p.MoveTo(-24, 205);
        p.LineTo(-26, 290);
        p.CubicTo(-20, 300, 20, 300, 26, 290);
        p.LineTo(24, 205);
        p.Close();
        Shape(c, p, Vertical(205, 300, Dark(l.Skin, 0.22f), l.Skin), Dark(l.Skin, 0.2f), SkinLine(l), 2f);
        // The jaw's shadow on the neck.
        Within(c, p, () =>
        {
            using var s = Soft(Alpha(Dark(l.Skin, 0.5f), 0.55f), 8);
            c.DrawOval(new SKRect(-34, 200, 34, 250), s);
        });
    }

    /// <summary>
    /// Runs from the top of the skull down the left side to the chin and back up the right, with
    /// each right-hand curve mirroring a left-hand one, so an edit on one side must be repeated on
    /// the other. For Iris the left side passes the cheek at (-82, 142), the jaw corner at (-60,
    /// 202) and the chin at (-8, 246). The caller owns the path and must dispose of it.
    /// </summary>
    private static SKPath FacePath(CharacterLook l)
    {
        var f = l.Face;
        var p = new SKPath();
        p.MoveTo(0, 58);
        p.CubicTo(-f.Cheek * 0.76f, 58, -f.Cheek - 2, 96, -f.Cheek, 142);
        // Down the cheek to the corner of the jaw, then in to the chin: a broad chin and a low corner make a hard jaw.
        p.CubicTo(-f.Cheek + 1, 168, -f.Jaw - 4, f.JawY - 18, -f.Jaw, f.JawY);
        // The last control point lies 16 units outside the chin's corner and only 1 above it, so
        // the jaw arrives almost level and the chin looks flat rather than pointed. For Victor the
        // curve goes from (-72, 214) by way of (-64, 236) and (-36, 255) to (-20, 256).
        p.CubicTo(-f.Jaw + 8, f.JawY + 22, -f.ChinWidth - 16, f.Chin - 1, -f.ChinWidth, f.Chin);
        p.QuadTo(0, f.Chin + 3, f.ChinWidth, f.Chin);
        p.CubicTo(f.ChinWidth + 16, f.Chin - 1, f.Jaw - 8, f.JawY + 22, f.Jaw, f.JawY);
        p.CubicTo(f.Jaw + 4, f.JawY - 18, f.Cheek - 1, 168, f.Cheek, 142);
        p.CubicTo(f.Cheek + 2, 96, f.Cheek * 0.76f, 58, 0, 58);
        p.Close();
        return p;
    }

    /// <summary>
    /// Layers from back to front: ears, face, soft shading, nose, then marks, so that glasses lie
    /// over the nose. The face outline is built once and passed on to Marks, which uses it to hold
    /// stubble and forehead lines inside the skin.
    /// </summary>
    private static void Head(SKCanvas c, CharacterLook l)
    {
        // Ears first: the face overlaps their inner edge.
        foreach (var s in new[] { -1, 1 })
        {
            using var ear = new SKPath();
            // The ears stay at x = 67 to 93 whatever the face's width. With the cast's cheeks at
            // 80 to 84, roughly 9 to 13 units show; a much wider Cheek would swallow them.
            ear.AddOval(new SKRect(s * 80 - 13, 146, s * 80 + 13, 190));
            Shape(c, ear, Fill(Dark(l.Skin, 0.08f)), Dark(l.Skin, 0.3f), SkinLine(l), 1.8f);
        }
        using var face = FacePath(l);
        // The light's centre is left of and above the middle of the face. The nose follows it,
        // with highlights at negative x and the bridge's shade at positive x, so moving this point
        // means reworking the nose too.
        Shape(c, face, Radial(new SKPoint(-18, 130), 150, Light(l.Skin, 0.12f), l.Skin, Dark(l.Skin, 0.14f)),
            Dark(l.Skin, 0.28f), SkinLine(l), 2.2f);
        Within(c, face, () =>
        {
            // Shadow cast by the fringe onto the forehead.
            using (var s = Soft(Alpha(Dark(l.Skin, 0.45f), 0.45f), 10)) c.DrawOval(new SKRect(-80, 70, 80, 122), s);
            // Warm cheeks, always a little there.
            using (var s = Soft(Alpha(new SKColor(0xF0, 0x80, 0x80), l.Masculine ? 0.12f : 0.2f), 9))
            {
                c.DrawOval(new SKRect(-66, 180, -30, 200), s);
                c.DrawOval(new SKRect(30, 180, 66, 200), s);
            }
        });
        Nose(c, l);
        Marks(c, l, face);
    }

    /// <summary>
    /// Each style draws a blurred bridge where it has one, then the contour, then a highlight.
    /// Button has no case of its own and uses the default, which is also what a newly added style
    /// would get until it has a case.
    /// </summary>
    private static void Nose(SKCanvas c, CharacterLook l)
    {
        var shade = Alpha(Dark(l.Skin, 0.45f), 0.75f);
        using var n = Stroke(shade, 2.2f);
        using var soft = SoftStroke(Alpha(Dark(l.Skin, 0.35f), 0.5f), 4, 2.5f);
        using var light = Fill(Alpha(Light(l.Skin, 0.6f), 0.8f));
        using var np = new SKPath();
        switch (l.Face.Nose)
        {
            case NoseStyle.Straight:
                // A straight bridge in shade down the lit side and a small tip with its nostril.
                using (var b = new SKPath()) { b.MoveTo(6, 160); b.LineTo(8, 186); c.DrawPath(b, soft); }
                // The second MoveTo begins a separate contour in the same path, so the tip and the
                // far nostril are stroked in one call without a line joining them.
                np.MoveTo(8, 184); np.QuadTo(10, 194, 2, 198); np.MoveTo(-8, 196); np.QuadTo(-5, 199, -2, 198);
                c.DrawPath(np, n);
                c.DrawCircle(-2, 188, 2, light);
                break;
            case NoseStyle.Narrow:
                // A long, narrow nose with a sharp bridge from between the brows: a face that looks down it.
                using (var b = new SKPath()) { b.MoveTo(5, 146); b.LineTo(8, 190); c.DrawPath(b, soft); }
                np.MoveTo(7, 176); np.LineTo(10, 194); np.LineTo(2, 200); np.MoveTo(-9, 197); np.QuadTo(-6, 200, -2, 200);
                c.DrawPath(np, n);
                using (var hl = Stroke(Alpha(Light(l.Skin, 0.6f), 0.7f), 2)) c.DrawLine(-2, 160, -2, 188, hl);
                break;
            case NoseStyle.Broad:
                // A broad tip and both nostrils: a nose that has been outdoors.
                using (var b = new SKPath()) { b.MoveTo(7, 166); b.LineTo(9, 184); c.DrawPath(b, soft); }
                np.MoveTo(-12, 194); np.QuadTo(-10, 200, -4, 199); np.MoveTo(12, 192); np.QuadTo(11, 200, 4, 199);
                np.MoveTo(9, 184); np.QuadTo(13, 190, 12, 192);
                c.DrawPath(np, n);
                using (var dim = Fill(Alpha(Light(l.Skin, 0.45f), 0.6f))) c.DrawCircle(-2, 189, 1.8f, dim);
                break;
            case NoseStyle.Hooked:
                // A bridge with a bump and a tip that turns down.
                using (var b = new SKPath()) { b.MoveTo(5, 150); b.QuadTo(11, 168, 9, 184); c.DrawPath(b, soft); }
                np.MoveTo(10, 178); np.QuadTo(12, 194, 4, 199); np.QuadTo(0, 200, -3, 197); np.MoveTo(-10, 195); np.QuadTo(-8, 199, -4, 198);
                c.DrawPath(np, n);
                c.DrawCircle(-1, 186, 2, light);
                break;
            default:
                np.MoveTo(2, 180);
                np.QuadTo(6, 192, 0, 196);
                c.DrawPath(np, n);
                c.DrawCircle(-3, 186, 2.2f, light);
                break;
        }
    }

    /// <summary>What years and weather leave on a face, freckles, stubble, and glasses.</summary>
    private static void Marks(SKCanvas c, CharacterLook l, SKPath face)
    {
        // The four groups of marks are independent and may be combined, as on Iris, who has
        // freckles and glasses. They are painted in this order so that the frame covers the
        // freckles. Age works in steps: 0 draws no lines, 1 draws fine lines and a shaded jaw, and
        // 2 or more draws deeper and additional lines with reddened skin instead of the jaw
        // shading.
        var f = l.Face;
        if (f.Age > 0)
        {
            var deep = f.Age > 1;
            using var w = Stroke(Alpha(Dark(l.Skin, 0.45f), deep ? 0.55f : 0.4f), deep ? 1.6f : 1.3f);
            foreach (var s in new[] { -1, 1 })
            {
                using var lines = new SKPath();
                lines.MoveTo(s * 16, 198); lines.QuadTo(s * 27, 212, s * 24, 228);        // from the nose to the mouth's corners
                lines.MoveTo(s * 22, 180); lines.QuadTo(s * 37, 186, s * 52, 180);       // under the eyes
                lines.MoveTo(s * 60, 158); lines.LineTo(s * 67, 153);                     // crow's feet
                lines.MoveTo(s * 61, 165); lines.LineTo(s * 69, 165);
                if (deep)
                {
                    lines.MoveTo(s * 60, 170); lines.LineTo(s * 67, 175);
                    lines.MoveTo(s * 26, 236); lines.QuadTo(s * 30, 242, s * 26, 248);   // the chin's folds
                    lines.MoveTo(s * 50, 196); lines.QuadTo(s * 58, 210, s * 54, 222);   // the cheek's hollow
                }
                c.DrawPath(lines, w);
            }
            // Lines across the forehead: two for Crane's years, three for the keeper's.
            Within(c, face, () =>
            {
                // Age 1 gets a single line at y = 104. Age 2 or more gets three, at 104, 112 and
                // 120, each 4 units shorter at both ends than the one above, to follow the brow's
                // curve.
                for (var i = 0; i < (deep ? 3 : 1); i++)
                {
                    using var fl = new SKPath();
                    var y = 104 + i * 8;
                    fl.MoveTo(-34 + i * 4, y); fl.QuadTo(0, y - 5, 34 - i * 4, y);
                    c.DrawPath(fl, w);
                }
            });
            if (deep)
            {
                // Weather: wind-reddened cheeks and nose.
                using var red = Soft(Alpha(new SKColor(0xD8, 0x70, 0x60), 0.22f), 10);
                c.DrawOval(new SKRect(-68, 176, -30, 204), red);
                c.DrawOval(new SKRect(30, 176, 68, 204), red);
                c.DrawOval(new SKRect(-8, 182, 10, 198), red);
            }
            else
            {
                // The hard jaw's shadow and the cheekbones under the light.
                Within(c, face, () =>
                {
                    using var jaw = Soft(Alpha(Dark(l.Skin, 0.5f), 0.3f), 6);
                    // The ovals hang on the jaw's corner, so they follow the face's shape. For
                    // Victor (Jaw 72, JawY 214) the left one covers x from -82 to -54 and y from
                    // 194 to 238, and the part beyond the outline is held back by the face.
                    c.DrawOval(new SKRect(-f.Jaw - 10, f.JawY - 20, -f.Jaw + 18, f.JawY + 24), jaw);
                    c.DrawOval(new SKRect(f.Jaw - 18, f.JawY - 20, f.Jaw + 10, f.JawY + 24), jaw);
                    using var bone = Soft(Alpha(Dark(l.Skin, 0.4f), 0.25f), 5);
                    c.DrawOval(new SKRect(-76, 180, -50, 200), bone);
                    c.DrawOval(new SKRect(50, 180, 76, 200), bone);
                });
            }
        }
        if (f.Stubble)
        {
            Within(c, face, () =>
            {
                using var s = Soft(Alpha(Mix(Dark(l.Skin, 0.4f), l.HairShade, 0.5f), 0.16f), 6);
                using var jaw = new SKPath();
                // The patch's top edge rises in the middle to pass under the nose. Its bottom edge
                // is deliberately loose, 10 units below the chin, because the face outline does
                // the trimming.
                jaw.MoveTo(-f.Jaw - 6, f.JawY - 16);
                jaw.QuadTo(-30, 212, -18, 206); jaw.QuadTo(0, 202, 18, 206); jaw.QuadTo(30, 212, f.Jaw + 6, f.JawY - 16);
                jaw.LineTo(f.Jaw, f.Chin + 10); jaw.LineTo(-f.Jaw, f.Chin + 10); jaw.Close();
                c.DrawPath(jaw, s);
                // The seed comes from the character's Id, so a repeated run gives the same dots
                // and the picture does not change for no reason.
                var rng = new Random(l.Id * 97);
                using var dot = Fill(Alpha(Mix(l.HairShade, l.Skin, 0.4f), 0.22f));
                for (var i = 0; i < 90; i++)
                {
                    // Theo's dots fall within 76 units of the centre line and from y = 212 to 258.
                    // Both numbers are drawn before the lip test, so widening the clear area
                    // removes dots without shifting the others. Skipped dots are not replaced,
                    // which means fewer than 90 may appear.
                    var x = (float)(rng.NextDouble() * 2 - 1) * (f.Jaw + 4);
                    var y = 212 + (float)rng.NextDouble() * (f.Chin - 206);
                    if (MathF.Abs(x) < 16 && y < 226) continue; // the lips stay clear
                    c.DrawCircle(x, y, 0.9f, dot);
                }
            });
        }
        if (f.Freckles)
        {
            // One generator runs through both cheeks, so the two sides differ. Each freckle takes
            // its numbers in the order x, y, radius; changing that order, or the count of 9,
            // rearranges the later freckles. They land 18 to 52 units from the centre line,
            // between y = 180 and 194.
            var rng = new Random(l.Id * 31);
            using var dot = Fill(Alpha(Dark(Mix(l.Skin, l.Hair, 0.5f), 0.15f), 0.55f));
            foreach (var s in new[] { -1f, 1f })
                for (var i = 0; i < 9; i++)
                    c.DrawCircle(s * (18 + (float)rng.NextDouble() * 34), 180 + (float)rng.NextDouble() * 14, 1.3f + (float)rng.NextDouble() * 0.8f, dot);
        }
        if (f.Glasses)
        {
            // Round reading glasses, a fine tortoiseshell frame.
            var frame = Dark(l.Hair, 0.35f);
            using var rim = Stroke(frame, 3.2f);
            using var glint = Stroke(Alpha(SKColors.White, 0.5f), 2.4f);
            foreach (var s in new[] { -1f, 1f })
            {
                // The lens centre is tied to EyeX, giving a rim from x = 7 to 69, but the bridge
                // (from -8 to 8) and the side arms (from 69 to 82) use fixed numbers chosen to
                // meet it. Moving EyeX means moving those as well. The frame is part of the head
                // picture, so it does not change with the expression.
                var cx = s * (EyeX + 1);
                c.DrawOval(new SKRect(cx - 31, EyeY - 27, cx + 31, EyeY + 24), rim);
                c.DrawArc(new SKRect(cx - 25, EyeY - 21, cx + 25, EyeY + 18), 200, 50, false, glint);
                c.DrawLine(s * 69, EyeY - 6, s * 82, EyeY - 10, rim);
            }
            using var bridge = new SKPath();
            bridge.MoveTo(-8, EyeY - 6); bridge.QuadTo(0, EyeY - 13, 8, EyeY - 6);
            c.DrawPath(bridge, rim);
        }
    }

    /// <summary>
    /// Takes no look, so the picture is alike for the whole cast. It covers nearly the same patch
    /// as the faint cheek colour already painted in Head and is a separate picture so that it can
    /// be shown on top when wanted.
    /// </summary>
    private static void Blush(SKCanvas c)
    {
        using var s = Soft(new SKColor(0xF2, 0x6E, 0x7E, 0xB0), 7);
        c.DrawOval(new SKRect(-70, 183, -28, 201), s);
        c.DrawOval(new SKRect(28, 183, 70, 201), s);
        using var h = Stroke(new SKColor(0xE0, 0x50, 0x66, 0x90), 1.6f);
        foreach (var x in new[] { -58f, -49f, -40f, 40f, 49f, 58f })
            c.DrawLine(x + 3, 187, x - 2, 196, h);
    }

    // ---- eyes, brows, mouths ------------------------------------------------------------------

    /// <summary>One eye's outline points for an opening <paramref name="open"/> (1 as drawn open, 0 shut).</summary>
    private readonly record struct EyeShape(float Cx, float Outer, float Inner, float OuterY, float InnerY, float Top, float Bottom, float Open)
    {
        /// <summary>A lifted outer corner lifts the lid's curve over it a little too.</summary>
        public float EyeTiltShift() => (InnerY - OuterY - 2) * 0.5f;
    }

    /// <summary><paramref name="s"/> is -1 for the eye on the left of the picture.</summary>
    private static EyeShape EyeOf(CharacterLook l, float s, float open)
    {
        // Multiplying by s mirrors the eye, so Outer always points away from the nose. For Iris's
        // left eye, fully open, Cx is -37, Outer -59.88, Inner -18.28, OuterY 162, InnerY 163, Top
        // 142.62 and Bottom 175.
        var f = l.Face;
        var cx = s * EyeX;
        // The face's own opening scales the requested one, so narrow eyes stay narrow in surprise:
        // Theo's wide eye comes to 1.18 * 0.78 = 0.92, less than Iris's ordinary 1.02.
        var o = open * f.EyeOpen;
        // Only the upper lid follows the opening all the way up. The lower lid stops at 13 units
        // below EyeY, apart from 2 extra units for a wide eye. That extra tests the requested
        // opening rather than the product, so Theo's wide eye gets it even at 0.92.
        return new EyeShape(cx, cx + s * 22 * f.EyeWidth, cx - s * 18 * f.EyeWidth, EyeY - 1 - f.EyeTilt, EyeY + 1,
            EyeY - 19 * o, EyeY + 13 * Math.Min(o, 1f) + (open > 1 ? 2 : 0), o);
    }

    /// <summary>The white of one eye.</summary>
    private static SKPath EyeWhite(CharacterLook l, float s, float open)
    {
        // Eyes fills this outline and Pupils uses it as the limit for the iris, so a change here
        // keeps the two in step. The caller disposes of the path.
        var e = EyeOf(l, s, open);
        var p = new SKPath();
        p.MoveTo(e.Outer, e.OuterY);
        // EyeTiltShift comes to half of EyeTilt, because InnerY - OuterY is 2 + EyeTilt; June's
        // tilt of 3 raises the curve by 1.5. The lid line in Eyes repeats these control points in
        // the opposite direction, so both must be edited together or a gap opens between lid and
        // white.
        p.CubicTo(e.Outer - s * 4, e.Top - e.EyeTiltShift(), e.Inner + s * 6, e.Top - 2 * e.Open, e.Inner, e.InnerY);
        p.CubicTo(e.Inner + s * 4, e.Bottom, e.Outer - s * 6, e.Bottom, e.Outer, e.OuterY);
        p.Close();
        return p;
    }

    /// <summary>
    /// Blending in a fixed dark tone keeps the lashes readable on characters with pale hair, such
    /// as Maren.
    /// </summary>
    private static SKColor LashColour(CharacterLook l) => Mix(Dark(l.HairShade, 0.3f), new SKColor(0x2A, 0x18, 0x20), 0.6f);

    /// <summary>
    /// Paints the white, lids, lashes and crease but no iris, which belongs to Pupils. A shut eye
    /// is finished in its own branch and skips the rest, since there is no white to fill.
    /// </summary>
    private static void Eyes(SKCanvas c, CharacterLook l, float open, bool happy)
    {
        var lash = LashColour(l);
        var f = l.Face;
        // Lashes affects only 40 percent of the width, so even very light lashes leave a visible
        // lid. June's line is 4.6 * 1.14 = 5.24 units wide and Victor's 3.6 * 0.84 = 3.02.
        var lidWidth = (l.Masculine ? 3.6f : 4.6f) * (0.6f + 0.4f * f.Lashes);
        foreach (var s in new[] { -1f, 1f })
        {
            var e = EyeOf(l, s, open);
            if (open <= 0)
            {
                using var p = new SKPath();
                p.MoveTo(e.Outer, e.OuterY + (happy ? 5 : 0));
                // With y growing downwards, a control point above the corners arches the lid up
                // into a laughing eye, and one below them lets it sag as in sleep.
                if (happy) p.QuadTo(e.Cx, EyeY - 12, e.Inner, EyeY + 4);
                else p.QuadTo(e.Cx, EyeY + 9, e.Inner, e.InnerY);
                using var st = Stroke(lash, 3.6f);
                c.DrawPath(p, st);
                if (!happy)
                {
                    using var lashes = Stroke(lash, 2f);
                    c.DrawLine(e.Outer, e.OuterY, e.Outer + s * 5, e.OuterY + 4, lashes);
                }
                continue;
            }
            using var white = EyeWhite(l, s, open);
            using (var w = Vertical(e.Top - 1, e.Bottom + 1, new SKColor(0xE4, 0xDE, 0xEC), SKColors.White)) c.DrawPath(white, w);
            // Upper lid line: thick, tapering into a flick at the outer corner, longer with heavier lashes.
            using var lid = new SKPath();
            lid.MoveTo(e.Inner, e.InnerY);
            lid.CubicTo(e.Inner + s * 6, e.Top - 2 * e.Open, e.Outer - s * 4, e.Top - e.EyeTiltShift(), e.Outer, e.OuterY);
            // The flick grows with Lashes and leans with EyeTilt. June's runs 9.45 units out and
            // 6.9 up, Victor's 1.8 out and 4.4 up.
            lid.LineTo(e.Outer + s * (l.Masculine ? 3 : 7) * f.Lashes, e.OuterY - 4 * f.Lashes - f.EyeTilt * 0.5f);
            using (var lp = Stroke(lash, lidWidth)) c.DrawPath(lid, lp);
            // In the present cast only June, at 1.35, passes this limit; Ellis at 1.15 does not.
            if (f.Lashes > 1.2f)
            {
                // Long lashes: two short flicks off the outer corner.
                using var ll = Stroke(lash, 2.2f);
                c.DrawLine(e.Outer - s * 2, e.OuterY - 3, e.Outer + s * 5, e.OuterY - 9, ll);
                c.DrawLine(e.Outer - s * 7, e.OuterY - 7, e.Outer - s * 2, e.OuterY - 13, ll);
            }
            using (var lower = Stroke(Alpha(lash, 0.5f), 1.4f))
            {
                using var lp2 = new SKPath();
                lp2.MoveTo(e.Outer - s * 3, e.OuterY + 5);
                lp2.QuadTo(e.Cx, e.Bottom + 3, e.Inner + s * 3, e.InnerY + 5);
                c.DrawPath(lp2, lower);
            }
            // Theo, Victor and Maren have EyeOpen below 0.8 and take this branch at each opening
            // drawn here, while the others take it only when half shut. The crease is measured
            // from Top, so it moves with the lid: for Theo's open eye Top is 147.18 and the inner
            // end lies at 142.38.
            if (open < 1 || f.EyeOpen < 0.8f)
            {
                // A heavy lid: its crease sits a little above the line.
                using var crease = Stroke(Alpha(Dark(l.Skin, 0.4f), 0.6f), 1.6f);
                c.DrawLine(e.Inner + s * 2, e.Top + 3 - 10 * f.EyeOpen, e.Outer - s * 2, e.Top + 2 - 10 * f.EyeOpen - f.EyeTilt * 0.7f, crease);
            }
            else
            {
                using var crease = Stroke(Alpha(Dark(l.Skin, 0.4f), 0.5f), 1.4f);
                using var cp = new SKPath();
                cp.MoveTo(e.Inner + s * 4, EyeY - 21 * e.Open);
                cp.QuadTo(e.Cx, EyeY - 27 * e.Open, e.Outer - s * 3, EyeY - 19 * e.Open - f.EyeTilt);
                c.DrawPath(cp, crease);
            }
        }
    }

    /// <summary>
    /// The opening only chooses the white that limits the iris, so a lowering lid covers the iris
    /// instead of squashing it. The size shrinks the iris, the pupil and the highlights together
    /// for a startled look.
    /// </summary>
    private static void Pupils(SKCanvas c, CharacterLook l, float open, float size)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            // Each iris sits 1.5 units nearer the nose than the eye's centre, at x = -35.5 and
            // 35.5.
            var cx = s * EyeX - s * 1.5f;
            using var white = EyeWhite(l, s, open);
            Within(c, white, () =>
            {
                // The face's Iris value scales the iris but not the pupil or highlights below.
                // Ellis gets a radius of 14 across and Victor 9.75, both around a pupil of 5,
                // which makes Victor's eyes look smaller and harder.
                float rx = 12.5f * size * l.Face.Iris, ry = 15f * size * l.Face.Iris;
                var cy = EyeY + 1;
                var iris = new SKRect(cx - rx, cy - ry, cx + rx, cy + ry);
                using (var p = Vertical(iris.Top, iris.Bottom, Dark(l.Eye, 0.55f), l.Eye, Light(l.Eye, 0.35f))) c.DrawOval(iris, p);
                using (var ring = Stroke(Dark(l.Eye, 0.6f), 1.6f)) c.DrawOval(iris, ring);
                using (var p = Fill(Dark(l.Eye, 0.75f))) c.DrawOval(new SKRect(cx - 5 * size, cy - 6 * size, cx + 5 * size, cy + 6 * size), p);
                // The lid's shadow across the top of the iris.
                using (var sh = Soft(Alpha(new SKColor(0x30, 0x20, 0x40), 0.4f), 4)) c.DrawRect(new SKRect(cx - 16, cy - 20, cx + 16, cy - 9), sh);
                // The highlights do not use s, so both eyes catch the light on the same side.
                // Mirroring them would suggest two lamps.
                using (var hl = Fill(new SKColor(255, 255, 255, 235))) c.DrawCircle(cx - 4.5f * size, cy - 6 * size, 3.8f * size, hl);
                using (var hl = Fill(new SKColor(255, 255, 255, 170))) c.DrawCircle(cx + 4.5f * size, cy + 6 * size, 1.8f * size, hl);
            });
        }
    }

    private static void Brows(SKCanvas c, CharacterLook l, string shape)
    {
        var colour = Mix(l.HairShade, l.Hair, 0.3f);
        // Maren (Older) and Victor (Slicked) have white and grey hair, so their brows take a
        // darkened form of the hair colour itself instead of the mix with its shade.
        if (l.Older || l.HairStyle == HairStyle.Slicked) colour = Dark(l.Hair, 0.35f);
        var f = l.Face;
        var thick = (l.Masculine ? 5.5f : 4.2f) * f.BrowWeight;
        foreach (var s in new[] { -1f, 1f })
        {
            // Inner and outer end heights and the arch, per shape; "think" lifts one brow only.
            var (inner, outer, arch) = shape switch
            {
                "raised" => (-9f, -6f, 6f),
                "angry" => (9f, -5f, 0f),
                "sad" => (-7f, 6f, 2f),
                "soft" => (-2f, 3f, 3f),
                "think" => s < 0 ? (-8f, -6f, 6f) : (5f, 0f, 1f),
                _ => (0f, 0f, 4f),
            };
            // Negative offsets move a brow up. The slant lowers the inner end and raises the outer
            // one by half as much. For Victor's angry brow the inner offset becomes 9 + 6 + 4 = 19
            // and the outer -5 - 3 + 4 = -4, a steep frown.
            inner += f.BrowSlant + f.BrowLift;
            outer += -f.BrowSlant * 0.5f + f.BrowLift;
            // Only the brow on the left of the picture is raised, and its outer end a little more:
            // Sam's quirk of 4 lifts the inner end by 4 and the outer by 5.2.
            if (s < 0) { inner -= f.BrowQuirk; outer -= f.BrowQuirk * 1.3f; }
            float xi = s * 17, xo = s * 60;
            using var p = new SKPath();
            p.MoveTo(xi, BrowY + inner);
            if (f.BrowAngular)
            {
                // A brow that rises straight and breaks at a point: sharp, never soft.
                p.LineTo(s * 44, BrowY - arch * 1.3f + (inner + outer) / 2 - 3);
                p.LineTo(xo, BrowY + outer + 3);
            }
            else p.QuadTo(s * 40, BrowY - arch + (inner + outer) / 2 - 2, xo, BrowY + outer + 2);
            using var st = Stroke(colour, thick);
            c.DrawPath(p, st);
            // A second, heavier stroke over the first 8 units thickens the end by the nose, so the
            // brow seems to taper outwards. Theo's goes from 7.4 to 9.3 units wide.
            using var tip = Stroke(colour, thick * 1.25f);
            c.DrawLine(xi, BrowY + inner, xi + s * 8, BrowY + inner - 0.5f - arch * 0.2f - (f.BrowAngular ? 1.5f : 0), tip);
        }
    }

    private static void Mouth(SKCanvas c, CharacterLook l, string shape)
    {
        var line = Mix(Dark(l.Skin, 0.62f), new SKColor(0x8A, 0x32, 0x3A), 0.4f);
        var inside = new SKColor(0x8E, 0x2E, 0x3C);
        var f = l.Face;
        c.Save();
        // The stretch is centred on x = 0, the middle of the face, so the mouth widens evenly:
        // June's grin reaches 16 * 1.22 = 19.5 units to each side. Heights do not change. Whatever
        // is drawn before Restore is stretched, the lip colour included, and each way out of the
        // method must restore the canvas.
        c.Scale(f.MouthWidth, 1);
        using var st = Stroke(line, 2.6f);
        using var p = new SKPath();
        var y = MouthY;
        // ThinMouth is tried first and reports whether it drew anything. For frown, o and shy it
        // does not, and the ordinary drawing below takes over. Where it does draw, the early
        // return also skips the lip colour.
        if (f.ThinSmile && ThinMouth(c, shape, line, inside, y))
        {
            c.Restore();
            return;
        }
        switch (shape)
        {
            // The guarded case has to stand before the plain smile; faces without OpenSmile fall
            // through to that one.
            case "smile" when f.OpenSmile:
                // A grin that cannot keep its mouth shut: the top teeth show.
                p.MoveTo(-16, y - 4); p.QuadTo(0, y - 1, 16, y - 4); p.QuadTo(10, y + 11, 0, y + 11); p.QuadTo(-10, y + 11, -16, y - 4); p.Close();
                using (var fill = Fill(inside)) c.DrawPath(p, fill);
                // The teeth are a plain rectangle cut to the mouth's shape. The outline is stroked
                // afterwards, so it covers the edge where teeth and filling meet the lips.
                Within(c, p, () =>
                {
                    using var t = Fill(SKColors.White);
                    c.DrawRect(new SKRect(-16, y - 6, 16, y + 2), t);
                });
                c.DrawPath(p, st);
                break;
            case "smile":
                p.MoveTo(-15, y - 3); p.QuadTo(0, y + 9, 15, y - 3);
                c.DrawPath(p, st);
                break;
            case "laugh":
                p.MoveTo(-17, y - 5); p.QuadTo(0, y - 1, 17, y - 5); p.QuadTo(14, y + 20, 0, y + 21); p.QuadTo(-14, y + 20, -17, y - 5); p.Close();
                using (var fill = Fill(inside)) c.DrawPath(p, fill);
                Within(c, p, () =>
                {
                    using (var t = Fill(new SKColor(0xF0, 0x7A, 0x82))) c.DrawOval(new SKRect(-10, y + 10, 10, y + 26), t);
                    using (var t = Fill(SKColors.White)) c.DrawRect(new SKRect(-16, y - 6, 16, y + 1), t);
                });
                c.DrawPath(p, st);
                break;
            case "frown":
                p.MoveTo(-13, y + 4); p.QuadTo(0, y - 5, 13, y + 4);
                c.DrawPath(p, st);
                break;
            case "o":
                p.AddOval(new SKRect(-8, y - 6, 8, y + 11));
                using (var fill = Fill(inside)) c.DrawPath(p, fill);
                c.DrawPath(p, st);
                break;
            case "shy":
                p.MoveTo(-7, y + 1); p.QuadTo(-3, y + 4, 0, y + 1); p.QuadTo(3, y + 4, 7, y + 1);
                using (var s2 = Stroke(line, 2.2f)) c.DrawPath(p, s2);
                break;
            case "flat":
                p.MoveTo(-12, y + 1); p.LineTo(12, y + 1);
                c.DrawPath(p, st);
                break;
            default:
                p.MoveTo(-10, y); p.QuadTo(0, y + 3, 10, y);
                c.DrawPath(p, st);
                break;
        }
        if (shape is "smile" or "neutral" or "shy")
        {
            // A touch of lip colour below the line; full lips get a fuller lower lip.
            using var lip = Soft(Alpha(new SKColor(0xE0, 0x78, 0x80), Math.Min(0.35f * f.Lips, 0.6f)), 2.5f);
            // For June, with Lips at 1.35, the oval is 9.45 units to each side and runs from y + 3
            // to about y + 9, at an opacity of 0.47. The cap of 0.6 takes effect from about 1.7
            // upwards.
            c.DrawOval(new SKRect(-7 * f.Lips, y + 3, 7 * f.Lips, y + 5 + 3 * f.Lips), lip);
        }
        c.Restore();
    }

    /// <summary>
    /// A mouth that gives nothing away: a thin line whose smile lifts one corner only, and whose laugh barely
    /// parts the lips. False for the shapes it draws as anyone would.
    /// </summary>
    private static bool ThinMouth(SKCanvas c, string shape, SKColor line, SKColor inside, float y)
    {
        // True means the mouth is finished; false means nothing was painted and the caller must
        // draw the shape. The canvas already carries the MouthWidth stretch, so these points are
        // unscaled.
        using var st = Stroke(line, 2.2f);
        using var p = new SKPath();
        switch (shape)
        {
            case "neutral":
                // Composed: level, the faintest lift at one corner, the politeness he wears.
                p.MoveTo(-14, y + 1); p.QuadTo(0, y + 2, 14, y);
                c.DrawPath(p, st);
                return true;
            case "flat":
                p.MoveTo(-14, y + 2); p.QuadTo(0, y - 1, 14, y + 2);
                p.MoveTo(-14, y + 2); p.LineTo(-16, y + 4);
                p.MoveTo(14, y + 2); p.LineTo(16, y + 4);
                c.DrawPath(p, st);
                return true;
            case "smile":
                // The left end stays at y + 1 while the right one climbs to y - 4 and flicks on to
                // y - 5, which gives the one-sided smile.
                p.MoveTo(-14, y + 1); p.QuadTo(2, y + 4, 15, y - 4);
                p.MoveTo(15, y - 4); p.LineTo(17, y - 5);
                c.DrawPath(p, st);
                return true;
            case "laugh":
                // The path goes out along a deep curve and returns along a shallower one, leaving
                // a thin crescent about 3 units high in the middle, filled with white.
                p.MoveTo(-16, y - 1); p.QuadTo(0, y + 9, 17, y - 5); p.QuadTo(0, y + 3, -16, y - 1); p.Close();
                using (var fl = Fill(SKColors.White)) c.DrawPath(p, fl);
                c.DrawPath(p, st);
                return true;
            default:
                return false;
        }
    }

    // ---- hair ---------------------------------------------------------------------------------

    private static void HairFill(SKCanvas c, SKPath p, CharacterLook l, float top, float bottom, bool ring = true)
    {
        // The top and bottom values place the colour gradient and do not limit the shape, so a
        // separate lock can be shaded over its own length. The ring suits only the large front
        // caps; back hair and small tufts pass false, since the band has a fixed place on the
        // crown.
        Shape(c, p, Vertical(top, bottom, Light(l.Hair, 0.18f), l.Hair, Dark(l.HairShade, 0.1f)),
            Dark(l.HairShade, 0.2f), Dark(l.HairShade, 0.35f), 2.2f);
        Within(c, p, () =>
        {
            if (ring)
            {
                // The glossy band where the light catches the crown.
                using var band = SoftStroke(Alpha(Light(l.Hair, 0.75f), 0.55f), 9, 4);
                using var arc = new SKPath();
                // Angles run clockwise from the right with y downwards, so 200 plus a sweep of 140
                // passes over the top of the head, highest at y = 46, and ends at 340.
                arc.AddArc(new SKRect(-78, 46, 78, 150), 200, 140);
                c.DrawPath(arc, band);
            }
        });
    }

    /// <summary>
    /// Each strand is a curve from A to C pulled towards B and held inside the given shape, so its
    /// ends may overshoot. A null colour falls back to the dark hair shade.
    /// </summary>
    private static void Strands(SKCanvas c, SKPath clip, CharacterLook l, IEnumerable<(SKPoint A, SKPoint B, SKPoint C)> strands, SKColor? colour = null)
    {
        Within(c, clip, () =>
        {
            using var st = Stroke(Alpha(colour ?? Dark(l.HairShade, 0.1f), 0.45f), 1.6f);
            foreach (var (a, b, e) in strands)
            {
                using var p = new SKPath();
                p.MoveTo(a); p.QuadTo(b, e);
                c.DrawPath(p, st);
            }
        });
    }

    /// <summary>
    /// Spreads n strands evenly from one angle to the other, in degrees, where 270 points straight
    /// up. Both ends are included, so the step divides by n - 1 and n must be at least 2: 9 strands
    /// from 200 to 340 lie 17.5 degrees apart. The bend shifts only the middle point sideways, so
    /// all strands lean the same way.
    /// </summary>
    private static IEnumerable<(SKPoint, SKPoint, SKPoint)> Fan(float cx, float cy, float r0, float r1, float from, float to, int n, float bend)
    {
        for (var i = 0; i < n; i++)
        {
            var a = (from + (to - from) * i / (n - 1)) * MathF.PI / 180;
            var (sin, cos) = MathF.SinCos(a);
            yield return (new SKPoint(cx + cos * r0, cy + sin * r0),
                new SKPoint(cx + cos * (r0 + r1) / 2 + bend, cy + sin * (r0 + r1) / 2),
                new SKPoint(cx + cos * r1, cy + sin * r1));
        }
    }

    /// <summary>
    /// Paints the mass behind the head, most of which the face and front hair cover. It therefore
    /// needs no glossy ring, and a plain oval is enough for the short styles in the default case.
    /// </summary>
    private static void HairBack(SKCanvas c, CharacterLook l)
    {
        using var p = new SKPath();
        switch (l.HairStyle)
        {
            case HairStyle.Bob:
                p.MoveTo(0, 34);
                p.CubicTo(-90, 34, -112, 110, -108, 180);
                p.CubicTo(-106, 225, -112, 255, -96, 272);
                p.CubicTo(-80, 284, -62, 270, -60, 250);
                p.LineTo(60, 250);
                p.CubicTo(62, 270, 80, 284, 96, 272);
                p.CubicTo(112, 255, 106, 225, 108, 180);
                p.CubicTo(112, 110, 90, 34, 0, 34);
                p.Close();
                HairFill(c, p, l, 34, 280, false);
                break;
            case HairStyle.Bun:
                p.AddCircle(0, 34, 44);
                p.AddOval(new SKRect(-96, 46, 96, 232));
                HairFill(c, p, l, 0, 232, false);
                Within(c, p, () =>
                {
                    using var curl = Stroke(Alpha(Light(l.Hair, 0.35f), 0.5f), 2f);
                    // Nine arcs at 40 degree steps close the full circle. Their centres lie 24
                    // units from the bun's centre at (0, 34) and their radius is 14, so they reach
                    // 38 units out, inside the bun's 44.
                    for (var i = 0; i < 9; i++)
                    {
                        var a = i * 40 * MathF.PI / 180;
                        c.DrawArc(new SKRect(-14 + MathF.Cos(a) * 24, 20 + MathF.Sin(a) * 24, 14 + MathF.Cos(a) * 24, 48 + MathF.Sin(a) * 24), i * 40, 200, false, curl);
                    }
                });
                break;
            case HairStyle.Ponytail:
                p.AddOval(new SKRect(-98, 40, 98, 236));
                using (var tail = new SKPath())
                {
                    tail.MoveTo(60, 60);
                    tail.CubicTo(150, 70, 160, 200, 140, 300);
                    tail.CubicTo(132, 350, 118, 390, 98, 410);
                    tail.CubicTo(112, 350, 112, 250, 70, 150);
                    tail.Close();
                    HairFill(c, tail, l, 60, 410, false);
                    Strands(c, tail, l, [
                        (new SKPoint(80, 80), new SKPoint(140, 200), new SKPoint(110, 390)),
                        (new SKPoint(90, 90), new SKPoint(128, 220), new SKPoint(120, 340)),
                    ]);
                    // This strand lies between the other two in the character's streak colour, or
                    // in the ordinary strand colour when there is none.
                    Strands(c, tail, l, [(new SKPoint(96, 84), new SKPoint(148, 200), new SKPoint(128, 330))], l.Streak);
                }
                // The back of the head goes on after the tail, so it covers the tail's root.
                HairFill(c, p, l, 40, 236, false);
                break;
            case HairStyle.Braid:
                p.AddOval(new SKRect(-96, 44, 96, 236));
                HairFill(c, p, l, 44, 236, false);
                break;
            default:
                p.AddOval(new SKRect(-96, 40, 96, l.HairStyle == HairStyle.Tousled ? 232 : 222));
                HairFill(c, p, l, 40, 232, false);
                break;
        }
    }

    /// <summary>
    /// A three-strand plait over the right shoulder: strands cross the middle from each side in turn, so it reads
    /// as a chain of slanted locks, each lying over the one above, with the hair's grain along each lock.
    /// </summary>
    private static void Plait(SKCanvas c, CharacterLook l)
    {
        // The locks are 208 / 14, or about 15, units apart but 40 units long at the top and 28 at
        // the end, so neighbours overlap. Drawing them from top to bottom puts each over the one
        // before; with far fewer locks the braid would break into separate pieces.
        const int locks = 15;
        for (var i = 0; i < locks; i++)
        {
            // t runs from 0 to 1 inclusive. The first lock is centred at (84, 200) with a width
            // factor of 25, the last at about (112.6, 408) with 17, just above the hair tie.
            var t = i / (locks - 1f);
            var cx = 84 + 28 * t + MathF.Sin(t * 3) * 4;
            var cy = 200 + t * 208;
            var w = 25 - t * 8;
            var side = i % 2 == 0 ? -1f : 1f;
            // Saving and restoring around each lock keeps the shifts and turns from adding up
            // along the braid.
            c.Save();
            c.Translate(cx + side * w * 0.28f, cy);
            c.RotateDegrees(side * 38);
            using var lockPath = new SKPath();
            // A lock: pointed where it tucks under, round where it bulges over its neighbour.
            lockPath.MoveTo(0, -w * 0.8f);
            lockPath.CubicTo(w * 0.52f, -w * 0.5f, w * 0.5f, w * 0.5f, 0, w * 0.82f);
            lockPath.CubicTo(-w * 0.5f, w * 0.5f, -w * 0.52f, -w * 0.5f, 0, -w * 0.8f);
            lockPath.Close();
            Shape(c, lockPath, Linear(new SKPoint(-w * 0.5f, 0), new SKPoint(w * 0.5f, 0), Light(l.Hair, 0.25f), l.Hair, Dark(l.HairShade, 0.05f)),
                Dark(l.HairShade, 0.2f), Dark(l.HairShade, 0.4f), 1.8f);
            Within(c, lockPath, () =>
            {
                using var grain = Stroke(Alpha(Dark(l.HairShade, 0.15f), 0.55f), 1.1f);
                foreach (var x in new[] { -0.22f, 0f, 0.22f })
                {
                    using var g = new SKPath();
                    g.MoveTo(x * w, -w * 0.75f); g.QuadTo(x * w * 1.8f, 0, x * w, w * 0.78f);
                    c.DrawPath(g, grain);
                }
                using var sheen = SoftStroke(Alpha(Light(l.Hair, 0.8f), 0.6f), 3, 1.5f);
                c.DrawLine(-w * 0.12f, -w * 0.4f, -w * 0.16f, w * 0.3f, sheen);
            });
            c.Restore();
        }
    }

    /// <summary>
    /// Each entry holds the root on the hair's edge, the tip standing out, and the point where the
    /// tuft rejoins the hair, in figure coordinates. HairFront draws them for the Tousled style,
    /// whoever wears it.
    /// </summary>
    private static readonly (SKPoint, SKPoint, SKPoint)[] TheoTufts =
    [
        (new(-94, 140), new(-110, 166), new(-90, 172)),
        (new(94, 140), new(110, 162), new(90, 170)),
    ];

    /// <summary>The reporter's pencil, tucked behind his ear.</summary>
    private static void Pencil(SKCanvas c)
    {
        // The pencil is drawn lying flat, rubber at x = -44 and point at x = 42, then turned. A
        // turn of -76 degrees stands it nearly upright with the point up, at about (107, 95), and
        // the rubber down by the ear at about (86, 179).
        c.Save();
        c.Translate(97, 136);
        c.RotateDegrees(-76);
        using var body = new SKPath();
        body.AddRect(new SKRect(-34, -5, 30, 5));
        Shape(c, body, Vertical(-5, 5, new SKColor(0xFF, 0xD8, 0x5A), new SKColor(0xE8, 0xB0, 0x2A)), new SKColor(0xB0, 0x78, 0x10), new SKColor(0x7A, 0x50, 0x10), 1.6f);
        using (var rubber = Fill(new SKColor(0xF0, 0x90, 0xA0))) c.DrawRoundRect(new SKRect(-44, -5, -34, 5), 3, 3, rubber);
        // Painted after the body and the rubber so that it hides the seam between them at x = -34.
        using (var ferrule = Fill(new SKColor(0xC8, 0xC8, 0xCC))) c.DrawRect(new SKRect(-37, -5, -31, 5), ferrule);
        using var tip = new SKPath();
        tip.MoveTo(30, -5); tip.LineTo(42, 0); tip.LineTo(30, 5); tip.Close();
        using (var wood = Fill(new SKColor(0xF0, 0xD0, 0xA8))) c.DrawPath(tip, wood);
        using (var lead = Fill(new SKColor(0x40, 0x40, 0x48))) c.DrawCircle(40, 0, 2.2f, lead);
        c.Restore();
    }

    /// <summary>
    /// Each style's main path goes from the left temple over the crown to the right and returns
    /// along the hairline, leaving the face free. There is no default case, so a new HairStyle
    /// would leave this picture empty until it has one.
    /// </summary>
    private static void HairFront(SKCanvas c, CharacterLook l)
    {
        using var p = new SKPath();
        switch (l.HairStyle)
        {
            case HairStyle.Bob:
                // Side-swept fringe falling into side locks that frame the jaw.
                p.MoveTo(-100, 190);
                p.CubicTo(-112, 100, -70, 38, 0, 38);
                p.CubicTo(74, 38, 112, 100, 100, 196);
                // The side locks come down to y = 262, past Iris's chin at 246, while the fringe
                // between them ends by y = 128, clear of the eyes.
                p.CubicTo(98, 230, 92, 252, 80, 262);
                p.CubicTo(82, 220, 78, 160, 70, 128);
                p.CubicTo(50, 120, 30, 104, 20, 86);
                p.CubicTo(10, 108, -20, 122, -46, 124);
                p.CubicTo(-40, 112, -36, 102, -34, 96);
                p.CubicTo(-50, 114, -62, 124, -72, 128);
                p.CubicTo(-80, 160, -82, 220, -80, 262);
                p.CubicTo(-92, 252, -98, 230, -100, 190);
                p.Close();
                HairFill(c, p, l, 38, 262);
                Strands(c, p, l, Fan(0, 150, 60, 112, 200, 340, 9, 6));
                break;
            case HairStyle.Tousled:
                p.MoveTo(-96, 176);
                p.CubicTo(-110, 90, -60, 30, 4, 32);
                p.CubicTo(70, 30, 112, 84, 96, 176);
                p.LineTo(86, 150); p.LineTo(80, 176); p.LineTo(70, 124);
                p.LineTo(56, 130); p.LineTo(40, 104); p.LineTo(30, 126);
                // Straight lines give the ragged fringe. Between x = 40 and x = -64 the points
                // alternate between notches at 100 to 104 and tips at 124 to 128, around the
                // height of the brows.
                p.LineTo(12, 100); p.LineTo(-4, 128); p.LineTo(-20, 100);
                p.LineTo(-36, 124); p.LineTo(-48, 102); p.LineTo(-64, 128);
                p.LineTo(-74, 122); p.LineTo(-82, 176); p.LineTo(-88, 150);
                p.Close();
                HairFill(c, p, l, 30, 176);
                Strands(c, p, l, Fan(0, 160, 70, 118, 205, 335, 10, 4));
                // Tufts that no comb has seen since the morning, out over the ears.
                foreach (var (a, b, e) in TheoTufts)
                {
                    using var tuft = new SKPath();
                    tuft.MoveTo(a); tuft.QuadTo(new SKPoint((a.X + b.X) / 2 - 2, (a.Y + b.Y) / 2 + 4), b); tuft.QuadTo(new SKPoint((b.X + e.X) / 2 + 2, (b.Y + e.Y) / 2 + 4), e); tuft.Close();
                    HairFill(c, tuft, l, b.Y, Math.Max(a.Y, e.Y), false);
                }
                break;
            case HairStyle.Bun:
                p.MoveTo(-90, 170);
                p.CubicTo(-104, 90, -60, 44, 0, 44);
                p.CubicTo(60, 44, 104, 90, 90, 170);
                p.CubicTo(84, 130, 70, 110, 50, 104);
                p.CubicTo(40, 90, 24, 96, 16, 108);
                p.CubicTo(4, 92, -16, 92, -26, 106);
                p.CubicTo(-40, 96, -60, 102, -70, 118);
                p.CubicTo(-80, 128, -86, 148, -90, 170);
                p.Close();
                HairFill(c, p, l, 44, 170);
                // Loose curls by the ears.
                using (var curl = Stroke(Dark(l.HairShade, 0.1f), 5f))
                foreach (var s in new[] { -1f, 1f })
                {
                    using var cp = new SKPath();
                    cp.MoveTo(s * 84, 150); cp.CubicTo(s * 98, 176, s * 78, 190, s * 90, 214);
                    c.DrawPath(cp, curl);
                }
                break;
            case HairStyle.Slicked:
                p.MoveTo(-92, 168);
                p.CubicTo(-108, 80, -62, 28, 6, 28);
                p.CubicTo(76, 28, 110, 84, 92, 168);
                p.CubicTo(86, 130, 74, 104, 58, 92);
                p.CubicTo(30, 82, -10, 80, -40, 86);
                p.CubicTo(-66, 94, -84, 124, -92, 168);
                p.Close();
                HairFill(c, p, l, 28, 168);
                Strands(c, p, l, [
                    (new SKPoint(-60, 92), new SKPoint(-20, 40), new SKPoint(60, 46)),
                    (new SKPoint(-40, 86), new SKPoint(0, 52), new SKPoint(74, 64)),
                    (new SKPoint(-76, 120), new SKPoint(-50, 60), new SKPoint(20, 38)),
                    (new SKPoint(-10, 82), new SKPoint(40, 60), new SKPoint(84, 96)),
                ]);
                break;
            case HairStyle.Braid:
                // Centre parting, pulled back, and the braid over the right shoulder.
                p.MoveTo(-92, 176);
                p.CubicTo(-106, 88, -56, 40, 0, 42);
                p.CubicTo(56, 40, 106, 88, 92, 176);
                p.CubicTo(86, 130, 60, 90, 4, 76);
                p.CubicTo(-60, 90, -86, 130, -92, 176);
                p.Close();
                HairFill(c, p, l, 40, 176);
                Strands(c, p, l, Fan(2, 160, 60, 100, 200, 340, 8, 0));
                // The braid comes after the cap so that it hangs in front, then the tie covers its
                // last lock and the loose tuft starts under the tie. The tie and tuft have fixed
                // places, so a longer or shifted Plait needs both moved by hand.
                Plait(c, l);
                using (var tie = Fill(l.Accent)) c.DrawRoundRect(new SKRect(100, 410, 122, 422), 4, 4, tie);
                using (var tuft = new SKPath())
                {
                    tuft.MoveTo(102, 420); tuft.LineTo(96, 452); tuft.LineTo(112, 444); tuft.LineTo(128, 454); tuft.LineTo(120, 420); tuft.Close();
                    HairFill(c, tuft, l, 420, 454, false);
                }
                break;
            case HairStyle.ShortSide:
                p.MoveTo(-94, 170);
                p.CubicTo(-108, 84, -60, 34, 4, 34);
                p.CubicTo(70, 34, 110, 84, 94, 168);
                p.CubicTo(88, 128, 76, 106, 62, 100);
                p.CubicTo(40, 112, 10, 116, -20, 108);
                p.CubicTo(-40, 114, -58, 112, -70, 106);
                p.CubicTo(-80, 122, -88, 142, -94, 170);
                p.Close();
                HairFill(c, p, l, 34, 170);
                Strands(c, p, l, [
                    (new SKPoint(-30, 44), new SKPoint(20, 70), new SKPoint(50, 106)),
                    (new SKPoint(-50, 54), new SKPoint(-10, 80), new SKPoint(10, 112)),
                    (new SKPoint(-20, 40), new SKPoint(40, 56), new SKPoint(74, 96)),
                ]);
                // Drawn last so that the pencil lies on top of the hair.
                Pencil(c);
                break;
            case HairStyle.Ponytail:
                p.MoveTo(-92, 172);
                p.CubicTo(-106, 88, -60, 38, 2, 38);
                p.CubicTo(64, 38, 106, 88, 92, 168);
                p.CubicTo(86, 136, 74, 116, 60, 110);
                p.CubicTo(50, 104, 38, 96, 30, 84);
                p.CubicTo(20, 104, 0, 116, -24, 118);
                p.CubicTo(-22, 108, -20, 102, -18, 96);
                p.CubicTo(-38, 112, -58, 118, -70, 118);
                p.CubicTo(-80, 134, -88, 150, -92, 172);
                p.Close();
                HairFill(c, p, l, 38, 172);
                Strands(c, p, l, Fan(0, 150, 60, 110, 205, 335, 8, 5));
                if (l.Streak is { } streak)
                {
                    // The streak's wide, soft strokes are held inside the hair so that their
                    // blurred edges do not colour the forehead.
                    Within(c, p, () =>
                    {
                        using var st = SoftStroke(Alpha(streak, 0.7f), 13, 4f);
                        using var sp = new SKPath();
                        sp.MoveTo(-24, 56); sp.QuadTo(-34, 86, -42, 116);
                        sp.MoveTo(34, 56); sp.QuadTo(50, 80, 60, 108);
                        c.DrawPath(sp, st);
                    });
                }
                // The band covers the point (60, 60), where HairBack begins the tail. The two are
                // in separate pictures, so if the tail's root moves, the band has to move with it.
                using (var band = Fill(l.Accent)) c.DrawOval(new SKRect(56, 54, 76, 72), band);
                break;
        }
    }
}
