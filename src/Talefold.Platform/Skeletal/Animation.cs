namespace Talefold.Platform.Skeletal;

/// <summary>A named set of timelines. Shared by every skeleton made from the same data.</summary>
public sealed class Animation
{
    internal Animation(string name, float duration, Timeline[] timelines)
    {
        Name = name;
        Duration = duration;
        _timelines = timelines;
    }

    private readonly Timeline[] _timelines;

    public string Name { get; }

    /// <summary>Length in seconds: where a loop wraps and where a one-shot stops and holds.</summary>
    public float Duration { get; }

    public IReadOnlyList<Timeline> Timelines => _timelines;

    /// <summary>Poses the timelines of this animation at <paramref name="time"/>; properties it has no timeline for are left alone.</summary>
    internal void Apply(Skeleton skeleton, float time)
    {
        var timelines = _timelines;
        for (var i = 0; i < timelines.Length; i++) timelines[i].Apply(skeleton, time);
    }

    /// <summary>
    /// Poses a blend from <paramref name="from"/> (at <paramref name="fromTime"/>) into this animation, a share
    /// <paramref name="alpha"/> of the way. A property both drive moves from the old value to the new; one only the
    /// old drives lets go of it towards what lies beneath; one only the new drives grows in from what lies beneath.
    /// </summary>
    internal void ApplyMixed(Skeleton skeleton, Animation from, float fromTime, float time, float alpha)
    {
        var own = _timelines;
        foreach (var old in from._timelines)
            old.Apply(skeleton, fromTime, Shares(own, old) ? 1f : 1f - alpha);
        for (var i = 0; i < own.Length; i++) own[i].Apply(skeleton, time, alpha);
    }

    private static bool Shares(Timeline[] timelines, Timeline t)
    {
        foreach (var o in timelines) if (o.SameTarget(t)) return true;
        return false;
    }
}
