/*
 * Checks a story folder without playing it, printing each of the Linter's findings to output with
 * its place. The result is 1 if at least one finding is an error, otherwise 0.
 */
using Talefold.Story;

namespace Talefold.Cli;

public static class LintCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        string? dir = null;
        foreach (var a in args)
        {
            if (a.StartsWith('-')) throw new UsageException($"lint: unknown option {a}");
            if (dir != null) throw new UsageException("lint takes one folder");
            dir = a;
        }
        // With no folder argument, dir is still null here and ContentFolder.Resolve picks the
        // folder.
        var content = new StoryContent(ContentFolder.Resolve(dir));
        if (!content.HasAssets)
            error.WriteLine("note: no Assets folder yet; pictures, sounds and expressions are not checked");
        var found = Linter.LintAll(content);
        foreach (var f in found) output.WriteLine(content.Locate(f).WithKey());
        // Warnings are worth a look but break nothing.
        return found.Exists(f => f.Severity == Severity.Error) ? 1 : 0;
    }
}
