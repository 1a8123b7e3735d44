/*
 * Checks how the story position moves through a chapter: on start, resume, tap, answer, restart
 * and chapter end, and when the data is faulty. Tests write lines as chapter 1 with Play,
 * optionally with a saved position from At, then tap or answer and compare two values: GM.curIdx,
 * the line on show, and Engine.curId, the line a save would hold. They usually agree but part at
 * the end of a chapter. Targets in the script count lines from 1, both positions from 0, and a
 * nextId of 0 means no jump.
 */
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Player;

public sealed class SequencerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own content,
    /// which Dispose then releases.
    /// </summary>
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    private TestGame Play(MemoryPreferences? prefs, params System.Text.Json.Nodes.JsonObject[] lines)
    {
        _content.Chapter(1, Script(lines));
        return new TestGame(_content, prefs);
    }

    /// <summary>
    /// Preferences that hold only a saved position, which makes the game resume there instead of
    /// starting from the beginning.
    /// </summary>
    private static MemoryPreferences At(int curIdx)
    {
        var p = new MemoryPreferences();
        p.SetInt("CURIDX", curIdx);
        return p;
    }

    /// <summary>
    /// A nextId of 9 leads to index 8; 0 gives no target, so the position goes from 5 to 6.
    /// </summary>
    [Theory]
    [InlineData(9, 8)]
    [InlineData(0, 6)]
    public void A_tap_follows_nextId_or_takes_the_following_line(int nextId, int expected)
    {
        var lines = Narration(12);
        lines[5] = Line(speaker: "Narrator", text: "five", nextId: nextId);
        using var game = Play(At(5), lines);
        Assert.Equal(5, game.GM.curIdx);
        game.Advance();
        Assert.Equal(expected, game.GM.curIdx);
        Assert.Equal(expected, Engine.curId);
        Assert.Equal($"line {expected}", game.App.Scene.Speaker.targetString);
    }

    [Fact]
    public void Starting_at_zero_shows_index_one_or_line_zeros_target()
    {
        using (var game = Play(null, Narration(5)))
            Assert.Equal((1, "line 1"), (game.GM.curIdx, game.App.Scene.Speaker.targetString));
        var lines = Narration(5);
        lines[0] = Line(special: "camera", nextId: 4);
        using (var game = Play(null, lines))
            Assert.Equal(3, game.GM.curIdx);
    }

    [Fact]
    public void An_out_line_clears_the_stage_and_is_passed_over_once()
    {
        var lines = Narration(8);
        lines[2] = Line(special: "out");
        lines[4] = Line(special: "out");
        lines[5] = Line(special: "out");
        using var game = Play(null, lines);
        // A character and the notification are switched on by hand, so that finding them off later
        // proves the "out" line cleared them.
        game.GM.characterController.characObjs[0].SetActive(true);
        game.GM.notificationObj.SetActive(true);
        game.Advance();
        Assert.Equal(3, game.GM.curIdx);
        Assert.False(game.GM.characterController.characObjs[0].ActiveSelf);
        Assert.False(game.GM.notificationObj.ActiveSelf);
        // From index 3 the step passes over the "out" line at 4 and lands on 5. Only one such line
        // is skipped per step, so the second is stopped at and needs a tap of its own.
        game.Advance();
        // The second of two "out" lines is displayed like any other: nothing to say, nothing shown.
        Assert.Equal(5, game.GM.curIdx);
        Assert.False(game.App.Scene.Speaker.Object.ActiveSelf);
        Assert.False(game.GM.answerController.Object.ActiveSelf);
        game.Tap();
        Assert.Equal(6, game.GM.curIdx);
    }

    [Fact]
    public void A_tap_while_typing_completes_the_text_and_the_next_tap_moves_on()
    {
        using var game = Play(null, Narration(4));
        game.Frames(2);
        Assert.True(game.GM.isShowingChat);
        // Two frames have typed two characters, so the first tap finds the text unfinished and
        // only completes it.
        Assert.Equal("li", game.ShownText);
        game.Tap();
        Assert.Equal((1, "line 1", false), (game.GM.curIdx, game.ShownText, game.GM.isShowingChat));
        game.Tap();
        Assert.Equal(2, game.GM.curIdx);
    }

    [Fact]
    public void Taps_do_nothing_during_a_transition_a_window_auto_play_or_on_the_last_line()
    {
        using var game = Play(null, Narration(4));
        game.Advance();
        Assert.Equal(2, game.GM.curIdx);
        // Lets the text finish typing. Otherwise a tap would merely complete the text, and an
        // unchanged position would not show that the tap was refused.
        game.Frames(10);

        // Sets one blocking condition, checks that a tap leaves index 2 in place, and undoes it,
        // so that each condition is tested alone.
        void Refused(Action setUp, Action undo)
        {
            setUp();
            game.Tap();
            Assert.Equal(2, game.GM.curIdx);
            undo();
        }
        var bg = game.GM.background.Object.GetComponent<Talefold.Stage.BackGroundImageController>()!;
        Refused(() => bg.UpgradeBackgroundImage("bg_a"), bg.CancelTransition);
        Refused(() => game.GM.nameUIController.Object.SetActive(true), () => game.GM.nameUIController.Object.SetActive(false));
        Refused(() => Engine.isautoPlaying = true, () => Engine.isautoPlaying = false);
        game.GM.answerController.Object.SetActive(true);
        game.GM.NextClicked();
        Assert.Equal(2, game.GM.curIdx);
        game.GM.answerController.Object.SetActive(false);

        // With every condition undone the position moves again, which shows that the refusals left
        // nothing locked. Index 3 is the last of four lines, so the next attempt stays there.
        game.Advance();
        Assert.Equal(3, game.GM.curIdx);
        game.Advance();
        Assert.Equal(3, game.GM.curIdx);
    }

    [Fact]
    public void Stepping_onto_complete_ends_the_chapter_and_saves_its_index()
    {
        var lines = Narration(4);
        lines[3] = Line(special: "complete");
        var prefs = new MemoryPreferences();
        using var game = Play(prefs, lines);
        Engine.isautoPlaying = false;
        // The first step goes from index 1 to 2, the second onto the "complete" line at 3.
        game.Advance();
        game.Advance();
        Assert.True(game.App.Scene.UIManager.chapterCompletedUI!.Object.ActiveSelf);
        // The saved line stays on the closing line while the window is up, so a later save brings it back.
        Assert.Equal((0, 3, false), (game.GM.curIdx, Engine.curId, Engine.isautoPlaying));
        Assert.Equal(3, prefs.GetInt("CURIDX"));
    }

    [Fact]
    public void An_answer_jumps_straight_to_its_target_even_an_out_line()
    {
        var lines = Narration(22);
        lines[2] = Line(choiceA: "Left", idA: 20, choiceB: "Right", germB: 5, idB: 4);
        lines[19] = Line(special: "out", speaker: "Narrator", text: "out line");
        using var game = Play(null, lines);
        game.Advance();
        Assert.True(game.GM.answerController.Object.ActiveSelf);
        // Answer 1 carries idA 20, which is index 19. An ordinary step would pass over an "out"
        // line, but an answer's target is displayed as it is, with its text.
        game.GM.AnswerSelected(1);
        Assert.Equal(19, game.GM.curIdx);
        Assert.Equal("out line", game.App.Scene.Speaker.targetString);
        // The save after an answer holds its target, so a resume does not ask (and charge) again.
        Assert.Equal(19, Engine.curId);
    }

    [Fact]
    public void An_answer_that_costs_too_much_changes_nothing()
    {
        var lines = Narration(6);
        lines[2] = Line(choiceA: "Cheap", idA: 4, choiceB: "Dear", germB: 40, idB: 5);
        using var game = Play(null, lines);
        game.Advance();
        // The answer costs 40 and only 37 are held, so the notice appears, nothing is deducted and
        // the question stays open for another choice.
        game.GM.AnswerSelected(2);
        Assert.True(game.GM.nodiamondObj.ActiveSelf);
        Assert.Equal((2, 37), (game.GM.curIdx, Engine.heartCount));
        Assert.True(game.GM.answerController.Object.ActiveSelf);
    }

    [Fact]
    public void Resuming_rebuilds_the_stage_then_shows_the_saved_line()
    {
        var lines = Narration(16);
        lines[3] = Line(speaker: "Narrator", text: "cafe", background: "cafe");
        lines[6] = Line(speaker: "Narrator", text: "harbor", background: "harbor");
        // Both pictures must exist before Play builds the game, because the resume already sets
        // the background in the constructor.
        _content.File_("Assets/Background/cafe.png", "x").File_("Assets/Background/harbor.png", "x");
        using var game = Play(At(14), lines);
        Assert.Equal(14, game.GM.curIdx);
        Assert.Equal("line 14", game.App.Scene.Speaker.targetString);
        // Of the lines before index 14, both 3 and 6 set a background; the later one decides what
        // is on show after the resume.
        Assert.Equal("Assets/Background/harbor", game.GM.background.Picture);
    }

    [Fact]
    public void A_saved_line_outside_the_script_starts_from_the_beginning_and_says_why()
    {
        // Index 40 does not exist in a script of five lines, so the saved position is dropped and
        // the game starts at index 1 as a new one would.
        using var game = Play(At(40), Narration(5));
        Assert.Equal(1, game.GM.curIdx);
        Assert.Contains(game.LogSink.Lines, l => l.Contains("saved line index 40", StringComparison.Ordinal));
    }

    [Fact]
    public void A_target_outside_the_script_is_logged_once_and_nothing_moves()
    {
        var lines = Narration(5);
        // Target 9 would be index 8, but the last index is 4.
        lines[1] = Line(speaker: "Narrator", text: "x", nextId: 9);
        using var game = Play(null, lines);
        game.Advance();
        // This second attempt meets the same bad target; Assert.Single below fails if it is logged
        // again.
        game.Tap();
        Assert.Equal(1, game.GM.curIdx);
        var faults = game.LogSink.Lines.Where(l => l.Contains("\"nextid\"", StringComparison.Ordinal)).ToArray();
        var fault = Assert.Single(faults);
        Assert.Contains("\"chapter1_new\", line index 1", fault, StringComparison.Ordinal);
    }

    [Fact]
    public void A_system_speaker_shows_no_box_and_the_next_tap_moves_on()
    {
        var lines = Narration(4);
        lines[1] = Line(speaker: "SYSTEM", text: "hidden");
        using var game = Play(null, lines);
        Assert.False(game.GM.isShowingChat);
        Assert.False(game.App.Scene.Speaker.Object.ActiveSelf);
        // No text is being typed for this speaker, so there is nothing to complete and a single
        // tap moves on.
        game.Tap();
        Assert.Equal(2, game.GM.curIdx);
    }

    [Fact]
    public void A_restart_starts_as_a_fresh_start_does()
    {
        var lines = Narration(6);
        using var game = Play(null, lines);
        game.Advance();
        game.Advance();
        // One frame leaves the text of index 3 half typed, so the restart has to replace a line in
        // progress as well as reset both positions.
        game.Frames(1);
        Assert.True(game.GM.isShowingChat);
        game.GM.RestartChapter();
        Assert.Equal((1, 1, "line 1"), (game.GM.curIdx, Engine.curId, game.App.Scene.Speaker.targetString));
    }

    /// <summary>
    /// The first case writes no chapter at all; the second writes a good chapter but a cast file
    /// whose "chapter1" is a number. Both end in the same message, while the log entry tells them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_faulty_chapter_shows_a_message_instead_of_an_empty_page(bool missing, bool badCast)
    {
        if (!missing) _content.Chapter(1, Script(Narration(4)));
        if (badCast) _content.WriteCast("{\"chapter1\": 5}");
        using var game = new TestGame(_content);
        Assert.True(game.GM.faultLabel!.Object.ActiveSelf);
        Assert.Equal("Chapter 1 could not be loaded.", game.GM.faultLabel.Text);
        Assert.Contains(game.LogSink.Lines, l => l.Contains(missing ? "chapter1_new" : "\"characters\"", StringComparison.OrdinalIgnoreCase));
    }
}
