namespace Talefold.Desktop.Windowing;

/// <summary>
/// Opens the display before anything else starts, so that a start without one ends at once with one line
/// that says why, instead of sound-library noise and a process that waits for a window nobody sees.
/// </summary>
public static class DisplayCheck
{
    public static bool TryOpen(out string message)
    {
        var asked = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(asked)
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            message = "Talefold needs a desktop display for its window, and none is set (DISPLAY and WAYLAND_DISPLAY are empty).";
            return false;
        }
        try
        {
            Sdl.SetAppHints();
            if (!Sdl.TryInitVideo(out var error))
            {
                message = $"Talefold needs a desktop display for its window, and it could not be opened: {error.Trim()}";
                return false;
            }
            // Without a display SDL falls back to drawing into memory: a window that no one would ever see.
            var driver = Sdl.VideoDriver();
            if (driver is "offscreen" or "dummy" && string.IsNullOrEmpty(asked))
            {
                var name = Environment.GetEnvironmentVariable("DISPLAY");
                message = $"Talefold needs a desktop display for its window, and {(string.IsNullOrEmpty(name) ? "none" : $"the display {name}")} could not be opened.";
                return false;
            }
            message = "";
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            message = $"Talefold cannot open its window: the SDL2 library could not be loaded ({e.Message}).";
            return false;
        }
    }
}
