using NVorbis;

namespace Talefold.Desktop.Tests;

/// <summary>
/// The ambience beds decoded as the host decodes them: each must loop without a seam, since it plays on
/// for a whole scene and a click or a dip every few seconds would be heard at once.
/// </summary>
public sealed class AmbienceLoopTests
{
    private static string AmbienceDir()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Talefold.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "content", "Assets", "Ambience");
    }

    private static double Rms(float[] x, int from, int count)
    {
        double sum = 0;
        for (var i = from; i < from + count; i++) sum += x[i] * (double)x[i];
        return Math.Sqrt(sum / count);
    }

    [Theory]
    [InlineData("rain")]
    [InlineData("sea")]
    [InlineData("crowd")]
    [InlineData("cafe")]
    public void An_ambience_loop_runs_from_its_end_into_its_start_without_a_seam(string name)
    {
        using var reader = new VorbisReader(Path.Combine(AmbienceDir(), name + ".ogg"));
        var all = new float[reader.TotalSamples * reader.Channels];
        var read = reader.ReadSamples(all, 0, all.Length);
        var ch = reader.Channels;
        var frames = read / ch;
        Assert.True(frames > 8 * reader.SampleRate, $"{name}: {frames / (double)reader.SampleRate:0.0} s, too short a loop for a scene");
        var left = new float[frames];
        for (var i = 0; i < frames; i++) left[i] = all[i * ch];

        // No fade at either end: the quarter second around the loop point is as loud as the loop itself.
        var q = reader.SampleRate / 4;
        var whole = Rms(left, 0, frames);
        foreach (var (at, where) in new[] { (0, "start"), (frames - q, "end") })
        {
            var db = 20 * Math.Log10(Rms(left, at, q) / whole);
            Assert.True(Math.Abs(db) < 6, $"{name}: its {where} is {db:0.0} dB against the whole");
        }
        // No click: the step from the last sample to the first is an ordinary one.
        var steps = Enumerable.Range(1, frames - 1).Select(i => Math.Abs(left[i] - left[i - 1])).Order().ToArray();
        var seam = Math.Abs(left[0] - left[frames - 1]);
        Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"{name}: a step of {seam:0.0000} at the loop point");
    }
}
