using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>
/// Marks a page or window as a place the keyboard works in. The world keeps the shown scopes as a stack (the
/// last shown is on top) and only the top one takes Tab, the arrows, Enter, Space and Escape. Its buttons and
/// fields are those below it that no nested scope owns, in draw order.
/// Lifecycle: shown (pushed, the default focus taken), hidden (removed).
/// </summary>
public sealed class KeyScope : Component, IKeyScope
{
    /// <summary>The button or field focused when the scope opens.</summary>
    public SceneObject? DefaultFocus { get; set; }

    /// <summary>The close or cancel button: Escape presses it. Null: Escape does nothing here.</summary>
    public Button? Cancel { get; set; }

    /// <summary>
    /// Whether Enter and Space press the focused button as soon as the scope opens. When false (the game page
    /// and its windows, where Space and Enter move the story on) they only do so after the player moved the
    /// focus with Tab or the arrows, and the default focus is taken only then.
    /// </summary>
    public bool PressesFocus { get; set; } = true;

    /// <summary>Whether Up and Down are left to the scope's own components (a list that scrolls) instead of moving the focus.</summary>
    public bool ArrowsScroll { get; set; }

    /// <summary>The focused button or field of this scope, if any.</summary>
    public SceneObject? Focused { get; internal set; }

    /// <summary>Whether the player moved the focus with Tab or the arrows since the scope opened.</summary>
    public bool MovedByPlayer { get; internal set; }

    SceneObject? IKeyScope.Focused { get => Focused; set => Focused = value; }

    bool IKeyScope.MovedByPlayer { get => MovedByPlayer; set => MovedByPlayer = value; }

    IPressable? IKeyScope.CancelButton => Cancel;

    bool IKeyScope.CanFocus(SceneObject o) => IsFocusable(o);

    public override void OnShown()
    {
        MovedByPlayer = false;
        Focused = PressesFocus ? DefaultFocus : null;
        World.PushScope(this);
    }

    public override void OnHidden() => Object.World?.RemoveScope(this);

    /// <summary>The buttons and fields that Tab moves between, in draw order.</summary>
    public List<SceneObject> Focusables()
    {
        var list = new List<SceneObject>();
        Collect(Object, list);
        return list;
    }

    private void Collect(SceneObject o, List<SceneObject> list)
    {
        if (!o.ActiveSelf) return;
        if (o != Object && o.GetComponent<KeyScope>() != null) return;
        if (IsFocusable(o)) list.Add(o);
        foreach (var child in o.Children) Collect(child, list);
    }

    /// <summary>An interactable button or field that can be seen.</summary>
    public static bool IsFocusable(SceneObject o)
    {
        if (!o.ActiveInHierarchy || o.EffectiveAlpha < 0.01f) return false;
        if (o.GetComponent<InputField>() is { } field) return field.Interactable;
        return o.GetComponent<Button>() is { Interactable: true, Focusable: true };
    }

    /// <summary>Moves the focus one step forward (+1) or back (-1), wrapping around.</summary>
    public void Move(int by)
    {
        var list = Focusables();
        MovedByPlayer = true;
        if (list.Count == 0) return;
        var at = Focused == null ? -1 : list.IndexOf(Focused);
        SceneObject target;
        if (at < 0)
            target = DefaultFocus != null && list.Contains(DefaultFocus) ? DefaultFocus : by > 0 ? list[0] : list[^1];
        else
            target = list[((at + by) % list.Count + list.Count) % list.Count];
        SetFocus(target);
    }

    /// <summary>
    /// Moves the focus to the nearest button or field in <paramref name="direction"/> (the arrows), so lists,
    /// rows and grids move as they look; with nothing focused yet it starts as Tab does.
    /// </summary>
    public void MoveToward(System.Numerics.Vector2 direction)
    {
        var list = Focusables();
        if (Focused == null || !list.Contains(Focused))
        {
            Move(direction.X + direction.Y > 0 ? 1 : -1);
            return;
        }
        MovedByPlayer = true;
        var from = Centre(Focused);
        SceneObject? best = null;
        var bestScore = float.MaxValue;
        foreach (var o in list)
        {
            if (o == Focused) continue;
            var d = Centre(o) - from;
            var along = System.Numerics.Vector2.Dot(d, direction);
            if (along < 1f) continue;
            // Straight ahead beats a little nearer but off to the side.
            var across = Math.Abs(direction.X * d.Y - direction.Y * d.X);
            var score = along + 2 * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = o;
            }
        }
        if (best != null) SetFocus(best);
    }

    private static System.Numerics.Vector2 Centre(SceneObject o)
    {
        var (topLeft, size) = o.WorldRect;
        return topLeft + size / 2;
    }

    /// <summary>Focuses a button or field of this scope; a field also takes the typing.</summary>
    public void SetFocus(SceneObject? target)
    {
        Focused = target;
        World.Focus(target?.GetComponent<InputField>());
    }
}
