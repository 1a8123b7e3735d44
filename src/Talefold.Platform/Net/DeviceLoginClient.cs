using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.RegularExpressions;
using Talefold.Platform.Device;
using Talefold.Platform.Time;

namespace Talefold.Platform.Net;

/// <summary>
/// The social-login client: login for devices (no browser redirect) and graph requests, over HTTP.
///
/// <para>Order of use: <see cref="Init"/> (succeeds when an app ID and a client token are configured),
/// <see cref="ActivateApp"/>, then <see cref="LogInWithReadPermissions"/> unless <see cref="IsLoggedIn"/>,
/// then <see cref="Api"/>. The login asks the service for a code, hands the game a
/// <see cref="DeviceCodePrompt"/> to show, and polls at the interval the service gives (slowing down
/// when told to) until the player approves or declines, the code expires, or the game calls
/// <see cref="Cancel"/>.</para>
///
/// <para>Threads: requests run on background tasks; every callback is delivered through the
/// <see cref="MainThreadQueue"/>, so it runs on the main thread during the next frame. A bad answer
/// (not JSON, wrong types, too big, an HTML page) is a failure result of that request, never an
/// exception to the caller.</para>
/// </summary>
public sealed class DeviceLoginClient : IDisposable
{
    // Error codes of the device-login status request.
    private const int SubcodePending = 1349174, SubcodeSlowDown = 1349172, SubcodeExpired = 1349152, SubcodeDeclined = 1349173;
    private const int CodePending = 31, CodeSlowDown = 17, CodeExpired = 463, CodeInvalidToken = 190;

    private static readonly TimeSpan SlowDownStep = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan DefaultInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan MaxInterval = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan DefaultCodeLife = TimeSpan.FromSeconds(420);
    private static readonly TimeSpan MaxCodeLife = TimeSpan.FromMinutes(30);
    // Tokens last up to 60 days; used when the answer gives no usable lifetime.
    private static readonly TimeSpan DefaultTokenLife = TimeSpan.FromDays(60);
    private static readonly Regex AppIdForm = new("^[0-9A-Za-z]{1,64}$", RegexOptions.CultureInvariant);
    private static readonly Regex VersionForm = new(@"^v\d{1,3}\.\d{1,3}$", RegexOptions.CultureInvariant);
    private static readonly Regex UserCodeForm = new("^[0-9A-Za-z-]{4,32}$", RegexOptions.CultureInvariant);

    private readonly SocialLoginOptions _options;
    private readonly MainThreadQueue _main;
    private readonly TimeProvider _time;
    private readonly HttpClient _http;
    private readonly CancellationTokenSource _stop = new();
    private readonly string _anonId;
    private readonly object _gate = new();

    private Uri? _versionBase;          // <base>/<version>/ once initialised
    private volatile bool _initialized;
    private AccessToken? _token;
    private CancellationTokenSource? _login; // the login in progress, if any

    /// <param name="options">App ID, client token, service address, version.</param>
    /// <param name="mainThread">Where callbacks are delivered.</param>
    /// <param name="handler">Optional transport (tests); the client does not dispose it.</param>
    /// <param name="time">Clock and timers (tests can run the polling faster); the system's by default.</param>
    public DeviceLoginClient(SocialLoginOptions options, MainThreadQueue mainThread, HttpMessageHandler? handler = null, TimeProvider? time = null)
    {
        _options = options ?? throw new ArgumentNullException(nameof(options));
        _main = mainThread ?? throw new ArgumentNullException(nameof(mainThread));
        _time = time ?? TimeProvider.System;
        _http = HttpPolicy.CreateClient(handler);
        _anonId = string.IsNullOrEmpty(options.AnonymousId) ? Guid.NewGuid().ToString("N") : options.AnonymousId;
    }

    /// <summary>True once <see cref="Init"/> has succeeded.</summary>
    public bool IsInitialized => _initialized;

    /// <summary>The token of the last successful login in this run, if it has not expired or been rejected.</summary>
    public AccessToken? CurrentToken
    {
        get
        {
            lock (_gate)
            {
                if (_token is not null && _token.IsExpired(_time.GetUtcNow())) _token = null;
                return _token;
            }
        }
    }

    /// <summary>True while a login from this run is still valid: a new login can be skipped.</summary>
    public bool IsLoggedIn => CurrentToken is not null;

    /// <summary>True between a login call and the delivery of its result.</summary>
    public bool IsLoginInProgress { get { lock (_gate) return _login is not null; } }

    /// <summary>
    /// Checks the settings; <paramref name="onInitComplete"/> then runs on the main thread whether or
    /// not it succeeded (read <see cref="IsInitialized"/>). A failed initialisation may be tried again.
    /// </summary>
    public void Init(Action onInitComplete)
    {
        ArgumentNullException.ThrowIfNull(onInitComplete);
        if (!_initialized)
        {
            string? problem = CheckSettings(out var versionBase);
            if (problem is null)
            {
                _versionBase = versionBase;
                _initialized = true;
            }
            else
            {
                Log.Warning($"[Social] initialisation failed: {problem}");
            }
        }
        _main.Post(onInitComplete);
    }

    /// <summary>
    /// Reports the app's activation as an app event. Fire and forget: the outcome is only logged.
    /// Does nothing before a successful <see cref="Init"/>.
    /// </summary>
    public void ActivateApp()
    {
        if (!_initialized) return;
        var form = new Dictionary<string, string>
        {
            ["event"] = "CUSTOM_APP_EVENTS",
            ["custom_events"] = "[{\"_eventName\":\"fb_mobile_activate_app\"}]",
            ["advertiser_tracking_enabled"] = "0",
            ["application_tracking_enabled"] = "0",
            ["anon_id"] = _anonId,
            ["access_token"] = AppToken,
        };
        var uri = new Uri(_versionBase!, _options.AppId + "/activities");
        _ = Task.Run(async () =>
        {
            try
            {
                var (status, _, error) = await PostFormAsync(uri, form, _stop.Token).ConfigureAwait(false);
                if (error.Length > 0 || status is not (>= 200 and < 300))
                    Log.Info($"[Social] app activation not recorded: {(error.Length > 0 ? error : $"HTTP {status}")}");
            }
            catch (OperationCanceledException)
            {
                // The client was closed; the report does not matter.
            }
        });
    }

    /// <summary>
    /// Logs the player in with read permissions through login for devices.
    /// <paramref name="onCode"/> gets the code to show once the service has issued it;
    /// <paramref name="onResult"/> is called once when the login ends, however it ends.
    /// Only one login runs at a time: a second call meanwhile fails at once.
    /// </summary>
    public void LogInWithReadPermissions(IEnumerable<string> permissions, Action<DeviceCodePrompt> onCode, Action<LoginResult> onResult) =>
        StartLogin(permissions, onCode, onResult);

    /// <summary>The same flow, asking for publish permissions.</summary>
    public void LogInWithPublishPermissions(IEnumerable<string> permissions, Action<DeviceCodePrompt> onCode, Action<LoginResult> onResult) =>
        StartLogin(permissions, onCode, onResult);

    /// <summary>Stops the login in progress (the player closed the prompt); its result is <see cref="LoginStatus.Cancelled"/>.</summary>
    public void Cancel()
    {
        lock (_gate) _login?.Cancel();
    }

    /// <summary>Forgets the token of this run.</summary>
    public void LogOut()
    {
        lock (_gate) _token = null;
    }

    /// <summary>
    /// A GET graph request for one node, like <c>me?fields=first_name</c>, with the current token.
    /// <paramref name="callback"/> runs on the main thread with the answer, or with a failure when
    /// there is no valid token, the request fails, or the answer is unusable. An answer saying the
    /// token is no longer valid also forgets the token.
    /// </summary>
    public void Api(string query, Action<GraphResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var token = CurrentToken;
        string? problem = !_initialized ? "not initialised" : token is null ? "not logged in" : null;
        Uri? uri = null;
        if (problem is null && !TryBuildGraphUri(query, token!, out uri)) problem = "the query is not a path of the graph service";
        if (problem is not null)
        {
            Log.Info($"[Social] graph request not sent: {problem}");
            _main.Post(() => callback(GraphResult.Failure(problem)));
            return;
        }
        string logName = HttpPolicy.ForLog(query.Split('?')[0], 80);
        var fields = RequestedFields(query);
        _ = Task.Run(async () =>
        {
            var result = await GetGraphAsync(uri!, fields).ConfigureAwait(false);
            if (!result.Succeeded)
            {
                Log.Warning($"[Social] graph request {logName} failed: {result.Error}");
                if (result.ErrorCode == CodeInvalidToken)
                {
                    lock (_gate) if (ReferenceEquals(_token, token)) _token = null;
                }
            }
            _main.Post(() => callback(result));
        });
    }

    public void Dispose()
    {
        _stop.Cancel();
        // The HttpClient is left to the finaliser for the same reason as in CloudDatabaseClient:
        // background requests may still be starting.
    }

    private string AppToken => _options.AppId + "|" + _options.ClientToken;

    private string? CheckSettings(out Uri? versionBase)
    {
        versionBase = null;
        if (string.IsNullOrEmpty(_options.AppId)) return "no app ID configured";
        if (!AppIdForm.IsMatch(_options.AppId)) return "the app ID has unexpected characters";
        if (string.IsNullOrEmpty(_options.ClientToken)) return "no client token configured";
        if (string.IsNullOrEmpty(_options.ApiVersion) || !VersionForm.IsMatch(_options.ApiVersion))
            return "the API version is not of the form v<major>.<minor>";
        var b = HttpPolicy.ParseServiceAddress(_options.BaseUrl, out var reason);
        if (b is null) return reason;
        var builder = new UriBuilder(b) { Query = "", Fragment = "" };
        builder.Path = builder.Path.TrimEnd('/') + "/" + _options.ApiVersion + "/";
        versionBase = builder.Uri;
        return null;
    }

    private void StartLogin(IEnumerable<string> permissions, Action<DeviceCodePrompt> onCode, Action<LoginResult> onResult)
    {
        ArgumentNullException.ThrowIfNull(onCode);
        ArgumentNullException.ThrowIfNull(onResult);
        var scope = (permissions ?? []).Where(p => !string.IsNullOrWhiteSpace(p)).Select(p => p.Trim()).ToList();
        if (!_initialized)
        {
            _main.Post(() => onResult(new LoginResult(LoginStatus.Failed, null, "not initialised")));
            return;
        }
        CancellationTokenSource cts;
        lock (_gate)
        {
            if (_login is not null)
            {
                _main.Post(() => onResult(new LoginResult(LoginStatus.Failed, null, "a login is already in progress")));
                return;
            }
            cts = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
            _login = cts;
        }
        _ = Task.Run(async () =>
        {
            LoginResult result;
            try
            {
                result = await RunDeviceLoginAsync(scope, onCode, cts.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                result = new LoginResult(LoginStatus.Cancelled, null, "cancelled");
            }
            catch (Exception e)
            {
                // Nothing below should throw; if it does, the caller still gets its one result.
                result = new LoginResult(LoginStatus.Failed, null, $"unexpected {e.GetType().Name}");
            }
            lock (_gate)
            {
                if (result.Token is not null) _token = result.Token;
                _login = null;
            }
            cts.Dispose();
            Log.Info($"[Social] login ended: {result.Status}{(result.Error.Length > 0 ? " (" + result.Error + ")" : "")}");
            _main.Post(() => onResult(result));
        });
    }

    private async Task<LoginResult> RunDeviceLoginAsync(List<string> scope, Action<DeviceCodePrompt> onCode, CancellationToken ct)
    {
        var form = new Dictionary<string, string> { ["access_token"] = AppToken };
        if (scope.Count > 0) form["scope"] = string.Join(",", scope);
        var (status, body, error) = await PostFormAsync(new Uri(_versionBase!, "device/login"), form, ct).ConfigureAwait(false);
        ct.ThrowIfCancellationRequested();
        if (error.Length > 0) return Failed($"code request: {error}");

        if (!TryReadCode(body!, out var code, out var prompt, out var problem))
            return Failed($"code request (HTTP {status}): {problem}");

        var deadline = _time.GetUtcNow() + prompt!.ExpiresIn;
        Log.Info($"[Social] login code issued; waiting for the player (expires in {prompt.ExpiresIn.TotalSeconds:0} s)");
        _main.Post(() => onCode(prompt));

        var interval = prompt.Interval;
        var pollForm = new Dictionary<string, string> { ["access_token"] = AppToken, ["code"] = code! };
        var statusUri = new Uri(_versionBase!, "device/login_status");
        while (true)
        {
            await Task.Delay(interval, _time, ct).ConfigureAwait(false);
            if (_time.GetUtcNow() >= deadline) return new LoginResult(LoginStatus.Expired, null, "the code expired");

            (status, body, error) = await PostFormAsync(statusUri, pollForm, ct).ConfigureAwait(false);
            ct.ThrowIfCancellationRequested();
            if (error.Length > 0) return Failed($"status request: {error}");

            switch (ReadPoll(body!, scope, out var token, out problem))
            {
                case PollAnswer.Token:
                    return new LoginResult(LoginStatus.Success, token, "");
                case PollAnswer.Pending:
                    continue;
                case PollAnswer.SlowDown:
                    interval = interval + SlowDownStep > MaxInterval ? MaxInterval : interval + SlowDownStep;
                    continue;
                case PollAnswer.Expired:
                    return new LoginResult(LoginStatus.Expired, null, "the code expired");
                case PollAnswer.Declined:
                    return new LoginResult(LoginStatus.Declined, null, "the player declined");
                default:
                    return Failed($"status request (HTTP {status}): {problem}");
            }
        }
    }

    private static LoginResult Failed(string why) => new(LoginStatus.Failed, null, why);

    private enum PollAnswer { Token, Pending, SlowDown, Expired, Declined, Error }

    private PollAnswer ReadPoll(string body, List<string> scope, out AccessToken? token, out string problem)
    {
        token = null;
        problem = "";
        using var doc = TryParse(body);
        if (doc is null || doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            problem = "the answer is not a JSON object";
            return PollAnswer.Error;
        }
        var root = doc.RootElement;
        if (ServiceError.TryRead(root, out var err))
        {
            if (err.Subcode == SubcodePending || (err.Subcode is null && err.Code == CodePending)) return PollAnswer.Pending;
            if (err.Subcode == SubcodeSlowDown || (err.Subcode is null && err.Code == CodeSlowDown)) return PollAnswer.SlowDown;
            if (err.Subcode == SubcodeExpired || (err.Subcode is null && err.Code == CodeExpired)) return PollAnswer.Expired;
            if (err.Subcode == SubcodeDeclined) return PollAnswer.Declined;
            problem = err.ToString();
            return PollAnswer.Error;
        }
        if (!root.TryGetProperty("access_token", out var t) || t.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(t.GetString()))
        {
            problem = "the answer has no access token";
            return PollAnswer.Error;
        }
        long? seconds = root.TryGetProperty("expires_in", out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out long s) ? s : null;
        var life = seconds is > 0 and < 10L * 365 * 24 * 3600 ? TimeSpan.FromSeconds(seconds.Value) : DefaultTokenLife;
        token = new AccessToken(t.GetString()!, _time.GetUtcNow() + life, scope.ToArray());
        return PollAnswer.Token;
    }

    private static bool TryReadCode(string body, out string? code, out DeviceCodePrompt? prompt, out string problem)
    {
        code = null;
        prompt = null;
        using var doc = TryParse(body);
        if (doc is null || doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            problem = "the answer is not a JSON object";
            return false;
        }
        var root = doc.RootElement;
        if (ServiceError.TryRead(root, out var err))
        {
            problem = err.ToString();
            return false;
        }
        code = Str(root, "code");
        string? userCode = Str(root, "user_code");
        string? address = Str(root, "verification_uri");
        if (string.IsNullOrEmpty(code) || code.Length > 4096) { problem = "the answer has no usable code"; return false; }
        if (userCode is null || !UserCodeForm.IsMatch(userCode)) { problem = "the answer has no usable user code"; return false; }
        // The game shows this address and may open it in a browser: only a web address will do.
        if (address is null || !Uri.TryCreate(address, UriKind.Absolute, out var verify)
            || !(verify.Scheme == Uri.UriSchemeHttps || (verify.Scheme == Uri.UriSchemeHttp && HttpPolicy.IsLoopback(verify))))
        {
            problem = "the answer has no usable verification address";
            return false;
        }
        var life = Seconds(root, "expires_in") is long x and > 0 ? TimeSpan.FromSeconds(x) : DefaultCodeLife;
        if (life > MaxCodeLife) life = MaxCodeLife;
        var interval = Seconds(root, "interval") is long y and > 0 ? TimeSpan.FromSeconds(y) : DefaultInterval;
        if (interval > MaxInterval) interval = MaxInterval;
        prompt = new DeviceCodePrompt(userCode, verify, life, interval);
        problem = "";
        return true;
    }

    private async Task<GraphResult> GetGraphAsync(Uri uri, IReadOnlyCollection<string> fields)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        timeout.CancelAfter(_options.RequestTimeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            string? body = await HttpPolicy.ReadCappedAsync(response, timeout.Token).ConfigureAwait(false);
            if (body is null) return GraphResult.Failure("the answer is too large");
            var result = GraphResult.Parse(body, fields);
            if (result.Succeeded && !response.IsSuccessStatusCode)
                return GraphResult.Failure($"HTTP {(int)response.StatusCode}");
            if (!result.Succeeded && result.ErrorCode is null && !response.IsSuccessStatusCode)
                return GraphResult.Failure($"HTTP {(int)response.StatusCode}: {result.Error}");
            return result;
        }
        catch (OperationCanceledException)
        {
            return GraphResult.Failure(_stop.IsCancellationRequested ? "client closed" : "timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return GraphResult.Failure($"no answer: {HttpPolicy.Describe(e)}");
        }
    }

    /// <summary>
    /// POSTs a form. Returns the status and body, or a non-empty error when there was no usable
    /// answer. Cancellation by <paramref name="ct"/> is rethrown; the request timeout is an error.
    /// </summary>
    private async Task<(int Status, string? Body, string Error)> PostFormAsync(Uri uri, Dictionary<string, string> form, CancellationToken ct)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(ct);
        timeout.CancelAfter(_options.RequestTimeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = new FormUrlEncodedContent(form) };
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (status is >= 300 and < 400) return (status, null, $"HTTP {status}: redirects are not followed");
            string? body = await HttpPolicy.ReadCappedAsync(response, timeout.Token).ConfigureAwait(false);
            if (body is null) return (status, null, $"HTTP {status}: the answer is too large");
            return (status, body, "");
        }
        catch (OperationCanceledException) when (!ct.IsCancellationRequested)
        {
            return (0, null, "timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return (0, null, $"no answer: {HttpPolicy.Describe(e)}");
        }
    }

    private bool TryBuildGraphUri(string query, AccessToken token, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(query) || query.Contains('#') || query.Contains('\\')) return false;
        if (!Uri.TryCreate(_versionBase!, query.TrimStart('/'), out var candidate)) return false;
        // A query such as "//elsewhere/x" or "../x" must not move the request (and the token) off the service.
        if (candidate.Scheme != _versionBase!.Scheme || candidate.Authority != _versionBase.Authority
            || !candidate.AbsolutePath.StartsWith(_versionBase.AbsolutePath, StringComparison.Ordinal)) return false;
        string sep = candidate.Query.Length > 0 ? "&" : "?";
        uri = new Uri(candidate.GetLeftPart(UriPartial.Query) + sep + "access_token=" + Uri.EscapeDataString(token.Value));
        return true;
    }

    private static string[] RequestedFields(string query)
    {
        int q = query.IndexOf('?');
        if (q < 0) return [];
        foreach (var pair in query[(q + 1)..].Split('&'))
        {
            if (pair.StartsWith("fields=", StringComparison.Ordinal))
                return Uri.UnescapeDataString(pair["fields=".Length..]).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
        return [];
    }

    private static JsonDocument? TryParse(string text)
    {
        try { return JsonDocument.Parse(text); }
        catch (JsonException) { return null; }
    }

    private static string? Str(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    private static long? Seconds(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out long s) ? s : null;
}
