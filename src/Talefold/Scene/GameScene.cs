/*
 * Assembles the complete object tree under one canvas and connects the components that need each
 * other. Build makes the engine object first, then the game page, then the screens around it, and
 * hands the finished canvas to the world at the end. References that run both ways, such as engine
 * to screens and game page to engine, are filled in once both sides exist. Child order is also
 * draw order, so moving a call can change what covers what. The properties give callers the main
 * components without a search.
 */
using System.Numerics;
using Talefold.Account;
using Talefold.Art;
using Talefold.Dialogue;
using Talefold.Platform.Animation;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;
using Talefold.Screens;
using Talefold.Settings;
using Talefold.Stage;
using Talefold.Story;
using static Talefold.Scene.SceneParts;
using Talefold.Strings;
using Talefold.Voice;

namespace Talefold.Scene;

/// <summary>
/// The whole scene, built in code as a scene file would describe it: every object, its layout and the
/// references between components. Components never search the scene at run time; what they need is set here.
/// </summary>
public sealed class GameScene
{
    public const int CharacterCount = StageSceneBuilder.CharacterCount;

    /// <summary>
    /// Instances come only from Build, which sets each property before it returns; the null!
    /// defaults are never seen outside this class.
    /// </summary>
    private GameScene() { }

    public SceneObject Canvas { get; private set; } = null!;
    public Engine Engine { get; private set; } = null!;
    public GameUIManager GameUI { get; private set; } = null!;
    public UIManager UIManager { get; private set; } = null!;
    public SpeakerUI Speaker { get; private set; } = null!;
    public Button TapArea { get; private set; } = null!;
    public GameSettingManager SettingManager { get; private set; } = null!;
    public SelfVoicing Voice { get; private set; } = null!;
    public HistoryUI History { get; private set; } = null!;

    /// <summary>Builds the scene and adds it to <paramref name="world"/> (whose services must be registered).</summary>
    public static GameScene Build(World world, GameSettings settings)
    {
        var resources = world.Get<ResourceStore>();
        var scene = new GameScene();
        // The reference size of 720 by 1280 is the unit system for the sizes and positions given
        // throughout the scene builders.
        var canvas = new SceneObject("Canvas") { Stretch = true };
        canvas.AddComponent(new CanvasScaler { ReferenceResolution = new Vector2(720, 1280) });
        canvas.AddComponent(new CanvasController());
        scene.Canvas = canvas;

        // This object holds components that belong to no page. It is never hidden here, unlike the
        // pages, so it also hosts the progress notice and the voice.
        var engineObj = Child(canvas, "Engine");
        var engine = engineObj.AddComponent(new Engine());
        engine.sManager = StageSceneBuilder.BuildSound(engineObj);
        scene.Engine = engine;
        scene.SettingManager = engineObj.AddComponent(new GameSettingManager());
        engineObj.AddComponent(new FirebaseDataController());

        // Fills in scene.GameUI, TapArea, Speaker and History as well as returning the manager, so
        // the lines below that read scene.History must stay after it. The manager's Connect has
        // already run by then, before engine and uiManager are assigned.
        var gm = BuildGamePage(canvas, resources, scene);
        gm.engine = engine;
        engine.ChapterStarting += gm.InitGameInformation;
        engine.ChapterUnreadable += gm.ShowContentFault;
        // Needs the finished game page: it adds key handling to it, replaces its placeholder
        // notice and draws its own windows over it.
        var ui = ScreensSceneBuilder.Build(canvas, settings, engine, gm);
        gm.uiManager = ui;
        ui.historyUI = scene.History.Object;
        if (ui.settingUI != null) ui.settingUI.openHistory = scene.History.Open;
        // GamePageKeys is put on the game page by the screens builder, so this lookup finds
        // nothing if it is moved above that call.
        if (gm.Object.GetComponent<GamePageKeys>() is { } keys) keys.openHistory = scene.History.Open;
        engine.uiManager = ui;
        scene.UIManager = ui;
        if (ui.loginPage != null)
        {
            AccountSceneBuilder.Build(ui.loginPage);
            // Known to the account save (Engine.SaveUserInfo) before the page is first shown.
            if (ui.loginPage.GetComponent<LoginController>() is { } login)
            {
                world.Register(login);
                // The component is captured directly, so a save request reaches it even while the
                // login page is hidden.
                world.Get<GameState>().AccountSaveRequested += () => login.StoreIdentity(null);
            }
        }
        // Added after the screens, so the strip draws over them; the component goes on the engine
        // object, which stays active.
        NoticeSceneBuilder.Build(canvas, engineObj);
        // Takes its parts from the finished game page. The page stores the banner as a plain
        // object, so its controller is fetched from it here.
        scene.Voice = engineObj.AddComponent(new SelfVoicing
        {
            speaker = scene.Speaker,
            answers = gm.answerController,
            banner = gm.notificationObj.GetComponent<NotificationViewController>(),
        });
        if (ui.settingUI != null) ui.settingUI.voice = scene.Voice;

        // Last, so they draw over every page and window.
        canvas.AddComponent(new ButtonLooks());
        FocusRing.AddTo(canvas, UiArt.Gold);

        // The tree joins the world last, when the references between its components are in place.
        world.AddRoot(canvas);
        return scene;
    }

    /// <summary>
    /// The order of the children is the order of drawing: background, characters, tap area, title
    /// card, speaker box, then buttons, counters and windows. Component references are collected on
    /// the way and Connect closes the job.
    /// </summary>
    private static GameUIManager BuildGamePage(SceneObject canvas, ResourceStore resources, GameScene scene)
    {
        var page = Stretched(canvas, "gameUI", active: false);
        // Space and Enter move the story on here; they press a button only once the player tabbed onto it.
        page.AddComponent(new KeyScope { PressesFocus = false });
        var gm = page.AddComponent(new GameUIManager());
        page.AddComponent(new ShakeTween());
        scene.GameUI = gm;

        gm.background = StageSceneBuilder.BuildBackground(page);

        gm.characGroup = Stretched(page, "characGroup");
        gm.characterController = StageSceneBuilder.BuildStage(gm.characGroup, resources);

        // Covers the whole page above the stage but below what is added later, so buttons and
        // windows get their own taps and the rest advances the story. It is not focusable, as it
        // has no visible shape to focus.
        var tap = Stretched(page, "tapArea");
        scene.TapArea = tap.AddComponent(new Button(gm.NextClicked) { Focusable = false });
        var titleCard = NoticeSceneBuilder.BuildTitleCard(page, resources);
        gm.ChapterBegun += (chapter, fromStart) =>
        {
            // A chapter resumed part-way hides the card, so one left from an earlier start does
            // not stay over the stage.
            if (fromStart) titleCard.Show(chapter);
            else titleCard.Hide();
        };

        scene.Speaker = BuildSpeakerBox(page);
        gm.speakerController = scene.Speaker;

        var fault = Placed(page, "faultText", new Vector2(0.5f, 0.45f), new Vector2(0.5f, 0.5f), new Vector2(640, 120), active: false);
        gm.faultLabel = Text(fault, "", 34, TextAlign.Center);
        gm.faultLabel.VerticalAlign = VerticalAlign.Middle;

        // Level with the counters at the top right.
        IconButton(page, "HomeButtonClicked", UiArt.Menu, new Vector2(0, 0), new Vector2(84, 84), new Vector2(60, 62), gm.HomeButtonClicked);
        BuildAutoPlayMark(page);
        (gm.heartCount, gm.ticketCount) = DialogueSceneBuilder.BuildCounters(page);
        gm.answerController = DialogueSceneBuilder.BuildAnswerWindow(page, gm);
        gm.nameUIController = DialogueSceneBuilder.BuildNameEntry(page, gm);
        gm.notificationObj = DialogueSceneBuilder.BuildBanner(page).Object;
        scene.History = DialogueSceneBuilder.BuildHistory(page);
        // Must follow the three builders whose labels it collects.
        DialogueSceneBuilder.AddReadingLook(page, scene.Speaker, gm.answerController, scene.History);
        // Until the screens are built the notice must exist for the answer check; the screens builder replaces it.
        gm.nodiamondObj = Child(page, "nodiamondPlaceholder", active: false);
        // Runs after the page's own fields are set, including the placeholder notice above.
        gm.Connect();
        return gm;
    }

    /// <summary>A small "Auto" pill under the menu button, shown while auto-play runs.</summary>
    private static void BuildAutoPlayMark(SceneObject page)
    {
        // The component sits on the holder, which stays active, and switches the inner mark. Were
        // it on the mark, hiding the mark would hide the component with it.
        var holder = Placed(page, "autoPlayMark", new Vector2(0, 0), new Vector2(0, 0), new Vector2(120, 44), new Vector2(18, 114));
        var mark = Stretched(holder, "mark", active: false);
        Panel(mark, UiArt.Counter, UiArt.CounterBorder).BorderScale = 44f / 72f;
        Placed(mark, "icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(34, 34), new Vector2(8, 0)).AddComponent(new Image { Picture = "Assets/UI/auto", PreserveAspect = true });
        var label = Text(Placed(mark, "text", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(72, 40), new Vector2(44, -1)), StringTable.Text(UiKeys.GameAutoMark), 22, TextAlign.Center, bold: true);
        label.Color = Color.White;
        label.VerticalAlign = VerticalAlign.Middle;
        holder.AddComponent(new AutoPlayMark { mark = mark });
    }

    /// <summary>
    /// Returns the hidden speaker box, standing 30 units above the bottom of the page, with an
    /// empty name and text.
    /// </summary>
    private static SpeakerUI BuildSpeakerBox(SceneObject page)
    {
        var box = Placed(page, "speakerUI", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(680, 320), new Vector2(0, -30), active: false);
        Panel(box, UiArt.TextBox, UiArt.TextBoxBorder);
        box.AddComponent(new ClipPlayer(new Clip("fade_main", 0.3f) { Alpha = (0f, 1f) }) { FadesGroup = true });
        // The pivot is the plate's lower left corner, placed 8 units below the top of the box. Of
        // the plate's 64 units, 56 therefore stand above the box and 8 overlap it.
        var plate = Placed(box, "nameObj", new Vector2(0, 0), new Vector2(0, 1), new Vector2(NamePlateFit.BaseWidth, 64), new Vector2(24, 8));
        Panel(plate, UiArt.NamePlate, UiArt.NamePlateBorder);
        var name = Text(Stretched(plate, "speakerName"), "", 30, TextAlign.Center, bold: true);
        name.Color = Color.White;
        name.VerticalAlign = VerticalAlign.Middle;
        var descObj = Stretched(box, "speakDesc");
        // The margins leave 680 - 116 = 564 by 320 - 106 = 214 units for the text; the larger top
        // margin keeps it clear of the name plate.
        descObj.Margin = new Vector4(58, 62, 58, 44);
        var desc = Text(descObj, "", 30);
        desc.Color = UiArt.Ink;
        desc.LineSpacing = 1.35f;
        return box.AddComponent(new SpeakerUI { nameObj = plate, speakerName = name, speakDesc = desc });
    }
}
