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
return ContentBuilder.Ensure(dir, Console.WriteLine) ? 0 : 1;
