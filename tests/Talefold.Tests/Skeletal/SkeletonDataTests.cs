/*
 * Checks what SkeletonData.Parse makes of skeleton JSON. Good input comes from SkeletonFixture and
 * is checked through the bones' world transforms, the slots and the animation durations. Bad input
 * comes from the BadData table, whose rows pair a text with a fragment that the error message must
 * contain. A new rule in the parser can be covered by adding a row there.
 */
using System.Numerics;
using Talefold.Platform.Skeletal;

namespace Talefold.Tests.Skeletal;

public class SkeletonDataTests
{
    /// <summary>
    /// Compares with a tolerance, because a quarter turn computed in floats does not give exact
    /// zeros.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Setup_pose_chains_parent_transforms()
    {
        var sk = new Skeleton(SkeletonFixture.Data());
        // upper turns 90 degrees counter-clockwise at (10, 0): its x axis points up.
        Near(new Vector2(10, 0), Vector2.Transform(Vector2.Zero, sk.FindBone("upper")!.World));
        // "lower" sits 20 along its parent's x axis, which points up, so it lands 20 above (10, 0)
        // and not to the right of it.
        Near(new Vector2(10, 20), Vector2.Transform(Vector2.Zero, sk.FindBone("lower")!.World));
        // lower doubles lengths along the rotated axis.
        Near(new Vector2(10, 22), Vector2.Transform(new Vector2(1, 0), sk.FindBone("lower")!.World));
        Assert.Equal("skin", sk.FindSlot("sleeve")!.Attachment!.Name);
        Assert.Null(sk.FindSlot("ring")!.Attachment);
        Assert.Equal(new Vector4(1, 0.5f, 1, 1), sk.FindSlot("sleeve")!.Color);
    }

    [Fact]
    public void Duration_defaults_to_the_last_key()
    {
        var data = SkeletonFixture.Data();
        Assert.Equal(2f, data.FindAnimation("wave")!.Duration);
        // The fixture gives "point" no duration, so 0.5 comes from its last keys; "wave" states
        // its 2 s itself.
        Assert.Equal(0.5f, data.FindAnimation("point")!.Duration);
    }

    /// <summary>
    /// Each row breaks one rule, and the fragment is either the path to the bad value or the
    /// wording of the rule. For instance, an attachment at x 60 with width 50 ends at 110, beyond
    /// the atlas width of 100, and is reported at attachments[0].width. The row with 5000 nested
    /// brackets makes sure that very deep nesting ends in the ordinary error and does not exhaust
    /// the stack.
    /// </summary>
    public static TheoryData<string, string> BadData => new()
    {
        { "not json", "not valid JSON" },
        { "[]", "top level must be an object" },
        { """{"bones":[{"name":"a"}]}""", "skeleton: skeleton: missing" },
        { Head + """ "bones":[] }""", "at least one bone" },
        { Head + """ "bones":[{"name":"a"},{"name":"b","parent":"c"}] }""", "bones[1].parent" },
        { Head + """ "bones":[{"name":"a"},{"name":"b"}] }""", "only the first bone" },
        { Head + """ "bones":[{"name":"a"},{"name":"a","parent":"a"}] }""", "defined twice" },
        { Head + """ "bones":[{"name":"a","x":"1"}] }""", "bones[0].x: expected a number, found a text" },
        { Head + """ "bones":[{"name":"a","x":1e400}] }""", "out of range" },
        { Head + """ "bones":[{"name":"a"}], "attachments":[{"name":"r","x":60,"y":0,"width":50,"height":4}] }""", "attachments[0].width" },
        { Head + """ "bones":[{"name":"a"}], "slots":[{"name":"s","bone":"zz"}] }""", "slots[0].bone: no bone \"zz\"" },
        { Head + """ "bones":[{"name":"a"}], "slots":[{"name":"s","bone":"a","attachment":"zz"}] }""", "no attachment" },
        { Head + """ "bones":[{"name":"a"}], "slots":[{"name":"s","bone":"a","color":[1,1,2,1]}] }""", "between 0 and 1" },
        { Head + """ "bones":[{"name":"a"}], "animations":[{"name":"x","bones":[{"bone":"a","rotate":[{"time":1},{"time":0.5}]}]}] }""", "rotate[1].time: keys must be in time order" },
        { Head + """ "bones":[{"name":"a"}], "animations":[{"name":"x","bones":[{"bone":"a","rotate":[{"time":0,"curve":"bouncy"}]}]}] }""", "curve" },
        { Head + """ "bones":[{"name":"a"}], "animations":[{"name":"x","bones":[{"bone":"a","rotate":[]}]}] }""", "at least one key" },
        { Head + """ "bones":[{"name":"a"}], "animations":[{"name":"x","slots":[{"slot":"nope"}]}] }""", "no slot" },
        { Head + """ "bones":[{"name":"a"}], "animations":[{"name":"x","duration":-1}] }""", "negative" },
        { Head + """ "bones": """ + new string('[', 5000) + new string(']', 5000) + "}", "not valid JSON" },
        // A lone surrogate escape is no text at all; it must be refused like any other bad value.
        { Head + """ "bones":[{"name":"\ud800"}] }""", "bones[0].name" },
        { Head + """ "bones":[{"name":"a"}], "slots":[{"name":"s","bone":"\udc00x"}] }""", "slots[0].bone" },
    };

    /// <summary>
    /// Left open on purpose: it ends in a comma inside the top-level object, so a row must add at
    /// least one member and the closing brace. The skeleton part is valid, so the error has to come
    /// from what the row adds.
    /// </summary>
    private const string Head = """{"skeleton":{"atlas":"a.png","atlasWidth":100,"atlasHeight":50},""";

    [Theory]
    [MemberData(nameof(BadData))]
    public void Bad_data_is_refused_with_the_place_named(string json, string expected)
    {
        // Assert.Throws accepts this exact type only, so an exception of another type escaping
        // from the JSON reader would fail the test.
        var e = Assert.Throws<SkeletonDataException>(() => SkeletonData.Parse(json));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }
}
