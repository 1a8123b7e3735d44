using System.Globalization;
using System.Text;
using System.Text.Json;
using Talefold.Story;

namespace Talefold.Cli;

/// <summary>
/// A chapter's branch graph: one node per run of lines without a branch, an edge per answer and per nextId
/// jump (and a plain edge where one run flows into the next). Written as Graphviz DOT.
/// </summary>
public sealed class BranchGraph
{
    /// <summary>
    /// First and Last are inclusive line indexes; First is the value that Link's From and To refer
    /// to.
    /// </summary>
    public sealed record Node(int First, int Last, string Label, bool Completes);
    public sealed record Link(int From, int To, string Label, string Kind);

    private readonly List<Novel> _lines;
    /// <summary>
    /// For each line, the index of the first line of its run.
    /// </summary>
    private readonly int[] _blockOf;
    private readonly Authoring.SourceMap? _map;

    /// <summary>The graph of <paramref name="lines"/>; with a source map, nodes are named by their source line.</summary>
    public BranchGraph(List<Novel> lines, Authoring.SourceMap? map = null)
    {
        _lines = lines;
        _map = map;
        var n = lines.Count;
        // Marks the lines that start a run. With five lines where index 1 has nextId 4, the
        // leaders are 0, 2 and 3, so _blockOf becomes 0, 0, 2, 3, 3; the links are 0 to 3 (jump)
        // and 2 to 3 (flow), and run 2 is unreachable.
        var leader = new bool[n];
        if (n > 0) leader[0] = true;
        for (var i = 0; i < n; i++)
        {
            var line = lines[i];
            // Flow targets are left out, since counting them would make every following line a run
            // of its own.
            foreach (var t in Targets(i)) if (t.To >= 0 && t.To < n && t.Kind != "flow") leader[t.To] = true;
            if (EndsRun(line) && i + 1 < n) leader[i + 1] = true;
        }
        _blockOf = new int[n];
        var first = 0;
        for (var i = 0; i < n; i++)
        {
            if (leader[i]) first = i;
            _blockOf[i] = first;
        }
        for (var i = 0; i < n; i++)
        {
            // Only the last line of a run gets past this check, so one node is added per run.
            if (i + 1 < n && !leader[i + 1]) continue;
            var f = _blockOf[i];
            Nodes.Add(new Node(f, i, Describe(f, i), lines[i].specialAction == "complete"));
        }
        // Looking at the last line is enough: a line that branches or completes ends its run, so
        // earlier lines only flow onward inside it. Targets outside the chapter get no link,
        // including the flow past the final line.
        foreach (var node in Nodes)
            foreach (var t in Targets(node.Last))
                if (t.To >= 0 && t.To < n) Links.Add(new Link(node.First, _blockOf[t.To], t.Label, t.Kind));
        // Walks the links from the first run. Add returns false for a run already seen, so loops
        // in the story end the walk instead of repeating it.
        var reach = new HashSet<int>();
        var work = new Stack<int>();
        if (n > 0) { reach.Add(0); work.Push(0); }
        while (work.Count > 0)
        {
            var b = work.Pop();
            foreach (var l in Links) if (l.From == b && reach.Add(l.To)) work.Push(l.To);
        }
        Reachable = reach;
    }

    public List<Node> Nodes { get; } = new();
    public List<Link> Links { get; } = new();
    public HashSet<int> Reachable { get; }

    /// <summary>
    /// Gives -1 for an index outside the chapter, which Coverage relies on to skip such entries.
    /// </summary>
    public int BlockOf(int index) => index >= 0 && index < _blockOf.Length ? _blockOf[index] : -1;

    private static bool EndsRun(Novel l) => l.choiceA.Length > 0 || l.nextId >= 1 || l.specialAction == "complete";

    /// <summary>
    /// Where line i can lead, by priority: a completing line leads nowhere, answers override
    /// nextId, and only a line with neither flows on. Ids count from 1 and indexes from 0, hence
    /// the minus one; an id of 0 becomes -1, which the callers' range checks drop.
    /// </summary>
    private IEnumerable<(int To, string Label, string Kind)> Targets(int i)
    {
        var line = _lines[i];
        if (line.specialAction == "complete") yield break;
        if (line.choiceA.Length > 0)
        {
            (string Text, int Target, int Price)[] answers =
                [(line.choiceA, line.choiceAId, line.choiceAGerm), (line.choiceB, line.choiceBId, line.choiceBGerm), (line.choiceC, line.choiceCId, line.choiceCGerm)];
            foreach (var (text, target, price) in answers)
            {
                if (text.Length == 0) continue;
                yield return (target - 1, price > 0 ? $"{text} ({price} hearts)" : text, "answer");
            }
            yield break;
        }
        if (line.nextId >= 1) yield return (line.nextId - 1, $"next {line.nextId}", "jump");
        else yield return (i + 1, "", "flow");
    }

    /// <summary>
    /// Names a run by its place and the first five words of its opening line, adding dots if there
    /// are more. Without a place the zero-based index is used, and TrimEnd removes the space left
    /// after the colon when the line has no words.
    /// </summary>
    private string Describe(int i, int last)
    {
        // The marker line has no source line: a run that starts with it is named by the line after it.
        var place = _map?.Place(i) ?? (i < last ? _map?.Place(i + 1) : null);
        var line = _lines[i];
        var text = Label(line);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var head = string.Join(' ', words.Take(5)) + (words.Length > 5 ? " ..." : "");
        return $"{place ?? i.ToString(CultureInfo.InvariantCulture)}: {head}".TrimEnd();
    }

    private static string Label(Novel l) =>
        Platform.Ui.Label.Plain(l.speakText.Length > 0 ? l.speakText : l.choiceA.Length > 0 ? l.choiceA : l.specialAction);

    /// <summary>The graph as DOT; covered nodes and links (by first line index) are coloured.</summary>
    public string ToDot(string name, ISet<int>? coveredNodes = null, ISet<(int, int)>? coveredLinks = null, string? title = null)
    {
        var sb = new StringBuilder();
        sb.Append("digraph ").Append(Quote(name)).Append(" {\n");
        if (title != null) sb.Append("  labelloc=t;\n  label=").Append(Quote(title)).Append(";\n");
        sb.Append("  node [shape=box, fontname=\"DejaVu Sans\"];\n");
        foreach (var n in Nodes)
        {
            var attrs = new List<string> { "label=" + Quote(n.Label + (n.Completes ? " (complete)" : "")) };
            if (n.Completes) attrs.Add("peripheries=2");
            // Unreachable wins over covered, so a run that is both is drawn grey.
            if (!Reachable.Contains(n.First)) attrs.Add("style=filled, fillcolor=grey85, fontcolor=grey45");
            else if (coveredNodes?.Contains(n.First) == true) attrs.Add("style=filled, fillcolor=lightblue");
            sb.Append("  n").Append(n.First.ToString(CultureInfo.InvariantCulture)).Append(" [").Append(string.Join(", ", attrs)).Append("];\n");
        }
        foreach (var l in Links)
        {
            var attrs = new List<string>();
            if (l.Label.Length > 0) attrs.Add("label=" + Quote(l.Label));
            if (l.Kind == "jump") attrs.Add("style=dashed");
            if (coveredLinks?.Contains((l.From, l.To)) == true) attrs.Add("color=blue, penwidth=2");
            sb.Append(FormattableString.Invariant($"  n{l.From} -> n{l.To}"));
            if (attrs.Count > 0) sb.Append(" [").Append(string.Join(", ", attrs)).Append(']');
            sb.Append(";\n");
        }
        sb.Append("}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Backslashes must be doubled first; done after the quotes, it would also double the ones
    /// added to escape them.
    /// </summary>
    private static string Quote(string s) => "\"" + s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal).Replace("\n", " ", StringComparison.Ordinal) + "\"";

    /// <summary>The nodes and links that playtest transcripts of <paramref name="chapter"/> passed through.</summary>
    public (HashSet<int> Nodes, HashSet<(int, int)> Links) Coverage(int chapter, IEnumerable<string> transcriptLines)
    {
        var nodes = new HashSet<int>();
        var links = new HashSet<(int, int)>();
        // The run of the last accepted entry, or -1 when there is none to link from.
        var prev = -1;
        foreach (var raw in transcriptLines)
        {
            int idx, ch;
            // An entry that is not valid JSON, or whose numbers are not whole 32-bit values, is
            // skipped and leaves prev as it was.
            try
            {
                using var doc = JsonDocument.Parse(raw);
                var root = doc.RootElement;
                if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("index", out var i) || !root.TryGetProperty("chapter", out var c)) continue;
                idx = i.GetInt32();
                ch = c.GetInt32();
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException) { continue; }
            // An entry from another chapter breaks the trail, so no link joins the runs before and
            // after it.
            if (ch != chapter) { prev = -1; continue; }
            var b = BlockOf(idx);
            if (b < 0) continue;
            nodes.Add(b);
            // Entries within one run add no link: runs 0, 0, 3 in turn give nodes 0 and 3 and the
            // single link (0, 3).
            if (prev >= 0 && prev != b) links.Add((prev, b));
            prev = b;
        }
        return (nodes, links);
    }
}
