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
}
