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

    /// <summary>The most hearts or tickets a save of this game can hold; a larger count was not written by it.</summary>
    public const int MaxCount = 1_000_000;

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

    /// <summary>Whether the current chapter was read and can be played (a restart of one that cannot costs nothing).</summary>
    public static bool ChapterPlayable => chapterFault == null && novelInfo.Count >= 2;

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
        // Keys holding a value this game never writes (text for a count, a fraction, a bool, null, a count out
        // of range): each is taken as missing, and the player is told once, with a copy of the file as found.
        var rejected = new List<string>();
        playerId = s_device!.DeviceId;
        lastLoginDate = ReadInt(prefs, "LASTLOGIN", rejected) ?? -1;
        if (ReadInt(prefs, "CURIDX", rejected) is int idx) curId = idx;
        else { curId = 0; prefs.SetInt("CURIDX", 0); }
        if (ReadInt(prefs, "MAX_CHAPTER", rejected) is int max) maxChapterId = Math.Max(1, max);
        else { maxChapterId = 1; prefs.SetInt("MAX_CHAPTER", 1); }
        curChapterId = ReadInt(prefs, "CHAPTERID", rejected) ?? 1;
        if (curChapterId < 1) curChapterId = 1;
        heartCount = ReadInt(prefs, "HEART", rejected, 0, MaxCount) ?? FirstStartHearts;
        ticketCount = ReadInt(prefs, "TICKET", rejected, 0, MaxCount) ?? FirstStartTickets;
        if (ReadText(prefs, "UserID", rejected) is string user) userId = user;
        if (ReadText(prefs, "NAME", rejected) is string name)
        {
            isFirstLogin = false;
            playerName = name;
        }
        else isFirstLogin = true;
        if (ReadInt(prefs, "ID", rejected) is int forced) curId = forced;
        if (curChapterId > LastChapter)
        {
            curChapterId = LastChapter;
            maxChapterId = LastChapter;
        }
        if (rejected.Count > 0) ReplaceRejected(prefs, rejected);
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

    private static int? ReadInt(IPreferences prefs, string key, List<string> rejected, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!prefs.HasKey(key)) return null;
        if (prefs.TryGetInt(key, out var v) && v >= min && v <= max) return v;
        rejected.Add(key);
        return null;
    }

    private static string? ReadText(IPreferences prefs, string key, List<string> rejected)
    {
        if (!prefs.HasKey(key)) return null;
        if (prefs.TryGetString(key, out var v)) return v;
        rejected.Add(key);
        return null;
    }

    // The copy keeps what was found; the rejected keys then hold what a missing key gives (written at once, so
    // the next start does not meet them again), and every other key stays as it was.
    private void ReplaceRejected(IPreferences prefs, List<string> rejected)
    {
        var copy = prefs.KeepCopyAsFound();
        foreach (var key in rejected)
        {
            switch (key)
            {
                case "HEART": prefs.SetInt(key, heartCount); break;
                case "TICKET": prefs.SetInt(key, ticketCount); break;
                case "CURIDX": break; // already written as 0 above
                case "MAX_CHAPTER": break; // already written as 1 above
                default: prefs.DeleteKey(key); break;
            }
        }
        var keys = string.Join(", ", rejected);
        Log.Warning($"Saved progress held values this game cannot take ({keys}); they were reset{(copy != null ? $", and the file as found was kept as {copy}" : "")}.");
        World.TryGet<NoticeQueue>()?.Post(copy != null
            ? $"Some saved progress could not be used ({keys}) and was reset. The file as found was kept as {copy}."
            : $"Some saved progress could not be used ({keys}) and was reset.");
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
        if (!TryReadChapter(chapterIdx, out var chapter))
        {
            GameUIManager.share?.ShowContentFault(chapterIdx);
            return;
        }
        Switch(chapterIdx, chapter);
    }

    /// <summary>
    /// A chapter bought with a ticket (the next chapter, the chapter list): the script is read and checked
    /// before anything changes, so a missing or faulty chapter costs nothing and changes nothing (false, and
    /// the reason is logged). Otherwise the spent ticket, the new chapter, its unlock and line 0 reach the
    /// file in one save, and the chapter starts.
    /// </summary>
    public bool BuyChapter(int chapterIdx)
    {
        if (ticketCount <= 0 || !TryReadChapter(chapterIdx, out var chapter)) return false;
        ticketCount--;
        curId = 0;
        Switch(chapterIdx, chapter);
        return true;
    }

    private bool TryReadChapter(int chapterIdx, out (JsonElement Script, List<Novel> Lines, List<Character> Cast) chapter)
    {
        var resources = s_resources ?? World.Get<ResourceStore>();
        try
        {
            var (script, lines) = StoryReader.LoadScript(resources, ScriptName("chapter", chapterIdx));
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
        curChapterId = chapterIdx;
        if (curChapterId >= maxChapterId) maxChapterId = curChapterId;
        SaveGameInfo();
        jScript = chapter.Script;
        novelInfo = chapter.Lines;
        characList = chapter.Cast;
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
