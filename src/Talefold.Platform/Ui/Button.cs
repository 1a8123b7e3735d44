using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>Calls its handler when tapped while shown and interactable.</summary>
public sealed class Button : Component, IPressable, IPointerTarget
{
    public Button(Action? onClick = null) => OnClick = onClick;

    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;

    bool IPointerTarget.TakesPointer => true;

    /// <summary>Whether Tab stops on it: false for areas that are not buttons to a player (the stage).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>The label on the button, if any; tools find buttons by its text.</summary>
    public Label? Caption { get; set; }

    public void Press()
    {
        if (!Interactable || !Object.ActiveInHierarchy) return;
        OnClick?.Invoke();
    }
}
