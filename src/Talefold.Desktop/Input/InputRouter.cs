using Talefold.Desktop.Drawing;
using Talefold.Desktop.Windowing;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using NVector2 = System.Numerics.Vector2;

namespace Talefold.Desktop.Input;

/// <summary>
/// Hands the window's events to the world in the order they came, in canvas units: a click is its
/// release (one tap however short), a right click a secondary tap, held keys repeat only where that
/// means something. F11 and Alt+Enter belong to the window and never reach the game.
/// </summary>
public sealed class InputRouter
{
    private readonly World _world;
    private bool _primaryDown;

    public InputRouter(World world) => _world = world;

    /// <summary>Full screen on or off was asked for (F11, Alt+Enter).</summary>
    public Action? ToggleFullScreen { get; set; }

    /// <summary>A window event that needs a fresh frame (shown, exposed, resized, focus).</summary>
    public Action? WindowChanged { get; set; }

    /// <summary>Text to paste with Control+V (the clipboard), or null.</summary>
    public Func<string?>? Paste { get; set; }

    public void Route(List<HostEvent> events, Letterbox box)
    {
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case HostEventKind.Window:
                    WindowChanged?.Invoke();
                    break;
                case HostEventKind.Motion:
                    if (box.ToCanvas(new NVector2(e.X, e.Y)) is { } moved) _world.PointerMove(moved);
                    break;
                case HostEventKind.ButtonDown when e.Button == 1:
                    _primaryDown = true;
                    if (box.ToCanvas(new NVector2(e.X, e.Y)) is { } down) _world.PointerDown(down);
                    break;
                case HostEventKind.ButtonUp when e.Button == 1:
                    // A press made before the window existed (or outside it) is not half a click.
                    if (!_primaryDown) break;
                    _primaryDown = false;
                    if (box.ToCanvas(new NVector2(e.X, e.Y)) is { } up) _world.Tap(up);
                    break;
                case HostEventKind.ButtonUp when e.Button == 3:
                    if (box.ToCanvas(new NVector2(e.X, e.Y)) is { } right) _world.SecondaryTap(right);
                    break;
                case HostEventKind.Wheel:
                    _world.Wheel(e.Code);
                    break;
                case HostEventKind.Text:
                    var text = TextInputFilter.CleanTyped(e.Text ?? "");
                    if (text.Length > 0) _world.TextInput(text);
                    break;
                case HostEventKind.KeyDown:
                    OnKey(e);
                    break;
            }
        }
    }

    private void OnKey(HostEvent e)
    {
        var mods = SdlKeys.Modifiers(e.Mods);
        var (key, repeats) = SdlKeys.Map(e.Code);
        if (key == Key.F11 || (key == Key.Enter && mods.HasFlag(KeyModifiers.Alt)))
        {
            if (!e.Repeat) ToggleFullScreen?.Invoke();
            return;
        }
        if (e.Code == SdlKeys.V && mods.HasFlag(KeyModifiers.Control))
        {
            var pasted = e.Repeat ? null : Paste?.Invoke();
            if (!string.IsNullOrEmpty(pasted)) _world.TextInput(TextInputFilter.CleanPaste(pasted));
            return;
        }
        // Held keys repeat only where a repeat means something: moving through and deleting typed text.
        if (key == Key.None || (e.Repeat && !repeats)) return;
        _world.KeyDown(key, mods);
    }
}
