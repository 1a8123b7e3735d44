using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Talefold.Story.JsonValues;

namespace Talefold.Story;

/// <summary>One cast entry: stage offsets per position and distance step, and a scale per distance step.</summary>
public sealed class Character
{
    public string characterName = "";
    public List<Vector3> pos1 = new();
    public List<Vector3> pos2 = new();
    public List<Vector3> pos3 = new();
    public List<float> scales = new();

    public Character() { }

    /// <summary>
    /// Reads the entry <paramref name="cName"/>. "pos1" decides the number of distance steps; "pos2" and "pos3"
    /// need at least as many elements and their further elements are ignored. Scales come from "pos1".
    /// </summary>
    public Character(JsonObject jobj, string cName) : this(AsElement(jobj), cName) { }

    /// <summary>The same, from an entry of the parsed cast: the way the cast is read.</summary>
    public Character(JsonElement jobj, string cName)
    {
        if (jobj.ValueKind != JsonValueKind.Object) throw Fault("", $"a cast entry must be an object, found {Kind(jobj)}");
        characterName = cName;
        var a1 = Points(jobj, "pos1");
        var a2 = Points(jobj, "pos2");
        var a3 = Points(jobj, "pos3");
        var n1 = a1.GetArrayLength();
        var n2 = a2.GetArrayLength();
        var n3 = a3.GetArrayLength();
        if (n2 < n1) throw Fault("pos2", $"has {n2} elements, fewer than the {n1} of pos1");
        if (n3 < n1) throw Fault("pos3", $"has {n3} elements, fewer than the {n1} of pos1");
        pos1.Capacity = pos2.Capacity = pos3.Capacity = scales.Capacity = n1;
        for (var k = 0; k < n1; k++)
        {
            var (x1, y1, s1) = Point(a1[k], k, "pos1");
            var (x2, y2, _) = Point(a2[k], k, "pos2");
            var (x3, y3, _) = Point(a3[k], k, "pos3");
            pos1.Add(new Vector3(x1, y1, 0));
            pos2.Add(new Vector3(x2, y2, 0));
            pos3.Add(new Vector3(x3, y3, 0));
            scales.Add(s1);
        }
    }

    private static JsonElement Points(JsonElement o, string key)
    {
        if (!o.TryGetProperty(key, out var e)) throw Fault(key, "the key is missing");
        if (e.ValueKind != JsonValueKind.Array) throw Fault(key, $"expected an array, found {Kind(e)}");
        return e;
    }

    private static (float X, float Y, float S) Point(JsonElement p, int k, string list)
    {
        var key = $"{list}[{k}]";
        if (p.ValueKind != JsonValueKind.Object) throw Fault(key, $"expected an object, found {Kind(p)}");
        float Number(string name)
        {
            var full = $"{key}.{name}";
            if (!p.TryGetProperty(name, out var e)) throw Fault(full, "the key is missing");
            return AsFloat(e, full);
        }
        return (Number("x"), Number("y"), Number("s"));
    }

    private static JsonElement AsElement(JsonObject jobj)
    {
        ArgumentNullException.ThrowIfNull(jobj);
        return JsonSerializer.SerializeToElement(jobj);
    }
}
