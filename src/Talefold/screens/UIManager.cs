using Talefold.Platform.Scene;
using Talefold.Player;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>
/// The screen flow. A minimal version with what the story player calls; the screens work takes it over and
/// keeps the names.
/// </summary>
public sealed class UIManager : Component
{
    public static UIManager? share;

    public Engine engine = null!;
    public SceneObject? logoScene;
    public SceneObject? firstPage;
    public SceneObject? secondPage;
    public SceneObject? loginPage;
    public SceneObject? loadPage;
    public GameUIManager gameUI = null!;
    public GameSettingUI? settingUI;
    public ChapterCompletionUI? chapterCompletedUI;
    public RestartChapterUI? restartChapterUI;
    public ChapterListUI? chapterListUI;

    public override void OnCreated() => share = this;

    public void LoadingCompleted()
    {
        loadPage?.SetActive(false);
        gameUI.Object.SetActive(true);
        gameUI.InitGameInformation();
        Engine.SaveGameInfo();
    }

    public void MainMenuButtonClicked() => settingUI?.Object.SetActive(true);

    public void ChapterCompleted()
    {
        chapterCompletedUI?.Object.SetActive(true);
        Engine.SaveGameInfo();
    }

    /// <summary>True when none of the settings menu, chapter-complete and restart windows is shown.</summary>
    public bool IsNowWindowOpen()
    {
        if (settingUI != null && settingUI.Object.ActiveSelf) return false;
        if (chapterCompletedUI != null && chapterCompletedUI.Object.ActiveSelf) return false;
        if (restartChapterUI != null && restartChapterUI.Object.ActiveSelf) return false;
        return true;
    }
}
