using Talefold.Art;
using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Story;
using Talefold.Voice;
using Talefold.Strings;

namespace Talefold.Screens;

/// <summary>
/// The in-game menu over the game page: auto-play, sound, restart and the chapter list. Each time it is
/// shown it shows the one auto-play button that matches <see cref="State.AutoPlaying"/>. Restart and the
/// chapter list need a ticket; without one the menu shows its notice.
/// </summary>
public sealed class GameSettingUI : Component
{
    private GameState State => World.Get<GameState>();

    public static string NoSoundDevice => StringTable.Text(UiKeys.SoundNoDevice);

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

    /// <summary>The sound page's line saying that no sound device was found.</summary>
    public SceneObject? noSoundDeviceNote;

    /// <summary>The Reading page and the way to the history window (which the menu closes for).</summary>
    public SceneObject? readingPage;
    public Action? openHistory;

    /// <summary>The full-screen switch, drawn as chosen while the window fills the screen.</summary>
    public Platform.Ui.Image? fullScreenChoice;

    /// <summary>Reading aloud, and its row's value on the Reading page (On or Off).</summary>
    public SelfVoicing? voice;
    public Platform.Ui.Label? voiceValue;

    /// <summary>The language button's caption: the language's own name.</summary>
    public Platform.Ui.Label? languageLabel;

    public override void OnShown()
    {
        ShowAutoButton(State.AutoPlaying);
        MarkChoice(fullScreenChoice, World.TryGet<IWindowHost>()?.IsFullScreen ?? false);
        ShowVoice();
    }

    public override void OnCreated()
    {
        if (voice != null) voice.EnabledChanged += _ => ShowVoice();
    }

    public void ReadAloudClicked()
    {
        voice?.Toggle();
        ShowVoice();
    }

    private void ShowVoice()
    {
        if (voiceValue != null) voiceValue.Text = voice?.Enabled == true ? Settings.ReadingTexts.On : Settings.ReadingTexts.Off;
    }

    /// <summary>Moves the interface to the next language that has a string table; the story keeps its own.</summary>
    public void LanguageClicked()
    {
        var current = World.TryGet<StringTable>();
        var resources = World.TryGet<Platform.Resources.ResourceStore>();
        if (current == null || resources == null) return;
        var languages = StringTable.Languages(resources.ContentDir);
        var next = languages[(IndexOf(languages, current.Language) + 1) % languages.Count];
        if (next == current.Language) return;
        var table = StringTable.Load(resources, next);
        table.TakeOver(current);
        World.Register(table);
        if (World.TryGet<Settings.InterfaceChoices>() is { } choices)
        {
            choices.Language = next;
            choices.Save();
        }
    }

    private static int IndexOf(IReadOnlyList<string> list, string item)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] == item) return i;
        return -1;
    }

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
        var on = State.SoundOn;
        MarkChoice(soundOnChoice, on);
        MarkChoice(soundOffChoice, !on);
        noSoundDeviceNote?.SetActive(!(World.TryGet<IWindowHost>()?.HasAudioDevice ?? true));
    }

    public void ReadingButtonClicked() => readingPage?.SetActive(true);

    public void HistoryButtonClicked()
    {
        Object.SetActive(false);
        openHistory?.Invoke();
    }

    /// <summary>Closes the sound page without changing the sound.</summary>
    public void CloseSoundPageClicked() => gameSettingPage.SetActive(false);

    public void FullScreenClicked()
    {
        var host = World.TryGet<IWindowHost>();
        if (host == null) return;
        host.SetFullScreen(!host.IsFullScreen);
        MarkChoice(fullScreenChoice, host.IsFullScreen);
    }

    /// <summary>Closes the game as the window's close button does, so the quit save runs.</summary>
    public void QuitClicked() => World.TryGet<IWindowHost>()?.RequestQuit();

    /// <summary>Closes the menu with whatever page of it is open (a right click does this).</summary>
    public void CloseAll()
    {
        autoPlayPage.SetActive(false);
        gameSettingPage.SetActive(false);
        readingPage?.SetActive(false);
        Object.SetActive(false);
    }

    private static void MarkChoice(Platform.Ui.Image? choice, bool chosen)
    {
        if (choice != null) choice.Picture = chosen ? UiArt.ButtonPrimary : UiArt.ButtonSecondary;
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
        if (State.Tickets <= 0)
        {
            noticketObj.SetActive(true);
            return;
        }
        uiManager.RestartChapterClicked();
    }

    public void ShowChapterList()
    {
        if (State.Tickets <= 0)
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
