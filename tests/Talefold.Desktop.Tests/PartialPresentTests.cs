using System.Diagnostics;

namespace Talefold.Desktop.Tests;

/// <summary>
/// On a software renderer a frame where only figures moved is drawn and sent to the X screen only where they
/// moved. Whatever that leaves on screen must be the page as a whole redraw shows it.
/// </summary>
[Collection(AloneOnTheScreen.Name)]
public sealed class PartialPresentTests
{
    [DisplayFact]
    public void What_partial_frames_leave_on_the_x_screen_is_the_page_a_whole_redraw_shows()
    {
        Display.Require();
        // Two figures breathing and blinking on the game page; the clock stops 6 s in, so the screen then
        // keeps the last frame drawn in parts.
        using var game = new ScreenTests.RunningGame("--chapter", "1", "--line", "28", "--freeze-after", "6");
        // Not the usual wait for a picture that two captures agree on: while figures move that may come
        // only once the clock has stopped.
        (int X, int Y, int W, int H) w = default;
        var start = Stopwatch.StartNew();
        while (start.Elapsed.TotalSeconds < 60 && !(XScreen.FindWindow() is { W: > 0, H: > 0 } found && XScreen.Capture().Crop((w = found).X, w.Y, w.W, w.H).DistinctColours() > 20))
            Thread.Sleep(100);
        Thread.Sleep(1000);
        var moving = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
        Thread.Sleep(7000);
        var kept = Settled(w);
        // An author's start keeps its log in a folder of its own inside the data folder.
        var log = Path.Combine(game.Folder.DataDir, "author", "talefold.log");
        Assert.True(File.Exists(log) && File.ReadAllText(log).Contains("frames present only what moved", StringComparison.Ordinal), game.Output);
        var moved = Differing(moving, kept);
        Assert.True(moved > 100, $"the figures did not move before the clock stopped ({moved} pixels differ, window {w})");

        // Another window over the whole page, then gone: the uncovered page is drawn whole again.
        XScreen.CoverBriefly(w, w, (0.1, 0.1, 0.9, 0.9));
        var whole = Settled(w);
        Assert.True(whole.DistinctColours() > 20, "the page did not come back");
        Assert.Equal(0, Differing(kept, whole));
    }

    // The screen once two captures half a second apart agree.
    private static Screenshot Settled((int X, int Y, int W, int H) w)
    {
        var last = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
        for (var i = 0; i < 20; i++)
        {
            Thread.Sleep(500);
            var now = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
            if (Differing(last, now) == 0) return now;
            last = now;
        }
        Assert.Fail("the screen did not settle");
        return last;
    }

    private static int Differing(Screenshot a, Screenshot b)
    {
        var n = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
            if (a.At(x, y) != b.At(x, y)) n++;
        return n;
    }
}
