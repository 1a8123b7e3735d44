/*
 * Builds the overlay widgets on the page object it is handed and wires them to the components that
 * run them. Each public method works alone, with no shared state, and returns the component or
 * labels it made. Where there are buttons, the component is created first, because the click
 * handlers are bound to that instance. The answer window, name entry and banner start inactive, so
 * something else has to activate them.
 */
using System.Numerics;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;
using static Talefold.Scene.SceneParts;

namespace Talefold.Scene;

/// <summary>
/// The answer window, name entry, banner and counters of the game page. A first version with simple
/// widgets; the dialogue work takes it over and keeps the method names.
/// </summary>
public static class DialogueSceneBuilder
{
    public static AnswerUI BuildAnswerWindow(SceneObject page, GameUIManager gm)
    {
        var window = Stretched(page, "answerUI", active: false);
        var ui = window.AddComponent(new AnswerUI { gUIManager = gm });
        // Both layouts start inactive under an inactive window, so an answer shows only once the
        // window and one layout are active.
        ui.twoAnswer = Layout(window, "twoAnswer", 2, ui);
        ui.threeAnswer = Layout(window, "threeAnswer", 3, ui);
        return ui;
    }

    /// <summary>
    /// Builds one column of answer buttons, all reporting to the same AnswerUI with a number that
    /// starts at 1.
    /// </summary>
    private static SceneObject Layout(SceneObject window, string name, int count, AnswerUI ui)
    {
        var layout = Stretched(window, name, active: false);
        for (var i = 0; i < count; i++)
        {
            // A fresh copy for the click handler: capturing i itself would give every button its
            // value after the loop.
            var n = i + 1;
            // Rows are 140 apart and centred on the anchor: two answers sit at -70 and 70, three
            // at -140, 0 and 140. Dividing by 2f matters, since integer division would shift the
            // pair to 0 and 140.
            var button = Button(layout, $"answer{n}", "", new Vector2(0.5f, 0.45f), new Vector2(600, 110), new Vector2(0, (i - (count - 1) / 2f) * 140), () => ui.AnswerSelected(n));
            // Measured inward from the button's right edge, the price takes 10 to 70 and the heart
            // 70 to 118, so they touch without overlapping.
            var heart = Placed(button.Object, "heartImg", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(48, 48), new Vector2(-70, 0));
            heart.AddComponent(new Image { Picture = UiArt.Heart, PreserveAspect = true });
            var price = Text(Placed(button.Object, "price", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(60, 48), new Vector2(-10, 0)), "", 28, TextAlign.Right);
            button.Object.AddComponent(new AnswerObj { heartImg = heart, answerText = button.Caption!, price = price });
        }
        return layout;
    }

    public static NameInputUI BuildNameEntry(SceneObject page, GameUIManager gm)
    {
        var window = Placed(page, "nameInputUI", new Vector2(0.5f, 0.45f), new Vector2(0.5f, 0.5f), new Vector2(640, 360), active: false);
        Panel(window, UiArt.Window, UiArt.WindowBorder, raycast: true);
        Text(Placed(window, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(580, 60), new Vector2(0, 30)), "What is your name?", 34, TextAlign.Center);
        var fieldObj = Placed(window, "nameInput", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(520, 80));
        Panel(fieldObj, UiArt.Input, UiArt.InputBorder);
        // Input is capped at 16 characters here.
        var field = fieldObj.AddComponent(new InputField { Placeholder = "Your name", MaxLength = 16 });
        var ui = window.AddComponent(new NameInputUI { gUIManager = gm, nameInput = field });
        Button(window, "okButton", "OK", new Vector2(0.5f, 1), new Vector2(220, 80), new Vector2(0, -70), ui.OkClicked);
        return ui;
    }

    public static NotificationViewController BuildBanner(SceneObject page)
    {
        var banner = Placed(page, "notificationObj", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(660, 120), new Vector2(0, 110), active: false);
        Panel(banner, UiArt.Banner, UiArt.BannerBorder);
        var text = Text(Stretched(banner, "notifiText"), "", 28, TextAlign.Center);
        text.VerticalAlign = VerticalAlign.Middle;
        // Clips are played by name, so the spelling "disapear" must match its callers. The first
        // slides the banner from 140 above its resting place while fading it in.
        var anim = banner.AddComponent(new ClipPlayer(
            new Clip("dropdown", 0.4f) { Offset = (new Vector2(0, -140), Vector2.Zero), Alpha = (0f, 1f) },
            new Clip("disapear", 0.9f) { Alpha = (1f, 0f) }) { FadesGroup = true });
        var controller = banner.AddComponent(new NotificationViewController { notifiText = text, anim = anim });
        // The button sits on the banner object itself, making the whole banner clickable.
        banner.AddComponent(new Button(controller.OnClickNotification));
        return controller;
    }

    /// <summary>The heart and ticket counters at the top of the page.</summary>
    public static (Label Hearts, Label Tickets) BuildCounters(SceneObject page)
    {
        // The four children fill the 300 width from the left: heart 0 to 48, its count 56 to 146,
        // ticket 150 to 198, its count 206 to 296.
        var bar = Placed(page, "counters", new Vector2(1, 0), new Vector2(1, 0), new Vector2(300, 70), new Vector2(-20, 20));
        var heartIcon = Placed(bar, "heartIcon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(48, 48));
        heartIcon.AddComponent(new Image { Picture = UiArt.Heart, PreserveAspect = true });
        var hearts = Text(Placed(bar, "heartCount", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(90, 48), new Vector2(56, 0)), "0", 30);
        var ticketIcon = Placed(bar, "ticketIcon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(150, 0));
        ticketIcon.AddComponent(new Image { Picture = UiArt.Ticket, PreserveAspect = true });
        var tickets = Text(Placed(bar, "ticketCount", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(90, 48), new Vector2(206, 0)), "0", 30);
        // The manager holds the same two labels that are returned, so a text set through either
        // shows in both.
        bar.AddComponent(new NotificationManager { heartCnt = hearts, ticketCnt = tickets });
        return (hearts, tickets);
    }
}
