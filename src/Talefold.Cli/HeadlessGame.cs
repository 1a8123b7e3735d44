using Talefold.Authoring;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Preferences;
using Talefold.Platform.Time;
using Talefold.Settings;

namespace Talefold.Cli;

/// <summary>
/// The real game in a world without a window: each frame advances the clock by exactly 1/fps. Start-up,
/// quit and relaunch go through the same app bootstrap as the desktop game.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public static readonly string[] IntKeys = PreferenceSeed.IntKeys;
    public static readonly string[] TextKeys = PreferenceSeed.TextKeys;

    // Where progress records go when no database is named: answered on the spot, nothing is sent anywhere.
    private const string StandInDatabase = "http://127.0.0.1/";

    private readonly HeadlessOptions _options;
    private readonly MemoryPreferences? _memoryPrefs;
    // The lines of this game only, so that games played side by side (tests, tools) keep their own logs.
    private readonly IDisposable _logScope;
    // A relaunch reads an unchanged chapter from here instead of parsing it again.
    private readonly Story.ScriptMemo _scripts;

    public HeadlessGame(HeadlessOptions options)
    {
        _options = options;
        _scripts = options.Scripts ?? new Story.ScriptMemo();
        _logScope = Log.AddScopedSink(LogSink);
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

    /// <summary>The progress records the database client sent, in this run of the app.</summary>
    public UploadRecorder Uploads { get; private set; } = null!;

    private CloudDatabaseClient _cloud = null!;
    private InFlightCounter? _social;
    private GameClockTime? _socialTime;
    private bool _socialCallbacksRan;

    public double FrameSeconds => 1.0 / _options.Fps;
    public bool HasQuit { get; private set; }

    /// <summary>The chapter and line position that start-up restore read, before the game page was entered.</summary>
    public (int Chapter, int Saved) Restored { get; private set; }

    public static void WritePreference(IPreferences prefs, string key, string value)
    {
        try { PreferenceSeed.Write(prefs, key, value); }
        catch (ArgumentException e) { throw new UsageException(e.Message); }
    }

    private GameApp Launch()
    {
        var device = new HeadlessDevice(_options.Today ?? DateTime.Today);
        // Transports this run can watch, timers on the game clock, and background work done at once: a
        // script's frames take no real time, so what it sees must not depend on the machine's speed.
        Uploads = new UploadRecorder(_options.Cloud == null ? null : new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false });
        _social = new InFlightCounter(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false });
        GameClockTime? socialTime = null;
        var app = GameApp.Create(new GameAppOptions
        {
            ContentDir = _options.ContentDir,
            DataDir = _options.DataDir,
            Preferences = _memoryPrefs,
            Device = device,
            Settings = new GameSettings
            {
                ContentDir = _options.ContentDir,
                DataDir = _options.DataDir ?? "",
                DatabaseUrl = _options.Cloud ?? StandInDatabase,
                DatabaseCredential = _options.DatabaseCredential,
                SocialBaseUrl = _options.Social ?? new GameSettings().SocialBaseUrl,
                SocialAppId = _options.SocialAppId,
                SocialClientToken = _options.SocialClientToken,
            },
            Services = new GameServices
            {
                CloudTransport = Uploads,
                SocialTransport = _social,
                SocialTime = world => socialTime = new GameClockTime(world),
                BackgroundWork = InlineScheduler.Instance,
                Scripts = _scripts,
            },
        });
        _cloud = app.World.Get<CloudDatabaseClient>();
        _socialTime = socialTime;
        Restored = (Story.Engine.curChapterId, Story.Engine.curId);
        HasQuit = false;
        if (!_options.FromStart) app.EnterGamePage();
        return app;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitBackgroundWork();
            _socialCallbacksRan = App.World.Get<MainThreadQueue>().Count > 0;
            App.World.Step(FrameSeconds);
            _socialTime?.Fire();
        }
    }

    /// <summary>
    /// Lets a sign-in request the game started finish before the next frame. On a device it takes a moment
    /// of real time while frames go by; a script's frames take none, so without this what a script sees
    /// would depend on the network's speed. (Background work of the game itself runs at once here.)
    /// </summary>
    public void AwaitBackgroundWork()
    {
        if (_social == null) return;
        var queue = App.World.Get<MainThreadQueue>();
        var login = App.World.TryGet<DeviceLoginClient>();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        var ended = _social.Ended;
        var timers = _socialTime!.Created;
        bool Moved() => queue.Count > 0 || _social.InFlight > 0 || _social.Ended != ended || _socialTime.Created != timers;
        // A callback of the client ran in the last frame and may have started a request: let it get going.
        if (_socialCallbacksRan) Until(Moved, TimeSpan.FromMilliseconds(50));
        while (DateTime.UtcNow < deadline)
        {
            if (_social.InFlight > 0) { Thread.Sleep(1); continue; }
            if (queue.Count > 0) break;
            if (_social.Ended != ended)
            {
                // A request has just ended: the client answers by posting a callback, sending the next
                // request or setting a timer; give it a moment to do one of these.
                ended = _social.Ended;
                Until(() => queue.Count > 0 || _social.InFlight > 0 || _socialTime.Created != timers, TimeSpan.FromMilliseconds(300));
                timers = _socialTime.Created;
                continue;
            }
            // A login that waits for no timer is between its steps: its next one is a request or its result.
            if (login is { IsLoginInProgress: true } && _socialTime.Pending == 0) { Thread.Sleep(1); continue; }
            break;
        }
    }

    private static void Until(Func<bool> done, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (!done() && DateTime.UtcNow < until) Thread.Sleep(1);
    }

    /// <summary>Waits for the progress records the game handed to the database client to be sent and answered.</summary>
    public Upload[] DrainUploads()
    {
        try { _cloud.WhenIdle().Wait(CloudDatabaseOptions.DefaultTimeout + TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
        return Uploads.Drain();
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
        App.World.TryGet<DeviceLoginClient>()?.Dispose();
        _cloud.Dispose();
        _logScope.Dispose();
        GameApp.ResetStatics();
    }
}
