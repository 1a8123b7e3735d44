/*
 * Exercises the settings menu opened by HomeButtonClicked on the game page: auto-play, the sound
 * page, the chapter list and closing with Escape. The tests enter as a returning player, tap
 * through the menu and compare what is shown with the state behind it, such as
 * Engine.isautoPlaying, the line index or the sound players. The sub-pages lie over the menu, so
 * it must still be there when one closes.
 */
using Talefold.Art;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Screens;

public sealed class SettingsMenuTests : IDisposable
{
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Auto_play_starts_from_the_menu_pauses_while_it_is_open_and_stops_from_it()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.Press("HomeButtonClicked");
        Assert.Equal((true, false), (s.Shown("AutoPlayButtonClicked"), s.Shown("StopAutoPlay")));
        s.Press("AutoPlayButtonClicked");
        s.Press("AutoGamePlayStart");
        Assert.True(Engine.isautoPlaying);
        Assert.False(s.Shown("settingUI") || s.Shown("autoPlayPage"));

        // The first line has typed out and its 1.2 s wait has begun when the menu opens.
        s.Game.Run(0.5f);
        Assert.True(s.Game.GM.iswaiting);
        // Taken during the wait: the step already under way makes it before + 1, and the index
        // must then stay there while the menu is open.
        var before = s.Game.GM.curIdx;
        s.Press("HomeButtonClicked");
        Assert.Equal((false, true), (s.Shown("AutoPlayButtonClicked"), s.Shown("StopAutoPlay")));
        // That wait still takes its one step; then the open menu holds auto-play.
        s.Game.Run(1.5f);
        var held = s.Game.GM.curIdx;
        Assert.Equal(before + 1, held);
        // Long enough for several 1.2 s waits, so an index that does not move shows auto-play is
        // held.
        s.Game.Run(5f);
        Assert.Equal(held, s.Game.GM.curIdx);

        s.Press("StopAutoPlay");
        Assert.False(Engine.isautoPlaying);
        Assert.True(s.Shown("settingUI"));
        Assert.Equal((true, false), (s.Shown("AutoPlayButtonClicked"), s.Shown("StopAutoPlay")));
        s.Press("CloseMenuClicked");
        // The menu is closed now, so only the stop can be keeping the line in place.
        s.Game.Run(5f);
        Assert.Equal(held, s.Game.GM.curIdx);
    }

    [Fact]
    public void The_sound_page_opens_shows_the_choice_that_holds_and_each_choice_closes_it()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.Press("HomeButtonClicked");
        var players = s.Game.Engine.sManager!.gameSounds;
        string Look(string choice) => s.Find(choice).GetComponent<Talefold.Platform.Ui.Image>()!.Picture ?? "";
        var wasOn = true;
        // Off is chosen twice to show that repeating a choice keeps it and still closes the page.
        foreach (var (choice, on) in new[] { ("SoundButtonClickedOff", false), ("SoundButtonClickedOff", false), ("SoundButtonClickedOn", true) })
        {
            s.Press("GameSEttingButtonClicked");
            Assert.True(s.Shown("gameSettingPage"));
            // Checked before the tap, so it shows the previous choice: On has the primary picture
            // in the first round, Off in the second and third.
            Assert.Equal(
                wasOn ? (Talefold.Art.UiArt.ButtonPrimary, Talefold.Art.UiArt.ButtonSecondary) : (Talefold.Art.UiArt.ButtonSecondary, Talefold.Art.UiArt.ButtonPrimary),
                (Look("SoundButtonClickedOn"), Look("SoundButtonClickedOff")));
            s.Press(choice);
            wasOn = on;
            Assert.All(players, p => Assert.Equal(on, p.Enabled));
            Assert.False(s.Shown("gameSettingPage"));
            Assert.True(s.Shown("settingUI"));
        }
    }

    /// <summary>
    /// Without a ticket the notice appears in place of the list. With one the list opens and the
    /// ticket is not spent.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_menu_list_needs_a_ticket_and_stays_open_behind_the_list(int tickets, bool notice)
    {
        using var s = new Screens(_content, Screens.Returning(tickets));
        s.EnterAsReturning();
        s.Press("HomeButtonClicked");
        s.Press("ShowChapterList");
        Assert.Equal((notice, !notice), (s.Shown("noticketObj"), s.Shown("chapterListUI")));
        Assert.True(s.Shown("settingUI"));
        Assert.Equal(tickets, Engine.ticketCount);
    }

    /// <summary>
    /// Escape takes one layer per press: the list, then the auto-play page, then the menu. With
    /// nothing left open, the next press opens the menu again.
    /// </summary>
    [Fact]
    public void Escape_closes_the_window_on_top_one_at_a_time_and_then_opens_the_menu()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 1));
        s.EnterAsReturning();
        void Escape()
        {
            s.Game.App.World.KeyDown(Talefold.Platform.Input.Key.Escape);
            s.Frame();
        }
        s.Press("HomeButtonClicked");
        s.Press("ShowChapterList");
        Escape();
        Assert.Equal((false, true), (s.Shown("chapterListUI"), s.Shown("settingUI")));
        s.Press("AutoPlayButtonClicked");
        Escape();
        Assert.Equal((false, true), (s.Shown("autoPlayPage"), s.Shown("settingUI")));
        // Leaving the auto-play page by Escape must not start auto-play.
        Assert.False(global::Talefold.Story.Engine.isautoPlaying);
        Escape();
        Assert.False(s.Shown("settingUI"));
        Escape();
        Assert.True(s.Shown("settingUI"));

        // The sound page closes as its close button does, leaving the sound as it was.
        s.Press("GameSEttingButtonClicked");
        Escape();
        Assert.Equal((false, true), (s.Shown("gameSettingPage"), s.Shown("settingUI")));
        Assert.All(s.Game.Engine.sManager!.gameSounds, p => Assert.True(p.Enabled));
    }
}
