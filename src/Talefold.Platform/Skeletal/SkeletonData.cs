namespace Talefold.Platform.Skeletal;

/// <summary>
/// The shared, read-only description of a skeleton: bones, slots, attachments on one atlas picture,
/// and animations. Read from our JSON format (docs/skeleton-format.md) by <see cref="Parse"/>.
/// </summary>
public sealed class SkeletonData
{
    internal SkeletonData(string name, string atlas, int atlasWidth, int atlasHeight,
        BoneData[] bones, SlotData[] slots, AttachmentData[] attachments, Animation[] animations)
    {
        Name = name;
        Atlas = atlas;
        AtlasWidth = atlasWidth;
        AtlasHeight = atlasHeight;
        BoneArray = bones;
        SlotArray = slots;
        AttachmentArray = attachments;
        AnimationArray = animations;
    }

    public string Name { get; }

    /// <summary>File name of the atlas picture, as written in the JSON (for example "charac1.png").</summary>
    public string Atlas { get; }
    public int AtlasWidth { get; }
    public int AtlasHeight { get; }

    public IReadOnlyList<BoneData> Bones => BoneArray;
    public IReadOnlyList<SlotData> Slots => SlotArray;
    public IReadOnlyList<AttachmentData> Attachments => AttachmentArray;
    public IReadOnlyList<Animation> Animations => AnimationArray;

    internal BoneData[] BoneArray { get; }
    internal SlotData[] SlotArray { get; }
    internal AttachmentData[] AttachmentArray { get; }
    internal Animation[] AnimationArray { get; }

    /// <summary>Reads skeleton JSON. Throws <see cref="SkeletonDataException"/> naming the fault for anything unusable.</summary>
    public static SkeletonData Parse(string json) => SkeletonJson.Read(json);

    /// <summary>Names are case-sensitive.</summary>
    public Animation? FindAnimation(string name)
    {
        foreach (var a in AnimationArray) if (a.Name == name) return a;
        return null;
    }

    public AttachmentData? FindAttachment(string name)
    {
        foreach (var a in AttachmentArray) if (a.Name == name) return a;
        return null;
    }

    public BoneData? FindBone(string name)
    {
        foreach (var b in BoneArray) if (b.Name == name) return b;
        return null;
    }

    public SlotData? FindSlot(string name)
    {
        foreach (var s in SlotArray) if (s.Name == name) return s;
        return null;
    }
}
