using System.Diagnostics;
using System.Text;

namespace Talefold.Desktop.Tests;

/// <summary>
/// The real game started untouched, judged by what the display server shows and driven through it, as a
/// player meets it (the render-target tests elsewhere cannot see a window that stays black). They run
/// alone: another test's window on the same display would cover the one they look at.
/// </summary>
[Collection(AloneOnTheScreen.Name)]
public class ScreenTests
{
    /// <summary>The game started with a fresh data folder (and the given options), left running until disposed.</summary>
    internal sealed class RunningGame : IDisposable
    {
        private readonly Process _process;
        private readonly StringBuilder _output = new();
        public readonly GameProcess Folder = new();

        public RunningGame(params string[] options) : this(null, options)
        {
        }

        /// <summary>A game whose data folder <paramref name="prepare"/> fills (with files of the player's) before it starts.</summary>
        public RunningGame(Action<string>? prepare, params string[] options)
        {
            prepare?.Invoke(Folder.DataDir);
            var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            psi.ArgumentList.Add("exec");
            psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Talefold.Desktop.dll"));
            psi.ArgumentList.Add("--data");
            psi.ArgumentList.Add(Folder.DataDir);
            foreach (var o in options) psi.ArgumentList.Add(o);
            _process = new Process { StartInfo = psi };
            _process.OutputDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
            _process.ErrorDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public string Output { get { lock (_output) return _output.ToString() + Folder.Log; } }

        /// <summary>Waits until the window is on screen and shows more than one colour; returns its place and picture.</summary>
        public ((int X, int Y, int W, int H) Window, Screenshot Shot) WaitForPicture(int seconds = 60)
        {
            var until = Stopwatch.StartNew();
            while (until.Elapsed.TotalSeconds < seconds)
            {
                if (_process.HasExited) Assert.Fail($"the game exited ({_process.ExitCode})\n{Output}");
                if (XScreen.FindWindow() is { } w && w.W > 0 && w.H > 0)
                {
                    var shot = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
                    // A picture is taken once two captures agree: the software renderer puts a frame on the
                    // X screen in several requests, and a capture between them shows its top half only.
                    if (shot.DistinctColours() > 20)
                    {
                        Thread.Sleep(50);
                        var again = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
                        if (Difference(shot, again, 0, 0, 1, 1) == 0) return (w, again);
                        continue;
                    }
                }
                Thread.Sleep(100);
            }
            Assert.Fail($"no picture in the window within {seconds} s\n{Output}");
            return default;
        }

        public void Dispose()
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            _process.Dispose();
            Folder.Dispose();
        }
    }

    [DisplayFact]
    public void Started_untouched_the_first_page_is_on_screen_and_a_quick_click_opens_the_rules()
    {
        Display.Require();
        using var game = new RunningGame();
        var (w, first) = game.WaitForPicture();

        // It fits the screen as a portrait window, and it is the game's: its class and icon.
        var screen = XScreen.Capture();
        Assert.True(w.H <= screen.Height && w.H >= screen.Height * 0.8, $"window {w.W}x{w.H} on a {screen.Width}x{screen.Height} screen");
        Assert.InRange(w.W / (double)w.H, 0.54, 0.59);
        var id = XScreen.WindowId();
        Assert.Contains("\"talefold\"", XScreen.Run("xprop", "-id", id, "WM_CLASS").Output);
        Assert.Contains("minimum size: 270 by 480", XScreen.Run("xprop", "-id", id, "WM_NORMAL_HINTS").Output);
        var icon = XScreen.Run("xprop", "-id", id, "-notype", "32c", "_NET_WM_ICON").Output.Split('=')[1]
            .Split(',', StringSplitOptions.TrimEntries).Select(uint.Parse).ToArray();
        Assert.Equal([256u, 256u], icon[..2]);
        var tile = icon[2 + 30 * 256 + 128]; // the rose tile above the heart, as ARGB
        Assert.True((tile >> 24) == 255 && ((tile >> 16) & 255) > 150 && ((tile >> 8) & 255) < 120, $"icon pixel {tile:X8} is not the game's rose tile");

        // The whole page is drawn, down to the bottom: the title art's lower part and the start button,
        // not the top half of a frame with black below.
        Assert.True(first.Crop(0, w.H * 3 / 4, w.W, w.H / 4).DistinctColours() > 20, "the lower quarter of the window is blank");
        Thread.Sleep(1000);
        var later = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
        Assert.True(later.DistinctColours() > 20, "the first page did not stay on screen");
        // The panel of the rules page (light, in the middle) is not there yet.
        Assert.True(later.LightShare(0.2, 0.35, 0.8, 0.5) < 0.2, "the first page already shows a light panel");

        // "Tap to start" sits low in the middle of the page; xdotool's click has no pause between press and release.
        var (x, y) = (w.X + w.W / 2, w.Y + (int)(w.H * 0.842));
        Assert.Equal(0, XScreen.Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1").Code);
        var rules = false;
        for (var i = 0; i < 50 && !rules; i++)
        {
            Thread.Sleep(100);
            rules = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H).LightShare(0.2, 0.35, 0.8, 0.5) > 0.6;
        }
        Assert.True(rules, $"the quick click did not open the rules page\n{game.Output}");
    }

    [DisplayFact]
    public void A_window_uncovered_again_shows_its_page_not_what_covered_it()
    {
        Display.Require();
        using var game = new RunningGame();
        var (w, before) = game.WaitForPicture();
        Thread.Sleep(500);
        before = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
        // Another program's window over the middle of the page, then gone.
        XScreen.CoverBriefly(w, (w.X + w.W / 4, w.Y + w.H / 3, w.W / 2, w.H / 3), (0.3, 0.4, 0.7, 0.6));
        var uncovered = false;
        for (var i = 0; i < 30 && !uncovered; i++)
        {
            Thread.Sleep(100);
            uncovered = Difference(before, XScreen.Capture().Crop(w.X, w.Y, w.W, w.H), 0.3, 0.4, 0.7, 0.6) < 8;
        }
        Assert.True(uncovered, $"the uncovered part does not show the page again\n{game.Output}");
    }

    [DisplayFact]
    public void F11_fills_the_screen_with_the_letterboxed_page_and_again_gives_the_window_back()
    {
        Display.Require();
        using var game = new RunningGame();
        var (w, _) = game.WaitForPicture();
        var screen = XScreen.Capture();
        // Keys go to the window under the pointer when no window manager gives the focus.
        Assert.Equal(0, XScreen.Run("xdotool", "mousemove", $"{w.X + w.W / 2}", $"{w.Y + w.H / 2}", "key", "F11").Code);
        (int X, int Y, int W, int H)? full = null;
        for (var i = 0; i < 50 && full?.W != screen.Width; i++) { Thread.Sleep(100); full = XScreen.FindWindow(); }
        Assert.Equal((0, 0, screen.Width, screen.Height), full);
        Thread.Sleep(300);
        var shot = XScreen.Capture();
        // The portrait page in the middle, whole; dark bars at the sides.
        var pageWidth = screen.Height * 720 / 1280;
        var page = shot.Crop((screen.Width - pageWidth) / 2, 0, pageWidth, screen.Height);
        Assert.True(page.Crop(0, screen.Height * 3 / 4, pageWidth, screen.Height / 4).DistinctColours() > 20, "the page's lower part is blank");
        Assert.True(shot.Crop(0, 0, (screen.Width - pageWidth) / 2 - 2, screen.Height).DistinctColours() <= 2, "the left bar is not plain");

        Assert.Equal(0, XScreen.Run("xdotool", "key", "F11").Code);
        (int X, int Y, int W, int H)? back = null;
        for (var i = 0; i < 50 && back?.W != w.W; i++) { Thread.Sleep(100); back = XScreen.FindWindow(); }
        Assert.Equal(w, back);
        Thread.Sleep(300);
        var again = XScreen.Capture().Crop(w.X, w.Y, w.W, w.H);
        Assert.True(again.Crop(0, w.H * 3 / 4, w.W, w.H / 4).DistinctColours() > 20, "after full screen the window's lower part is blank");
    }

    /// <summary>The mean difference of the two pictures' channels in a region (fractions of the picture).</summary>
    internal static double Difference(Screenshot a, Screenshot b, double x0, double y0, double x1, double y1)
    {
        double sum = 0;
        var n = 0;
        for (var y = (int)(y0 * a.Height); y < (int)(y1 * a.Height); y++)
        for (var x = (int)(x0 * a.Width); x < (int)(x1 * a.Width); x++)
        {
            var (p, q) = (a.At(x, y), b.At(x, y));
            sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
            n += 3;
        }
        return sum / n;
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits()
    {
        using var folder = new GameProcess();
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add("exec");
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Talefold.Desktop.dll"));
        psi.ArgumentList.Add("--data");
        psi.ArgumentList.Add(folder.DataDir);
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        psi.Environment.Remove("SDL_VIDEODRIVER");
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(30_000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game kept running without a display");
        }
        Assert.NotEqual(0, p.ExitCode);
        var lines = (await output + await error).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["Talefold needs a desktop display for its window, and none is set (DISPLAY and WAYLAND_DISPLAY are empty)."], lines);
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneOnTheScreen
{
    public const string Name = "Alone on the X screen";
}
