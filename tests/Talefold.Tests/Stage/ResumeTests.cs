using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public sealed class ResumeTests
{
    [Fact]
    public void The_stage_is_rebuilt_from_the_nearest_background_and_music_and_the_characters_since_that_background()
    {
        using var f = new StageFixture(
            Camera(),
            Line(speaker: "N", text: "0", background: "a", sound: "tense"),
            Line(speaker: "N", text: "1", charId: 1, position: 1, distance: 1),
            Line(speaker: "N", text: "2", background: "b", sound: "calm", charId: 2, position: 3, distance: 1),
            Line(speaker: "N", text: "3", charId: 3, position: 2, distance: 1),
            Line(speaker: "N", text: "4", charId: 3, expression: "<"),
            Line(speaker: "N", text: "5", charId: 2, position: 1, distance: 1),
            Line(speaker: "N", text: "6", special: "SFX", sound: "door"),
            Line(speaker: "N", text: "7"));
        var gm = f.Game.GM;
        var before = f.Game.Audio.Events.Count;
        gm.curIdx = 8;
        gm.InitCharacterGroup();
        gm.SetPrevEnvState();

        Assert.Equal("Assets/Background/b", gm.background.Picture);
        var played = f.Game.Audio.Events.Skip(before).ToList();
        Assert.Contains("play calm loop", played);
        Assert.DoesNotContain(played, e => e.StartsWith("play door", StringComparison.Ordinal) || e.StartsWith("play tense", StringComparison.Ordinal));
        Assert.False(f.Charac(1).ActiveSelf);
        // Character 2 came in on the background's own line and was moved later, shown at once without a fade.
        Assert.Equal((true, 2, 1f), (f.Charac(2).ActiveSelf, f.SlotOf(2), f.Graphic(2).Color.A));
        Assert.Null(f.Track(2, 1));
        // A rebuilt figure loops idle on the base track and so moves over the next frames, its expression track untouched.
        Assert.Equal("idle", f.Track(2, 0));
        var head = f.Graphic(2).Skeleton.Bones[0].World;
        f.Game.Run(0.5f);
        Assert.NotEqual(head, f.Graphic(2).Skeleton.Bones[0].World);
        Assert.Null(f.Track(2, 1));
        // Character 3 left on line 4: the rebuilt stage shows it gone at once, not fading over the first frames.
        Assert.True(f.Charac(3).ActiveSelf);
        Assert.Equal(0f, f.Graphic(3).Color.A);
        f.Game.Run(1f);
        Assert.Null(f.Track(2, 1));
        Assert.Equal(0f, f.Graphic(3).Color.A);
    }

    [Fact]
    public void Without_an_earlier_background_the_picture_stays_and_characters_replay_from_the_start_and_music_already_playing_goes_on()
    {
        using var f = new StageFixture(
            Camera(),
            Line(speaker: "N", text: "0", sound: "calm", charId: 1, position: 1, distance: 1),
            Line(speaker: "N", text: "1"),
            Line(speaker: "N", text: "2"));
        var gm = f.Game.GM;
        f.Game.Advance();
        Assert.Single(f.Game.Audio.Events, e => e == "play calm loop");
        var picture = gm.background.Picture;

        gm.curIdx = 3;
        gm.InitCharacterGroup();
        gm.SetPrevEnvState();

        Assert.Equal(picture, gm.background.Picture);
        // The count is still one from before the rebuild, so the running track was not started a
        // second time.
        Assert.Single(f.Game.Audio.Events, e => e == "play calm loop");
        Assert.True(f.Charac(1).ActiveSelf);
        Assert.Equal(1f, f.Graphic(1).Color.A);
    }

    // 1 Iris on the right; 2 answers: A (3, 4, then on to 7) moves her left, B (5, 6) brings Theo to the
    // middle; 7 the join; 8 an "out"; 9 June comes in on the right; 10 the end.
    public static TheoryData<int, string> Branches => new()
    {
        { 4, "1:0" },        // inside A: Iris moved left
        { 6, "1:2 2:1" },    // inside B: A's move is a branch the player did not take
        { 7, "1:0 2:1" },    // after the join either branch may have been taken: both replay in script order
        { 10, "3:2" },       // the "out" emptied the stage: only June, who came in after it
    };

    [Theory]
    [MemberData(nameof(Branches))]
    public void A_resume_replays_only_the_lines_that_lead_to_the_saved_one_and_nothing_from_before_an_out(int saved, string stage)
    {
        using var f = new StageFixture(
            Camera(),
            Line(speaker: "N", text: "1", background: "a", charId: 1, position: 1, distance: 1),
            Line(choiceA: "A", idA: 4, choiceB: "B", idB: 6),
            Line(speaker: "N", text: "A1", charId: 1, position: 3, distance: 1),
            Line(speaker: "N", text: "A2", nextId: 8),
            Line(speaker: "N", text: "B1", charId: 2, position: 2, distance: 1),
            Line(speaker: "N", text: "B2"),
            Line(speaker: "N", text: "join"),
            Line(special: "out"),
            Line(speaker: "N", text: "after", charId: 3, position: 1, distance: 1),
            Line(speaker: "N", text: "end"));
        var gm = f.Game.GM;
        gm.curIdx = saved;
        gm.InitCharacterGroup();
        gm.SetPrevEnvState();

        var shown = Enumerable.Range(1, 3).Where(n => f.Charac(n).ActiveSelf && f.Graphic(n).Color.A > 0).Select(n => $"{n}:{f.SlotOf(n)}");
        Assert.Equal(stage, string.Join(" ", shown));
    }
}
