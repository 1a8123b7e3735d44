using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Player;

namespace Talefold.Screens;

/// <summary>
/// The game page's keys: Escape presses the menu button. It lives on the game page, so it only listens
/// while that page is shown, and it acts only when a tap could reach the button: a window over the page
/// (the chapter-complete window, the chapter list, a notice) keeps it from opening the menu underneath.
/// </summary>
public sealed class GamePageKeys : Component
{
    public const string MenuButtonName = "HomeButtonClicked";

    public GameUIManager gameUI = null!;

    /// <summary>The game page's menu button, set by the scene.</summary>
    public SceneObject? menuButton;

    public override void OnUpdate()
    {
        if (!World.WasPressed(Key.Escape)) return;
        if (menuButton != null)
        {
            if (!menuButton.ActiveInHierarchy) return;
            var (topLeft, size) = menuButton.WorldRect;
            if (World.HitTest(topLeft + size / 2) != menuButton) return;
        }
        gameUI.HomeButtonClicked();
    }
}
