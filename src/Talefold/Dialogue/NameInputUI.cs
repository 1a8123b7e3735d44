using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Dialogue;

/// <summary>The name-entry window: a text field and a confirm button.</summary>
public sealed class NameInputUI : Component
{
    public IDialogueTarget gUIManager = null!;
    public InputField nameInput = null!;

    /// <summary>Each opening starts with an empty field, even when a name is already known.</summary>
    public void InitUI()
    {
        nameInput.Text = "";
        nameInput.Focus();
    }

    /// <summary>The name is taken exactly as typed; only an empty entry is refused.</summary>
    public void OkClicked()
    {
        var text = nameInput.Text;
        if (text == "") return;
        gUIManager.NameInputCompleted(text);
    }
}
