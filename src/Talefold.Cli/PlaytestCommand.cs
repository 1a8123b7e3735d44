/*
 * Plays a script of player actions on a headless game and prints one JSON record for each line
 * that gives one. Run checks the option strings, then starts a PlaytestRunner, prints a "start"
 * record and feeds it the script line by line; a line that fails is reported and the run goes on.
 * Bad options leave as UsageException, which Program turns into a message and an exit code. The
 * two tables only feed Help: commands are carried out in PlaytestRunner.Perform, so a new command
 * needs a change in both places.
 */
using System.Globalization;

namespace Talefold.Cli;

public static class PlaytestCommand
{
    /// <summary>The script's commands, one a line, as `playtest --help` lists them.</summary>
    public static IReadOnlyList<(string Usage, string What)> ScriptCommands { get; } =
    [
        ("tap", "tap the stage, as Space does (a window over the stage takes it, and nothing happens)"),
        ("wait SECONDS", "let the game run (fractions allowed)"),
        ("frames N", "run N frames"),
        ("click NAME", "press the shown button whose caption or object name is NAME (letter case ignored)"),
        ("answer N", "choose answer N (from 1) of the shown answers"),
        ("name TEXT", "type TEXT into the name entry and confirm it (TEXT may be one JSON string, \"...\")"),
        ("type FIELD TEXT", "type TEXT into the shown text field FIELD"),
        ("key KEY", "press a key (Space, Enter, Escape, Tab, Left, Right, Up, Down, D1 to D9, A, F11, ...)"),
        ("pause / resume", "the window loses and gets back the focus"),
        ("quit / relaunch", "close the game and start it again on the same data folder"),
        ("state", "print what is shown, doing nothing"),
    ];

    /// <summary>The fields of each printed record (one JSON object a line).</summary>
    public static IReadOnlyList<(string Field, string What)> RecordFields { get; } =
    [
        ("cmd", "the command; \"start\" for the record before the first"),
        ("t", "the game clock, in seconds"),
        ("page, windows", "the page shown and the windows open over it"),
        ("chapter, index, saved", "the chapter, the line index shown, the line the save holds"),
        ("speaker, text, typing", "the name plate, the text typed so far, whether it is still typing"),
        ("hearts, tickets, name", "the player's hearts, tickets and name"),
        ("answers", "the shown answers: text and price"),
        ("banner", "the notification banner's text"),
        ("background, transition", "the picture shown and the phase of a change of picture"),
        ("music, effect, sound", "the clip each player holds and plays; sound on or off"),
        ("stage", "each character on stage: id, slot, position, scale, alpha, animations"),
        ("shaking, auto", "the page shakes; auto-play on and waiting"),
        ("userId, progress, maxChapter", "the account, the loading progress, the last chapter reached"),
        ("buttons", "the buttons a click can press now"),
        ("uploads, log", "progress records sent and log lines written since the last record"),
        ("error, line", "instead of the rest: why the command on that script line failed (exit code 2)"),
    ];

    /// <summary>What `playtest --help` adds: the script's commands and the record's fields.</summary>
    public static string Help()
    {
        // Uses bare "\n" and ends without a line break; the caller adds the last one with
        // WriteLine.
        var sb = new System.Text.StringBuilder();
        sb.Append("Script commands (one a line; '#' starts a comment):");
        // PadRight does not cut, so the width must exceed the longest usage: "type FIELD TEXT" has
        // 15 characters, which leaves two spaces before the text.
        foreach (var (usage, what) in ScriptCommands) sb.Append("\n  ").Append(usage.PadRight(17)).Append(what);
        sb.Append("\n\nEach record (one JSON object a line) holds:");
        // The longest entry, "userId, progress, maxChapter", has 28 characters, so 29 leaves just
        // one space; a longer one needs a wider column.
        foreach (var (field, what) in RecordFields) sb.Append("\n  ").Append(field.PadRight(29)).Append(what);
        sb.Append("\n\nMore, with examples: docs/writing-stories.md.");
        return sb.ToString();
    }

    /// <summary>What a playtest run is given on its command line.</summary>
    public sealed record Options(string? Content, string? Data, string? Script, string? Cloud, string? Social, string? Fps,
        bool FromStart, string? Today, IReadOnlyList<string> Sets);

    /// <summary>
    /// Returns 0 when every script line was carried out and 2 when at least one failed. All option
    /// checks come before the game starts, so a UsageException leaves no game or temporary folder
    /// behind.
    /// </summary>
    public static int Run(Options o, TextReader input, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(o);
        string? content = o.Content, data = o.Data, script = o.Script;
        var fps = 60;
        // Without --fps the 60 stands. Text such as "1.5" or a number too big for an int fails the
        // parse; "-5" parses but fails the range check.
        if (o.Fps != null && (!int.TryParse(o.Fps, NumberStyles.Integer, CultureInfo.InvariantCulture, out fps) || fps < 1 || fps > 10000))
            throw new UsageException("--fps needs a whole number from 1 to 10000");
        var fromStart = o.FromStart;
        DateTime? today = null;
        if (o.Today != null)
        {
            // The exact format refuses a one-digit month or day, and the invariant culture keeps
            // the reading the same on each machine.
            if (!DateTime.TryParseExact(o.Today, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
                throw new UsageException("--today needs a date YYYY-MM-DD");
            today = d;
        }
        var sets = new List<(string, string)>();
        foreach (var kv in o.Sets)
        {
            // Only the first '=' splits: "a=b=c" gives key "a" and value "b=c", and "a=" gives an
            // empty value. No '=' (-1) or an empty key (0) is refused.
            var eq = kv.IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0) throw new UsageException("--set needs KEY=VALUE");
            sets.Add((kv[..eq], kv[(eq + 1)..]));
        }
        var cloud = o.Cloud != null ? Address("--cloud", o.Cloud) : null;
        var social = o.Social != null ? Address("--social", o.Social) : null;
        var contentDir = ContentFolder.Resolve(content);
        if (script != null && !File.Exists(script)) throw new UsageException($"playtest: no script file \"{script}\"");
        // Only checks the address and returns it as written. A relative address or another scheme,
        // such as ftp, is refused.
        static string Address(string option, string url) =>
            Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp)
                ? url
                : throw new UsageException($"{option} needs an http or https address, not \"{url}\"");
        // Never the player's real data: a fresh folder unless one is named.
        var temp = data == null ? Path.Combine(Path.GetTempPath(), "talefold-playtest-" + Guid.NewGuid().ToString("N")) : null;
        // A script's reader is owned here and closed in the finally block; the input reader
        // belongs to the caller and stays open.
        TextReader reader = script != null ? new StreamReader(script) : input;
        try
        {
            // Declared inside the try so that the runner, and with it the game, is disposed before
            // the finally block deletes the folder the game plays in. Either data or temp is set,
            // never both, so the game gets a named folder.
            using var runner = new PlaytestRunner(new HeadlessOptions
            {
                ContentDir = contentDir, DataDir = data ?? temp, Fps = fps, FromStart = fromStart, Today = today, Sets = sets,
                Cloud = cloud, Social = social,
                // Credentials come from the environment, under the names the desktop game reads, never from
                // the command line, where any user of the machine could read them.
                DatabaseCredential = Environment.GetEnvironmentVariable("TALEFOLD_DatabaseCredential") ?? "",
                SocialAppId = Environment.GetEnvironmentVariable("TALEFOLD_SocialAppId") ?? "",
                SocialClientToken = Environment.GetEnvironmentVariable("TALEFOLD_SocialClientToken") ?? "",
            });
            // Taking this record also drains the uploads and log lines of the start, so the first
            // command's record holds only its own.
            output.WriteLine(runner.State("start").ToJsonString(Snapshot.Json));
            var n = 0;
            while (reader.ReadLine() is { } line)
            {
                n++;
                var result = runner.Execute(line, n);
                if (result != null) output.WriteLine(result.ToJsonString(Snapshot.Json));
            }
            return runner.Errors > 0 ? 2 : 0;
        }
        finally
        {
            if (script != null) reader.Dispose();
            if (temp != null)
            {
                // Only the folder made for this run goes; one named with --data is kept. A missing
                // folder also raises an IOException, which is swallowed so that cleaning up does
                // not hide the run's own result or exception.
                try { Directory.Delete(temp, recursive: true); }
                catch (IOException) { }
            }
        }
    }
}
