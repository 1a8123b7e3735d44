/*
 * Exercises the cloud database client against a loopback HTTP server: what request a write
 * becomes, when nothing is sent, how failures are reported and in what order writes to one path go
 * out. A test makes a client for an address, sends with SetRawJsonValueAsync, then waits for the
 * WriteCompleted event or for WhenIdle before it looks at the outcome, the server's recorded
 * requests or the log. A log sink is attached for the life of each test instance, because skipped
 * and failed writes show in the log.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Talefold.Platform.Device;
using Talefold.Platform.Net;

namespace Talefold.Tests.Net;

// The log is static and these tests read it.
[Collection("net")]
public sealed class CloudDatabaseClientTests : IDisposable
{
    private const string Record = "{\"userId\":\"ann\",\"userName\":null,\"maxChapter\":2,\"curIdx\":14}";
    private readonly MemoryLogSink _log = new();

    public CloudDatabaseClientTests() => Log.AddSink(_log);
    public void Dispose() => Log.RemoveSink(_log);

    private static Task<LoopbackServer> Answering(int status, string body = "") =>
        LoopbackServer.StartAsync((_, ctx) => LoopbackServer.Json(ctx, status, body));

    /// <summary>
    /// A null url leaves the client without an address. The timeout test passes a limit shorter
    /// than the five seconds used elsewhere.
    /// </summary>
    private static CloudDatabaseClient Client(string? url, string? credential = null, double timeoutSeconds = 5) =>
        new(new CloudDatabaseOptions(url, credential, TimeSpan.FromSeconds(timeoutSeconds)));

    /// <summary>
    /// Subscribes before sending, so an answer that comes at once is not missed, and gives up after
    /// ten seconds instead of hanging the run. TrySetResult keeps the first outcome, so a second
    /// event would be ignored here.
    /// </summary>
    private static async Task<CloudWriteOutcome> WriteOnce(CloudDatabaseClient client, string key, string json = Record)
    {
        // Continuations run elsewhere, so the rest of the test does not run inside the client's
        // own event call.
        var outcome = new TaskCompletionSource<CloudWriteOutcome>(TaskCreationOptions.RunContinuationsAsynchronously);
        client.WriteCompleted += o => outcome.TrySetResult(o);
        client.SetRawJsonValueAsync(key, json);
        return await outcome.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }

    /// <summary>
    /// The credential is escaped as a query value, so &amp; becomes %26 and = becomes %3D. A path
    /// or query already in the address is kept: db/ goes in front of user, and ns comes before
    /// print.
    /// </summary>
    [Theory]
    [InlineData("", null, "/user/ann.json?print=silent")]
    [InlineData("", "s3cr&t=", "/user/ann.json?auth=s3cr%26t%3D&print=silent")]
    [InlineData("db/", "tok", "/db/user/ann.json?auth=tok&print=silent")]
    [InlineData("?ns=talefold", null, "/user/ann.json?ns=talefold&print=silent")]
    public async Task A_write_is_a_put_of_the_json_at_the_user_path(string suffix, string? credential, string target)
    {
        await using var server = await Answering(204);
        using var client = Client(server.BaseUri + suffix, credential);

        var outcome = await WriteOnce(client, "ann");

        var r = Assert.Single(server.Requests);
        Assert.Equal("PUT", r.Method);
        Assert.Equal(target, r.RawTarget);
        Assert.Equal(Record, r.Body);
        Assert.StartsWith("application/json", r.ContentType);
        Assert.Equal(new CloudWriteOutcome("user/ann", Record, true, 204, ""), outcome);
    }

    [Fact]
    public async Task Made_with_the_frame_queue_its_outcome_reaches_the_frame_loop_not_the_background_task()
    {
        await using var server = await Answering(204);
        var frame = new Talefold.Platform.Time.MainThreadQueue();
        using var client = new CloudDatabaseClient(new CloudDatabaseOptions(server.BaseUri.ToString(), null, TimeSpan.FromSeconds(5)), frame: frame);
        var seenOn = new List<int>();
        client.WriteCompleted += _ => seenOn.Add(Environment.CurrentManagedThreadId);

        client.SetRawJsonValueAsync("ann", Record);
        await client.WhenIdle();
        // The write is over, yet the handler has not run: the outcome sits in the queue until
        // RunPending.
        Assert.Empty(seenOn);
        Assert.Equal(1, frame.Count);

        // Read after the await, which may have resumed the test on another thread; the handler
        // must run on the one that calls RunPending.
        var loop = Environment.CurrentManagedThreadId;
        Assert.Equal(1, frame.RunPending());
        Assert.Equal([loop], seenOn);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://example.com")]   // plain http off this machine is refused before any request
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("not a url")]
    public async Task Without_a_usable_address_uploads_are_logged_and_skipped(string? url)
    {
        using var client = Client(url);
        client.WriteCompleted += _ => Assert.Fail("nothing should be sent");

        client.SetRawJsonValueAsync("ann", Record);
        await client.WhenIdle();

        Assert.False(client.IsConfigured);
        Assert.Contains(_log.Lines, l => l.Contains("upload to user/ann skipped"));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("ann", "not json {")]
    [InlineData("ann", "")]
    public async Task An_empty_key_or_a_value_that_is_not_json_sends_nothing(string key, string json)
    {
        await using var server = await Answering(204);
        using var client = Client(server.BaseUri.ToString());
        client.SetRawJsonValueAsync(key, json);
        await client.WhenIdle();
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task A_key_too_long_after_escaping_sends_nothing_and_says_so()
    {
        await using var server = await Answering(204);
        using var client = Client(server.BaseUri.ToString());
        // A dot is escaped to three bytes, so 257 dots make 257 × 3 = 771 bytes, over the limit of
        // 768.
        client.SetRawJsonValueAsync(new string('.', 257), Record);
        await client.WhenIdle();
        Assert.Empty(server.Requests);
        Assert.Contains(_log.Lines, l => l.Contains("771 bytes"));
    }

    [Theory]
    [InlineData(400, "{\"error\" : \"Invalid data; couldn't parse JSON object.\"}", "HTTP 400 Invalid data; couldn't parse JSON object.")]
    [InlineData(401, "{\"error\":\"Permission denied\"}", "HTTP 401 Permission denied")]
    [InlineData(500, "<html><body>oops</body></html>", "HTTP 500 (unexpected answer)")]
    [InlineData(307, "", "HTTP 307")]   // a redirect is a failure, not followed
    public async Task A_refused_write_is_logged_in_one_line_without_the_credential(int status, string body, string error)
    {
        await using var server = await LoopbackServer.StartAsync((_, ctx) =>
        {
            // Gives the client somewhere to go, so that following the redirect would show up as a
            // second request.
            if (status == 307) ctx.Response.Headers.Location = "/elsewhere.json";
            return LoopbackServer.Json(ctx, status, body);
        });
        using var client = Client(server.BaseUri.ToString(), "topsecret");

        var outcome = await WriteOnce(client, "ann");

        Assert.Single(server.Requests);
        Assert.False(outcome.Succeeded);
        Assert.Equal(status, outcome.StatusCode);
        // The error text holds the server's own message when the body has one, a fixed note when
        // the body is not the expected JSON, and the bare status when the body is empty.
        Assert.Equal(error, outcome.Error);
        var line = Assert.Single(_log.Lines, l => l.Contains("[Cloud]"));
        Assert.Equal($"WARNING: [Cloud] PUT user/ann failed: {error}", line);
        Assert.DoesNotContain(_log.Lines, l => l.Contains("topsecret"));
    }

    [Fact]
    public async Task A_slow_server_times_out_and_the_call_never_waits_for_it()
    {
        var release = new TaskCompletionSource();
        // The server holds its answer until release is set, far beyond the client's 0.3 s limit,
        // so the timeout has to end the write.
        await using var server = await LoopbackServer.StartAsync(async (_, ctx) =>
        {
            await release.Task.WaitAsync(TimeSpan.FromSeconds(10));
            await LoopbackServer.Json(ctx, 204, "");
        });
        using var client = Client(server.BaseUri.ToString(), timeoutSeconds: 0.3);
        var outcome = new TaskCompletionSource<CloudWriteOutcome>();
        client.WriteCompleted += o => outcome.TrySetResult(o);

        var sw = Stopwatch.StartNew();
        client.SetRawJsonValueAsync("ann", Record);
        // A call that waited for the server would take at least the 300 ms timeout, well over this
        // bound.
        Assert.True(sw.ElapsedMilliseconds < 100, $"the call took {sw.ElapsedMilliseconds} ms");

        var result = await outcome.Task.WaitAsync(TimeSpan.FromSeconds(5));
        // Frees the handler that is still waiting, so the server can shut down without sitting out
        // the ten seconds.
        release.SetResult();
        Assert.False(result.Succeeded);
        Assert.Null(result.StatusCode);
        Assert.StartsWith("timed out", result.Error);
    }

    [Fact]
    public async Task A_refused_connection_is_a_logged_failure()
    {
        using var client = Client($"http://127.0.0.1:{LoopbackServer.ClosedPort()}/");
        var outcome = await WriteOnce(client, "ann");
        Assert.False(outcome.Succeeded);
        Assert.Null(outcome.StatusCode);
        Assert.StartsWith("no answer", outcome.Error);
        Assert.Contains(_log.Lines, l => l.StartsWith("WARNING: [Cloud] PUT user/ann failed: no answer"));
    }

    [Fact]
    public async Task A_later_record_is_never_overwritten_by_an_earlier_one()
    {
        var firstArrived = new TaskCompletionSource();
        var releaseFirst = new TaskCompletionSource();
        int inFlight = 0, maxInFlight = 0;
        // Holds back the first record so that later ones pile up behind it. With n = 1 in flight,
        // n = 2 and n = 3 arrive; the newest replaces the one still waiting, so the server sees 1
        // and then 3.
        await using var server = await LoopbackServer.StartAsync(async (r, ctx) =>
        {
            int now = Interlocked.Increment(ref inFlight);
            // Handlers run side by side, and reading and raising the maximum is two steps, hence
            // the lock.
            lock (firstArrived) maxInFlight = Math.Max(maxInFlight, now);
            if (r.Body.Contains("\"n\":1"))
            {
                firstArrived.TrySetResult();
                await releaseFirst.Task.WaitAsync(TimeSpan.FromSeconds(10));
            }
            // Counted down before the answer goes out: the client may send the next record as soon
            // as it has the answer, and that would otherwise look like an overlap.
            Interlocked.Decrement(ref inFlight);
            await LoopbackServer.Json(ctx, 204, "");
        });
        using var client = Client(server.BaseUri.ToString());

        client.SetRawJsonValueAsync("ann", "{\"n\":1}");
        await firstArrived.Task.WaitAsync(TimeSpan.FromSeconds(5));
        client.SetRawJsonValueAsync("ann", "{\"n\":2}");
        client.SetRawJsonValueAsync("ann", "{\"n\":3}");
        // Another path is not held up by the busy one.
        client.SetRawJsonValueAsync("bob", "{\"n\":9}");
        // Waits for bob's request while ann's is still held, which proves the two paths overlap.
        await WaitFor(() => server.Requests.Any(r => r.RawPath == "/user/bob.json"));
        releaseFirst.SetResult();
        await client.WhenIdle();

        var ann = server.Requests.Where(r => r.RawPath == "/user/ann.json").Select(r => r.Body);
        Assert.Equal(["{\"n\":1}", "{\"n\":3}"], ann);
        Assert.Equal(2, maxInFlight); // ann's first and bob's, never two for ann
    }

    [Fact]
    public async Task Naughty_keys_reach_the_server_as_one_escaped_child_of_user()
    {
        await using var server = await Answering(204);
        using var client = Client(server.BaseUri.ToString());
        var keys = CloudKeysTests.NaughtyStrings().Where(s => s.Length > 0).Distinct().ToList();
        // The list holds a few strings too long to be keys; those must not be sent at all.
        var tooLong = keys.Where(k => !CloudKeys.TryMakePathSegment(k, out _, out _)).ToList();
        // Guards the test itself: without an overlong string in the list, the count below would
        // prove nothing about skipped keys.
        Assert.NotEmpty(tooLong);

        var failed = new ConcurrentBag<string>();
        client.WriteCompleted += o => { if (!o.Succeeded) failed.Add(o.Path + " " + o.Error); };
        foreach (var key in keys) client.SetRawJsonValueAsync(key, "1");
        await client.WhenIdle();
        Assert.Empty(failed);

        // Kestrel decodes the path once, which is what the database does: it must see "user/<safe key>".
        var seen = server.Requests.Select(r => r.DecodedPath).ToHashSet();
        Assert.Equal(keys.Count - tooLong.Count, server.Requests.Length);
        foreach (var key in keys.Except(tooLong))
            Assert.Contains("/user/" + CloudKeys.Escape(key) + ".json", seen);
        Assert.All(server.Requests, r => Assert.Equal("print=silent", r.RawQuery));
    }

    /// <summary>
    /// Polls every 10 ms for up to five seconds; it serves where no client event tells that the
    /// server has seen a request.
    /// </summary>
    private static async Task WaitFor(Func<bool> condition)
    {
        var sw = Stopwatch.StartNew();
        while (!condition())
        {
            if (sw.Elapsed > TimeSpan.FromSeconds(5)) throw new TimeoutException();
            await Task.Delay(10);
        }
    }
}
