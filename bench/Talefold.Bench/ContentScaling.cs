using System.Diagnostics;
using System.Text;
using Talefold.Platform.Skeletal;

/// <summary>
/// Content the authors did not mean: a skeleton of many bones and a text of megabytes, read at doubling sizes.
/// Every tool and the game must stay linear in the size of what they read, so each doubling should about double
/// the time, where a quadratic path about quadruples it. Small timings jump with caches, so the verdict compares
/// the largest size with the smallest: linear when eight times the size costs less than sixteen times the time (a
/// quadratic path costs sixty-four). The bench exits non-zero otherwise.
/// </summary>
internal static class ContentScaling
{
    public static bool Run() => Skeletons() & Texts();

    private static bool Skeletons()
    {
        Console.WriteLine("(7) content size: skeleton read and first pose, time against bones");
        return Scales([25_000, 50_000, 100_000, 200_000], "bones", bones =>
        {
            var json = Skeleton(bones);
            SkeletonData.Parse(json); // warm up
            return () =>
            {
                var data = SkeletonData.Parse(json);
                _ = new Skeleton(data);
            };
        });
    }

    // A chapter whose one spoken line is megabytes long: read as the game reads a chapter.
    private static bool Texts()
    {
        Console.WriteLine("(8) content size: chapter read, time against the length of one text");
        return Scales([10, 20, 40, 80], "MB text", mb =>
        {
            var words = new StringBuilder(mb * 1_000_000);
            while (words.Length < mb * 1_000_000) words.Append("lorem ipsum dolor sit amet ");
            var script = $$"""[{"id":1,"background":"","sound":"","specialaction":"camera","charid":"","position":"","distance":"","expressions":"","camerawork":"","speakername":"","text":"","choicea":"","choicegerma":"","choiceaid":"","choiceb":"","choicegermb":"","choicebid":"","nextid":""},{"id":2,"background":"","sound":"","specialaction":"","charid":"","position":"","distance":"","expressions":"","camerawork":"","speakername":"A","text":"{{words}}","choicea":"","choicegerma":"","choiceaid":"","choiceb":"","choicegermb":"","choicebid":"","nextid":""}]""";
            return () =>
            {
                var (_, lines) = Talefold.Story.StoryReader.ReadScript(script, "bench");
                if (lines[1].speakText.Length != words.Length) throw new InvalidOperationException("the text was not read whole");
            };
        });
    }

    /// <summary>
    /// Times the work <paramref name="prepare"/> gives for each size (best of five, each after a full collection, so
    /// large-object garbage of one read is not paid by the next), prints a row per size and the verdict.
    /// </summary>
    private static bool Scales(int[] sizes, string unit, Func<int, Action> prepare)
    {
        double previous = 0, first = 0;
        foreach (var size in sizes)
        {
            var work = prepare(size);
            var best = double.MaxValue;
            for (var run = 0; run < 5; run++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                var sw = Stopwatch.GetTimestamp();
                work();
                best = Math.Min(best, Stopwatch.GetElapsedTime(sw).TotalMilliseconds);
            }
            var ratio = previous > 0 ? best / previous : 0;
            Console.WriteLine(previous > 0
                ? $"    {size,7:N0} {unit}: {best,8:0.0} ms (x{ratio:0.00} for twice the size)"
                : $"    {size,7:N0} {unit}: {best,8:0.0} ms");
            first = first == 0 ? best : first;
            previous = best;
        }
        var ok = previous / first < 16;
        Console.WriteLine($"    eight times the size: x{previous / first:0.0} the time; linear: {(ok ? "yes" : "NO")}");
        Console.WriteLine();
        return ok;
    }

    // Half the bones hang in one long chain, half straight off the root; three slots and one animation
    // name bones near the end, so every lookup goes the whole way.
    private static string Skeleton(int bones)
    {
        var sb = new StringBuilder();
        sb.Append("""{"skeleton":{"atlas":"a.png","atlasWidth":64,"atlasHeight":64},"bones":[{"name":"root"}""");
        for (var i = 1; i < bones; i++)
        {
            var parent = i % 2 == 0 && i > 2 ? $"b{i - 2}" : "root";
            sb.Append($$""",{"name":"b{{i}}","parent":"{{parent}}","x":1,"rotation":0.5}""");
        }
        sb.Append("""],"attachments":[{"name":"r","x":0,"y":0,"width":8,"height":8}],"slots":[""");
        for (var s = 0; s < 3; s++) sb.Append(s > 0 ? "," : "").Append($$"""{"name":"s{{s}}","bone":"b{{bones - 1 - s}}","attachment":"r"}""");
        sb.Append($$"""],"animations":[{"name":"idle","bones":[{"bone":"b{{bones - 1}}","rotate":[{"time":0},{"time":1,"angle":10}]}]}]}""");
        return sb.ToString();
    }
}
