/*
 * Runs seeded random play against a content folder and reports the outcome by exit code: 0 when
 * every step passes, 1 on lint errors or a failure. Arguments are parsed first, then the content
 * is linted, and only content without errors reaches the fuzzer. A failing script is shrunk and
 * printed for replay; bad usage throws UsageException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Platform.Preferences;
using Talefold.Story;

namespace Talefold.Cli;

public static class FuzzCommand
{
    public const string BlnsPath = "/work/shared/testdata/naughty-strings/blns.json";

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        string? dir = null;
        int? seed = null, steps = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Advances i past the value, so in "--seed 7" the 7 is not then read as the folder.
            int Number() => i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 0
                ? v : throw new UsageException($"{args[i - 1]} needs a whole number");
            switch (args[i])
            {
                case "--seed": seed = Number(); break;
                case "--steps": steps = Number(); break;
                default:
                    if (args[i].StartsWith('-') || dir != null) throw new UsageException($"fuzz: unexpected {args[i]}");
                    dir = args[i];
                    break;
            }
        }
        if (seed is not { } s || steps is not { } n) throw new UsageException("fuzz needs --seed S and --steps N");
        var content = ContentFolder.Resolve(dir);
        // Random play on faulty content would only find the fault lint already names, and call it luck.
        var story = new StoryContent(content);
        // Warnings do not block the run.
        var faults = Linter.LintAll(story).Where(f => f.Severity == Severity.Error).Select(story.Locate).ToList();
        if (faults.Count > 0)
        {
            error.WriteLine($"fuzz: not run: lint finds {faults.Count} content fault(s); mend them first:");
            foreach (var f in faults) error.WriteLine(f.WithKey());
            return 1;
        }
        // A missing or malformed list yields no texts, and Fuzzer uses its built-in ones; a seed
        // repeats its name inputs only with the same list.
        var fuzzer = new Fuzzer(content, Fuzzer.LoadTexts(BlnsPath));
        var outcome = fuzzer.Run(s, n);
        if (outcome.Problem == null)
        {
            output.WriteLine($"fuzz: seed {s}, {n} steps, no failure");
            return 0;
        }
        var shortest = fuzzer.Shrink(outcome.Script);
        // Steps counts random commands only; probe inputs also join the script, so its length can
        // differ.
        output.WriteLine($"fuzz: seed {s} failed at step {outcome.Steps}: {outcome.Problem}");
        output.WriteLine($"fuzz: replay with: talefold playtest --content {content} --today {Fuzzer.Today:yyyy-MM-dd} SCRIPT, where SCRIPT holds these {shortest.Count} lines:");
        foreach (var cmd in shortest) output.WriteLine(cmd);
        return 1;
    }
}
