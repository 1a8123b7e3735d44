/*
 * Reads the playtest command line, starts a headless game through PlaytestRunner and feeds it a
 * script line by line, from a file or from the given input. Each state or error comes out as JSON,
 * beginning with the state before the first command. Without a named data folder the run uses a
 * temporary one, which is deleted at the end.
 */
using System.Globalization;

namespace Talefold.Cli;

public static class PlaytestCommand
{
    /// <summary>
    /// Returns 0 if each command could be carried out and 2 if at least one failed; a failed
    /// command does not end the run. Wrong arguments throw a UsageException before the game starts.
    /// </summary>
    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        string? content = null, data = null, script = null, cloud = null, social = null;
        var fps = 60;
        var fromStart = false;
        DateTime? today = null;
        var sets = new List<(string, string)>();
        for (var i = 0; i < args.Length; i++)
        {
            // Moves the loop index on to the value, so the loop does not take it for an option.
            // With no value left the index stays, and the message names the option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new UsageException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--content": content = Value(); break;
                case "--data": data = Value(); break;
                case "--fps":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out fps) || fps < 1 || fps > 10000)
                        throw new UsageException("--fps needs a whole number from 1 to 10000");
                    break;
                case "--from-start": fromStart = true; break;
                // args[i] is evaluated before Value() moves the index, so Address gets the
                // option's name for its message.
                case "--cloud": cloud = Address(args[i], Value()); break;
                case "--social": social = Address(args[i], Value()); break;
                case "--today":
                    if (!DateTime.TryParseExact(Value(), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
                        throw new UsageException("--today needs a date YYYY-MM-DD");
                    today = d;
                    break;
                case "--set":
                    {
                        var kv = Value();
                        var eq = kv.IndexOf('=', StringComparison.Ordinal);
                        // Only the first "=" splits: "A=b=c" sets A to "b=c" and "A=" sets it to
                        // empty text, while "=b" is refused for lack of a key.
                        if (eq <= 0) throw new UsageException("--set needs KEY=VALUE");
                        sets.Add((kv[..eq], kv[(eq + 1)..]));
                        break;
                    }
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal)) throw new UsageException($"playtest: unknown option {args[i]}");
                    if (script != null) throw new UsageException("playtest takes one script");
                    script = args[i];
                    break;
            }
        }
        var contentDir = ContentFolder.Resolve(content);
        static string Address(string option, string url) =>
            Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp)
                ? url
                : throw new UsageException($"{option} needs an http or https address, not \"{url}\"");
        // Never the player's real data: a fresh folder unless one is named.
        var temp = data == null ? Path.Combine(Path.GetTempPath(), "talefold-playtest-" + Guid.NewGuid().ToString("N")) : null;
        TextReader reader = script != null ? new StreamReader(script) : input;
        try
        {
            // The runner is disposed on leaving the try block, before the finally block deletes
            // the data folder the game works in.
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
            output.WriteLine(runner.State("start").ToJsonString(Snapshot.Json));
            var n = 0;
            while (reader.ReadLine() is { } line)
            {
                // Blank lines and comments count too, so the number in an error matches the line
                // in the script.
                n++;
                var result = runner.Execute(line, n);
                if (result != null) output.WriteLine(result.ToJsonString(Snapshot.Json));
            }
            return runner.Errors > 0 ? 2 : 0;
        }
        finally
        {
            // Only a reader opened here is closed; the input belongs to the caller.
            if (script != null) reader.Dispose();
            if (temp != null)
            {
                // A folder that is missing, or still held by something, must not replace the run's
                // own result or exception.
                try { Directory.Delete(temp, recursive: true); }
                catch (IOException) { }
            }
        }
    }
}
