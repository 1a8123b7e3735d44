using System.Text;

namespace Talefold.Desktop.Tests;

/// <summary>
/// The sound switch of the in-game menu, worked by clicks on the window's canvas, heard through OpenAL's
/// wave writer: the chapter's music plays, and after "Off" the output is silent.
/// </summary>
public class SoundSwitchTests
{
    // Canvas points (720 x 1280) of the controls, from the scene's layout: the menu button at the top left of
    // the game page, the "Sound" row of the menu window, the "Off" choice of the sound window.
    private const string MenuButton = "90:55";
    private const string SoundRow = "360:595";
    private const string OffChoice = "480:670";

    [DisplayFact]
    public void Music_plays_after_the_music_line_and_the_menu_sound_switch_silences_it()
    {
        Display.Require();
        using var game = new GameProcess();
        var wav = Path.Combine(game.DataDir, "out.wav");
        var conf = Path.Combine(game.DataDir, "alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
        // The first line shown starts the chapter's music; two taps move on to the effect line, then the menu
        // switches sound off at frame 210 and the game runs three more seconds.
        var taps = $"30,90,150@{MenuButton},180@{SoundRow},210@{OffChoice}";
        var (code, output) = game.Run(["--frames", "400", "--fps", "60", "--enter-game", "--tap-script", taps],
            new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        Assert.DoesNotContain("No sound device", game.Log);

        var windows = Recording.WindowRms(wav, 0.25);
        Assert.True(windows.Length >= 8, $"only {windows.Length} quarter seconds were recorded\n{game.Log}");
        var loudest = windows.Take(windows.Length - 4).Max();
        Assert.True(loudest > 0.01, $"no music before the switch (loudest quarter second RMS {loudest:F4})\n{game.Log}");
        var tail = windows.Skip(windows.Length - 4).Max();
        Assert.True(tail < 0.001, $"still sounding a second after sound was switched off (RMS {tail:F4})\n{game.Log}");
    }
}

/// <summary>Loudness over time of what OpenAL's wave writer wrote (16-bit PCM or 32-bit float).</summary>
internal static class Recording
{
    /// <summary>The RMS of each consecutive window of <paramref name="seconds"/>, all channels together.</summary>
    public static double[] WindowRms(string path, double seconds)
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
        Assert.True(dataStart > 0 && channels > 0 && rate > 0 && (bits == 16 || bits == 32), $"unexpected wave layout: {channels} ch, {rate} Hz, {bits} bits");
        var bytesPerSample = bits / 8;
        var count = dataLength / bytesPerSample;
        var window = Math.Max(1, (int)(rate * seconds) * channels);
        var result = new double[count / window];
        for (var w = 0; w < result.Length; w++)
        {
            double sum = 0;
            for (var k = w * window; k < (w + 1) * window; k++)
            {
                var at = dataStart + k * bytesPerSample;
                var v = bits == 16 ? BitConverter.ToInt16(b, at) / 32768.0 : BitConverter.ToSingle(b, at);
                sum += v * v;
            }
            result[w] = Math.Sqrt(sum / window);
        }
        return result;
    }
}
