using Talefold.Platform.Preferences;

namespace Talefold.Desktop.Tests;

/// <summary>
/// A name typed in Japanese, Korean and Chinese, with an emoji, as the real window draws it on the X screen:
/// the name plate must show glyphs, not the box the renderer draws for a character that no shipped face
/// has. The same plate with as many such characters gives the box to compare against.
/// </summary>
[Collection(XInputCollection.Name)]
public sealed class ScriptFallbackTests
{
    // Line 32 of the first chapter is said by the player, so their name is on the plate.
    private static readonly string[] AtPlayersLine = ["--chapter", "1", "--line", "31", "--frames", "420", "--fps", "60"];

    [DisplayFact]
    public async Task A_name_in_other_scripts_shows_glyphs_not_boxes()
    {
        Display.Require();
        var typed = await PlateOf("\u3055\uD55C\u6C49\U0001F338"); // さ 한 汉 🌸
        var boxes = await PlateOf("\U00100000\U00100000\U00100000\U00100000"); // no shipped face has these
        var blank = await PlateOf(" ");

        var typedInk = Ink(typed, blank);
        var boxInk = Ink(boxes, blank);
        var differ = Ink(typed, boxes);
        var figures = $"typed {typedInk:P1}, boxes {boxInk:P1} of the plate inked; they differ in {differ:P1}";
        // Both names draw something on the plate...
        Assert.True(typedInk > 0.005 && boxInk > 0.005, $"a name left the plate blank: {figures}");
        // ...and the typed one is not four boxes: drawn as boxes it would match them nearly pixel for pixel,
        // while different glyphs differ in about as many pixels as they ink.
        Assert.True(differ > 0.5 * Math.Max(typedInk, boxInk), $"the typed name looks like the boxes: {figures}");
    }

    /// <summary>The share of pixels that differ clearly between two crops of the same size.</summary>
    private static double Ink(Screenshot a, Screenshot b)
    {
        var n = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
                if (Math.Abs(Screenshot.Brightness(a.At(x, y)) - Screenshot.Brightness(b.At(x, y))) > 60) n++;
        return n / (double)(a.Width * a.Height);
    }

    /// <summary>The name plate's text area on the X screen while the game shows the player's line under <paramref name="name"/>.</summary>
    private static async Task<Screenshot> PlateOf(string name)
    {
        using var game = new GameProcess();
        var run = Task.Run(() => game.Run([.. AtPlayersLine, "--set", $"NAME={name}"], timeoutSeconds: 120));
        (int X, int Y, int W, int H)? window = null;
        for (var i = 0; i < 200 && window == null && !run.IsCompleted; i++)
        {
            window = XScreen.FindWindow();
            if (window == null) await Task.Delay(50);
        }
        Assert.True(window != null, $"no game window\n{game.Log}");
        await Task.Delay(2500); // the speaker box has faded in
        var shot = XScreen.Capture();
        var (code, output) = await run;
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        var w = window.Value;
        var scale = w.W / 720.0;
        var (x, y, pw, ph) = PlateRect();
        return shot.Crop(w.X + (int)(x * scale), w.Y + (int)(y * scale), (int)(pw * scale), (int)(ph * scale));
    }

    /// <summary>The plate's rectangle on the canvas at its widest (the width it takes for a long name), from the game's own scene.</summary>
    private static (double X, double Y, double W, double H) PlateRect()
    {
        var app = GameApp.Create(new GameAppOptions { ContentDir = ContentLocator.Find()!, Preferences = new MemoryPreferences() });
        try
        {
            var (topLeft, size) = app.World.AllObjects().First(o => o.Name == "nameObj").WorldRect;
            return (topLeft.X, topLeft.Y, Math.Max(size.X, 300), size.Y);
        }
        finally
        {
            GameApp.ResetStatics();
        }
    }
}
