/*
 * Packs float samples into a complete in-memory WAV file: a 44-byte header, then interleaved
 * little-endian samples.
 */
using System.Buffers.Binary;

namespace Talefold.ContentGen.Audio;

/// <summary>Writes 16-bit PCM RIFF WAV, mono or stereo, with triangular dither.</summary>
internal static class WavWriter
{
    /// <summary>
    /// The first channel sets the frame count, so an empty array or a shorter later channel throws,
    /// while a longer one is cut. The same seed gives the same bytes.
    /// </summary>
    public static byte[] Encode(float[][] channels, int seed)
    {
        var ch = channels.Length;
        var frames = channels[0].Length;
        var dataBytes = frames * ch * 2;
        var b = new byte[44 + dataBytes];
        var s = b.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)ch);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], Dsp.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], Dsp.SampleRate * ch * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(ch * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        var rng = new Random(seed);
        var o = 44;
        for (var i = 0; i < frames; i++)
        {
            for (var c = 0; c < ch; c++)
            {
                var dither = rng.NextDouble() - rng.NextDouble();
                // Dither can push a full-scale sample past the range: 32767 + 0.9 rounds to 32768,
                // which would wrap negative in the cast without the clamp.
                var v = Math.Clamp(Math.Round(channels[c][i] * 32767.0 + dither), -32768, 32767);
                BinaryPrimitives.WriteInt16LittleEndian(s[o..], (short)v);
                o += 2;
            }
        }
        return b;
    }
}
