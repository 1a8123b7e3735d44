namespace Talefold.Desktop.Windowing;

public enum HostEventKind
{
    ButtonDown,
    ButtonUp,
    Motion,
    Wheel,
    KeyDown,
    Text,
    /// <summary>Something happened to the window that needs a fresh frame (shown, exposed, resized, focus).</summary>
    Window,
}

/// <summary>One input or window event as it arrived, in window pixels.</summary>
public readonly record struct HostEvent(HostEventKind Kind, int X, int Y, int Button, int Code, int Mods, bool Repeat, string? Text);
