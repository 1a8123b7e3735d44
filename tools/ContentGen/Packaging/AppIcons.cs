using SkiaSharp;
using Talefold.ContentGen.Common;

namespace Talefold.ContentGen.Packaging;

/// <summary>
/// The program's icon for the release archives: a PNG for the Linux desktop entry, an .ico for the Windows
/// exe and an .icns for the macOS bundle. Taken from the interface art's window icon (Assets/UI/icon.png)
/// when it exists; otherwise painted here in the same palette: a lantern on a rose tile.
/// </summary>
public static class AppIcons
{
    public static void Write(string contentDir, string outDir)
    {
        Directory.CreateDirectory(outDir);
        using var master = Master(contentDir);
        byte[] Png(int size)
        {
            using var scaled = master.Resize(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKCubicResampler.Mitchell));
            using var image = SKImage.FromBitmap(scaled);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        File.WriteAllBytes(Path.Combine(outDir, "talefold.png"), Png(256));
        File.WriteAllBytes(Path.Combine(outDir, "talefold.ico"), Ico([(16, Png(16)), (32, Png(32)), (48, Png(48)), (256, Png(256))]));
        File.WriteAllBytes(Path.Combine(outDir, "talefold.icns"), Icns([("ic07", Png(128)), ("ic08", Png(256)), ("ic09", Png(512))]));
    }

    private static SKBitmap Master(string contentDir)
    {
        var drawn = Path.Combine(contentDir, "Assets", "UI", "icon.png");
        if (File.Exists(drawn) && SKBitmap.Decode(drawn) is { } b) return b;
        const int s = 512;
        var bmp = new SKBitmap(new SKImageInfo(s, s, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        using var tile = new SKPaint { IsAntialias = true };
        tile.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, s),
            [SKColor.Parse("#e36a86"), SKColor.Parse("#c2456a")], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(24, 24, s - 24, s - 24), 96, 96, tile);
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(s / 2f, s * 0.5f), s * 0.36f,
            [SKColor.Parse("#f2b84b").WithAlpha(150), SKColor.Parse("#f2b84b").WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawCircle(s / 2f, s * 0.5f, s * 0.36f, glow);
        Props.Lantern(c, s / 2f, s * 0.5f, s * 0.42f, SKColor.Parse("#f2b84b"), withString: false, glow: 0f);
        return bmp;
    }

    // ICO with PNG entries (read by Windows Vista and later, and by the SDK when it embeds the icon).
    private static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) w.Write(png);
        return ms.ToArray();
    }

    // ICNS: big-endian lengths, one PNG per entry type.
    private static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        using var ms = new MemoryStream();
        void BigEndian(int v) { ms.WriteByte((byte)(v >> 24)); ms.WriteByte((byte)(v >> 16)); ms.WriteByte((byte)(v >> 8)); ms.WriteByte((byte)v); }
        ms.Write("icns"u8);
        BigEndian(8 + images.Sum(i => 8 + i.Png.Length));
        foreach (var (type, png) in images)
        {
            ms.Write(System.Text.Encoding.ASCII.GetBytes(type));
            BigEndian(8 + png.Length);
            ms.Write(png);
        }
        return ms.ToArray();
    }
}
