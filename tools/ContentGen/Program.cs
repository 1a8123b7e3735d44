using Talefold.ContentGen;

// dotnet run --project tools/ContentGen [-- CONTENT_DIR] [--force]
// dotnet run --project tools/ContentGen -- icons CONTENT_DIR OUT_DIR   (the release archives' icons)
if (args is ["icons", var content, var outDir])
{
    Talefold.ContentGen.Packaging.AppIcons.Write(content, outDir);
    return 0;
}
var force = args.Contains("--force");
var dir = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal))
          ?? ContentBuilder.FindContentDir(Environment.CurrentDirectory)
          ?? ContentBuilder.FindContentDir(AppContext.BaseDirectory);
if (dir == null)
{
    Console.Error.WriteLine("No content folder found; name one: talefold-content CONTENT_DIR");
    return 2;
}
if (force && File.Exists(Path.Combine(dir, ContentBuilder.StampFile))) File.Delete(Path.Combine(dir, ContentBuilder.StampFile));
// As a build step (--to-terminal) the lines go straight to the terminal, where `dotnet run`, which keeps the
// build quiet, still shows them; without a terminal (CI, an IDE) they go to the build's log as usual.
using var terminal = args.Contains("--to-terminal") ? Terminal.Open() : null;
var progress = terminal ?? Console.Out;
return ContentBuilder.Ensure(dir, line => progress.WriteLine(line)) ? 0 : 1;

internal static class Terminal
{
    public static TextWriter? Open()
    {
        if (OperatingSystem.IsWindows() || !Console.IsOutputRedirected) return null;
        try
        {
            return new StreamWriter(new FileStream("/dev/tty", FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null; // no controlling terminal
        }
    }
}
