using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Dialogue;

/// <summary>One answer button. Filled in by the dialogue work; the signatures are fixed.</summary>
public sealed class AnswerObj : Component
{
    public SceneObject heartImg = null!;
    public Label answerText = null!;
    public Label price = null!;

    public void InitInfo(string answer, int heartCnt)
    {
        // filled in by the dialogue work
    }
}
