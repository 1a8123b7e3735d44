using System.Collections;

namespace Talefold.Platform.Time;

/// <summary>Yielded by a routine: go on once at least this many seconds of game time have passed.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}
