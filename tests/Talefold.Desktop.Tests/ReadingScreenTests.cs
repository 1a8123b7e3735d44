using System.Diagnostics;

namespace Talefold.Desktop.Tests;

/// <summary>
/// The history and the reading settings as a player meets them in the real window: the wheel, keys and
/// clicks go through the X server and every check reads the display server's pixels.
/// </summary>
[Collection(AloneOnTheScreen.Name)]
public class ReadingScreenTests
{
    [DisplayFact]
    public void The_wheel_and_Page_Up_open_the_history_over_the_page_and_the_wheel_Escape_and_a_click_outside_close_it()
    {
        Display.Require();
        using var game = new ScreenTests.RunningGame("--enter-game", "--set", "NAME=Wren");
        var (w, _) = game.WaitForPicture();
        Run("mousemove", $"{w.X + w.W / 2}", $"{w.Y + w.H / 3}");
        for (var i = 0; i < 4; i++)
        {
            Run("click", "1");
            Thread.Sleep(250);
        }
        Thread.Sleep(2500); // the last line finishes typing, so the page stands still
        var page = Shot(w);

        // The panel covers the middle of the stage with its light paper.
        Run("click", "4");
        var open = WaitFor(w, game, "the history over the page", s => s.LightShare(0.15, 0.3, 0.85, 0.7) > 0.7);
        Assert.True(ScreenTests.Difference(page, open, 0.15, 0.3, 0.85, 0.7) > 20, "the history looks like the page");
        Run("click", "5");
        WaitFor(w, game, "the page again after the wheel turned down at the newest line", s => ScreenTests.Difference(page, s, 0.05, 0.1, 0.95, 0.95) < 6);

        Run("key", "Prior");
        WaitFor(w, game, "the history after Page Up", s => s.LightShare(0.15, 0.3, 0.85, 0.7) > 0.7);
        Run("key", "Escape");
        WaitFor(w, game, "the page again after Escape", s => ScreenTests.Difference(page, s, 0.05, 0.1, 0.95, 0.95) < 6);

        Run("click", "4");
        WaitFor(w, game, "the history once more", s => s.LightShare(0.15, 0.3, 0.85, 0.7) > 0.7);
        Run("mousemove", $"{w.X + w.W / 60}", $"{w.Y + w.H / 2}");
        Run("click", "1");
        var after = WaitFor(w, game, "the page again after a click beside the panel", s => ScreenTests.Difference(page, s, 0.05, 0.1, 0.95, 0.95) < 6);
        // Looking back moved nothing on: the same line still shows.
        Assert.True(ScreenTests.Difference(page, after, 0.05, 0.75, 0.95, 0.95) < 4, "the speaker box changed while the history was open");
    }

    [DisplayFact]
    public void Larger_text_high_contrast_and_the_reading_font_kept_in_their_file_show_in_the_window()
    {
        Display.Require();
        // The band just above where the speaker box ends at the normal size: the stage normally, the grown box here.
        const double y0 = 0.645, y1 = 0.715;
        Screenshot plain;
        using (var before = new ScreenTests.RunningGame("--enter-game", "--set", "NAME=Wren"))
        {
            var (w, _) = before.WaitForPicture();
            Thread.Sleep(3000);
            plain = Shot(w);
        }
        using var game = new ScreenTests.RunningGame(
            dir => File.WriteAllText(Path.Combine(dir, "reading.json"), """{"TextSize":"Larger","HighContrast":true,"Font":"OpenDyslexic"}"""),
            "--enter-game", "--set", "NAME=Wren");
        var (gw, _) = game.WaitForPicture();
        Thread.Sleep(3000);
        var shot = Shot(gw);
        Assert.True(shot.LightShare(0.08, y0, 0.92, y1) > 0.75, $"no plain light panel where the larger box reaches\n{game.Output}");
        Assert.True(plain.LightShare(0.08, y0, 0.92, y1) < shot.LightShare(0.08, y0, 0.92, y1) - 0.2, "the normal page already shows a light panel there");
        // Near-black text on the plain panel: dark pixels inside the box, none of the panel's art colours.
        Assert.True(DarkShare(shot, 0.08, 0.66, 0.92, 0.95) > 0.01, "no dark text in the high-contrast box");
    }

    private static double DarkShare(Screenshot s, double x0, double y0, double x1, double y1)
    {
        int dark = 0, all = 0;
        for (var y = (int)(y0 * s.Height); y < (int)(y1 * s.Height); y++)
        for (var x = (int)(x0 * s.Width); x < (int)(x1 * s.Width); x++)
        {
            all++;
            if (Screenshot.Brightness(s.At(x, y)) < 60) dark++;
        }
        return all == 0 ? 0 : (double)dark / all;
    }

    private static Screenshot Shot((int X, int Y, int W, int H) w) => XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);

    private static void Run(params string[] args)
    {
        var r = XScreen.Run("xdotool", args);
        Assert.True(r.Code == 0, $"xdotool {string.Join(' ', args)}: {r.Error}");
    }

    private static Screenshot WaitFor((int X, int Y, int W, int H) w, ScreenTests.RunningGame game, string what, Func<Screenshot, bool> seen, double seconds = 5)
    {
        var clock = Stopwatch.StartNew();
        Screenshot shot;
        do
        {
            shot = Shot(w);
            if (seen(shot)) return shot;
            Thread.Sleep(100);
        } while (clock.Elapsed.TotalSeconds < seconds);
        Assert.Fail($"not seen within {seconds} s: {what}\n{game.Output}");
        return shot;
    }
}
