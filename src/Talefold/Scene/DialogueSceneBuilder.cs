using System.Numerics;
using Talefold.Art;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;
using static Talefold.Scene.SceneParts;
using Talefold.Strings;

namespace Talefold.Scene;

/// <summary>The answer window, name entry, banner and counters of the game page.</summary>
public static class DialogueSceneBuilder
{
    /// <summary>Longest player name, counted in characters as a reader sees them.</summary>
    public const int NameMaxLength = 24;

    public static AnswerUI BuildAnswerWindow(SceneObject page, GameUIManager gm)
    {
        var window = Stretched(page, "answerUI", active: false);
        // A soft shade over the stage draws the eye to the answers; it also keeps taps off the stage.
        window.AddComponent(new Image { Color = new Color(0.08f, 0.05f, 0.12f, 0.35f), RaycastTarget = true });
        // No cancel: Escape never closes the answers; the digits choose them.
        window.AddComponent(new KeyScope { PressesFocus = false });
        var ui = window.AddComponent(new AnswerUI { gUIManager = gm });
        ui.twoAnswer = Layout(window, "twoAnswer", 2, ui);
        ui.threeAnswer = Layout(window, "threeAnswer", 3, ui);
        return ui;
    }

    private static SceneObject Layout(SceneObject window, string name, int count, AnswerUI ui)
    {
        var layout = Stretched(window, name, active: false);
        const float height = 136, gap = 22;
        for (var i = 0; i < count; i++)
        {
            var n = i + 1;
            var y = (i - (count - 1) / 2f) * (height + gap);
            var o = Placed(layout, $"answer{n}", new Vector2(0.5f, 0.42f), new Vector2(0.5f, 0.5f), new Vector2(664, height), new Vector2(0, y));
            var panel = Panel(o, UiArt.Answer, UiArt.AnswerBorder);
            // Equal side margins keep a centred answer centred whether or not the price badge is shown;
            // three lines of the longest answers fit between them.
            var textObj = Stretched(o, "answerText");
            textObj.Margin = new Vector4(100, 16, 100, 20);
            var text = Text(textObj, "", 27, TextAlign.Center);
            text.Color = UiArt.Ink;
            text.VerticalAlign = VerticalAlign.Middle;
            text.LineSpacing = 1.2f;
            var heart = Placed(o, "heartImg", new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(44, 44), new Vector2(-62, -16));
            heart.AddComponent(new Image { Picture = UiArt.Heart, PreserveAspect = true });
            var priceObj = Placed(o, "price", new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(70, 34), new Vector2(-62, 20));
            var price = Text(priceObj, "", 26, TextAlign.Center, bold: true);
            price.Color = UiArt.Rose;
            price.VerticalAlign = VerticalAlign.Middle;
            o.AddComponent(new AnswerObj { heartImg = heart, answerText = text, price = price, panel = panel });
            o.AddComponent(new Button(() => ui.AnswerSelected(n)) { Caption = text });
        }
        return layout;
    }

    public static NameInputUI BuildNameEntry(SceneObject page, GameUIManager gm)
    {
        var window = Stretched(page, "nameInputUI", active: false);
        window.AddComponent(new Image { Color = new Color(0.08f, 0.05f, 0.12f, 0.45f), RaycastTarget = true });
        var panelObj = Placed(window, "panel", new Vector2(0.5f, 0.42f), new Vector2(0.5f, 0.5f), new Vector2(640, 420));
        Panel(panelObj, UiArt.Window, UiArt.WindowBorder, raycast: true);
        var title = Text(Placed(panelObj, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(540, 60), new Vector2(0, 56)), StringTable.Text(UiKeys.NameTitle), 36, TextAlign.Center, bold: true);
        title.Color = UiArt.Ink;
        var hint = Text(Placed(panelObj, "hint", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(540, 40), new Vector2(0, 118)), StringTable.Text(UiKeys.NameHint), 22, TextAlign.Center);
        hint.Color = UiArt.Ink.WithAlpha(0.7f);
        var field = Field(panelObj, "nameInput", new Vector2(0.5f, 0.55f), new Vector2(500, 88), StringTable.Text(UiKeys.NamePlaceholder), masked: false, NameMaxLength);
        window.AddComponent(new KeyScope { PressesFocus = false, DefaultFocus = field.Object });
        var ui = window.AddComponent(new NameInputUI { gUIManager = gm, nameInput = field });
        field.OnSubmit = _ => ui.OkClicked();
        Button(panelObj, "OkClicked", StringTable.Text(UiKeys.CommonOk), new Vector2(0.5f, 1), new Vector2(240, 96), new Vector2(0, -78), ui.OkClicked);
        return ui;
    }

    public static NotificationViewController BuildBanner(SceneObject page)
    {
        // Tall enough for four lines: the longest phone messages in the story take three or four.
        var banner = Placed(page, "notificationObj", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(684, 200), new Vector2(0, 100), active: false);
        Panel(banner, UiArt.Banner, UiArt.BannerBorder, raycast: true);
        var icon = Placed(banner, "icon", new Vector2(0, 0), new Vector2(0, 0), new Vector2(68, 68), new Vector2(38, 30));
        icon.AddComponent(new Image { Picture = UiArt.BannerIcon, PreserveAspect = true });
        var from = Text(Placed(banner, "title", new Vector2(0, 0), new Vector2(0, 0), new Vector2(500, 30), new Vector2(124, 28)), StringTable.Text(UiKeys.BannerFrom), 19, TextAlign.Left, bold: true);
        from.Color = UiArt.Ink.WithAlpha(0.55f);
        from.VerticalAlign = VerticalAlign.Middle;
        var textObj = Placed(banner, "notifiText", new Vector2(0, 0), new Vector2(0, 0), new Vector2(512, 120), new Vector2(124, 60));
        var text = Text(textObj, "", 23);
        text.Color = UiArt.Ink;
        text.LineSpacing = 1.22f;
        var anim = banner.AddComponent(new ClipPlayer(
            new Clip("dropdown", 0.45f) { Offset = (new Vector2(0, -220), Vector2.Zero), Alpha = (0f, 1f) },
            new Clip("disapear", 0.9f) { Alpha = (1f, 0f) }) { FadesGroup = true });
        var controller = banner.AddComponent(new NotificationViewController { notifiText = text, anim = anim });
        banner.AddComponent(new Button(controller.OnClickNotification));
        return controller;
    }

    /// <summary>The heart and ticket counters at the top right of a page.</summary>
    public static (Label Hearts, Label Tickets) BuildCounters(SceneObject page, string name = "counters")
    {
        var bar = Placed(page, name, new Vector2(1, 0), new Vector2(1, 0), new Vector2(352, 84), new Vector2(-18, 20));
        // Each icon overhangs the left end of its pill; the gap between the pills leaves room for the second one.
        var hearts = Counter(bar, "heart", UiArt.Heart, new Vector2(28, 0));
        var tickets = Counter(bar, "ticket", UiArt.Ticket, new Vector2(212, 0));
        bar.AddComponent(new NotificationManager { heartCnt = hearts, ticketCnt = tickets });
        return (hearts, tickets);
    }

    private static Label Counter(SceneObject bar, string name, string icon, Vector2 at)
    {
        var pill = Placed(bar, name + "Counter", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(140, 60), at);
        pill.AddComponent(new Image { Picture = UiArt.Counter, NineSlice = UiArt.CounterBorder, BorderScale = 60f / 72f });
        var iconObj = Placed(pill, name + "Icon", new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(60, 60), new Vector2(4, -1));
        iconObj.AddComponent(new Image { Picture = icon, PreserveAspect = true });
        var labelObj = Placed(pill, name + "Count", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(96, 46), new Vector2(34, -2));
        var label = Text(labelObj, "0", 27, TextAlign.Center, bold: true);
        label.Color = Color.White;
        label.VerticalAlign = VerticalAlign.Middle;
        return label;
    }
}
