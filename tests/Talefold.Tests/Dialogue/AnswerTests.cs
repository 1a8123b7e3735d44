/*
 * Plays a short scripted chapter up to its answer line and checks what choosing does to the
 * position, the hearts, the answer window and the save. Chapter builds the script, ToAnswers steps
 * the game to the window, and Press pushes a button of whichever layout is showing. The tests then
 * compare Engine.heartCount and curIdx with the stored HEART and CURIDX values, since a choice has
 * to change both sides together or neither.
 */
using Talefold.Dialogue;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

/// <summary>
/// Answer ids count lines from one while curIdx counts from zero, so idA 5 lands on curIdx 4 and
/// idB 6 on curIdx 5.
/// </summary>
public class AnswerTests
{
    // 0 camera, 1 narration, 2 answers (A -> 4, B -> 5 costs, C optional), 3 unreachable, 4 "after A", 5 "after B", 6 complete
    private static FixtureContent Chapter(int priceB, string? choiceC = null, int idA = 5, int idB = 6) =>
        new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Narrator", text: "Which way?"),
            Line(choiceA: "Left", idA: idA, choiceB: "Right", germB: priceB, idB: idB, choiceC: choiceC, idC: choiceC == null ? 0 : 5),
            Line(speaker: "Narrator", text: "never"),
            Line(speaker: "Narrator", text: "after A"),
            Line(speaker: "Narrator", text: "after B"),
            Line(special: "complete")));

    private static void ToAnswers(TestGame g)
    {
        g.Advance();
        Assert.True(g.GM.answerController.Object.ActiveSelf);
    }

    /// <summary>
    /// Here n counts from one, as the answers do, so the child index is n - 1. The layout must
    /// already be showing, because its active state decides which set of buttons is used.
    /// </summary>
    private static void Press(TestGame g, int n)
    {
        var ui = g.GM.answerController;
        var layout = ui.threeAnswer.ActiveSelf ? ui.threeAnswer : ui.twoAnswer;
        layout.GetChild(n - 1).GetComponent<Button>()!.Press();
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 10 hearts cover a price of 10 and leave 0, 9 do
    /// not, and a free answer can be taken with no hearts.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(10, 11, true)]
    [InlineData(10, 9, false)]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    public void A_priced_answer_is_taken_only_when_the_hearts_cover_it(int price, int hearts, bool taken)
    {
        using var content = Chapter(price);
        using var g = new TestGame(content);
        // heartCount is static and not tied to this game, so the test sets it itself before the
        // answers appear.
        Engine.heartCount = hearts;
        ToAnswers(g);
        // Read after the window opens, so that a refused answer can be shown to leave the stored
        // value as it was.
        var savedHearts = g.Prefs.GetInt("HEART");
        Press(g, 2);
        if (taken)
        {
            Assert.Equal(hearts - price, Engine.heartCount);
            Assert.Equal(5, g.GM.curIdx);
            Assert.False(g.GM.answerController.Object.ActiveSelf);
            Assert.False(g.GM.nodiamondObj.ActiveSelf);
            Assert.Equal(hearts - price, g.Prefs.GetInt("HEART"));
        }
        else
        {
            Assert.Equal(hearts, Engine.heartCount);
            Assert.Equal(2, g.GM.curIdx);
            Assert.True(g.GM.answerController.Object.ActiveSelf);
            Assert.True(g.GM.nodiamondObj.ActiveSelf);
            Assert.Equal(savedHearts, g.Prefs.GetInt("HEART"));
        }
    }

    /// <summary>
    /// Plain subtraction would turn 37 hearts at a price of -1000 into 1037, and with int.MinValue
    /// it would overflow. The last row shows that even a single heart is not gained.
    /// </summary>
    [Theory]
    [InlineData(-1000, 37)]
    [InlineData(int.MinValue, 37)]
    [InlineData(-1, 0)]
    public void A_negative_price_is_free_and_adds_no_hearts(int price, int hearts)
    {
        using var content = Chapter(price);
        using var g = new TestGame(content);
        Engine.heartCount = hearts;
        ToAnswers(g);
        Press(g, 2);
        Assert.Equal((hearts, 5), (Engine.heartCount, g.GM.curIdx));
        Assert.Equal(hearts, g.Prefs.GetInt("HEART"));
        Assert.False(g.GM.nodiamondObj.ActiveSelf);
    }

    [Fact]
    public void The_layout_follows_the_third_answer_alone_and_prices_show_only_when_positive()
    {
        // The first answer keeps its default price of 0 and the second costs 7, so one window
        // shows both the hidden and the visible heart.
        using var content = Chapter(7, choiceC: "Wait");
        using var g = new TestGame(content);
        ToAnswers(g);
        var ui = g.GM.answerController;
        Assert.True(ui.threeAnswer.ActiveSelf);
        Assert.False(ui.twoAnswer.ActiveSelf);
        var first = ui.threeAnswer.GetChild(0).GetComponent<AnswerObj>()!;
        var second = ui.threeAnswer.GetChild(1).GetComponent<AnswerObj>()!;
        Assert.Equal("Left", first.answerText.Text);
        Assert.False(first.heartImg.ActiveSelf);
        Assert.True(second.heartImg.ActiveSelf);
        Assert.Equal("7", second.price.Text);
        Assert.Equal("Wait", ui.threeAnswer.GetChild(2).GetComponent<AnswerObj>()!.answerText.Text);
    }

    [Fact]
    public void Taps_on_the_stage_do_nothing_while_the_answers_are_shown()
    {
        using var content = Chapter(0);
        using var g = new TestGame(content);
        ToAnswers(g);
        // Tries the handler directly and then a tap through the input path, as either could move
        // the story past the question.
        g.GM.NextClicked();
        g.Tap();
        Assert.Equal(2, g.GM.curIdx);
    }

    /// <summary>
    /// The script has seven lines, so valid ids run from 1 to 7; the rows lie at zero, below it and
    /// beyond the end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(99)]
    public void An_answer_leading_outside_the_script_spends_and_saves_nothing(int target)
    {
        using var content = Chapter(5, idB: target);
        using var g = new TestGame(content);
        // 20 hearts easily cover the price of 5, so the refusal can come only from the target.
        Engine.heartCount = 20;
        ToAnswers(g);
        var savedBefore = g.Prefs.GetInt("CURIDX");
        Press(g, 2);
        Assert.Equal(20, Engine.heartCount);
        Assert.Equal(2, g.GM.curIdx);
        Assert.True(g.GM.answerController.Object.ActiveSelf);
        Assert.Equal(savedBefore, g.Prefs.GetInt("CURIDX"));
        Assert.Contains(g.LogSink.Lines, l => l.Contains("outside", StringComparison.Ordinal));
        // The window stays usable: the other answer still works.
        Press(g, 1);
        Assert.Equal(4, g.GM.curIdx);
    }

    [Fact]
    public void An_answer_leading_to_another_answer_line_keeps_that_lines_window()
    {
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Narrator", text: "Which way?"),
            Line(choiceA: "Ask again", idA: 4, choiceB: "Stop", idB: 5),
            Line(choiceA: "Second question", idA: 5, choiceB: "Other", idB: 5),
            Line(speaker: "Narrator", text: "done"),
            Line(special: "complete")));
        using var g = new TestGame(content);
        ToAnswers(g);
        // Id 4 is the very next line, curIdx 3, which fills the window again. Hiding the window
        // after the move would take away the second question.
        Press(g, 1);
        Assert.Equal(3, g.GM.curIdx);
        Assert.True(g.GM.answerController.Object.ActiveSelf);
        Assert.Equal("Second question", g.GM.answerController.twoAnswer.GetChild(0).GetComponent<AnswerObj>()!.answerText.Text);
    }

    [Fact]
    public void The_save_after_an_answer_holds_the_target_line_and_the_spent_hearts()
    {
        using var content = Chapter(4);
        // Both games share this store, which is how the second one finds the first one's save.
        var prefs = new Platform.Preferences.MemoryPreferences();
        using (var g = new TestGame(content, prefs))
        {
            Engine.heartCount = 10;
            ToAnswers(g);
            Press(g, 2);
            Assert.Equal(5, prefs.GetInt("CURIDX"));
            Assert.Equal(6, prefs.GetInt("HEART"));
        }
        // A resume from that save shows the target, not the answers again.
        using var again = new TestGame(content, prefs);
        Assert.Equal(5, again.GM.curIdx);
        Assert.False(again.GM.answerController.Object.ActiveSelf);
        Assert.Equal(6, Engine.heartCount);
    }
}
