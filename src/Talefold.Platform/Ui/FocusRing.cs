using System.Numerics;
using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>
/// The keyboard focus ring: four flat bars around the focused button or field of the scope on top. It is an
/// ordinary part of the scene (put it last so it draws over everything), so hosts draw it like anything else.
/// It follows its target after each frame's routines, so it is never a frame behind a page change.
/// </summary>
public sealed class FocusRing : Component, ITicking
{
    private SceneObject _frame = null!;
    private readonly List<SceneObject> _outline = new();
    private readonly List<SceneObject> _ring = new();

    /// <summary>Width of the bright bars, in reference units.</summary>
    public float Thickness { get; init; } = 5f;

    /// <summary>Width of the dark edge on both sides of the bright bars, so the ring shows on light and dark alike.</summary>
    public float Edge { get; init; } = 2f;

    /// <summary>Space between the target's edge and the ring.</summary>
    public float Gap { get; init; } = 4f;

    public Color Color { get; init; } = new(1f, 0.82f, 0.3f, 1f);
    public Color EdgeColor { get; init; } = new(0.13f, 0.08f, 0.18f, 0.9f);

    /// <summary>What the ring surrounds now (null: hidden).</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Adds a ring as the last child of <paramref name="canvas"/> (a root that fills the canvas, unscaled).</summary>
    public static FocusRing AddTo(SceneObject canvas, Color color)
    {
        var o = new SceneObject("focusRing") { Anchor = Vector2.Zero, Pivot = Vector2.Zero };
        canvas.AddChild(o);
        return o.AddComponent(new FocusRing { Color = color });
    }

    public override void OnCreated()
    {
        _frame = new SceneObject("frame") { Stretch = true };
        Object.AddChild(_frame);
        for (var i = 0; i < 4; i++) _outline.Add(Bar(EdgeColor));
        for (var i = 0; i < 4; i++) _ring.Add(Bar(Color));
        _frame.SetActive(false);
    }

    private SceneObject Bar(Color color)
    {
        var bar = new SceneObject("bar") { Anchor = Vector2.Zero, Pivot = Vector2.Zero };
        _frame.AddChild(bar);
        bar.AddComponent(new Image { Color = color });
        return bar;
    }

    public void Tick(float dt)
    {
        var target = Object.World?.FocusedObject;
        Target = target;
        if (target == null)
        {
            _frame.SetActive(false);
            return;
        }
        var (topLeft, size) = target.WorldRect;
        var reach = Gap + Thickness + 2 * Edge;
        var outer = new Vector2(Math.Abs(size.X), Math.Abs(size.Y)) + new Vector2(2 * reach);
        Object.LocalPosition = new Vector3(Vector2.Min(topLeft, topLeft + size) - new Vector2(reach), 0);
        Object.Size = outer;
        Frame(_outline, 0, Thickness + 2 * Edge, outer);
        Frame(_ring, Edge, Thickness, outer);
        _frame.SetActive(true);
    }

    /// <summary>Lays four bars as a frame <paramref name="inset"/> inside the outer rectangle.</summary>
    private static void Frame(List<SceneObject> bars, float inset, float width, Vector2 outer)
    {
        var w = outer.X - 2 * inset;
        var h = outer.Y - 2 * inset;
        Place(bars[0], new Vector2(inset, inset), new Vector2(w, width));
        Place(bars[1], new Vector2(inset, inset + h - width), new Vector2(w, width));
        Place(bars[2], new Vector2(inset, inset + width), new Vector2(width, h - 2 * width));
        Place(bars[3], new Vector2(inset + w - width, inset + width), new Vector2(width, h - 2 * width));
    }

    private static void Place(SceneObject bar, Vector2 at, Vector2 size)
    {
        bar.LocalPosition = new Vector3(at, 0);
        bar.Size = size;
    }
}
