using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Story;

/// <summary>Whatever a content file holds, the reader answers with lines or a content fault, never a crash.</summary>
public class JsonSuiteTests
{
    private static string SuiteDir => Path.Combine(TestPaths.SharedTestData, "json-test-suite", "test_parsing");

    // A missing suite still gives one case, which then fails naming the folder: it never passes as empty.
    public static IEnumerable<object[]> Files() =>
        Directory.Exists(SuiteDir)
            ? Directory.EnumerateFiles(SuiteDir, "*.json").Order(StringComparer.Ordinal).Select(f => new object[] { Path.GetFileName(f) })
            : [["(suite missing)"]];

    [Theory]
    [MemberData(nameof(Files))]
    public void Reader_never_crashes(string file)
    {
        var text = File.ReadAllText(Path.Combine(TestPaths.RequireSharedDir(Path.Combine("json-test-suite", "test_parsing")), file));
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
