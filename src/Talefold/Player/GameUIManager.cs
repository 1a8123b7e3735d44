using System.Collections;
using Talefold.Account;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Platform.Time;
using Talefold.Platform.Ui;
using Talefold.Settings;
using Talefold.Stage;
using Talefold.Story;
using Talefold.Strings;

namespace Talefold.Player;

/// <summary>
/// The game page's sequencer: the position in the chapter and moving it on (tap, answer, name, banner,
/// auto-play), starting, restarting and ending a chapter. Showing a line is the <see cref="LinePresenter"/>'s
/// job, buying an answer the <see cref="AnswerPurchase"/>'s, a content fault the <see cref="FaultDisplay"/>'s;
/// the handler names that the scene binds stay here as one-line forwards. Lifecycle: created (share is
/// set), each frame while shown (hides the stage during a background transition; drives auto-play).
/// Whether a request to move on is carried out is one gate, kept here and written nowhere else:
/// <list type="table">
/// <item><term>isShowingChat</term><description>text typing: a tap completes it</description></item>
/// <item><term>isUpgradingBackground</term><description>background transition: nothing moves</description></item>
/// <item><term>answer window or name entry shown</term><description>waits for the player</description></item>
/// <item><term>auto-play on</term><description>taps never move on; auto-play does, 1.2 s after the line settles</description></item>
/// <item><term>iswaiting</term><description>an auto-play wait is pending; no second one starts</description></item>
/// </list>
/// </summary>
public sealed class GameUIManager : Component, IDialogueTarget
{
    private GameState State => World.Get<GameState>();

    /// <summary>The state whose flags decide which lines and answers are shown.</summary>
    internal GameState StoryState => State;

    public const float AutoPlayDelay = 1.2f;
    public static string FaultMessageFormat => StringTable.Text(UiKeys.GameChapterFault);

    /// <summary>The GameUIManager of the app being run, once it is created.</summary>
    public static GameUIManager? share => World.Current?.TryGet<GameUIManager>();

    public Engine engine = null!;
    public IScreenFlow uiManager = null!;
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

    private LinePresenter? _presenter;
    private AnswerPurchase? _answers;
    private FaultDisplay? _faults;

    /// <summary>Shows each line; the sequencer decides which line and when.</summary>
    public LinePresenter Presenter => _presenter ??= new LinePresenter(this);

    /// <summary>Buys answers with hearts.</summary>
    public AnswerPurchase Answers => _answers ??= new AnswerPurchase(this);

    /// <summary>Says when a chapter cannot be played, and logs faults met in play.</summary>
    public FaultDisplay Faults => _faults ??= new FaultDisplay(this);

    /// <summary>The chapter-complete window was opened by this chapter's play and the player has not left it yet.</summary>
    public bool ChapterEnded => _completeShown;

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
        && uiManager.IsNowWindowOpen() && !answerController.Object.ActiveSelf;

    /// <summary>Listens to the components that hold the story; the scene calls it once its references are set.</summary>
    public void Connect()
    {
        speakerController.TypingChanged += typing =>
        {
            isShowingChat = typing;
            characterController.SetTalking(typing && speakerController.ShownLine is { } line ? Presenter.SpeakerId(line) : 0);
        };
        Presenter.SpokenLineShown += (speaker, text) => State.History.AddLine(curIdx, speaker, text);
        Answers.AnswerChosen += (line, text) => State.History.AddAnswer(line, text);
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

    /// <summary>A chapter was entered and its line shown; whether from its beginning (not a resume).</summary>
    public event Action<int, bool>? ChapterBegun;

    // A restart plays the chapter again without telling the cloud: only entering a chapter uploads progress.
    private void BeginChapter(bool upload)
    {
        Faults.Forget();
        _completeShown = false;
        if (State.ChapterFault != null || Lines.Count < 2)
        {
            ShowContentFault(State.ChapterId);
            return;
        }
        Faults.Hide();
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
        var fromStart = State.LineId == 0;
        State.History.BeginChapter(State.ChapterId, fromStart);
        if (State.LineId >= 1) SetPrevEnvState();
        // A save can land on a line whose condition no longer holds (moved to a new version of the chapter,
        // flags set by hand): it is passed over as a step would pass it.
        if (curIdx >= 1 && !State.Holds(Lines[curIdx].condition) && TryPassOver(curIdx, out var shown)) curIdx = shown;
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
        ChapterBegun?.Invoke(State.ChapterId, fromStart);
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

    /// <summary>
    /// Steps onto <paramref name="target"/>: lines whose condition fails are passed over, one "out" line is
    /// skipped, and the line reached is displayed or ends the chapter.
    /// </summary>
    private void TakeStep(int target)
    {
        if (!TryPassOver(target, out target)) return;
        curIdx = target;
        if (Lines[curIdx].specialAction == "out")
        {
            notificationObj.SetActive(false);
            InitCharacterGroup();
            if (!TryPassOver(curIdx + 1, out curIdx)) return;
        }
        if (GetNovelActionInfo(curIdx) == NOVEL_ACTION.NA_COMPLETE)
        {
            // The saved line stays on the closing line while the window is up (see ShowCompletedChapterUI).
            ShowCompletedChapterUI(curIdx);
            return;
        }
        Enter(curIdx);
        curSelNovel = Lines[curIdx];
        DisplayNovel(curIdx);
        State.LineId = curIdx;
    }

    /// <summary>
    /// The line that a step towards <paramref name="idx"/> really lands on: a line whose condition fails is
    /// passed over to where it would have led (its nextId, else the next line), as often as needed. A walk
    /// that leaves the script or goes round in a circle is a content fault: logged, and nothing moves.
    /// </summary>
    private bool TryPassOver(int idx, out int reached)
    {
        reached = idx;
        for (var guard = 0; guard <= Lines.Count; guard++)
        {
            if (reached < 0 || reached >= Lines.Count)
            {
                ReportFault(idx, "if", $"passing over lines whose condition fails leads to index {reached}, outside the script");
                return false;
            }
            var line = Lines[reached];
            if (State.Holds(line.condition)) return true;
            reached = line.nextId >= 1 ? line.nextId - 1 : reached + 1;
        }
        ReportFault(idx, "if", "passing over lines whose condition fails goes round in a circle");
        return false;
    }

    // The flags a line sets take effect when it is reached and shown; a pair shows both its lines at once.
    private void Enter(int idx)
    {
        State.Enter(Lines[idx]);
        if (CheckIfDoubleDidsplay(idx)) State.Enter(Lines[idx + 1]);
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
        if (!TryPassOver(idx, out idx)) return;
        curIdx = idx;
        if (GetNovelActionInfo(idx) == NOVEL_ACTION.NA_COMPLETE)
        {
            ShowCompletedChapterUI(idx);
            return;
        }
        Enter(idx);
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
        Presenter.ShowRest(line);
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
        State.RewindFlags();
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

    public void Test() => Presenter.Shake();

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
        Presenter.ShowPair(a, Lines[idx + 1]);
        curIdx++;
    }

    public void BackgroundUpgradeCompleted()
    {
        if (curIdx < 0 || curIdx >= Lines.Count) return;
        if (!isShowingDouble)
        {
            Presenter.ShowRest(Lines[curIdx]);
            return;
        }
        if (curIdx + 1 >= Lines.Count) return;
        Presenter.ShowPair(Lines[curIdx], Lines[curIdx + 1]);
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

    /// <summary>Waits 1.2 s (or the player's chosen wait), then takes the step a tap would take; it is taken whatever happened meanwhile.</summary>
    public IEnumerator AutoPlayWait()
    {
        iswaiting = true;
        yield return new WaitForSeconds(World.TryGet<ReadingSettings>()?.AutoPlaySeconds(AutoPlayDelay) ?? AutoPlayDelay);
        iswaiting = false;
        if (!CanStepFrom(curIdx) || !TryStepTarget(curIdx, out var target)) yield break;
        TakeStep(target);
    }

    // ---- hand-offs to the presenter, the answer purchase and the fault display, by the names the scene binds ----

    public bool UpgradeBackground(Novel novel) => Presenter.UpgradeBackground(novel);
    public void DisplayShake(Novel novel) => Presenter.DisplayShake(novel);
    public void ShowNotification(Novel novel) => Presenter.ShowNotification(novel);
    public void InitCharacterGroup() => Presenter.InitCharacterGroup();
    public void ShowCharacter(Novel novel) => Presenter.ShowCharacter(novel);
    public void ShowDoubleCharacter(Novel cFNove, Novel cSNove) => Presenter.ShowDoubleCharacter(cFNove, cSNove);
    public void ShowNameInputField(Novel novel) => Presenter.ShowNameInputField(novel);
    public void ShowSpeakerUI(Novel novel) => Presenter.ShowSpeakerUI(novel);
    public void ShowChoiceWindow(Novel novel) => Presenter.ShowChoiceWindow(novel);
    public void UpdateGameSound(Novel nV) => Presenter.UpdateGameSound(nV);
    public bool CheckIfEnoughHeart(int idx) => Answers.CanAfford(State, idx);
    public void AnswerSelected(int idx) => Answers.Select(State, idx);
    public void ShowContentFault(int chapter) => Faults.ShowContentFault(chapter);

    /// <summary>Rebuilds background, music and characters from the lines before <see cref="curIdx"/>.</summary>
    public void SetPrevEnvState() =>
        StageResume.SetPrevEnvState(Lines, curIdx, background.Object.GetComponent<BackGroundImageController>(), engine.sManager, characterController);

    // ---- moving on by itself ----

    /// <summary>The banner's step: the story moves on at the end of this frame, as a tap would.</summary>
    public void StepAtEndOfFrame() => StartRoutine(ShowWithDelay());

    public IEnumerator ShowWithDelay()
    {
        yield return WaitForEndOfFrame.Instance;
        NextClicked();
    }

    /// <summary>The confirmed name becomes the player's; then the story moves on as a tap would.</summary>
    public void NameInputCompleted(string name)
    {
        State.PlayerName = name;
        nameUIController.Object.SetActive(false);
        NextClicked();
    }

    private string ScriptName => Engine.ScriptName("chapter", State.ChapterId);

    internal void ReportFault(int line, string key, string problem) => Faults.Report(ScriptName, line, key, problem);
}
