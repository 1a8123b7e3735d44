namespace Talefold.Platform.Net;

/// <summary>
/// Settings of the social-login client.
/// </summary>
/// <param name="AppId">The registered application's ID. Without it, initialisation fails.</param>
/// <param name="ClientToken">The application's client token. Without it, initialisation fails. Never logged.</param>
/// <param name="BaseUrl">The graph service's address; https only, except to a loopback address.</param>
/// <param name="ApiVersion">The graph version in paths, like <c>v19.0</c>.</param>
public sealed record SocialLoginOptions(
    string? AppId,
    string? ClientToken,
    string BaseUrl = SocialLoginOptions.DefaultBaseUrl,
    string ApiVersion = SocialLoginOptions.DefaultApiVersion)
{
    public const string DefaultBaseUrl = "https://graph.facebook.com";
    public const string DefaultApiVersion = "v19.0";

    /// <summary>How long one HTTP request may take.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The anonymous install ID sent with the app-activation report; a random one per run when null.</summary>
    public string? AnonymousId { get; init; }

    // The generated form would print the client token.
    public override string ToString() =>
        $"SocialLoginOptions {{ AppId = {AppId}, ClientToken = {(string.IsNullOrEmpty(ClientToken) ? "(none)" : "(set)")}, BaseUrl = {BaseUrl}, ApiVersion = {ApiVersion} }}";
}
