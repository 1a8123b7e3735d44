using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Player;

namespace Talefold.Screens;

/// <summary>
/// The game page's keys: Escape closes the window on top (its close, cancel or OK button) and, with none open,
/// presses the menu button; Space and Enter tap the stage. It lives on the game page, so it only listens
/// while that page is shown, and it acts only when a tap could reach the button: a window over the page
/// (the chapter-complete window, the chapter list, a notice) keeps it from opening the menu underneath.
/// </summary>
public sealed class GamePageKeys : Component
{
    public const string MenuButtonName = "HomeButtonClicked";

    public GameUIManager gameUI = null!;

    /// <summary>The game page's menu button, set by the scene.</summary>
    public SceneObject? menuButton;

    /// <summary>The stage's full-page tap area, set by the scene.</summary>
    public SceneObject? tapArea;

    /// <summary>A point of the stage clear of the counters, the banner and the speaker box.</summary>
    public static readonly System.Numerics.Vector2 StagePoint = new(360, 420);

    public override void OnUpdate()
    {
        if ((World.WasPressed(Key.Space) || World.WasPressed(Key.Enter)) && tapArea != null && Reachable(tapArea, StagePoint))
            tapArea.GetComponent<Platform.Ui.Button>()?.Press();
        if (!World.WasPressed(Key.Escape)) return;
        if (CloseTopWindow()) return;
        if (menuButton != null)
        {
            var (topLeft, size) = menuButton.WorldRect;
            if (!Reachable(menuButton, topLeft + size / 2)) return;
        }
        gameUI.HomeButtonClicked();
    }

    /// <summary>The buttons that close a window over the game page without choosing anything.</summary>
    public static readonly string[] CloseButtons =
        ["CloseAutoPlayPageClicked", "CloseMenuClicked", "CloseButtonClicked", "CloseNoticeClicked", "CloseFaultClicked", "OkButton"];

    /// <summary>Presses the close button that a tap could reach, so only the window on top closes.</summary>
    private bool CloseTopWindow()
    {
        foreach (var o in World.AllObjects())
        {
            if (Array.IndexOf(CloseButtons, o.Name) < 0 || o.GetComponent<Platform.Ui.Button>() is not { Interactable: true } button) continue;
            var (topLeft, size) = o.WorldRect;
            if (!Reachable(o, topLeft + size / 2)) continue;
            button.Press();
            return true;
        }
        return false;
    }

    /// <summary>A key acts as a tap would: not through a window or notice that covers the page.</summary>
    private bool Reachable(SceneObject target, System.Numerics.Vector2 point) =>
        target.ActiveInHierarchy && World.HitTest(point) == target;
}
