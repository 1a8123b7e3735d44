using Talefold.Platform.Time;

namespace Talefold.Platform.Audio;

/// <summary>
/// Records what was played ("play calm loop", "stop calm"), for tests and the playtest tool, and tells what
/// is heard at this moment with its level. Its voices behave as the silent output's do.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<string> _events = new();
    private readonly List<SilentVoice> _voices = new();

    public IReadOnlyList<string> Events { get { lock (_events) return _events.ToArray(); } }

    /// <summary>The clips sounding now, by name, with the volume of the voice playing each.</summary>
    public IReadOnlyList<(string Clip, float Volume)> Heard
    {
        get
        {
            lock (_events)
                return _voices.Where(v => v.IsPlaying && v.ClipName != null).Select(v => (v.ClipName!, v.Volume)).ToArray();
        }
    }

    public IAudioVoice CreateVoice() => Add(new SilentVoice(null, this));

    public IAudioVoice CreateVoice(GameClock clock) => Add(new SilentVoice(clock, this));

    private SilentVoice Add(SilentVoice voice)
    {
        lock (_events) _voices.Add(voice);
        return voice;
    }

    internal void Record(string e)
    {
        lock (_events) _events.Add(e);
    }
}
