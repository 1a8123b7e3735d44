using System.Globalization;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;

namespace Talefold.Cli;

/// <summary>How a headless game is started.</summary>
public sealed class HeadlessOptions
{
    public required string ContentDir { get; init; }

    /// <summary>The data folder for prefs.json; null keeps progress in memory.</summary>
    public string? DataDir { get; init; }

    public int Fps { get; init; } = 60;
    public bool FromStart { get; init; }
    public DateTime? Today { get; init; }

    /// <summary>Preferences written before the first start-up restore, as a save would write them.</summary>
    public IReadOnlyList<(string Key, string Value)> Sets { get; init; } = [];
}

/// <summary>Answers what a device would, without touching the machine: a fixed identifier and date.</summary>
public sealed class HeadlessDevice(DateTime today) : IDevice
{
    public string DeviceId => "headless";
    public DateTime Today => today;
    public (int Width, int Height) DisplaySize => (720, 1280);
    public List<string> OpenedUrls { get; } = new();

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}

/// <summary>
/// The real game in a world without a window: each frame advances the clock by exactly 1/fps. Start-up,
/// quit and relaunch go through the same app bootstrap as the desktop game.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public static readonly string[] IntKeys = ["CHAPTERID", "CURIDX", "MAX_CHAPTER", "HEART", "TICKET", "LASTLOGIN"];
    public static readonly string[] TextKeys = ["NAME", "UserID", "PWD"];

    private readonly HeadlessOptions _options;
    private readonly MemoryPreferences? _memoryPrefs;

    public HeadlessGame(HeadlessOptions options)
    {
        _options = options;
        Log.AddSink(LogSink);
        if (options.DataDir != null) Directory.CreateDirectory(options.DataDir);
        IPreferences prefs = options.DataDir != null
            ? new FilePreferences(Path.Combine(options.DataDir, "prefs.json"))
            : (_memoryPrefs = new MemoryPreferences());
        foreach (var (key, value) in options.Sets) WritePreference(prefs, key, value);
        prefs.Save();
        App = Launch();
    }

    public GameApp App { get; private set; }
    public MemoryLogSink LogSink { get; } = new();
    public double FrameSeconds => 1.0 / _options.Fps;
    public bool HasQuit { get; private set; }

    /// <summary>The chapter and line position that start-up restore read, before the game page was entered.</summary>
    public (int Chapter, int Saved) Restored { get; private set; }

    public static void WritePreference(IPreferences prefs, string key, string value)
    {
        if (Array.IndexOf(IntKeys, key) >= 0)
        {
            if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                throw new UsageException($"--set {key} needs an integer, not \"{value}\"");
            prefs.SetInt(key, n);
        }
        else if (Array.IndexOf(TextKeys, key) >= 0) prefs.SetString(key, value);
        else throw new UsageException($"--set: unknown key \"{key}\" (known: {string.Join(", ", IntKeys.Concat(TextKeys))})");
    }

    private GameApp Launch()
    {
        var device = new HeadlessDevice(_options.Today ?? DateTime.Today);
        var app = GameApp.Create(new GameAppOptions
        {
            ContentDir = _options.ContentDir,
            DataDir = _options.DataDir,
            Preferences = _memoryPrefs,
            Device = device,
            Settings = new GameSettings { ContentDir = _options.ContentDir, DataDir = _options.DataDir ?? "" },
        });
        Restored = (Story.Engine.curChapterId, Story.Engine.curId);
        HasQuit = false;
        if (!_options.FromStart) app.EnterGamePage();
        return app;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) App.World.Step(FrameSeconds);
    }

    /// <summary>The number of frames that covers at least <paramref name="seconds"/>.</summary>
    public int FramesFor(double seconds) => Math.Max(0, (int)Math.Ceiling(seconds * _options.Fps - 1e-6));

    public void Quit()
    {
        if (HasQuit) return;
        App.World.Quit();
        HasQuit = true;
    }

    public void Relaunch()
    {
        Quit();
        App = Launch();
    }

    public void Dispose()
    {
        Log.RemoveSink(LogSink);
        GameApp.ResetStatics();
    }
}
