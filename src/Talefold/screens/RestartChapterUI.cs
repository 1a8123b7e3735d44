using Talefold.Platform.Device;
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
        if (!Engine.ChapterPlayable)
        {
            // The game page already says the chapter cannot be played; playing it again would not help.
            Log.Error($"Chapter {Engine.curChapterId} cannot be restarted: {Engine.chapterFault?.Message ?? "its script has no lines to play"}. No ticket was spent.");
            Object.SetActive(false);
            return;
        }
        Engine.ticketCount--;
        uiManager.RestartChapter();
        Engine.SaveGameInfo();
    }
}
