using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;

namespace Talefold.Stage;

/// <summary>Where a figure stands as the player sees it: the three slots from left to right.</summary>
public enum StageSide { Left, Middle, Right }

/// <summary>A figure the player can see: its character id, its body (the character object) and the slot it stands in (0 left to 2 right).</summary>
public readonly record struct StageFigure(int Id, SceneObject Body, int Slot)
{
    public StageSide Side => Slot switch { 0 => StageSide.Left, 1 => StageSide.Middle, _ => StageSide.Right };
}

/// <summary>
/// Reads who stands on the stage, and tints the listeners. A figure counts while its object is shown with a
/// skeleton and it is not fading out (nor has faded out): one that is leaving is no longer there for the player.
/// </summary>
public static class StageFigures
{
    /// <summary>The colour a listener is multiplied by while another figure speaks: dimmed a little, never made transparent.</summary>
    public const float ListenerTint = 0.72f;

    public static List<StageFigure> OnStage(CharacterViewController stage)
    {
        var found = new List<StageFigure>();
        if (stage.parent == null || stage.characObjs == null) return found;
        foreach (var o in stage.characObjs)
        {
            if (o == null || !o.ActiveSelf || o.GetComponent<SkeletalGraphic>() is not { } graphic) continue;
            var clip = o.GetComponent<ClipPlayer>()?.PlayingClip;
            if (clip == "fadeout" || (graphic.Color.A <= 0f && clip != "fadein")) continue;
            var slot = IndexOf(stage.parent, o.Parent);
            if (slot < 0 || !o.Name.StartsWith("charac", StringComparison.Ordinal)
                || !int.TryParse(o.Name.AsSpan("charac".Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id)) continue;
            found.Add(new StageFigure(id, o, slot));
        }
        return found;
    }

    /// <summary>The figure of character <paramref name="id"/> if the player can see it.</summary>
    public static StageFigure? Find(CharacterViewController stage, int id)
    {
        if (id < 1) return null;
        foreach (var f in OnStage(stage))
            if (f.Id == id) return f;
        return null;
    }

    /// <summary>
    /// Where the name plate of <paramref name="speakerId"/> stands: over the speaker's own figure, else over
    /// no one: the middle while it is free, else the free side (left first), and the middle when every slot
    /// is taken (a crowded stage the story's check reports).
    /// </summary>
    public static StageSide PlateSide(CharacterViewController stage, int speakerId)
    {
        var figures = OnStage(stage);
        foreach (var f in figures)
            if (f.Id == speakerId && speakerId > 0) return f.Side;
        bool Free(StageSide side) => !figures.Exists(f => f.Side == side);
        if (Free(StageSide.Middle)) return StageSide.Middle;
        if (Free(StageSide.Left)) return StageSide.Left;
        return Free(StageSide.Right) ? StageSide.Right : StageSide.Middle;
    }

    /// <summary>
    /// Dims every figure but <paramref name="speakerId"/> while that figure speaks; with no speaking figure
    /// (narration, the player, a voice off stage) everyone is shown in full colour. Only the colour changes:
    /// the fade clips own the alpha.
    /// </summary>
    public static void Spotlight(CharacterViewController stage, int speakerId)
    {
        if (stage.characObjs == null) return;
        var speaking = Find(stage, speakerId) != null;
        foreach (var o in stage.characObjs)
        {
            if (o?.GetComponent<SkeletalGraphic>() is not { } graphic) continue;
            var tint = speaking && o.Name != "charac" + speakerId.ToString(System.Globalization.CultureInfo.InvariantCulture) ? ListenerTint : 1f;
            graphic.Color = new Color(tint, tint, tint, graphic.Color.A);
        }
    }

    private static int IndexOf(SceneObject parent, SceneObject? child)
    {
        for (var i = 0; i < parent.Children.Count && i < 3; i++)
            if (ReferenceEquals(parent.Children[i], child)) return i;
        return -1;
    }
}
