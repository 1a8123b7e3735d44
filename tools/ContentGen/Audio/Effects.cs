namespace Talefold.ContentGen.Audio;

/// <summary>
/// The sound effects, one recipe each. A recipe returns one channel for a point source (a door, a
/// phone) or two for a surrounding one (rain, a crowd). Levels are evened out afterwards.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// A double, so i / Sr yields fractional seconds from an integer sample index.
    /// </summary>
    private const double Sr = Dsp.SampleRate;

    public static IReadOnlyList<(string Name, int Seed, Func<Random, float[][]> Make)> All { get; } =
    [
        ("door", 11, Door),
        ("footsteps", 12, Footsteps),
        ("phone_buzz", 13, PhoneBuzz),
        ("message_chime", 14, MessageChime),
        ("rain", 15, Rain),
        ("thunder", 16, Thunder),
        ("heartbeat", 17, Heartbeat),
        ("crowd", 18, Crowd),
        ("glass", 19, Glass),
        ("gasp", 20, Gasp),
        ("waves", 21, Waves),
        ("bell", 22, Bell),
        ("shop_bell", 23, ShopBell),
        ("gavel", 24, Gavel),
        ("paper_tear", 25, PaperTear),
    ];

    /// <summary>A hinge creak (stick-slip pulses ringing the wood), then the latch and the thud of the door closing.</summary>
    private static float[][] Door(Random rng)
    {
        var o = new float[Dsp.Samples(1.9)];
        var bodies = new[] { new Svf(380, 9), new Svf(920, 12), new Svf(1850, 14) };
        var creakEnd = 1.05;
        double phase = 0;
        for (var i = 0; i < Dsp.Samples(creakEnd); i++)
        {
            var t = i / Sr;
            // Pulses per second: 28 at the start, about 52 halfway through, with a 3.1 Hz wobble
            // on top. Adding rate / Sr per sample makes phase cross 1 once per pulse.
            var rate = 28 + 30 * Math.Sin(Math.PI * t / creakEnd) + 8 * Math.Sin(Dsp.Tau * 3.1 * t);
            phase += rate / Sr;
            var x = 0.0;
            if (phase >= 1)
            {
                // Subtracting 1 instead of resetting to 0 keeps the overshoot, so rounding to
                // whole samples does not slow the pulse rate.
                phase -= 1;
                x = 0.6 + 0.4 * rng.NextDouble();
            }
            var env = Math.Sin(Math.PI * t / creakEnd);
            var y = bodies[0].Band(x) * 1.0 + bodies[1].Band(x) * 0.8 + bodies[2].Band(x) * 0.5;
            o[i] += (float)(y * env * 0.8);
        }
        // Bodies keep ringing a moment after the last pulse.
        for (var i = Dsp.Samples(creakEnd); i < o.Length; i++)
            o[i] += (float)(bodies[0].Band(0) + bodies[1].Band(0) * 0.8 + bodies[2].Band(0) * 0.5) * 0.8f;
        // The latch clicks at 1.22 s, after the creak has ended at 1.05 s, and the thud follows it
        // by 12 ms.
        var latch = Dsp.Samples(1.22);
        Mix(o, Drums.Noise(rng, 3500, 2, false, 0.0005, 0.006, 0.6), latch);
        Mix(o, Drums.Thump(110, 55, 0.02, 0.11, 0.6, 1.0, rng), latch + Dsp.Samples(0.012));
        Mix(o, Drums.Noise(rng, 220, 3, false, 0.001, 0.05, 1.2), latch + Dsp.Samples(0.012));
        return Room(o, 0.25, 0.6);
    }

    /// <summary>Four steps on a hard floor: a heel thump and a toe scuff each, alternating feet.</summary>
    private static float[][] Footsteps(Random rng)
    {
        var o = new float[Dsp.Samples(2.3)];
        for (var k = 0; k < 4; k++)
        {
            // Steps fall 0.52 s apart, each moved by up to 15 ms either way so the walk is not
            // mechanical. The last lands near 1.64 s, which leaves room for the reverb in the 2.3
            // s buffer.
            var at = Dsp.Samples(0.08 + k * 0.52 + (rng.NextDouble() - 0.5) * 0.03);
            var g = k % 2 == 0 ? 1.0 : 0.85;
            Mix(o, Drums.Thump(95, 60, 0.01, 0.035, 1.2, g * 0.8, rng), at);
            Mix(o, Drums.Noise(rng, 700, 1.2, false, 0.001, 0.018, g * 0.9), at);
            Mix(o, Drums.Noise(rng, 2400, 1.0, false, 0.006, 0.03, g * 0.35), at + Dsp.Samples(0.055));
        }
        return Room(o, 0.2, 0.55);
    }

    /// <summary>A phone vibrating on a table: two bursts of a buzzing motor with the table's rattle.</summary>
    private static float[][] PhoneBuzz(Random rng)
    {
        var o = new float[Dsp.Samples(1.5)];
        var table = new Svf(240, 3);
        var rattle = new Svf(1600, 2);
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var on = Burst(t, 0.02, 0.52) + Burst(t, 0.78, 1.28);
            if (on <= 0) { table.Low(0); rattle.Band(0); continue; }
            var motor = Math.Tanh(6 * Math.Sin(Dsp.Tau * 165 * t + 0.3 * Math.Sin(Dsp.Tau * 11 * t)));
            var r = rattle.Band(motor * (0.5 + 0.5 * Dsp.Noise(rng)));
            // The motor's odd harmonics and the rattle carry it on small speakers; the table adds the weight.
            o[i] = (float)((table.Low(motor) * 0.1 + motor * 0.3 + r * 2.0) * on);
        }
        return [o];
    }

    /// <summary>Two bright notes a fifth apart, the second a moment after the first.</summary>
    private static float[][] MessageChime(Random rng)
    {
        var o = new float[Dsp.Samples(1.2)];
        Mix(o, Chime(Dsp.MidiToHz(88), 0.8), 0);
        Mix(o, Chime(Dsp.MidiToHz(95), 0.9), Dsp.Samples(0.11));
        return Room(o, 0.2, 0.5);
    }

    internal static float[] Chime(double hz, double vel)
    {
        var o = new float[Dsp.Samples(1.0)];
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            var index = 0.8 * Math.Exp(-t / 0.08);
            var v = Math.Sin(Dsp.Tau * hz * t + index * Math.Sin(Dsp.Tau * hz * 2 * t)) * Math.Exp(-t / 0.28)
                    + 0.15 * Math.Sin(Dsp.Tau * hz * 3 * t) * Math.Exp(-t / 0.06);
            o[i] = (float)(v * vel);
        }
        Dsp.FadeEnds(o, 0.001, 0.05);
        return o;
    }

    /// <summary>Steady rain: a soft hiss under hundreds of small drops, each a tiny rising bubble tone.</summary>
    private static float[][] Rain(Random rng)
    {
        var ch = RainTexture(rng, 4.0);
        Dsp.FadeEnds(ch[0], 0.3, 0.4);
        Dsp.FadeEnds(ch[1], 0.3, 0.4);
        return ch;
    }

    /// <summary>Rain without a beginning or an end, <paramref name="seconds"/> long.</summary>
    internal static float[][] RainTexture(Random rng, double seconds)
    {
        var n = Dsp.Samples(seconds);
        var l = new float[n];
        var r = new float[n];
        var hl = new Svf(3000, 0.5);
        var hr = new Svf(3000, 0.5);
        var lo = new Svf(500, 0.7);
        var lo2 = new Svf(500, 0.7);
        for (var i = 0; i < n; i++)
        {
            var a = Dsp.Noise(rng);
            var b = Dsp.Noise(rng);
            l[i] = (float)(hl.Band(a) * 0.35 + (a - lo.Low(a)) * 0.05);
            r[i] = (float)(hr.Band(b) * 0.35 + (b - lo2.Low(b)) * 0.05);
        }
        var drops = (int)(seconds * 320);
        for (var k = 0; k < drops; k++)
        {
            var at = rng.Next(n);
            var f = 1800 + rng.NextDouble() * 4500;
            var len = Dsp.Samples(0.006 + rng.NextDouble() * 0.012);
            var amp = Math.Pow(rng.NextDouble(), 2) * 0.5;
            var (gl, gr) = Dsp.Pan(rng.NextDouble() * 2 - 1);
            double ph = 0;
            for (var i = 0; i < len && at + i < n; i++)
            {
                var t = i / Sr;
                ph += f * (1 + 3 * t) / Sr;
                var v = Math.Sin(Dsp.Tau * ph) * Math.Exp(-t / (len / Sr / 3)) * amp * Math.Min(1, i / 20.0);
                l[at + i] += (float)(v * gl);
                r[at + i] += (float)(v * gr);
            }
        }
        return [l, r];
    }

    /// <summary>A close strike: a crack, then a long rolling rumble that swells and fades.</summary>
    private static float[][] Thunder(Random rng)
    {
        var n = Dsp.Samples(4.0);
        var ch = new float[2][];
        var swells = Enumerable.Range(0, 6).Select(_ => (At: 0.3 + rng.NextDouble() * 2.4, Width: 0.2 + rng.NextDouble() * 0.5, Gain: 0.4 + rng.NextDouble() * 0.6)).ToArray();
        for (var c = 0; c < 2; c++)
        {
            var o = new float[n];
            var rumble = new Svf(160, 0.8);
            var body = new Svf(450, 0.7);
            var crack = new Svf(2500, 0.7);
            var mid = new Svf(650, 0.6);
            double brown = 0;
            for (var i = 0; i < n; i++)
            {
                var t = i / Sr;
                var w = Dsp.Noise(rng);
                brown = brown * 0.995 + w * 0.1;
                var env = Math.Min(1, t / 0.25) * Math.Exp(-t / 1.6) * 0.6;
                foreach (var s in swells)
                    env += s.Gain * Math.Exp(-Math.Pow((t - s.At) / s.Width, 2)) * Math.Exp(-t / 2.5);
                var low = rumble.Low(brown) * 1.0 + body.Low(w) * 0.4;
                var crackEnv = t < 0.05 ? 0 : Math.Exp(-(t - 0.05) / 0.12) * (0.6 + 0.4 * Dsp.Noise(rng));
                // The rolling mid crackle (a few hundred hertz up) is what a laptop speaker plays of thunder.
                var grit = mid.Band(w) * (0.55 + 0.45 * Math.Abs(Dsp.Noise(rng)));
                o[i] = (float)(low * env + grit * env * 5.0 + crack.Low(w) * crackEnv * 1.2);
            }
            Dsp.FadeEnds(o, 0.005, 0.6);
            ch[c] = o;
        }
        return ch;
    }

    /// <summary>Two heartbeats: the low "lub" and the slightly higher, softer "dub".</summary>
    private static float[][] Heartbeat(Random rng)
    {
        var o = new float[Dsp.Samples(1.8)];
        foreach (var beat in new[] { 0.05, 0.9 })
        {
            Mix(o, Drums.Thump(75, 42, 0.03, 0.07, 0.15, 1.0, rng), Dsp.Samples(beat));
            Mix(o, Drums.Thump(90, 50, 0.025, 0.055, 0.1, 0.7, rng), Dsp.Samples(beat + 0.28));
            // The valves closing: a short knock a few hundred hertz up, on each sound.
            Mix(o, Knock(450, 380, 0.04, 0.9), Dsp.Samples(beat + 0.005));
            Mix(o, Knock(540, 460, 0.03, 0.7), Dsp.Samples(beat + 0.285));
        }
        // Heard through the chest: a dull low end, driven so its overtones and the valve's knock reach
        // speakers that cannot play 60 Hz.
        var lp = new Svf(1200, 0.7);
        for (var i = 0; i < o.Length; i++) o[i] = (float)lp.Low(Math.Tanh(o[i] * 2.0));
        return [o];
    }

    /// <summary>
    /// Pairs of resonance frequencies in Hz. Crowd picks one pair per syllable to retune a voice's
    /// first two filters, while its third stays at 2600.
    /// </summary>
    private static readonly (double F1, double F2)[] Vowels =
        [(730, 1090), (270, 2290), (530, 1840), (660, 1720), (300, 870), (570, 840), (440, 1020), (390, 1990)];

    /// <summary>A room of people talking: voices made of a buzzing throat and moving vowel resonances, mixed far away.</summary>
    private static float[][] Crowd(Random rng)
    {
        var wet = CrowdTexture(rng, 4.0, 26, 0.12);
        Dsp.FadeEnds(wet[0], 0.3, 0.4);
        Dsp.FadeEnds(wet[1], 0.3, 0.4);
        return wet;
    }

    /// <summary><paramref name="voices"/> people talking for <paramref name="seconds"/>, without a beginning or an end.</summary>
    internal static float[][] CrowdTexture(Random rng, double seconds, int voices, double level)
    {
        var n = Dsp.Samples(seconds);
        var l = new float[n];
        var r = new float[n];
        for (var v = 0; v < voices; v++)
        {
            var male = rng.NextDouble() < 0.5;
            var f0 = male ? 95 + rng.NextDouble() * 45 : 175 + rng.NextDouble() * 70;
            var gain = 0.3 + rng.NextDouble() * 0.7;
            var (gl, gr) = Dsp.Pan(rng.NextDouble() * 1.8 - 0.9);
            var f1 = new Svf(500, 5);
            var f2 = new Svf(1500, 6);
            var f3 = new Svf(2600, 6);
            var breath = new Svf(1500, 1);
            double ph = rng.NextDouble(), t0 = -rng.NextDouble() * 0.3, sylEnd = 0, sylLen = 0.2;
            var speaking = rng.NextDouble() < 0.7;
            var contour = rng.NextDouble() * Dsp.Tau;
            for (var i = 0; i < n; i++)
            {
                var t = i / Sr;
                if (t >= sylEnd)
                {
                    // A new syllable, or a pause between phrases.
                    t0 = t;
                    sylLen = 0.09 + rng.NextDouble() * 0.2;
                    sylEnd = t + sylLen + rng.NextDouble() * 0.08;
                    if (rng.NextDouble() < 0.12) speaking = !speaking;
                    var (a, b) = Vowels[rng.Next(Vowels.Length)];
                    f1.Set(a * (male ? 1 : 1.15), 5);
                    f2.Set(b * (male ? 1 : 1.15), 6);
                }
                var st = t - t0;
                var env = speaking && st < sylLen ? Math.Sin(Math.PI * st / sylLen) : 0;
                var f = f0 * (1 + 0.08 * Math.Sin(Dsp.Tau * 0.7 * t + contour) - 0.05 * st / sylLen);
                ph = (ph + f / Sr) % 1;
                var src = Dsp.Saw(ph, f / Sr) + breath.Band(Dsp.Noise(rng)) * 0.3;
                var y = (f1.Band(src) + f2.Band(src) * 0.6 + f3.Band(src) * 0.25) * env * gain * level;
                l[i] += (float)(y * gl);
                r[i] += (float)(y * gr);
            }
        }
        // Distance: the highs go first.
        var ll = new Svf(3500, 0.7);
        var lr = new Svf(3500, 0.7);
        for (var i = 0; i < n; i++)
        {
            l[i] = (float)ll.Low(l[i]);
            r[i] = (float)lr.Low(r[i]);
        }
        return StereoRoom(l, r, 0.5, 0.85);
    }

    /// <summary>A glass shattering: a sharp impact, a spray of ringing shards, then a few late pieces.</summary>
    private static float[][] Glass(Random rng)
    {
        var n = Dsp.Samples(1.6);
        var l = new float[n];
        var r = new float[n];
        var hit = Drums.Noise(rng, 4000, 0.8, true, 0.0003, 0.015, 1.0);
        var crash = Drums.Noise(rng, 6000, 1.0, false, 0.001, 0.09, 0.7);
        foreach (var x in new[] { hit, crash })
        {
            Mix(l, x, 0);
            Mix(r, x, 0);
        }
        for (var k = 0; k < 70; k++)
        {
            // The first 45 shards bunch up after the impact: the logarithm turns an even draw into
            // delays averaging 80 ms, and a draw of 0.5 gives 55 ms. NextDouble stays below 1, so
            // the logarithm never sees 0. The other 25 are spread evenly from 0.2 to 1.2 s.
            var at = k < 45 ? -Math.Log(1 - rng.NextDouble()) * 0.08 : 0.2 + rng.NextDouble() * 1.0;
            var f = 2500 + rng.NextDouble() * 5000;
            var decay = 0.015 + rng.NextDouble() * 0.06;
            var amp = (0.25 + rng.NextDouble() * 0.5) * Math.Exp(-at / 0.5);
            // Six time constants: by then the shard has fallen to about 0.25%, so cutting it there
            // is not heard.
            var s = new float[Dsp.Samples(decay * 6)];
            for (var i = 0; i < s.Length; i++)
            {
                var t = i / Sr;
                // The upper partials sit at 1.58 and 2.31 times the pitch, not at whole multiples,
                // so a shard clinks instead of sounding like a musical note.
                s[i] = (float)((Math.Sin(Dsp.Tau * f * t) + 0.6 * Math.Sin(Dsp.Tau * f * 1.58 * t) + 0.4 * Math.Sin(Dsp.Tau * f * 2.31 * t))
                               * Math.Exp(-t / decay) * amp * Math.Min(1, i / 8.0));
            }
            var (gl, gr) = Dsp.Pan(rng.NextDouble() * 1.6 - 0.8);
            var start = Dsp.Samples(at);
            Mix(l, s, start, gl);
            Mix(r, s, start, gr);
        }
        var wet = StereoRoom(l, r, 0.2, 0.6);
        Dsp.FadeEnds(wet[0], 0.0005, 0.1);
        Dsp.FadeEnds(wet[1], 0.0005, 0.1);
        return wet;
    }

    /// <summary>A sharp intake of breath: shaped noise through an open "ha" mouth with a hint of voice.</summary>
    private static float[][] Gasp(Random rng)
    {
        var o = new float[Dsp.Samples(0.75)];
        var f1 = new Svf(800, 3);
        var f2 = new Svf(1200, 4);
        var f3 = new Svf(2700, 4);
        var air = new Svf(4500, 0.8);
        double ph = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            // The resonances glide slowly, so retuning every 64 samples is enough. Sample 0 is
            // included, so the glide values replace the constructor's from the start.
            if ((i & 63) == 0)
            {
                f1.Set(650 + 250 * Math.Min(1, t / 0.2), 3);
                f2.Set(1100 + 500 * Math.Min(1, t / 0.25), 4);
            }
            // Rises over 35 ms, holds until 0.18 s, then decays to about 1% by the end of the
            // buffer.
            var env = t < 0.035 ? t / 0.035 : t < 0.18 ? 1 : Math.Exp(-(t - 0.18) / 0.12);
            var w = Dsp.Noise(rng);
            var f = 290 + 120 * Math.Min(1, t / 0.2);
            ph = (ph + f / Sr) % 1;
            // The voice is a brief swell centred on 0.12 s, so the rest of the gasp is almost pure
            // breath.
            var voice = Dsp.Saw(ph, f / Sr) * 0.12 * Math.Exp(-Math.Pow((t - 0.12) / 0.08, 2));
            var src = w + voice;
            var y = f1.Band(src) * 0.9 + f2.Band(src) * 0.8 + f3.Band(src) * 0.4 + air.High(w) * 0.15;
            o[i] = (float)(y * env);
        }
        Dsp.FadeEnds(o, 0.002, 0.05);
        return Room(o, 0.15, 0.5);
    }

    /// <summary>One wave: the swell builds, breaks, and the foam washes back with a fizz.</summary>
    internal static float[][] Waves(Random rng)
    {
        var n = Dsp.Samples(4.0);
        var ch = new float[2][];
        for (var c = 0; c < 2; c++)
        {
            var o = new float[n];
            var lp = new Svf(400, 0.7);
            var fizz = new Svf(5000, 0.7);
            var lag = c * 0.06; // the break reaches one ear a moment later
            for (var i = 0; i < n; i++)
            {
                var t = i / Sr - lag;
                double cutoff, amp, foam;
                if (t < 1.4)
                {
                    var k = Math.Max(0, t) / 1.4;
                    cutoff = 250 + 1200 * k * k;
                    amp = 0.15 + 0.6 * k * k;
                    foam = 0;
                }
                else if (t < 1.8)
                {
                    var k = (t - 1.4) / 0.4;
                    cutoff = 1450 + 2500 * Math.Sin(Math.PI * k * 0.5);
                    amp = 0.75 + 0.25 * Math.Sin(Math.PI * k);
                    foam = k;
                }
                else
                {
                    var k = (t - 1.8) / 2.2;
                    cutoff = 3950 * Math.Exp(-k * 2.2) + 350;
                    amp = Math.Exp(-k * 2.0) * 0.9 + 0.08;
                    foam = Math.Exp(-k * 1.5);
                }
                if ((i & 31) == 0) lp.Set(cutoff, 0.7);
                var w = Dsp.Noise(rng);
                var sparkle = rng.NextDouble() < 0.02 ? Dsp.Noise(rng) * 4 : 0;
                o[i] = (float)(lp.Low(w) * amp + fizz.High(w * 0.3 + sparkle) * foam * 0.15);
            }
            Dsp.FadeEnds(o, 0.3, 0.5);
            ch[c] = o;
        }
        return ch;
    }

    /// <summary>A large bell: partials at the hum, prime, minor third, fifth and octave, each dying at its own pace.</summary>
    private static float[][] Bell(Random rng)
    {
        var o = new float[Dsp.Samples(4.0)];
        (double Ratio, double Amp, double Decay)[] partials =
        [
            (0.5, 0.55, 3.6), (1.0, 0.8, 2.6), (1.19, 0.5, 2.0), (1.5, 0.3, 1.6),
            (2.0, 0.65, 1.4), (2.51, 0.25, 0.9), (2.99, 0.2, 0.7), (4.16, 0.12, 0.4), (5.43, 0.08, 0.25),
        ];
        const double strike = 392;
        foreach (var (ratio, amp, decay) in partials)
        {
            var f = strike * ratio;
            // Each partial is a pair of sines detuned by 0.06% to 0.18%, which beat slowly against
            // each other. At 392 Hz that is about 0.24 to 0.7 beats a second.
            var beat = 1 + 0.0012 * (rng.NextDouble() + 0.5);
            for (var i = 0; i < o.Length; i++)
            {
                var t = i / Sr;
                o[i] += (float)(amp * Math.Exp(-t / decay) * 0.5 * (Math.Sin(Dsp.Tau * f * t) + Math.Sin(Dsp.Tau * f * beat * t)));
            }
        }
        Mix(o, Drums.Noise(rng, 2200, 2, false, 0.0003, 0.008, 0.5), 0);
        // The lowest partial still has about a third of its level at 4 s (e^-1.11), so this fade
        // is what ends the sound.
        Dsp.FadeEnds(o, 0.0008, 0.5);
        return Room(o, 0.3, 0.8);
    }

    /// <summary>A damped tone whose pitch settles from <paramref name="f0"/> to <paramref name="f1"/>.</summary>
    private static float[] Knock(double f0, double f1, double decay, double amp)
    {
        var o = new float[Dsp.Samples(decay * 5)];
        double ph = 0;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            ph += (f1 + (f0 - f1) * Math.Exp(-t / 0.01)) / Sr;
            o[i] = (float)(amp * Math.Sin(Dsp.Tau * ph) * Math.Exp(-t / decay) * Math.Min(1, i / 40.0));
        }
        return o;
    }

    /// <summary>A small bell on a spring over a shop door: a few quick strikes, bright and short.</summary>
    private static float[][] ShopBell(Random rng)
    {
        var o = new float[Dsp.Samples(1.6)];
        (double Ratio, double Amp, double Decay)[] partials = [(1.0, 0.8, 0.55), (2.32, 0.45, 0.3), (4.25, 0.25, 0.15), (6.63, 0.12, 0.08)];
        const double strike = 2350;
        var at = 0.0;
        for (var k = 0; k < 4; k++)
        {
            var vel = k == 0 ? 1.0 : 0.35 + 0.4 * rng.NextDouble();
            var start = Dsp.Samples(at);
            foreach (var (ratio, amp, decay) in partials)
            {
                var f = strike * ratio * (1 + 0.004 * (rng.NextDouble() - 0.5));
                for (var i = 0; start + i < o.Length; i++)
                {
                    var t = i / Sr;
                    o[start + i] += (float)(vel * amp * Math.Exp(-t / decay) * Math.Sin(Dsp.Tau * f * t) * Math.Min(1, i / 30.0));
                }
            }
            at += 0.07 + 0.09 * rng.NextDouble();
        }
        Dsp.FadeEnds(o, 0.0005, 0.2);
        return Room(o, 0.2, 0.45);
    }

    /// <summary>A gavel: three knocks of hard wood on a block, in a panelled chamber.</summary>
    private static float[][] Gavel(Random rng)
    {
        var o = new float[Dsp.Samples(1.9)];
        foreach (var at in new[] { 0.02, 0.48, 0.94 })
        {
            var modes = new[] { new Svf(540, 14), new Svf(1230, 16), new Svf(2450, 12) };
            var n = Dsp.Samples(0.25);
            var hit = new float[n];
            for (var i = 0; i < n; i++)
            {
                var t = i / Sr;
                var x = i < 40 ? Dsp.Noise(rng) * (1 - i / 40.0) : 0;
                hit[i] = (float)(modes[0].Band(x) * 1.0 + modes[1].Band(x) * 0.7 + modes[2].Band(x) * 0.35 + x * 0.15 * Math.Exp(-t / 0.003));
            }
            Mix(o, hit, Dsp.Samples(at), 3.0);
            Mix(o, Drums.Thump(160, 110, 0.01, 0.05, 0.2, 0.25, rng), Dsp.Samples(at));
        }
        return Room(o, 0.3, 0.7);
    }

    /// <summary>A sheet of paper torn in one pull: a dense crackle of fibres parting, rising and then thinning out.</summary>
    private static float[][] PaperTear(Random rng)
    {
        var o = new float[Dsp.Samples(0.8)];
        var body = new Svf(1800, 0.9);
        var fibre = new Svf(4200, 1.2);
        var len = 0.62;
        for (var i = 0; i < o.Length; i++)
        {
            var t = i / Sr;
            if (t > len) { o[i] = (float)(body.Band(0) + fibre.Band(0)); continue; }
            var k = t / len;
            var env = Math.Min(1, t / 0.04) * (0.6 + 0.4 * Math.Sin(Math.PI * k)) * (k > 0.85 ? (1 - k) / 0.15 : 1);
            // The tear runs in little jerks: crackle density swings as the paper catches and gives.
            var density = 0.08 + 0.25 * Math.Abs(Math.Sin(Dsp.Tau * 7 * t + 2 * Math.Sin(Dsp.Tau * 3 * t)));
            var x = rng.NextDouble() < density ? Dsp.Noise(rng) * 2 : Dsp.Noise(rng) * 0.2;
            o[i] = (float)((body.Band(x) * 0.8 + fibre.Band(x) * 0.6) * env);
        }
        Dsp.FadeEnds(o, 0.002, 0.05);
        return Room(o, 0.12, 0.4);
    }

    /// <summary>
    /// A gate that opens and closes over 15 ms to avoid clicks. The nearer edge decides the level:
    /// for a window from 0.02 to 0.52, t = 0.0275 gives 0.0075 / 0.015 = 0.5.
    /// </summary>
    private static double Burst(double t, double from, double to)
    {
        if (t < from || t > to) return 0;
        const double ramp = 0.015;
        return Math.Min(1, Math.Min(t - from, to - t) / ramp);
    }

    /// <summary>
    /// Adds x on top of what is already there. Samples that fall before the start or past the end
    /// of the target are dropped, so a caller may place a sound whose tail overruns.
    /// </summary>
    private static void Mix(float[] into, float[] x, int at, double gain = 1)
    {
        for (var i = 0; i < x.Length && at + i < into.Length; i++)
            if (at + i >= 0) into[at + i] += (float)(x[i] * gain);
    }

    /// <summary>Puts a mono source in a small room and returns it as one channel.</summary>
    private static float[][] Room(float[] dry, double wet, double size)
    {
        // Both sides get the same input, so averaging them gives the dry sound plus the mean of
        // the two reverb sides. The result overwrites the caller's buffer, which is also the array
        // returned. The length does not grow, so a recipe needs quiet time at its end for the
        // tail.
        var st = StereoRoom(dry, dry, wet, size);
        for (var i = 0; i < dry.Length; i++) dry[i] = (st[0][i] + st[1][i]) * 0.5f;
        Dsp.FadeEnds(dry, 0, 0.03);
        return [dry];
    }

    internal static float[][] StereoRoom(float[] l, float[] r, double wet, double size)
    {
        var ol = (float[])l.Clone();
        var or = (float[])r.Clone();
        var wl = new float[l.Length];
        var wr = new float[r.Length];
        new Reverb(size, 0.4).Process(l, r, wl, wr);
        for (var i = 0; i < l.Length; i++)
        {
            ol[i] += (float)(wl[i] * wet * 3);
            or[i] += (float)(wr[i] * wet * 3);
        }
        return [ol, or];
    }
}
