/*
 * Builds the parts laid over the game page: the answer window, name entry, banner, history and
 * counters. Each builder adds an object tree under the page, wires its buttons to a component and
 * returns that component or its labels, which the caller stores. The windows and the banner start
 * hidden and the counters start shown; showing and hiding is left to the components. Positions
 * count from the anchor with y growing downward, so anchor (0, 0) is the top left and (1, 1) the
 * bottom right. AddReadingLook has to run after the answers, the history and the speaker box are
 * built, because it collects labels from them.
 */
using System.Numerics;
using Talefold.Art;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;
using Talefold.Settings;
using static Talefold.Scene.SceneParts;
using Talefold.Strings;

namespace Talefold.Scene;

/// <summary>The answer window, name entry, banner and counters of the game page.</summary>
public static class DialogueSceneBuilder
{
    /// <summary>Longest player name, counted in characters as a reader sees them.</summary>
    public const int NameMaxLength = 24;

    /// <summary>
    /// Both layouts are built up front, hidden inside a window that is hidden too. To put answers
    /// on screen, the window and one of its layouts must both be made active.
    /// </summary>
    public static AnswerUI BuildAnswerWindow(SceneObject page, GameUIManager gm)
    {
        var window = Stretched(page, "answerUI", active: false);
        // A soft shade over the stage draws the eye to the answers; it also keeps taps off the stage.
        window.AddComponent(new Image { Color = new Color(0.08f, 0.05f, 0.12f, 0.35f), RaycastTarget = true });
        // No cancel: Escape never closes the answers; the digits choose them.
        window.AddComponent(new KeyScope { PressesFocus = false });
        // The component has to exist before the layouts, because each answer button made in Layout
        // calls its AnswerSelected.
        var ui = window.AddComponent(new AnswerUI { gUIManager = gm });
        ui.twoAnswer = Layout(window, "twoAnswer", 2, ui);
        ui.threeAnswer = Layout(window, "threeAnswer", 3, ui);
        return ui;
    }

    /// <summary>
    /// Returns a hidden layout of count answer boxes stacked around one point, 42% of the way down
    /// the page. The boxes are direct children of the layout, which AddReadingLook relies on when
    /// it looks for them.
    /// </summary>
    private static SceneObject Layout(SceneObject window, string name, int count, AnswerUI ui)
    {
        var layout = Stretched(window, name, active: false);
        const float height = 136, gap = 22;
        for (var i = 0; i < count; i++)
        {
            // Doubles as the answer's 1-based number and as a copy for the click handler. A
            // handler that captured i would see the loop's final value in every box, since a for
            // loop has one shared variable.
            var n = i + 1;
            // Centres the stack on the anchor with a step of 136 + 22 = 158. Two answers sit at
            // -79 and 79; three sit at -158, 0 and 158. Dividing by 2f matters: integer division
            // would give 0 for two answers and push the pair off centre.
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
            // The heart and the price below it share a centre 62 units in from the right edge. The
            // price is 70 wide and so reaches from 27 to 97 units in, just inside the text's side
            // margin of 100. A wider badge needs a wider margin.
            var heart = Placed(o, "heartImg", new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(44, 44), new Vector2(-62, -16));
            heart.AddComponent(new Image { Picture = UiArt.Heart, PreserveAspect = true });
            var priceObj = Placed(o, "price", new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(70, 34), new Vector2(-62, 20));
            var price = Text(priceObj, "", 26, TextAlign.Center, bold: true);
            price.Color = UiArt.Rose;
            price.VerticalAlign = VerticalAlign.Middle;
            // Besides holding the parts of one answer, this component is the mark by which
            // AddReadingLook picks answers out of a layout's children.
            o.AddComponent(new AnswerObj { heartImg = heart, answerText = text, price = price, panel = panel });
            o.AddComponent(new Button(() => ui.AnswerSelected(n)) { Caption = text });
        }
        return layout;
    }

    /// <summary>
    /// The field is made first, then the component that reads it, and last the two ways to confirm,
    /// which both end in OkClicked: Enter in the field and the OK button.
    /// </summary>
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
        // The field is the default focus, so the keyboard is aimed at the name rather than at the
        // OK button.
        window.AddComponent(new KeyScope { PressesFocus = false, DefaultFocus = field.Object });
        var ui = window.AddComponent(new NameInputUI { gUIManager = gm, nameInput = field });
        // Set after the component is made, because the handler calls it. The submitted text is
        // ignored here; the component has its own reference to the field.
        field.OnSubmit = _ => ui.OkClicked();
        Button(panelObj, "OkClicked", StringTable.Text(UiKeys.CommonOk), new Vector2(0.5f, 1), new Vector2(240, 96), new Vector2(0, -78), ui.OkClicked);
        return ui;
    }

    /// <summary>
    /// The banner object carries the picture, the animation, the controller and the button
    /// together, so a tap anywhere on it goes to OnClickNotification.
    /// </summary>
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
        // The drop starts 220 units above the resting place. The banner rests from 100 to 300
        // units below the page top, so its lower 80 units would already be in view at the start;
        // the fade from 0 is what hides them. FadesGroup is set so that the text and icon fade
        // along with the panel.
        var anim = banner.AddComponent(new ClipPlayer(
            new Clip("dropdown", 0.45f) { Offset = (new Vector2(0, -220), Vector2.Zero), Alpha = (0f, 1f) },
            new Clip("disapear", 0.9f) { Alpha = (1f, 0f) }) { FadesGroup = true });
        var controller = banner.AddComponent(new NotificationViewController { notifiText = text, anim = anim });
        banner.AddComponent(new Button(controller.OnClickNotification));
        return controller;
    }

    /// <summary>
    /// The history window: a shade over the page (a tap on it closes the window) and a panel with a page of
    /// entries. It keeps the keyboard while shown; Escape closes it.
    /// </summary>
    public static HistoryUI BuildHistory(SceneObject page)
    {
        // Returns the component with its five entry slots and the empty note filled in, but with
        // no entries in them.
        var window = Stretched(page, "historyUI", active: false);
        window.AddComponent(new Image { Color = new Color(0.08f, 0.05f, 0.12f, 0.55f), RaycastTarget = true });
        var ui = window.AddComponent(new HistoryUI { answerColor = UiArt.Teal, textColor = UiArt.Ink });
        // The shade itself is the button that closes the window. It is not focusable, so the
        // keyboard does not stop on something that covers the whole page; keys close through the
        // scope's Cancel button instead.
        window.AddComponent(new Button(ui.Close) { Focusable = false });
        var panel = Placed(window, "panel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(660, 1100));
        // The panel takes the pointer, so a tap between its entries lands on the panel and not on
        // the closing shade behind it.
        Panel(panel, UiArt.Window, UiArt.WindowBorder, raycast: true);
        var title = Text(Placed(panel, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(520, 70), new Vector2(0, 50)), ReadingTexts.HistoryTitle, 38, TextAlign.Center, bold: true);
        title.Color = UiArt.Rose;
        title.VerticalAlign = VerticalAlign.Middle;
        var close = IconButton(panel, "CloseHistoryClicked", "Assets/UI/close", new Vector2(1, 0), new Vector2(72, 72), new Vector2(-72, 86), ui.Close);
        window.AddComponent(new KeyScope { PressesFocus = false, Cancel = close, ArrowsScroll = true });
        var list = Placed(panel, "list", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(540, HistoryUI.ListHeight), new Vector2(0, 140));
        for (var i = 0; i < 5; i++)
        {
            // All five slots start hidden at the same spot, the top left of the list, each a fifth
            // of the list high. They do not form a column until something gives them positions.
            var holder = Placed(list, $"entry{i}", Vector2.Zero, Vector2.Zero, new Vector2(540, HistoryUI.ListHeight / 5), active: false);
            var name = Text(Placed(holder, "name", Vector2.Zero, Vector2.Zero, new Vector2(540, HistoryUI.NameHeight)), "", 24, bold: true);
            name.Color = UiArt.Rose;
            name.VerticalAlign = VerticalAlign.Middle;
            name.Wrap = false;
            var text = Text(Placed(holder, "text", Vector2.Zero, Vector2.Zero, new Vector2(540, 130)), "", 24);
            text.Color = UiArt.Ink;
            text.LineSpacing = 1.25f;
            // The slot keeps the holder together with its two labels. AddReadingLook later walks
            // this same list, so a slot added after that call would not follow the reading
            // settings.
            ui.slots.Add(new HistoryUI.Slot(holder, name, text));
        }
        ui.emptyNote = Text(Placed(list, "empty", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(540, 80)), ReadingTexts.HistoryEmpty, 26, TextAlign.Center);
        ui.emptyNote.Color = UiArt.Ink.WithAlpha(0.7f);
        return ui;
    }

    /// <summary>Makes the speaker box, the answers and the history follow the player's reading settings.</summary>
    public static ReadingLook AddReadingLook(SceneObject page, SpeakerUI speaker, AnswerUI answers, HistoryUI history)
    {
        // The speaker box and its name plate must both carry an Image, as BuildSpeakerBox gives
        // them. The ! only silences the compiler: without an Image, a null would be stored here
        // unnoticed.
        var look = page.AddComponent(new ReadingLook
        {
            speakerBox = speaker.Object,
            speakerPanel = speaker.Object.GetComponent<Image>()!,
            speakerText = speaker.speakDesc,
            namePlate = speaker.nameObj.GetComponent<Image>()!,
            nameText = speaker.speakerName,
        });
        look.Follow(speaker.speakDesc);
        // Covers both layouts, though one at most fits a given set of answers, because either can
        // be shown later. Children without an AnswerObj are passed over.
        foreach (var layout in new[] { answers.twoAnswer, answers.threeAnswer })
            foreach (var child in layout.Children)
                if (child.GetComponent<AnswerObj>() is { } answer) look.Follow(answer.answerText);
        foreach (var slot in history.slots)
        {
            // History labels are given a least size because their slots have a fixed height; the
            // speaker text and the answers are followed without one.
            look.Follow(slot.Name, HistoryMinFontSize);
            look.Follow(slot.Text, HistoryMinFontSize);
        }
        return look;
    }

    /// <summary>The least size a history entry is set at: a long line in a short slot is set smaller, never cut.</summary>
    public const float HistoryMinFontSize = 14;

    /// <summary>The heart and ticket counters at the top right of a page.</summary>
    public static (Label Hearts, Label Tickets) BuildCounters(SceneObject page, string name = "counters")
    {
        // The bar is exactly as wide as its content: the second pill starts at 212 and is 140
        // wide, which ends at 352. Widening a pill means widening the bar as well.
        var bar = Placed(page, name, new Vector2(1, 0), new Vector2(1, 0), new Vector2(352, 84), new Vector2(-18, 20));
        // Each icon overhangs the left end of its pill; the gap between the pills leaves room for the second one.
        var hearts = Counter(bar, "heart", UiArt.Heart, new Vector2(28, 0));
        var tickets = Counter(bar, "ticket", UiArt.Ticket, new Vector2(212, 0));
        bar.AddComponent(new NotificationManager { heartCnt = hearts, ticketCnt = tickets });
        return (hearts, tickets);
    }

    /// <summary>
    /// Builds one pill and returns its number label. The name is a prefix: "heart" gives
    /// heartCounter, heartIcon and heartCount.
    /// </summary>
    private static Label Counter(SceneObject bar, string name, string icon, Vector2 at)
    {
        var pill = Placed(bar, name + "Counter", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(140, 60), at);
        pill.AddComponent(new Image { Picture = UiArt.Counter, NineSlice = UiArt.CounterBorder, BorderScale = 60f / 72f });
        // The icon is 60 wide and centred 4 units into the pill, so it runs from -26 to 34, and
        // the number starts at 34. The second pill's icon therefore begins at 212 - 26 = 186,
        // clear of the first pill's end at 168.
        var iconObj = Placed(pill, name + "Icon", new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(60, 60), new Vector2(4, -1));
        iconObj.AddComponent(new Image { Picture = icon, PreserveAspect = true });
        var labelObj = Placed(pill, name + "Count", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(96, 46), new Vector2(34, -2));
        var label = Text(labelObj, "0", 27, TextAlign.Center, bold: true);
        label.Color = Color.White;
        label.VerticalAlign = VerticalAlign.Middle;
        return label;
    }
}
