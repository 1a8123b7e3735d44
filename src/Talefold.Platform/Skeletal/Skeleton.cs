namespace Talefold.Platform.Skeletal;

/// <summary>
/// One posed instance of a <see cref="SkeletonData"/>. Animations set bone and slot values;
/// <see cref="UpdateWorldTransform"/> then works out each bone's world matrix. Skeleton space has y up,
/// with the root bone's origin at the skeleton's origin.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;

    public Skeleton(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        _bones = new Bone[data.BoneArray.Length];
        for (var i = 0; i < _bones.Length; i++)
        {
            var bd = data.BoneArray[i];
            _bones[i] = new Bone(bd, bd.ParentIndex < 0 ? null : _bones[bd.ParentIndex]);
        }
        _slots = new Slot[data.SlotArray.Length];
        for (var i = 0; i < _slots.Length; i++)
        {
            var sd = data.SlotArray[i];
            _slots[i] = new Slot(sd, _bones[sd.BoneIndex], data);
        }
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    /// <summary>Bones in data order: every parent comes before its children.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>Slots in draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    internal Bone[] BoneArray => _bones;
    internal Slot[] SlotArray => _slots;

    public Bone? FindBone(string name)
    {
        foreach (var b in _bones) if (b.Data.Name == name) return b;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var s in _slots) if (s.Data.Name == name) return s;
        return null;
    }

    /// <summary>Puts every bone and slot back to the setup pose (world matrices follow at the next update).</summary>
    public void SetToSetupPose()
    {
        foreach (var b in _bones) b.SetToSetupPose();
        foreach (var s in _slots) s.SetToSetupPose();
    }

    public void UpdateWorldTransform()
    {
        // Parents precede children in the data, so one pass suffices.
        foreach (var b in _bones) b.UpdateWorld();
    }
}
