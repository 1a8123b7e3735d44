/*
 * Checks that ClipLength.Seconds works out a sound's length from its headers and gives null when
 * the file is missing or holds no sound. The theory builds each file in memory, writes it under a
 * unique temporary name, measures it and deletes it. Wave and Vorbis lay the formats out by hand,
 * and SoundTests also uses Wave to give an effect a known length.
 */
using System.Buffers.Binary;
using System.Text;
using Talefold.Platform.Audio;
using Talefold.Sound;
using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Tests.Stage;

public sealed class ClipLengthTests
{
    [Theory]
    [InlineData("wav16", 1.25)]
    [InlineData("wavUnsized", 0.5)]
    [InlineData("ogg", 3.0)]
    [InlineData("garbage", null)]
    [InlineData("missing", null)]
    public void The_length_comes_from_the_file_headers(string kind, double? seconds)
    {
        var path = Path.Combine(Path.GetTempPath(), "talefold-clip-" + Guid.NewGuid().ToString("N"));
        try
        {
            byte[]? bytes = kind switch
            {
                "wav16" => Wave(1.25, rate: 44100, channels: 2),
                "wavUnsized" => Wave(0.5, rate: 8000, channels: 1, sizeFixedUp: false),
                "ogg" => Vorbis(rate: 22050, samples: 3 * 22050),
                "garbage" => Encoding.ASCII.GetBytes("not a sound file"),
                _ => null,
            };
            // The "missing" case writes nothing, so the path names no file; File.Delete below
            // accepts that.
            if (bytes != null) File.WriteAllBytes(path, bytes);
            var length = ClipLength.Seconds(path);
            if (seconds == null) Assert.Null(length);
            else Assert.Equal(seconds.Value, length!.Value, 6);
        }
        finally { File.Delete(path); }
    }

    /// <summary>A silent 16-bit PCM wave, with a "LIST" chunk before the data as some writers put there.</summary>
    public static byte[] Wave(double seconds, int rate, int channels, bool sizeFixedUp = true)
    {
        var dataBytes = (int)(seconds * rate) * channels * 2;
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        // The RIFF size counts "WAVE" (4), the fmt chunk (8 + 16), LIST (8 + 3 + 1 pad), the data
        // header (8) and the samples. Without the fix-up both sizes are 0 although samples follow:
        // 8000 bytes at 16000 a second must still give 0.5 s.
        w.Write("RIFF"u8); w.Write(sizeFixedUp ? 4 + 24 + 12 + 8 + dataBytes : 0); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        w.Write(rate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
        // The odd size of 3 leaves out the pad byte; a reader that skips only 3 bytes lands one
        // short of "data".
        w.Write("LIST"u8); w.Write(3); w.Write("abc\0"u8);
        w.Write("data"u8); w.Write(sizeFixedUp ? dataBytes : 0); w.Write(new byte[dataBytes]);
        return ms.ToArray();
    }

    // Two Ogg pages: the identification header, then a last page whose sample position ends the stream.
    private static byte[] Vorbis(int rate, long samples)
    {
        var id = new byte[30];
        id[0] = 1;
        "vorbis"u8.CopyTo(id.AsSpan(1));
        id[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(id.AsSpan(12), rate);
        var ms = new MemoryStream();
        Page(ms, 0, id);
        // Stopping at this page would give 1.5 s instead of 3.
        Page(ms, samples / 2, new byte[40]);
        Page(ms, samples, new byte[40]);
        return ms.ToArray();
    }

    private static void Page(MemoryStream ms, long granule, byte[] packet)
    {
        var header = new byte[28];
        "OggS"u8.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        header[26] = 1;
        // One segment byte holds the whole length, so a packet must stay under 255 bytes.
        header[27] = (byte)packet.Length;
        ms.Write(header);
        ms.Write(packet);
    }
}
