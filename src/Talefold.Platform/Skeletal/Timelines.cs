/*
 * Poses a skeleton from keyed values, held in arrays that run parallel to the key times in the
 * base class. Apply gets a key index and a fraction from Locate, works out the value there, and
 * writes it straight into the skeleton's bone or slot. Below full alpha, the numeric properties
 * blend from whatever the bone or slot holds at that moment, so the order in which timelines are
 * applied affects the pose. Translation and scale share one lookup and differ only in how Set
 * combines the values with the setup pose.
 */
namespace Talefold.Platform.Skeletal;

// Bone timelines are relative to the setup pose: rotation and translation add to it, scale multiplies it.
// Slot timelines set absolute values.

internal sealed class RotateTimeline : Timeline
{
    private readonly int _bone;
    private readonly float[] _angles;

    public RotateTimeline(int bone, float[] times, bool[] stepped, float[] angles) : base(times, stepped)
    {
        _bone = bone;
        _angles = angles;
    }

    public override int TargetIndex => _bone;

    internal override void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        Locate(time, out var k, out var t);
        // Locate returns t = 0 at the last key, so testing it first keeps k + 1 inside the array.
        // Angles interpolate as plain numbers without wrapping: 350 to 10 at t = 0.5 gives 180.
        var a = t == 0 ? _angles[k] : _angles[k] + (_angles[k + 1] - _angles[k]) * t;
        var bone = skeleton.BoneArray[_bone];
        var target = bone.Data.Rotation + a;
        // From a current 10 towards a target of 30, alpha 0.25 gives 15.
        bone.Rotation = alpha >= 1 ? target : bone.Rotation + (target - bone.Rotation) * alpha;
    }
}

/// <summary>A bone property of two values (x and y) keyed together.</summary>
internal abstract class BonePairTimeline : Timeline
{
    private readonly int _bone;
    private readonly float[] _xs, _ys;

    private protected BonePairTimeline(int bone, float[] times, bool[] stepped, float[] xs, float[] ys) : base(times, stepped)
    {
        _bone = bone;
        _xs = xs;
        _ys = ys;
    }

    public override int TargetIndex => _bone;

    internal override void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        Locate(time, out var k, out var t);
        float x = _xs[k], y = _ys[k];
        if (t != 0)
        {
            x += (_xs[k + 1] - x) * t;
            y += (_ys[k + 1] - y) * t;
        }
        Set(skeleton.BoneArray[_bone], x, y, alpha);
    }

    /// <summary>
    /// Receives x and y still relative to the setup pose; the override must combine them with
    /// bone.Data before mixing.
    /// </summary>
    private protected abstract void Set(Bone bone, float x, float y, float alpha);

    private protected static float Mix(float from, float to, float alpha) => alpha >= 1 ? to : from + (to - from) * alpha;
}

internal sealed class TranslateTimeline(int bone, float[] times, bool[] stepped, float[] xs, float[] ys)
    : BonePairTimeline(bone, times, stepped, xs, ys)
{
    private protected override void Set(Bone bone, float x, float y, float alpha)
    {
        bone.X = Mix(bone.X, bone.Data.X + x, alpha);
        bone.Y = Mix(bone.Y, bone.Data.Y + y, alpha);
    }
}

internal sealed class ScaleTimeline(int bone, float[] times, bool[] stepped, float[] xs, float[] ys)
    : BonePairTimeline(bone, times, stepped, xs, ys)
{
    private protected override void Set(Bone bone, float x, float y, float alpha)
    {
        // A setup scale of 2 and a key of 1.5 target 3; from a current 2, alpha 0.5 gives 2.5.
        bone.ScaleX = Mix(bone.ScaleX, bone.Data.ScaleX * x, alpha);
        bone.ScaleY = Mix(bone.ScaleY, bone.Data.ScaleY * y, alpha);
    }
}

internal sealed class AttachmentTimeline : Timeline
{
    private readonly int _slot;
    private readonly int[] _attachments; // -1 hides the slot

    /// <summary>
    /// The stepped flags can all stay false because Apply discards the fraction, and the flags do
    /// not affect which key Locate picks.
    /// </summary>
    public AttachmentTimeline(int slot, float[] times, int[] attachments) : base(times, new bool[times.Length])
    {
        _slot = slot;
        _attachments = attachments;
    }

    public override int TargetIndex => _slot;

    internal override void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        // Attachments cannot be blended: the key at or before the time wins.
        if (alpha < 0.5f) return;
        Locate(time, out var k, out _);
        skeleton.SlotArray[_slot].AttachmentIndex = _attachments[k];
    }
}

internal sealed class ColorTimeline : Timeline
{
    private readonly int _slot;
    private readonly System.Numerics.Vector4[] _colors;

    public ColorTimeline(int slot, float[] times, bool[] stepped, System.Numerics.Vector4[] colors) : base(times, stepped)
    {
        _slot = slot;
        _colors = colors;
    }

    public override int TargetIndex => _slot;

    internal override void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        Locate(time, out var k, out var t);
        // Keys are interpolated first; only then is the result blended with the slot's current
        // colour, transparency included.
        var target = t == 0 ? _colors[k] : System.Numerics.Vector4.Lerp(_colors[k], _colors[k + 1], t);
        var slot = skeleton.SlotArray[_slot];
        slot.Color = alpha >= 1 ? target : System.Numerics.Vector4.Lerp(slot.Color, target, alpha);
    }
}
