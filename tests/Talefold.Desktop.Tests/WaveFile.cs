using System.Text;

namespace Talefold.Desktop.Tests;

/// <summary>Loudness of what OpenAL's wave writer wrote: 16-bit PCM or 32-bit float, any channel count, all channels together.</summary>
public static class WaveFile
{
    /// <summary>The RMS of the last second (or of all of it, when shorter).</summary>
    public static double RmsOfLastSecond(string path)
    {
        var wave = Read(path);
        var window = Math.Min(wave.Count, wave.Rate * wave.Channels);
        return wave.Rms(wave.Count - window, window);
    }

    /// <summary>The RMS of each consecutive window of <paramref name="seconds"/>.</summary>
    public static double[] WindowRms(string path, double seconds)
    {
        var wave = Read(path);
        var window = Math.Max(1, (int)(wave.Rate * seconds) * wave.Channels);
        var result = new double[wave.Count / window];
        for (var w = 0; w < result.Length; w++) result[w] = wave.Rms(w * window, window);
        return result;
    }

    private readonly record struct Samples(byte[] Bytes, int DataStart, int Count, int Channels, int Rate, int Bits)
    {
        public double Rms(int from, int count)
        {
            if (count == 0) return 0;
            var bytesPerSample = Bits / 8;
            double sum = 0;
            for (var k = from; k < from + count; k++)
            {
                var at = DataStart + k * bytesPerSample;
                var v = Bits == 16 ? BitConverter.ToInt16(Bytes, at) / 32768.0 : BitConverter.ToSingle(Bytes, at);
                sum += v * v;
            }
            return Math.Sqrt(sum / count);
        }
    }

    private static Samples Read(string path)
    {
        Assert.True(File.Exists(path), $"no sound output was written to {path}");
        var b = File.ReadAllBytes(path);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(b, 0, 4));
        int channels = 0, rate = 0, bits = 0, dataStart = -1, dataLength = 0;
        for (var i = 12; i + 8 <= b.Length;)
        {
            var id = Encoding.ASCII.GetString(b, i, 4);
            var size = BitConverter.ToInt32(b, i + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(b, i + 10);
                rate = BitConverter.ToInt32(b, i + 12);
                bits = BitConverter.ToInt16(b, i + 22);
            }
            if (id == "data")
            {
                dataStart = i + 8;
                // The writer may be stopped before it fixes the sizes up: take what is there.
                dataLength = size <= 0 || dataStart + size > b.Length ? b.Length - dataStart : size;
                break;
            }
            i += 8 + size;
        }
        Assert.True(dataStart > 0 && channels > 0 && rate > 0 && (bits == 16 || bits == 32), $"unexpected wave layout: {channels} ch, {rate} Hz, {bits} bits");
        return new Samples(b, dataStart, dataLength / (bits / 8), channels, rate, bits);
    }
}
