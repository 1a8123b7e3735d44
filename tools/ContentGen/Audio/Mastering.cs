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
}
