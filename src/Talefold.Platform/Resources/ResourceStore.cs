namespace Talefold.Platform.Resources;

/// <summary>
/// Packaged content by name, without regard to letter case and without the file extension:
/// "Chapter1_new" finds chapters/chapter1_new.json, "Assets/Background/cafe" finds Assets/Background/cafe.png.
/// A name is looked up as given (relative to the content folder) and, for text, also under chapters/.
/// Hand-made art and sound in art/ answer to the names of the generated Assets/ ("Assets/Background/cafe"
/// finds art/Background/cafe.png first), so an author's file wins over a generated one of the same name.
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

    /// <summary>The tracked folder of hand-made art and sound, searched before the generated one.</summary>
    public const string ArtFolder = "art";

    /// <summary>The generated folder (ignored by version control), made by the content generators.</summary>
    public const string GeneratedFolder = "Assets";

    public void Rescan()
    {
        _files.Clear();
        if (!Directory.Exists(ContentDir)) return;
        var art = Path.Combine(ContentDir, ArtFolder);
        if (Directory.Exists(art))
            foreach (var file in Directory.EnumerateFiles(art, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var rel = GeneratedFolder + "/" + Path.GetRelativePath(art, file).Replace('\\', '/');
                _files.TryAdd(Path.ChangeExtension(rel, null)!, file);
                _files.TryAdd(rel, file);
            }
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
        // A hand-made file of any of the kinds wins over a generated one of another kind.
        if (_files.TryGetValue(key, out var plain) && IsArt(plain) && kinds.Contains(Path.GetExtension(plain), StringComparer.OrdinalIgnoreCase)) return plain;
        foreach (var kind in kinds)
            if (_files.TryGetValue(key + kind, out var path)) return path;
        return Resolve(name);
    }

    private bool IsArt(string path) =>
        path.StartsWith(Path.Combine(ContentDir, ArtFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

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
