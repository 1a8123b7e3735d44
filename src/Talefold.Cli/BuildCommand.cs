/*
 * Compiles chapter sources one at a time through StoryBuilder and sums the results up in one exit
 * code. SourceFiles settles the whole list first, so a bad path or a repeated chapter number
 * throws before the chapters folder is created or a chapter is built. Run then sends faults and
 * warnings to the error writer and one result line per chapter to the output.
 */
using System.Globalization;
using Talefold.Authoring.Build;

namespace Talefold.Cli;

/// <summary>
/// `talefold build`: compiles chapter sources (`chapter&lt;N&gt;.story`) into the chapter scripts under the
/// content folder, each with its source map beside it. A chapter whose source has faults is not written:
/// the script already there stays as it was.
/// </summary>
public static class BuildCommand
{
    public static int Run(string? contentDir, IReadOnlyList<string> sources, TextWriter output, TextWriter error)
    {
        var content = ContentFolder.Resolve(contentDir);
        var files = SourceFiles(sources.Count > 0 ? sources : [StoryBuilder.DefaultSources(content)]);
        StoryNames names;
        try { names = StoryNames.FromContent(content); }
        catch (Story.ContentFault f)
        {
            // Without the names no source can be judged, so a content fault ends the command here,
            // before any chapter is touched.
            error.WriteLine(f.Message);
            return Program.FaultsFound;
        }
        if (!names.ChecksMedia)
            error.WriteLine("note: no art or Assets folder yet; picture and sound names are not checked");
        var chapters = Path.Combine(content, "chapters");
        Directory.CreateDirectory(chapters);
        var failed = false;
        foreach (var (path, number) in files)
        {
            var outcome = StoryBuilder.BuildOne(path, number, chapters, names);
            // Warnings are printed beside errors but do not fail the build; only the error count
            // below decides that.
            foreach (var e in outcome.Result.Errors.Concat(outcome.Result.Warnings)) error.WriteLine(e);
            if (outcome.Result.Errors.Count > 0)
            {
                // One bad chapter does not stop the others: with faults in chapter 2 of 1 to 3,
                // chapter 3 is still built and the run returns FaultsFound.
                failed = true;
                output.WriteLine($"chapter {number}: {outcome.Result.Errors.Count} error(s), not written");
                continue;
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"chapter {number}: {outcome.Result.ScriptLength} lines, {outcome.Result.AnswerLines} answer lines, {outcome.Result.PricedAnswers} priced answers -> {outcome.ScriptPath}"));
        }
        return failed ? Program.FaultsFound : Program.Done;
    }

    /// <summary>
    /// A folder passes over .story files that give no chapter number, while a file named directly
    /// must give one or the command stops.
    /// </summary>
    private static List<(string Path, int Number)> SourceFiles(IEnumerable<string> sources)
    {
        var files = new List<(string, int)>();
        foreach (var s in sources)
        {
            if (Directory.Exists(s))
            {
                var found = Directory.GetFiles(s, "*.story")
                    .Select(p => (Path: p, Number: StoryBuilder.ChapterOf(p)))
                    .Where(p => p.Number != null)
                    .Select(p => (p.Path, p.Number!.Value))
                    .ToList();
                if (found.Count == 0) throw new UsageException($"build: no chapter<N>.story files in \"{s}\"");
                files.AddRange(found);
            }
            else if (File.Exists(s))
            {
                var n = StoryBuilder.ChapterOf(s) ?? throw new UsageException($"build: \"{s}\" is not named chapter<N>.story, so it gives no chapter number");
                files.Add((s, n));
            }
            else
            {
                throw new UsageException($"build: no source file or folder \"{s}\"");
            }
        }
        // Nothing merges repeated paths, so naming a folder and also a chapter file inside it ends
        // here too.
        var twice = files.GroupBy(f => f.Item2).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new UsageException($"build: two sources for chapter {twice.Key}: {string.Join(" and ", twice.Select(f => f.Item1))}");
        // Sorted by number, so chapter 10 follows chapter 2, which sorting by name would reverse.
        return [.. files.OrderBy(f => f.Item2)];
    }

}
