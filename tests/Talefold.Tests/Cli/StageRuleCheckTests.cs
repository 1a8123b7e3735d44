/*
 * Lays a handful of script lines into a one-chapter fixture story, runs the checker over that
 * chapter and asserts on the findings it returns. The theory feeds stage set-ups through Check and
 * looks only at crowding and name plate findings, while the resume test looks for a single warning
 * at a known line. Both rely on Check putting a camera line in front, which shifts each given
 * line's id by one. Positions run from 1 on the right through 2 in the middle to 3 on the left.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.Stage;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

public sealed class StageRuleCheckTests
{
    /// <summary>
    /// Ties ids 1, 2 and 3 to Iris, Theo and June. The cases below pair names and ids the same way,
    /// so a change here has to be carried into them.
    /// </summary>
    private const string Manifest = """{"characters":{"1":{"speaker":["Iris"]},"2":{"speaker":["Theo"]},"3":{"speaker":["June"]}}}""";

    /// <summary>
    /// The given lines sit between a camera line and the closing "complete" line, so the first of
    /// them has id 2. A branch target in a test must count from there.
    /// </summary>
    private static List<Finding> Check(params JsonObject[] lines)
    {
        using var content = new FixtureContent(withCast: false).WriteCast(StageFixture.Cast)
            .Chapter(1, Script([Camera(), .. lines, Line(special: "complete")]))
            .File_("manifest.json", Manifest);
        // One skeleton serves all three characters, because the rules tested here turn on
        // position, distance and speaker, not on how a figure looks.
        foreach (var n in new[] { 1, 2, 3 }) content.File_($"Assets/Characters/charac{n}.json", StageFixture.Skeleton);
        return new Checker(new StoryContent(content.Dir)).CheckChapter(1).Findings;
    }

    private static JsonObject Enter(string who, int id, int position, int distance = 1) =>
        Line(speaker: who, text: "Hello.", charId: id, position: position, distance: distance);

    /// <summary>
    /// The last value is a part of the message that must turn up, or null when neither rule may
    /// report anything. Adjacent slots count as side by side only at equal nearness: positions 1
    /// and 2 at distance 1 are reported, while 1 and 3 with a figure at distance 2 between them are
    /// not.
    /// </summary>
    public static TheoryData<string, JsonObject[], string?> Stages => new()
    {
        { "two on one slot", [Enter("Theo", 2, 1), Enter("June", 3, 1)], "characters 2 and 3 stand on one slot (position 1)" },
        { "the first faded out", [Enter("Theo", 2, 1), Line(speaker: "Iris", text: "Bye, Theo.", charId: 2, expression: "<"), Enter("June", 3, 1)], null },
        { "three at distance 1", [Enter("Iris", 1, 3), Enter("Theo", 2, 1), Enter("June", 3, 2)], "3 characters (1, 2, 3) stand at distance 1 at once" },
        { "one of three further back", [Enter("Iris", 1, 3, 2), Enter("Theo", 2, 1), Enter("June", 3, 2)], "characters 2 and 3 stand side by side at distance 1 (positions 1 and 2)" },
        { "two near on the sides, one further back between", [Enter("Iris", 1, 2, 2), Enter("Theo", 2, 1), Enter("June", 3, 3)], null },
        { "the player beside a figure in the middle", [Enter("June", 3, 2), Line(speaker: "<myname>", text: "Hi.")], null },
        { "the player with every slot taken", [Enter("Iris", 1, 3, 2), Enter("Theo", 2, 1), Enter("June", 3, 2), Line(speaker: "<myname>", text: "Hi.")], "the name plate of \"Alexandria\" would stand over character 3" },
        { "a voice off stage with every slot taken", [Enter("Iris", 1, 3, 2), Enter("Theo", 2, 1), Enter("June", 3, 2), Line(speaker: "Mr Hobb", text: "Ahem.")], "the name plate of \"Mr Hobb\" would stand over character 3" },
        { "the player beside figures on the sides", [Enter("Iris", 1, 3), Enter("Theo", 2, 1), Line(speaker: "<myname>", text: "Hi.")], null },
        { "a speaker on a shared slot", [Enter("Theo", 2, 2), Enter("June", 3, 2)], "the name plate of \"June\" would stand over character 2" },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Check_reports_a_crowded_stage_and_a_plate_over_someone_else(string stage, JsonObject[] lines, string? expected)
    {
        // Findings under other keys are dropped, so a case neither passes nor fails on an
        // unrelated rule.
        var findings = Check(lines).Where(f => f.Key is "position" or "speakername").ToList();
        var found = findings.Select(f => f.Message).ToList();
        // A match among several findings is enough. The cases with every slot taken reuse the
        // entries of "one of three further back", which draw a side by side hint as well as the
        // plate error.
        if (expected == null) Assert.True(found.Count == 0, stage + ": " + string.Join("; ", found));
        else Assert.True(found.Exists(m => m.Contains(expected, StringComparison.Ordinal)), stage + ": " + string.Join("; ", found));
        // Crowding and a covered plate are faults; figures side by side only a hint.
        Assert.All(findings, f => Assert.Equal(f.Message.Contains("side by side", StringComparison.Ordinal) ? Severity.Warning : Severity.Error, f.Severity));
    }

    [Fact]
    public void Check_warns_where_a_resume_rebuilds_another_stage_than_play_shows()
    {
        // Answer A sends Iris to the left, answer B leaves her on the right; both rejoin before the second
        // answers (line 8), where a resume cannot know which was taken and replays both. Ids count from 1.
        var found = Check(
            Enter("Iris", 1, 1),
            Line(choiceA: "A", idA: 4, choiceB: "B", idB: 6),
            Line(speaker: "Iris", text: "Over here.", charId: 1, position: 3, distance: 1),
            Line(speaker: "Narrator", text: "A.", nextId: 8),
            Line(speaker: "Narrator", text: "B."),
            Line(speaker: "Narrator", text: "B, still."),
            Line(speaker: "Narrator", text: "Together again."),
            Line(choiceA: "C", idA: 10, choiceB: "D", idB: 10),
            Line(speaker: "Narrator", text: "The end."));
        // Single also fails on a second such warning, so the mismatch must be reported once and
        // not again on the lines after it.
        var warning = Assert.Single(found, f => f.Message.StartsWith("a game resumed here", StringComparison.Ordinal));
        Assert.Equal((8, Severity.Warning), (warning.Line, warning.Severity));
        Assert.Contains("shows character 1 on the left at distance 1, where play shows character 1 on the right at distance 1", warning.Message, StringComparison.Ordinal);
    }
}
