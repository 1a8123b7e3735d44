using Talefold.Platform.Device;
using Talefold.Platform.Scene;

namespace Talefold.Authoring;

/// <summary>
/// Watches the chapter scripts, the cast and the chapter sources (`*.story`) on disk and hands changes to a
/// <see cref="ChapterReloader"/> on the frame loop. Editors save in bursts (truncate, write, rename, touch), so changes are gathered until the
/// files have been quiet for <see cref="QuietMilliseconds"/>, then posted once.
/// </summary>
public sealed class ChapterWatcher : IDisposable
{
    public const int QuietMilliseconds = 250;

    private readonly World _world;
    private readonly ChapterReloader _reloader;
    private readonly List<FileSystemWatcher> _watchers = new();
    private readonly Timer _quiet;
    private readonly object _lock = new();
    private readonly HashSet<string> _changed = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _sources = new(StringComparer.Ordinal);
    private bool _disposed;

    /// <summary>Watches <paramref name="contentDir"/> and, for saved sources, each of <paramref name="sourceDirs"/> that exists.</summary>
    public ChapterWatcher(World world, ChapterReloader reloader, string contentDir, IEnumerable<string>? sourceDirs = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(reloader);
        _world = world;
        _reloader = reloader;
        _quiet = new Timer(_ => Flush(), null, Timeout.Infinite, Timeout.Infinite);
        // The cast lies in the content folder itself, the scripts under chapters/; neither watch needs to descend.
        foreach (var dir in new[] { contentDir, Path.Combine(contentDir, "chapters") })
        {
            if (!Directory.Exists(dir)) continue;
            var w = new FileSystemWatcher(dir, "*.json")
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size | NotifyFilters.CreationTime,
                IncludeSubdirectories = false,
            };
            w.Changed += (_, e) => Note(e.Name);
            w.Created += (_, e) => Note(e.Name);
            w.Deleted += (_, e) => Note(e.Name);
            w.Renamed += (_, e) => Note(e.Name);
            w.Error += (_, e) => Log.Warning($"Watching {dir} for changes failed: {e.GetException().Message}");
            w.EnableRaisingEvents = true;
            _watchers.Add(w);
        }
        if (_watchers.Count == 0) Log.Warning($"{contentDir} does not exist; no chapter is watched for changes.");
        foreach (var dir in (sourceDirs ?? []).Distinct(StringComparer.Ordinal))
        {
            if (!Directory.Exists(dir)) continue;
            var w = new FileSystemWatcher(dir, "*.story")
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size | NotifyFilters.CreationTime,
                IncludeSubdirectories = false,
            };
            // A deleted source builds nothing: the chapter it made stays as it was.
            w.Changed += (_, e) => NoteSource(e.FullPath);
            w.Created += (_, e) => NoteSource(e.FullPath);
            w.Renamed += (_, e) => NoteSource(e.FullPath);
            w.Error += (_, e) => Log.Warning($"Watching {dir} for changes failed: {e.GetException().Message}");
            w.EnableRaisingEvents = true;
            _watchers.Add(w);
            Log.Info($"Watching the chapter sources in {dir}.");
        }
    }

    private void Note(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        lock (_lock)
        {
            if (_disposed) return;
            _changed.Add(name);
            _quiet.Change(QuietMilliseconds, Timeout.Infinite);
        }
    }

    private void NoteSource(string path)
    {
        if (!path.EndsWith(".story", StringComparison.OrdinalIgnoreCase)) return;
        lock (_lock)
        {
            if (_disposed) return;
            _sources.Add(path);
            _quiet.Change(QuietMilliseconds, Timeout.Infinite);
        }
    }

    private void Flush()
    {
        string[] names, sources;
        lock (_lock)
        {
            if (_disposed || (_changed.Count == 0 && _sources.Count == 0)) return;
            names = _changed.ToArray();
            sources = _sources.ToArray();
            _changed.Clear();
            _sources.Clear();
        }
        _world.Post(() =>
        {
            // Sources first: the scripts they write are then read once, by the build's own reload.
            if (sources.Length > 0) _reloader.SourcesChanged(sources);
            if (names.Length > 0) _reloader.FilesChanged(names);
        });
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_disposed) return;
            _disposed = true;
        }
        foreach (var w in _watchers) w.Dispose();
        _quiet.Dispose();
    }
}
