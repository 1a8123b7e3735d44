/*
 * Feeds each file of a JSON parsing suite to the script reader and the cast reader, and accepts
 * from them either a result or a ContentFault.
 */
using Talefold.Story;

namespace Talefold.Tests.Story;

/// <summary>Whatever a content file holds, the reader answers with lines or a content fault, never a crash.</summary>
public class JsonSuiteTests
{
    private const string SuiteDir = "/work/shared/testdata/json-test-suite/test_parsing";

    /// <summary>
    /// A missing folder still yields one row, so the test runs and fails on its folder check with a
    /// message that names the path.
    /// </summary>
    public static IEnumerable<object[]> Files() =>
        Directory.Exists(SuiteDir)
            ? Directory.EnumerateFiles(SuiteDir, "*.json").Order(StringComparer.Ordinal).Select(f => new object[] { Path.GetFileName(f) })
            : [["(suite missing)"]];

    [Theory]
    [MemberData(nameof(Files))]
    public void Reader_never_crashes(string file)
    {
        Assert.True(Directory.Exists(SuiteDir), "the JSON test suite is not at " + SuiteDir);
        var text = File.ReadAllText(Path.Combine(SuiteDir, file));
        var asScript = Record.Exception(() => StoryReader.ReadScript(text, file));
        var asCast = Record.Exception(() => StoryReader.ReadCast(text, file));
        Assert.True(asScript is null or ContentFault, $"script reader: {asScript}");
        Assert.True(asCast is null or ContentFault, $"cast reader: {asCast}");
        // Both readers must refuse a file whose name starts with n_; for other names a result or a
        // fault will do.
        if (file.StartsWith("n_", StringComparison.Ordinal))
        {
            Assert.IsType<ContentFault>(asScript);
            Assert.IsType<ContentFault>(asCast);
        }
    }
}
