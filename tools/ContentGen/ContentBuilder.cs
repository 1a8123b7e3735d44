using System.Reflection;
using System.Text;

namespace Talefold.ContentGen;

/// <summary>
/// Makes the generated part of the content folder when it is missing or was made by an older generator.
/// Safe to call from several processes at once: one makes the content while the others wait on a lock file.
/// </summary>
public static class ContentBuilder
{
    public const string StampFile = "Assets/.stamp";

    public static IReadOnlyList<IContentGenerator> Generators { get; } = typeof(ContentBuilder).Assembly
        .GetTypes()
        .Where(t => typeof(IContentGenerator).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .Select(t => (IContentGenerator)Activator.CreateInstance(t)!)
        .ToList();

    public const string ManifestFile = "Assets/manifest.json";

    // Raise when the generated manifest's form changes.
    private const int ManifestVersion = 1;

    public static string ExpectedStamp()
    {
        var sb = new StringBuilder();
        foreach (var g in Generators) sb.Append(g.Name).Append('=').Append(g.Version).Append('\n');
        sb.Append("manifest=").Append(ManifestVersion).Append('\n');
        return sb.ToString();
    }

    /// <summary>The generators' part of the manifest, in generator order, so the file is the same on every run.</summary>
    public static string Manifest()
    {
        var manifest = new System.Text.Json.Nodes.JsonObject();
        foreach (var g in Generators.OfType<IManifestPart>()) g.AddTo(manifest);
        return manifest.ToJsonString(new System.Text.Json.JsonSerializerOptions
        {
            WriteIndented = true,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }) + "\n";
    }

    public static bool IsCurrent(string contentDir)
    {
        var stamp = Path.Combine(contentDir, StampFile);
        return File.Exists(stamp) && File.ReadAllText(stamp) == ExpectedStamp();
    }

    /// <summary>Makes what is missing; returns false with a message when the content could not be made.</summary>
    public static bool Ensure(string contentDir, Action<string>? progress = null)
    {
        if (IsCurrent(contentDir)) return true;
        var assets = Path.Combine(contentDir, "Assets");
        Directory.CreateDirectory(assets);
        using var lockFile = AcquireLock(Path.Combine(assets, ".lock"));
        if (IsCurrent(contentDir)) return true; // another process made it while we waited
        progress?.Invoke("Making pictures and sound...");
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(Generators, g =>
        {
            try
            {
                var sw = System.Diagnostics.Stopwatch.StartNew();
                g.Generate(contentDir);
                progress?.Invoke($"  {g.Name}: {sw.ElapsedMilliseconds} ms");
            }
            catch (Exception e)
            {
                failures.Add($"{g.Name}: {e.Message}");
            }
        });
        if (!failures.IsEmpty)
        {
            foreach (var f in failures) progress?.Invoke("  failed: " + f);
            return false;
        }
        var manifest = Path.Combine(contentDir, ManifestFile);
        File.WriteAllText(manifest + ".tmp", Manifest());
        File.Move(manifest + ".tmp", manifest, overwrite: true);
        var stamp = Path.Combine(contentDir, StampFile);
        File.WriteAllText(stamp + ".tmp", ExpectedStamp());
        File.Move(stamp + ".tmp", stamp, overwrite: true);
        return true;
    }

    private static FileStream AcquireLock(string path)
    {
        var deadline = DateTime.UtcNow.AddMinutes(10);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(200);
            }
        }
    }

    /// <summary>The content folder of a checkout: the nearest folder above <paramref name="start"/> holding content/chapters.</summary>
    public static string? FindContentDir(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "chapters"))) return candidate;
        }
        return null;
    }
}
