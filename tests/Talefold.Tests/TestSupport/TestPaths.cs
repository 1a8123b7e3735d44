namespace Talefold.Tests.TestSupport;

/// <summary>
/// Where the tests find the repository and its test data: relative to the built tests, never an
/// absolute path. Missing data fails the test that needs it, with the path it looked at.
/// </summary>
public static class TestPaths
{
    public static string RepoRoot { get; } = FindRepoRoot();

    /// <summary>A file under the repository; throws, naming where it looked, when it is not there.</summary>
    public static string RequireRepoFile(string relative)
    {
        var path = Path.Combine(RepoRoot, relative);
        if (!File.Exists(path)) throw new FileNotFoundException($"test data missing: {path}", path);
        return path;
    }

    private static string FindRepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Talefold.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("no Talefold.slnx above " + AppContext.BaseDirectory);
    }
}
