using System.Numerics;
using Talefold.Account;
using Talefold.Platform.Net;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using static Talefold.Scene.SceneParts;

namespace Talefold.Scene;

/// <summary>The account parts of the scene: the social sign-in on the login page and its code window; the network clients.</summary>
public static class AccountSceneBuilder
{
    /// <summary>
    /// Registers the main-thread queue, the social-login client and the cloud database client, made
    /// from the settings: no address, app ID or credential is built in.
    /// </summary>
    public static void RegisterClients(World world, GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(settings);
        var mainThread = new MainThreadQueue();
        world.Register(mainThread);
        world.Register(new DeviceLoginClient(
            new SocialLoginOptions(settings.SocialAppId, settings.SocialClientToken, settings.SocialBaseUrl, settings.SocialApiVersion),
            mainThread));
        world.Register(new CloudDatabaseClient(
            new CloudDatabaseOptions(settings.DatabaseUrl, settings.DatabaseCredential, CloudDatabaseOptions.DefaultTimeout)));
    }

    /// <summary>Adds <see cref="FaceBookLogin"/> to the login page, with the window that shows the login code.</summary>
    public static FaceBookLogin Build(SceneObject loginPage)
    {
        ArgumentNullException.ThrowIfNull(loginPage);
        var fb = loginPage.AddComponent(new FaceBookLogin());

        // Last child of the page, so it draws over the page's own buttons and takes their taps.
        var window = Placed(loginPage, "fbCodeWindow", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(620, 560), active: false);
        Panel(window, UiArt.Window, UiArt.WindowBorder, raycast: true);
        var title = Text(Placed(window, "title", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(540, 60), new Vector2(0, 50)),
            "Sign in with Facebook", 34, TextAlign.Center, bold: true);
        title.VerticalAlign = VerticalAlign.Middle;
        Text(Placed(window, "visitHint", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(540, 44), new Vector2(0, 130)),
            "On your phone or computer, visit", 26, TextAlign.Center);
        fb.codeAddress = Text(Placed(window, "codeAddress", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(540, 44), new Vector2(0, 180)),
            "", 28, TextAlign.Center);
        Text(Placed(window, "codeHint", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(540, 44), new Vector2(0, 240)),
            "and enter the code", 26, TextAlign.Center);
        fb.codeText = Text(Placed(window, "codeText", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(540, 80), new Vector2(0, 295)),
            "", 56, TextAlign.Center, bold: true);
        fb.codeText.VerticalAlign = VerticalAlign.Middle;
        Button(window, "cancelButton", "Cancel", new Vector2(0.5f, 1f), new Vector2(260, 80), new Vector2(0, -70), fb.CancelClicked);
        fb.codeWindow = window;
        return fb;
    }
}
