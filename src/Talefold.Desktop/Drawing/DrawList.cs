using System.Runtime.CompilerServices;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// The frame as a list of what to draw, in drawing order: parents first, children over them, earlier
/// siblings under later ones, a field's caret over its text. It is the one description of a frame: the
/// renderer only submits it, and "has the frame changed" is this list against the one on screen. Reads
/// the scene only; arrays and quad buffers are kept from frame to frame.
/// </summary>
public sealed class DrawList
{
    /// <summary>Seconds a focused field's caret stays shown, then hidden.</summary>
    public const float CaretBlink = 0.53f;

    private DrawItem[] _items = new DrawItem[128];
    private readonly Dictionary<Label, InputField> _fieldLabels = new();
    private readonly ConditionalWeakTable<SkeletalGraphic, SkeletalQuad[]> _quads = new();
    private float _time;

    public int Count { get; private set; }

    public ref readonly DrawItem this[int index] => ref _items[index];

    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, Count);

    /// <summary>Makes the list again from the world's active scene tree.</summary>
    public void Build(World world)
    {
        Count = 0;
        _time = world.Clock.Time;
        _fieldLabels.Clear();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) FindFields(roots[i]);
        for (var i = 0; i < roots.Count; i++) Add(roots[i]);
    }

    /// <summary>True when both lists would draw the same frame.</summary>
    public bool SameAs(DrawList other) => ChangeFrom(other) == FrameChange.None;

    /// <summary>How this frame differs from <paramref name="shown"/>: not at all, only in skeletons' poses, or otherwise.</summary>
    public FrameChange ChangeFrom(DrawList shown)
    {
        if (Count != shown.Count) return FrameChange.Changed;
        var change = FrameChange.None;
        for (var i = 0; i < Count; i++)
        {
            ref readonly var a = ref _items[i];
            ref readonly var b = ref shown._items[i];
            if (!a.EqualsApartFromPose(b)) return FrameChange.Changed;
            if (change == FrameChange.None && !a.SamePose(b)) change = FrameChange.PoseOnly;
        }
        return change;
    }

    private void FindFields(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        var field = o.GetComponent<InputField>();
        if (field != null)
        {
            if (field.TextLabel != null) _fieldLabels[field.TextLabel] = field;
            if (field.PlaceholderLabel != null) _fieldLabels[field.PlaceholderLabel] = field;
        }
        for (var i = 0; i < o.Children.Count; i++) FindFields(o.Children[i]);
    }

    private void Add(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        var alpha = o.EffectiveAlpha;
        InputField? field = null;
        if (alpha > 0)
        {
            // Indexed, not foreach: an interface's enumerator would be an allocation per object per frame.
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image image: AddImage(o, image, alpha); break;
                    case Label label: AddLabel(o, label, alpha); break;
                    case SkeletalGraphic skeleton: AddSkeleton(o, skeleton, alpha); break;
                    case InputField f: field = f; break;
                }
            }
        }
        for (var i = 0; i < o.Children.Count; i++) Add(o.Children[i]);
        if (field != null) AddCaret(field);
    }

    private ref DrawItem Next(DrawKind kind, object source, SceneObject o, float alpha, Color color)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var item = ref _items[Count++];
        var (tl, size) = o.WorldRect;
        item = new DrawItem
        {
            Kind = kind, Source = source, TopLeft = tl, Size = size, WorldScale = o.WorldScale,
            Alpha = alpha, Color = color, Fill = 1f, Visible = -1,
        };
        return ref item;
    }

    private void AddImage(SceneObject o, Image image, float alpha)
    {
        if (image.Color.A * alpha <= 0) return;
        ref var item = ref Next(DrawKind.Picture, image, o, alpha, image.Color);
        item.Picture = image.Picture;
        item.Fill = image.FillAmount;
        item.Style = HashCode.Combine(image.FillMethod, image.NineSlice, image.BorderScale, image.PreserveAspect, image.Cover);
    }

    private void AddLabel(SceneObject o, Label label, float alpha)
    {
        var text = label.Text;
        if (_fieldLabels.TryGetValue(label, out var field))
        {
            if (label == field.PlaceholderLabel) { if (field.Text.Length > 0) return; }
            else text = field.DisplayText;
        }
        if (text.Length == 0 || label.Color.A * alpha <= 0) return;
        ref var item = ref Next(DrawKind.Text, label, o, alpha, label.Color);
        item.Text = text;
        item.Visible = ReferenceEquals(text, label.Text) ? label.VisibleLength : -1;
        item.Style = HashCode.Combine(label.FontSize, label.Bold, label.Align, label.VerticalAlign, label.Wrap, label.LineSpacing, label.Shadow);
    }

    private void AddSkeleton(SceneObject o, SkeletalGraphic skeleton, float alpha)
    {
        if (!_quads.TryGetValue(skeleton, out var quads) || quads.Length < skeleton.MaxQuads)
        {
            quads = new SkeletalQuad[skeleton.MaxQuads];
            _quads.AddOrUpdate(skeleton, quads);
        }
        var n = skeleton.FillQuads(quads);
        if (n == 0) return;
        ref var item = ref Next(DrawKind.Skeleton, skeleton, o, alpha, skeleton.Color);
        item.Picture = skeleton.AtlasPicture;
        item.Quads = quads;
        item.QuadCount = n;
        item.TopLeft = o.WorldOrigin; // quads are relative to the skeleton's origin
    }

    private void AddCaret(InputField field)
    {
        var label = field.TextLabel;
        if (!field.IsFocused || label == null || !label.Object.ActiveInHierarchy) return;
        if ((int)(_time / CaretBlink) % 2 == 1) return;
        ref var item = ref Next(DrawKind.Caret, field, label.Object, label.Object.EffectiveAlpha, label.Color);
        item.Text = field.DisplayText;
        item.Visible = field.Caret;
        item.Style = HashCode.Combine(label.FontSize, label.Bold, label.Align, label.VerticalAlign);
    }
}
