/*
 * Feeds the Linter scripts, cast tables and skeletons with one thing wrong, or just inside a
 * limit, and compares the findings by file, line, key and severity. Most tests write a fixture
 * folder and call LintAll on it; one goes through the command line to tie severity to the exit
 * code. Lines count from 0 and -1 marks a finding without a line, while the ids in jumps and
 * answers count from 1. Pictures, sounds and expressions are checked only when the fixture has
 * assets, so the plain scripts here can name missing ones without a finding.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

public sealed class LintTests
{
    private static List<Finding> Lint(params JsonObject[] lines)
    {
        using var content = new FixtureContent().Chapter(1, Script(lines));
        return Linter.LintAll(new StoryContent(content.Dir));
    }

    /// <summary>
    /// Rows hold a name for the failure message, the script, and the line and key of the finding.
    /// Ids must lie between 1 and the number of lines: in a script of two lines, id 3 is beyond the
    /// end and an answer's id 0 is before the start.
    /// </summary>
    public static TheoryData<string, JsonObject[], int, string> Faults() => new()
    {
        { "no camera", [Line(speaker: "A", text: "x"), Line(speaker: "A", text: "y")], -1, "specialaction" },
        { "one line", [Camera()], -1, "" },
        { "nextId beyond", [Camera(), Line(speaker: "A", text: "x", nextId: 9)], 1, "nextid" },
        { "answer to 0", [Camera(), Line(choiceA: "a", idA: 0, choiceB: "b", idB: 1)], 1, "choiceaid" },
        { "third answer beyond", [Camera(), Line(choiceA: "a", idA: 1, choiceB: "b", idB: 1, choiceC: "c", idC: 3)], 1, "choicecid" },
        { "out at the end", [Camera(), Line(special: "out")], 1, "specialaction" },
        { "no cast entry", [Camera(), Line(charId: 5)], 1, "charid" },
        { "no object", [Camera(), Line(charId: 8)], 1, "charid" },
        { "position", [Camera(), Line(charId: 1, position: 4)], 1, "position" },
        { "distance", [Camera(), Line(charId: 1, position: 1, distance: 2)], 1, "distance" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Reports_each_fault_on_its_line_and_key(string why, JsonObject[] lines, int line, string key)
    {
        var found = Lint(lines);
        // Other findings may come with the one looked for, so this asks only that it exists and
        // lists all of them on failure.
        Assert.True(found.Exists(f => f.Line == line && f.Key == key), $"{why}: {string.Join("; ", found.Select(f => f.WithKey()))}");
    }

    // An answer line whose second answer carries the price under test.
    private static JsonObject[] Priced(int price) =>
        [Camera(), Line(choiceA: "a", idA: 3, choiceB: "b", germB: price, idB: 3), Line(speaker: "A", text: "after")];

    /// <summary>
    /// A null key means that the script must give no finding at all, and the severity in that row
    /// is then not read. The rows stand on both sides of the limits: a price of 999 is only dear
    /// where 1000 is unaffordable, and 2000 characters pass where 2001 do not. int.MinValue is
    /// there because it has no positive counterpart in an int, so code that takes the absolute
    /// value would throw.
    /// </summary>
    public static TheoryData<string, JsonObject[], string?, Severity> Values() => new()
    {
        { "negative price", Priced(-1000), "choicegermb", Severity.Error },
        { "most negative price", Priced(int.MinValue), "choicegermb", Severity.Error },
        { "unaffordable price", Priced(1000), "choicegermb", Severity.Warning },
        { "dearer than the house rule", Priced(999), "choicegermb", Severity.Warning },
        { "cheaper than the house rule", Priced(4), "choicegermb", Severity.Warning },
        { "in the house rule", Priced(15), null, Severity.Error },
        { "free", Priced(0), null, Severity.Error },
        { "negative third price", [Camera(), Line(choiceA: "a", idA: 3, choiceB: "b", idB: 3, choiceC: "c", germC: -1, idC: 3), Line(speaker: "A", text: "x")], "choicegermc", Severity.Error },
        { "distance below 0", [Camera(), Line(charId: 1, position: 1, distance: -1)], "distance", Severity.Error },
        { "text too long", [Camera(), Line(speaker: "A", text: new string('a', 2001))], "text", Severity.Error },
        { "text at the limit", [Camera(), Line(speaker: "A", text: new string('a', 2000))], null, Severity.Error },
        // 1,001 characters of two units each: long in units, short as a reader counts.
        { "wide characters", [Camera(), Line(speaker: "A", text: string.Concat(Enumerable.Repeat("\U0001F600", 1001)))], null, Severity.Error },
        { "answer too long", [Camera(), Line(choiceA: new string('a', 2001), idA: 2, choiceB: "b", idB: 2)], "choicea", Severity.Error },
        { "name too long", [Camera(), Line(speaker: new string('N', 2001), text: "hi")], "speakername", Severity.Error },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Prices_distances_and_lengths(string why, JsonObject[] lines, string? key, Severity severity)
    {
        var found = Lint(lines);
        if (key == null) Assert.True(found.Count == 0, $"{why}: {string.Join("; ", found.Select(f => f.WithKey()))}");
        else
        {
            // Exactly one finding is allowed, so a bad price may not also be reported under a
            // second rule. In these rows it stands at index 1.
            var f = Assert.Single(found);
            Assert.Equal((1, key, severity), (f.Line, f.Key, f.Severity));
        }
    }

    /// <summary>
    /// The values are pasted into the JSON as they are, so a quoted one arrives as a string. The
    /// key reads as character 1, position 1, first entry, scale.
    /// </summary>
    public static TheoryData<string, string?> CastValues() => new()
    {
        { "1", null },
        { "0.5", null },
        { "0", "1.pos1[0].s" },
        { "-1", "1.pos1[0].s" },
        { "\"NaN\"", "1.pos1[0].s" },
        { "\"-Infinity\"", "1.pos1[0].s" },
        // A JSON number too large for a float reads as infinity.
        { "1e39", "1.pos1[0].s" },
    };

    [Theory]
    [MemberData(nameof(CastValues))]
    public void A_cast_scale_must_be_a_finite_number_above_0(string scale, string? key)
    {
        // Only the first scale varies; the other entries are valid, so a finding can come only
        // from the value under test.
        using var content = new FixtureContent().Chapter(1, Script(Narration(3))).WriteCast(
            """{"chapter1":{"1":{"pos1":[{"x":0,"y":0,"s":""" + scale + """}],"pos2":[{"x":-250,"y":0,"s":1}],"pos3":[{"x":0,"y":0,"s":1}]}}}""");
        var found = Linter.LintAll(new StoryContent(content.Dir));
        // A cast finding names the cast file and has no script line, hence -1; the key alone leads
        // to the value.
        if (key == null) Assert.Empty(found);
        else Assert.Equal((StoryContent.CastFile, -1, key), (Assert.Single(found).File, found[0].Line, found[0].Key));
    }

    [Fact]
    public void A_cast_offset_may_have_any_sign_but_must_be_finite()
    {
        // Each position has a second entry to show that the index in the key is right. The -250
        // and -3 pass, while NaN, Infinity and 1e39, which is too large for a float, do not.
        using var content = new FixtureContent().Chapter(1, Script(Narration(3))).WriteCast(
            """{"chapter1":{"1":{"pos1":[{"x":-250,"y":0,"s":1},{"x":"NaN","y":1e39,"s":1}],"pos2":[{"x":0,"y":-3,"s":1},{"x":0,"y":0,"s":1}],"pos3":[{"x":1,"y":0,"s":1},{"x":"Infinity","y":0,"s":1}]}}}""");
        var keys = Linter.LintAll(new StoryContent(content.Dir)).Select(f => f.Key);
        // The comparison includes the order, which is that of the file, and both coordinates of
        // one entry are reported.
        Assert.Equal(["1.pos1[1].x", "1.pos1[1].y", "1.pos3[1].x"], keys);
    }

    [Fact]
    public void A_skeleton_of_more_than_a_thousand_bones_is_a_fault()
    {
        // The root counts as a bone, so bones - 1 more are added: Skeleton(1000) has the root and
        // b1 to b999. The two calls below stand at the limit and one above it.
        static string Skeleton(int bones) =>
            """{"skeleton":{"atlas":"c.png","atlasWidth":4,"atlasHeight":4},"bones":[{"name":"root"}""" +
            string.Concat(Enumerable.Range(1, bones - 1).Select(i => $$""",{"name":"b{{i}}","parent":"root"}""")) +
            """],"animations":[{"name":"idle"}]}""";
        using var content = new FixtureContent().Chapter(1, Script(Narration(3)))
            .File_("Assets/Characters/charac1.json", Skeleton(1000))
            .File_("Assets/Characters/charac2.json", Skeleton(1001));
        var found = Linter.LintAll(new StoryContent(content.Dir)).Select(f => f.WithKey());
        Assert.Equal(["Assets/Characters/charac2.json: -: bones: the skeleton has 1,001 bones, more than the 1,000 a character may have"], found);
    }

    [Fact]
    public void Lint_and_check_name_a_negative_price_by_file_line_and_key_and_a_warning_fails_neither()
    {
        // Gives the folder as a bare word after the command and keeps only standard output, where
        // both commands print their findings.
        static (int Code, string Out) Run(string command, FixtureContent content)
        {
            var output = new StringWriter();
            var code = Program.Run([command, content.Dir], new StringReader(""), output, new StringWriter());
            return (code, output.ToString());
        }
        const string Expected = "chapters/chapter1_new.json: 1: choicegermb: price -5 is negative";
        // Priced ends on a spoken line, so a closing "complete" line is added: `check` follows the
        // ways through a chapter and would report an end that is never reached.
        using (var content = new FixtureContent().Chapter(1, Script([.. Priced(-5), Line(special: "complete")])))
        {
            Assert.Equal(1, Run("lint", content).Code);
            Assert.Contains(Expected, Run("lint", content).Out, StringComparison.Ordinal);
            Assert.Equal(1, Run("check", content).Code);
            Assert.Contains(Expected, Run("check", content).Out, StringComparison.Ordinal);
        }
        using (var content = new FixtureContent().Chapter(1, Script([.. Priced(5000), Line(special: "complete")])))
        {
            var (code, output) = Run("lint", content);
            Assert.Equal(0, code);
            Assert.Contains("1: choicegermb: warning: price 5000 is more than 999", output, StringComparison.Ordinal);
            // The price is only a warning, so both commands exit 0 although lint prints it.
            Assert.Equal(0, Run("check", content).Code);
        }
    }

    [Fact]
    public void A_clean_chapter_has_no_fault_and_a_reading_fault_names_the_key()
    {
        Assert.Empty(Lint(Narration(4)));
        // The one object lacks nearly all its keys, yet a single finding is expected, for the
        // first key found missing. The rule about one-line chapters adds nothing to it, as the
        // script could not be read.
        using var content = new FixtureContent().Chapter(2, """[{"id":1}]""");
        var found = Linter.LintAll(new StoryContent(content.Dir));
        var f = Assert.Single(found);
        Assert.Equal("chapters/chapter2_new.json: 0: background: the key is missing", f.WithKey());
    }

    [Fact]
    public void Checks_pictures_sounds_and_expressions_only_once_assets_exist()
    {
        JsonObject[] lines = [Camera(), Line(speaker: "A", text: "x", background: "nowhere", sound: "bang", special: "sfx"), Line(charId: 1, expression: "grin")];
        // Without assets, the unknown picture, sound and expression give no finding; the same
        // lines are linted again below with assets in place.
        Assert.Empty(Lint(lines));
        // "bang" does exist, but under Assets/Sound; the line's "sfx" action sends the search to
        // Assets/SFX, so it is still reported. The skeleton can be read but knows only "idle" and
        // "smile", not "grin".
        using var content = new FixtureContent().Chapter(1, Script(lines))
            .File_("Assets/Sound/bang.ogg", "")
            .File_("Assets/Characters/charac1.json", """
                {"skeleton":{"name":"c1","atlas":"c1.png","atlasWidth":4,"atlasHeight":4},"bones":[{"name":"root"}],
                 "attachments":[],"slots":[],"animations":[{"name":"idle"},{"name":"smile"}]}
                """);
        var found = Linter.LintAll(new StoryContent(content.Dir)).Select(f => f.WithKey()).ToList();
        Assert.Equal(
        [
            "chapters/chapter1_new.json: 1: background: no picture \"nowhere\" under Assets/Background",
            "chapters/chapter1_new.json: 1: sound: no effect \"bang\" under Assets/SFX",
            "chapters/chapter1_new.json: 2: expressions: character 1's skeleton has no animation \"grin\"",
        ], found);
    }

    [Fact]
    public void A_skeleton_that_cannot_be_read_is_reported_not_a_crash()
    {
        // The repeated "animations" key makes the skeleton unreadable, although its first list
        // does hold "smile".
        using var content = new FixtureContent().Chapter(1, Script(Camera(), Line(charId: 1, expression: "smile")))
            .File_("Assets/Background/x.png", "")
            .File_("Assets/Characters/charac1.json", """{"animations":[{"name":"smile"}],"animations":[]}""");
        var found = Linter.LintAll(new StoryContent(content.Dir)).Select(f => f.WithKey()).ToList();
        // The finding stands at the script line that asks for the expression and names the
        // skeleton file in its message, so linting ends normally rather than with an exception.
        Assert.Equal(["chapters/chapter1_new.json: 1: expressions: character 1 has no readable skeleton Assets/Characters/charac1.json"], found);
    }
}
