namespace Talefold.Platform.Device;

/// <summary>The window of headless play: records what was asked.</summary>
public sealed class HeadlessWindowHost : IWindowHost
{
    public bool IsFullScreen { get; private set; }

    public bool HasAudioDevice { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public void SetFullScreen(bool on) => IsFullScreen = on;

    public void RequestQuit() => QuitRequested = true;
}
