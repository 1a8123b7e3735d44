using System.Buffers.Binary;

namespace Talefold.Desktop.Tests;

/// <summary>
/// Reading aloud as a player switches it on: the V key sent through the X server to the real window, and
/// espeak-ng (chosen by the speech setting, as a user would) writing each utterance to a WAV file.
/// </summary>
[Collection(XInputCollection.Name)]
public sealed class ReadAloudWindowTests
{
    [DisplayFact]
    public async Task The_V_key_reads_aloud_and_the_next_line_is_spoken()
    {
        Display.Require();
        var espeak = Talefold.Platform.Speech.SpeechCommand.OnPath("espeak-ng");
        Assert.True(espeak != null, "espeak-ng is not installed (apt-get install espeak-ng)");
        using var game = new GameProcess();
        var said = Directory.CreateDirectory(Path.Combine(game.DataDir, "said")).FullName;
        var env = new Dictionary<string, string>
        {
            ["TALEFOLD_SpeechCommand__0"] = espeak!,
            ["TALEFOLD_SpeechCommand__1"] = "-w",
            ["TALEFOLD_SpeechCommand__2"] = Path.Combine(said, "line{n}.wav"),
            ["TALEFOLD_SpeechCommand__3"] = "--",
            ["TALEFOLD_SpeechCommand__4"] = "{text}",
        };
        var run = Task.Run(() => game.Run(["--chapter", "1", "--line", "3", "--frames", "480", "--fps", "60"], env, timeoutSeconds: 120));
        (int X, int Y, int W, int H)? window = null;
        for (var i = 0; i < 200 && window == null && !run.IsCompleted; i++)
        {
            window = XScreen.FindWindow();
            if (window == null) await Task.Delay(50);
        }
        Assert.True(window != null, $"no game window\n{game.Log}");
        await Task.Delay(1500);
        // Without a window manager keys go to the window under the pointer.
        var w = window.Value;
        XScreen.Run("xdotool", "mousemove", $"{w.X + w.W / 2}", $"{w.Y + w.H / 3}");
        foreach (var step in new[] { "keydown v", "keyup v" })
        {
            XScreen.Run("xdotool", step.Split(' '));
            await Task.Delay(120);
        }
        await Task.Delay(1000);
        // Space completes the typing, the second moves on to the next line, which is then read.
        foreach (var step in new[] { "keydown space", "keyup space", "keydown space", "keyup space" })
        {
            XScreen.Run("xdotool", step.Split(' '));
            await Task.Delay(150);
        }
        var (code, output) = await run;
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");

        var spoken = Directory.GetFiles(said, "line*.wav").Select(Seconds).Where(s => s > 0.3).ToList();
        // "Reading aloud is on." and the line after it, each a WAV of its own; the first may be cut short by the
        // second, which is whole.
        Assert.True(spoken.Count >= 1 && Directory.GetFiles(said, "line*.wav").Length >= 2,
            $"utterances: {string.Join(", ", Directory.GetFiles(said).Select(Path.GetFileName))}\n{game.Log}");
    }

    /// <summary>The seconds of sound in a WAV file that espeak-ng finished, else 0.</summary>
    private static double Seconds(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 44 || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4)) != bytes.Length - 8) return 0;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        var blockAlign = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32));
        return (bytes.Length - 44) / (double)(rate * blockAlign);
    }
}
