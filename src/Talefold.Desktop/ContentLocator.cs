namespace Talefold.Desktop;

/// <summary>
/// Where the game's content is. In a checkout the game, --watch and the tests read the checkout's own
/// content folder, which authors edit; an installed game reads the copy the build put beside the program.
/// </summary>
public static class ContentLocator
{
    /// <summary>The checkout's content folder above <paramref name="start"/> (a folder holding the solution and content/chapters), or null.</summary>
    public static string? FindCheckoutContent(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(dir.FullName, "Talefold.slnx")) && Directory.Exists(Path.Combine(candidate, "chapters")))
                return candidate;
        }
        return null;
    }

    /// <summary>The content folder the build copied beside the program, or null.</summary>
    public static string? FindShipped(string programDir)
    {
        var candidate = Path.Combine(programDir, "content");
        return Directory.Exists(Path.Combine(candidate, "chapters")) ? candidate : null;
    }

    /// <summary>The checkout's content when run from one, else the copy beside the program.</summary>
    public static string? Find() =>
        FindCheckoutContent(AppContext.BaseDirectory)
        ?? FindShipped(AppContext.BaseDirectory)
        ?? FindCheckoutContent(Directory.GetCurrentDirectory());
}
