using System.Collections;

namespace Talefold.Platform.Time;

/// <summary>Yielded by a routine: go on at the end of the current frame, after every per-frame hook.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
