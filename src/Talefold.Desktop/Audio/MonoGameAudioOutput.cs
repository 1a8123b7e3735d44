using Microsoft.Xna.Framework.Audio;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;

namespace Talefold.Desktop.Audio;

/// <summary>
/// The sound device through MonoGame: WAV clips as sound effects, OGG clips decoded by NVorbis into a
/// streamed dynamic instance (MonoGame's song player is single and cannot serve two voices). Effects are
/// decoded once per file and shared between voices.
/// </summary>
public sealed class MonoGameAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, SoundEffect?> _effects = new(StringComparer.Ordinal);
    private readonly List<IDisposable> _voices = new();

    private MonoGameAudioOutput() { }

    /// <summary>The device output, or the silent one when there is no sound device (said once in the log).</summary>
    public static IAudioOutput Create()
    {
        try
        {
            SoundEffect.Initialize();
            return new MonoGameAudioOutput();
        }
        catch (Exception e)
        {
            // OpenAL throws only on the first try; after that every load would fail, so the choice is made once.
            Log.Warning($"No sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
            return new SilentAudioOutput();
        }
    }

    public IAudioVoice CreateVoice()
    {
        var v = new Voice(this);
        lock (_voices) _voices.Add(v);
        return v;
    }

    internal SoundEffect? Effect(string path)
    {
        if (_effects.TryGetValue(path, out var e)) return e;
        try { e = SoundEffect.FromFile(path); }
        catch (Exception ex)
        {
            Log.Warning($"Sound \"{path}\" could not be read: {ex.Message}");
            e = null;
        }
        _effects[path] = e;
        return e;
    }

    public void Dispose()
    {
        lock (_voices)
        {
            foreach (var v in _voices) v.Dispose();
            _voices.Clear();
        }
        foreach (var e in _effects.Values)
            if (e is { IsDisposed: false }) e.Dispose();
        _effects.Clear();
    }

    private sealed class Voice : IAudioVoice, IDisposable
    {
        private readonly MonoGameAudioOutput _owner;
        private SoundEffectInstance? _effect;
        private OggStream? _stream;
        private float _volume = 1f;

        public Voice(MonoGameAudioOutput owner) => _owner = owner;

        public bool IsPlaying =>
            (_effect is { IsDisposed: false } && _effect.State == SoundState.Playing) || (_stream != null && _stream.IsPlaying);

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = Math.Clamp(value, 0f, 1f);
                if (_effect != null) _effect.Volume = _volume;
                if (_stream != null) _stream.Volume = _volume;
            }
        }

        public void Play(AudioClip clip, bool loop)
        {
            Stop();
            if (clip.Path == null) return;
            try
            {
                if (clip.Path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
                {
                    _stream = new OggStream(clip.Path, loop) { Volume = _volume };
                    _stream.Play();
                    return;
                }
                var effect = _owner.Effect(clip.Path);
                if (effect == null) return;
                _effect = effect.CreateInstance();
                _effect.IsLooped = loop;
                _effect.Volume = _volume;
                _effect.Play();
            }
            catch (Exception e)
            {
                Log.Warning($"Sound \"{clip.Name}\" could not be played: {e.Message}");
                Stop();
            }
        }

        public void Stop()
        {
            if (_effect is { IsDisposed: false })
            {
                _effect.Stop();
                _effect.Dispose();
            }
            _effect = null;
            _stream?.Dispose();
            _stream = null;
        }

        public void Dispose() => Stop();
    }
}
