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
    public PlaytestRunner(HeadlessOptions options) => Game = new HeadlessGame(options);

    public HeadlessGame Game { get; }
    public int Errors { get; private set; }

    /// <summary>The output object for one script line, or null for a blank line or a comment.</summary>
    public JsonObject? Execute(string raw, int lineNo = 0)
    {
        if (ScriptLine.Read(raw) is not { } read) return null;
        var (line, word, rest) = read;
        try
        {
            ScriptCommand? command;
            try { command = ScriptParser.ParseLine(raw, lineNo); }
            catch (FormatException e) { throw new PlaytestError(e.Message); }
            if (command != null) Perform(command);
        }
        catch (PlaytestError e)
        {
            Errors++;
            Game.LogSink.Drain();
            return new JsonObject { ["error"] = e.Message, ["line"] = lineNo, ["cmd"] = line };
        }
        return State(rest.Length == 0 ? word : $"{word} {rest}");
    }

    /// <summary>What the player sees now; the uploads and log lines since the last call.</summary>
    public JsonObject State(string cmd)
    {
        var uploads = Game.DrainUploads();
        return Snapshot.Take(Game.App, cmd, Game.LogSink.Drain(), uploads);
    }

    private void Perform(ScriptCommand c)
    {
        if (Game.HasQuit && c.Verb is not (ScriptVerb.Relaunch or ScriptVerb.State))
            throw new PlaytestError("the game has quit; relaunch to start it again");
        if (ScriptActions.IsAction(c.Verb))
        {
            if (ScriptActions.Act(Game.App, c) is { } problem) throw new PlaytestError(problem);
            Game.Frames(1);
            return;
        }
        var world = Game.App.World;
        switch (c.Verb)
        {
            case ScriptVerb.Wait:
                Game.Frames(Game.FramesFor(c.Number));
                break;
            case ScriptVerb.Frames:
                Game.Frames((int)c.Number);
                break;
            case ScriptVerb.Pause:
            case ScriptVerb.Resume:
                world.Pause(c.Verb == ScriptVerb.Pause);
                break;
            case ScriptVerb.Quit:
                Game.Quit();
                break;
            case ScriptVerb.Relaunch:
                Game.Relaunch();
                break;
            case ScriptVerb.State:
                break;
            default:
                throw new PlaytestError($"{c.Verb.ToString().ToLowerInvariant()} needs the game's window (talefold-game --script)");
        }
    }

    /// <summary>The topmost shown, usable button whose object name or caption is <paramref name="name"/>.</summary>
    public Button? FindButton(string name) => SceneQuery.FindButton(Game.App.World, name);

    /// <summary>Writes <paramref name="text"/> so that a script's "name" and "type" read it back exactly.</summary>
    public static string Quote(string text) => JsonSerializer.Serialize(text, Snapshot.Json);

    public void Dispose() => Game.Dispose();
}
