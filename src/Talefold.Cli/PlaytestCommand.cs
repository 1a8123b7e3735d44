using System.Globalization;

namespace Talefold.Cli;

public static class PlaytestCommand
{
    /// <summary>What a playtest run is given on its command line.</summary>
    public sealed record Options(string? Content, string? Data, string? Script, string? Cloud, string? Social, string? Fps,
        bool FromStart, string? Today, IReadOnlyList<string> Sets);

    public static int Run(Options o, TextReader input, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(o);
        string? content = o.Content, data = o.Data, script = o.Script;
        var fps = 60;
        if (o.Fps != null && (!int.TryParse(o.Fps, NumberStyles.Integer, CultureInfo.InvariantCulture, out fps) || fps < 1 || fps > 10000))
            throw new UsageException("--fps needs a whole number from 1 to 10000");
        var fromStart = o.FromStart;
        DateTime? today = null;
        if (o.Today != null)
        {
            if (!DateTime.TryParseExact(o.Today, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
                throw new UsageException("--today needs a date YYYY-MM-DD");
            today = d;
        }
        var sets = new List<(string, string)>();
        foreach (var kv in o.Sets)
        {
            var eq = kv.IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0) throw new UsageException("--set needs KEY=VALUE");
            sets.Add((kv[..eq], kv[(eq + 1)..]));
        }
        var cloud = o.Cloud != null ? Address("--cloud", o.Cloud) : null;
        var social = o.Social != null ? Address("--social", o.Social) : null;
        var contentDir = ContentFolder.Resolve(content);
        if (script != null && !File.Exists(script)) throw new UsageException($"playtest: no script file \"{script}\"");
        static string Address(string option, string url) =>
            Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp)
                ? url
                : throw new UsageException($"{option} needs an http or https address, not \"{url}\"");
        // Never the player's real data: a fresh folder unless one is named.
        var temp = data == null ? Path.Combine(Path.GetTempPath(), "talefold-playtest-" + Guid.NewGuid().ToString("N")) : null;
        TextReader reader = script != null ? new StreamReader(script) : input;
        try
        {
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
                try { Directory.Delete(temp, recursive: true); }
                catch (IOException) { }
            }
        }
    }
}
