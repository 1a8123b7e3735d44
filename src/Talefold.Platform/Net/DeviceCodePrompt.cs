namespace Talefold.Platform.Net;

/// <summary>
/// What the game shows while a device login waits for the player: the code to type at the
/// address to visit (on a phone or another computer).
/// </summary>
/// <param name="UserCode">The short code the player types.</param>
/// <param name="VerificationUri">The address to visit; always http(s).</param>
/// <param name="ExpiresIn">How long the code stays valid from when it was issued.</param>
/// <param name="Interval">How often the client asks whether the player has finished.</param>
public sealed record DeviceCodePrompt(string UserCode, Uri VerificationUri, TimeSpan ExpiresIn, TimeSpan Interval)
{
    /// <summary>The address with the code filled in (also what a QR code would hold).</summary>
    public Uri VerificationUriWithCode =>
        new UriBuilder(VerificationUri)
        {
            Query = (VerificationUri.Query.Length > 1 ? VerificationUri.Query[1..] + "&" : "") + "user_code=" + Uri.EscapeDataString(UserCode),
        }.Uri;
}
