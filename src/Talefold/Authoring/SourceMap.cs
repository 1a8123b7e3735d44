using System.Globalization;
using System.Text.Json;
using Talefold.Platform.Resources;

namespace Talefold.Authoring;

/// <summary>
/// Where each line of a built chapter script came from: the `.story` file and its line, written by the build
/// beside the script as `chapter&lt;N&gt;_new.map.json`. Lets the tools and the reloader say `chapter1.story:18`
/// instead of a JSON index. A map that does not fit its script (the script was edited by hand) is not used.
/// </summary>
public sealed class SourceMap
{
    private readonly int[] _lines;
    private readonly int[][] _answers;

    private SourceMap(string source, int[] lines, int[][] answers)
    {
        Source = source;
        _lines = lines;
        _answers = answers;
    }

    /// <summary>The source file as the build named it, relative to the chapters folder.</summary>
    public string Source { get; }

    /// <summary>The source file's name, as messages show it.</summary>
    public string SourceName => Path.GetFileName(Source);

    public int Count => _lines.Length;

    /// <summary>The resource name of the map of script <paramref name="scriptName"/> ("chapter1_new").</summary>
    public static string ResourceOf(string scriptName) => scriptName + ".map";

    /// <summary>The map of script <paramref name="scriptName"/> when there is one that fits its <paramref name="lineCount"/> lines.</summary>
    public static SourceMap? Load(ResourceStore resources, string scriptName, int lineCount)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var map = Parse(resources.LoadText(ResourceOf(scriptName)));
        return map != null && map.Count == lineCount ? map : null;
    }

    /// <summary>The map in <paramref name="text"/>, or null when there is none or it cannot be read: a map only helps.</summary>
    public static SourceMap? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (!root.TryGetProperty("source", out var s) || s.ValueKind != JsonValueKind.String) return null;
            if (!root.TryGetProperty("lines", out var list) || list.ValueKind != JsonValueKind.Array) return null;
            var lines = new List<int>();
            var answers = new List<int[]>();
            foreach (var e in list.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.Object) return null;
                lines.Add(e.TryGetProperty("line", out var l) && l.TryGetInt32(out var n) ? n : 0);
                answers.Add(e.TryGetProperty("answers", out var a) && a.ValueKind == JsonValueKind.Array
                    ? [.. a.EnumerateArray().Select(x => x.TryGetInt32(out var k) ? k : 0)]
                    : []);
            }
            return new SourceMap(s.GetString()!, [.. lines], [.. answers]);
        }
        catch (JsonException) { return null; }
    }

    /// <summary>
    /// The source line of script line <paramref name="index"/>, or of one of its answers when <paramref name="key"/>
    /// names an answer's key (choicea, choicegermb, choicecid, ...); 0 when the line has none (the marker line).
    /// </summary>
    public int LineOf(int index, string key = "")
    {
        if (index < 0 || index >= _lines.Length) return 0;
        var answer = AnswerOf(key ?? "");
        if (answer >= 0 && answer < _answers[index].Length && _answers[index][answer] > 0) return _answers[index][answer];
        return _lines[index];
    }

    /// <summary>`chapter1.story:18` for script line <paramref name="index"/> (and key), or null when it has no source line.</summary>
    public string? Place(int index, string key = "") =>
        LineOf(index, key) is > 0 and var line ? SourceName + ":" + line.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>The script line built from source line <paramref name="sourceLine"/>, or from the nearest source line above it; -1 when none is.</summary>
    public int IndexOf(int sourceLine)
    {
        var best = -1;
        for (var i = 0; i < _lines.Length; i++)
            if (_lines[i] > 0 && _lines[i] <= sourceLine && (best < 0 || _lines[i] >= _lines[best])) best = i;
        return best;
    }

    private static int AnswerOf(string key) => key.ToLowerInvariant() switch
    {
        "choicea" or "choicegerma" or "choiceaid" => 0,
        "choiceb" or "choicegermb" or "choicebid" => 1,
        "choicec" or "choicegermc" or "choicecid" => 2,
        _ => -1,
    };
}
