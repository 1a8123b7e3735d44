using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Talefold.Desktop.Drawing;
using Talefold.Platform.Preferences;

namespace Talefold.Desktop.Tests;

/// <summary>The frame loop of a page where only the characters breathe: stepped every frame, drawn at the idle rate, allocating nothing.</summary>
public partial class IdleFrameTests
{
    [GeneratedRegex(@"measure: wall (?<wall>[\d.]+) cpu [\d.]+ stepped (?<stepped>\d+) presented (?<presented>\d+) alloc-bytes (?<bytes>\d+)")]
    private static partial Regex MeasureLine();

    [DisplayFact]
    public void The_two_character_page_steps_every_frame_draws_at_most_half_of_them_and_allocates_nothing()
    {
        Display.Require();
        using var game = new GameProcess();
        // Chapter 1 at this line has two characters on stage; its line is typed out within the warm-up.
        var (code, output) = game.Run(["--chapter", "1", "--line", "28", "--fps", "60", "--measure", "7,3"]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        var m = MeasureLine().Match(output);
        Assert.True(m.Success, $"no figures printed\n{output}");
        int Get(string name) => int.Parse(m.Groups[name].Value, CultureInfo.InvariantCulture);
        var wall = double.Parse(m.Groups["wall"].Value, CultureInfo.InvariantCulture);
        // Every frame of the loop stepped the world (paced at 60 a second, slower on a busy machine) ...
        Assert.InRange(Get("stepped"), (int)(wall * 20), (int)(wall * 64));
        // ... while the breathing was drawn at most every other frame of 1/60 s (less where it moved by less than
        // a visible step), and not frozen.
        Assert.InRange(Get("presented"), Get("stepped") / 10, Get("stepped") / 2 + 1);
        Assert.Equal(0, Get("bytes"));
    }
}

/// <summary>Runs alone: the game keeps its story position in statics that other tests' games share.</summary>
[Collection(GameStaticsAlone.Name)]
public class HeadlessFrameAllocationTests
{
    [Fact]
    public void Stepping_and_listing_the_game_page_under_a_hovering_pointer_allocates_nothing()
    {
        var app = GameApp.Create(new GameAppOptions { ContentDir = ContentLocator.Find()!, Preferences = new MemoryPreferences(), EnterGame = true });
        var world = app.World;
        for (var i = 0; i < 600; i++) world.Step(1 / 60.0); // the opening line types out
        // Over the menu button: the hover look hit-tests the scene every frame.
        world.PointerMove(new Vector2(60, 60));
        var list = new DrawList();
        for (var i = 0; i < 60; i++) { world.Step(1 / 60.0); list.Build(world); }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) { world.Step(1 / 60.0); list.Build(world); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsAlone
{
    public const string Name = "a game in this process, alone";
}
