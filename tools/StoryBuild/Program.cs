/*
 * Compiles a folder of chapter sources to JSON, one chapter at a time. Each file goes through
 * StoryCompiler.Compile, and a result without errors goes on to ToJson and is written out. A
 * chapter with errors does not stop the ones after it, but it turns the final exit code to 1;
 * wrong arguments or a missing source folder give 2.
 */
using System.Text.RegularExpressions;
using Talefold.StoryBuild;

// Usage: StoryBuild <story folder> <chapter folder>
// Reads every chapter<N>.story and writes chapter<N>_new.json; exits with 1 when any source has errors
// (chapters with errors are not written).
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: StoryBuild <story folder> <chapter folder>");
    return 2;
}

var sourceDir = args[0];
var outDir = args[1];
if (!Directory.Exists(sourceDir))
{
    Console.Error.WriteLine($"no folder {sourceDir}");
    return 2;
}
Directory.CreateDirectory(outDir);

// The file search also lets through names such as chapter01.story or chapter_old.story, which this
// pattern drops. Sorting by the parsed number puts chapter 10 after chapter 2.
var chapterName = new Regex(@"^chapter([1-9][0-9]*)\.story$", RegexOptions.CultureInvariant);
var sources = Directory.GetFiles(sourceDir, "chapter*.story")
    .Select(path => (Path: path, Match: chapterName.Match(Path.GetFileName(path))))
    .Where(s => s.Match.Success)
    .OrderBy(s => int.Parse(s.Match.Groups[1].Value))
    .ToList();

if (sources.Count == 0)
{
    Console.Error.WriteLine($"no chapter<N>.story files in {sourceDir}");
    return 1;
}

var failed = false;
foreach (var (path, match) in sources)
{
    var number = match.Groups[1].Value;
    var result = StoryCompiler.Compile(path, File.ReadAllLines(path));
    if (result.Errors.Count > 0)
    {
        failed = true;
        foreach (var e in result.Errors)
            Console.Error.WriteLine(e);
        Console.WriteLine($"chapter {number}: {result.Errors.Count} error(s), not written");
        continue;
    }
    var outPath = Path.Combine(outDir, $"chapter{number}_new.json");
    File.WriteAllText(outPath, StoryCompiler.ToJson(result));
    Console.WriteLine($"chapter {number}: {result.ScriptLength} lines, {result.AnswerLines} answer lines, " +
                      $"{result.PricedAnswers} priced answers -> {outPath}");
}
return failed ? 1 : 0;
