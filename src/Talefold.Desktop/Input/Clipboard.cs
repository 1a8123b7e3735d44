namespace Talefold.Desktop.Input;

/// <summary>
/// Reads the clipboard's text through SDL, the window library MonoGame already ships and runs the window with,
/// so paste works on Linux (X11 and Wayland), Windows and macOS alike, with no outside program. Called from
/// the frame thread, where SDL wants its video calls (it pumps the window's events while it waits for the
/// clipboard's owner to answer, so it must not run beside the frame loop on another thread). One request per
/// paste: asking first whether there is text would fetch the text twice. Null when there is no text or SDL
/// cannot be reached.
/// </summary>
public static class Clipboard
{
    private static bool _broken;

    public static string? ReadText()
    {
        if (_broken) return null;
        try
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            var text = Windowing.Sdl.ClipboardText();
            Talefold.Platform.Device.Log.Debug($"Paste: {text?.Length ?? 0} characters from the clipboard in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms");
            return text is { Length: > 0 } ? text : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            _broken = true; // no SDL here (a headless tool): paste stays off instead of failing every time
            Talefold.Platform.Device.Log.Warning($"Paste is off: the window library could not be reached ({e.Message}).");
            return null;
        }
    }
}
