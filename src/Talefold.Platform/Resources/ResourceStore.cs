namespace Talefold.Platform.Resources;

/// <summary>
/// Packaged content by name, without regard to letter case and without the file extension:
/// "Chapter1_new" finds chapters/chapter1_new.json, "Assets/Background/cafe" finds Assets/Background/cafe.png.
/// A name is looked up as given (relative to the content folder) and, for text, also under chapters/.
/// Names never leave the content folder.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, string> _files = new(StringComparer.OrdinalIgnoreCase);

    public ResourceStore(string contentDir)
    {
        ContentDir = Path.GetFullPath(contentDir);
        Rescan();
    }

    public string ContentDir { get; }

    private static readonly string[] PictureKinds = [".png", ".jpg", ".jpeg"];
    private static readonly string[] SoundKinds = [".ogg", ".wav"];
    private static readonly string[] TextKinds = [".json", ".txt"];

    public void Rescan()
    {
        _files.Clear();
        if (!Directory.Exists(ContentDir)) return;
        // Sorted, so that which of two files with one name wins does not depend on the file system.
        foreach (var file in Directory.EnumerateFiles(ContentDir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var rel = Path.GetRelativePath(ContentDir, file).Replace('\\', '/');
            var noExt = Path.ChangeExtension(rel, null)!;
            _files.TryAdd(noExt, file);
            _files.TryAdd(rel, file);
            if (rel.StartsWith("chapters/", StringComparison.OrdinalIgnoreCase))
                _files.TryAdd(noExt["chapters/".Length..], file);
        }
    }

    /// <summary>The file behind a name, or null.</summary>
    public string? Resolve(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var key = name.Replace('\\', '/').TrimStart('/');
        return _files.TryGetValue(key, out var path) ? path : null;
    }

    /// <summary>The file behind a name, preferring the given kinds: a skeleton and its atlas share one name.</summary>
    public string? Resolve(string name, IReadOnlyList<string> kinds)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var key = name.Replace('\\', '/').TrimStart('/');
        if (Path.HasExtension(key) && _files.TryGetValue(key, out var exact)) return exact;
        foreach (var kind in kinds)
            if (_files.TryGetValue(key + kind, out var path)) return path;
        return Resolve(name);
    }

    public string? ResolvePicture(string name) => Resolve(name, PictureKinds);
    public string? ResolveSound(string name) => Resolve(name, SoundKinds);
    public string? ResolveText(string name) => Resolve(name, TextKinds);

    public bool Exists(string name) => Resolve(name) != null;

    /// <summary>The text of a resource, or null when there is none.</summary>
    public string? LoadText(string name)
    {
        var path = ResolveText(name);
        if (path == null) return null;
        try { return File.ReadAllText(path); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}
