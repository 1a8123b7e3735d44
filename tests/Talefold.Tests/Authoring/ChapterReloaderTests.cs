using System.Diagnostics;
using Talefold.Authoring;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Authoring;

public sealed class ChapterReloaderTests
{
    private static string Script(string word, int count)
    {
        var lines = Narration(count);
        for (var i = 1; i < count; i++) lines[i] = Line(speaker: "Narrator", text: $"{word} {i}");
        return Lines.Script(lines);
    }

    // The whole text of the speaker box, typed out or not.
    private static string Said(TestGame game) =>
        game.App.Scene.Speaker.Object.ActiveInHierarchy ? game.App.Scene.Speaker.speakDesc.Text : "";

    private sealed class Fixture : IDisposable
    {
        public Fixture(string script)
        {
            Content = new FixtureContent().Chapter(1, script);
            Game = new TestGame(Content);
            Reloader = ChapterReloader.Attach(Game.App);
        }

        public FixtureContent Content { get; }
        public TestGame Game { get; }
        public ChapterReloader Reloader { get; }

        public void Write(string script) => Content.Chapter(1, script);

        public void Dispose()
        {
            // The game goes first, while the folder it was built on still exists.
            Game.Dispose();
            Content.Dispose();
        }
    }

    [Theory]
    [InlineData(4, 10, 4)]   // the same line of the new text
    [InlineData(6, 4, 3)]    // a shorter script: its last line
    [InlineData(1, 3, 1)]
    public void A_good_save_plays_on_from_the_same_line_clamped_to_the_new_script(int advances, int newCount, int expected)
    {
        using var f = new Fixture(Script("old", 8));
        for (var i = 1; i < advances; i++) f.Game.Advance();
        Assert.Equal(advances, f.Game.GM.curIdx);

        f.Write(Script("new", newCount));
        Assert.True(f.Reloader.Reload());
        f.Game.Frames(2);

        Assert.Equal(expected, f.Game.GM.curIdx);
        Assert.Equal(expected, Engine.curId);
        Assert.Equal(newCount, Engine.novelInfo.Count);
        Assert.Equal($"new {expected}", Said(f.Game));
        Assert.False(f.Reloader.faultPanel.ActiveSelf);
    }

    [Fact]
    public void A_faulty_save_shows_file_line_and_key_keeps_the_old_script_and_the_next_good_save_clears_it()
    {
        using var f = new Fixture(Script("old", 6));
        f.Game.Advance();
        f.Game.Advance();
        // Kept to compare by reference: a failed reload must leave this very object in place, not
        // an equal copy.
        var old = Engine.novelInfo;

        var lines = Narration(6);
        lines[2]["charid"] = "two";
        f.Write(Lines.Script(lines));
        Assert.False(f.Reloader.Reload());

        Assert.True(f.Reloader.faultPanel.ActiveInHierarchy);
        var shown = f.Reloader.faultText.Text;
        Assert.Contains("chapters/chapter1_new.json", shown);
        Assert.Contains("line index 2", shown);
        Assert.Contains("charid", shown, StringComparison.OrdinalIgnoreCase);
        Assert.Same(old, Engine.novelInfo);
        // The panel takes the taps: the stale story does not move on underneath it.
        f.Game.Tap();
        f.Game.Tap();
        Assert.Equal(3, f.Game.GM.curIdx);

        // A second fault replaces the text of the first, with no good save between them.
        f.Write("[ not json");
        Assert.False(f.Reloader.Reload());
        Assert.Contains("not valid JSON", f.Reloader.faultText.Text);

        f.Write(Script("mended", 6));
        Assert.True(f.Reloader.Reload());
        f.Game.Frames(2);
        Assert.False(f.Reloader.faultPanel.ActiveSelf);
        Assert.Null(f.Reloader.Fault);
        Assert.Equal("mended 3", Said(f.Game));
    }

    [Fact]
    public void A_script_without_its_camera_marker_is_a_fault_too()
    {
        using var f = new Fixture(Script("old", 4));
        f.Write(Lines.Script(Line(speaker: "Narrator", text: "a"), Line(speaker: "Narrator", text: "b")));
        Assert.False(f.Reloader.Reload());
        Assert.Contains("camera", f.Reloader.Fault!.Problem);
    }

    [Fact]
    public void A_chapter_faulty_at_start_up_shows_its_fault_and_plays_once_mended()
    {
        // The JSON breaks off, so Attach itself has to bring up the fault, before Reload is
        // called.
        using var content = new FixtureContent().Chapter(1, "{ \"broken\": ");
        using var game = new TestGame(content);
        var reloader = ChapterReloader.Attach(game.App);
        Assert.True(reloader.faultPanel.ActiveInHierarchy);

        content.Chapter(1, Script("fixed", 4));
        Assert.True(reloader.Reload());
        game.Frames(2);
        Assert.Equal("fixed 1", Said(game));
        Assert.False(reloader.faultPanel.ActiveSelf);
    }

    [Fact]
    public void A_reload_waits_for_a_running_background_transition_and_only_the_chapters_own_files_ask_for_one()
    {
        using var f = new Fixture(Lines.Script(
            Camera(),
            Line(speaker: "Narrator", text: "one", background: "a"),
            Line(speaker: "Narrator", text: "two", background: "b"),
            Line(speaker: "Narrator", text: "three")));
        f.Reloader.FilesChanged(["chapter2_new.json", "notes.json"]);
        f.Game.Frames(2);
        Assert.Equal(0, f.Reloader.Reloads);

        f.Game.Advance();
        Assert.True(f.Game.GM.isUpgradingBackground);
        // The name differs from the file's only in case and still counts. The request is held, not
        // dropped: the count stays 0 during the transition and becomes 1 once it ends.
        f.Reloader.FilesChanged(["Chapter1_New.json"]);
        f.Game.Frames(2);
        Assert.Equal(0, f.Reloader.Reloads);

        // The transition has two phases of 1.5 s, 3 s together, so 3.2 s carries the game past its
        // end.
        f.Game.Run(3.2f);
        Assert.Equal(1, f.Reloader.Reloads);
        Assert.Equal(2, f.Game.GM.curIdx);
        // Played on as a resume plays a line that changes the picture: through its transition.
        f.Game.Run(3.2f);
        Assert.Equal("two", Said(f.Game));
    }

    [Fact]
    public void Saving_the_file_on_disk_reloads_it_through_the_watcher_on_the_frame_loop()
    {
        using var f = new Fixture(Script("old", 5));
        using var watcher = new ChapterWatcher(f.Game.App.World, f.Reloader, f.Content.Dir);
        f.Game.Advance();
        f.Write(Script("saved", 5));

        // The watcher works in real time but the reload happens on a game frame, so the loop
        // sleeps and steps by turns. Ten seconds is only the limit: if it runs out, the count is
        // still 0 and the next assertion fails.
        var clock = Stopwatch.StartNew();
        while (f.Reloader.Reloads == 0 && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
            f.Game.Frames(1);
        }
        Assert.Equal(1, f.Reloader.Reloads);
        f.Game.Frames(2);
        Assert.Equal("saved 2", Said(f.Game));
    }
}
