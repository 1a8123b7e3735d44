using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>Something drawn in the object's rectangle.</summary>
public abstract class Graphic : Component, IHasColor, IPointerTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes taps (so that what lies under it gets none): dimmers and panels of windows.</summary>
    public bool RaycastTarget { get; set; }

    bool IPointerTarget.TakesPointer => RaycastTarget;
}
