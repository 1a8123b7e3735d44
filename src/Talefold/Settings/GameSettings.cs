namespace Talefold.Settings;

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

    /// <summary>The interface's language, a file in content/strings ("en" when empty or without a file).</summary>
    public string Language { get; init; } = "";

    /// <summary>
    /// The speech program for reading aloud and its arguments, one item each ("{text}" for the text, else it
    /// goes on standard input); empty: the system's own speech.
    /// </summary>
    public IReadOnlyList<string> SpeechCommand { get; init; } = [];

    public string ContentDir { get; init; } = "";
    public string DataDir { get; init; } = "";

    public override string ToString() =>
        $"GameSettings {{ AgreementUrl = {Redact(AgreementUrl)}, DatabaseUrl = {Redact(DatabaseUrl)}, DatabaseCredential = {(DatabaseCredential.Length > 0 ? "(set)" : "(none)")}, " +
        $"GuestUserId = {GuestUserId}, GuestPassword = (hidden), SocialAppId = {SocialAppId}, SocialClientToken = {(SocialClientToken.Length > 0 ? "(set)" : "(none)")}, " +
        $"SocialBaseUrl = {Redact(SocialBaseUrl)}, LogLevel = {LogLevel}, ContentDir = {ContentDir}, DataDir = {DataDir} }}";

    /// <summary>
    /// An address as it may be logged: without its query, fragment and user-info, where a credential
    /// (a token in "?auth=", a "user:password@") would otherwise travel along.
    /// </summary>
    public static string Redact(string address)
    {
        if (string.IsNullOrEmpty(address)) return address ?? "";
        var text = address;
        var cut = text.IndexOfAny(['?', '#']);
        if (cut >= 0) text = text[..cut];
        // The user-info ends at the last '@' before the path; a '@' in the path itself is harmless.
        var scheme = text.IndexOf("://", StringComparison.Ordinal);
        var authorityStart = scheme >= 0 ? scheme + 3 : 0;
        var pathStart = text.IndexOf('/', authorityStart);
        var authorityEnd = pathStart >= 0 ? pathStart : text.Length;
        var at = authorityEnd > authorityStart ? text.LastIndexOf('@', authorityEnd - 1, authorityEnd - authorityStart) : -1;
        if (at >= 0) text = text[..authorityStart] + text[(at + 1)..];
        return cut >= 0 ? text + "?(removed)" : text;
    }

    private static readonly string[] CredentialNames =
        ["access_token", "token", "id_token", "auth", "code", "client_token", "secret", "password", "key", "signature", "sig"];

    /// <summary>
    /// An address as it may be logged when its query matters (a deep link's "request_ids"): the user-info
    /// and the values of parameters that carry credentials are hidden; everything else stays as it came.
    /// </summary>
    public static string HideCredentials(string address)
    {
        if (string.IsNullOrEmpty(address)) return address ?? "";
        var cut = address.IndexOfAny(['?', '#']);
        var head = Redact(cut >= 0 ? address[..cut] : address);
        if (cut < 0) return head;
        var sb = new System.Text.StringBuilder(head);
        var rest = address[cut..];
        var i = 0;
        while (i < rest.Length)
        {
            // Each part starts at a separator ('?', '#' or '&') and runs to the next one.
            var end = rest.IndexOfAny(['&', '#'], i + 1);
            if (end < 0) end = rest.Length;
            var part = rest[i..end];
            var eq = part.IndexOf('=');
            var name = eq > 1 ? Uri.UnescapeDataString(part[1..eq]) : "";
            sb.Append(eq > 1 && CredentialNames.Contains(name, StringComparer.OrdinalIgnoreCase) ? part[..(eq + 1)] + "(hidden)" : part);
            i = end;
        }
        return sb.ToString();
    }
}
