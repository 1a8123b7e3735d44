/*
 * Turns skeleton JSON text into a finished SkeletonData, or throws at the first fault it meets.
 * Read parses the text and calls one reader per section, in an order that matters: slots name
 * bones and attachments, and animations name bones, slots and attachments, so the name-to-index
 * maps must exist before the sections that use them. The readers swap those names for array
 * indices, which is what the runtime objects hold. Small typed getters beneath them fetch a
 * property, check its kind and range, and build the path for the message. Nothing is kept between
 * calls.
 */
using System.Numerics;
using System.Text.Json;
using Names = System.Collections.Generic.Dictionary<string, int>;

namespace Talefold.Platform.Skeletal;

/// <summary>
/// Reads the skeleton JSON format. Every fault becomes a <see cref="SkeletonDataException"/> whose message
/// gives the path of the element at fault (for example <c>animations[2].bones[0].rotate[1].time</c>), so
/// nothing a content file holds can escape as another exception.
/// </summary>
internal static class SkeletonJson
{
    /// <summary>
    /// Largest accepted atlas side in pixels, inclusive. It also bounds every region, since
    /// ReadAttachments limits positions and sizes by the atlas size.
    /// </summary>
    private const int MaxAtlasSize = 16384;

    public static SkeletonData Read(string json)
    {
        if (json == null) throw new SkeletonDataException("skeleton: no text");
        JsonDocument doc;
        try
        {
            // The format itself nests eight levels at its deepest (the array of a colour key
            // inside a slot of an animation), so 32 leaves room for unknown properties. Deeper
            // text makes the parser throw JsonException, which the catch below converts.
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 32, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw new SkeletonDataException("skeleton: not valid JSON: " + e.Message, e);
        }
        // JsonElement values are views into the document and die with it. Whatever goes into the
        // result must therefore be copied out as strings, numbers or arrays before this block
        // ends.
        using (doc)
        {
            var root = doc.RootElement;
            // TryGetProperty throws InvalidOperationException on anything but an object, so the
            // kind is checked before the first lookup. The readers do the same with Expect for
            // each array element.
            if (root.ValueKind != JsonValueKind.Object) throw new SkeletonDataException("skeleton: the top level must be an object");

            var head = Obj(root, "skeleton", "skeleton");
            // A missing or null name becomes an empty string, but a name written as "" is refused
            // by Str.
            var name = Str(head, "name", "skeleton", required: false) ?? "";
            var atlas = Str(head, "atlas", "skeleton", required: true)!;
            var atlasW = Int(head, "atlasWidth", "skeleton", 1, MaxAtlasSize);
            var atlasH = Int(head, "atlasHeight", "skeleton", 1, MaxAtlasSize);

            var bones = ReadBones(Arr(root, "bones", ""));
            var attachments = ReadAttachments(OptArr(root, "attachments"), atlasW, atlasH);
            var boneNames = Index(bones, b => b.Name);
            var attachmentNames = Index(attachments, a => a.Name);
            var slots = ReadSlots(OptArr(root, "slots"), boneNames, attachmentNames);
            var animations = ReadAnimations(OptArr(root, "animations"), boneNames, Index(slots, s => s.Name), attachmentNames);
            return new SkeletonData(name, atlas, atlasW, atlasH, bones, slots, attachments, animations);
        }
    }

    /// <summary>
    /// The checks leave exactly one root, at index 0, and give every other bone a parent with a
    /// lower index. The Skeleton constructor picks parents from bones it has already made, and
    /// UpdateWorldTransform makes a single pass, so both depend on this order.
    /// </summary>
    private static BoneData[] ReadBones(JsonElement arr)
    {
        var list = new List<BoneData>();
        // Names are looked up by hash: a skeleton of any size reads in time linear in its length.
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        var i = 0;
        foreach (var e in arr.EnumerateArray())
        {
            var path = $"bones[{i}]";
            Expect(e, JsonValueKind.Object, path);
            var name = Str(e, "name", path, required: true)!;
            // The name is added before the parent is looked up, so a bone that names itself does
            // find an entry: bones[2] "arm" with parent "arm" gives p = 2 = i, which the test
            // below has to refuse.
            if (!byName.TryAdd(name, i)) throw Fault(path + ".name", $"bone \"{name}\" is defined twice");
            var parentName = Str(e, "parent", path, required: false);
            var parent = -1;
            if (parentName != null)
            {
                // Only bones listed before this one count, so a bone never parents itself.
                if (!byName.TryGetValue(parentName, out var p) || p == i)
                    throw Fault(path + ".parent", $"parent \"{parentName}\" is not a bone listed before \"{name}\"");
                parent = p;
            }
            else if (i > 0)
            {
                throw Fault(path + ".parent", $"only the first bone may lack a parent; \"{name}\" has none");
            }
            // Left-out scales default to 1 and the other values to 0, so a bone with just a name
            // and parent sits on its parent unchanged. The index passed is the position in the
            // returned array.
            list.Add(new BoneData(i, name, parent,
                Num(e, "x", path, 0), Num(e, "y", path, 0), Num(e, "rotation", path, 0),
                Num(e, "scaleX", path, 1), Num(e, "scaleY", path, 1)));
            i++;
        }
        // An empty array passes Arr, so it is caught here; slots, attachments and animations may
        // be empty or absent.
        if (list.Count == 0) throw Fault("bones", "a skeleton needs at least one bone");
        return list.ToArray();
    }

    private static AttachmentData[] ReadAttachments(JsonElement? arr, int atlasW, int atlasH)
    {
        var list = new List<AttachmentData>();
        if (arr == null) return list.ToArray();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var i = 0;
        foreach (var e in arr.Value.EnumerateArray())
        {
            var path = $"attachments[{i}]";
            Expect(e, JsonValueKind.Object, path);
            var name = Str(e, "name", path, required: true)!;
            if (!names.Add(name)) throw Fault(path + ".name", $"attachment \"{name}\" is defined twice");
            // The position is read first because it limits the size: with an atlas 256 wide and x
            // = 200, width may be 1 to 56. As x stops at atlasW - 1, at least one pixel is left,
            // and the texture coordinates worked out from the region stay within 0..1.
            var x = Int(e, "x", path, 0, atlasW - 1);
            var y = Int(e, "y", path, 0, atlasH - 1);
            var w = Int(e, "width", path, 1, atlasW - x);
            var h = Int(e, "height", path, 1, atlasH - y);
            // The pivot defaults to the region's centre, halves included: a width of 5 gives 2.5.
            // A given pivot may lie outside the region.
            list.Add(new AttachmentData(i, name, x, y, w, h,
                Num(e, "pivotX", path, w / 2f), Num(e, "pivotY", path, h / 2f),
                Num(e, "offsetX", path, 0), Num(e, "offsetY", path, 0), Num(e, "rotation", path, 0),
                atlasW, atlasH));
            i++;
        }
        return list.ToArray();
    }

    /// <summary>
    /// The array order is kept and becomes the draw order, back to front, so sorting or regrouping
    /// slots here would change what covers what.
    /// </summary>
    private static SlotData[] ReadSlots(JsonElement? arr, Names bones, Names attachments)
    {
        var list = new List<SlotData>();
        if (arr == null) return list.ToArray();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var i = 0;
        foreach (var e in arr.Value.EnumerateArray())
        {
            var path = $"slots[{i}]";
            Expect(e, JsonValueKind.Object, path);
            var name = Str(e, "name", path, required: true)!;
            if (!names.Add(name)) throw Fault(path + ".name", $"slot \"{name}\" is defined twice");
            var bone = BoneIndex(bones, Str(e, "bone", path, required: true)!, path + ".bone");
            // A missing colour means opaque white, which leaves the texels unchanged when
            // multiplied. An explicit null is not treated as missing: it reaches ColorValue and is
            // refused.
            var color = e.TryGetProperty("color", out var c) ? ColorValue(c, path + ".color") : Vector4.One;
            // No attachment, or null, gives -1, and SkeletalGraphic.FillQuads skips a slot with
            // that index.
            var att = AttachmentIndex(attachments, Str(e, "attachment", path, required: false), path + ".attachment");
            list.Add(new SlotData(i, name, bone, color, att));
            i++;
        }
        return list.ToArray();
    }

    private static Animation[] ReadAnimations(JsonElement? arr, Names bones, Names slots, Names attachments)
    {
        var list = new List<Animation>();
        if (arr == null) return list.ToArray();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var i = 0;
        foreach (var e in arr.Value.EnumerateArray())
        {
            var path = $"animations[{i}]";
            Expect(e, JsonValueKind.Object, path);
            var name = Str(e, "name", path, required: true)!;
            if (!names.Add(name)) throw Fault(path + ".name", $"animation \"{name}\" is defined twice");
            var timelines = new List<Timeline>();
            // Latest key time over the timelines of this animation, used as its length when none
            // is given. Keys guarantees at least one key in rising order, so times[^1] exists and
            // is the largest of its timeline. Rotation ending at 0.5 and colour at 1.2 give 1.2;
            // no timelines give 0.
            var end = 0f;

            if (OptArr(e, "bones", path) is { } boneArr)
            {
                var j = 0;
                foreach (var b in boneArr.EnumerateArray())
                {
                    // The path takes the current j and then moves it on, so j must not be used
                    // again in the loop body.
                    var bp = $"{path}.bones[{j++}]";
                    Expect(b, JsonValueKind.Object, bp);
                    var bone = BoneIndex(bones, Str(b, "bone", bp, required: true)!, bp + ".bone");
                    if (OptArr(b, "rotate", bp) is { } rot)
                    {
                        var keys = Keys(rot, bp + ".rotate", out var times, out var stepped);
                        var angles = new float[keys.Length];
                        for (var k = 0; k < keys.Length; k++) angles[k] = Num(keys[k], "angle", $"{bp}.rotate[{k}]", 0);
                        timelines.Add(new RotateTimeline(bone, times, stepped, angles));
                        end = MathF.Max(end, times[^1]);
                    }
                    // Both properties hold x and y keys and differ in the value of a left-out
                    // axis. A scale key with just x = 2 reads as (2, 1), where a default of 0
                    // would flatten the bone.
                    foreach (var (prop, deflt) in new[] { ("translate", 0f), ("scale", 1f) })
                    {
                        if (OptArr(b, prop, bp) is not { } vec) continue;
                        var keys = Keys(vec, $"{bp}.{prop}", out var times, out var stepped);
                        var xs = new float[keys.Length];
                        var ys = new float[keys.Length];
                        for (var k = 0; k < keys.Length; k++)
                        {
                            xs[k] = Num(keys[k], "x", $"{bp}.{prop}[{k}]", deflt);
                            ys[k] = Num(keys[k], "y", $"{bp}.{prop}[{k}]", deflt);
                        }
                        timelines.Add(prop == "scale"
                            ? new ScaleTimeline(bone, times, stepped, xs, ys)
                            : new TranslateTimeline(bone, times, stepped, xs, ys));
                        end = MathF.Max(end, times[^1]);
                    }
                }
            }

            if (OptArr(e, "slots", path) is { } slotArr)
            {
                var j = 0;
                foreach (var s in slotArr.EnumerateArray())
                {
                    var sp = $"{path}.slots[{j++}]";
                    Expect(s, JsonValueKind.Object, sp);
                    var slotName = Str(s, "slot", sp, required: true)!;
                    if (!slots.TryGetValue(slotName, out var slot)) throw Fault(sp + ".slot", $"no slot \"{slotName}\"");
                    if (OptArr(s, "attachment", sp) is { } attArr)
                    {
                        // AttachmentTimeline takes no curve flags, so they are dropped here,
                        // though Keys still refuses an unknown curve name.
                        var keys = Keys(attArr, sp + ".attachment", out var times, out _);
                        var idx = new int[keys.Length];
                        for (var k = 0; k < keys.Length; k++)
                        {
                            var kp = $"{sp}.attachment[{k}]";
                            // Str returns null both for a missing name and for a null one. Testing
                            // for the property first keeps them apart: null hides the slot with
                            // index -1, while a forgotten name is a fault.
                            if (!keys[k].TryGetProperty("name", out _)) throw Fault(kp + ".name", "missing (use null to hide the slot)");
                            idx[k] = AttachmentIndex(attachments, Str(keys[k], "name", kp, required: false), kp + ".name");
                        }
                        timelines.Add(new AttachmentTimeline(slot, times, idx));
                        end = MathF.Max(end, times[^1]);
                    }
                    if (OptArr(s, "color", sp) is { } colArr)
                    {
                        var keys = Keys(colArr, sp + ".color", out var times, out var stepped);
                        var cols = new Vector4[keys.Length];
                        for (var k = 0; k < keys.Length; k++)
                        {
                            var kp = $"{sp}.color[{k}]";
                            // Unlike angles and vectors, a colour key has no default, so the
                            // property must be present.
                            if (!keys[k].TryGetProperty("color", out var cv)) throw Fault(kp + ".color", "missing");
                            cols[k] = ColorValue(cv, kp + ".color");
                        }
                        timelines.Add(new ColorTimeline(slot, times, stepped, cols));
                        end = MathF.Max(end, times[^1]);
                    }
                }
            }

            // A given duration wins over the last key time, whether shorter or longer: keys ending
            // at 1.2 with a duration of 2 give 2. Zero is accepted, and an explicit null is
            // refused by Num.
            var duration = e.TryGetProperty("duration", out _) ? Num(e, "duration", path, 0) : end;
            if (duration < 0) throw Fault(path + ".duration", "must not be negative");
            list.Add(new Animation(name, duration, timelines.ToArray()));
            i++;
        }
        return list.ToArray();
    }

    /// <summary>Name to index; the readers refuse duplicate names before this is built.</summary>
    private static Names Index<T>(T[] items, Func<T, string> name)
    {
        // Ordinal comparison matches the == used by the Find methods of SkeletonData, so "Head"
        // and "head" are different names here too.
        var map = new Names(items.Length, StringComparer.Ordinal);
        for (var i = 0; i < items.Length; i++) map.TryAdd(name(items[i]), i);
        return map;
    }

    /// <summary>Reads the keys of a timeline: at least one, times at or above 0 and never decreasing.</summary>
    private static JsonElement[] Keys(JsonElement arr, string path, out float[] times, out bool[] stepped)
    {
        var keys = arr.EnumerateArray().ToArray();
        if (keys.Length == 0) throw Fault(path, "a timeline needs at least one key");
        times = new float[keys.Length];
        stepped = new bool[keys.Length];
        for (var k = 0; k < keys.Length; k++)
        {
            var kp = $"{path}[{k}]";
            Expect(keys[k], JsonValueKind.Object, kp);
            // A missing time reads as 0, which suits the first key. After a key at 0.5 it is
            // refused by the order check below.
            var t = Num(keys[k], "time", kp, 0);
            if (t < 0) throw Fault(kp + ".time", "must not be negative");
            // Equal times pass, so 0, 0.5, 0.5 is a valid sequence and code that divides by the
            // gap between keys must expect zero.
            if (k > 0 && t < times[k - 1]) throw Fault(kp + ".time", "keys must be in time order");
            times[k] = t;
            // A missing or null curve means linear. The names are matched exactly, case included.
            var curve = Str(keys[k], "curve", kp, required: false) ?? "linear";
            stepped[k] = curve switch
            {
                "linear" => false,
                "stepped" => true,
                _ => throw Fault(kp + ".curve", $"\"{curve}\" is not \"linear\" or \"stepped\""),
            };
        }
        return keys;
    }

    private static int BoneIndex(Names bones, string name, string path) =>
        bones.TryGetValue(name, out var i) ? i : throw Fault(path, $"no bone \"{name}\"");

    /// <summary>
    /// Null is a valid request for no picture and maps to -1; a name that is not in the map is a
    /// fault.
    /// </summary>
    private static int AttachmentIndex(Names attachments, string? name, string path)
    {
        if (name == null) return -1;
        return attachments.TryGetValue(name, out var i) ? i : throw Fault(path, $"no attachment \"{name}\"");
    }

    private static Vector4 ColorValue(JsonElement c, string path)
    {
        // The kind test must come first, because GetArrayLength throws InvalidOperationException
        // on a non-array. The length of exactly four keeps the writes below inside the span.
        if (c.ValueKind != JsonValueKind.Array || c.GetArrayLength() != 4) throw Fault(path, "a colour is an array [r, g, b, a]");
        Span<float> v = stackalloc float[4];
        var i = 0;
        foreach (var x in c.EnumerateArray())
        {
            var f = Number(x, $"{path}[{i}]");
            if (f < 0 || f > 1) throw Fault($"{path}[{i}]", "colour channels lie between 0 and 1");
            v[i++] = f;
        }
        return new Vector4(v[0], v[1], v[2], v[3]);
    }

    private static void Expect(JsonElement e, JsonValueKind kind, string path)
    {
        if (e.ValueKind != kind) throw Fault(path, $"expected {Describe(kind)}, found {Describe(e.ValueKind)}");
    }

    /// <summary>
    /// The path given here already names the wanted element, so the key is not joined to it as the
    /// other getters do.
    /// </summary>
    private static JsonElement Obj(JsonElement parent, string key, string path)
    {
        if (!parent.TryGetProperty(key, out var v)) throw Fault(path, "missing");
        Expect(v, JsonValueKind.Object, path);
        return v;
    }

    /// <summary>
    /// An explicit null counts as present and fails the kind check, whereas OptArr takes null as
    /// absent.
    /// </summary>
    private static JsonElement Arr(JsonElement parent, string key, string path)
    {
        var p = Join(path, key);
        if (!parent.TryGetProperty(key, out var v)) throw Fault(p, "missing");
        Expect(v, JsonValueKind.Array, p);
        return v;
    }

    private static JsonElement? OptArr(JsonElement parent, string key, string path = "")
    {
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null) return null;
        Expect(v, JsonValueKind.Array, Join(path, key));
        return v;
    }

    /// <summary>
    /// Null counts as missing, so callers may use the null-forgiving operator exactly when required
    /// is true. A text that is returned has at least one character.
    /// </summary>
    private static string? Str(JsonElement parent, string key, string path, bool required)
    {
        var p = Join(path, key);
        if (!parent.TryGetProperty(key, out var v) || v.ValueKind == JsonValueKind.Null)
            return required ? throw Fault(p, "missing") : null;
        Expect(v, JsonValueKind.String, p);
        string s;
        // An escape that decodes to no text (a lone surrogate) is a bad value like any other.
        try { s = v.GetString()!; }
        catch (InvalidOperationException) { throw Fault(p, "not valid text (a lone surrogate escape)"); }
        if (s.Length == 0) throw Fault(p, "must not be empty");
        return s;
    }

    /// <summary>
    /// The fallback stands in for a missing property alone; an explicit null goes on to Number and
    /// is refused.
    /// </summary>
    private static float Num(JsonElement parent, string key, string path, float fallback)
    {
        if (!parent.TryGetProperty(key, out var v)) return fallback;
        return Number(v, Join(path, key));
    }

    private static float Number(JsonElement v, string path)
    {
        if (v.ValueKind != JsonValueKind.Number) throw Fault(path, $"expected a number, found {Describe(v.ValueKind)}");
        // A literal such as 1e999 may parse to infinity instead of failing, hence the finite test.
        // The limit of 1e9 is inclusive and lies far inside float range, so the cast cannot
        // overflow, though it rounds: 16777217 becomes 16777216.
        if (!v.TryGetDouble(out var d) || !double.IsFinite(d) || Math.Abs(d) > 1e9)
            throw Fault(path, "number out of range");
        return (float)d;
    }

    /// <summary>
    /// The property is required and both bounds are inclusive. TryGetInt32 returns false for 512.5
    /// and for values beyond int, but throws on a non-number, so the kind is tested before it.
    /// </summary>
    private static int Int(JsonElement parent, string key, string path, int min, int max)
    {
        var p = Join(path, key);
        if (!parent.TryGetProperty(key, out var v)) throw Fault(p, "missing");
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var i)) throw Fault(p, "expected a whole number");
        if (i < min || i > max) throw Fault(p, $"{i} lies outside {min}..{max}");
        return i;
    }

    /// <summary>
    /// An empty path stands for the top level: it gives "bones" with no leading dot, while
    /// "bones[0]" and "x" give "bones[0].x".
    /// </summary>
    private static string Join(string path, string key) => path.Length == 0 ? key : path + "." + key;

    private static string Describe(JsonValueKind k) => k switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw Fault(...) inside
    /// conditional and switch expressions and the compiler still sees that the path ends there.
    /// </summary>
    private static SkeletonDataException Fault(string path, string message) => new($"skeleton: {path}: {message}");
}
