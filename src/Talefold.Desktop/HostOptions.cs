using System.CommandLine;

namespace Talefold.Desktop;

/// <summary>
/// The game's command-line options: folders, an author's start and the test hooks. Settings (addresses,
/// credentials) come from the settings file and TALEFOLD_* variables, never the command line, where any
/// user of the machine could read them; an option the game does not know is a usage fault.
/// </summary>
public sealed class HostOptions
{
    public string? DataDir { get; set; }
    public string? ContentDir { get; set; }

    /// <summary>Run this many frames, then exit; 0 runs until the window closes.</summary>
    public int Frames { get; set; }

    /// <summary>Save the back buffer as PNG after the last frame.</summary>
    public string? Screenshot { get; set; }

    /// <summary>Advance the world by exactly 1/Fps per frame (and pace at that rate); 0 uses real time.</summary>
    public int Fps { get; set; }

    public bool EnterGame { get; set; }

    /// <summary>A packaged sound played in a loop from the first frame, through the game's own output: checks the sound path alone.</summary>
    public string? PlaySound { get; set; }

    /// <summary>Frame numbers (1-based) at which to tap, each with an optional canvas point "frame@x:y".</summary>
    public List<(int Frame, System.Numerics.Vector2? Point)> Taps { get; } = new();

    /// <summary>A window script (see <see cref="Authoring.ScriptParser"/>) run against the live game.</summary>
    public string? Script { get; set; }

    /// <summary>Preferences written before start-up, in order: "--set HEART=3".</summary>
    public List<(string Key, string Value)> Sets { get; } = new();

    /// <summary>The device's date, fixed: "--today 2025-03-14".</summary>
    public DateTime? Today { get; set; }

    /// <summary>Start at this chapter (with <see cref="Line"/>), in an authoring data folder of its own.</summary>
    public int? Chapter { get; set; }

    /// <summary>The line index to start at with <see cref="Chapter"/>.</summary>
    public int Line { get; set; }

    /// <summary>Measure the frame loop (CPU, frames stepped and presented, heap bytes per frame) for Seconds after Warm seconds, print it and exit.</summary>
    public (double Warm, double Seconds)? Measure { get; set; }

    /// <summary>Stop the world's clock once this much game time has passed: nothing moves after it (for comparing what the screen keeps).</summary>
    public double? FreezeAfter { get; set; }

    /// <summary>Reload the playing chapter whenever its file (or the cast) changes.</summary>
    public bool Watch { get; set; }

    private static readonly Option<string> DataOption = new("--data") { Description = "Keep progress, settings and the log in DIR instead of the usual folders.", HelpName = "DIR" };
    private static readonly Option<string> ContentOption = new("--content") { Description = "Read the story, pictures and sound from DIR.", HelpName = "DIR" };
    private static readonly Option<int?> ChapterOption = new("--chapter") { Description = "Start at this chapter, in an author's data folder of its own (your progress is not touched).", HelpName = "N" };
    private static readonly Option<string> LineOption = new("--line") { Description = "With --chapter: the line index to start at.", HelpName = "I" };
    private static readonly Option<bool> WatchOption = new("--watch") { Description = "Reload the playing chapter each time its file is saved." };
    private static readonly Option<string> ScriptOption = new("--script") { Description = "Play a script of player actions in the window.", HelpName = "FILE" };
    private static readonly Option<string[]> SetOption = new("--set") { Description = "Write a saved value before start-up (repeatable).", HelpName = "KEY=VALUE", AllowMultipleArgumentsPerToken = false };
    private static readonly Option<string> TodayOption = new("--today") { Description = "Take this as the device's date.", HelpName = "YYYY-MM-DD" };
    private static readonly Option<string> FramesOption = new("--frames") { Description = "Run this many frames, then exit.", HelpName = "N" };
    private static readonly Option<string> FpsOption = new("--fps") { Description = "Advance exactly 1/N s per frame.", HelpName = "N" };
    private static readonly Option<string> ScreenshotOption = new("--screenshot") { Description = "Save the last frame as PNG.", HelpName = "FILE" };
    private static readonly Option<bool> EnterGameOption = new("--enter-game") { Description = "Go straight to the game page." };
    private static readonly Option<string> PlaySoundOption = new("--play-sound") { Description = "Loop a packaged sound from the first frame.", HelpName = "NAME" };
    private static readonly Option<string> MeasureOption = new("--measure") { Description = "Measure the frame loop for SECONDS after WARM seconds, print the figures and exit.", HelpName = "WARM,SECONDS" };
    private static readonly Option<string> FreezeOption = new("--freeze-after") { Description = "Stop the game's clock after SECONDS of game time.", HelpName = "SECONDS" };
    private static readonly Option<string> TapScriptOption = new("--tap-script") { Description = "Tap at these frames: \"30,60@360:1100\".", HelpName = "TAPS" };

    /// <summary>The game's command line: its options, --help and --version (both answer and exit without a window).</summary>
    public static RootCommand Command()
    {
        var root = new RootCommand("Talefold: an interactive story in twenty chapters.");
        // The built-in answer reads the entry assembly, which is the test host under tests: say our own version.
        root.Options.OfType<VersionOption>().Single().Action = new VersionAnswer();
        foreach (Option o in new Option[] { DataOption, ContentOption, ChapterOption, LineOption, WatchOption, ScriptOption, SetOption, TodayOption,
                     FramesOption, FpsOption, ScreenshotOption, EnterGameOption, PlaySoundOption, TapScriptOption, MeasureOption, FreezeOption })
        {
            // The test hooks work as before but stay out of the players' help.
            o.Hidden = o == FramesOption || o == FpsOption || o == ScreenshotOption || o == EnterGameOption || o == PlaySoundOption || o == TapScriptOption || o == MeasureOption || o == FreezeOption;
            root.Options.Add(o);
        }
        return root;
    }

    /// <summary>Reads the options; a usage fault (an unknown option, a missing or bad value) throws <see cref="ArgumentException"/> naming it.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args) => From(Command().Parse(args.ToArray()));

    public static HostOptions From(ParseResult parsed)
    {
        if (parsed.Errors.Count > 0) throw new ArgumentException(parsed.Errors[0].Message);
        var o = new HostOptions
        {
            DataDir = parsed.GetValue(DataOption),
            ContentDir = parsed.GetValue(ContentOption),
            Script = parsed.GetValue(ScriptOption),
            Screenshot = parsed.GetValue(ScreenshotOption),
            EnterGame = parsed.GetValue(EnterGameOption),
            PlaySound = parsed.GetValue(PlaySoundOption),
            Watch = parsed.GetValue(WatchOption),
        };
        if (parsed.GetValue(FramesOption) is { } frames) o.Frames = PositiveInt("--frames", frames);
        if (parsed.GetValue(FpsOption) is { } fps) o.Fps = PositiveInt("--fps", fps);
        if (parsed.GetValue(TapScriptOption) is { } taps) ParseTaps(o, taps);
        if (parsed.GetValue(MeasureOption) is { } measure) o.Measure = ParseMeasure(measure);
        if (parsed.GetValue(FreezeOption) is { } freeze)
            o.FreezeAfter = double.TryParse(freeze, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) && f >= 0 && double.IsFinite(f)
                ? f
                : throw new ArgumentException($"--freeze-after needs a number of seconds, not \"{freeze}\".");
        foreach (var kv in parsed.GetValue(SetOption) ?? []) o.Sets.Add(Talefold.Authoring.PreferenceSeed.Split(kv));
        if (parsed.GetValue(TodayOption) is { } today)
            o.Today = DateTime.TryParseExact(today, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var d)
                ? d
                : throw new ArgumentException($"--today needs a date YYYY-MM-DD, not \"{today}\".");
        if (parsed.GetResult(ChapterOption) != null)
        {
            var n = parsed.GetValue(ChapterOption) ?? 0;
            o.Chapter = n >= 1 && n <= Talefold.Story.Engine.LastChapter
                ? n
                : throw new ArgumentException($"--chapter needs a chapter from 1 to {Talefold.Story.Engine.LastChapter}, not \"{n}\".");
        }
        if (parsed.GetValue(LineOption) is { } line)
        {
            if (o.Chapter == null) throw new ArgumentException("--line needs --chapter: the line is one of that chapter's.");
            o.Line = WholeNumber("--line", line);
        }
        return o;
    }

    private static int WholeNumber(string name, string s) =>
        int.TryParse(s, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new ArgumentException($"{name} needs a whole number, 0 or more, not \"{s}\".");

    private static int PositiveInt(string name, string s) =>
        int.TryParse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"{name} needs a positive whole number, not \"{s}\".");

    private static (double, double) ParseMeasure(string s)
    {
        var parts = s.Split(',');
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (parts.Length == 2 && double.TryParse(parts[0], System.Globalization.NumberStyles.Float, inv, out var warm) && warm >= 0
            && double.TryParse(parts[1], System.Globalization.NumberStyles.Float, inv, out var seconds) && seconds > 0)
            return (warm, seconds);
        throw new ArgumentException($"--measure needs WARM,SECONDS (seconds, e.g. 3,10), not \"{s}\".");
    }

    // "30,60@360:1100,90": tap at frames 30 and 90 in the middle of the canvas, at frame 60 at (360, 1100).
    private static void ParseTaps(HostOptions o, string script)
    {
        foreach (var part in script.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var at = part.Split('@');
            var frame = PositiveInt("--tap-script", at[0]);
            System.Numerics.Vector2? point = null;
            if (at.Length > 1)
            {
                var xy = at[1].Split(':');
                if (xy.Length != 2
                    || !float.TryParse(xy[0], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var x)
                    || !float.TryParse(xy[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var y))
                    throw new ArgumentException($"--tap-script: \"{part}\" is not frame@x:y.");
                point = new System.Numerics.Vector2(x, y);
            }
            o.Taps.Add((frame, point));
        }
    }
}

/// <summary>Prints the version every project is built with.</summary>
internal sealed class VersionAnswer : System.CommandLine.Invocation.SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        ArgumentNullException.ThrowIfNull(parseResult);
        parseResult.InvocationConfiguration.Output.WriteLine(Talefold.Platform.Device.AppVersion.Text);
        return 0;
    }
}
