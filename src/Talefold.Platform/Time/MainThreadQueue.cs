using System.Collections.Concurrent;
using Talefold.Platform.Device;

namespace Talefold.Platform.Time;

/// <summary>
/// Hands work from background tasks (a password hash, network answers, file watching) to the main thread. Any thread may <see cref="Post"/>; the
/// game's World calls <see cref="RunPending"/> once per frame on the main thread, which runs the
/// actions posted before the call, in posting order. Actions posted while it runs wait for the
/// next frame, so a callback that posts again cannot keep a frame from ending.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    /// <summary>Number of actions waiting for the next <see cref="RunPending"/>.</summary>
    public int Count => _pending.Count;

    /// <summary>Queues <paramref name="action"/> to run on the main thread. Safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _pending.Enqueue(action);
    }

    /// <summary>Runs what was posted before this call. Main thread only. Returns how many ran.</summary>
    public int RunPending()
    {
        int budget = _pending.Count;
        int ran = 0;
        while (ran < budget && _pending.TryDequeue(out var action))
        {
            ran++;
            try
            {
                action();
            }
            catch (Exception e)
            {
                // A faulty callback must not take the frame (or the other callbacks) down with it.
                Log.Error($"A queued action failed: {e}");
            }
        }
        return ran;
    }
}
