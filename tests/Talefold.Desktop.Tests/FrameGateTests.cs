using System.Numerics;
using Talefold.Desktop.Drawing;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Tests;

/// <summary>Idle motion is drawn at a calm rate; any other change is drawn at once.</summary>
public class FrameGateTests
{
    private static (World World, Label Line, SkeletalGraphic Arm) Stage()
    {
        var world = new World();
        var root = world.AddRoot(new SceneObject("Canvas") { Stretch = true });
        var line = root.AddChild(new SceneObject("Line") { Size = new Vector2(400, 100) }).AddComponent(new Label { Text = "Hello" });
        var arm = root.AddChild(new SceneObject("Arm")).AddComponent(new SkeletalGraphic(ArmSkeleton.Data()));
        world.Start();
        return (world, line, arm);
    }

    private static void Breathe(SkeletalGraphic arm, float rotation)
    {
        arm.Skeleton.FindBone("arm")!.Rotation = rotation;
        arm.Skeleton.UpdateWorldTransform();
    }

    [Theory]
    [InlineData("nothing", FrameChange.None)]
    [InlineData("pose", FrameChange.PoseOnly)]
    [InlineData("pose and text", FrameChange.Changed)]
    [InlineData("skeleton moved", FrameChange.Changed)]
    [InlineData("skeleton fading", FrameChange.Changed)]
    public void Only_a_pose_that_moved_alone_counts_as_idle(string what, FrameChange expected)
    {
        var (world, line, arm) = Stage();
        var shown = new DrawList();
        shown.Build(world);
        if (what.StartsWith("pose", StringComparison.Ordinal)) Breathe(arm, 80);
        if (what == "pose and text") line.Text = "Hello!";
        if (what == "skeleton moved") arm.Object.LocalPosition = new Vector3(0, 5, 0);
        if (what == "skeleton fading") arm.Object.GroupAlpha = 0.5f;
        var next = new DrawList();
        next.Build(world);
        Assert.Equal(expected, next.ChangeFrom(shown));
    }

    [Fact]
    public void A_pose_that_moved_less_than_half_a_pixel_on_screen_keeps_the_frame_shown()
    {
        var (world, _, arm) = Stage();
        Breathe(arm, 90);
        var shown = new DrawList();
        shown.Build(world);
        // The sleeve is 10 units long: a tenth of a degree moves its tip by about 0.02 units.
        Breathe(arm, 90.1f);
        var next = new DrawList();
        next.Build(world);
        Assert.Equal(FrameChange.None, next.ChangeFrom(shown, pixelsPerUnit: 2f));
        Assert.Equal(FrameChange.PoseOnly, next.ChangeFrom(shown)); // exact, as for a screenshot
        // Measured against what is on screen, small steps add up until they show.
        Breathe(arm, 92);
        next.Build(world);
        Assert.Equal(FrameChange.PoseOnly, next.ChangeFrom(shown, pixelsPerUnit: 2f));
    }

    [Fact]
    public void The_area_drawn_again_covers_the_moved_quads_where_they_were_and_are_now()
    {
        var (world, _, arm) = Stage();
        arm.Object.LocalPosition = new Vector3(100, 100, 0);
        var shown = new DrawList();
        shown.Build(world);
        Breathe(arm, 0);
        var next = new DrawList();
        next.Build(world);
        var box = Letterbox.For((int)(world.CanvasSize.X / 2), (int)(world.CanvasSize.Y / 2), world.CanvasSize, 0);
        Span<Microsoft.Xna.Framework.Rectangle> areas = stackalloc Microsoft.Xna.Framework.Rectangle[4];
        Assert.Equal(1, next.MovedAreas(shown, box, areas));
        foreach (var list in new[] { shown, next })
        {
            ref readonly var item = ref list[1];
            Assert.Equal(DrawKind.Skeleton, item.Kind);
            for (var q = 0; q < item.QuadCount; q++)
                foreach (var p in new[] { item.Quads![q].P0, item.Quads[q].P1, item.Quads[q].P2, item.Quads[q].P3 })
                {
                    var s = box.ToScreen(item.TopLeft + p * item.WorldScale);
                    Assert.True(areas[0].Contains((int)s.X, (int)s.Y), $"{s} outside {areas[0]}");
                }
        }
        // Nothing moved: nothing to draw again.
        Assert.Equal(0, next.MovedAreas(next, box, areas));
    }

    [Theory]
    // Two figures side by side whose areas overlap: drawn as one, the shared part is not drawn twice.
    [InlineData("0,336,333,624 254,434,286,526", "0,336,540,624")]
    // Far apart (a corner each): the rectangle around both would draw the whole screen between them.
    [InlineData("0,0,100,100 400,800,100,100", "0,0,100,100 400,800,100,100")]
    // One inside another, and a third that then joins the merged one.
    [InlineData("0,0,200,200 50,50,20,20 190,0,20,200", "0,0,210,200")]
    public void Moved_areas_are_joined_where_the_rectangle_around_them_costs_no_more(string given, string expected)
    {
        static Microsoft.Xna.Framework.Rectangle[] Parse(string text) => text.Split(' ').Select(r =>
        {
            var v = r.Split(',').Select(int.Parse).ToArray();
            return new Microsoft.Xna.Framework.Rectangle(v[0], v[1], v[2], v[3]);
        }).ToArray();
        var areas = Parse(given);
        var n = DrawList.MergeWhereCheaper(areas, areas.Length);
        Assert.Equal(Parse(expected).OrderBy(r => r.X), areas.Take(n).OrderBy(r => r.X));
    }

    /// <summary>Presents (frame index, time) over <paramref name="frames"/> frames of <paramref name="dt"/>, the changes chosen per frame.</summary>
    private static List<(int Frame, double Time)> Run(int frames, double dt, Func<int, FrameChange> change)
    {
        var gate = new FrameGate();
        var presented = new List<(int, double)>();
        var now = 0.0;
        for (var i = 0; i < frames; i++)
        {
            now += dt;
            if (gate.ShouldPresent(change(i), now)) presented.Add((i, now));
        }
        return presented;
    }

    [Theory]
    [InlineData(60.0)]
    [InlineData(62.0)] // a display a little faster than twice the rate, or frames that come early
    [InlineData(144.0)]
    public void Idle_motion_is_drawn_at_no_more_than_thirty_frames_a_second(double hz)
    {
        const int seconds = 4;
        var presented = Run((int)(hz * seconds), 1 / hz, _ => FrameChange.PoseOnly);
        // No more than the rate over the run, never two presents within half a period, and the motion is
        // still drawn at close to the rate, not frozen or thinned to a third.
        Assert.InRange(presented.Count, seconds * FrameGate.IdleRate * 9 / 10, seconds * FrameGate.IdleRate + 1);
        Assert.All(presented.Zip(presented.Skip(1)), p => Assert.True(p.Second.Time - p.First.Time >= 0.5 / FrameGate.IdleRate));
        if (hz == 60.0) Assert.All(presented.Zip(presented.Skip(1)), p => Assert.Equal(2, p.Second.Frame - p.First.Frame));
    }

    [Fact]
    public void Changes_are_drawn_at_once_between_idle_frames_and_a_still_frame_never()
    {
        // Typing every third frame over breathing; a still stretch at the end.
        FrameChange At(int i) => i >= 90 ? FrameChange.None : i % 3 == 0 ? FrameChange.Changed : FrameChange.PoseOnly;
        var presented = Run(120, 1 / 60.0, At).Select(p => p.Frame).ToList();
        for (var i = 0; i < 90; i += 3) Assert.Contains(i, presented);
        Assert.DoesNotContain(presented, f => f >= 90);
        // An idle frame right after a drawn change waits: the change already showed the pose.
        Assert.DoesNotContain(1, presented);
    }
}
