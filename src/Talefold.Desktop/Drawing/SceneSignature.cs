using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// A hash of everything the renderer would draw. When it is the same as last frame's, the frame is not
/// drawn again: a still page costs a walk of the tree, not a redraw. A visible skeleton (always breathing)
/// or a blinking caret changes it every time they change.
/// </summary>
public static class SceneSignature
{
    public static int Of(World world)
    {
        var h = new HashCode();
        foreach (var root in world.Roots) Add(ref h, root, world.Clock.Time);
        return h.ToHashCode();
    }

    private static void Add(ref HashCode h, SceneObject o, float time)
    {
        if (!o.ActiveSelf) return;
        var alpha = o.EffectiveAlpha;
        if (alpha <= 0) return;
        var drawn = false;
        foreach (var c in o.Components)
        {
            switch (c)
            {
                case Image image:
                    drawn = true;
                    h.Add(image.Picture);
                    h.Add(image.Color);
                    h.Add(image.FillAmount);
                    break;
                case Label label:
                    drawn = true;
                    // A long text is known by its object, not its words: hashing megabytes every frame would
                    // stall the window, and a string never changes, so this misses nothing (a new string with the
                    // same words costs one redraw).
                    h.Add(label.Text.Length > 4096 ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(label.Text) : label.Text.GetHashCode(StringComparison.Ordinal));
                    h.Add(label.VisibleLength); // typing text grows this over an unchanged text
                    h.Add(label.Color);
                    h.Add(label.FontSize);
                    break;
                case InputField field:
                    h.Add(field.Text);
                    h.Add(field.Caret);
                    h.Add(field.IsFocused);
                    if (field.IsFocused) h.Add((int)(time / SceneRenderer.CaretBlink) % 2);
                    break;
                case SkeletalGraphic skeleton:
                    drawn = true;
                    h.Add(time);
                    h.Add(skeleton.Color);
                    break;
            }
        }
        if (drawn)
        {
            var (tl, size) = o.WorldRect;
            h.Add(tl);
            h.Add(size);
            h.Add(alpha);
        }
        h.Add(o.ChildCount);
        for (var i = 0; i < o.Children.Count; i++) Add(ref h, o.Children[i], time);
    }
}
