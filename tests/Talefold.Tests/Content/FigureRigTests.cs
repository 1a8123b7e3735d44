using System.Numerics;
using System.Text.Json;
using Talefold.Platform.Skeletal;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Content;

/// <summary>The shipped figures' arms: every expression carries the arms, gestures move them where the player sees.</summary>
public sealed class FigureRigTests
{
    private static readonly string[] Expressions = ["neutral", "smile", "laugh", "sad", "angry", "surprised", "shy", "thinking"];
    private static readonly string[] ArmBones = ["armL", "foreArmL", "handL", "armR", "foreArmR", "handR"];

    // The speaker box: 320 units tall, 30 above the bottom of the 1280-unit stage.
    private const float BoxTop = 350;

    // Drawn parts per figure: the software renderer's frame cost grows with them.
    private const int MostQuads = 19;

    public static TheoryData<int> Cast => [1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Cast))]
    public void Every_expression_poses_both_arms_and_at_least_two_raise_a_hand_above_the_speaker_box(int id)
    {
        var data = SkeletonData.Parse(File.ReadAllText(TestPaths.RequireRepoFile($"content/Assets/Characters/charac{id}.json")));
        foreach (var bone in ArmBones) Assert.NotNull(data.FindBone(bone));
        var (scale, below) = NearPlacement(id);
        // Above this height (figure units over its bottom edge) a wrist clears the box at distance 1.
        var clear = (BoxTop - below) / scale;

        var neutral = Pose(data, "neutral");
        var raised = new List<string>();
        foreach (var expression in Expressions)
        {
            var animation = data.FindAnimation(expression);
            Assert.NotNull(animation);
            // Keying every arm bone is what lets one gesture blend into the next instead of dropping to the side.
            foreach (var bone in ArmBones)
                Assert.True(animation!.Timelines.Any(t => t is RotateTimeline r && data.Bones[r.TargetIndex].Name == bone),
                    $"{expression} does not key {bone}");

            var (skeleton, quads) = Pose(data, expression);
            Assert.True(quads <= MostQuads, $"{expression} draws {quads} parts, more than {MostQuads}");
            foreach (var side in new[] { "L", "R" })
            {
                var shown = new[] { "hand" + side, "handFront" + side }.Count(s => skeleton.FindSlot(s)!.Attachment != null);
                Assert.True(shown <= 1, $"{expression}: two {side} hands at once");
                var wrist = Wrist(skeleton, side);
                var moved = Vector2.Distance(wrist, Wrist(neutral.Skeleton, side)) > 40;
                if (shown == 1 && moved && wrist.Y > clear && Math.Abs(wrist.X) < 260) raised.Add($"{expression} {side}");
            }
        }
        Assert.True(raised.Select(r => r.Split(' ')[0]).Distinct().Count() >= 2,
            $"character {id} raises a hand above the box in only: {string.Join(", ", raised)}");
    }

    private static (Skeleton Skeleton, int Quads) Pose(SkeletonData data, string expression)
    {
        var graphic = new SkeletalGraphic(data);
        graphic.AnimationState.SetAnimation(0, "idle", true);
        graphic.AnimationState.SetAnimation(1, expression, false);
        graphic.Tick(1f);
        return (graphic.Skeleton, graphic.FillQuads(new SkeletalQuad[graphic.MaxQuads]));
    }

    private static Vector2 Wrist(Skeleton skeleton, string side) => Vector2.Transform(Vector2.Zero, skeleton.FindBone("hand" + side)!.World);

    /// <summary>The near (distance 1) scale of the character and how far its bottom edge stands below the stage's.</summary>
    private static (float Scale, float Below) NearPlacement(int id)
    {
        using var cast = JsonDocument.Parse(File.ReadAllText(TestPaths.RequireRepoFile("content/characters.json")));
        var near = cast.RootElement.GetProperty("chapter1").GetProperty(id.ToString(System.Globalization.CultureInfo.InvariantCulture)).GetProperty("pos1")[0];
        return (near.GetProperty("s").GetSingle(), near.GetProperty("y").GetSingle());
    }
}
