using System.Numerics;
using Talefold.Platform.Skeletal;
using Talefold.Platform.Ui;

namespace Talefold.Tests.Skeletal;

public class SkeletalGraphicTests
{
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Quads_come_in_draw_order_in_y_down_local_space_with_atlas_uvs()
    {
        var g = new SkeletalGraphic(SkeletonFixture.Data());
        var quads = new SkeletalQuad[g.MaxQuads];
        Assert.Equal(2, g.FillQuads(quads)); // "ring" shows nothing

        // sleeve: 10x4 region pivoted at its left middle, on a bone at (10, 0) turned to point up.
        var s = quads[0];
        // The region's top edge lies on the bone's +y side, which the turn points to the left.
        Near(new Vector2(8, 0), s.P0);
        Near(new Vector2(8, -10), s.P1); // 10 px up the bone: negative y in local space
        Near(new Vector2(12, -10), s.P2);
        Near(new Vector2(12, 0), s.P3);
        Assert.Equal(new Vector2(0, 0), s.Uv0);
        Assert.Equal(new Vector2(0.1f, 0.08f), s.Uv2);

        // glove: 20x10 centred 3 px along a bone at skeleton (10, 20) with scale 2 -> centre at (10, 26).
        var h = quads[1];
        Near(new Vector2(10, -26), (h.P0 + h.P2) / 2);
        Assert.Equal(40f, Vector2.Distance(h.P0, h.P1), 3); // the 20 px width, doubled by the bone
        Assert.Equal(20f, Vector2.Distance(h.P0, h.P3), 3);
        Assert.Equal(new Vector2(0.5f, 0.2f), h.Uv0);
    }

    [Fact]
    public void Graphic_colour_multiplies_slot_colours_and_transparent_slots_are_skipped()
    {
        var g = new SkeletalGraphic(SkeletonFixture.Data());
        Assert.Equal(1f, g.Color.A);
        g.Color = new Color(0.5f, 1, 1, 0.5f);
        var quads = new SkeletalQuad[g.MaxQuads];
        g.FillQuads(quads);
        Assert.Equal(new Color(0.5f, 0.5f, 1, 0.5f), quads[0].Color);

        g.AnimationState.SetAnimation(1, "point", loop: false);
        g.Tick(1f); // sleeve colour fades to transparent
        Assert.Equal(1, g.FillQuads(quads));
        Assert.Equal(1, g.FillQuads(new SkeletalQuad[1]));
        Assert.Equal(0, g.FillQuads(Span<SkeletalQuad>.Empty));
    }

    [Fact]
    public void Atlas_picture_defaults_to_the_atlas_name_without_extension()
    {
        Assert.Equal("arm", new SkeletalGraphic(SkeletonFixture.Data()).AtlasPicture);
        Assert.Equal("Assets/Characters/arm", new SkeletalGraphic(SkeletonFixture.Data(), "Assets/Characters/arm").AtlasPicture);
    }
}
