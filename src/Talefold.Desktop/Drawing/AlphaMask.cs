namespace Talefold.Desktop.Drawing;

/// <summary>
/// A picture's alpha, one byte a texel, row by row: what <see cref="QuadTrim"/> reads to find where a
/// region of an atlas shows anything.
/// </summary>
public sealed class AlphaMask
{
    public AlphaMask(int width, int height, byte[] alpha)
    {
        ArgumentNullException.ThrowIfNull(alpha);
        if (width <= 0 || height <= 0 || alpha.Length != width * height) throw new ArgumentException("The mask's size does not match its bytes.", nameof(alpha));
        Width = width;
        Height = height;
        Alpha = alpha;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Alpha { get; }

    /// <summary>
    /// The smallest texel rectangle within [x0, x1) x [y0, y1) that holds every texel that is not fully
    /// transparent, as (x0, y0, x1, y1); all zero when there is none.
    /// </summary>
    public (int X0, int Y0, int X1, int Y1) Bounds(int x0, int y0, int x1, int y1)
    {
        x0 = Math.Clamp(x0, 0, Width); x1 = Math.Clamp(x1, 0, Width);
        y0 = Math.Clamp(y0, 0, Height); y1 = Math.Clamp(y1, 0, Height);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = y0; y < y1; y++)
        {
            var row = Alpha.AsSpan(y * Width + x0, x1 - x0);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            var last = row.LastIndexOfAnyExcept((byte)0);
            minX = Math.Min(minX, x0 + first);
            maxX = Math.Max(maxX, x0 + last);
            if (minY == int.MaxValue) minY = y;
            maxY = y;
        }
        return maxX < 0 ? (0, 0, 0, 0) : (minX, minY, maxX + 1, maxY + 1);
    }
}
