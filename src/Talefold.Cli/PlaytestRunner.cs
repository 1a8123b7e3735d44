using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Authoring;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Cli;

/// <summary>
/// Runs playtest commands on a headless game, one at a time. An action (tap, click, key, answer, name, type)
/// is followed by one frame, so that input reaches the game and its handlers settle; waits run whole frames.
/// </summary>
public sealed class PlaytestRunner : IDisposable
{
    // A point on the stage, clear of the banner, the counters, the answers and the name entry.
    public static readonly Vector2 StagePoint = SceneQuery.StagePoint;

    /// <summary>
    /// The game is already launched when the constructor returns, so a state can be taken before
    /// any command.
    /// </summary>
    public PlaytestRunner(HeadlessOptions options) => Game = new HeadlessGame(options);

    public HeadlessGame Game { get; }
    /// <summary>
    /// Only grows, also across a relaunch; PlaytestCommand derives its exit code from it.
    /// </summary>
    public int Errors { get; private set; }

    /// <summary>The output object for one script line, or null for a blank line or a comment.</summary>
    public JsonObject? Execute(string raw, int lineNo = 0)
    {
        if (ScriptLine.Read(raw) is not { } read) return null;
        var (line, word, rest) = read;
        try
        {
            Perform(word, rest);
        }
        catch (PlaytestError e)
        {
            Errors++;
            // Drops the log lines of the failed command, which would otherwise appear in the next
            // command's state.
            Game.LogSink.Drain();
            return new JsonObject { ["error"] = e.Message, ["line"] = lineNo, ["cmd"] = line };
        }
        return State(rest.Length == 0 ? word : $"{word} {rest}");
    }

    /// <summary>What the player sees now; the uploads and log lines since the last call.</summary>
    public JsonObject State(string cmd)
    {
        // Uploads come first because this waits for the database client; log lines written during
        // the wait still get into this snapshot.
        var uploads = Game.DrainUploads();
        return Snapshot.Take(Game.App, cmd, Game.LogSink.Drain(), uploads);
    }

    private void Perform(string word, string rest)
    {
        if (Game.HasQuit && word is not ("relaunch" or "state"))
            throw new PlaytestError("the game has quit; relaunch to start it again");
        var world = Game.App.World;
        var scene = Game.App.Scene;
        switch (word)
        {
            case "tap":
                NoArgument(word, rest);
                // As Space does: a window over the stage takes the tap, and nothing happens.
                SceneQuery.TapStage(world, scene);
                Game.Frames(1);
                break;
            case "wait":
                Game.Frames(Game.FramesFor(Number(word, rest)));
                break;
            case "frames":
                Game.Frames((int)Number(word, rest));
                break;
            case "click":
                Press(FindButton(rest) ?? throw new PlaytestError(SceneQuery.NoSuchButton(Game.App.World, rest)));
                break;
            case "type":
                {
                    var (name, text) = NameAndText(rest);
                    var field = FindField(name) ?? throw new PlaytestError($"no shown input field \"{name}\"");
                    field.Text = text;
                    Game.Frames(1);
                    break;
                }
            case "key":
                if (!Enum.TryParse<Key>(rest, ignoreCase: true, out var key) || key == Key.None)
                    throw new PlaytestError($"unknown key \"{rest}\" (known: {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
                world.KeyDown(key);
                Game.Frames(1);
                break;
            case "answer":
                {
                    var n = (int)Number(word, rest);
                    Press(SceneQuery.AnswerButton(world, scene, n, out var problem) ?? throw new PlaytestError(problem));
                    break;
                }
            case "name":
                {
                    var entry = scene.GameUI.nameUIController;
                    if (!entry.Object.ActiveInHierarchy) throw new PlaytestError("the name entry is not shown");
                    entry.nameInput.Text = Text(rest);
                    var ok = World.WalkObjects(entry.Object).Select(o => o.GetComponent<Button>()).FirstOrDefault(b => b != null);
                    if (ok != null) Press(ok);
                    else { entry.OkClicked(); Game.Frames(1); }
                    break;
                }
            case "pause":
                NoArgument(word, rest);
                world.Pause(true);
                break;
            case "resume":
                NoArgument(word, rest);
                world.Pause(false);
                break;
            case "quit":
                NoArgument(word, rest);
                Game.Quit();
                break;
            case "relaunch":
                NoArgument(word, rest);
                Game.Relaunch();
                break;
            case "state":
                NoArgument(word, rest);
                break;
            default:
                throw new PlaytestError($"unknown command \"{word}\"");
        }
    }

    /// <summary>
    /// The frame after the press lets its effects settle before the snapshot is taken.
    /// </summary>
    private void Press(Button b)
    {
        b.Press();
        Game.Frames(1);
    }

    /// <summary>The topmost shown, usable button whose object name or caption is <paramref name="name"/>.</summary>
    public Button? FindButton(string name) => SceneQuery.FindButton(Game.App.World, name);

    private InputField? FindField(string name) => SceneQuery.FindField(Game.App.World, name);

    private static void NoArgument(string word, string rest)
    {
        if (rest.Length > 0) throw new PlaytestError($"{word} takes no argument");
    }

    /// <summary>
    /// Parses with the invariant culture, so "0.5" means the same on each machine. An exponent is
    /// allowed: "1e3" is 1000, while "1e7" is above the limit and refused.
    /// </summary>
    private static double Number(string word, string rest)
    {
        if (!double.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v < 0 || double.IsInfinity(v) || v > 1e6)
            throw new PlaytestError($"{word} needs a number of 0 or more, not \"{rest}\"");
        return v;
    }

    /// <summary>
    /// Splits at the first space, so the field name cannot contain one: "city New York" gives
    /// "city" and "New York". With no space the text is empty, which clears the field.
    /// </summary>
    private static (string Name, string Text) NameAndText(string rest)
    {
        var space = rest.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? (rest, "") : (rest[..space], Text(rest[(space + 1)..]));
    }

    /// <summary>Text as written, or one JSON string literal; a bad literal is an error of its script line.</summary>
    public static string Text(string rest)
    {
        try { return ScriptLine.Text(rest); }
        catch (FormatException e) { throw new PlaytestError(e.Message); }
    }

    /// <summary>Writes <paramref name="text"/> so that <see cref="Text"/> reads it back exactly.</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text, Snapshot.Json);

    public void Dispose() => Game.Dispose();
}
