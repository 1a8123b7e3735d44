namespace Talefold.Platform.Device;

/// <summary>Keeps lines in memory; tests and the playtest tool read them.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly object _gate = new();
    private readonly List<string> _lines = new();

    public void Write(LogLevel level, string message)
    {
        lock (_gate) _lines.Add(level == LogLevel.Info ? message : $"{level.ToString().ToUpperInvariant()}: {message}");
    }

    public IReadOnlyList<string> Lines { get { lock (_gate) return _lines.ToArray(); } }

    /// <summary>Returns the lines written since the last call and forgets them.</summary>
    public string[] Drain()
    {
        lock (_gate)
        {
            var a = _lines.ToArray();
            _lines.Clear();
            return a;
        }
    }
}
