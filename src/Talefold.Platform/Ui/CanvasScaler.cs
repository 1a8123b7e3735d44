using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>Scales the reference canvas to the screen, blending between fitting width (0) and height (1).</summary>
public sealed class CanvasScaler : Component
{
    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(720, 1280);
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per reference unit for a screen of the given size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return 1f;
        var logW = Math.Log2(screenWidth / ReferenceResolution.X);
        var logH = Math.Log2(screenHeight / ReferenceResolution.Y);
        var blended = logW + (logH - logW) * MatchWidthOrHeight;
        return (float)Math.Pow(2, blended);
    }
}
