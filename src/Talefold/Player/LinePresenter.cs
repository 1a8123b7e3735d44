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

    /// <summary>Where a kept question's box stands: at the top of the page, above the faces, clear of the counters.</summary>
    public static readonly System.Numerics.Vector2 KeptQuestionPosition = new(0, 190);

    /// <summary>How far the answers move down under a kept question: below the faces.</summary>
    public const float KeptAnswersDrop = 480;

    private (System.Numerics.Vector2 Anchor, System.Numerics.Vector2 Pivot, System.Numerics.Vector3 Position)? _boxPlace;

    // The speaker box stands at the bottom; a kept question lifts it to the top while its answers are shown.
    private void PlaceBox(bool raised)
    {
        var box = _page.speakerController.Object;
        _boxPlace ??= (box.Anchor, box.Pivot, box.LocalPosition);
        var (anchor, pivot, position) = _boxPlace.Value;
        box.Anchor = raised ? new System.Numerics.Vector2(anchor.X, 0) : anchor;
        box.Pivot = raised ? new System.Numerics.Vector2(pivot.X, 0) : pivot;
        box.LocalPosition = raised ? new System.Numerics.Vector3(KeptQuestionPosition, 0) : position;
        _page.answerController.Drop = raised ? KeptAnswersDrop : 0;
    }

    /// <summary>
    /// The question of an answer line marked to keep it: the line before, shown whole in the box above the
    /// faces. Null when the line is not so marked or the line before says nothing in the box.
    /// </summary>
    private Novel? KeptQuestion(Novel novel)
    {
        if (!novel.keepQuestion || novel.choiceA.Length == 0) return null;
        var lines = _page.StoryState.Lines;
        var at = _page.curIdx - 1;
        if (at < 0 || at >= lines.Count || !ReferenceEquals(lines[_page.curIdx], novel)) return null;
        var q = lines[at];
        return q.speakerName.Length == 0 || q.speakerName.Equals("system", StringComparison.OrdinalIgnoreCase) || q.choiceA.Length != 0 ? null : q;
    }

    public void ShowSpeakerUI(Novel novel)
    {
        var speaker = _page.speakerController;
        if (KeptQuestion(novel) is { } question)
        {
            PlaceBox(raised: true);
            speaker.Object.SetActive(true);
            speaker.ShowSpeakerUI(question);
            speaker.ShowAllTextLines();
            FaceTheSpeaker(question);
            return;
        }
        PlaceBox(raised: false);
        if (novel.speakerName.Length == 0 || novel.speakerName.ToLowerInvariant() == "system" || novel.choiceA.Length != 0)
        {
            speaker.Object.SetActive(false);
            FaceTheSpeaker(null);
            return;
        }
        speaker.Object.SetActive(true);
        speaker.ShowSpeakerUI(novel);
        FaceTheSpeaker(novel);
        SpokenLineShown?.Invoke(speaker.nameObj.ActiveSelf ? speaker.speakerName.Text : "", speaker.targetString);
    }

    private IReadOnlyDictionary<string, int>? _cast;

    /// <summary>The character id whose figure speaks <paramref name="novel"/>, or 0 for narration, the player and voices without one.</summary>
    public int SpeakerId(Novel novel) => SpeakerId(novel.speakerName);

    /// <summary>The character id a speaker name belongs to, or 0.</summary>
    public int SpeakerId(string speakerName)
    {
        _cast ??= SpeakerCast.Read(_page.Object.World?.TryGet<Talefold.Platform.Resources.ResourceStore>());
        return _cast.TryGetValue(speakerName, out var id) ? id : 0;
    }

    // The plate stands over the speaker's own figure, or over no one when the speaker has no figure on
    // stage; the other figures are dimmed while a figure speaks.
    private void FaceTheSpeaker(Novel? novel)
    {
        var stage = _page.characterController;
        var id = novel == null ? 0 : SpeakerId(novel);
        var figure = stage == null ? null : StageFigures.Find(stage, id);
        if (novel != null)
            _page.speakerController.PlacePlate((stage == null ? StageSide.Middle : StageFigures.PlateSide(stage, id)) switch
            {
                StageSide.Left => PlateSide.Left,
                StageSide.Right => PlateSide.Right,
                _ => PlateSide.Middle,
            });
        if (stage != null) StageFigures.Spotlight(stage, figure?.Id ?? 0);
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
        answers.ShowAnswerUI(novel, _page.StoryState.Holds);
    }

    public void UpdateGameSound(Novel nV)
    {
        var sound = _page.engine.sManager;
        if (sound == null) return;
        if (nV.ambience.Length > 0) sound.PlayAmbience(nV.ambience);
        if (nV.soundName.Length == 0) return;
        if (nV.specialAction.ToLowerInvariant() == "sfx") sound.PlayEffectSound(nV.soundName);
        else sound.PlayBackMusic(nV.soundName);
    }
}
