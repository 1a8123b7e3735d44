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

    /// <summary>
    /// The text of "name" and "type": as written, or one JSON string literal ("...") that may hold anything,
    /// quotes and line breaks included. A literal that is not one valid JSON string, or whose escapes make no
    /// text (a lone surrogate such as \ud800), throws <see cref="FormatException"/>.
    /// </summary>
    public static string Text(string rest)
    {
        ArgumentNullException.ThrowIfNull(rest);
        if (!rest.StartsWith('"')) return rest;
        try
        {
            var reader = new System.Text.Json.Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(rest));
            if (reader.Read() && reader.TokenType == System.Text.Json.JsonTokenType.String)
            {
                var value = reader.GetString() ?? "";
                // Anything after the literal is a typo, not more text.
                if (!reader.Read()) return value;
            }
        }
        catch (System.Text.Json.JsonException) { }
        catch (InvalidOperationException)
        {
            throw new FormatException("the quoted text holds an escape that is no text (a lone surrogate)");
        }
        throw new FormatException("a quoted text must be one JSON string");
    }
}
