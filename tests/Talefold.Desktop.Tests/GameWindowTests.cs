using System.Text;

namespace Talefold.Desktop.Tests;

/// <summary>The real game in a real window, with real sound output (OpenAL's wave writer stands in for a sound card).</summary>
public class GameWindowTests
{
    [DisplayFact]
    public void The_game_page_shows_the_stage_and_the_speaker_text_after_a_few_taps()
    {
        Display.Require();
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");
        var (code, output) = game.Run(["--frames", "200", "--fps", "60", "--enter-game", "--tap-script", "40,80,120", "--screenshot", shot]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        var s = Screenshot.Load(shot);
        Assert.True(s.DistinctColours() > 50, $"a blank frame ({s.DistinctColours()} colours)");
        // The speaker box across the lower part of the page is a light panel.
        Assert.True(s.LightShare(0.05, 0.72, 0.95, 0.95) > 0.3, $"no light speaker panel in the lower part ({s.LightShare(0.05, 0.72, 0.95, 0.95):P0} light)");
    }

    [DisplayFact]
    public void Music_is_heard_once_the_first_chapter_starts()
    {
        Display.Require();
        using var game = new GameProcess();
        var wav = Path.Combine(game.DataDir, "out.wav");
        var conf = Path.Combine(game.DataDir, "alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
        // The first chapter's opening lines start its music; a tap moves past the opening shot.
        var (code, output) = game.Run(["--frames", "240", "--fps", "60", "--enter-game", "--tap-script", "30,90"],
            new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        Assert.DoesNotContain("No sound device", game.Log);
        var rms = WaveFile.RmsOfLastSecond(wav);
        Assert.True(rms > 0.01, $"silence (RMS {rms:F4} over the last second)\n{game.Log}");
    }

    [DisplayFact]
    public void A_packaged_effect_and_a_streamed_song_both_reach_the_device()
    {
        Display.Require();
        foreach (var sound in new[] { "Assets/Sound/calm", "Assets/SFX/bell" })
        {
            using var game = new GameProcess();
            var wav = Path.Combine(game.DataDir, "out.wav");
            var conf = Path.Combine(game.DataDir, "alsoft.conf");
            File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
            var (code, output) = game.Run(["--frames", "90", "--fps", "60", "--play-sound", sound],
                new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });
            Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
            var rms = WaveFile.RmsOfLastSecond(wav);
            Assert.True(rms > 0.01, $"{sound}: silence (RMS {rms:F4})\n{game.Log}");
        }
    }
}

/// <summary>Reads what OpenAL's wave writer wrote: 16-bit PCM or 32-bit float, any channel count.</summary>
public static class WaveFile
{
    public static double RmsOfLastSecond(string path)
    {
        Assert.True(File.Exists(path), $"no sound output was written to {path}");
        var b = File.ReadAllBytes(path);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(b, 0, 4));
        int channels = 0, rate = 0, bits = 0, dataStart = -1, dataLength = 0;
        for (var i = 12; i + 8 <= b.Length;)
        {
            var id = Encoding.ASCII.GetString(b, i, 4);
            var size = BitConverter.ToInt32(b, i + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(b, i + 10);
                rate = BitConverter.ToInt32(b, i + 12);
                bits = BitConverter.ToInt16(b, i + 22);
            }
            if (id == "data")
            {
                dataStart = i + 8;
                // The writer may be stopped before it fixes the sizes up: take what is there.
                dataLength = size <= 0 || dataStart + size > b.Length ? b.Length - dataStart : size;
                break;
            }
            i += 8 + size;
        }
        Assert.True(dataStart > 0 && channels > 0 && (bits == 16 || bits == 32), $"unexpected wave layout: {channels} ch, {bits} bits");
        var bytesPerSample = bits / 8;
        var count = dataLength / bytesPerSample;
        var window = Math.Min(count, rate * channels);
        double sum = 0;
        for (var k = count - window; k < count; k++)
        {
            var at = dataStart + k * bytesPerSample;
            double v = bits == 16 ? BitConverter.ToInt16(b, at) / 32768.0 : BitConverter.ToSingle(b, at);
            sum += v * v;
        }
        return window == 0 ? 0 : Math.Sqrt(sum / window);
    }
}
