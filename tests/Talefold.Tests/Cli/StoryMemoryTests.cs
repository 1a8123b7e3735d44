using Talefold.Cli;
using Talefold.Story;

namespace Talefold.Tests.Cli;

/// <summary>
/// The shipped story's memory: each remembered choice is set on the first line of an answer's branch and
/// read by a later chapter, and the played check reaches every line of both chapters, the payoff among them.
/// </summary>
public sealed class StoryMemoryTests
{
    private static readonly StoryContent Content = new(Repo.Content);
    private static readonly Checker Checker = new(Content);

    [Theory]
    [InlineData("jellyfish1", 1, 20)]
    [InlineData("bake2", 2, 6)]
    [InlineData("matchbook7", 7, 9)]
    [InlineData("lightlives10", 10, 18)]
    [InlineData("textfirst13", 13, 20)]
    [InlineData("photos15", 15, 17)]
    [InlineData("recording16", 16, 17)]
    [InlineData("kiss19", 19, 20)]
    public void A_choice_is_remembered_and_its_payoff_is_reached(string flag, int setIn, int readIn)
    {
        var set = Content.Chapter(setIn).Lines!;
        var setter = Assert.Single(set, l => l.setFlags.Terms.Contains((flag, true)));
        var targets = set.SelectMany(l => new[] { l.choiceAId, l.choiceBId, l.choiceCId }.Zip([l.choiceA, l.choiceB, l.choiceC]))
            .Where(t => t.Second.Length > 0).Select(t => t.First);
        Assert.Contains(setter.id, targets);

        var read = Content.Chapter(readIn).Lines!;
        var payoff = Assert.Single(read, l => l.condition.Terms.Contains((flag, true)));
        Assert.Contains(flag, Checker.InputFlags(read));

        // The check plays every combination of the chapter's input flags and reports any line none reaches.
        foreach (var n in new[] { setIn, readIn })
        {
            var report = Checker.CheckChapter(n);
            Assert.True(report.Findings.Count == 0, string.Join("\n", report.Findings));
        }
        Assert.False(string.IsNullOrWhiteSpace(payoff.speakText));
    }

    [Fact]
    public void A_line_no_flag_state_reaches_is_reported()
    {
        // The fault the test above relies on the check to find: a payoff that reads a flag the same chapter
        // clears just before it, so no start reaches it.
        using var content = new TestSupport.FixtureContent();
        var dir = Path.Combine(content.Dir, "story");
        Directory.CreateDirectory(dir);
        var source = Path.Combine(dir, "chapter1.story");
        File.WriteAllLines(source, ["Narrator: One. {bg=cafe}", "Narrator: Forget. {set=!seen}", "Narrator: You remember. {if=seen}", "Narrator: Three.", "@complete"]);
        Assert.Equal(0, Program.Run(["build", "--content", content.Dir, source], new StringReader(""), new StringWriter(), new StringWriter()));
        var report = new Checker(new StoryContent(content.Dir)).CheckChapter(1);
        Assert.Contains(report.Findings, f => f.Line == 3);
    }
}
