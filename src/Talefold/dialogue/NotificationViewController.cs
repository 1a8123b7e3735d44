using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Dialogue;

/// <summary>The notification banner. Filled in by the dialogue work; the signatures are fixed.</summary>
public sealed class NotificationViewController : Component
{
    public Label notifiText = null!;
    public ClipPlayer? anim;

    public void ShowNotification(Novel novel)
    {
        // filled in by the dialogue work
    }

    public void OnClickNotification()
    {
        // filled in by the dialogue work
    }

    public void HideNotification()
    {
        // filled in by the dialogue work
    }
}
