/*
 * Prints a notice and returns 2, whatever the arguments are.
 */
namespace Talefold.Cli;

public static class FuzzCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        error.WriteLine("not built yet");
        return 2;
    }
}
