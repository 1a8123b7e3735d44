using Microsoft.Xna.Framework.Graphics;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Desktop.Windowing;

/// <summary>Puts the game's own icon (made with the interface art) on the window, in place of the framework's.</summary>
internal static class WindowIcon
{
    public const string Picture = "Assets/UI/icon.png";

    public static void Apply(IntPtr window, GraphicsDevice device, ResourceStore resources)
    {
        var path = resources.Resolve(Picture);
        if (path == null || window == IntPtr.Zero) return;
        try
        {
            // SDL takes straight (not premultiplied) alpha, bytes in R, G, B, A order: the picture is read as it is.
            using var stream = File.OpenRead(path);
            using var icon = Texture2D.FromStream(device, stream, static _ => { });
            var bytes = new byte[icon.Width * icon.Height * 4];
            icon.GetData(bytes);
            Sdl.SetIcon(window, bytes, icon.Width, icon.Height);
        }
        catch (Exception e)
        {
            Log.Warning($"The window icon {path} could not be set: {e.Message}");
        }
    }
}
