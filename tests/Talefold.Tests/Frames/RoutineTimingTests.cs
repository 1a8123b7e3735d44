/*
 * Pins down in which frame a routine goes on when it is started from inside OnUpdate. Starter
 * notes the clock's frame before and after a given wait, and the tests step a World by hand and
 * compare the two notes: a null or zero-second wait ends in the next frame, an end-of-frame wait
 * in the same one.
 */
using System.Collections;
using Talefold.Platform.Scene;
using Talefold.Platform.Time;

namespace Talefold.Tests.Frames;

public sealed class RoutineTimingTests
{
    // Starts its routine from the per-frame hook, once, and records the frames the routine ran in.
    private sealed class Starter(Func<IEnumerator> wait) : Component
    {
        public readonly List<long> Ran = new();
        private bool _started;

        public override void OnUpdate()
        {
            if (_started) return;
            _started = true;
            StartRoutine(Body());
        }

        private IEnumerator Body()
        {
            Ran.Add(World.Clock.Frame);
            // The wait is stepped by hand so that its values are yielded from this body itself,
            // not as a nested routine.
            var inner = wait();
            while (inner.MoveNext()) yield return inner.Current;
            Ran.Add(World.Clock.Frame);
        }
    }

    private static IEnumerator Yield(object? what) { yield return what; }

    public static TheoryData<string, Func<IEnumerator>> Waits => new()
    {
        { "next frame", () => Yield(null) },
        { "zero seconds", () => Yield(new WaitForSeconds(0f)) },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_started_during_an_update_goes_on_in_the_next_frame_not_the_same(string what, Func<IEnumerator> wait)
    {
        var world = new World();
        var starter = new SceneObject("o").AddComponent(new Starter(wait));
        world.AddRoot(starter.Object);
        world.Step(1);
        // One entry means the routine has started but is still waiting; two would mean it ran on
        // in the same step.
        Assert.True(starter.Ran.Count == 1, what + ": the routine went past its wait in the frame that started it");
        var first = starter.Ran[0];
        world.Step(1);
        Assert.Equal([first, first + 1], starter.Ran);
    }

    [Fact]
    public void An_end_of_frame_wait_started_during_an_update_is_taken_in_the_same_frame()
    {
        var world = new World();
        var starter = new SceneObject("o").AddComponent(new Starter(() => Yield(WaitForEndOfFrame.Instance)));
        world.AddRoot(starter.Object);
        world.Step(1);
        Assert.Equal(2, starter.Ran.Count);
        Assert.Equal(starter.Ran[0], starter.Ran[1]);
    }
}
