namespace Talefold;

/// <summary>
/// The app's settings: appsettings.json beside the program, then the user's settings file, then
/// TALEFOLD_* environment variables (never the command line). Credentials are never logged or shown:
/// <see cref="ToString"/> hides them.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The end-user agreement page, opened from the rules page.</summary>
    public string AgreementUrl { get; init; } = "https://talefold.example/agreement";

    /// <summary>The cloud database address; empty: uploads are logged and skipped.</summary>
    public string DatabaseUrl { get; init; } = "";

    /// <summary>The cloud database credential (sent as "auth"); empty for none.</summary>
    public string DatabaseCredential { get; init; } = "";

    public string GuestUserId { get; init; } = "wren";
    public string GuestPassword { get; init; } = "wren";

    public string SocialAppId { get; init; } = "";
    public string SocialClientToken { get; init; } = "";
    public string SocialBaseUrl { get; init; } = "https://graph.facebook.com";
    public string SocialApiVersion { get; init; } = "v19.0";

    /// <summary>PBKDF2 iterations for new password hashes; tests may set fewer.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>The lowest level the log file keeps: Debug, Info (the default), Warning or Error.</summary>
    public string LogLevel { get; init; } = "Info";

    public string ContentDir { get; init; } = "";
    public string DataDir { get; init; } = "";

    public override string ToString() =>
        $"GameSettings {{ AgreementUrl = {AgreementUrl}, DatabaseUrl = {DatabaseUrl}, DatabaseCredential = {(DatabaseCredential.Length > 0 ? "(set)" : "(none)")}, " +
        $"GuestUserId = {GuestUserId}, GuestPassword = (hidden), SocialAppId = {SocialAppId}, SocialClientToken = {(SocialClientToken.Length > 0 ? "(set)" : "(none)")}, " +
        $"SocialBaseUrl = {SocialBaseUrl}, LogLevel = {LogLevel}, ContentDir = {ContentDir}, DataDir = {DataDir} }}";
}
