/*
 * Writes string tables into a fixture story, lints the whole of it and looks for the expected
 * finding on the table's own file. Most faulty tables start as the shipped English one with a
 * single entry changed by English, so the fault under test is the one that was put in. The shipped
 * table itself is linted directly and must give no findings at all.
 */
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

/// <summary>The interface's string tables: the shipped one is whole, and what a table lacks or gets wrong is a fault.</summary>
public sealed class StringTableLintTests
{
    private static List<Finding> LintStrings(params (string Language, string Json)[] files)
    {
        // The story around the tables is a minimal chapter with a camera, one spoken line and an
        // end.
        using var content = new FixtureContent().Chapter(1, Script(Camera(), Line(speaker: "A", text: "x"), Line(special: "complete")));
        foreach (var (language, json) in files) content.File_($"strings/{language}.json", json);
        // LintAll covers the other content too, so only findings filed under strings/ are kept.
        return Linter.LintAll(new StoryContent(content.Dir)).Where(f => f.File.StartsWith("strings/", StringComparison.Ordinal)).ToList();
    }

    /// <summary>
    /// Parses the shipped table afresh on each call, so a change made for one case cannot leak into
    /// another.
    /// </summary>
    private static string English(Func<Dictionary<string, string>, Dictionary<string, string>> change)
    {
        var texts = Talefold.Strings.StringTable.Parse(File.ReadAllText(Path.Combine(Repo.Content, "strings", "en.json")));
        return System.Text.Json.JsonSerializer.Serialize(change(texts));
    }

    [Fact]
    public void The_shipped_table_has_every_key_the_game_looks_up()
    {
        var found = new List<Finding>();
        StringLint.Lint(Repo.Content, found);
        Assert.Empty(found);
    }

    /// <summary>
    /// The key is empty where the file as a whole is at fault, as with "[1]" or "{", because no
    /// entry can be named. A key the table has beyond the known ones is only a warning; the other
    /// faults are errors.
    /// </summary>
    public static TheoryData<string, string, string, string, Severity> Faults() => new()
    {
        { "missing key", "en", English(t => { t.Remove("menu.quit"); return t; }), "menu.quit", Severity.Error },
        { "empty text", "en", English(t => { t["common.ok"] = ""; return t; }), "common.ok", Severity.Error },
        { "lost slot", "en", English(t => { t["chapters.entry"] = "Chapter"; return t; }), "chapters.entry", Severity.Error },
        { "unknown key", "en", English(t => { t["menu.dance"] = "Dance"; return t; }), "menu.dance", Severity.Warning },
        { "second language lacks a key", "fr", """{ "common.ok": "D'accord" }""", "menu.quit", Severity.Error },
        { "second language's slots", "fr", English(t => { t["menu.version"] = "Version"; return t; }), "menu.version", Severity.Error },
        { "not an object", "fr", "[1]", "", Severity.Error },
        { "not JSON", "fr", "{", "", Severity.Error },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Reports_what_a_table_lacks_or_gets_wrong(string why, string language, string json, string key, Severity severity)
    {
        var found = LintStrings((language, json));
        // File, key and severity must match in one finding, but others may stand beside it. The
        // French table holding only common.ok lacks many keys, and the case asks just for
        // menu.quit.
        Assert.True(found.Exists(f => f.File == $"strings/{language}.json" && f.Key == key && f.Severity == severity),
            $"{why}: {string.Join("; ", found.Select(f => f.WithKey()))}");
    }
}
