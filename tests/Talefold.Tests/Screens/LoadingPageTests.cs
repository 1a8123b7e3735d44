/*
 * Runs the loading page inside a whole game and checks its pace, the progress it shows and the
 * daily reward that can hold the player there. The tests start a Screens on prepared preferences,
 * tap TapToStartButtonClicked and step frames until UILoadingPage.IsLoading turns false; then
 * either the reward window or the game page must be up. Which one depends on the saved LASTLOGIN
 * and the test device's date. Engine's counts are static, so they are read while that Screens is
 * still alive.
 */
using Talefold.Platform.Preferences;
using Talefold.Screens;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Screens;

public sealed class LoadingPageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so cases never share this content;
    /// the Screens in a test is disposed first, when the method ends.
    /// </summary>
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// A step needs 0.02 s to have passed: at 1/60 s that takes two frames (2 x 101 = 202), at
    /// 1/144 s three (303). At 0.25 s a frame still takes one step, so long frames do not catch up.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 202)]
    [InlineData(1 / 30.0, 101)]
    [InlineData(1 / 144.0, 303)]
    [InlineData(0.25, 101)]
    public void A_run_takes_101_steps_at_least_0_02_s_apart_and_shows_0_to_99(double dt, int frames)
    {
        using var s = new Screens(_content, Screens.Returning());
        s.Press("TapToStartButtonClicked");
        var page = s.UI.loadPage!.GetComponent<UILoadingPage>()!;
        var texts = new List<string> { page.progressText.Text };
        var count = 0;
        // The cap ends the loop if loading never finishes; the frame count below then fails
        // instead of the test hanging.
        while (page.IsLoading && count < 1000)
        {
            s.World.Step(dt);
            count++;
            if (texts[^1] != page.progressText.Text) texts.Add(page.progressText.Text);
        }
        Assert.Equal(frames, count);
        Assert.Equal("...0%...", texts[0]);
        // Drops the three leading dots and the trailing "%...", so "...42%..." gives 42.
        var percents = texts.Select(t => int.Parse(t[3..^4], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(99, percents.Max());
        Assert.DoesNotContain(100, percents);
        // Equal to its own sorted copy, so the percentage never goes back.
        Assert.Equal(percents.Order(), percents);
        Assert.All(texts, t => Assert.Matches(@"^\.\.\.(0|[1-9]\d?)%\.\.\.$", t));
        Assert.Equal(1f, page.progressIcon.FillAmount);
        Assert.True(s.Shown("gameUI"));
    }

    [Theory]
    [InlineData(null, true)]      // no saved day: first start on this device
    [InlineData(14, false)]       // same day of the month
    [InlineData(13, true)]
    [InlineData(15, true)]
    public void The_reward_is_offered_when_the_saved_day_of_the_month_differs(int? lastDay, bool reward)
    {
        var prefs = Screens.Returning();
        // Returning() has already saved day 14, so the null case must delete the key.
        if (lastDay is int d) prefs.SetInt("LASTLOGIN", d); else prefs.DeleteKey("LASTLOGIN");
        using var s = new Screens(_content, prefs);
        s.Press("TapToStartButtonClicked");
        s.FinishLoading();
        Assert.Equal(reward, s.Shown("dailyReward"));
        Assert.Equal(!reward, s.Shown("gameUI"));
    }

    [Fact]
    public void Only_the_day_of_the_month_counts_so_a_month_later_gives_nothing()
    {
        var device = new TestDevice { Today = new DateTime(2025, 2, 14) };
        using var s = new Screens(_content, Screens.Returning(lastDay: 14), device);
        s.Press("TapToStartButtonClicked");
        s.FinishLoading();
        Assert.False(s.Shown("dailyReward"));
    }

    [Fact]
    public void Taking_the_reward_adds_3_hearts_and_1_ticket_shows_them_and_saves()
    {
        // NAME alone makes a returning player. With no HEART, TICKET or LASTLOGIN saved, the
        // counts start at 37 and 2 and the reward is due.
        var prefs = new MemoryPreferences();
        prefs.SetString("NAME", "Ada");
        using var s = new Screens(_content, prefs);
        Assert.Equal((37, 2), (Engine.heartCount, Engine.ticketCount));
        s.Press("TapToStartButtonClicked");
        s.FinishLoading();
        Assert.False(s.Shown("gameUI"));
        // Nothing moves on until the reward is taken.
        s.Frame(200);
        Assert.True(s.Shown("dailyReward") && s.Shown("loadPage"));
        s.Press("RecieveDailyReward");
        Assert.Equal((40, 3), (Engine.heartCount, Engine.ticketCount));
        Assert.Equal(("40", "3"), (s.Game.GM.heartCount.Text, s.Game.GM.ticketCount.Text));
        Assert.Equal((40, 3, 14), (prefs.GetInt("HEART"), prefs.GetInt("TICKET"), prefs.GetInt("LASTLOGIN")));
        Assert.False(s.Find("dailyReward").ActiveSelf);
        Assert.True(s.Shown("gameUI"));
    }

    /// <summary>
    /// Taking the first reward saves today's day, yet the second entry offers it again: the offer
    /// holds for the run. Hearts go 37, 40, 43 and tickets 2, 3, 4.
    /// </summary>
    [Fact]
    public void A_run_that_began_on_a_new_day_offers_the_reward_on_every_entry()
    {
        using var s = new Screens(_content, Screens.Returning(lastDay: 3));
        s.EnterAsReturning();
        s.UI.ReturnToFirstPage();
        s.Press("TapToStartButtonClicked");
        s.FinishLoading();
        Assert.True(s.Shown("dailyReward"));
        s.Press("RecieveDailyReward");
        Assert.Equal((43, 4), (Engine.heartCount, Engine.ticketCount));
    }

    [Fact]
    public void A_reward_on_counts_at_the_top_of_the_range_stays_within_it()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("NAME", "Ada");
        // Adding 3 to MaxCount - 1, or 1 to MaxCount, must stop at MaxCount.
        prefs.SetInt("HEART", Engine.MaxCount - 1);
        prefs.SetInt("TICKET", Engine.MaxCount);
        using var s = new Screens(_content, prefs);
        s.Press("TapToStartButtonClicked");
        s.FinishLoading();
        s.Press("RecieveDailyReward");
        Assert.Equal((Engine.MaxCount, Engine.MaxCount), (Engine.heartCount, Engine.ticketCount));
    }
}
