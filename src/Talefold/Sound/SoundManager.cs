using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Settings;

namespace Talefold.Sound;

/// <summary>
/// The music player (entry 0, one track that carries on across lines) and the effect player (entry 1, one-shots).
/// Lifecycle: when started, <see cref="gameSounds"/> becomes the audio players on this object in attachment
/// order; nothing per frame. The sound switch is only the players' enabled state: nothing stores it.
/// </summary>
public sealed class SoundManager : Component
{
    public const string MusicFolder = "Assets/Sound/";
    public const string EffectFolder = "Assets/SFX/";

    public AudioPlayer[] gameSounds = Array.Empty<AudioPlayer>();

    private readonly HashSet<string> _missing = new(StringComparer.OrdinalIgnoreCase);

    private AudioPlayer Music => gameSounds[0];
    private AudioPlayer Effect => gameSounds[1];

    /// <summary>Whether sound is switched on: the enabled state of the music player.</summary>
    public bool IsSoundOn => gameSounds.Length == 0 || gameSounds[0].Enabled;

    public override void OnStarted()
    {
        CollectPlayers();
        if (World.TryGet<ReadingSettings>() is { } reading) ApplyVolumes(reading);
    }

    // Set and followed from creation: a track may start (and a volume change) before the first frame starts this.
    public override void OnCreated()
    {
        if (World.TryGet<ReadingSettings>() is not { } reading) return;
        ApplyVolumes(reading);
        reading.Changed += () => ApplyVolumes(reading);
    }

    private void CollectPlayers()
    {
        var players = new List<AudioPlayer>();
        foreach (var c in Object.Components)
            if (c is AudioPlayer p) players.Add(p);
        gameSounds = players.ToArray();
    }

    /// <summary>The player's music and effects volumes; the sound switch stays apart from them and mutes both.</summary>
    private void ApplyVolumes(ReadingSettings reading)
    {
        if (gameSounds.Length < 2) CollectPlayers();
        if (gameSounds.Length < 2) return;
        Music.Volume = reading.MusicGain;
        Effect.Volume = reading.EffectsGain;
    }

    public void InitSounds()
    {
        Music.Stop();
        Effect.Stop();
    }

    public void SetSoundOption(bool state)
    {
        if (!state)
        {
            Music.Enabled = false;
            Effect.Enabled = false;
            return;
        }
        Music.Enabled = true;
        Effect.Enabled = true;
        if (Music.Clip != null) Music.Play();
        if (Effect.Clip != null) Effect.Play();
    }

    public void PlayBackMusic(string soundMusic)
    {
        if (Music.Clip != null && Music.Clip.Name == soundMusic && Music.IsPlaying) return;
        Replace(Music, MusicFolder, soundMusic);
    }

    public void PlayEffectSound(string effectName) => Replace(Effect, EffectFolder, effectName);

    private void Replace(AudioPlayer player, string folder, string name)
    {
        player.Clip = LoadClip(folder + name);
        // Playing nothing must still silence what played before: the old sound is replaced.
        if (player.Clip == null) player.Stop();
        else player.Play();
    }

    /// <summary>
    /// The clip behind a packaged name, named as its resource is (so "Calm" finds calm.ogg but is not the
    /// same track as "calm"), or null when there is none; a missing name is logged once.
    /// </summary>
    private AudioClip? LoadClip(string path)
    {
        var file = World.TryGet<ResourceStore>()?.ResolveSound(path);
        if (file == null)
        {
            if (_missing.Add(path)) Log.Warning($"Sound \"{path}\" is not in the content; nothing plays.");
            return null;
        }
        return new AudioClip(Path.GetFileNameWithoutExtension(file), file);
    }
}
