using StbImageSharp;

namespace Talefold.Desktop.Tests;

/// <summary>A saved frame, read back as RGBA pixels.</summary>
public sealed class Screenshot
{
    private readonly byte[] _rgba;

    private Screenshot(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public static Screenshot Load(string path)
    {
        using var s = File.OpenRead(path);
        var img = ImageResult.FromStream(s, ColorComponents.RedGreenBlueAlpha);
        return new Screenshot(img.Width, img.Height, img.Data);
    }

    public static Screenshot FromRgba(int width, int height, byte[] rgba) => new(width, height, rgba);

    /// <summary>The part of the frame inside the rectangle (clipped to the frame).</summary>
    public Screenshot Crop(int x, int y, int width, int height)
    {
        x = Math.Clamp(x, 0, Width); y = Math.Clamp(y, 0, Height);
        width = Math.Clamp(width, 0, Width - x); height = Math.Clamp(height, 0, Height - y);
        var rgba = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            Array.Copy(_rgba, ((y + row) * Width + x) * 4, rgba, row * width * 4, width * 4);
        return new Screenshot(width, height, rgba);
    }

    public (byte R, byte G, byte B) At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    public static int Brightness((byte R, byte G, byte B) c) => (c.R + c.G + c.B) / 3;

    /// <summary>The share of pixels in the region (fractions of the frame) that are light (all channels at least 180).</summary>
    public double LightShare(double x0, double y0, double x1, double y1)
    {
        int light = 0, all = 0;
        for (var y = (int)(y0 * Height); y < (int)(y1 * Height); y++)
        for (var x = (int)(x0 * Width); x < (int)(x1 * Width); x++)
        {
            var c = At(x, y);
            all++;
            if (c.R >= 180 && c.G >= 180 && c.B >= 180) light++;
        }
        return all == 0 ? 0 : (double)light / all;
    }

    /// <summary>How many distinct colours (to 4 bits a channel) the frame holds: a blank frame has one or two.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < _rgba.Length; i += 4) seen.Add((_rgba[i] >> 4) << 8 | (_rgba[i + 1] >> 4) << 4 | _rgba[i + 2] >> 4);
        return seen.Count;
    }
}
