using System.Numerics;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Where the reference canvas lies in the window: scaled by the canvas scaler's factor, centred,
/// with bars around it. The scale is capped so the whole canvas always fits the window.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    public static Letterbox For(int windowWidth, int windowHeight, Vector2 canvasSize, float scalerScale)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(1f, Vector2.Zero, canvasSize);
        var fit = MathF.Min(windowWidth / canvasSize.X, windowHeight / canvasSize.Y);
        var scale = scalerScale > 0 && float.IsFinite(scalerScale) ? MathF.Min(scalerScale, fit) : fit;
        var drawn = canvasSize * scale;
        var offset = new Vector2(MathF.Floor((windowWidth - drawn.X) / 2f), MathF.Floor((windowHeight - drawn.Y) / 2f));
        return new Letterbox(scale, offset, canvasSize);
    }

    public Vector2 ToScreen(Vector2 canvasPoint) => Offset + canvasPoint * Scale;

    /// <summary>The canvas point under a window pixel, or null when the pixel lies on a bar.</summary>
    public Vector2? ToCanvas(Vector2 windowPoint)
    {
        var p = (windowPoint - Offset) / Scale;
        if (p.X < 0 || p.Y < 0 || p.X > CanvasSize.X || p.Y > CanvasSize.Y) return null;
        return p;
    }
}
