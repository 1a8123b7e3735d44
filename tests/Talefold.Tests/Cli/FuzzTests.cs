using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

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

    // Every answer costs more hearts than a first start holds: only the menu's paid restart gets out, which is
    // no way on. The probe must call it stuck at that line, and the shrunk replay must fail there too.
    [Fact]
    public void A_line_no_input_leaves_is_stuck_and_the_shrunk_replay_stays_at_that_failure()
    {
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(), Line(speaker: "A", text: "x"), Line(speaker: "A", text: "pick", choiceA: "a", germA: 500, idA: 4, choiceB: "b", germB: 500, idB: 4), Line(special: "complete")));
        var fuzzer = new Fuzzer(content.Dir, []);
        var outcome = fuzzer.Run(11, 2000);
        var failure = Assert.IsType<Fuzzer.Failure>(outcome.Failure);
        Assert.Equal("stuck", failure.Invariant);
        Assert.EndsWith("chapter 1 line 2", failure.Place, StringComparison.Ordinal);

        var shortest = fuzzer.Shrink(outcome.Script);
        Assert.True(shortest.Count < outcome.Script.Count, $"{shortest.Count} of {outcome.Script.Count}");
        Assert.True(failure.SameAs(fuzzer.Replay(shortest)));
    }

    [Fact]
    public void A_chapter_finished_and_left_by_the_title_is_not_stuck_after_a_relaunch()
    {
        using var content = new FixtureContent().Chapter(1, Script(Camera(), Line(speaker: "A", text: "x"), Line(special: "complete")));
        var fuzzer = new Fuzzer(content.Dir, []);
        // The replay ends on the resumed chapter; the probe at its end must find the way on.
        Assert.Null(fuzzer.Replay(["click TapToStartButtonClicked", "click AcceptRuleClicked", "click GuestUserClicked", "wait 5", "click RecieveDailyReward",
            "tap", "tap", "tap", "click CloseCompleteUI", "relaunch", "click TapToStartButtonClicked", "wait 5"]));
    }
}
