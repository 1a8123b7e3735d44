/*
 * Takes the login page through guest entry, sign-up and sign-in, and checks the page reached,
 * Engine's identity and the account kept under "UserID" and "PWD". The password hash runs outside
 * the frame loop and its result arrives in a later frame, so a test presses the button, calls
 * FinishHash and only then reads the outcome. OnLoginPage reaches the page by way of the rules,
 * and WithAccount prepares preferences that already hold an account. Two tests raise the iteration
 * count to catch the page while the hash is still running.
 */
using Talefold.Account;
using Talefold.Platform.Preferences;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Screens;

public sealed class LoginTests : IDisposable
{
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The preferences must hold no NAME, or the first tap would go to loading and skip the rules
    /// page. The caller disposes the Screens returned.
    /// </summary>
    private static Screens OnLoginPage(FixtureContent content, MemoryPreferences? prefs = null)
    {
        var s = new Screens(content, prefs);
        s.Press("TapToStartButtonClicked");
        s.Press("AcceptRuleClicked");
        Assert.True(s.Shown("loginPage"));
        return s;
    }

    /// <summary>
    /// Stores the account as sign-up leaves it, with a hash record in place of the password. No
    /// NAME is set, so a start with it still passes the rules page.
    /// </summary>
    private static MemoryPreferences WithAccount(string id, string pwd)
    {
        var p = new MemoryPreferences();
        p.SetString("UserID", id);
        p.SetString("PWD", PasswordHash.Hash(pwd, Screens.FastIterations));
        return p;
    }

    // The sign-up fields, the button, then: did the player enter, the identity, and what "UserID"/"PWD" hold
    // (null: not written).
    [Theory]
    [InlineData("", "", "GuestUserClicked", true, "wren", "wren")]
    [InlineData("ann", "", "GuestUserClicked", true, "wren", "wren")]
    [InlineData("", "pw", "GuestUserClicked", true, "wren", "wren")]
    [InlineData("ann", "pw", "GuestUserClicked", true, null, null)]
    [InlineData("ann", "secret", "OnSinupClicked", true, "ann", "secret")]
    [InlineData("   ", "secret", "OnSinupClicked", true, "   ", "secret")]
    [InlineData("ann", "", "OnSinupClicked", false, null, null)]
    [InlineData("", "secret", "OnSinupClicked", false, null, null)]
    public void Each_way_through_the_sign_up_fields(string id, string pwd, string button, bool enters, string? identity, string? stored)
    {
        // Guest entry with either field empty stores "wren" as both ID and password; with both
        // filled it enters but writes nothing and leaves the identity null. Sign-up needs both
        // fields non-empty, and three spaces count as an ID, kept untrimmed.
        using var s = OnLoginPage(_content);
        s.Type("userName", id);
        s.Type("password", pwd);
        s.Press(button);
        // Returns at once when no hash was started, so the refused cases can run the same steps.
        s.FinishHash();
        Assert.Equal(enters, s.Shown("loadPage"));
        Assert.Equal(!enters, s.Shown("loginPage"));
        Assert.Equal(identity, Engine.userId);
        if (stored == null)
        {
            Assert.False(s.Prefs.HasKey("UserID") || s.Prefs.HasKey("PWD"));
            return;
        }
        Assert.Equal(identity, s.Prefs.GetString("UserID"));
        Assert.Equal(stored, Engine.password);
        var hash = s.Prefs.GetString("PWD");
        Assert.StartsWith($"pbkdf2-sha256${Screens.FastIterations}$", hash, StringComparison.Ordinal);
        Assert.True(PasswordHash.Verify(stored, hash));
        // Cuts off the fixed prefix, so only the encoded parts after it are searched for the plain
        // password.
        Assert.DoesNotContain(stored, hash[$"pbkdf2-sha256${Screens.FastIterations}$".Length..], StringComparison.Ordinal);
    }

    /// <summary>
    /// ID and password must both match exactly, letter case included.
    /// </summary>
    [Theory]
    [InlineData("ann", "secret", true)]
    [InlineData("ann", "Secret", false)]
    [InlineData("Ann", "secret", false)]
    [InlineData("bob", "secret", false)]
    public void Sign_in_enters_only_with_the_stored_user_ID_and_password(string id, string pwd, bool enters)
    {
        var prefs = WithAccount("ann", "secret");
        var before = prefs.GetString("PWD");
        using var s = OnLoginPage(_content, prefs);
        s.Press("SignInClicked");
        s.Type("si_userName", id);
        s.Type("si_password", pwd);
        s.Press("OkButtonClicked");
        s.FinishHash();
        Assert.Equal(enters, s.Shown("loadPage"));
        if (enters)
        {
            Assert.Equal(("ann", "secret"), (Engine.userId, Engine.password));
            // A successful sign-in stores a fresh record for the same password: the text changes
            // but still verifies. A refused one leaves the old record as it was.
            Assert.NotEqual(before, prefs.GetString("PWD"));
            Assert.True(PasswordHash.Verify("secret", prefs.GetString("PWD")));
            return;
        }
        Assert.True(s.Shown("signInPage") && s.Shown("alert"));
        // A wrong ID and a wrong password end in the same message.
        Assert.Equal(LoginController.WrongSignInMessage, s.Login.alertText!.Text);
        Assert.Equal(before, prefs.GetString("PWD"));
        Assert.Null(Engine.password);
        s.Press("CloseAlertClicked");
        Assert.False(s.Shown("alert"));
    }

    /// <summary>
    /// The first press has an empty password and must raise no alert. The second has both fields
    /// but no stored account, and its alert is expected within the frame Press runs, without
    /// waiting for a hash.
    /// </summary>
    [Fact]
    public void Sign_in_without_an_account_on_the_device_is_refused_and_empty_fields_do_nothing()
    {
        using var s = OnLoginPage(_content);
        s.Press("SignInClicked");
        s.Type("si_userName", "ann");
        s.Press("OkButtonClicked");
        Assert.False(s.Shown("alert"));
        s.Type("si_password", "secret");
        s.Press("OkButtonClicked");
        Assert.True(s.Shown("alert"));
        Assert.False(s.Prefs.HasKey("UserID"));
    }

    /// <summary>
    /// The device holds one account: signing up as "ann" again is refused and keeps the old
    /// password, while "bob" overwrites both keys.
    /// </summary>
    [Theory]
    [InlineData("ann", false)]
    [InlineData("bob", true)]
    public void Sign_up_refuses_the_user_ID_stored_here_and_a_new_one_replaces_the_account(string id, bool enters)
    {
        var prefs = WithAccount("ann", "secret");
        using var s = OnLoginPage(_content, prefs);
        s.Type("userName", id);
        s.Type("password", "other");
        s.Press("OnSinupClicked");
        s.FinishHash();
        Assert.Equal(enters, s.Shown("loadPage"));
        if (!enters)
        {
            Assert.Equal(LoginController.TakenUserIdMessage, s.Login.alertText!.Text);
            Assert.True(PasswordHash.Verify("secret", prefs.GetString("PWD")));
            return;
        }
        Assert.Equal("bob", prefs.GetString("UserID"));
        Assert.True(PasswordHash.Verify("other", prefs.GetString("PWD")));
    }

    /// <summary>
    /// Text likely to upset a field, a JSON file or a hash: control characters, a right-to-left
    /// override, joined emoji, a paste of 18,000 UTF-16 units (9 x 2,000) and two unpaired
    /// surrogate halves.
    /// </summary>
    public static TheoryData<string> HostileTyping() => new()
    {
        "a\u0000b\u001b[2J\r\n\t",
        "\u202Eevil\u202C \u05E9\u05DC\u05D5\u05DD",
        "\U0001F600\U0001F469\u200D\U0001F469\u200D\U0001F467 \u96EA",
        string.Concat(Enumerable.Repeat("paste-\U0001F3B2-", 2000)),
        "half\ud800pair\udc00",
    };

    // Typed through the fields as a player types, so the field's own limit applies; the account goes through
    // prefs.json on disk and is read afresh by the next start.
    [Theory]
    [MemberData(nameof(HostileTyping))]
    public void Any_typed_text_signs_up_is_stored_as_typed_and_signs_in_again(string typed)
    {
        // The work sits in its own method so that both games are disposed by the time the
        // directory is deleted, also when an assertion fails.
        var dir = Directory.CreateTempSubdirectory("talefold-login-").FullName;
        try { SignUpThenSignIn(typed, Path.Combine(dir, "prefs.json")); }
        finally { Directory.Delete(dir, recursive: true); }
    }

    private void SignUpThenSignIn(string typed, string prefsPath)
    {
        var prefs = new FilePreferences(prefsPath);
        string id, pwd;
        // The block ends the first game before the next start opens the same file.
        using (var s = OnLoginPage(_content, prefs))
        {
            foreach (var field in new[] { "userName", "password" })
            {
                // The tap makes this field the one that receives TextInput. Type would set the
                // text directly and bypass the limit under test.
                s.Press(field);
                s.World.TextInput(typed);
                s.Frame();
            }
            // Reads back what the field kept, which may be shorter than what was typed; the stored
            // account is compared with this.
            id = s.Find("userName").GetComponent<Platform.Ui.InputField>()!.Text;
            pwd = s.Find("password").GetComponent<Platform.Ui.InputField>()!.Text;
            Assert.NotEmpty(id);
            // Counts text elements, not chars, so a family emoji built from joined parts is one of
            // the 32.
            Assert.InRange(new System.Globalization.StringInfo(pwd).LengthInTextElements, 1, 32);
            s.Press("OnSinupClicked");
            s.FinishHash();
            Assert.True(s.Shown("loadPage"));
            Assert.Equal(id, prefs.GetString("UserID"));
            Assert.True(PasswordHash.Verify(pwd, prefs.GetString("PWD")));
        }
        using var again = OnLoginPage(_content, new FilePreferences(prefsPath));
        // The stored ID is already in Engine before anyone signs in.
        Assert.Equal(id, Talefold.Story.Engine.userId);
        again.Press("SignInClicked");
        again.Type("si_userName", id);
        again.Type("si_password", pwd);
        again.Press("OkButtonClicked");
        again.FinishHash();
        Assert.True(again.Shown("loadPage"));
    }

    [Fact]
    public void The_page_waits_for_the_hash_and_ignores_its_buttons_meanwhile()
    {
        using var s = OnLoginPage(_content);
        // Slow enough that the hash cannot finish within the frames below.
        s.Login.passwordIterations = 3_000_000;
        s.Type("userName", "ann");
        s.Type("password", "secret");
        s.Press("OnSinupClicked");
        Assert.True(s.Login.IsBusy);
        Assert.True(s.Shown("waitObj") && s.Shown("loginPage"));
        // Calls the handlers directly, because Press insists on a button that a tap can reach,
        // while the check here is that the handlers themselves do nothing while busy.
        s.Login.GuestUserClicked();
        s.Login.BackButtonClicked();
        Assert.True(s.Shown("loginPage"));
        // Guest entry with both fields filled leaves the ID null, so "ann" shows that the guest
        // call was ignored.
        Assert.Equal("ann", Engine.userId);
        s.FinishHash();
        Assert.Equal((false, true), (s.Shown("loginPage"), s.Shown("loadPage")));
        Assert.True(PasswordHash.Verify("secret", s.Prefs.GetString("PWD")));
    }

    /// <summary>
    /// No FinishHash here: the preferences are read right after Quit, so Quit itself must wait for
    /// the hash and store its result. The raised count keeps the hash running until then.
    /// </summary>
    [Fact]
    public void A_quit_waits_for_a_hash_still_running_and_stores_it()
    {
        using var s = OnLoginPage(_content);
        s.Login.passwordIterations = 200_000;
        s.Type("userName", "ann");
        s.Type("password", "secret");
        s.Press("OnSinupClicked");
        Assert.True(s.Login.IsBusy);
        s.World.Quit();
        Assert.Equal("ann", s.Prefs.GetString("UserID"));
        Assert.True(PasswordHash.Verify("secret", s.Prefs.GetString("PWD")));
    }

    [Fact]
    public void The_sign_in_page_is_hidden_each_time_the_login_page_is_shown_and_no_password_is_logged()
    {
        using var s = OnLoginPage(_content);
        s.Press("SignInClicked");
        s.Press("CloseSignInClicked");
        s.Press("SignInClicked");
        // Leaves the sign-in page open and brings the login page back through the rules. The
        // handlers are called directly because the rules page, with its buttons, is hidden at this
        // point.
        s.UI.DeclineRuleClicked();
        s.UI.AcceptRuleClicked();
        Assert.False(s.Shown("signInPage"));
        s.Type("userName", "ann");
        s.Type("password", "hunter2-secret");
        s.Press("OnSinupClicked");
        s.FinishHash();
        var hash = s.Prefs.GetString("PWD");
        Assert.DoesNotContain(s.Game.LogSink.Lines, l => l.Contains("hunter2-secret", StringComparison.Ordinal) || l.Contains(hash, StringComparison.Ordinal));
    }
}
