using System.Text;

namespace Talefold.Desktop.Input;

/// <summary>
/// Makes the window's typed and pasted text fit for a one-line field. Control characters (backspace,
/// enter, tab, escape) also arrive as keys and are dropped from the text.
/// </summary>
public static class TextInputFilter
{
    /// <summary>Typed text as the window sends it, less control characters.</summary>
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
}
