using System.Diagnostics;
using System.Globalization;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Measures the frame loop from inside, for the benchmark: after a warm-up, the process's CPU time (every
/// thread, the GL driver's included), the frames stepped and presented, and the heap bytes the main thread
/// allocates from one frame's start to the next (the whole loop: input, step, draw list, drawing, present,
/// the framework's own work). Prints one line and reports <see cref="Done"/>.
/// </summary>
public sealed class FrameStats
{
    private readonly double _warm;
    private readonly double _seconds;
    private readonly TextWriter _output;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _measuring;
    private double _startWall;
    private TimeSpan _startCpu;
    private long _lastBytes;
    private long _bytes, _maxBytes;
    private int _stepped, _presented, _allocatingFrames;

    public FrameStats(double warm, double seconds, TextWriter output)
    {
        _warm = warm;
        _seconds = seconds;
        _output = output;
    }

    public bool Done { get; private set; }

    public void FrameStarted()
    {
        if (Done) return;
        var now = _clock.Elapsed.TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        if (!_measuring)
        {
            if (now < _warm) { _lastBytes = bytes; return; }
            _measuring = true;
            _startWall = now;
            _startCpu = Process.GetCurrentProcess().TotalProcessorTime;
            _lastBytes = GC.GetAllocatedBytesForCurrentThread();
            return;
        }
        var used = bytes - _lastBytes;
        _stepped++;
        _bytes += used;
        if (used > 0) _allocatingFrames++;
        if (used > _maxBytes) _maxBytes = used;
        if (now - _startWall >= _seconds) Finish(now);
        _lastBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Presented()
    {
        if (_measuring && !Done) _presented++;
    }

    private void Finish(double now)
    {
        Done = true;
        var cpu = (Process.GetCurrentProcess().TotalProcessorTime - _startCpu).TotalSeconds;
        var wall = now - _startWall;
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"measure: wall {wall:F3} cpu {cpu:F3} stepped {_stepped} presented {_presented} alloc-bytes {_bytes} alloc-max {_maxBytes} alloc-frames {_allocatingFrames} rss-kib {ResidentKib()}"));
        _output.Flush();
    }

    /// <summary>The process's resident memory (VmRSS) in KiB, or -1 where /proc is not there.</summary>
    public static long ResidentKib()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return -1;
    }
}
