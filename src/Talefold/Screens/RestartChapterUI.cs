using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>The restart-confirmation window opened from the in-game menu: confirming spends a ticket.</summary>
public sealed class RestartChapterUI : Component
{
    private GameState State => World.Get<GameState>();

    public UIManager uiManager = null!;

    public void CloseButtonClicked() => Object.SetActive(false);

    public void RestartChapter()
    {
        if (State.Tickets < 1) return;
        if (!State.ChapterPlayable)
        {
            // The game page already says the chapter cannot be played; playing it again would not help.
            Log.Error($"Chapter {State.ChapterId} cannot be restarted: {State.ChapterFault?.Message ?? "its script has no lines to play"}. No ticket was spent.");
            Object.SetActive(false);
            return;
        }
        State.TrySpendRestartTicket();
        uiManager.RestartChapter();
        State.Save();
    }
}
