using System.Reflection;
using System.Runtime.InteropServices;

namespace Talefold.Desktop.Input;

/// <summary>
/// Reads the clipboard's text through SDL, the window library MonoGame already ships and runs the window with,
/// so paste works on Linux (X11 and Wayland), Windows and macOS alike, with no outside program. Called from
/// the frame thread, where SDL wants its video calls (it pumps the window's events while it waits for the
/// clipboard's owner to answer, so it must not run beside the frame loop on another thread). One request per
/// paste: asking first whether there is text would fetch the text twice. Null when there is no text or SDL
/// cannot be reached.
/// </summary>
public static partial class Clipboard
{
    private const string Sdl = "SDL2";
    private static bool _broken;

    static Clipboard()
    {
        try { NativeLibrary.SetDllImportResolver(typeof(Clipboard).Assembly, Resolve); }
        catch (InvalidOperationException) { } // a resolver is already set for this assembly
    }

    public static string? ReadText()
    {
        if (_broken) return null;
        try
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            var p = SDL_GetClipboardText();
            if (p == IntPtr.Zero) return null;
            try
            {
                var text = Marshal.PtrToStringUTF8(p);
                Talefold.Platform.Device.Log.Debug($"Paste: {text?.Length ?? 0} characters from the clipboard in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:F1} ms");
                return text is { Length: > 0 } ? text : null;
            }
            finally { SDL_free(p); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _broken = true; // no SDL here (a headless tool): paste stays off instead of failing every time
            Talefold.Platform.Device.Log.Warning($"Paste is off: the window library could not be reached ({e.Message}).");
            return null;
        }
    }

    // MonoGame keeps SDL under runtimes/<rid>/native in a build and beside the program once published.
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl) return IntPtr.Zero;
        var files = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
        var rid = OperatingSystem.IsMacOS() ? "osx" : RuntimeInformation.RuntimeIdentifier;
        foreach (var dir in new[] { AppContext.BaseDirectory, Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native") })
            foreach (var f in files)
                if (NativeLibrary.TryLoad(Path.Combine(dir, f), out var handle)) return handle;
        foreach (var f in files)
            if (NativeLibrary.TryLoad(f, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [LibraryImport(Sdl)]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial IntPtr SDL_GetClipboardText();

    [LibraryImport(Sdl)]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void SDL_free(IntPtr memory);
}
