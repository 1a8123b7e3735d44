namespace Talefold.Desktop;

/// <summary>
/// The host's own command-line switches (test hooks and folders). Everything it does not know is left for
/// the settings, so "--DatabaseUrl=..." still reaches the game.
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

    /// <summary>A window script (see <see cref="Scripting.ScriptParser"/>) run against the live game.</summary>
    public string? Script { get; set; }

    /// <summary>Preferences written before start-up, in order: "--set HEART=3".</summary>
    public List<(string Key, string Value)> Sets { get; } = new();

    /// <summary>The device's date, fixed: "--today 2025-03-14".</summary>
    public DateTime? Today { get; set; }

    /// <summary>Start at this chapter (with <see cref="Line"/>), in an authoring data folder of its own.</summary>
    public int? Chapter { get; set; }

    /// <summary>The line index to start at with <see cref="Chapter"/>.</summary>
    public int Line { get; set; }

    /// <summary>Reload the playing chapter whenever its file (or the cast) changes.</summary>
    public bool Watch { get; set; }

    public List<string> Rest { get; } = new();

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        var lineGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} needs a value.");
                return args[++i];
            }
            switch (a)
            {
                case "--data": o.DataDir = Value(); break;
                case "--content": o.ContentDir = Value(); break;
                case "--frames": o.Frames = PositiveInt(a, Value()); break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--fps": o.Fps = PositiveInt(a, Value()); break;
                case "--enter-game": o.EnterGame = true; break;
                case "--play-sound": o.PlaySound = Value(); break;
                case "--tap-script": ParseTaps(o, Value()); break;
                case "--script": o.Script = Value(); break;
                case "--set": o.Sets.Add(Talefold.Authoring.PreferenceSeed.Split(Value())); break;
                case "--today":
                    {
                        var v = Value();
                        o.Today = DateTime.TryParseExact(v, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var d)
                            ? d
                            : throw new ArgumentException($"--today needs a date YYYY-MM-DD, not \"{v}\".");
                        break;
                    }
                case "--chapter":
                    {
                        var v = Value();
                        var n = PositiveInt(a, v);
                        o.Chapter = n <= Talefold.Story.Engine.LastChapter
                            ? n
                            : throw new ArgumentException($"--chapter needs a chapter from 1 to {Talefold.Story.Engine.LastChapter}, not \"{v}\".");
                        break;
                    }
                case "--line": o.Line = WholeNumber(a, Value()); lineGiven = true; break;
                case "--watch": o.Watch = true; break;
                default: o.Rest.Add(a); break;
            }
        }
        if (lineGiven && o.Chapter == null) throw new ArgumentException("--line needs --chapter: the line is one of that chapter's.");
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
