namespace Talefold.Platform.Net;

/// <summary>
/// What became of one write, for tests and diagnostics; the game ignores it.
/// </summary>
/// <param name="Path">The database path written, in its escaped form, e.g. <c>user/ann%2Ejones</c> (without <c>.json</c>).</param>
/// <param name="Json">The JSON text that was sent.</param>
/// <param name="Succeeded">True when the database answered 2xx.</param>
/// <param name="StatusCode">The HTTP status, or null when no answer came (timeout, refused connection).</param>
/// <param name="Error">One line saying why it failed; empty on success.</param>
public sealed record CloudWriteOutcome(string Path, string Json, bool Succeeded, int? StatusCode, string Error);
