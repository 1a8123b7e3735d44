namespace Talefold.ContentGen.Audio;

/// <summary>Renders every mood's loop and writes it as Ogg Vorbis under Assets/Sound.</summary>
public sealed class MusicGenerator : IContentGenerator
{
    // Peaks are held a little under the promised -1 dBFS: lossy coding overshoots by a fraction of a dB.
    private const double TargetRmsDb = -18;
    private const double CeilingDb = -1.8;
    private const float Quality = 0.35f;

    public string Name => "music";
    public int Version => 1;

    public void Generate(string contentDir)
    {
        var dir = Path.Combine(contentDir, "Assets", "Sound");
        Directory.CreateDirectory(dir);
        Parallel.ForEach(Tracks.All, make =>
        {
            var song = make();
            var (l, r) = song.Render();
            float[][] ch = [l, r];
            Mastering.Normalise(ch, TargetRmsDb, CeilingDb);
            var bytes = OggWriter.EncodeLoop(ch, Quality, song.Seed, song.Name);
            var path = Path.Combine(dir, song.Name + ".ogg");
            File.WriteAllBytes(path + ".tmp", bytes);
            File.Move(path + ".tmp", path, overwrite: true);
        });
    }
}
