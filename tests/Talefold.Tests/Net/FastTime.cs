namespace Talefold.Tests.Net;

/// <summary>
/// A clock running <see cref="Factor"/> times faster than real time, timers included, so polling
/// at the service's 5 s interval takes 5 ms of test time. Keeps the delays asked for.
/// </summary>
internal sealed class FastTime(double factor = 1000) : TimeProvider
{
    private readonly DateTimeOffset _start = DateTimeOffset.UtcNow;
    private readonly long _startTicks = System.GetTimestamp();
    private readonly List<TimeSpan> _delays = new();

    public double Factor { get; } = factor;

    public TimeSpan[] Delays { get { lock (_delays) return _delays.ToArray(); } }

    public override DateTimeOffset GetUtcNow() =>
        _start + System.GetElapsedTime(_startTicks) * Factor;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        lock (_delays) _delays.Add(dueTime);
        return System.CreateTimer(callback, state, Scale(dueTime), Scale(period));
    }

    private TimeSpan Scale(TimeSpan t) => t == Timeout.InfiniteTimeSpan ? t : t / Factor;
}
