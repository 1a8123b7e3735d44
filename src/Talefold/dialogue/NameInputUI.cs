using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;

namespace Talefold.Dialogue;

/// <summary>The player-name entry window. Filled in by the dialogue work; the signatures are fixed.</summary>
public sealed class NameInputUI : Component
{
    public GameUIManager gUIManager = null!;
    public InputField nameInput = null!;

    public void InitUI()
    {
        // filled in by the dialogue work
    }

    public void OkClicked()
    {
        // filled in by the dialogue work
    }
}
