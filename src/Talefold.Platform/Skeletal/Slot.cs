using System.Numerics;

namespace Talefold.Platform.Skeletal;

/// <summary>A posed slot: which attachment it shows now and in which colour.</summary>
public sealed class Slot
{
    private readonly SkeletonData _skeletonData;

    internal Slot(SlotData data, Bone bone, SkeletonData skeletonData)
    {
        Data = data;
        Bone = bone;
        _skeletonData = skeletonData;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }

    /// <summary>(r, g, b, a), each 0..1.</summary>
    public Vector4 Color { get; set; }

    /// <summary>Index into the skeleton data's attachments, or -1 when the slot shows nothing.</summary>
    public int AttachmentIndex { get; set; } = -1;

    /// <summary>The attachment shown now, or null.</summary>
    public AttachmentData? Attachment
    {
        get
        {
            var i = AttachmentIndex;
            var all = _skeletonData.AttachmentArray;
            return i >= 0 && i < all.Length ? all[i] : null;
        }
    }

    /// <summary>Shows the attachment of that name, or nothing for null; returns false (changing nothing) for an unknown name.</summary>
    public bool SetAttachment(string? name)
    {
        if (name == null) { AttachmentIndex = -1; return true; }
        var a = _skeletonData.FindAttachment(name);
        if (a == null) return false;
        AttachmentIndex = a.Index;
        return true;
    }

    internal void SetToSetupPose()
    {
        Color = Data.Color;
        AttachmentIndex = Data.AttachmentIndex;
    }
}
