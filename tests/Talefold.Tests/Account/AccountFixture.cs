using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Talefold.Account;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Preferences;
using Talefold.Platform.Time;
using Talefold.Settings;
using Talefold.Tests.Net;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Account;

/// <summary>
/// A whole game whose social-login and database settings point at one loopback server, which speaks
/// both services. The login client's timers run fast so polling takes milliseconds.
/// </summary>
internal sealed class AccountFixture : IAsyncDisposable
{
    public const string AppId = "123";
    public const string ClientToken = "ctok-SECRET";
    public const string UserToken = "EAAUSERTOKEN";
    public const string Credential = "db-SECRET";
    public const string CodeAnswer = "{\"code\":\"DEVCODE\",\"user_code\":\"ABC123\",\"verification_uri\":\"https://www.facebook.com/device\",\"expires_in\":420,\"interval\":5}";
    public const string Pending = "{\"error\":{\"message\":\"pending\",\"type\":\"OAuthException\",\"code\":31,\"error_subcode\":1349174}}";
    public const string Declined = "{\"error\":{\"message\":\"declined\",\"type\":\"OAuthException\",\"code\":31,\"error_subcode\":1349173}}";
    public const string TokenAnswer = "{\"access_token\":\"" + UserToken + "\",\"expires_in\":5183996}";

    private readonly FixtureContent _content;

    private AccountFixture(FixtureContent content, LoopbackServer server, GameApp app, MemoryPreferences prefs, MemoryLogSink sink, IDisposable logScope)
    {
        LogSink = sink;
        _logScope = logScope;
        _content = content;
        Server = server;
        App = app;
        Prefs = prefs;
    }

    public LoopbackServer Server { get; }
    public GameApp App { get; }
    public MemoryPreferences Prefs { get; }
    public MemoryLogSink LogSink { get; }
    private readonly IDisposable _logScope;

    /// <summary>Answers to the login-status polls, in order; once empty the player has not finished yet.</summary>
    public ConcurrentQueue<string> Polls { get; } = new();

    public string MeAnswer { get; set; } = "{\"first_name\":\"Ann\",\"id\":\"123\"}";
    public int MeStatus { get; set; } = 200;

    /// <summary>While not completed, database writes are held open: the server is slow.</summary>
    public TaskCompletionSource DatabaseGate { get; set; } = CompletedGate();

    /// <summary>While not completed, the profile request is held open.</summary>
    public TaskCompletionSource MeGate { get; set; } = CompletedGate();

    private int _meAnswered;

    /// <summary>How many profile answers the server has sent.</summary>
    public int MeAnswered => Volatile.Read(ref _meAnswered);

    public FaceBookLogin FbLogin => App.Scene.UIManager.loginPage!.GetComponent<FaceBookLogin>()!;
    public DeviceLoginClient Login => App.World.Get<DeviceLoginClient>();
    public CloudDatabaseClient Database => App.World.Get<CloudDatabaseClient>();

    /// <summary>Requests to <paramref name="path"/>, or below it when it ends with a slash.</summary>
    public SeenRequest[] Requests(string path) => Server.Requests
        .Where(r => path.EndsWith('/') ? r.RawPath.StartsWith(path, StringComparison.Ordinal) : r.RawPath == path).ToArray();

    /// <summary>The sign-in lines and the progress records, in order; other tests' lines are left out.</summary>
    public string[] AccountLines() => LogSink.Lines
        .Where(l => l.StartsWith("[FB] ", StringComparison.Ordinal) || l.StartsWith("user_name", StringComparison.Ordinal) || l.StartsWith("{\"userId\"", StringComparison.Ordinal))
        .ToArray();

    /// <summary>Not async itself: the log scope it opens must stay with the calling test.</summary>
    public static Task<AccountFixture> StartAsync(MemoryPreferences? prefs = null, bool socialConfigured = true)
    {
        var sink = new MemoryLogSink();
        var scope = Log.AddScopedSink(sink);
        return StartCoreAsync(prefs, socialConfigured, sink, scope);
    }

    private static async Task<AccountFixture> StartCoreAsync(MemoryPreferences? prefs, bool socialConfigured, MemoryLogSink sink, IDisposable scope)
    {
        AccountFixture? self = null;
        var server = await LoopbackServer.StartAsync(async (r, ctx) =>
        {
            var f = self!;
            if (r.Method == "PUT")
            {
                await f.DatabaseGate.Task;
                await LoopbackServer.Json(ctx, 204, "");
                return;
            }
            switch (r.RawPath)
            {
                case "/v19.0/device/login":
                    await LoopbackServer.Json(ctx, 200, CodeAnswer);
                    break;
                case "/v19.0/device/login_status":
                    await LoopbackServer.Json(ctx, 400, f.Polls.TryDequeue(out var next) ? next : Pending);
                    break;
                case "/v19.0/me":
                    await f.MeGate.Task;
                    await LoopbackServer.Json(ctx, f.MeStatus, f.MeAnswer);
                    Interlocked.Increment(ref f._meAnswered);
                    break;
                default:
                    await LoopbackServer.Json(ctx, 200, "{\"success\":true}");
                    break;
            }
        });

        var content = new FixtureContent().Chapter(1, Lines.Script(Lines.Narration(6)));
        prefs ??= new MemoryPreferences();
        var baseUrl = server.BaseUri.ToString().TrimEnd('/');
        var app = GameApp.Create(new GameAppOptions
        {
            ContentDir = content.Dir,
            Preferences = prefs,
            Device = new TestDevice(),
            Audio = new RecordingAudioOutput(),
            Settings = new GameSettings
            {
                SocialAppId = socialConfigured ? AppId : "",
                SocialClientToken = ClientToken,
                SocialBaseUrl = baseUrl,
                DatabaseUrl = baseUrl,
                DatabaseCredential = Credential,
                PasswordIterations = 1000,
            },
        });
        self = new AccountFixture(content, server, app, prefs, sink, scope);
        app.World.Get<DeviceLoginClient>().Dispose();
        // Same settings and queue, faster timers: the 5 s polling interval passes in 5 ms.
        app.World.Register(new DeviceLoginClient(
            new SocialLoginOptions(socialConfigured ? AppId : "", ClientToken, baseUrl), app.World.Get<MainThreadQueue>(), time: new FastTime()));
        return self;
    }

    /// <summary>Shows the login page, as accepting the rules does.</summary>
    public void ShowLoginPage()
    {
        var ui = App.Scene.UIManager;
        ui.firstPage?.SetActive(false);
        ui.logoScene?.SetActive(false);
        ui.loginPage!.SetActive(true);
        App.World.Step(TestGame.Frame);
    }

    public bool LoadPageShown => App.Scene.UIManager.loadPage!.ActiveInHierarchy;

    /// <summary>Steps frames until <paramref name="done"/> holds; fails after a generous real-time limit.</summary>
    public void StepUntil(Func<bool> done, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(15);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("Still waiting for " + what);
            App.World.Step(TestGame.Frame);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps a few frames with pauses, for checks that something does not happen.</summary>
    public void Settle(int frames = 20)
    {
        for (var i = 0; i < frames; i++)
        {
            App.World.Step(TestGame.Frame);
            Thread.Sleep(5);
        }
    }

    public static TaskCompletionSource OpenGate() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private static TaskCompletionSource CompletedGate()
    {
        var t = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        t.SetResult();
        return t;
    }

    public async ValueTask DisposeAsync()
    {
        DatabaseGate.TrySetResult();
        MeGate.TrySetResult();
        _logScope.Dispose();
        Login.Dispose();
        await Database.WhenIdle();
        Database.Dispose();
        GameApp.ResetStatics();
        await Server.DisposeAsync();
        _content.Dispose();
    }
}
