using Talefold.Platform.Time;

namespace Talefold.Platform.Audio;

/// <summary>The sound device as the game sees it.</summary>
public interface IAudioOutput
{
    IAudioVoice CreateVoice();

    /// <summary>
    /// A voice for a player in a world with <paramref name="clock"/>. A device keeps its own time; an output
    /// without one uses the game clock to tell when a one-shot clip would have ended.
    /// </summary>
    IAudioVoice CreateVoice(GameClock clock) => CreateVoice();
}
