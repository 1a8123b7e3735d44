/*
 * Drives the playtest command inside the test process and checks the JSON record it prints for the
 * start and after each scripted command. A test writes small story content, passes a script as
 * standard input, and reads the records by position: record 0 is the start, and record n follows
 * the nth command. The checks cover pages, windows, buttons, load progress, auto-play, sound,
 * stage figures, uploads and sign-in. The upload and sign-in tests also start a loopback HTTP
 * server, so that requests leave the command and get canned replies.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.Net;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

/// <summary>Each group of playtest fields, read against the real screens, stage and account parts.</summary>
[Collection("environment")]
public sealed class PlaytestFieldTests
{
    /// <summary>
    /// Hands back the exit code with the parsed records. Text on the error stream goes to a writer
    /// that is thrown away, so a test sees a failure through the code or through a record's error
    /// field.
    /// </summary>
    private static (int Code, List<JsonObject> Out) Playtest(string contentDir, string script, params string[] options)
    {
        var output = new StringWriter();
        var code = Program.Run(["playtest", "--content", contentDir, .. options], new StringReader(script), output, new StringWriter());
        // The cast makes a stray line on standard output fail the test: text that is not JSON
        // throws in the parser, and JSON that is not an object throws in the cast.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => (JsonObject)JsonNode.Parse(l)!).ToList();
        return (code, lines);
    }

    /// <summary>
    /// A missing field throws here instead of giving an empty array, so a renamed field cannot pass
    /// as "no windows" or "no buttons".
    /// </summary>
    private static string[] Names(JsonNode? array) => array!.AsArray().Select(n => (string)n!).ToArray();

    [Fact]
    public void The_way_in_shows_pages_windows_usable_buttons_progress_and_the_reward()
    {
        using var content = new FixtureContent().Chapter(1, Script(Narration(6)));
        // Eight commands give nine records, which is why the page list below has nine entries.
        var (code, o) = Playtest(content.Dir,
            "click TapToStartButtonClicked\nclick AcceptRuleClicked\nclick SignInClicked\nclick CloseSignInClicked\nclick GuestUserClicked\nwait 1\nwait 3\nclick RecieveDailyReward\n",
            "--from-start", "--today", "2024-05-14");
        Assert.Equal(0, code);
        // The logo lies on the first page: the page shown is the first page.
        Assert.Equal(["firstPage", "secondPage", "loginPage", "loginPage", "loginPage", "loadPage", "loadPage", "loadPage", "gameUI"], o.Select(j => (string?)j["page"]));
        Assert.Equal(["TapToStartButtonClicked"], Names(o[0]["buttons"]));
        Assert.Contains("GuestUserClicked", Names(o[2]["buttons"]));
        // The sign-in page covers the login page's buttons: only its own can be pressed.
        Assert.Equal(["signInPage"], Names(o[3]["windows"]));
        // The order counts here, since the whole list is compared and not just its members.
        Assert.Equal(["OkButtonClicked", "CloseSignInClicked"], Names(o[3]["buttons"]));
        // Record 5 follows the guest button: the load page is up and the user ID is already set.
        Assert.Equal("wren", (string?)o[5]["userId"]);
        Assert.Equal(("...0%...", 0.0), ((string?)o[5]["progress"]!["text"], (double)o[5]["progress"]!["fill"]!));
        // The fill one second into loading is read from the record, not fixed in the test. The
        // range proves that loading is under way, neither just begun nor finished.
        var fill = (double)o[6]["progress"]!["fill"]!;
        Assert.InRange(fill, 0.05, 0.95);
        // The text runs one percent behind the rounded fill: a fill of 0.50 reads 49%. At a fill
        // of zero it reads 0%, as record 5 shows, not minus one.
        Assert.Equal($"...{(int)Math.Round(fill * 100) - 1}%...", (string?)o[6]["progress"]!["text"]);
        Assert.Equal(["dailyReward"], Names(o[7]["windows"]));
        Assert.Equal(["RecieveDailyReward"], Names(o[7]["buttons"]));
        // The indexer gives null both for an absent key and for a JSON null, so either form passes
        // once loading is over.
        Assert.Null(o[8]["progress"]);
        Assert.Equal((40, 3), ((int)o[8]["hearts"]!, (int)o[8]["tickets"]!));
    }

    [Fact]
    public void Menu_auto_play_and_sound_fields_follow_the_menu()
    {
        using var content = new FixtureContent().Chapter(1, Script(Narration(8)));
        // With no tickets, the restart near the end of the script brings up a notice instead of
        // restarting the chapter.
        var (code, o) = Playtest(content.Dir,
            "tap\nclick HomeButtonClicked\nclick AutoPlayButtonClicked\nclick AutoGamePlayStart\nwait 2\nclick HomeButtonClicked\nclick GameSEttingButtonClicked\nclick SoundButtonClickedOff\nclick RestartChapterClicked\nclick tapArea\n",
            "--set", "TICKET=0");
        // The last click is refused, and that gives exit code 2. The commands before it still run
        // and print their records.
        Assert.Equal(2, code);
        Assert.Equal(["settingUI"], Names(o[2]["windows"]));
        // An open menu takes the tap area out of the usable buttons, so a tap cannot move the
        // story on underneath it.
        Assert.DoesNotContain("tapArea", Names(o[2]["buttons"]));
        // Windows are listed with the one opened later at the end, and the menu stays listed
        // beneath its page.
        Assert.Equal(["settingUI", "autoPlayPage"], Names(o[3]["windows"]));
        // Auto-play starts with its wait pending; the wait runs out and the next line is shown.
        Assert.Equal("""{"on":true,"waiting":true}""", o[4]["auto"]!.ToJsonString());
        // Compares two positions instead of naming a line, so the test needs the wait to run out
        // within two seconds but does not depend on its exact length.
        Assert.True((int)o[5]["index"]! > (int)o[4]["index"]!);
        Assert.Contains("StopAutoPlay", Names(o[6]["buttons"]));
        Assert.Equal(["settingUI", "gameSettingPage"], Names(o[7]["windows"]));
        // Record 7 was taken before the sound button was pressed and record 8 after it, so the
        // pair shows the change.
        Assert.Equal(("on", "off"), ((string?)o[7]["sound"], (string?)o[8]["sound"]));
        Assert.Equal(["settingUI", "noticketObj"], Names(o[9]["windows"]));
        Assert.Equal(["OkButton"], Names(o[9]["buttons"]));
        // The notice covers the stage: a click on it is refused, as a player's tap could not reach it.
        Assert.Contains("no shown, usable button", (string?)o[10]["error"], StringComparison.Ordinal);
        // ... and says what could be clicked instead.
        Assert.Contains("(OkButton)", (string?)o[10]["error"], StringComparison.Ordinal);
    }

    [Fact]
    public void Stage_fields_show_the_transition_phases_sound_players_and_characters()
    {
        // Script positions count from zero: 0 camera, 1 "one", 2 "two", 3 the sound effect, 4
        // "three", 5 the end. The fixture's own cast is left out so that the stage cast written
        // here is the one in use.
        using var content = new FixtureContent(withCast: false).WriteCast(Stage.StageFixture.Cast).Chapter(1, Script(
            Camera(),
            Line(speaker: "A", text: "one", background: "a", sound: "calm", charId: 1, position: 1),
            Line(speaker: "A", text: "two", background: "b"),
            Line(special: "sfx", sound: "door"),
            Line(speaker: "A", text: "three"),
            Line(special: "complete")));
        // The image and sound files hold a single letter each. The records name backgrounds and
        // clips, so the files have to exist but need no real picture or sound.
        content.File_("Assets/Characters/charac1.json", Stage.StageFixture.Skeleton)
            .File_("Assets/Background/a.png", "a").File_("Assets/Background/b.png", "b")
            .File_("Assets/Sound/calm.ogg", "m").File_("Assets/SFX/door.wav", "e");
        // 10 frames a second: each 1.5 s phase is 15 frames; 10 and 20 frames land clear of the thresholds.
        var (code, o) = Playtest(content.Dir, "wait 1\ntap\nframes 10\nframes 10\nframes 20\ntap\n", "--fps", "10");
        Assert.Equal(0, code);
        // The first background is simply there at the start; a transition runs when a later line
        // changes it.
        Assert.Equal(("a", (string?)null), ((string?)o[0]["background"], (string?)o[0]["transition"]));
        Assert.Equal("""{"clip":"calm","playing":true}""", o[0]["music"]!.ToJsonString());
        Assert.Null(o[0]["effect"]);
        // Position 1 stands in slot 2; idle starts with the expression step, after the fade-in has begun.
        var c = o[0]["stage"]!.AsArray().Single()!;
        Assert.Equal((1, 2, 0.0, (string?)null), ((int)c["id"]!, (int)c["slot"]!, (double)c["alpha"]!, (string?)c["track0"]));
        Assert.Equal("[11,-1]", c["position"]!.ToJsonString());
        // One second later the fade-in is complete and the idle animation is on track 0.
        Assert.Equal((1.0, "idle"), ((double)o[1]["stage"]![0]!["alpha"]!, (string?)o[1]["stage"]![0]!["track0"]));
        // The tap in record 2 starts the change. About 1.0 s in, it is still going out over "a";
        // at about 2.0 s the first 1.5 s phase is over and "b" is coming in; at about 4.0 s both
        // phases, 3.0 s together, are done.
        Assert.Equal(new (string?, string?)[] { (null, "a"), ("out", "a"), ("out", "a"), ("in", "b"), (null, "b") },
            o.Skip(1).Take(5).Select(j => ((string?)j["transition"], (string?)j["background"])));
        Assert.Equal("two", (string?)o[5]["text"]);
        Assert.Equal("""{"clip":"door","playing":true}""", o[6]["effect"]!.ToJsonString());
        // The effect has a player of its own, so the music goes on while the door sounds.
        Assert.Equal("""{"clip":"calm","playing":true}""", o[6]["music"]!.ToJsonString());
        Assert.Equal(("on", false), ((string?)o[6]["sound"], (bool)o[6]["shaking"]!));
    }

    [Fact]
    public async Task Uploads_show_each_record_as_sent_and_go_out_for_real_with_cloud()
    {
        using var content = new FixtureContent().Chapter(1, Script(Narration(4)));
        // The key comes from the typed user ID: a dot must not reach the path unescaped.
        const string Record = """{"userId":"ann.j","userName":"Kai","maxChapter":1,"curIdx":1}""";
        // Three commands give four records. The tap is there to show a step that uploads nothing.
        var (code, o) = Playtest(content.Dir, "tap\nkey A\nstate\n", "--set", "UserID=ann.j", "--set", "NAME=Kai");
        Assert.Equal(0, code);
        // Each chapter start files a record under the device's ID, with the login user ID as the name.
        Assert.Equal("/user/headless.json", (string?)o[0]["uploads"]!.AsArray().Single()!["path"]);
        // The json field is a string holding the body, not a nested object, so this compares the
        // exact text, key order included.
        Assert.Equal("""{"userId":"headless","userName":"ann.j","maxChapter":1,"curIdx":1}""", (string?)o[0]["uploads"]![0]!["json"]);
        // A record lists the uploads made since the one before it. An empty list here shows that
        // the upload at the start is not repeated.
        Assert.Empty(o[1]["uploads"]!.AsArray());
        // The dot is escaped twice: "ann.j" becomes "ann%2Ej" as a key, and its percent sign is
        // then escaped for the URL, which gives "ann%252Ej".
        Assert.Equal("/user/ann%252Ej.json", (string?)o[2]["uploads"]![0]!["path"]);
        Assert.Equal(Record, (string?)o[2]["uploads"]![0]!["json"]);
        Assert.Empty(o[3]["uploads"]!.AsArray());

        // The server refuses whatever it is sent, so this run proves both that requests really go
        // out and that a refusal does not stop the game.
        await using var server = await LoopbackServer.StartAsync((_, ctx) => LoopbackServer.Json(ctx, 401, """{"error":"Permission denied"}"""));
        {
            var (code2, sent) = Playtest(content.Dir, "key A\n", "--set", "UserID=ann.j", "--set", "NAME=Kai", "--cloud", server.BaseUri.ToString());
            // A refused upload is not a command error, so the exit code stays 0.
            Assert.Equal(0, code2);
            // Keeps the PUT requests alone, so a request of another kind would not upset the count
            // or the order checked below.
            var puts = server.Requests.Where(r => r.Method == "PUT").ToArray();
            Assert.Equal(["/user/headless.json", "/user/ann%252Ej.json"], puts.Select(r => r.RawPath));
            Assert.Equal(Record, puts[1].Body);
            // Ties the two views together: the body the record reports is the body the server
            // received.
            Assert.Equal((string?)sent[1]["uploads"]![0]!["json"], puts[1].Body);
            // The refusal is the command's log line; the run goes on.
            Assert.Contains(Names(sent[1]["log"]), l => l.Contains("[Cloud] PUT user/ann%252Ej failed: HTTP 401 Permission denied", StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task Social_sign_in_runs_against_the_named_service_on_the_game_clock()
    {
        using var content = new FixtureContent().Chapter(1, Script(Narration(4)));
        // Counts the status requests. The server's handler raises it with Interlocked, since it
        // may run on another thread than the test.
        var polls = 0;
        // Stands in for the sign-in service. The first status request is told that sign-in is
        // pending and later ones get a token, so a run must poll twice to succeed. The interval of
        // 5 in the first reply sets the pace that the waits below are built around.
        await using var server = await LoopbackServer.StartAsync((r, ctx) => r.RawPath switch
        {
            "/v19.0/device/login" => LoopbackServer.Json(ctx, 200, """{"code":"DEV","user_code":"ABC123","verification_uri":"https://www.facebook.com/device","expires_in":420,"interval":5}"""),
            "/v19.0/device/login_status" => Interlocked.Increment(ref polls) == 1
                ? LoopbackServer.Json(ctx, 400, Account.AccountFixture.Pending)
                : LoopbackServer.Json(ctx, 200, """{"access_token":"EAATOKEN","expires_in":5183996}"""),
            "/v19.0/me" => LoopbackServer.Json(ctx, 200, """{"first_name":"Ann","id":"42"}"""),
            _ => LoopbackServer.Json(ctx, 200, """{"success":true}"""),
        });
        // Environment variables belong to the whole process. The class is therefore in the
        // "environment" collection, whose tests do not run in parallel with each other, and the
        // variables are removed in the finally block.
        Environment.SetEnvironmentVariable("TALEFOLD_SocialAppId", "123");
        Environment.SetEnvironmentVariable("TALEFOLD_SocialClientToken", "ctok-SECRET");
        try
        {
            // The waits straddle the polls at 5 and 10 seconds: 4.5 s is before the first, 5.5 s
            // is after it with the reply still pending, and 11.5 s is after the second, which
            // brings the token.
            var (code, o) = Playtest(content.Dir,
                "click TapToStartButtonClicked\nclick AcceptRuleClicked\nclick FaceBookLoginClicked\nwait 4.5\nwait 1\nwait 6\n",
                "--from-start", "--today", "2024-05-14", "--social", server.BaseUri.ToString());
            Assert.Equal(0, code);
            // The code window shows once the code has come; polls go every 5 s of the game clock, not the
            // machine's: the whole run takes far less than the 10 s two polls would take in real time.
            Assert.Equal(["fbCodeWindow"], Names(o[4]["windows"]));
            Assert.Single(Names(o[4]["buttons"]));
            Assert.Equal(["fbCodeWindow"], Names(o[5]["windows"]));
            // Exactly two: a third would mean polling went on after the token came or ran faster
            // than the interval.
            Assert.Equal(2, polls);
            // The first name from the profile reply becomes the user ID, and the game goes on to
            // the load page.
            Assert.Equal(("loadPage", "Ann"), ((string?)o[6]["page"], (string?)o[6]["userId"]));
            Assert.Contains("user_name42--Ann", Names(o[6]["log"]));
            // Searches the whole text of each record, log lines included, so neither the access
            // token nor the client token may turn up in any field.
            Assert.DoesNotContain(o, j => j.ToJsonString().Contains("EAATOKEN", StringComparison.Ordinal) || j.ToJsonString().Contains("ctok-SECRET", StringComparison.Ordinal));
        }
        finally
        {
            // Setting null removes the variable, and finally does so even when a check above has
            // failed.
            Environment.SetEnvironmentVariable("TALEFOLD_SocialAppId", null);
            Environment.SetEnvironmentVariable("TALEFOLD_SocialClientToken", null);
        }
    }
}
