namespace Talefold.Desktop.Tests;

/// <summary>The real game in a real window, with real sound output (OpenAL's wave writer stands in for a sound card).</summary>
public class GameWindowTests
{
    [DisplayFact]
    public void The_game_page_shows_the_stage_and_the_speaker_text_after_a_few_taps()
    {
        Display.Require();
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "shot.png");
        var (code, output) = game.Run(["--frames", "200", "--fps", "60", "--enter-game", "--tap-script", "40,80,120", "--screenshot", shot]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        var s = Screenshot.Load(shot);
        Assert.True(s.DistinctColours() > 50, $"a blank frame ({s.DistinctColours()} colours)");
        // The speaker box across the lower part of the page is a light panel.
        Assert.True(s.LightShare(0.05, 0.72, 0.95, 0.95) > 0.3, $"no light speaker panel in the lower part ({s.LightShare(0.05, 0.72, 0.95, 0.95):P0} light)");
    }

    [DisplayFact]
    public void Music_is_heard_once_the_first_chapter_starts()
    {
        Display.Require();
        using var game = new GameProcess();
        // The first chapter's opening lines start its music; a tap moves past the opening shot.
        var (code, output, wav) = game.RunRecordingSound(["--frames", "240", "--fps", "60", "--enter-game", "--tap-script", "30,90"]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        Assert.DoesNotContain("No sound device", game.Log);
        var rms = WaveFile.RmsOfLastSecond(wav);
        Assert.True(rms > 0.01, $"silence (RMS {rms:F4} over the last second)\n{game.Log}");
    }

    [DisplayFact]
    public void A_packaged_effect_a_streamed_song_and_an_ambience_loop_reach_the_device()
    {
        Display.Require();
        foreach (var sound in new[] { "Assets/Sound/calm", "Assets/SFX/bell", "Assets/Ambience/rain" })
        {
            using var game = new GameProcess();
            var (code, output, wav) = game.RunRecordingSound(["--frames", "90", "--fps", "60", "--play-sound", sound]);
            Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
            var rms = WaveFile.RmsOfLastSecond(wav);
            Assert.True(rms > 0.01, $"{sound}: silence (RMS {rms:F4})\n{game.Log}");
        }
    }
}
