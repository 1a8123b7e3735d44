/*
 * Checks how the engine switches chapters and looks up cast entries, using real chapter files and
 * in-memory preferences. A successful load must update statics, game position and saved keys
 * together, while a failed one must leave them alone and only report the fault.
 */
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Story;

public sealed class ChapterLoadingTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public ChapterLoadingTests()
    {
        // Chapter n gets 3 + n lines, so the line count alone tells which chapter was read:
        // chapter 6 has 9.
        for (var n = 1; n <= 6; n++) _content.Chapter(n, Script(Narration(3 + n)));
    }

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData(2, 5)]
    [InlineData(6, 6)]
    public void Loading_a_chapter_saves_starts_it_and_never_lowers_the_maximum(int chapter, int expectedMax)
    {
        var prefs = new MemoryPreferences();
        // With 5 stored, loading chapter 2 keeps the maximum at 5 and loading chapter 6 raises it
        // to 6.
        prefs.SetInt("MAX_CHAPTER", 5);
        prefs.SetInt("CURIDX", 2);
        using var game = new TestGame(_content, prefs);
        Engine.curId = 0;
        Engine.isautoPlaying = true;
        game.Engine.LoadChapterInformation(chapter);
        Assert.Equal((chapter, expectedMax, false), (Engine.curChapterId, Engine.maxChapterId, Engine.isautoPlaying));
        Assert.Equal(3 + chapter, Engine.novelInfo.Count);
        Assert.Equal(1, game.GM.curIdx);
        Assert.Equal((chapter, expectedMax), (prefs.GetInt("CHAPTERID"), prefs.GetInt("MAX_CHAPTER")));
    }

    [Theory]
    [InlineData(21, null)]
    [InlineData(7, "[{\"id\":1}]")]
    [InlineData(8, "no camera")]
    public void A_missing_or_faulty_next_chapter_changes_nothing(int chapter, string? script)
    {
        // The constructor writes chapters 1 to 6 only, so 21 has no file, 7 holds a line lacking
        // required keys, and 8 has valid lines but no opening camera line.
        if (script == "no camera") _content.Chapter(chapter, Script(Line(speaker: "A", text: "x"), Line(speaker: "A", text: "y")));
        else if (script != null) _content.Chapter(chapter, script);
        var prefs = new MemoryPreferences();
        using var game = new TestGame(_content, prefs);
        var before = prefs.Snapshot();
        var lines = Engine.novelInfo;
        game.Engine.LoadChapterInformation(chapter);
        Assert.Equal((1, 1), (Engine.curChapterId, Engine.maxChapterId));
        // The same list object must remain, not merely an equal one, which shows the old script
        // was not replaced.
        Assert.Same(lines, Engine.novelInfo);
        Assert.Equal(before, prefs.Snapshot());
        Assert.Equal($"Chapter {chapter} could not be loaded.", game.GM.faultLabel!.Text);
        Assert.Contains(game.LogSink.Lines, l => l.Contains($"chapter{chapter}_new", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cast_entry_is_found_by_its_exact_decimal_name()
    {
        var one = "{\"pos1\":[{\"x\":0,\"y\":0,\"s\":1}],\"pos2\":[{\"x\":0,\"y\":0,\"s\":1}],\"pos3\":[{\"x\":0,\"y\":0,\"s\":1}]}";
        // Id 3 must find the second entry, not the one at list index 3, and id 4 must not match
        // "04", as a numeric comparison would.
        _content.WriteCast("{\"chapter1\":{\"1\":" + one + ",\"3\":" + one + ",\"12\":" + one + ",\"04\":" + one + "}}");
        using var game = new TestGame(_content, enterGame: false);
        Assert.Same(Engine.characList[1], Engine.GetCharacterWithIdx(3));
        Assert.Null(Engine.GetCharacterWithIdx(4));
    }
}
