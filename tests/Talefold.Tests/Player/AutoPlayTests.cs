/*
 * Drives a scripted chapter with auto-play on and checks when the position moves without a tap.
 * Each test builds its lines, starts a game through AutoPlay, advances simulated time with Run or
 * Frames, and reads GM.curIdx. A new game already stands on index 1, and a step comes 1.2 s after
 * the line's text is complete. Targets such as nextId and idA count lines from 1 while curIdx
 * counts from 0, so target 5 is index 4.
 */
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Player;

public sealed class AutoPlayTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>A game on these lines with auto-play switched on.</summary>
    private TestGame AutoPlay(float readSpead, params System.Text.Json.Nodes.JsonObject[] lines)
    {
        // The chapter has to be written before the game is built, because the constructor already
        // starts it; auto-play is switched on after that.
        _content.Chapter(1, Script(lines));
        var game = new TestGame(_content, readSpead: readSpead);
        Engine.isautoPlaying = true;
        return game;
    }

    /// <summary>The position stays at <paramref name="at"/> through the 1.2 s wait and moves on just after it.</summary>
    private static void StepsAfterTheWait(TestGame game, int at)
    {
        // Checking at 1.1 s and again at 1.3 s catches a step that comes too early as well as one
        // too late. Call this just as the wait is due to start.
        game.Run(1.1f);
        Assert.Equal(at, game.GM.curIdx);
        game.Run(0.2f);
        Assert.Equal(at + 1, game.GM.curIdx);
    }

    /// <summary>Seconds until the position leaves <paramref name="from"/>, at the given frame rate.</summary>
    private static float TimeToLeave(TestGame game, int from, float dt)
    {
        // The 30 s cap ends the loop if the position never moves; the time returned is then far
        // above the expected range, so the caller's check fails.
        var t = 0f;
        while (game.GM.curIdx == from && t < 30f)
        {
            game.Frames(1, dt);
            t += dt;
        }
        return t;
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    [InlineData(0.25f)]
    public void A_spoken_line_stays_for_its_typing_and_then_1_2_seconds(float dt)
    {
        var lines = Narration(4);
        lines[1] = Line(speaker: "June", text: "abcde");
        using var game = AutoPlay(0.1f, lines);
        // With 0.25 s frames the accepted range is 1.699 to 2.8 s; the 0.001 s below allows for
        // rounding in the summed frame times.
        var t = TimeToLeave(game, 1, dt);
        // Five steps 0.1 s apart, the wait of 1.2 s, and at most a frame or two of hand-over each.
        Assert.InRange(t, 0.5f + 1.2f - 0.001f, 0.5f + 1.2f + 4 * dt + 0.1f);
        Assert.Equal(2, game.GM.curIdx);
    }

    [Fact]
    public void Auto_play_follows_nextId_as_a_tap_does()
    {
        var lines = Narration(8);
        lines[1] = Line(speaker: "Narrator", text: "jump", nextId: 6);
        using var game = AutoPlay(0f, lines);
        // One wait is over after about 1.2 s and a second would need 2.4 s, so at 2 s exactly one
        // step has been taken, to index 5.
        game.Run(2f);
        Assert.Equal(5, game.GM.curIdx);
    }

    [Fact]
    public void A_tap_while_typing_completes_the_text_and_the_wait_starts_after()
    {
        var lines = Narration(4);
        lines[1] = Line(speaker: "June", text: new string('x', 50));
        using var game = AutoPlay(0.1f, lines);
        // Fifty characters at 0.1 s each would type for 5 s, so the tap lands in the middle of the
        // text.
        game.Tap();
        Assert.False(game.GM.isShowingChat);
        Assert.Equal(1, game.GM.curIdx);
        StepsAfterTheWait(game, 1);
    }

    [Fact]
    public void Auto_play_holds_for_answers_names_and_open_windows()
    {
        var lines = Narration(8);
        lines[2] = Line(choiceA: "a", idA: 5, choiceB: "b", idB: 5);
        using var game = AutoPlay(0f, lines);
        // Long enough for two waits: the first leads from index 1 to the question at 2, where no
        // further wait may start.
        game.Run(3f);
        Assert.Equal(2, game.GM.curIdx);
        Assert.False(game.GM.iswaiting);
        game.GM.AnswerSelected(1);
        Assert.Equal(4, game.GM.curIdx);

        game.App.Scene.UIManager.settingUI!.Object.SetActive(true);
        game.Run(3f);
        Assert.Equal(4, game.GM.curIdx);
        game.App.Scene.UIManager.settingUI.Object.SetActive(false);
        // Closing the window lets a new wait begin, and 1.4 s covers it once but not twice.
        game.Run(1.4f);
        Assert.Equal(5, game.GM.curIdx);
    }

    [Fact]
    public void A_wait_already_started_still_takes_its_step()
    {
        using var game = AutoPlay(0f, Narration(6));
        game.Run(0.2f);
        Assert.True(game.GM.iswaiting);
        // Auto-play goes off 0.2 s into the wait; the step still comes because the flag does not
        // cancel a running wait.
        Engine.isautoPlaying = false;
        game.Run(1.2f);
        Assert.Equal(2, game.GM.curIdx);
    }

    [Fact]
    public void Opening_the_menu_holds_auto_play_but_a_wait_already_started_takes_its_step()
    {
        using var game = AutoPlay(0f, Narration(6));
        game.Run(0.2f);
        Assert.True(game.GM.iswaiting);
        var menu = game.App.Scene.UIManager.settingUI!.Object;
        menu.SetActive(true);
        game.Run(1.2f);
        Assert.Equal(2, game.GM.curIdx);
        Assert.Equal(2, Engine.curId);
        // With the menu open no further wait starts.
        game.Run(3f);
        Assert.Equal(2, game.GM.curIdx);
        Assert.False(game.GM.iswaiting);
    }

    [Fact]
    public void A_name_line_holds_auto_play_until_confirmed_then_it_moves_on_after_the_wait()
    {
        var lines = Narration(6);
        lines[2] = Line(special: "name");
        using var game = AutoPlay(0f, lines);
        game.Run(5f);
        Assert.Equal(2, game.GM.curIdx);
        game.GM.nameUIController.nameInput.Text = "Wren";
        game.GM.nameUIController.OkClicked();
        // The confirmation's own step is refused while auto-play is on.
        Assert.Equal(2, game.GM.curIdx);
        StepsAfterTheWait(game, 2);
    }

    [Fact]
    public void Auto_play_ends_the_chapter_on_complete_and_stops_on_a_last_line()
    {
        var lines = Narration(3);
        lines[2] = Line(special: "complete");
        using (var game = AutoPlay(0f, lines))
        {
            game.Run(2f);
            Assert.True(game.App.Scene.UIManager.chapterCompletedUI!.Object.ActiveSelf);
            Assert.False(Engine.isautoPlaying);
        }
        // The first game is disposed by its using block before this one rewrites chapter 1 and
        // switches auto-play on again.
        using var last = AutoPlay(0f, Narration(3));
        last.Run(5f);
        Assert.Equal(2, last.GM.curIdx);
        Assert.False(last.GM.iswaiting);
    }
}
