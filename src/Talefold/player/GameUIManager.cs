using System.Collections;
using Talefold.Account;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Platform.Time;
using Talefold.Platform.Ui;
using Talefold.Screens;
using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Player;

/// <summary>
/// The game page and its story player: the position in the chapter, moving on (tap, answer, name,
/// notification, auto-play) and displaying each line in a fixed order. Lifecycle: created (share is set),
/// each frame while shown (hides the stage during a background transition; drives auto-play).
/// Whether a request to move on is carried out is decided by flags, one situation each:
/// <list type="table">
/// <item><term>isShowingChat</term><description>text typing: a tap completes it</description></item>
/// <item><term>isUpgradingBackground</term><description>background transition: nothing moves</description></item>
/// <item><term>answer window or name entry shown</term><description>waits for the player</description></item>
/// <item><term>State.AutoPlaying</term><description>taps never move on; auto-play does, 1.2 s after the line settles</description></item>
/// <item><term>iswaiting</term><description>an auto-play wait is pending; no second one starts</description></item>
/// </list>
/// </summary>
public sealed partial class GameUIManager : Component
{
    private GameState State => World.Get<GameState>();

    public const float AutoPlayDelay = 1.2f;
    public const string FaultMessageFormat = "Chapter {0} could not be loaded.";

    /// <summary>The GameUIManager of the app being run, once it is created.</summary>
    public static GameUIManager? share => World.Current?.TryGet<GameUIManager>();

    public Engine engine = null!;
    public UIManager uiManager = null!;
    public Novel? curSelNovel;
    public SceneObject nodiamondObj = null!;
    public Label heartCount = null!;
    public Label ticketCount = null!;
    public Image background = null!;
    public SceneObject notificationObj = null!;
    public SceneObject characGroup = null!;
    public CharacterViewController characterController = null!;
    public NameInputUI nameUIController = null!;
    public SpeakerUI speakerController = null!;
    public AnswerUI answerController = null!;
    public int curIdx;
    public int maxIdx;
    public bool isShowingDouble;

    /// <summary>The message shown in place of a chapter that cannot be played.</summary>
    public Label? faultLabel;

    // Faults of the playing script already logged, so a tap repeated on a broken line logs it once.
    private readonly HashSet<(int Line, string Key)> _reportedFaults = new();

    // The chapter-complete window was opened by this chapter's play and the player has not left it yet.
    private bool _completeShown;

    private List<Novel> Lines => State.Lines;

    // ---- the gate: whether the story may move on ----
    // Written here only, from what the components report through their events; everyone else reads.

    /// <summary>A background transition is running: nothing moves.</summary>
    public bool isUpgradingBackground { get; private set; }

    /// <summary>The speaker text is still typing: a tap completes it.</summary>
    public bool isShowingChat { get; private set; }

    /// <summary>The banner is in its first second. It holds no tap; it is reported for tools and tests.</summary>
    public bool isShowingNotification { get; private set; }

    /// <summary>An auto-play wait is pending; no second one starts, and one started is always taken.</summary>
    public bool iswaiting { get; private set; }

    /// <summary>
    /// Whether a tap may move the story on now (typing aside, which a tap completes instead): not during a
    /// transition or auto-play, and not while the answer window or the name entry waits for the player.
    /// No pop-up window and no banner refuses a tap.
    /// </summary>
    public bool TapMayMoveOn => !isUpgradingBackground && !State.AutoPlaying
        && !answerController.Object.ActiveSelf && !nameUIController.Object.ActiveSelf;

    /// <summary>
    /// Whether auto-play may start its wait now: it is on, no wait is pending, nothing types or transitions,
    /// the menu, chapter-complete and restart windows are closed (the chapter list is not among them), and
    /// no answer waits.
    /// </summary>
    public bool AutoPlayMayWait => State.AutoPlaying && !iswaiting && !isUpgradingBackground && !isShowingChat
        && (World.TryGet<UIManager>()?.IsNowWindowOpen() ?? true) && !answerController.Object.ActiveSelf;

    /// <summary>Listens to the components that hold the story; the scene calls it once its references are set.</summary>
    public void Connect()
    {
        speakerController.TypingChanged += typing => isShowingChat = typing;
        if (notificationObj.GetComponent<NotificationViewController>() is { } banner)
            banner.HoldingChanged += holding => isShowingNotification = holding;
        if (background.Object.GetComponent<BackGroundImageController>() is { } bg)
        {
            bg.TransitionStarted += () => isUpgradingBackground = true;
            bg.TransitionCancelled += () => isUpgradingBackground = false;
            // The hold is cleared first, then the rest of the line shows, in the same frame.
            bg.TransitionEnded += () =>
            {
                isUpgradingBackground = false;
                BackgroundUpgradeCompleted();
            };
        }
    }

    public override void OnCreated() => World.Register(this);

    public override void OnUpdate()
    {
        if (isUpgradingBackground)
        {
            characGroup.SetActive(false);
            speakerController.Object.SetActive(false);
        }
        if (AutoPlayMayWait) AutoPlayNext();
    }

    // ---- starting, moving on, ending ----

    public void InitGameInformation() => BeginChapter(upload: true);

    // A restart plays the chapter again without telling the cloud: only entering a chapter uploads progress.
    private void BeginChapter(bool upload)
    {
        _reportedFaults.Clear();
        _completeShown = false;
        if (State.ChapterFault != null || Lines.Count < 2)
        {
            ShowContentFault(State.ChapterId);
            return;
        }
        faultLabel?.Object.SetActive(false);
        background.Object.GetComponent<BackGroundImageController>()?.CancelTransition();
        // Text still typing from before (a restart, a new chapter) would turn the first step into completing it.
        speakerController.ShowAllTextLines();
        maxIdx = Lines.Count;
        background.Picture = "Assets/Background/" + Lines[1].backgroundName;
        InitCharacterGroup();
        UpdateUIState();
        if (FindFirstNovel() == -1)
        {
            Log.Warning($"\"{ScriptName}\" has no \"camera\" line, so the chapter does not start.");
            ShowContentFault(State.ChapterId);
            return;
        }
        curIdx = State.LineId;
        if (curIdx < 0 || curIdx >= Lines.Count)
        {
            Log.Warning($"The saved line index {curIdx} lies outside \"{ScriptName}\" ({Lines.Count} lines); the chapter starts from its beginning.");
            curIdx = 0;
            State.LineId = 0;
        }
        if (State.LineId >= 1) SetPrevEnvState();
        if (curIdx == 0) NextClicked();
        if (_completeShown)
        {
            // The first step already ended the chapter.
        }
        else if (GetNovelActionInfo(curIdx) == NOVEL_ACTION.NA_COMPLETE)
        {
            // Saved on the chapter's closing line (a finish left by the title, a kill while the window was up):
            // the window comes back, or the player would face an empty stage that no tap moves.
            ShowCompletedChapterUI(curIdx);
        }
        else
        {
            curSelNovel = Lines[curIdx];
            DisplayNovel(curIdx);
            State.LineId = curIdx;
        }
        if (upload) World.TryGet<FirebaseDataController>()?.SaveDataToServer(State.PlayerId, State.UserId, State.MaxChapterId, State.LineId);
    }

    public void NextClicked()
    {
        if (isShowingChat)
        {
            speakerController.ShowAllTextLines();
            return;
        }
        if (!TapMayMoveOn || !CanStepFrom(curIdx)) return;
        if (!TryStepTarget(curIdx, out var target)) return;
        TakeStep(target);
    }

    /// <summary>Whether the story may move on from <paramref name="idx"/>: a line there, and not the last.</summary>
    private bool CanStepFrom(int idx) => idx >= 0 && idx < Lines.Count - 1;

    /// <summary>
    /// The line that moving on from <paramref name="idx"/> lands on: its nextId target or the following line.
    /// A target outside the script is a content fault: it is logged once and nothing moves.
    /// </summary>
    private bool TryStepTarget(int idx, out int target)
    {
        var line = Lines[idx];
        target = line.nextId >= 1 ? line.nextId - 1 : idx + 1;
        if (target >= Lines.Count)
        {
            ReportFault(idx, "nextid", $"leads to line {line.nextId}, beyond the last line {Lines.Count}");
            return false;
        }
        if (Lines[target].specialAction == "out" && target + 1 >= Lines.Count)
        {
            ReportFault(target, "specialaction", "an \"out\" line is the last line, so there is no line after it");
            return false;
        }
        return true;
    }

    /// <summary>Steps onto <paramref name="target"/> (passing over one "out" line) and displays it or ends the chapter.</summary>
    private void TakeStep(int target)
    {
        curIdx = target;
        if (Lines[curIdx].specialAction == "out")
        {
            notificationObj.SetActive(false);
            InitCharacterGroup();
            curIdx++;
        }
        if (GetNovelActionInfo(curIdx) == NOVEL_ACTION.NA_COMPLETE)
        {
            // The saved line stays on the closing line while the window is up (see ShowCompletedChapterUI).
            ShowCompletedChapterUI(curIdx);
            return;
        }
        curSelNovel = Lines[curIdx];
        DisplayNovel(curIdx);
        State.LineId = curIdx;
    }

    public void SkipToIdx(int idx)
    {
        answerController.Object.SetActive(false);
        State.LineId = curIdx;
        if (idx < 0 || idx >= Lines.Count)
        {
            ReportFault(curIdx, "choiceaid", $"an answer leads to index {idx}, outside the script");
            return;
        }
        curIdx = idx;
        if (GetNovelActionInfo(idx) == NOVEL_ACTION.NA_COMPLETE)
        {
            ShowCompletedChapterUI(idx);
            return;
        }
        curSelNovel = Lines[idx];
        DisplayNovel(idx);
    }

    public void DisplayNovel(int idx)
    {
        if (isUpgradingBackground || isShowingChat) return;
        if (idx < 0 || idx >= Lines.Count) return;
        var line = Lines[idx];
        isShowingDouble = CheckIfDoubleDidsplay(idx);
        if (isShowingDouble)
        {
            DisplayDoubleNovel(idx);
            return;
        }
        if (UpgradeBackground(line)) return;
        ShowRest(line);
    }

    // Everything of a line after its background: shared by the display and the end of a transition.
    private void ShowRest(Novel line)
    {
        DisplayShake(line);
        ShowNotification(line);
        ShowCharacter(line);
        ShowNameInputField(line);
        ShowSpeakerUI(line);
        ShowChoiceWindow(line);
        UpdateGameSound(line);
    }

    public NOVEL_ACTION GetNovelActionInfo(int idx)
    {
        if (idx < 0 || idx >= Lines.Count) return NOVEL_ACTION.NA_NONE;
        var line = Lines[idx];
        if (line.specialAction == "complete") return NOVEL_ACTION.NA_COMPLETE;
        if (line.specialAction.Length > 0) return NOVEL_ACTION.NA_SPECIAL;
        if (line.choiceA.Length > 0) return NOVEL_ACTION.NA_CHOICE;
        if (line.speakerName.Length > 0) return NOVEL_ACTION.NA_SPEAK;
        return NOVEL_ACTION.NA_NONE;
    }

    public int FindFirstNovel()
    {
        for (var i = 0; i < Lines.Count; i++)
            if (Lines[i].specialAction == "camera") return i;
        return -1;
    }

    /// <summary>
    /// Ends the chapter. Until the player leaves the window (next chapter, restart, list), the saved line is
    /// the closing line itself, so every save made meanwhile (the window's own, a pause, the end of loading)
    /// brings the window back at the next start.
    /// </summary>
    public void ShowCompletedChapterUI(int idx)
    {
        _completeShown = true;
        State.LineId = idx;
        curIdx = 0;
        InitCharacterGroup();
        State.AutoPlaying = false;
        uiManager.ChapterCompleted();
    }

    /// <summary>
    /// Plays the chapter again exactly as a fresh start does: the first line shown is index 1, or line 0's
    /// nextId target. Text still typing and windows still open from the old position are closed first, or
    /// they would hold the restart at line 0.
    /// </summary>
    public void RestartChapter()
    {
        background.Object.GetComponent<BackGroundImageController>()?.CancelTransition();
        engine.sManager?.InitSounds();
        answerController.Object.SetActive(false);
        nameUIController.Object.SetActive(false);
        State.LineId = 0;
        curIdx = 0;
        BeginChapter(upload: false);
    }

    public void UpdateUIState()
    {
        heartCount.Text = State.Hearts.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ticketCount.Text = State.Tickets.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void HomeButtonClicked() => uiManager.MainMenuButtonClicked();

    public void GetDailyRewardClicked() { }

    public bool CheckIfNewDayLogin() => false;

    public void Test() => Shake();

    // ---- pairs and deferred display ----

    public bool CheckIfDoubleDidsplay(int idx)
    {
        var a = Lines[idx];
        if (a.characterId < 1) return false;
        if (a.speakText.Length != 0) return false;
        if (idx + 1 >= Lines.Count) return false;
        var b = Lines[idx + 1];
        if (b.characterId == a.characterId) return false;
        if (b.characterId < 1) return false;
        return b.speakText.Length != 0;
    }

    public void DisplayDoubleNovel(int idx)
    {
        Log.Info("display double");
        var a = Lines[idx];
        if (UpgradeBackground(a)) return;
        ShowPair(a, Lines[idx + 1]);
        curIdx++;
    }

    private void ShowPair(Novel a, Novel b)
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

    public void BackgroundUpgradeCompleted()
    {
        if (curIdx < 0 || curIdx >= Lines.Count) return;
        if (!isShowingDouble)
        {
            ShowRest(Lines[curIdx]);
            return;
        }
        if (curIdx + 1 >= Lines.Count) return;
        ShowPair(Lines[curIdx], Lines[curIdx + 1]);
        curIdx++;
        State.LineId = curIdx;
    }

    // ---- auto-play ----

    public void AutoPlayNext()
    {
        if (answerController.Object.ActiveSelf || nameUIController.Object.ActiveSelf) return;
        if (curIdx >= Lines.Count - 1) return;
        if (curIdx >= 0 && curIdx < Lines.Count) StartRoutine(AutoPlayWait());
    }

    /// <summary>Waits 1.2 s, then takes the step a tap would take; it is taken whatever happened meanwhile.</summary>
    public IEnumerator AutoPlayWait()
    {
        iswaiting = true;
        yield return new WaitForSeconds(AutoPlayDelay);
        iswaiting = false;
        if (!CanStepFrom(curIdx) || !TryStepTarget(curIdx, out var target)) yield break;
        TakeStep(target);
    }

    // ---- presentation hand-offs ----

    public bool UpgradeBackground(Novel novel)
    {
        if (novel.backgroundName.Length == 0) return false;
        if (curIdx == 1) return false;
        characterController.DisableAllCharacters();
        var controller = background.Object.GetComponent<BackGroundImageController>();
        if (controller == null) return false;
        controller.UpgradeBackgroundImage(novel.backgroundName);
        return true;
    }

    public void DisplayShake(Novel novel)
    {
        if (novel.specialAction == "shake") Shake();
    }

    private void Shake() =>
        Object.GetComponent<ShakeTween>()?.ShakePosition(Object, 0.4f, 30f, 15, 90f, snapping: false, fadeOut: true);

    public void ShowNotification(Novel novel)
    {
        if (novel.specialAction == "notification")
        {
            notificationObj.SetActive(true);
            notificationObj.GetComponent<NotificationViewController>()?.ShowNotification(novel);
            StartRoutine(ShowWithDelay());
        }
        else if (!isShowingNotification)
        {
            notificationObj.SetActive(false);
        }
    }

    public IEnumerator ShowWithDelay()
    {
        yield return WaitForEndOfFrame.Instance;
        NextClicked();
    }

    public void InitCharacterGroup() => characterController.InitCharacterGroup();

    public void ShowCharacter(Novel novel)
    {
        characGroup.SetActive(true);
        if (novel.characterId >= 1) characterController.ShowCharacterAnimation(novel);
    }

    public void ShowDoubleCharacter(Novel cFNove, Novel cSNove)
    {
        if (cFNove.characterId < 1 || cSNove.characterId < 1) return;
        characGroup.SetActive(true);
        characterController.ShowDoubleCharacter(cFNove, cSNove);
    }

    public void ShowNameInputField(Novel novel)
    {
        if (novel.specialAction == "name")
        {
            nameUIController.Object.SetActive(true);
            nameUIController.InitUI();
        }
        else nameUIController.Object.SetActive(false);
    }

    /// <summary>The confirmed name becomes the player's; then the story moves on as a tap would.</summary>
    public void NameInputCompleted(string name)
    {
        State.PlayerName = name;
        nameUIController.Object.SetActive(false);
        NextClicked();
    }

    public void ShowSpeakerUI(Novel novel)
    {
        if (novel.speakerName.Length == 0 || novel.speakerName.ToLowerInvariant() == "system" || novel.choiceA.Length != 0)
        {
            speakerController.Object.SetActive(false);
            return;
        }
        speakerController.Object.SetActive(true);
        speakerController.ShowSpeakerUI(novel);
    }

    public void ShowChoiceWindow(Novel novel)
    {
        if (novel.choiceA.Length == 0)
        {
            answerController.Object.SetActive(false);
            return;
        }
        answerController.Object.SetActive(true);
        answerController.ShowAnswerUI(novel);
    }

    public bool CheckIfEnoughHeart(int idx)
    {
        var line = curSelNovel;
        if (line == null) return true;
        return idx switch
        {
            1 => State.CanPay(line.choiceAGerm),
            2 => State.CanPay(line.choiceBGerm),
            3 => State.CanPay(line.choiceCGerm),
            _ => true,
        };
    }

    public void AnswerSelected(int idx)
    {
        if (!CheckIfEnoughHeart(idx))
        {
            nodiamondObj.SetActive(true);
            return;
        }
        if (idx is >= 1 and <= 3 && curSelNovel != null)
        {
            var line = curSelNovel;
            // A negative price in a script is a content fault (lint reports it); played, it counts as free,
            // so content can never add hearts.
            var (price, targetId, key) = idx switch
            {
                1 => (line.choiceAGerm, line.choiceAId, "choiceaid"),
                2 => (line.choiceBGerm, line.choiceBId, "choicebid"),
                _ => (line.choiceCGerm, line.choiceCId, "choicecid"),
            };
            // An answer that leads nowhere is refused before anything is spent; the window stays open.
            if (targetId < 1 || targetId > Lines.Count)
            {
                ReportFault(curIdx, key, $"answer {idx} leads to line {targetId}, outside the script's {Lines.Count} lines");
                return;
            }
            State.TrySpendHearts(price);
            SkipToIdx(targetId - 1);
            // The save stores the answer's target, so a player who quits right after paying is not asked
            // (and charged) again on resume; a target that ends the chapter is stored as the closing line.
            if (!_completeShown) State.LineId = curIdx;
            UpdateUIState();
            State.Save();
            // The jump already closed this window; a target that is itself an answer line keeps its own.
            return;
        }
        UpdateUIState();
        State.Save();
        answerController.Object.SetActive(false);
    }

    public void UpdateGameSound(Novel nV)
    {
        if (nV.soundName.Length == 0) return;
        var sound = engine.sManager;
        if (sound == null) return;
        if (nV.specialAction.ToLowerInvariant() == "sfx") sound.PlayEffectSound(nV.soundName);
        else sound.PlayBackMusic(nV.soundName);
    }

    // ---- content faults ----

    private string ScriptName => Engine.ScriptName("chapter", State.ChapterId);

    /// <summary>Shows, in place of the story, that chapter <paramref name="chapter"/> cannot be played.</summary>
    public void ShowContentFault(int chapter)
    {
        InitCharacterGroup();
        speakerController.Object.SetActive(false);
        answerController.Object.SetActive(false);
        nameUIController.Object.SetActive(false);
        if (faultLabel == null) return;
        faultLabel.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, FaultMessageFormat, chapter);
        faultLabel.Object.SetActive(true);
    }

    private void ReportFault(int line, string key, string problem)
    {
        if (!_reportedFaults.Add((line, key))) return;
        Log.Error(new ContentFault(ScriptName, line, key, problem).Message);
    }
}
