using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

/// <summary>Blinks and the other small motions that keep a figure on stage alive.</summary>
public sealed class FigureLifeTests
{
    /// <summary>Brings character 1 on with an expression, then records the game times at which a blink starts.</summary>
    private static List<float> BlinkStarts(string expression, float seconds, int seed = 7)
    {
        using var f = new StageFixture();
        f.Stage.BlinkSeed = seed;
        f.Enter(1, expression: expression);
        var starts = new List<float>();
        var was = false;
        for (var t = 0f; t < seconds; t += 1 / 30f)
        {
            f.Game.Run(1 / 30f);
            var blinking = f.Track(1, 2) == "blink" && f.Graphic(1).AnimationState.GetCurrent(2)!.Time < 0.1f;
            if (blinking && !was) starts.Add(f.Now);
            was = blinking;
        }
        return starts;
    }

    [Fact]
    public void Blinks_come_at_irregular_gaps_of_two_to_six_seconds_and_replay_from_the_seed()
    {
        var starts = BlinkStarts("smile", 60);
        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Count >= 9, $"{gaps.Count} gaps in a minute");
        // Frames are a thirtieth of a second apart, so a gap is seen to within one frame.
        Assert.All(gaps, g => Assert.InRange(g, 2f - 0.04f, 6f + 0.04f));
        Assert.True(gaps.Max() - gaps.Min() > 1f, "the gaps vary");
        Assert.Equal(starts, BlinkStarts("smile", 60));
        Assert.NotEqual(starts, BlinkStarts("smile", 60, seed: 8));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("smile", true)]
    [InlineData("sad", true)]
    [InlineData("laugh", false)]
    public void Every_expression_with_open_eyes_blinks_and_a_laugh_with_shut_eyes_does_not(string expression, bool blinks)
    {
        var starts = BlinkStarts(expression, 13);
        Assert.Equal(blinks, starts.Count >= 2);
        if (!blinks) Assert.Empty(starts);
    }

    [Fact]
    public void A_finished_blink_is_taken_off_so_the_expression_shows_again_and_the_expression_state_is_kept()
    {
        using var f = new StageFixture();
        f.Enter(1, expression: "sad");
        var blinks = 0;
        for (var i = 0; i < 30 * 15; i++)
        {
            f.Game.Run(1 / 30f);
            var blink = f.Graphic(1).AnimationState.GetCurrent(2);
            if (blink?.Time < 1 / 30f + 0.001f) blinks++;
            // Left on its track past its end, a blink would hold the eyes in its last pose.
            Assert.True(blink == null || blink.Time <= blink.Animation.Duration + 1 / 30f + 0.001f, $"blink held at {blink?.Time}");
            Assert.Equal(("idle", "sad"), (f.Track(1, 0), f.Track(1, 1)));
        }
        Assert.InRange(blinks, 2, 8);
    }

    [Fact]
    public void A_change_of_expression_blends_from_the_old_face_and_has_let_go_of_it_a_fifth_of_a_second_later()
    {
        using var f = new StageFixture();
        f.Enter(1, expression: "smile");
        f.Stage.ShowCharacterAnimation(StageFixture.Line(1, expression: "sad"));
        var face = f.Graphic(1).AnimationState.GetCurrent(1)!;
        Assert.Equal(("sad", "smile"), (face.Animation.Name, face.MixingFrom?.Animation.Name));
        f.Game.Run(0.1f);
        Assert.InRange(face.MixAlpha, 0.3f, 0.8f);
        f.Game.Run(0.15f);
        Assert.Null(face.MixingFrom);
    }

    [Fact]
    public void The_speaker_s_mouth_moves_while_the_text_types_and_rests_when_it_ends_and_narration_moves_none()
    {
        using var f = new StageFixture("""{"characters":{"1":{"speaker":["Iris"]},"2":{"speaker":["Theo"]}}}""",
            Camera(),
            Line(speaker: "Iris", text: "A line long enough to type for a good while, word by word, on and on.", charId: 1, position: 1, distance: 1, expression: "smile"),
            Line(speaker: "Theo", text: "Mine is a line that types for a while too, on and on and on.", charId: 2, position: 3, distance: 1),
            Line(speaker: "Theo", text: "While Iris looks sad, I go on talking for a good long while.", charId: 1, expression: "sad"),
            Line(speaker: "Narrator", text: "Rain taps on the glass for a long, long time before anyone speaks.", charId: 1, expression: "sad"),
            Line(speaker: "<myname>", text: "Me, talking on and on about nothing much at all, for ages.", charId: 1, expression: "sad"));
        // The story opens on Iris's line, typing.
        f.Game.Run(0.1f);
        Assert.StartsWith("A line", f.Game.ShownText, StringComparison.Ordinal);
        Assert.Equal("talk", f.Track(1, 3));
        // The mouth's track sits above the face, and the expression under it is the line's own.
        // Through the whole typing, also once the expression has come on under it.
        while (f.Game.GM.isShowingChat && f.Now < 20)
        {
            Assert.Equal("talk", f.Track(1, 3));
            f.Game.Run(1 / 30f);
        }
        Assert.True(f.Now > 1f, $"typed out at {f.Now}");
        Assert.Equal("smile", f.Track(1, 1));

        f.Game.Run(20f);
        Assert.Null(f.Track(1, 3));
        Assert.Equal("smile", f.Track(1, 1));

        // The mouth that moves is the speaker's, known by name, not the figure the line shows.
        foreach (var (opening, talking) in new[] { ("Mine", 2), ("While", 2), ("Rain", 0), ("Me", 0) })
        {
            f.Game.Advance();
            f.Game.Run(0.6f);
            Assert.StartsWith(opening, f.Game.ShownText, StringComparison.Ordinal);
            Assert.True(f.Game.GM.isShowingChat);
            foreach (var id in new[] { 1, 2 }) Assert.Equal(id == talking ? "talk" : null, f.Track(id, 3));
        }
    }
}
