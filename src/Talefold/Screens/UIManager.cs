using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Player;
using Talefold.Story;
using Talefold.Strings;

namespace Talefold.Screens;

/// <summary>
/// The screen flow: which page or window is shown, and every hand-over between them. It keeps no game data.
/// Lifecycle: created (the logo is shown and its timer starts; <see cref="share"/> is set), each frame (hides
/// the logo once 61 s have passed). Pages:
/// <list type="table">
/// <item><term>first page</term><description>tap start: rules page for a new player, loading page otherwise</description></item>
/// <item><term>rules page</term><description>accept: login page; decline: first page</description></item>
/// <item><term>login page</term><description>back: first page; any way in: loading page</description></item>
/// <item><term>loading page</term><description>run ended (reward taken if due): game page</description></item>
/// <item><term>game page</term><description>windows over it; closing the chapter-complete window: first page</description></item>
/// </list>
/// </summary>
public sealed class UIManager : Component, IScreenFlow
{
    private GameState State => World.Get<GameState>();

    public const float LogoSeconds = 61f;

    /// <summary>The UIManager of the app being run, once it is created.</summary>
    public static UIManager? share => World.Current?.TryGet<UIManager>();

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

    /// <summary>The history window of the game page: auto-play waits while it is open.</summary>
    public SceneObject? historyUI;

    /// <summary>The end-user agreement page; set from the app's settings.</summary>
    public string agreementUrl = "";

    /// <summary>The notice that shows the agreement's address when no program could open it.</summary>
    public SceneObject? agreementNotice;
    public Platform.Ui.Label? agreementNoticeText;

    public static string AgreementNotOpened => StringTable.Text(UiKeys.RulesAgreementNotOpened);

    private float startTime;
    private bool isShowingLogo;

    /// <summary>True while the logo timer runs.</summary>
    public bool IsShowingLogo => isShowingLogo;

    public override void OnCreated()
    {
        startTime = World.Clock.Time;
        isShowingLogo = true;
        logoScene?.SetActive(true);
        World.Register(this);
    }

    public override void OnUpdate()
    {
        if (!isShowingLogo || World.Clock.Time - startTime < LogoSeconds) return;
        isShowingLogo = false;
        logoScene?.SetActive(false);
    }

    public void TapToStartButtonClicked()
    {
        if (!engine.isFirstLogin)
        {
            EnterToGame();
            return;
        }
        firstPage?.SetActive(false);
        secondPage?.SetActive(true);
    }

    public void AcceptRuleClicked()
    {
        firstPage?.SetActive(false);
        secondPage?.SetActive(false);
        loginPage?.SetActive(true);
    }

    public void DeclineRuleClicked()
    {
        firstPage?.SetActive(true);
        secondPage?.SetActive(false);
        loginPage?.SetActive(false);
    }

    public void ReadEulaButtonClicked()
    {
        var device = World.TryGet<IDevice>();
        if (device == null || string.IsNullOrEmpty(agreementUrl)) return;
        if (device.OpenUrl(agreementUrl) || agreementNotice == null) return;
        if (agreementNoticeText != null) agreementNoticeText.Text = AgreementNotOpened + "\n" + agreementUrl;
        agreementNotice.SetActive(true);
    }

    /// <summary>The rules page's read-agreement button.</summary>
    public void ReadAgreementClicked() => ReadEulaButtonClicked();

    public void EnterToGame()
    {
        // A returning player comes here from the first page, which the loading page then covers.
        firstPage?.SetActive(false);
        loginPage?.SetActive(false);
        loadPage?.SetActive(true);
        loadPage?.GetComponent<UILoadingPage>()?.InitUI();
    }

    public void LoadingCompleted()
    {
        loadPage?.SetActive(false);
        gameUI.Object.SetActive(true);
        gameUI.InitGameInformation();
        State.Save();
    }

    public void MainMenuButtonClicked() => settingUI?.Object.SetActive(true);

    public void RestartChapterClicked() => restartChapterUI?.Object.SetActive(true);

    public void RestartChapter()
    {
        restartChapterUI?.Object.SetActive(false);
        settingUI?.Object.SetActive(false);
        gameUI.RestartChapter();
    }

    public void ChapterCompleted()
    {
        chapterCompletedUI?.Object.SetActive(true);
        State.Save();
    }

    public void ViewChapterList()
    {
        if (chapterListUI == null) return;
        chapterListUI.Object.SetActive(true);
        chapterListUI.ShowChapterList();
    }

    public void ReturnToFirstPage()
    {
        firstPage?.SetActive(true);
        secondPage?.SetActive(false);
        loadPage?.SetActive(false);
        loginPage?.SetActive(false);
        gameUI.Object.SetActive(false);
        restartChapterUI?.Object.SetActive(false);
        settingUI?.Object.SetActive(false);
        chapterCompletedUI?.Object.SetActive(false);
        engine.sManager?.InitSounds();
    }

    /// <summary>True when none of the settings menu, chapter-complete, restart and history windows is shown.</summary>
    public bool IsNowWindowOpen()
    {
        if (settingUI != null && settingUI.Object.ActiveSelf) return false;
        if (chapterCompletedUI != null && chapterCompletedUI.Object.ActiveSelf) return false;
        if (restartChapterUI != null && restartChapterUI.Object.ActiveSelf) return false;
        if (historyUI != null && historyUI.ActiveSelf) return false;
        return true;
    }
}
