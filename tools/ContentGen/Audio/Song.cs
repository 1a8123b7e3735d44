namespace Talefold.ContentGen.Audio;

/// <summary>
/// A looping piece: a key, a tempo, one chord per bar (or two, split by a comma) and layers of notes
/// written against those chords. Everything is laid on a circular timeline, so a note or a reverb
/// tail that runs past the last bar sounds again under the first: the loop has no seam to hide.
/// </summary>
internal sealed class Song
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];

    private readonly List<NoteEvent> _events = [];
    private readonly Random _rng;
    private readonly int _keyRoot;
    private readonly int[] _scale;

    public Song(string name, int seed, double bpm, int beatsPerBar, int keyRoot, int[] scale, string chords)
    {
        Name = name;
        Seed = seed;
        Bpm = bpm;
        BeatsPerBar = beatsPerBar;
        _keyRoot = keyRoot;
        _scale = scale;
        _rng = new Random(seed);
        // Each bar holds one chord, or two halves written "A,B".
        Bars = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(s => s != "|")
            .Select(s => s.Split(',').Select(Chord.Parse).ToArray())
            .ToArray();
    }

    public string Name { get; }
    public int Seed { get; }
    public double Bpm { get; }
    public int BeatsPerBar { get; }
    public Chord[][] Bars { get; }
    public double Reverb { get; set; } = 0.82;
    public int BarCount => Bars.Length;
    public double TotalBeats => BarCount * BeatsPerBar;
    public double Seconds => TotalBeats * 60 / Bpm;
    public IReadOnlyList<NoteEvent> Events => _events;

    public Chord ChordAt(double beat)
    {
        var b = Wrap(beat, TotalBeats);
        var bar = Bars[(int)(b / BeatsPerBar)];
        var within = b % BeatsPerBar / BeatsPerBar;
        return bar[Math.Min(bar.Length - 1, (int)(within * bar.Length))];
    }

    private IEnumerable<(double Beat, double Length, Chord Chord)> ChordSpans()
    {
        for (var i = 0; i < Bars.Length; i++)
        {
            var n = Bars[i].Length;
            for (var k = 0; k < n; k++)
                yield return (i * BeatsPerBar + k * (double)BeatsPerBar / n, (double)BeatsPerBar / n, Bars[i][k]);
        }
    }

    public void Add(double beat, double length, int midi, double vel, Instrument ins, double pan, double send, double gain)
    {
        // A hair of timing and level variation keeps repeated figures from sounding mechanical.
        var jitter = (_rng.NextDouble() - 0.5) * 0.012 * Bpm / 60;
        var v = Math.Clamp(vel * (0.94 + _rng.NextDouble() * 0.12), 0.05, 1);
        _events.Add(new NoteEvent(beat + jitter, length, Dsp.MidiToHz(midi), v, ins, pan, send, gain));
    }

    /// <summary>Sustained chords, each tone placed nearest <paramref name="center"/> so the voicing moves little.</summary>
    public void Pad(Instrument ins, int center, double vel, double gain, double send, double spread = 0.5)
    {
        foreach (var (beat, len, chord) in ChordSpans())
        {
            var tones = chord.PitchClasses.Take(4).Select(pc => Nearest(pc, center)).OrderBy(p => p).ToArray();
            for (var i = 0; i < tones.Length; i++)
            {
                var pan = tones.Length == 1 ? 0 : -spread + 2 * spread * i / (tones.Length - 1);
                Add(beat, len + 0.15, tones[i], vel, ins, pan, send, gain);
            }
        }
    }

    /// <summary>Broken chords: <paramref name="pattern"/> indexes the chord tones upward from <paramref name="low"/>; -1 rests.</summary>
    public void Arpeggio(Instrument ins, int low, int[] pattern, double step, double hold, double vel, double gain, double pan, double send, int fromBar = 0, int toBar = int.MaxValue)
    {
        var i = 0;
        for (var beat = 0.0; beat < TotalBeats - 1e-9; beat += step, i++)
        {
            var bar = (int)(beat / BeatsPerBar);
            if (bar < fromBar || bar >= toBar) continue;
            var idx = pattern[i % pattern.Length];
            if (idx < 0) continue;
            var tones = ChordTones(ChordAt(beat), low, 20);
            var accent = Math.Abs(beat % 1) < 1e-9 ? 1.0 : 0.82;
            Add(beat, step * hold, tones[idx % tones.Length] + 12 * (idx / tones.Length), vel * accent, ins, pan, send, gain);
        }
    }

    /// <summary>
    /// Bass line from a one-bar pattern of "beat:length:tone" steps; tone is R (root), 5, 3, 8 (octave)
    /// or b7. Bars with two chords take the second chord from the half bar on.
    /// </summary>
    public void Bass(Instrument ins, int low, string pattern, double vel, double gain, double send)
    {
        var steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split(':')).ToArray();
        for (var bar = 0; bar < BarCount; bar++)
        {
            foreach (var s in steps)
            {
                var at = bar * BeatsPerBar + double.Parse(s[0], System.Globalization.CultureInfo.InvariantCulture);
                var len = double.Parse(s[1], System.Globalization.CultureInfo.InvariantCulture);
                var chord = ChordAt(at);
                var root = chord.RootFrom(low);
                var third = chord.Intervals.Contains(3) ? 3 : chord.Intervals.Contains(4) ? 4 : 5;
                var midi = s[2] switch
                {
                    "R" => root,
                    "5" => root + 7,
                    "3" => root + third,
                    "8" => root + 12,
                    "b7" => root + 10,
                    _ => throw new FormatException($"bass tone '{s[2]}'"),
                };
                Add(at, len, midi, vel * (s[0] == "0" ? 1 : 0.85), ins, 0, send, gain);
            }
        }
    }

    /// <summary>
    /// Drum hits from a step pattern, four steps a beat, repeated over the loop:
    /// X accent, x normal, o soft, - rest.
    /// </summary>
    public void Drum(Instrument ins, string pattern, double vel, double gain, double pan, double send)
    {
        var p = pattern.Replace(" ", "");
        var steps = (int)(TotalBeats * 4);
        for (var i = 0; i < steps; i++)
        {
            var c = p[i % p.Length];
            var level = c switch { 'X' => 1.0, 'x' => 0.75, 'o' => 0.45, _ => 0.0 };
            if (level == 0) continue;
            var beat = i / 4.0;
            var midi = ins == Instrument.Timpani ? ChordAt(beat).RootFrom(38) : 60;
            Add(beat, 0.25, midi, vel * level, ins, pan, send, gain);
        }
    }

    /// <summary>
    /// A tune built from rhythmic motifs, two bars each. <paramref name="plan"/> names the motif for each
    /// two-bar phrase ('-' is silence); a letter seen again repeats its earlier contour, moved to fit the
    /// new chords, which is what makes the line sound composed rather than random.
    /// Strong beats and long notes land on chord tones; the rest step through the scale.
    /// </summary>
    public void Melody(Instrument ins, int low, int high, string plan, Dictionary<char, string> motifs, double vel, double gain, double pan, double send, double legato = 0.92)
    {
        var memory = new Dictionary<char, (int StartDegree, int[] Degrees, Chord Chord)>();
        var centerDeg = DegreeNear((low + high) / 2);
        var prev = centerDeg;
        var phrases = plan.Replace(" ", "");
        var phraseBeats = 2 * BeatsPerBar;
        for (var ph = 0; ph < phrases.Length; ph++)
        {
            var label = phrases[ph];
            if (label == '-') continue;
            var start = ph * phraseBeats;
            var durs = motifs[char.ToUpperInvariant(label)].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(s => double.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            var firstChord = ChordAt(start);
            int[] degrees;
            if (memory.TryGetValue(label, out var seen))
            {
                // Shift the remembered contour by the distance between the chord roots, kept in range.
                var shift = DegreeNear(firstChord.RootFrom(60)) - DegreeNear(seen.Chord.RootFrom(60));
                while (shift > 3) shift -= 7;
                while (shift < -3) shift += 7;
                degrees = seen.Degrees.Select(d => d + shift).ToArray();
                var pos = 0.0;
                for (var i = 0; i < degrees.Length; i++)
                {
                    if (IsStrong(pos, Math.Abs(durs[i]))) degrees[i] = SnapToChord(degrees[i], ChordAt(start + pos), 0);
                    pos += Math.Abs(durs[i]);
                }
            }
            else
            {
                degrees = new int[durs.Length];
                var pos = 0.0;
                for (var i = 0; i < durs.Length; i++)
                {
                    var step = PickStep(prev, centerDeg);
                    var d = prev + step;
                    var last = i == durs.Length - 1 || durs[i + 1] < 0;
                    if (IsStrong(pos, Math.Abs(durs[i])) || last) d = SnapToChord(d, ChordAt(start + pos), Math.Sign(step));
                    d = Math.Clamp(d, DegreeNear(low), DegreeNear(high));
                    degrees[i] = d;
                    if (durs[i] > 0) prev = d;
                    pos += Math.Abs(durs[i]);
                }
                memory[label] = (degrees[0], degrees, firstChord);
            }
            var t = 0.0;
            for (var i = 0; i < durs.Length; i++)
            {
                var len = Math.Abs(durs[i]);
                if (durs[i] > 0)
                {
                    var at = start + t;
                    var midi = DegreeToMidi(degrees[i], ChordAt(at));
                    while (midi > high) midi -= 12;
                    while (midi < low) midi += 12;
                    var accent = IsStrong(t, len) ? 1.0 : 0.85;
                    Add(at, len * legato, midi, vel * accent, ins, pan, send, gain);
                    prev = degrees[i];
                }
                t += len;
            }
        }
    }

    private bool IsStrong(double pos, double len)
    {
        var inBar = pos % BeatsPerBar;
        return len >= 1.5 || (Math.Abs(inBar % 1) < 1e-9 && ((int)inBar % 2 == 0 || BeatsPerBar == 3 && (int)inBar == 0));
    }

    private int PickStep(int prev, int center)
    {
        var r = _rng.NextDouble();
        var step = r switch
        {
            < 0.30 => 1,
            < 0.60 => -1,
            < 0.72 => 2,
            < 0.82 => -2,
            < 0.88 => 0,
            < 0.94 => 3,
            _ => -4,
        };
        // Lean back toward the middle of the range so the line breathes instead of drifting away.
        if (prev - center > 3 && step > 0) step = -step;
        if (center - prev > 3 && step < 0) step = -step;
        return step;
    }

    private int SnapToChord(int degree, Chord chord, int prefer)
    {
        for (var k = 0; k <= 3; k++)
        {
            int[] tries = prefer >= 0 ? [degree + k, degree - k] : [degree - k, degree + k];
            foreach (var d in tries)
                if (chord.Contains(DegreeToMidi(d, chord))) return d;
        }
        return degree;
    }

    private int DegreeNear(int midi)
    {
        var best = 0;
        var bestDist = int.MaxValue;
        for (var d = -30; d < 40; d++)
        {
            var dist = Math.Abs(DegreeToMidi(d, null) - midi);
            if (dist < bestDist) { bestDist = dist; best = d; }
        }
        return best;
    }

    /// <summary>
    /// Scale degree to pitch. Where the chord holds a note a semitone from the scale's (the raised
    /// seventh over a minor key's dominant), the chord wins so passing notes do not clash with it.
    /// </summary>
    private int DegreeToMidi(int degree, Chord? chord)
    {
        var oct = (int)Math.Floor(degree / 7.0);
        var idx = degree - oct * 7;
        var midi = _keyRoot + _scale[idx] + 12 * oct;
        if (chord != null && !chord.Contains(midi))
        {
            if (chord.Contains(midi + 1) && !_scale.Contains(((midi + 1 - _keyRoot) % 12 + 12) % 12)) midi++;
            else if (chord.Contains(midi - 1) && !_scale.Contains(((midi - 1 - _keyRoot) % 12 + 12) % 12)) midi--;
        }
        return midi;
    }

    private static int Nearest(int pc, int center)
    {
        var p = center - ((center - pc) % 12 + 12) % 12;
        return center - p > 6 ? p + 12 : p;
    }

    private static int[] ChordTones(Chord chord, int low, int span) =>
        Enumerable.Range(low, span).Where(chord.Contains).ToArray();

    private static double Wrap(double x, double n) => ((x % n) + n) % n;

    /// <summary>Renders the loop: dry notes, a reverb send fed as a loop, then a DC trim.</summary>
    public (float[] L, float[] R) Render()
    {
        var n = Dsp.Samples(Seconds);
        var dl = new float[n];
        var dr = new float[n];
        var sl = new float[n];
        var sr = new float[n];
        var secPerBeat = 60 / Bpm;
        // Notes render in parallel; each takes its own seeded generator so the result does not depend on order.
        var rendered = new float[_events.Count][];
        Parallel.For(0, _events.Count, i =>
        {
            var e = _events[i];
            rendered[i] = Voices.Render(e.Instrument, e.Hz, e.Length * secPerBeat, e.Velocity, new Random(Seed * 7919 + i));
        });
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            var note = rendered[i];
            var start = (int)Math.Round(Wrap(e.Beat * secPerBeat, Seconds) * Dsp.SampleRate);
            var (gl, gr) = Dsp.Pan(e.Pan);
            var g = (float)e.Gain;
            var s = (float)e.Send;
            for (var k = 0; k < note.Length; k++)
            {
                var j = (start + k) % n;
                var v = note[k] * g;
                dl[j] += v * gl;
                dr[j] += v * gr;
                sl[j] += v * gl * s;
                sr[j] += v * gr * s;
            }
        }
        new Reverb(Reverb).ProcessLoop(sl, sr, dl, dr);
        RemoveDc(dl);
        RemoveDc(dr);
        return (dl, dr);
    }

    private static void RemoveDc(float[] x)
    {
        var mean = x.Average(v => (double)v);
        for (var i = 0; i < x.Length; i++) x[i] -= (float)mean;
    }
}
