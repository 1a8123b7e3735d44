namespace Talefold.Platform.Skeletal;

/// <summary>What one track plays: an animation, how far into it, and whether it loops.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, Animation animation, bool loop)
    {
        TrackIndex = track;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public Animation Animation { get; }
    public bool Loop { get; }

    /// <summary>Seconds played since the entry was set; keeps growing past the end of a one-shot.</summary>
    public float Time { get; internal set; }

    /// <summary>The time at which the animation is posed: wrapped for a loop, held at the end for a one-shot.</summary>
    public float AnimationTime
    {
        get
        {
            var d = Animation.Duration;
            if (d <= 0) return 0;
            if (Loop) return Time % d;
            return Time < d ? Time : d;
        }
    }

    /// <summary>A one-shot that has reached its end (and now holds its last pose); a loop never completes.</summary>
    public bool IsComplete => !Loop && Time >= Animation.Duration;
}
