using Talefold.Platform.Time;

namespace Talefold.Platform.Audio;

/// <summary>
/// A voice that plays nothing but keeps a device's state: playing from <see cref="Play"/> until stopped or,
/// for a one-shot of known length with a clock to measure it, until that length has passed. A clip with no
/// file plays nothing, as on a device.
/// </summary>
internal sealed class SilentVoice : IAudioVoice
{
    private readonly GameClock? _clock;
    private readonly RecordingAudioOutput? _recorder;
    private AudioClip? _clip;
    private bool _started;
    private double _startedAt;
    private double? _length;

    public SilentVoice(GameClock? clock, RecordingAudioOutput? recorder)
    {
        _clock = clock;
        _recorder = recorder;
    }

    public float Volume { get; set; } = 1f;

    public string? ClipName => _clip?.Name;

    public bool IsPlaying =>
        _started && (_length is not { } length || _clock == null || _clock.TimeExact - _startedAt < length);

    public void Play(AudioClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _clip = clip;
        _recorder?.Record($"play {clip.Name}{(loop ? " loop" : "")}");
        _started = clip.Path != null;
        _startedAt = _clock?.TimeExact ?? 0;
        _length = loop || clip.Path == null ? null : ClipLength.Seconds(clip.Path);
    }

    public void Stop()
    {
        if (IsPlaying) _recorder?.Record($"stop {_clip?.Name}");
        _started = false;
    }
}
