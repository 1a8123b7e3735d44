namespace Talefold.Authoring;

/// <summary>
/// One line of a playtest or window script split into its command word (lower case) and the rest. A '#'
/// starts a comment, except in the text of "name" and "type", which is taken as written.
/// </summary>
public readonly record struct ScriptLine(string Line, string Word, string Rest)
{
    /// <summary>The trimmed line split up, or null for a blank line or a comment.</summary>
    public static ScriptLine? Read(string raw)
    {
        ArgumentNullException.ThrowIfNull(raw);
        var line = raw.Trim();
        if (line.Length == 0 || line[0] == '#') return null;
        var space = line.IndexOfAny([' ', '\t']);
        var word = (space < 0 ? line : line[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        if (word is not ("name" or "type"))
        {
            var hash = rest.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0) rest = rest[..hash].TrimEnd();
        }
        return new ScriptLine(line, word, rest);
    }
}
