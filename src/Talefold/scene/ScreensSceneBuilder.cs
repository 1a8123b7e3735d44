using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;
using Talefold.Screens;
using Talefold.Story;
using static Talefold.Scene.SceneParts;

namespace Talefold.Scene;

/// <summary>
/// The pages and windows over the game page, and the screen flow. A first version with placeholder pages;
/// the screens work takes it over and keeps the method name.
/// </summary>
public static class ScreensSceneBuilder
{
    /// <summary>Builds every page and window after the game page (so they draw over it) and the flow component.</summary>
    public static UIManager Build(SceneObject canvas, GameSettings settings, Engine engine, GameUIManager gameUI)
    {
        var flow = Child(canvas, "UIManager");
        var ui = flow.AddComponent(new UIManager { engine = engine, gameUI = gameUI });
        ui.firstPage = Page(canvas, "firstPage", "Tap to start", active: true);
        ui.secondPage = Page(canvas, "secondPage", "Rules", active: false);
        ui.loginPage = Page(canvas, "loginPage", "Login", active: false);
        ui.loadPage = Page(canvas, "loadPage", "Loading", active: false);
        ui.loadPage.AddComponent(new UILoadingPage());
        ui.settingUI = Page(canvas, "settingUI", "Menu", active: false).AddComponent(new GameSettingUI());
        ui.chapterCompletedUI = Page(canvas, "chapterCompletedUI", "Chapter complete", active: false).AddComponent(new ChapterCompletionUI());
        ui.restartChapterUI = Page(canvas, "restartChapterUI", "Restart the chapter?", active: false).AddComponent(new RestartChapterUI());
        ui.chapterListUI = Page(canvas, "chapterListUI", "Chapters", active: false).AddComponent(new ChapterListUI());
        Page(canvas, "dailyReward", "Daily reward", active: false);
        gameUI.nodiamondObj = Page(canvas, "nodiamondObj", "Not enough hearts.", active: false);
        Page(canvas, "noticketObj", "No ticket left.", active: false);
        ui.logoScene = Page(canvas, "logo", "Talefold", active: true);
        return ui;
    }

    private static SceneObject Page(SceneObject canvas, string name, string title, bool active)
    {
        var page = Stretched(canvas, name, active);
        page.AddComponent(new Image { Color = new Color(0.1f, 0.1f, 0.15f, 0.92f), RaycastTarget = true });
        Text(Placed(page, "title", new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.5f), new Vector2(640, 80)), title, 40, TextAlign.Center);
        return page;
    }
}
