using System.Globalization;

namespace Talefold.Desktop.Drawing;

/// <summary>One piece of a laid-out line: text in one face, starting at X pixels from the line's left.</summary>
public readonly record struct TextSegment(string Text, bool Bold, float X);

public sealed class TextLine
{
    public List<TextSegment> Segments { get; } = new();
    public float Width { get; set; }
}

/// <summary>
/// Breaks text with bold runs into lines no wider than a width. Words (including words that change face
/// midway, "&lt;b&gt;Iris&lt;/b&gt;:") never split unless a single word is wider than the line, and then it breaks
/// between text elements so that a surrogate pair or a combining mark is never cut.
/// </summary>
public static class TextLayout
{
    private enum AtomKind { Word, Space, Newline }

    private readonly record struct Atom(string Text, bool Bold, AtomKind Kind);

    /// <param name="measure">Width in pixels of a text in the plain (false) or bold (true) face.</param>
    /// <param name="maxWidth">Line width; 0 or less for no wrapping.</param>
    public static List<TextLine> Lay(IEnumerable<(string Text, bool Bold)> runs, Func<string, bool, float> measure, float maxWidth)
    {
        var atoms = new List<Atom>();
        foreach (var (text, bold) in runs) Split(text, bold, atoms);

        var lines = new List<TextLine> { new() };
        var wrap = maxWidth > 0;
        var softStart = false; // the current line began by wrapping, not by a line break
        var i = 0;
        while (i < atoms.Count)
        {
            var a = atoms[i];
            var line = lines[^1];
            if (a.Kind == AtomKind.Newline)
            {
                lines.Add(new TextLine());
                softStart = false;
                i++;
                continue;
            }
            if (a.Kind == AtomKind.Space)
            {
                // Spaces at the start of a wrapped line are dropped; typed leading spaces are kept.
                if (!(softStart && line.Segments.Count == 0))
                    Append(line, a.Text, a.Bold, measure(a.Text, a.Bold));
                i++;
                continue;
            }
            // A word group: consecutive word atoms with no space between them.
            var end = i;
            var width = 0f;
            while (end < atoms.Count && atoms[end].Kind == AtomKind.Word)
            {
                width += measure(atoms[end].Text, atoms[end].Bold);
                end++;
            }
            if (wrap && line.Width > 0 && line.Width + width > maxWidth)
            {
                TrimTrailingSpace(line, measure);
                line = new TextLine();
                lines.Add(line);
                softStart = true;
            }
            if (wrap && width > maxWidth)
            {
                for (var k = i; k < end; k++) BreakLongWord(atoms[k], measure, maxWidth, lines);
            }
            else
            {
                for (var k = i; k < end; k++) Append(line, atoms[k].Text, atoms[k].Bold, measure(atoms[k].Text, atoms[k].Bold));
            }
            i = end;
        }
        return lines;
    }

    private static void BreakLongWord(Atom word, Func<string, bool, float> measure, float maxWidth, List<TextLine> lines)
    {
        var e = StringInfo.GetTextElementEnumerator(word.Text);
        while (e.MoveNext())
        {
            var piece = e.GetTextElement();
            var w = measure(piece, word.Bold);
            var line = lines[^1];
            if (line.Width > 0 && line.Width + w > maxWidth)
            {
                line = new TextLine();
                lines.Add(line);
            }
            Append(line, piece, word.Bold, w);
        }
    }

    private static void Append(TextLine line, string text, bool bold, float width)
    {
        var segs = line.Segments;
        if (segs.Count > 0 && segs[^1].Bold == bold)
        {
            var last = segs[^1];
            segs[^1] = last with { Text = last.Text + text };
        }
        else segs.Add(new TextSegment(text, bold, line.Width));
        line.Width += width;
    }

    private static void TrimTrailingSpace(TextLine line, Func<string, bool, float> measure)
    {
        if (line.Segments.Count == 0) return;
        var last = line.Segments[^1];
        var trimmed = last.Text.TrimEnd(' ');
        if (trimmed.Length == last.Text.Length) return;
        line.Width -= measure(last.Text[trimmed.Length..], last.Bold);
        if (trimmed.Length == 0) line.Segments.RemoveAt(line.Segments.Count - 1);
        else line.Segments[^1] = last with { Text = trimmed };
    }

    private static void Split(string text, bool bold, List<Atom> atoms)
    {
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            var atEnd = i == text.Length;
            var c = atEnd ? '\0' : text[i];
            var isBreak = !atEnd && (c == ' ' || c == '\n' || c == '\r' || c == '\t');
            if (!atEnd && !isBreak) continue;
            if (i > start) atoms.Add(new Atom(text[start..i], bold, AtomKind.Word));
            if (isBreak)
            {
                if (c == '\n') atoms.Add(new Atom("\n", bold, AtomKind.Newline));
                else if (c != '\r') atoms.Add(new Atom(" ", bold, AtomKind.Space)); // a tab is drawn as a space
            }
            start = i + 1;
        }
    }
}
