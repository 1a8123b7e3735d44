/*
 * Checks that a saved line index still points at the same story line after a chapter is edited.
 * Matching compares two line lists, Next adds a version and carries the older maps forward, and
 * the builder stores the result beside the chapter. The game then uses that record to move a save
 * made on another version. The tests follow this path from the bare matcher up to the shipped
 * chapters.
 */
using Talefold.Authoring.Build;
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Story;

public sealed class ChapterVersionTests
{
    [Theory]
    // unchanged; one inserted; one edited in place; one removed; edited and a line inserted beside it
    [InlineData("a b c d", "a b c d", "0 1 2 3")]
    [InlineData("a b c d", "a x b c d", "0 2 3 4")]
    [InlineData("a b c d", "a B c d", "0 1 2 3")]
    [InlineData("a b c d", "a c d", "0 -1 1 2")]
    [InlineData("a b c d", "a B y c d", "0 -1 3 4")]
    [InlineData("a b c", "z y a b c", "2 3 4")]
    public void Lines_keep_their_identity_when_others_are_inserted_or_they_are_edited_in_place(string old, string now, string expected)
    {
        // Entry i of the map is the new index of old line i, or -1 if it is gone. In "a b c d" to
        // "a B c d" one old line faces one new line between a and c, so b maps to 1. In "a B y c
        // d" it faces two, so it gets -1.
        var map = ChapterVersions.Match(old.Split(' '), now.Split(' '));
        Assert.Equal(expected.Split(' ').Select(int.Parse), map);
    }

    [Fact]
    public void Every_earlier_version_is_carried_through_each_new_one()
    {
        var v1 = ChapterVersions.Next(null, "v1", ["m", "a", "b"]);
        var v2 = ChapterVersions.Next(v1, "v2", ["m", "x", "a", "b"]);
        // Going through JSON here proves that the carried maps survive being stored, since v3 is
        // built from the parsed copy.
        var v3 = ChapterVersions.Next(ChapterVersions.Parse(v2.ToJson()), "v3", ["m", "x", "b"]);
        // Line b is index 2 in v1, 3 in v2 and 2 in v3, so the v1 map has to be composed through
        // v2. Line a was dropped in v3, which makes its old index 1 map to null, just as an
        // unknown version does.
        Assert.Equal((3, 2, 2), (v3.Map("v3", 3), v3.Map("v2", 3), v3.Map("v1", 2)));
        Assert.Null(v3.Map("v1", 1));
        Assert.Null(v3.Map("unknown", 1));
        // Adding the version that is already current must keep the earlier maps as they are, down
        // to the same object.
        Assert.Same(v3.Earlier["v1"], ChapterVersions.Next(v3, "v3", v3.Lines).Earlier["v1"]);
    }

    [Fact]
    public void A_rebuild_after_an_insertion_maps_the_old_lines_through_the_source()
    {
        using var dir = new FixtureContent();
        var chapters = Path.Combine(dir.Dir, "chapters");
        var source = Path.Combine(dir.Dir, "chapter1.story");
        File.WriteAllLines(source, ["Narrator: One. {bg=cafe}", "Narrator: Two.", "Narrator: Three.", "@complete"]);
        Assert.True(StoryBuilder.BuildOne(source, 1, chapters, StoryNames.FromContent(Path.Combine(TestPaths.RepoRoot, "tests", "Talefold.Tests", "Cli", "StoryCases", "content"))).Written);
        // The record has to be read before the second build, which writes to the same path.
        var first = ChapterVersions.Parse(File.ReadAllText(Path.Combine(chapters, "chapter1_new.versions.json")))!;
        File.WriteAllLines(source, ["Narrator: One. {bg=cafe}", "Narrator: A new line.", "Narrator: Two, said again.", "Narrator: Three.", "@complete"]);
        StoryBuilder.BuildOne(source, 1, chapters, StoryNames.FromContent(Path.Combine(TestPaths.RepoRoot, "tests", "Talefold.Tests", "Cli", "StoryCases", "content")));
        var second = ChapterVersions.Parse(File.ReadAllText(Path.Combine(chapters, "chapter1_new.versions.json")))!;
        // Without a change of version the lookup below would have no earlier entry to find.
        Assert.NotEqual(first.Current, second.Current);
        // Script index 2 ("Two.") was edited beside an insertion, so it is gone; "Three." moved from 3 to 4.
        Assert.Equal([0, 1, -1, 4, 5], second.Earlier[first.Current]);
    }

    /// <summary>
    /// The preferences must be filled before the game is created, because the saved position is
    /// applied while it starts. The caller disposes the game.
    /// </summary>
    private static (TestGame Game, MemoryPreferences Prefs) Start(FixtureContent content, int savedLine, string savedVersion)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("CURIDX", savedLine);
        prefs.SetString("CHAPTER_VERSION", savedVersion);
        return (new TestGame(content, prefs), prefs);
    }

    [Theory]
    [InlineData("old", 3, 4, "is line index 4")]
    [InlineData("old", 2, 1, "starts from its beginning")]
    [InlineData("unknown", 3, 1, "starts from its beginning")]
    public void A_save_made_on_another_version_moves_to_the_mapped_line_or_the_start(string savedVersion, int savedLine, int shown, string logged)
    {
        using var content = new FixtureContent();
        content.Chapter(1, Script(Narration(6)));
        var script = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(content.Dir, "chapters", "chapter1_new.json"))).RootElement;
        var versions = ChapterVersions.Next(null, "old", ["m", "1", "2", "3", "4"]);
        // The new record is filed under the version computed from the chapter file, which is how
        // the game recognises it as current. The line texts are only labels for matching: saved
        // index 3 becomes 4, while index 2 has no successor and starts at 1.
        versions = ChapterVersions.Next(versions, StoryReader.VersionOf(script), ["m", "1", "new", "2x", "3", "4"]);
        // "2" sits beside the inserted line, so it is gone; "3" moved from index 3 to 4.
        content.File_("chapters/chapter1_new.versions.json", versions.ToJson());
        var (game, prefs) = Start(content, savedLine, savedVersion);
        using (game)
        {
            Assert.Equal(shown, game.GM.curIdx);
            Assert.Contains(game.LogSink.Lines, l => l.Contains(logged, StringComparison.Ordinal));
            // Saving afterwards must store the new version; otherwise the next start would map the
            // already moved index a second time.
            Engine.SaveGameInfo();
            Assert.Equal(StoryReader.VersionOf(script), prefs.GetString("CHAPTER_VERSION"));
        }
    }

    [Theory]
    // Edited in place: the same line. Moved by payoff lines inserted before it: the moved line.
    [InlineData(4, "0d6a9215a54ec8b6", 78, 78, "Theo: Maren's lantern.")]
    [InlineData(6, "c391d52c2f364fbf", 1, 1, "Narrator: Eighteen days went by")]
    [InlineData(20, "ca42f9c0ae71215b", 81, 83, "+ [12] Kiss him while the sun goes down.")]
    [InlineData(20, "ca42f9c0ae71215b", 36, 37, "June: Right. Last thing before we open the doors.")]
    public void Saves_on_the_shipped_chapters_before_their_rewrite_land_on_the_same_lines(int chapter, string before, int saved, int now, string text)
    {
        var dir = Path.Combine(TestPaths.RepoRoot, "content", "chapters");
        var versions = ChapterVersions.Parse(File.ReadAllText(Path.Combine(dir, $"chapter{chapter}_new.versions.json")))!;
        using var script = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, $"chapter{chapter}_new.json")));
        // The stored record must belong to the script beside it, or the mapped index would refer
        // to different lines.
        Assert.Equal(StoryReader.VersionOf(script.RootElement), versions.Current);
        Assert.Equal(now, versions.Map(before, saved));
        // Checking the text as well as the number shows that the index lands on the intended line.
        Assert.Contains(text, versions.Lines[now], StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_from_before_versions_were_kept_stays_where_it_is()
    {
        using var content = new FixtureContent();
        content.Chapter(1, Script(Narration(6)));
        var (game, _) = Start(content, 3, "");
        using (game) Assert.Equal(3, game.GM.curIdx);
    }
}
