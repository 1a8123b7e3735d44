using System.Text.Json.Nodes;
using Talefold.Settings;
using Talefold.Sound;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Stage;

public sealed class CrossfadeAndAmbienceTests
{
    private static StageFixture Make(params JsonObject[] lines) => new(lines);

    private static JsonObject Amb(JsonObject line, string ambience)
    {
        line["ambience"] = ambience;
        return line;
    }

    private static SoundManager Sound(StageFixture f) => f.Game.Engine.sManager!;

    // The fixture's effect has no length to end by, so it is left out of what is heard.
    private static string Heard(StageFixture f) =>
        string.Join(" ", f.Game.Audio.Heard.Where(h => h.Clip != "door").OrderBy(h => h.Clip, StringComparer.Ordinal).Select(h => $"{h.Clip}:{h.Volume:0.0}"));

    [Fact]
    public void A_new_track_starts_at_once_while_the_old_one_fades_out_over_a_second_on_a_second_voice()
    {
        using var f = Make();
        f.Game.App.World.TryGet<ReadingSettings>()!.SetMusicVolume(8);
        var sound = Sound(f);
        sound.PlayBackMusic("calm");
        f.Game.Run(0.2f);
        sound.PlayBackMusic("tense");
        Assert.Equal("calm:0.8 tense:0.8", Heard(f));
        f.Game.Run(0.5f);
        Assert.Equal("calm:0.4 tense:0.8", Heard(f));
        // The same-track rule asks about the incoming track: it goes on, and the fade is not disturbed.
        sound.PlayBackMusic("tense");
        f.Game.Run(0.55f);
        Assert.Equal("tense:0.8", Heard(f));
        Assert.Equal(["play calm loop", "play tense loop", "stop calm"], f.Game.Audio.Events);
        Assert.Equal("tense", sound.gameSounds[0].Clip!.Name);

        // Coming back to the fading track starts it again in front; what fades now is the other.
        sound.PlayBackMusic("calm");
        f.Game.Run(0.5f);
        Assert.Equal("calm:0.8 tense:0.4", Heard(f));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("sound off")]
    public void Stopping_the_music_or_switching_sound_off_mid_fade_silences_both_voices_at_once(string how)
    {
        using var f = Make();
        var sound = Sound(f);
        sound.PlayBackMusic("calm");
        sound.PlayAmbience("rain");
        f.Game.Run(0.1f);
        sound.PlayBackMusic("tense");
        f.Game.Run(0.3f);
        if (how == "stop") sound.InitSounds();
        else sound.SetSoundOption(false);
        Assert.Equal("", Heard(f));
        f.Game.Run(1.2f);
        Assert.Equal("", Heard(f));
        // Back on: the current track starts again, the faded one does not; the ambience only if it was not stopped.
        sound.SetSoundOption(true);
        Assert.Equal(how == "stop" ? "tense:1.0" : "rain:1.0 tense:1.0", Heard(f));
    }

    [Fact]
    public void Lines_start_and_stop_the_ambience_which_loops_under_the_music_at_the_effects_volume()
    {
        using var f = Make(
            Camera(),
            Amb(Line(speaker: "N", text: "0", sound: "calm"), "rain"),
            Line(speaker: "N", text: "1", special: "sfx", sound: "door"),
            Amb(Line(speaker: "N", text: "2"), "rain"),
            Amb(Line(speaker: "N", text: "3"), "stop"),
            Line(speaker: "N", text: "4"));
        f.Game.App.World.TryGet<ReadingSettings>()!.SetEffectsVolume(5);
        Assert.Equal("calm:1.0 rain:0.5", Heard(f));
        f.Game.Advance();
        f.Game.Advance();
        // The loop plays on through the effect and is not restarted by a line naming it again.
        Assert.Equal("calm:1.0 rain:0.5", Heard(f));
        Assert.Single(f.Game.Audio.Events, e => e == "play rain loop");
        f.Game.Advance();
        Assert.Equal("calm:1.0", Heard(f));
        // Stopped ambience stays stopped when sound comes back on.
        Sound(f).SetSoundOption(false);
        Sound(f).SetSoundOption(true);
        Assert.DoesNotContain(f.Game.Audio.Heard, h => h.Clip == "rain");
    }

    [Theory]
    [InlineData(4, "calm:1.0 rain:1.0")]   // the nearest setting line, passing lines without the key
    [InlineData(6, "calm:1.0 sea:1.0")]    // a later setting line wins
    [InlineData(7, "calm:1.0")]            // the nearest line stops it: nothing to restart
    public void A_resume_restarts_the_ambience_of_the_nearest_earlier_line_that_sets_or_stops_it(int saved, string heard)
    {
        using var f = Make(
            Camera(),
            Amb(Line(speaker: "N", text: "0", sound: "calm"), "rain"),
            Line(speaker: "N", text: "1"),
            Line(speaker: "N", text: "2"),
            Line(speaker: "N", text: "3"),
            Amb(Line(speaker: "N", text: "4"), "sea"),
            Amb(Line(speaker: "N", text: "5"), "stop"),
            Line(speaker: "N", text: "6"));
        var gm = f.Game.GM;
        Sound(f).InitSounds();
        gm.curIdx = saved;
        gm.InitCharacterGroup();
        gm.SetPrevEnvState();
        Assert.Equal(heard, Heard(f));
    }
}
