/*
 * Checks that choosing a language changes the interface texts at once, leaves the story alone and
 * survives a restart. The fixture holds a partial French table, and TestGame keeps the choice in a
 * JSON file whose path the test supplies. Building a second game on the same file plays the part
 * of a restart. The last test writes unusable choices into that file before the game starts and
 * expects English.
 */
using Talefold.Platform.Ui;
using Talefold.Strings;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

/// <summary>A second language is a second string table: the menu moves the interface to it at once, and it is kept.</summary>
public sealed class LanguageTests : IDisposable
{
    private readonly FixtureContent _content = new FixtureContent()
        .Chapter(1, Script(Camera(), Line(speaker: "Mara", text: "Menu"), Line(special: "complete")))
        // Partial on purpose: what it lacks shows in English.
        .File_("strings/fr.json", """{ "language.name": "Français", "menu.title": "Menu principal", "menu.quit": "Quitter", "menu.version": "Version {0} (fr)", "chapters.entry": "Chapitre {0}", "notice.noHearts": "Il faut plus de cœurs." }""");

    /// <summary>
    /// The file lies outside the fixture's folder, so it has to be deleted separately. The new Guid
    /// gives each test case its own file, and tests running side by side do not share a choice.
    /// </summary>
    private readonly string _choices = Path.Combine(Path.GetTempPath(), $"talefold-choices-{Guid.NewGuid():N}.json");

    public void Dispose()
    {
        _content.Dispose();
        File.Delete(_choices);
    }

    /// <summary>
    /// Compares the whole text, so "Menu" is not found in "Menu principal". That is what lets the
    /// tests tell the two languages apart.
    /// </summary>
    private static bool Shows(TestGame g, string text) => g.App.World.AllObjects().Any(o => o.GetComponent<Label>()?.Text == text);

    [Fact]
    public void The_menu_moves_the_interface_to_the_next_language_and_keeps_it()
    {
        using (var g = new TestGame(_content, choicesFile: _choices))
        {
            Assert.Equal(["en", "fr"], StringTable.Languages(_content.Dir));
            Assert.True(Shows(g, "English"));
            g.App.Scene.UIManager.settingUI!.LanguageClicked();
            Assert.True(Shows(g, "Menu principal"));
            Assert.True(Shows(g, "Quitter"));
            // The table holds "Chapitre {0}", so finding the number filled in shows that texts
            // with arguments are translated again too, not just the fixed ones.
            Assert.True(Shows(g, "Chapitre 3"));
            Assert.True(Shows(g, "Français"));
            Assert.True(Shows(g, $"Version {Platform.Device.AppVersion.Text} (fr)"));
            Assert.True(Shows(g, "Full screen")); // not in the French table: English
            Assert.False(Shows(g, "Quit"));
            Assert.Equal("Il faut plus de cœurs.", Talefold.Scene.ScreensSceneBuilder.NoHeartsMessage);
            // The story keeps its one language, even where a line reads like an interface text.
            g.Frames(120);
            // The story line is "Menu", the same as the English title, so a replacement done by
            // matching texts would wrongly turn it into "Menu principal".
            Assert.Equal("Menu", g.App.Scene.Speaker.speakDesc.Text);
        }
        // The first game is already disposed, so the French texts here can only come from the
        // choices file.
        using (var g = new TestGame(_content, choicesFile: _choices))
        {
            Assert.True(Shows(g, "Menu principal"));
            // There are two languages, so one step from French wraps round to English.
            g.App.Scene.UIManager.settingUI!.LanguageClicked(); // back round to English
            Assert.True(Shows(g, "Menu"));
            Assert.True(Shows(g, "Quit"));
        }
    }

    [Fact]
    public void An_unknown_or_unsafe_language_choice_falls_back_to_English()
    {
        // None of these is a language the fixture lists, and each must lead to the English texts
        // instead of stopping the start.
        foreach (var saved in new[] { "de", "../../etc/passwd", "" })
        {
            File.WriteAllText(_choices, System.Text.Json.JsonSerializer.Serialize(new { Language = saved, ReadAloud = false }));
            using var g = new TestGame(_content, choicesFile: _choices);
            Assert.True(Shows(g, "Quit"), saved);
        }
        // Here the file itself cannot be parsed. The game must still start, as though no choice
        // had been kept.
        File.WriteAllText(_choices, "{ not json");
        using var damaged = new TestGame(_content, choicesFile: _choices);
        Assert.True(Shows(damaged, "Quit"));
    }
}
