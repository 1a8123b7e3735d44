/*
 * Plays a short chapter up to an answer line and checks where the question goes: marked with keep,
 * it moves up and stays readable over the answers; unmarked, its text is cleared. Each test builds
 * its content through Chapter and drives it through a TestGame, advancing once to reach the
 * answers.
 */
using Talefold.Platform.Ui;
using Talefold.Player;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

public sealed class KeptQuestionTests
{
    // 0 camera, 1 the question, 2 answers (kept or not) -> 3, 3 after, 4 complete
    private static FixtureContent Chapter(bool keep)
    {
        // Both answers carry id 4, and pressing one leads to index 3: the id is one above the
        // index.
        var answers = Line(choiceA: "Yes", idA: 4, choiceB: "No", idB: 4);
        if (keep) answers["keep"] = true;
        return new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Iris", text: "Coffee, or the good tea?"),
            answers,
            Line(speaker: "Iris", text: "After."),
            Line(special: "complete")));
    }

    [Fact]
    public void A_kept_question_stays_above_the_faces_while_its_answers_sit_below_them()
    {
        using var content = Chapter(keep: true);
        using var game = new TestGame(content);
        var box = game.App.Scene.Speaker.Object;
        var answers = game.GM.answerController;
        // Both resting heights are read before the advance, because the answer line moves the box
        // and the buttons. Y grows downwards, so a smaller value is higher up.
        var (bottomY, answersY) = (box.WorldRect.Item1.Y, answers.twoAnswer.GetChild(0).WorldRect.Item1.Y);
        game.Advance();
        Assert.True(answers.Object.ActiveInHierarchy);
        Assert.Equal("Coffee, or the good tea?", game.ShownText);
        Assert.False(game.GM.isShowingChat);
        Assert.True(box.WorldRect.Item1.Y < bottomY - 400, $"the box stays low at {box.WorldRect.Item1.Y}");
        var answerTop = answers.twoAnswer.GetChild(0).WorldRect.Item1.Y;
        Assert.True(answerTop > answersY + 300, $"the answers stay at {answerTop}");
        Assert.True(box.WorldRect.Item1.Y + box.WorldRect.Item2.Y < answerTop, "the question and the answers overlap");

        answers.twoAnswer.GetChild(0).GetComponent<Button>()!.Press();
        game.Tap();
        Assert.Equal(3, game.GM.curIdx);
        Assert.Equal("After.", game.ShownText);
        // Both shifts must be undone once an answer is taken, or later lines would show in the
        // wrong place.
        Assert.Equal(bottomY, box.WorldRect.Item1.Y);
        Assert.Equal(0, answers.Drop);
    }

    [Fact]
    public void An_unmarked_answer_line_hides_the_question_as_before()
    {
        using var content = Chapter(keep: false);
        using var game = new TestGame(content);
        game.Advance();
        Assert.True(game.GM.answerController.Object.ActiveInHierarchy);
        Assert.Equal("", game.ShownText);
        Assert.Equal(0, game.GM.answerController.Drop);
    }
}
