using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Talefold.Desktop.Audio;

/// <summary>
/// An Ogg Vorbis file decoded a quarter second at a time into a dynamic sound instance. Looping seeks
/// back to the start inside the same buffer, so the loop point has no gap. The instance asks for more
/// from MonoGame's frame dispatch (the game's thread), which keeps three buffers queued.
/// </summary>
public sealed class OggStream : IDisposable
{
    private const int QueuedBuffers = 3;
    private readonly VorbisReader _reader;
    private readonly DynamicSoundEffectInstance _instance;
    private readonly bool _loop;
    private readonly float[] _samples;
    private readonly byte[] _bytes;
    private bool _ended;
    private bool _disposed;

    public OggStream(string path, bool loop)
    {
        _reader = new VorbisReader(path);
        _loop = loop;
        var channels = _reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo;
        if (_reader.Channels > 2) throw new NotSupportedException($"{_reader.Channels} channels");
        _instance = new DynamicSoundEffectInstance(_reader.SampleRate, channels);
        _samples = new float[_reader.SampleRate / 4 * _reader.Channels];
        _bytes = new byte[_samples.Length * 2];
        _instance.BufferNeeded += (_, _) => Fill();
    }

    public float Volume
    {
        get => _instance.Volume;
        set => _instance.Volume = value;
    }

    /// <summary>Playing until the last buffer of a one-shot has been heard.</summary>
    public bool IsPlaying => !_disposed && !_instance.IsDisposed && _instance.State == SoundState.Playing && !(_ended && _instance.PendingBufferCount == 0);

    public void Play()
    {
        Fill();
        _instance.Play();
    }

    private void Fill()
    {
        while (!_disposed && !_ended && _instance.PendingBufferCount < QueuedBuffers)
        {
            var n = 0;
            var restarted = false;
            while (n < _samples.Length)
            {
                var read = _reader.ReadSamples(_samples, n, _samples.Length - n);
                if (read > 0) { n += read; restarted = false; continue; }
                // A second empty read straight after seeking back means an empty file: stop, don't spin.
                if (!_loop || restarted) { _ended = true; break; }
                _reader.SeekTo(0);
                restarted = true;
            }
            if (n <= 0) break;
            for (var i = 0; i < n; i++)
            {
                var s = (short)(Math.Clamp(_samples[i], -1f, 1f) * short.MaxValue);
                _bytes[2 * i] = (byte)s;
                _bytes[2 * i + 1] = (byte)(s >> 8);
            }
            _instance.SubmitBuffer(_bytes, 0, n * 2);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // The game disposes every sound instance when its window closes, possibly before we get here.
        if (!_instance.IsDisposed)
        {
            _instance.Stop();
            _instance.Dispose();
        }
        _reader.Dispose();
    }
}
