using System.Numerics;

namespace Talefold.Platform.Skeletal;

/// <summary>A drawing place on a bone. Slots draw in the order of <see cref="SkeletonData.Slots"/>.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, int boneIndex, Vector4 color, int attachmentIndex)
    {
        Index = index;
        Name = name;
        BoneIndex = boneIndex;
        Color = color;
        AttachmentIndex = attachmentIndex;
    }

    public int Index { get; }
    public string Name { get; }
    public int BoneIndex { get; }
    /// <summary>Setup colour as (r, g, b, a), each 0..1.</summary>
    public Vector4 Color { get; }
    /// <summary>Index into <see cref="SkeletonData.Attachments"/> shown in the setup pose, or -1 for none.</summary>
    public int AttachmentIndex { get; }
}
