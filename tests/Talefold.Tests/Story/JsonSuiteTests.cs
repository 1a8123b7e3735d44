using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Story;

/// <summary>Whatever a content file holds, the reader answers with lines or a content fault, never a crash.</summary>
public class JsonSuiteTests
{
    // The parsing cases of a public JSON test suite (MIT, its licence beside them), kept in the repository.
    private static string SuiteDir => Path.Combine(TestPaths.RepoRoot, "tests", "Talefold.Tests", "Story", "json-test-suite", "test_parsing");

    // A missing suite still gives one case, which then fails naming the folder: it never passes as empty.
    public static IEnumerable<object[]> Files() =>
        Directory.Exists(SuiteDir)
            ? Directory.EnumerateFiles(SuiteDir, "*.json").Order(StringComparer.Ordinal).Select(f => new object[] { Path.GetFileName(f) })
            : [["(suite missing)"]];

    [Theory]
    [MemberData(nameof(Files))]
    public void Reader_never_crashes(string file)
    {
        if (!Directory.Exists(SuiteDir)) throw new DirectoryNotFoundException($"test data missing: {SuiteDir}");
        var text = File.ReadAllText(Path.Combine(SuiteDir, file));
        var asScript = Record.Exception(() => StoryReader.ReadScript(text, file));
        var asCast = Record.Exception(() => StoryReader.ReadCast(text, file));
        Assert.True(asScript is null or ContentFault, $"script reader: {asScript}");
        Assert.True(asCast is null or ContentFault, $"cast reader: {asCast}");
        if (file.StartsWith("n_", StringComparison.Ordinal))
        {
            Assert.IsType<ContentFault>(asScript);
            Assert.IsType<ContentFault>(asCast);
        }
    }
}
