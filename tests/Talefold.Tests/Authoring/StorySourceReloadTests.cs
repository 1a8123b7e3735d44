/*
 * Plays a chapter built from a `.story` source in a test game and checks what a reload does to the
 * text on show, the script file and the fault panel. The first test saves the source repeatedly
 * and lets the watcher set off the reloader, which builds through its BuildSource hook; the second
 * edits the built JSON and calls Reload itself. Both build the source before the game is created,
 * since the game plays the built script. Faults are expected at the line of the `.story` file, not
 * at the script's index.
 */
using System.Diagnostics;
using Talefold.Authoring;
using Talefold.Authoring.Build;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Authoring;

/// <summary>Reloading while playing from the `.story` source: real files, the real build, the real watcher.</summary>
public sealed class StorySourceReloadTests : IDisposable
{
    private readonly FixtureContent _content = new();
    private readonly string _sources;
    private readonly string _source;

    public StorySourceReloadTests()
    {
        _sources = Path.Combine(_content.Dir, "story");
        Directory.CreateDirectory(_sources);
        _source = Path.Combine(_sources, "chapter1.story");
    }

    public void Dispose() => _content.Dispose();

    private static string Story(params string[] middle) =>
        string.Join("\n", ["Narrator: one {bg=cafe}", .. middle, "@complete", ""]);

    private string ScriptPath => Path.Combine(_content.Dir, "chapters", "chapter1_new.json");

    private SourceBuild Build() => StoryBuilder.BuildSource(_source, _content.Dir);

    /// <summary>
    /// Text counts only while the speaker box is active; a hidden box gives an empty string, so
    /// text left over in it cannot satisfy an assertion.
    /// </summary>
    private static string Said(TestGame game) =>
        game.App.Scene.Speaker.Object.ActiveInHierarchy ? game.App.Scene.Speaker.speakDesc.Text : "";

    /// <summary>
    /// Sleeps in real time because the watcher reacts to the file system, not to frames. After 10
    /// seconds it returns without throwing, so the caller must assert the state it waited for.
    /// </summary>
    private static void Until(TestGame game, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
            game.Frames(1);
        }
        game.Frames(2);
    }

    [Fact]
    public void A_saved_source_rebuilds_and_plays_on_at_the_same_source_line_and_a_faulty_save_shows_its_message_and_writes_nothing()
    {
        File.WriteAllText(_source, Story("Narrator: two", "Narrator: three", "Narrator: four"));
        Assert.True(Build().Written);
        using var game = new TestGame(_content);
        var reloader = ChapterReloader.Attach(game.App);
        reloader.BuildSource = p => StoryBuilder.BuildSource(p, _content.Dir);
        // Declared after the game, so it is disposed first and stops before the world it was given
        // goes away.
        using var watcher = new ChapterWatcher(game.App.World, reloader, _content.Dir, [_sources]);
        game.Advance();
        game.Advance();
        Assert.Equal("three", Said(game));

        // Line 2 becomes a comment: "three" is still source line 3, but one index earlier in the script.
        File.WriteAllText(_source, Story("# two is cut", "Narrator: three, again", "Narrator: four"));
        Until(game, () => reloader.Reloads > 0);
        Assert.Equal("three, again", Said(game));
        Assert.Equal(2, game.GM.curIdx);

        // Taken after the good reload, so the faulty save is compared with the last script that
        // was built.
        var built = File.ReadAllBytes(ScriptPath);
        var lines = game.App.State.Lines;
        File.WriteAllText(_source, Story("# two is cut", "Narrator: three {next=nowhere}", "Narrator: four"));
        Until(game, () => reloader.ShowsFaults);
        Assert.True(reloader.faultPanel.ActiveInHierarchy);
        Assert.Contains("chapter1.story:3", reloader.faultText.Text, StringComparison.Ordinal);
        Assert.Contains("unknown label 'nowhere'", reloader.faultText.Text, StringComparison.Ordinal);
        Assert.Equal(built, File.ReadAllBytes(ScriptPath));
        // The same list object, not merely equal lines: a failed build must not replace what the
        // game is playing.
        Assert.Same(lines, game.App.State.Lines);

        File.WriteAllText(_source, Story("# two is cut", "Narrator: three, mended", "Narrator: four"));
        Until(game, () => !reloader.ShowsFaults);
        Assert.False(reloader.ShowsFaults);
        Assert.Equal("three, mended", Said(game));
    }

    [Theory]
    [InlineData("nextid", "\"nextid\":\"\"", "\"nextid\":40", "chapter1.story:2", "beyond the last line")]
    [InlineData("background", "\"background\":\"cafe\"", "\"background\":\"nowhere\"", "chapter1.story:1", "no picture \"nowhere\"")]
    public void A_fault_planted_in_a_built_script_is_shown_at_its_source_line(string key, string from, string to, string place, string problem)
    {
        File.WriteAllText(_source, Story("Narrator: two", "Narrator: three"));
        Assert.True(Build().Written);
        // Pictures are only looked for in content that has them.
        _content.File_("Assets/Background/cafe.png", "png");
        using var game = new TestGame(_content);
        var reloader = ChapterReloader.Attach(game.App);
        var text = File.ReadAllText(ScriptPath);
        var at = key == "nextid" ? text.IndexOf(from, text.IndexOf("\"two\"", StringComparison.Ordinal), StringComparison.Ordinal) : text.IndexOf(from, StringComparison.Ordinal);
        File.WriteAllText(ScriptPath, text[..at] + to + text[(at + from.Length)..]);

        Assert.False(reloader.Reload());
        Assert.Contains(place, reloader.faultText.Text, StringComparison.Ordinal);
        Assert.Contains(problem, reloader.faultText.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("line index", reloader.faultText.Text, StringComparison.Ordinal);
    }
}
