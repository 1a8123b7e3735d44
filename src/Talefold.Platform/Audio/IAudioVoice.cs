namespace Talefold.Platform.Audio;

/// <summary>One playing sound of the output (a voice). The host implements these with the sound device.</summary>
public interface IAudioVoice
{
    /// <summary>Starts <paramref name="clip"/> from its beginning, replacing what the voice played.</summary>
    void Play(AudioClip clip, bool loop);

    void Stop();

    /// <summary>True from <see cref="Play"/> until the clip ends (never, for a loop) or the voice is stopped.</summary>
    bool IsPlaying { get; }

    float Volume { get; set; }
}
