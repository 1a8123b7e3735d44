/*
 * Runs the story compiler over every `.story` file in the case folder and compares the outcome
 * with the files of the same name beside it. A `.json` file means the source must compile to that
 * text, an `.errors` file that it must fail with those messages, and an optional `.warnings` file
 * lists the warnings. Adding a case takes only new files, since Cases finds them by listing the
 * folder.
 */
using Talefold.Authoring.Build;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Cli;

/// <summary>The compiler against its cases: small sources beside the script or the messages they must give.</summary>
public sealed class StoryCompilerCaseTests
{
    private static string CaseDir => Path.Combine(TestPaths.RepoRoot, "tests", "Talefold.Tests", "Cli", "StoryCases");

    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(CaseDir, "*.story").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileNameWithoutExtension(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Compiles_to_the_expected_script_or_messages(string name)
    {
        var source = Path.Combine(CaseDir, name + ".story");
        var json = Path.Combine(CaseDir, name + ".json");
        var errors = Path.Combine(CaseDir, name + ".errors");
        // The exclusive or fails a case that has both files as well as one that has neither.
        Assert.True(File.Exists(json) ^ File.Exists(errors), $"{name}: give exactly one of {name}.json and {name}.errors");
        var result = StoryCompiler.Compile(name + ".story", File.ReadAllLines(source), StoryNames.FromContent(Path.Combine(CaseDir, "content")));
        var warnings = Path.Combine(CaseDir, name + ".warnings");
        // Warnings are checked before the two outcomes part, so a case without a `.warnings` file
        // must compile without any, even when it ends in errors.
        Assert.Equal(File.Exists(warnings) ? File.ReadAllLines(warnings) : [], result.Warnings);
        if (File.Exists(errors))
        {
            Assert.Equal(File.ReadAllLines(errors), result.Errors);
            return;
        }
        Assert.Empty(result.Errors);
        // The text is compared whole, so a change in the JSON's spacing or field order fails too.
        Assert.Equal(File.ReadAllText(json), StoryCompiler.ToJson(result));
    }
}
