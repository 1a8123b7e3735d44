using System.Net;
using Talefold.Platform.Scene;

namespace Talefold.Cli;

/// <summary>
/// Counts the requests of a client that are still on their way, until their whole answer has arrived, so a
/// headless run can let an answer land before the next frame instead of racing it.
/// </summary>
public sealed class InFlightCounter(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private int _inFlight;
    private int _ended;

    public int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>How many requests have ended; grows by one for each.</summary>
    public int Ended => Volatile.Read(ref _ended);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _inFlight);
        try
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            // The caller reads the body next; have all of it here first, so "ended" means the answer is in.
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            return response;
        }
        finally
        {
            Interlocked.Increment(ref _ended);
            Interlocked.Decrement(ref _inFlight);
        }
    }
}
