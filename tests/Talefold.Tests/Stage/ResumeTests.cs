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
        Assert.Single(f.Game.Audio.Events, e => e == "play calm loop");
        Assert.True(f.Charac(1).ActiveSelf);
        Assert.Equal(1f, f.Graphic(1).Color.A);
    }
}
