using System.Net;
using System.Text;
using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Time;

namespace Talefold.Platform.Net;

/// <summary>
/// Writes JSON values to the cloud realtime database through its REST interface: a PUT of the
/// JSON text at <c>user/&lt;key&gt;.json</c> under the configured address, with <c>auth</c> when a
/// credential is set and <c>print=silent</c> so the database does not echo the data back.
///
/// <para>Fire and forget: <see cref="SetRawJsonValueAsync"/> returns at once and the write runs on a
/// background task with a timeout. A failure is logged in one line and dropped; there is no retry,
/// because the caller's next write sends a complete record anyway.</para>
///
/// <para>Ordering: at most one request per path is in flight. A write for a path that is busy waits,
/// and a newer waiting write replaces an older waiting one, so an earlier record can never land
/// after (and overwrite) a later one.</para>
/// </summary>
public sealed class CloudDatabaseClient : IDisposable
{
    private const string UserRoot = "user";

    private readonly Uri? _base;
    private readonly string _credential;
    private readonly TimeSpan _timeout;
    private readonly HttpClient _http;
    private readonly CancellationTokenSource _stop = new();
    private readonly object _gate = new();
    // Paths with a request in flight, and the newest record waiting behind it (null: none waiting).
    private readonly Dictionary<string, Slot> _busy = new();
    private readonly List<Task> _running = new();
    private bool _disposed;

    private sealed class Slot
    {
        public string? Waiting;
    }

    /// <summary>
    /// Raised after each write ends, successful or not: on the frame loop when the client was made with
    /// the frame's queue (as the game makes it), else on the background task that ended the write. An
    /// exception in a handler is logged and ignored.
    /// </summary>
    public event Action<CloudWriteOutcome>? WriteCompleted;

    private readonly MainThreadQueue? _frame;

    /// <param name="options">Address, credential and timeout.</param>
    /// <param name="handler">Optional transport (tests, tools); the client does not dispose it.</param>
    /// <param name="frame">The queue that brings the outcomes to the frame loop.</param>
    public CloudDatabaseClient(CloudDatabaseOptions options, HttpMessageHandler? handler = null, MainThreadQueue? frame = null)
    {
        _frame = frame;
        ArgumentNullException.ThrowIfNull(options);
        _credential = options.Credential ?? "";
        _timeout = options.Timeout > TimeSpan.Zero ? options.Timeout : CloudDatabaseOptions.DefaultTimeout;
        _base = HttpPolicy.ParseServiceAddress(options.DatabaseUrl, out var reason);
        if (_base is null && !string.IsNullOrWhiteSpace(options.DatabaseUrl))
            Log.Warning($"[Cloud] database address not usable ({reason}); uploads are skipped");
        _http = HttpPolicy.CreateClient(handler);
    }

    /// <summary>True when a usable database address is configured.</summary>
    public bool IsConfigured => _base is not null;

    /// <summary>
    /// Replaces the value at <c>user/&lt;key&gt;</c> with <paramref name="json"/>. Returns at once.
    /// The key is escaped with <see cref="CloudKeys"/>; an empty key writes nothing, a key too long
    /// after escaping or text that is not JSON is logged and writes nothing.
    /// </summary>
    public void SetRawJsonValueAsync(string key, string json)
    {
        if (string.IsNullOrEmpty(key)) return;
        if (!CloudKeys.TryMakePathSegment(key, out var segment, out var reason))
        {
            Log.Warning($"[Cloud] upload skipped: {reason}");
            return;
        }
        string path = UserRoot + "/" + segment;
        if (_base is null)
        {
            Log.Info($"[Cloud] no database address configured; upload to {path} skipped");
            return;
        }
        if (!IsJson(json))
        {
            Log.Warning($"[Cloud] upload to {path} skipped: the value is not JSON");
            return;
        }

        lock (_gate)
        {
            if (_disposed) return;
            if (_busy.TryGetValue(path, out var slot))
            {
                slot.Waiting = json;
                return;
            }
            _busy[path] = new Slot();
            Task task = null!;
            task = Task.Run(async () =>
            {
                try { await DrainPathAsync(path, json).ConfigureAwait(false); }
                finally { lock (_gate) _running.Remove(task); }
            });
            _running.Add(task);
        }
    }

    /// <summary>Completes when no write is in flight or waiting (tests, and the game's quit).</summary>
    public async Task WhenIdle()
    {
        while (true)
        {
            Task[] tasks;
            lock (_gate) tasks = _running.ToArray();
            if (tasks.Length == 0) return;
            await Task.WhenAll(tasks).ConfigureAwait(false);
        }
    }

    /// <summary>Abandons writes in flight and drops waiting ones. Later writes are ignored.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            foreach (var slot in _busy.Values) slot.Waiting = null;
        }
        _stop.Cancel();
        // The HttpClient is left to the finaliser: a write that is just starting may still use it,
        // and disposing it under that write would only trade a cancellation for an exception.
    }

    private async Task DrainPathAsync(string path, string json)
    {
        string? next = json;
        while (next is not null)
        {
            var outcome = await PutAsync(path, next).ConfigureAwait(false);
            Report(outcome);
            lock (_gate)
            {
                var slot = _busy[path];
                next = slot.Waiting;
                slot.Waiting = null;
                if (next is null) _busy.Remove(path);
            }
        }
    }

    private async Task<CloudWriteOutcome> PutAsync(string path, string json)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        timeout.CancelAfter(_timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Put, BuildUri(path))
            {
                Content = new StringContent(json, Encoding.UTF8, "application/json"),
            };
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (response.IsSuccessStatusCode)
                return new CloudWriteOutcome(path, json, true, status, "");
            string? body = null;
            try { body = await HttpPolicy.ReadCappedAsync(response, timeout.Token, 16 * 1024).ConfigureAwait(false); }
            catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException) { }
            return new CloudWriteOutcome(path, json, false, status, $"HTTP {status} {ErrorMessage(body)}".TrimEnd());
        }
        catch (OperationCanceledException) when (_stop.IsCancellationRequested)
        {
            return new CloudWriteOutcome(path, json, false, null, "abandoned: client closed");
        }
        catch (OperationCanceledException)
        {
            return new CloudWriteOutcome(path, json, false, null, $"timed out after {_timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            return new CloudWriteOutcome(path, json, false, null, $"no answer: {HttpPolicy.Describe(e)}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            return new CloudWriteOutcome(path, json, false, null, $"no answer: {e.GetType().Name}");
        }
    }

    private void Report(CloudWriteOutcome outcome)
    {
        if (!outcome.Succeeded)
            Log.Warning($"[Cloud] PUT {outcome.Path} failed: {outcome.Error}");
        // Nothing is queued for a frame when no one listens.
        if (WriteCompleted == null) return;
        if (_frame != null) _frame.Post(() => Raise(outcome));
        else Raise(outcome);
    }

    private void Raise(CloudWriteOutcome outcome)
    {
        try
        {
            WriteCompleted?.Invoke(outcome);
        }
        catch (Exception e)
        {
            Log.Error($"[Cloud] WriteCompleted handler failed: {e.GetType().Name}: {e.Message}");
        }
    }

    private Uri BuildUri(string path)
    {
        var b = _base!;
        var sb = new StringBuilder();
        sb.Append(b.Scheme).Append("://").Append(b.Authority);
        sb.Append(b.AbsolutePath.TrimEnd('/')).Append('/').Append(path).Append(".json?");
        // Keep the configured query (an emulator's ns=...), then ours.
        string existing = b.Query.TrimStart('?');
        if (existing.Length > 0) sb.Append(existing).Append('&');
        if (_credential.Length > 0) sb.Append("auth=").Append(Uri.EscapeDataString(_credential)).Append('&');
        sb.Append("print=silent");
        return new Uri(sb.ToString(), UriKind.Absolute);
    }

    private static bool IsJson(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // The database answers errors as {"error":"message"}; anything else is shown cut short.
    private static string ErrorMessage(string? body)
    {
        if (string.IsNullOrWhiteSpace(body)) return "";
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("error", out var e)
                && e.ValueKind == JsonValueKind.String)
                return HttpPolicy.ForLog(e.GetString());
        }
        catch (JsonException) { }
        return "(unexpected answer)";
    }
}
