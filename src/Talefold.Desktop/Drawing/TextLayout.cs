using System.Globalization;
using System.Text;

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
/// Time is linear in the text, and with limits on the lines and on a line's width only what fits inside them
/// is measured and kept, so a text of any size costs no more than a screenful.
/// </summary>
public static class TextLayout
{
    private enum AtomKind { Word, Space, Newline }

    // A piece of a run by position: only pieces that are laid out become strings of their own.
    private readonly record struct Atom(string Source, int Start, int Length, bool Bold, AtomKind Kind)
    {
        public string Text => Source.Substring(Start, Length);
        public ReadOnlySpan<char> Span => Source.AsSpan(Start, Length);
    }

    // A word longer than this is first measured by its start: when the start alone is wider than the line,
    // the word breaks anyway and the rest need not be measured yet.
    private const int LongWord = 512;

    /// <param name="measure">Width in pixels of a text in the plain (false) or bold (true) face.</param>
    /// <param name="maxWidth">Line width; 0 or less for no wrapping.</param>
    public static List<TextLine> Lay(IEnumerable<(string Text, bool Bold)> runs, Func<string, bool, float> measure, float maxWidth) =>
        Lay(runs, measure, maxWidth, int.MaxValue, float.PositiveInfinity, out _);

    /// <param name="maxLines">Most lines kept; the text beyond them is not laid out.</param>
    /// <param name="maxLineWidth">Past this width the rest of a line (up to its line break) is not laid out.</param>
    /// <param name="truncated">Whether any text was left out for the limits.</param>
    public static List<TextLine> Lay(IEnumerable<(string Text, bool Bold)> runs, Func<string, bool, float> measure, float maxWidth,
        int maxLines, float maxLineWidth, out bool truncated)
    {
        ArgumentNullException.ThrowIfNull(runs);
        ArgumentNullException.ThrowIfNull(measure);
        var b = new Builder(Math.Max(1, maxLines), maxLineWidth);
        var wrap = maxWidth > 0;
        var softStart = false; // the current line began by wrapping, not by a line break
        var group = new List<(Atom Atom, float Width, bool Exceeds)>();
        using var atoms = Atoms(runs).GetEnumerator();
        var has = atoms.MoveNext();
        while (has && !b.Full)
        {
            var a = atoms.Current;
            if (a.Kind == AtomKind.Newline)
            {
                b.NewLine();
                softStart = false;
                has = atoms.MoveNext();
                continue;
            }
            if (b.OverWide)
            {
                has = atoms.MoveNext();
                continue;
            }
            if (a.Kind == AtomKind.Space)
            {
                // Spaces at the start of a wrapped line are dropped; typed leading spaces are kept.
                if (!(softStart && b.SegmentCount == 0)) b.Append(" ", a.Bold, measure(" ", a.Bold));
                has = atoms.MoveNext();
                continue;
            }
            // A word group: consecutive word atoms with no space between them.
            group.Clear();
            var width = 0f;
            while (has && atoms.Current.Kind == AtomKind.Word)
            {
                var w = atoms.Current;
                var (ww, exceeds) = MeasureWord(w, measure, wrap ? maxWidth : b.RoomLeft);
                group.Add((w, ww, exceeds));
                width += ww;
                has = atoms.MoveNext();
            }
            if (wrap && b.Width > 0 && b.Width + width > maxWidth)
            {
                b.TrimTrailingSpace(measure);
                if (!b.NewLine()) break;
                softStart = true;
            }
            if (wrap && width > maxWidth)
            {
                foreach (var g in group)
                    if (!BreakLongWord(g.Atom, measure, maxWidth, b)) break;
            }
            else
            {
                foreach (var g in group)
                {
                    if (b.OverWide) break;
                    if (g.Exceeds) AppendUntilOverWide(g.Atom, measure, b);
                    else b.Append(g.Atom.Text, g.Atom.Bold, g.Width);
                }
            }
        }
        truncated = b.Truncated || (has && b.Full);
        return b.Finish();
    }

    /// <summary>A word's width, or (with <c>Exceeds</c>) the width of its start when that alone passes <paramref name="limit"/>.</summary>
    private static (float Width, bool Exceeds) MeasureWord(Atom w, Func<string, bool, float> measure, float limit)
    {
        if (w.Length > LongWord)
        {
            var cut = char.IsHighSurrogate(w.Source[w.Start + LongWord - 1]) ? LongWord - 1 : LongWord;
            var start = measure(w.Source.Substring(w.Start, cut), w.Bold);
            if (start > limit) return (start, true);
        }
        return (measure(w.Text, w.Bold), false);
    }

    /// <summary>Breaks a word over lines; false once the lines are full.</summary>
    private static bool BreakLongWord(Atom word, Func<string, bool, float> measure, float maxWidth, Builder b)
    {
        var pos = 0;
        while (pos < word.Length)
        {
            var n = StringInfo.GetNextTextElementLength(word.Span[pos..]);
            var piece = word.Source.Substring(word.Start + pos, n);
            pos += n;
            var w = measure(piece, word.Bold);
            if (b.Width > 0 && b.Width + w > maxWidth && !b.NewLine()) return false;
            b.Append(piece, word.Bold, w);
        }
        return true;
    }

    // An unwrapped line: the word is laid out element by element only as far as the line's width limit.
    private static void AppendUntilOverWide(Atom word, Func<string, bool, float> measure, Builder b)
    {
        var pos = 0;
        while (pos < word.Length && !b.OverWide)
        {
            var n = StringInfo.GetNextTextElementLength(word.Span[pos..]);
            var piece = word.Source.Substring(word.Start + pos, n);
            pos += n;
            b.Append(piece, word.Bold, measure(piece, word.Bold));
        }
    }

    private static IEnumerable<Atom> Atoms(IEnumerable<(string Text, bool Bold)> runs)
    {
        foreach (var (text, bold) in runs)
        {
            var start = 0;
            for (var i = 0; i <= text.Length; i++)
            {
                var atEnd = i == text.Length;
                var c = atEnd ? '\0' : text[i];
                var isBreak = !atEnd && (c == ' ' || c == '\n' || c == '\r' || c == '\t');
                if (!atEnd && !isBreak) continue;
                if (i > start) yield return new Atom(text, start, i - start, bold, AtomKind.Word);
                if (isBreak)
                {
                    if (c == '\n') yield return new Atom(text, i, 1, bold, AtomKind.Newline);
                    else if (c != '\r') yield return new Atom(text, i, 1, bold, AtomKind.Space); // a tab is drawn as a space
                }
                start = i + 1;
            }
        }
    }

    /// <summary>
    /// The lines being made. The open segment grows in a builder, so a long line costs its length once rather
    /// than once per word.
    /// </summary>
    private sealed class Builder(int maxLines, float maxLineWidth)
    {
        private readonly List<TextLine> _lines = [new TextLine()];
        private readonly StringBuilder _seg = new();
        private bool _segBold;
        private float _segX;
        private bool _hasSeg;

        private TextLine Current => _lines[^1];
        public float Width => Current.Width;
        public int SegmentCount => Current.Segments.Count + (_hasSeg ? 1 : 0);
        public float RoomLeft => maxLineWidth - Current.Width;

        /// <summary>The line limit was reached: nothing more is laid out.</summary>
        public bool Full { get; private set; }

        /// <summary>The current line passed the width limit: the rest of it is left out.</summary>
        public bool OverWide { get; private set; }

        public bool Truncated { get; private set; }

        public void Append(string text, bool bold, float width)
        {
            if (!_hasSeg || _segBold != bold)
            {
                Flush();
                _hasSeg = true;
                _segBold = bold;
                _segX = Current.Width;
            }
            _seg.Append(text);
            Current.Width += width;
            if (Current.Width > maxLineWidth)
            {
                OverWide = true;
                Truncated = true;
            }
        }

        /// <summary>Starts a new line; false (and full) when that would pass the line limit.</summary>
        public bool NewLine()
        {
            Flush();
            if (_lines.Count >= maxLines)
            {
                Full = true;
                Truncated = true;
                return false;
            }
            _lines.Add(new TextLine());
            OverWide = false;
            return true;
        }

        public void TrimTrailingSpace(Func<string, bool, float> measure)
        {
            if (!_hasSeg) return;
            var k = 0;
            while (k < _seg.Length && _seg[_seg.Length - 1 - k] == ' ') k++;
            if (k == 0) return;
            Current.Width -= measure(new string(' ', k), _segBold);
            _seg.Length -= k;
            if (_seg.Length == 0) _hasSeg = false;
        }

        public List<TextLine> Finish()
        {
            Flush();
            return _lines;
        }

        private void Flush()
        {
            if (!_hasSeg) return;
            Current.Segments.Add(new TextSegment(_seg.ToString(), _segBold, _segX));
            _seg.Clear();
            _hasSeg = false;
        }
    }
}
