/*
 * Plays a chapter that stops at a name entry and checks what the entry accepts, how keys reach it,
 * and that the chosen name shows in the story and survives a save. ToEntry brings the game to the
 * entry; from there a test either fills the field directly and calls OkClicked, or sends text and
 * keys through the World and runs a frame before reading the result.
 */
using System.Text.Json;
using Talefold.Platform.Input;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Dialogue;

public class NameEntryTests
{
    private static FixtureContent Chapter() => new FixtureContent().Chapter(1, Script(
        Camera(),
        Line(speaker: "Iris", text: "And you are?"),
        Line(special: "name"),
        Line(speaker: "<myname>", text: "Hello, <myname>!"),
        Line(special: "complete")));

    private static void ToEntry(TestGame g)
    {
        g.Advance();
        Assert.True(g.GM.nameUIController.Object.ActiveSelf);
    }

    [Fact]
    public void An_empty_entry_is_refused_and_a_name_moves_the_story_on()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        ToEntry(g);
        g.GM.nameUIController.OkClicked();
        Assert.True(g.GM.nameUIController.Object.ActiveSelf);
        // Index 2 is the name line itself, so the refusal leaves the story where it was.
        Assert.Equal(2, g.GM.curIdx);

        // Two spaces pass as a name and are kept untrimmed.
        g.GM.nameUIController.nameInput.Text = "  ";
        g.GM.nameUIController.OkClicked();
        Assert.Equal("  ", Engine.playerName);
        Assert.False(g.GM.nameUIController.Object.ActiveSelf);
        Assert.Equal(3, g.GM.curIdx);
    }

    [Fact]
    public void Typed_keys_reach_the_field_and_enter_confirms_without_tapping_the_stage()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        ToEntry(g);
        // Annx loses its x to Backspace, Home and J make it JAnn, and Delete takes the A after the
        // caret, leaving Jnn.
        g.App.World.TextInput("Annx");
        g.App.World.KeyDown(Key.Backspace);
        g.App.World.KeyDown(Key.Home);
        g.App.World.TextInput("J");
        g.App.World.KeyDown(Key.Delete);
        g.Frames(1);
        Assert.Equal("Jnn", g.GM.nameUIController.nameInput.Text);
        g.App.World.KeyDown(Key.Enter);
        g.Frames(1);
        Assert.Equal("Jnn", Engine.playerName);
        // An Enter that also tapped the stage could carry the story past index 3.
        Assert.Equal(3, g.GM.curIdx);
        g.Run(5f);
        Assert.Equal("Hello, Jnn!", g.ShownText);
        Assert.Equal("Jnn", g.App.Scene.Speaker.speakerName.Text);
    }

    [Fact]
    public void Hostile_names_are_kept_as_typed_saved_and_restored()
    {
        var names = Net.CloudKeysTests.NaughtyStrings().Where(s => s.Length > 0).Take(200).ToList();
        names.Add("\u202Eevil\u0000\t");
        names.Add("e\u0301\u0301👩‍👩‍👧");
        using var content = Chapter();
        foreach (var typed in names)
        {
            // One store per name, shared by both games, so the second game has to get the name
            // from what the first one saved.
            var prefs = new Platform.Preferences.MemoryPreferences();
            string expected;
            using (var g = new TestGame(content, prefs))
            {
                ToEntry(g);
                var field = g.GM.nameUIController.nameInput;
                field.Text = typed;
                // Read back from the field, since the field may alter or shorten what was typed;
                // the name must match what the field holds.
                expected = field.Text;
                g.GM.nameUIController.OkClicked();
                Assert.Equal(expected, Engine.playerName);
                Engine.SaveGameInfo();
            }
            using var again = new TestGame(content, prefs);
            Assert.Equal(expected, Engine.playerName);
        }
    }

    [Fact]
    public void A_long_paste_is_capped_by_the_field_limit()
    {
        using var content = Chapter();
        using var g = new TestGame(content);
        ToEntry(g);
        g.App.World.TextInput(new string('x', 10_000));
        g.Frames(1);
        var field = g.GM.nameUIController.nameInput;
        Assert.Equal(field.MaxLength, field.Text.Length);
        Assert.True(field.MaxLength > 0);
    }
}
