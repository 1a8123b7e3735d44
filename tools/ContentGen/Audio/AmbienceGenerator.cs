namespace Talefold.ContentGen.Audio;

/// <summary>
/// Renders the ambience beds (rain, sea, crowd, café) as seamless loops and writes them as Ogg Vorbis under
/// Assets/Ambience. They play under the music for a whole scene, so they sit well below the effects.
/// </summary>
public sealed class AmbienceGenerator : IContentGenerator
{
    public const double TargetLufs = -27;
    private const double CeilingDb = -3;
    private const float Quality = 0.3f;

    // Seconds of each loop and of the overlap that joins its end to its start.
    private const double LoopSeconds = 12;
    private const double JoinSeconds = 1.5;

    private static readonly (string Name, int Seed, Func<Random, double, float[][]> Make)[] Beds =
    [
        ("rain", 31, Effects.RainTexture),
        ("sea", 32, Sea),
        ("crowd", 33, (rng, s) => Effects.CrowdTexture(rng, s, 30, 0.12)),
        ("cafe", 34, Cafe),
    ];

    public string Name => "ambience";
    public int Version => 1;

    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "Ambience");
        Directory.CreateDirectory(dir);
        Parallel.ForEach(Beds, bed =>
        {
            var loop = Join(bed.Make(new Random(bed.Seed), LoopSeconds + JoinSeconds));
            Mastering.NormaliseLoudness(loop, TargetLufs, CeilingDb, maxKneeDb: 1);
            var path = Path.Combine(dir, bed.Name + ".ogg");
            File.WriteAllBytes(path + ".tmp", OggWriter.EncodeLoop(loop, Quality, bed.Seed, bed.Name));
            File.Move(path + ".tmp", path, overwrite: true);
        });
    }

    /// <summary>
    /// Folds the last <see cref="JoinSeconds"/> over the first with an equal-power crossfade, so the loop's end
    /// runs into its start without a seam (the textures are noise-like, so their powers add).
    /// </summary>
    internal static float[][] Join(float[][] texture)
    {
        var n = Dsp.Samples(LoopSeconds);
        var x = Dsp.Samples(JoinSeconds);
        return texture.Select(c =>
        {
            var o = new float[n];
            Array.Copy(c, o, n);
            for (var i = 0; i < x; i++)
            {
                var k = (i + 0.5) / x;
                o[i] = (float)(c[i] * Math.Sin(Math.PI / 2 * k) + c[n + i] * Math.Cos(Math.PI / 2 * k));
            }
            return o;
        }).ToArray();
    }

    /// <summary>Waves coming in one after another at uneven intervals over a steady wash of surf.</summary>
    private static float[][] Sea(Random rng, double seconds)
    {
        var n = Dsp.Samples(seconds);
        var ch = new[] { new float[n], new float[n] };
        var surf = new[] { new Svf(700, 0.6), new Svf(700, 0.6) };
        for (var c = 0; c < 2; c++)
            for (var i = 0; i < n; i++) ch[c][i] = (float)(surf[c].Low(Dsp.Noise(rng)) * 0.12);
        for (var at = -2.0; at < seconds; at += 3.2 + rng.NextDouble() * 1.6)
        {
            var wave = Effects.Waves(new Random(rng.Next()));
            var gain = 0.6 + 0.4 * rng.NextDouble();
            var start = Dsp.Samples(at);
            for (var c = 0; c < 2; c++)
                for (var i = 0; i < wave[c].Length; i++)
                    if (start + i >= 0 && start + i < n) ch[c][start + i] += (float)(wave[c][i] * gain);
        }
        return ch;
    }

    /// <summary>A few tables of quiet talk, cups set down on saucers now and then, and the milk steamer once.</summary>
    private static float[][] Cafe(Random rng, double seconds)
    {
        var ch = Effects.CrowdTexture(rng, seconds, 9, 0.1);
        var n = ch[0].Length;
        var cups = new float[n];
        for (var at = 0.4; at < seconds - 1; at += 0.8 + rng.NextDouble() * 2.2)
        {
            var clink = Effects.Chime(2600 + rng.NextDouble() * 1800, 0.12 + 0.1 * rng.NextDouble());
            var start = Dsp.Samples(at);
            for (var i = 0; i < clink.Length && start + i < n; i++) cups[start + i] += clink[i] * (float)Math.Exp(-i / (0.05 * Dsp.SampleRate));
        }
        var steam = new Svf(5500, 0.8);
        var from = seconds * (0.3 + 0.3 * rng.NextDouble());
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)Dsp.SampleRate - from;
            var env = t < 0 || t > 3 ? 0 : Math.Sin(Math.PI * t / 3);
            cups[i] += (float)(steam.Band(Dsp.Noise(rng)) * env * 0.05);
        }
        var wet = Effects.StereoRoom(cups, cups, 0.25, 0.5);
        for (var c = 0; c < 2; c++)
            for (var i = 0; i < n; i++) ch[c][i] += wet[c][i];
        return ch;
    }
}
