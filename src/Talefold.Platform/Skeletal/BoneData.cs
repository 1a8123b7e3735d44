namespace Talefold.Platform.Skeletal;

/// <summary>A bone's setup pose, relative to its parent. Y points up; rotation is in degrees, counter-clockwise.</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, int parentIndex, float x, float y, float rotation, float scaleX, float scaleY)
    {
        Index = index;
        Name = name;
        ParentIndex = parentIndex;
        X = x;
        Y = y;
        Rotation = rotation;
        ScaleX = scaleX;
        ScaleY = scaleY;
    }

    public int Index { get; }
    public string Name { get; }
    /// <summary>Index of the parent bone, always lower than <see cref="Index"/>; -1 for the root.</summary>
    public int ParentIndex { get; }
    public float X { get; }
    public float Y { get; }
    public float Rotation { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
}
