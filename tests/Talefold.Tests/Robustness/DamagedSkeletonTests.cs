/*
 * Starts a chapter with two characters, one whose skeleton file is damaged and one whose file is
 * sound, and plays it to its end. Damages supplies the broken texts, and the test checks the
 * stage, the log and the end window. The sound character shows that the damage stays with the one
 * file.
 */
using Talefold.Platform.Device;
using Talefold.Platform.Skeletal;
using Talefold.Tests.Stage;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Robustness;

/// <summary>A damaged skeleton file: that character is simply not drawn, and the story goes on.</summary>
public sealed class DamagedSkeletonTests
{
    /// <summary>
    /// Pairs a label with a file text. The cases made with Replace need the exact strings to be
    /// present in the fixture: if its formatting changes, Replace returns the sound skeleton and
    /// the case no longer tests damage.
    /// </summary>
    public static TheoryData<string, string> Damages() => new()
    {
        { "truncated", StageFixture.Skeleton[..(StageFixture.Skeleton.Length / 2)] },
        { "lone surrogate in a name", StageFixture.Skeleton.Replace("\"name\":\"root\"", "\"name\":\"\\ud800\"", StringComparison.Ordinal) },
        { "duplicate keys", """{"a":"b","a":"c"}""" },
        { "wrong type", StageFixture.Skeleton.Replace("\"bones\":[{\"name\":\"root\"}]", "\"bones\":{\"name\":\"root\"}", StringComparison.Ordinal) },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_character_is_not_drawn_and_the_story_goes_on(string why, string skeleton)
    {
        using var content = new FixtureContent(withCast: false).WriteCast(StageFixture.Cast)
            .File_("Assets/Characters/charac1.json", skeleton)
            .File_("Assets/Characters/charac2.json", StageFixture.Skeleton)
            .Chapter(1, Script(
                Camera(),
                Line(speaker: "Ann", text: "hello", charId: 1, position: 2, distance: 1, expression: "smile"),
                Line(speaker: "Bo", text: "and me", charId: 2, position: 1, distance: 1, expression: "smile"),
                Line(speaker: "Ann", text: "bye", charId: 1, position: 2, distance: 1, expression: "<"),
                Line(special: "complete")));
        using var g = new TestGame(content);
        var stage = g.GM.characterController;
        // Passes whether the character is missing altogether or present without a graphic.
        Assert.Null(stage.GetCharacterWithId(1)?.GetComponent<SkeletalGraphic>());
        Assert.Contains(g.LogSink.Lines, l => l.StartsWith("ERROR: The skeleton \"Assets/Characters/charac1\"", StringComparison.Ordinal) || l.Contains("charac1", StringComparison.Ordinal));
        // The game opens on index 1, so the taps cover the remaining lines up to "complete" at 4,
        // with half a second after each for the stage to move.
        for (var i = 0; i < 4; i++) { g.Advance(); g.Run(0.5f); }
        Assert.True(g.App.Scene.UIManager.chapterCompletedUI!.Object.ActiveSelf, why);
        Assert.NotNull(stage.GetCharacterWithId(2)!.GetComponent<SkeletalGraphic>());
        Assert.DoesNotContain(g.LogSink.Lines, l => l.Contains("failed:", StringComparison.Ordinal));
    }
}
