using System.Numerics;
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

    /// <summary>Shrinks skeletons' quads to what their atlas shows (null: quads as the skeleton gives them).</summary>
    public QuadTrim? Trim { get; set; }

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

    /// <summary>A pose whose every corner is within this many window pixels of the one on screen looks the same.</summary>
    public const float StillPixels = 0.5f;

    /// <summary>
    /// How this frame differs from <paramref name="shown"/>: not at all, only in skeletons' poses, or otherwise.
    /// With the window's pixels per canvas unit, a pose that moved less than <see cref="StillPixels"/> on screen
    /// (a slow breath between two frames) counts as not moved: what is shown stays, and the motion is drawn
    /// once it adds up to something visible. A changed picture part or colour (a blink) always counts.
    /// </summary>
    public FrameChange ChangeFrom(DrawList shown, float pixelsPerUnit = 0)
    {
        if (Count != shown.Count) return FrameChange.Changed;
        var change = FrameChange.None;
        for (var i = 0; i < Count; i++)
        {
            ref readonly var a = ref _items[i];
            ref readonly var b = ref shown._items[i];
            if (!a.EqualsApartFromPose(b)) return FrameChange.Changed;
            if (change == FrameChange.None && !a.SamePose(b) && PoseMoved(a, b, pixelsPerUnit)) change = FrameChange.PoseOnly;
        }
        return change;
    }

    private static bool PoseMoved(in DrawItem a, in DrawItem b, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0 || a.QuadCount != b.QuadCount) return true;
        var scale = Vector2.Abs(a.WorldScale) * pixelsPerUnit;
        for (var q = 0; q < a.QuadCount; q++)
        {
            ref readonly var qa = ref a.Quads![q];
            ref readonly var qb = ref b.Quads![q];
            if (qa.Color != qb.Color || qa.Uv0 != qb.Uv0 || qa.Uv1 != qb.Uv1 || qa.Uv2 != qb.Uv2 || qa.Uv3 != qb.Uv3) return true;
            if (Far(qa.P0, qb.P0, scale) || Far(qa.P1, qb.P1, scale) || Far(qa.P2, qb.P2, scale) || Far(qa.P3, qb.P3, scale)) return true;
        }
        return false;
    }

    private static bool Far(Vector2 p, Vector2 q, Vector2 scale)
    {
        var d = Vector2.Abs(p - q) * scale;
        return d.X >= StillPixels || d.Y >= StillPixels;
    }

    /// <summary>
    /// For a frame that differs from <paramref name="shown"/> only in poses: window rectangles that together
    /// cover every quad that moved, where it was and where it is now, one per moving skeleton (the last one
    /// takes in the rest when there are more than <paramref name="areas"/> holds). Returns how many.
    /// </summary>
    public int MovedAreas(DrawList shown, Letterbox box, Span<Microsoft.Xna.Framework.Rectangle> areas)
    {
        var n = 0;
        for (var i = 0; i < Count && i < shown.Count; i++)
        {
            ref readonly var a = ref _items[i];
            ref readonly var b = ref shown._items[i];
            if (a.Kind != DrawKind.Skeleton || a.SamePose(b)) continue;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var quads = Math.Min(a.QuadCount, b.QuadCount);
            for (var q = 0; q < quads; q++)
            {
                ref readonly var qa = ref a.Quads![q];
                ref readonly var qb = ref b.Quads![q];
                if (System.Runtime.InteropServices.MemoryMarshal.AsBytes(new ReadOnlySpan<SkeletalQuad>(in qa))
                    .SequenceEqual(System.Runtime.InteropServices.MemoryMarshal.AsBytes(new ReadOnlySpan<SkeletalQuad>(in qb)))) continue;
                Extend(ref min, ref max, in qa, a.TopLeft, a.WorldScale, box);
                Extend(ref min, ref max, in qb, b.TopLeft, b.WorldScale, box);
            }
            // Quads only one of the two frames has (an attachment shown or hidden) count whole.
            for (var q = quads; q < a.QuadCount; q++) Extend(ref min, ref max, in a.Quads![q], a.TopLeft, a.WorldScale, box);
            for (var q = quads; q < b.QuadCount; q++) Extend(ref min, ref max, in b.Quads![q], b.TopLeft, b.WorldScale, box);
            if (min.X > max.X) continue;
            // A pixel of margin each way: edges are blended into their neighbours by the filtering.
            var x0 = (int)MathF.Floor(min.X) - 2;
            var y0 = (int)MathF.Floor(min.Y) - 2;
            var rect = new Microsoft.Xna.Framework.Rectangle(x0, y0, (int)MathF.Ceiling(max.X) + 2 - x0, (int)MathF.Ceiling(max.Y) + 2 - y0);
            if (n < areas.Length) areas[n++] = rect;
            else areas[n - 1] = Microsoft.Xna.Framework.Rectangle.Union(areas[n - 1], rect);
        }
        return MergeWhereCheaper(areas, n);
    }

    /// <summary>
    /// Joins two areas into the rectangle around both wherever that covers no more pixels than the two
    /// apart (two figures side by side, whose areas overlap): each area drawn costs a pass over the whole list
    /// and a present, and what they share would be drawn twice. Returns how many areas remain.
    /// </summary>
    public static int MergeWhereCheaper(Span<Microsoft.Xna.Framework.Rectangle> areas, int count)
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < count && !merged; i++)
            for (var j = i + 1; j < count && !merged; j++)
            {
                var union = Microsoft.Xna.Framework.Rectangle.Union(areas[i], areas[j]);
                if ((long)union.Width * union.Height > (long)areas[i].Width * areas[i].Height + (long)areas[j].Width * areas[j].Height) continue;
                areas[i] = union;
                areas[j] = areas[--count];
                merged = true;
            }
        }
        return count;
    }

    private static void Extend(ref Vector2 min, ref Vector2 max, in SkeletalQuad q, Vector2 origin, Vector2 scale, Letterbox box)
    {
        Take(ref min, ref max, box.ToScreen(origin + q.P0 * scale));
        Take(ref min, ref max, box.ToScreen(origin + q.P1 * scale));
        Take(ref min, ref max, box.ToScreen(origin + q.P2 * scale));
        Take(ref min, ref max, box.ToScreen(origin + q.P3 * scale));
    }

    private static void Take(ref Vector2 min, ref Vector2 max, Vector2 p)
    {
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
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
        item.Style = HashCode.Combine(HashCode.Combine(label.FontSize, label.Bold, label.Align, label.VerticalAlign, label.Wrap, label.LineSpacing, label.Shadow),
            label.FontFace, label.ShrinkToFit, label.MinFontSize);
    }

    private void AddSkeleton(SceneObject o, SkeletalGraphic skeleton, float alpha)
    {
        if (!_quads.TryGetValue(skeleton, out var quads) || quads.Length < skeleton.MaxQuads)
        {
            quads = new SkeletalQuad[skeleton.MaxQuads];
            _quads.AddOrUpdate(skeleton, quads);
        }
        var n = skeleton.FillQuads(quads);
        if (n > 0 && Trim != null) n = Trim.Trim(skeleton.AtlasPicture, quads, n);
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
