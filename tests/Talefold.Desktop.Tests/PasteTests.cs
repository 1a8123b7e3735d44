using System.Diagnostics;
using System.Text.RegularExpressions;
using Talefold.Platform.Preferences;

namespace Talefold.Desktop.Tests;

/// <summary>
/// Paste as a player does it: text on the X clipboard (held by xclip), a click into the name field, Ctrl+V
/// and Enter sent through the X server. The name reaches the saved progress only if the paste went through.
/// Alone on the display: without a window manager keys go to the window under the pointer, and another
/// test's window could lie there.
/// </summary>
[Collection(XInputCollection.Name)]
public partial class PasteTests
{
    [DisplayFact]
    public async Task Ctrl_V_pastes_the_clipboard_into_the_name_field()
    {
        Display.Require();
        using var game = new GameProcess();
        // Line 11 of the first chapter asks for the player's name.
        var run = Task.Run(() => game.Run(["--chapter", "1", "--line", "10", "--frames", "420", "--fps", "60"], timeoutSeconds: 120));

        var window = await WindowOrigin();
        var field = FieldCentre();
        using var owner = Start("xclip", "-selection", "clipboard", "-quiet");
        await owner.StandardInput.WriteAsync("Marlow Bay\n"); // a line break pasted into a name field is dropped
        owner.StandardInput.Close();
        await Task.Delay(1500); // the line has settled and the name window is up
        Xdo("mousemove", $"{window.X + field.X * 0.75:0}", $"{window.Y + field.Y * 0.75:0}", "click", "1");
        await Task.Delay(300);
        // Held for a few frames each: the game reads the keyboard once per frame.
        foreach (var step in new[] { "keydown ctrl", "keydown v", "keyup v", "keyup ctrl", "keydown Return", "keyup Return" })
        {
            Xdo(step.Split(' '));
            await Task.Delay(120);
        }

        var (code, output) = await run;
        owner.Kill();
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        var prefs = new FilePreferences(Path.Combine(game.DataDir, "author", "prefs.json"));
        Assert.Equal("Marlow Bay", prefs.GetString("NAME"));
    }

    private static async Task<(int X, int Y)> WindowOrigin()
    {
        for (var i = 0; i < 100; i++)
        {
            var info = RunTool("xwininfo", "-name", "Talefold");
            var x = OriginX().Match(info);
            var y = OriginY().Match(info);
            if (x.Success && y.Success) return (int.Parse(x.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(y.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
            await Task.Delay(100);
        }
        Assert.Fail("no game window on the X screen");
        return default;
    }

    /// <summary>The name field's centre on the canvas, from the game's own scene built headless.</summary>
    private static System.Numerics.Vector2 FieldCentre()
    {
        var app = Talefold.GameApp.Create(new Talefold.GameAppOptions { ContentDir = ContentLocator.Find()!, Preferences = new MemoryPreferences() });
        try
        {
            var (topLeft, size) = app.World.AllObjects().First(o => o.Name == "nameInput").WorldRect;
            return topLeft + size / 2;
        }
        finally
        {
            Talefold.GameApp.ResetStatics();
        }
    }

    private static Process Start(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        return Process.Start(psi)!;
    }

    private static void Xdo(params string[] args) => RunTool("xdotool", args);

    private static string RunTool(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }

    [GeneratedRegex(@"Absolute upper-left X:\s*(\d+)")]
    private static partial Regex OriginX();

    [GeneratedRegex(@"Absolute upper-left Y:\s*(\d+)")]
    private static partial Regex OriginY();
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class XInputCollection
{
    public const string Name = "input through the X server";
}
