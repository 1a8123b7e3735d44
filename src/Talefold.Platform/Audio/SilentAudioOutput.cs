using Talefold.Platform.Time;

namespace Talefold.Platform.Audio;

/// <summary>
/// The output when there is no sound device: nothing is heard, but a voice reports playing as a device would,
/// from play until the clip's length has passed on the game clock (a loop, or a clip whose length cannot be
/// read, until stopped).
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public IAudioVoice CreateVoice() => new SilentVoice(null, null);

    public IAudioVoice CreateVoice(GameClock clock) => new SilentVoice(clock, null);
}
