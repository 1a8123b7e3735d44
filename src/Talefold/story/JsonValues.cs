/*
 * Converts single JSON nodes to text, int or float, and raises a ContentFault naming the key when
 * a node does not fit. Novel fetches a node with Required and hands it on with the same key.
 * Faults start out with no resource and line -1; StoryReader.Guard catches them and fills in both
 * through At.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Talefold.Story;

/// <summary>The value conversions that the script and cast formats define, each fault a <see cref="ContentFault"/>.</summary>
internal static class JsonValues
{
    /// <summary>
    /// A key that is present with JSON null returns null and is not a fault, so the caller decides
    /// what null means.
    /// </summary>
    public static JsonNode? Required(JsonObject obj, string key)
    {
        if (!obj.TryGetPropertyValue(key, out var node)) throw Fault(key, "the key is missing");
        return node;
    }

    /// <summary>Null is empty text, a number its decimal text as written; anything but text is a fault.</summary>
    public static string AsText(JsonNode? node, string key)
    {
        if (node == null) return "";
        if (node is JsonValue v)
        {
            switch (v.GetValueKind())
            {
                case JsonValueKind.String: return v.GetValue<string>();
                case JsonValueKind.Number: return v.ToJsonString();
                case JsonValueKind.Null: return "";
            }
        }
        throw Fault(key, $"expected text, found {Kind(node)}");
    }

    /// <summary>A JSON number or a decimal integer text, within 32 bits.</summary>
    public static int AsInt(JsonNode? node, string key)
    {
        // Null, arrays and objects drop to the throw at the end. Novel's IntOrZero turns null and
        // empty text into 0 before it calls here.
        if (node is JsonValue v)
        {
            var kind = v.GetValueKind();
            if (kind == JsonValueKind.Number)
            {
                if (v.TryGetValue<int>(out var i)) return i;
                // A whole number written as 3.0 or 1e2 fails the int read and is accepted here,
                // while 2.5 and 2147483648 are not. The range test comes before the cast, so the
                // cast cannot overflow.
                if (v.TryGetValue<double>(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
                throw Fault(key, $"{v.ToJsonString()} is not a 32-bit whole number");
            }
            if (kind == JsonValueKind.String)
            {
                var s = v.GetValue<string>();
                // "-5" passes; " 5", "1,000" and "5.0" do not, although the bare number 5.0 is
                // accepted above.
                if (int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) return i;
                throw Fault(key, $"\"{s}\" is not a whole number");
            }
        }
        throw Fault(key, $"expected a number, found {Kind(node)}");
    }

    /// <summary>A JSON number, or decimal text with a point as the separator.</summary>
    public static float AsFloat(JsonNode? node, string key)
    {
        if (node is JsonValue v)
        {
            var kind = v.GetValueKind();
            // A number such as 1e999 reads as infinity, and the finite test sends it to the throw
            // at the end.
            if (kind == JsonValueKind.Number && v.TryGetValue<double>(out var d) && double.IsFinite(d)) return (float)d;
            if (kind == JsonValueKind.String)
            {
                var s = v.GetValue<string>();
                // "-1.5" passes, but "1,5" and "1e3" are faults, even though the bare number 1e3
                // is accepted above.
                if (double.TryParse(s, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var p))
                    return (float)p;
                throw Fault(key, $"\"{s}\" is not a decimal number");
            }
        }
        throw Fault(key, $"expected a number, found {Kind(node)}");
    }

    public static ContentFault Fault(string key, string problem) => new("", -1, key, problem);

    public static string Kind(JsonNode? node) => node switch
    {
        null => "null",
        JsonObject => "an object",
        JsonArray => "an array",
        JsonValue v => v.GetValueKind() switch
        {
            JsonValueKind.String => "text",
            JsonValueKind.Number => "a number",
            JsonValueKind.True or JsonValueKind.False => "a boolean",
            _ => "a value",
        },
        _ => "a value",
    };
}
