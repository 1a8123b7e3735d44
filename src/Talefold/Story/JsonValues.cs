using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Talefold.Story;

/// <summary>The value conversions that the script and cast formats define, each fault a <see cref="ContentFault"/>.</summary>
internal static class JsonValues
{
    /// <summary>Null is empty text, a number its decimal text as written; anything but text is a fault.</summary>
    public static string AsText(JsonElement e, string key)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                return RawString(e).Length == 0 ? "" : e.GetString()!;
            case JsonValueKind.Number:
                return e.GetRawText();
            case JsonValueKind.Null:
                return "";
            default:
                throw Fault(key, $"expected text, found {Kind(e)}");
        }
    }

    /// <summary>Whether the value reads as empty text: null or "".</summary>
    public static bool IsEmptyText(JsonElement e) =>
        e.ValueKind == JsonValueKind.Null
        || (e.ValueKind == JsonValueKind.String && RawString(e).Length == 0);

    /// <summary>A JSON number or a decimal integer text, within 32 bits.</summary>
    public static int AsInt(JsonElement e, string key)
    {
        if (e.ValueKind == JsonValueKind.Number)
        {
            if (e.TryGetInt32(out var i)) return i;
            if (e.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
            throw Fault(key, $"{e.GetRawText()} is not a 32-bit whole number");
        }
        if (e.ValueKind == JsonValueKind.String)
        {
            var raw = RawString(e);
            // An unescaped text is parsed where it lies; only an escaped one needs its string.
            if (raw.IndexOf((byte)'\\') < 0)
            {
                if (int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)) return v;
            }
            else if (int.TryParse(e.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)) return v;
            throw Fault(key, $"\"{e.GetString()}\" is not a whole number");
        }
        throw Fault(key, $"expected a number, found {Kind(e)}");
    }

    /// <summary>A JSON number, or decimal text with a point as the separator.</summary>
    public static float AsFloat(JsonElement e, string key)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var d) && double.IsFinite(d)) return (float)d;
        if (e.ValueKind == JsonValueKind.String)
        {
            var s = e.GetString()!;
            if (double.TryParse(s, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var p))
                return (float)p;
            throw Fault(key, $"\"{s}\" is not a decimal number");
        }
        throw Fault(key, $"expected a number, found {Kind(e)}");
    }

    /// <summary>A string value's bytes as written, without its quotes (escapes still escaped).</summary>
    public static ReadOnlySpan<byte> RawString(JsonElement e) => JsonMarshal.GetRawUtf8Value(e)[1..^1];

    public static ContentFault Fault(string key, string problem) => new("", -1, key, problem);

    public static string Kind(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Null or JsonValueKind.Undefined => "null",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "a value",
    };
}
