using Talefold.Story;

namespace Talefold.Player;

/// <summary>
/// Buying an answer with hearts: the price is checked against the balance, an answer that leads nowhere is
/// refused before anything is spent, and the spend, the jump and the save go together.
/// </summary>
public sealed class AnswerPurchase
{
    private readonly GameUIManager _page;

    public AnswerPurchase(GameUIManager page) => _page = page;

    /// <summary>An answer was paid for: the line that offered it and the answer's text.</summary>
    public event Action<int, string>? AnswerChosen;

    /// <summary>Whether answer <paramref name="idx"/> (1 to 3) of the shown line can be paid; any other index costs nothing.</summary>
    public bool CanAfford(GameState state, int idx)
    {
        var line = _page.curSelNovel;
        if (line == null) return true;
        return idx switch
        {
            1 => state.CanPay(line.choiceAGerm),
            2 => state.CanPay(line.choiceBGerm),
            3 => state.CanPay(line.choiceCGerm),
            _ => true,
        };
    }

    public void Select(GameState state, int idx)
    {
        if (!CanAfford(state, idx))
        {
            _page.nodiamondObj.SetActive(true);
            return;
        }
        if (idx is >= 1 and <= 3 && _page.curSelNovel != null)
        {
            var line = _page.curSelNovel;
            var lines = state.Lines;
            // A negative price in a script is a content fault (lint reports it); played, it counts as free,
            // so content can never add hearts.
            var (price, targetId, key) = idx switch
            {
                1 => (line.choiceAGerm, line.choiceAId, "choiceaid"),
                2 => (line.choiceBGerm, line.choiceBId, "choicebid"),
                _ => (line.choiceCGerm, line.choiceCId, "choicecid"),
            };
            // An answer that leads nowhere is refused before anything is spent; the window stays open.
            if (targetId < 1 || targetId > lines.Count)
            {
                _page.ReportFault(_page.curIdx, key, $"answer {idx} leads to line {targetId}, outside the script's {lines.Count} lines");
                return;
            }
            state.TrySpendHearts(price);
            AnswerChosen?.Invoke(_page.curIdx, idx switch { 1 => line.choiceA, 2 => line.choiceB, _ => line.choiceC });
            _page.SkipToIdx(targetId - 1);
            // The save stores the answer's target, so a player who quits right after paying is not asked
            // (and charged) again on resume; a target that ends the chapter is stored as the closing line.
            if (!_page.ChapterEnded) state.LineId = _page.curIdx;
            _page.UpdateUIState();
            state.Save();
            // The jump already closed this window; a target that is itself an answer line keeps its own.
            return;
        }
        _page.UpdateUIState();
        state.Save();
        _page.answerController.Object.SetActive(false);
    }
}
