using System.Net;
using Talefold.Platform.Scene;

namespace Talefold.Cli;

/// <summary>One progress record as the database client sent it: the request path and the JSON body.</summary>
public sealed record Upload(string Path, string Json);

/// <summary>
/// Sits under the game's database client and writes down every request it sends. With an inner handler the
/// request then goes out for real; without one it is answered here as a database with print=silent would
/// answer (204), so nothing leaves the machine.
/// </summary>
public sealed class UploadRecorder(HttpMessageHandler? inner) : HttpMessageHandler
{
    private readonly object _gate = new();
    private readonly List<Upload> _seen = new();
    private readonly HttpMessageInvoker? _inner = inner == null ? null : new HttpMessageInvoker(inner, disposeHandler: true);

    /// <summary>The records sent since the last call, in the order they were sent.</summary>
    public Upload[] Drain()
    {
        lock (_gate)
        {
            var a = _seen.ToArray();
            _seen.Clear();
            return a;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        // The path only: the query may hold the database credential.
        lock (_gate) _seen.Add(new Upload(request.RequestUri?.AbsolutePath ?? "", body));
        if (_inner != null) return await _inner.SendAsync(request, cancellationToken).ConfigureAwait(false);
        return new HttpResponseMessage(HttpStatusCode.NoContent) { RequestMessage = request };
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _inner?.Dispose();
        base.Dispose(disposing);
    }
}

/// <summary>
/// Counts the requests of a client that are still on their way, until their whole answer has arrived, so a
/// headless run can let an answer land before the next frame instead of racing it.
/// </summary>
public sealed class InFlightCounter(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private int _inFlight;
    private int _ended;

    public int InFlight => Volatile.Read(ref _inFlight);

    /// <summary>How many requests have ended; grows by one for each.</summary>
    public int Ended => Volatile.Read(ref _ended);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _inFlight);
        try
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            // The caller reads the body next; have all of it here first, so "ended" means the answer is in.
            await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
            return response;
        }
        finally
        {
            Interlocked.Increment(ref _ended);
            Interlocked.Decrement(ref _inFlight);
        }
    }
}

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

/// <summary>Runs background work at once on the calling thread, so a headless run needs no waiting for it.</summary>
public sealed class InlineScheduler : TaskScheduler
{
    public static readonly InlineScheduler Instance = new();

    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
