using System.Net;
using Talefold.Platform.Scene;

namespace Talefold.Cli;

/// <summary>
/// Sits under the game's database client and writes down every request it sends. With an inner handler the
/// request then goes out for real; without one it is answered here as a database with print=silent would
/// answer (204), so nothing leaves the machine.
/// </summary>
public sealed class UploadRecorder(HttpMessageHandler? inner) : HttpMessageHandler
{
    private readonly object _gate = new();
    private readonly List<Upload> _seen = new();
    private readonly HttpMessageInvoker? _inner = inner == null ? null : new HttpMessageInvoker(inner, disposeHandler: true);

    /// <summary>The records sent since the last call, in the order they were sent.</summary>
    public Upload[] Drain()
    {
        lock (_gate)
        {
            var a = _seen.ToArray();
            _seen.Clear();
            return a;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        // The path only: the query may hold the database credential.
        lock (_gate) _seen.Add(new Upload(request.RequestUri?.AbsolutePath ?? "", body));
        if (_inner != null) return await _inner.SendAsync(request, cancellationToken).ConfigureAwait(false);
        return new HttpResponseMessage(HttpStatusCode.NoContent) { RequestMessage = request };
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _inner?.Dispose();
        base.Dispose(disposing);
    }
}
