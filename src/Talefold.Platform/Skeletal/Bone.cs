using System.Numerics;

namespace Talefold.Platform.Skeletal;

/// <summary>A posed bone: local values that animations set, and the world matrix worked out from them.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }

    public float X { get; set; }
    public float Y { get; set; }
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }
    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>
    /// Bone space to skeleton space as a 2x3 affine matrix (row-vector convention:
    /// <c>Vector2.Transform(p, World)</c>). Valid after <see cref="Skeleton.UpdateWorldTransform"/>.
    /// </summary>
    public Matrix3x2 World { get; internal set; } = Matrix3x2.Identity;

    internal void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    internal void UpdateWorld()
    {
        var local = Matrix3x2.CreateScale(ScaleX, ScaleY)
                    * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(X, Y);
        World = Parent == null ? local : local * Parent.World;
    }
}
