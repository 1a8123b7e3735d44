using System.Net;
using System.Text;

namespace Talefold.Platform.Net;

/// <summary>
/// Rules every network client here shares: https only (plain http only to this machine, for
/// tests and a local emulator), no redirects, and answers read with a size cap so a hostile
/// or broken server cannot make the game buffer without bound.
/// </summary>
internal static class HttpPolicy
{
    /// <summary>Largest answer body we read; anything bigger is an error of that request.</summary>
    public const int MaxBodyBytes = 1024 * 1024;

    public static bool IsLoopback(Uri uri)
    {
        if (uri.IsLoopback) return true;
        return IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip);
    }

    /// <summary>
    /// Parses an absolute service address and checks its scheme. Returns null and a reason when it
    /// is unusable; the reason never contains the address's query (it may hold a credential).
    /// </summary>
    public static Uri? ParseServiceAddress(string? text, out string reason)
    {
        reason = "";
        if (string.IsNullOrWhiteSpace(text))
        {
            reason = "no address configured";
            return null;
        }
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri))
        {
            reason = "the address is not an absolute URL";
            return null;
        }
        if (uri.Scheme == Uri.UriSchemeHttps) return uri;
        if (uri.Scheme == Uri.UriSchemeHttp)
        {
            if (IsLoopback(uri)) return uri;
            reason = $"plain http is refused for {uri.Host}; use https";
            return null;
        }
        reason = $"unsupported scheme '{uri.Scheme}'";
        return null;
    }

    public static HttpClient CreateClient(HttpMessageHandler? handler)
    {
        // Redirects are refused: a 3xx could move a request (and its credential) to another host
        // or downgrade it to plain http.
        var client = handler is null
            ? new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }, disposeHandler: true)
            : new HttpClient(handler, disposeHandler: false);
        // Timeouts are per request, through cancellation tokens.
        client.Timeout = Timeout.InfiniteTimeSpan;
        return client;
    }

    /// <summary>Reads the body as UTF-8 text; null when it is larger than <paramref name="cap"/> bytes.</summary>
    public static async Task<string?> ReadCappedAsync(HttpResponseMessage response, CancellationToken ct, int cap = MaxBodyBytes)
    {
        if (response.Content.Headers.ContentLength is long declared && declared > cap) return null;
        await using var stream = await response.Content.ReadAsStreamAsync(ct).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            int n = await stream.ReadAsync(chunk, ct).ConfigureAwait(false);
            if (n == 0) break;
            if (buffer.Length + n > cap) return null;
            buffer.Write(chunk, 0, n);
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The innermost cause of a transport failure, which names the actual problem.</summary>
    public static string Describe(Exception e)
    {
        while (e.InnerException is not null) e = e.InnerException;
        return ForLog(e.Message);
    }

    /// <summary>
    /// A short, single-line form of outside text for the log: control characters become '?', and
    /// it is cut so an answer cannot flood the log.
    /// </summary>
    public static string ForLog(string? text, int max = 200)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new StringBuilder(Math.Min(text.Length, max) + 1);
        foreach (char c in text)
        {
            if (sb.Length >= max) { sb.Append('…'); break; }
            sb.Append(char.IsControl(c) ? '?' : c);
        }
        return sb.ToString();
    }
}
