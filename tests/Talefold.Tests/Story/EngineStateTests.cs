/*
 * Checks how the engine's state is restored from preferences, saved, reset and kept apart between
 * apps. Creating a game restores the state, entering the game page makes saving possible, and
 * pausing or quitting then writes it. Engine's static members give access to the state of the app
 * that last ran, so tests that touch them depend on which game ran most recently. The preference
 * objects outlive the games, which lets a second game stand for a relaunch.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Story;

public sealed class EngineStateTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public EngineStateTests()
    {
        // Chapters 1 to 20 exist with 3 + n lines each, so a line count identifies the chapter
        // that was loaded.
        for (var n = 1; n <= 20; n++) _content.Chapter(n, Script(Narration(3 + n)));
    }

    public void Dispose() => _content.Dispose();

    private static MemoryPreferences Prefs(params (string Key, object Value)[] values)
    {
        var p = new MemoryPreferences();
        foreach (var (k, v) in values)
            if (v is int i) p.SetInt(k, i); else p.SetString(k, (string)v);
        return p;
    }

    [Fact]
    public void A_first_start_restores_the_defaults_and_writes_only_two_keys()
    {
        var prefs = new MemoryPreferences();
        using var game = new TestGame(_content, prefs, enterGame: false);
        // The game page is not entered here, so these values come from the restore alone.
        Assert.Equal((0, 1, 1, 37, 2), (Engine.curId, Engine.maxChapterId, Engine.curChapterId, Engine.heartCount, Engine.ticketCount));
        Assert.True(game.Engine.isFirstLogin);
        Assert.Equal(-1, game.Engine.lastLoginDate);
        Assert.Null(Engine.playerName);
        Assert.Equal("test-device", Engine.playerId);
        Assert.Equal(new[] { "CURIDX", "MAX_CHAPTER" }, prefs.Snapshot().Keys.Order());
        Assert.Equal(4, Engine.novelInfo.Count);
    }

    /// <summary>
    /// Pairs are packed into one number as first * 100 + second, so chapter 7 with maximum 30 is
    /// expected as 730. An out-of-range chapter is brought to the nearest end of 1 to 20, while a
    /// maximum of 30 beside a valid chapter is kept.
    /// </summary>
    public static TheoryData<(string, object)[], string, int> Stored => new()
    {
        { [("CHAPTERID", 25), ("MAX_CHAPTER", 25)], "chapter,max", 20 * 100 + 20 },
        { [("CHAPTERID", 0), ("MAX_CHAPTER", 0)], "chapter,max", 1 * 100 + 1 },
        { [("CHAPTERID", 7), ("MAX_CHAPTER", 30)], "chapter,max", 7 * 100 + 30 },
        { [("ID", 7), ("CURIDX", 3)], "curId", 7 },
        { [("CURIDX", 3)], "curId", 3 },
        { [("HEART", 4), ("TICKET", 0)], "hearts,tickets", 4 * 100 + 0 },
        { [("LASTLOGIN", 5)], "lastLogin", 5 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void Stored_keys_are_restored(object storedObj, string what, int expected)
    {
        var stored = ((string, object)[])storedObj;
        using var game = new TestGame(_content, Prefs(stored), enterGame: false);
        var actual = what switch
        {
            "chapter,max" => Engine.curChapterId * 100 + Engine.maxChapterId,
            "curId" => Engine.curId,
            "hearts,tickets" => Engine.heartCount * 100 + Engine.ticketCount,
            _ => game.Engine.lastLoginDate,
        };
        Assert.Equal(expected, actual);
        // The script read at start-up is the restored chapter's (chapter n has 3 + n lines).
        Assert.Equal(3 + Engine.curChapterId, Engine.novelInfo.Count);
    }

    /// <summary>
    /// A missing name marks a first login, but a stored empty one does not, so the key's presence
    /// matters and not its text.
    /// </summary>
    [Fact]
    public void A_stored_empty_name_is_a_returning_player_with_an_empty_name()
    {
        using var game = new TestGame(_content, Prefs(("NAME", ""), ("UserID", "wren")), enterGame: false);
        Assert.False(game.Engine.isFirstLogin);
        Assert.Equal("", Engine.playerName);
        Assert.Equal("wren", Engine.userId);
    }

    [Fact]
    public void Saves_happen_only_while_the_game_page_is_shown()
    {
        var prefs = new MemoryPreferences();
        using var game = new TestGame(_content, prefs, enterGame: false);
        // Both events that normally save are raised before the game page exists; the missing HEART
        // key shows that neither wrote.
        game.App.World.Pause(true);
        game.App.World.Quit();
        Assert.False(prefs.HasKey("HEART"));

        game.App.EnterGamePage();
        Engine.heartCount = 9;
        // A null name must reach the preferences as an empty string.
        Engine.playerName = null;
        game.App.World.Pause(true);
        var saved = prefs.Snapshot();
        Assert.Equal(14, saved["LASTLOGIN"]);
        Assert.Equal((1, 1, 9, 2, "", 1), ((int)saved["CHAPTERID"], (int)saved["MAX_CHAPTER"], (int)saved["HEART"], (int)saved["TICKET"], (string)saved["NAME"], (int)saved["CURIDX"]));
    }

    [Fact]
    public void Restore_writes_its_two_defaults_and_a_save_writes_the_seven_keys_in_order_then_the_history()
    {
        var prefs = new RecordingPreferences();
        using var game = new TestGame(_content, prefs, enterGame: false);
        Assert.Equal(["CURIDX", "MAX_CHAPTER", "(save)"], prefs.Writes);
        // Clearing the log separates the restore's writes from those of the save that entering the
        // game page causes.
        prefs.Writes.Clear();
        game.App.EnterGamePage();
        Assert.Equal(["LASTLOGIN", "CHAPTERID", "MAX_CHAPTER", "HEART", "TICKET", "NAME", "CURIDX", "HISTORY", "(save)"], prefs.Writes);
    }

    [Fact]
    public void Play_save_relaunch_continues_at_the_saved_line()
    {
        var prefs = new MemoryPreferences();
        using (var game = new TestGame(_content, prefs))
        {
            game.Advance();
            game.Advance();
            Assert.Equal(3, game.GM.curIdx);
            game.App.World.Quit();
        }
        using var again = new TestGame(_content, prefs);
        Assert.Equal(3, again.GM.curIdx);
        Assert.Equal("line 3", again.App.Scene.Speaker.targetString);
    }

    [Fact]
    public void Reset_puts_every_static_back()
    {
        var statics = typeof(Engine).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.CanWrite).ToArray();
        // Guards the reflection query: if it found nothing, the loops below would pass without
        // checking anything.
        Assert.Contains(statics, p => p.Name == "heartCount");
        // Statics may still hold values from another test, so the baseline is taken only after a
        // reset.
        Engine.ResetStatics();
        var initial = statics.ToDictionary(p => p.Name, p => Describe(p.GetValue(null)));
        using (var game = new TestGame(_content, Prefs(("NAME", "Wren"), ("UserID", "u"), ("CHAPTERID", 3), ("MAX_CHAPTER", 4), ("CURIDX", 2))))
        {
            Engine.password = "p";
            Engine.isautoPlaying = true;
            Engine.chapterFault = new ContentFault("x", 1, "k", "p");
            game.Frames(1);
            // A writable static that still has its initial value fails here. Adding such a
            // property to Engine therefore means giving it a different value in this test too.
            foreach (var p in statics)
                Assert.True(Describe(p.GetValue(null)) != initial[p.Name], $"{p.Name} was not changed by the test, so its reset is not shown");
        }
        Engine.ResetStatics();
        foreach (var p in statics) Assert.Equal(initial[p.Name], Describe(p.GetValue(null)));
    }

    [Fact]
    public void Two_apps_side_by_side_keep_their_own_state_and_saves()
    {
        var prefsA = Prefs(("NAME", "Ann"), ("HEART", 10), ("CHAPTERID", 2), ("MAX_CHAPTER", 2));
        var prefsB = Prefs(("NAME", "Bob"), ("HEART", 50), ("CHAPTERID", 5), ("MAX_CHAPTER", 6));
        using var a = new TestGame(_content, prefsA);
        // Made after the first, as a relaunch makes a second app: the first one's state is not reset.
        using var b = new TestGame(_content, prefsB);
        Assert.Equal((10, 2, "Ann"), (a.App.State.Hearts, a.App.State.ChapterId, a.App.State.PlayerName));
        Assert.Equal((50, 5, "Bob"), (b.App.State.Hearts, b.App.State.ChapterId, b.App.State.PlayerName));

        // The statics answer for the app last run, and change only that one.
        a.Frames(1);
        Assert.Equal(10, Engine.heartCount);
        Assert.Same(a.Engine, Engine.share);
        Engine.heartCount = 9;
        b.Frames(1);
        Assert.Equal(50, Engine.heartCount);
        Assert.Same(b.GM, Talefold.Player.GameUIManager.share);
        Assert.Equal(9, a.App.State.Hearts);

        // Each app's play and save reach its own file only.
        a.Advance();
        Engine.SaveGameInfo();
        a.App.State.Save();
        Assert.Equal(9, prefsA.GetInt("HEART"));
        Assert.Equal(50, prefsB.GetInt("HEART"));
        Assert.Equal(a.GM.curIdx, prefsA.GetInt("CURIDX"));
        Assert.Equal(5, prefsB.GetInt("CHAPTERID"));
        Assert.Equal(2, prefsA.GetInt("CHAPTERID"));

        // And their settings.
        a.App.Scene.SettingManager.readSpead = 0.5f;
        a.Engine.SoundSettingChanged(false);
        Assert.Equal((0.5f, false), (a.App.State.ReadSpeed, a.App.State.SoundOn));
        Assert.Equal((0f, true), (b.App.State.ReadSpeed, b.App.State.SoundOn));
    }

    /// <summary>
    /// Turns values into comparable text, since a reset may create new collection objects that are
    /// not equal by reference. Collections are compared by type and size only. JsonArray needs its
    /// own case because it does not implement the non-generic ICollection.
    /// </summary>
    private static string Describe(object? v) => v switch
    {
        null => "null",
        System.Collections.ICollection c => $"{v.GetType().Name}[{c.Count}]",
        JsonArray a => $"array[{a.Count}]",
        _ => v.ToString() ?? "",
    };
}
