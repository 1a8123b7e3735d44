using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Sound;
using Talefold.Strings;

namespace Talefold.Story;

/// <summary>
/// The story's component: the start-up restore of the app's <see cref="GameState"/>, its saves on pause and
/// quit, and chapter loading. Lifecycle: created (start-up restore: saved progress, current script and cast;
/// nothing is shown), started (<see cref="share"/> answers this component), paused(true) and quit (progress
/// is saved while the game page is shown). The statics stay for scripts and tools that know them; each reads
/// and writes the state of the app being run, so two apps never share one.
/// </summary>
public sealed class Engine : Component
{
    public const int LastChapter = GameState.LastChapter;
    public const int FirstStartHearts = GameState.FirstStartHearts;
    public const int FirstStartTickets = GameState.FirstStartTickets;

    /// <summary>The most hearts or tickets a save of this game can hold; a larger count was not written by it.</summary>
    public const int MaxCount = GameState.MaxCount;

    private static GameState S => GameState.Current;

    /// <summary>The Engine of the app being run, once it has started.</summary>
    public static Engine? share => World.Current?.TryGet<Engine>();

    public static int curChapterId { get => S.ChapterId; set => S.ChapterId = value; }
    public static int maxChapterId { get => S.MaxChapterId; set => S.MaxChapterId = value; }
    public static int heartCount { get => S.Hearts; set => S.Hearts = value; }
    public static int ticketCount { get => S.Tickets; set => S.Tickets = value; }
    public static string? playerId { get => S.PlayerId; set => S.PlayerId = value; }
    public static string? playerName { get => S.PlayerName; set => S.PlayerName = value; }
    public static string? userId { get => S.UserId; set => S.UserId = value; }
    public static string? password { get => S.Password; set => S.Password = value; }
    public static int curId { get => S.LineId; set => S.LineId = value; }
    public static bool isautoPlaying { get => S.AutoPlaying; set => S.AutoPlaying = value; }
    public static List<Novel> novelInfo { get => S.Lines; set => S.Lines = value; }
    public static List<Character> characList { get => S.Cast; set => S.Cast = value; }
    public static JsonElement jScript { get => S.Script; set => S.Script = value; }

    /// <summary>The fault that kept the current chapter from being read at start-up, or null.</summary>
    public static ContentFault? chapterFault { get => S.ChapterFault; set => S.ChapterFault = value; }

    /// <summary>Whether the current chapter was read and can be played (a restart of one that cannot costs nothing).</summary>
    public static bool ChapterPlayable => S.ChapterPlayable;

    public IScreenFlow? uiManager;
    public SoundManager? sManager;

    /// <summary>A chapter was loaded (or is played again) and the story player starts it now.</summary>
    public event Action? ChapterStarting;

    /// <summary>Chapter n could not be read: nothing changed, and the game page says so.</summary>
    public event Action<int>? ChapterUnreadable;

    private GameState State => World.Get<GameState>();

    public int lastLoginDate { get => State.LastLoginDate; set => State.LastLoginDate = value; }
    public bool isFirstLogin { get => State.IsFirstLogin; set => State.IsFirstLogin = value; }

    /// <summary>Forgets which app is being run: every static then reads its initial value.</summary>
    public static void ResetStatics() => World.Current = null;

    public static string ScriptName(string word, int chapter) => $"{word}{chapter}_new";

    public override void OnCreated() => RestoreProgress();

    public override void OnStarted() => World.Register(this);

    public override void OnPaused(bool paused)
    {
        if (paused) SaveGameInfo();
    }

    public override void OnQuit() => SaveGameInfo();

    private void RestoreProgress()
    {
        var state = State;
        var prefs = World.Get<IPreferences>();
        var rejected = state.Restore();
        if (rejected.Count > 0)
        {
            // The copy keeps what was found; the player is told once.
            var copy = prefs.KeepCopyAsFound();
            state.ResetRejected(rejected);
            var keys = string.Join(", ", rejected);
            Log.Warning($"Saved progress held values this game cannot take ({keys}); they were reset{(copy != null ? $", and the file as found was kept as {copy}" : "")}.");
            World.TryGet<NoticeQueue>()?.Post(copy != null
                ? StringTable.Format(UiKeys.NoticeProgressResetKept, keys, copy)
                : StringTable.Format(UiKeys.NoticeProgressReset, keys));
        }
        prefs.Save();

        var resources = World.Get<ResourceStore>();
        try
        {
            var (script, lines) = LoadScript(resources, ScriptName("Chapter", state.ChapterId));
            state.Script = script;
            state.Lines = lines;
            state.Cast = StoryReader.LoadCast(resources);
            state.ChapterFault = null;
            FollowVersion(state, resources);
        }
        catch (ContentFault f)
        {
            state.ChapterFault = f;
            Log.Error($"Chapter {state.ChapterId} cannot be played: {f.Message}");
        }
    }

    // Through the app's memo where it has one: a tool that starts the game again and again reads a chapter once.
    private (JsonElement Script, List<Novel> Lines) LoadScript(ResourceStore resources, string name) =>
        State.Scripts is { } memo ? memo.Load(resources, name) : StoryReader.LoadScript(resources, name);

    /// <summary>
    /// A save made on another version of its chapter counts lines of that version: the line is moved to
    /// where the same line is now, or to the chapter's start when it is gone, and the log says which.
    /// </summary>
    private static void FollowVersion(GameState state, ResourceStore resources)
    {
        var current = state.VersionOf(state.Script);
        var saved = state.ChapterVersion;
        state.ChapterVersion = current;
        // A save from before versions were kept, or at a chapter's start, has nothing to move.
        if (saved.Length == 0 || saved == current || state.LineId <= 0) return;
        var versions = ChapterVersions.Parse(resources.LoadText(ChapterVersions.ResourceName(state.ChapterId)));
        var from = state.LineId;
        if (versions?.Map(saved, from) is int to && to < state.Lines.Count)
        {
            state.LineId = to;
            Log.Info($"The save was made on an earlier version of chapter {state.ChapterId} ({saved}); its line index {from} is line index {to} of this version ({current}).");
        }
        else
        {
            state.LineId = 0;
            Log.Warning($"The save was made on another version of chapter {state.ChapterId} ({saved}) whose line index {from} is not in this version ({current}); the chapter starts from its beginning.");
        }
    }

    /// <summary>Writes the progress keys, only while the game page is shown.</summary>
    public static void SaveGameInfo() => S.Save();

    /// <summary>Stores the account's user ID and password hash; the account work fills this in.</summary>
    public static void SaveUserInfo() => S.SaveAccount();

    public void SoundSettingChanged(bool setting)
    {
        State.SoundOn = setting;
        sManager?.SetSoundOption(setting);
    }

    public void AutoStartGame(bool state) => State.AutoPlaying = state;

    /// <summary>
    /// Switches to chapter <paramref name="chapterIdx"/> and starts it at the saved position (0 from both
    /// callers). The new script and the cast are read and checked first: a chapter that cannot be read
    /// changes nothing, saves nothing, and says so on the game page.
    /// </summary>
    public void LoadChapterInformation(int chapterIdx)
    {
        if (!TryReadChapter(chapterIdx, out var chapter))
        {
            ChapterUnreadable?.Invoke(chapterIdx);
            return;
        }
        Switch(chapterIdx, chapter);
    }

    /// <summary>
    /// A chapter bought with a ticket (the next chapter, the chapter list): the script is read and checked
    /// before anything changes, so a missing or faulty chapter costs nothing and changes nothing (false, and
    /// the reason is logged). Otherwise the spent ticket, the new chapter, its unlock and line 0 reach the
    /// file in one save, and the chapter starts. A chapter chosen from the list starts without the flags
    /// that it sets itself.
    /// </summary>
    public bool BuyChapter(int chapterIdx, bool fromList = false)
    {
        if (State.Tickets <= 0 || !TryReadChapter(chapterIdx, out var chapter)) return false;
        State.TryBuyChapter(chapterIdx, chapter.Script, chapter.Lines, chapter.Cast, fromList);
        StartGameWithChapter();
        return true;
    }

    private bool TryReadChapter(int chapterIdx, out (JsonElement Script, List<Novel> Lines, List<Character> Cast) chapter)
    {
        var resources = World.Get<ResourceStore>();
        try
        {
            var (script, lines) = LoadScript(resources, ScriptName("chapter", chapterIdx));
            chapter = (script, lines, StoryReader.LoadCast(resources));
            return true;
        }
        catch (ContentFault f)
        {
            Log.Error($"Chapter {chapterIdx} cannot be played: {f.Message}");
            chapter = default;
            return false;
        }
    }

    private void Switch(int chapterIdx, (JsonElement Script, List<Novel> Lines, List<Character> Cast) chapter)
    {
        State.ChangeChapter(chapterIdx, chapter.Script, chapter.Lines, chapter.Cast);
        StartGameWithChapter();
    }

    public void StartGameWithChapter()
    {
        State.AutoPlaying = false;
        ChapterStarting?.Invoke();
    }

    /// <summary>The cast entry named by the decimal text of <paramref name="idx"/>, or null.</summary>
    public static Character? GetCharacterWithIdx(int idx) => S.CastMember(idx);
}
