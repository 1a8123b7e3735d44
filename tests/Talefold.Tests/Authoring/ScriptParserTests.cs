using Talefold.Authoring;
using Talefold.Platform.Input;

namespace Talefold.Tests.Authoring;

/// <summary>The one script language that the playtest tool and the window's --script read.</summary>
public class ScriptParserTests
{
    [Fact]
    public void A_script_reads_every_command_with_its_argument_and_skips_blanks_and_comments()
    {
        var (commands, errors) = ScriptParser.Parse(
            "# set up\r\n\n  tap\nclick Tap to start   # the first page\nanswer 2\nname \"Mia # \\\"M\\\"\"\n" +
            "name Jo # not a comment\ntype userName  reader one\nkey escape\nframes 30\nwait 1.5\nshot out/a.jpg\nquit\npause\nresume\nrelaunch\nstate\n");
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
                new ScriptCommand(14, ScriptVerb.Pause),
                new ScriptCommand(15, ScriptVerb.Resume),
                new ScriptCommand(16, ScriptVerb.Relaunch),
                new ScriptCommand(17, ScriptVerb.State),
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
}
