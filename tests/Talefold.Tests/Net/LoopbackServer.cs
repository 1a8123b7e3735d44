/*
 * Gives the network tests a real HTTP server to talk to and a record of what reached it.
 * StartAsync listens on a free loopback port; for each request it reads the body, stores a
 * SeenRequest and then lets the test's handler write the answer, often through Json. Tests read
 * Requests afterwards, and must dispose the server to free the port.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging;

namespace Talefold.Tests.Net;

/// <summary>One request as the server saw it: the raw target shows exactly what the client encoded.</summary>
internal sealed record SeenRequest(string Method, string RawTarget, string DecodedPath, string Body, string? ContentType)
{
    /// <summary>
    /// For "/v19.0/me?fields=id" the path is "/v19.0/me" and RawQuery is "fields=id"; percent
    /// escapes stay as they were sent.
    /// </summary>
    public string RawPath => RawTarget.Split('?')[0];
    public string RawQuery => RawTarget.Contains('?') ? RawTarget[(RawTarget.IndexOf('?') + 1)..] : "";
    public Dictionary<string, string> Form => QueryHelpers.ParseQuery(Body).ToDictionary(kv => kv.Key, kv => kv.Value.ToString());
    public Dictionary<string, string> Query => QueryHelpers.ParseQuery(RawQuery).ToDictionary(kv => kv.Key, kv => kv.Value.ToString());
}

/// <summary>A Kestrel server on 127.0.0.1 and a free port, answering through a test's handler.</summary>
internal sealed class LoopbackServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentQueue<SeenRequest> _seen = new();

    private LoopbackServer(WebApplication app, Uri baseUri)
    {
        _app = app;
        BaseUri = baseUri;
    }

    public Uri BaseUri { get; }
    /// <summary>
    /// A copy taken at the moment of the call, so requests that arrive later do not show in it.
    /// </summary>
    public SeenRequest[] Requests => _seen.ToArray();

    public static async Task<LoopbackServer> StartAsync(Func<SeenRequest, HttpContext, Task> handler)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(k => k.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        // Filled in only after the start, because the port, and so BaseUri, is not known earlier.
        // The handler can rely on it since clients learn the address from the finished object.
        LoopbackServer? self = null;
        app.Run(async ctx =>
        {
            using var reader = new StreamReader(ctx.Request.Body);
            string body = await reader.ReadToEndAsync();
            var raw = ctx.Features.Get<IHttpRequestFeature>()!.RawTarget;
            var seen = new SeenRequest(ctx.Request.Method, raw, ctx.Request.Path.Value ?? "", body, ctx.Request.ContentType);
            // Recorded before the handler answers, so a client that has its answer can count on
            // finding its request in the list.
            self!._seen.Enqueue(seen);
            await handler(seen, ctx);
        });
        await app.StartAsync();
        self = new LoopbackServer(app, new Uri(app.Urls.First()));
        return self;
    }

    public static Task Json(HttpContext ctx, int status, string json)
    {
        ctx.Response.StatusCode = status;
        // Kestrel refuses any body write on a 204, even an empty one.
        if (json.Length == 0) return Task.CompletedTask;
        ctx.Response.ContentType = "application/json";
        return ctx.Response.WriteAsync(json);
    }

    /// <summary>A loopback port nothing listens on (bound, then released).</summary>
    public static int ClosedPort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    public async ValueTask DisposeAsync()
    {
        // Requests still open get at most one second to finish, so a stuck one cannot hold up the
        // test run.
        using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await _app.StopAsync(cts.Token);
        await _app.DisposeAsync();
    }
}
