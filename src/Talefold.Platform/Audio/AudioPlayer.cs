using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;

namespace Talefold.Platform.Audio;

/// <summary>A clip to play: its packaged name and the file behind it (null when the resource is missing).</summary>
public sealed record AudioClip(string Name, string? Path);

/// <summary>One playing sound of the output (a voice). The host implements these with the sound device.</summary>
public interface IAudioVoice
{
    void Play(AudioClip clip, bool loop);
    void Stop();
    bool IsPlaying { get; }
    float Volume { get; set; }
}

/// <summary>The sound device as the game sees it.</summary>
public interface IAudioOutput
{
    IAudioVoice CreateVoice();
}

/// <summary>An output that plays nothing; clips "play" for their length if known, else until stopped.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public IAudioVoice CreateVoice() => new RecordingAudioOutput.Voice(null);
}

/// <summary>Records what was played, for tests and the playtest tool.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<string> _events = new();

    public IReadOnlyList<string> Events { get { lock (_events) return _events.ToArray(); } }

    public IAudioVoice CreateVoice() => new Voice(this);

    internal void Record(string e)
    {
        lock (_events) _events.Add(e);
    }

    public sealed class Voice : IAudioVoice
    {
        private readonly RecordingAudioOutput? _owner;
        internal Voice(RecordingAudioOutput? owner) => _owner = owner;

        public AudioClip? Clip { get; private set; }
        public bool IsPlaying { get; private set; }
        public float Volume { get; set; } = 1f;

        public void Play(AudioClip clip, bool loop)
        {
            Clip = clip;
            IsPlaying = true;
            _owner?.Record($"play {clip.Name}{(loop ? " loop" : "")}");
        }

        public void Stop()
        {
            if (IsPlaying) _owner?.Record($"stop {Clip?.Name}");
            IsPlaying = false;
        }
    }
}

/// <summary>
/// An audio player component: a clip, play from the start, stop, whether it is playing, enabled.
/// A disabled player neither plays nor reports playing.
/// </summary>
public sealed class AudioPlayer : Component
{
    private IAudioVoice? _voice;
    private bool _enabled = true;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!value) _voice?.Stop();
        }
    }

    public bool IsPlaying => _enabled && _voice?.IsPlaying == true;

    private IAudioVoice Voice => _voice ??= (Object.World?.TryGet<IAudioOutput>() ?? new SilentAudioOutput()).CreateVoice();

    /// <summary>Finds the clip for a packaged name; a missing resource gives a clip with no file.</summary>
    public static AudioClip LoadClip(ResourceStore resources, string name)
    {
        var path = resources.ResolveSound(name);
        if (path == null) Log.Warning($"Sound \"{name}\" is not in the content.");
        return new AudioClip(name, path);
    }

    public void Play()
    {
        if (!_enabled || Clip == null) return;
        Voice.Stop();
        Voice.Play(Clip, Loop);
    }

    public void Stop() => _voice?.Stop();
}
