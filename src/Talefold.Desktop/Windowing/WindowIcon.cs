using SkiaSharp;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Desktop.Windowing;

/// <summary>Puts the game's own icon (made with the interface art) on the window, in place of the framework's.</summary>
internal static class WindowIcon
{
    public const string Picture = "Assets/UI/icon.png";

    public static void Apply(IntPtr window, ResourceStore resources)
    {
        var path = resources.Resolve(Picture);
        if (path == null || window == IntPtr.Zero) return;
        try
        {
            using var codec = SKCodec.Create(path);
            if (codec == null) return;
            // SDL takes straight (not premultiplied) alpha, bytes in R, G, B, A order.
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var icon = SKBitmap.Decode(codec, info);
            if (icon == null) return;
            Sdl.SetIcon(window, icon.Bytes, icon.Width, icon.Height);
        }
        catch (Exception e)
        {
            Log.Warning($"The window icon {path} could not be set: {e.Message}");
        }
    }
}
