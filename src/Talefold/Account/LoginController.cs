using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Screens;
using Talefold.Story;
using Talefold.Strings;

namespace Talefold.Account;

/// <summary>
/// The login page: enter as a guest, sign up, or sign in with the account kept on this device (the social
/// sign-in has its own component). Every way in ends in <see cref="UIManager.EnterToGame"/>.
/// The account lives in the preferences: "UserID" as typed and "PWD" as a salted hash (<see cref="PasswordHash"/>).
/// Hashing takes a good part of a second, so it runs off the frame loop; until its result is back on the
/// frame loop the page is busy: it shows its wait notice and ignores its buttons. Lifecycle: shown (the
/// sign-in sub-page and the alert are hidden), quit (waits for a hash still running and stores it).
/// </summary>
public sealed class LoginController : Component
{
    private GameState State => World.Get<GameState>();

    public static string WrongSignInMessage => StringTable.Text(UiKeys.LoginWrongSignIn);
    public static string TakenUserIdMessage => StringTable.Text(UiKeys.LoginTakenUserId);
    public const string UserIdKey = "UserID";
    public const string PasswordKey = "PWD";

    /// <summary>The login page of the current scene; set when the scene is built, so the game state reaches it.</summary>
    public static LoginController? share => World.Current?.TryGet<LoginController>();

    public InputField userName = null!;
    public InputField password = null!;
    public InputField si_userName = null!;
    public InputField si_password = null!;
    public SceneObject signInPage = null!;
    public SceneObject alert = null!;
    public Label? alertText;

    /// <summary>Shown while a hash is being worked out.</summary>
    public SceneObject? waitObj;

    public string guestUserId = "wren";
    public string guestPassword = "wren";
    public int passwordIterations = 600_000;

    private PendingHash? _pending;

    /// <summary>True while a hash is being worked out; the page ignores its buttons meanwhile.</summary>
    public bool IsBusy => _pending != null;

    /// <summary>The hash still running, or null; tests wait on it.</summary>
    public Task? PendingWork => _pending?.Work;

    public override void OnShown()
    {
        signInPage.SetActive(false);
        alert.SetActive(false);
    }

    public override void OnQuit()
    {
        var pending = _pending;
        if (pending == null) return;
        // The player asked for this account; do not lose it because the window closed mid-hash.
        try { pending.Work.Wait(); }
        catch (AggregateException) { }
        pending.Persist();
    }

    public void GuestUserClicked()
    {
        if (IsBusy) return;
        if (userName.Text.Length == 0 || password.Text.Length == 0)
        {
            State.UserId = guestUserId;
            State.Password = guestPassword;
        }
        StoreIdentity(EnterGame);
    }

    public void OnSinupClicked()
    {
        if (IsBusy) return;
        var id = userName.Text;
        var pwd = password.Text;
        if (id.Length == 0 || pwd.Length == 0) return;
        var prefs = World.Get<IPreferences>();
        if (prefs.HasKey(UserIdKey) && prefs.GetString(UserIdKey) == id)
        {
            ShowAlert(TakenUserIdMessage);
            return;
        }
        State.UserId = id;
        State.Password = pwd;
        StoreIdentity(EnterGame);
    }

    public void SignInClicked() => signInPage.SetActive(true);

    /// <summary>The sign-in sub-page's close button: back to the login page.</summary>
    public void CloseSignInClicked()
    {
        if (IsBusy) return;
        signInPage.SetActive(false);
    }

    public void OkButtonClicked()
    {
        if (IsBusy) return;
        var id = si_userName.Text;
        var pwd = si_password.Text;
        if (id.Length == 0 || pwd.Length == 0) return;
        var prefs = World.Get<IPreferences>();
        if (!prefs.HasKey(UserIdKey) || prefs.GetString(UserIdKey) != id || !prefs.HasKey(PasswordKey))
        {
            ShowAlert(WrongSignInMessage);
            return;
        }
        var stored = prefs.GetString(PasswordKey);
        var iterations = passwordIterations;
        // One trip off the loop: check the password, and on success make the fresh record that is stored.
        Run(() => PasswordHash.Verify(pwd, stored) ? PasswordHash.Hash(pwd, iterations) : null,
            persist: hash =>
            {
                if (hash != null) Write(prefs, id, hash);
            },
            then: hash =>
            {
                if (hash == null)
                {
                    ShowAlert(WrongSignInMessage);
                    return;
                }
                State.UserId = id;
                State.Password = pwd;
                EnterGame();
            });
    }

    public void BackButtonClicked()
    {
        if (IsBusy) return;
        World.TryGet<UIManager>()?.DeclineRuleClicked();
    }

    /// <summary>The alert's OK button.</summary>
    public void CloseAlertClicked() => alert.SetActive(false);

    /// <summary>The social sign-in button: handed to the page's <see cref="FaceBookLogin"/>.</summary>
    public void FaceBookLoginClicked()
    {
        if (IsBusy) return;
        Object.GetComponent<FaceBookLogin>()?.FaceBookLoginClicked();
    }

    /// <summary>An older sign-up button; it does nothing.</summary>
    public void SingUpFaceBookClicked()
    {
    }

    /// <summary>
    /// Stores the current identity (<see cref="State.UserId"/>, <see cref="State.Password"/>) as the game
    /// state's save of the account does: nothing while either is empty, otherwise "UserID" and a fresh hash in
    /// "PWD", worked out off the frame loop.
    /// </summary>
    public static void SaveUserInfo() => share?.StoreIdentity(null);

    /// <summary>Stores the current identity, then runs <paramref name="then"/> on the frame loop.</summary>
    public void StoreIdentity(Action? then)
    {
        var id = State.UserId;
        var pwd = State.Password;
        if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(pwd))
        {
            then?.Invoke();
            return;
        }
        if (IsBusy)
        {
            // A store already running holds the page; this one would race it for "PWD".
            Log.Warning("The account is already being stored; the second request was dropped.");
            return;
        }
        var prefs = World.Get<IPreferences>();
        var iterations = passwordIterations;
        Run(() => PasswordHash.Hash(pwd, iterations), persist: hash => Write(prefs, id, hash), then: _ => then?.Invoke());
    }

    private static void Write(IPreferences prefs, string id, string hash)
    {
        prefs.SetString(UserIdKey, id);
        prefs.SetString(PasswordKey, hash);
        prefs.Save();
    }

    private void EnterGame() => World.TryGet<UIManager>()?.EnterToGame();

    private void ShowAlert(string message)
    {
        if (alertText != null) alertText.Text = message;
        alert.SetActive(true);
    }

    private void Run(Func<string?> work, Action<string> persist, Action<string?> then)
    {
        var world = World;
        var scheduler = world.TryGet<TaskScheduler>() ?? TaskScheduler.Default;
        var pending = new PendingHash(Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler), persist);
        _pending = pending;
        waitObj?.SetActive(true);
        // The result comes back through the world's queue, on the next frame, however the work was run.
        pending.Work.ContinueWith(_ => world.Post(() => Finish(pending, then)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void Finish(PendingHash pending, Action<string?> then)
    {
        if (_pending != pending) return;
        _pending = null;
        waitObj?.SetActive(false);
        if (pending.Work.IsFaulted)
        {
            // The exception says nothing of the password, but the password is not logged in any case.
            Log.Error($"The account could not be stored: {pending.Work.Exception?.GetBaseException().GetType().Name}");
            ShowAlert(StringTable.Text(UiKeys.LoginFailed));
            return;
        }
        pending.Persist();
        then(pending.Work.Result);
    }

    /// <summary>A hash being worked out, and how to store it once: on the frame loop, or at quit.</summary>
    private sealed class PendingHash
    {
        private readonly Action<string> _persist;
        private bool _persisted;

        public PendingHash(Task<string?> work, Action<string> persist)
        {
            Work = work;
            _persist = persist;
        }

        public Task<string?> Work { get; }

        public void Persist()
        {
            if (_persisted || !Work.IsCompletedSuccessfully || Work.Result == null) return;
            _persisted = true;
            _persist(Work.Result);
        }
    }
}
