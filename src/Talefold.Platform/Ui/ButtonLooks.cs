using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>
/// Hover and pressed looks: the picture of the button under the pointer is darkened a little, and more while
/// the primary button is held on it. Only one button wears a look at a time; its own colour comes back as soon
/// as the pointer leaves, the press ends or the button is hidden.
/// </summary>
public sealed class ButtonLooks : Component, ITicking
{
    public const float HoverShade = 0.88f;
    public const float PressedShade = 0.72f;

    private Image? _tinted;
    private Color _own;
    private Color _applied;

    /// <summary>The button wearing a look now, and whether it is the pressed one.</summary>
    public (Button? Button, bool Pressed) Current { get; private set; }

    public void Tick(float dt)
    {
        var world = Object.World;
        if (world == null) return;
        Button? hovered = null;
        var pressed = false;
        if (world.PointerPosition is { } at && world.HitTest(at) is { } hit
            && hit.GetComponent<Button>() is { Interactable: true } button && hit.GetComponent<Image>() != null)
        {
            hovered = button;
            pressed = world.PointerDownAt is { } down && world.HitTest(down) == hit;
        }
        Apply(hovered, pressed);
    }

    private void Apply(Button? button, bool pressed)
    {
        var image = button?.Object.GetComponent<Image>();
        if (image != _tinted) Restore();
        Current = (button, pressed);
        if (image == null) return;
        if (_tinted == null)
        {
            _tinted = image;
            _own = image.Color;
        }
        else if (image.Color != _applied) _own = image.Color;
        var shade = pressed ? PressedShade : HoverShade;
        _applied = new Color(_own.R * shade, _own.G * shade, _own.B * shade, _own.A);
        image.Color = _applied;
    }

    private void Restore()
    {
        // A colour someone else set since (a fade, a mark) is theirs to keep.
        if (_tinted != null && _tinted.Color == _applied) _tinted.Color = _own;
        _tinted = null;
    }
}
