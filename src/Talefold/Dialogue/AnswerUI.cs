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

    /// <summary>The answers were shown, in the order of their places, each with its price in hearts (0 for a free one).</summary>
    public event Action<IReadOnlyList<(string Text, int Hearts)>>? AnswersShown;

    /// <summary>How far both layouts stand below their place: under a kept question they sit below the faces.</summary>
    public float Drop
    {
        get => _drop;
        set
        {
            _drop = value;
            twoAnswer.LocalPosition = new System.Numerics.Vector3(0, value, 0);
            threeAnswer.LocalPosition = new System.Numerics.Vector3(0, value, 0);
        }
    }

    private float _drop;

    // The answer slot (1 to 3) behind each shown button, by place: conditions may hide earlier slots.
    private readonly int[] _slots = [1, 2, 3];

    /// <summary>The answer slot that the button at <paramref name="place"/> (1 the first shown) stands for.</summary>
    public int SlotAt(int place) => place is >= 1 and <= 3 ? _slots[place - 1] : place;

    /// <summary>
    /// Picks the layout by the third answer alone and fills its buttons. On a line whose answers carry
    /// conditions, only the answers whose condition holds are shown, in order: three take the three-answer
    /// layout, two the two-answer one, a single one stands alone.
    /// </summary>
    public void ShowAnswerUI(Novel novel) => ShowAnswerUI(novel, static _ => true);

    public void ShowAnswerUI(Novel novel, Func<FlagTerms, bool> holds)
    {
        ArgumentNullException.ThrowIfNull(novel);
        ArgumentNullException.ThrowIfNull(holds);
        (string Text, int Price)[] all = [(novel.choiceA, novel.choiceAGerm), (novel.choiceB, novel.choiceBGerm), (novel.choiceC, novel.choiceCGerm)];
        var shown = new List<int>(3);
        if (novel.choiceACondition.IsEmpty && novel.choiceBCondition.IsEmpty && novel.choiceCCondition.IsEmpty)
            shown.AddRange(novel.choiceC != "" ? [1, 2, 3] : [1, 2]);
        else
            for (var slot = 1; slot <= 3; slot++)
                if (all[slot - 1].Text != "" && holds(novel.AnswerCondition(slot))) shown.Add(slot);
        var layout = shown.Count == 3 ? threeAnswer : twoAnswer;
        threeAnswer.SetActive(layout == threeAnswer);
        twoAnswer.SetActive(layout == twoAnswer);
        for (var place = 0; place < layout.ChildCount && place < 3; place++)
        {
            var button = layout.GetChild(place);
            if (place >= shown.Count)
            {
                button.SetActive(false);
                continue;
            }
            _slots[place] = shown[place];
            button.SetActive(true);
            Fill(layout, place, all[shown[place] - 1].Text, all[shown[place] - 1].Price);
        }
        AnswersShown?.Invoke([.. shown.Select(slot => all[slot - 1])]);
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

    /// <summary>Bound to the answer buttons, which pass their place 1, 2 and 3; the answer is the slot shown there.</summary>
    public void AnswerSelected(int idx) => gUIManager.AnswerSelected(SlotAt(idx));
}
