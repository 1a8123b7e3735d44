using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Scene;
using Talefold.Platform.Time;
using Talefold.Platform.Ui;
using Talefold.Screens;
using Talefold.Settings;
using Talefold.Story;

namespace Talefold.Account;

/// <summary>
/// Signing in with the social-login service, on the login page. A press initialises the client once,
/// logs the player in through login for devices (the game shows the code and the address to visit in
/// its own window, with a Cancel button), asks for the player's first name, makes it the user ID and
/// enters the game. The identity lives in memory only: the password is set empty, so nothing is stored.
///
/// <para>Order: <see cref="FaceBookLoginClicked"/> → <see cref="onInitComplete"/> →
/// <see cref="TryCallFBLogin"/> (skipped while a login is still valid) → <see cref="onLoginSuccess"/> →
/// <see cref="onGetProfileName"/>. Every step logs a "[FB] " line.</para>
///
/// <para>Threads: the client answers on background tasks and posts its callbacks to the world's
/// <see cref="MainThreadQueue"/>, which the world runs at the start of every frame.
/// Hiding the page cancels a login that is waiting for the player, and answers that come back for it are dropped.</para>
/// </summary>
public sealed class FaceBookLogin : Component
{
    private GameState State => World.Get<GameState>();

    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];
    private static readonly string[] PublishPermissions = ["publish_actions"];
    private const string ProfileQuery = "me?fields=first_name";

    public string? playerFBId;
    public string? playerFBName;

    /// <summary>The window that shows the login code while the player approves it elsewhere.</summary>
    public SceneObject? codeWindow;
    public Label? codeText;
    public Label? codeAddress;

    // Counts the times the page was hidden. An answer that arrives for an earlier showing of the page is
    // dropped: a player who went back must not be carried into the game when the page is next shown.
    private int _showing;

    private DeviceLoginClient? Client => Object.World?.TryGet<DeviceLoginClient>();


    public override void OnHidden()
    {
        _showing++;
        var client = Client;
        if (client is { IsLoginInProgress: true }) client.Cancel();
        codeWindow?.SetActive(false);
    }

    public void FaceBookLoginClicked()
    {
        var client = Client;
        if (client == null) return;
        if (client.IsInitialized) onInitComplete();
        else client.Init(ForThisShowing(onInitComplete));
    }

    public void onInitComplete()
    {
        var client = Client;
        if (client == null || !client.IsInitialized)
        {
            Log.Info("[FB] [onInitComplete] ..... ERROR!");
            return;
        }
        Log.Info("[FB] [onInitComplete] ..... OK!");
        client.ActivateApp();
        if (client.IsLoggedIn) onLoginSuccess(null);
        else TryCallFBLogin();
    }

    public void TryCallFBLogin()
    {
        var perms = new List<string>(ReadPermissions);
        Client?.LogInWithReadPermissions(perms, ForThisShowing<DeviceCodePrompt>(ShowCode), ForThisShowing<LoginResult>(onLoginSuccess));
    }

    /// <summary>
    /// Runs when the login ends however it ended: the result is not examined, and a failed login's
    /// profile request simply answers with an error.
    /// </summary>
    public void onLoginSuccess(LoginResult? result)
    {
        codeWindow?.SetActive(false);
        // The result's text form never carries the access token.
        Log.Info("[FB] [onLoginSuccess] ..... OK!" + result?.ToString());
        Client?.Api(ProfileQuery, ForThisShowing<GraphResult>(onGetProfileName));
    }

    public void onGetProfileName(GraphResult result)
    {
        if (result.Error.Length != 0 || result.RawResult is null) return;
        // The client refuses an answer without an id, but the record must never be half-made.
        if (!result.ResultDictionary.TryGetValue("id", out var id)) return;
        Log.Info("[FB] [onGetProfileName] ..... OK!");
        playerFBId = id;
        foreach (var (key, value) in result.ResultEntries)
        {
            if (key != "first_name")
            {
                playerFBId = value;
                continue;
            }
            playerFBName = value;
            break;
        }
        Log.Info("user_name" + playerFBId + "--" + playerFBName);
        State.UserId = playerFBName;
        State.Password = "";
        World.TryGet<LoginController>()?.StoreIdentity(null);
        World.TryGet<UIManager>()?.EnterToGame();
    }

    public void onHideVorla(bool isGameShown) =>
        Log.Info("[FB] [onHideVorla] Is Game Showing? " + (isGameShown ? "True" : "False"));

    public void TryCallFBLoginForPublish()
    {
        var perms = new List<string>(PublishPermissions);
        Client?.LogInWithPublishPermissions(perms, ShowCode, HandleResult);
    }

    public void HandleResult(LoginResult result)
    {
        codeWindow?.SetActive(false);
    }

    public void onDeepLinkCallback(string? url)
    {
        if (string.IsNullOrEmpty(url)) return;
        var query = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Query : "";
        // A deep link may carry a token; it is logged with credentials hidden.
        Log.Error("result.Url : " + GameSettings.HideCredentials(url));
        Log.Error("result.Url Index : " + query.IndexOf("request_ids", StringComparison.Ordinal).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The code window's Cancel button: ends the login, which then reports Cancelled.</summary>
    public void CancelClicked()
    {
        codeWindow?.SetActive(false);
        Client?.Cancel();
    }

    private Action ForThisShowing(Action callback)
    {
        var showing = _showing;
        return () =>
        {
            if (showing == _showing) callback();
        };
    }

    private Action<T> ForThisShowing<T>(Action<T> callback)
    {
        var showing = _showing;
        return value =>
        {
            if (showing == _showing) callback(value);
        };
    }

    private void ShowCode(DeviceCodePrompt prompt)
    {
        if (codeText != null) codeText.Text = prompt.UserCode;
        if (codeAddress != null) codeAddress.Text = prompt.VerificationUri.AbsoluteUri;
        codeWindow?.SetActive(true);
    }
}
