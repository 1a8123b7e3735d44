namespace Talefold.Platform.Device;

/// <summary>
/// The log file: one line per event, "2027-01-02T21:30:00.123Z INFO message", UTC; the further lines of a
/// message (a stack trace) follow indented, so every event starts at the left edge. The file is readable
/// by its owner only. At about <see cref="RotateBytes"/> it is renamed to .1 (an older .1 to .2, and the
/// oldest is dropped: three files at most) and a new one is started. Writing and closing never throw: a full disk loses lines,
/// not the game.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long RotateBytes = 1024 * 1024;
    public const int KeptFiles = 3;

    private readonly object _gate = new();
    private readonly long _rotateAt;
    private FileStream? _file;
    private StreamWriter? _writer;

    public FileLogSink(string path, LogLevel minimum = LogLevel.Info, long rotateAt = RotateBytes)
    {
        Path = System.IO.Path.GetFullPath(path);
        MinimumLevel = minimum;
        _rotateAt = rotateAt;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        Open();
    }

    public string Path { get; }

    /// <summary>Lines below this level are not written.</summary>
    public LogLevel MinimumLevel { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        var line = Format(DateTime.UtcNow, level, message);
        lock (_gate)
        {
            if (_writer == null || _file == null) return;
            try
            {
                if (_file.CanSeek && _file.Length > 0 && _file.Length + line.Length > _rotateAt) Rotate();
                _writer?.Write(line);
                _writer?.Flush();
            }
            catch (IOException) { }
        }
    }

    /// <summary>One event as written: the first line stamped, the rest indented under it.</summary>
    public static string Format(DateTime utc, LogLevel level, string message)
    {
        var lines = (message ?? "").Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var sb = new System.Text.StringBuilder();
        sb.Append(utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture))
            .Append(' ').Append(level.ToString().ToUpperInvariant()).Append(' ').Append(lines[0]).Append('\n');
        for (var i = 1; i < lines.Length; i++)
            if (lines[i].Length > 0) sb.Append("    ").Append(lines[i].TrimEnd('\r')).Append('\n');
        return sb.ToString();
    }

    private void Open()
    {
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        _file = new FileStream(Path, options);
        // A log made by an older version may be readable by all: narrow it. Only a file with lines in it: a
        // device such as /dev/null seeks too but has no length, and its mode is not ours to change.
        const UnixFileMode others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;
        if (!OperatingSystem.IsWindows() && _file.CanSeek && _file.Length > 0 && (File.GetUnixFileMode(Path) & others) != 0)
            File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        _writer = new StreamWriter(_file, new System.Text.UTF8Encoding(false));
    }

    private void Rotate()
    {
        Close();
        try
        {
            for (var i = KeptFiles - 1; i >= 1; i--)
            {
                var from = i == 1 ? Path : $"{Path}.{i - 1}";
                if (File.Exists(from)) File.Move(from, $"{Path}.{i}", overwrite: true);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        // Reopened even when a rename failed: the file simply grows past the mark.
        try { Open(); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private void Close()
    {
        try { _writer?.Dispose(); }
        catch (IOException) { }
        try { _file?.Dispose(); }
        catch (IOException) { }
        _writer = null;
        _file = null;
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }
}
