using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Screens;

[Collection("world")]
public sealed class SettingsMenuTests : IDisposable
{
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Auto_play_starts_from_the_menu_pauses_while_it_is_open_and_stops_from_it()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.Press("menuButton");
        Assert.Equal((true, false), (s.Shown("AutoPlayButtonClicked"), s.Shown("StopAutoPlay")));
        s.Press("AutoPlayButtonClicked");
        s.Press("AutoGamePlayStart");
        Assert.True(Engine.isautoPlaying);
        Assert.False(s.Shown("settingUI") || s.Shown("autoPlayPage"));

        s.Game.Run(0.5f);
        s.Press("menuButton");
        Assert.Equal((false, true), (s.Shown("AutoPlayButtonClicked"), s.Shown("StopAutoPlay")));
        // A wait that auto-play began before the menu opened still takes its one step.
        s.Game.Run(1.5f);
        var held = s.Game.GM.curIdx;
        s.Game.Run(5f);
        Assert.Equal(held, s.Game.GM.curIdx);

        s.Press("StopAutoPlay");
        Assert.False(Engine.isautoPlaying);
        Assert.True(s.Shown("settingUI"));
        Assert.Equal((true, false), (s.Shown("AutoPlayButtonClicked"), s.Shown("StopAutoPlay")));
        s.Press("CloseMenuClicked");
        s.Game.Run(5f);
        Assert.Equal(held, s.Game.GM.curIdx);
    }

    [Fact]
    public void The_sound_page_opens_and_each_choice_closes_it()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.Press("menuButton");
        foreach (var choice in new[] { "SoundButtonClickedOff", "SoundButtonClickedOn" })
        {
            s.Press("GameSEttingButtonClicked");
            Assert.True(s.Shown("gameSettingPage"));
            s.Press(choice);
            Assert.False(s.Shown("gameSettingPage"));
            Assert.True(s.Shown("settingUI"));
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_menu_list_needs_a_ticket_and_stays_open_behind_the_list(int tickets, bool notice)
    {
        using var s = new Screens(_content, Screens.Returning(tickets));
        s.EnterAsReturning();
        s.Press("menuButton");
        s.Press("ShowChapterList");
        Assert.Equal((notice, !notice), (s.Shown("noticketObj"), s.Shown("chapterListUI")));
        Assert.True(s.Shown("settingUI"));
        Assert.Equal(tickets, Engine.ticketCount);
    }
}
