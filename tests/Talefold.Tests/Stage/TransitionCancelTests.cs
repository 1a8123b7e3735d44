/*
 * Restarts a chapter while a background change is still running, then checks that the abandoned
 * change neither moves the script on nor blocks the next advance.
 */
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public class TransitionCancelTests
{
    [Fact]
    public void A_restart_during_a_transition_starts_the_chapter_cleanly()
    {
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Narrator", text: "first", background: "harbor"),
            Line(speaker: "Narrator", text: "second", background: "cafe"),
            Line(speaker: "Narrator", text: "third"),
            Line(special: "complete")));
        using var g = new TestGame(content);
        g.Advance();
        Assert.True(g.GM.isUpgradingBackground);

        g.GM.RestartChapter();
        Assert.False(g.GM.isUpgradingBackground);
        Assert.Equal(1, g.GM.curIdx);
        // Four seconds give the abandoned transition time to finish; a late callback from it would
        // show up as a changed index or text.
        g.Run(4f);
        // The old transition ends without displaying anything of its own.
        Assert.Equal(1, g.GM.curIdx);
        Assert.Equal("first", g.ShownText);
        g.Advance();
        Assert.True(g.GM.isUpgradingBackground);
        Assert.Equal(2, g.GM.curIdx);
    }
}
