/*
 * Runs the playtest command in-process through Program.Run and checks the JSON it prints. The
 * helper feeds a script in as standard input and parses one object per output line, so o[0] is the
 * start state and o[n] answers the nth command. The tests then read exit code, position, saves and
 * clock from those objects.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

[Collection("world")]
public sealed class PlaytestTests
{
    /// <summary>
    /// Fixes the date with --today so a run does not depend on the calendar. The error writer is
    /// dropped, so a test sees failures through the exit code or an error object.
    /// </summary>
    private static (int Code, List<JsonObject> Out) Playtest(FixtureContent content, string script, params string[] options)
    {
        var output = new StringWriter();
        var code = Program.Run(["playtest", "--content", content.Dir, "--today", "2024-05-14", .. options], new StringReader(script), output, new StringWriter());
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => (JsonObject)JsonNode.Parse(l)!).ToList();
        return (code, lines);
    }

    [Fact]
    public void Prints_what_the_player_sees_after_each_command()
    {
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Mia", text: "Hello <b>there</b>"),
            Line(choiceA: "Stay", idA: 4, choiceB: "Go", germB: 5, idB: 4),
            Line(speaker: "Mia", text: "Bye"),
            Line(special: "complete")));
        // The last command is unknown, which gives exit code 2 and an error in o[7].
        var (code, o) = Playtest(content, "tap # completes the text\ntap\nanswer 2\ntap\ntap\nstate\nfly\n", "--set", "HEART=9", "--set", "NAME=Kai");

        Assert.Equal(2, code);
        Assert.Equal(["start", "tap", "tap", "answer 2", "tap", "tap", "state"], o.Take(7).Select(j => (string?)j["cmd"]));
        Assert.Equal("gameUI", (string?)o[0]["page"]);
        Assert.Equal((1, 1, "Mia", true), ((int)o[0]["index"]!, (int)o[0]["saved"]!, (string?)o[0]["speaker"], (bool)o[0]["typing"]!));
        Assert.Equal(("Hello <b>there</b>", false), ((string?)o[1]["text"], (bool)o[1]["typing"]!));
        Assert.Equal("""[{"text":"Stay","price":0},{"text":"Go","price":5}]""", o[2]["answers"]!.ToJsonString());
        Assert.Contains("answerUI", o[2]["windows"]!.AsArray().Select(w => (string?)w));
        Assert.Equal((9, "Kai"), ((int)o[2]["hearts"]!, (string?)o[2]["name"]));
        // Nine hearts less the price of 5 leave 4, and target id 4 counts from one, so the index
        // is 3.
        Assert.Equal((4, 3, "Mia"), ((int)o[3]["hearts"]!, (int)o[3]["index"]!, (string?)o[3]["speaker"]));
        Assert.Null(o[3]["answers"]);
        Assert.Contains("chapterCompletedUI", o[5]["windows"]!.AsArray().Select(w => (string?)w));
        // Five commands before state took one frame each at 1/60 s; state itself adds no time.
        Assert.Equal(1.0 / 60 * 5, (double)o[6]["t"]!, 3);
        Assert.Contains("unknown command", (string?)o[7]["error"], StringComparison.Ordinal);
    }

    [Fact]
    public void Relaunch_resumes_where_the_game_saved_at_every_frame_rate()
    {
        using var content = new FixtureContent().Chapter(1, Script(Narration(5)));
        foreach (var fps in new[] { "30", "60", "144" })
        {
            var (code, o) = Playtest(content, "tap\ntap\nwait 1\ntap\nrelaunch\n", "--fps", fps);
            Assert.Equal(0, code);
            // With start at o[0], the last tap is o[4] and the relaunch o[5], which must open on
            // the saved index 3 with its clock back at zero.
            Assert.Equal(3, (int)o[4]["saved"]!);
            Assert.Equal((3, 3, 0.0), ((int)o[5]["index"]!, (int)o[5]["saved"]!, (double)o[5]["t"]!));
        }
    }
}
