using Talefold.Account;
using Talefold.Platform.Input;
using Talefold.Platform.Preferences;
using Talefold.Story;

namespace Talefold.Tests.Account;

public sealed class CloudUploadTests
{
    [Theory]
    [InlineData("dev-1", null, 1, 0, """{"userId":"dev-1","userName":null,"maxChapter":1,"curIdx":0}""")]
    [InlineData("dev-1", "", 20, 317, """{"userId":"dev-1","userName":"","maxChapter":20,"curIdx":317}""")]
    [InlineData("a\"b\\c", "line\nbreak\ttab\r\b\f", 3, -1, """{"userId":"a\"b\\c","userName":"line\nbreak\ttab\r\b\f","maxChapter":3,"curIdx":-1}""")]
    [InlineData("k", "\u0001\u001f\u007f", 2, 5, """{"userId":"k","userName":"\u0001\u001f\u007f","maxChapter":2,"curIdx":5}""")]
    [InlineData("k", "Zoë 雪 😀 </b>", 2, 5, "{\"userId\":\"k\",\"userName\":\"Zoë 雪 😀 </b>\",\"maxChapter\":2,\"curIdx\":5}")]
    public void The_record_is_compact_json_in_member_order(string userId, string? userName, int max, int cur, string expected)
    {
        var json = FirebaseDataController.ProgressRecord(userId, userName, max, cur);
        Assert.Equal(expected, json);
        // And a reader gets the same values back.
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        Assert.Equal(userId, doc.RootElement.GetProperty("userId").GetString());
        Assert.Equal(userName, doc.RootElement.GetProperty("userName").GetString());
    }

    /// <summary>
    /// The input holds a high half in the middle and a low half at the end, and each becomes one
    /// U+FFFD. A complete pair, like the emoji in the theory above, is kept.
    /// </summary>
    [Fact]
    public void A_lone_surrogate_in_a_name_becomes_the_replacement_character()
    {
        // A half pair has no UTF-8 form, and the database would refuse the whole record.
        Assert.Equal("{\"userId\":\"k\",\"userName\":\"half\ufffdpair\ufffd\",\"maxChapter\":2,\"curIdx\":5}",
            FirebaseDataController.ProgressRecord("k", "half\ud800pair\udc00", 2, 5));
    }

    /// <summary>
    /// The saved values differ from one another so that a record shows which key each member came
    /// from. A null user leaves UserID unset, which is not the same as saving an empty one.
    /// </summary>
    private static MemoryPreferences SavedProgress(string? userId)
    {
        var prefs = new MemoryPreferences();
        if (userId != null) prefs.SetString("UserID", userId);
        prefs.SetInt("MAX_CHAPTER", 3);
        prefs.SetInt("CHAPTERID", 1);
        prefs.SetInt("CURIDX", 2);
        prefs.SetString("NAME", "Wren");
        return prefs;
    }

    [Fact]
    public async Task Chapter_start_files_the_record_under_the_device_with_the_login_user_as_name()
    {
        await using var f = await AccountFixture.StartAsync(SavedProgress("ann"));
        f.App.EnterGamePage();
        await f.Database.WhenIdle();

        // curIdx is the saved CURIDX, 2. The saved NAME, Wren, does not appear, because a chapter
        // start sends the login user instead.
        const string record = """{"userId":"test-device","userName":"ann","maxChapter":3,"curIdx":2}""";
        var put = Assert.Single(f.Requests("/user/"));
        Assert.Equal("PUT", put.Method);
        Assert.Equal("/user/test-device.json", put.RawPath);
        Assert.Equal(record, put.Body);
        Assert.Equal(AccountFixture.Credential, put.Query["auth"]);
        // The record is also logged, once and word for word, while the credential travels in the
        // query and must not reach the log.
        Assert.Equal([record], f.AccountLines());
        Assert.DoesNotContain(f.LogSink.Lines, l => l.Contains(AccountFixture.Credential, StringComparison.Ordinal));
    }

    [Fact]
    public async Task Two_chapter_starts_write_the_same_path_and_the_later_record_lands_last()
    {
        await using var f = await AccountFixture.StartAsync(SavedProgress("ann"));
        f.App.EnterGamePage();
        // Letting the first write finish before the user changes fixes the order: the first
        // request is ann's, the second bob's.
        await f.Database.WhenIdle();
        Engine.userId = "bob";
        f.App.Scene.Engine.LoadChapterInformation(1);
        await f.Database.WhenIdle();

        var puts = f.Requests("/user/");
        Assert.Equal(["/user/test-device.json", "/user/test-device.json"], puts.Select(p => p.RawPath));
        Assert.Contains("\"userName\":\"ann\"", puts[0].Body, StringComparison.Ordinal);
        Assert.Contains("\"userName\":\"bob\"", puts[1].Body, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_A_key_files_the_record_under_the_login_user_with_the_chapter_number_and_escapes_the_key()
    {
        await using var f = await AccountFixture.StartAsync(SavedProgress("../ann.j"));
        f.App.World.KeyDown(Key.A);
        f.App.World.Step(1f / 60);
        await f.Database.WhenIdle();

        var put = Assert.Single(f.Server.Requests, r => r.Method == "PUT");
        // ". /" are escaped as %2E %2F, then the whole key is one URL segment: it cannot leave user/.
        Assert.Equal("/user/%252E%252E%252Fann%252Ej.json", put.RawPath);
        // Only the path is escaped; the body keeps the key as it is. Unlike a chapter start, this
        // trigger sends NAME as userName and CHAPTERID, 1, as curIdx.
        Assert.Equal("""{"userId":"../ann.j","userName":"Wren","maxChapter":3,"curIdx":1}""", put.Body);
    }

    [Fact]
    public async Task An_a_typed_into_a_field_uploads_nothing()
    {
        await using var f = await AccountFixture.StartAsync(SavedProgress("ann"));
        var world = f.App.World;
        f.App.Scene.UIManager.AcceptRuleClicked();
        world.Step(1f / 60);
        world.KeyDown(Key.A);
        world.TextInput("a");
        world.Step(1f / 60);
        Assert.Equal("a", LoginController.share!.userName.Text);
        // Off the login page no field takes the key, and it uploads as before.
        LoginController.share.BackButtonClicked();
        world.Step(1f / 60);
        world.KeyDown(Key.A);
        world.Step(1f / 60);
        await f.Database.WhenIdle();

        Assert.Single(f.Server.Requests, r => r.Method == "PUT");
    }

    [Fact]
    public async Task An_empty_or_unset_key_uploads_nothing()
    {
        // With UserID unset, the first key press covers a missing user; the direct call and the
        // second key press cover the empty string.
        await using var f = await AccountFixture.StartAsync(SavedProgress(null));
        f.App.World.KeyDown(Key.A);
        f.App.World.Step(1f / 60);
        FirebaseDataController.share!.SaveDataToServer("", "x", 1, 1);
        Engine.userId = "";
        f.App.World.KeyDown(Key.A);
        f.App.World.Step(1f / 60);
        // A real write afterwards shows the path was open all along.
        FirebaseDataController.share.SaveDataToServer("later", null, 1, 1);
        await f.Database.WhenIdle();

        // A single PUT means none of the three earlier attempts got through. The log holds one
        // record too, so a skipped upload is not logged either.
        var put = Assert.Single(f.Server.Requests, r => r.Method == "PUT");
        Assert.Equal("/user/later.json", put.RawPath);
        Assert.Equal(["""{"userId":"later","userName":null,"maxChapter":1,"curIdx":1}"""], f.AccountLines());
    }

    [Fact]
    public async Task No_frame_waits_for_a_slow_database()
    {
        await using var f = await AccountFixture.StartAsync(SavedProgress("ann"));
        // The gate has to be in place before the chapter starts, because the server reads this
        // property when the PUT arrives.
        f.DatabaseGate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        f.App.EnterGamePage();
        // The server holds the write open; the game keeps stepping frames meanwhile.
        f.StepUntil(() => f.Requests("/user/").Length == 1, "the write to reach the server");
        // Thirty frames are half a second of game time. A frame that waited for the write would
        // never return, since the gate opens only after this loop.
        for (var i = 0; i < 30; i++) f.App.World.Step(1f / 60);
        Assert.False(f.DatabaseGate.Task.IsCompleted);
        Assert.True(f.App.Scene.GameUI.Object.ActiveInHierarchy);

        f.DatabaseGate.SetResult();
        await f.Database.WhenIdle();
    }
}
