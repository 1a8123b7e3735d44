using System.Buffers.Binary;
using Talefold.Platform.Speech;

namespace Talefold.Tests.Device;

/// <summary>The speech path against a real espeak-ng that writes each utterance to its own WAV file.</summary>
public sealed class SpeechTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("talefold-speech-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Wav(int n) => Path.Combine(_dir, $"line{n}.wav");

    private ProcessSpeech Espeak(bool onInput)
    {
        Assert.NotNull(SpeechFactAttribute.EspeakNg);
        string[] args = onInput ? ["-w", Path.Combine(_dir, "line{n}.wav")] : ["-w", Path.Combine(_dir, "line{n}.wav"), "--", SpeechCommand.TextSlot];
        return new ProcessSpeech(new SpeechCommand(SpeechFactAttribute.EspeakNg!, args));
    }

    /// <summary>The seconds of sound in a finished WAV file, or null while espeak-ng has not closed it.</summary>
    private static double? FinishedSeconds(string path)
    {
        if (!File.Exists(path)) return null;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        if (bytes.Length < 44) return null;
        var riff = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4));
        if (riff != bytes.Length - 8) return null; // the header is written last, when the text is done
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        var blockAlign = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32));
        return (bytes.Length - 44) / (double)(rate * blockAlign);
    }

    private static double WaitFinished(string path)
    {
        for (var i = 0; i < 300; i++)
        {
            if (FinishedSeconds(path) is { } s) return s;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"{path} was never finished");
    }

    [SpeechFact]
    public void A_line_is_spoken_whether_the_text_goes_as_an_argument_or_on_input()
    {
        foreach (var onInput in new[] { false, true })
        {
            using var speech = Espeak(onInput);
            // A text that looks like options is read as text: taken as "-w", it would not write this utterance's file.
            speech.Say("--help -w /tmp/x Mara: Good morning, Alexandria.");
            var seconds = WaitFinished(Wav(1));
            Assert.InRange(seconds, 1.5, 15);
            File.Delete(Wav(1));
        }
    }

    [SpeechFact]
    public void A_new_line_stops_the_one_being_read()
    {
        // The first line's file is a pipe the test reads only its start of, so espeak-ng is surely still at
        // work on it when the next line comes.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Wav(1)])) mkfifo.WaitForExit();
        using var speech = Espeak(onInput: false);
        speech.Say(string.Join(' ', Enumerable.Repeat("The lantern swung over the wet cobbles of the harbour road.", 100)));
        using var pipe = new FileStream(Wav(1), FileMode.Open, FileAccess.Read);
        var head = new byte[44];
        pipe.ReadExactly(head);
        speech.Say("Short.");
        var second = WaitFinished(Wav(2));
        Assert.InRange(second, 0.1, 3);
        // The first run was ended: its pipe closes with most of its minute of sound never written, and what it
        // wrote has the header of an unfinished file.
        var counter = new CountingStream();
        var rest = pipe.CopyToAsync(counter);
        Assert.True(rest.Wait(TimeSpan.FromSeconds(10)), "the first line's program kept running");
        Assert.InRange(counter.Length, 0, 1_000_000); // the whole line is some 3 MB
        Assert.Equal(0x7FFFF000u, BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(40)) & 0xFFFFF000u);
    }

    private sealed class CountingStream : Stream
    {
        private long _length;
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _length;
        public override long Position { get => _length; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => _length += count;
    }

    [Fact]
    public void Without_the_speech_program_it_fails_once_and_stays_off()
    {
        using var speech = new ProcessSpeech(new SpeechCommand(Path.Combine(_dir, "no-such-speech-program"), ["--", SpeechCommand.TextSlot]));
        var failures = 0;
        speech.Failed += _ => Interlocked.Increment(ref failures);
        speech.Say("one");
        for (var i = 0; i < 200 && speech.IsAvailable; i++) Thread.Sleep(10);
        speech.Say("two");
        speech.Say("three");
        Thread.Sleep(100);
        Assert.False(speech.IsAvailable);
        Assert.Equal(1, failures);
    }
}
