namespace Talefold.ContentGen.Audio;

/// <summary>Small signal helpers shared by the instruments, the effects and the mixer.</summary>
internal static class Dsp
{
    public const int SampleRate = 44100;
    public const double Tau = Math.PI * 2;

    public static double MidiToHz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Band-limited sawtooth in [-1, 1] from a phase in [0, 1); the correction removes most aliasing.</summary>
    public static double Saw(double phase, double dt) => 2 * phase - 1 - PolyBlep(phase, dt);

    public static double Square(double phase, double dt)
    {
        var v = phase < 0.5 ? 1.0 : -1.0;
        v += PolyBlep(phase, dt);
        v -= PolyBlep((phase + 0.5) % 1.0, dt);
        return v;
    }

    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>Gaussian-ish white noise from the given generator (sum of uniforms: cheap and bounded).</summary>
    public static double Noise(Random rng) => rng.NextDouble() * 2 - 1;

    /// <summary>Equal-power pan, -1 left to +1 right.</summary>
    public static (float L, float R) Pan(double pan)
    {
        var a = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        return ((float)Math.Cos(a), (float)Math.Sin(a));
    }

    /// <summary>Short linear fades at both ends so a one-shot never starts or stops on a step.</summary>
    public static void FadeEnds(float[] x, double inSeconds, double outSeconds)
    {
        var fi = Math.Min(x.Length, Samples(inSeconds));
        for (var i = 0; i < fi; i++) x[i] *= (float)i / fi;
        var fo = Math.Min(x.Length, Samples(outSeconds));
        for (var i = 0; i < fo; i++) x[x.Length - 1 - i] *= (float)i / fo;
    }
}
