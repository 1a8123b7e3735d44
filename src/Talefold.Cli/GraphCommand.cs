using System.Globalization;
using System.Text;
using System.Text.Json;
using Talefold.Story;

namespace Talefold.Cli;

public static class GraphCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        int? chapter = null;
        string? outFile = null, content = null;
        var coverage = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out": outFile = i + 1 < args.Length ? args[++i] : throw new UsageException("--out needs a file"); break;
                case "--content": content = i + 1 < args.Length ? args[++i] : throw new UsageException("--content needs a folder"); break;
                // Takes every argument up to the next one starting with "--", so the chapter
                // number must not follow directly: "--coverage run.txt 3" reads 3 as a second
                // file, while "3 --coverage run.txt" works.
                case "--coverage":
                    while (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) coverage.Add(args[++i]);
                    break;
                default:
                    // Only the first number is the chapter; in "3 4" the 4 is refused as
                    // unexpected.
                    if (chapter == null && int.TryParse(args[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) chapter = n;
                    else throw new UsageException($"graph: unexpected {args[i]}");
                    break;
            }
        }
        if (chapter is not { } ch) throw new UsageException("graph needs a chapter number");
        var story = new StoryContent(ContentFolder.Resolve(content));
        var (lines, fault) = story.Chapter(ch);
        if (lines == null)
        {
            error.WriteLine(fault!.Message);
            return 1;
        }
        var graph = new BranchGraph(lines, story.Map(ch));
        HashSet<int>? nodes = null;
        HashSet<(int, int)>? links = null;
        if (coverage.Count > 0)
        {
            foreach (var f in coverage)
                if (!File.Exists(f)) throw new UsageException($"graph: no playtest records \"{f}\" (write them first: talefold playtest SCRIPT > {f})");
            (nodes, links) = graph.Coverage(ch, coverage.SelectMany(File.ReadLines));
        }
        // The chapter's title from the manifest heads the picture; lint reports a manifest that cannot be read.
        string? title = null;
        try { title = Talefold.Authoring.Build.StoryNames.FromContent(story.Dir).ChapterTitles.GetValueOrDefault(ch); }
        catch (Story.ContentFault) { }
        var dot = graph.ToDot($"chapter{ch}", nodes, links, title != null ? $"Chapter {ch}: {title}" : null);
        if (outFile == null)
        {
            output.Write(dot);
            return 0;
        }
        // "--out x.svg" names the picture: the DOT text goes beside it, so dot never reads the file it writes.
        if (Path.GetExtension(outFile).Equals(".svg", StringComparison.OrdinalIgnoreCase)) outFile = Path.ChangeExtension(outFile, ".dot");
        File.WriteAllText(outFile, dot);
        var svg = Path.ChangeExtension(outFile, ".svg");
        if (TryDot(outFile, svg, error)) error.WriteLine($"wrote {outFile} and {svg}");
        else error.WriteLine($"wrote {outFile}; for SVG install Graphviz (apt-get install graphviz)");
        return 0;
    }

    /// <summary>
    /// False means no SVG, either because dot could not be started or because it exited with an
    /// error. Run still returns 0 then, since the DOT file is already written.
    /// </summary>
    private static bool TryDot(string dotFile, string svg, TextWriter error)
    {
        try
        {
            using var p = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("dot", ["-Tsvg", "-o", svg, dotFile])
            {
                UseShellExecute = false, RedirectStandardError = true,
            });
            if (p == null) return false;
            // Read to the end before waiting: if dot filled the error pipe while nobody read it,
            // both processes would wait forever.
            var err = p.StandardError.ReadToEnd();
            p.WaitForExit();
            if (p.ExitCode != 0) error.WriteLine(err);
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
