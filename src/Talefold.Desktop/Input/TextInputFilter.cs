using System.Text;

namespace Talefold.Desktop.Input;

/// <summary>
/// Turns the window's character events into text for the focused field. Control characters (backspace,
/// enter, tab, escape) also arrive as keys and are dropped here; a character outside the basic plane
/// arrives as two halves, which are joined before they are passed on.
/// </summary>
public sealed class TextInputFilter
{
    private readonly StringBuilder _pending = new();
    private char _highSurrogate;

    public void Add(char c)
    {
        if (char.IsHighSurrogate(c)) { _highSurrogate = c; return; }
        if (char.IsLowSurrogate(c))
        {
            if (_highSurrogate != 0) _pending.Append(_highSurrogate).Append(c);
            _highSurrogate = '\0';
            return;
        }
        _highSurrogate = '\0';
        if (char.IsControl(c)) return;
        _pending.Append(c);
    }

    /// <summary>Typed text as the window sends it, less control characters (those also arrive as keys).</summary>
    public static string CleanTyped(string text)
    {
        foreach (var c in text)
            if (char.IsControl(c)) return string.Concat(text.Where(ch => !char.IsControl(ch)));
        return text;
    }

    /// <summary>Pasted text: line breaks and tabs become spaces, other control characters go.</summary>
    public static string CleanPaste(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text.TrimEnd('\r', '\n'))
        {
            if (c is '\r' or '\n' or '\t') sb.Append(' ');
            else if (!char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>The text gathered since the last call, or null.</summary>
    public string? Take()
    {
        if (_pending.Length == 0) return null;
        var s = _pending.ToString();
        _pending.Clear();
        return s;
    }
}
