namespace Talefold.ContentGen.Audio;

/// <summary>Renders every sound effect and writes it as 16-bit WAV under Assets/SFX.</summary>
public sealed class EffectsGenerator : IContentGenerator
{
    // One loudness for every effect, so no cue jumps out of the scene or gets lost in it; thunder is meant to
    // stand over the rain it comes with.
    public const double TargetLufs = -20;
    private const double CeilingDb = -1.5;

    private static double Offset(string name) => name switch
    {
        "thunder" => 1.5,
        "rain" => -1.5,
        _ => 0,
    };

    public string Name => "effects";
    public int Version => 2;

    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "SFX");
        Directory.CreateDirectory(dir);
        Parallel.ForEach(Effects.All, fx =>
        {
            var ch = fx.Make(new Random(fx.Seed));
            Mastering.NormaliseLoudness(ch, TargetLufs + Offset(fx.Name), CeilingDb, maxKneeDb: 6);
            var path = Path.Combine(dir, fx.Name + ".wav");
            File.WriteAllBytes(path + ".tmp", WavWriter.Encode(ch, fx.Seed));
            File.Move(path + ".tmp", path, overwrite: true);
        });
    }
}
