using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

/// <summary>
/// Progress across the chapter's end and the ticket purchases: what each decision writes (one save holding
/// everything it changed) and what the next start shows.
/// </summary>
public sealed class ChapterProgressTests : IDisposable
{
    private readonly FixtureContent _content = Screens.Content();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "talefold-progress-" + Guid.NewGuid().ToString("N"));

    public ChapterProgressTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        _content.Dispose();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>In-memory preferences that keep what every save would have put in the file.</summary>
    private sealed class SavedCopies : MemoryPreferences
    {
        public List<IReadOnlyDictionary<string, object>> Saves { get; } = new();

        public override void Save() => Saves.Add(Snapshot());

        public static SavedCopies Returning(int tickets, int chapter = 1, int maxChapter = 1)
        {
            var p = new SavedCopies();
            foreach (var (k, v) in Screens.Returning(tickets, chapter, maxChapter).Snapshot())
                if (v is int i) p.SetInt(k, i); else p.SetString(k, (string)v);
            return p;
        }
    }

    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    private FilePreferences ReturningFile()
    {
        var p = new FilePreferences(PrefsPath);
        foreach (var (k, v) in Screens.Returning(tickets: 2).Snapshot())
            if (v is int i) p.SetInt(k, i); else p.SetString(k, (string)v);
        p.Save();
        return p;
    }

    private static int Uploads(Screens s) => s.Game.LogSink.Lines.Count(l => l.Contains("\"curIdx\":", StringComparison.Ordinal));

    // The next chapter and a pick from the list: a kill can land only before or after the one save, so the
    // ticket is never spent without the chapter it bought.
    [Theory]
    [InlineData("StartNewChapterClicked", 2)]
    [InlineData("ChapterSelected1", 1)]
    public void A_bought_chapter_is_one_save_with_the_ticket_the_chapter_and_its_start(string button, int chapter)
    {
        var prefs = SavedCopies.Returning(tickets: 2);
        using var s = new Screens(_content, prefs);
        s.EnterAsReturning();
        s.PlayToEnd();
        if (button != "StartNewChapterClicked") s.Press("ShowChapterList");
        prefs.Saves.Clear();
        s.Press(button);
        var save = Assert.Single(prefs.Saves);
        Assert.Equal((1, chapter, 2, 0), ((int)save["TICKET"], (int)save["CHAPTERID"], (int)save["MAX_CHAPTER"], (int)save["CURIDX"]));
        Assert.Equal(chapter, Engine.curChapterId);
        Assert.Equal("line 1", s.Game.App.Scene.Speaker.targetString);
    }

    // A faulty chapter offered by the next-chapter button or the list: nothing spent, nothing saved, and the
    // log says why.
    [Theory]
    [InlineData("StartNewChapterClicked")]
    [InlineData("ChapterSelected2")]
    public void A_chapter_that_cannot_be_read_is_not_bought_and_the_log_says_why(string button)
    {
        _content.Chapter(2, Script(Lines.Line(speaker: "A", text: "no camera line"), Lines.Line(special: "complete")));
        var prefs = SavedCopies.Returning(tickets: 2, maxChapter: 2);
        using var s = new Screens(_content, prefs);
        s.EnterAsReturning();
        s.PlayToEnd();
        if (button != "StartNewChapterClicked") s.Press("ShowChapterList");
        prefs.Saves.Clear();
        s.Press(button);
        Assert.Empty(prefs.Saves);
        Assert.Equal((2, 1), (Engine.ticketCount, Engine.curChapterId));
        Assert.Contains(s.Game.LogSink.Lines, l => l.Contains("Chapter 2 cannot be played", StringComparison.Ordinal) && l.Contains("camera", StringComparison.Ordinal));
    }

    [Fact]
    public void Restarting_a_chapter_that_cannot_be_played_spends_and_saves_nothing()
    {
        _content.Chapter(1, "{broken");
        var prefs = SavedCopies.Returning(tickets: 2);
        using var s = new Screens(_content, prefs);
        s.EnterAsReturning();
        prefs.Saves.Clear();
        s.Press("HomeButtonClicked");
        s.Press("RestartChapterClicked");
        s.Press("RestartChapter");
        Assert.Equal(2, Engine.ticketCount);
        Assert.Empty(prefs.Saves);
        Assert.False(s.Shown("restartChapterUI"));
        Assert.Contains(s.Game.LogSink.Lines, l => l.Contains("cannot be restarted", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restart_plays_again_without_an_upload()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 2));
        s.EnterAsReturning();
        var entered = Uploads(s);
        Assert.Equal(1, entered);
        s.Game.Advance();
        s.Press("HomeButtonClicked");
        s.Press("RestartChapterClicked");
        s.Press("RestartChapter");
        s.PlayToEnd();
        s.Press("RestartChapterClicked");
        Assert.Equal(1, s.Game.GM.curIdx);
        Assert.Equal(entered, Uploads(s));
    }

    // Finish, leave by the title, close the game: the next start shows the window again rather than an
    // empty stage that no tap moves, and from there the story goes on.
    [Fact]
    public void A_finished_chapter_left_by_the_title_comes_back_as_its_window()
    {
        using (var first = new Screens(_content, ReturningFile()))
        {
            first.EnterAsReturning();
            first.PlayToEnd();
            first.Press("CloseCompleteUI");
            first.World.Quit();
        }
        var prefs = new FilePreferences(PrefsPath);
        Assert.Equal(4, prefs.GetInt("CURIDX"));
        using var again = new Screens(_content, prefs);
        again.EnterAsReturning();
        Assert.True(again.Shown("chapterCompletedUI"));
        // Pausing, and the end of loading before it, still store the closing line.
        again.World.Pause(true);
        Assert.Equal(4, new FilePreferences(PrefsPath).GetInt("CURIDX"));
        again.Press("StartNewChapterClicked");
        Assert.Equal((2, 1, "line 1"), (Engine.curChapterId, Engine.ticketCount, again.Game.App.Scene.Speaker.targetString));
    }

    [Fact]
    public void An_answer_that_leads_to_the_closing_line_ends_the_chapter_and_saves_that_line()
    {
        var lines = Narration(5);
        lines[2] = Line(speaker: "Ann", text: "Stay?", choiceA: "Go", germA: 3, idA: 5, choiceB: "Stay", idB: 4);
        lines[4] = Line(special: "complete");
        _content.Chapter(1, Script(lines));
        using (var first = new Screens(_content, ReturningFile()))
        {
            first.EnterAsReturning();
            first.Game.Advance();
            first.Press("answer1");
            Assert.True(first.Shown("chapterCompletedUI"));
            Assert.Equal(34, Engine.heartCount);
            var saved = new FilePreferences(PrefsPath);
            Assert.Equal((4, 34), (saved.GetInt("CURIDX"), saved.GetInt("HEART")));
        }
        // A kill while the window is up: the next start brings it back, and nothing is charged again.
        using var again = new Screens(_content, new FilePreferences(PrefsPath));
        again.EnterAsReturning();
        Assert.True(again.Shown("chapterCompletedUI"));
        Assert.Equal(34, Engine.heartCount);
    }
}
