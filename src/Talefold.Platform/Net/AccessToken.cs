namespace Talefold.Platform.Net;

/// <summary>
/// A user access token, held in memory for the run only. Its text form never shows the token.
/// </summary>
public sealed class AccessToken
{
    internal AccessToken(string value, DateTimeOffset expiresAt, IReadOnlyList<string> permissions)
    {
        Value = value;
        ExpiresAt = expiresAt;
        Permissions = permissions;
    }

    // Internal so it cannot end up in the game's log or on screen by accident.
    internal string Value { get; }

    /// <summary>When the service said the token stops working (it may stop earlier).</summary>
    public DateTimeOffset ExpiresAt { get; }

    /// <summary>The permissions the login asked for.</summary>
    public IReadOnlyList<string> Permissions { get; }

    public bool IsExpired(DateTimeOffset now) => now >= ExpiresAt;

    public override string ToString() =>
        $"AccessToken {{ ExpiresAt = {ExpiresAt:O}, Permissions = [{string.Join(", ", Permissions)}] }}";
}
