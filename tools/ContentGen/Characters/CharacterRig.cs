using System.Text;
using System.Text.Json;

namespace Talefold.ContentGen.Characters;

/// <summary>Where a part landed in the atlas.</summary>
internal readonly record struct PackedPart(Part Part, int X, int Y, int Width, int Height, int Pad);

/// <summary>
/// Writes a character's skeleton in the game's skeleton JSON (docs/skeleton-format.md): bones at the
/// painted joints, one slot per layer, and the idle loop and expressions.
/// </summary>
internal static class CharacterRig
{
    // Joint positions in skeleton space (y up, origin at the figure's bottom centre), and parents. The painter
    // works y down from the crown, so each joint is given there and turned over here.
    private static (string Name, string? Parent, float X, float Y)[] Joints(CharacterLook l)
    {
        static float Up(float paintedY) => CharacterPainter.FigureHeight - paintedY;
        return
        [
            ("root", null, 0, 0),
            ("hips", "root", 0, Up(CharacterPainter.HipY)),
            ("torso", "hips", 0, Up(CharacterPainter.WaistY + 30)),
            ("neck", "torso", 0, Up(280)),
            ("head", "neck", 0, Up(245)),
            ("hair", "head", 0, Up(90)),
            ("gaze", "head", 0, Up(CharacterPainter.EyeY)),
            ("armL", "torso", CharacterPainter.Shoulder(l).X, Up(CharacterPainter.Shoulder(l).Y)),
            ("armR", "torso", -CharacterPainter.Shoulder(l).X, Up(CharacterPainter.Shoulder(l).Y)),
            ("foreArmL", "armL", CharacterPainter.Elbow(l).X, Up(CharacterPainter.Elbow(l).Y)),
            ("foreArmR", "armR", -CharacterPainter.Elbow(l).X, Up(CharacterPainter.Elbow(l).Y)),
            // The forearm's picture hangs on a bone of its own at the elbow, so that drawing it shorter (a forearm
            // pointing at the viewer) scales only the sleeve and never shears the hand below it.
            ("sleeveL", "foreArmL", CharacterPainter.Elbow(l).X, Up(CharacterPainter.Elbow(l).Y)),
            ("sleeveR", "foreArmR", -CharacterPainter.Elbow(l).X, Up(CharacterPainter.Elbow(l).Y)),
            ("handL", "foreArmL", CharacterPainter.Wrist(l).X, Up(CharacterPainter.Wrist(l).Y)),
            ("handR", "foreArmR", -CharacterPainter.Wrist(l).X, Up(CharacterPainter.Wrist(l).Y)),
        ];
    }

    // Draw order, back to front: (slot, bone, setup attachment).
    private static readonly (string Slot, string Bone, string? Attachment)[] Slots =
    [
        ("hairBack", "hair", "hairBack"),
        ("lowerBody", "hips", "lowerBody"),
        ("neck", "neck", "neck"),
        ("torso", "torso", "torso"),
        ("armL", "armL", "armL"),
        ("armR", "armR", "armR"),
        // Hands under the forearms, so a sleeve's cuff always covers the wrist.
        ("handL", "handL", "handL"),
        ("handR", "handR", "handR"),
        ("foreArmL", "sleeveL", "foreArmL"),
        ("foreArmR", "sleeveR", "foreArmR"),
        ("head", "head", "head"),
        ("blush", "head", "blush"),
        ("eyes", "head", "eyesOpen"),
        ("pupils", "gaze", "pupils"),
        ("mouth", "head", "mouth_neutral"),
        ("hairFront", "hair", "hairFront"),
        ("brows", "head", "brows_neutral"),
        // A hand raised to the face shows here, over it; empty otherwise.
        ("handFrontL", "handL", null),
        ("handFrontR", "handR", null),
    ];

    public static string Write(CharacterLook look, IReadOnlyList<PackedPart> packed, int atlasW, int atlasH)
    {
        var joints = Joints(look);
        var world = joints.ToDictionary(j => j.Name, j => (j.X, j.Y));
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("skeleton");
            w.WriteString("name", $"charac{look.Id}");
            w.WriteString("atlas", $"charac{look.Id}.png");
            w.WriteNumber("atlasWidth", atlasW);
            w.WriteNumber("atlasHeight", atlasH);
            w.WriteEndObject();

            w.WriteStartArray("bones");
            foreach (var (name, parent, x, y) in joints)
            {
                w.WriteStartObject();
                w.WriteString("name", name);
                if (parent != null)
                {
                    w.WriteString("parent", parent);
                    w.WriteNumber("x", x - world[parent].X);
                    w.WriteNumber("y", y - world[parent].Y);
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();

            w.WriteStartArray("attachments");
            foreach (var p in packed)
            {
                // Parts are painted in place, so the pivot is simply the bone's joint seen from the region's corner.
                var bone = p.Part.Name switch
                {
                    "hairBack" or "hairFront" => "hair",
                    "lowerBody" => "hips",
                    "neck" or "torso" or "armL" or "armR" => p.Part.Name,
                    "foreArmL" => "sleeveL",
                    "foreArmR" => "sleeveR",
                    _ when p.Part.Name.StartsWith("handL", StringComparison.Ordinal) => "handL",
                    _ when p.Part.Name.StartsWith("handR", StringComparison.Ordinal) => "handR",
                    _ when p.Part.Name.StartsWith("pupils", StringComparison.Ordinal) => "gaze",
                    _ => "head",
                };
                var (bx, by) = world[bone];
                w.WriteStartObject();
                w.WriteString("name", p.Part.Name);
                w.WriteNumber("x", p.X);
                w.WriteNumber("y", p.Y);
                w.WriteNumber("width", p.Width);
                w.WriteNumber("height", p.Height);
                w.WriteNumber("pivotX", bx - p.Part.Bounds.Left + p.Pad);
                w.WriteNumber("pivotY", CharacterPainter.FigureHeight - by - p.Part.Bounds.Top + p.Pad);
                w.WriteEndObject();
            }
            w.WriteEndArray();

            w.WriteStartArray("slots");
            foreach (var (slot, bone, att) in Slots)
            {
                w.WriteStartObject();
                w.WriteString("name", slot);
                w.WriteString("bone", bone);
                if (att != null) w.WriteString("attachment", att);
                if (slot == "blush")
                {
                    w.WriteStartArray("color");
                    w.WriteNumberValue(1); w.WriteNumberValue(1); w.WriteNumberValue(1); w.WriteNumberValue(0);
                    w.WriteEndArray();
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();

            w.WriteStartArray("animations");
            Idle(w, look);
            Blink(w);
            Talk(w);
            foreach (var e in Expressions) Expression(w, e, look);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    private static void Idle(Utf8JsonWriter w, CharacterLook look)
    {
        const float period = 4f;
        // Older and calmer characters breathe a little slower in feel: smaller sway.
        var sway = look.Older ? 0.8f : 1.3f;
        w.WriteStartObject();
        w.WriteString("name", "idle");
        w.WriteNumber("duration", period);
        w.WriteStartArray("bones");
        Bone(w, "torso", scale: Sine(period, t => (1 + 0.005f * Breath(t), 1 + 0.013f * Breath(t))),
            translate: Sine(period, t => (0f, 1.6f * Breath(t))));
        Bone(w, "head", rotate: Sine(period, t => MathF.Sin(t * MathF.Tau / period) * sway));
        Bone(w, "hair", rotate: Sine(period, t => MathF.Sin((t - 0.35f) * MathF.Tau / period) * sway * 0.6f));
        Bone(w, "armL", rotate: Sine(period, t => -0.5f * Breath(t)));
        Bone(w, "armR", rotate: Sine(period, t => 0.5f * Breath(t)));
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// The mouth while the figure's line types: open and shut at uneven beats, so it reads as speech rather
    /// than a ticking loop. The game takes it off when the text has typed out and the expression's mouth returns.
    /// </summary>
    private static void Talk(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteString("name", "talk");
        w.WriteNumber("duration", 0.62f);
        w.WriteStartArray("slots");
        AttachmentKeys(w, "mouth", [(0, "mouth_o"), (0.1f, "mouth_neutral"), (0.2f, "mouth_laugh"), (0.3f, "mouth_flat"),
            (0.38f, "mouth_o"), (0.5f, "mouth_neutral")]);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// One blink, closing through the half-open lid. The game plays it over the expression at irregular gaps
    /// and takes it off when it ends, so the eyes go back to whatever the expression shows.
    /// </summary>
    private static void Blink(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteString("name", "blink");
        w.WriteNumber("duration", 0.24f);
        w.WriteStartArray("slots");
        AttachmentKeys(w, "eyes", [(0, "eyesHalf"), (0.06f, "eyesClosed"), (0.18f, "eyesHalf")]);
        AttachmentKeys(w, "pupils", [(0, "pupilsHalf"), (0.06f, null), (0.18f, "pupilsHalf")]);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// Runs from 0 at the start to 1 at 2 seconds and back to 0 at 4, so breathing begins and ends
    /// at rest.
    /// </summary>
    private static float Breath(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau / 4f);

    /// <summary>
    /// Samples any function of time, not just a sine, at 17 evenly spaced keys, 0.25 seconds apart
    /// for a period of 4. Both ends are included, so a function that repeats over the period closes
    /// its loop.
    /// </summary>
    private static List<(float T, TV V)> Sine<TV>(float period, Func<float, TV> f)
    {
        var keys = new List<(float, TV)>();
        for (var i = 0; i <= 16; i++)
        {
            var t = period * i / 16;
            keys.Add((t, f(t)));
        }
        return keys;
    }

    /// <summary>An expression: face parts swap at once, the pose eases in over the first 0.3 s and holds.</summary>
    private sealed record Expr(
        string Name, string Brows, string Mouth, string? Eyes = null, string? Pupils = null, bool HidePupils = false,
        float Blush = 0, float NeckTilt = 0, float NeckDrop = 0, float ArmIn = 0, float Shoulders = 0,
        (float X, float Y) Gaze = default, float Hop = 0);

    /// <summary>The expressions every skeleton carries, by name.</summary>
    public static IEnumerable<string> ExpressionNames => Expressions.Select(e => e.Name);

    /// <summary>
    /// Brows and mouth are suffixes that get a prefix later, while eyes and pupils are full
    /// attachment names. A zero or null value means no track is written for it. As y points up, a
    /// positive NeckDrop raises the neck and a negative one lowers it.
    /// </summary>
    private static readonly Expr[] Expressions =
    [
        new("neutral", "neutral", "neutral"),
        new("smile", "soft", "smile", NeckTilt: -3, Shoulders: 1),
        new("laugh", "raised", "laugh", Eyes: "eyesHappy", HidePupils: true, Blush: 0.55f, NeckTilt: 4, NeckDrop: 2, ArmIn: -1.5f, Shoulders: 3, Hop: 5),
        new("sad", "sad", "frown", Eyes: "eyesHalf", Pupils: "pupilsHalf", NeckTilt: -3, NeckDrop: -5, ArmIn: 2.5f, Shoulders: -4, Gaze: (0, -2)),
        new("angry", "angry", "flat", NeckTilt: 2, NeckDrop: -3, ArmIn: -2, Shoulders: 3),
        new("surprised", "raised", "o", Eyes: "eyesWide", Pupils: "pupilsSmall", NeckTilt: -1, NeckDrop: 5, Shoulders: 5, Hop: 4),
        new("shy", "soft", "shy", Eyes: "eyesHalf", Pupils: "pupilsHalf", Blush: 1, NeckTilt: 6, NeckDrop: -2, ArmIn: 3.5f, Shoulders: 3, Gaze: (-3, -3)),
        new("thinking", "think", "flat", NeckTilt: -5, Gaze: (5, 5)),
    ];

    private static void Expression(Utf8JsonWriter w, Expr e, CharacterLook look)
    {
        // A face that gives nothing away laughs with its eyes open and does not colour.
        if (look.Face.ThinSmile)
            e = e.Name switch
            {
                "laugh" => e with { Eyes = "eyesHalf", Pupils = "pupilsHalf", HidePupils = false, Blush = 0, Hop = 2 },
                "shy" => e with { Blush = 0.25f },
                _ => e,
            };
        const float ease = 0.3f;
        w.WriteStartObject();
        w.WriteString("name", e.Name);
        w.WriteNumber("duration", 0.6f);
        w.WriteStartArray("bones");
        static List<(float, float)> In(float v) => [(0, 0), (0.12f, v * 0.7f), (0.3f, v)];
        static List<(float, (float, float))> Grow(float x, float y) => [.. In(1).Select(k => (k.Item1, (1 + (x - 1) * k.Item2, 1 + (y - 1) * k.Item2)))];
        // A laugh or a start bobs the head and shoulders, never the hips: the figure's cut edge must stay put.
        List<(float, (float, float))>? neckMove = e.Hop != 0
            ? [(0, (0, 0)), (0.12f, (0, e.Hop)), (0.26f, (0, e.NeckDrop)), (0.4f, (0, e.NeckDrop + e.Hop * 0.5f)), (0.55f, (0, e.NeckDrop))]
            : e.NeckDrop != 0 ? In(e.NeckDrop).Select(k => (k.Item1, (0f, k.Item2))).ToList() : null;
        if (e.NeckTilt != 0 || neckMove != null)
            Bone(w, "neck", rotate: e.NeckTilt != 0 ? In(e.NeckTilt) : null, translate: neckMove);
        // Every expression keys every arm bone, the resting ones at their rest, so a change of expression
        // blends the arms from one gesture to the next instead of dropping them to the side first.
        var gesture = CharacterGestures.For(look, e.Name);
        foreach (var (side, pose, sign) in new[] { ("L", gesture.Left, 1f), ("R", gesture.Right, -1f) })
        {
            var upper = pose.IsRest ? e.ArmIn * sign : pose.Upper * sign;
            Bone(w, "arm" + side, rotate: In(upper),
                translate: e.Shoulders != 0 ? In(e.Shoulders).Select(k => (k.Item1, (0f, k.Item2))).ToList() : null);
            // A forearm pointing at the viewer looks shorter: its sleeve shrinks along its length and the hand
            // slides up the forearm's line to the nearer wrist, keeping its own size.
            Bone(w, "foreArm" + side, rotate: In(pose.Fore * sign));
            Bone(w, "sleeve" + side, scale: Grow(1, pose.Length));
            var (fx, fy) = (sign * (CharacterPainter.Wrist(look).X - CharacterPainter.Elbow(look).X), CharacterPainter.Elbow(look).Y - CharacterPainter.Wrist(look).Y);
            var slide = pose.Length - 1;
            Bone(w, "hand" + side, rotate: In(pose.Turn * sign),
                translate: In(1).Select(k => (k.Item1, (fx * slide * k.Item2, fy * slide * k.Item2))).ToList());
        }
        if (e.Gaze != default)
            Bone(w, "gaze", translate: [(0, (0, 0)), (ease, e.Gaze)]);
        w.WriteEndArray();

        w.WriteStartArray("slots");
        foreach (var (side, pose) in new[] { ("L", gesture.Left), ("R", gesture.Right) })
        {
            var hand = pose.Hidden ? null : CharacterPainter.HandName(side, pose.Hand);
            // The new hand shows once the arm is on its way; a hand before the face moves to the front slot.
            AttachmentKeys(w, "hand" + side, [(0, pose.Front ? null : hand)]);
            AttachmentKeys(w, "handFront" + side, [(0, pose.Front ? hand : null)]);
        }
        AttachmentKeys(w, "brows", [(0, "brows_" + e.Brows)]);
        AttachmentKeys(w, "mouth", [(0, "mouth_" + e.Mouth)]);
        if (e.Eyes != null) AttachmentKeys(w, "eyes", [(0, e.Eyes)]);
        if (e.HidePupils) AttachmentKeys(w, "pupils", [(0, null)]);
        else if (e.Pupils != null) AttachmentKeys(w, "pupils", [(0, e.Pupils)]);
        if (e.Blush > 0)
        {
            w.WriteStartObject();
            w.WriteString("slot", "blush");
            w.WriteStartArray("color");
            foreach (var (t, a) in new[] { (0f, 0f), (0.4f, e.Blush) })
            {
                w.WriteStartObject();
                w.WriteNumber("time", t);
                w.WriteStartArray("color");
                w.WriteNumberValue(1); w.WriteNumberValue(1); w.WriteNumberValue(1); w.WriteNumberValue(Math.Round(a, 3));
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// A null list leaves its property out altogether, so callers pass only the tracks they want to
    /// drive.
    /// </summary>
    private static void Bone(Utf8JsonWriter w, string bone,
        List<(float T, float V)>? rotate = null,
        List<(float T, (float X, float Y) V)>? translate = null,
        List<(float T, (float X, float Y) V)>? scale = null)
    {
        w.WriteStartObject();
        w.WriteString("bone", bone);
        if (rotate != null)
        {
            w.WriteStartArray("rotate");
            foreach (var (t, v) in rotate)
            {
                w.WriteStartObject();
                w.WriteNumber("time", Math.Round(t, 3));
                w.WriteNumber("angle", Math.Round(v, 3));
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        foreach (var (prop, keys) in new[] { ("translate", translate), ("scale", scale) })
        {
            if (keys == null) continue;
            w.WriteStartArray(prop);
            foreach (var (t, (x, y)) in keys)
            {
                w.WriteStartObject();
                w.WriteNumber("time", Math.Round(t, 3));
                // Four decimals matter for scale: the first breathing step widens the torso to
                // about 1.0002, which three decimals would flatten to 1.
                w.WriteNumber("x", Math.Round(x, 4));
                w.WriteNumber("y", Math.Round(y, 4));
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// Keys are written in the order given, so pass them in rising time. A null name becomes a JSON
    /// null, which stands for an empty slot.
    /// </summary>
    private static void AttachmentKeys(Utf8JsonWriter w, string slot, (float T, string? Name)[] keys)
    {
        w.WriteStartObject();
        w.WriteString("slot", slot);
        w.WriteStartArray("attachment");
        foreach (var (t, name) in keys)
        {
            w.WriteStartObject();
            w.WriteNumber("time", Math.Round(t, 3));
            if (name == null) w.WriteNull("name"); else w.WriteString("name", name);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }
}
