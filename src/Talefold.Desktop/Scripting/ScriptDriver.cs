using Talefold.Authoring;
using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Scripting;

/// <summary>What a window script asks of the window itself.</summary>
public interface IScriptHost
{
    /// <summary>Saves the canvas as drawn at the end of this frame.</summary>
    void RequestShot(string path, bool jpeg);

    void Quit();
}

/// <summary>
/// Plays a window script against the live game, interleaved with the frame loop. Before each step of the
/// world it runs commands until one takes the frame: an action (tap, click, answer, name, type, key) takes
/// one, so its handlers settle before the next command, as in the playtest tool; "frames N" takes N; "wait S"
/// takes frames until S seconds of game time have passed; "shot" takes the frame whose drawing it saves.
/// A command that cannot be carried out is reported on the error writer and the script goes on.
/// </summary>
public sealed class ScriptDriver
{
    private readonly GameApp _app;
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly TextWriter _error;
    private int _next;
    private int _framesLeft;
    private double _waitUntil = -1;

    public ScriptDriver(GameApp app, IReadOnlyList<ScriptCommand> commands, TextWriter error)
    {
        _app = app;
        _commands = commands;
        _error = error;
    }

    /// <summary>Reads a script file; lines that cannot be read are reported now and counted as errors.</summary>
    public static ScriptDriver FromFile(GameApp app, string path, TextWriter error)
    {
        var (commands, errors) = ScriptParser.Parse(File.ReadAllText(path));
        var driver = new ScriptDriver(app, commands, error);
        foreach (var e in errors) driver.Report(e);
        return driver;
    }

    public int Errors { get; private set; }

    /// <summary>True once every command has run and its frames have passed.</summary>
    public bool Finished => _next >= _commands.Count && _framesLeft == 0 && _waitUntil < 0;

    /// <summary>Runs this frame's commands; call it before the world steps.</summary>
    public void BeforeStep(IScriptHost host)
    {
        if (_framesLeft > 0)
        {
            _framesLeft--;
            return;
        }
        if (_waitUntil >= 0)
        {
            // A tolerance, so that 60 steps of 1/60 s meet "wait 1".
            if (_app.World.Clock.TimeExact + 1e-9 < _waitUntil) return;
            _waitUntil = -1;
        }
        while (_next < _commands.Count)
            if (Run(_commands[_next++], host)) return;
    }

    /// <summary>Carries out one command; true when it takes the rest of this frame.</summary>
    private bool Run(ScriptCommand c, IScriptHost host)
    {
        var world = _app.World;
        switch (c.Verb)
        {
            case ScriptVerb.Tap:
                // As Space does: a window over the stage takes the tap, and nothing happens.
                SceneQuery.TapStage(world, _app.Scene);
                return true;
            case ScriptVerb.Click:
                {
                    var b = SceneQuery.FindButton(world, c.Text);
                    if (b == null) return Fail(c, SceneQuery.NoSuchButton(world, c.Text));
                    b.Press();
                    return true;
                }
            case ScriptVerb.Answer:
                {
                    var b = SceneQuery.AnswerButton(world, _app.Scene, (int)c.Number, out var problem);
                    if (b == null) return Fail(c, problem);
                    b.Press();
                    return true;
                }
            case ScriptVerb.Name:
                {
                    var entry = _app.Scene.GameUI.nameUIController;
                    if (!entry.Object.ActiveInHierarchy) return Fail(c, "the name entry is not shown");
                    entry.nameInput.Text = c.Text;
                    var ok = World.WalkObjects(entry.Object).Select(o => o.GetComponent<Button>()).FirstOrDefault(b => b != null);
                    if (ok != null) ok.Press();
                    else entry.OkClicked();
                    return true;
                }
            case ScriptVerb.Type:
                {
                    var field = SceneQuery.FindField(world, c.Field);
                    if (field == null) return Fail(c, $"no shown input field \"{c.Field}\"");
                    field.Text = c.Text;
                    return true;
                }
            case ScriptVerb.Key:
                world.KeyDown(c.Key);
                return true;
            case ScriptVerb.Frames:
                if (c.Number < 1) return false;
                _framesLeft = (int)c.Number - 1;
                return true;
            case ScriptVerb.Wait:
                if (c.Number <= 0) return false;
                _waitUntil = world.Clock.TimeExact + c.Number;
                return true;
            case ScriptVerb.Shot:
                host.RequestShot(c.Text, c.IsJpeg);
                return true;
            case ScriptVerb.Quit:
                _next = _commands.Count;
                host.Quit();
                return true;
            default:
                return Fail(c, $"cannot run {c.Verb}");
        }
    }

    private bool Fail(ScriptCommand c, string message)
    {
        Report($"script line {c.Line}: {message}");
        return false;
    }

    private void Report(string message)
    {
        Errors++;
        _error.WriteLine(message);
        Log.Warning(message);
    }
}
