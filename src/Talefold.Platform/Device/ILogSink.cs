namespace Talefold.Platform.Device;

/// <summary>Where log lines go: the log file, the console, a test's list.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
