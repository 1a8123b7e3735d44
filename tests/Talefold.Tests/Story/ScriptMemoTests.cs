/*
 * Checks that a ScriptMemo shared between loads saves reading a chapter again without ever serving
 * stale text. Each test writes a chapter into a temporary content folder, loads it through one
 * memo, edits the file and loads again, with Reads telling a reuse from a fresh read. The first
 * two tests call the memo directly, and the last passes it to a HeadlessGame that is relaunched.
 */
using Talefold.Cli;
using Talefold.Platform.Resources;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Story;

public sealed class ScriptMemoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's chapters or edits.
    /// </summary>
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Must name the same path that FixtureContent.Chapter writes, since the tests move that file's
    /// write time.
    /// </summary>
    private string ChapterFile(int n) => Path.Combine(_content.Dir, "chapters", $"chapter{n}_new.json");

    [Fact]
    public void An_unchanged_file_is_read_once_and_a_changed_one_again()
    {
        _content.Chapter(1, Script(Narration(4)));
        var memo = new ScriptMemo();
        var resources = new ResourceStore(_content.Dir);

        var first = memo.Load(resources, "chapter1_new");
        // A run that changes its own list of lines leaves the next run's alone.
        first.Lines.Clear();
        var second = memo.Load(resources, "chapter1_new");
        Assert.Equal((1, 4), (memo.Reads, second.Lines.Count));
        Assert.Equal("line 3", second.Lines[3].speakText);
        var version = memo.VersionOf(second.Script);
        Assert.Equal(StoryReader.VersionOf(second.Script), version);

        // Another length and another write time: both are part of the identity.
        _content.Chapter(1, Script(Narration(6)));
        // Two writes close together could carry the same time, so it is pushed forward to be
        // certain it differs.
        File.SetLastWriteTimeUtc(ChapterFile(1), File.GetLastWriteTimeUtc(ChapterFile(1)).AddSeconds(5));
        var changed = memo.Load(resources, "chapter1_new");
        Assert.Equal((2, 6), (memo.Reads, changed.Lines.Count));
        // The new text has its own version, not the one worked out for the old.
        Assert.Equal(StoryReader.VersionOf(changed.Script), memo.VersionOf(changed.Script));
        Assert.NotEqual(version, memo.VersionOf(changed.Script));

        // Same length, only the write time differs: the text is read again too.
        _content.Chapter(1, Script(Narration(6)).Replace("line 5", "line 9"));
        // Ten seconds, not five: the previous version was already moved five ahead, so the same
        // step could land on the same time.
        File.SetLastWriteTimeUtc(ChapterFile(1), File.GetLastWriteTimeUtc(ChapterFile(1)).AddSeconds(10));
        Assert.Equal("line 9", memo.Load(resources, "chapter1_new").Lines[5].speakText);
        Assert.Equal(3, memo.Reads);
    }

    [Fact]
    public void A_faulty_script_is_not_kept_and_is_found_mended()
    {
        _content.Chapter(1, Script(Line(speaker: "A", text: "x"), Line(speaker: "A", text: "y")));
        var memo = new ScriptMemo();
        var resources = new ResourceStore(_content.Dir);
        Assert.Throws<ContentFault>(() => memo.Load(resources, "chapter1_new"));
        Assert.Throws<ContentFault>(() => memo.Load(resources, "chapter1_new"));
        Assert.Throws<ContentFault>(() => memo.Load(resources, "chapter9_new"));

        _content.Chapter(1, Script(Narration(3)));
        File.SetLastWriteTimeUtc(ChapterFile(1), File.GetLastWriteTimeUtc(ChapterFile(1)).AddSeconds(5));
        Assert.Equal(3, memo.Load(resources, "chapter1_new").Lines.Count);
        Assert.Equal(3, memo.Load(resources, "chapter1_new").Lines.Count);
        // Three failed loads, the missing chapter 9 among them, and the first good one make four;
        // the last load is answered from the memo.
        Assert.Equal(4, memo.Reads);
    }

    [Fact]
    public void A_headless_game_reads_its_chapter_once_across_relaunches_and_again_after_an_edit()
    {
        _content.Chapter(1, Script(Narration(5)));
        var memo = new ScriptMemo();
        using var game = new HeadlessGame(new HeadlessOptions { ContentDir = _content.Dir, Scripts = memo });
        game.Relaunch();
        game.Relaunch();
        // Three starts, the construction and two relaunches, share one read.
        Assert.Equal((1, 5), (memo.Reads, Engine.novelInfo.Count));

        _content.Chapter(1, Script(Narration(7)));
        File.SetLastWriteTimeUtc(ChapterFile(1), File.GetLastWriteTimeUtc(ChapterFile(1)).AddSeconds(5));
        game.Relaunch();
        Assert.Equal((2, 7), (memo.Reads, Engine.novelInfo.Count));
    }
}
