/*
 * Plays music and effects through the fixture's SoundManager and compares the start and stop
 * events the audio records, in order. In gameSounds, index 0 holds the music and index 1 the
 * effect. Most tests call the manager directly; one goes through UpdateGameSound to see how a
 * story line picks between the two.
 */
using System.Buffers.Binary;
using System.Text;
using Talefold.Platform.Audio;
using Talefold.Sound;
using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Tests.Stage;

public sealed class SoundTests
{
    /// <summary>
    /// The caller owns the fixture and must dispose it, hence the using on each returned f.
    /// </summary>
    private static (StageFixture F, SoundManager Sound) Make()
    {
        var f = new StageFixture();
        return (f, f.Game.Engine.sManager!);
    }

    [Fact]
    public void The_same_track_goes_on_while_it_plays_and_starts_again_once_stopped()
    {
        var (f, sound) = Make();
        using var _ = f;
        sound.PlayBackMusic("calm");
        sound.PlayBackMusic("calm");
        sound.PlayEffectSound("door");
        sound.PlayEffectSound("door");
        sound.InitSounds();
        sound.PlayBackMusic("calm");

        // Naming the playing track again adds no event, while a repeated effect is cut off and
        // restarted. After InitSounds the same track counts as new.
        Assert.Equal(["play calm loop", "play door", "stop door", "play door", "stop calm", "stop door", "play calm loop"], f.Game.Audio.Events);
    }

    [Fact]
    public void A_name_without_a_resource_silences_the_old_track_and_is_logged()
    {
        var (f, sound) = Make();
        using var _ = f;
        sound.PlayBackMusic("calm");
        sound.PlayBackMusic("missing");
        sound.PlayEffectSound("missing");
        // The old track fades for a second before its stop is recorded, so the run has to outlast
        // that.
        f.Game.Run(1.1f);

        Assert.Equal(["play calm loop", "stop calm"], f.Game.Audio.Events);
        Assert.Null(sound.gameSounds[0].Clip);
        Assert.Equal(1, f.Warnings("Assets/Sound/missing"));
        Assert.Equal(1, f.Warnings("Assets/SFX/missing"));
    }

    [Fact]
    public void Sound_off_silences_both_players_and_sound_on_starts_what_each_holds_from_the_beginning()
    {
        var (f, sound) = Make();
        using var _ = f;
        sound.PlayBackMusic("calm");
        sound.PlayEffectSound("door");
        sound.SetSoundOption(false);
        // A track named while sound is off is only held: no event now, and "tense" rather than
        // "calm" starts when sound returns.
        sound.PlayBackMusic("tense");
        Assert.False(sound.gameSounds[0].IsPlaying);
        sound.SetSoundOption(true);

        Assert.Equal(["play calm loop", "play door", "stop calm", "stop door", "play tense loop", "play door"], f.Game.Audio.Events);
    }

    [Theory]
    [InlineData("sfx", "play door")]
    [InlineData("SFX", "play door")]
    [InlineData("shake", "play door loop")]
    public void A_line_plays_its_sound_as_an_effect_only_when_its_action_is_sfx_in_any_case(string special, string expected)
    {
        var (f, _) = Make();
        using var __ = f;
        // "door" has to exist as music too, or the "shake" case would find no track to loop;
        // Rescan makes the new file known.
        f.Content.File_("Assets/Sound/door.ogg", "m");
        f.Game.App.Resources.Rescan();
        f.Game.GM.UpdateGameSound(new Novel { soundName = "door", specialAction = special });
        Assert.Equal([expected], f.Game.Audio.Events);
    }
    [Fact]
    public void Without_a_device_an_effect_plays_for_its_length_on_the_game_clock_and_music_loops_on()
    {
        var (f, sound) = Make();
        using var _ = f;
        // Replaces the effect with a real half-second wave, so it has a length to end by: still
        // playing at 0.45 s, over by 0.55 s.
        File.WriteAllBytes(Path.Combine(f.Content.Dir, "Assets/SFX/door.wav"), ClipLengthTests.Wave(0.5, rate: 8000, channels: 1));
        sound.PlayBackMusic("calm");
        sound.PlayEffectSound("door");
        f.Game.Run(0.45f);
        Assert.True(sound.gameSounds[1].IsPlaying);
        f.Game.Run(0.1f);
        Assert.False(sound.gameSounds[1].IsPlaying);
        Assert.True(sound.gameSounds[0].IsPlaying);
        // An effect that has ended is not cut off again by the next one.
        sound.PlayEffectSound("door");
        // No "stop door" stands between the two plays, unlike when a running effect is replaced.
        Assert.Equal(["play calm loop", "play door", "play door"], f.Game.Audio.Events);
    }
}
