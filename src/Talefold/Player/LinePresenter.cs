using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Player;

/// <summary>
/// Hands a line to the stage and the dialogue parts in their fixed order. It shows; it never moves the
/// story: where a line moves on by itself (a banner's end-of-frame step) it asks the sequencer.
/// </summary>
public sealed class LinePresenter
{
    private readonly GameUIManager _page;

    public LinePresenter(GameUIManager page) => _page = page;

    /// <summary>A spoken line went into the speaker box: the name as shown (empty for narration) and the text.</summary>
    public event Action<string, string>? SpokenLineShown;

    /// <summary>Everything of a line after its background: shared by the display and the end of a transition.</summary>
    public void ShowRest(Novel line)
    {
        DisplayShake(line);
        ShowNotification(line);
        ShowCharacter(line);
        ShowNameInputField(line);
        ShowSpeakerUI(line);
        ShowChoiceWindow(line);
        UpdateGameSound(line);
    }

    /// <summary>The two lines of a pair, each hand-off for both before the next.</summary>
    public void ShowPair(Novel a, Novel b)
    {
        DisplayShake(a);
        DisplayShake(b);
        ShowNotification(a);
        ShowNotification(b);
        ShowDoubleCharacter(a, b);
        ShowNameInputField(a);
        ShowNameInputField(b);
        ShowSpeakerUI(b);
        ShowChoiceWindow(a);
        ShowChoiceWindow(b);
        UpdateGameSound(a);
        UpdateGameSound(b);
    }

    /// <summary>Starts a background transition for a line with a new picture (not the opening line); true when one started.</summary>
    public bool UpgradeBackground(Novel novel)
    {
        if (novel.backgroundName.Length == 0) return false;
        if (_page.curIdx == 1) return false;
        _page.characterController.DisableAllCharacters();
        var controller = _page.background.Object.GetComponent<BackGroundImageController>();
        if (controller == null) return false;
        controller.UpgradeBackgroundImage(novel.backgroundName);
        return true;
    }

    public void DisplayShake(Novel novel)
    {
        if (novel.specialAction == "shake") Shake();
    }

    public void Shake() =>
        _page.Object.GetComponent<ShakeTween>()?.ShakePosition(_page.Object, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);

    public void ShowNotification(Novel novel)
    {
        var banner = _page.notificationObj;
        if (novel.specialAction == "notification")
        {
            banner.SetActive(true);
            banner.GetComponent<NotificationViewController>()?.ShowNotification(novel);
            _page.StepAtEndOfFrame();
        }
        else if (!_page.isShowingNotification)
        {
            banner.SetActive(false);
        }
    }

    public void InitCharacterGroup() => _page.characterController.InitCharacterGroup();

    public void ShowCharacter(Novel novel)
    {
        _page.characGroup.SetActive(true);
        if (novel.characterId >= 1) _page.characterController.ShowCharacterAnimation(novel);
    }

    public void ShowDoubleCharacter(Novel cFNove, Novel cSNove)
    {
        if (cFNove.characterId < 1 || cSNove.characterId < 1) return;
        _page.characGroup.SetActive(true);
        _page.characterController.ShowDoubleCharacter(cFNove, cSNove);
    }

    public void ShowNameInputField(Novel novel)
    {
        var entry = _page.nameUIController;
        if (novel.specialAction == "name")
        {
            entry.Object.SetActive(true);
            entry.InitUI();
        }
        else entry.Object.SetActive(false);
    }

    public void ShowSpeakerUI(Novel novel)
    {
        var speaker = _page.speakerController;
        if (novel.speakerName.Length == 0 || novel.speakerName.ToLowerInvariant() == "system" || novel.choiceA.Length != 0)
        {
            speaker.Object.SetActive(false);
            return;
        }
        speaker.Object.SetActive(true);
        speaker.ShowSpeakerUI(novel);
        SpokenLineShown?.Invoke(speaker.nameObj.ActiveSelf ? speaker.speakerName.Text : "", speaker.targetString);
    }

    public void ShowChoiceWindow(Novel novel)
    {
        var answers = _page.answerController;
        if (novel.choiceA.Length == 0)
        {
            answers.Object.SetActive(false);
            return;
        }
        answers.Object.SetActive(true);
        answers.ShowAnswerUI(novel);
    }

    public void UpdateGameSound(Novel nV)
    {
        if (nV.soundName.Length == 0) return;
        var sound = _page.engine.sManager;
        if (sound == null) return;
        if (nV.specialAction.ToLowerInvariant() == "sfx") sound.PlayEffectSound(nV.soundName);
        else sound.PlayBackMusic(nV.soundName);
    }
}
