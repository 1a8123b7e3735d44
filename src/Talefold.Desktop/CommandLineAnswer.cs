using System.CommandLine;

namespace Talefold.Desktop;

/// <summary>
/// Answers the command line before any window opens: --help and --version print and exit 0, a usage fault
/// prints what is wrong and exits 2. Otherwise returns null with the options to start the game with.
/// </summary>
public static class CommandLineAnswer
{
    public const int UsageFault = 2;

    public static int? Handle(string[] args, out HostOptions options, TextWriter? output = null, TextWriter? error = null)
    {
        output ??= Console.Out;
        error ??= Console.Error;
        options = new HostOptions();
        var parsed = HostOptions.Command().Parse(args);
        if (parsed.Errors.Count == 0 && parsed.Action != null)
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
        try
        {
            options = HostOptions.From(parsed);
            return null;
        }
        catch (ArgumentException e)
        {
            error.WriteLine($"talefold: {e.Message}");
            error.WriteLine("Try 'Talefold.Desktop --help'.");
            return UsageFault;
        }
    }
}
