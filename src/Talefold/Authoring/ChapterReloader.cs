using System.Numerics;
using Talefold.Art;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Scene;
using Talefold.Story;
using static Talefold.Scene.SceneParts;
using Talefold.Strings;

namespace Talefold.Authoring;

/// <summary>
/// Reads the playing chapter (and the cast) again while the game runs, for authors who edit a script and
/// want to see the edit at once. A good read replaces the script and plays on from the same line, clamped
/// to the new script, as a resume would; a faulty read keeps the old script and shows the fault over the
/// game until a good read clears it.
/// Lifecycle: each frame, a requested reload waits until no background transition runs (the transition's
/// continuation would otherwise land on a line of the old script), then runs once.
/// </summary>
public sealed class ChapterReloader : Component
{
    private GameState State => World.Get<GameState>();

    public static string FaultTitle => StringTable.Text(UiKeys.AuthoringFaultTitle);
    public static string FaultHint => StringTable.Text(UiKeys.AuthoringFaultHint);

    public GameScene scene = null!;
    public SceneObject faultPanel = null!;
    public Label faultText = null!;

    private bool _pending;

    /// <summary>The fault on show, or null while the chapter reads cleanly.</summary>
    public ContentFault? Fault { get; private set; }

    /// <summary>How many reloads have been carried out (good or faulty).</summary>
    public int Reloads { get; private set; }

    /// <summary>
    /// Adds the reloader and its fault panel over everything on the canvas. A chapter that could not be read
    /// at start-up shows its fault at once.
    /// </summary>
    public static ChapterReloader Attach(GameApp app)
    {
        ArgumentNullException.ThrowIfNull(app);
        var canvas = app.Scene.Canvas;
        var root = Stretched(canvas, "authorReload");
        var panel = Stretched(root, "faultPanel", active: false);
        // The dim takes the pointer, so the stale story underneath cannot be played on.
        panel.AddComponent(new Image { Picture = UiArt.White, Color = new Color(0.08f, 0.05f, 0.12f, 0.72f), RaycastTarget = true });
        var window = Placed(panel, "faultWindow", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(660, 760));
        Panel(window, UiArt.Window, UiArt.WindowBorder);
        var title = Text(Placed(window, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(540, 70), new Vector2(0, 56)), FaultTitle, 36, TextAlign.Center, bold: true);
        title.Color = UiArt.Rose;
        title.VerticalAlign = VerticalAlign.Middle;
        var body = Stretched(window, "faultText");
        body.Margin = new Vector4(64, 150, 64, 150);
        var text = Text(body, "", 27);
        text.Color = UiArt.Ink;
        var hint = Text(Placed(window, "hint", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(540, 90), new Vector2(0, -50)), FaultHint, 24, TextAlign.Center);
        hint.Color = UiArt.Ink.WithAlpha(0.7f);

        var reloader = root.AddComponent(new ChapterReloader { scene = app.Scene, faultPanel = panel, faultText = text });
        if (app.State.ChapterFault != null) reloader.ShowFault(app.State.ChapterFault);
        return reloader;
    }

    /// <summary>Starts the game page at <paramref name="line"/> of the chapter that start-up read, clamped to its script.</summary>
    public static void StartAt(GameApp app, int line)
    {
        ArgumentNullException.ThrowIfNull(app);
        app.State.LineId = Clamp(line, app.State.Lines.Count);
        app.EnterGamePage();
    }

    /// <summary>Files under the content folder changed (names without folders): reloads if the chapter's or the cast's did.</summary>
    public void FilesChanged(IEnumerable<string> fileNames)
    {
        ArgumentNullException.ThrowIfNull(fileNames);
        var script = Engine.ScriptName("chapter", State.ChapterId);
        foreach (var file in fileNames)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (name.Equals(script, StringComparison.OrdinalIgnoreCase) || name.Equals(StoryReader.CastResource, StringComparison.OrdinalIgnoreCase))
            {
                RequestReload();
                return;
            }
        }
    }

    /// <summary>Asks for a reload at the next frame that may take one; many requests make one reload.</summary>
    public void RequestReload() => _pending = true;

    public override void OnUpdate()
    {
        if (!_pending || scene.GameUI.isUpgradingBackground) return;
        _pending = false;
        Reload();
    }

    /// <summary>Reads the chapter now; true when it was good and replaced the playing one.</summary>
    public bool Reload()
    {
        Reloads++;
        var resources = World.Get<ResourceStore>();
        // A save by renaming a new file over the old one, or a chapter file that did not exist before.
        resources.Rescan();
        var name = Engine.ScriptName("chapter", State.ChapterId);
        List<Novel> lines;
        List<Character> cast;
        System.Text.Json.JsonElement script;
        try
        {
            (script, lines) = StoryReader.LoadScript(resources, name);
            cast = StoryReader.LoadCast(resources);
        }
        catch (ContentFault f)
        {
            Log.Error($"Reload of chapter {State.ChapterId} failed: {f.Message}");
            ShowFault(f);
            return false;
        }

        State.Script = script;
        State.Lines = lines;
        State.Cast = cast;
        State.ChapterFault = null;
        // The saved position follows the shown line, as a resume reads it.
        State.LineId = Clamp(State.LineId, lines.Count);
        HideFault();
        Log.Info($"Chapter {State.ChapterId} reloaded ({lines.Count} lines); playing on from line index {State.LineId}.");

        var gm = scene.GameUI;
        var completed = scene.UIManager.chapterCompletedUI?.Object.ActiveInHierarchy ?? false;
        // Elsewhere than on the story the new script simply waits for the player to get there.
        if (!gm.Object.ActiveInHierarchy || completed) return true;
        // Windows of the old line would hold the new display at line 0; the line shows them again if it has them.
        gm.answerController.Object.SetActive(false);
        gm.nameUIController.Object.SetActive(false);
        gm.notificationObj.SetActive(false);
        gm.InitGameInformation();
        return true;
    }

    private static int Clamp(int line, int count) => Math.Clamp(line, 0, Math.Max(0, count - 1));

    private void ShowFault(ContentFault f)
    {
        Fault = f;
        var resources = World.TryGet<ResourceStore>();
        var path = string.IsNullOrEmpty(f.Resource) ? null : resources?.ResolveText(f.Resource);
        faultText.Text = Describe(f, path != null ? Path.GetRelativePath(resources!.ContentDir, path).Replace('\\', '/') : null);
        faultPanel.SetActive(true);
    }

    private void HideFault()
    {
        Fault = null;
        faultPanel.SetActive(false);
    }

    /// <summary>The fault as the panel shows it: file (or resource), line index, key, then the problem.</summary>
    public static string Describe(ContentFault f, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(f);
        var where = new List<string> { file ?? (string.IsNullOrEmpty(f.Resource) ? "content" : f.Resource) };
        if (f.LineIndex >= 0) where.Add($"line index {f.LineIndex}");
        if (!string.IsNullOrEmpty(f.Key)) where.Add($"key \"{f.Key}\"");
        // The problem is shown as written: a bold tag quoted from a script must not turn the text bold.
        var problem = f.Problem.Replace("<b>", "\u2039b\u203a", StringComparison.Ordinal).Replace("</b>", "\u2039/b\u203a", StringComparison.Ordinal);
        return $"<b>{string.Join(", ", where)}</b>\n\n{problem}";
    }
}
