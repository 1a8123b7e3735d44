using Talefold.Platform.Device;

namespace Talefold.Desktop.Windowing;

/// <summary>
/// The window as the game sees it. It is handed to the game before the window exists (the scene starts
/// first), and forwards to the window once the window has been made.
/// </summary>
public sealed class DesktopWindowHost : IWindowHost
{
    private IWindowHost? _window;

    public void Attach(IWindowHost window) => _window = window;

    public bool IsFullScreen => _window?.IsFullScreen ?? false;

    public bool HasAudioDevice => _window?.HasAudioDevice ?? false;

    public void SetFullScreen(bool on) => _window?.SetFullScreen(on);

    public void RequestQuit() => _window?.RequestQuit();
}
