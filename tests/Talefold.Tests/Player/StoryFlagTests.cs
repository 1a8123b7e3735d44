/*
 * Checks how story flags steer a chapter: lines and answers with an "if" condition, lines that
 * "set" flags, and what is stored in the preferences. Most tests build a chapter with With, Lit or
 * Answers, start it through Play and then tap, press or auto-play, comparing the index of the
 * current line. Script ids count from 1 while curIdx counts from 0, so nextId 6 means index 5.
 * Engine state such as heartCount and isautoPlaying is static, so tests set it after the game has
 * been created.
 */
using System.Text.Json.Nodes;
using Talefold.Platform.Preferences;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Player;

public sealed class StoryFlagTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Changes the given line itself and returns it, so that a key can be added inside an array
    /// expression.
    /// </summary>
    private static JsonObject With(JsonObject line, string key, JsonNode value)
    {
        line[key] = value;
        return line;
    }

    /// <summary>
    /// Writes the flags through GameState.FlagsText, the same format the game stores, so the saved
    /// key is well formed. Without arguments the key is still written, holding an empty set.
    /// </summary>
    private static MemoryPreferences Flagged(params string[] flags)
    {
        var p = new MemoryPreferences();
        p.SetString("FLAGS", GameState.FlagsText(flags));
        return p;
    }

    /// <summary>
    /// Writes the lines as chapter 1 before starting the game. Null preferences stand for a start
    /// without saved flags.
    /// </summary>
    private TestGame Play(MemoryPreferences? prefs, params JsonObject[] lines)
    {
        _content.Chapter(1, Script(lines));
        return new TestGame(_content, prefs);
    }

    // 0 camera, 1 "line 1", 2 "kept" only with "lamp", 3 "dark" only without it (leads to 5), 4 "line 4", 5 "line 5", 6 complete
    private static JsonObject[] Lit() =>
    [
        Camera(),
        Line(speaker: "Narrator", text: "line 1"),
        With(Line(speaker: "Narrator", text: "kept"), "if", "lamp"),
        With(Line(speaker: "Narrator", text: "dark", nextId: 6), "if", "!lamp"),
        Line(speaker: "Narrator", text: "line 4"),
        Line(speaker: "Narrator", text: "line 5"),
        Line(special: "complete"),
    ];

    [Theory]
    [InlineData(new string[0], new[] { 3, 5 })]
    [InlineData(new[] { "lamp" }, new[] { 2, 5 })]
    public void Taps_pass_over_lines_whose_condition_fails_to_where_they_lead(string[] flags, int[] shown)
    {
        using var game = Play(Flagged(flags), Lit());
        foreach (var idx in shown)
        {
            game.Advance();
            Assert.Equal(idx, game.GM.curIdx);
            Assert.True(game.App.Scene.Speaker.Object.ActiveInHierarchy);
        }
    }

    /// <summary>
    /// The first tap fails at 2, lands on the "out" at 3 and so moves on to 4. The second fails at
    /// 5 and lands on the "complete" at 6, which opens the chapter's end window. A special line
    /// reached through a failed one must act as if it had been stepped to directly.
    /// </summary>
    [Fact]
    public void A_failed_line_before_an_out_or_the_end_is_handled_as_the_step_handles_its_target()
    {
        var lines = Narration(7);
        lines[2] = With(Line(speaker: "Narrator", text: "hidden"), "if", "never");
        lines[3] = Line(special: "out");
        lines[5] = With(Line(speaker: "Narrator", text: "hidden too"), "if", "never");
        lines[6] = Line(special: "complete");
        using var game = Play(null, lines);
        game.Advance();
        Assert.Equal(4, game.GM.curIdx);
        game.Advance();
        Assert.True(game.App.Scene.UIManager.chapterCompletedUI!.Object.ActiveSelf);
    }

    [Fact]
    public void A_save_on_a_line_whose_condition_fails_resumes_where_that_line_leads()
    {
        var prefs = Flagged();
        // Index 2 needs "lamp", which is not set, so the resumed game has to open on 3, whose
        // "!lamp" holds.
        prefs.SetInt("CURIDX", 2);
        using var game = Play(prefs, Lit());
        Assert.Equal((3, "dark"), (game.GM.curIdx, game.App.Scene.Speaker.targetString));
    }

    [Fact]
    public void Auto_play_passes_over_failed_lines_too()
    {
        using var game = Play(null, Lit());
        Engine.isautoPlaying = true;
        // Auto-play picks its own moment to move on, so the loop waits for the index to leave 1,
        // for at most 600 frames.
        for (var frame = 0; frame < 600 && game.GM.curIdx == 1; frame++) game.Frames(1);
        Assert.Equal(3, game.GM.curIdx);
        Assert.Equal("dark", game.App.Scene.Speaker.targetString);
    }

    /// <summary>
    /// Index 2 leads to 3 (nextId 4) and 3 leads back to 2 (nextId 3), both failing. The search for
    /// a line to show must notice this, log it and leave the player on 1 instead of looping
    /// forever.
    /// </summary>
    [Fact]
    public void A_circle_of_failed_lines_is_a_fault_and_nothing_moves()
    {
        var lines = Narration(5);
        lines[2] = With(Line(speaker: "Narrator", text: "a", nextId: 4), "if", "never");
        lines[3] = With(Line(speaker: "Narrator", text: "b", nextId: 3), "if", "never");
        using var game = Play(null, lines);
        game.Advance();
        Assert.Equal(1, game.GM.curIdx);
        Assert.Contains(game.LogSink.Lines, l => l.Contains("circle", StringComparison.Ordinal));
    }

    // 0 camera, 1 question, 2 answers (A free -> 4, B 5 hearts -> 5 only with "clue", C free -> 6), 3 never,
    // 4 "after A" sets "asked" (its branch), 5 "after B", 6 "after C" only with "clue", 7 "line 7", 8 complete
    private static JsonObject[] Answers(bool third = true)
    {
        // Without a third answer, its text is null and its id 0. The "choicebif" key puts the
        // condition on the second answer alone.
        var answers = Line(choiceA: "Ask", idA: 5, choiceB: "Show the clue", germB: 5, idB: 6, choiceC: third ? "Leave" : null, idC: third ? 7 : 0);
        answers["choicebif"] = "clue";
        return
        [
            Camera(),
            Line(speaker: "Narrator", text: "Well?"),
            answers,
            Line(speaker: "Narrator", text: "never"),
            With(Line(speaker: "Narrator", text: "after A", nextId: 8), "set", "asked"),
            Line(speaker: "Narrator", text: "after B", nextId: 8),
            With(Line(speaker: "Narrator", text: "after C", nextId: 8), "if", "clue"),
            Line(speaker: "Narrator", text: "line 7"),
            Line(special: "complete"),
        ];
    }

    /// <summary>
    /// Takes the layout from whichever answer object is active and reads the labels of its active
    /// buttons in child order, which is the order the player sees.
    /// </summary>
    private static string[] ShownAnswers(TestGame game, out SceneLayout layout)
    {
        var ui = game.GM.answerController;
        layout = ui.threeAnswer.ActiveSelf ? SceneLayout.Three : SceneLayout.Two;
        var o = layout == SceneLayout.Three ? ui.threeAnswer : ui.twoAnswer;
        return o.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Talefold.Dialogue.AnswerObj>()!.answerText.Text).ToArray();
    }

    public enum SceneLayout { Two, Three }

    /// <summary>
    /// The layout follows the number of answers that hold, not the number written: three with one
    /// hidden use the two-button layout. A single remaining answer uses it as well, with its other
    /// button inactive.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "clue" }, SceneLayout.Three, new[] { "Ask", "Show the clue", "Leave" })]
    [InlineData(true, new string[0], SceneLayout.Two, new[] { "Ask", "Leave" })]
    [InlineData(false, new string[0], SceneLayout.Two, new[] { "Ask" })]
    public void Only_answers_whose_condition_holds_are_shown_in_order(bool third, string[] flags, SceneLayout expected, string[] texts)
    {
        using var game = Play(Flagged(flags), Answers(third));
        game.Advance();
        Assert.Equal(texts, ShownAnswers(game, out var layout));
        Assert.Equal(expected, layout);
    }

    /// <summary>
    /// AnswerSelected takes the written slot, so 2 means the hidden "Show the clue", and neither
    /// the line nor the 10 hearts may change. The second visible button belongs to slot 3, "Leave",
    /// which is free. Had it been wired to slot 2, it would have cost 5 hearts.
    /// </summary>
    [Fact]
    public void The_second_shown_button_buys_the_slot_behind_it_and_a_hidden_slot_cannot_be_bought()
    {
        using var game = Play(null, Answers());
        Engine.heartCount = 10;
        game.Advance();
        game.GM.AnswerSelected(2);
        Assert.Equal((2, 10), (game.GM.curIdx, Engine.heartCount));
        game.GM.answerController.twoAnswer.GetChild(1).GetComponent<Button>()!.Press();
        // "Leave" leads to a line shown only with "clue", which is passed over to line 7.
        Assert.Equal((7, 10), (game.GM.curIdx, Engine.heartCount));
    }

    /// <summary>
    /// Unlike AnswerSelected, the digit keys and AnswerButton count visible buttons: 2 is "Leave"
    /// although it was written third, and 3 is out of range with two shown.
    /// </summary>
    [Fact]
    public void Digit_keys_and_scripts_count_the_shown_answers_by_place()
    {
        using (var game = Play(null, Answers()))
        {
            game.Advance();
            game.App.World.KeyDown(Talefold.Platform.Input.Key.D2);
            game.Frames(1);
            Assert.Equal(7, game.GM.curIdx);
        }
        using (var game = Play(null, Answers()))
        {
            game.Advance();
            Assert.Null(Talefold.Authoring.SceneQuery.AnswerButton(game.App.World, game.App.Scene, 3, out var problem));
            Assert.Equal("answer 3: 2 answers are shown", problem);
            Assert.NotNull(Talefold.Authoring.SceneQuery.AnswerButton(game.App.World, game.App.Scene, 2, out _));
        }
    }

    [Fact]
    public void A_flag_set_by_an_answers_branch_is_in_the_same_save_as_the_target()
    {
        var prefs = new RecordingPreferences();
        using var game = Play(prefs, Answers());
        game.Advance();
        // Drops the writes made while starting and tapping, so that the count below covers the
        // button press alone. One save must hold both the new index and the flag, or a kill
        // between two saves could keep one without the other.
        prefs.Writes.Clear();
        game.GM.answerController.twoAnswer.GetChild(0).GetComponent<Button>()!.Press();
        Assert.Equal(1, prefs.Writes.Count(w => w == "(save)"));
        Assert.Equal((4, "[\"asked\"]"), (prefs.GetInt("CURIDX"), prefs.GetString("FLAGS")));
    }

    // Chapter 1 sets "met" (line 2) and reads "old" (set by an earlier chapter); chapter 2 sets "late".
    private void TwoChapters()
    {
        var one = Narration(5);
        one[2] = With(Line(speaker: "Narrator", text: "meet"), "set", "met");
        one[4] = Line(special: "complete");
        _content.Chapter(1, Script(one));
        var two = Narration(4);
        // A "set" value may list several flags, and "!" clears one: this line sets "late" and
        // clears "met".
        two[2] = With(Line(speaker: "Narrator", text: "late"), "set", "late,!met");
        two[3] = Line(special: "complete");
        _content.Chapter(2, Script(two));
    }

    /// <summary>
    /// The ways of leaving chapter 1 once "met" is set. QuitAndStart has no case in the switch
    /// below, because the quit that follows it is the whole action.
    /// </summary>
    public enum Way { QuitAndStart, Restart, NextChapter, ListSameChapter, ListOtherChapter }

    /// <summary>
    /// FLAGS holds the current flags and FLAGS_START those the chapter began with. Restarting, or
    /// picking the same chapter from the list, puts FLAGS back to the start set, so "met" is lost.
    /// Moving to another chapter copies the current flags into the start set instead. A plain quit
    /// leaves the two different.
    /// </summary>
    [Theory]
    [InlineData(Way.QuitAndStart, "[\"met\",\"old\"]", "[\"old\"]")]
    [InlineData(Way.Restart, "[\"old\"]", "[\"old\"]")]
    [InlineData(Way.NextChapter, "[\"met\",\"old\"]", "[\"met\",\"old\"]")]
    [InlineData(Way.ListSameChapter, "[\"old\"]", "[\"old\"]")]
    [InlineData(Way.ListOtherChapter, "[\"met\",\"old\"]", "[\"met\",\"old\"]")]
    public void Flags_through_save_restart_and_chapter_changes(Way way, string flags, string flagsStart)
    {
        TwoChapters();
        var prefs = Flagged("old");
        prefs.SetString("FLAGS_START", "[\"old\"]");
        prefs.SetInt("MAX_CHAPTER", 2);
        prefs.SetInt("TICKET", 5);
        using (var game = new TestGame(_content, prefs))
        {
            game.Advance();
            Assert.Equal(["met", "old"], game.App.World.Get<GameState>().Flags);
            var list = game.App.Scene.UIManager.chapterListUI!;
            switch (way)
            {
                case Way.Restart: game.GM.RestartChapter(); Engine.SaveGameInfo(); break;
                case Way.NextChapter:
                    game.Advance(); game.Advance();
                    game.App.Scene.UIManager.chapterCompletedUI!.StartNewChapterClicked();
                    break;
                case Way.ListSameChapter: list.ChapterSelected(1); break;
                case Way.ListOtherChapter:
                    // Chapter 2 only clears "met" (when played), so choosing it keeps the flag for now.
                    list.ChapterSelected(2);
                    break;
            }
            game.App.World.Quit();
        }
        Assert.Equal((flags, flagsStart), (prefs.GetString("FLAGS"), prefs.GetString("FLAGS_START")));
        // A second start from the same preferences must read back the very flags that were stored.
        using var again = new TestGame(_content, prefs);
        Assert.Equal(flags, GameState.FlagsText(again.App.World.Get<GameState>().Flags));
    }

    /// <summary>
    /// The cases are an object instead of a list, a list holding a number, a flag name with a
    /// space, and text that is not JSON. Each must leave an empty set and a game that still starts.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("[\"has space\"]")]
    [InlineData("not json")]
    public void A_damaged_flag_key_is_dropped_whole(string saved)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("FLAGS", saved);
        using var game = Play(prefs, Narration(4));
        Assert.Empty(game.App.World.Get<GameState>().Flags);
    }
}
