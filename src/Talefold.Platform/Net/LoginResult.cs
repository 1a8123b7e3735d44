namespace Talefold.Platform.Net;

/// <summary>
/// How a login ended. The text form (<see cref="ToString"/>) is meant for the log and never
/// contains the access token.
/// </summary>
public sealed class LoginResult
{
    internal LoginResult(LoginStatus status, AccessToken? token, string error)
    {
        Status = status;
        Token = token;
        Error = error;
    }

    public LoginStatus Status { get; }

    /// <summary>The new token on success; null otherwise.</summary>
    public AccessToken? Token { get; }

    /// <summary>Why the login did not succeed; empty on success.</summary>
    public string Error { get; }

    public bool Succeeded => Status == LoginStatus.Success;
    public bool Cancelled => Status == LoginStatus.Cancelled;

    public override string ToString() => Succeeded
        ? $"LoginResult {{ Status = Success, ExpiresAt = {Token!.ExpiresAt:O}, Permissions = [{string.Join(", ", Token.Permissions)}] }}"
        : $"LoginResult {{ Status = {Status}, Error = {Error} }}";
}
