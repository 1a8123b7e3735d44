/*
 * Tests the change of background between two story lines. A change runs in two phases of 1.5 s:
 * the old picture stays until the first ends, the new one is then set, and the line's text and
 * sound come only after the second. During both, isUpgradingBackground is true and holds the line
 * back. The tests step simulated time and watch that flag, the picture, the shown text and the
 * audio events.
 */
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public sealed class BackgroundTransitionTests
{
    /// <summary>
    /// The second line carries the door sound, so the number of "play door" events tells how often
    /// the story went on after the transition.
    /// </summary>
    private static StageFixture Chapter(string secondBackground) => new(
        Camera(),
        Line(speaker: "N", text: "one", background: "a", charId: 1, position: 1, distance: 1),
        Line(speaker: "N", text: "two", background: secondBackground, special: "sfx", sound: "door"));

    [Fact]
    public void The_first_line_puts_its_picture_in_without_a_transition()
    {
        using var f = Chapter("b");
        f.Game.Run(0.5f);
        Assert.False(f.Game.GM.isUpgradingBackground);
        Assert.Equal("Assets/Background/a", f.Game.GM.background.Picture);
        Assert.Equal("one", f.Game.ShownText);
        Assert.True(f.Charac(1).ActiveSelf);
    }

    [Fact]
    public void Each_phase_ends_in_the_frame_that_reaches_exactly_one_and_a_half_seconds_and_the_line_goes_on_in_it()
    {
        // Quarter seconds add up exactly, so the frame at 1.5 s is the one that must end each phase.
        using var f = Chapter("b");
        var w = f.Game.App.World;
        var gm = f.Game.GM;
        void Frame() => w.Step(0.25);
        for (var i = 0; i < 4; i++) Frame();
        // Taps until the transition begins, since a tap may only complete the typing of line one.
        // The 10 s limit keeps a failure from looping for ever.
        while (!gm.isUpgradingBackground && f.Now < 10f)
        {
            w.Tap(new System.Numerics.Vector2(600, 320));
            Frame();
        }
        var start = f.Now;
        Assert.True(gm.isUpgradingBackground);

        // Five frames make 1.25 s, so the old picture must still be there; the sixth reaches 1.5 s
        // and swaps it.
        for (var i = 0; i < 5; i++) Frame();
        Assert.Equal("Assets/Background/a", gm.background.Picture);
        Frame();
        Assert.Equal((1.5f, "Assets/Background/b"), (f.Now - start, gm.background.Picture));

        // The second phase is counted from the swap in the same way: held at 1.25 s, released at
        // 1.5 s.
        for (var i = 0; i < 5; i++) Frame();
        Assert.True(gm.isUpgradingBackground);
        Assert.NotEqual("two", f.Game.App.Scene.Speaker.targetString);
        Frame();
        // The hold is cleared and the rest of the line shows, in that same frame.
        Assert.False(gm.isUpgradingBackground);
        Assert.Equal("two", f.Game.App.Scene.Speaker.targetString);
        Assert.True(f.Game.App.Scene.Speaker.Object.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    [InlineData(0.25f)]
    public void A_new_background_holds_the_line_for_two_phases_of_at_least_one_and_a_half_seconds_then_continues_once(float dt)
    {
        using var f = Chapter("b");
        f.Game.Run(1f);
        f.Game.Advance();
        var gm = f.Game.GM;
        var start = f.Now;
        Assert.True(gm.isUpgradingBackground);

        while (gm.background.Picture == "Assets/Background/a" && f.Now - start < 5f)
        {
            Assert.Equal("", f.Game.ShownText);
            f.Game.Frames(1, dt);
        }
        var swap = f.Now;
        // A phase may end late by at most the one frame that crosses the limit: at 0.25 s per
        // frame the range is 1.5 to 1.75 s, plus a little for float error.
        Assert.InRange(swap - start, 1.5f, 1.5f + dt + 1e-3f);
        Assert.Equal("Assets/Background/b", gm.background.Picture);
        // The characters on stage faded out and the stage is hidden while the transition runs.
        Assert.Equal(0f, f.Graphic(1).Color.A);
        Assert.False(gm.characGroup.ActiveSelf);

        while (gm.isUpgradingBackground && f.Now - start < 5f)
        {
            Assert.DoesNotContain("play door", f.Game.Audio.Events);
            f.Game.Frames(1, dt);
        }
        Assert.InRange(f.Now - swap, 1.5f, 1.5f + dt + 1e-3f);
        // The extra 3 s would bring out a second continuation, which the single door event below
        // rules out.
        f.Game.Run(3f, dt);

        Assert.Single(f.Game.Audio.Events, e => e == "play door");
        Assert.Equal("two", f.Game.ShownText);
        Assert.True(gm.characGroup.ActiveSelf);
    }

    [Fact]
    public void A_missing_picture_still_runs_the_whole_transition_and_is_logged()
    {
        using var f = Chapter("nowhere");
        f.Game.Advance();
        // Just over the two phases of 3 s together, so the transition has had time to finish even
        // though no picture was found.
        f.Game.Run(3.2f);

        Assert.False(f.Game.GM.isUpgradingBackground);
        Assert.Null(f.Game.GM.background.Picture);
        Assert.Equal("two", f.Game.ShownText);
        Assert.Equal(1, f.Warnings("Assets/Background/nowhere"));
    }

    [Fact]
    public void The_immediate_change_sets_the_picture_at_once_and_never_continues_the_story()
    {
        using var f = Chapter("b");
        var controller = f.Game.GM.background.Object.GetComponent<Talefold.Stage.BackGroundImageController>()!;
        controller.SetBackStaticImage("b");
        Assert.Equal("Assets/Background/b", f.Game.GM.background.Picture);
        // Longer than a full transition of 3 s, so a story continuation wrongly started by the
        // call would have played the door by now.
        f.Game.Run(4f);
        Assert.False(controller.IsTransitioning);
        Assert.DoesNotContain("play door", f.Game.Audio.Events);
    }
}
