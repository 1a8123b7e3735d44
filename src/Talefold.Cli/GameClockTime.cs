using System.Net;
using Talefold.Platform.Scene;

namespace Talefold.Cli;

/// <summary>
/// Time that follows the game clock: timers fire when the world's clock passes their due time, so a poll
/// interval of five seconds is five seconds of "wait" in a script, not of the machine's clock.
/// </summary>
public sealed class GameClockTime(World world) : TimeProvider
{
    private readonly DateTimeOffset _origin = DateTimeOffset.UtcNow;
    private readonly object _gate = new();
    private readonly List<GameTimer> _timers = new();
    private int _created;

    public override DateTimeOffset GetUtcNow() => _origin + TimeSpan.FromSeconds(world.Clock.TimeExact);

    /// <summary>How many timers have been made; grows by one for each.</summary>
    public int Created => Volatile.Read(ref _created);

    /// <summary>How many timers wait for the clock to reach them.</summary>
    public int Pending
    {
        get { lock (_gate) return _timers.Count; }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var t = new GameTimer(this, callback, state);
        Interlocked.Increment(ref _created);
        t.Change(dueTime, period);
        return t;
    }

    /// <summary>Fires the timers that are due by the game clock now.</summary>
    public void Fire()
    {
        var now = GetUtcNow();
        List<GameTimer> due;
        lock (_gate) due = _timers.Where(t => t.Due <= now).ToList();
        foreach (var t in due) t.Fire(now);
    }

    private sealed class GameTimer(GameClockTime owner, TimerCallback callback, object? state) : ITimer
    {
        public DateTimeOffset Due { get; private set; }
        private TimeSpan _period;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (owner._gate)
            {
                owner._timers.Remove(this);
                _period = period;
                if (dueTime == Timeout.InfiniteTimeSpan) return true;
                Due = owner.GetUtcNow() + dueTime;
                owner._timers.Add(this);
            }
            return true;
        }

        public void Fire(DateTimeOffset now)
        {
            lock (owner._gate)
            {
                if (!owner._timers.Remove(this)) return;
                if (_period > TimeSpan.Zero && _period != Timeout.InfiniteTimeSpan)
                {
                    Due = now + _period;
                    owner._timers.Add(this);
                }
            }
            callback(state);
        }

        public void Dispose()
        {
            lock (owner._gate) owner._timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
