using Talefold.Platform.Ui;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Talefold.Desktop.Drawing;

public static class Colors
{
    /// <summary>Straight-alpha game colour times an opacity, as the premultiplied colour the blend state expects.</summary>
    public static XnaColor ToXna(Color c, float alpha)
    {
        var a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }
}
