/*
 * Drives ShakeTween by hand with fixed time steps and seeds, without a stage. One test proves that
 * shakes overlapping on one object add up, by comparing it with a second tween that spreads the
 * same shakes over two objects. The other measures the fade-out and the whole-unit snapping.
 */
using System.Numerics;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Stage;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public sealed class ShakeTweenTests
{
    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 144f)]
    [InlineData(0.25f)]
    public void Overlapping_shakes_add_up_and_each_ends_cleanly_back_at_rest(float dt)
    {
        // The same seed draws the same directions: one tween shakes a single object twice, the other shakes two
        // objects once each, in the same order, so the first object's offset must be the sum of the other two.
        var both = new ShakeTween(7);
        var apart = new ShakeTween(7);
        var page = new SceneObject("page") { LocalPosition = new Vector3(5, -3, 0) };
        // Both helpers rest at the origin, so their positions are the bare offsets of each shake.
        var first = new SceneObject("first");
        var second = new SceneObject("second");

        both.ShakePosition(page, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);
        apart.ShakePosition(first, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);
        var t = 0f;
        var secondStarted = false;
        while (both.RunningCount > 0)
        {
            // The second shake must begin while the first still runs. Even at the coarsest step it
            // does: it starts at 0.25 s, and the first lasts 0.4 s.
            if (!secondStarted && t >= 0.1f)
            {
                both.ShakePosition(page, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);
                apart.ShakePosition(second, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);
                secondStarted = true;
            }
            both.Tick(dt);
            apart.Tick(dt);
            t += dt;
            var expected = new Vector3(5, -3, 0) + first.LocalPosition + second.LocalPosition;
            Assert.True(Vector3.Distance(expected, page.LocalPosition) < 1e-3f, $"at {t}: {page.LocalPosition} is not {expected}");
            // Stops the loop from running forever if a shake never finishes.
            Assert.True(t < 1f, "the shakes did not end");
        }
        // The sum above is compared with a tolerance for float rounding, but the end must be
        // exact, or the page would drift.
        Assert.Equal(new Vector3(5, -3, 0), page.LocalPosition);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (first.LocalPosition, second.LocalPosition));
        Assert.False(both.IsShaking(page));
    }

    [Fact]
    public void A_shake_fades_out_and_snapping_keeps_whole_units()
    {
        var tween = new ShakeTween(3);
        var page = new SceneObject("page");
        tween.ShakePosition(page, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);
        float early = 0, late = 0;
        // 24 ticks of 1/60 s cover the whole 0.4 s. The peaks of the first and last eight ticks
        // are compared, as a single tick's offset can be small by chance.
        for (var i = 1; i <= 24; i++)
        {
            tween.Tick(1 / 60f);
            var offset = page.LocalPosition.Length();
            Assert.True(offset <= 30f + 1e-3f, $"offset {offset}");
            if (i <= 8) early = Math.Max(early, offset);
            else if (i >= 17) late = Math.Max(late, offset);
        }
        Assert.True(late < early / 2, $"no fade out: {early} early, {late} late");
        Assert.Equal(Vector3.Zero, page.LocalPosition);

        // Ten ticks reach only about 0.17 s, so the shake is still running at each check.
        tween.ShakePosition(page, 0.4f, 30f, 15, 90f, snapping: true, fadeOut: false);
        var off = false;
        for (var i = 0; i < 10; i++)
        {
            tween.Tick(1 / 60f);
            var p = page.LocalPosition;
            Assert.Equal((MathF.Round(p.X), MathF.Round(p.Y)), (p.X, p.Y));
            // Zero is a whole number too, so a page that never moved would pass the rounding check
            // alone.
            off |= p != Vector3.Zero;
        }
        Assert.True(off);
    }
}
