using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Talefold.Desktop.Windowing;

/// <summary>
/// Presents only the parts of the back buffer that changed, on a software GL renderer under X. There every
/// presented pixel is copied by the processor (into the window, and before that drawn by it), so a frame
/// where only a breathing figure moved should cost that figure's area, not the window's. The copy-sub-buffer
/// call copies a rectangle of the back buffer to the window and leaves the back buffer as it was: what is
/// there stays the frame on screen, and the next frame draws only what moved into it. Whole frames are still
/// swapped as usual: the driver learns the window's size at a swap (a copy before the first swap is refused by
/// the X server), and a software renderer's swap is itself a copy that keeps the back buffer.
/// Elsewhere (a GPU, or no GLX) this is not made, and every frame is drawn whole and swapped.
/// </summary>
internal sealed unsafe class SubBufferPresent
{
    private const int GlRenderer = 0x1F01;
    private const int GlxScreen = 0x800C;

    private readonly IntPtr _display;
    private readonly delegate* unmanaged[Cdecl]<IntPtr> _drawable;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> _copy;

    private SubBufferPresent(IntPtr display, IntPtr drawable, IntPtr copy)
    {
        _display = display;
        _drawable = (delegate* unmanaged[Cdecl]<IntPtr>)drawable;
        _copy = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void>)copy;
    }

    /// <summary>The renderer's name as the driver gives it (for the log), or "" where GL was not reached.</summary>
    public static string RendererName { get; private set; } = "";

    /// <summary>
    /// Made only when the window's GL context is a GLX one on a software renderer that offers the copy; null
    /// otherwise. Call on the thread whose context is current, after the window exists.
    /// </summary>
    public static SubBufferPresent? TryCreate()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
            if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentContext", out var getContext)
                || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var getDisplay)
                || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var getDrawable)
                || !NativeLibrary.TryGetExport(gl, "glXQueryContext", out var queryContext)
                || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var extensions)
                || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var getProc)
                || !NativeLibrary.TryGetExport(gl, "glGetString", out var getString)) return null;
            var context = ((delegate* unmanaged[Cdecl]<IntPtr>)getContext)();
            if (context == IntPtr.Zero) return null; // the context is not a GLX one (EGL, Wayland)
            var display = ((delegate* unmanaged[Cdecl]<IntPtr>)getDisplay)();
            var drawable = ((delegate* unmanaged[Cdecl]<IntPtr>)getDrawable)();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            RendererName = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<int, IntPtr>)getString)(GlRenderer)) ?? "";
            if (!IsSoftware(RendererName)) return null;
            var screen = 0;
            _ = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int*, int>)queryContext)(display, context, GlxScreen, &screen);
            var names = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr>)extensions)(display, screen)) ?? "";
            if (!names.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            var name = "glXCopySubBufferMESA\0"u8;
            IntPtr copy;
            fixed (byte* p = name) copy = ((delegate* unmanaged[Cdecl]<byte*, IntPtr>)getProc)(p);
            if (copy == IntPtr.Zero) return null;
            return new SubBufferPresent(display, getDrawable, copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>Renderers that draw with the processor: on a GPU a whole frame swapped costs the processor nothing.</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Copies <paramref name="area"/> (window pixels, y down) of the back buffer to the window, clipped to the
    /// window's size (a rectangle reaching past the window is refused by the X server). The call finishes the
    /// drawing first.
    /// </summary>
    public void Present(Rectangle area, int windowWidth, int windowHeight)
    {
        var r = Rectangle.Intersect(area, new Rectangle(0, 0, windowWidth, windowHeight));
        if (r.Width <= 0 || r.Height <= 0) return;
        // GL counts rows from the bottom.
        var drawable = _drawable();
        if (drawable == IntPtr.Zero) return;
        _copy(_display, drawable, r.X, windowHeight - r.Bottom, r.Width, r.Height);
    }
}
