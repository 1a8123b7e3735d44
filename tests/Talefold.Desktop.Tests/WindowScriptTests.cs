using Talefold.Desktop.Scripting;
using Talefold.Platform.Input;

namespace Talefold.Desktop.Tests;

public class WindowScriptTests
{
    [Fact]
    public void A_script_reads_every_command_with_its_argument_and_skips_blanks_and_comments()
    {
        var (commands, errors) = ScriptParser.Parse(
            "# set up\r\n\n  tap\nclick Tap to start   # the first page\nanswer 2\nname \"Mia # \\\"M\\\"\"\n" +
            "name Jo # not a comment\ntype userName  reader one\nkey escape\nframes 30\nwait 1.5\nshot out/a.jpg\nquit\n");
        Assert.Empty(errors);
        Assert.Equal(
            new[]
            {
                new ScriptCommand(3, ScriptVerb.Tap),
                new ScriptCommand(4, ScriptVerb.Click, Text: "Tap to start"),
                new ScriptCommand(5, ScriptVerb.Answer, Number: 2),
                new ScriptCommand(6, ScriptVerb.Name, Text: "Mia # \"M\""),
                new ScriptCommand(7, ScriptVerb.Name, Text: "Jo # not a comment"),
                new ScriptCommand(8, ScriptVerb.Type, Text: "reader one", Field: "userName"),
                new ScriptCommand(9, ScriptVerb.Key, Key: Key.Escape),
                new ScriptCommand(10, ScriptVerb.Frames, Number: 30),
                new ScriptCommand(11, ScriptVerb.Wait, Number: 1.5),
                new ScriptCommand(12, ScriptVerb.Shot, Text: "out/a.jpg"),
                new ScriptCommand(13, ScriptVerb.Quit),
            },
            commands);
        Assert.True(commands[9].IsJpeg);
        Assert.False(new ScriptCommand(1, ScriptVerb.Shot, Text: "a.png").IsJpeg);
    }

    [Theory]
    [InlineData("jump", "unknown command \"jump\"")]
    [InlineData("tap twice", "tap takes no argument")]
    [InlineData("click", "click needs")]
    [InlineData("answer 4", "answer needs 1, 2 or 3")]
    [InlineData("answer one", "answer needs")]
    [InlineData("frames -3", "frames needs a whole number")]
    [InlineData("frames 2.5", "frames needs a whole number")]
    [InlineData("wait soon", "wait needs a number")]
    [InlineData("wait NaN", "wait needs a number")]
    [InlineData("key 3", "unknown key \"3\"")]
    [InlineData("key shift", "unknown key \"shift\"")]
    [InlineData("shot", "shot needs a file path")]
    [InlineData("name \"open", "one JSON string")]
    [InlineData("name \"a\" b", "one JSON string")]
    [InlineData("name \"\\ud800\"", "lone surrogate")]
    [InlineData("type", "type needs a field name")]
    public void A_line_that_cannot_be_read_is_an_error_naming_its_line_and_the_rest_still_runs(string line, string message)
    {
        var (commands, errors) = ScriptParser.Parse($"tap\n{line}\nquit");
        var error = Assert.Single(errors);
        Assert.StartsWith("script line 2: ", error);
        Assert.Contains(message, error);
        Assert.Equal(new[] { ScriptVerb.Tap, ScriptVerb.Quit }, commands.Select(c => c.Verb));
    }

    [Fact]
    public void Host_options_take_the_script_the_settings_the_date_and_an_authors_start()
    {
        var o = HostOptions.Parse(["--script", "a.play", "--set", "HEART=3", "--set", "NAME=Mia=Lu", "--today", "2025-03-14",
            "--chapter", "4", "--line", "12", "--watch"]);
        Assert.Equal("a.play", o.Script);
        Assert.Equal(new[] { ("HEART", "3"), ("NAME", "Mia=Lu") }, o.Sets);
        Assert.Equal(new DateTime(2025, 3, 14), o.Today);
        Assert.Equal((4, 12, true), (o.Chapter, o.Line, o.Watch));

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
        File.WriteAllText(script, $"wait 1\nshot {shot}\nquit\n");
        var (code, output) = game.Run(["--fps", "60", "--enter-game", "--script", script]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        Assert.True(File.Exists(shot), $"no shot at {shot}\n{output}");
        var s = Screenshot.Load(shot);
        Assert.Equal((TalefoldGame.DefaultWidth, TalefoldGame.DefaultHeight), (s.Width, s.Height));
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
            File.WriteAllText(script, "wait 2.5\ntap\ntap\ntap\nframes 3\nquit\n");
            var (code, output) = game.Run(["--fps", "60", "--chapter", "1", "--line", "13", "--set", "NAME=Mia", "--script", script]);
            Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
            var prefs = File.ReadAllText(Path.Combine(game.DataDir, "author", "prefs.json"));
            Assert.Matches("\"CURIDX\":\\s*13\\b", prefs);
        }
        using (var game = new GameProcess())
        {
            var script = Path.Combine(game.DataDir, "notice.play");
            File.WriteAllText(script, "wait 2\nanswer 2\nframes 3\nanswer 1\nframes 3\nclick \"Then you're hired. Again.\"\nquit\n");
            var (code, output) = game.Run(["--fps", "60", "--chapter", "2", "--line", "67", "--set", "NAME=Mia", "--set", "HEART=2", "--script", script]);
            Assert.True(code == 2, $"exit {code}\n{output}\n{game.Log}");
            Assert.Contains("script line 4: answer 1 is covered by nodiamondObj", output);
            // Clicking the answer by its caption is refused too: the notice lies over it.
            Assert.Contains("script line 6: no shown, usable button", output);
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
