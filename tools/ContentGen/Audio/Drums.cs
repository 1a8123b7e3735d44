/*
 * Synthesizes percussion hits as sample buffers at the Dsp sample rate. Render picks a voice and
 * its settings, and the voice fills a buffer sample by sample from decaying sines, square waves or
 * filtered noise. Ends then fades both edges so the hit does not click. Filters and phases are
 * created per call, so the Random is the only state carried from one hit to the next, and the
 * order of calls affects the noise.
 */
namespace Talefold.ContentGen.Audio;

/// <summary>The percussion voices: pitch sweeps and shaped noise, one hit per call.</summary>
internal static class Drums
{
    private const double Sr = Dsp.SampleRate;

    /// <summary>
    /// Only the timpani uses hz; the other voices have fixed tuning. An instrument without a case
    /// here throws.
    /// </summary>
    public static float[] Render(Instrument ins, double hz, double vel, Random rng) => ins switch
    {
        Instrument.Kick => Thump(150, 48, 0.045, 0.32, 0.08, vel, rng),
        Instrument.Taiko => Thump(110, 62, 0.08, 0.55, 0.25, vel, rng),
        Instrument.Timpani => Timpani(hz, vel, rng),
        Instrument.Snare => Snare(vel, rng),
        Instrument.Clap => Clap(vel, rng),
        Instrument.HiHat => Noise(rng, 8000, 0.7, true, 0.001, 0.035, vel),
        Instrument.Shaker => Noise(rng, 5500, 1.2, false, 0.012, 0.05, vel * 0.45),
        Instrument.Cymbal => Cymbal(vel, rng),
        _ => throw new ArgumentOutOfRangeException(nameof(ins), ins, "not a drum"),
    };

    /// <summary>A sine whose pitch falls quickly from <paramref name="f0"/> to <paramref name="f1"/>, plus a soft noise skin.</summary>
    public static float[] Thump(double f0, double f1, double sweep, double decay, double noise, double vel, Random rng)
    {
        // Four decay times leave the tone at exp(-4), about 2 percent, before the closing fade.
        // For the kick that is 0.32 * 4 = 1.28 seconds.
        var o = new float[Dsp.Samples(decay * 4)];
        var lp = new Svf(1200, 0.7);
        double phase = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var f = f1 + (f0 - f1) * Math.Exp(-t / sweep);
            // The phase is summed step by step because the frequency keeps changing; multiplying
            // the current frequency by t would bend the pitch wrongly. The kick starts at 150 Hz
            // and after 0.045 s is at 48 + 102 * 0.37, about 86 Hz.
            phase += f / Sr;
            var v = Math.Sin(Dsp.Tau * phase) * Math.Exp(-t / decay)
                    + noise * lp.Low(Dsp.Noise(rng)) * Math.Exp(-t / 0.03);
            o[i] = (float)(v * vel * 0.9);
        }
        Ends(o, 0.0008);
        return o;
    }

    private static float[] Timpani(double hz, double vel, Random rng)
    {
        var o = new float[Dsp.Samples(2.4)];
        var lp = new Svf(900, 0.7);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The strike starts 4 percent sharp and settles within a fraction of a second. The
            // bend scales the phase directly, so no running phase is needed; the 1.99 partial
            // stays unbent.
            var bend = 1 + 0.04 * Math.Exp(-t / 0.05);
            var v = Math.Sin(Dsp.Tau * hz * bend * t) * Math.Exp(-t / 0.7)
                    + 0.5 * Math.Sin(Dsp.Tau * hz * 1.5 * bend * t) * Math.Exp(-t / 0.35)
                    + 0.3 * Math.Sin(Dsp.Tau * hz * 1.99 * t) * Math.Exp(-t / 0.25)
                    + 0.4 * lp.Low(Dsp.Noise(rng)) * Math.Exp(-t / 0.02);
            o[i] = (float)(v * vel * 0.6);
        }
        Ends(o, 0.001);
        return o;
    }

    private static float[] Snare(double vel, Random rng)
    {
        var o = new float[Dsp.Samples(0.35)];
        var hp = new Svf(1500, 0.7);
        double phase = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            phase += (180 + 60 * Math.Exp(-t / 0.01)) / Sr;
            var v = hp.High(Dsp.Noise(rng)) * Math.Exp(-t / 0.07) * 0.7 + Math.Sin(Dsp.Tau * phase) * Math.Exp(-t / 0.04) * 0.5;
            o[i] = (float)(v * vel * 2);
        }
        Ends(o, 0.0005);
        return o;
    }

    private static float[] Clap(double vel, Random rng)
    {
        var o = new float[Dsp.Samples(0.3)];
        var bp = new Svf(1300, 1.5);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // Several hands a few milliseconds apart, then the room.
            var e = 0.0;
            // Strikes fall at 0, 11 and 22 ms. Taking the maximum, not the sum, keeps the envelope
            // at or below 1 where they overlap.
            for (var k = 0; k < 3; k++)
            {
                var tk = t - k * 0.011;
                if (tk >= 0) e = Math.Max(e, Math.Exp(-tk / 0.006));
            }
            // The room starts with the third strike at 0.6 and fades ten times slower, so it takes
            // over about 3.4 ms later.
            if (t > 0.022) e = Math.Max(e, 0.6 * Math.Exp(-(t - 0.022) / 0.06));
            o[i] = (float)(bp.Band(Dsp.Noise(rng)) * e * vel * 4);
        }
        Ends(o, 0.0005);
        return o;
    }

    private static float[] Cymbal(double vel, Random rng)
    {
        var o = new float[Dsp.Samples(2.5)];
        var hp = new Svf(5000, 0.7);
        // Inharmonic square partials give the metal; noise gives the wash.
        double[] ratios = [1.0, 1.483, 1.932, 2.546, 2.63, 3.897];
        var ph = new double[ratios.Length];
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            double m = 0;
            for (var k = 0; k < ratios.Length; k++)
            {
                var f = 330 * ratios[k];
                // Wrapping keeps each phase in [0, 1), which the half-cycle test on the next line
                // relies on. The six partials sum to between -6 and 6, hence the small factor when
                // they are mixed with noise.
                ph[k] = (ph[k] + f / Sr) % 1;
                m += ph[k] < 0.5 ? 1 : -1;
            }
            var v = hp.High(Dsp.Noise(rng) * 0.8 + m * 0.1) * Math.Exp(-t / 0.7);
            o[i] = (float)(v * vel * 0.8);
        }
        Ends(o, 0.0008);
        return o;
    }

    public static float[] Noise(Random rng, double cutoff, double q, bool high, double attack, double decay, double gain)
    {
        // Six decay times bring the envelope down to about 0.25 percent. The hi-hat comes to 0.001
        // + 0.21 = 0.211 seconds.
        var o = new float[Dsp.Samples(attack + decay * 6)];
        var f = new Svf(cutoff, q);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // A linear rise, then an exponential fall from 1. With an attack of 0 the first branch
            // is never taken, so nothing is divided by zero.
            var e = t < attack ? t / attack : Math.Exp(-(t - attack) / decay);
            // The filter runs once per sample and yields both outputs; a second run would advance
            // its state twice.
            var r = f.Run(Dsp.Noise(rng));
            o[i] = (float)((high ? r.High : r.Band) * e * gain);
        }
        Ends(o, 0.0003);
        return o;
    }

    /// <summary>
    /// Scales the buffer in place, so it must run after the voice has filled it. The first and last
    /// samples become 0. Both lengths are capped at the buffer's, and a length of 0 skips its loop
    /// and the division in it. An attack of 0.0005 s is 22 samples; the closing 0.02 s is 882.
    /// </summary>
    private static void Ends(float[] o, double attack)
    {
        var n = Math.Min(o.Length, Dsp.Samples(attack));
        for (var i = 0; i < n; i++) o[i] *= (float)i / n;
        var m = Math.Min(o.Length, Dsp.Samples(0.02));
        for (var i = 0; i < m; i++) o[o.Length - 1 - i] *= (float)i / m;
    }
}
