using System.Text.Json;

namespace Talefold.Platform.Net;

/// <summary>
/// The answer to a graph request. On success <see cref="Error"/> is empty, <see cref="RawResult"/>
/// holds the answer's JSON text and <see cref="ResultEntries"/> its top-level members in the
/// answer's own order, each value as text (a string's content; any other value's JSON text).
/// On failure <see cref="Error"/> says why and there are no entries.
/// </summary>
public sealed class GraphResult
{
    private static readonly KeyValuePair<string, string>[] None = [];

    private GraphResult(string error, int? errorCode, string? raw, IReadOnlyList<KeyValuePair<string, string>> entries)
    {
        Error = error;
        ErrorCode = errorCode;
        RawResult = raw;
        ResultEntries = entries;
        var dict = new Dictionary<string, string>(entries.Count);
        foreach (var (k, v) in entries) dict[k] = v;
        ResultDictionary = dict;
    }

    /// <summary>Empty on success; otherwise one line saying why.</summary>
    public string Error { get; }

    /// <summary>The service's error code (190: the token is no longer valid), when it gave one.</summary>
    public int? ErrorCode { get; }

    /// <summary>The answer's JSON text on success; null on failure.</summary>
    public string? RawResult { get; }

    /// <summary>Top-level members in the answer's order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> ResultEntries { get; }

    /// <summary>The same members by name.</summary>
    public IReadOnlyDictionary<string, string> ResultDictionary { get; }

    public bool Succeeded => Error.Length == 0;

    public override string ToString() => Succeeded ? $"GraphResult {{ {RawResult} }}" : $"GraphResult {{ Error = {Error} }}";

    internal static GraphResult Failure(string error, int? code = null) => new(error, code, null, None);

    /// <summary>
    /// Reads a node answer. It must be one JSON object with unique member names and a string or
    /// number "id" (the graph always returns the node's id); the fields asked for, when present,
    /// must be plain values, not objects or arrays.
    /// </summary>
    internal static GraphResult Parse(string body, IReadOnlyCollection<string> requestedFields)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(body); }
        catch (JsonException) { return Failure("the answer is not JSON"); }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Failure("the answer is not a JSON object");
            if (ServiceError.TryRead(root, out var err)) return Failure(err.ToString(), err.Code);

            var entries = new List<KeyValuePair<string, string>>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in root.EnumerateObject())
            {
                if (!seen.Add(p.Name)) return Failure($"the answer repeats the member \"{HttpPolicy.ForLog(p.Name, 40)}\"");
                var kind = p.Value.ValueKind;
                if (requestedFields.Contains(p.Name) && kind is JsonValueKind.Object or JsonValueKind.Array)
                    return Failure($"the member \"{HttpPolicy.ForLog(p.Name, 40)}\" has the wrong type");
                entries.Add(new(p.Name, kind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText()));
            }
            if (!root.TryGetProperty("id", out var id)
                || id.ValueKind is not (JsonValueKind.String or JsonValueKind.Number)
                || (id.ValueKind == JsonValueKind.String && id.GetString()!.Length == 0))
                return Failure("the answer has no id");
            return new GraphResult("", null, body, entries);
        }
    }
}
