using System.Numerics;
using Talefold.Account;
using Talefold.Platform.Preferences;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Screens;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

/// <summary>
/// A game started on its first page, driven as a player does: buttons are found by name and tapped at their
/// middle, so a button hidden or covered by something else cannot be pressed.
/// </summary>
public sealed class Screens : IDisposable
{
    public const int FastIterations = 1000;

    public Screens(FixtureContent content, MemoryPreferences? prefs = null, TestDevice? device = null)
    {
        Game = new TestGame(content, prefs, enterGame: false, device: device);
        Login = LoginController.share!;
        Login.passwordIterations = FastIterations;
        Frame();
    }

    public TestGame Game { get; }
    public UIManager UI => Game.App.Scene.UIManager;
    public LoginController Login { get; }
    public World World => Game.App.World;
    public MemoryPreferences Prefs => Game.Prefs;

    /// <summary>A chapter of narration lines 1..count-2 and a closing line; line 0 is the camera line.</summary>
    public static string Chapter(int count = 5)
    {
        var lines = Narration(count);
        lines[count - 1] = Line(special: "complete");
        return Script(lines);
    }

    public static FixtureContent Content(int chapters = 3)
    {
        var content = new FixtureContent();
        for (var n = 1; n <= chapters; n++) content.Chapter(n, Chapter());
        return content;
    }

    public static MemoryPreferences Returning(int tickets = 2, int chapter = 1, int maxChapter = 1, int lastDay = 14)
    {
        var p = new MemoryPreferences();
        p.SetString("NAME", "Ada");
        p.SetInt("TICKET", tickets);
        p.SetInt("CHAPTERID", chapter);
        p.SetInt("MAX_CHAPTER", maxChapter);
        p.SetInt("LASTLOGIN", lastDay);
        return p;
    }

    public void Frame(int count = 1) => Game.Frames(count);

    /// <summary>The named object; where windows share a button name, the one shown.</summary>
    public SceneObject Find(string name)
    {
        var all = World.AllObjects().Where(o => o.Name == name).ToList();
        if (all.Count == 0) throw new InvalidOperationException($"No object \"{name}\".");
        return all.FirstOrDefault(o => o.ActiveInHierarchy) ?? all[0];
    }

    public bool Shown(string name) => Find(name).ActiveInHierarchy;

    /// <summary>Taps the middle of the named button and runs the frame that handles it.</summary>
    public void Press(string name)
    {
        var o = Find(name);
        Assert.True(o.ActiveInHierarchy, $"\"{name}\" is not shown");
        var (tl, size) = o.WorldRect;
        var middle = tl + size / 2;
        Assert.Same(o, World.HitTest(middle));
        World.Tap(middle);
        Frame();
    }

    public void Type(string field, string text) => Find(field).GetComponent<InputField>()!.Text = text;

    /// <summary>Waits for a password hash still running and runs the frame that takes its result.</summary>
    public void FinishHash()
    {
        Login.PendingWork?.Wait(TimeSpan.FromSeconds(30));
        // The result comes back through the frame loop's queue, posted as the work finishes.
        for (var i = 0; i < 200 && Login.IsBusy; i++)
        {
            Thread.Sleep(1);
            Frame();
        }
        Assert.False(Login.IsBusy);
    }

    /// <summary>Runs the loading page until it hands over or waits for the reward.</summary>
    public void FinishLoading()
    {
        var loading = UI.loadPage!.GetComponent<UILoadingPage>()!;
        for (var i = 0; i < 400 && loading.IsLoading; i++) Frame();
        Assert.False(loading.IsLoading);
    }

    /// <summary>From the first page to the game page as a returning player, taking the reward if offered.</summary>
    public void EnterAsReturning()
    {
        Press("TapToStartButtonClicked");
        FinishLoading();
        if (Shown("dailyReward")) Press("RecieveDailyReward");
        Assert.True(Game.GM.Object.ActiveInHierarchy);
    }

    /// <summary>Plays the chapter on the game page to its closing line.</summary>
    public void PlayToEnd()
    {
        for (var i = 0; i < 50 && !UI.chapterCompletedUI!.Object.ActiveSelf; i++) Game.Advance();
        Assert.True(UI.chapterCompletedUI!.Object.ActiveSelf);
    }

    public void Dispose()
    {
        try { Login.PendingWork?.Wait(TimeSpan.FromSeconds(30)); }
        catch (AggregateException) { }
        Game.Dispose();
    }
}
