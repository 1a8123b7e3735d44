namespace Talefold.Cli;

public static class PlaytestCommand
{
    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        error.WriteLine("not built yet");
        return 2;
    }
}
