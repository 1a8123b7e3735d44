using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Platform.Preferences;
using Talefold.Story;

namespace Talefold.Cli;

/// <summary>
/// A seeded random player on the real game. Each step is a playtest command chosen from what is shown, so a
/// failure replays as a playtest script. After each step: no component failure (an ERROR line in the log),
/// hearts and tickets never negative, progress saved before a relaunch is where the relaunched game resumes.
/// And never stuck: wherever the random player has shown nothing new for a while, a directed probe must
/// reach a new line, the chapter-complete window or the first page within a few inputs (waits included),
/// without buying its way out through the in-game menu.
/// </summary>
public sealed class Fuzzer
{
    public static readonly DateTime Today = new(2024, 1, 1);

    /// <summary>Steps without visible change after which the probe runs.</summary>
    public const int ProbeAfter = 20;

    /// <summary>Inputs the probe may take to get out.</summary>
    public const int ProbeSteps = 16;

    private const string ProbeName = "Alexandria";

    private readonly string _contentDir;
    private readonly string[] _texts;
    // One for every session of this fuzzer, so the shrink's many replays do not read the chapters again either.
    private readonly ScriptMemo _scripts = new();

    public Fuzzer(string contentDir, string[] hostileTexts)
    {
        _contentDir = contentDir;
        _texts = hostileTexts.Length > 0 ? hostileTexts : ["", " ", "<b>", "</b><b>", "\"\\", "<myname>", "\u202Etxet", "👩‍👩‍👧", new string('W', 300)];
    }

    /// <summary>
    /// A broken invariant: which one, and where (page, chapter, line, or the failing log line), so that a
    /// shrunk replay can be held to the same failure rather than any failure.
    /// </summary>
    public sealed record Failure(string Invariant, string Place, string Text)
    {
        public bool SameAs(Failure? other) => other != null && other.Invariant == Invariant && other.Place == Place;
    }

    public sealed record Outcome(int Seed, int Steps, Failure? Failure, List<string> Script)
    {
        public string? Problem => Failure?.Text;
    }

    /// <summary>
    /// A missing file, a JSON null or malformed JSON gives an empty array, which makes the
    /// constructor use its built-in texts.
    /// </summary>
    public static string[] LoadTexts(string? path)
    {
        if (path == null || !File.Exists(path)) return [];
        try { return JsonSerializer.Deserialize<string[]>(File.ReadAllText(path)) ?? []; }
        catch (JsonException) { return []; }
    }

    /// <summary>Plays <paramref name="steps"/> random steps; on a failure, the script up to the failing step.</summary>
    public Outcome Run(int seed, int steps)
    {
        var random = new Random(seed);
        var script = new List<string>();
        using var session = new Session(_contentDir, _scripts);
        for (var i = 0; i < steps; i++)
        {
            var cmd = Choose(random, session.Runner);
            script.Add(cmd);
            if (session.Step(cmd) is { } problem) return new Outcome(seed, i + 1, problem, script);
            // The probe's inputs join the script, so the replay meets the same states.
            if (session.WantsProbe && session.Probe(script) is { } stuck) return new Outcome(seed, i + 1, stuck, script);
        }
        return new Outcome(seed, steps, null, script);
    }

    /// <summary>
    /// The failure that replaying <paramref name="script"/> meets, or null. Where the commands themselves break
    /// nothing, the state they end in is probed, so a script that ends where the player is stuck fails.
    /// </summary>
    public Failure? Replay(IReadOnlyList<string> script)
    {
        using var session = new Session(_contentDir, _scripts);
        foreach (var cmd in script)
            if (session.Step(cmd) is { } problem) return problem;
        return session.Probe(new List<string>());
    }

    /// <summary>
    /// A shorter script with the same failure (the same invariant at the same place): drops chunks of commands
    /// while the replay keeps failing that way. A candidate that fails otherwise is a different fault, not a
    /// smaller form of this one, and is not taken.
    /// </summary>
    public List<string> Shrink(List<string> script, int budget = 300)
    {
        var target = Replay(script);
        if (target == null) return script;
        var current = script;
        var chunk = Math.Max(1, current.Count / 2);
        while (chunk >= 1 && budget > 0)
        {
            var removed = false;
            for (var start = 0; start < current.Count && budget > 0; start += chunk)
            {
                var candidate = current.Take(start).Concat(current.Skip(start + chunk)).ToList();
                if (candidate.Count == 0) continue;
                budget--;
                if (target.SameAs(Replay(candidate)))
                {
                    current = candidate;
                    removed = true;
                    start -= chunk;
                }
            }
            if (!removed) chunk /= 2;
        }
        return current;
    }

    /// <summary>
    /// The roll is 0 to 99, so the gaps between limits are percentages: 30 tap, 10 wait, 5 frames,
    /// 13 answer or name, 17 click, 7 key, 4 pause, 5 resume, 4 relaunch and 5 quit. Where nothing
    /// suits an answer, name or click, it falls back to tap.
    /// </summary>
    private string Choose(Random random, PlaytestRunner runner)
    {
        var game = runner.Game;
        if (game.HasQuit) return "relaunch";
        var gm = game.App.Scene.GameUI;
        var roll = random.Next(100);
        if (roll < 30) return "tap";
        if (roll < 40) return FormattableString.Invariant($"wait {random.Next(1, 31) / 10.0:0.0}");
        if (roll < 45) return FormattableString.Invariant($"frames {random.Next(1, 30)}");
        if (roll < 58)
        {
            // The upper bound is exclusive: 4 gives answers 1 to 3, and 3 gives 1 to 2.
            if (gm.answerController.Object.ActiveInHierarchy)
                return FormattableString.Invariant($"answer {random.Next(1, gm.answerController.threeAnswer.ActiveSelf ? 4 : 3)}");
            if (gm.nameUIController.Object.ActiveInHierarchy)
                return "name " + PlaytestRunner.Quote(_texts[random.Next(_texts.Length)]);
            return "tap";
        }
        if (roll < 75)
        {
            // Names are made distinct because the command picks a button by name; repeats would
            // only weight the choice.
            var buttons = Snapshot.ShownButtons(game.App).Select(b => b.Object.Name).Distinct().ToList();
            return buttons.Count > 0 ? "click " + buttons[random.Next(buttons.Count)] : "tap";
        }
        if (roll < 82) return "key " + new[] { "Space", "Enter", "Escape", "Backspace" }[random.Next(4)];
        if (roll < 86) return "pause";
        if (roll < 91) return "resume";
        if (roll < 95) return "relaunch";
        return "quit";
    }

    /// <summary>One run of the game on a fresh data folder, checked after every step.</summary>
    private sealed class Session : IDisposable
    {
        /// <summary>
        /// A unique folder per session, so that no saved progress carries over from another run or
        /// replay.
        /// </summary>
        private readonly string _data = Path.Combine(Path.GetTempPath(), "talefold-fuzz-" + Guid.NewGuid().ToString("N"));
        private string _lastSignature = "";
        private int _unchanged;

        public Session(string contentDir, ScriptMemo scripts) =>
            Runner = new PlaytestRunner(new HeadlessOptions { ContentDir = contentDir, DataDir = _data, Today = Today, Scripts = scripts });

        public PlaytestRunner Runner { get; }

        /// <summary>The random player has shown nothing new for <see cref="ProbeAfter"/> steps.</summary>
        public bool WantsProbe => _unchanged >= ProbeAfter;

        // What counts as getting somewhere: another page, another chapter or line, the chapter-complete window.
        private (string Page, int Chapter, int Line, bool Complete) Position()
        {
            var app = Runner.Game.App;
            return (Snapshot.Page(app) ?? "", Engine.curChapterId, app.Scene.GameUI.curIdx,
                app.Scene.UIManager.chapterCompletedUI?.Object.ActiveInHierarchy == true);
        }

        /// <summary>
        /// From the state the game is in, tries the inputs a player has (a wait, a tap, Enter, each answer, a
        /// name, each shown button but the in-game menu) until one gets somewhere; null when one did, the
        /// stuck failure when none did within <see cref="ProbeSteps"/> inputs. The inputs taken are added to
        /// <paramref name="script"/>.
        /// </summary>
        public Failure? Probe(List<string> script)
        {
            _unchanged = 0;
            var game = Runner.Game;
            if (game.HasQuit) return null;
            var start = Position();
            if (start.Complete || start.Page == "firstPage") return null;
            // An input is tried once per visible state: a tap that completed typing may be tapped again.
            var tried = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < ProbeSteps; i++)
            {
                var cmd = Candidates().FirstOrDefault(c => tried.Add(_lastSignature + "\n" + c));
                if (cmd == null) break;
                script.Add(cmd);
                if (Step(cmd) is { } problem) return problem;
                var now = Position();
                if (now.Complete || now.Page == "firstPage" || now.Page != start.Page || now.Chapter != start.Chapter || now.Line != start.Line)
                {
                    _unchanged = 0;
                    return null;
                }
            }
            var place = FormattableString.Invariant($"{start.Page} chapter {start.Chapter} line {start.Line}");
            return new Failure("stuck", place,
                FormattableString.Invariant($"stuck on {place}: no input reaches a new line, the chapter-complete window or the first page within {ProbeSteps} inputs"));
        }

        private IEnumerable<string> Candidates()
        {
            var app = Runner.Game.App;
            var gm = app.Scene.GameUI;
            yield return "wait 3.5";
            yield return "tap";
            yield return "key Enter";
            if (gm.answerController.Object.ActiveInHierarchy)
                for (var n = 1; n <= (gm.answerController.threeAnswer.ActiveSelf ? 3 : 2); n++)
                    yield return FormattableString.Invariant($"answer {n}");
            if (gm.nameUIController.Object.ActiveInHierarchy) yield return "name " + ProbeName;
            foreach (var b in Snapshot.ShownButtons(app).Select(b => b.Object.Name).Distinct().ToList())
                if (!BuysAWayOut(b)) yield return "click " + b;
            yield return "wait 1.0";
        }

        // The in-game menu and what it sells: a restart or another chapter for a ticket is no way on for a
        // player with none, so it cannot count as the story going on.
        private static bool BuysAWayOut(string button) =>
            button is "HomeButtonClicked" or "RestartChapterClicked" or "RestartChapter" or "ShowChapterList"
            || button.StartsWith("ChapterSelected", StringComparison.Ordinal);

        public Failure? Step(string cmd)
        {
            var game = Runner.Game;
            (int, int)? expected = null;
            if (cmd is "relaunch" or "quit" && !game.HasQuit)
            {
                var pageShown = game.App.Scene.GameUI.Object.ActiveInHierarchy;
                var atQuit = (Engine.curChapterId, Engine.curId);
                game.Quit();
                var prefs = new FilePreferences(Path.Combine(_data, "prefs.json"));
                var stored = (prefs.GetInt("CHAPTERID", 1), prefs.GetInt("CURIDX"));
                if (pageShown && stored != atQuit)
                    return new Failure("quit save", FormattableString.Invariant($"chapter {atQuit.Item1} line {atQuit.Item2}"),
                        FormattableString.Invariant($"quitting on the game page saved chapter {stored.Item1} line {stored.Item2}, not chapter {atQuit.Item1} line {atQuit.Item2}"));
                expected = (Math.Clamp(stored.Item1, 1, Engine.LastChapter), stored.Item2);
                if (cmd == "quit") return null;
            }
            var result = Runner.Execute(cmd);
            if (result == null) return null;
            if (result["error"] is { } err) return ErrorOf(cmd, err);
            if (expected is { } e && game.Restored != e)
                return new Failure("resume", FormattableString.Invariant($"chapter {e.Item1} line {e.Item2}"),
                    FormattableString.Invariant($"the saved progress (chapter {e.Item1}, line {e.Item2}) reloaded as chapter {game.Restored.Chapter}, line {game.Restored.Saved}"));
            foreach (var line in result["log"]!.AsArray())
                if (line?.GetValue<string>() is { } l && l.StartsWith("ERROR:", StringComparison.Ordinal))
                    return new Failure("error", l, "the game logged " + l);
            if (Engine.heartCount < 0 || Engine.ticketCount < 0)
                return new Failure("counts", Engine.heartCount < 0 ? "hearts" : "tickets",
                    FormattableString.Invariant($"hearts {Engine.heartCount} and tickets {Engine.ticketCount}: a count went below zero"));
            var signature = string.Join('|', result["page"], result["windows"]?.ToJsonString(), result["chapter"], result["index"], result["text"], result["typing"], result["transition"], result["auto"]);
            _unchanged = signature == _lastSignature ? _unchanged + 1 : 0;
            _lastSignature = signature;
            return null;
        }

        // A command the generator chose from what was shown can only fail if the game changed under it.
        private static Failure? ErrorOf(string cmd, JsonNode err) =>
            cmd.StartsWith("click ", StringComparison.Ordinal) || cmd.StartsWith("answer ", StringComparison.Ordinal) || cmd.StartsWith("name ", StringComparison.Ordinal)
                ? null
                : new Failure("refused", cmd.Split(' ')[0], $"the command \"{cmd}\" was refused: {err}");

        public void Dispose()
        {
            // The runner works in the data folder, so it is disposed before the folder is deleted.
            // A failed delete is ignored and does not hide the run's result.
            Runner.Dispose();
            try { Directory.Delete(_data, recursive: true); }
            catch (IOException) { }
        }
    }
}
