using System.Diagnostics;
using System.Text.Json.Nodes;
using Talefold;
using Talefold.Cli;

/// <summary>
/// The random player's speed against the length of the chapter: 2,000 steps on a generated chapter of 100 lines
/// and on one of 100,000 lines, each in a copy of the content. Every relaunch and quit-then-relaunch starts the
/// game again, which must not cost the reading of the whole chapter each time: the steps per second should hold.
/// </summary>
internal static class FuzzSpeed
{
    private const int Steps = 2_000;
    private const int Seed = 1;

    public static void Run(string contentDir)
    {
        Console.WriteLine($"(8) fuzz speed: {Steps} steps, seed {Seed}, against chapter length");
        var results = new List<(int Lines, double Seconds)>();
        foreach (var lines in new[] { 100, 100_000 })
        {
            var dir = CopyWithChapter(contentDir, lines);
            try
            {
                var fuzzer = new Fuzzer(dir, Fuzzer.LoadTexts(FuzzCommand.BlnsPath));
                fuzzer.Run(Seed, 50); // warm up the JIT on this content
                var sw = Stopwatch.StartNew();
                var outcome = fuzzer.Run(Seed, Steps);
                var seconds = sw.Elapsed.TotalSeconds;
                GameApp.ResetStatics();
                results.Add((lines, seconds));
                Console.WriteLine($"    {lines,7:N0} lines: {outcome.Steps} steps in {seconds:0.00} s, {outcome.Steps / seconds:0} steps/s{(outcome.Problem != null ? $" (stopped: {outcome.Problem})" : "")}");
            }
            finally
            {
                try { Directory.Delete(dir, recursive: true); }
                catch (IOException) { }
            }
        }
        var ratio = (Steps / results[1].Seconds) / (Steps / results[0].Seconds);
        Console.WriteLine($"    steps per second, long against short: {ratio:0.00}x (1.00x holds its speed)");
        Console.WriteLine();
    }

    /// <summary>A copy of the content whose chapter 1 is <paramref name="count"/> lines of the shipped chapter's narration.</summary>
    private static string CopyWithChapter(string contentDir, int count)
    {
        var dir = Path.Combine(Path.GetTempPath(), "talefold-fuzz-bench-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(contentDir, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(contentDir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var chapters = Path.Combine(dir, "chapters");
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(chapters, "chapter1_new.json")))!.AsArray();
        // Plain narration only: no answers whose ids would point into the wrong place of a longer chapter.
        var plain = shipped.Where(l => (string?)l!["specialaction"] == "" && (string?)l["choicea"] == "" && (string?)l["text"] != "").ToList();
        var script = new JsonArray { shipped[0]!.DeepClone(), shipped[1]!.DeepClone() };
        for (var i = 0; script.Count < count - 1; i++) script.Add(plain[i % plain.Count]!.DeepClone());
        script.Add(shipped[^1]!.DeepClone());
        for (var i = 0; i < script.Count; i++) script[i]!["id"] = i + 1;
        File.WriteAllText(Path.Combine(chapters, "chapter1_new.json"), script.ToJsonString());
        // The old chapter's line maps do not describe this one.
        foreach (var stale in Directory.EnumerateFiles(chapters, "chapter1_new.*.json")) File.Delete(stale);
        return dir;
    }
}
