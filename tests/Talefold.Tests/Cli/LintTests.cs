/*
 * Tests the linter, which reads the chapters of a content folder and lists faults by file, line
 * and key. The Lint helper writes one chapter to a fixture folder and returns the findings; tests
 * that need asset files or an unreadable chapter build the folder themselves. Some assertions look
 * only at line and key, others at the WithKey text, whose exact wording they thereby fix.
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
    /// Ids count from 1, so a chapter of two lines accepts 1 and 2: 9 and 3 lie beyond its end, and
    /// an answer may not lead to 0. Keys are expected in lower case, and a fault of the script as a
    /// whole has line -1.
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
        // Asks for a match, not for the only one, and prints what was found when there is none.
        Assert.True(found.Exists(f => f.Line == line && f.Key == key), $"{why}: {string.Join("; ", found.Select(f => f.WithKey()))}");
    }

    [Fact]
    public void A_clean_chapter_has_no_fault_and_a_reading_fault_names_the_key()
    {
        Assert.Empty(Lint(Narration(4)));
        using var content = new FixtureContent().Chapter(2, """[{"id":1}]""");
        // The entry holds nothing but an id, yet a single finding comes back, for background.
        var found = Linter.LintAll(new StoryContent(content.Dir));
        var f = Assert.Single(found);
        Assert.Equal("chapters/chapter2_new.json: 0: background: the key is missing", f.WithKey());
    }

    [Fact]
    public void Checks_pictures_sounds_and_expressions_only_once_assets_exist()
    {
        JsonObject[] lines = [Camera(), Line(speaker: "A", text: "x", background: "nowhere", sound: "bang", special: "sfx"), Line(charId: 1, expression: "grin")];
        // The fixture has no asset files here, so the unknown names pass.
        Assert.Empty(Lint(lines));
        // bang.ogg exists, but under Assets/Sound; the line is marked sfx, so its sound is looked
        // up under Assets/SFX and counts as missing. Nothing is added under Assets/Background, yet
        // the picture is now reported: assets of another kind are enough to turn the check on.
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
        // The skeleton gives animations twice, and the empty second list contradicts the first.
        // The linter has to call the file unreadable rather than let an exception out.
        using var content = new FixtureContent().Chapter(1, Script(Camera(), Line(charId: 1, expression: "smile")))
            .File_("Assets/Background/x.png", "")
            .File_("Assets/Characters/charac1.json", """{"animations":[{"name":"smile"}],"animations":[]}""");
        var found = Linter.LintAll(new StoryContent(content.Dir)).Select(f => f.WithKey()).ToList();
        Assert.Equal(["chapters/chapter1_new.json: 1: expressions: character 1 has no readable skeleton Assets/Characters/charac1.json"], found);
    }
}
