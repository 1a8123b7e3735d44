using Talefold.Platform.Audio;
using Talefold.Platform.Scene;

namespace Talefold.Stage;

/// <summary>Music and effect players. Filled in by the stage work; the signatures are fixed.</summary>
public sealed class SoundManager : Component
{
    public AudioPlayer[] gameSounds = Array.Empty<AudioPlayer>();

    public void InitSounds()
    {
        // filled in by the stage work
    }

    public void SetSoundOption(bool state)
    {
        // filled in by the stage work
    }

    public void PlayBackMusic(string soundMusic)
    {
        // filled in by the stage work
    }

    public void PlayEffectSound(string effectName)
    {
        // filled in by the stage work
    }
}
