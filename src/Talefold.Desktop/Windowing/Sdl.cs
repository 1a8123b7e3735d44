using System.Runtime.InteropServices;
using System.Text;

namespace Talefold.Desktop.Windowing;

/// <summary>
/// The few calls into the SDL2 library the framework ships that the framework itself does not offer:
/// hints before the video system starts, the display's usable area, the window's icon and minimum size,
/// and an event watch that sees every input event in arrival order. The library is opened from the same
/// file the framework opens, so both share one SDL.
/// </summary>
internal static unsafe class Sdl
{
    public const uint InitVideo = 0x20;

    private static readonly IntPtr Library = Open();
    private static readonly delegate* unmanaged[Cdecl]<byte*, byte*, int> SetHintPtr = (delegate* unmanaged[Cdecl]<byte*, byte*, int>)Export("SDL_SetHint");
    private static readonly delegate* unmanaged[Cdecl]<uint, int> InitSubSystemPtr = (delegate* unmanaged[Cdecl]<uint, int>)Export("SDL_InitSubSystem");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr> GetErrorPtr = (delegate* unmanaged[Cdecl]<IntPtr>)Export("SDL_GetError");
    private static readonly delegate* unmanaged[Cdecl]<int, Rect*, int> GetUsableBoundsPtr = (delegate* unmanaged[Cdecl]<int, Rect*, int>)Export("SDL_GetDisplayUsableBounds");
    private static readonly delegate* unmanaged[Cdecl]<int, Rect*, int> GetDisplayBoundsPtr = (delegate* unmanaged[Cdecl]<int, Rect*, int>)Export("SDL_GetDisplayBounds");
    private static readonly delegate* unmanaged[Cdecl]<int> GetNumDisplaysPtr = (delegate* unmanaged[Cdecl]<int>)Export("SDL_GetNumVideoDisplays");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int> GetWindowDisplayIndexPtr = (delegate* unmanaged[Cdecl]<IntPtr, int>)Export("SDL_GetWindowDisplayIndex");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int, int, void> SetMinimumSizePtr = (delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)Export("SDL_SetWindowMinimumSize");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> SetWindowIconPtr = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Export("SDL_SetWindowIcon");
    private static readonly delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, uint, uint, uint, IntPtr> CreateSurfaceFromPtr =
        (delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, uint, uint, uint, IntPtr>)Export("SDL_CreateRGBSurfaceFrom");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, void> FreeSurfacePtr = (delegate* unmanaged[Cdecl]<IntPtr, void>)Export("SDL_FreeSurface");
    private static readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> AddEventWatchPtr =
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)Export("SDL_AddEventWatch");
    private static readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> DelEventWatchPtr =
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)Export("SDL_DelEventWatch");

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int NativeSetEnv(string name, string value, int overwrite);

    private static IntPtr Open()
    {
        string name;
        string rid;
        var arch = RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
        if (OperatingSystem.IsWindows()) { name = "SDL2.dll"; rid = "win-" + arch; }
        else if (OperatingSystem.IsMacOS()) { name = "libSDL2-2.0.0.dylib"; rid = "osx"; }
        else { name = "libSDL2-2.0.so.0"; rid = "linux-" + arch; }
        foreach (var path in new[]
                 {
                     Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", name),
                     Path.Combine(AppContext.BaseDirectory, name),
                 })
        {
            if (File.Exists(path) && NativeLibrary.TryLoad(path, out var handle)) return handle;
        }
        return NativeLibrary.Load(name);
    }

    private static IntPtr Export(string name) => NativeLibrary.GetExport(Library, name);

    /// <summary>
    /// The window manager's class and the app's name are the game's, not the runtime's ("dotnet"). SDL reads
    /// them when its video system starts, so this comes before anything opens the display.
    /// </summary>
    public static void SetAppHints()
    {
        // SDL's X11 back end takes the class from the process environment (which the runtime's own copy of
        // the environment does not reach) as well as from the hint.
        if (!OperatingSystem.IsWindows()) _ = NativeSetEnv("SDL_VIDEO_X11_WMCLASS", "talefold", 0);
        SetHint("SDL_VIDEO_X11_WMCLASS", "talefold");
        SetHint("SDL_APP_NAME", "talefold");
    }

    public static void SetHint(string name, string value)
    {
        var n = Utf8(name);
        var v = Utf8(value);
        fixed (byte* pn = n)
        fixed (byte* pv = v)
            SetHintPtr(pn, pv);
    }

    /// <summary>Starts SDL's video system; false (with SDL's reason) when there is no display to open.</summary>
    public static bool TryInitVideo(out string error)
    {
        if (InitSubSystemPtr(InitVideo) == 0) { error = ""; return true; }
        error = Marshal.PtrToStringUTF8(GetErrorPtr()) ?? "";
        return false;
    }

    public static int DisplayCount() => GetNumDisplaysPtr();

    private static readonly delegate* unmanaged[Cdecl]<IntPtr> GetVideoDriverPtr = (delegate* unmanaged[Cdecl]<IntPtr>)Export("SDL_GetCurrentVideoDriver");

    /// <summary>The video back end SDL started ("x11", "wayland", ...), or "" before it has.</summary>
    public static string VideoDriver() => Marshal.PtrToStringUTF8(GetVideoDriverPtr()) ?? "";

    public static int DisplayOf(IntPtr window) => Math.Max(0, GetWindowDisplayIndexPtr(window));

    /// <summary>The display's area less panels and docks; the whole display where SDL cannot tell.</summary>
    public static Rect UsableBounds(int display)
    {
        Rect r;
        if (GetUsableBoundsPtr(display, &r) == 0 && r.W > 0 && r.H > 0) return r;
        if (GetDisplayBoundsPtr(display, &r) == 0 && r.W > 0 && r.H > 0) return r;
        return new Rect { W = 1280, H = 720 };
    }

    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int*, int*, int> GetBordersPtr =
        (delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int*, int*, int>)Export("SDL_GetWindowBordersSize");

    /// <summary>The window manager's frame above and left of the window's inside (0 where it cannot tell).</summary>
    public static (int Top, int Left) Borders(IntPtr window)
    {
        int top = 0, left = 0, bottom = 0, right = 0;
        return GetBordersPtr(window, &top, &left, &bottom, &right) == 0 ? (top, left) : (0, 0);
    }

    private static readonly delegate* unmanaged[Cdecl]<IntPtr, int, void> SetBorderedPtr = (delegate* unmanaged[Cdecl]<IntPtr, int, void>)Export("SDL_SetWindowBordered");

    public static void SetBordered(IntPtr window, bool bordered) => SetBorderedPtr(window, bordered ? 1 : 0);

    /// <summary>The whole display, panels included.</summary>
    public static Rect DisplayBounds(int display)
    {
        Rect r;
        return GetDisplayBoundsPtr(display, &r) == 0 && r.W > 0 && r.H > 0 ? r : UsableBounds(display);
    }

    public static void SetMinimumSize(IntPtr window, int width, int height) => SetMinimumSizePtr(window, width, height);

    /// <summary>Sets the window's icon from straight RGBA pixels, four bytes a pixel, row after row.</summary>
    public static void SetIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        fixed (byte* p = rgba)
        {
            // Byte order R, G, B, A in memory, whatever the machine's word order.
            var le = BitConverter.IsLittleEndian;
            var surface = CreateSurfaceFromPtr(p, width, height, 32, width * 4,
                le ? 0x000000FFu : 0xFF000000u, le ? 0x0000FF00u : 0x00FF0000u,
                le ? 0x00FF0000u : 0x0000FF00u, le ? 0xFF000000u : 0x000000FFu);
            if (surface == IntPtr.Zero) return;
            SetWindowIconPtr(window, surface); // SDL keeps its own copy
            FreeSurfacePtr(surface);
        }
    }

    public static void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> callback) => AddEventWatchPtr(callback, IntPtr.Zero);

    public static void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> callback) => DelEventWatchPtr(callback, IntPtr.Zero);

    private static byte[] Utf8(string s)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(s) + 1];
        Encoding.UTF8.GetBytes(s, 0, s.Length, bytes, 0);
        return bytes;
    }

    private static readonly delegate* unmanaged[Cdecl]<uint, byte*, byte*, IntPtr, int> ShowMessageBoxPtr =
        (delegate* unmanaged[Cdecl]<uint, byte*, byte*, IntPtr, int>)Export("SDL_ShowSimpleMessageBox");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr> GetClipboardTextPtr = (delegate* unmanaged[Cdecl]<IntPtr>)Export("SDL_GetClipboardText");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, void> FreePtr = (delegate* unmanaged[Cdecl]<IntPtr, void>)Export("SDL_free");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, void> RaiseWindowPtr = (delegate* unmanaged[Cdecl]<IntPtr, void>)Export("SDL_RaiseWindow");

    /// <summary>An error box with one OK button, owned by no window (SDL shows it even before a window exists).</summary>
    public static void ShowErrorBox(string title, string message)
    {
        var t = Utf8(title);
        var m = Utf8(message);
        fixed (byte* pt = t)
        fixed (byte* pm = m)
            _ = ShowMessageBoxPtr(0x10, pt, pm, IntPtr.Zero);
    }

    /// <summary>The clipboard's text, or null when it holds none.</summary>
    public static string? ClipboardText()
    {
        var p = GetClipboardTextPtr();
        if (p == IntPtr.Zero) return null;
        try { return Marshal.PtrToStringUTF8(p); }
        finally { FreePtr(p); }
    }

    public static void RaiseWindow(IntPtr window) => RaiseWindowPtr(window);
}
