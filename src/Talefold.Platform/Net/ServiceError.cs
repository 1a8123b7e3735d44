/*
 * Turns the graph service's error member into a value that GraphResult.Parse checks for before it
 * reads any fields.
 */
using System.Text.Json;

namespace Talefold.Platform.Net;

/// <summary>The graph service's error object: <c>{"error":{"message","type","code","error_subcode",...}}</c>.</summary>
internal readonly record struct ServiceError(string Message, int? Code, int? Subcode)
{
    public static bool TryRead(JsonElement root, out ServiceError error)
    {
        error = default;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("error", out var e)) return false;
        if (e.ValueKind != JsonValueKind.Object)
        {
            // A member that isn't an object still counts as an error: "denied" becomes the
            // message, null or a number gives "error".
            error = new ServiceError(e.ValueKind == JsonValueKind.String ? e.GetString()! : "error", null, null);
            return true;
        }
        string message = e.TryGetProperty("message", out var m) && m.ValueKind == JsonValueKind.String ? m.GetString()! : "error";
        error = new ServiceError(message, ReadInt(e, "code"), ReadInt(e, "error_subcode"));
        return true;
    }

    /// <summary>
    /// TryGetInt32 throws on non-numbers, hence the kind check first; a quoted "190" or 1.5 gives
    /// null.
    /// </summary>
    internal static int? ReadInt(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : null;

    public override string ToString()
    {
        // Only the message is shortened, so the code appended next survives; a subcode without a
        // code is dropped.
        string text = HttpPolicy.ForLog(Message);
        if (Code is int c) text += Subcode is int s ? $" (code {c}/{s})" : $" (code {c})";
        return text;
    }
}
