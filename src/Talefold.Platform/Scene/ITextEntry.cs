using System.Numerics;
using Talefold.Platform.Input;

namespace Talefold.Platform.Scene;

/// <summary>A field that takes typed text while it has the focus.</summary>
public interface ITextEntry
{
    SceneObject Object { get; }
    bool Interactable { get; }

    /// <summary>Whether the field shows itself as focused; the world sets it.</summary>
    void SetFocused(bool focused);

    void InsertText(string typed);

    /// <summary>Takes a key meant for the field (editing, moving the caret); false leaves it to the page.</summary>
    bool HandleKey(Key key);

    void PlaceCaretAt(Vector2 canvasPoint);
}
