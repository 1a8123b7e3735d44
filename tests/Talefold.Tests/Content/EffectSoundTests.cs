/*
 * Reads the effect files as raw samples and measures them in two ways. Lufs weights each channel
 * with two filters, Shelf then HighPass, and averages the power of the blocks that pass its gates.
 * ShareAbove turns the summed channels into a spectrum with Fft and finds how much energy lies
 * over a given frequency. The tests compare these figures with each other or with fixed limits, so
 * they need the built files in place.
 */
using System.Buffers.Binary;
using System.Numerics;
using Talefold.Tests.TestSupport;
using Xunit.Abstractions;

namespace Talefold.Tests.Content;

/// <summary>
/// The generated effects as a player hears them: how loud each is next to the others, and how much of it a
/// small speaker (nothing much below 300 Hz) can play. Measured on the files the build makes.
/// </summary>
public sealed class EffectSoundTests(ITestOutputHelper output)
{
    private static string Sfx => Path.Combine(TestPaths.RepoRoot, "content", "Assets", "SFX");

    /// <summary>
    /// Reads fields at fixed offsets, so the file needs the plain 44-byte WAV header with the
    /// sample data straight after it, in 16-bit samples.
    /// </summary>
    private static (float[][] Channels, int Rate) Read(string name)
    {
        var b = File.ReadAllBytes(TestPaths.RequireRepoFile(Path.Combine("content", "Assets", "SFX", name + ".wav")));
        var ch = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22));
        var rate = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
        // A frame is one 2-byte sample per channel: 176400 bytes of stereo make 44100 frames.
        var frames = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)) / (2 * ch);
        var channels = Enumerable.Range(0, ch).Select(_ => new float[frames]).ToArray();
        // Samples are interleaved by channel. In stereo, frame 1 of channel 1 lies at 44 + (1 * 2
        // + 1) * 2 = 50. Dividing by 32768 brings them into the range from -1 to just under 1.
        for (var i = 0; i < frames; i++)
            for (var c = 0; c < ch; c++)
                channels[c][i] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + (i * ch + c) * 2)) / 32768f;
        return (channels, rate);
    }

    /// <summary>K-weighted loudness with the absolute and relative gates, over 400 ms blocks; mono heard on both speakers.</summary>
    private static double Lufs(float[][] channels, int rate)
    {
        var w = channels.Select(c => Filter(Filter(c, Shelf(rate)), HighPass(rate))).ToArray();
        var n = w[0].Length;
        // An effect shorter than 400 ms is measured as one block of its whole length.
        var block = Math.Min(n, (int)(0.4 * rate));
        var ms = new List<double>();
        // Blocks overlap by three quarters: at 48000 Hz each has 19200 frames and starts 4800
        // after the last. The power of the channels is added up, and a mono file's is doubled as
        // if it had two equal channels, which raises it by about 3 dB.
        for (var s = 0; s + block <= n; s += Math.Max(1, block / 4))
            ms.Add((channels.Length == 1 ? 2 : 1) * w.Sum(c => c.Skip(s).Take(block).Sum(v => (double)v * v)) / block);
        // The floor keeps digital silence from giving minus infinity; it comes out near -200 and
        // falls to the first gate.
        static double L(double v) => -0.691 + 10 * Math.Log10(Math.Max(v, 1e-20));
        var loud = ms.Where(v => L(v) > -70).ToList();
        // Averages are taken over power, not over decibels. If the blocks above -70 average -20,
        // the second gate is -30, so pauses and fading tails do not pull the result down. With no
        // block above -70, Average throws and the test fails.
        var gate = L(loud.Average()) - 10;
        return L(loud.Where(v => L(v) > gate).Average());
    }

    /// <summary>
    /// Returns the five coefficients in the order Filter takes them: three for the input, two for
    /// the feedback, all divided by a0. They are worked out from the sample rate, so the curve
    /// stays at the same frequencies for any file. Low tones pass unchanged and high ones gain
    /// about 4 dB, a factor of 1.585.
    /// </summary>
    private static double[] Shelf(int rate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        const double q = 0.7071752369554196;
        var a0 = 1 + k / q + k * k;
        return [(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];
    }

    /// <summary>
    /// Same coefficient order as Shelf. The input terms 1, -2 and 1 add up to zero, so a constant
    /// offset is removed entirely.
    /// </summary>
    private static double[] HighPass(int rate)
    {
        var k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double q = 0.5003270373238773;
        var d = 1 + k / q + k * k;
        return [1, -2, 1, 2 * (k * k - 1) / d, (1 - k / q + k * k) / d];
    }

    private static float[] Filter(float[] x, double[] c)
    {
        var y = new float[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            // Feedback terms are subtracted, which fixes the sign the coefficients must have. The
            // history is kept in double and starts from silence; only the stored output is rounded
            // to float.
            var v = c[0] * x[i] + c[1] * x1 + c[2] * x2 - c[3] * y1 - c[4] * y2;
            (x2, x1, y2, y1) = (x1, x[i], y1, v);
            y[i] = (float)v;
        }
        return y;
    }

    /// <summary>The share of the spectrum's energy above <paramref name="hz"/>, over the channels' sum.</summary>
    private static double ShareAbove(float[][] channels, int rate, double hz)
    {
        // Fft needs a power of two, so 44100 samples are padded with zeros to 65536.
        var n = 1;
        while (n < channels[0].Length) n <<= 1;
        var x = new Complex[n];
        for (var i = 0; i < channels[0].Length; i++) x[i] = channels.Sum(c => c[i]);
        Fft(x);
        double above = 0, all = 0;
        // Bin 0 is the constant offset and is left out, and for real input the upper half only
        // mirrors the lower.
        for (var k = 1; k < n / 2; k++)
        {
            var e = x[k].Magnitude * x[k].Magnitude;
            all += e;
            // Bin k stands for k * rate / n Hz. With 44100 Hz and 65536 points, bin 446 (300.1 Hz)
            // is the first to count as above 300.
            if (k * (double)rate / n > hz) above += e;
        }
        return above / all;
    }

    /// <summary>
    /// Works in place and only for lengths that are a power of two. The values are first put in
    /// bit-reversed order, then merged in blocks of 2, 4, 8 and so on.
    /// </summary>
    private static void Fft(Complex[] x)
    {
        var n = x.Length;
        // j counts upwards with its bits reversed. For n = 8 it runs 0, 4, 2, 6, 1, 5, 3, 7, so 1
        // swaps with 4 and 3 with 6. Swapping only when i is below j keeps a pair from being
        // swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                // The factor starts again at one for each block and turns by w at each step within
                // it.
                var u = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    // Both inputs are read before either place is overwritten.
                    var a = x[i + k];
                    var b = x[i + k + len / 2] * u;
                    x[i + k] = a + b;
                    x[i + k + len / 2] = a - b;
                    u *= w;
                }
            }
        }
    }

    [Fact]
    public void Every_effect_is_within_3_LU_of_the_median_and_thunder_stands_over_rain()
    {
        var loudness = Directory.EnumerateFiles(Sfx, "*.wav").Order(StringComparer.Ordinal)
            .Select(f => Path.GetFileNameWithoutExtension(f))
            .ToDictionary(n => n, n => { var (c, r) = Read(n); return Lufs(c, r); });
        foreach (var (n, l) in loudness) output.WriteLine($"{n}: {l:0.0} LUFS");
        // Makes sure the folder was really filled, as the limits below would say nothing about an
        // effect that is missing.
        Assert.Contains("shop_bell", loudness.Keys);
        var sorted = loudness.Values.Order().ToArray();
        // With an even number of files the median is the mean of the middle two.
        var median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        Assert.All(loudness, e => Assert.True(Math.Abs(e.Value - median) <= 3, $"{e.Key}: {e.Value:0.0} LUFS against a median of {median:0.0}"));
        Assert.True(loudness["thunder"] > loudness["rain"] + 1, $"thunder {loudness["thunder"]:0.0} against rain {loudness["rain"]:0.0}");
    }

    [Theory]
    [InlineData("heartbeat", 0.25)]
    [InlineData("thunder", 0.25)]
    [InlineData("phone_buzz", 0.4)]
    [InlineData("shop_bell", 0.95)]   // a small bell is all high partials, unlike the big one
    [InlineData("gavel", 0.5)]
    [InlineData("paper_tear", 0.9)]
    public void Effects_carry_enough_above_300_Hz_for_small_speakers(string name, double share)
    {
        var (c, r) = Read(name);
        // The limits are shares of energy, so they do not depend on how loud the effect is.
        var above = ShareAbove(c, r, 300);
        output.WriteLine($"{name}: {above:P1} above 300 Hz");
        Assert.True(above >= share, $"{name}: {above:P1} of its energy above 300 Hz, wanted {share:P0}");
    }

    [Fact]
    public void The_small_shop_bell_is_short_next_to_the_big_bell()
    {
        // Lengths are in frames, which stand for duration as long as both files have one sample
        // rate.
        Assert.True(Read("shop_bell").Channels[0].Length < Read("bell").Channels[0].Length / 2);
    }
}
