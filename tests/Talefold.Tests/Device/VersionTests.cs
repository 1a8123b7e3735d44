/*
 * Compares the version written in Directory.Build.props with AppVersion.Text and with the label a
 * running game builds, so the three cannot drift apart unnoticed.
 */
using System.Text.RegularExpressions;
using Talefold.Platform.Device;
using Talefold.Platform.Ui;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Device;

public sealed class VersionTests
{
    [Fact]
    public void The_version_set_for_the_build_is_the_one_the_settings_menu_shows()
    {
        // Five steps up from the output directory: past the framework, configuration and bin
        // folders, then the project and tests folders, to the root.
        var props = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "Directory.Build.props");
        Assert.True(File.Exists(props), $"no {props}");
        var set = Regex.Match(File.ReadAllText(props), "<Version>(.+?)</Version>").Groups[1].Value;
        Assert.Equal(set, AppVersion.Text);

        using var content = new FixtureContent().Chapter(1, Script(Camera(), Line(speaker: "A", text: "x"), Line(special: "complete")));
        using var game = new TestGame(content);
        var shown = game.App.World.AllObjects().Where(o => o.GetComponent<Label>()?.Text == "Version " + set).ToList();
        var where = Assert.Single(shown);
        // Climbs the parents until settingUI; running out of parents leaves null and fails.
        var menu = where;
        while (menu != null && menu.Name != "settingUI") menu = menu.Parent;
        Assert.NotNull(menu); // in the settings menu, not elsewhere
    }
}
