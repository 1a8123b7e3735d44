/*
 * Covers the story's history from both ends: the HistoryLog that records lines and chosen answers,
 * and the panel that lists them. Start enters a game with a known player name,
 * PlayThroughTheAnswer brings it past a bought answer, and Key and Shown work the panel and read
 * it back. The panel tests check that opening, scrolling and closing leave the story's position,
 * hearts and save alone. The remaining tests follow the log through saving, resuming, restarting,
 * unusable saved text and its size limit.
 */
using System.Numerics;
using Talefold.Platform.Input;
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

public sealed class HistoryTests
{
    // 0 camera, 1 June speaks (with the name), 2 narration, 3 answers (Left free -> 5, Right 5 hearts -> 6),
    // 4 unreachable, 5 after Left, 6 after Right with a new background, 7 one more, 8 complete
    private static FixtureContent Chapter() =>
        new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "June", text: "Hello, <myname>."),
            Line(speaker: "Narrator", text: "The bell rings."),
            Line(choiceA: "Left", idA: 6, choiceB: "Right", germB: 5, idB: 7),
            Line(speaker: "Narrator", text: "never"),
            Line(speaker: "Narrator", text: "after Left"),
            Line(speaker: "June", text: "after <b>Right</b>", background: "cafe"),
            Line(speaker: "<myname>", text: "Me again."),
            Line(special: "complete")));

    /// <summary>
    /// A point beyond the panel, near the left edge, where a tap closes the history.
    /// </summary>
    private static readonly Vector2 Outside = new(10, 640);

    /// <summary>
    /// The name is set before the game page is entered, because the first line contains
    /// &lt;myname&gt; and is recorded on entry; the tests expect it as "Hello, Wren."
    /// </summary>
    private static TestGame Start(FixtureContent content, MemoryPreferences? prefs = null)
    {
        var g = new TestGame(content, prefs, enterGame: false);
        g.App.State.PlayerName = "Wren";
        g.App.EnterGamePage();
        return g;
    }

    /// <summary>Plays to line 6: the answer bought, its line's transition ended.</summary>
    private static void PlayThroughTheAnswer(TestGame g)
    {
        g.Advance();
        g.Advance();
        Assert.True(g.GM.answerController.Object.ActiveSelf);
        g.GM.answerController.AnswerSelected(2);
        g.Run(3.5f);
        Assert.Equal(6, g.GM.curIdx);
    }

    /// <summary>
    /// Runs one frame after the key goes down, so the effect can be checked as soon as this
    /// returns.
    /// </summary>
    private static void Key(TestGame g, Key key)
    {
        g.App.World.KeyDown(key);
        g.Frames(1);
    }

    /// <summary>
    /// Reads the slots from top to bottom, so the last item is the newest one in view. Inactive
    /// slots are skipped, and a name is put in front where its label is active, which leaves
    /// narration and answers without one.
    /// </summary>
    private static List<string> Shown(TestGame g) =>
        g.App.Scene.History.slots.Where(s => s.Holder.ActiveSelf)
            .OrderBy(s => s.Holder.LocalPosition.Y)
            .Select(s => (s.Name.Object.ActiveSelf ? s.Name.Text + ": " : "") + s.Text.Text).ToList();

    [Fact]
    public void After_answers_and_a_transition_it_lists_the_lines_with_the_answer_marked_newest_at_the_bottom()
    {
        using var content = Chapter();
        using var g = Start(content);
        PlayThroughTheAnswer(g);
        var entries = g.App.State.History.Entries;
        // The narrator is stored as an empty speaker, and so is an answer, which the flag tells
        // apart. Markup such as <b> stays in the text as written.
        Assert.Equal(
            [("June", "Hello, Wren.", false), ("", "The bell rings.", false), ("", "Right", true), ("June", "after <b>Right</b>", false)],
            entries.Select(e => (e.Speaker, e.Text, e.IsAnswer)));

        Key(g, Platform.Input.Key.PageUp);
        Assert.True(g.App.Scene.History.IsOpen);
        Assert.Equal(
            ["June: Hello, Wren.", "The bell rings.", Talefold.Settings.ReadingTexts.HistoryAnswerMark + "Right", "June: after <b>Right</b>"],
            Shown(g));
    }

    [Fact]
    public void Open_scroll_and_close_change_nothing_of_the_story_and_hold_auto_play()
    {
        using var content = new FixtureContent().Chapter(1, Script([.. Narration(12), Line(special: "complete")]));
        using var g = Start(content);
        for (var i = 0; i < 8; i++) g.Advance();
        // Position, line id, hearts, tickets and the saved index are taken together, so one
        // comparison later shows that none of them moved.
        var before = (g.GM.curIdx, g.App.State.LineId, Engine.heartCount, Engine.ticketCount, g.Prefs.GetInt("CURIDX"));
        var history = g.App.Scene.History;

        g.App.World.Wheel(1);
        g.Frames(1);
        Assert.True(history.IsOpen);
        Assert.Equal(8, history.BottomEntry);
        Assert.Equal("line 9", Shown(g)[^1]);
        // Wheel and arrows by one, Page Up by a page; never above the first full page.
        g.App.World.Wheel(2);
        g.Frames(1);
        Assert.Equal(6, history.BottomEntry);
        Key(g, Platform.Input.Key.Down);
        Assert.Equal(7, history.BottomEntry);
        Key(g, Platform.Input.Key.PageUp);
        Assert.Equal(4, history.BottomEntry);
        Assert.Equal("line 1", Shown(g)[0]);
        Key(g, Platform.Input.Key.PageDown);
        Assert.Equal(8, history.BottomEntry);

        // A tap on the panel neither closes it nor reaches the stage; auto-play waits while it is open.
        g.Tap();
        Assert.True(history.IsOpen);
        g.Engine.AutoStartGame(true);
        // Auto-play is switched on with the panel open, and 3 s is longer than the 1.3 s that
        // suffices for it to move on below.
        g.Run(3f);
        Assert.Equal(before, (g.GM.curIdx, g.App.State.LineId, Engine.heartCount, Engine.ticketCount, g.Prefs.GetInt("CURIDX")));

        // The wheel turned down at the newest entry closes it; auto-play then goes on.
        g.App.World.Wheel(-1);
        g.Frames(1);
        Assert.False(history.IsOpen);
        g.Run(1.3f);
        Assert.Equal(10, g.GM.curIdx);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("outside")]
    [InlineData("wheel-down")]
    [InlineData("menu")]
    public void It_opens_from_the_menu_and_closes_each_way(string way)
    {
        using var content = Chapter();
        using var g = Start(content);
        var history = g.App.Scene.History;
        if (way == "menu")
        {
            // This way differs in how the panel opens: the settings menu must give way to it. The
            // other three open it with Page Up and differ in how it closes.
            g.GM.HomeButtonClicked();
            g.App.Scene.UIManager.settingUI!.HistoryButtonClicked();
            Assert.True(history.IsOpen);
            Assert.False(g.App.Scene.UIManager.settingUI.Object.ActiveSelf);
            Key(g, Platform.Input.Key.Escape);
        }
        else
        {
            Key(g, Platform.Input.Key.PageUp);
            Assert.True(history.IsOpen);
            if (way == "escape") Key(g, Platform.Input.Key.Escape);
            else if (way == "outside")
            {
                g.App.World.Tap(Outside);
                g.Frames(1);
            }
            else
            {
                // A freshly opened panel stands at the newest entry, so one notch down closes it
                // without scrolling first.
                g.App.World.Wheel(-1);
                g.Frames(1);
            }
        }
        Assert.False(history.IsOpen);
        // Closing it is not a step of the story.
        Assert.Equal(1, g.GM.curIdx);
    }

    [Fact]
    public void It_opens_over_the_answers_and_gives_them_back_unanswered()
    {
        using var content = Chapter();
        using var g = Start(content);
        g.Advance();
        g.Advance();
        Key(g, Platform.Input.Key.PageUp);
        Assert.True(g.App.Scene.History.IsOpen);
        Key(g, Platform.Input.Key.D2);
        Assert.Equal((3, 37), (g.GM.curIdx, Engine.heartCount));
        Key(g, Platform.Input.Key.Escape);
        Assert.False(g.App.Scene.History.IsOpen);
        Assert.True(g.GM.answerController.Object.ActiveSelf);
        Key(g, Platform.Input.Key.D2);
        Assert.Equal((6, 32), (g.GM.curIdx, Engine.heartCount));
    }

    [Fact]
    public void The_history_survives_a_resume_without_the_resumed_line_twice_and_a_restart_empties_it()
    {
        using var content = Chapter();
        var prefs = new MemoryPreferences();
        List<HistoryEntry> saved;
        using (var g = Start(content, prefs))
        {
            PlayThroughTheAnswer(g);
            g.Advance();
            saved = g.App.State.History.Entries.ToList();
            Assert.Equal(5, saved.Count);
            g.App.World.Quit();
        }
        Assert.True(prefs.HasKey(HistoryLog.PreferenceKey));
        using var again = Start(content, prefs);
        Assert.Equal(7, again.GM.curIdx);
        Assert.Equal(saved, again.App.State.History.Entries);

        Engine.ticketCount = 1;
        again.App.Scene.UIManager.RestartChapter();
        Assert.Equal([("June", "Hello, Wren.")], again.App.State.History.Entries.Select(e => (e.Speaker, e.Text)));
    }

    [Fact]
    public void A_saved_history_of_another_chapter_or_in_a_form_this_game_never_wrote_starts_empty()
    {
        using var content = Chapter();
        var prefs = new MemoryPreferences();
        prefs.SetInt("CHAPTERID", 1);
        prefs.SetInt("CURIDX", 2);
        prefs.SetString(HistoryLog.PreferenceKey, """{"Chapter":4,"Entries":[{"Line":1,"Speaker":"X","Text":"old","IsAnswer":false}]}""");
        using (var g = Start(content, prefs))
            Assert.Equal(["The bell rings."], g.App.State.History.Entries.Select(e => e.Text));
        // Text that cannot be parsed must end the same way, with the game starting normally and no
        // exception.
        prefs.SetString(HistoryLog.PreferenceKey, "not json");
        using var bad = Start(content, prefs);
        Assert.Equal(["The bell rings."], bad.App.State.History.Entries.Select(e => e.Text));
    }

    [Fact]
    public void Only_the_last_200_entries_are_kept()
    {
        var log = new HistoryLog();
        log.BeginChapter(1, fromStart: true);
        for (var i = 0; i < 230; i++) log.AddLine(i, "", $"line {i}");
        Assert.Equal(HistoryLog.Capacity, log.Entries.Count);
        Assert.Equal("line 30", log.Entries[0].Text);
        var copy = new HistoryLog();
        // A round trip through the JSON at full capacity must be accepted and give back equal
        // entries in the same order.
        Assert.True(copy.TryRestore(log.ToJson()));
        Assert.Equal(log.Entries, copy.Entries);
    }
}
