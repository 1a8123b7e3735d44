using System.Numerics;
using Talefold.Art;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Strings;

namespace Talefold.Scene;

/// <summary>Small helpers for laying out scene objects in code, as a scene file would describe them.</summary>
public static class SceneParts
{
    public static SceneObject Child(SceneObject parent, string name, bool active = true)
    {
        var o = new SceneObject(name);
        if (!active) o.SetActive(false);
        parent.AddChild(o);
        return o;
    }

    public static SceneObject Stretched(SceneObject parent, string name, bool active = true)
    {
        var o = Child(parent, name, active);
        o.Stretch = true;
        return o;
    }

    /// <summary>An object of <paramref name="size"/> at <paramref name="position"/> from the anchor point.</summary>
    public static SceneObject Placed(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 size, Vector2 position = default, bool active = true)
    {
        var o = Child(parent, name, active);
        o.Anchor = anchor;
        o.Pivot = pivot;
        o.Size = size;
        o.LocalPosition = new Vector3(position, 0);
        return o;
    }

    public static Image Panel(SceneObject o, string picture, Vector4 border, bool raycast = false) =>
        o.AddComponent(new Image { Picture = picture, NineSlice = border, RaycastTarget = raycast });

    public static Label Text(SceneObject o, string text, float size, TextAlign align = TextAlign.Left, bool bold = false)
    {
        var label = o.AddComponent(new Label { Text = text, FontSize = size, Align = align, Bold = bold });
        StringTable.Current?.Track(label);
        return label;
    }

    /// <summary>A main-action button (rose, bold white caption), drawn as the screens draw theirs.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 size, Vector2 position, Action onClick)
    {
        var o = Placed(parent, name, anchor, new Vector2(0.5f, 0.5f), size, position);
        // A button lower than the art's 110 px scales its corners down with it, so the rounding stays whole.
        o.AddComponent(new Image { Picture = UiArt.ButtonPrimary, NineSlice = UiArt.ButtonBorder, BorderScale = Math.Min(1f, size.Y / 110f) });
        var label = Text(Stretched(o, "caption"), caption, 30, TextAlign.Center, bold: true);
        label.Color = Color.White;
        label.VerticalAlign = VerticalAlign.Middle;
        return o.AddComponent(new Button(onClick) { Caption = label });
    }

    /// <summary>A round icon button (close, menu): the picture is the whole button.</summary>
    public static Button IconButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 size, Vector2 position, Action onClick)
    {
        var o = Placed(parent, name, anchor, new Vector2(0.5f, 0.5f), size, position);
        o.AddComponent(new Image { Picture = icon, PreserveAspect = true });
        return o.AddComponent(new Button(onClick));
    }

    /// <summary>A one-line text field on an input panel, with its text and placeholder labels.</summary>
    public static InputField Field(SceneObject parent, string name, Vector2 anchor, Vector2 size, string placeholder, bool masked, int maxLength)
    {
        var o = Placed(parent, name, anchor, new Vector2(0.5f, 0.5f), size);
        Panel(o, UiArt.Input, UiArt.InputBorder);
        var textObj = Stretched(o, "text");
        textObj.Margin = new Vector4(26, 10, 26, 10);
        var text = Text(textObj, "", 30);
        text.Color = UiArt.Ink;
        text.VerticalAlign = VerticalAlign.Middle;
        text.Wrap = false;
        var hintObj = Stretched(o, "placeholder");
        hintObj.Margin = new Vector4(26, 10, 26, 10);
        var hint = Text(hintObj, placeholder, 30);
        hint.Color = UiArt.Ink.WithAlpha(0.4f);
        hint.VerticalAlign = VerticalAlign.Middle;
        hint.Wrap = false;
        var field = o.AddComponent(new InputField { Placeholder = placeholder, Masked = masked, MaxLength = maxLength, TextLabel = text, PlaceholderLabel = hint });
        StringTable.Current?.Track(field);
        return field;
    }
}
