using System.Numerics;
using Talefold.Desktop.Drawing;
using Talefold.Desktop.Input;

namespace Talefold.Desktop.Tests;

public class HostPartsTests
{
    // Every character is 10 px wide in both faces, so line contents are easy to predict.
    private static List<TextLine> Lay(string text, float width) =>
        TextLayout.Lay(Talefold.Platform.Ui.Label.Runs(text), (s, _) => s.Length * 10f, width);

    /// <summary>
    /// Joins a line's segments, so these comparisons ignore where the face changes.
    /// </summary>
    private static string[] Lines(List<TextLine> lines) =>
        lines.Select(l => string.Concat(l.Segments.Select(s => s.Text))).ToArray();

    /// <summary>
    /// At width 80 "one two" takes 70 px and adding " three" would make 130, so the line breaks
    /// there; width 0 turns wrapping off.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80, new[] { "one two", "three" })]
    [InlineData("one two three", 0, new[] { "one two three" })]
    [InlineData("a\nb", 100, new[] { "a", "b" })]
    [InlineData("  lead", 100, new[] { "  lead" })]          // typed leading spaces stay
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })] // a word wider than the line breaks
    [InlineData("<b>Iris</b>: hello there", 100, new[] { "Iris: ", "hello" , "there" })]
    public void Text_wraps_at_words_and_keeps_face_changes_inside_a_word(string text, float width, string[] expected)
    {
        var lines = Lines(Lay(text, width));
        // Trailing spaces are trimmed on both sides, so the test does not fix whether the space at
        // a break stays on its line.
        Assert.Equal(expected.Select(e => e.TrimEnd()), lines.Select(l => l.TrimEnd()));
    }

    [Fact]
    public void Bold_runs_become_their_own_segments_at_the_right_offset()
    {
        var line = Assert.Single(Lay("say <b>hi</b> now", 0));
        // Offsets add up the widths before each segment: four characters put "hi" at 40, and its
        // two put " now" at 60.
        Assert.Equal(new[] { ("say ", false, 0f), ("hi", true, 40f), (" now", false, 60f) },
            line.Segments.Select(s => (s.Text, s.Bold, s.X)));
        Assert.Equal(100f, line.Width);
    }

    [Fact]
    public void A_long_word_never_splits_a_surrogate_pair()
    {
        // Each emoji is two UTF-16 units, 20 px here, so one fits in 25 px and two do not.
        var text = string.Concat(Enumerable.Repeat("\U0001F600", 6));
        foreach (var line in Lay(text, 25))
            foreach (var seg in line.Segments)
                Assert.False(char.IsHighSurrogate(seg.Text[^1]), "a line ends inside a surrogate pair");
    }

    public static TheoryData<string, string, float, int, float, string[]> HugeTexts() => new()
    {
        // Two million words wrapped: only the lines within the limit are made.
        { "many words", string.Concat(Enumerable.Repeat("lorem ipsum ", 1_000_000)), 120, 3, float.PositiveInfinity, ["lorem ipsum", "lorem ipsum", "lorem ipsum"] },
        // One word of a million letters, wrapped: broken only as far as the limit.
        { "one long word", new string('x', 1_000_000), 50, 2, float.PositiveInfinity, ["xxxxx", "xxxxx"] },
        // Unwrapped: a line is laid out only to its width limit, and the next line still follows.
        { "long unwrapped line", new string('x', 1_000_000) + "\nend", 0, 10, 30, ["xxxx", "end"] },
        { "unwrapped words", string.Concat(Enumerable.Repeat("ab ", 1_000_000)), 0, 10, 45, ["ab ab"] },
    };

    [Theory]
    [MemberData(nameof(HugeTexts))]
    public void A_huge_text_is_measured_only_as_far_as_its_limits(string why, string text, float width, int maxLines, float maxLineWidth, string[] expected)
    {
        var measured = 0L;
        var lines = TextLayout.Lay(Talefold.Platform.Ui.Label.Runs(text), (s, _) => { measured += s.Length; return s.Length * 10f; },
            width, maxLines, maxLineWidth, out var truncated);
        Assert.Equal(expected, Lines(lines).Select(l => l.TrimEnd()));
        Assert.True(truncated, why);
        // The work done is that of a screenful, not of the text: a long word is measured by its start first.
        Assert.True(measured < 2000, $"{why}: {measured} characters measured");
    }

    [Fact]
    public void Limits_that_a_text_fits_inside_change_nothing()
    {
        const string Text = "say <b>hi</b> now\nand then some more words";
        var whole = TextLayout.Lay(Talefold.Platform.Ui.Label.Runs(Text), (s, _) => s.Length * 10f, 100);
        var limited = TextLayout.Lay(Talefold.Platform.Ui.Label.Runs(Text), (s, _) => s.Length * 10f, 100, 5, 300, out var truncated);
        Assert.False(truncated);
        Assert.Equal(whole.Select(l => (l.Width, string.Join("|", l.Segments))), limited.Select(l => (l.Width, string.Join("|", l.Segments))));
    }

    [Fact]
    public void Letterbox_centres_the_canvas_and_maps_window_pixels_back()
    {
        var canvas = new Vector2(720, 1280);
        // A wide window: the height decides, bars left and right, whatever the scaler asks.
        var box = Letterbox.For(1000, 640, canvas, scalerScale: 5f);
        // 640 / 1280 gives 0.5, so the canvas is 360 px wide and (1000 - 360) / 2 leaves bars of
        // 320.
        Assert.Equal(0.5f, box.Scale);
        Assert.Equal(new Vector2(320, 0), box.Offset);
        Assert.Null(box.ToCanvas(new Vector2(100, 300)));           // on the left bar
        // Mapping back subtracts the offset, then divides by the scale: (500 - 320) / 0.5 = 360
        // and 320 / 0.5 = 640.
        Assert.Equal(new Vector2(360, 640), box.ToCanvas(new Vector2(500, 320)));
        Assert.Equal(new Vector2(500, 320), box.ToScreen(new Vector2(360, 640)));
        // The scaler's own factor is used when the canvas fits at it.
        Assert.Equal(0.5f, Letterbox.For(540, 960, canvas, 0.5f).Scale);
        // At 0.75 the canvas is 540 by 960, which leaves (1120 - 960) / 2 = 80 above it.
        Assert.Equal(new Vector2(0, 80), Letterbox.For(540, 1120, canvas, 0.75f).Offset);
    }

    [Fact]
    public void Typed_text_drops_controls_and_keeps_characters_outside_the_basic_plane()
    {
        Assert.Equal("Mia", TextInputFilter.CleanTyped("Mia"));
        Assert.Equal("a\U0001F600é", TextInputFilter.CleanTyped("a\b\r\t\u001b" + "\U0001F600" + "é"));
        Assert.Equal("one two", TextInputFilter.CleanPaste("one\ttwo\n"));
    }

    [Fact]
    public void Options_read_the_tap_script_and_refuse_what_they_do_not_know()
    {
        var o = HostOptions.Parse(["--frames", "40", "--tap-script", "5, 10@360:1100", "--enter-game"]);
        Assert.Equal(40, o.Frames);
        Assert.True(o.EnterGame);
        Assert.Equal(new (int, Vector2?)[] { (5, null), (10, new Vector2(360, 1100)) }, o.Taps);
        // Settings never come from the command line (a credential there is readable by any user of the machine).
        var unknown = Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--DatabaseUrl=http://x"]));
        Assert.Contains("--DatabaseUrl=http://x", unknown.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--frames", "0"]));
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--tap-script", "5@x"]));
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--screenshot"]));
    }
}
