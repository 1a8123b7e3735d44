using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>The restart-confirmation window opened from the in-game menu: confirming spends a ticket.</summary>
public sealed class RestartChapterUI : Component
{
    public UIManager uiManager = null!;

    public void CloseButtonClicked() => Object.SetActive(false);

    public void RestartChapter()
    {
        if (Engine.ticketCount < 1) return;
        Engine.ticketCount--;
        uiManager.RestartChapter();
        Engine.SaveGameInfo();
    }
}
