using System.Collections;

namespace Talefold.Platform.Time;

/// <summary>A delayed routine (an enumerator stepped by the world). Yielding null waits for the next frame.</summary>
public sealed class Routine
{
    internal Routine(IEnumerator body, object? owner)
    {
        Body = body;
        Owner = owner;
    }

    internal IEnumerator Body { get; }
    // The component that owns it (the scene's type, which this layer below the scene does not name).
    internal object? Owner { get; }
    internal double ResumeAt;
    internal bool AtEndOfFrame;
    internal long ResumeFrame;

    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}
