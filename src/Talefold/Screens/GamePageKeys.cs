using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;

namespace Talefold.Screens;

/// <summary>
/// The game page's own keys, which act only while nothing covers the page (the page's scope is the one on
/// top): Space and Enter tap the stage, Escape and a right click open the menu. A right click over the menu
/// or one of its pages closes the menu. Closing a window with Escape is the window's own scope's work.
/// It lives on the game page, so it only listens while that page is shown.
/// </summary>
public sealed class GamePageKeys : Component
{
    public GameUIManager gameUI = null!;

    /// <summary>The game page's keyboard scope, set by the scene.</summary>
    public KeyScope? pageScope;

    /// <summary>The settings menu, which a right click closes.</summary>
    public GameSettingUI? menu;

    /// <summary>Opens the history window: the wheel turned up and Page Up do.</summary>
    public Action? openHistory;

    /// <summary>The stage's full-page tap area, set by the scene.</summary>
    public SceneObject? tapArea;

    /// <summary>A point of the stage clear of the counters, the banner and the speaker box.</summary>
    public static readonly System.Numerics.Vector2 StagePoint = new(360, 420);

    public override void OnUpdate()
    {
        var top = World.TopScope;
        var pageOnTop = top == null || top == pageScope;
        if ((World.WasPressed(Key.Space) || World.WasPressed(Key.Enter)) && pageOnTop && tapArea != null && Reachable(tapArea, StagePoint))
            tapArea.GetComponent<Button>()?.Press();
        if (World.WasPressed(Key.Escape) && pageOnTop) gameUI.HomeButtonClicked();
        // A player may look back from the answers or the name entry too: the windows of the page itself.
        if ((World.WheelThisFrame > 0 || World.WasPressed(Key.PageUp)) && (pageOnTop || IsWithin(top!.Object, gameUI.Object))) openHistory?.Invoke();
        if (!World.WasSecondaryTapped) return;
        if (pageOnTop) gameUI.HomeButtonClicked();
        else if (menu != null && top != null && menu.Object.ActiveInHierarchy && IsWithin(top.Object, menu.Object)) menu.CloseAll();
    }

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>A key acts as a tap would: not through something that covers the stage.</summary>
    private bool Reachable(SceneObject target, System.Numerics.Vector2 point) =>
        target.ActiveInHierarchy && World.HitTest(point) == target;
}
