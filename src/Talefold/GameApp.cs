using Talefold.Account;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Preferences;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Speech;
using Talefold.Player;
using Talefold.Scene;
using Talefold.Screens;
using Talefold.Settings;
using Talefold.Story;
using Talefold.Strings;

namespace Talefold;

/// <summary>
/// The app: a world with the game's services and scene, started. The desktop host, the command-line tools
/// and the tests all make the game through here, so they all play the same scene.
/// </summary>
public sealed class GameApp
{
    private GameApp(World world, GameScene scene, ResourceStore resources, IPreferences prefs, IDevice device, GameSettings settings)
    {
        World = world;
        Scene = scene;
        Resources = resources;
        Preferences = prefs;
        Device = device;
        Settings = settings;
    }

    public World World { get; }
    public GameScene Scene { get; }
    public ResourceStore Resources { get; }
    public IPreferences Preferences { get; }
    public GameState State => World.Get<GameState>();
    public IDevice Device { get; }
    public GameSettings Settings { get; }

    public static GameApp Create(GameAppOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var settings = options.Settings ?? new GameSettings();
        var resources = new ResourceStore(options.ContentDir);
        var prefs = options.Preferences
            ?? (options.DataDir != null ? new FilePreferences(Path.Combine(options.DataDir, "prefs.json")) : new MemoryPreferences());
        var device = options.Device
            ?? new DesktopDevice(options.DataDir ?? Path.Combine(Path.GetTempPath(), "talefold-memory")) { LaunchBrowser = options.DataDir != null };
        var world = new World();
        // Made current at once: the scene's components reach their app's state from their first hook.
        world.MakeCurrent();
        var state = new GameState(prefs, device);
        world.Register(state);
        world.Register(resources);
        var choices = InterfaceChoices.Load(options.ChoicesFile);
        world.Register(choices);
        world.Register(StringTable.Load(resources, choices.Language ?? settings.Language));
        if (options.Speech != null) world.Register(options.Speech);
        world.Register(prefs);
        world.Register(device);
        world.Register(settings);
        world.Register(options.Reading ?? (options.ReadingSettingsPath != null ? new ReadingSettings(options.ReadingSettingsPath) : new ReadingSettings()));
        world.Register(options.Audio ?? new SilentAudioOutput());
        // The desktop host registers its own window over this one.
        world.Register<IWindowHost>(options.WindowHost ?? new HeadlessWindowHost());
        var notices = new NoticeQueue();
        world.Register(notices);
        if (prefs is FilePreferences file)
        {
            foreach (var n in file.StartNotices) notices.Post(n);
            file.StartNotices.Clear();
            file.Notice += notices.Post;
        }
        var services = options.Services ?? new GameServices();
        world.Register(services.BackgroundWork ?? TaskScheduler.Default);
        state.Scripts = services.Scripts;
        RegisterClients(world, settings, services);
        var scene = GameScene.Build(world, settings);
        state.MaySave = () => scene.GameUI.Object.ActiveInHierarchy;
        world.Start();
        if (world.Get<ReadingSettings>().ReadAloud) scene.Voice.SetEnabled(true);
        var app = new GameApp(world, scene, resources, prefs, device, settings);
        if (options.EnterGame) app.EnterGamePage();
        return app;
    }

    /// <summary>
    /// Registers the main-thread queue, the social-login client and the cloud database client, made
    /// from the settings: no address, app ID or credential is built in.
    /// </summary>
    private static void RegisterClients(World world, GameSettings settings, GameServices? services = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(settings);
        services ??= new GameServices();
        // Both clients answer on the frame loop, through the world's one queue.
        world.Register(new DeviceLoginClient(
            new SocialLoginOptions(settings.SocialAppId, settings.SocialClientToken, settings.SocialBaseUrl, settings.SocialApiVersion),
            world.MainThread, services.SocialTransport, services.SocialTime?.Invoke(world)));
        world.Register(new CloudDatabaseClient(
            new CloudDatabaseOptions(settings.DatabaseUrl, settings.DatabaseCredential, CloudDatabaseOptions.DefaultTimeout),
            services.CloudTransport, world.MainThread));
    }

    /// <summary>Shows the game page, starts the chapter at the saved line and saves, as loading completion does.</summary>
    public void EnterGamePage()
    {
        MakeCurrent();
        var ui = Scene.UIManager;
        ui.logoScene?.SetActive(false);
        ui.firstPage?.SetActive(false);
        ui.loadPage?.SetActive(false);
        Scene.GameUI.Object.SetActive(true);
        Scene.GameUI.InitGameInformation();
        State.Save();
    }

    /// <summary>Makes this app the one the game's statics and <c>share</c> members answer for.</summary>
    public void MakeCurrent() => World.MakeCurrent();

    /// <summary>Forgets which app is being run: every static of the game then reads its initial value.</summary>
    public static void ResetStatics() => World.Current = null;
}
