namespace Talefold.Platform.Device;

/// <summary>
/// What the game may ask of the window it runs in. The desktop host registers its own as a world service;
/// headless play (tests, tools) uses <see cref="HeadlessWindowHost"/>.
/// </summary>
public interface IWindowHost
{
    bool IsFullScreen { get; }

    void SetFullScreen(bool on);

    /// <summary>Whether sound reaches a device (false: the game runs silent).</summary>
    bool HasAudioDevice { get; }

    /// <summary>Closes the game as the window's close button does: the quit hook runs, then the window closes.</summary>
    void RequestQuit();
}
