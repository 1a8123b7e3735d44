using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Settings;

namespace Talefold.Sound;

/// <summary>
/// The music player (entry 0, one track that carries on across lines), the effect player (entry 1, one-shots),
/// the second music voice (entry 2) on which the outgoing track fades out while the next one starts, and the
/// ambience player (entry 3, a loop under the music: rain, sea, a crowd).
/// Lifecycle: when started, <see cref="gameSounds"/> becomes the audio players on this object in attachment
/// order; each frame only advances a fade in progress. The sound switch is only the players' enabled state:
/// nothing stores it.
/// </summary>
public sealed class SoundManager : Component
{
    public const string MusicFolder = "Assets/Sound/";
    public const string EffectFolder = "Assets/SFX/";
    public const string AmbienceFolder = "Assets/Ambience/";

    /// <summary>The ambience a line names to end the ambience that plays.</summary>
    public const string AmbienceStop = "stop";

    /// <summary>Seconds over which an outgoing track fades out.</summary>
    public const double CrossfadeSeconds = 1.0;

    public AudioPlayer[] gameSounds = Array.Empty<AudioPlayer>();

    private readonly HashSet<string> _missing = new(StringComparer.OrdinalIgnoreCase);
    private float _musicGain = 1f;
    private double? _fadeStartedAt;

    private AudioPlayer Music => gameSounds[0];
    private AudioPlayer Effect => gameSounds[1];
    private AudioPlayer? Fading => gameSounds.Length > 2 ? gameSounds[2] : null;
    private AudioPlayer? Ambience => gameSounds.Length > 3 ? gameSounds[3] : null;

    /// <summary>Whether sound is switched on: the enabled state of the music player.</summary>
    public bool IsSoundOn => gameSounds.Length == 0 || gameSounds[0].Enabled;

    /// <summary>The ambience loop that plays (or would, with sound on), or null.</summary>
    public string? AmbienceName => Ambience?.Clip?.Name;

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

    public override void OnUpdate()
    {
        if (_fadeStartedAt is not { } start || Fading is not { } fading) return;
        var t = (World.Clock.TimeExact - start) / CrossfadeSeconds;
        if (t >= 1)
        {
            EndFade();
            return;
        }
        fading.Volume = _musicGain * (float)(1 - t);
    }

    private void CollectPlayers()
    {
        // The players may have swapped places in a crossfade; a restart must not undo that.
        if (gameSounds.Length > 0) return;
        var players = new List<AudioPlayer>();
        foreach (var c in Object.Components)
            if (c is AudioPlayer p) players.Add(p);
        gameSounds = players.ToArray();
    }

    /// <summary>The player's music and effects volumes; the sound switch stays apart from them and mutes all.</summary>
    private void ApplyVolumes(ReadingSettings reading)
    {
        if (gameSounds.Length < 2) CollectPlayers();
        if (gameSounds.Length < 2) return;
        _musicGain = reading.MusicGain;
        Music.Volume = reading.MusicGain;
        Effect.Volume = reading.EffectsGain;
        if (Ambience != null) Ambience.Volume = reading.EffectsGain;
        if (_fadeStartedAt == null && Fading != null) Fading.Volume = reading.MusicGain;
    }

    public void InitSounds()
    {
        Music.Stop();
        Effect.Stop();
        EndFade();
        // Unlike the music, a stopped ambience is over: switching sound on later must not bring the rain back
        // to the first page.
        StopAmbience();
    }

    public void SetSoundOption(bool state)
    {
        if (!state)
        {
            Music.Enabled = false;
            Effect.Enabled = false;
            EndFade();
            if (Fading != null) Fading.Enabled = false;
            if (Ambience != null) Ambience.Enabled = false;
            return;
        }
        Music.Enabled = true;
        Effect.Enabled = true;
        if (Fading != null) Fading.Enabled = true;
        if (Ambience != null) Ambience.Enabled = true;
        if (Music.Clip != null) Music.Play();
        if (Effect.Clip != null) Effect.Play();
        if (Ambience?.Clip != null) Ambience.Play();
    }

    public void PlayBackMusic(string soundMusic)
    {
        if (Music.Clip != null && Music.Clip.Name == soundMusic && Music.IsPlaying) return;
        if (Music.IsPlaying && Fading != null)
        {
            // The outgoing track moves to the second voice and fades there; a fade still running ends now.
            EndFade();
            (gameSounds[0], gameSounds[2]) = (gameSounds[2], gameSounds[0]);
            _fadeStartedAt = World.Clock.TimeExact;
            Music.Volume = _musicGain;
        }
        Replace(Music, MusicFolder, soundMusic);
    }

    public void PlayEffectSound(string effectName) => Replace(Effect, EffectFolder, effectName);

    /// <summary>
    /// Starts the ambience loop <paramref name="name"/> unless it already plays; <see cref="AmbienceStop"/> ends
    /// the ambience, so that switching sound on again does not bring it back.
    /// </summary>
    public void PlayAmbience(string name)
    {
        if (Ambience is not { } ambience) return;
        if (name == AmbienceStop)
        {
            StopAmbience();
            return;
        }
        if (ambience.Clip != null && ambience.Clip.Name == name && ambience.IsPlaying) return;
        Replace(ambience, AmbienceFolder, name);
    }

    public void StopAmbience()
    {
        if (Ambience is not { } ambience) return;
        ambience.Stop();
        ambience.Clip = null;
    }

    private void EndFade()
    {
        _fadeStartedAt = null;
        if (Fading is not { } fading) return;
        fading.Stop();
        fading.Volume = _musicGain;
    }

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
