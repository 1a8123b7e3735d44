using Talefold.Platform.Device;
using Talefold.Platform.Scene;

namespace Talefold.Authoring;

/// <summary>
/// Watches the chapter scripts and the cast on disk and hands changes to a <see cref="ChapterReloader"/> on
/// the frame loop. Editors save in bursts (truncate, write, rename, touch), so changes are gathered until the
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
    private bool _disposed;

    public ChapterWatcher(World world, ChapterReloader reloader, string contentDir)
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

    private void Flush()
    {
        string[] names;
        lock (_lock)
        {
            if (_disposed || _changed.Count == 0) return;
            names = _changed.ToArray();
            _changed.Clear();
        }
        _world.Post(() => _reloader.FilesChanged(names));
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
