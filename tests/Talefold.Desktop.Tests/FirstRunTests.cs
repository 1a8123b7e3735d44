using System.Numerics;
using System.Text.Json.Nodes;
using Talefold.Account;
using Talefold.Platform.Preferences;

namespace Talefold.Desktop.Tests;

/// <summary>
/// A new player's first run of the real game in a real window: the first page, the rules, a guest login,
/// the loading page and the daily reward, then the game page. The data folder starts empty, so the run is
/// on a new day and the reward is offered.
/// </summary>
public class FirstRunTests
{
    private const int StartTap = 20, AcceptTap = 40, GuestTap = 60;
    // Loading takes 202 frames at 60 fps once the guest's password hash is back (well under a second here):
    // the reward window is up long before this frame.
    private const int RewardTap = 500;
    private const int LastFrame = 720;

    [DisplayFact]
    public void A_new_player_goes_from_the_first_page_through_rules_guest_login_loading_and_reward_into_the_game()
    {
        Display.Require();
        var at = ButtonCentres("TapToStartButtonClicked", "AcceptRuleClicked", "GuestUserClicked", "RecieveDailyReward", "HomeButtonClicked");
        var taps = $"{StartTap}@{P(at["TapToStartButtonClicked"])},{AcceptTap}@{P(at["AcceptRuleClicked"])},{GuestTap}@{P(at["GuestUserClicked"])}";

        // Three runs of the same play, stopped at the first page, at the reward window and in the game.
        var first = Shoot(StartTap - 1, "");
        var reward = Shoot(RewardTap - 1, taps);
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "game.png");
        var (code, output) = game.Run(["--frames", $"{LastFrame}", "--fps", "60", "--screenshot", shot,
            "--tap-script", $"{taps},{RewardTap}@{P(at["RecieveDailyReward"])}"]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        var inGame = Screenshot.Load(shot);

        foreach (var (name, s) in new[] { ("first page", first), ("reward window", reward), ("game page", inGame) })
            Assert.True(s.DistinctColours() > 50, $"the {name} is blank ({s.DistinctColours()} colours)");

        // The reward window lies in the middle of a dimmed loading page: a light window over dark surroundings.
        var rewardLight = reward.LightShare(0.15, 0.58, 0.85, 0.62);
        Assert.True(rewardLight > 0.8, $"no reward window ({rewardLight:P0} light)");
        Assert.True(MeanBrightness(reward, 0, 0, 1, 0.08) < 90, "the loading page behind the reward window is not dimmed");

        // The game page: its light speaker box across the lower part (which the first page does not have),
        // its menu button where the scene puts it, and no reward window left over it.
        var speaker = inGame.LightShare(0.1, 0.76, 0.9, 0.93);
        Assert.True(speaker > 0.5, $"no speaker box on the game page ({speaker:P0} light)");
        Assert.True(first.LightShare(0.1, 0.76, 0.9, 0.93) < 0.2, "the first page already looks like the game page");
        var menu = Fraction(at["HomeButtonClicked"]);
        var menuHere = RegionDiff(inGame, first, menu.X - 0.05, menu.Y - 0.02, menu.X + 0.05, menu.Y + 0.02);
        Assert.True(menuHere > 30, $"the menu button is not drawn on the game page (mean difference {menuHere:F0})");
        var rewardGone = RegionDiff(inGame, reward, 0.15, 0.58, 0.85, 0.62);
        Assert.True(rewardGone > 30, $"the reward window is still shown (mean difference {rewardGone:F0})");

        // Progress was saved once the game page was shown: the first start's 37 hearts and 2 tickets plus the
        // reward, and the guest identity from the settings with a hash of the guest password.
        var prefs = new FilePreferences(Path.Combine(game.DataDir, "prefs.json"));
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")))!;
        var guestId = settings["GuestUserId"]!.GetValue<string>();
        Assert.Equal((40, 3), (prefs.GetInt("HEART"), prefs.GetInt("TICKET")));
        Assert.Equal(guestId, prefs.GetString("UserID"));
        Assert.True(PasswordHash.Verify(settings["GuestPassword"]!.GetValue<string>(), prefs.GetString("PWD")));
        Assert.Equal(DateTime.Now.Day, prefs.GetInt("LASTLOGIN"));
        Assert.DoesNotContain(prefs.GetString("PWD"), game.Log, StringComparison.Ordinal);
    }

    /// <summary>Runs the game for <paramref name="frames"/> frames with <paramref name="taps"/> and reads the last frame.</summary>
    private static Screenshot Shoot(int frames, string taps)
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");
        var args = new List<string> { "--frames", $"{frames}", "--fps", "60", "--screenshot", shot };
        if (taps.Length > 0) args.AddRange(["--tap-script", taps]);
        var (code, output) = game.Run(args);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        return Screenshot.Load(shot);
    }

    /// <summary>Where the named buttons lie on the canvas, read from the game's own scene built headless.</summary>
    private static Dictionary<string, Vector2> ButtonCentres(params string[] names)
    {
        var content = ContentLocator.Find()!;
        var app = GameApp.Create(new GameAppOptions { ContentDir = content, Preferences = new MemoryPreferences() });
        try
        {
            var found = new Dictionary<string, Vector2>();
            foreach (var name in names)
            {
                var o = app.World.AllObjects().First(x => x.Name == name);
                var (topLeft, size) = o.WorldRect;
                found[name] = topLeft + size / 2;
            }
            Assert.Equal(new Vector2(720, 1280), app.World.CanvasSize);
            return found;
        }
        finally
        {
            GameApp.ResetStatics();
        }
    }

    private static string P(Vector2 p) => FormattableString.Invariant($"{p.X:0}:{p.Y:0}");

    private static Vector2 Fraction(Vector2 canvasPoint) => canvasPoint / new Vector2(720, 1280);

    private static double MeanBrightness(Screenshot s, double x0, double y0, double x1, double y1)
    {
        double sum = 0;
        var n = 0;
        for (var y = (int)(y0 * s.Height); y < (int)(y1 * s.Height); y++)
        for (var x = (int)(x0 * s.Width); x < (int)(x1 * s.Width); x++)
        {
            sum += Screenshot.Brightness(s.At(x, y));
            n++;
        }
        return n == 0 ? 0 : sum / n;
    }

    /// <summary>The mean per-channel difference of two frames over a region (fractions of the frame).</summary>
    private static double RegionDiff(Screenshot a, Screenshot b, double x0, double y0, double x1, double y1)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        double sum = 0;
        var n = 0;
        for (var y = (int)(y0 * a.Height); y < (int)(y1 * a.Height); y++)
        for (var x = (int)(x0 * a.Width); x < (int)(x1 * a.Width); x++)
        {
            var (p, q) = (a.At(x, y), b.At(x, y));
            sum += (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)) / 3.0;
            n++;
        }
        return n == 0 ? 0 : sum / n;
    }
}
