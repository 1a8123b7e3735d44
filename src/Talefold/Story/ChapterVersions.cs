using System.Text;
using System.Text.Json;

namespace Talefold.Story;

/// <summary>
/// The versions a chapter has been released in, kept beside it by the build: the current version, one
/// fingerprint per line of it (its source text, so the next build can tell which lines stayed), and for each
/// earlier version where each of its line indexes is now (-1: the line is gone). A save made on an earlier
/// version is moved through this map.
/// </summary>
public sealed class ChapterVersions
{
    public string Current { get; private set; } = "";
    public List<string> Lines { get; } = [];
    public SortedDictionary<string, int[]> Earlier { get; } = new(StringComparer.Ordinal);

    /// <summary>The resource name of the versions of chapter <paramref name="chapter"/>.</summary>
    public static string ResourceName(int chapter) => Engine.ScriptName("chapter", chapter) + ".versions";

    /// <summary>Reads a versions file; null when the text is not one (a damaged map moves no save).</summary>
    public static ChapterVersions? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            var v = new ChapterVersions { Current = root.GetProperty("current").GetString() ?? "" };
            foreach (var l in root.GetProperty("lines").EnumerateArray()) v.Lines.Add(l.GetString() ?? "");
            if (root.TryGetProperty("earlier", out var earlier))
                foreach (var e in earlier.EnumerateObject())
                    v.Earlier[e.Name] = e.Value.EnumerateArray().Select(x => x.GetInt32()).ToArray();
            return v;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Where line <paramref name="index"/> of version <paramref name="version"/> is in the current version:
    /// the same index for the current version, the mapped one for an earlier version, null when the line is
    /// gone or the version is unknown.
    /// </summary>
    public int? Map(string version, int index)
    {
        if (version == Current) return index;
        if (!Earlier.TryGetValue(version, out var map) || index < 0 || index >= map.Length || map[index] < 0) return null;
        return map[index];
    }

    /// <summary>
    /// The versions after a build that gave <paramref name="version"/> with these line fingerprints: when the
    /// version changed, the one it replaces becomes an earlier version, mapped to the new lines, and every
    /// earlier map is carried on through it.
    /// </summary>
    public static ChapterVersions Next(ChapterVersions? before, string version, IReadOnlyList<string> lines)
    {
        var next = new ChapterVersions { Current = version };
        next.Lines.AddRange(lines);
        if (before == null) return next;
        if (before.Current == version)
        {
            foreach (var (k, m) in before.Earlier) next.Earlier[k] = m;
            return next;
        }
        var step = Match(before.Lines, lines);
        foreach (var (k, m) in before.Earlier)
            if (k != version) next.Earlier[k] = m.Select(i => i >= 0 && i < step.Length ? step[i] : -1).ToArray();
        if (before.Current.Length > 0) next.Earlier[before.Current] = step;
        // Going back to an earlier version's text is the current version again: no map of its own.
        next.Earlier.Remove(version);
        return next;
    }

    /// <summary>
    /// For each old line, the new line that is the same line (-1: gone). Lines whose text stayed are matched
    /// as a longest common run; between two matched lines, a stretch of as many old as new lines was edited
    /// in place and keeps its identity. Lines inserted anywhere only move the others.
    /// </summary>
    public static int[] Match(IReadOnlyList<string> old, IReadOnlyList<string> now)
    {
        var map = Enumerable.Repeat(-1, old.Count).ToArray();
        // Common head and tail first: most edits touch a few lines, so the table below stays small.
        var head = 0;
        while (head < old.Count && head < now.Count && old[head] == now[head]) { map[head] = head; head++; }
        var tail = 0;
        while (tail < old.Count - head && tail < now.Count - head && old[old.Count - 1 - tail] == now[now.Count - 1 - tail])
        {
            map[old.Count - 1 - tail] = now.Count - 1 - tail;
            tail++;
        }
        int n = old.Count - head - tail, m = now.Count - head - tail;
        var lcs = new int[n + 1, m + 1];
        for (var i = n - 1; i >= 0; i--)
            for (var j = m - 1; j >= 0; j--)
                lcs[i, j] = old[head + i] == now[head + j] ? lcs[i + 1, j + 1] + 1 : Math.Max(lcs[i + 1, j], lcs[i, j + 1]);
        int a = 0, b = 0, gapA = 0, gapB = 0;
        void CloseGap()
        {
            if (a - gapA == b - gapB)
                for (var k = 0; k < a - gapA; k++) map[head + gapA + k] = head + gapB + k;
        }
        while (a < n && b < m)
        {
            if (old[head + a] == now[head + b])
            {
                CloseGap();
                map[head + a] = head + b;
                a++;
                b++;
                gapA = a;
                gapB = b;
            }
            else if (lcs[a + 1, b] >= lcs[a, b + 1]) a++;
            else b++;
        }
        a = n;
        b = m;
        CloseGap();
        return map;
    }

    private static readonly JsonSerializerOptions Readable = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson()
    {
        var sb = new StringBuilder();
        sb.Append("{\"current\":").Append(JsonSerializer.Serialize(Current, Readable)).Append(",\n\"lines\":[");
        sb.Append(string.Join(",\n", Lines.Select(l => JsonSerializer.Serialize(l, Readable))));
        sb.Append("],\n\"earlier\":{");
        sb.Append(string.Join(",\n", Earlier.Select(e => JsonSerializer.Serialize(e.Key, Readable) + ":[" + string.Join(",", e.Value) + "]")));
        sb.Append("}}\n");
        return sb.ToString();
    }
}
