using Talefold.Platform.Audio;
using Talefold.Platform.Scene;
using Talefold.Stage;

namespace Talefold.Scene;

/// <summary>The stage's parts of the scene. A first version; the stage work takes it over.</summary>
public static class StageSceneBuilder
{
    /// <summary>The music player (looping) and the effect player, music first, with their manager.</summary>
    public static SoundManager BuildSound(SceneObject host)
    {
        var music = host.AddComponent(new AudioPlayer { Loop = true });
        var effect = host.AddComponent(new AudioPlayer());
        var manager = host.AddComponent(new SoundManager());
        manager.gameSounds = [music, effect];
        return manager;
    }
}
