/*
 * Checks two ways in which showing a line takes more than one step: a silent character entrance is
 * merged with the next line when another character speaks there, and a line with a new background
 * waits for its transition. Play writes the lines as chapter 1 and starts a game, which moves to
 * index 1 at once, so a pair opening there is already merged when the constructor returns.
 */
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Player;

public sealed class PairAndTransitionTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    private TestGame Play(params System.Text.Json.Nodes.JsonObject[] lines)
    {
        _content.Chapter(1, Script(lines));
        return new TestGame(_content);
    }

    /// <summary>
    /// In the first case silent character 2 is followed by speaking character 3, so the start goes
    /// on to index 2. In the second the same character speaks, so the lines stay separate. In the
    /// third the line at 2 is silent too, so no pair forms at 1, but 2 pairs with character 4 at 3.
    /// </summary>
    [Theory]
    // second line's character, whether it speaks, third line: the indexes the two steps stop at
    [InlineData(3, true, 0, 2, 3)]
    [InlineData(2, true, 0, 1, 2)]
    [InlineData(3, false, 4, 1, 3)]
    public void A_silent_entrance_before_another_speaker_is_shown_as_a_pair(int secondChar, bool secondSpeaks, int thirdChar, int firstStop, int secondStop)
    {
        var lines = Narration(6);
        lines[1] = Line(charId: 2, position: 1, distance: 1);
        lines[2] = Line(charId: secondChar, speaker: secondSpeaks ? "June" : "", text: secondSpeaks ? "pair" : "");
        if (thirdChar > 0) lines[3] = Line(charId: thirdChar, speaker: "Theo", text: "third");
        using var game = Play(lines);
        Assert.Equal(firstStop, game.GM.curIdx);
        Assert.Equal(firstStop, Engine.curId);
        game.Advance();
        Assert.Equal(secondStop, game.GM.curIdx);
        // A "display double" entry is logged per pair; each of the two terms counts one possible
        // pair, opening at index 1 or at index 2.
        Assert.Equal(game.LogSink.Lines.Count(l => l == "display double"), (secondChar != 2 && secondSpeaks ? 1 : 0) + (thirdChar > 0 ? 1 : 0));
    }

    [Fact]
    public void A_pair_opening_on_the_last_line_is_displayed_alone()
    {
        var lines = Narration(3);
        lines[2] = Line(charId: 2);
        using var game = Play(lines);
        // Index 2 is the last of three lines, so there is no following line to pair with.
        Assert.False(game.GM.CheckIfDoubleDidsplay(2));
    }

    [Fact]
    public void A_new_background_holds_the_line_until_the_transition_ends()
    {
        _content.File_("Assets/Background/cafe.png", "x");
        var lines = Narration(5);
        lines[2] = Line(speaker: "June", text: "after", background: "cafe");
        using var game = Play(lines);
        game.Advance();
        Assert.Equal(2, game.GM.curIdx);
        Assert.True(game.GM.isUpgradingBackground);
        // One second in, the transition is still under way: the old picture is up, the speech box
        // is hidden and a tap is refused. By 3.2 s in total it has ended.
        game.Run(1.0f);
        Assert.False(game.App.Scene.Speaker.Object.ActiveSelf);
        Assert.NotEqual("Assets/Background/cafe", game.GM.background.Picture);
        game.Tap();
        Assert.Equal(2, game.GM.curIdx);
        game.Run(2.2f);
        Assert.False(game.GM.isUpgradingBackground);
        Assert.Equal("Assets/Background/cafe", game.GM.background.Picture);
        Assert.Equal("after", game.App.Scene.Speaker.targetString);
        Assert.True(game.App.Scene.Speaker.Object.ActiveSelf);
    }

    [Fact]
    public void A_pair_behind_a_transition_is_completed_when_it_ends()
    {
        var lines = Narration(6);
        lines[2] = Line(charId: 2, background: "cafe");
        lines[3] = Line(charId: 3, speaker: "June", text: "pair", background: "harbor");
        using var game = Play(lines);
        game.Advance();
        Assert.Equal(2, game.GM.curIdx);
        // The partner at index 3 is held back until the transition of index 2 ends. Its own
        // background, "harbor", leaves no transition running at this point.
        game.Run(3.1f);
        Assert.Equal(3, game.GM.curIdx);
        Assert.Equal(3, Engine.curId);
        Assert.Equal("pair", game.App.Scene.Speaker.targetString);
        Assert.False(game.GM.isUpgradingBackground);
    }
}
