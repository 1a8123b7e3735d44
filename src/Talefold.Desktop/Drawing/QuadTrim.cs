using System.Numerics;
using Talefold.Platform.Skeletal;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Shrinks skeleton quads to the part of their atlas region that shows anything. Figures' parts are cut
/// with wide transparent margins (hair and clothes drawn inside generous boxes), and a software renderer
/// pays for every covered pixel, transparent or not: trimmed, a figure costs about half the pixels. The
/// picture stays the same to the bit: a texel of margin is kept on each side, so every pixel that bilinear
/// filtering could give any colour is still covered, with the same texture coordinates.
/// </summary>
public sealed class QuadTrim
{
    private readonly Func<string, AlphaMask?> _maskOf;
    private readonly Dictionary<Key, (int X0, int Y0, int X1, int Y1)> _bounds = new();

    /// <param name="maskOf">The alpha of a loaded atlas by picture name, or null while it is not loaded (quads stay whole).</param>
    public QuadTrim(Func<string, AlphaMask?> maskOf) => _maskOf = maskOf;

    private readonly record struct Key(AlphaMask Mask, int X0, int Y0, int X1, int Y1);

    /// <summary>Trims the first <paramref name="count"/> quads in place, leaving out those that show nothing; returns how many remain.</summary>
    public int Trim(string atlas, Span<SkeletalQuad> quads, int count)
    {
        var mask = _maskOf(atlas);
        if (mask == null) return count;
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var q = quads[i];
            if (!Trim(mask, ref q)) continue;
            quads[n++] = q;
        }
        return n;
    }

    /// <summary>Forgets what was worked out for masks no longer in use.</summary>
    public void Forget(AlphaMask mask)
    {
        foreach (var key in _bounds.Keys)
            if (ReferenceEquals(key.Mask, mask)) _bounds.Remove(key);
    }

    /// <summary>False when the quad shows nothing at all; otherwise the quad, possibly smaller.</summary>
    private bool Trim(AlphaMask mask, ref SkeletalQuad q)
    {
        var uMin = MathF.Min(MathF.Min(q.Uv0.X, q.Uv1.X), MathF.Min(q.Uv2.X, q.Uv3.X));
        var uMax = MathF.Max(MathF.Max(q.Uv0.X, q.Uv1.X), MathF.Max(q.Uv2.X, q.Uv3.X));
        var vMin = MathF.Min(MathF.Min(q.Uv0.Y, q.Uv1.Y), MathF.Min(q.Uv2.Y, q.Uv3.Y));
        var vMax = MathF.Max(MathF.Max(q.Uv0.Y, q.Uv1.Y), MathF.Max(q.Uv2.Y, q.Uv3.Y));
        // Only an axis-aligned region (each corner at a corner of the rectangle) maps to a texel rectangle.
        if (!AtCorner(q.Uv0, uMin, uMax, vMin, vMax) || !AtCorner(q.Uv1, uMin, uMax, vMin, vMax)
            || !AtCorner(q.Uv2, uMin, uMax, vMin, vMax) || !AtCorner(q.Uv3, uMin, uMax, vMin, vMax)) return true;
        // The region's texels: the ones it covers at all, so nothing it shows is missed.
        var x0 = (int)MathF.Floor(uMin * mask.Width);
        var y0 = (int)MathF.Floor(vMin * mask.Height);
        var x1 = (int)MathF.Ceiling(uMax * mask.Width);
        var y1 = (int)MathF.Ceiling(vMax * mask.Height);
        if (x1 <= x0 || y1 <= y0) return true;
        ref var b = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_bounds, new Key(mask, x0, y0, x1, y1), out var known);
        if (!known) b = mask.Bounds(x0, y0, x1, y1);
        if (b.X1 <= b.X0) return false;
        // One texel of margin: bilinear filtering reads the two texels nearest a pixel's centre, so a pixel more
        // than a texel outside what shows reads only transparent texels and draws nothing.
        var tu0 = MathF.Max(uMin, (b.X0 - 1f) / mask.Width);
        var tu1 = MathF.Min(uMax, (b.X1 + 1f) / mask.Width);
        var tv0 = MathF.Max(vMin, (b.Y0 - 1f) / mask.Height);
        var tv1 = MathF.Min(vMax, (b.Y1 + 1f) / mask.Height);
        if (tu0 <= uMin && tu1 >= uMax && tv0 <= vMin && tv1 >= vMax) return true;

        // The quad is an affine image of its region: solve uv = Uv0 + a (Uv1 - Uv0) + b (Uv3 - Uv0) for a and b.
        var e1 = q.Uv1 - q.Uv0;
        var e2 = q.Uv3 - q.Uv0;
        var det = e1.X * e2.Y - e1.Y * e2.X;
        if (MathF.Abs(det) < 1e-12f) return true;
        var origin = q.Uv0;
        var p0 = q.P0;
        var d1 = q.P1 - q.P0;
        var d2 = q.P3 - q.P0;
        q.Uv0 = Pick(q.Uv0, uMin, tu0, tu1, vMin, tv0, tv1);
        q.Uv1 = Pick(q.Uv1, uMin, tu0, tu1, vMin, tv0, tv1);
        q.Uv2 = Pick(q.Uv2, uMin, tu0, tu1, vMin, tv0, tv1);
        q.Uv3 = Pick(q.Uv3, uMin, tu0, tu1, vMin, tv0, tv1);
        q.P0 = Map(q.Uv0);
        q.P1 = Map(q.Uv1);
        q.P2 = Map(q.Uv2);
        q.P3 = Map(q.Uv3);
        return true;

        Vector2 Map(Vector2 uv)
        {
            var r = uv - origin;
            var a = (r.X * e2.Y - r.Y * e2.X) / det;
            var c = (e1.X * r.Y - e1.Y * r.X) / det;
            return p0 + a * d1 + c * d2;
        }
    }

    private static bool AtCorner(Vector2 uv, float uMin, float uMax, float vMin, float vMax) =>
        (uv.X == uMin || uv.X == uMax) && (uv.Y == vMin || uv.Y == vMax);

    private static Vector2 Pick(Vector2 corner, float uMin, float tu0, float tu1, float vMin, float tv0, float tv1) =>
        new(corner.X == uMin ? tu0 : tu1, corner.Y == vMin ? tv0 : tv1);
}
