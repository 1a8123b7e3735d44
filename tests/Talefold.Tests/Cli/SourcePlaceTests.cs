/*
 * Checks where the command-line tools say a fault is: at the `.story` line when a valid source map
 * exists, otherwise at the script file. Tests write source or script files into a temporary
 * content folder, run build, lint, check, graph, playtest or fuzz through Program.Run, and compare
 * exit codes and messages. In these tests content faults end with 1 and missing files with 2. Two
 * of them start from a built chapter with a jump planted in it, so the source map exists before
 * the fault does.
 */
using Talefold.Cli;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Cli;

/// <summary>What an author reads from the tools names the `.story` line; where no source exists, the file.</summary>
public sealed class SourcePlaceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, and Dispose
    /// clears it up afterwards.
    /// </summary>
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Keeps the two streams apart, because the tests also check which one a message goes to.
    /// Standard input is empty.
    /// </summary>
    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = Program.Run(args, TextReader.Null, output, error);
        return (code, output.ToString(), error.ToString());
    }

    private string Script => Path.Combine(_content.Dir, "chapters", "chapter1_new.json");

    // Builds a three-line chapter from source, then plants a jump beyond the script on source line 4's line, as a hand edit would.
    private void BuildWithPlantedJump()
    {
        var source = Path.Combine(_content.Dir, "story", "chapter1.story");
        Directory.CreateDirectory(Path.GetDirectoryName(source)!);
        File.WriteAllText(source, "# a comment, so source lines and script lines differ\nNarrator: one {bg=cafe}\n\nNarrator: two\n@complete\n");
        Assert.Equal(0, Run("build", "--content", _content.Dir, source).Code);
        var text = File.ReadAllText(Script);
        // Searches from the text "two" onwards, so it is that line's empty jump that is replaced
        // and not an earlier one. If either piece is missing, an index of -1 makes the test throw.
        var at = text.IndexOf("\"nextid\":\"\"", text.IndexOf("\"two\"", StringComparison.Ordinal), StringComparison.Ordinal);
        // The script has four lines, so a jump to 40 leads nowhere.
        File.WriteAllText(Script, text[..at] + "\"nextid\":40" + text[(at + "\"nextid\":\"\"".Length)..]);
    }

    [Fact]
    public void Lint_check_and_graph_name_the_source_line_of_a_planted_fault()
    {
        BuildWithPlantedJump();
        var (code, output, _) = Run("lint", "--content", _content.Dir);
        Assert.Equal(1, code);
        Assert.Contains("chapter1.story:4: nextid: leads to line 40", output, StringComparison.Ordinal);

        (code, output, _) = Run("check", "--content", _content.Dir);
        Assert.Equal(1, code);
        Assert.Contains("chapter1.story:4: nextid: leads to line 40", output, StringComparison.Ordinal);
        (_, output, _) = Run("check", "--content", _content.Dir, "--json");
        Assert.Contains("\"source\": \"chapter1.story:4\"", output, StringComparison.Ordinal);

        (code, output, _) = Run("graph", "1", "--content", _content.Dir);
        // Graph draws the chapter in spite of the bad jump, so its exit code is 0 where lint and
        // check give 1.
        Assert.Equal(0, code);
        Assert.Contains("label=\"chapter1.story:2: camera", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_source_map_findings_keep_the_file_and_line_index_and_a_stale_map_is_not_believed()
    {
        BuildWithPlantedJump();
        // A line added by hand: the map no longer fits the script, so its lines would be wrong.
        var text = File.ReadAllText(Script).TrimEnd();
        // Picks out the last object's line: from after the last newline followed by a brace, up to
        // the newline before the closing bracket.
        var last = text[(text.LastIndexOf("\n{", StringComparison.Ordinal) + 1)..text.LastIndexOf('\n')];
        // Cuts off the newline and bracket, adds a copy of the last line with ID 5, and closes the
        // array again. The script now has five lines while the map was made for four.
        File.WriteAllText(Script, text[..^2] + ",\n" + last.Replace("\"id\":4", "\"id\":5", StringComparison.Ordinal) + "\n]\n");
        var (_, output, _) = Run("lint", "--content", _content.Dir);
        // The place falls back to the script file and the position counted from zero, so "two" is
        // 2.
        Assert.Contains("chapters/chapter1_new.json: 2: nextid: leads to line 40", output, StringComparison.Ordinal);
        Assert.DoesNotContain(".story", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// In the first case column 12 is the brace after the stray comma. In the second the "x" is the
    /// 18th character, though the accented letter takes two bytes in UTF-8, so counting bytes would
    /// give 19. In the third the text ends early, and the place is one past its last character.
    /// </summary>
    [Theory]
    [InlineData("[\n  {\"id\": 1,}\n]", "chapters/chapter1_new.json:2:12:")]
    [InlineData("[{\"text\": \"caf\u00e9\" x}]", "chapters/chapter1_new.json:1:18:")]
    [InlineData("[", "chapters/chapter1_new.json:1:2:")]
    public void A_syntax_fault_is_placed_at_its_1_based_line_and_column_in_characters(string json, string place)
    {
        _content.Chapter(1, json);
        var (code, output, _) = Run("lint", "--content", _content.Dir);
        Assert.Equal(1, code);
        Assert.Contains(place + " -: not valid JSON at line", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Fuzz_refuses_content_that_lint_faults_and_says_which()
    {
        _content.Chapter(1, "[ not json");
        // The seed and step count are valid, so the broken chapter is what stops the run.
        var (code, output, err) = Run("fuzz", "--content", _content.Dir, "--seed", "1", "--steps", "50");
        Assert.Equal(1, code);
        Assert.DoesNotContain("no failure", output, StringComparison.Ordinal);
        Assert.Contains("fuzz: not run: lint finds 1 content fault(s)", err, StringComparison.Ordinal);
        Assert.Contains("chapters/chapter1_new.json:1:", err, StringComparison.Ordinal);
    }

    /// <summary>
    /// In each case one named path does not exist. The build cases cover a missing folder as well
    /// as a missing file.
    /// </summary>
    [Theory]
    [InlineData("graph 1 --content {dir} --coverage {dir}/run.jsonl", "no playtest records")]
    [InlineData("playtest --content {dir} {dir}/missing.txt", "no script file")]
    [InlineData("build --content {dir} {dir}/story", "no source file or folder")]
    [InlineData("build --content {dir} {dir}/notes.story", "no source file or folder")]
    public void A_missing_file_is_one_clear_line_with_exit_2(string line, string message)
    {
        // A sound chapter is written first, so the missing path is the one thing left to complain
        // about.
        _content.Chapter(1, Lines.Script(Lines.Camera(), Lines.Line(speaker: "A", text: "x"), Lines.Line(special: "complete")));
        // The folder is filled in before the line is split at spaces, so its path must not contain
        // one.
        var (code, _, err) = Run(line.Replace("{dir}", _content.Dir, StringComparison.Ordinal).Split(' '));
        Assert.Equal(2, code);
        Assert.Contains(message, err, StringComparison.Ordinal);
        // Lines of a .NET stack trace begin this way, so this shows that the error was reported
        // and not thrown out to the user.
        Assert.DoesNotContain("   at ", err, StringComparison.Ordinal);
    }

    [Fact]
    public void Build_reports_source_faults_as_file_line_message_and_leaves_the_script_as_it_was()
    {
        var source = Path.Combine(_content.Dir, "chapter1.story");
        File.WriteAllText(source, "Narrator: one {bg=cafe}\n@complete\n");
        Assert.Equal(0, Run("build", "--content", _content.Dir, source).Code);
        // The bytes of a good build are kept, so the failed build below can be shown to have left
        // the file alone.
        var before = File.ReadAllBytes(Script);
        File.WriteAllText(source, "Narrator: one {bg=cafe}\nNarrator: two {next=nowhere}\n@complete\n");
        var (code, output, err) = Run("build", "--content", _content.Dir, source);
        Assert.Equal(1, code);
        Assert.Contains("chapter1.story:2: unknown label 'nowhere'", err, StringComparison.Ordinal);
        Assert.Contains("chapter 1: 1 error(s), not written", output, StringComparison.Ordinal);
        // Compares bytes and not text, so a change of line endings or encoding would show as well.
        Assert.Equal(before, File.ReadAllBytes(Script));
    }
}
