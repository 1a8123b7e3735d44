namespace Talefold.Platform.Net;

/// <summary>How a login ended.</summary>
public enum LoginStatus
{
    /// <summary>The player approved; a token is held.</summary>
    Success,
    /// <summary>The game called <see cref="DeviceLoginClient.Cancel"/>.</summary>
    Cancelled,
    /// <summary>The player declined on the service's page.</summary>
    Declined,
    /// <summary>The code expired before the player finished; start again.</summary>
    Expired,
    /// <summary>Anything else: not initialised, no network, an error or unreadable answer.</summary>
    Failed,
}
