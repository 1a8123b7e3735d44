using Talefold.Platform.Scene;
using Talefold.Player;
using Talefold.Story;

namespace Talefold.Dialogue;

/// <summary>The answer window. Filled in by the dialogue work; the signatures are fixed.</summary>
public sealed class AnswerUI : Component
{
    public GameUIManager gUIManager = null!;
    public SceneObject twoAnswer = null!;
    public SceneObject threeAnswer = null!;

    public void ShowAnswerUI(Novel novel)
    {
        // filled in by the dialogue work
    }

    public void AnswerSelected(int idx) => gUIManager.AnswerSelected(idx);
}
