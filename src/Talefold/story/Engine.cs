using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Player;
using Talefold.Screens;
using Talefold.Stage;

namespace Talefold.Story;

/// <summary>
/// The game state and chapter loading. The state lives in static fields that every part reads and writes.
/// Lifecycle: created (start-up restore: saved progress, current script and cast; nothing is shown),
/// started (<see cref="share"/> is set), paused(true) and quit (progress is saved while the game page is shown).
/// </summary>
public sealed class Engine : Component
{
    public const int LastChapter = 20;
    public const int FirstStartHearts = 37;
    public const int FirstStartTickets = 2;

    public static Engine? share;
    public static int curChapterId = 1;
    public static int maxChapterId = 1;
    public static int heartCount;
    public static int ticketCount;
    public static string? playerId;
    public static string? playerName;
    public static string? userId;
    public static string? password;
    public static int curId;
    public static bool isautoPlaying;
    // Empty rather than absent before a chapter is read, so a reader never meets null.
    public static List<Novel> novelInfo = new();
    public static List<Character> characList = new();
    public static JsonElement jScript = StoryReader.EmptyScript;

    /// <summary>The fault that kept the current chapter from being read at start-up, or null.</summary>
    public static ContentFault? chapterFault;

    // The services that the static save reaches; set when the Engine is created.
    private static IPreferences? s_prefs;
    private static IDevice? s_device;
    private static ResourceStore? s_resources;

    public UIManager? uiManager;
    public int lastLoginDate = -1;
    public SoundManager? sManager;
    public bool isFirstLogin;

    /// <summary>Puts every static back to its initial value; creating the app calls it before the scene is built.</summary>
    public static void ResetStatics()
    {
        share = null;
        curChapterId = 1;
        maxChapterId = 1;
        heartCount = 0;
        ticketCount = 0;
        playerId = null;
        playerName = null;
        userId = null;
        password = null;
        curId = 0;
        isautoPlaying = false;
        novelInfo = new();
        characList = new();
        jScript = StoryReader.EmptyScript;
        chapterFault = null;
        s_prefs = null;
        s_device = null;
        s_resources = null;
    }

    public static string ScriptName(string word, int chapter) => $"{word}{chapter}_new";

    public override void OnCreated()
    {
        s_prefs = World.Get<IPreferences>();
        s_device = World.Get<IDevice>();
        s_resources = World.Get<ResourceStore>();
        RestoreProgress();
    }

    public override void OnStarted() => share = this;

    public override void OnPaused(bool paused)
    {
        if (paused) SaveGameInfo();
    }

    public override void OnQuit() => SaveGameInfo();

    private void RestoreProgress()
    {
        var prefs = s_prefs!;
        playerId = s_device!.DeviceId;
        lastLoginDate = prefs.HasKey("LASTLOGIN") ? prefs.GetInt("LASTLOGIN") : -1;
        if (prefs.HasKey("CURIDX")) curId = prefs.GetInt("CURIDX");
        else { curId = 0; prefs.SetInt("CURIDX", 0); }
        if (prefs.HasKey("MAX_CHAPTER")) maxChapterId = Math.Max(1, prefs.GetInt("MAX_CHAPTER"));
        else { maxChapterId = 1; prefs.SetInt("MAX_CHAPTER", 1); }
        curChapterId = prefs.HasKey("CHAPTERID") ? prefs.GetInt("CHAPTERID") : 1;
        if (curChapterId < 1) curChapterId = 1;
        heartCount = prefs.HasKey("HEART") ? prefs.GetInt("HEART") : FirstStartHearts;
        ticketCount = prefs.HasKey("TICKET") ? prefs.GetInt("TICKET") : FirstStartTickets;
        if (prefs.HasKey("UserID")) userId = prefs.GetString("UserID");
        if (prefs.HasKey("NAME"))
        {
            isFirstLogin = false;
            playerName = prefs.GetString("NAME");
        }
        else isFirstLogin = true;
        if (prefs.HasKey("ID")) curId = prefs.GetInt("ID");
        if (curChapterId > LastChapter)
        {
            curChapterId = LastChapter;
            maxChapterId = LastChapter;
        }
        prefs.Save();

        try
        {
            var (script, lines) = StoryReader.LoadScript(s_resources!, ScriptName("Chapter", curChapterId));
            jScript = script;
            novelInfo = lines;
            characList = StoryReader.LoadCast(s_resources!);
            chapterFault = null;
        }
        catch (ContentFault f)
        {
            chapterFault = f;
            Log.Error($"Chapter {curChapterId} cannot be played: {f.Message}");
        }
    }

    /// <summary>Writes the progress keys, only while the game page is shown.</summary>
    public static void SaveGameInfo()
    {
        var gameUI = UIManager.share?.gameUI;
        if (gameUI == null || !gameUI.Object.ActiveInHierarchy) return;
        var prefs = s_prefs;
        if (prefs == null) return;
        prefs.SetInt("LASTLOGIN", (s_device?.Today ?? DateTime.Now).Day);
        prefs.SetInt("CHAPTERID", curChapterId);
        prefs.SetInt("MAX_CHAPTER", maxChapterId);
        prefs.SetInt("HEART", heartCount);
        prefs.SetInt("TICKET", ticketCount);
        prefs.SetString("NAME", playerName ?? "");
        prefs.SetInt("CURIDX", curId);
        prefs.Save();
    }

    /// <summary>Stores the account's user ID and password hash; the account work fills this in.</summary>
    public static void SaveUserInfo()
    {
        Talefold.Account.LoginController.SaveUserInfo();
    }

    public void SoundSettingChanged(bool setting) => sManager?.SetSoundOption(setting);

    public void AutoStartGame(bool state) => isautoPlaying = state;

    /// <summary>
    /// Switches to chapter <paramref name="chapterIdx"/> and starts it at the saved position (0 from both
    /// callers). The new script and the cast are read and checked first: a chapter that cannot be read
    /// changes nothing, saves nothing, and says so on the game page.
    /// </summary>
    public void LoadChapterInformation(int chapterIdx)
    {
        JsonElement script;
        List<Novel> lines;
        List<Character> cast;
        try
        {
            (script, lines) = StoryReader.LoadScript(s_resources ?? World.Get<ResourceStore>(), ScriptName("chapter", chapterIdx));
            cast = StoryReader.LoadCast(s_resources ?? World.Get<ResourceStore>());
        }
        catch (ContentFault f)
        {
            Log.Error($"Chapter {chapterIdx} cannot be played: {f.Message}");
            GameUIManager.share?.ShowContentFault(chapterIdx);
            return;
        }

        curChapterId = chapterIdx;
        if (curChapterId >= maxChapterId) maxChapterId = curChapterId;
        SaveGameInfo();
        jScript = script;
        novelInfo = lines;
        characList = cast;
        chapterFault = null;
        StartGameWithChapter();
    }

    public void StartGameWithChapter()
    {
        isautoPlaying = false;
        GameUIManager.share?.InitGameInformation();
    }

    /// <summary>The cast entry named by the decimal text of <paramref name="idx"/>, or null.</summary>
    public static Character? GetCharacterWithIdx(int idx)
    {
        var name = idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var c in characList)
            if (c.characterName == name) return c;
        return null;
    }
}
