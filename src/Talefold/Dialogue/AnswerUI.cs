using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Dialogue;

/// <summary>The answer window: a two-answer and a three-answer layout of answer buttons.</summary>
public sealed class AnswerUI : Component
{
    public IDialogueTarget gUIManager = null!;

    /// <summary>Its first two children are answer buttons, in order.</summary>
    public SceneObject twoAnswer = null!;

    /// <summary>Its first three children are answer buttons, in order.</summary>
    public SceneObject threeAnswer = null!;

    /// <summary>The answers were shown, in order, each with its price in hearts (0 for a free one).</summary>
    public event Action<IReadOnlyList<(string Text, int Hearts)>>? AnswersShown;

    /// <summary>Picks the layout by the third answer alone and fills its buttons.</summary>
    public void ShowAnswerUI(Novel novel)
    {
        ArgumentNullException.ThrowIfNull(novel);
        Fill(novel);
        AnswersShown?.Invoke(novel.choiceC != ""
            ? [(novel.choiceA, novel.choiceAGerm), (novel.choiceB, novel.choiceBGerm), (novel.choiceC, novel.choiceCGerm)]
            : [(novel.choiceA, novel.choiceAGerm), (novel.choiceB, novel.choiceBGerm)]);
    }

    private void Fill(Novel novel)
    {
        if (novel.choiceC != "")
        {
            threeAnswer.SetActive(true);
            twoAnswer.SetActive(false);
            Fill(threeAnswer, 0, novel.choiceA, novel.choiceAGerm);
            Fill(threeAnswer, 1, novel.choiceB, novel.choiceBGerm);
            Fill(threeAnswer, 2, novel.choiceC, novel.choiceCGerm);
        }
        else
        {
            twoAnswer.SetActive(true);
            threeAnswer.SetActive(false);
            Fill(twoAnswer, 0, novel.choiceA, novel.choiceAGerm);
            Fill(twoAnswer, 1, novel.choiceB, novel.choiceBGerm);
        }
    }

    private static void Fill(SceneObject layout, int child, string answer, int price) =>
        layout.GetChild(child).GetComponent<AnswerObj>()?.InitInfo(answer, price);

    /// <summary>
    /// The digit keys choose the shown answers by their place (1 the first shown); they act only while this
    /// window is on top, so not while the "need more hearts" notice covers it.
    /// </summary>
    public override void OnUpdate()
    {
        if (World.TopScope?.Object != Object) return;
        var layout = threeAnswer.ActiveSelf ? threeAnswer : twoAnswer.ActiveSelf ? twoAnswer : null;
        if (layout == null) return;
        var place = 0;
        foreach (var answer in layout.Children)
        {
            if (!answer.ActiveSelf || answer.GetComponent<Button>() is not { } button) continue;
            place++;
            if (place > 9) return;
            if (!World.WasPressed(Key.D1 + (place - 1))) continue;
            button.Press();
            return;
        }
    }

    /// <summary>Bound to the answer buttons, which pass 1, 2 and 3 in order.</summary>
    public void AnswerSelected(int idx) => gUIManager.AnswerSelected(idx);
}
