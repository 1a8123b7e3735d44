using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Stage;

/// <summary>
/// Fits the interface to the screen once, when created: screens narrower than 9:16 fit their width, all
/// others (9:16 itself included) their height. A later change of screen size is not followed.
/// </summary>
public sealed class CanvasController : Component
{
    public override void OnCreated()
    {
        var scaler = Object.GetComponent<CanvasScaler>();
        var device = Object.World?.TryGet<IDevice>();
        if (scaler == null || device == null) return;
        var (w, h) = device.DisplaySize;
        scaler.MatchWidthOrHeight = MatchWeightFor(w, h);
    }

    /// <summary>0 (fit the width) when h × 9 exceeds w × 16, else 1 (fit the height).</summary>
    public static float MatchWeightFor(int width, int height) => (float)height * 9f > (float)width * 16f ? 0f : 1f;
}
