using System.Numerics;

namespace Talefold.Platform.Scene;

/// <summary>
/// A node of the scene tree: a name, an active flag, children in draw order, a layout rectangle and components.
/// Positions are in reference units (the canvas is 720 x 1280), x to the right and y downwards.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public World? World { get; internal set; }

    /// <summary>Offset from the anchor point in the parent's rectangle.</summary>
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Point of the parent's rectangle (0..1 each way) that <see cref="LocalPosition"/> is measured from.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Point of this object's own rectangle (0..1 each way) placed at the anchored position.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size of the rectangle in local units; ignored when <see cref="Stretch"/> is set.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fill the parent's rectangle (less <see cref="Margin"/>): pages, full-screen dimmers.</summary>
    public bool Stretch { get; set; }

    /// <summary>Left, top, right, bottom insets when stretched.</summary>
    public Vector4 Margin { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Opacity of this object and everything below it, multiplied down the tree when drawn.</summary>
    public float GroupAlpha { get; set; } = 1f;

    /// <summary>The product of the group alphas from the root down to this object.</summary>
    public float EffectiveAlpha
    {
        get
        {
            var a = 1f;
            for (var o = this; o != null; o = o.Parent) a *= o.GroupAlpha;
            return a;
        }
    }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o._activeSelf) return false;
            return true;
        }
    }

    public int ChildCount => _children.Count;

    public SceneObject GetChild(int index) => _children[index];

    public SceneObject? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        var isActive = ActiveInHierarchy;
        if (!wasActive && isActive) World?.NotifyShown(this);
        else if (wasActive && !isActive) World?.NotifyHidden(this);
    }

    /// <summary>Makes this object the last child of <paramref name="parent"/> (drawn on top of its siblings).</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot be a child of its own descendant.");
        var wasActive = ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        var world = parent?.World ?? World;
        SetWorld(world);
        var isActive = ActiveInHierarchy;
        if (!wasActive && isActive) World?.NotifyShown(this);
        else if (wasActive && !isActive) World?.NotifyHidden(this);
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Object != null) throw new InvalidOperationException("A component belongs to one object.");
        component.Object = this;
        _components.Add(component);
        World?.NotifyComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal void SetWorld(World? world)
    {
        World = world;
        foreach (var c in _children) c.SetWorld(world);
    }

    /// <summary>The scale from this object's local units to canvas units.</summary>
    public Vector2 WorldScale
    {
        get
        {
            var s = new Vector2(LocalScale.X, LocalScale.Y);
            return Parent == null ? s : Parent.WorldScale * s;
        }
    }

    /// <summary>The size of the rectangle in local units, after stretching.</summary>
    public Vector2 EffectiveSize
    {
        get
        {
            if (!Stretch) return Size;
            var parentSize = Parent?.EffectiveSize ?? World?.CanvasSize ?? new Vector2(720, 1280);
            return new Vector2(parentSize.X - Margin.X - Margin.Z, parentSize.Y - Margin.Y - Margin.W);
        }
    }

    /// <summary>Where this object's origin (its pivot point) lies on the canvas.</summary>
    public Vector2 WorldOrigin
    {
        get
        {
            Vector2 parentTopLeftLocal, parentSize, parentOrigin, parentScale;
            if (Parent == null)
            {
                parentTopLeftLocal = Vector2.Zero;
                parentSize = World?.CanvasSize ?? new Vector2(720, 1280);
                parentOrigin = Vector2.Zero;
                parentScale = Vector2.One;
            }
            else
            {
                parentSize = Parent.EffectiveSize;
                parentTopLeftLocal = -Parent.Pivot * parentSize;
                parentOrigin = Parent.WorldOrigin;
                parentScale = Parent.WorldScale;
            }
            Vector2 inParent;
            if (Stretch)
            {
                var size = EffectiveSize;
                inParent = parentTopLeftLocal + new Vector2(Margin.X, Margin.Y) + Pivot * size + new Vector2(LocalPosition.X, LocalPosition.Y);
            }
            else
            {
                inParent = parentTopLeftLocal + Anchor * parentSize + new Vector2(LocalPosition.X, LocalPosition.Y);
            }
            return parentOrigin + parentScale * inParent;
        }
    }

    /// <summary>The rectangle on the canvas: left, top, width, height.</summary>
    public (Vector2 TopLeft, Vector2 Size) WorldRect
    {
        get
        {
            var scale = WorldScale;
            var size = EffectiveSize * scale;
            var origin = WorldOrigin;
            return (origin - Pivot * size, size);
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var (tl, size) = WorldRect;
        var x0 = Math.Min(tl.X, tl.X + size.X);
        var x1 = Math.Max(tl.X, tl.X + size.X);
        var y0 = Math.Min(tl.Y, tl.Y + size.Y);
        var y1 = Math.Max(tl.Y, tl.Y + size.Y);
        return canvasPoint.X >= x0 && canvasPoint.X <= x1 && canvasPoint.Y >= y0 && canvasPoint.Y <= y1;
    }

    public override string ToString() => Name;
}
