using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Player;

namespace Talefold.Screens;

/// <summary>
/// The game page's keys: Escape presses the menu button; Space and Enter tap the stage. It lives on the game page, so it only listens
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
        if (menuButton != null)
        {
            var (topLeft, size) = menuButton.WorldRect;
            if (!Reachable(menuButton, topLeft + size / 2)) return;
        }
        gameUI.HomeButtonClicked();
    }

    /// <summary>A key acts as a tap would: not through a window or notice that covers the page.</summary>
    private bool Reachable(SceneObject target, System.Numerics.Vector2 point) =>
        target.ActiveInHierarchy && World.HitTest(point) == target;
}
