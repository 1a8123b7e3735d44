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
    public const int FigureHeight = 900;

    // Face landmarks shared with the rig.
    public const float EyeY = 162, EyeX = 37, BrowY = 126, MouthY = 214;

    private static readonly SKRectI FaceBox = new(-100, 40, 100, 270);
    private static readonly SKRectI HairBox = new(-180, 0, 180, 470);
    private static readonly SKRectI EyesBox = new(-72, 130, 72, 190);
    private static readonly SKRectI BrowBox = new(-72, 100, 72, 150);
    private static readonly SKRectI MouthBox = new(-32, 196, 32, 240);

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
        foreach (var (name, open, happy) in new[] { ("eyesOpen", 1f, false), ("eyesHalf", 0.5f, false), ("eyesWide", 1.18f, false), ("eyesClosed", 0f, false), ("eyesHappy", 0f, true) })
            parts.Add(new(name, EyesBox, c => Eyes(c, l, open, happy)));
        foreach (var (name, open, size) in new[] { ("pupils", 1f, 1f), ("pupilsHalf", 0.5f, 1f), ("pupilsSmall", 1.18f, 0.72f) })
            parts.Add(new(name, EyesBox, c => Pupils(c, l, open, size)));
        foreach (var brow in new[] { "neutral", "raised", "angry", "sad", "soft", "think" })
            parts.Add(new("brows_" + brow, BrowBox, c => Brows(c, l, brow)));
        foreach (var mouth in new[] { "neutral", "smile", "laugh", "frown", "o", "shy", "flat" })
            parts.Add(new("mouth_" + mouth, MouthBox, c => Mouth(c, l, mouth)));
        return parts;
    }

    // ---- skin ---------------------------------------------------------------------------------

    private static SKColor SkinLine(CharacterLook l) => Dark(l.Skin, 0.42f);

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

    private static SKPath FacePath(CharacterLook l)
    {
        var jaw = l.Masculine ? 6f : 0f;
        var p = new SKPath();
        p.MoveTo(0, 58);
        p.CubicTo(-62, 58, -84, 96, -82, 142);
        p.CubicTo(-80, 188 + jaw, -46 - jaw, 236, 0, 250 + jaw * 0.5f);
        p.CubicTo(46 + jaw, 236, 80, 188 + jaw, 82, 142);
        p.CubicTo(84, 96, 62, 58, 0, 58);
        p.Close();
        return p;
    }

    private static void Head(SKCanvas c, CharacterLook l)
    {
        // Ears first: the face overlaps their inner edge.
        foreach (var s in new[] { -1, 1 })
        {
            using var ear = new SKPath();
            ear.AddOval(new SKRect(s * 80 - 13, 146, s * 80 + 13, 190));
            Shape(c, ear, Fill(Dark(l.Skin, 0.08f)), Dark(l.Skin, 0.3f), SkinLine(l), 1.8f);
        }
        using var face = FacePath(l);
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
        // Nose: a soft shade and a light point.
        using (var n = Stroke(Alpha(Dark(l.Skin, 0.45f), 0.75f), 2.2f))
        {
            using var np = new SKPath();
            np.MoveTo(2, 180);
            np.QuadTo(6, 192, 0, 196);
            c.DrawPath(np, n);
        }
        using (var n = Fill(Alpha(Light(l.Skin, 0.6f), 0.8f))) c.DrawCircle(-3, 186, 2.2f, n);
        if (l.Older)
        {
            using var w = Stroke(Alpha(Dark(l.Skin, 0.4f), 0.45f), 1.4f);
            foreach (var s in new[] { -1, 1 })
            {
                using var lines = new SKPath();
                lines.MoveTo(s * 20, 200); lines.QuadTo(s * 26, 214, s * 22, 226);        // smile lines
                lines.MoveTo(s * 22, 178); lines.QuadTo(s * 37, 184, s * 52, 178);       // under the eyes
                lines.MoveTo(s * 60, 158); lines.LineTo(s * 66, 154);                     // crow's feet
                lines.MoveTo(s * 61, 164); lines.LineTo(s * 68, 164);
                c.DrawPath(lines, w);
            }
        }
    }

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

    /// <summary>The white of one eye; <paramref name="s"/> is -1 for the eye on the left of the picture.</summary>
    private static SKPath EyeWhite(float s, float open)
    {
        var cx = s * EyeX;
        float outer = cx + s * 22, inner = cx - s * 18;
        var top = EyeY - 19 * open;
        var bottom = EyeY + 13 * Math.Min(open, 1f) + (open > 1 ? 2 : 0);
        var p = new SKPath();
        p.MoveTo(outer, EyeY - 1);
        p.CubicTo(outer - s * 4, top, inner + s * 6, top - 2 * open, inner, EyeY + 1);
        p.CubicTo(inner + s * 4, bottom, outer - s * 6, bottom, outer, EyeY - 1);
        p.Close();
        return p;
    }

    private static SKColor LashColour(CharacterLook l) => Mix(Dark(l.HairShade, 0.3f), new SKColor(0x2A, 0x18, 0x20), 0.6f);

    private static void Eyes(SKCanvas c, CharacterLook l, float open, bool happy)
    {
        var lash = LashColour(l);
        foreach (var s in new[] { -1f, 1f })
        {
            var cx = s * EyeX;
            float outer = cx + s * 22, inner = cx - s * 18;
            if (open <= 0)
            {
                using var p = new SKPath();
                p.MoveTo(outer, EyeY + (happy ? 4 : -1));
                if (happy) p.QuadTo(cx, EyeY - 12, inner, EyeY + 4);
                else p.QuadTo(cx, EyeY + 9, inner, EyeY + 1);
                using var st = Stroke(lash, 3.6f);
                c.DrawPath(p, st);
                if (!happy)
                {
                    using var lashes = Stroke(lash, 2f);
                    c.DrawLine(outer, EyeY - 1, outer + s * 5, EyeY + 3, lashes);
                }
                continue;
            }
            using var white = EyeWhite(s, open);
            using (var w = Vertical(EyeY - 20, EyeY + 14, new SKColor(0xE4, 0xDE, 0xEC), SKColors.White)) c.DrawPath(white, w);
            // Upper lid line: thick, tapering into a small flick at the outer corner.
            var top = EyeY - 19 * open;
            using var lid = new SKPath();
            lid.MoveTo(inner, EyeY + 1);
            lid.CubicTo(inner + s * 6, top - 2 * open, outer - s * 4, top, outer, EyeY - 1);
            lid.LineTo(outer + s * (l.Masculine ? 3 : 7), EyeY - 5);
            using (var lp = Stroke(lash, l.Masculine ? 3.6f : 4.6f)) c.DrawPath(lid, lp);
            using (var lower = Stroke(Alpha(lash, 0.5f), 1.4f))
            {
                using var lp2 = new SKPath();
                var bottom = EyeY + 13 * Math.Min(open, 1f);
                lp2.MoveTo(outer - s * 3, EyeY + 4);
                lp2.QuadTo(cx, bottom + 3, inner + s * 3, EyeY + 6);
                c.DrawPath(lp2, lower);
            }
            if (open < 1)
            {
                // A heavy lid: its crease sits a little above the line.
                using var crease = Stroke(Alpha(Dark(l.Skin, 0.4f), 0.6f), 1.6f);
                c.DrawLine(inner + s * 2, EyeY - 8, outer - s * 2, EyeY - 9, crease);
            }
            else
            {
                using var crease = Stroke(Alpha(Dark(l.Skin, 0.4f), 0.5f), 1.4f);
                using var cp = new SKPath();
                cp.MoveTo(inner + s * 4, EyeY - 21 * open);
                cp.QuadTo(cx, EyeY - 27 * open, outer - s * 3, EyeY - 19 * open);
                c.DrawPath(cp, crease);
            }
        }
    }

    private static void Pupils(SKCanvas c, CharacterLook l, float open, float size)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            var cx = s * EyeX - s * 1.5f;
            using var white = EyeWhite(s, open);
            Within(c, white, () =>
            {
                float rx = 12.5f * size, ry = 15f * size;
                var cy = EyeY + 1;
                var iris = new SKRect(cx - rx, cy - ry, cx + rx, cy + ry);
                using (var p = Vertical(iris.Top, iris.Bottom, Dark(l.Eye, 0.55f), l.Eye, Light(l.Eye, 0.35f))) c.DrawOval(iris, p);
                using (var ring = Stroke(Dark(l.Eye, 0.6f), 1.6f)) c.DrawOval(iris, ring);
                using (var p = Fill(Dark(l.Eye, 0.75f))) c.DrawOval(new SKRect(cx - 5 * size, cy - 6 * size, cx + 5 * size, cy + 6 * size), p);
                // The lid's shadow across the top of the iris.
                using (var sh = Soft(Alpha(new SKColor(0x30, 0x20, 0x40), 0.4f), 4)) c.DrawRect(new SKRect(cx - 16, cy - 20, cx + 16, cy - 9), sh);
                using (var hl = Fill(new SKColor(255, 255, 255, 235))) c.DrawCircle(cx - 4.5f * size, cy - 6 * size, 3.8f * size, hl);
                using (var hl = Fill(new SKColor(255, 255, 255, 170))) c.DrawCircle(cx + 4.5f * size, cy + 6 * size, 1.8f * size, hl);
            });
        }
    }

    private static void Brows(SKCanvas c, CharacterLook l, string shape)
    {
        var colour = Mix(l.HairShade, l.Hair, 0.3f);
        if (l.Older || l.HairStyle == HairStyle.Slicked) colour = Dark(l.Hair, 0.35f);
        var thick = l.Masculine ? 5.5f : 4.2f;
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
            float xi = s * 17, xo = s * 60;
            using var p = new SKPath();
            p.MoveTo(xi, BrowY + inner);
            p.QuadTo(s * 40, BrowY - arch + (inner + outer) / 2 - 2, xo, BrowY + outer + 2);
            using var st = Stroke(colour, thick);
            c.DrawPath(p, st);
            using var tip = Stroke(colour, thick * 1.25f);
            c.DrawLine(xi, BrowY + inner, xi + s * 8, BrowY + inner - 0.5f - arch * 0.2f, tip);
        }
    }

    private static void Mouth(SKCanvas c, CharacterLook l, string shape)
    {
        var line = Mix(Dark(l.Skin, 0.62f), new SKColor(0x8A, 0x32, 0x3A), 0.4f);
        var inside = new SKColor(0x8E, 0x2E, 0x3C);
        using var st = Stroke(line, 2.6f);
        using var p = new SKPath();
        var y = MouthY;
        switch (shape)
        {
            case "smile":
                p.MoveTo(-15, y - 3); p.QuadTo(0, y + 9, 15, y - 3);
                c.DrawPath(p, st);
                break;
            case "laugh":
                p.MoveTo(-17, y - 5); p.QuadTo(0, y - 1, 17, y - 5); p.QuadTo(14, y + 20, 0, y + 21); p.QuadTo(-14, y + 20, -17, y - 5); p.Close();
                using (var f = Fill(inside)) c.DrawPath(p, f);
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
                using (var f = Fill(inside)) c.DrawPath(p, f);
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
            // A touch of lip colour below the line.
            using var lip = Soft(Alpha(new SKColor(0xE0, 0x78, 0x80), 0.35f), 2.5f);
            c.DrawOval(new SKRect(-7, y + 3, 7, y + 8), lip);
        }
    }

    // ---- hair ---------------------------------------------------------------------------------

    private static void HairFill(SKCanvas c, SKPath p, CharacterLook l, float top, float bottom, bool ring = true)
    {
        Shape(c, p, Vertical(top, bottom, Light(l.Hair, 0.18f), l.Hair, Dark(l.HairShade, 0.1f)),
            Dark(l.HairShade, 0.2f), Dark(l.HairShade, 0.35f), 2.2f);
        Within(c, p, () =>
        {
            if (ring)
            {
                // The glossy band where the light catches the crown.
                using var band = SoftStroke(Alpha(Light(l.Hair, 0.75f), 0.55f), 9, 4);
                using var arc = new SKPath();
                arc.AddArc(new SKRect(-78, 46, 78, 150), 200, 140);
                c.DrawPath(arc, band);
            }
        });
    }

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
                    Strands(c, tail, l, [(new SKPoint(96, 84), new SKPoint(148, 200), new SKPoint(128, 330))], l.Streak);
                }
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
                p.LineTo(12, 100); p.LineTo(-4, 128); p.LineTo(-20, 100);
                p.LineTo(-36, 124); p.LineTo(-48, 102); p.LineTo(-64, 128);
                p.LineTo(-74, 122); p.LineTo(-82, 176); p.LineTo(-88, 150);
                p.Close();
                HairFill(c, p, l, 30, 176);
                Strands(c, p, l, Fan(0, 160, 70, 118, 205, 335, 10, 4));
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
                for (var i = 0; i < 8; i++)
                {
                    var t = i / 7f;
                    var x = 82 + 30 * t + MathF.Sin(t * 3) * 4;
                    var y = 206 + i * 27;
                    var w = 26 - t * 8;
                    using var seg = new SKPath();
                    seg.AddOval(new SKRect(x - w, y - 18, x + w, y + 18));
                    HairFill(c, seg, l, y - 18, y + 18, false);
                }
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
                    Within(c, p, () =>
                    {
                        using var st = SoftStroke(Alpha(streak, 0.7f), 13, 4f);
                        using var sp = new SKPath();
                        sp.MoveTo(-24, 56); sp.QuadTo(-34, 86, -42, 116);
                        sp.MoveTo(34, 56); sp.QuadTo(50, 80, 60, 108);
                        c.DrawPath(sp, st);
                    });
                }
                using (var band = Fill(l.Accent)) c.DrawOval(new SKRect(56, 54, 76, 72), band);
                break;
        }
    }
}
