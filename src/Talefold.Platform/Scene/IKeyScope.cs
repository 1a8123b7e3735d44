using System.Numerics;

namespace Talefold.Platform.Scene;

/// <summary>
/// A page or window the keyboard works in. The world keeps the shown ones as a stack (the last shown is on
/// top); only the top one takes Tab, the arrows, Enter, Space and Escape.
/// </summary>
public interface IKeyScope
{
    SceneObject Object { get; }

    /// <summary>The focused button or field of this scope, if any.</summary>
    SceneObject? Focused { get; set; }

    /// <summary>Whether Enter and Space press the focused button as soon as the scope opens.</summary>
    bool PressesFocus { get; }

    /// <summary>Whether the player moved the focus with Tab or the arrows since the scope opened.</summary>
    bool MovedByPlayer { get; set; }

    /// <summary>Whether Up and Down are left to the scope's own components (a list that scrolls) instead of moving the focus.</summary>
    bool ArrowsScroll { get; }

    /// <summary>What Escape presses, or null.</summary>
    IPressable? CancelButton { get; }

    /// <summary>Whether <paramref name="o"/> can take the focus now (shown, seen, interactable).</summary>
    bool CanFocus(SceneObject o);

    void Move(int by);

    void MoveToward(Vector2 direction);
}
