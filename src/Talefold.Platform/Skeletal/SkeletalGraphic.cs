using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Platform.Skeletal;

/// <summary>
/// A skeleton drawn as an interface graphic. Each frame the world ticks it: the animation state moves on
/// and poses the skeleton. The host then reads the pose through <see cref="FillQuads"/>, which only reads.
/// The skeleton's origin (its root bone's origin) sits at the object's origin; skeleton space is y up and is
/// turned to the scene's y-down local space here, so the host applies nothing but the object's transform.
/// <see cref="Color"/> multiplies every slot's colour; the fade clips drive its alpha, which starts at 1.
/// </summary>
public sealed class SkeletalGraphic : Component, ITicking, IHasColor
{
    public SkeletalGraphic(SkeletonData data, string? atlasPicture = null)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        AtlasPicture = atlasPicture ?? Path.ChangeExtension(data.Atlas, null);
        Skeleton = new Skeleton(data);
        AnimationState = new AnimationState(data, 2);
    }

    public SkeletonData Data { get; }

    /// <summary>Packaged picture name of the atlas, for example "Assets/Characters/charac1".</summary>
    public string AtlasPicture { get; set; }

    public Skeleton Skeleton { get; }
    public AnimationState AnimationState { get; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The most quads <see cref="FillQuads"/> can write: one per slot.</summary>
    public int MaxQuads => Data.SlotArray.Length;

    public void Tick(float dt)
    {
        AnimationState.Update(dt);
        AnimationState.Apply(Skeleton);
    }

    /// <summary>
    /// Writes the visible slots in draw order (back to front) into <paramref name="buffer"/> and returns how
    /// many were written. A slot is skipped when it shows no attachment or its colour is fully transparent.
    /// Writes at most <c>buffer.Length</c>; size the buffer with <see cref="MaxQuads"/> once. Allocates nothing.
    /// </summary>
    public int FillQuads(Span<SkeletalQuad> buffer)
    {
        var slots = Skeleton.SlotArray;
        var attachments = Data.AttachmentArray;
        var tint = Color;
        var n = 0;
        for (var i = 0; i < slots.Length && n < buffer.Length; i++)
        {
            var slot = slots[i];
            var ai = slot.AttachmentIndex;
            if ((uint)ai >= (uint)attachments.Length) continue;
            var c = slot.Color;
            var color = new Color(c.X * tint.R, c.Y * tint.G, c.Z * tint.B, c.W * tint.A);
            if (color.A <= 0) continue;
            var a = attachments[ai];
            var m = slot.Bone.World;
            ref var q = ref buffer[n++];
            q.P0 = ToLocal(a.Corner0, m);
            q.P1 = ToLocal(a.Corner1, m);
            q.P2 = ToLocal(a.Corner2, m);
            q.P3 = ToLocal(a.Corner3, m);
            q.Uv0 = a.Uv0;
            q.Uv1 = a.Uv1;
            q.Uv2 = a.Uv2;
            q.Uv3 = a.Uv3;
            q.Color = color;
        }
        return n;
    }

    private static Vector2 ToLocal(Vector2 p, Matrix3x2 world)
    {
        var s = Vector2.Transform(p, world);
        return new Vector2(s.X, -s.Y);
    }
}
