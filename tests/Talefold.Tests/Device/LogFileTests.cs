/*
 * Checks the log's file sink against real files: the text of one event, the level filter, the
 * owner's file mode, rotation by size, and writes that cannot succeed. Format is called directly
 * with fixed times, while the other tests construct a sink on a path, write, dispose it and then
 * read the disk. Some checks depend on the platform and return early or are skipped where Unix
 * modes or /dev/full do not exist.
 */
using Talefold.Platform.Device;

namespace Talefold.Tests.Device;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so tests that use the same name, talefold.log,
    /// still get separate directories.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("talefold-log-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void An_event_is_one_stamped_line_with_its_stack_trace_indented_under_it()
    {
        // The input mixes \r\n and \n and ends in a newline; the result has \n alone and no empty
        // last line. Continuation lines gain four spaces, so the three before "at" become seven.
        var text = FileLogSink.Format(new DateTime(2027, 1, 2, 21, 30, 5, 123, DateTimeKind.Utc), LogLevel.Error,
            "The game stopped: boom\r\n   at A.B()\n   at C.D()\n");
        Assert.Equal("2027-01-02T21:30:05.123Z ERROR The game stopped: boom\n       at A.B()\n       at C.D()\n", text);

        // The progress record's braces are written as they are, never read as a template.
        var json = FileLogSink.Format(DateTime.UnixEpoch, LogLevel.Info, "{\"user\":{\"HEART\":3}}");
        Assert.EndsWith(" INFO {\"user\":{\"HEART\":3}}\n", json, StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_keeps_the_levels_asked_for_and_only_its_owner_may_read_it()
    {
        var path = Path.Combine(_dir, "talefold.log");
        using (var sink = new FileLogSink(path))
        {
            sink.Write(LogLevel.Debug, "hidden detail");
            sink.Write(LogLevel.Info, "[FB] [OnLoginClicked] shown at the default level");
            sink.MinimumLevel = LogLevel.Warning;
            sink.Write(LogLevel.Info, "display double");
            sink.Write(LogLevel.Warning, "kept warning");
        }
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("INFO [FB] [OnLoginClicked] shown at the default level", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("WARNING kept warning", lines[1], StringComparison.Ordinal);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_log_left_readable_by_all_is_narrowed_to_its_owner()
    {
        if (OperatingSystem.IsWindows()) return;
        var path = Path.Combine(_dir, "talefold.log");
        File.WriteAllText(path, "old line\n");
        // These bits are rw-r--r--, so group and others can read the file before the sink opens
        // it.
        File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);
        using (new FileLogSink(path)) { }
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal("old line", File.ReadAllLines(path)[0]);
    }

    [Fact]
    public void The_file_rotates_at_its_size_and_keeps_three_files()
    {
        var path = Path.Combine(_dir, "talefold.log");
        using (var sink = new FileLogSink(path, rotateAt: 1000))
        {
            // A line takes 101 bytes: 24 of stamp, " INFO ", "event 000 ", 60 x's and the newline.
            // Nine fit in 1000 bytes, so 100 events overflow three files and the oldest must be
            // dropped.
            for (var i = 0; i < 100; i++) sink.Write(LogLevel.Info, $"event {i:000} " + new string('x', 60));
        }
        var files = Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(new[] { "talefold.log", "talefold.log.1", "talefold.log.2" }, files);
        foreach (var f in files) Assert.InRange(new FileInfo(Path.Combine(_dir, f!)).Length, 1, 1000);
        // Newest in the file itself, the one before in .1, older in .2; nothing lost between them.
        var kept = File.ReadAllLines(path + ".2").Concat(File.ReadAllLines(path + ".1")).Concat(File.ReadAllLines(path))
            .Select(l => int.Parse(l.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // Split at spaces, field 3 is the event number. The last must be 99, and the run up to it
        // must have no gap.
        Assert.Equal(99, kept[^1]);
        Assert.Equal(Enumerable.Range(kept[0], kept.Length), kept);
    }

    [Fact]
    public void A_full_disk_or_a_closed_file_loses_lines_not_the_game()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/dev/full")) return;
        var deviceMode = File.GetUnixFileMode("/dev/full");
        var full = new FileLogSink("/dev/full");
        full.Write(LogLevel.Error, "nowhere to go");
        full.Dispose();
        // No assertion follows because an exception from this call would itself fail the test.
        full.Write(LogLevel.Info, "after closing");
        Assert.Equal(deviceMode, File.GetUnixFileMode("/dev/full")); // a device's mode is not the log's to narrow

        var sink = new FileLogSink(Path.Combine(_dir, "talefold.log"));
        Log.AddSink(sink);
        try
        {
            sink.Dispose();
            Log.Info("after the sink closed");
        }
        finally
        {
            // Log is static, so a sink left registered would outlive this test.
            Log.RemoveSink(sink);
        }
    }
}
