/*
 * Turns script text into commands for a host to run, together with a list of messages for the
 * lines that could not be read. Parse cuts the text into lines and hands each to ParseLine, which
 * has ScriptLine split off the command word and then checks the arguments for that word. Faults
 * travel as FormatException from the helpers up to Parse, which adds the line number. Nothing is
 * executed here and no state is kept between calls.
 */
using System.Globalization;
using Talefold.Platform.Input;

namespace Talefold.Authoring;

/// <summary>
/// Reads a script of the playtest tool or the window: one command a line, '#' starts a comment (except in the
/// text of "name" and "type", which is taken as written or as one JSON string literal). A line that cannot be
/// read becomes an error naming its line number; the other lines still run.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Shown to the user when a command is unknown. It is kept by hand, so a word added to or
    /// removed from the switch in ParseLine must be changed here too.
    /// </summary>
    public const string Words = "tap, click NAME, answer N, name TEXT, type FIELD TEXT, key KEY, frames N, wait SECONDS, shot PATH, pause, resume, quit, relaunch, state";

    public static (List<ScriptCommand> Commands, List<string> Errors) Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var commands = new List<ScriptCommand>();
        var errors = new List<string>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                // The number is i + 1 over all lines, blank ones and comments included, so it
                // matches what an editor shows.
                var c = ParseLine(lines[i].TrimEnd('\r'), i + 1);
                if (c != null) commands.Add(c);
            }
            catch (FormatException e)
            {
                errors.Add($"script line {i + 1}: {e.Message}");
            }
        }
        return (commands, errors);
    }

    /// <summary>The command on one line, or null for a blank line or a comment; a bad line throws <see cref="FormatException"/>.</summary>
    public static ScriptCommand? ParseLine(string raw, int lineNo)
    {
        if (ScriptLine.Read(raw) is not { } read) return null;
        var (_, word, rest) = read;
        switch (word)
        {
            case "tap":
                NoArgument(word, rest);
                return new ScriptCommand(lineNo, ScriptVerb.Tap);
            case "quit":
                NoArgument(word, rest);
                return new ScriptCommand(lineNo, ScriptVerb.Quit);
            case "pause":
                NoArgument(word, rest);
                return new ScriptCommand(lineNo, ScriptVerb.Pause);
            case "resume":
                NoArgument(word, rest);
                return new ScriptCommand(lineNo, ScriptVerb.Resume);
            case "relaunch":
                NoArgument(word, rest);
                return new ScriptCommand(lineNo, ScriptVerb.Relaunch);
            case "state":
                NoArgument(word, rest);
                return new ScriptCommand(lineNo, ScriptVerb.State);
            case "click":
                if (rest.Length == 0) throw new FormatException("click needs a button's name or caption");
                return new ScriptCommand(lineNo, ScriptVerb.Click, Text: rest);
            case "answer":
                {
                    // Whole refuses signs and fractions, so "-1" fails there, while "0" and "4"
                    // pass it and fail the range check below.
                    var n = Whole(word, rest);
                    if (n is < 1 or > 3) throw new FormatException($"answer needs 1, 2 or 3, not \"{rest}\"");
                    return new ScriptCommand(lineNo, ScriptVerb.Answer, Number: n);
                }
            case "name":
                return new ScriptCommand(lineNo, ScriptVerb.Name, Text: Text(rest));
            case "type":
                {
                    // The first blank ends the field name: "nick  Anna Lee" gives field "nick" and
                    // text "Anna Lee". With no blank the text is empty, which is allowed.
                    var gap = rest.IndexOfAny([' ', '\t']);
                    var field = gap < 0 ? rest : rest[..gap];
                    if (field.Length == 0) throw new FormatException("type needs a field name and a text");
                    return new ScriptCommand(lineNo, ScriptVerb.Type, Text: gap < 0 ? "" : Text(rest[(gap + 1)..].TrimStart()), Field: field);
                }
            case "key":
                // Enum.TryParse also accepts numbers, so the int.TryParse test refuses input such
                // as "13" even where a key has that value.
                if (!Enum.TryParse<Key>(rest, ignoreCase: true, out var key) || key == Key.None || !Enum.IsDefined(key) || int.TryParse(rest, out _))
                    throw new FormatException($"unknown key \"{rest}\" (known: {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
                return new ScriptCommand(lineNo, ScriptVerb.Key, Key: key);
            case "frames":
                return new ScriptCommand(lineNo, ScriptVerb.Frames, Number: Whole(word, rest));
            case "wait":
                {
                    // The invariant culture makes "0.5" read alike on every machine. IsFinite is
                    // needed for NaN, which would slip through both comparisons. Waits above
                    // 1,000,000 seconds are refused.
                    if (!double.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) || s < 0 || s > 1e6)
                        throw new FormatException($"wait needs a number of seconds, 0 or more, not \"{rest}\"");
                    return new ScriptCommand(lineNo, ScriptVerb.Wait, Number: s);
                }
            case "shot":
                if (rest.Length == 0) throw new FormatException("shot needs a file path (.png, or .jpg for JPEG)");
                return new ScriptCommand(lineNo, ScriptVerb.Shot, Text: rest);
            default:
                throw new FormatException($"unknown command \"{word}\" (known: {Words})");
        }
    }

    /// <summary>
    /// ScriptLine has already cut a trailing comment, so "tap # go on" arrives with an empty rest
    /// and passes.
    /// </summary>
    private static void NoArgument(string word, string rest)
    {
        if (rest.Length > 0) throw new FormatException($"{word} takes no argument");
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so an empty rest, a sign or a decimal point fails, as
    /// does a number too large for int. The result lies between 0 and 1,000,000.
    /// </summary>
    private static int Whole(string word, string rest) =>
        int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= 1_000_000
            ? n
            : throw new FormatException($"{word} needs a whole number, 0 or more, not \"{rest}\"");

    /// <summary>Text as written, or one JSON string literal; see <see cref="ScriptLine.Text"/>.</summary>
    public static string Text(string rest) => ScriptLine.Text(rest);
}
