/*
 * Tests what the player may do once a chapter is finished, and what each choice costs in tickets.
 * A test saves a returning player's state through Screens.Returning, enters the game, presses
 * buttons by object name, then reads the result from Engine's static state, the saved Prefs and
 * which windows are shown. Live and saved values are compared side by side where a ticket is
 * spent, because they must agree. The content has to be prepared before Screens is built, and
 * AtEndOf does the common run up to the chapter's end.
 */
using Talefold.Screens;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

public sealed class ChapterWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a chapter that one case
    /// rewrites or deletes does not reach the next.
    /// </summary>
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The caller owns the returned Screens and disposes it. The _content fixture stays owned by
    /// the test class, so it outlives each Screens.
    /// </summary>
    private Screens AtEndOf(int chapter, int maxChapter, int tickets)
    {
        // Returning takes the tickets first, then the chapter and the highest chapter, which is
        // not the order of this method's own parameters. Swapping them would still compile.
        var s = new Screens(_content, Screens.Returning(tickets, chapter, maxChapter));
        s.EnterAsReturning();
        s.PlayToEnd();
        return s;
    }

    /// <summary>
    /// The highest chapter moves on only when the finished one was the highest: finishing 3 of 3
    /// gives 4 and 1 of 1 gives 2, while replaying 2 with 4 unlocked leaves 4.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(2, 4, 4)]
    [InlineData(1, 1, 2)]
    public void Completing_the_highest_unlocked_chapter_unlocks_the_next_and_saves(int chapter, int max, int expected)
    {
        using var s = AtEndOf(chapter, max, tickets: 2);
        Assert.Equal(expected, Engine.maxChapterId);
        Assert.Equal(expected, s.Prefs.GetInt("MAX_CHAPTER"));
        var window = s.UI.chapterCompletedUI!;
        // The window shows the same two tickets the player came with, so finishing a chapter
        // spends none.
        Assert.Equal(("2", "37"), (window.ticketText.Text, window.diamonText.Text));
    }

    // Each button with 0, 1 and 2 tickets: what is left, whether the notice came, and where the player is.
    [Theory]
    [InlineData("StartNewChapterClicked", 0, 0, true)]
    [InlineData("StartNewChapterClicked", 1, 0, false)]
    [InlineData("StartNewChapterClicked", 2, 1, false)]
    [InlineData("RestartChapterClicked", 0, 0, true)]
    [InlineData("RestartChapterClicked", 1, 1, false)]
    [InlineData("RestartChapterClicked", 2, 2, false)]
    [InlineData("ShowChapterList", 0, 0, true)]
    [InlineData("ShowChapterList", 1, 1, false)]
    [InlineData("ShowChapterList", 2, 2, false)]
    public void Ticket_rules_of_the_chapter_complete_window(string button, int tickets, int left, bool notice)
    {
        using var s = AtEndOf(1, 1, tickets);
        s.Press(button);
        Assert.Equal(left, Engine.ticketCount);
        Assert.Equal(notice, s.Shown("noticketObj"));
        if (notice)
        {
            // A refused button leaves the player where they were: the complete window stays, the
            // list does not open, and OkButton takes away just the notice.
            Assert.True(s.Shown("chapterCompletedUI"));
            Assert.False(s.Shown("chapterListUI"));
            s.Press("OkButton");
            Assert.False(s.Shown("noticketObj"));
            return;
        }
        switch (button)
        {
            case "StartNewChapterClicked":
                // Moving on costs one ticket at once, and the new count and chapter are saved
                // together. With 2 tickets, 1 is left and chapter 2 is stored.
                Assert.Equal(2, Engine.curChapterId);
                Assert.Equal((left, 2), (s.Prefs.GetInt("TICKET"), s.Prefs.GetInt("CHAPTERID")));
                Assert.False(s.Shown("chapterCompletedUI"));
                Assert.Equal("line 1", s.Game.App.Scene.Speaker.targetString);
                break;
            case "RestartChapterClicked":
                Assert.Equal(1, Engine.curChapterId);
                Assert.False(s.Shown("chapterCompletedUI"));
                // A restart from this window needs a ticket in hand but does not use it up, so 1
                // stays 1. The menu's restart, tested below, does charge.
                Assert.Equal(1, s.Game.GM.curIdx);
                break;
            default:
                // The list opens over the complete window instead of replacing it, so closing the
                // list can lead back there.
                Assert.True(s.Shown("chapterListUI") && s.Shown("chapterCompletedUI"));
                break;
        }
    }

    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(2, 1, true, false)]
    public void Ticket_rules_of_the_menu_restart_and_its_confirmation(int tickets, int left, bool restarted, bool notice)
    {
        using var s = new Screens(_content, Screens.Returning(tickets));
        s.EnterAsReturning();
        s.Game.Advance();
        s.Press("HomeButtonClicked");
        s.Press("RestartChapterClicked");
        Assert.Equal(notice, s.Shown("noticketObj"));
        Assert.Equal(!notice, s.Shown("restartChapterUI"));
        // Pressing the menu button only asks. The count must still be whole here, because the
        // ticket is taken when RestartChapter confirms.
        Assert.Equal(tickets, Engine.ticketCount);
        if (notice) return;
        s.Press("RestartChapter");
        Assert.Equal(left, Engine.ticketCount);
        Assert.Equal(left, s.Prefs.GetInt("TICKET"));
        Assert.Equal(restarted, s.Game.GM.curIdx == 1);
        Assert.False(s.Shown("settingUI") || s.Shown("restartChapterUI"));
    }

    [Fact]
    public void The_confirmation_with_no_ticket_does_nothing_and_cancel_closes_it()
    {
        using var s = new Screens(_content, Screens.Returning(0));
        s.EnterAsReturning();
        // Calling the UI method directly opens the confirmation even with no tickets, where the
        // menu's button would have stopped at the notice. That is how the confirmation's own
        // ticket check gets exercised.
        s.UI.RestartChapterClicked();
        s.Press("RestartChapter");
        Assert.True(s.Shown("restartChapterUI"));
        s.Press("CloseButtonClicked");
        Assert.False(s.Shown("restartChapterUI"));
    }

    [Fact]
    public void A_restart_shows_index_1_or_line_zeros_target_first_as_a_fresh_start_does()
    {
        var lines = Narration(6);
        lines[0] = Line(special: "camera", nextId: 3);
        // The last line has to end the chapter, or PlayToEnd would not arrive at the complete
        // window.
        lines[5] = Line(special: "complete");
        _content.Chapter(1, Script(lines));
        using var s = AtEndOf(1, 1, tickets: 1);
        s.Press("RestartChapterClicked");
        Assert.Equal((2, "line 2"), (s.Game.GM.curIdx, s.Game.App.Scene.Speaker.targetString));
    }

    // With no ticket too: what is not there is not for sale, so the player is not told to find a ticket for it.
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void After_the_last_chapter_the_next_chapter_button_only_says_so(int tickets)
    {
        using var s = AtEndOf(3, 3, tickets);
        // With the key removed, any later save of the ticket count would bring it back, so HasKey
        // below also catches a write of an unchanged number.
        s.Prefs.DeleteKey("TICKET");
        s.Press("StartNewChapterClicked");
        Assert.True(s.Shown("lastChapterObj"));
        Assert.False(s.Shown("noticketObj"));
        Assert.Equal(ChapterCompletionUI.LastChapterNotice, s.UI.chapterCompletedUI!.lastChapterText!.Text);
        Assert.Equal((tickets, 3), (Engine.ticketCount, Engine.curChapterId));
        Assert.False(s.Prefs.HasKey("TICKET"));
        s.Press("CloseNoticeClicked");
        s.Press("ShowChapterList");
        // With tickets the list opens, and without them the no-ticket notice comes instead, so the
        // next press has to pick the close button of whichever one appeared.
        Assert.Equal(tickets > 0, s.Shown("chapterListUI"));
        s.Press(tickets > 0 ? "CloseButtonClicked" : "OkButton");
        s.Press("CloseCompleteUI");
        Assert.True(s.Shown("firstPage"));
    }

    [Fact]
    public void The_list_unlocks_up_to_maxChapterId_and_a_pick_plays_from_the_first_line_for_a_ticket()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 2, chapter: 3, maxChapter: 3));
        s.EnterAsReturning();
        s.Game.Advance();
        s.Press("HomeButtonClicked");
        s.Press("ShowChapterList");
        var list = s.UI.chapterListUI!;
        Assert.Equal(20, list.objList.ChildCount);
        // The second child of an entry is its lock mark, active while the chapter is locked. With
        // maxChapter 3, indexes 0 to 2 are open and 3 to 19 locked.
        var locked = Enumerable.Range(0, 20).Where(i => list.objList.GetChild(i).GetChild(1).ActiveSelf).ToList();
        Assert.Equal(Enumerable.Range(3, 17), locked);
        // Chapter 4 is locked, so picking it changes neither tickets nor chapter, and the list
        // stays open for another choice.
        s.Press("ChapterSelected4");
        Assert.Equal((2, 3), (Engine.ticketCount, Engine.curChapterId));
        Assert.True(s.Shown("chapterListUI"));
        s.Press("ChapterSelected2");
        Assert.Equal((1, 2), (Engine.ticketCount, Engine.curChapterId));
        // The live index is already 1 while the saved one is 0, so what is stored for the picked
        // chapter is its very beginning.
        Assert.Equal((1, 0), (s.Game.GM.curIdx, s.Prefs.GetInt("CURIDX")));
        Assert.Equal(2, s.Prefs.GetInt("CHAPTERID"));
        Assert.False(s.Shown("chapterListUI"));
    }

    [Fact]
    public void With_maxChapterId_past_the_entries_the_list_unlocks_all_of_them()
    {
        // 25 is beyond the 20 entries, so unlocking has to stop at the end of the list and not run
        // on to maxChapterId.
        using var s = new Screens(_content, Screens.Returning(tickets: 2, chapter: 3, maxChapter: 25));
        s.EnterAsReturning();
        s.UI.ViewChapterList();
        var list = s.UI.chapterListUI!;
        Assert.All(Enumerable.Range(0, 20), i => Assert.False(list.objList.GetChild(i).GetChild(1).ActiveSelf));
    }

    [Theory]
    [InlineData(3, null)]       // missing script
    [InlineData(2, "[{}]")]     // too short to play
    [InlineData(2, "{broken")]  // not JSON
    public void A_chapter_that_cannot_be_read_costs_no_ticket(int chapter, string? script)
    {
        if (script != null) _content.Chapter(chapter, script);
        else File.Delete(Path.Combine(_content.Dir, "chapters", $"chapter{chapter}_new.json"));
        using var s = new Screens(_content, Screens.Returning(tickets: 2, chapter: 1, maxChapter: 3));
        s.EnterAsReturning();
        s.UI.ViewChapterList();
        s.Press($"ChapterSelected{chapter}");
        // The script must prove readable before anything is charged or switched: both tickets and
        // the current chapter 1 survive a failed pick.
        Assert.Equal((2, 1), (Engine.ticketCount, Engine.curChapterId));
        Assert.True(s.Shown("faultObj"));
        s.Press("CloseFaultClicked");
        Assert.True(s.Shown("chapterListUI"));
    }

    [Fact]
    public void A_next_chapter_that_cannot_be_read_costs_no_ticket()
    {
        _content.Chapter(2, "{broken");
        using var s = AtEndOf(1, 1, tickets: 1);
        s.Press("StartNewChapterClicked");
        Assert.Equal((1, 1), (Engine.ticketCount, Engine.curChapterId));
        // The failure is reported in the same text that carries the last-chapter notice, so
        // whoever sets one message must replace the other.
        Assert.Equal("Chapter 2 could not be loaded.", s.UI.chapterCompletedUI!.lastChapterText!.Text);
    }
}
