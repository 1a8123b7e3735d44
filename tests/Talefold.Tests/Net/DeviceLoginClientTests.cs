/*
 * Exercises the device login client against a loopback server that plays the login service: it
 * hands out a code, answers polls from a script and returns a profile. A test sets _polls,
 * _codeAnswer, _me or _time first, then goes through Initialised, LogIn and Me in that order, and
 * last looks at the results and the recorded requests. The client works in the background and
 * posts its callbacks to _main, so the helpers pump that queue until their callback has run. _time
 * is a sped-up clock, so polling intervals pass quickly and can be read back as delays.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Time;

namespace Talefold.Tests.Net;

// The log is static and these tests read it.
[Collection("net")]
public sealed class DeviceLoginClientTests : IAsyncLifetime
{
    private const string AppId = "123";
    private const string ClientToken = "ctok";
    private const string UserToken = "EAAUSERTOKEN";
    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];
    private const string CodeAnswer = "{\"code\":\"DEVCODE\",\"user_code\":\"ABC123\",\"verification_uri\":\"https://www.facebook.com/device\",\"expires_in\":420,\"interval\":5}";
    /// <summary>
    /// The answer for a login the player has not finished; the client goes on polling after it.
    /// </summary>
    private const string Pending = "{\"error\":{\"message\":\"pending\",\"type\":\"OAuthException\",\"code\":31,\"error_subcode\":1349174}}";
    /// <summary>
    /// Like Pending it keeps the login going, but it also makes the client wait five seconds longer
    /// between polls.
    /// </summary>
    private const string SlowDown = "{\"error\":{\"message\":\"slow down\",\"code\":17,\"error_subcode\":1349172}}";
    private const string TokenAnswer = "{\"access_token\":\"" + UserToken + "\",\"expires_in\":5183996}";

    private readonly MemoryLogSink _log = new();
    private readonly MainThreadQueue _main = new();
    /// <summary>
    /// Not readonly, because a test may swap in a slower clock; Client reads the field when called,
    /// so the swap must come first.
    /// </summary>
    private FastTime _time = new();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Scripted poll answers, taken in order, one per poll. The queue is concurrent because the
    /// test fills it and the server's handler empties it, possibly on another thread.
    /// </summary>
    private readonly ConcurrentQueue<(int Status, string Body)> _polls = new();
    private LoopbackServer _server = null!;
    private string _codeAnswer = CodeAnswer;
    private (int Status, string Body, string Type) _me = (200, "{\"first_name\":\"Ann\",\"id\":\"123\"}", "application/json");

    public async Task InitializeAsync()
    {
        Log.AddSink(_log);
        _server = await LoopbackServer.StartAsync(async (r, ctx) =>
        {
            switch (r.RawPath)
            {
                case "/v19.0/device/login":
                    await LoopbackServer.Json(ctx, 200, _codeAnswer);
                    break;
                case "/v19.0/device/login_status":
                    // Once the script runs out the player simply has not finished yet.
                    var (status, body) = _polls.TryDequeue(out var next) ? next : (400, Pending);
                    await LoopbackServer.Json(ctx, status, body);
                    break;
                case "/v19.0/me":
                    ctx.Response.StatusCode = _me.Status;
                    ctx.Response.ContentType = _me.Type;
                    await ctx.Response.WriteAsync(_me.Body);
                    break;
                default:
                    await LoopbackServer.Json(ctx, 200, "{\"success\":true}");
                    break;
            }
        });
    }

    public async Task DisposeAsync()
    {
        Log.RemoveSink(_log);
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Omitted arguments give a working client. An explicit null leaves appId or clientToken
    /// missing, while a null baseUrl still means the test server.
    /// </summary>
    private DeviceLoginClient Client(string? appId = AppId, string? clientToken = ClientToken, string? baseUrl = null) =>
        new(new SocialLoginOptions(appId, clientToken, baseUrl ?? _server.BaseUri.ToString()) { AnonymousId = "anon-1" }, _main, time: _time);

    /// <summary>Runs the main-thread queue, as frames would, until <paramref name="done"/> holds.</summary>
    private void Pump(Func<bool> done)
    {
        // Stopwatch measures real time, not the fast clock, so a callback that never comes fails
        // the test after ten seconds instead of hanging it.
        var sw = Stopwatch.StartNew();
        while (!done())
        {
            if (sw.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException("nothing arrived on the main thread");
            _main.RunPending();
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// Init reports through the queue, so IsInitialized is checked after the pump has seen the
    /// callback. The caller disposes the client.
    /// </summary>
    private DeviceLoginClient Initialised()
    {
        var client = Client();
        bool done = false;
        client.Init(() => done = true);
        Pump(() => done);
        Assert.True(client.IsInitialized);
        return client;
    }

    /// <summary>
    /// Runs one login to its end and returns its result with the prompts shown. onCode runs inside
    /// the prompt callback, while the login is still under way, which is where tests cancel it or
    /// start another.
    /// </summary>
    private (LoginResult Result, List<DeviceCodePrompt> Prompts) LogIn(DeviceLoginClient client, Action<DeviceCodePrompt>? onCode = null)
    {
        LoginResult? result = null;
        var prompts = new List<DeviceCodePrompt>();
        client.LogInWithReadPermissions(ReadPermissions, p =>
        {
            Assert.Equal(_mainThread, Environment.CurrentManagedThreadId);
            prompts.Add(p);
            onCode?.Invoke(p);
        }, r =>
        {
            Assert.Equal(_mainThread, Environment.CurrentManagedThreadId);
            // A second result for the same login would find this already set and fail.
            Assert.Null(result);
            result = r;
        });
        Pump(() => result is not null);
        return (result!, prompts);
    }

    /// <summary>
    /// Needs a finished LogIn to succeed; without one the client answers with a failure result
    /// through the same callback.
    /// </summary>
    private GraphResult Me(DeviceLoginClient client, string query = "me?fields=first_name")
    {
        GraphResult? result = null;
        client.Api(query, r =>
        {
            Assert.Equal(_mainThread, Environment.CurrentManagedThreadId);
            result = r;
        });
        Pump(() => result is not null);
        return result!;
    }

    private SeenRequest[] At(string path) => _server.Requests.Where(r => r.RawPath == path).ToArray();

    [Fact]
    public void Login_shows_the_code_polls_until_approved_and_then_reads_the_profile()
    {
        _polls.Enqueue((400, Pending));
        _polls.Enqueue((200, TokenAnswer));
        using var client = Initialised();

        var (result, prompts) = LogIn(client);

        var prompt = Assert.Single(prompts);
        Assert.Equal("ABC123", prompt.UserCode);
        Assert.Equal("https://www.facebook.com/device", prompt.VerificationUri.ToString());
        Assert.Equal("https://www.facebook.com/device?user_code=ABC123", prompt.VerificationUriWithCode.ToString());
        Assert.Equal(TimeSpan.FromSeconds(5), prompt.Interval);
        Assert.Equal(LoginStatus.Success, result.Status);
        Assert.True(client.IsLoggedIn);
        Assert.Same(result.Token, client.CurrentToken);
        // The text forms leave the token out, so a result that ends up in a log does not show it.
        Assert.DoesNotContain(UserToken, result.ToString());
        Assert.DoesNotContain(UserToken, result.Token!.ToString());

        var codeRequest = Assert.Single(At("/v19.0/device/login"));
        Assert.Equal("POST", codeRequest.Method);
        Assert.Equal(new Dictionary<string, string> { ["access_token"] = "123|ctok", ["scope"] = "public_profile,email,user_friends" }, codeRequest.Form);
        var polls = At("/v19.0/device/login_status");
        Assert.Equal(2, polls.Length);
        Assert.All(polls, p => Assert.Equal(new Dictionary<string, string> { ["access_token"] = "123|ctok", ["code"] = "DEVCODE" }, p.Form));
        // One interval is waited out before each poll, the first included, so two polls mean two
        // delays of 5 s.
        Assert.Equal([TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5)], _time.Delays.Where(d => d == TimeSpan.FromSeconds(5)));

        var me = Me(client);
        Assert.True(me.Succeeded);
        Assert.Equal([new("first_name", "Ann"), new("id", "123")], me.ResultEntries);
        var get = Assert.Single(At("/v19.0/me"));
        Assert.Equal("GET", get.Method);
        Assert.Equal(new Dictionary<string, string> { ["fields"] = "first_name", ["access_token"] = UserToken }, get.Query);

        // Nothing secret in the log.
        Assert.DoesNotContain(_log.Lines, l => l.Contains(UserToken) || l.Contains(ClientToken) || l.Contains("DEVCODE"));
    }

    [Fact]
    public void Slow_down_lengthens_the_polling_interval()
    {
        _polls.Enqueue((400, SlowDown));
        _polls.Enqueue((400, Pending));
        _polls.Enqueue((200, TokenAnswer));
        using var client = Initialised();

        var (result, _) = LogIn(client);

        Assert.Equal(LoginStatus.Success, result.Status);
        // Keeps the polling delays and drops any shorter or longer waits the clock may have
        // recorded.
        var delays = _time.Delays.Where(d => d >= TimeSpan.FromSeconds(1) && d <= TimeSpan.FromMinutes(1)).ToArray();
        // The first poll comes after 5 s; slow down raises the interval to 10 s, and the pending
        // answer after it leaves it there, so the third wait is 10 s too.
        Assert.Equal([TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10)], delays);
    }

    /// <summary>
    /// Expired and declined logins are told apart by their error answers; another error, or an
    /// answer without a usable token, counts as failed. A 200 status is not enough: a token that is
    /// a number, no token, or an array still fails.
    /// </summary>
    [Theory]
    [InlineData(400, "{\"error\":{\"message\":\"expired\",\"code\":463,\"error_subcode\":1349152}}", LoginStatus.Expired)]
    [InlineData(400, "{\"error\":{\"message\":\"declined\",\"code\":190,\"error_subcode\":1349173}}", LoginStatus.Declined)]
    [InlineData(400, "{\"error\":{\"message\":\"Invalid API method\",\"type\":\"OAuthException\",\"code\":3}}", LoginStatus.Failed)]
    [InlineData(502, "<html><body>Bad gateway</body></html>", LoginStatus.Failed)]
    [InlineData(200, "{\"access_token\":42}", LoginStatus.Failed)]
    [InlineData(200, "{\"expires_in\":100}", LoginStatus.Failed)]
    [InlineData(200, "[]", LoginStatus.Failed)]
    public void A_poll_answer_ends_the_login_as_it_says(int status, string body, LoginStatus expected)
    {
        // A pending answer comes first, so the ending answer is met in the middle of polling; two
        // polls in all show that the client stopped there.
        _polls.Enqueue((400, Pending));
        _polls.Enqueue((status, body));
        using var client = Initialised();

        var (result, prompts) = LogIn(client);

        Assert.Single(prompts);
        Assert.Equal(expected, result.Status);
        Assert.NotEmpty(result.Error);
        Assert.Null(client.CurrentToken);
        Assert.Equal(2, At("/v19.0/device/login_status").Length);
    }

    /// <summary>
    /// Refused in turn: a page that is not JSON, an error answer, an address that is not a web
    /// link, a user code with markup, and an answer without the device code.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE html><html>error</html>")]
    [InlineData("{\"error\":{\"message\":\"Invalid API method\",\"type\":\"OAuthException\",\"code\":3}}")]
    [InlineData("{\"code\":\"DEVCODE\",\"user_code\":\"ABC123\",\"verification_uri\":\"javascript:alert(1)\"}")]
    [InlineData("{\"code\":\"DEVCODE\",\"user_code\":\"<b>x</b>\",\"verification_uri\":\"https://www.facebook.com/device\"}")]
    [InlineData("{\"user_code\":\"ABC123\",\"verification_uri\":\"https://www.facebook.com/device\"}")]
    public void An_unusable_code_answer_fails_without_a_prompt_or_polling(string answer)
    {
        _codeAnswer = answer;
        using var client = Initialised();

        var (result, prompts) = LogIn(client);

        Assert.Equal(LoginStatus.Failed, result.Status);
        Assert.Empty(prompts);
        Assert.Empty(At("/v19.0/device/login_status"));
    }

    [Fact]
    public void A_code_that_runs_out_while_the_player_waits_expires()
    {
        _codeAnswer = "{\"code\":\"DEVCODE\",\"user_code\":\"ABC123\",\"verification_uri\":\"https://www.facebook.com/device\",\"expires_in\":12,\"interval\":5}";
        // A slower clock, so a request's own latency is small beside the interval.
        _time = new FastTime(100);
        using var client = Initialised();

        var (result, _) = LogIn(client);

        // _polls is empty here, so the server keeps answering pending and the code's own lifetime
        // has to end the login.
        Assert.Equal(LoginStatus.Expired, result.Status);
        // Polls near 5 s and 10 s; by 15 s the code is gone and no third poll is sent.
        Assert.InRange(At("/v19.0/device/login_status").Length, 1, 2);
    }

    [Fact]
    public void Cancel_ends_the_login_once_and_stops_polling()
    {
        using var client = Initialised();

        // Cancels from the prompt callback, as soon as the player has the code. LogIn still waits
        // for the cancelled result.
        var (result, _) = LogIn(client, onCode: _ => client.Cancel());
        // A poll may already be out when the cancel comes, so the count is taken now and compared
        // later, not expected to be zero.
        int polls = At("/v19.0/device/login_status").Length;
        Thread.Sleep(50);   // ten intervals at the test clock

        Assert.Equal(LoginStatus.Cancelled, result.Status);
        Assert.True(result.Cancelled);
        Assert.False(client.IsLoginInProgress);
        Assert.Equal(polls, At("/v19.0/device/login_status").Length);
        // An empty queue shows that no second result is waiting to be delivered.
        Assert.Equal(0, _main.Count);
    }

    [Fact]
    public void A_second_login_while_one_runs_is_refused_and_the_first_goes_on()
    {
        _polls.Enqueue((400, Pending));
        _polls.Enqueue((200, TokenAnswer));
        using var client = Initialised();
        LoginResult? second = null;

        // The second login starts inside the first one's prompt callback, so the first is surely
        // still running.
        var (first, _) = LogIn(client, onCode: _ =>
            client.LogInWithReadPermissions(ReadPermissions, _ => Assert.Fail("no second prompt"), r => second = r));
        // LogIn waits for the first result alone, so the refusal may still be queued.
        Pump(() => second is not null);

        Assert.Equal(LoginStatus.Success, first.Status);
        Assert.Equal(LoginStatus.Failed, second!.Status);
        // One code request shows that the second login was turned down before it asked for a code
        // of its own.
        Assert.Single(At("/v19.0/device/login"));
    }

    /// <summary>
    /// A missing id, a missing or empty client token, an id with path characters, and plain http to
    /// another machine each leave the client uninitialised.
    /// </summary>
    [Theory]
    [InlineData(null, ClientToken, null)]
    [InlineData(AppId, null, null)]
    [InlineData(AppId, "", null)]
    [InlineData("12/../x", ClientToken, null)]
    [InlineData(AppId, ClientToken, "http://example.com")]
    public void Initialisation_needs_an_app_id_a_client_token_and_a_safe_address(string? appId, string? clientToken, string? baseUrl)
    {
        using var client = Client(appId, clientToken, baseUrl);
        int calls = 0;
        LoginResult? login = null;

        client.Init(() => calls++);
        client.LogInWithReadPermissions(ReadPermissions, _ => { }, r => login = r);
        // Init calls back even when it fails, and a login tried after that still ends with a
        // result.
        Pump(() => calls == 1 && login is not null);

        Assert.False(client.IsInitialized);
        Assert.Equal(LoginStatus.Failed, login!.Status);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void App_activation_is_reported_as_an_app_event_and_its_failure_ignored()
    {
        using var client = Initialised();
        client.ActivateApp();
        // ActivateApp takes no callback to pump for, so the test polls the server's list for up to
        // five seconds.
        var sw = Stopwatch.StartNew();
        while (At("/v19.0/123/activities").Length == 0 && sw.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(5);

        var r = Assert.Single(At("/v19.0/123/activities"));
        Assert.Equal("POST", r.Method);
        Assert.Equal(new Dictionary<string, string>
        {
            ["event"] = "CUSTOM_APP_EVENTS",
            ["custom_events"] = "[{\"_eventName\":\"fb_mobile_activate_app\"}]",
            ["advertiser_tracking_enabled"] = "0",
            ["application_tracking_enabled"] = "0",
            ["anon_id"] = "anon-1",
            ["access_token"] = "123|ctok",
        }, r.Form);
        // Nothing is posted to the main thread: the report's outcome is not passed on.
        Assert.Equal(0, _main.Count);
    }

    /// <summary>
    /// ResultEntries follows the order of the answer, not a fixed one, and a missing first_name is
    /// allowed. A numeric id, 123, comes out as the text 123.
    /// </summary>
    [Theory]
    [InlineData("{\"first_name\":\"Ann\",\"id\":\"123\"}", "first_name=Ann,id=123")]
    [InlineData("{\"id\":\"123\",\"first_name\":\"Ann\"}", "id=123,first_name=Ann")]
    [InlineData("{\"id\":\"123\"}", "id=123")]
    [InlineData("{\"id\":123,\"first_name\":\"Zoë \\\"<b>\\\" 雪\"}", "id=123,first_name=Zoë \"<b>\" 雪")]
    public void A_profile_answer_keeps_its_members_in_order(string body, string entries)
    {
        _polls.Enqueue((200, TokenAnswer));
        _me = (200, body, "application/json");
        using var client = Initialised();
        LogIn(client);

        var me = Me(client);

        Assert.Equal("", me.Error);
        Assert.Equal(body, me.RawResult);
        Assert.Equal(entries, string.Join(",", me.ResultEntries.Select(e => $"{e.Key}={e.Value}")));
    }

    /// <summary>
    /// A 200 answer still fails without a non-empty id, with an object as a member, with a repeated
    /// name, or when it is no JSON object. The text/plain row fails for its missing id, not for its
    /// content type.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"first_name\":\"Ann\"}", "text/plain", "no id")]
    [InlineData(200, "{\"first_name\":\"Ann\",\"id\":\"\"}", "application/json", "no id")]
    [InlineData(200, "{\"first_name\":\"Ann\",\"id\":null}", "application/json", "no id")]
    [InlineData(200, "{\"first_name\":{\"a\":1},\"id\":\"1\"}", "application/json", "wrong type")]
    [InlineData(200, "{\"id\":\"1\",\"first_name\":\"A\",\"id\":\"2\"}", "application/json", "repeats")]
    [InlineData(200, "[\"id\",\"first_name\"]", "application/json", "not a JSON object")]
    [InlineData(200, "<html><body>Sorry, something went wrong.</body></html>", "text/html", "not JSON")]
    [InlineData(500, "<html><body>Server error</body></html>", "text/html", "HTTP 500")]
    [InlineData(400, "{\"error\":{\"message\":\"Error validating access token\",\"type\":\"OAuthException\",\"code\":190}}", "application/json", "code 190")]
    public void A_bad_profile_answer_is_a_failure_result(int status, string body, string type, string why)
    {
        _polls.Enqueue((200, TokenAnswer));
        _me = (status, body, type);
        using var client = Initialised();
        LogIn(client);

        var me = Me(client);

        Assert.False(me.Succeeded);
        Assert.Contains(why, me.Error);
        // A failed result carries no partial data, though the server did send a body.
        Assert.Null(me.RawResult);
        Assert.Empty(me.ResultEntries);
        // Only a rejected token is forgotten.
        Assert.Equal(why != "code 190", client.IsLoggedIn);
    }

    [Fact]
    public void A_huge_profile_answer_is_not_read_to_the_end()
    {
        _polls.Enqueue((200, TokenAnswer));
        // This makes 2 × 1024 × 1024 = 2,097,152 letters inside otherwise valid JSON, so size is
        // the one reason to fail.
        _me = (200, "{\"id\":\"1\",\"first_name\":\"" + new string('a', 2 * 1024 * 1024) + "\"}", "application/json");
        using var client = Initialised();
        LogIn(client);

        var me = Me(client);

        Assert.Equal("the answer is too large", me.Error);
    }

    [Fact]
    public void A_graph_request_without_a_login_fails_without_sending()
    {
        using var client = Initialised();
        var me = Me(client);
        Assert.Equal("not logged in", me.Error);
        Assert.Empty(At("/v19.0/me"));
    }

    [Theory]
    [InlineData("../me")]
    [InlineData("../../me")]
    [InlineData("http://127.0.0.1:{port}/v19.0/me")]
    public void A_query_cannot_move_the_token_off_the_service(string query)
    {
        _polls.Enqueue((200, TokenAnswer));
        using var client = Initialised();
        LogIn(client);
        // The login has already sent requests, so the count starts from here.
        int before = _server.Requests.Length;

        var me = Me(client, query.Replace("{port}", LoopbackServer.ClosedPort().ToString()));

        Assert.False(me.Succeeded);
        Assert.Equal(before, _server.Requests.Length);
    }

    [Fact]
    public void A_second_login_in_the_run_can_skip_the_code_request()
    {
        _polls.Enqueue((200, TokenAnswer));
        using var client = Initialised();
        LogIn(client);

        // What the game does on the next press: initialised already, logged in, straight to the profile.
        bool again = false;
        // Init on an initialised client calls back again and keeps the token.
        client.Init(() => again = true);
        Pump(() => again);
        Assert.True(client.IsLoggedIn);
        Assert.True(Me(client).Succeeded);
        Assert.Single(At("/v19.0/device/login"));
    }
}
