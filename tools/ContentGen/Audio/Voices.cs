/*
 * Turns a pitch, a length and a strength into samples. Render picks a voice; the voice sizes its
 * buffer, steps through it with t in seconds, sums its oscillators and scales the result by vel.
 * Sustained voices shape the level with Envelope.At and reserve a tail beyond held for the
 * release, while struck and plucked ones use plain exponential decays and then Attack and TailFade
 * to smooth the buffer's ends. The class keeps nothing between calls, but voices that use noise or
 * random phases advance the caller's Random, so the order of notes affects the output.
 */
namespace Talefold.ContentGen.Audio;

/// <summary>
/// Renders one note of an instrument into a fresh mono buffer that holds the note and its release tail.
/// Every voice is made from oscillators, filters and envelopes only; the caller mixes and places it.
/// </summary>
internal static class Voices
{
    /// <summary>
    /// Being a double, it makes i / Sr a fractional time; an integer rate would give 0 for the
    /// whole first second.
    /// </summary>
    private const double Sr = Dsp.SampleRate;

    /// <summary>
    /// hz must be above zero, as several voices divide by it. held is the time in seconds before
    /// release; Marimba, MusicBox and Bell do not take it and ring for a length of their own. An
    /// Instrument without an arm here goes to Drums, also without held.
    /// </summary>
    public static float[] Render(Instrument ins, double hz, double held, double vel, Random rng) => ins switch
    {
        Instrument.Piano => Piano(hz, held, vel, rng),
        Instrument.ElectricPiano => ElectricPiano(hz, held, vel),
        Instrument.Guitar => Pluck(hz, held, vel, rng, 0.9975, 0.55),
        Instrument.Pizzicato => Pluck(hz, Math.Min(held, 0.25), vel, rng, 0.985, 0.4),
        Instrument.Marimba => Marimba(hz, vel),
        Instrument.MusicBox => MusicBox(hz, vel),
        Instrument.Bell => Bell(hz, vel),
        Instrument.Flute => Flute(hz, held, vel, rng),
        Instrument.Clarinet => Clarinet(hz, held, vel),
        Instrument.Cello => Bowed(hz, held, vel),
        Instrument.Brass => Brass(hz, held, vel),
        Instrument.StringPad => Pad(hz, held, vel, rng, new Envelope(0.7, 1, 1, 1.4), 5.5, 2400, 0.7),
        Instrument.WarmPad => Pad(hz, held, vel, rng, new Envelope(0.9, 1, 1, 1.6), 3.0, 1100, 0.6),
        Instrument.DarkPad => Pad(hz, held, vel, rng, new Envelope(1.2, 1, 1, 1.8), 2.2, 700, 1.2),
        Instrument.SoftBass => SoftBass(hz, held, vel),
        Instrument.SynthBass => SynthBass(hz, held, vel),
        Instrument.Tuba => Tuba(hz, held, vel),
        _ => Drums.Render(ins, hz, vel, rng),
    };

    /// <summary>
    /// At least one sample is allocated, even for zero or negative seconds. The array starts at
    /// zero, which lets voices add layers with +=.
    /// </summary>
    private static float[] Alloc(double seconds) => new float[Math.Max(1, Dsp.Samples(seconds))];

    private static float[] Piano(double hz, double held, double vel, Random rng)
    {
        // Decay times shrink with pitch and with partial number, as on a real string.
        var baseDecay = Math.Clamp(3.2 * Math.Pow(220 / hz, 0.45), 0.6, 5);
        // At 220 Hz baseDecay is 3.2, so the buffer stops growing at 4.8 + 0.35 = 5.15 s however
        // long the key is held. The extra 0.35 s is five time constants of the damper below,
        // enough to bring a released note under 1%.
        var length = Math.Min(held, baseDecay * 1.5) + 0.35;
        var o = Alloc(length);
        const double inharm = 0.0004;
        var bright = 0.5 + 0.5 * vel;
        for (var n = 1; n <= 10; n++)
        {
            // Stiffness stretches the upper partials: the tenth lies at 10 * sqrt(1.04), about
            // 10.2 times hz.
            var f = hz * n * Math.Sqrt(1 + inharm * n * n);
            // f only rises with n, so leaving the loop drops no partial that would still fit.
            if (f > 12000) break;
            // At vel 1 bright is 1 and only the power law remains; at vel 0 each partial is halved
            // once more than the one before, which makes soft notes duller as well as quieter.
            var amp = Math.Pow(n, -1.3) * Math.Pow(bright, n - 1);
            var tau = baseDecay / (1 + 0.7 * (n - 1));
            // Each partial is a pair of sines that beat slowly against each other: at 440 Hz the
            // first pair differs by 0.22 Hz. The sign alternates so that the partials do not all
            // lean the same way.
            var detune = 1 + (n % 2 == 0 ? 0.0007 : -0.0005);
            for (var i = 0; i < o.Length; i++)
            {
                var t = i / Sr;
                var damp = t < held ? 1 : Math.Exp(-(t - held) / 0.07);
                var e = Math.Exp(-t / tau) * damp;
                // e never rises again, so the rest of this partial can be skipped.
                if (e < 1e-4) break;
                o[i] += (float)(amp * e * 0.5 * (Math.Sin(Dsp.Tau * f * t) + Math.Sin(Dsp.Tau * f * detune * t)));
            }
        }
        // The hammer's thump: a few milliseconds of soft noise.
        var lp = new Svf(Math.Min(hz * 6, 5000), 0.7);
        var hammer = Dsp.Samples(0.012);
        for (var i = 0; i < hammer && i < o.Length; i++)
            o[i] += (float)(lp.Low(Dsp.Noise(rng)) * 0.25 * vel * (1 - (double)i / hammer));
        // Must come after the hammer noise, which starts at full level on the first sample.
        Attack(o, 0.002);
        // The hammer already carries one factor of vel, so it ends up growing with the square:
        // half the velocity gives a quarter of the thump.
        Scale(o, vel * 0.6);
        return o;
    }

    private static float[] ElectricPiano(double hz, double held, double vel)
    {
        var o = Alloc(Math.Min(held, 3) + 0.4);
        var env = new Envelope(0.003, 1.4, 0.0, 0.3);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The modulation depth sets the brightness. At vel 1 it falls from 2.05 towards 0.15,
            // so a hard strike starts rich and mellows into nearly a sine. The modulator runs at
            // hz itself, which keeps the added partials harmonic.
            var index = (1.6 * vel + 0.3) * Math.Exp(-t / 0.35) + 0.15;
            var mod = Math.Sin(Dsp.Tau * hz * t);
            var body = Math.Sin(Dsp.Tau * hz * t + index * mod);
            // The tine: a high partial that rings for a moment at the start.
            var tine = Math.Sin(Dsp.Tau * hz * 7.0 * t) * Math.Exp(-t / 0.05) * 0.12;
            o[i] = (float)((body + tine) * env.At(t, held) * vel * 0.5);
        }
        // Long sustain on top of the decay so held chords keep a soft body.
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            o[i] += (float)(Math.Sin(Dsp.Tau * hz * t) * new Envelope(0.01, 2.5, 0.25, 0.3).At(t, held) * vel * 0.12);
        }
        return o;
    }

    /// <summary>Plucked string: a burst of filtered noise circulating in a tuned, slightly lossy delay.</summary>
    private static float[] Pluck(double hz, double held, double vel, Random rng, double loss, double brightness)
    {
        // The ring after release is 300 / hz seconds, held to 2.5 s below 120 Hz; at 440 Hz it is
        // about 0.68 s.
        var o = Alloc(held + 0.25 + Math.Min(2.5, 300 / hz));
        var period = Sr / hz;
        var p = (int)period;
        // Harder plucks let more highs into the burst: with brightness 0.55 the cutoff goes from 3
        // times hz at vel 0 to 8.5 times at vel 1.
        var exc = new Svf(Math.Min(hz * (3 + 10 * brightness * vel), 9000), 0.6);
        var y = new double[o.Length];
        var d = period - 0.5; // the two-point average adds half a sample of delay
        for (var i = 0; i < y.Length; i++)
        {
            // Noise enters only during the first period; from then on the string lives on feedback
            // alone.
            var x = i < p ? exc.Low(Dsp.Noise(rng)) : 0;
            var fb = 0.0;
            var m = i - d;
            // Below 1 there is no earlier sample for y[mi - 1] to read.
            if (m >= 1)
            {
                var mi = (int)m;
                var fr = m - mi;
                // Linear interpolation gives the fractional delay that keeps the pitch in tune.
                // With a period of 100.4, d is 99.9; at i = 200, m is 100.1, so a mixes y[100] and
                // y[101] as 0.9 to 0.1, and b does the same one sample earlier. The Min keeps the
                // read on samples already written.
                var a = y[mi] * (1 - fr) + y[Math.Min(mi + 1, i - 1)] * fr;
                var b = y[mi - 1] * (1 - fr) + y[mi] * fr;
                var t = i / Sr;
                // Applied once per trip round the loop, so high notes die sooner. After 100 trips
                // 0.9975 leaves about 78%, 0.985 about 22% and 0.94 about 0.2%.
                var l = t < held ? loss : 0.94; // damp on release
                fb = l * 0.5 * (a + b);
            }
            y[i] = x + fb;
        }
        // The output gain stays outside the loop; inside it, it would be fed back and multiply on
        // every trip.
        for (var i = 0; i < o.Length; i++) o[i] = (float)(y[i] * vel * 1.8);
        Attack(o, 0.001);
        TailFade(o, 0.05);
        return o;
    }

    private static float[] Marimba(double hz, double vel)
    {
        // Gives 0.6 s at 262 Hz and 0.3 s two octaves up. The buffer lasts four of these, where
        // about 2% of the level is left for TailFade to remove.
        var decay = Math.Clamp(0.6 * Math.Pow(262 / hz, 0.5), 0.2, 1.0);
        var o = Alloc(decay * 4);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var v = Math.Sin(Dsp.Tau * hz * t) * Math.Exp(-t / decay)
                    + 0.22 * Math.Sin(Dsp.Tau * hz * 3.93 * t) * Math.Exp(-t / (decay * 0.18))
                    + 0.06 * Math.Sin(Dsp.Tau * hz * 9.6 * t) * Math.Exp(-t / 0.012);
            o[i] = (float)(v * vel * 0.55);
        }
        Attack(o, 0.0015);
        TailFade(o, 0.05);
        return o;
    }

    private static float[] MusicBox(double hz, double vel)
    {
        // A fixed length: after 2.2 s the slowest partial is down to about 4%, and TailFade closes
        // the rest.
        var o = Alloc(2.2);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var v = Math.Sin(Dsp.Tau * hz * t) * Math.Exp(-t / 0.7)
                    + 0.35 * Math.Sin(Dsp.Tau * hz * 4.0 * t) * Math.Exp(-t / 0.18)
                    + 0.12 * Math.Sin(Dsp.Tau * hz * 6.8 * t) * Math.Exp(-t / 0.05);
            o[i] = (float)(v * vel * 0.45);
        }
        Attack(o, 0.001);
        TailFade(o, 0.1);
        return o;
    }

    /// <summary>FM bell: an inharmonic modulator ratio and a decaying index give the metallic strike.</summary>
    private static float[] Bell(double hz, double vel)
    {
        var o = Alloc(3.5);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The index decays faster than the level below (0.6 s against 1.1 s), so the clang
            // goes first and a nearly pure tone at hz rings on.
            var index = 2.2 * vel * Math.Exp(-t / 0.6);
            var v = Math.Sin(Dsp.Tau * hz * t + index * Math.Sin(Dsp.Tau * hz * 3.5 * t));
            o[i] = (float)(v * Math.Exp(-t / 1.1) * vel * 0.4);
        }
        Attack(o, 0.002);
        TailFade(o, 0.2);
        return o;
    }

    private static float[] Flute(double hz, double held, double vel, Random rng)
    {
        var o = Alloc(held + 0.3);
        var env = new Envelope(0.07, 0.3, 0.85, 0.28);
        // Svf is a struct that changes with each sample, so it must stay a mutable local and be
        // run once per sample; a copy would have its own state.
        var breath = new Svf(Math.Min(hz * 2, 8000), 2.0);
        double phase = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // Vibrato fades in between 0.25 s and 0.65 s, so short notes stay straight. Its depth
            // is 0.4%, about 7 cents.
            var vib = 1 + 0.004 * Math.Sin(Dsp.Tau * 5.0 * t) * Math.Clamp((t - 0.25) / 0.4, 0, 1);
            // The phase is summed step by step, in cycles. Multiplying the varying frequency by t
            // instead would make the pitch swing wider as the note goes on.
            phase += hz * vib / Sr;
            var s = Math.Sin(Dsp.Tau * phase) + 0.18 * Math.Sin(2 * Dsp.Tau * phase) + 0.07 * Math.Sin(3 * Dsp.Tau * phase);
            var e = env.At(t, held);
            var n = breath.Band(Dsp.Noise(rng)) * 0.25 * (0.4 + 0.6 * Math.Exp(-t / 0.12));
            o[i] = (float)((s + n) * e * vel * 0.45);
        }
        return o;
    }

    private static float[] Clarinet(double hz, double held, double vel)
    {
        var o = Alloc(held + 0.3);
        var env = new Envelope(0.05, 0.3, 0.9, 0.25);
        double phase = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var vib = 1 + 0.003 * Math.Sin(Dsp.Tau * 4.6 * t) * Math.Clamp((t - 0.3) / 0.5, 0, 1);
            phase += hz * vib / Sr;
            double s = 0;
            // Odd harmonics give the hollow reed tone. Those from 10 kHz up are left out: at 1200
            // Hz the seventh (8400) stays and the ninth (10800) goes.
            for (var k = 1; k <= 9; k += 2)
                if (hz * k < 10000) s += Math.Sin(k * Dsp.Tau * phase) / Math.Pow(k, 1.6);
            s += 0.08 * Math.Sin(2 * Dsp.Tau * phase);
            o[i] = (float)(s * env.At(t, held) * vel * 0.42);
        }
        return o;
    }

    private static float[] Bowed(double hz, double held, double vel)
    {
        var o = Alloc(held + 0.5);
        var env = new Envelope(0.18, 0.5, 0.85, 0.45);
        var lp = new Svf(Math.Min(hz * 5, 3500), 0.8);
        // Different starting phases keep the two saws from jumping together on the first cycle.
        double p1 = 0, p2 = 0.37;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var vib = 1 + 0.0055 * Math.Sin(Dsp.Tau * 5.4 * t) * Math.Clamp((t - 0.2) / 0.5, 0, 1);
            var f = hz * vib;
            // Wrapping keeps the phase within one cycle for Dsp.Saw. The opposite offsets make a
            // slow beat: at 200 Hz the saws run at 200.3 and 199.7.
            p1 = (p1 + f * 1.0015 / Sr) % 1;
            p2 = (p2 + f * 0.9985 / Sr) % 1;
            var s = Dsp.Saw(p1, f / Sr) + Dsp.Saw(p2, f / Sr);
            o[i] = (float)(lp.Low(s) * env.At(t, held) * vel * 0.3);
        }
        return o;
    }

    private static float[] Brass(double hz, double held, double vel)
    {
        var o = Alloc(held + 0.3);
        var env = new Envelope(0.04, 0.4, 0.8, 0.25);
        var lp = new Svf(hz * 2, 0.9);
        double p1 = 0, p2 = 0.5;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The lip buzz: the filter opens fast at the start, then settles.
            var open = 1.5 + 5.5 * vel * (1 - Math.Exp(-t / 0.05)) * (0.6 + 0.4 * Math.Exp(-t / 0.4));
            // Set computes a tangent, so it runs only on every 16th sample. It leaves the filter's
            // state values alone, so the sound carries on across the change. The first update is
            // at i = 0 and replaces the constructor's cutoff. At vel 1 open climbs from 1.5 to
            // about 6, then settles at 4.8.
            if ((i & 15) == 0) lp.Set(Math.Min(hz * open, 6000), 0.9);
            var vib = 1 + 0.004 * Math.Sin(Dsp.Tau * 5.2 * t) * Math.Clamp((t - 0.35) / 0.5, 0, 1);
            var f = hz * vib;
            p1 = (p1 + f * 1.001 / Sr) % 1;
            p2 = (p2 + f * 0.999 / Sr) % 1;
            var s = Dsp.Saw(p1, f / Sr) + Dsp.Saw(p2, f / Sr);
            o[i] = (float)(lp.Low(s) * env.At(t, held) * vel * 0.3);
        }
        return o;
    }

    /// <summary>Three detuned saws through a gently moving low-pass: the ensemble sound behind each track.</summary>
    private static float[] Pad(double hz, double held, double vel, Random rng, Envelope env, double detuneCents, double cutoff, double q)
    {
        var o = Alloc(held + env.Release);
        var lp = new Svf(cutoff, q);
        // Random phases make repeated or stacked notes differ instead of moving in step. The draws
        // come in a fixed order, so adding one changes whatever the caller renders next with the
        // same generator.
        var lfoPhase = rng.NextDouble() * Dsp.Tau;
        // Cents become frequency ratios: 5.5 cents at 440 Hz puts the outer saws near 441.4 and
        // 438.6.
        var ratios = new[] { 1.0, Math.Pow(2, detuneCents / 1200), Math.Pow(2, -detuneCents / 1200) };
        var ph = new[] { rng.NextDouble(), rng.NextDouble(), rng.NextDouble() };
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The cutoff sways by a quarter over about 6.7 s. The cap at 12 times hz keeps low
            // notes dark: at 110 Hz it is 1320, just below the 1375 that a cutoff of 1100 would
            // reach.
            if ((i & 31) == 0) lp.Set(Math.Min(cutoff * (1 + 0.25 * Math.Sin(Dsp.Tau * 0.15 * t + lfoPhase)), hz * 12), q);
            double s = 0;
            for (var k = 0; k < 3; k++)
            {
                var f = hz * ratios[k];
                ph[k] = (ph[k] + f / Sr) % 1;
                s += Dsp.Saw(ph[k], f / Sr);
            }
            // A steady sine holds the fundamental while the detuned saws drift in and out of
            // phase.
            s += 0.6 * Math.Sin(Dsp.Tau * hz * t);
            o[i] = (float)(lp.Low(s) * env.At(t, held) * vel * 0.16);
        }
        return o;
    }

    private static float[] SoftBass(double hz, double held, double vel)
    {
        var o = Alloc(held + 0.2);
        var env = new Envelope(0.012, 0.6, 0.7, 0.15);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The second harmonic fades within the first moments and marks the onset; the weaker
            // third stays under the envelope.
            var s = Math.Sin(Dsp.Tau * hz * t) + 0.25 * Math.Sin(2 * Dsp.Tau * hz * t) * Math.Exp(-t / 0.3)
                    + 0.08 * Math.Sin(3 * Dsp.Tau * hz * t);
            o[i] = (float)(s * env.At(t, held) * vel * 0.6);
        }
        return o;
    }

    private static float[] SynthBass(double hz, double held, double vel)
    {
        var o = Alloc(held + 0.12);
        var env = new Envelope(0.004, 0.2, 0.6, 0.08);
        var lp = new Svf(hz * 4, 1.4);
        double p = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // Each note opens bright and closes quickly: at 55 Hz and vel 1 the cutoff falls from
            // 495 towards 110.
            if ((i & 15) == 0) lp.Set(Math.Min(hz * (2 + 7 * vel * Math.Exp(-t / 0.08)), 5000), 1.4);
            p = (p + hz / Sr) % 1;
            // The added sine lies an octave below the note and passes through the same filter.
            var s = Dsp.Saw(p, hz / Sr) + 0.5 * Math.Sin(Dsp.Tau * hz * 0.5 * t);
            o[i] = (float)(lp.Low(s) * env.At(t, held) * vel * 0.45);
        }
        return o;
    }

    private static float[] Tuba(double hz, double held, double vel)
    {
        var o = Alloc(held + 0.15);
        var env = new Envelope(0.025, 0.25, 0.6, 0.1);
        var lp = new Svf(hz * 3.5, 0.8);
        double p = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            p = (p + hz / Sr) % 1;
            // Saw and sine share one phase, so they stay locked and the sine firmly supports the
            // fundamental.
            var s = Dsp.Saw(p, hz / Sr) * 0.6 + Math.Sin(Dsp.Tau * p);
            o[i] = (float)(lp.Low(s) * env.At(t, held) * vel * 0.55);
        }
        return o;
    }

    private static void Attack(float[] o, double seconds)
    {
        // Capped at the buffer length. With n = 0 the loop does not run, so there is no division
        // by zero. For n = 4 the gains are 0, 0.25, 0.5 and 0.75.
        var n = Math.Min(o.Length, Dsp.Samples(seconds));
        for (var i = 0; i < n; i++) o[i] *= (float)i / n;
    }

    private static void TailFade(float[] o, double seconds)
    {
        var n = Math.Min(o.Length, Dsp.Samples(seconds));
        // Mirrors Attack from the end: the last sample is multiplied by 0, so a voice still
        // ringing there stops without a click. A buffer shorter than the fade is ramped over its
        // whole length.
        for (var i = 0; i < n; i++) o[o.Length - 1 - i] *= (float)i / n;
    }

    private static void Scale(float[] o, double g)
    {
        for (var i = 0; i < o.Length; i++) o[i] *= (float)g;
    }
}
