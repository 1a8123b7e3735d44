namespace Talefold.Platform.Scene;

/// <summary>What a click, Enter or Space (and Escape, for a window's cancel) presses.</summary>
public interface IPressable
{
    SceneObject Object { get; }
    bool Interactable { get; }
    void Press();
}
