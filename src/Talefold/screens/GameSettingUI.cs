using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>
/// The in-game menu over the game page: auto-play, sound, restart and the chapter list. Each time it is
/// shown it shows the one auto-play button that matches <see cref="Engine.isautoPlaying"/>. Restart and the
/// chapter list need a ticket; without one the menu shows its notice.
/// </summary>
public sealed class GameSettingUI : Component
{
    public Engine engine = null!;
    public UIManager uiManager = null!;
    public SceneObject gameSettingPage = null!;
    public SceneObject autoPlayPage = null!;
    public SceneObject autoPlaybutton = null!;
    public SceneObject cancelAutoButton = null!;
    public SceneObject noticketObj = null!;

    /// <summary>The sound page's two choices; the one that holds now is drawn as chosen.</summary>
    public Platform.Ui.Image? soundOnChoice;
    public Platform.Ui.Image? soundOffChoice;

    public override void OnShown() => ShowAutoButton(Engine.isautoPlaying);

    public void AutoPlayButtonClicked() => autoPlayPage.SetActive(true);

    public void AutoGamePlayStart()
    {
        autoPlayPage.SetActive(false);
        autoPlaybutton.SetActive(false);
        cancelAutoButton.SetActive(true);
        engine.AutoStartGame(true);
        Object.SetActive(false);
    }

    public void StopAutoPlay()
    {
        autoPlaybutton.SetActive(true);
        cancelAutoButton.SetActive(false);
        engine.AutoStartGame(false);
    }

    public void GameSEttingButtonClicked()
    {
        gameSettingPage.SetActive(true);
        var on = engine.sManager?.IsSoundOn ?? true;
        MarkChoice(soundOnChoice, on);
        MarkChoice(soundOffChoice, !on);
    }

    private static void MarkChoice(Platform.Ui.Image? choice, bool chosen)
    {
        if (choice != null) choice.Picture = chosen ? Scene.UiArt.ButtonPrimary : Scene.UiArt.ButtonSecondary;
    }

    public void SoundButtonClicked(bool click)
    {
        engine.SoundSettingChanged(click);
        gameSettingPage.SetActive(false);
    }

    public void SoundButtonClickedOn() => SoundButtonClicked(true);

    public void SoundButtonClickedOff() => SoundButtonClicked(false);

    public void RestartChapterClicked()
    {
        if (Engine.ticketCount <= 0)
        {
            noticketObj.SetActive(true);
            return;
        }
        uiManager.RestartChapterClicked();
    }

    public void ShowChapterList()
    {
        if (Engine.ticketCount <= 0)
        {
            noticketObj.SetActive(true);
            return;
        }
        uiManager.ViewChapterList();
    }

    /// <summary>Closes the menu without choosing anything.</summary>
    public void CloseMenuClicked() => Object.SetActive(false);

    /// <summary>Closes the auto-play start page without starting.</summary>
    public void CloseAutoPlayPageClicked() => autoPlayPage.SetActive(false);

    private void ShowAutoButton(bool autoPlaying)
    {
        autoPlaybutton.SetActive(!autoPlaying);
        cancelAutoButton.SetActive(autoPlaying);
    }
}
