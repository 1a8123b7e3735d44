namespace Talefold.Platform.Time;

/// <summary>The game clock: seconds since start, advanced by the host or a test one frame at a time.</summary>
public sealed class GameClock
{
    private double _time;

    /// <summary>Seconds since start, single precision as the game compares it.</summary>
    public float Time => (float)_time;

    /// <summary>The same in double precision, for tools that run for a long time.</summary>
    public double TimeExact => _time;

    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds)) seconds = 0;
        _time += seconds;
        DeltaTime = (float)seconds;
        Frame++;
    }
}
