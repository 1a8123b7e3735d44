namespace Talefold.Platform.Net;

/// <summary>
/// Settings of the cloud database client.
/// </summary>
/// <param name="DatabaseUrl">
/// The database's address, e.g. <c>https://name.firebaseio.com</c>; a query such as an emulator's
/// <c>?ns=name</c> is kept on every request. Null or empty: uploads are logged and skipped.
/// https only, except to a loopback address.
/// </param>
/// <param name="Credential">Sent as the <c>auth</c> query parameter when set. Never logged.</param>
/// <param name="Timeout">How long one write may take before it is abandoned.</param>
public sealed record CloudDatabaseOptions(string? DatabaseUrl, string? Credential, TimeSpan Timeout)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    // The generated form would print the credential.
    public override string ToString() =>
        $"CloudDatabaseOptions {{ DatabaseUrl = {DatabaseUrl}, Credential = {(string.IsNullOrEmpty(Credential) ? "(none)" : "(set)")}, Timeout = {Timeout} }}";
}
