/*
 * Reads the running game's scene, the static Engine values and the GameState flags, and reports
 * them as JSON. Take is the way in: it fills one object in a single pass and leaves the page,
 * windows, answers, stage and the like to helpers, while Page, Windows and ShownButtons can also
 * be called on their own. Visibility is mostly judged by ActiveInHierarchy, so an object under a
 * hidden parent counts as hidden too. No state is kept from one call to the next.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Authoring;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Cli;

/// <summary>What a player would see now, read from the scene, as one JSON object.</summary>
public static class Snapshot
{
    public static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Objects under the canvas that are not something the player looks at.
    private static readonly HashSet<string> Plumbing = new(StringComparer.Ordinal) { "Engine", "UIManager", "focusRing" };

    /// <summary>
    /// Null uploads become an empty array, not a null field, so a reader can loop over them without
    /// a test.
    /// </summary>
    public static JsonObject Take(GameApp app, string cmd, IReadOnlyList<string> log, IReadOnlyList<Upload>? uploads = null)
    {
        var scene = app.Scene;
        var gm = scene.GameUI;
        var speaker = scene.Speaker;
        // Gates three fields: with the speaker hidden, speaker, plate and text are null; with only
        // its nameObj hidden, text is still reported.
        var speakerShown = speaker.Object.ActiveInHierarchy;
        // Without a sManager the array is empty, so music, effect and ambience are null and sound
        // reads "on".
        var sounds = scene.Engine.sManager?.gameSounds ?? [];
        var banner = gm.notificationObj;
        // The background is cut after its last slash: "a/b.png" gives "b.png", and a name without
        // a slash stays whole because LastIndexOf gives -1 and the slice starts at 0. Button names
        // are made distinct, so two shown buttons of one name appear once.
        var o = new JsonObject
        {
            ["cmd"] = cmd,
            ["t"] = Math.Round(app.World.Clock.TimeExact, 4),
            ["page"] = Page(app),
            ["windows"] = Strings(Windows(app)),
            ["chapter"] = Engine.curChapterId,
            ["index"] = gm.curIdx,
            ["saved"] = Engine.curId,
            ["speaker"] = speakerShown && speaker.nameObj.ActiveInHierarchy ? speaker.speakerName.Text : null,
            ["plate"] = speakerShown && speaker.nameObj.ActiveInHierarchy ? speaker.PlateSide.ToString().ToLowerInvariant() : null,
            ["text"] = speakerShown ? speaker.speakDesc.ShownText : null,
            ["typing"] = gm.isShowingChat,
            ["hearts"] = Engine.heartCount,
            ["tickets"] = Engine.ticketCount,
            ["name"] = Engine.playerName,
            ["answers"] = Answers(gm.answerController),
            ["banner"] = banner.ActiveInHierarchy ? banner.GetComponent<NotificationViewController>()?.notifiText.Text : null,
            ["background"] = gm.background.Picture is { } pic ? pic[(pic.LastIndexOf('/') + 1)..] : null,
            ["transition"] = Transition(gm),
            ["music"] = Player(sounds, 0),
            ["effect"] = Player(sounds, 1),
            ["ambience"] = Player(sounds, 3),
            ["sound"] = sounds.Length == 0 || sounds[0].Enabled ? "on" : "off",
            ["stage"] = Stage(gm.characterController),
            ["shaking"] = gm.Object.GetComponent<ShakeTween>()?.IsShaking(gm.Object) ?? false,
            ["auto"] = new JsonObject { ["on"] = Engine.isautoPlaying, ["waiting"] = gm.iswaiting },
            ["userId"] = Engine.userId,
            ["progress"] = Progress(app),
            ["maxChapter"] = Engine.maxChapterId,
            ["flags"] = Strings(app.World.Get<GameState>().Flags),
            ["buttons"] = Strings(ShownButtons(app).Select(b => b.Object.Name).Distinct()),
            ["uploads"] = new JsonArray((uploads ?? []).Select(u => (JsonNode?)new JsonObject { ["path"] = u.Path, ["json"] = u.Json }).ToArray()),
            ["log"] = Strings(log),
        };
        return o;
    }

    /// <summary>The topmost shown page: a full-screen child of the canvas with a component or picture of its own.</summary>
    public static string? Page(GameApp app)
    {
        var ui = app.Scene.UIManager;
        // The logo lies on the first page and takes no input: the first page is what is shown.
        SceneObject?[] pages = [ui.loadPage, ui.loginPage, ui.secondPage, ui.firstPage, app.Scene.GameUI.Object];
        // Array order is the priority: the first active page wins, even when a later one is active
        // as well.
        foreach (var p in pages)
            if (p != null && p.ActiveInHierarchy) return p.Name;
        return null;
    }

    /// <summary>
    /// Shown windows and notices: the canvas's other shown children, the game page's windows, and the layers
    /// that pages and windows lay over themselves (a full-screen layer that takes the pointer: the daily
    /// reward, the sign-in page, an alert, the menu's own pages), in drawing order.
    /// </summary>
    public static List<string> Windows(GameApp app)
    {
        var ui = app.Scene.UIManager;
        var gm = app.Scene.GameUI;
        var pages = new HashSet<SceneObject?> { ui.loadPage, ui.loginPage, ui.secondPage, ui.firstPage, gm.Object };
        var list = new List<string>();
        void Add(SceneObject? w)
        {
            // Null and hidden objects are dropped here, so callers need not test for them.
            // Duplicates are judged by name: a second object with a listed name is left out and
            // the first keeps its place.
            if (w != null && w.ActiveInHierarchy && !list.Contains(w.Name)) list.Add(w.Name);
        }
        // Added before the canvas walk, so these lead the list and are not repeated when the walk
        // meets them.
        SceneObject?[] inGame = [gm.answerController.Object, gm.nameUIController.Object, gm.notificationObj, gm.faultLabel?.Object, gm.nodiamondObj];
        foreach (var w in inGame) Add(w);
        foreach (var child in app.Scene.Canvas.Children)
        {
            // Skipping a child here skips its whole subtree as well.
            if (!child.ActiveInHierarchy || Plumbing.Contains(child.Name)) continue;
            // A page is not listed itself, but the walk below still searches it for layers.
            if (!pages.Contains(child)) Add(child);
            foreach (var o in World.WalkObjects(child))
                if (o != child && o.ActiveInHierarchy && IsLayer(o)) Add(o);
        }
        Add(ui.loginPage?.GetComponent<Account.FaceBookLogin>()?.codeWindow);
        return list;
    }

    /// <summary>
    /// All conditions must hold: a stretched object with margins, or one whose images let the
    /// pointer through, is not a layer.
    /// </summary>
    private static bool IsLayer(SceneObject o) =>
        o.Stretch && o.Margin == default && o.Components.OfType<Image>().Any(i => i.RaycastTarget);

    private static string? Transition(Player.GameUIManager gm)
    {
        // Fading out is tested first and wins if both hold. isUpgradingBackground counts as "out"
        // only when neither fade is running.
        var bg = gm.background.Object.GetComponent<Stage.BackGroundImageController>();
        if (bg?.IsFadingOut == true) return "out";
        if (bg?.IsFadingIn == true) return "in";
        return gm.isUpgradingBackground ? "out" : null;
    }

    /// <summary>A sound player's clip and whether it plays now; null before it was ever given a clip.</summary>
    private static JsonObject? Player(Platform.Audio.AudioPlayer[] sounds, int n) =>
        n < sounds.Length && sounds[n].Clip is { } clip ? new JsonObject { ["clip"] = clip.Name, ["playing"] = sounds[n].IsPlaying } : null;

    /// <summary>The loading page's text and fill while it is shown.</summary>
    private static JsonObject? Progress(GameApp app)
    {
        var page = app.Scene.UIManager.loadPage;
        if (page == null || !page.ActiveInHierarchy || page.GetComponent<Screens.UILoadingPage>() is not { } loading) return null;
        return new JsonObject { ["text"] = loading.progressText.Text, ["fill"] = Math.Round(loading.progressIcon.FillAmount, 4) };
    }

    /// <summary>Buttons a player can press now: shown and interactable, in drawing order.</summary>
    public static IEnumerable<Button> ShownButtons(GameApp app) => SceneQuery.ShownButtons(app.World).Where(b => SceneQuery.Reachable(app.World, b));

    /// <summary>
    /// Null means the answer panel is hidden; an empty array means it is shown without any active
    /// answer.
    /// </summary>
    private static JsonArray? Answers(AnswerUI answers)
    {
        if (!answers.Object.ActiveInHierarchy) return null;
        // Tests the layout's own flag; twoAnswer is the fallback whenever threeAnswer is switched
        // off.
        var layout = answers.threeAnswer.ActiveSelf ? answers.threeAnswer : answers.twoAnswer;
        var list = new JsonArray();
        foreach (var child in layout.Children)
        {
            var a = child.GetComponent<AnswerObj>();
            if (a == null || !child.ActiveInHierarchy) continue;
            // A shown price of "5" gives 5; a hidden price, or text that is not a whole number,
            // gives 0.
            var priced = a.price.Object.ActiveInHierarchy && int.TryParse(a.price.Text, out var p) ? p : 0;
            list.Add(new JsonObject { ["text"] = a.answerText.Text, ["price"] = priced });
        }
        return list;
    }

    /// <summary>
    /// Hidden characters are left out, so an entry's place in the array says nothing about who it
    /// is; use id, which is the index in characObjs plus one.
    /// </summary>
    private static JsonArray Stage(Stage.CharacterViewController stage)
    {
        var list = new JsonArray();
        var slots = stage.parent.Children;
        for (var n = 0; n < stage.characObjs.Length; n++)
        {
            var o = stage.characObjs[n];
            if (!o.ActiveInHierarchy) continue;
            var slot = -1;
            // The slot is the index of the character's parent among the children of stage.parent,
            // and stays -1 when the parent is none of them.
            for (var s = 0; s < slots.Count; s++) if (o.Parent == slots[s]) slot = s;
            var graphic = o.GetComponent<SkeletalGraphic>();
            // Without a SkeletalGraphic, alpha and tint fall back to 1, the tracks are null and
            // talking is false. Scale reports X only and tint the red channel only.
            list.Add(new JsonObject
            {
                ["id"] = n + 1,
                ["slot"] = slot,
                ["position"] = new JsonArray(Math.Round(o.LocalPosition.X, 2), Math.Round(o.LocalPosition.Y, 2)),
                ["scale"] = Math.Round(o.LocalScale.X, 3),
                ["alpha"] = Math.Round(graphic?.Color.A ?? 1f, 3),
                ["track0"] = graphic?.AnimationState.GetCurrent(0)?.Animation.Name,
                ["track1"] = graphic?.AnimationState.GetCurrent(1)?.Animation.Name,
                ["tint"] = Math.Round(graphic?.Color.R ?? 1f, 3),
                ["talking"] = graphic?.AnimationState.GetCurrent(Talefold.Stage.CharacterViewController.TalkTrack) != null,
            });
        }
        return list;
    }

    /// <summary>
    /// Builds new nodes on each call, because a JsonNode can have only one parent.
    /// </summary>
    private static JsonArray Strings(IEnumerable<string> items) => new(items.Select(s => (JsonNode?)JsonValue.Create(s)).ToArray());
}
