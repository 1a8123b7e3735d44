/*
 * Tests that the fuzzer's play is set by its seed and that a failing run can be cut down and
 * played again. A sound chapter is run twice with one seed and once with another; a chapter with a
 * bad jump then goes through Run, Shrink and Replay in turn.
 */
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

[Collection("world")]
public sealed class FuzzTests
{
    [Fact]
    public void The_same_seed_plays_the_same_run_and_a_broken_chapter_fails_with_a_replay()
    {
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(), Line(speaker: "A", text: "x"), Line(choiceA: "a", idA: 4, choiceB: "b", idB: 4), Line(special: "name"), Line(special: "complete")));
        var fuzzer = new Fuzzer(content.Dir, ["<b>", "\u0000"]);
        var first = fuzzer.Run(7, 150);
        // Uses the same Fuzzer, so state left over from the first run would show up as a different
        // script.
        var second = fuzzer.Run(7, 150);
        Assert.Null(first.Problem);
        Assert.Equal(first.Script, second.Script);
        Assert.NotEqual(first.Script, fuzzer.Run(8, 150).Script);

        // A jump out of the script is logged as an error the first time a tap reaches it.
        using var broken = new FixtureContent().Chapter(1, Script(Camera(), Line(speaker: "A", text: "x", nextId: 9), Line(special: "complete")));
        var failing = new Fuzzer(broken.Dir, []);
        var outcome = failing.Run(3, 300);
        Assert.NotNull(outcome.Problem);
        var shortest = failing.Shrink(outcome.Script);
        // A shortened script is of use only if it still fails.
        Assert.NotNull(failing.Replay(shortest));
        Assert.True(shortest.Count <= outcome.Script.Count);
    }
}
