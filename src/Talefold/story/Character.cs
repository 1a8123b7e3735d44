using System.Numerics;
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
    public Character(JsonObject jobj, string cName)
    {
        ArgumentNullException.ThrowIfNull(jobj);
        characterName = cName;
        var a1 = Points(jobj, "pos1");
        var a2 = Points(jobj, "pos2");
        var a3 = Points(jobj, "pos3");
        if (a2.Count < a1.Count) throw Fault("pos2", $"has {a2.Count} elements, fewer than the {a1.Count} of pos1");
        if (a3.Count < a1.Count) throw Fault("pos3", $"has {a3.Count} elements, fewer than the {a1.Count} of pos1");
        for (var k = 0; k < a1.Count; k++)
        {
            var (x1, y1, s1) = Point(a1, k, "pos1");
            var (x2, y2, _) = Point(a2, k, "pos2");
            var (x3, y3, _) = Point(a3, k, "pos3");
            pos1.Add(new Vector3(x1, y1, 0));
            pos2.Add(new Vector3(x2, y2, 0));
            pos3.Add(new Vector3(x3, y3, 0));
            scales.Add(s1);
        }
    }

    private static JsonArray Points(JsonObject o, string key) =>
        Required(o, key) as JsonArray ?? throw Fault(key, $"expected an array, found {Kind(o[key])}");

    private static (float X, float Y, float S) Point(JsonArray a, int k, string list)
    {
        var key = $"{list}[{k}]";
        if (a[k] is not JsonObject p) throw Fault(key, $"expected an object, found {Kind(a[k])}");
        float Number(string name)
        {
            var full = $"{key}.{name}";
            if (!p.TryGetPropertyValue(name, out var node)) throw Fault(full, "the key is missing");
            return AsFloat(node, full);
        }
        return (Number("x"), Number("y"), Number("s"));
    }
}
