/*
 * Checks the command line that starts a scripted run, then runs the real game with small play
 * scripts. Each display test writes its script into the game's data directory, waits for the
 * process to end, and judges it by exit code, printed output and the files left behind. A refused
 * script line is reported with its number, counted from 1, and the script goes on to the next
 * line; such a run ends with code 2 instead of 0.
 */
namespace Talefold.Desktop.Tests;

public class WindowScriptTests
{
    [Fact]
    public void Host_options_take_the_script_the_settings_the_date_and_an_authors_start()
    {
        // The second setting has two equals signs: only the first separates name from value, so
        // the value stays "Mia=Lu".
        var o = HostOptions.Parse(["--script", "a.play", "--set", "HEART=3", "--set", "NAME=Mia=Lu", "--today", "2025-03-14",
            "--chapter", "4", "--line", "12", "--watch"]);
        Assert.Equal("a.play", o.Script);
        Assert.Equal(new[] { ("HEART", "3"), ("NAME", "Mia=Lu") }, o.Sets);
        Assert.Equal(new DateTime(2025, 3, 14), o.Today);
        Assert.Equal((4, 12, true), (o.Chapter, o.Line, o.Watch));

        // In order: a setting without a value, a date not written year-month-day, chapters above
        // and below the range, a line without its chapter, and a negative line.
        foreach (var bad in new[] { new[] { "--set", "HEART" }, ["--today", "14.03.2025"], ["--chapter", "21"], ["--chapter", "0"],
                     ["--line", "3"], ["--chapter", "2", "--line", "-1"] })
            Assert.Throws<ArgumentException>(() => HostOptions.Parse(bad));
    }

    [DisplayFact]
    public void A_three_line_script_saves_a_shot_of_the_game_page_and_quits()
    {
        Display.Require();
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shots", "page.png");
        var script = Path.Combine(game.DataDir, "run.play");
        // The wait gives the page time to draw before the shot is taken, and quit ends the process
        // so that Run can return.
        File.WriteAllText(script, $"wait 1\nshot {shot}\nquit\n");
        var (code, output) = game.Run(["--fps", "60", "--enter-game", "--script", script]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        Assert.True(File.Exists(shot), $"no shot at {shot}\n{output}");
        var s = Screenshot.Load(shot);
        Assert.Equal((TalefoldGame.DefaultWidth, TalefoldGame.DefaultHeight), (s.Width, s.Height));
        // A file of the right size could still hold an empty frame, so the number of colours shows
        // that something was drawn.
        Assert.True(s.DistinctColours() > 50, $"a blank frame ({s.DistinctColours()} colours)");
    }

    [DisplayFact]
    public void A_tap_never_buys_an_answer_and_answer_n_refuses_under_the_hearts_notice()
    {
        Display.Require();
        // Chapter 1's line 13 offers three answers; chapter 2's line 67 two, the second for 6 hearts.
        using (var game = new GameProcess())
        {
            var script = Path.Combine(game.DataDir, "taps.play");
            // Three taps would move an ordinary line forward; here the choice must hold them back,
            // so the saved index stays at 13.
            File.WriteAllText(script, "wait 2.5\ntap\ntap\ntap\nframes 3\nquit\n");
            var (code, output) = game.Run(["--fps", "60", "--chapter", "1", "--line", "13", "--set", "NAME=Mia", "--script", script]);
            Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
            var prefs = File.ReadAllText(Path.Combine(game.DataDir, "author", "prefs.json"));
            // The word boundary keeps a longer number such as 130 from passing as 13.
            Assert.Matches("\"CURIDX\":\\s*13\\b", prefs);
        }
        using (var game = new GameProcess())
        {
            var script = Path.Combine(game.DataDir, "notice.play");
            File.WriteAllText(script, "wait 2\nanswer 2\nframes 3\nanswer 1\nframes 3\nclick \"Then you're hired. Again.\"\nquit\n");
            var (code, output) = game.Run(["--fps", "60", "--chapter", "2", "--line", "67", "--set", "NAME=Mia", "--set", "HEART=2", "--script", script]);
            // Code 2 is the expected result here, since two script lines are meant to be refused.
            Assert.True(code == 2, $"exit {code}\n{output}\n{game.Log}");
            Assert.Contains("script line 4: answer 1 is covered by nodiamondObj", output);
            // Clicking the answer by its caption is refused too: the notice lies over it.
            Assert.Contains("script line 6: no shown, usable button", output);
            // Neither the unaffordable answer nor the covered one may have moved the story on.
            Assert.Matches("\"CURIDX\":\\s*67\\b", File.ReadAllText(Path.Combine(game.DataDir, "author", "prefs.json")));
        }
    }

    [DisplayFact]
    public void A_missing_button_is_reported_and_the_run_ends_with_exit_code_2()
    {
        Display.Require();
        using var game = new GameProcess();
        var script = Path.Combine(game.DataDir, "run.play");
        File.WriteAllText(script, "click No Such Button\nfly\nquit\n");
        var (code, output) = game.Run(["--fps", "60", "--script", script]);
        Assert.Equal(2, code);
        Assert.Contains("script line 1: no shown, usable button \"No Such Button\"", output);
        Assert.Contains("script line 2: unknown command \"fly\"", output);
    }
}
