using System.Numerics;
using Talefold.Account;
using Talefold.Art;
using Talefold.Platform.Net;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Settings;
using static Talefold.Scene.SceneParts;
using Talefold.Strings;

namespace Talefold.Scene;

/// <summary>The account parts of the scene: the social sign-in on the login page and its code window; the network clients.</summary>
public static class AccountSceneBuilder
{
    /// <summary>Adds <see cref="FaceBookLogin"/> to the login page, with the window that shows the login code.</summary>
    public static FaceBookLogin Build(SceneObject loginPage)
    {
        ArgumentNullException.ThrowIfNull(loginPage);
        var fb = loginPage.AddComponent(new FaceBookLogin());

        // Last child of the page, so it draws over the page's own buttons; the shade over the whole page keeps
        // their taps off while the code is shown, as every other window does.
        var window = Stretched(loginPage, "fbCodeWindow", active: false);
        window.AddComponent(new Image { Picture = UiArt.White, Color = UiArt.Shade, RaycastTarget = true });
        var middle = new Vector2(0.5f, 0.5f);
        Panel(Placed(window, "panel", middle, middle, new Vector2(620, 600)), UiArt.Window, UiArt.WindowBorder, raycast: true);
        // Everything below is placed from the middle of the page, on the panel.
        var title = Text(Placed(window, "title", middle, middle, new Vector2(520, 60), new Vector2(0, -218)),
            StringTable.Text(UiKeys.SocialTitle), 34, TextAlign.Center, bold: true);
        title.Color = UiArt.Rose;
        title.VerticalAlign = VerticalAlign.Middle;
        Text(Placed(window, "visitHint", middle, middle, new Vector2(520, 40), new Vector2(0, -146)),
            StringTable.Text(UiKeys.SocialVisit), 25, TextAlign.Center).Color = UiArt.Ink.WithAlpha(0.75f);
        fb.codeAddress = Text(Placed(window, "codeAddress", middle, middle, new Vector2(520, 44), new Vector2(0, -100)),
            "", 27, TextAlign.Center, bold: true);
        fb.codeAddress.Color = UiArt.Ink;
        fb.codeAddress.VerticalAlign = VerticalAlign.Middle;
        fb.codeAddress.Wrap = false;
        Text(Placed(window, "codeHint", middle, middle, new Vector2(520, 40), new Vector2(0, -40)),
            "and enter this code:", 25, TextAlign.Center).Color = UiArt.Ink.WithAlpha(0.75f);
        // The code sits in a field-like box, the way a code to copy is shown.
        Panel(Placed(window, "codeBox", middle, middle, new Vector2(400, 110), new Vector2(0, 50)), UiArt.Input, UiArt.InputBorder);
        fb.codeText = Text(Placed(window, "codeText", middle, middle, new Vector2(380, 96), new Vector2(0, 50)),
            "", 54, TextAlign.Center, bold: true);
        fb.codeText.Color = UiArt.Ink;
        fb.codeText.VerticalAlign = VerticalAlign.Middle;
        fb.codeText.Wrap = false;
        var cancel = Placed(window, "CancelClicked", middle, middle, new Vector2(280, 96), new Vector2(0, 186));
        cancel.AddComponent(new Image { Picture = UiArt.ButtonSecondary, NineSlice = UiArt.ButtonBorder, BorderScale = 96f / 110f });
        var caption = Text(Stretched(cancel, "caption"), StringTable.Text(UiKeys.CommonCancel), 30, TextAlign.Center, bold: true);
        caption.Color = UiArt.Teal;
        caption.VerticalAlign = VerticalAlign.Middle;
        var cancelButton = cancel.AddComponent(new Button(fb.CancelClicked) { Caption = caption });
        window.AddComponent(new KeyScope { DefaultFocus = cancel, Cancel = cancelButton });
        fb.codeWindow = window;
        return fb;
    }
}
