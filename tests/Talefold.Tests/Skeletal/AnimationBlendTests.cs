using Talefold.Platform.Skeletal;

namespace Talefold.Tests.Skeletal;

/// <summary>One animation blending into the next on the same track.</summary>
public sealed class AnimationBlendTests
{
    // "from" turns the root to 10 degrees, moves it 10 along x and shows attachment b; "to" turns it to 30 and keeps a.
    private const string Json = """
        {"skeleton":{"name":"blend","atlas":"blend.png","atlasWidth":16,"atlasHeight":16},
         "bones":[{"name":"root"}],
         "attachments":[{"name":"a","x":0,"y":0,"width":4,"height":4},{"name":"b","x":4,"y":0,"width":4,"height":4}],
         "slots":[{"name":"s","bone":"root","attachment":"a"}],
         "animations":[
           {"name":"from","duration":0.5,"bones":[{"bone":"root","rotate":[{"time":0,"angle":10}],"translate":[{"time":0,"x":10,"y":0}]}],
            "slots":[{"slot":"s","attachment":[{"time":0,"name":"b"}]}]},
           {"name":"to","duration":0.5,"bones":[{"bone":"root","rotate":[{"time":0,"angle":30}]}],
            "slots":[{"slot":"s","attachment":[{"time":0,"name":"a"}]}]}]}
        """;

    [Theory]
    // seconds into a 0.2 s blend: rotation moves from 10 to 30, the x that only the old one set lets go towards 0,
    // and the attachment changes at halfway
    [InlineData(0.05f, 15f, 7.5f, "b")]
    [InlineData(0.15f, 25f, 2.5f, "a")]
    [InlineData(0.30f, 30f, 0f, "a")]
    public void A_blend_moves_from_the_old_pose_to_the_new_over_its_length(float at, float rotation, float x, string attachment)
    {
        var data = SkeletonData.Parse(Json);
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(1, "from", false);
        state.Update(1f);
        state.SetAnimation(1, "to", false, 0.2f);
        state.Update(at);
        state.Apply(skeleton);
        var root = skeleton.FindBone("root")!;
        Assert.Equal((rotation, x, attachment), (MathF.Round(root.Rotation, 3), MathF.Round(root.X, 3), skeleton.FindSlot("s")!.Attachment!.Name));
        if (at >= 0.2f) Assert.Null(state.GetCurrent(1)!.MixingFrom);
    }

    [Fact]
    public void Without_a_blend_length_the_new_animation_replaces_the_old_at_once()
    {
        var data = SkeletonData.Parse(Json);
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(1, "from", false);
        state.Update(1f);
        state.SetAnimation(1, "to", false);
        state.Update(0.01f);
        state.Apply(skeleton);
        Assert.Equal((30f, 0f), (skeleton.FindBone("root")!.Rotation, skeleton.FindBone("root")!.X));
    }
}
