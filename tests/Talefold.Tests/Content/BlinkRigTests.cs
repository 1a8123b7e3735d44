/*
 * Poses each shipped figure through the skeletal animation classes and reads which picture sits in
 * its eyes slot. The idle loop is first stepped alone to show that it keeps the eyes open. Then
 * each expression is laid over idle, a blink over both, and the blink is taken off again, with the
 * eyes checked at each stage. One skeleton is shared by all the steps, while each expression gets
 * a fresh animation state.
 */
using Talefold.Platform.Skeletal;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Content;

/// <summary>The shipped figures' rigs: the blink closes the eyes over every expression that shows them open.</summary>
public sealed class BlinkRigTests
{
    /// <summary>
    /// Expressions showing one of these have no open eyes for a blink to close, so the test passes
    /// over them.
    /// </summary>
    private static readonly string[] ShutEyes = ["eyesClosed", "eyesHappy"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_blink_shuts_the_eyes_of_every_open_eyed_expression_and_the_idle_loop_never_blinks_by_itself(int id)
    {
        var data = SkeletonData.Parse(File.ReadAllText(TestPaths.RequireRepoFile($"content/Assets/Characters/charac{id}.json")));
        var skeleton = new Skeleton(data);
        string? Eyes() => skeleton.FindSlot("eyes")!.Attachment?.Name;

        // The fixed blink in the loop is gone: the game times blinks itself, at irregular gaps.
        var idle = new AnimationState(data);
        idle.SetAnimation(0, "idle", true);
        // Covers about 4.2 seconds in steps of 0.02, fine enough to catch a blink lasting only a
        // few frames.
        for (var t = 0f; t < 4.2f; t += 0.02f)
        {
            idle.Update(0.02f);
            idle.Apply(skeleton);
            Assert.Equal("eyesOpen", Eyes());
        }

        var open = 0;
        foreach (var expression in data.Animations.Select(a => a.Name).Where(n => n is not ("idle" or "blink")))
        {
            var state = new AnimationState(data);
            state.SetAnimation(0, "idle", true);
            state.SetAnimation(1, expression, false);
            // A full second lets the expression take hold before its eyes are read as the ones to
            // return to.
            state.Update(1f);
            state.Apply(skeleton);
            var shown = Eyes();
            if (ShutEyes.Contains(shown)) continue;
            open++;
            var blink = state.SetAnimation(CharacterBlinkTrack, "blink", false)!;
            state.Update(0.1f);
            state.Apply(skeleton);
            Assert.True(Eyes() == "eyesClosed", $"{expression}: eyes {Eyes()} mid-blink");
            // Pupils have a slot of their own and would show on top of the closed lids if the
            // blink left them attached.
            Assert.Null(skeleton.FindSlot("pupils")!.Attachment);
            // Taken off once it ends, the expression's own eyes come back.
            state.Update(blink.Animation.Duration);
            // The 0.1 seconds already played plus the full duration puts the blink past its end.
            Assert.True(blink.IsComplete);
            state.ClearTrack(CharacterBlinkTrack);
            state.Apply(skeleton);
            Assert.Equal(shown, Eyes());
        }
        // Guards the skip above: if most expressions counted as shut, the loop would pass having
        // tested little.
        Assert.True(open >= 7, $"{open} open-eyed expressions");
    }

    /// <summary>
    /// Taken from the game's own controller, so the test blinks on the track the game uses.
    /// </summary>
    private const int CharacterBlinkTrack = Talefold.Stage.CharacterViewController.BlinkTrack;
}
