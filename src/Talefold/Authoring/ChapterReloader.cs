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
/// Reads the playing chapter (and the cast) again while the game runs, for authors who edit a story and
/// want to see the edit at once. A saved `.story` source is built first (<see cref="BuildSource"/>); a source
/// with faults is not written, and its `file:line: message` faults show over the game. A good read replaces
/// the script and plays on from the same source line (or, without a source map, the same line index), clamped
/// to the new script, as a resume would; a read that is faulty, or whose lines lead outside the script or name
/// a picture or sound that is not there, keeps the old script and shows every fault over the game until a good
/// read clears them.
/// Lifecycle: each frame, a requested build or reload waits until no background transition runs (the
/// transition's continuation would otherwise land on a line of the old script), then runs once.
/// </summary>
public sealed class ChapterReloader : Component
{
    private GameState State => World.Get<GameState>();

    public static string FaultTitle => StringTable.Text(UiKeys.AuthoringFaultTitle);
    public static string FaultHint => StringTable.Text(UiKeys.AuthoringFaultHint);

    public GameScene scene = null!;
    public SceneObject faultPanel = null!;
    public Label faultText = null!;

    /// <summary>Most faults the panel lists; the rest are counted (all are in the log).</summary>
    public const int ShownFaults = 6;

    private bool _pending;
    private readonly List<string> _pendingSources = new();
    private SourceMap? _map;
    // The script text of the last good reload: the build's own reload has read what its write then reports.
    private string? _loadedText;
    // Faults of the playing chapter's source, shown until a good build of it: reloads of the script meanwhile keep them.
    private IReadOnlyList<string>? _sourceFaults;

    /// <summary>Builds a saved chapter source into its script; without it, saved sources are not watched for.</summary>
    public Func<string, SourceBuild>? BuildSource { get; set; }

    /// <summary>The first fault on show, or null while the chapter reads cleanly (a source's build faults have none).</summary>
    public ContentFault? Fault { get; private set; }

    /// <summary>Whether faults are on show.</summary>
    public bool ShowsFaults => faultPanel.ActiveSelf;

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
        var name = Engine.ScriptName("chapter", app.State.ChapterId);
        if (app.State.ChapterFault != null) reloader.ShowFaults([app.State.ChapterFault]);
        else
        {
            reloader._map = SourceMap.Load(app.Resources, name, app.State.Lines.Count);
            var faults = ChapterChecks.Find(app.State.Lines, app.Resources, name);
            if (faults.Count > 0) reloader.ShowFaults(faults);
        }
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
            if (name.Equals(script, StringComparison.OrdinalIgnoreCase) && _loadedText != null && !ShowsFaults)
            {
                var resources = World.Get<ResourceStore>();
                resources.Rescan();
                if (resources.LoadText(script) == _loadedText) continue;
            }
            if (name.Equals(script, StringComparison.OrdinalIgnoreCase) || name.Equals(StoryReader.CastResource, StringComparison.OrdinalIgnoreCase))
            {
                RequestReload();
                return;
            }
        }
    }

    /// <summary>Chapter sources were saved (full paths): each is built at the next frame that may take it.</summary>
    public void SourcesChanged(IEnumerable<string> paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        if (BuildSource == null) return;
        foreach (var p in paths)
            if (!_pendingSources.Contains(p, StringComparer.Ordinal)) _pendingSources.Add(p);
    }

    /// <summary>Asks for a reload at the next frame that may take one; many requests make one reload.</summary>
    public void RequestReload() => _pending = true;

    public override void OnUpdate()
    {
        if ((!_pending && _pendingSources.Count == 0) || scene.GameUI.isUpgradingBackground) return;
        var sources = _pendingSources.ToArray();
        _pendingSources.Clear();
        foreach (var path in sources) Build(path);
        if (!_pending) return;
        _pending = false;
        Reload();
    }

    /// <summary>Builds one saved source now; a good build of the playing chapter reloads it, a faulty one shows its faults.</summary>
    public bool Build(string sourcePath)
    {
        if (BuildSource == null) return false;
        SourceBuild built;
        try { built = BuildSource(sourcePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Editors save by replacing the file: it may be gone for a moment; the next event builds it.
            Log.Warning($"Could not read {sourcePath}: {e.Message}");
            return false;
        }
        var playing = built.Chapter == State.ChapterId;
        if (!built.Written)
        {
            Log.Error($"{Path.GetFileName(sourcePath)} has {built.Errors.Count} fault(s); chapter {built.Chapter} was not written:\n{string.Join("\n", built.Errors)}");
            if (playing)
            {
                _sourceFaults = built.Errors;
                ShowText(built.Errors);
            }
            return false;
        }
        Log.Info($"Built {Path.GetFileName(sourcePath)} into chapter {built.Chapter}.");
        if (!playing) return true;
        _sourceFaults = null;
        _pending = false;
        return Reload();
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
        var text = resources.LoadText(name);
        try
        {
            (script, lines) = StoryReader.LoadScript(resources, name);
            cast = StoryReader.LoadCast(resources);
        }
        catch (ContentFault f)
        {
            Log.Error($"Reload of chapter {State.ChapterId} failed: {f.Message}");
            ShowFaults([f]);
            return false;
        }
        var faults = ChapterChecks.Find(lines, resources, name);
        if (faults.Count > 0)
        {
            foreach (var f in faults) Log.Error($"Reload of chapter {State.ChapterId} failed: {f.Message}");
            ShowFaults(faults);
            return false;
        }

        // Played on from the same source line when both scripts have a map, else from the same line index.
        var sourceLine = _map?.LineOf(State.LineId) ?? 0;
        var map = SourceMap.Load(resources, name, lines.Count);
        var at = sourceLine > 0 && map?.IndexOf(sourceLine) is >= 0 and var mapped ? mapped : State.LineId;
        _map = map;
        _loadedText = text;
        State.Script = script;
        State.ChapterVersion = StoryReader.VersionOf(script);
        State.Lines = lines;
        State.Cast = cast;
        State.ChapterFault = null;
        // The saved position follows the shown line, as a resume reads it.
        State.LineId = Clamp(at, lines.Count);
        if (_sourceFaults != null) ShowText(_sourceFaults);
        else HideFault();
        Log.Info($"Chapter {State.ChapterId} reloaded ({lines.Count} lines); playing on from line index {State.LineId}" +
                 (map?.Place(State.LineId) is { } place ? $" ({place})." : "."));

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

    private void ShowFaults(List<ContentFault> faults)
    {
        Fault = faults[0];
        var resources = World.TryGet<ResourceStore>();
        var texts = new List<string>();
        foreach (var f in faults)
        {
            var path = string.IsNullOrEmpty(f.Resource) ? null : resources?.ResolveText(f.Resource);
            var file = path != null ? Path.GetRelativePath(resources!.ContentDir, path).Replace('\\', '/') : null;
            var map = resources != null && !string.IsNullOrEmpty(f.Resource) && f.LineIndex >= 0
                ? SourceMap.Parse(resources.LoadText(SourceMap.ResourceOf(f.Resource)))
                : null;
            texts.Add(Describe(f, file, map));
        }
        Show(texts);
    }

    // Faults already written as `file:line: message`, as a source's build gives them.
    private void ShowText(IReadOnlyList<string> faults)
    {
        Fault = null;
        Show([.. faults.Select(f => Plain(f) is var p && p.IndexOf(": ", StringComparison.Ordinal) is > 0 and var cut
            ? $"<b>{p[..cut]}</b>\n{p[(cut + 2)..]}" : p)]);
    }

    private void Show(List<string> texts)
    {
        var shown = texts.Take(ShownFaults).ToList();
        if (texts.Count > shown.Count) shown.Add($"... and {texts.Count - shown.Count} more (see the log)");
        faultText.Text = string.Join("\n\n", shown);
        faultPanel.SetActive(true);
    }

    private void HideFault()
    {
        Fault = null;
        faultPanel.SetActive(false);
    }

    /// <summary>
    /// The fault as the panel shows it: where (the source line `chapter1.story:18` when a map names it, else the
    /// file, with the line and column of a syntax fault, or the line index and key), then the problem.
    /// </summary>
    public static string Describe(ContentFault f, string? file = null, SourceMap? map = null)
    {
        ArgumentNullException.ThrowIfNull(f);
        var name = file ?? (string.IsNullOrEmpty(f.Resource) ? "content" : f.Resource);
        var where = new List<string>();
        if (map?.Place(f.LineIndex, f.Key) is { } place) where.Add(place);
        else if (f.TextPosition is var (line, column)) where.Add(FormattableString.Invariant($"{name}:{line}:{column}"));
        else
        {
            where.Add(name);
            if (f.LineIndex >= 0) where.Add($"line index {f.LineIndex}");
        }
        if (!string.IsNullOrEmpty(f.Key)) where.Add($"key \"{f.Key}\"");
        return $"<b>{Plain(string.Join(", ", where))}</b>\n{Plain(f.Problem)}";
    }

    // Shown as written: a bold tag quoted from a script must not turn the text bold.
    private static string Plain(string text) =>
        text.Replace("<b>", "\u2039b\u203a", StringComparison.Ordinal).Replace("</b>", "\u2039/b\u203a", StringComparison.Ordinal);
}
