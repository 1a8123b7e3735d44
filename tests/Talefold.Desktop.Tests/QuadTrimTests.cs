using System.Numerics;
using Talefold.Desktop.Drawing;
using Talefold.Platform.Skeletal;
using Color = Talefold.Platform.Ui.Color;

namespace Talefold.Desktop.Tests;

/// <summary>Skeleton quads shrunk to the part of their atlas region that shows anything.</summary>
public class QuadTrimTests
{
    // A 40x20 atlas: region A (x 0..19) holds a blob at texels x 6..9, y 4..11; region B (x 20..39) is empty.
    private static AlphaMask Atlas()
    {
        var alpha = new byte[40 * 20];
        for (var y = 4; y < 12; y++)
        for (var x = 6; x < 10; x++) alpha[y * 40 + x] = 200;
        alpha[11 * 40 + 6] = 1; // a texel that barely shows still counts
        return new AlphaMask(40, 20, alpha);
    }

    /// <summary>Region [u0, u1] x [0, 1] of the atlas drawn as a rotated, scaled parallelogram.</summary>
    private static SkeletalQuad Quad(float u0, float u1)
    {
        var m = Matrix3x2.CreateScale(3f, 2f) * Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(50, 70);
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), m);
        return new SkeletalQuad
        {
            P0 = P(0, 0), P1 = P(20, 0), P2 = P(20, 20), P3 = P(0, 20),
            Uv0 = new(u0, 0), Uv1 = new(u1, 0), Uv2 = new(u1, 1), Uv3 = new(u0, 1),
            Color = Color.White,
        };
    }

    // Where a texture coordinate lands on screen through a quad's own affine map (P0 at Uv0, P1 at Uv1, P3 at Uv3).
    private static Vector2 Place(in SkeletalQuad q, Vector2 uv)
    {
        var e1 = q.Uv1 - q.Uv0;
        var e2 = q.Uv3 - q.Uv0;
        var r = uv - q.Uv0;
        var det = e1.X * e2.Y - e1.Y * e2.X;
        var a = (r.X * e2.Y - r.Y * e2.X) / det;
        var b = (e1.X * r.Y - e1.Y * r.X) / det;
        return q.P0 + a * (q.P1 - q.P0) + b * (q.P3 - q.P0);
    }

    [Fact]
    public void A_quad_shrinks_to_what_shows_plus_a_texel_and_keeps_its_mapping()
    {
        var mask = Atlas();
        var trim = new QuadTrim(_ => mask);
        var original = Quad(0, 0.5f);
        var quads = new[] { original };
        Assert.Equal(1, trim.Trim("atlas", quads, 1));
        var q = quads[0];
        // The blob's texels 6..9 x 4..11 with one texel of margin: 5..11 x 3..13, in atlas coordinates.
        Assert.Equal(new Vector2(5 / 40f, 3 / 20f), q.Uv0);
        Assert.Equal(new Vector2(11 / 40f, 3 / 20f), q.Uv1);
        Assert.Equal(new Vector2(11 / 40f, 13 / 20f), q.Uv2);
        Assert.Equal(new Vector2(5 / 40f, 13 / 20f), q.Uv3);
        // Each new corner sits where the untrimmed quad drew that texture coordinate, so every pixel keeps its texel.
        foreach (var (p, uv) in new[] { (q.P0, q.Uv0), (q.P1, q.Uv1), (q.P2, q.Uv2), (q.P3, q.Uv3) })
        {
            var expected = Place(original, uv);
            Assert.True(Vector2.Distance(expected, p) < 1e-3f, $"{uv}: {p} against {expected}");
        }
    }

    [Fact]
    public void An_empty_region_is_left_out_and_an_unloaded_atlas_leaves_quads_whole()
    {
        var mask = Atlas();
        var quads = new[] { Quad(0.5f, 1f), Quad(0, 0.5f) };
        Assert.Equal(1, new QuadTrim(_ => mask).Trim("atlas", quads, 2));
        Assert.Equal(new Vector2(5 / 40f, 3 / 20f), quads[0].Uv0); // the blob's quad moved up to the front

        var whole = new[] { Quad(0.5f, 1f) };
        Assert.Equal(1, new QuadTrim(_ => null).Trim("atlas", whole, 1));
        Assert.Equal(Quad(0.5f, 1f).P2, whole[0].P2);
    }

    [Fact]
    public void A_region_flipped_in_the_atlas_keeps_its_corners_in_order()
    {
        // The same region read right to left: corner 0 is at the right edge of the region.
        var mask = Atlas();
        var q = Quad(0.5f, 0);
        var quads = new[] { q };
        new QuadTrim(_ => mask).Trim("atlas", quads, 1);
        Assert.Equal(new Vector2(11 / 40f, 3 / 20f), quads[0].Uv0);
        Assert.Equal(new Vector2(5 / 40f, 13 / 20f), quads[0].Uv2);
        Assert.True(Vector2.Distance(Place(q, quads[0].Uv2), quads[0].P2) < 1e-3f);
    }
}
