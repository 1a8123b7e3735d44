/*
 * Turns a command line into one run of a tool and an exit code. Commands builds the tree of
 * subcommands, whose actions capture the reader and writers given to Run; Run parses the words,
 * stops at parse errors, and otherwise invokes the chosen action and returns its code. Actions
 * report usage and file faults by throwing, and Run's catch blocks turn these into one message and
 * code 2. Some commands take typed values, while lint, graph and fuzz get a list of words rebuilt
 * from the parsed ones.
 */
using System.CommandLine;
using System.Globalization;

namespace Talefold.Cli;

/// <summary>
/// `talefold`: tools for story authors, headless, on the real game. Every command reads the content folder
/// named by --content (without it, ./content or the nearest "content" above). Exit codes: 0 done, 1 faults
/// found (lint, check, fuzz), 2 a usage fault or a file that cannot be read; never a stack trace.
/// </summary>
public static class Program
{
    /// <summary>
    /// Run passes an action's code on unchanged, so the commands must keep to these numbers;
    /// PlaytestCommand.Run returns its 0 and 2 as plain literals.
    /// </summary>
    public const int Done = 0, FaultsFound = 1, UsageFault = 2;

    /// <summary>
    /// Binds the tool to the process's console; Run takes its streams as arguments, so it can also
    /// be called in process with others.
    /// </summary>
    public static int Main(string[] args) => Run(args, Console.In, Console.Out, Console.Error);

    /// <summary>
    /// Returns the code instead of ending the process. Exceptions other than usage, file and access
    /// faults go on to the caller, as does the one for null args.
    /// </summary>
    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        var root = Commands(input, output, error);
        var parsed = root.Parse(args);
        // Parse collects faults instead of throwing, so they are printed here and nothing is
        // invoked. Left to Invoke, the library would answer them itself with code 1, which here
        // means faults found in the content.
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors) error.WriteLine("talefold: " + e.Message);
            error.WriteLine("Try 'talefold --help'.");
            return UsageFault;
        }
        try
        {
            // With the library's own exception handler on, the catch blocks below would never see
            // a fault. Setting the writers sends help and version text to the caller's streams
            // too.
            var code = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
            // The script's commands and the records' fields are part of what playtest takes and gives.
            if (parsed.Action is System.CommandLine.Help.HelpAction && parsed.CommandResult.Command.Name == "playtest")
                output.WriteLine(PlaytestCommand.Help());
            return code;
        }
        catch (UsageException e)
        {
            error.WriteLine("talefold: " + e.Message);
            error.WriteLine("Try 'talefold --help'.");
            return UsageFault;
        }
        catch (FileNotFoundException e)
        {
            // A FileNotFoundException is also an IOException, so this handler must stay above the
            // next one to name the file.
            error.WriteLine($"talefold: no file \"{e.FileName}\"");
            return UsageFault;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Takes the other file faults, such as a missing folder. UnauthorizedAccessException
            // is not an IOException, so the filter names it separately.
            error.WriteLine("talefold: " + e.Message);
            return UsageFault;
        }
    }

    /// <summary>
    /// Builds a new tree on each call because the actions capture these streams; they run only when
    /// Run invokes them. An option must be added to its command and read in its action through the
    /// same object.
    /// </summary>
    private static RootCommand Commands(TextReader input, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("talefold: tools for Talefold's story authors (headless, on the real game).");
        // The built-in answer reads the entry assembly, which is the test host under tests: say our own version.
        root.Options.OfType<VersionOption>().Single().Action = new VersionAnswer();

        var build = new Command("build", "Compile chapter sources (chapter<N>.story) into the chapter scripts under the content folder.");
        var buildContent = ContentOption();
        var buildSources = new Argument<string[]>("SOURCES") { Description = "Source files or folders (default: tools/story beside the content folder).", Arity = ArgumentArity.ZeroOrMore };
        build.Options.Add(buildContent);
        build.Arguments.Add(buildSources);
        // Sources left out arrive as an empty list, never null; a content folder left out is
        // passed on as null.
        build.SetAction(r => BuildCommand.Run(r.GetValue(buildContent), r.GetValue(buildSources) ?? [], output, error));
        root.Subcommands.Add(build);

        var lint = new Command("lint", "Report content faults, without playing.");
        var lintContent = ContentOption();
        var lintDir = OldFolder();
        lint.Options.Add(lintContent);
        lint.Arguments.Add(lintDir);
        lint.SetAction(r => LintCommand.Run(FolderWords(r, lintContent, lintDir), output, error));
        root.Subcommands.Add(lint);

        var check = new Command("check", "Play every branch of every chapter.");
        var checkContent = ContentOption();
        var checkDir = OldFolder();
        // Nullable, so leaving the option out gives null and not chapter 0.
        var checkChapter = new Option<int?>("--chapter") { Description = "Only this chapter.", HelpName = "N" };
        var checkJson = new Option<bool>("--json") { Description = "Write the report as JSON." };
        check.Options.Add(checkContent);
        check.Options.Add(checkChapter);
        check.Options.Add(checkJson);
        check.Arguments.Add(checkDir);
        check.SetAction(r => CheckCommand.Run(Folder(r, checkContent, checkDir), r.GetValue(checkChapter), r.GetValue(checkJson), output, error));
        root.Subcommands.Add(check);

        var graph = new Command("graph", "Write a chapter's branch graph as DOT (and SVG with Graphviz).");
        var graphContent = ContentOption();
        var graphChapter = new Argument<int>("N") { Description = "The chapter." };
        var graphOut = new Option<string>("--out") { Description = "Write to FILE (FILE.svg: the DOT text beside it, and the picture).", HelpName = "FILE" };
        // Takes several files after one --coverage, so the chapter has to come before it: in
        // "--coverage a b 3" the 3 would be read as a third file.
        var graphCoverage = new Option<string[]>("--coverage") { Description = "Mark what these playtest records reached.", HelpName = "FILE", AllowMultipleArgumentsPerToken = true };
        graph.Options.Add(graphContent);
        graph.Options.Add(graphOut);
        graph.Options.Add(graphCoverage);
        graph.Arguments.Add(graphChapter);
        graph.SetAction(r =>
        {
            // Turns the parsed values back into words for GraphCommand, leaving out options not
            // given: chapter 3 with --out g.svg becomes "3", "--out", "g.svg".
            var a = new List<string> { Invariant(r.GetValue(graphChapter)) };
            if (r.GetValue(graphContent) is { } c) a.AddRange(["--content", c]);
            if (r.GetValue(graphOut) is { } o) a.AddRange(["--out", o]);
            if (r.GetValue(graphCoverage) is { Length: > 0 } cov) a.AddRange(["--coverage", .. cov]);
            return GraphCommand.Run([.. a], output, error);
        });
        root.Subcommands.Add(graph);

        var playtest = new Command("playtest", "Play a script of player actions and print what a player would see. " +
            "Progress records are only shown unless --cloud names a database (credentials: TALEFOLD_DatabaseCredential, " +
            "TALEFOLD_SocialAppId, TALEFOLD_SocialClientToken in the environment, never on the command line).");
        var ptContent = ContentOption();
        var ptData = new Option<string>("--data") { Description = "Play in DIR (default: a fresh folder, removed after).", HelpName = "DIR" };
        // Kept as text, like --today: PlaytestCommand.Run does the parsing and the range check,
        // and words the error itself.
        var ptFps = new Option<string>("--fps") { Description = "Frames per second of the headless clock (default 60).", HelpName = "N" };
        var ptFromStart = new Option<bool>("--from-start") { Description = "Start from the first page, not the game page." };
        var ptToday = new Option<string>("--today") { Description = "Take this as the device's date.", HelpName = "YYYY-MM-DD" };
        // Takes one value per use, unlike --coverage, so in "--set a=1 run.txt" the last word is
        // still the script.
        var ptSet = new Option<string[]>("--set") { Description = "Write a saved value first (repeatable).", HelpName = "KEY=VALUE" };
        var ptCloud = new Option<string>("--cloud") { Description = "Upload progress records to this database address.", HelpName = "URL" };
        var ptSocial = new Option<string>("--social") { Description = "The social-login service address.", HelpName = "URL" };
        var ptScript = new Argument<string?>("SCRIPT") { Description = "The script (default: standard input).", Arity = ArgumentArity.ZeroOrOne };
        foreach (Option o in new Option[] { ptContent, ptData, ptFps, ptFromStart, ptToday, ptSet, ptCloud, ptSocial }) playtest.Options.Add(o);
        playtest.Arguments.Add(ptScript);
        // The record's first six values are all strings, so a swapped pair would still compile;
        // keep the order of PlaytestCommand.Options. A null script makes the run read from input.
        playtest.SetAction(r => PlaytestCommand.Run(
            new PlaytestCommand.Options(r.GetValue(ptContent), r.GetValue(ptData), r.GetValue(ptScript), r.GetValue(ptCloud), r.GetValue(ptSocial),
                r.GetValue(ptFps), r.GetValue(ptFromStart), r.GetValue(ptToday), r.GetValue(ptSet) ?? []),
            input, output, error));
        root.Subcommands.Add(playtest);

        var fuzz = new Command("fuzz", "A seeded random playthrough.");
        var fuzzContent = ContentOption();
        var fuzzDir = OldFolder();
        // Required, as is --steps: leaving it out is a parse error, so the action never runs with
        // a default 0.
        var fuzzSeed = new Option<int>("--seed") { Description = "The random seed.", HelpName = "S", Required = true };
        var fuzzSteps = new Option<int>("--steps") { Description = "How many player actions.", HelpName = "N", Required = true };
        fuzz.Options.Add(fuzzContent);
        fuzz.Options.Add(fuzzSeed);
        fuzz.Options.Add(fuzzSteps);
        fuzz.Arguments.Add(fuzzDir);
        // The folder, if any, comes before the options: "fuzz content --seed 7 --steps 50" gives
        // "content", "--seed", "7", "--steps", "50".
        fuzz.SetAction(r => FuzzCommand.Run([.. FolderWords(r, fuzzContent, fuzzDir), "--seed", Invariant(r.GetValue(fuzzSeed)), "--steps", Invariant(r.GetValue(fuzzSteps))], output, error));
        root.Subcommands.Add(fuzz);

        return root;
    }

    /// <summary>
    /// Makes a new option at each call, so each command holds its own and must read its value
    /// through that one.
    /// </summary>
    private static Option<string> ContentOption() =>
        new("--content") { Description = "The content folder (default: ./content, or the nearest \"content\" above).", HelpName = "DIR" };

    // Earlier versions took the folder as a bare word ("lint content"); still read, not shown.
    private static Argument<string?> OldFolder() => new("DIR") { Arity = ArgumentArity.ZeroOrOne, Hidden = true };

    /// <summary>
    /// Gives the folder from --content or from the bare word, or null when neither is there. Both
    /// may be given only if their text is equal; the paths are not resolved, so "content" and
    /// "./content" count as two. The exception is thrown while the action runs, inside Run's try.
    /// </summary>
    private static string? Folder(ParseResult r, Option<string> content, Argument<string?> old)
    {
        var c = r.GetValue(content);
        var o = r.GetValue(old);
        if (c != null && o != null && c != o) throw new UsageException($"two content folders: --content {c} and {o}");
        return c ?? o;
    }

    // The lint and fuzz commands still take their words as a list: the folder goes first when there is one.
    private static string[] FolderWords(ParseResult r, Option<string> content, Argument<string?> old) =>
        Folder(r, content, old) is { } dir ? [dir] : [];

    /// <summary>
    /// Keeps the numbers in the rebuilt word lists free of the machine's culture, which can change
    /// the minus sign.
    /// </summary>
    private static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Prints the version every project is built with.</summary>
internal sealed class VersionAnswer : System.CommandLine.Invocation.SynchronousCommandLineAction
{
    /// <summary>
    /// Writes to the output set for this invocation, so the version reaches the writer given to
    /// Program.Run and not the console directly; the 0 becomes the exit code.
    /// </summary>
    public override int Invoke(ParseResult parseResult)
    {
        ArgumentNullException.ThrowIfNull(parseResult);
        parseResult.InvocationConfiguration.Output.WriteLine(Talefold.Platform.Device.AppVersion.Text);
        return 0;
    }
}
