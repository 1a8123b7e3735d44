namespace Talefold.Desktop.Tests;

/// <summary>
/// The sound switch of the in-game menu, worked by clicks on the window's canvas, heard through OpenAL's
/// wave writer: the chapter's music plays, and after "Off" the output is silent.
/// </summary>
public class SoundSwitchTests
{
    // Canvas points (720 x 1280) of the controls, from the scene's layout: the menu button at the top left of
    // the game page, the "Sound" row of the menu window, the "Off" choice of the sound window.
    private const string MenuButton = "90:55";
    private const string SoundRow = "360:445";
    private const string OffChoice = "480:670";

    [DisplayFact]
    public void Music_plays_after_the_music_line_and_the_menu_sound_switch_silences_it()
    {
        Display.Require();
        using var game = new GameProcess();
        // The first line shown starts the chapter's music; two taps move on to the effect line, then the menu
        // switches sound off at frame 210 and the game runs three more seconds.
        var taps = $"30,90,150@{MenuButton},180@{SoundRow},210@{OffChoice}";
        var (code, output, wav) = game.RunRecordingSound(["--frames", "400", "--fps", "60", "--enter-game", "--tap-script", taps]);
        Assert.True(code == 0, $"exit {code}\n{output}\n{game.Log}");
        Assert.DoesNotContain("No sound device", game.Log);

        var windows = WaveFile.WindowRms(wav, 0.25);
        Assert.True(windows.Length >= 8, $"only {windows.Length} quarter seconds were recorded\n{game.Log}");
        var loudest = windows.Take(windows.Length - 4).Max();
        Assert.True(loudest > 0.01, $"no music before the switch (loudest quarter second RMS {loudest:F4})\n{game.Log}");
        var tail = windows.Skip(windows.Length - 4).Max();
        Assert.True(tail < 0.001, $"still sounding a second after sound was switched off (RMS {tail:F4})\n{game.Log}");
    }
}
