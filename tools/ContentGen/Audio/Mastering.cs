namespace Talefold.ContentGen.Audio;

/// <summary>
/// Evens loudness across tracks and effects: a gain to a target RMS, then a soft knee above a
/// threshold so peaks stay under the ceiling. The knee has no memory, so a looped signal stays looped.
/// </summary>
internal static class Mastering
{
    public static double Db(double linear) => 20 * Math.Log10(Math.Max(linear, 1e-12));
    public static double Linear(double db) => Math.Pow(10, db / 20);

    public static double Rms(params float[][] channels)
    {
        double sum = 0;
        long n = 0;
        foreach (var c in channels)
        {
            foreach (var v in c) sum += (double)v * v;
            n += c.Length;
        }
        return Math.Sqrt(sum / Math.Max(1, n));
    }

    public static double Peak(params float[][] channels) => channels.Max(c => c.Length == 0 ? 0 : c.Max(v => Math.Abs(v)));

    /// <summary>
    /// Brings the signal to <paramref name="rmsDb"/> while keeping peaks under <paramref name="ceilingDb"/>.
    /// When both cannot hold without squashing, at most <paramref name="maxKneeDb"/> of peak is rounded
    /// off and the rest is given up on loudness: short hits stay natural rather than reach the target.
    /// </summary>
    public static void Normalise(float[][] channels, double rmsDb, double ceilingDb, double maxKneeDb = 6)
    {
        var ceiling = Linear(ceilingDb);
        for (var round = 0; round < 4; round++)
        {
            var rms = Rms(channels);
            if (rms <= 0) return;
            var gain = Linear(rmsDb) / rms;
            var peak = Peak(channels) * gain;
            // Never push peaks more than the knee allows above the ceiling.
            if (peak > ceiling * Linear(maxKneeDb)) gain *= ceiling * Linear(maxKneeDb) / peak;
            Apply(channels, gain);
            if (Peak(channels) <= ceiling) return;
            Knee(channels, ceiling);
        }
        var p = Peak(channels);
        if (p > ceiling) Apply(channels, ceiling / p);
    }

    private static void Apply(float[][] channels, double gain)
    {
        foreach (var c in channels)
            for (var i = 0; i < c.Length; i++) c[i] = (float)(c[i] * gain);
    }

    /// <summary>Linear below half the ceiling, a tanh curve above it that approaches the ceiling.</summary>
    private static void Knee(float[][] channels, double ceiling)
    {
        var t = ceiling * 0.5;
        var room = ceiling - t;
        foreach (var c in channels)
        {
            for (var i = 0; i < c.Length; i++)
            {
                var a = Math.Abs(c[i]);
                if (a <= t) continue;
                c[i] = (float)(Math.Sign(c[i]) * (t + room * Math.Tanh((a - t) / room)));
            }
        }
    }

    /// <summary>
    /// Integrated loudness in LUFS: K-weighted, over 400 ms blocks with 75 % overlap, gated at -70 LUFS and
    /// 10 LU under the ungated level. A mono file counts as heard from both speakers. A sound shorter than one
    /// block is measured as one block.
    /// </summary>
    public static double Loudness(float[][] channels)
    {
        var weighted = channels.Select(KWeighted).ToArray();
        var dual = channels.Length == 1 ? 2.0 : 1.0;
        var n = weighted[0].Length;
        var block = Math.Min(n, (int)(0.4 * Dsp.SampleRate));
        var hop = Math.Max(1, block / 4);
        var blocks = new List<double>();
        for (var start = 0; start + block <= n; start += hop)
        {
            double sum = 0;
            foreach (var c in weighted)
                for (var i = start; i < start + block; i++) sum += c[i] * c[i];
            blocks.Add(dual * sum / Math.Max(block, 1));
        }
        static double Lufs(double ms) => -0.691 + 10 * Math.Log10(Math.Max(ms, 1e-20));
        var loud = blocks.Where(b => Lufs(b) > -70).ToList();
        if (loud.Count == 0) return -70;
        var relative = Lufs(loud.Average()) - 10;
        var gated = loud.Where(b => Lufs(b) > relative).ToList();
        return Lufs(gated.Average());
    }

    /// <summary>
    /// Brings the signal to <paramref name="lufs"/> with peaks under <paramref name="ceilingDb"/>, rounding off
    /// at most <paramref name="maxKneeDb"/> of peak; a hit that cannot reach the level without more stays quieter.
    /// </summary>
    public static void NormaliseLoudness(float[][] channels, double lufs, double ceilingDb, double maxKneeDb)
    {
        var ceiling = Linear(ceilingDb);
        for (var round = 0; round < 6; round++)
        {
            var gain = Linear(lufs - Loudness(channels));
            var peak = Peak(channels) * gain;
            if (peak > ceiling * Linear(maxKneeDb)) gain *= ceiling * Linear(maxKneeDb) / peak;
            Apply(channels, gain);
            if (Peak(channels) > ceiling) Knee(channels, ceiling);
            if (Math.Abs(Loudness(channels) - lufs) < 0.1) break;
        }
        var p = Peak(channels);
        if (p > ceiling) Apply(channels, ceiling / p);
    }

    // The two filters of the K weighting: a high shelf for the head, then a high pass for the low end.
    private static float[] KWeighted(float[] x)
    {
        var fs = (double)Dsp.SampleRate;
        var k = Math.Tan(Math.PI * 1681.974450955533 / fs);
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        const double q1 = 0.7071752369554196;
        var a0 = 1 + k / q1 + k * k;
        var shelf = ((vh + vb * k / q1 + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q1 + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q1 + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / fs);
        const double q2 = 0.5003270373238773;
        var d = 1 + k / q2 + k * k;
        var high = (1.0, -2.0, 1.0, 2 * (k * k - 1) / d, (1 - k / q2 + k * k) / d);
        return Biquad(Biquad(x, shelf), high);
    }

    private static float[] Biquad(float[] x, (double B0, double B1, double B2, double A1, double A2) c)
    {
        var y = new float[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var v = c.B0 * x[i] + c.B1 * x1 + c.B2 * x2 - c.A1 * y1 - c.A2 * y2;
            x2 = x1; x1 = x[i]; y2 = y1; y1 = v;
            y[i] = (float)v;
        }
        return y;
    }
}
