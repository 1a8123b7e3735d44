/*
 * Checks what is spoken, when the V key switches reading on or off, and that the choice outlasts a
 * run. Each test builds a TestGame over the same small script, drives it with key presses and
 * frames, then checks the game's state or the text that reached the speech program. That program
 * is a separate process, so its output arrives some time after the frame that caused it, and Heard
 * polls for it. Tests that need no sound pass a command that cannot start, or no speech at all.
 */
using Talefold.Platform.Input;
using Talefold.Platform.Speech;
using Talefold.Platform.Ui;
using Talefold.Screens;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Voice;

/// <summary>
/// What the game reads aloud, heard through a real program: "tee" takes each utterance on its standard input
/// and writes it to a file of its own, as a speech program would take it.
/// </summary>
public sealed class SelfVoicingTests : IDisposable
{
    /// <summary>
    /// Holds the utterance files and the settings file. xUnit builds a new instance of the class
    /// for each test, so numbered files from one test cannot be taken for another's.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("talefold-voice-").FullName;
    private readonly FixtureContent _content = new FixtureContent().Chapter(1, Script(
        Camera(),
        Line(speaker: "Mara", text: "Good morning, <b><myname></b>!"),
        Line(speaker: "Narrator", text: "The bell rings."),
        Line(choiceA: "Wave", idA: 5, choiceB: "Hide", germB: 5, idB: 5, choiceC: "Run", idC: 5),
        Line(speaker: "Mara", text: "Well then."),
        Line(special: "complete")));

    public void Dispose()
    {
        _content.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// The file name is a contract with Heard, which globs "said*.txt" and parses what follows
    /// "said" as a number. The caller disposes the result.
    /// </summary>
    private ProcessSpeech Tee() => new(new SpeechCommand(SpeechCommand.OnPath("tee") ?? "/usr/bin/tee", [Path.Combine(_dir, "said{n}.txt")]));

    /// <summary>The newest utterance once the program has written it whole.</summary>
    private string Heard(string expected)
    {
        // Polls up to 300 times, 20 ms apart, so about six seconds at the least. On a timeout it
        // returns the last text read instead of throwing, so the caller's Assert.Equal shows what
        // was really said.
        string last = "";
        for (var i = 0; i < 300; i++)
        {
            // Sorts by number because text order would put said10 before said9 and the wrong file
            // would count as newest.
            var files = Directory.GetFiles(_dir, "said*.txt").OrderBy(f => int.Parse(Path.GetFileNameWithoutExtension(f)[4..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
            if (files.Count > 0)
            {
                // A read may fail or catch a half-written file; either way the text does not match
                // and the next round tries again.
                try { last = File.ReadAllText(files[^1]); }
                catch (IOException) { }
                if (last == expected) return last;
            }
            Thread.Sleep(20);
        }
        return last;
    }

    private static void Press(TestGame g, Key key)
    {
        g.App.World.KeyDown(key);
        g.Frames(1);
    }

    [Fact]
    public void Lines_answers_and_focused_buttons_are_read_aloud()
    {
        using var speech = Tee();
        using var g = new TestGame(_content, speech: speech);
        Engine_Name(g, "Ada");
        g.Frames(2);
        Press(g, Key.V);
        Assert.True(g.App.Scene.Voice.Enabled);
        Assert.Equal("Reading aloud is on.", Heard("Reading aloud is on."));

        g.Advance(); // the narrator has no name plate, so the text alone
        Assert.Equal("The bell rings.", Heard("The bell rings."));
        g.Advance();
        // Only the answer scripted with germB: 5 mentions hearts; the other two are read as bare
        // text.
        Assert.Equal("Answer 1 of 3: Wave. Answer 2 of 3: Hide, 5 hearts. Answer 3 of 3: Run.",
            Heard("Answer 1 of 3: Wave. Answer 2 of 3: Hide, 5 hearts. Answer 3 of 3: Run."));

        // On the menu, the button the keyboard moves to is read.
        Press(g, Key.Escape);
        Press(g, Key.Tab);
        // Takes the caption from whichever button has focus, so the test does not depend on the
        // menu's order.
        var focused = g.App.World.FocusedObject?.GetComponent<Button>()?.Caption?.Text;
        Assert.NotNull(focused);
        Assert.Equal($"{focused}, button", Heard($"{focused}, button"));
    }

    [Fact]
    public void A_line_is_read_with_its_speaker_and_without_its_tags()
    {
        using var speech = Tee();
        // The game page is held back until the name and the voice are set, because the line under
        // test is the script's first.
        using var g = new TestGame(_content, enterGame: false, speech: speech);
        Engine_Name(g, "Ada");
        g.App.Scene.Voice.SetEnabled(true);
        g.App.EnterGamePage();
        g.Frames(2);
        Assert.Equal("Mara: Good morning, Ada!", Heard("Mara: Good morning, Ada!"));
    }

    [Fact]
    public void V_typed_into_a_field_is_a_letter_not_the_switch()
    {
        using var speech = Tee();
        using var g = new TestGame(_content, speech: speech);
        var field = g.GM.nameUIController.nameInput;
        g.GM.nameUIController.Object.SetActive(true);
        field.Focus();
        // A typed letter arrives as both text and a key press, so both are sent while the field
        // has focus.
        g.App.World.TextInput("v");
        Press(g, Key.V);
        Assert.Equal("v", field.Text);
        Assert.False(g.App.Scene.Voice.Enabled);
    }

    [Fact]
    public void Without_a_speech_program_it_says_so_once_and_stays_off()
    {
        using var g = new TestGame(_content);
        var notice = g.App.Scene.Engine.Object.GetComponent<ProgressNotice>()!;
        var shown = 0;
        string? was = null;
        for (var round = 0; round < 3; round++)
        {
            Press(g, Key.V);
            Assert.False(g.App.Scene.Voice.Enabled);
            // Runs frames for a second longer than the notice lasts, at 60 a second, so a repeat
            // in the next round would show up as a new change.
            for (var f = 0; f < (int)((ProgressNotice.ShowSeconds + 1) * 60); f++)
            {
                g.Frames(1);
                // Counts changes into the notice, not the frames it stays visible.
                if (notice.Shown != was && notice.Shown != null && notice.Shown.StartsWith("No speech program", StringComparison.Ordinal)) shown++;
                was = notice.Shown;
            }
        }
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_program_that_cannot_start_turns_it_off_with_one_notice()
    {
        using var speech = new ProcessSpeech(new SpeechCommand(Path.Combine(_dir, "no-such-program"), [SpeechCommand.TextSlot]));
        using var g = new TestGame(_content, speech: speech);
        Press(g, Key.V);
        // The failed start may show only after a delay, so this waits up to about a second, then
        // runs frames for the game to react.
        for (var i = 0; i < 100 && speech.IsAvailable; i++) Thread.Sleep(10);
        g.Frames(2);
        Assert.False(g.App.Scene.Voice.Enabled);
        Assert.Equal("No speech program was found (speech-dispatcher or espeak-ng on Linux): reading aloud stays off.",
            g.App.Scene.Engine.Object.GetComponent<ProgressNotice>()!.Shown);
    }

    [Fact]
    public void Reading_aloud_is_kept_for_the_next_run()
    {
        // The three runs share only this file. The second proves that "on" was kept and switches
        // it off; the third proves that "off" is kept too.
        var file = Path.Combine(_dir, "reading.json");
        using (var speech = Tee())
        using (var g = new TestGame(_content, speech: speech, reading: new Talefold.Settings.ReadingSettings(file)))
            Press(g, Key.V);
        using (var speech = Tee())
        using (var g = new TestGame(_content, speech: speech, reading: new Talefold.Settings.ReadingSettings(file)))
        {
            Assert.True(g.App.Scene.Voice.Enabled);
            Press(g, Key.V);
        }
        using (var speech = Tee())
        using (var g = new TestGame(_content, speech: speech, reading: new Talefold.Settings.ReadingSettings(file)))
            Assert.False(g.App.Scene.Voice.Enabled);
    }

    private static void Engine_Name(TestGame g, string name) => g.App.State.PlayerName = name;
}
