/*
 * Checks that a player name, from short to the longest allowed, fits on one line inside its plate
 * and that the plate stays inside the speaker box. The test plays a narrator line, sets the name,
 * advances to the player's line, then measures the name itself with the bold font's advances and
 * compares that with the plate's size.
 */
using Talefold.Cli;
using Talefold.Dialogue;
using Talefold.Scene;
using Talefold.Tests.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

public class NamePlateTests
{
    private static readonly FontMetrics Bold = FontMetrics.Load(Path.Combine(Repo.Content, "fonts", "DejaVuSans-Bold.ttf"));

    /// <summary>
    /// Adds up the advance of each code point. A surrogate pair is one code point in two chars, so
    /// the index steps by two there and by one elsewhere.
    /// </summary>
    private static float Measured(string text, float size)
    {
        var w = 0f;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            w += Bold.Advance(char.ConvertToUtf32(text, i), size);
        return w;
    }

    // The longest names the entry takes, of the widest letters the shipped face has, and everyday ones.
    [Theory]
    [InlineData("Iris", false)]
    [InlineData("Christopher", false)]
    [InlineData("Wilhelmina Josephine Ash", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", true)]
    [InlineData("mmmmmmmmmmmmmmmmmmmmmmmm", true)]
    [InlineData("MARGARETHE VON WALDBURG!", true)]
    public void A_name_of_any_allowed_length_stays_on_one_line_inside_its_plate(string name, bool widens)
    {
        Assert.True(name.Length <= DialogueSceneBuilder.NameMaxLength);
        using var content = new FixtureContent().Chapter(1, Script(
            Camera(),
            Line(speaker: "Narrator", text: "Someone waves."),
            Line(speaker: "<myname>", text: "Hello."),
            Line(special: "complete")));
        using var g = new TestGame(content);
        var speaker = g.App.Scene.Speaker;
        var plate = speaker.nameObj;
        Assert.False(plate.ActiveSelf);

        // Set before the advance, since the next line puts the name on the plate.
        global::Talefold.Story.Engine.playerName = name;
        g.Advance();
        Assert.True(plate.ActiveInHierarchy);
        Assert.Equal(name, speaker.speakerName.Text);

        // The text gets the plate's width less 16, so a plate 200 wide leaves 184.
        var inner = plate.Size.X - 16;
        Assert.True(Measured(name, speaker.speakerName.FontSize) <= inner,
            $"\"{name}\" at {speaker.speakerName.FontSize:0.#} px is {Measured(name, speaker.speakerName.FontSize):0} wide, the plate has {inner:0}");
        Assert.True(plate.Size.X + plate.LocalPosition.X <= speaker.Object.Size.X - 24, "the plate reaches past the speaker box");
        if (!widens)
        {
            // Everyday names keep the designed type size and about the designed plate.
            Assert.Equal(NamePlateFit.FontSize, speaker.speakerName.FontSize);
            Assert.InRange(plate.Size.X, NamePlateFit.BaseWidth, NamePlateFit.BaseWidth + 40);
        }
    }
}
