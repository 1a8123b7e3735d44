using System.Numerics;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Player;
using Talefold.Settings;
using Talefold.Story;

namespace Talefold.Tests.TestSupport;

/// <summary>
/// A whole game over a fixture content folder, with in-memory preferences, a fixed device, recorded sound
/// and a log of this game's lines only. Games run side by side; dispose it after the test.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestGame(FixtureContent content, MemoryPreferences? prefs = null, bool enterGame = true, float readSpead = 0f, TestDevice? device = null, ReadingSettings? reading = null,
        Platform.Speech.ISpeech? speech = null, string? choicesFile = null)
    {
        Content = content;
        Prefs = prefs ?? new MemoryPreferences();
        Device = device ?? new TestDevice();
        // Only this game's lines: other tests run their games at the same time.
        _logScope = Log.AddScopedSink(LogSink);
        App = GameApp.Create(new GameAppOptions
        {
            ContentDir = content.Dir,
            Preferences = Prefs,
            Device = Device,
            Audio = Audio,
            Settings = new GameSettings(),
            Reading = reading,
            Speech = speech,
            ChoicesFile = choicesFile,
        });
        App.Scene.SettingManager.readSpead = readSpead;
        if (enterGame) App.EnterGamePage();
    }

    private readonly IDisposable _logScope;

    public FixtureContent Content { get; }
    public MemoryPreferences Prefs { get; }
    public TestDevice Device { get; }
    public RecordingAudioOutput Audio { get; } = new();
    public MemoryLogSink LogSink { get; } = new();
    public GameApp App { get; }

    public GameUIManager GM => App.Scene.GameUI;
    public Engine Engine => App.Scene.Engine;

    /// <summary>The speaker box's text as the label shows it now ("" when the box is hidden).</summary>
    public string ShownText => App.Scene.Speaker.Object.ActiveInHierarchy ? App.Scene.Speaker.speakDesc.ShownText : "";

    public void Frames(int count, float dt = Frame)
    {
        for (var i = 0; i < count; i++) App.World.Step(dt);
    }

    /// <summary>Runs frames of <paramref name="dt"/> until at least <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float dt = Frame)
    {
        var frames = (int)Math.Ceiling(seconds / dt - 1e-4);
        Frames(Math.Max(frames, 1), dt);
    }

    /// <summary>A tap on the stage, clear of the banner, the answers and the name entry; handled in the next frame.</summary>
    public void Tap()
    {
        App.World.Tap(new Vector2(600, 320));
        App.World.Step(Frame);
    }

    /// <summary>Moves on as a player does: a tap that completes typing text if needed, then a tap that moves on.</summary>
    public void Advance()
    {
        if (GM.isShowingChat) Tap();
        Tap();
    }

    public void Dispose()
    {
        _logScope.Dispose();
        GameApp.ResetStatics();
    }
}
