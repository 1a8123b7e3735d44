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

    /// <summary>What the track played before this entry, blended out over <see cref="MixDuration"/>; null once done.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>Seconds over which this entry blends in from <see cref="MixingFrom"/>; 0 replaces at once.</summary>
    public float MixDuration { get; internal set; }

    /// <summary>How far the blend in has come, from 0 to 1 (1 when there is nothing to blend from).</summary>
    public float MixAlpha => MixingFrom == null || MixDuration <= 0 ? 1f : Math.Min(1f, Time / MixDuration);

    /// <summary>A one-shot that has reached its end (and now holds its last pose); a loop never completes.</summary>
    public bool IsComplete => !Loop && Time >= Animation.Duration;
}
