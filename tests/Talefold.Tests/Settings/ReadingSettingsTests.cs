/*
 * Tests the reading settings from three sides: the values the settings object computes, the file
 * it keeps them in, and their effect on a running game. The central theory presses the buttons of
 * the Reading page, checks the game at once, then starts a second game on the same file and runs
 * the same checks again. The other tests set values directly on a ReadingSettings handed to the
 * game and measure typing, auto-play and sound with simulated time. Each test instance has its own
 * temporary folder, so no settings file is shared between tests.
 */
using Talefold.Dialogue;
using Talefold.Platform.Ui;
using Talefold.Screens;
using Talefold.Settings;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Settings;

public sealed class ReadingSettingsTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("talefold-reading-").FullName;
    private string FilePath => Path.Combine(_dir, ReadingSettings.FileName);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The text of the first line matters: "Twelve units" has twelve characters, which the typing
    /// test turns into twelve steps. The theme sound gives the music channel something to play, and
    /// the lines after it give taps and auto-play somewhere to go.
    /// </summary>
    private static FixtureContent Chapter() =>
        new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "June", text: "Twelve units", sound: "theme"),
            Line(speaker: "June", text: "second"),
            Line(speaker: "June", text: "third"),
            Line(special: "complete")));

    /// <summary>
    /// Reaches the page by the route a player takes: the home button first, then the Reading
    /// button, after which readingPage is expected to be set.
    /// </summary>
    private static ReadingPageUI Page(TestGame g)
    {
        var menu = g.App.Scene.UIManager.settingUI!;
        g.GM.HomeButtonClicked();
        menu.ReadingButtonClicked();
        return menu.readingPage!.GetComponent<ReadingPageUI>()!;
    }

    /// <summary>Each setting as the Reading page changes it, what a relaunch reads back, and how the game shows it.</summary>
    public static TheoryData<string> Cases => new() { "speed", "wait", "music", "effects", "size", "contrast", "font" };

    /// <summary>
    /// The string only selects a case in Press and Expect, so a new setting needs an entry in Cases
    /// and a branch in both switches. A name missing from the switches would pass while checking
    /// almost nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_setting_is_applied_at_once_kept_in_its_file_and_read_back_on_relaunch(string which)
    {
        using var content = Chapter();
        void Press(ReadingPageUI p)
        {
            switch (which)
            {
                case "speed": p.TextSpeedClicked(); break; // Normal -> Fast
                case "wait": p.AutoPlayWaitClicked(); p.AutoPlayWaitClicked(); break; // Normal -> Long -> Short
                case "music": for (var i = 0; i < 7; i++) p.MusicDownClicked(); break; // 100% -> 30%
                // The volume starts at 10 steps, so the last two of the twelve presses must be
                // held at 0.
                case "effects": for (var i = 0; i < 12; i++) p.EffectsDownClicked(); break; // down to 0 and no further
                case "size": p.TextSizeClicked(); p.TextSizeClicked(); break; // Larger
                case "contrast": p.ContrastClicked(); break;
                case "font": p.FontClicked(); break;
            }
        }
        // Runs against both the game where the buttons were pressed and the relaunched one, so it
        // may rely only on state that follows from the settings, not on the page having been
        // opened.
        void Expect(TestGame g)
        {
            var r = g.App.World.Get<ReadingSettings>();
            var speaker = g.App.Scene.Speaker;
            var sound = g.Engine.sManager!;
            switch (which)
            {
                case "speed":
                    Assert.Equal(TextSpeed.Fast, r.Speed);
                    // Fast halves the game's own step: 0.04 s becomes 0.02 s.
                    Assert.Equal(0.02f, r.StepSeconds(0.04f));
                    break;
                case "wait":
                    Assert.Equal(AutoPlayWait.Shorter, r.Wait);
                    // Shorter halves the game's own delay of 1.2 s to 0.6 s. One press from Normal
                    // goes to the long wait and the second wraps round to the short one.
                    Assert.Equal(0.6f, r.AutoPlaySeconds(GameUIManagerDelay));
                    break;
                case "music":
                    Assert.Equal(3, r.MusicVolume);
                    // Index 0 is the music channel and index 1 the effects channel. Volume 3 of 10
                    // gives a gain of 0.3, while the effects stay at full gain.
                    Assert.Equal(0.3f, sound.gameSounds[0].Volume, 3);
                    Assert.Equal(1f, sound.gameSounds[1].Volume);
                    break;
                case "effects":
                    Assert.Equal(0, r.EffectsVolume);
                    Assert.Equal(0f, sound.gameSounds[1].Volume);
                    break;
                case "size":
                    Assert.Equal(TextSize.Larger, r.Size);
                    // Both the text and its panel grow by 1.4: 30 becomes 42 and the height 320
                    // becomes 448. Text that still does not fit may shrink, but not below the
                    // normal size of 30.
                    Assert.Equal(30f * 1.4f, speaker.speakDesc.FontSize, 3);
                    Assert.True(speaker.speakDesc.ShrinkToFit);
                    Assert.Equal(30f, speaker.speakDesc.MinFontSize);
                    Assert.Equal(320f * 1.4f, speaker.Object.Size.Y, 3);
                    break;
                case "contrast":
                    Assert.True(r.HighContrast);
                    var panel = speaker.Object.GetComponent<Image>()!;
                    Assert.Null(panel.Picture);
                    // The picture is removed because a contrast ratio can only be worked out
                    // against a plain panel colour. Text and speaker name are each measured
                    // against their own background and must reach 7 to 1.
                    Assert.True(ReadingLook.ContrastRatio(speaker.speakDesc.Color, panel.Color) >= 7);
                    Assert.True(ReadingLook.ContrastRatio(speaker.speakerName.Color, speaker.nameObj.GetComponent<Image>()!.Color) >= 7);
                    break;
                case "font":
                    Assert.Equal(ReadingFont.OpenDyslexic, r.Font);
                    Assert.Equal(ReadingLook.DyslexicFace, speaker.speakDesc.FontFace);
                    // The history page has labels of its own, so the font has to reach them as
                    // well as the speech panel.
                    Assert.Equal(ReadingLook.DyslexicFace, g.App.Scene.History.slots[0].Text.FontFace);
                    break;
            }
        }

        // The block disposes of the first game before the second one starts. The second gets a new
        // ReadingSettings, so whatever it knows about the choice has come from the file.
        using (var g = new TestGame(content, reading: new ReadingSettings(FilePath)))
        {
            Press(Page(g));
            Expect(g);
        }
        Assert.True(File.Exists(FilePath));
        using var again = new TestGame(content, reading: new ReadingSettings(FilePath));
        Expect(again);
    }

    private const float GameUIManagerDelay = Talefold.Player.GameUIManager.AutoPlayDelay;

    [Fact]
    public void The_defaults_are_the_games_own_values_and_change_nothing_on_the_page()
    {
        // Compares a game given no settings object with one whose settings file does not exist;
        // the speech panel must look the same in both.
        using var content = Chapter();
        using var plain = new TestGame(content);
        using var withFile = new TestGame(content, reading: new ReadingSettings(FilePath));
        var r = withFile.App.World.Get<ReadingSettings>();
        Assert.Equal(0.04f, r.StepSeconds(0.04f));
        Assert.Equal(1.2f, r.AutoPlaySeconds(1.2f));
        Assert.Equal((1f, 1f, 1f, false), (r.MusicGain, r.EffectsGain, r.SizeFactor, r.HighContrast));
        foreach (var (a, b) in new[] { (plain.App.Scene.Speaker.speakDesc, withFile.App.Scene.Speaker.speakDesc) })
        {
            Assert.Equal((a.FontSize, a.Color, a.FontFace, a.ShrinkToFit), (b.FontSize, b.Color, b.FontFace, b.ShrinkToFit));
        }
        Assert.Equal(plain.App.Scene.Speaker.Object.GetComponent<Image>()!.Picture, withFile.App.Scene.Speaker.Object.GetComponent<Image>()!.Picture);
        // Nothing is written until the player changes something.
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// In the second row an unknown name, numbers written as text and a null all fall back to the
    /// defaults, even "2" for the size. Volume 40 is limited to 10, and HighContrast beside them is
    /// still read as true. In the first row nothing parses, so contrast stays false.
    /// </summary>
    [Theory]
    [InlineData("not json at all", false)]
    [InlineData("""{"TextSpeed":"Warp","AutoPlayWait":"7","MusicVolume":40,"TextSize":"2","Font":null,"HighContrast":true}""", true)]
    public void A_file_the_game_cannot_take_gives_the_defaults_for_what_it_cannot_take(string text, bool contrast)
    {
        File.WriteAllText(FilePath, text);
        var r = new ReadingSettings(FilePath);
        Assert.Equal(TextSpeed.Normal, r.Speed);
        Assert.Equal(AutoPlayWait.Normal, r.Wait);
        Assert.Equal(TextSize.Normal, r.Size);
        Assert.Equal(ReadingFont.Sans, r.Font);
        // A volume out of range is brought into it; a good value beside bad ones is taken.
        Assert.Equal(10, r.MusicVolume);
        Assert.Equal(contrast, r.HighContrast);
    }

    [Theory]
    [InlineData(TextSpeed.Slow, 0.08f)]
    [InlineData(TextSpeed.Normal, 0.04f)]
    [InlineData(TextSpeed.Fast, 0.02f)]
    public void The_text_types_at_the_chosen_step(TextSpeed speed, float step)
    {
        using var content = Chapter();
        var reading = new ReadingSettings();
        reading.SetSpeed(speed);
        using var g = new TestGame(content, readSpead: 0.04f, reading: reading);
        // "Twelve units" takes 12 steps; frames round each step up a little, never down.
        g.Run(step * 12 * 0.8f, 0.004f);
        Assert.True(g.GM.isShowingChat);
        g.Run(step * 12 * 0.7f, 0.004f);
        Assert.False(g.GM.isShowingChat);
    }

    [Fact]
    public void Instant_text_shows_whole_as_a_completed_typing_so_the_first_tap_moves_on()
    {
        using var content = Chapter();
        var reading = new ReadingSettings();
        reading.SetSpeed(TextSpeed.Instant);
        using var g = new TestGame(content, readSpead: 0.04f, reading: reading);
        // Typing must already count as finished here. Were it still running, the tap below would
        // only complete the text and curIdx would stay at 1.
        Assert.False(g.GM.isShowingChat);
        Assert.Equal("Twelve units", g.ShownText);
        g.Tap();
        Assert.Equal(2, g.GM.curIdx);
        Assert.Equal("second", g.ShownText);
    }

    [Theory]
    [InlineData(AutoPlayWait.Shorter, 0.6f)]
    [InlineData(AutoPlayWait.Normal, 1.2f)]
    [InlineData(AutoPlayWait.Longer, 2.4f)]
    public void Auto_play_waits_the_chosen_time(AutoPlayWait wait, float seconds)
    {
        using var content = Chapter();
        var reading = new ReadingSettings();
        reading.SetWait(wait);
        using var g = new TestGame(content, reading: reading);
        g.Tap();
        g.Engine.AutoStartGame(true);
        g.Frames(1);
        g.Run(seconds - 0.05f);
        Assert.Equal(1, g.GM.curIdx);
        g.Run(0.1f);
        Assert.Equal(2, g.GM.curIdx);
    }

    [Fact]
    public void Volume_zero_keeps_the_track_running_and_the_sound_switch_still_mutes_both()
    {
        using var content = Chapter().File_("Assets/Sound/theme.ogg", "x");
        var reading = new ReadingSettings();
        using var g = new TestGame(content, reading: reading);
        var music = g.Engine.sManager!.gameSounds[0];
        Assert.True(music.IsPlaying);
        reading.SetMusicVolume(0);
        Assert.True(music.IsPlaying);
        Assert.Equal(0f, music.Volume);
        reading.SetMusicVolume(5);
        Assert.True(music.IsPlaying);
        // Going to volume 0 and back must only change the gain. A stop event or a second play
        // event would mean the track had been restarted and had lost its place.
        Assert.DoesNotContain(g.Audio.Events, e => e.StartsWith("stop", StringComparison.Ordinal));
        Assert.Single(g.Audio.Events, e => e.StartsWith("play theme", StringComparison.Ordinal));

        g.Engine.SoundSettingChanged(false);
        Assert.False(music.IsPlaying);
        Assert.False(g.Engine.sManager.gameSounds[1].Enabled);
        // Switching sound off leaves the chosen volume alone, so the two controls stay
        // independent.
        Assert.Equal(5, reading.MusicVolume);
    }
}
