using System.Numerics;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Drawing;

public enum DrawKind : byte
{
    /// <summary>An image: a picture, or a flat colour when it has none.</summary>
    Picture,
    /// <summary>A label's text, or the part of it typed so far.</summary>
    Text,
    /// <summary>A skeleton's textured quads in its current pose.</summary>
    Skeleton,
    /// <summary>A focused field's caret, in the half of its blink where it shows.</summary>
    Caret,
}

/// <summary>
/// One thing the frame draws, with everything that decides how it looks: the frame is drawn again only
/// when some item differs from the one on screen. Places are in canvas units; the letterbox maps them.
/// </summary>
public struct DrawItem : IEquatable<DrawItem>
{
    public DrawKind Kind;

    /// <summary>The component drawn: an <see cref="Image"/>, a <see cref="Label"/>, a skeleton or the focused field.</summary>
    public object Source;

    public Vector2 TopLeft;
    public Vector2 Size;
    public Vector2 WorldScale;
    public float Alpha;
    public Color Color;

    /// <summary>The picture's name (null: a flat colour).</summary>
    public string? Picture;

    public float Fill;

    /// <summary>The text drawn (a field shows its own text, or dots) and how much of it shows (-1: all; the caret's index).</summary>
    public string? Text;

    public int Visible;

    /// <summary>The looks that rarely change (fill direction, borders, fit; font size, weight, alignment, shadow).</summary>
    public int Style;

    /// <summary>A skeleton's quads for this frame (owned by the list) and how many are used.</summary>
    public Platform.Skeletal.SkeletalQuad[]? Quads;

    public int QuadCount;

    public readonly bool Equals(DrawItem o) => EqualsApartFromPose(o) && SamePose(o);

    /// <summary>Everything but a skeleton's quads is the same (its place, scale, colour and fade included).</summary>
    public readonly bool EqualsApartFromPose(in DrawItem o) =>
        Kind == o.Kind && ReferenceEquals(Source, o.Source) && TopLeft == o.TopLeft && Size == o.Size
        && WorldScale == o.WorldScale && Alpha == o.Alpha && Color == o.Color && Fill == o.Fill
        && Visible == o.Visible && Style == o.Style
        && string.Equals(Picture, o.Picture, StringComparison.Ordinal) && string.Equals(Text, o.Text, StringComparison.Ordinal);

    /// <summary>The skeleton's quads are the same (always true for other kinds).</summary>
    public readonly bool SamePose(in DrawItem o)
    {
        if (QuadCount != o.QuadCount) return false;
        if (QuadCount == 0) return true;
        if (Quads == null || o.Quads == null) return Quads == o.Quads;
        var a = System.Runtime.InteropServices.MemoryMarshal.AsBytes(Quads.AsSpan(0, QuadCount));
        var b = System.Runtime.InteropServices.MemoryMarshal.AsBytes(o.Quads.AsSpan(0, o.QuadCount));
        return a.SequenceEqual(b);
    }

    public override readonly bool Equals(object? obj) => obj is DrawItem o && Equals(o);

    public override readonly int GetHashCode() => HashCode.Combine(Kind, Source, TopLeft, Size, Color, Picture, Text, Visible);

    public static bool operator ==(DrawItem a, DrawItem b) => a.Equals(b);

    public static bool operator !=(DrawItem a, DrawItem b) => !a.Equals(b);
}
