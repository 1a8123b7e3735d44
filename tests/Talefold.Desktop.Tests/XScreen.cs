using System.Buffers.Binary;
using System.Diagnostics;

namespace Talefold.Desktop.Tests;

/// <summary>
/// What the display server shows, and input sent through it, the way a person meets the window: the
/// screen is read with xwd (x11-apps) and parsed here; clicks and keys go through xdotool.
/// </summary>
public static class XScreen
{
    /// <summary>The whole X screen as RGBA pixels.</summary>
    public static Screenshot Capture()
    {
        var (code, bytes, err) = RunBytes("xwd", "-root", "-silent");
        Assert.True(code == 0, $"xwd failed ({code}): {err}");
        return ParseXwd(bytes);
    }

    /// <summary>Reads an XWD image: a big-endian header, a colour map, then ZPixmap rows of 24 or 32 bits.</summary>
    public static Screenshot ParseXwd(byte[] d)
    {
        uint H(int field) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(field * 4));
        var headerSize = (int)H(0);
        var width = (int)H(4);
        var height = (int)H(5);
        var lsbFirst = H(7) == 0;
        var bitsPerPixel = (int)H(11);
        var bytesPerLine = (int)H(12);
        uint redMask = H(14), greenMask = H(15), blueMask = H(16);
        var colours = (int)H(19);
        Assert.True(bitsPerPixel is 24 or 32, $"xwd gave {bitsPerPixel} bits a pixel; a 24-bit screen is expected");
        var data = headerSize + colours * 12;
        var bpp = bitsPerPixel / 8;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = data + y * bytesPerLine + x * bpp;
            uint v = 0;
            for (var b = 0; b < bpp; b++)
                v |= (uint)d[at + b] << (lsbFirst ? 8 * b : 8 * (bpp - 1 - b));
            var o = (y * width + x) * 4;
            rgba[o] = Channel(v, redMask);
            rgba[o + 1] = Channel(v, greenMask);
            rgba[o + 2] = Channel(v, blueMask);
            rgba[o + 3] = 255;
        }
        return Screenshot.FromRgba(width, height, rgba);
    }

    private static byte Channel(uint v, uint mask)
    {
        if (mask == 0) return 0;
        var shift = System.Numerics.BitOperations.TrailingZeroCount(mask);
        var max = mask >> shift;
        return (byte)(((v & mask) >> shift) * 255 / max);
    }

    /// <summary>The game's window (by its title) as x, y, width, height on the screen, or null while there is none.</summary>
    public static (int X, int Y, int W, int H)? FindWindow(string title = "Talefold")
    {
        var (code, output, _) = Run("xdotool", "search", "--onlyvisible", "--name", $"^{title}$");
        if (code != 0) return null;
        var id = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (id == null) return null;
        var (c2, info, _) = Run("xwininfo", "-id", id.Trim());
        if (c2 != 0) return null;
        int Field(string name) => int.Parse(info.Split('\n').First(l => l.Trim().StartsWith(name, StringComparison.Ordinal)).Split(':')[1].Trim());
        return (Field("Absolute upper-left X"), Field("Absolute upper-left Y"), Field("Width"), Field("Height"));
    }

    /// <summary>
    /// Puts another program's white window over <paramref name="cover"/> of the game's window <paramref name="w"/>
    /// (given as x, y, width, height on the screen), waits until the screen shows it over
    /// <paramref name="check"/> (fractions of the window: x0, y0, x1, y1), then closes it.
    /// </summary>
    public static void CoverBriefly((int X, int Y, int W, int H) w, (int X, int Y, int W, int H) cover, (double X0, double Y0, double X1, double Y1) check)
    {
        var logo = Process.Start(new ProcessStartInfo("xlogo", ["-geometry", $"{cover.W}x{cover.H}+{cover.X}+{cover.Y}", "-bg", "white", "-fg", "black"])
        { UseShellExecute = false, RedirectStandardError = true })!;
        try
        {
            var covered = false;
            for (var i = 0; i < 50 && !covered; i++)
            {
                Thread.Sleep(100);
                covered = Capture().Crop(w.X, w.Y, w.W, w.H).LightShare(check.X0, check.Y0, check.X1, check.Y1) > 0.5;
            }
            Assert.True(covered, "the covering window did not show");
        }
        finally
        {
            logo.Kill();
            logo.WaitForExit();
        }
    }

    public static string WindowId(string title = "Talefold") =>
        Run("xdotool", "search", "--onlyvisible", "--name", $"^{title}$").Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).First().Trim();

    public static (int Code, string Output, string Error) Run(string file, params string[] args)
    {
        var (code, bytes, err) = RunBytes(file, args);
        return (code, System.Text.Encoding.UTF8.GetString(bytes), err);
    }

    private static (int Code, byte[] Output, string Error) RunBytes(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        using var ms = new MemoryStream();
        p.StandardOutput.BaseStream.CopyTo(ms);
        p.WaitForExit();
        return (p.ExitCode, ms.ToArray(), err.Result);
    }
}
