using Talefold.Platform.Scene;

namespace Talefold.Stage;

/// <summary>Fits the canvas to the screen once when created. Filled in by the stage work.</summary>
public sealed class CanvasController : Component
{
    public override void OnCreated()
    {
        // filled in by the stage work
    }
}
