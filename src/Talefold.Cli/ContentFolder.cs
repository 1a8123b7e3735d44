using System.Text.RegularExpressions;

namespace Talefold.Cli;

/// <summary>Finding the content folder and its chapter scripts.</summary>
public static partial class ContentFolder
{
    /// <summary>The given folder, or the first "content" folder holding "chapters" from the current directory up.</summary>
    public static string Resolve(string? dir)
    {
        if (dir != null)
        {
            if (!Directory.Exists(dir)) throw new UsageException($"no content folder \"{dir}\"");
            return Path.GetFullPath(dir);
        }
        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "chapters"))) return candidate;
        }
        throw new UsageException("no content folder (a folder \"content\" holding \"chapters\") here or above; give one");
    }

    /// <summary>Chapter numbers with a script file, in order.</summary>
    public static List<int> Chapters(string contentDir)
    {
        var list = new List<int>();
        var dir = Path.Combine(contentDir, "chapters");
        if (!Directory.Exists(dir)) return list;
        foreach (var f in Directory.EnumerateFiles(dir, "*.json"))
        {
            var m = ChapterFile().Match(Path.GetFileName(f));
            if (m.Success && int.TryParse(m.Groups[1].Value, out var n)) list.Add(n);
        }
        list.Sort();
        return list;
    }

    public static string ChapterFile(int n) => $"chapters/chapter{n}_new.json";

    /// <summary>The chapter a file named by <see cref="ChapterFile"/> holds, or null for any other file.</summary>
    public static int? ChapterOf(string file)
    {
        if (!file.StartsWith("chapters/", StringComparison.Ordinal)) return null;
        var m = ChapterFile().Match(file["chapters/".Length..]);
        return m.Success && int.TryParse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    [GeneratedRegex(@"^chapter(\d+)_new\.json$", RegexOptions.IgnoreCase)]
    private static partial Regex ChapterFile();
}
