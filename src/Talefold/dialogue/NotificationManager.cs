using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Dialogue;

/// <summary>Heart and ticket counters of a page. Filled in by the dialogue work.</summary>
public sealed class NotificationManager : Component
{
    public Label heartCnt = null!;
    public Label ticketCnt = null!;
}
