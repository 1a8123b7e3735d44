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

/// <summary>The window of headless play: records what was asked.</summary>
public sealed class HeadlessWindowHost : IWindowHost
{
    public bool IsFullScreen { get; private set; }

    public bool HasAudioDevice { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public void SetFullScreen(bool on) => IsFullScreen = on;

    public void RequestQuit() => QuitRequested = true;
}
