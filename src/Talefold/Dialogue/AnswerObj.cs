using Talefold.Art;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Dialogue;

/// <summary>One answer button: its text and, for a priced answer, the heart icon and price.</summary>
public sealed class AnswerObj : Component
{
    public SceneObject heartImg = null!;
    public Label answerText = null!;
    public Label price = null!;

    /// <summary>The button's panel: a priced answer wears the gold-ringed one.</summary>
    public Image? panel;

    public void InitInfo(string answer, int heartCnt)
    {
        if (heartCnt >= 1)
        {
            heartImg.SetActive(true);
            price.Object.SetActive(true);
            price.Text = heartCnt.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            heartImg.SetActive(false);
            price.Object.SetActive(false);
        }
        answerText.Text = answer;
        if (panel != null) panel.Picture = heartCnt >= 1 ? UiArt.AnswerPriced : UiArt.Answer;
    }
}
