using System.Globalization;
using System.Text.RegularExpressions;

namespace Talefold.Authoring.Build;

/// <summary>
/// Builds chapter sources (`chapter&lt;N&gt;.story`) into the chapter scripts under a content folder, each with
/// its source map beside it; used by `talefold build` and by the game's reload while playing. A chapter whose
/// source has faults is not written: the script already there stays as it was.
/// </summary>
public static partial class StoryBuilder
{
    /// <summary>Where the sources are when none are named: the story folder of the project the content belongs to.</summary>
    public static string DefaultSources(string contentDir) =>
        Path.GetFullPath(Path.Combine(contentDir, "..", "tools", "story"));

    /// <summary>What building one source gave: the compiled chapter and, when it had no faults, the script written.</summary>
    public sealed record Outcome(ChapterResult Result, string ScriptPath, bool Written);

    /// <summary>Compiles one source and, when it has no faults, writes its script and source map into <paramref name="chaptersDir"/>.</summary>
    public static Outcome BuildOne(string sourcePath, int number, string chaptersDir, StoryNames names)
    {
        var scriptPath = Path.Combine(chaptersDir, $"chapter{number}_new.json");
        var result = StoryCompiler.Compile(Path.GetFileName(sourcePath), File.ReadAllLines(sourcePath), names);
        if (result.Errors.Count > 0) return new Outcome(result, scriptPath, false);
        WriteIfChanged(scriptPath, StoryCompiler.ToJson(result));
        var relative = Path.GetRelativePath(chaptersDir, Path.GetFullPath(sourcePath)).Replace('\\', '/');
        WriteIfChanged(Path.Combine(chaptersDir, $"chapter{number}_new.map.json"), StoryCompiler.ToSourceMap(result, relative));
        return new Outcome(result, scriptPath, true);
    }

    // An unchanged chapter keeps its file (and its time), so watchers and builds that diff stay quiet.
    private static void WriteIfChanged(string path, string text)
    {
        if (File.Exists(path) && File.ReadAllText(path) == text) return;
        var temp = path + ".tmp";
        File.WriteAllText(temp, text);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Builds one saved source for the reloader: written when it has no faults, else its faults.</summary>
    public static Authoring.SourceBuild BuildSource(string sourcePath, string contentDir)
    {
        if (ChapterOf(sourcePath) is not { } n)
            return new Authoring.SourceBuild(0, false, [$"{Path.GetFileName(sourcePath)}: not named chapter<N>.story, so it gives no chapter"]);
        StoryNames names;
        try { names = StoryNames.FromContent(contentDir); }
        catch (Story.ContentFault f) { return new Authoring.SourceBuild(n, false, [f.Message]); }
        var outcome = BuildOne(sourcePath, n, Path.Combine(contentDir, "chapters"), names);
        return new Authoring.SourceBuild(n, outcome.Written, outcome.Result.Errors);
    }

    /// <summary>The folders the chapters of <paramref name="contentDir"/> were built from (by their source maps), and the default one.</summary>
    public static List<string> SourceDirs(string contentDir)
    {
        var dirs = new List<string>();
        var chapters = Path.Combine(contentDir, "chapters");
        if (Directory.Exists(chapters))
            foreach (var mapFile in Directory.EnumerateFiles(chapters, "*.map.json").Order(StringComparer.Ordinal))
            {
                string? text;
                try { text = File.ReadAllText(mapFile); }
                catch (IOException) { continue; }
                if (Authoring.SourceMap.Parse(text) is { } map)
                    dirs.Add(Path.GetFullPath(Path.GetDirectoryName(Path.Combine(chapters, map.Source))!));
            }
        dirs.Add(DefaultSources(contentDir));
        return [.. dirs.Distinct(StringComparer.Ordinal).Where(Directory.Exists)];
    }

    /// <summary>The chapter number a source file name gives, or null when it is not `chapter&lt;N&gt;.story`.</summary>
    public static int? ChapterOf(string path)
    {
        var m = SourceName().Match(Path.GetFileName(path));
        return m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    [GeneratedRegex(@"^chapter([1-9][0-9]*)\.story$", RegexOptions.CultureInvariant)]
    private static partial Regex SourceName();
}
