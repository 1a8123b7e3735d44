using System.Runtime.InteropServices;

namespace Talefold.Desktop.Windowing;

/// <summary>
/// Whether a window manager runs on the X display. Full screen is something a window manager does; on a
/// bare X server (a kiosk, a virtual display) nobody would act on the request, so the window covers the
/// screen by itself instead.
/// </summary>
internal static class X11WindowManager
{
    private const string Lib = "libX11.so.6";

    [DllImport(Lib)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(Lib)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(Lib)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(Lib)] private static extern IntPtr XInternAtom(IntPtr display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);
    [DllImport(Lib)] private static extern int XFree(IntPtr data);
    [DllImport(Lib)]
    private static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, IntPtr offset, IntPtr length, int delete,
        IntPtr reqType, out IntPtr actualType, out int actualFormat, out IntPtr items, out IntPtr bytesAfter, out IntPtr prop);

    /// <summary>False only when this is an X display and no window manager has announced itself on it.</summary>
    public static bool IsRunning()
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver() != "x11") return true;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return true;
            try
            {
                var atom = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", 1);
                if (atom == IntPtr.Zero) return false;
                // AnyPropertyType is 0.
                if (XGetWindowProperty(display, XDefaultRootWindow(display), atom, IntPtr.Zero, 1, 0, IntPtr.Zero,
                        out _, out _, out var items, out _, out var prop) != 0) return true;
                if (prop != IntPtr.Zero) _ = XFree(prop);
                return items != IntPtr.Zero;
            }
            finally { _ = XCloseDisplay(display); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }
}
