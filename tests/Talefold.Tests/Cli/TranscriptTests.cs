/*
 * Plays each `.play` script through the command line's playtest command in memory and checks the
 * JSON records it prints, one per line, against the `.expected` file beside it. The script is both
 * the command's input and, through its "#!" lines, the source of its options. Records are matched
 * by their order, so one record too many or too few shifts all that follow it.
 */
using System.Text.Json.Nodes;
using Talefold.Cli;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Cli;

/// <summary>
/// Stories' expected behaviour, kept as transcripts: each `.play` script is run by the playtest tool and
/// every record it prints is compared with the expected one, field by field, on the fields written there.
/// </summary>
public sealed class TranscriptTests
{
    private static string Folder => Path.Combine(TestPaths.RepoRoot, "tests", "Talefold.Tests", "Transcripts");

    public static TheoryData<string> Transcripts()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(Folder, "*.play").Order(StringComparer.Ordinal))
            data.Add(Path.GetFileNameWithoutExtension(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Transcripts))]
    public void Plays_as_its_transcript_says(string name)
    {
        var script = File.ReadAllText(Path.Combine(Folder, name + ".play"));
        var expectedPath = Path.Combine(Folder, name + ".expected");
        Assert.True(File.Exists(expectedPath), $"{name}.play has no {name}.expected beside it");
        // Blank lines are skipped, so they can group records; every other line must be a JSON
        // object.
        var expected = File.ReadAllLines(expectedPath).Where(l => l.Trim().Length > 0).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();

        var output = new StringWriter();
        var error = new StringWriter();
        Program.Run(["playtest", .. Options(script)], new StringReader(script), output, error);
        var actual = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();

        // Comparing the shared length first makes a failure name the first record and field that
        // differ, which says more than the bare count checked afterwards.
        for (var i = 0; i < Math.Min(expected.Count, actual.Count); i++)
            foreach (var (key, want) in expected[i])
            {
                // A missing field reads as null, so an expected null accepts a field that is
                // absent as well as one printed as null. Fields that only the actual record has
                // are not looked at.
                var got = actual[i][key];
                Assert.True(JsonNode.DeepEquals(want, got),
                    $"{name}.expected record {i + 1} ({expected[i]["cmd"]}), \"{key}\": expected {want?.ToJsonString() ?? "null"}, got {got?.ToJsonString() ?? "null"}");
            }
        // The tool's error text is added because a run that stopped early shows up here as missing
        // records.
        Assert.True(expected.Count == actual.Count, $"{name}: {expected.Count} records expected, {actual.Count} printed\n{error}");
    }

    // "#!" lines give playtest options; a --content folder is taken beside the transcripts, else the shipped content.
    private static List<string> Options(string script)
    {
        // Options may be spread over several "#!" lines and are joined in order. Trimming the
        // pieces also drops the carriage return of a Windows line ending. Since the split is at
        // spaces, no option can contain one.
        var options = new List<string>();
        foreach (var line in script.Split('\n'))
            if (line.StartsWith("#!", StringComparison.Ordinal))
                options.AddRange(line[2..].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        var content = options.IndexOf("--content");
        // "#! --content demo" becomes --content followed by the demo folder inside the transcripts
        // folder.
        if (content >= 0 && content + 1 < options.Count) options[content + 1] = Path.Combine(Folder, options[content + 1]);
        else options.AddRange(["--content", Path.Combine(TestPaths.RepoRoot, "content")]);
        return options;
    }
}
