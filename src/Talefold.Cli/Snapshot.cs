using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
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
    private static readonly HashSet<string> Plumbing = new(StringComparer.Ordinal) { "Engine", "UIManager" };

    public static JsonObject Take(GameApp app, string cmd, IReadOnlyList<string> log)
    {
        var scene = app.Scene;
        var gm = scene.GameUI;
        var speaker = scene.Speaker;
        var speakerShown = speaker.Object.ActiveInHierarchy;
        var sounds = scene.Engine.sManager?.gameSounds ?? [];
        var banner = gm.notificationObj;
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
            ["text"] = speakerShown ? speaker.speakDesc.ShownText : null,
            ["typing"] = gm.isShowingChat,
            ["hearts"] = Engine.heartCount,
            ["tickets"] = Engine.ticketCount,
            ["name"] = Engine.playerName,
            ["answers"] = Answers(gm.answerController),
            ["banner"] = banner.ActiveInHierarchy ? banner.GetComponent<NotificationViewController>()?.notifiText.Text : null,
            ["background"] = gm.background.Picture is { } pic ? pic[(pic.LastIndexOf('/') + 1)..] : null,
            ["transition"] = gm.isUpgradingBackground,
            ["music"] = sounds.Length > 0 && sounds[0].IsPlaying ? sounds[0].Clip?.Name : null,
            ["effect"] = sounds.Length > 1 && sounds[1].IsPlaying ? sounds[1].Clip?.Name : null,
            ["sound"] = sounds.Length == 0 || sounds[0].Enabled,
            ["stage"] = Stage(gm.characterController),
            ["shaking"] = gm.Object.GetComponent<ShakeTween>()?.IsShaking(gm.Object) ?? false,
            ["auto"] = Engine.isautoPlaying,
            ["userId"] = Engine.userId,
            ["maxChapter"] = Engine.maxChapterId,
            ["buttons"] = Strings(ShownButtons(app).Select(b => b.Object.Name).Distinct()),
            ["log"] = Strings(log),
        };
        return o;
    }

    /// <summary>The topmost shown page: a full-screen child of the canvas with a component or picture of its own.</summary>
    public static string? Page(GameApp app)
    {
        var ui = app.Scene.UIManager;
        SceneObject?[] pages = [ui.logoScene, ui.loadPage, ui.loginPage, ui.secondPage, ui.firstPage, app.Scene.GameUI.Object];
        foreach (var p in pages)
            if (p != null && p.ActiveInHierarchy) return p.Name;
        return null;
    }

    /// <summary>Shown windows and notices: the canvas's other shown children, and the game page's windows.</summary>
    public static List<string> Windows(GameApp app)
    {
        var ui = app.Scene.UIManager;
        var gm = app.Scene.GameUI;
        var pages = new HashSet<SceneObject?> { ui.logoScene, ui.loadPage, ui.loginPage, ui.secondPage, ui.firstPage, gm.Object };
        var list = new List<string>();
        foreach (var child in app.Scene.Canvas.Children)
            if (child.ActiveInHierarchy && !pages.Contains(child) && !Plumbing.Contains(child.Name)) list.Add(child.Name);
        SceneObject?[] inGame = [gm.answerController.Object, gm.nameUIController.Object, gm.notificationObj, gm.faultLabel?.Object, gm.nodiamondObj];
        foreach (var w in inGame)
            if (w != null && w.ActiveInHierarchy && !list.Contains(w.Name)) list.Add(w.Name);
        return list;
    }

    /// <summary>Buttons a player can press now: shown and interactable, in drawing order.</summary>
    public static IEnumerable<Button> ShownButtons(GameApp app)
    {
        foreach (var root in app.World.Roots)
            foreach (var o in World.WalkObjects(root))
            {
                if (!o.ActiveInHierarchy) continue;
                var b = o.GetComponent<Button>();
                if (b != null && b.Interactable) yield return b;
            }
    }

    private static JsonArray? Answers(AnswerUI answers)
    {
        if (!answers.Object.ActiveInHierarchy) return null;
        var layout = answers.threeAnswer.ActiveSelf ? answers.threeAnswer : answers.twoAnswer;
        var list = new JsonArray();
        foreach (var child in layout.Children)
        {
            var a = child.GetComponent<AnswerObj>();
            if (a == null || !child.ActiveInHierarchy) continue;
            var priced = a.price.Object.ActiveInHierarchy && int.TryParse(a.price.Text, out var p) ? p : 0;
            list.Add(new JsonObject { ["text"] = a.answerText.Text, ["price"] = priced });
        }
        return list;
    }

    private static JsonArray Stage(Stage.CharacterViewController stage)
    {
        var list = new JsonArray();
        var slots = stage.parent.Children;
        for (var n = 0; n < stage.characObjs.Length; n++)
        {
            var o = stage.characObjs[n];
            if (!o.ActiveInHierarchy) continue;
            var slot = -1;
            for (var s = 0; s < slots.Count; s++) if (o.Parent == slots[s]) slot = s;
            var graphic = o.GetComponent<SkeletalGraphic>();
            list.Add(new JsonObject
            {
                ["id"] = n + 1,
                ["slot"] = slot,
                ["position"] = new JsonArray(Math.Round(o.LocalPosition.X, 2), Math.Round(o.LocalPosition.Y, 2)),
                ["scale"] = Math.Round(o.LocalScale.X, 3),
                ["alpha"] = Math.Round(graphic?.Color.A ?? 1f, 3),
                ["track0"] = graphic?.AnimationState.GetCurrent(0)?.Animation.Name,
                ["track1"] = graphic?.AnimationState.GetCurrent(1)?.Animation.Name,
            });
        }
        return list;
    }

    private static JsonArray Strings(IEnumerable<string> items) => new(items.Select(s => (JsonNode?)JsonValue.Create(s)).ToArray());
}
