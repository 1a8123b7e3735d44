/*
 * Plays short chapters through the playtest command and checks what the records say of the story:
 * line, text, answers, hearts, saves, figures and sounds. Each test builds its own content, sends
 * a script as standard input and reads the records by position, with the start at 0 and the nth
 * command at n. A command that is refused or unknown gives a record with an error field and makes
 * the exit code 2, but the commands after it still run.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

public sealed class PlaytestTests
{
    /// <summary>
    /// Fixes the date, so nothing tied to the day depends on when the tests run. Returns the exit
    /// code and one parsed object for each output line; the error stream is dropped.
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
        // Each story line takes a tap to finish its text and another to move on, unless the text
        // has already finished. The last command is unknown on purpose.
        var (code, o) = Playtest(content, "tap # completes the text\ntap\nanswer 2\ntap\ntap\nstate\nfly\n", "--set", "HEART=9", "--set", "NAME=Kai");

        Assert.Equal(2, code);
        // The note after "#" is not part of the command, so the first tap is reported as plain
        // "tap".
        Assert.Equal(["start", "tap", "tap", "answer 2", "tap", "tap", "state"], o.Take(7).Select(j => (string?)j["cmd"]));
        Assert.Equal("gameUI", (string?)o[0]["page"]);
        Assert.Equal((1, 1, "Mia", true), ((int)o[0]["index"]!, (int)o[0]["saved"]!, (string?)o[0]["speaker"], (bool)o[0]["typing"]!));
        // The first tap finishes the text but stays on the line. Markup is reported as written,
        // not stripped.
        Assert.Equal(("Hello <b>there</b>", false), ((string?)o[1]["text"], (bool)o[1]["typing"]!));
        Assert.Equal("""[{"text":"Stay","price":0},{"text":"Go","price":5}]""", o[2]["answers"]!.ToJsonString());
        Assert.Contains("answerUI", o[2]["windows"]!.AsArray().Select(w => (string?)w));
        Assert.Equal((9, "Kai"), ((int)o[2]["hearts"]!, (string?)o[2]["name"]));
        // The second answer costs 5 of the 9 hearts, leaving 4. Its target is 4, a line ID counted
        // from one, so the story lands on position 3.
        Assert.Equal((4, 3, "Mia"), ((int)o[3]["hearts"]!, (int)o[3]["index"]!, (string?)o[3]["speaker"]));
        Assert.Null(o[3]["answers"]);
        Assert.Contains("chapterCompletedUI", o[5]["windows"]!.AsArray().Select(w => (string?)w));
        // Two taps, the answer and two more taps take one frame each, and "state" takes none: 5
        // frames at 60 a second is about 0.083 s.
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
            Assert.Equal(3, (int)o[4]["saved"]!);
            // The relaunched game opens on the saved line with its clock back at zero.
            Assert.Equal((3, 3, 0.0), ((int)o[5]["index"]!, (int)o[5]["saved"]!, (double)o[5]["t"]!));
        }
    }

    // 0 camera, 1 narration, 2 three answers (the first leads to 3, the dearer two to 4), 3 and 4 narration.
    private static FixtureContent ThreeAnswers() => new FixtureContent().Chapter(1, Script(
        Camera(),
        Line(speaker: "Narrator", text: "Which?"),
        Line(choiceA: "Free", idA: 4, choiceB: "Dear", germB: 50, idB: 5, choiceC: "Dearer", germC: 60, idC: 5),
        Line(speaker: "Narrator", text: "after the free one"),
        Line(speaker: "Narrator", text: "after a dear one")));

    [Fact]
    public void A_tap_on_an_answer_line_buys_nothing_and_answer_n_refuses_under_the_hearts_notice()
    {
        using var content = ThreeAnswers();
        // Ten hearts cannot pay for the second answer at 50, so "answer 2" brings up the notice.
        // The answer after it is tried under the notice, and the last one once the notice is
        // closed.
        var (code, o) = Playtest(content, "tap\ntap\ntap\ntap\nanswer 2\nanswer 1\ntap\nclick OkButton\nanswer 1\n", "--set", "HEART=10", "--set", "NAME=Kai");

        // The refused "answer 1" accounts for the 2. Being too poor for an answer is ordinary play
        // that shows a notice.
        Assert.Equal(2, code);
        // Taps on the answer window change nothing: same line, same hearts, the window still open.
        foreach (var tap in o.Skip(2).Take(3))
            Assert.Equal((2, 10, 3), ((int)tap["index"]!, (int)tap["hearts"]!, tap["answers"]!.AsArray().Count));
        Assert.Contains("nodiamondObj", o[5]["windows"]!.AsArray().Select(w => (string?)w));
        // The notice covers the answers: a click would land on it, so the free answer is refused too.
        Assert.Equal(6, (int)o[6]["line"]!);
        // The error names the window in the way. Its line field is 6 because "answer 1" is the
        // sixth line of the script, counted from one.
        Assert.Contains("covered by nodiamondObj", (string?)o[6]["error"], StringComparison.Ordinal);
        // A tap under the notice neither picks an answer nor spends hearts.
        Assert.Equal((2, 10), ((int)o[7]["index"]!, (int)o[7]["hearts"]!));
        // With the notice closed the free answer works: its target ID 4 is position 3, and the ten
        // hearts are untouched.
        Assert.Equal((3, 10), ((int)o[9]["index"]!, (int)o[9]["hearts"]!));
    }

    /// <summary>
    /// A name that starts with a quote is read as a JSON string. The cases are half a surrogate
    /// pair, high and then low, text after the closing quote, and a string never closed. The
    /// doubled backslash keeps the escape as plain text until the command decodes it.
    /// </summary>
    [Theory]
    [InlineData("name \"\\ud800\"", "lone surrogate")]
    [InlineData("name \"\\udc00 and more\"", "lone surrogate")]
    [InlineData("name \"Mia\" Lu", "one JSON string")]
    [InlineData("name \"open", "one JSON string")]
    public void A_bad_literal_is_an_error_line_and_the_run_goes_on(string bad, string words)
    {
        using var content = new FixtureContent().Chapter(1, Script(Camera(), Line(special: "name"), Line(speaker: "<myname>", text: "hi")));
        // The good name comes second and must still be accepted, which shows that the bad one left
        // the game waiting at the name line.
        var (code, o) = Playtest(content, $"{bad}\nname \"Mia \\\"M\\\"\"\n");

        Assert.Equal(2, code);
        Assert.Equal(1, (int)o[1]["line"]!);
        Assert.Contains(words, (string?)o[1]["error"], StringComparison.Ordinal);
        // The escaped quotes are part of the name, and the same name then fills the speaker
        // placeholder on the next line.
        Assert.Equal(("Mia \"M\"", "Mia \"M\""), ((string?)o[2]["name"], (string?)o[2]["speaker"]));
    }

    // Line by line: where the plate stands, whose mouth moves while the text types, who is dimmed.
    public static TheoryData<int, string, int, int[]> PlateSteps => new()
    {
        { 1, "left", 1, [] },        // Iris comes in on the left as she speaks
        { 2, "right", 2, [1] },      // Theo on the right; Iris listens
        { 3, "middle", 0, [] },      // the player: no figure, the middle is free
        { 4, "middle", 3, [1, 2] },  // June steps into the middle
        { 5, "left", 0, [] },        // a voice off as Iris leaves: June has the middle, the left is free
    };

    /// <summary>
    /// Plays up to the given line and stops while its text is still typing, since a mouth moves
    /// only then. A talking value of 0 means no figure speaks: the figures are numbered from 1, so
    /// 0 matches none.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlateSteps))]
    public void Records_show_the_plate_over_the_speaker_and_the_listeners_dimmed(int line, string plate, int talking, int[] dimmed)
    {
        // The manifest ties speaker names to character numbers. The player and Mr Hobb are not in
        // it, so their lines have no talking figure.
        using var content = new FixtureContent(withCast: false).WriteCast(Stage.StageFixture.Cast)
            .Chapter(1, Script(
                Camera(),
                Line(speaker: "Iris", text: "Here I am, come to see what the fuss is all about.", charId: 1, position: 3, distance: 1),
                Line(speaker: "Theo", text: "And me, who came along because nobody said not to.", charId: 2, position: 1, distance: 1),
                Line(speaker: "<myname>", text: "Hello both of you, and welcome to the café at last."),
                Line(speaker: "June", text: "Coffee for everyone who stands still long enough!", charId: 3, position: 2, distance: 1),
                Line(speaker: "Mr Hobb", text: "From the hall, a voice clears its throat politely.", charId: 1, expression: "<"),
                Line(special: "complete")))
            .File_("manifest.json", """{"characters":{"1":{"speaker":["Iris"]},"2":{"speaker":["Theo"]},"3":{"speaker":["June"]}}}""");
        foreach (var n in new[] { 1, 2, 3 }) content.File_($"Assets/Characters/charac{n}.json", Stage.StageFixture.Skeleton);
        var script = string.Concat(Enumerable.Repeat("wait 1\nwait 3\ntap\n", line - 1)) + "wait 1\n";
        var (code, o) = Playtest(content, script);

        Assert.Equal(0, code);
        var r = o[^1];
        Assert.Equal((line, true, plate), ((int)r["index"]!, (bool)r["typing"]!, (string?)r["plate"]));
        foreach (var figure in r["stage"]!.AsArray())
        {
            var id = (int)figure!["id"]!;
            if (line == 5 && id == 1) continue; // fading out
            // The ID stands on both sides so that a failure names the figure it concerns.
            Assert.Equal((id, 1.0), (id, (double)figure["alpha"]!));
            // A listener is drawn at a tint of 0.72; the speaker, and anyone on a line where
            // nobody is dimmed, at full 1.0.
            Assert.Equal((id, dimmed.Contains(id) ? 0.72 : 1.0), (id, (double)figure["tint"]!));
            Assert.Equal((id, id == talking), (id, (bool)figure["talking"]!));
        }
        Assert.Equal(line switch { 1 => 1, 2 or 3 => 2, _ => 3 }, r["stage"]!.AsArray().Count);
    }

    [Fact]
    public void Records_show_the_ambience_under_the_music_until_a_line_stops_it()
    {
        var rain = Line(speaker: "Narrator", text: "Rain on the glass.");
        rain["ambience"] = "rain";
        var stop = Line(speaker: "Narrator", text: "Then quiet.");
        stop["ambience"] = "stop";
        using var content = new FixtureContent().Chapter(1, Script(Camera(), rain, stop, Line(special: "complete")))
            .File_("Assets/Ambience/rain.ogg", "a");
        // The two taps end on position 2 either way: if the wait has not finished the first text,
        // they finish it and move on; if it has, they move on and finish the second.
        var (code, o) = Playtest(content, "wait 1\ntap\ntap\nwait 1\n");

        Assert.Equal(0, code);
        Assert.Equal(("rain", true), ((string?)o[0]["ambience"]!["clip"], (bool)o[0]["ambience"]!["playing"]!));
        Assert.Equal(2, (int)o[^1]["index"]!);
        // Passes when the ambience field is gone as well as when it is there but not playing.
        Assert.False((bool?)o[^1]["ambience"]?["playing"] ?? false);
    }
}
