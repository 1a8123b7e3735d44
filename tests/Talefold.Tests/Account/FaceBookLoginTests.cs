using Talefold.Story;
using Talefold.Platform.Time;

namespace Talefold.Tests.Account;

public sealed class FaceBookLoginTests
{
    /// <summary>
    /// Covers the user token, the client token and the device code. The user code ABC123 is left
    /// out because the player is meant to see it.
    /// </summary>
    private static bool NoSecretIn(IEnumerable<string> lines) =>
        !lines.Any(l => l.Contains(AccountFixture.UserToken, StringComparison.Ordinal)
            || l.Contains(AccountFixture.ClientToken, StringComparison.Ordinal)
            || l.Contains("DEVCODE", StringComparison.Ordinal));

    [Fact]
    public async Task First_press_initialises_logs_in_with_a_shown_code_then_asks_the_first_name_and_enters()
    {
        await using var f = await AccountFixture.StartAsync();
        // The first poll finds the player not finished, the second gets the token, so the client
        // has to keep polling after a pending answer.
        f.Polls.Enqueue(AccountFixture.Pending);
        f.Polls.Enqueue(AccountFixture.TokenAnswer);
        f.ShowLoginPage();
        var fb = f.FbLogin;

        // The page's button goes through the login page's handler.
        Talefold.Account.LoginController.share!.FaceBookLoginClicked();
        // With the fast timers the login may finish between two checks, opening and closing the
        // window unseen. Accepting the load page as well keeps this wait from timing out, and the
        // texts can still be read after the window has closed.
        f.StepUntil(() => fb.codeWindow!.ActiveSelf || f.LoadPageShown, "the code window");
        Assert.Equal("ABC123", fb.codeText!.Text);
        Assert.Equal("https://www.facebook.com/device", fb.codeAddress!.Text);

        f.StepUntil(() => f.LoadPageShown, "the game to be entered");
        Assert.False(fb.codeWindow!.ActiveSelf);
        Assert.Equal("123", fb.playerFBId);
        Assert.Equal("Ann", fb.playerFBName);
        // The user ID is the profile's first name, not its id. It is held in memory only: the
        // checks below require that neither UserID nor PWD is saved.
        Assert.Equal("Ann", Engine.userId);
        Assert.Equal("", Engine.password);
        Assert.False(f.Prefs.HasKey("UserID"));
        Assert.False(f.Prefs.HasKey("PWD"));

        var lines = f.AccountLines();
        Assert.Equal(4, lines.Length);
        Assert.Equal("[FB] [onInitComplete] ..... OK!", lines[0]);
        Assert.StartsWith("[FB] [onLoginSuccess] ..... OK!LoginResult { Status = Success,", lines[1], StringComparison.Ordinal);
        Assert.Equal("[FB] [onGetProfileName] ..... OK!", lines[2]);
        Assert.Equal("user_name123--Ann", lines[3]);
        Assert.True(NoSecretIn(f.LogSink.Lines));

        // Activation is reported once, on its own task, so its place among the others is not fixed;
        // the profile comes after the login, with the user's token.
        var order = f.Server.Requests.Select(r => r.RawPath).Where(p => p is "/v19.0/device/login" or "/v19.0/me").ToArray();
        Assert.Equal(["/v19.0/device/login", "/v19.0/me"], order);
        Assert.Single(f.Requests("/v19.0/123/activities"));
        var login = f.Requests("/v19.0/device/login").First();
        Assert.Equal("public_profile,email,user_friends", login.Form["scope"]);
        var me = Assert.Single(f.Requests("/v19.0/me"));
        Assert.Equal("first_name", me.Query["fields"]);
        Assert.Equal(AccountFixture.UserToken, me.Query["access_token"]);
    }

    [Fact]
    public async Task A_second_press_with_a_valid_login_asks_the_profile_at_once()
    {
        await using var f = await AccountFixture.StartAsync();
        f.Polls.Enqueue(AccountFixture.TokenAnswer);
        f.ShowLoginPage();
        f.FbLogin.FaceBookLoginClicked();
        f.StepUntil(() => f.LoadPageShown, "the first sign-in");

        // A changed name proves that the second press asks for the profile again and does not
        // reuse the first answer.
        f.MeAnswer = "{\"id\":\"123\",\"first_name\":\"Annie\"}";
        // Empties the log, so the lines compared below belong to the second press alone.
        f.LogSink.Drain();
        // The load page is still up from the first sign-in; left active, it would end the next
        // wait at once.
        f.App.Scene.UIManager.loadPage!.SetActive(false);
        f.ShowLoginPage();
        f.FbLogin.FaceBookLoginClicked();
        f.StepUntil(() => f.LoadPageShown, "the second sign-in");

        // One device login for two presses: the token of the first is used again. The second
        // success line therefore carries no LoginResult text.
        Assert.Single(f.Requests("/v19.0/device/login"));
        Assert.Equal(2, f.Requests("/v19.0/me").Length);
        Assert.False(f.FbLogin.codeWindow!.ActiveSelf);
        Assert.Equal(
            ["[FB] [onInitComplete] ..... OK!", "[FB] [onLoginSuccess] ..... OK!", "[FB] [onGetProfileName] ..... OK!", "user_name123--Annie"],
            f.AccountLines());
        Assert.Equal("Annie", Engine.userId);
    }

    /// <summary>
    /// The rows swap the member order, use an id other than the usual 123, and put angle brackets
    /// and an escaped quote in the name, which must arrive decoded but otherwise unchanged.
    /// </summary>
    [Theory]
    [InlineData("{\"first_name\":\"Ann\",\"id\":\"123\"}", "Ann", "user_name123--Ann")]
    [InlineData("{\"id\":\"123\",\"first_name\":\"Ann\"}", "Ann", "user_name123--Ann")]
    [InlineData("{\"id\":\"7\",\"first_name\":\"Zoë </b>\\\"\"}", "Zoë </b>\"", "user_name7--Zoë </b>\"")]
    // No first name: the name stays unset and the game is entered without a user ID.
    [InlineData("{\"id\":\"123\"}", null, "user_name123--")]
    public async Task The_profile_answer_sets_the_identity_whichever_member_comes_first(string answer, string? userId, string logLine)
    {
        await using var f = await AccountFixture.StartAsync();
        f.Polls.Enqueue(AccountFixture.TokenAnswer);
        f.MeAnswer = answer;
        f.ShowLoginPage();
        f.FbLogin.FaceBookLoginClicked();
        f.StepUntil(() => f.LoadPageShown, "the game to be entered");

        Assert.Equal(logLine, f.AccountLines()[^1]);
        Assert.Equal(userId, Engine.userId);
        Assert.Equal(userId, f.FbLogin.playerFBName);
    }

    public enum Failure { NotConfigured, Declined, Cancelled, CancelledWithEscape, ProfileError, ProfileWithoutId }

    [Theory]
    [InlineData(Failure.NotConfigured)]
    [InlineData(Failure.Declined)]
    [InlineData(Failure.Cancelled)]
    [InlineData(Failure.CancelledWithEscape)]
    [InlineData(Failure.ProfileError)]
    [InlineData(Failure.ProfileWithoutId)]
    public async Task A_failed_sign_in_records_nothing_and_stays_on_the_login_page(Failure failure)
    {
        var prefs = new Platform.Preferences.MemoryPreferences();
        prefs.SetString("UserID", "before");
        await using var f = await AccountFixture.StartAsync(prefs, socialConfigured: failure != Failure.NotConfigured);
        switch (failure)
        {
            case Failure.Declined: f.Polls.Enqueue(AccountFixture.Declined); break;
            case Failure.ProfileError:
                f.Polls.Enqueue(AccountFixture.TokenAnswer);
                f.MeStatus = 400;
                f.MeAnswer = "{\"error\":{\"message\":\"bad token\",\"type\":\"OAuthException\",\"code\":190}}";
                break;
            case Failure.ProfileWithoutId:
                f.Polls.Enqueue(AccountFixture.TokenAnswer);
                f.MeAnswer = "{\"first_name\":\"Ann\"}";
                break;
        }
        f.ShowLoginPage();
        var fb = f.FbLogin;
        fb.FaceBookLoginClicked();

        string[] expected;
        switch (failure)
        {
            case Failure.NotConfigured:
                f.Settle();
                expected = ["[FB] [onInitComplete] ..... ERROR!"];
                Assert.Empty(f.Server.Requests);
                break;
            case Failure.Cancelled or Failure.CancelledWithEscape:
                f.StepUntil(() => fb.codeWindow!.ActiveSelf, "the code window");
                // The window's own Cancel button, or Escape, which presses it.
                var cancel = fb.codeWindow!.Children.Single(c => c.Name == "CancelClicked").GetComponent<Platform.Ui.Button>()!;
                if (failure == Failure.Cancelled) cancel.Press();
                else
                {
                    f.App.World.KeyDown(Platform.Input.Key.Escape);
                    f.App.World.Step(1f / 60);
                }
                Assert.False(fb.codeWindow.ActiveSelf);
                f.StepUntil(() => f.AccountLines().Length == 2, "the login result");
                expected = ["[FB] [onInitComplete] ..... OK!", "[FB] [onLoginSuccess] ..... OK!LoginResult { Status = Cancelled, Error = cancelled }"];
                break;
            case Failure.Declined:
                f.StepUntil(() => f.AccountLines().Length == 2, "the login result");
                expected = ["[FB] [onInitComplete] ..... OK!", f.AccountLines()[1]];
                Assert.StartsWith("[FB] [onLoginSuccess] ..... OK!LoginResult { Status = Declined", expected[1], StringComparison.Ordinal);
                break;
            default:
                f.StepUntil(() => f.Requests("/v19.0/me").Length == 1, "the profile request");
                expected = ["[FB] [onInitComplete] ..... OK!", f.AccountLines()[1]];
                Assert.StartsWith("[FB] [onLoginSuccess] ..... OK!LoginResult { Status = Success", expected[1], StringComparison.Ordinal);
                break;
        }
        f.Settle();

        Assert.Equal(expected, f.AccountLines());
        // A failed login asks for no profile: without a token the client answers the request itself.
        if (failure is Failure.Declined or Failure.Cancelled or Failure.CancelledWithEscape) Assert.Empty(f.Requests("/v19.0/me"));
        Assert.Equal("before", Engine.userId);
        Assert.Null(fb.playerFBName);
        Assert.True(f.App.Scene.UIManager.loginPage!.ActiveInHierarchy);
        Assert.False(f.LoadPageShown);
        Assert.Equal("before", f.Prefs.GetString("UserID"));
        Assert.True(NoSecretIn(f.LogSink.Lines));
    }

    [Fact]
    public async Task A_profile_answer_for_a_login_page_the_player_left_is_dropped()
    {
        await using var f = await AccountFixture.StartAsync();
        f.Polls.Enqueue(AccountFixture.TokenAnswer);
        f.MeGate = AccountFixture.OpenGate();
        f.ShowLoginPage();
        f.FbLogin.FaceBookLoginClicked();
        f.StepUntil(() => f.Requests("/v19.0/me").Length == 1, "the profile request");

        // Back to the first page while the answer is on its way; it arrives, and the page is shown again later.
        Talefold.Account.LoginController.share!.BackButtonClicked();
        f.MeGate.SetResult();
        // It comes back, and the world runs it, while the page is hidden: it is dropped there.
        var queue = f.App.World.MainThread;
        f.StepUntil(() => f.MeAnswered == 1 && queue.Count == 0 && !f.Login.IsLoginInProgress, "the answer to come back");
        f.Settle();
        f.ShowLoginPage();
        f.Settle();
        Assert.False(f.LoadPageShown);
        Assert.Null(Engine.userId);
        Assert.Null(f.FbLogin.playerFBName);

        // A new press on the page signs in at once with the login still valid.
        f.FbLogin.FaceBookLoginClicked();
        f.StepUntil(() => f.LoadPageShown, "the game to be entered");
        Assert.Equal("Ann", Engine.userId);
        Assert.Single(f.Requests("/v19.0/device/login"));
    }

    [Fact]
    public async Task The_other_handlers_only_log()
    {
        await using var f = await AccountFixture.StartAsync();
        var fb = f.FbLogin;
        fb.onHideVorla(true);
        fb.onHideVorla(false);
        fb.onDeepLinkCallback(null);
        fb.onDeepLinkCallback("");
        fb.onDeepLinkCallback("https://talefold.example/open?x=1&request_ids=5");
        fb.onDeepLinkCallback("https://talefold.example/open");
        fb.onDeepLinkCallback("https://me:pw@talefold.example/open?request_ids=7&access_token=EAAB123#code=xyz");

        var lines = f.LogSink.Lines.Where(l => l.Contains("[onHideVorla]", StringComparison.Ordinal) || l.Contains("result.Url", StringComparison.Ordinal));
        Assert.Equal(
        [
            "[FB] [onHideVorla] Is Game Showing? True",
            "[FB] [onHideVorla] Is Game Showing? False",
            "ERROR: result.Url : https://talefold.example/open?x=1&request_ids=5",
            "ERROR: result.Url Index : 5",
            "ERROR: result.Url : https://talefold.example/open",
            "ERROR: result.Url Index : -1",
            "ERROR: result.Url : https://talefold.example/open?request_ids=7&access_token=(hidden)#code=(hidden)",
            "ERROR: result.Url Index : 1",
        ], lines);
    }
}
