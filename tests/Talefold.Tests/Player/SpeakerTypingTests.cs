/*
 * Plays a three-line chapter in a headless game and checks how a spoken line is typed out and when
 * the speaker box and name plate show. Speak puts the line under test at index 1, the line a new
 * game opens on, so typing has already begun when a test gets the game. Lengths then steps frame
 * by frame and records how much text is visible. The chapter has to be written before the game is
 * created, since the opening line comes from it.
 */
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Player;

public sealed class SpeakerTypingTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Ids count lines from 1, so both answers lead to index 2, the last line. The second answer is
    /// filled in only together with the first, which turns the line into an answer line.
    /// </summary>
    private TestGame Speak(string speaker, string text, float readSpead = 0f, string choiceA = "")
    {
        var lines = Narration(3);
        lines[1] = Line(speaker: speaker, text: text, choiceA: choiceA, idA: 3, choiceB: choiceA.Length > 0 ? "b" : "", idB: 3);
        _content.Chapter(1, Script(lines));
        return new TestGame(_content, readSpead: readSpead);
    }

    /// <summary>The label's length after each frame until typing ends (at most 100 frames).</summary>
    private static List<int> Lengths(TestGame game)
    {
        // The cap of 100 frames ends the loop if typing hangs; the caller's check of isShowingChat
        // then fails instead of the test running forever.
        var seen = new List<int>();
        for (var i = 0; i < 100 && game.GM.isShowingChat; i++)
        {
            game.Frames(1);
            seen.Add(game.ShownText.Length);
        }
        return seen;
    }

    [Fact]
    public void The_first_bold_span_appears_whole_with_the_unit_before_it()
    {
        const string text = "Hello <b>warm</b> days!!";
        Assert.Equal(24, text.Length);
        using var game = Speak("June", text);
        var lengths = Lengths(game);
        // "Hello" takes five steps. The sixth takes the space (1) and "<b>warm</b>" (3 + 4 + 4 =
        // 11) together, so the length jumps from 5 to 17, and the seven characters of " days!!"
        // follow singly up to 24.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 17, 18, 19, 20, 21, 22, 23, 24 }, lengths);
        Assert.False(game.GM.isShowingChat);
        Assert.Equal(text, game.ShownText);
    }

    /// <summary>
    /// A span at the very start comes whole as step one (11). A closing tag before the opening one,
    /// or an opening tag without a close, makes no span, so tags type letter by letter; null stands
    /// for that plain count. Empty text still takes one frame, which records 0.
    /// </summary>
    [Theory]
    [InlineData("<b>Bold</b> start", new[] { 11, 12, 13, 14, 15, 16, 17 })]
    [InlineData("ab</b>cd<b>ef", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    [InlineData("abcdef<b>never closed", null)]
    [InlineData("", new[] { 0 })]
    public void Texts_that_would_loop_still_type_through_to_their_end(string text, int[]? expected)
    {
        using var game = Speak("June", text);
        var lengths = Lengths(game);
        if (expected != null) Assert.Equal(expected, lengths);
        else Assert.Equal(Enumerable.Range(1, text.Length), lengths);
        Assert.False(game.GM.isShowingChat);
        Assert.Equal(text, game.ShownText);
    }

    [Fact]
    public void Steps_come_no_faster_than_the_reading_speed()
    {
        using var game = Speak("June", "abcd", readSpead: 0.1f);
        game.Run(0.25f);
        // At 0.1 s a step, 0.25 s leaves room for two letters, or three if the first comes at
        // once. After 0.55 s in total, all four are out.
        Assert.InRange(game.ShownText.Length, 2, 3);
        game.Run(0.3f);
        Assert.Equal("abcd", game.ShownText);
        Assert.False(game.GM.isShowingChat);
    }

    /// <summary>
    /// Both narrator spellings hide the plate, and the match is case-sensitive: "narrator" is an
    /// ordinary name. An unset player name turns "&lt;myname&gt;" into nothing, so the text reads
    /// "Hi !".
    /// </summary>
    [Theory]
    [InlineData("<myname>", "Wren", true, "Wren")]
    [InlineData("<myname>", null, true, "")]
    [InlineData("Narrator", "Wren", false, null)]
    [InlineData("Narrartor", "Wren", false, null)]
    [InlineData("narrator", "Wren", true, "narrator")]
    [InlineData("Iris", null, true, "Iris")]
    public void The_name_plate_follows_the_speaker(string speaker, string? playerName, bool plate, string? shownName)
    {
        var prefs = new Talefold.Platform.Preferences.MemoryPreferences();
        if (playerName != null) prefs.SetString("NAME", playerName);
        var lines = Narration(3);
        lines[1] = Line(speaker: speaker, text: "Hi <myname>!");
        _content.Chapter(1, Script(lines));
        using var game = new TestGame(_content, prefs);
        var speakerUI = game.App.Scene.Speaker;
        Assert.Equal(plate, speakerUI.nameObj.ActiveSelf);
        if (shownName != null) Assert.Equal(shownName, speakerUI.speakerName.Text);
        Assert.Equal($"Hi {playerName}!", speakerUI.targetString);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("System", "")]
    [InlineData("June", "Answer")]
    public void No_box_for_an_empty_or_system_speaker_or_an_answer_line(string speaker, string choiceA)
    {
        using var game = Speak(speaker, "text", choiceA: choiceA);
        Assert.False(game.App.Scene.Speaker.Object.ActiveSelf);
        Assert.False(game.GM.isShowingChat);
    }

    [Fact]
    public void The_box_fades_in_when_it_becomes_visible_but_not_when_already_shown()
    {
        using var game = Speak("June", "first");
        var clips = game.App.Scene.Speaker.Object.GetComponent<Talefold.Platform.Animation.ClipPlayer>()!;
        Assert.Equal("fade_main", clips.PlayingClip);
        game.Run(0.5f);
        Assert.Null(clips.PlayingClip);
        // The box is already active here, so showing the same line again must not start the fade a
        // second time.
        game.GM.ShowSpeakerUI(Engine.novelInfo[1]);
        Assert.Null(clips.PlayingClip);
    }
}
