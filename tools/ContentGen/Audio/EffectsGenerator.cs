namespace Talefold.ContentGen.Audio;

/// <summary>Renders every sound effect and writes it as 16-bit WAV under Assets/SFX.</summary>
public sealed class EffectsGenerator : IContentGenerator
{
    // Effects sit a little under the music's loudness; short hits are held by the peak ceiling instead.
    private const double TargetRmsDb = -20;
    private const double CeilingDb = -1.5;

    public string Name => "effects";
    public int Version => 1;

    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "SFX");
        Directory.CreateDirectory(dir);
        Parallel.ForEach(Effects.All, fx =>
        {
            var ch = fx.Make(new Random(fx.Seed));
            Mastering.Normalise(ch, TargetRmsDb, CeilingDb, maxKneeDb: 2);
            var path = Path.Combine(dir, fx.Name + ".wav");
            File.WriteAllBytes(path + ".tmp", WavWriter.Encode(ch, fx.Seed));
            File.Move(path + ".tmp", path, overwrite: true);
        });
    }
}
