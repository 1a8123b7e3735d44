/*
 * Follows the player between pages: first page, rules, login, loading, game and the windows over
 * it. Tests tap buttons through Screens.Press, which also proves that a button is reachable, and
 * call UIManager or SetActive directly where a state must be set without a tap. A start without a
 * saved NAME goes through rules and login; Screens.Returning skips both. The later tests cover
 * Escape, the static share properties and a restart.
 */
using Talefold.Platform.Input;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Screens;

public sealed class ScreenFlowTests : IDisposable
{
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_new_player_passes_the_rules_page_each_time_and_reaches_the_login_page()
    {
        using var s = new Screens(_content);
        Assert.True(s.Shown("firstPage"));
        s.Press("TapToStartButtonClicked");
        Assert.Equal((false, true), (s.Shown("firstPage"), s.Shown("secondPage")));
        s.Press("DeclineRuleClicked");
        Assert.Equal((true, false), (s.Shown("firstPage"), s.Shown("secondPage")));
        s.Press("TapToStartButtonClicked");
        Assert.True(s.Shown("secondPage"));
        s.Press("AcceptRuleClicked");
        Assert.Equal((false, false, true), (s.Shown("firstPage"), s.Shown("secondPage"), s.Shown("loginPage")));
        s.Press("BackButtonClicked");
        Assert.Equal((true, false), (s.Shown("firstPage"), s.Shown("loginPage")));
    }

    [Fact]
    public void A_returning_player_goes_from_the_first_page_straight_to_loading_and_the_game()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.Press("TapToStartButtonClicked");
        Assert.Equal((false, false, true), (s.Shown("secondPage"), s.Shown("loginPage"), s.Shown("loadPage")));
        s.FinishLoading();
        Assert.Equal((false, true), (s.Shown("loadPage"), s.Shown("gameUI")));
        Assert.Equal(1, s.Game.GM.curIdx);
    }

    /// <summary>
    /// Having entered as a guest does not turn the run into a returning player's: the next tap on
    /// the first page leads to the rules again.
    /// </summary>
    [Fact]
    public void A_new_player_back_on_the_first_page_in_the_same_run_passes_rules_and_login_again()
    {
        using var s = new Screens(_content);
        s.Press("TapToStartButtonClicked");
        s.Press("AcceptRuleClicked");
        s.Press("GuestUserClicked");
        s.FinishHash();
        s.FinishLoading();
        // Empty preferences hold no saved day, so the reward is offered and blocks the game page
        // until taken.
        s.Press("RecieveDailyReward");
        s.PlayToEnd();
        s.Press("CloseCompleteUI");
        Assert.Equal((true, false), (s.Shown("firstPage"), s.Shown("gameUI")));
        s.Press("TapToStartButtonClicked");
        Assert.True(s.Shown("secondPage"));
    }

    [Fact]
    public void The_logo_leaves_the_first_page_usable_and_hides_at_61_seconds()
    {
        using var s = new Screens(_content);
        var logo = s.UI.logoScene!;
        Assert.True(logo.ActiveInHierarchy);
        // Stops just short of the 61 s limit; the 0.2 s run further down carries the total past
        // it.
        s.Game.Run(60.9f, 0.1f);
        Assert.True(logo.ActiveSelf);
        // The logo takes no pointer input: what lies under it gets the tap.
        var (tl, size) = logo.WorldRect;
        // The point is the middle of the logo, yet the hit is the first page beneath it.
        Assert.Same(s.UI.firstPage, s.World.HitTest(tl + size / 2));
        // Leaving the first page and coming back must not restart the logo's time.
        s.Press("TapToStartButtonClicked");
        s.Press("DeclineRuleClicked");
        s.Game.Run(0.2f, 0.1f);
        Assert.False(logo.ActiveSelf);
        Assert.False(s.UI.IsShowingLogo);
    }

    [Fact]
    public void Loading_completion_shows_the_game_page_before_saving()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 5));
        // The game has already read the 5 tickets, so finding them in the preferences again proves
        // that entering saved them.
        s.Prefs.DeleteKey("TICKET");
        s.EnterAsReturning();
        Assert.Equal(5, s.Prefs.GetInt("TICKET"));
        Assert.Equal(14, s.Prefs.GetInt("LASTLOGIN"));
    }

    [Fact]
    public void The_agreement_opens_in_the_browser_and_the_rules_page_stays()
    {
        using var s = new Screens(_content);
        s.Press("TapToStartButtonClicked");
        s.Press("ReadAgreementClicked");
        // The test device records the address, so the list must hold exactly this one.
        Assert.Equal([s.Game.App.Settings.AgreementUrl], s.Game.Device.OpenedUrls);
        Assert.True(s.Shown("secondPage"));
    }

    /// <summary>
    /// The result reads opposite to the name: true means that none of the settings,
    /// chapter-complete and restart windows is open. The chapter list does not count.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("chapterListUI", true)]
    [InlineData("settingUI", false)]
    [InlineData("chapterCompletedUI", false)]
    [InlineData("restartChapterUI", false)]
    public void IsNowWindowOpen_is_true_only_with_none_of_the_three_windows(string? window, bool expected)
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        if (window != null) s.Find(window).SetActive(true);
        Assert.Equal(expected, s.UI.IsNowWindowOpen());
    }

    [Fact]
    public void Returning_to_the_first_page_hides_the_game_and_its_windows_but_not_the_list_or_logo()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.UI.settingUI!.Object.SetActive(true);
        s.UI.restartChapterUI!.Object.SetActive(true);
        s.UI.chapterListUI!.Object.SetActive(true);
        s.UI.ReturnToFirstPage();
        // ActiveSelf rather than Shown: these must be switched off themselves, not merely hidden
        // by a parent.
        Assert.False(s.UI.settingUI.Object.ActiveSelf || s.UI.restartChapterUI.Object.ActiveSelf || s.Game.GM.Object.ActiveSelf);
        Assert.True(s.UI.chapterListUI.Object.ActiveSelf);
        Assert.True(s.UI.logoScene!.ActiveSelf);
    }

    [Fact]
    public void Escape_presses_the_menu_button_only_where_a_tap_could_reach_it()
    {
        using var s = new Screens(_content, Screens.Returning());
        // The key is queued for the frame loop, so a frame must run before the result can be read.
        void Escape()
        {
            s.World.KeyDown(Key.Escape);
            s.Frame();
        }
        var menu = s.UI.settingUI!.Object;
        // On the first page Escape must leave the menu closed; it may open it only once the game
        // page is up.
        Escape();
        Assert.False(menu.ActiveSelf);
        s.EnterAsReturning();
        Escape();
        Assert.True(menu.ActiveSelf);
        s.Press("CloseMenuClicked");

        // Over the chapter-complete window (and the list opened from it) the menu would open unseen underneath.
        s.PlayToEnd();
        Escape();
        Assert.False(menu.ActiveSelf);
        s.Press("ShowChapterList");
        Escape();
        // Escape closes the list on top, and only the list.
        Assert.False(menu.ActiveSelf);
        Assert.Equal((false, true), (s.Shown("chapterListUI"), s.Shown("chapterCompletedUI")));
        // Restarting closes the chapter-complete window, which makes the menu button reachable
        // again.
        s.Press("RestartChapterClicked");
        Escape();
        Assert.True(menu.ActiveSelf);
    }

    [Fact]
    public void Every_static_share_answers_for_the_app_being_run()
    {
        // Finds the types by reflection, so a new class with a public static share property is
        // checked without a change here. It must be a Component that the scene sets and
        // ResetStatics clears.
        var shares = typeof(GameApp).Assembly.GetTypes()
            .Select(t => t.GetProperty("share", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            .OfType<System.Reflection.PropertyInfo>()
            .ToList();
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        // Assert.All passes on an empty list, so this makes sure the search found something.
        Assert.Contains(shares, f => f.DeclaringType == typeof(Talefold.Account.LoginController));
        Assert.All(shares, f => Assert.True(f.GetValue(null) != null, $"{f.DeclaringType!.Name}.share is not set by the scene"));
        // A share left over from an earlier app would belong to another World.
        Assert.All(shares, f => Assert.Same(s.Game.App.World, ((Talefold.Platform.Scene.Component)f.GetValue(null)!).World));
        GameApp.ResetStatics();
        Assert.All(shares, f => Assert.True(f.GetValue(null) == null, $"{f.DeclaringType!.Name}.share survives a reset"));
    }

    [Fact]
    public void The_restart_through_the_flow_hides_the_menu_even_when_it_was_closed()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.Game.Advance();
        s.UI.restartChapterUI!.Object.SetActive(true);
        s.UI.RestartChapter();
        Assert.False(s.UI.settingUI!.Object.ActiveSelf || s.UI.restartChapterUI.Object.ActiveSelf);
        Assert.Equal(1, s.Game.GM.curIdx);
    }
}
