using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;

namespace Talefold.Platform.Audio;

/// <summary>
/// An audio player component: a clip, play from the start, stop, whether it is playing, enabled.
/// A disabled player neither plays nor reports playing; enabling it again starts nothing by itself.
/// Its voice comes from the world's <see cref="IAudioOutput"/> (silent when the world has none).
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

    private float _volume = 1f;

    /// <summary>0 (silent) to 1. A silent player keeps playing, so its track carries on when the volume comes back.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != null) _voice.Volume = _volume;
        }
    }

    public bool IsPlaying => _enabled && _voice?.IsPlaying == true;

    private IAudioVoice Voice => _voice ??= CreateVoiceAtVolume();

    private IAudioVoice CreateVoiceAtVolume()
    {
        var voice = CreateVoice();
        voice.Volume = _volume;
        return voice;
    }

    /// <summary>Finds the clip for a packaged name; a missing resource gives a clip with no file.</summary>
    public static AudioClip LoadClip(ResourceStore resources, string name)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var path = resources.ResolveSound(name);
        if (path == null) Log.Warning($"Sound \"{name}\" is not in the content.");
        return new AudioClip(name, path);
    }

    /// <summary>Plays the clip from its beginning, cutting off what this player was playing. Nothing while disabled.</summary>
    public void Play()
    {
        if (!_enabled || Clip == null) return;
        Voice.Stop();
        Voice.Play(Clip, Loop);
    }

    public void Stop() => _voice?.Stop();

    private IAudioVoice CreateVoice()
    {
        var world = Object.World;
        var output = world?.TryGet<IAudioOutput>() ?? new SilentAudioOutput();
        return world != null ? output.CreateVoice(world.Clock) : output.CreateVoice();
    }
}
