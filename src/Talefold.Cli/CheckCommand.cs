/*
 * Runs one Checker over the chosen chapters and reports what it finds as JSON or as text. Findings
 * are passed through Locate before either form is written, so both show the same places. A fault
 * in the cast file is kept apart from the chapter reports but counts as an error, and only errors,
 * not warnings, make the exit code 1.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Talefold.Cli;

public static class CheckCommand
{
    /// <summary>Plays every branch of every chapter in <paramref name="dir"/> (or only chapter <paramref name="only"/>); 1 when errors were found.</summary>
    public static int Run(string? dir, int? only, bool json, TextWriter output, TextWriter error)
    {
        var content = new StoryContent(ContentFolder.Resolve(dir));
        var chapters = only is { } c ? [c] : ContentFolder.Chapters(content.Dir);
        var clock = Stopwatch.StartNew();
        var checker = new Checker(content);
        // The list must be made here: a lazy query would play the chapters again at each later
        // pass and lose the findings replaced below. Sharing one checker also keeps its fonts and
        // measured speaker box between chapters.
        var reports = chapters.Select(checker.CheckChapter).ToList();
        foreach (var r in reports)
            for (var i = 0; i < r.Findings.Count; i++) r.Findings[i] = content.Locate(r.Findings[i]);
        // The fault belongs to no chapter, so it is counted once however many chapters are
        // checked.
        var castFault = content.CastFault != null ? new Finding(StoryContent.CastFile, -1, "", content.CastFault.Problem) : null;
        var errors = reports.Sum(r => r.Errors) + (castFault != null ? 1 : 0);
        // The shared options are copied so that indenting applies to this output alone.
        if (json) output.WriteLine(Json(reports, castFault, clock.Elapsed.TotalSeconds).ToJsonString(new System.Text.Json.JsonSerializerOptions(Snapshot.Json) { WriteIndented = true }));
        else
        {
            if (castFault != null) output.WriteLine(castFault);
            foreach (var r in reports)
            {
                foreach (var f in r.Findings) output.WriteLine(f);
                // Figures stay null when CheckChapter returns before playing, for example for a
                // chapter with fewer than two lines or no "camera" line.
                if (r.Figures is { } g)
                    output.WriteLine(FormattableString.Invariant(
                        $"{r.File}: {g.Lines} lines, {g.Branches} answers at {g.AnswerLines} answer lines, {g.Paths} ways through; shortest {g.ShortestLines} lines ({g.ShortestSeconds:0.0} s typing), longest {g.LongestLines} lines ({g.LongestSeconds:0.0} s typing); the dearest way costs {g.MostHearts} hearts"));
            }
            // Whatever is not an error counts as a warning: 5 findings with 2 errors give 3.
            var warnings = reports.Sum(r => r.Findings.Count - r.Errors);
            error.WriteLine(FormattableString.Invariant($"{reports.Count} chapters: {errors} errors, {warnings} warnings ({clock.Elapsed.TotalSeconds:0.00} s)"));
        }
        return errors > 0 ? 1 : 0;
    }

    private static JsonObject Json(List<Checker.Report> reports, Finding? castFault, double seconds)
    {
        static JsonObject F(Finding f) => new() { ["file"] = f.File, ["line"] = f.Line, ["source"] = f.Place, ["key"] = f.Key, ["message"] = f.Message };
        var list = new JsonArray();
        foreach (var r in reports)
        {
            var figures = r.Figures is { } g ? System.Text.Json.JsonSerializer.SerializeToNode(g, Snapshot.Json) : null;
            list.Add(new JsonObject
            {
                ["chapter"] = r.Chapter,
                ["file"] = r.File,
                ["errors"] = new JsonArray(r.Findings.Where(f => f.Severity == Severity.Error).Select(f => (JsonNode)F(f)).ToArray()),
                ["warnings"] = new JsonArray(r.Findings.Where(f => f.Severity == Severity.Warning).Select(f => (JsonNode)F(f)).ToArray()),
                ["figures"] = figures,
            });
        }
        // The total includes the cast fault, so it can be one more than the chapters' errors added
        // up.
        return new JsonObject
        {
            ["chapters"] = list,
            ["cast"] = castFault != null ? F(castFault) : null,
            ["errors"] = reports.Sum(r => r.Errors) + (castFault != null ? 1 : 0),
            ["warnings"] = reports.Sum(r => r.Findings.Count - r.Errors),
            ["seconds"] = Math.Round(seconds, 2),
        };
    }
}
