/*
 * Checks two things on a running stage: the canvas scaler gets its weight from the display size at
 * creation, and a story line's "shake" action moves the page and brings it back. The weight rule
 * and the tween have their own tests in ScreenFitTests and ShakeTweenTests.
 */
using System.Numerics;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Stage;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public sealed class ScreenFitAndShakeTests
{
    [Fact]
    public void The_canvas_takes_its_weight_from_the_display_when_created()
    {
        using var f = new StageFixture(new TestDevice { DisplaySize = (450, 975) });
        Assert.Equal(0f, f.Game.App.Scene.Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
    }

    /// <summary>
    /// The action is matched by exact case, so "Shake" must leave the page still.
    /// </summary>
    [Theory]
    [InlineData("shake", true)]
    [InlineData("Shake", false)]
    public void A_shake_line_shakes_the_page_within_its_strength_and_returns_it_to_rest(string special, bool shakes)
    {
        using var f = new StageFixture(Camera(), Line(speaker: "N", text: "one"), Line(speaker: "N", text: "two", special: special));
        var page = f.Game.GM.Object;
        var rest = page.LocalPosition;
        f.Game.Advance();
        Assert.Equal(shakes, page.GetComponent<ShakeTween>()!.IsShaking(page));

        var moved = 0f;
        var start = f.Now;
        while (f.Now - start < 0.38f)
        {
            f.Game.Frames(1);
            var offset = (page.LocalPosition - rest).Length();
            Assert.True(offset <= 30f + 1e-3f, $"offset {offset}");
            // The largest offset is kept because a single frame may catch the page near rest.
            moved = Math.Max(moved, offset);
        }
        Assert.Equal(shakes, moved > 1f);
        f.Game.Run(0.2f);
        // Exact equality: a leftover offset would pile up from shake to shake.
        Assert.Equal(rest, page.LocalPosition);
        Assert.False(page.GetComponent<ShakeTween>()!.IsShaking(page));
    }
}
