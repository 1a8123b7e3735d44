/*
 * Steps a game by set amounts of time to check the notification banner: when the story moves on
 * past it, how long it stays, how it fades, and what cuts it short. Chapter supplies two
 * notifications in a row and Banner fetches the controller from the game's object. Three states
 * are watched: isShowingNotification for the first second, isHiding during the fade, and the
 * object's own active flag, which drops when the fade ends. The last test covers the heart and
 * ticket counters.
 */
using Talefold.Dialogue;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

public class BannerTests
{
    private static FixtureContent Chapter(string notifySpeaker = "") => new FixtureContent().Chapter(1, Script(
        Camera(),
        Line(speaker: "Narrator", text: "The phone buzzes."),
        Line(special: "notification", speaker: notifySpeaker, text: "June: are you up?"),
        Line(special: "notification", text: "June: hello??"),
        Line(speaker: "Narrator", text: "after"),
        Line(speaker: "Narrator", text: "later"),
        Line(special: "complete")));

    private static NotificationViewController Banner(TestGame g) => g.GM.notificationObj.GetComponent<NotificationViewController>()!;

    [Fact]
    public void A_notification_moves_on_at_the_end_of_its_frame_and_the_banner_keeps_its_times()
    {
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Narrator", text: "The phone buzzes."),
            Line(special: "notification", text: "June: are you up?"),
            Line(speaker: "Narrator", text: "after"),
            Line(speaker: "Narrator", text: "later"),
            Line(special: "complete")));
        // Steps of 0.01 s land exactly on the thresholds.
        using var g = new TestGame(content);
        g.Advance();
        // Taken right after the banner appears, as the later thresholds are measured from this
        // moment.
        var shownAt = g.App.World.Clock.Time;
        Assert.Equal(3, g.GM.curIdx);
        Assert.True(g.GM.notificationObj.ActiveSelf);
        Assert.Equal("June: are you up?", Banner(g).notifiText.Text);
        Assert.True(g.GM.isShowingNotification);

        // Stops at 0.98 s and then at 1.01 s, on either side of the one-second mark.
        g.Run(0.98f, 0.01f);
        Assert.True(g.GM.isShowingNotification);
        g.Run(0.03f, 0.01f);
        Assert.False(g.GM.isShowingNotification);

        // One large step goes to 3.48 s after the show: with about 1.01 s gone it is some 2.47 s
        // long. The small steps then cross 3.5 s, where the fade starts, and the last two stop at
        // about 4.48 s and 4.53 s, around its end one second later.
        g.App.World.Step(3.5 - (g.App.World.Clock.Time - shownAt) - 0.02);
        Assert.False(Banner(g).isHiding);
        g.Run(0.03f, 0.01f);
        Assert.True(Banner(g).isHiding);
        Assert.True(g.GM.notificationObj.ActiveSelf);
        g.Run(0.97f, 0.01f);
        Assert.True(g.GM.notificationObj.ActiveSelf);
        g.Run(0.05f, 0.01f);
        Assert.False(g.GM.notificationObj.ActiveSelf);
    }

    [Fact]
    public void Two_notifications_in_a_row_each_move_on_and_a_later_line_removes_the_banner_at_once()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        g.Advance();
        Assert.Equal(3, g.GM.curIdx);
        g.Frames(1);
        // The second replaced the first's text and moved on again at the end of its own frame.
        Assert.Equal("June: hello??", Banner(g).notifiText.Text);
        Assert.Equal(4, g.GM.curIdx);
        Assert.True(g.GM.notificationObj.ActiveSelf);
        // 1.2 s is past the first second but well short of 3.5 s, so the banner's removal below
        // comes from the new line and not from its timer.
        g.Run(1.2f);
        Assert.True(g.GM.notificationObj.ActiveSelf);
        g.Advance();
        Assert.Equal(5, g.GM.curIdx);
        Assert.False(g.GM.notificationObj.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_banner_in_its_first_second_fades_it_at_once()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        g.Advance();
        g.GM.notificationObj.GetComponent<Button>()!.Press();
        Assert.True(Banner(g).isHiding);
        Assert.False(g.GM.isShowingNotification);
        // The fade takes one second. Had the press not started it, the banner would still be up at
        // this point.
        g.Run(1.05f);
        Assert.False(g.GM.notificationObj.ActiveSelf);
    }

    [Fact]
    public void A_notification_with_a_speaker_stops_on_its_own_text()
    {
        using var content = Chapter(notifySpeaker: "June");
        using var g = new TestGame(content, readSpead: 0.05f);
        g.Advance();
        // The end-of-frame step only completed the notification's typing text.
        Assert.Equal(2, g.GM.curIdx);
        Assert.False(g.GM.isShowingChat);
    }

    [Fact]
    public void A_new_show_during_a_fade_starts_clean_and_stays_its_full_time()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        g.Advance();
        g.Run(1.1f);
        Banner(g).HideNotification();
        Assert.True(Banner(g).isHiding);
        Banner(g).ShowNotification(g.GM.curSelNovel!);
        Assert.False(Banner(g).isHiding);
        // Longer than the one-second fade, so a fade left over from the earlier hide would have
        // removed the banner by now, yet shorter than the 3.5 s of a new show.
        g.Run(1.5f);
        Assert.True(g.GM.notificationObj.ActiveSelf);
    }

    [Fact]
    public void Counters_follow_the_counts_by_the_next_frame()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        Engine.heartCount = 12;
        Engine.ticketCount = 4;
        // The labels are read after a frame has run, since setting the static counts does not
        // promise an immediate change of text.
        g.Frames(1);
        Assert.Equal("12", g.GM.heartCount.Text);
        Assert.Equal("4", g.GM.ticketCount.Text);
    }
}
