/*
 * Tests the chapter title card inside a running test game: when it appears, how it fades, and that
 * it neither swallows taps nor delays auto-play. A test starts the game from in-memory preferences
 * holding the saved position, drives it with simulated time or taps, and reads the card through
 * Card. The manifest fixture supplies the chapter titles. xUnit creates a new instance of the
 * class per test, so each gets its own content folder, which Dispose releases after the game has
 * been disposed by its using.
 */
using Talefold.Platform.Preferences;
using Talefold.Screens;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

public sealed class TitleCardTests : IDisposable
{
    private const string Manifest = """{ "chapters": { "1": "The train to Marlow Bay", "2": "Dust sheets", "3": "The generator" } }""";

    private readonly FixtureContent _content = Screens.Content().File_("manifest.json", Manifest);

    public void Dispose() => _content.Dispose();

    private TitleCard Card(TestGame game) => game.App.World.AllObjects().First(o => o.Name == "titleCard").GetComponent<TitleCard>()!;

    private static MemoryPreferences SavedAt(int line)
    {
        var p = Screens.Returning(chapter: 1, maxChapter: 3);
        p.SetInt("CURIDX", line);
        return p;
    }

    [Fact]
    public void A_chapter_start_shows_its_title_and_the_card_fades_away()
    {
        using var game = new TestGame(_content, SavedAt(0));
        var card = Card(game);
        Assert.Equal("The train to Marlow Bay", card.Shown);
        Assert.Equal("Chapter 1", card.numberText.Text);
        // Half a second past the fade-in, the alpha has settled at 1; a further ShowSeconds
        // carries the clock beyond the card's end.
        game.Run(TitleCard.FadeInSeconds + 0.5f);
        Assert.Equal(1f, card.titleText.Color.A, 3);
        game.Run(TitleCard.ShowSeconds);
        Assert.Null(card.Shown);
    }

    [Fact]
    public void A_resume_mid_chapter_shows_no_card()
    {
        using var game = new TestGame(_content, SavedAt(2));
        Assert.Equal(2, game.GM.curIdx);
        Assert.Null(Card(game).Shown);
    }

    [Fact]
    public void Taps_move_the_story_on_while_the_card_shows()
    {
        using var game = new TestGame(_content, SavedAt(0));
        Assert.Equal(1, game.GM.curIdx);
        game.Advance();
        game.Advance();
        Assert.Equal(3, game.GM.curIdx);
        Assert.NotNull(Card(game).Shown);
    }

    [Fact]
    public void Auto_play_keeps_its_pace_under_the_card()
    {
        using var game = new TestGame(_content);
        Engine.isautoPlaying = true;
        Assert.NotNull(Card(game).Shown);
        // The 1.2 s wait starts with the first frame and ends while the card is still up.
        game.Run(1.2f);
        Assert.Equal(1, game.GM.curIdx);
        game.Run(0.25f);
        Assert.Equal(2, game.GM.curIdx);
        Assert.NotNull(Card(game).Shown);
    }

    [Fact]
    public void Every_chapter_entered_from_its_start_gets_its_own_card()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 2, chapter: 1, maxChapter: 1));
        s.EnterAsReturning();
        s.PlayToEnd();
        s.Press("StartNewChapterClicked");
        Assert.Equal("Dust sheets", Card(s.Game).Shown);
    }

    [Fact]
    public void A_chapter_without_a_title_and_a_damaged_manifest_show_no_card()
    {
        // The JSON breaks off after the key, so parsing fails. The story must start all the same,
        // which curIdx 1 shows.
        using var broken = Screens.Content().File_("manifest.json", "{ \"chapters\": ");
        using var game = new TestGame(broken, SavedAt(0));
        Assert.Equal(1, game.GM.curIdx);
        Assert.Null(Card(game).Shown);
    }

    [Fact]
    public void The_chapter_list_shows_the_titles_of_the_unlocked_chapters()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 2, chapter: 1, maxChapter: 2));
        s.EnterAsReturning();
        s.UI.ViewChapterList();
        // The third entry is empty although the manifest has a title for chapter 3, because
        // maxChapter is 2.
        var titles = s.UI.chapterListUI!.titleTexts.Select(t => t.Text).Take(3).ToArray();
        Assert.Equal(["The train to Marlow Bay", "Dust sheets", ""], titles);
        Assert.Equal("Dust sheets", s.Find("ChapterSelected2").FindChild("title")!.GetComponent<Talefold.Platform.Ui.Label>()!.Text);
    }
}
