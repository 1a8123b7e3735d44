/*
 * Calls the program's Run method in process, with string writers for its output and errors, and
 * checks the exit code and the words printed. Two fixtures made for each test, one sound and one
 * with a jump out of its script, separate exit 0 from exit 1, which means faults in the content.
 * Exit 2 is for a command line or a file that cannot be used. The last test holds the playtest
 * help against the script runner's own command table.
 */
using Talefold.Cli;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

/// <summary>How `talefold` reads its command lines and what it answers: the exit codes and messages authors and scripts see.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly FixtureContent _good = new FixtureContent().Chapter(1, Script(Camera(), Line(speaker: "A", text: "x"), Line(special: "complete")));
    // A jump to line 9 of a three-line script: lint, check and fuzz all find it.
    private readonly FixtureContent _faulty = new FixtureContent().Chapter(1, Script(Camera(), Line(speaker: "A", text: "x", nextId: 9), Line(special: "complete")));

    public void Dispose()
    {
        _good.Dispose();
        _faulty.Dispose();
    }

    /// <summary>
    /// Standard input is an empty reader, so a command that reads it meets the end at once rather
    /// than waiting for a terminal.
    /// </summary>
    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = Program.Run(args, TextReader.Null, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Every_author_command_reads_the_folder_named_by_content_and_says_faults_with_exit_1()
    {
        foreach (var command in new[] { new[] { "lint" }, ["check"], ["fuzz", "--seed", "3", "--steps", "300"] })
        {
            // The sound content must give 0 with the same arguments, or exit 1 below could come
            // from the arguments and not from the fault.
            Assert.Equal(0, Run([.. command, "--content", _good.Dir]).Code);
            var (code, _, err) = Run([.. command, "--content", _faulty.Dir]);
            Assert.True(code == 1, $"{command[0]} on faulty content: exit {code}\n{err}");
        }
        // The folder as a bare word, as earlier versions took it, still works.
        Assert.Equal(1, Run("lint", _faulty.Dir).Code);
    }

    /// <summary>
    /// Attribute values must be constants, so the folders appear as {good} and {missing} and are
    /// filled in by the test.
    /// </summary>
    [Theory]
    [InlineData("lint --bogus", "--bogus")]
    [InlineData("check --content {good} --chapter x", "x")]
    [InlineData("fuzz --content {good} --seed 1", "--steps")]
    [InlineData("graph --content {good}", "graph")]
    [InlineData("frobnicate", "frobnicate")]
    [InlineData("", "command")]
    [InlineData("lint --content {missing}", "no content folder")]
    [InlineData("playtest --content {good} {missing}/script.txt", "script.txt")]
    public void A_usage_fault_or_an_unreadable_file_exits_2_naming_it_without_a_stack_trace(string line, string named)
    {
        var missing = Path.Combine(Path.GetTempPath(), "talefold-none-" + Guid.NewGuid().ToString("N"));
        // The paths go in before the split at spaces, so they must hold no space themselves. The
        // empty line becomes an empty argument list, which tests a call with no command.
        var args = line.Replace("{good}", _good.Dir, StringComparison.Ordinal).Replace("{missing}", missing, StringComparison.Ordinal)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (code, _, err) = Run(args);
        Assert.Equal(2, code);
        Assert.Contains(named, err, StringComparison.Ordinal);
        // This is how the frames of a .NET stack trace begin.
        Assert.DoesNotContain("   at ", err, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_and_version_answer_and_exit_0()
    {
        var (code, output, _) = Run("--version");
        Assert.Equal(0, code);
        Assert.Equal(Talefold.Platform.Device.AppVersion.Text, output.Trim());

        (code, output, _) = Run("lint", "--help");
        Assert.Equal(0, code);
        Assert.Contains("--content", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Playtest_help_lists_every_script_command_and_each_listed_word_is_one_the_runner_takes()
    {
        var (code, output, _) = Run("playtest", "--help");
        Assert.Equal(0, code);
        foreach (var (usage, _) in PlaytestCommand.ScriptCommands) Assert.Contains(usage, output, StringComparison.Ordinal);
        foreach (var (field, _) in PlaytestCommand.RecordFields) Assert.Contains(field, output, StringComparison.Ordinal);

        // A usage may join alternatives with " / ", and the command is the first word of each: "a
        // 1 / b" would give "a" and "b".
        var words = PlaytestCommand.ScriptCommands.SelectMany(c => c.Usage.Split(" / ")).Select(u => u.Split(' ')[0]);
        var script = Path.Combine(_good.Dir, "every.txt");
        File.WriteAllLines(script, words);
        var records = new StringWriter();
        Program.Run(["playtest", "--content", _good.Dir, script], TextReader.Null, records, new StringWriter());
        // The words are run without their arguments, so other complaints are to be expected and
        // the exit code is not looked at; only a word the runner does not know fails the test.
        Assert.DoesNotContain("unknown command", records.ToString(), StringComparison.Ordinal);
    }
}
