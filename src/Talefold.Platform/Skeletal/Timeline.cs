namespace Talefold.Platform.Skeletal;

/// <summary>One animated property of one bone or slot: keys sorted by time.</summary>
public abstract class Timeline
{
    private protected Timeline(float[] times, bool[] stepped)
    {
        Times = times;
        Stepped = stepped;
    }

    /// <summary>Key times in seconds, never decreasing.</summary>
    internal float[] Times { get; }

    /// <summary>Per key: true when the value holds until the next key instead of moving towards it.</summary>
    internal bool[] Stepped { get; }

    /// <summary>The bone or slot this timeline drives.</summary>
    public abstract int TargetIndex { get; }

    /// <summary>
    /// Sets the property at <paramref name="time"/>; before the first key the first key holds, after the last the last.
    /// With <paramref name="alpha"/> below 1 the property moves only that share of the way from what it holds now,
    /// which blends one animation into another; an attachment, which cannot be blended, changes from halfway on.
    /// </summary>
    internal abstract void Apply(Skeleton skeleton, float time, float alpha = 1f);

    /// <summary>Whether <paramref name="other"/> drives the same property of the same bone or slot.</summary>
    internal bool SameTarget(Timeline other) => other.TargetIndex == TargetIndex && other.GetType() == GetType();

    /// <summary>Index of the key at or before <paramref name="time"/> and the fraction towards the next key.</summary>
    private protected void Locate(float time, out int key, out float t)
    {
        var times = Times;
        if (time <= times[0] || times.Length == 1) { key = 0; t = 0; return; }
        if (time >= times[^1]) { key = times.Length - 1; t = 0; return; }
        int lo = 0, hi = times.Length - 1; // times[lo] <= time < times[hi]
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        key = lo;
        if (Stepped[lo]) { t = 0; return; }
        var span = times[hi] - times[lo];
        t = span > 0 ? (time - times[lo]) / span : 1;
    }
}
