using System.Diagnostics;
using System.Text.RegularExpressions;
using Talefold.Art;
using Talefold.Scene;

namespace Talefold.Desktop.Tests;

/// <summary>
/// The real game played with the keyboard alone: keys go through the X server, and every step is judged on
/// the display server's pixels (the log and prefs.json only back up what the screen cannot tell). Regions
/// are fractions of the window, and each check is a share of light pixels, a difference between two
/// moments, or where the focus ring is: nothing depends on exact pixels.
/// </summary>
[Collection(AloneOnTheScreen.Name)]
public class KeyboardScreenTests
{
    [DisplayFact]
    public void Keyboard_alone_goes_from_the_first_page_through_the_login_and_reward_to_an_answer_and_the_menu()
    {
        Display.Require();
        // One line before the three answers of the first chapter (the third costs 5 hearts), past the name entry.
        using var game = new ScreenTests.RunningGame("--set", "CURIDX=12");
        var screen = new Screen(game);

        var first = screen.WaitFor("the first page with its start button in the ring", s => s.LightShare(0.2, 0.35, 0.8, 0.5) < 0.2 && RingMiddle(s) > 0.7);

        screen.Keys("Return");
        var rules = screen.WaitFor("the rules page with \"I agree\" in the ring", s => s.LightShare(0.2, 0.35, 0.8, 0.5) > 0.6 && RingMiddle(s) is > 0.55 and < 0.85);
        Assert.True(ScreenTests.Difference(first, rules, 0.2, 0.35, 0.8, 0.5) > 40, "the rules page looks like the first page");

        // "I agree" is the default: the login page opens with the User ID field in the ring, then Tab walks
        // down through the password, "Sign up", "I have an account" and the guest button, and Shift+Tab goes back.
        screen.Keys("Return");
        var login = screen.WaitFor("the login page with the User ID field in the ring", s => s.LightShare(0.2, 0.35, 0.8, 0.5) > 0.6 && RingMiddle(s) < 0.45);
        Assert.True(ScreenTests.Difference(rules, login, 0.2, 0.15, 0.8, 0.35) > 10, "the login page looks like the rules page");
        var rings = new List<double> { RingMiddle(login)!.Value };
        for (var i = 0; i < 4; i++)
        {
            screen.Keys("Tab");
            var before = rings[^1];
            rings.Add(RingMiddle(screen.WaitFor($"the ring moved down by Tab {i + 1}", s => RingMiddle(s) > before + 0.03))!.Value);
        }
        screen.Keys("shift+Tab");
        screen.WaitFor("the ring back on \"I have an account\" after Shift+Tab", s => Math.Abs(RingMiddle(s) - rings[3] ?? 1) < 0.01);
        screen.Keys("Tab");
        screen.WaitFor("the ring on the guest button again", s => Math.Abs(RingMiddle(s) - rings[4] ?? 1) < 0.01);

        // The guest button leads to the loading page, whose bar fills by itself, then to the daily reward.
        screen.Keys("Return");
        var loading = screen.WaitFor("the loading page", s => s.LightShare(0.2, 0.2, 0.8, 0.6) < 0.1 && RingMiddle(s) == null);
        screen.WaitFor("the loading bar moving", s => ScreenTests.Difference(loading, s, 0.05, 0.78, 0.95, 0.9) > 2);
        var reward = screen.WaitFor("the daily reward with its button in the ring", s => s.LightShare(0.25, 0.35, 0.75, 0.5) > 0.5 && RingMiddle(s) is > 0.5 and < 0.85, seconds: 15);

        // Taking the reward opens the game page: the speaker box at the bottom, no ring, the reward gone. The
        // stage itself is partly light (sky, faces), so from here on the checks compare moments of the page.
        screen.Keys("Return");
        var page = screen.WaitFor("the game page with its speaker box", s =>
            s.LightShare(0.1, 0.8, 0.9, 0.9) > 0.6 && RingMiddle(s) == null && ScreenTests.Difference(reward, s, 0.25, 0.35, 0.75, 0.5) > 20);

        // Return finishes the typing or moves on (a second one is lost on the answers, which a tap cannot pass).
        // The answers take the speaker box's place.
        screen.Keys("Return");
        Thread.Sleep(300);
        screen.Keys("Return");
        var answers = screen.WaitFor("the answers over the stage, the speaker box gone", s =>
            s.LightShare(0.1, 0.8, 0.9, 0.9) < 0.3 && ScreenTests.Difference(page, s, 0.1, 0.25, 0.9, 0.6) > 20);

        // The digit 3 takes the third answer, the priced one: the answers go, the box is back with the answer's
        // line, and the heart counter changes.
        screen.Keys("3");
        var answered = screen.WaitFor("the answers gone after the digit 3", s =>
            s.LightShare(0.1, 0.8, 0.9, 0.9) > 0.6 && ScreenTests.Difference(answers, s, 0.1, 0.25, 0.9, 0.6) > 20);
        Assert.True(ScreenTests.Difference(page, answered, 0.5, 0.01, 0.75, 0.07) > 1, "the heart counter did not change");
        var prefs = WaitForPrefs(game, "\"HEART\":\\s*35\\b");
        Assert.Matches("\"CURIDX\":\\s*19\\b", prefs); // the third answer's line, not the first's or the second's

        // Escape opens the menu, which dims the page around it, and closes it again.
        Thread.Sleep(2500); // let the new line finish typing, so the page stands still behind the menu
        var still = screen.Shot();
        screen.Keys("Escape");
        // The menu window reaches down over most of the speaker box; the strip below it shows the dim.
        screen.WaitFor("the menu over the dimmed game page", s =>
            s.LightShare(0.1, 0.93, 0.9, 0.97) < 0.3 && ScreenTests.Difference(still, s, 0.2, 0.25, 0.8, 0.6) > 20);
        screen.Keys("Escape");
        screen.WaitFor("the game page again once Escape closed the menu", s => ScreenTests.Difference(still, s, 0.05, 0.1, 0.95, 0.95) < 6);
    }

    [DisplayFact]
    public void Letters_typed_into_a_field_upload_nothing_and_the_A_key_outside_a_field_uploads()
    {
        Display.Require();
        // A stored user ID, so the A key has something to upload.
        using var game = new ScreenTests.RunningGame("--set", "UserID=reader");
        var screen = new Screen(game);
        screen.WaitFor("the first page", s => RingMiddle(s) > 0.7);
        screen.Keys("Return");
        screen.WaitFor("the rules page", s => s.LightShare(0.2, 0.35, 0.8, 0.5) > 0.6 && RingMiddle(s) > 0.55);
        screen.Keys("Return");
        var empty = screen.WaitFor("the login page with the User ID field in the ring", s => RingMiddle(s) < 0.45);
        var field = RingMiddle(empty)!.Value;

        Assert.Equal(0, XScreen.Run("xdotool", "type", "--delay", "40", "Nadia").Code);
        screen.WaitFor("the typed name in the field", s => ScreenTests.Difference(empty, s, 0.2, field - 0.02, 0.8, field + 0.02) > 3);
        screen.Keys("Tab");
        var passwordRow = RingMiddle(screen.WaitFor("the ring on the password field", s => RingMiddle(s) > field + 0.03));
        Assert.Equal(0, XScreen.Run("xdotool", "type", "--delay", "40", "a pass").Code);
        Thread.Sleep(500);
        Assert.DoesNotContain("{\"userId\":", game.Folder.Log);

        // Outside a field the same key uploads the record at once: the check above could have failed.
        screen.Keys("Tab");
        screen.WaitFor("the ring on \"Sign up\"", s => RingMiddle(s) > passwordRow + 0.03);
        screen.Keys("a");
        WaitFor("the upload line in the log", () => game.Folder.Log.Contains("{\"userId\":\"reader\","));

        // Signing up stores what the fields held, each letter once.
        screen.Keys("Return");
        WaitForPrefs(game, "\"UserID\":\\s*\"Nadia\"");
    }

    /// <summary>The game's window, found once, read and driven through the X server.</summary>
    private sealed class Screen
    {
        private readonly ScreenTests.RunningGame _game;
        private readonly (int X, int Y, int W, int H) _w;

        public Screen(ScreenTests.RunningGame game)
        {
            _game = game;
            _w = game.WaitForPicture().Window;
            // Without a window manager the keys go to the window under the pointer: rest it on the window's edge.
            Assert.Equal(0, XScreen.Run("xdotool", "mousemove", $"{_w.X + 2}", $"{_w.Y + _w.H / 2}").Code);
        }

        public Screenshot Shot() => XScreen.Capture().Crop(_w.X, _w.Y, _w.W, _w.H);

        public void Keys(params string[] keys)
        {
            var r = XScreen.Run("xdotool", ["key", .. keys]);
            Assert.True(r.Code == 0, $"xdotool key {string.Join(' ', keys)}: {r.Error}");
        }

        /// <summary>Polls the window until <paramref name="seen"/> holds; a miss keeps the last picture for a look.</summary>
        public Screenshot WaitFor(string what, Func<Screenshot, bool> seen, double seconds = 5)
        {
            var clock = Stopwatch.StartNew();
            Screenshot shot;
            do
            {
                shot = Shot();
                if (seen(shot)) return shot;
                Thread.Sleep(100);
            } while (clock.Elapsed.TotalSeconds < seconds);
            var kept = Path.Combine(Path.GetTempPath(), $"talefold-missed-{Regex.Replace(what, "[^a-z0-9]+", "-")}.ppm");
            SavePpm(shot, kept);
            Assert.Fail($"not seen within {seconds} s: {what} (ring at {RingMiddle(shot)?.ToString("0.000") ?? "none"}; picture kept in {kept})\n{_game.Output}");
            return shot;
        }
    }

    /// <summary>
    /// The focus ring's vertical middle as a fraction of the picture's height, or null when none shows. Its top
    /// and bottom bars are runs of at least three rows in the ring's gold across much of the width; a panel's
    /// thin gold border is one or two rows, and a filling bar is one run only.
    /// </summary>
    private static double? RingMiddle(Screenshot s)
    {
        var (r, g, b) = ((int)(UiArt.Gold.R * 255), (int)(UiArt.Gold.G * 255), (int)(UiArt.Gold.B * 255));
        var runs = new List<(int Top, int Bottom)>();
        int? start = null;
        for (var y = 0; y <= s.Height; y++)
        {
            var gold = false;
            if (y < s.Height)
            {
                var n = 0;
                for (var x = s.Width / 20; x < s.Width * 19 / 20; x++)
                {
                    var c = s.At(x, y);
                    if (Math.Abs(c.R - r) + Math.Abs(c.G - g) + Math.Abs(c.B - b) < 60) n++;
                }
                gold = n > s.Width * 0.9 * 0.35;
            }
            if (gold) start ??= y;
            else if (start is int top)
            {
                if (y - top >= 3) runs.Add((top, y - 1));
                start = null;
            }
        }
        return runs.Count >= 2 ? (runs[0].Top + runs[^1].Bottom) / 2.0 / s.Height : null;
    }

    private static string WaitForPrefs(ScreenTests.RunningGame game, string pattern)
    {
        var path = Path.Combine(game.Folder.DataDir, "prefs.json");
        var text = "";
        WaitFor($"prefs.json matching {pattern}", () => File.Exists(path) && Regex.IsMatch(text = ReadShared(path), pattern));
        return text;
    }

    private static string ReadShared(string path)
    {
        try { return File.ReadAllText(path); }
        catch (IOException) { return ""; }
    }

    private static void WaitFor(string what, Func<bool> done, double seconds = 5)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"not within {seconds} s: {what}");
            Thread.Sleep(100);
        }
    }

    private static void SavePpm(Screenshot s, string path)
    {
        using var f = File.Create(path);
        var header = System.Text.Encoding.ASCII.GetBytes($"P6\n{s.Width} {s.Height}\n255\n");
        f.Write(header);
        var row = new byte[s.Width * 3];
        for (var y = 0; y < s.Height; y++)
        {
            for (var x = 0; x < s.Width; x++) (row[x * 3], row[x * 3 + 1], row[x * 3 + 2]) = s.At(x, y);
            f.Write(row);
        }
    }
}
