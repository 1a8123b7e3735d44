using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Scene;

namespace Talefold.Story;

/// <summary>
/// The game state of one running app: where the player is, what they hold, who they are, and the chapter
/// being played. Every change of the balances and of the saved position goes through the operations here,
/// so a spend and its save can never be split. One instance per app, registered with its world; the
/// <see cref="Engine"/> statics forward to the instance of the app being run (<see cref="Current"/>).
/// </summary>
public sealed class GameState
{
    public const int LastChapter = StoryFormat.Chapters;
    public const int FirstStartHearts = 37;
    public const int FirstStartTickets = 2;

    /// <summary>The most hearts or tickets a save of this game can hold; a larger count was not written by it.</summary>
    public const int MaxCount = 1_000_000;

    private readonly IPreferences? _prefs;
    private readonly IDevice? _device;

    /// <summary>A state with the initial values and nowhere to save: what the statics read with no app running.</summary>
    public GameState()
    {
    }

    public GameState(IPreferences prefs, IDevice device)
    {
        _prefs = prefs;
        _device = device;
    }

    /// <summary>The state of the app whose world is being run in this flow of control, or a detached one.</summary>
    public static GameState Current => World.Current?.TryGet<GameState>() ?? new GameState();

    public int ChapterId { get; set; } = 1;
    public int MaxChapterId { get; set; } = 1;
    public int Hearts { get; set; }
    public int Tickets { get; set; }
    public string? PlayerId { get; set; }
    public string? PlayerName { get; set; }
    public string? UserId { get; set; }

    /// <summary>The account's password, in memory only.</summary>
    public string? Password { get; set; }

    /// <summary>The saved line position in the current chapter (0: the chapter has not started).</summary>
    public int LineId { get; set; }

    public bool AutoPlaying { get; set; }

    /// <summary>The story flags set now. They belong to the whole story, not to a chapter.</summary>
    public SortedSet<string> Flags { get; } = new(StringComparer.Ordinal);

    /// <summary>The flags as they were when the current chapter began; a restart returns to them.</summary>
    public SortedSet<string> FlagsStart { get; } = new(StringComparer.Ordinal);

    /// <summary>The version of the chapter that <see cref="LineId"/> counts in (empty: not known).</summary>
    public string ChapterVersion { get; set; } = "";

    /// <summary>Whether the condition <paramref name="terms"/> holds for the current flags.</summary>
    public bool Holds(FlagTerms terms) => terms.HoldFor(Flags);

    /// <summary>Music and effects on (the settings menu's sound choice); on at start.</summary>
    public bool SoundOn { get; set; } = true;

    /// <summary>Least seconds between two typing steps of the speaker box.</summary>
    public float ReadSpeed { get; set; } = 0.04f;

    /// <summary>Day of the month stored by the last save, or -1; read once, at restore.</summary>
    public int LastLoginDate { get; set; } = -1;

    /// <summary>True when no player name was stored at restore.</summary>
    public bool IsFirstLogin { get; set; }

    // Empty rather than absent before a chapter is read, so a reader never meets null.
    public List<Novel> Lines { get; set; } = new();
    public List<Character> Cast { get; set; } = new();
    public JsonElement Script { get; set; } = StoryReader.EmptyScript;

    /// <summary>The lines shown in this chapter so far; saved with the progress.</summary>
    public HistoryLog History { get; } = new();

    /// <summary>The fault that kept the current chapter from being read, or null.</summary>
    public ContentFault? ChapterFault { get; set; }

    /// <summary>Whether the current chapter was read and can be played (a restart of one that cannot costs nothing).</summary>
    public bool ChapterPlayable => ChapterFault == null && Lines.Count >= 2;

    /// <summary>
    /// Whether progress may be written now: the screens say so (only while the game page is shown), so that
    /// saves asked for on the opening pages leave the stored progress untouched.
    /// </summary>
    public Func<bool> MaySave { get; set; } = static () => false;

    /// <summary>Asked to store the account (user ID and password hash); the login page does it.</summary>
    public event Action? AccountSaveRequested;

    /// <summary>Stores the account's user ID and password hash, through the login page.</summary>
    public void SaveAccount() => AccountSaveRequested?.Invoke();

    /// <summary>Raised after the balances change, so counters can follow.</summary>
    public event Action? BalancesChanged;

    // ---- restore and save ----

    /// <summary>
    /// Reads the saved progress. Keys holding a value this game never writes (text for a count, a fraction,
    /// a bool, null, a count out of range) are each taken as missing; their names are returned so the
    /// caller can tell the player once.
    /// </summary>
    public List<string> Restore()
    {
        var prefs = _prefs ?? throw new InvalidOperationException("This state has no preferences to restore from.");
        var rejected = new List<string>();
        PlayerId = _device!.DeviceId;
        LastLoginDate = ReadInt(prefs, "LASTLOGIN", rejected) ?? -1;
        if (ReadInt(prefs, "CURIDX", rejected) is int idx) LineId = idx;
        else { LineId = 0; prefs.SetInt("CURIDX", 0); }
        if (ReadInt(prefs, "MAX_CHAPTER", rejected) is int max) MaxChapterId = Math.Max(1, max);
        else { MaxChapterId = 1; prefs.SetInt("MAX_CHAPTER", 1); }
        ChapterId = ReadInt(prefs, "CHAPTERID", rejected) ?? 1;
        if (ChapterId < 1) ChapterId = 1;
        Hearts = ReadInt(prefs, "HEART", rejected, 0, MaxCount) ?? FirstStartHearts;
        Tickets = ReadInt(prefs, "TICKET", rejected, 0, MaxCount) ?? FirstStartTickets;
        if (ReadText(prefs, "UserID", rejected) is string user) UserId = user;
        if (ReadText(prefs, "NAME", rejected) is string name)
        {
            IsFirstLogin = false;
            PlayerName = name;
        }
        else IsFirstLogin = true;
        if (ReadInt(prefs, "ID", rejected) is int forced) LineId = forced;
        ReadFlags(prefs, "FLAGS", Flags, rejected);
        if (!ReadFlags(prefs, "FLAGS_START", FlagsStart, rejected)) FlagsStart.UnionWith(Flags);
        ChapterVersion = ReadText(prefs, "CHAPTER_VERSION", rejected) ?? "";
        if (ReadText(prefs, HistoryLog.PreferenceKey, rejected) is string history && !History.TryRestore(history))
            rejected.Add(HistoryLog.PreferenceKey);
        if (ChapterId > LastChapter)
        {
            ChapterId = LastChapter;
            MaxChapterId = LastChapter;
        }
        return rejected;
    }

    /// <summary>
    /// Gives the rejected keys what a missing key gives (written at once, so the next start does not meet
    /// them again); every other key stays as it was.
    /// </summary>
    public void ResetRejected(IEnumerable<string> rejected)
    {
        var prefs = _prefs!;
        foreach (var key in rejected)
        {
            switch (key)
            {
                case "HEART": prefs.SetInt(key, Hearts); break;
                case "TICKET": prefs.SetInt(key, Tickets); break;
                case "CURIDX": break; // already written as 0 by the restore
                case "MAX_CHAPTER": break; // already written as 1 by the restore
                default: prefs.DeleteKey(key); break;
            }
        }
    }

    // A JSON array of flag names; anything else is rejected whole, so no half-read set is played.
    private static bool ReadFlags(IPreferences prefs, string key, SortedSet<string> into, List<string> rejected)
    {
        into.Clear();
        if (!prefs.HasKey(key)) return false;
        if (prefs.TryGetString(key, out var text) && ParseFlags(text) is { } names)
        {
            into.UnionWith(names);
            return true;
        }
        rejected.Add(key);
        return false;
    }

    /// <summary>The names in a saved flag text (a JSON array of names), or null when it is not one.</summary>
    public static List<string>? ParseFlags(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Array) return null;
            var names = new List<string>();
            foreach (var e in doc.RootElement.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.String || !FlagTerms.IsName(e.GetString()!)) return null;
                names.Add(e.GetString()!);
            }
            return names;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The saved form of a flag set: a JSON array of the names, in order.</summary>
    public static string FlagsText(IEnumerable<string> flags) => JsonSerializer.Serialize(flags.ToArray());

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

    /// <summary>Writes the progress keys, in their fixed order, only while <see cref="MaySave"/> allows it.</summary>
    public void Save()
    {
        var prefs = _prefs;
        if (prefs == null || !MaySave()) return;
        prefs.SetInt("LASTLOGIN", (_device?.Today ?? DateTime.Now).Day);
        prefs.SetInt("CHAPTERID", ChapterId);
        prefs.SetInt("MAX_CHAPTER", MaxChapterId);
        prefs.SetInt("HEART", Hearts);
        prefs.SetInt("TICKET", Tickets);
        prefs.SetString("NAME", PlayerName ?? "");
        prefs.SetInt("CURIDX", LineId);
        prefs.SetString("FLAGS", FlagsText(Flags));
        prefs.SetString("FLAGS_START", FlagsText(FlagsStart));
        prefs.SetString("CHAPTER_VERSION", ChapterVersion);
        prefs.SetString(HistoryLog.PreferenceKey, History.ToJson());
        prefs.Save();
    }

    // ---- the operations that change what the player holds ----

    /// <summary>Spends <paramref name="price"/> hearts (a negative price counts as free); false when there are too few.</summary>
    public bool TrySpendHearts(int price)
    {
        price = Math.Max(0, price);
        if (price > Hearts) return false;
        Hearts -= price;
        BalancesChanged?.Invoke();
        return true;
    }

    /// <summary>Whether <paramref name="price"/> hearts can be paid (a negative price counts as free).</summary>
    public bool CanPay(int price) => Math.Max(0, price) <= Hearts;

    /// <summary>
    /// Spends a ticket on chapter <paramref name="chapter"/>, already read and checked: the spent ticket, the
    /// new chapter, its unlock and line 0 are set together and reach the file in one save.
    /// </summary>
    public bool TryBuyChapter(int chapter, JsonElement script, List<Novel> lines, List<Character> cast, bool fromList = false)
    {
        if (Tickets <= 0) return false;
        Tickets--;
        LineId = 0;
        // A chapter chosen from the list is played as if its own choices had not been made yet: what it
        // sets is cleared; what it only clears, and what other chapters set, stays.
        if (fromList)
            foreach (var line in lines)
                foreach (var (name, set) in line.setFlags.Terms)
                    if (set) Flags.Remove(name);
        ChangeChapter(chapter, script, lines, cast);
        BalancesChanged?.Invoke();
        return true;
    }

    /// <summary>The scripts already read by the app's owner, whose versions are then worked out once; null: none.</summary>
    public ScriptMemo? Scripts { get; set; }

    /// <summary>The version of a chapter's script, from <see cref="Scripts"/> where it knows the script.</summary>
    public string VersionOf(JsonElement script) => Scripts?.VersionOf(script) ?? StoryReader.VersionOf(script);

    /// <summary>Makes chapter <paramref name="chapter"/> the current one (unlocking it) and saves.</summary>
    public void ChangeChapter(int chapter, JsonElement script, List<Novel> lines, List<Character> cast)
    {
        ChapterId = chapter;
        FlagsStart.Clear();
        FlagsStart.UnionWith(Flags);
        ChapterVersion = VersionOf(script);
        if (ChapterId >= MaxChapterId) MaxChapterId = ChapterId;
        Save();
        Script = script;
        Lines = lines;
        Cast = cast;
        ChapterFault = null;
    }

    /// <summary>A restart of the chapter: the flags go back to what they were when it began.</summary>
    public void RewindFlags()
    {
        Flags.Clear();
        Flags.UnionWith(FlagsStart);
    }

    /// <summary>Applies the flag changes of a line that is being shown.</summary>
    public void Enter(Novel line) => line.setFlags.ApplyTo(Flags);

    /// <summary>Spends a ticket on playing the current chapter again; false when there is none.</summary>
    public bool TrySpendRestartTicket()
    {
        if (Tickets < 1) return false;
        Tickets--;
        BalancesChanged?.Invoke();
        return true;
    }

    /// <summary>The daily reward; counts at the top of the range stay there, as a save above it would not be read back.</summary>
    public void AddReward(int hearts, int tickets)
    {
        Hearts = Math.Min(Hearts + hearts, MaxCount);
        Tickets = Math.Min(Tickets + tickets, MaxCount);
        BalancesChanged?.Invoke();
    }

    /// <summary>Unlocks the chapter after the current one, as completing it does.</summary>
    public void UnlockNext()
    {
        if (ChapterId >= MaxChapterId) MaxChapterId = ChapterId + 1;
    }

    /// <summary>The cast entry named by the decimal text of <paramref name="idx"/>, or null.</summary>
    public Character? CastMember(int idx)
    {
        var name = idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var c in Cast)
            if (c.characterName == name) return c;
        return null;
    }
}
