using System.Buffers.Binary;
using System.Text;

namespace Talefold.Platform.Audio;

/// <summary>
/// The playing length of a sound file from its headers, without decoding: RIFF WAV (data bytes over the
/// byte rate) and Ogg Vorbis (the last page's sample position over the sample rate). Null when the file
/// cannot be read or is neither.
/// </summary>
internal static class ClipLength
{
    private const int TailBytes = 64 * 1024;

    public static double? Seconds(string path)
    {
        try
        {
            using var f = File.OpenRead(path);
            var head = new byte[Math.Min(f.Length, 4096)];
            f.ReadExactly(head);
            if (head.Length >= 12 && Ascii(head, 0) == "RIFF" && Ascii(head, 8) == "WAVE") return Wave(f);
            if (head.Length >= 4 && Ascii(head, 0) == "OggS") return Vorbis(f, head);
            return null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static double? Wave(FileStream f)
    {
        f.Position = 12;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        var byteRate = 0;
        while (f.Read(chunk) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var id = Encoding.ASCII.GetString(chunk[..4]);
            if (id == "fmt " && size >= 16)
            {
                if (f.Read(fmt) < 16) return null;
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(fmt[8..]);
                f.Position += size - 16 + (size & 1);
                continue;
            }
            if (id == "data")
            {
                // A writer that never fixed the size up leaves 0 or too much: the rest of the file is the data.
                var available = f.Length - f.Position;
                var bytes = size == 0 || size > available ? available : size;
                return byteRate > 0 ? (double)bytes / byteRate : null;
            }
            f.Position += size + (size & 1);
        }
        return null;
    }

    private static double? Vorbis(FileStream f, byte[] head)
    {
        // The identification packet opens the first page: 0x01 "vorbis", version (4), channels (1), rate (4).
        if (head.Length < 28) return null;
        var segments = head[26];
        var packet = 27 + segments;
        if (head.Length < packet + 16 || head[packet] != 1 || Ascii(head, packet + 1, 6) != "vorbis") return null;
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(packet + 12));
        if (rate == 0) return null;

        var tail = new byte[Math.Min(f.Length, TailBytes)];
        f.Position = f.Length - tail.Length;
        f.ReadExactly(tail);
        for (var i = tail.Length - 27; i >= 0; i--)
        {
            if (tail[i] != (byte)'O' || Ascii(tail, i, 4) != "OggS") continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(i + 6));
            if (granule >= 0) return (double)granule / rate;
        }
        return null;
    }

    private static string Ascii(byte[] b, int at, int count = 4) =>
        at + count <= b.Length ? Encoding.ASCII.GetString(b, at, count) : "";
}
