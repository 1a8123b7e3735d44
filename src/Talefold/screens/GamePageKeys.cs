using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Player;

namespace Talefold.Screens;

/// <summary>
/// The game page's keys: Escape opens the in-game menu through the same handler as the menu button.
/// It lives on the game page, so it only listens while that page is shown.
/// </summary>
public sealed class GamePageKeys : Component
{
    public GameUIManager gameUI = null!;

    public override void OnUpdate()
    {
        if (World.WasPressed(Key.Escape)) gameUI.HomeButtonClicked();
    }
}
