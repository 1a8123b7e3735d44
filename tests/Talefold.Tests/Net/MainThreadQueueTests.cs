/*
 * Checks that a main-thread queue holds posted actions until RunPending runs them in posting order
 * and returns how many it ran. Each test builds its own queue and plays the part of the frame loop
 * by calling RunPending itself. Log sinks are registered through static calls, so the test that
 * adds one removes it in a finally block.
 */
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Time;

namespace Talefold.Tests.Net;

[Collection("net")]
public class MainThreadQueueTests
{
    [Fact]
    public void Actions_run_in_order_and_one_posted_while_running_waits_for_the_next_frame()
    {
        var q = new MainThreadQueue();
        var ran = new List<string>();
        q.Post(() => { ran.Add("a"); q.Post(() => ran.Add("c")); });
        q.Post(() => ran.Add("b"));

        // Here c was posted while a ran, so it is left for the second call, which returns 1.
        Assert.Equal(2, q.RunPending());
        Assert.Equal(["a", "b"], ran);
        Assert.Equal(1, q.RunPending());
        Assert.Equal(["a", "b", "c"], ran);
        Assert.Equal(0, q.RunPending());
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_still_run()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var q = new MainThreadQueue();
            bool after = false;
            q.Post(() => throw new InvalidOperationException("boom"));
            q.Post(() => after = true);
            q.RunPending();
            Assert.True(after);
            Assert.Contains(log.Lines, l => l.StartsWith("ERROR: ") && l.Contains("boom"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void Posts_from_many_threads_all_arrive_once()
    {
        var q = new MainThreadQueue();
        int sum = 0;
        Parallel.For(0, 8, t =>
        {
            for (int i = 0; i < 1000; i++) q.Post(() => sum++);   // RunPending is single-threaded: no race on sum
        });
        // Parallel.For returns only after all 8 × 1000 posts are made, so draining until a call
        // runs nothing covers them all.
        while (q.RunPending() > 0) { }
        Assert.Equal(8000, sum);
    }
}
