/*
 * Checks that Space and Enter advance the story like a tap on the stage, but leave it alone while
 * the menu opened by HomeButtonClicked covers the page.
 */
using Talefold.Platform.Input;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

public class GamePageKeyTests
{
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Space_and_enter_tap_the_stage_but_not_through_a_window(Key key)
    {
        using var content = new FixtureContent().Chapter(1, Script(Narration(6)));
        using var g = new TestGame(content);
        // The line is fully revealed first, so the key's effect can be read from curIdx.
        g.GM.speakerController.ShowAllTextLines();
        Assert.Equal(1, g.GM.curIdx);
        g.App.World.KeyDown(key);
        g.Frames(1);
        Assert.Equal(2, g.GM.curIdx);

        g.GM.speakerController.ShowAllTextLines();
        g.GM.HomeButtonClicked();
        g.Frames(1);
        g.App.World.KeyDown(key);
        g.Frames(1);
        Assert.Equal(2, g.GM.curIdx);
    }
}
