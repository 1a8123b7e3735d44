/*
 * Checks the `check` command's analysis of a chapter: its figures, its findings and how flags
 * decide which lines can be reached. The tests build small scripts from JSON lines, write them to
 * a fixture folder as chapter 1 and read the Checker's report; the last test runs the real content
 * instead. Findings name lines by index from 0, while jumps and answers name them by id from 1, so
 * id 4 leads to index 3. Repo finds the real content folder, which also supplies the fonts for the
 * tests about glyphs and text size.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

public sealed class CheckTests
{
    /// <summary>
    /// The fixture is disposed before the report reaches the test, so tests may look only at the
    /// report and not at the folder behind it.
    /// </summary>
    private static Checker.Report Check(params JsonObject[] lines)
    {
        using var content = new FixtureContent().Chapter(1, Script(lines));
        return new Checker(new StoryContent(content.Dir)).CheckChapter(1);
    }

    private static JsonObject Say(string text, int nextId = 0) => Line(speaker: "A", text: text, nextId: nextId);

    [Fact]
    public void Figures_of_a_chapter_with_two_known_ways()
    {
        // Answer 1 (5 hearts): lines 3 and 6. Answer 2: lines 4, 5 and 6.
        var report = Check(
            Camera(), Say("one two"),
            Line(choiceA: "short", germA: 5, idA: 4, choiceB: "long", idB: 5),
            Say("abc", nextId: 7), Say("b1"), Say("b2"), Line(special: "complete"));
        Assert.Empty(report.Findings);
        var f = report.Figures!;
        // In order: 7 lines, 1 line with answers, 2 answers on it, 2 ways through, and 5 hearts on
        // the dearest way, which is the price of answer 1.
        Assert.Equal((7, 1, 2, 2L, 5), (f.Lines, f.AnswerLines, f.Branches, f.Paths, f.MostHearts));
        // The short way shows indexes 0, 1, 2, 3 and 6, five lines; the long way shows 0, 1, 2, 4,
        // 5 and 6, six lines.
        Assert.Equal(f.ShortestLines + 1, f.LongestLines);
        // Typing time at the scene's speed: "one two" + "abc" against "one two" + "b1" + "b2".
        Assert.Equal(Math.Round(10 * 0.04, 1), f.ShortestSeconds);
        // 7 + 2 + 2 characters at 0.04 seconds give 0.44, rounded to 0.4. The answers' own words
        // do not count: "long" would make it 15 characters and 0.6 seconds.
        Assert.Equal(Math.Round(11 * 0.04, 1), f.LongestSeconds);
    }

    // A way 20,000 lines deep: walked with a stack of its own, where a recursive walk overflowed.
    [Fact]
    public void A_chapter_of_20000_lines_is_checked_whole()
    {
        var lines = Narration(20_000);
        lines[^1] = Line(special: "complete");
        var report = Check([.. lines]);
        // Counts errors only, so warnings on the narration would not fail the test.
        Assert.Equal(0, report.Errors);
        Assert.Equal((20_000, 1L), (report.Figures!.Lines, report.Figures.Paths));
        Assert.Equal(report.Figures.ShortestLines, report.Figures.LongestLines);
        Assert.True(report.Figures.LongestLines >= 19_998, $"{report.Figures.LongestLines}");
    }

    /// <summary>
    /// Each row gives a name for the failure message, the script, the index of the finding, words
    /// its message must hold, and its severity. Index -1 stands for a finding about the whole
    /// chapter. In "loop", index 2 jumps to id 2, which is index 1 again; in "unreachable", id 4 is
    /// index 3, so index 2 is passed over.
    /// </summary>
    public static TheoryData<string, JsonObject[], int, string, Severity> Findings() => new()
    {
        { "dead end", [Camera(), Say("x", nextId: 9), Line(special: "complete")], 1, "dead end", Severity.Error },
        { "loop", [Camera(), Say("x"), Say("y", nextId: 2), Line(special: "complete")], 1, "loops", Severity.Error },
        { "unreachable", [Camera(), Say("x", nextId: 4), Say("lost"), Line(special: "complete")], 2, "never reach", Severity.Error },
        { "bold", [Camera(), Say("a <b>b"), Line(special: "complete")], 1, "not well formed", Severity.Error },
        { "answer in a pair", [Camera(), Line(charId: 1), Line(charId: 2, speaker: "B", text: "hi", choiceA: "a", idA: 4, choiceB: "b", idB: 4), Line(special: "complete")], 2, "two-character pair", Severity.Error },
        { "no camera", [Say("x"), Line(special: "complete")], -1, "camera", Severity.Error },
        { "answers after answers", [Camera(), Line(choiceA: "a", idA: 3, choiceB: "b", idB: 3), Line(choiceA: "c", idA: 4, choiceB: "d", idB: 4), Line(special: "complete")], 2, "right after", Severity.Warning },
        { "notification speaker", [Camera(), Line(special: "notification", speaker: "A", text: "ping"), Line(special: "complete")], 1, "notification", Severity.Warning },
        { "leaves first", [Camera(), Line(charId: 1, expression: "<"), Say("x"), Line(special: "complete")], 1, "leaves", Severity.Warning },
        { "too long", [Camera(), Say(string.Join(' ', Enumerable.Repeat("word", 200))), Line(special: "complete")], 1, "rows", Severity.Warning },
        { "no glyph", [Camera(), Say("\U00100000"), Line(special: "complete")], 1, "U+100000", Severity.Warning },
    };

    /// <summary>
    /// One matching finding is enough, as a script may raise others beside the one under test; the
    /// failure message lists them all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Findings))]
    public void Finds_each_fault_where_it_is(string why, JsonObject[] lines, int line, string words, Severity severity)
    {
        var report = CheckWithFonts(lines);
        Assert.True(report.Findings.Exists(f => f.Line == line && f.Severity == severity && f.Message.Contains(words, StringComparison.Ordinal)),
            $"{why}: {string.Join("; ", report.Findings)}");
    }

    [Fact]
    public void Text_in_other_scripts_is_drawn_by_the_fallback_faces()
    {
        // Mixes Chinese, Japanese, Korean, an emoji and a symbol with U+100000, a private-use code
        // point. The finding must end with that one alone, which shows that the fallback faces
        // cover the others.
        var report = CheckWithFonts([Camera(), Say("\u6F22\u5B57\u6C49 \u3055\u304F\u3089 \uD55C\uAE00 \U0001F338\u2665 \U00100000"), Line(special: "complete")]);
        var glyphs = Assert.Single(report.Findings, f => f.Message.Contains("no shipped font", StringComparison.Ordinal));
        Assert.EndsWith(": U+100000", glyphs.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Does what Check does, but first copies the shipped .ttf files into the fixture, so glyphs
    /// and rows are judged on the real faces. File.Copy throws if a font of the same name is
    /// already there.
    /// </summary>
    private static Checker.Report CheckWithFonts(JsonObject[] lines)
    {
        using var content = new FixtureContent().Chapter(1, Script(lines));
        var fonts = Path.Combine(Repo.Content, "fonts");
        Directory.CreateDirectory(Path.Combine(content.Dir, "fonts"));
        foreach (var f in Directory.GetFiles(fonts, "*.ttf")) File.Copy(f, Path.Combine(content.Dir, "fonts", Path.GetFileName(f)));
        return new Checker(new StoryContent(content.Dir)).CheckChapter(1);
    }

    /// <summary>
    /// Changes the line it is given and returns that same object, so calls can be nested inside a
    /// script's argument list.
    /// </summary>
    private static JsonObject With(JsonObject line, string key, string value)
    {
        line[key] = value;
        return line;
    }

    [Fact]
    public void Flags_read_by_a_chapter_are_its_inputs_and_lines_no_flag_state_reaches_are_reported()
    {
        // 2 is shown only when an earlier chapter set "clue"; 4 only while "lamp" is clear, but 3 always sets it.
        var report = Check(
            Camera(), Say("one"),
            With(Say("with the clue"), "if", "clue"),
            With(Say("lit"), "set", "lamp"),
            With(Say("in the dark"), "if", "!lamp"),
            Say("end"), Line(special: "complete"));
        var never = report.Findings.Where(f => f.Message.Contains("never reach", StringComparison.Ordinal)).Select(f => f.Line).ToArray();
        // Index 2 is not listed: this chapter never sets "clue", so the checker must allow for
        // both states. "lamp" is known to be set at index 3, which rules out index 4.
        Assert.Equal([4], never);
        Assert.Equal(0, report.Errors - never.Length);
    }

    [Fact]
    public void An_answer_line_that_shows_no_free_answer_in_some_flag_state_is_a_fault()
    {
        // Answer A is free but needs "friend", and answer B costs 5 hearts. With "friend" clear
        // only the paid answer is left, so a player without hearts could not go on. The same
        // object is altered for the later checks, so the cases build on each other.
        var answers = Line(choiceA: "free", idA: 4, choiceB: "paid", germB: 5, idB: 4);
        answers["choiceaif"] = "friend";
        var report = Check(Camera(), Say("well?"), answers, Say("after"), Line(special: "complete"));
        var fault = Assert.Single(report.Findings, f => f.Message.Contains("no free answer", StringComparison.Ordinal));
        Assert.Equal((2, Severity.Error), (fault.Line, fault.Severity));
        Assert.Contains("[]", fault.Message, StringComparison.Ordinal);

        // Hiding B from friends changes nothing for the state with "friend" clear, where B is
        // still the sole answer and still paid.
        answers["choicebif"] = "!friend";
        Assert.Contains(Check(Camera(), Say("well?"), answers, Say("after"), Line(special: "complete")).Findings,
            f => f.Message.Contains("no free answer", StringComparison.Ordinal));
        answers.Remove("choicebif");
        answers["choicegermb"] = "";
        // With its condition gone and an empty price, B is free in both states, so no finding is
        // left.
        Assert.Empty(Check(Camera(), Say("well?"), answers, Say("after"), Line(special: "complete")).Findings);
    }

    [Fact]
    public void The_shipped_chapters_check_clean()
    {
        var content = new StoryContent(Repo.Content);
        var checker = new Checker(content);
        // Only errors fail a shipped chapter; the findings, warnings included, are printed when
        // one does.
        foreach (var n in ContentFolder.Chapters(content.Dir))
        {
            var report = checker.CheckChapter(n);
            Assert.True(report.Errors == 0, string.Join("\n", report.Findings));
            Assert.True(report.Figures!.Paths >= 1);
        }
    }
}

/// <summary>
/// Finds the repository's content folder by climbing from the test binaries until a parent holds
/// content/chapters; the nearest match wins. Asking for the chapters folder too keeps a bare
/// "content" folder on the way up from being taken. The search runs once, when the type is
/// initialised, so a failure reaches the tests wrapped in a TypeInitializationException.
/// </summary>
internal static class Repo
{
    public static string Content { get; } = Find();

    private static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (Directory.Exists(Path.Combine(d.FullName, "content", "chapters"))) return Path.Combine(d.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the tests");
    }
}
