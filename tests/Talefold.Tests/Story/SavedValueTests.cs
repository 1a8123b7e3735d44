using Talefold.Platform.Preferences;
using Talefold.Screens;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Story;

/// <summary>
/// What the game makes of each stored key, read from a real prefs.json written by hand: a value this game
/// never writes is taken as missing, the file as found is kept aside, and the player is told.
/// </summary>
public sealed class SavedValueTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "talefold-values-" + Guid.NewGuid().ToString("N"));
    private readonly FixtureContent _content = new FixtureContent().Chapter(1, Lines.Script(Lines.Narration(5))).Chapter(3, Lines.Script(Lines.Narration(5)));

    public SavedValueTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        _content.Dispose();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    private TestGame Start(string valuesJson)
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{" + valuesJson + "}}");
        return new TestGame(_content, new FilePreferences(PrefsPath), enterGame: false);
    }

    private static List<string> Notices(TestGame game)
    {
        var q = game.App.World.Get<NoticeQueue>();
        var list = new List<string>();
        while (q.TryTake(out var n)) list.Add(n);
        return list;
    }

    // Stored HEART/TICKET and what is restored; the other keys beside them must come through untouched.
    [Theory]
    [InlineData("5", "3", 5, 3, false)]
    [InlineData("0", "0", 0, 0, false)]
    [InlineData("1000000", "1000000", 1_000_000, 1_000_000, false)]
    [InlineData("\"21\"", "3", 37, 3, true)]      // a count stored as text
    [InlineData("21.5", "3", 37, 3, true)]        // a fraction
    [InlineData("true", "3", 37, 3, true)]
    [InlineData("null", "3", 37, 3, true)]
    [InlineData("-5", "3", 37, 3, true)]          // below the range: every answer would look too dear
    [InlineData("1000001", "3", 37, 3, true)]
    [InlineData("5", "-1", 5, 2, true)]
    [InlineData("5", "\"2\"", 5, 2, true)]
    [InlineData("5", "1e20", 5, 2, true)]         // beyond an int
    public void Counts_are_taken_only_as_whole_numbers_in_range(string heart, string ticket, int hearts, int tickets, bool rejected)
    {
        using var game = Start($"\"HEART\":{heart},\"TICKET\":{ticket},\"NAME\":\"Ada\",\"CHAPTERID\":3,\"MAX_CHAPTER\":4,\"CURIDX\":2");
        Assert.Equal((hearts, tickets), (Engine.heartCount, Engine.ticketCount));
        Assert.Equal(("Ada", 3, 4, 2), (Engine.playerName, Engine.curChapterId, Engine.maxChapterId, Engine.curId));
        var kept = Directory.GetFiles(_dir, "prefs.json.kept-*");
        var notices = Notices(game);
        if (!rejected)
        {
            Assert.Empty(kept);
            Assert.Empty(notices);
            return;
        }
        // The copy holds the file exactly as found, readable by its owner only; the notice says where it is.
        var copy = Assert.Single(kept);
        Assert.Contains($"\"HEART\":{heart}", File.ReadAllText(copy), StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(copy));
        Assert.Contains(notices, n => n.Contains(copy, StringComparison.Ordinal));
        // The replacement is written at once: the next start meets a clean file and no second notice.
        game.Dispose();
        using var again = new TestGame(_content, new FilePreferences(PrefsPath), enterGame: false);
        Assert.Equal((hearts, tickets, "Ada"), (Engine.heartCount, Engine.ticketCount, Engine.playerName));
        Assert.Empty(Notices(again));
        Assert.Single(Directory.GetFiles(_dir, "prefs.json.kept-*"));
    }

    // The other keys: a wrong type is as good as missing, and the specified corrections still hold.
    [Theory]
    [InlineData("\"CHAPTERID\":\"3\"", 1, 1, 0, true)]
    [InlineData("\"CHAPTERID\":0", 1, 1, 0, false)]
    [InlineData("\"CHAPTERID\":25,\"MAX_CHAPTER\":25", 20, 20, 0, false)]
    [InlineData("\"MAX_CHAPTER\":false", 1, 1, 0, true)]
    [InlineData("\"CURIDX\":[3]", 1, 1, 0, true)]
    [InlineData("\"CURIDX\":3,\"ID\":\"7\"", 1, 1, 3, true)]
    [InlineData("\"CURIDX\":3,\"ID\":7", 1, 1, 7, false)]
    public void Chapter_and_line_keys_keep_their_corrections_and_refuse_other_types(string values, int chapter, int max, int line, bool rejected)
    {
        using var game = Start("\"NAME\":\"Ada\"," + values);
        Assert.Equal((chapter, max, line), (Engine.curChapterId, Engine.maxChapterId, Engine.curId));
        Assert.Equal(rejected, Notices(game).Count > 0);
    }

    [Theory]
    [InlineData("\"NAME\":5", true)]
    [InlineData("\"NAME\":null", true)]
    [InlineData("\"NAME\":\"\"", false)]
    public void A_name_that_is_not_text_counts_as_none(string values, bool firstLogin)
    {
        using var game = Start(values);
        Assert.Equal(firstLogin, game.Engine.isFirstLogin);
        Assert.Equal(firstLogin ? null : "", Engine.playerName);
    }

    [Fact]
    public void A_notice_reaches_the_screen_and_leaves_it_again()
    {
        using var game = Start("\"HEART\":\"21\",\"NAME\":\"Ada\"");
        var notice = game.App.Scene.Engine.Object.GetComponent<ProgressNotice>()!;
        game.Frames(1);
        Assert.NotNull(notice.Shown);
        Assert.True(notice.strip.ActiveInHierarchy);
        Assert.Contains("HEART", notice.Shown, StringComparison.Ordinal);
        // It takes no input: the first page under it still answers a tap.
        Assert.False(notice.strip.GetComponent<Talefold.Platform.Ui.Image>()!.RaycastTarget);
        game.Run(ProgressNotice.ShowSeconds + 0.5f);
        Assert.Null(notice.Shown);
    }
}
