using System.Numerics;

namespace Talefold.Platform.Skeletal;

/// <summary>
/// A rectangle of the atlas picture drawn on a slot's bone. The pivot (atlas pixels from the region's
/// top-left corner) is the point placed at (<see cref="OffsetX"/>, <see cref="OffsetY"/>) in bone space,
/// and the region turns by <see cref="Rotation"/> degrees about it.
/// </summary>
public sealed class AttachmentData
{
    internal AttachmentData(int index, string name, int x, int y, int width, int height,
        float pivotX, float pivotY, float offsetX, float offsetY, float rotation, int atlasWidth, int atlasHeight)
    {
        Index = index;
        Name = name;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        PivotX = pivotX;
        PivotY = pivotY;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Rotation = rotation;

        // Corners in bone space, worked out once: top-left, top-right, bottom-right, bottom-left.
        // The atlas is y-down and bone space is y-up, hence the sign on the vertical edges.
        var m = Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(offsetX, offsetY);
        float left = -pivotX, right = width - pivotX, top = pivotY, bottom = pivotY - height;
        Corner0 = Vector2.Transform(new Vector2(left, top), m);
        Corner1 = Vector2.Transform(new Vector2(right, top), m);
        Corner2 = Vector2.Transform(new Vector2(right, bottom), m);
        Corner3 = Vector2.Transform(new Vector2(left, bottom), m);

        float u0 = (float)x / atlasWidth, u1 = (float)(x + width) / atlasWidth;
        float v0 = (float)y / atlasHeight, v1 = (float)(y + height) / atlasHeight;
        Uv0 = new Vector2(u0, v0);
        Uv1 = new Vector2(u1, v0);
        Uv2 = new Vector2(u1, v1);
        Uv3 = new Vector2(u0, v1);
    }

    public int Index { get; }
    public string Name { get; }
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    public float PivotX { get; }
    public float PivotY { get; }
    public float OffsetX { get; }
    public float OffsetY { get; }
    public float Rotation { get; }

    internal Vector2 Corner0 { get; }
    internal Vector2 Corner1 { get; }
    internal Vector2 Corner2 { get; }
    internal Vector2 Corner3 { get; }

    /// <summary>Atlas texture coordinates (0..1, v down) of the corners, in the same order as the corners.</summary>
    public Vector2 Uv0 { get; }
    public Vector2 Uv1 { get; }
    public Vector2 Uv2 { get; }
    public Vector2 Uv3 { get; }
}
