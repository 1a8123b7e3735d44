namespace Talefold.Platform.Device;

/// <summary>
/// The game's log. Static, because every component logs and the game is single-threaded;
/// background tasks may log too, so writes are serialised.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<ILogSink> Sinks = new();
    // Sinks that hear only this flow of control (a test, one tool run) and the work it starts.
    private static readonly AsyncLocal<ILogSink[]?> s_scoped = new();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    /// <summary>
    /// Adds a sink that hears only lines written from the calling flow of control and the work it starts
    /// (tasks, timers, threads), so two games in one process keep separate logs. Disposing removes it.
    /// </summary>
    public static IDisposable AddScopedSink(ILogSink sink)
    {
        var before = s_scoped.Value ?? [];
        s_scoped.Value = [.. before, sink];
        return new ScopedSink(sink);
    }

    private sealed class ScopedSink(ILogSink sink) : IDisposable
    {
        public void Dispose()
        {
            var now = s_scoped.Value;
            if (now != null) s_scoped.Value = Array.FindAll(now, s => !ReferenceEquals(s, sink));
        }
    }

    public static void ClearSinks()
    {
        lock (Gate) Sinks.Clear();
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            foreach (var sink in Sinks) WriteTo(sink, level, message);
            if (s_scoped.Value is { } scoped)
                foreach (var sink in scoped) WriteTo(sink, level, message);
        }
    }

    private static void WriteTo(ILogSink sink, LogLevel level, string message)
    {
        // A full disk or a closed file must not stop the game.
        try { sink.Write(level, message); }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
        catch (UnauthorizedAccessException) { }
    }
}
