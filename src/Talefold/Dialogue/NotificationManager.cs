using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Dialogue;

/// <summary>Keeps a page's heart and ticket labels equal to the player's counts.</summary>
public sealed class NotificationManager : Component
{
    private GameState State => World.Get<GameState>();

    public Label heartCnt = null!;
    public Label ticketCnt = null!;
    private int _shownHearts = int.MinValue;
    private int _shownTickets = int.MinValue;

    public override void OnShown() => Refresh();

    public override void OnUpdate() => Refresh();

    private void Refresh()
    {
        // Texts are only rebuilt when a count changed, so a still page allocates nothing.
        if (State.Hearts != _shownHearts)
        {
            _shownHearts = State.Hearts;
            heartCnt.Text = _shownHearts.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (State.Tickets != _shownTickets)
        {
            _shownTickets = State.Tickets;
            ticketCnt.Text = _shownTickets.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
