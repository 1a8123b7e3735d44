using System.Runtime.InteropServices;

namespace Talefold.Desktop;

/// <summary>A plain message box through SDL, which MonoGame ships; when even that fails the console line stands.</summary>
internal static partial class MessageBox
{
    private const uint Error = 0x10;

    [LibraryImport("SDL2", EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, IntPtr window);

    public static void Show(string title, string message)
    {
        try { ShowSimpleMessageBox(Error, title, message, IntPtr.Zero); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
