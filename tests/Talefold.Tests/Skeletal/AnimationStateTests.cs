/*
 * Tests how AnimationState plays keyed animations onto a Skeleton: interpolation, looping, holding
 * a finished pose, layering tracks and refusing unknown names. SetAnimation puts an entry on a
 * numbered track, Update moves time on, and Apply writes the resulting pose to the bones and
 * slots, so a test must call Apply before reading the skeleton. The last test runs the same
 * machinery through SkeletalGraphic and measures its allocations.
 */
using System.Numerics;
using Talefold.Platform.Device;
using Talefold.Platform.Skeletal;

namespace Talefold.Tests.Skeletal;

public class AnimationStateTests
{
    private readonly SkeletonData _data = SkeletonFixture.Data();

    private (Skeleton, AnimationState) Fresh() => (new Skeleton(_data), new AnimationState(_data));

    /// <summary>
    /// Updates in frames of dt but applies the pose only once, at the end. The small margin stops
    /// float error in t from adding a frame; a dt that does not divide the time overshoots, so 3 s
    /// at 0.4 s makes 8 frames, or 3.2 s.
    /// </summary>
    private static void Step(AnimationState state, Skeleton sk, float seconds, float dt)
    {
        for (var t = 0f; t < seconds - 1e-6f; t += dt) state.Update(dt);
        state.Apply(sk);
    }

    /// <summary>
    /// The rotation is added to the setup angle of 90. It reaches +40 at 1 s and is back to +20 at
    /// 1.5 s; 2.5 s wraps to 0.5 s, which is +20 on the way up and so again 110.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 100f)] // setup 90 + a quarter of the way to 40
    [InlineData(1.0f, 130f)]
    [InlineData(1.5f, 110f)]
    [InlineData(2.5f, 110f)] // looped round to 0.5 s
    public void Loop_interpolates_and_wraps(float at, float expectedRotation)
    {
        var (sk, state) = Fresh();
        state.SetAnimation(0, "wave", loop: true);
        state.Update(at);
        state.Apply(sk);
        Assert.Equal(expectedRotation, sk.FindBone("upper")!.Rotation, 3);
    }

    [Fact]
    public void Attachment_keys_switch_at_their_time_and_a_null_name_hides()
    {
        var (sk, state) = Fresh();
        state.SetAnimation(0, "wave", loop: true);
        // Stops at 1.4 s, just before the key that hides the attachment; the next 0.2 s passes it.
        Step(state, sk, 1.4f, 0.1f);
        Assert.Equal("glove", sk.FindSlot("hand")!.Attachment?.Name);
        Step(state, sk, 0.2f, 0.1f);
        Assert.Null(sk.FindSlot("hand")!.Attachment);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    [InlineData(0.4f)]
    public void Finished_one_shot_holds_its_last_pose_at_any_frame_rate(float dt)
    {
        var (sk, state) = Fresh();
        var entry = state.SetAnimation(1, "point", loop: false)!;
        Step(state, sk, 3f, dt);
        Assert.True(entry.IsComplete);
        // Completion does not empty the track. The entry stays current, and that is what keeps the
        // last pose applied.
        Assert.Same(entry, state.GetCurrent(1));
        var lower = sk.FindBone("lower")!;
        Assert.Equal(24f, lower.X, 3);
        Assert.Equal(-2f, lower.Y, 3);
        Assert.Equal(1f, lower.ScaleX, 3); // setup 2 times 0.5
        Assert.Equal(Vector4.Zero, sk.FindSlot("sleeve")!.Color);
    }

    [Fact]
    public void Stepped_key_holds_until_the_next()
    {
        var (sk, state) = Fresh();
        state.SetAnimation(0, "point", loop: false);
        // At 0.49 s the x is still the setup value of 20, although it ends at 24. The scale, which
        // runs from 2 to 1, is nearly there, so one bone mixes both kinds of key.
        state.Update(0.49f);
        state.Apply(sk);
        Assert.Equal(20f, sk.FindBone("lower")!.X, 3);
        Assert.True(sk.FindBone("lower")!.ScaleX < 1.1f); // scale is linear meanwhile
    }

    [Fact]
    public void Later_track_overrides_only_its_own_timelines()
    {
        var (sk, state) = Fresh();
        state.SetAnimation(0, "wave", loop: true);
        state.SetAnimation(1, "point", loop: false);
        state.Update(1f);
        state.Apply(sk);
        Assert.Equal(130f, sk.FindBone("upper")!.Rotation, 3); // track 0 still drives upper
        Assert.Equal(24f, sk.FindBone("lower")!.X, 3);       // track 1 drives lower

        // Clearing a track lets its properties fall back to the setup pose.
        state.ClearTrack(1);
        state.Apply(sk);
        Assert.Equal(20f, sk.FindBone("lower")!.X, 3);
        Assert.Equal(new Vector4(1, 0.5f, 1, 1), sk.FindSlot("sleeve")!.Color);
    }

    [Fact]
    public void Unknown_animation_is_refused_with_a_warning_and_the_track_is_kept()
    {
        var (_, state) = Fresh();
        var sink = new MemoryLogSink();
        // Sinks are registered on the static Log, so the finally block must remove this one or it
        // would go on collecting lines from other tests.
        Log.AddSink(sink);
        try
        {
            var wave = state.SetAnimation(0, "wave", loop: true);
            Assert.Null(state.SetAnimation(0, "dance", loop: false));
            // A refusal on an empty track must not leave an entry behind, just as the one above
            // must not replace the playing one.
            Assert.Null(state.SetAnimation(3, "dance", loop: false));
            Assert.Same(wave, state.GetCurrent(0));
            Assert.Null(state.GetCurrent(3));
            Assert.Contains(sink.Lines, l => l.StartsWith("WARNING:", StringComparison.Ordinal)
                                             && l.Contains("\"dance\"", StringComparison.Ordinal)
                                             && l.Contains("\"arm\"", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void Set_restarts_and_reports_what_the_track_plays()
    {
        var (_, state) = Fresh();
        Assert.Null(state.GetCurrent(0));
        state.SetAnimation(0, "wave", loop: true);
        state.Update(0.7f);
        // Setting the same animation again is not ignored: time goes from 0.7 s back to 0 and the
        // new loop flag applies.
        var again = state.SetAnimation(0, "wave", loop: false)!;
        Assert.Equal(0f, again.Time);
        Assert.Equal("wave", state.GetCurrent(0)!.Animation.Name);
        Assert.False(state.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var graphic = new SkeletalGraphic(_data);
        graphic.AnimationState.SetAnimation(0, "wave", loop: true);
        graphic.AnimationState.SetAnimation(1, "point", loop: false);
        // Allocated once, before measuring, so the buffer does not count towards the frames.
        var quads = new SkeletalQuad[graphic.MaxQuads];
        for (var i = 0; i < 300; i++) { graphic.Tick(1 / 60f); graphic.FillQuads(quads); } // warm up, past the one-shot's end
        // The runtime itself may allocate on this thread once in a while (tiered recompilation, type loading while
        // other tests run); a frame that allocates would show in every round, so the quietest round is what counts.
        var least = long.MaxValue;
        // Stops early as soon as one round allocates nothing, since that already settles the
        // result.
        for (var round = 0; round < 3 && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 2000; i++) { graphic.Tick(1 / 60f); graphic.FillQuads(quads); }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
