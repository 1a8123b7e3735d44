/*
 * Runs one `talefold` command: the first argument picks the command class, the remaining ones go
 * to its Run method, and the number that comes back is the exit code. Main only binds the console;
 * Run takes its streams as parameters, so the same path works with any reader and writers. A
 * UsageException from a command ends in UsageError, which prints the message and the usage text
 * and returns 2. Other exceptions are not caught here.
 */
namespace Talefold.Cli;

/// <summary>`talefold`: tools for story authors, headless, on the real game.</summary>
public static class Program
{
    public const string Usage = """
        usage: talefold <command> ...
          lint [DIR]                                   content faults, without playing
          playtest [--content DIR] [--data DIR] [--fps N] [--from-start] [--today YYYY-MM-DD]
                   [--set KEY=VALUE]... [--cloud URL] [--social URL] [SCRIPT]
                                                       play a script of player actions; progress records
                                                       are only shown unless --cloud names a database
                                                       (credentials: TALEFOLD_DatabaseCredential,
                                                       TALEFOLD_SocialAppId, TALEFOLD_SocialClientToken)
          check [DIR] [--chapter N] [--json]           play every branch of every chapter
          graph N [--content DIR] [--out FILE] [--coverage FILE...]   the branch graph as DOT (and SVG)
          fuzz [DIR] --seed S --steps N                seeded random playthrough
        """;

    public static int Main(string[] args) => Run(args, Console.In, Console.Out, Console.Error);

    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        // The length is tested first because args[0] would throw on an empty array. Both cases
        // print to output, but a bare call returns 2 and a request for help returns 0.
        if (args.Length == 0 || args[0] is "-h" or "--help" or "help")
        {
            output.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        // At least one argument exists here, so `lint` alone leaves an empty array.
        var rest = args[1..];
        try
        {
            return args[0] switch
            {
                "lint" => LintCommand.Run(rest, output, error),
                "playtest" => PlaytestCommand.Run(rest, input, output, error),
                "check" => CheckCommand.Run(rest, output, error),
                "graph" => GraphCommand.Run(rest, output, error),
                "fuzz" => FuzzCommand.Run(rest, output, error),
                _ => UsageError(error, $"unknown command \"{args[0]}\""),
            };
        }
        catch (UsageException e)
        {
            return UsageError(error, e.Message);
        }
    }

    private static int UsageError(TextWriter error, string message)
    {
        error.WriteLine("talefold: " + message);
        error.WriteLine(Usage);
        return 2;
    }
}

/// <summary>A command line that cannot be carried out as written.</summary>
public sealed class UsageException(string message) : Exception(message)
{
    public UsageException() : this("bad usage") { }
    /// <summary>
    /// The inner message is folded into the text because Run prints only Message.
    /// </summary>
    public UsageException(string message, Exception inner) : this(message + ": " + inner.Message) { }
}
