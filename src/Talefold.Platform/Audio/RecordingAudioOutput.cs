using Talefold.Platform.Time;

namespace Talefold.Platform.Audio;

/// <summary>
/// Records what was played ("play calm loop", "stop calm"), for tests and the playtest tool. Its voices behave
/// as the silent output's do.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<string> _events = new();

    public IReadOnlyList<string> Events { get { lock (_events) return _events.ToArray(); } }

    public IAudioVoice CreateVoice() => new SilentVoice(null, this);

    public IAudioVoice CreateVoice(GameClock clock) => new SilentVoice(clock, this);

    internal void Record(string e)
    {
        lock (_events) _events.Add(e);
    }
}
