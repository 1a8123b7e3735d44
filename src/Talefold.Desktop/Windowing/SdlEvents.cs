using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Talefold.Desktop.Windowing;

/// <summary>
/// Collects input and window events the moment SDL queues them, before the framework turns them into
/// once-a-frame states. A press and a release inside one frame are two events here, so a quick click or
/// a quick key press is never lost, and keys, text and clicks keep the order they arrived in.
/// </summary>
internal static unsafe class SdlEvents
{
    // SDL2's event type numbers and the byte offsets of the fields read here (SDL_events.h layout).
    private const int WindowEvent = 0x200;
    private const int KeyDownEvent = 0x300;
    private const int TextInputEvent = 0x303;
    private const int MouseMotionEvent = 0x400;
    private const int MouseButtonDownEvent = 0x401;
    private const int MouseButtonUpEvent = 0x402;
    private const int MouseWheelEvent = 0x403;

    private static readonly object Gate = new();
    private static List<HostEvent> _incoming = new(64);
    private static List<HostEvent> _taken = new(64);
    private static bool _watching;

    public static void Start()
    {
        if (_watching) return;
        _watching = true;
        Sdl.AddEventWatch(&OnEvent);
    }

    public static void Stop()
    {
        if (!_watching) return;
        _watching = false;
        Sdl.DelEventWatch(&OnEvent);
        lock (Gate) _incoming.Clear();
    }

    /// <summary>The events since the last call, oldest first. The list is reused: read it before the next call.</summary>
    public static List<HostEvent> Take()
    {
        lock (Gate)
        {
            (_incoming, _taken) = (_taken, _incoming);
            _incoming.Clear();
        }
        return _taken;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr e)
    {
        try
        {
            var ev = Read((byte*)e);
            if (ev != null) lock (Gate) _incoming.Add(ev.Value);
        }
        catch (Exception)
        {
            // Nothing may unwind into SDL; an event that cannot be read is dropped.
        }
        return 0;
    }

    private static HostEvent? Read(byte* e)
    {
        var type = *(int*)e;
        switch (type)
        {
            case MouseButtonDownEvent:
            case MouseButtonUpEvent:
                return new HostEvent(type == MouseButtonDownEvent ? HostEventKind.ButtonDown : HostEventKind.ButtonUp,
                    *(int*)(e + 20), *(int*)(e + 24), e[16], 0, 0, false, null);
            case MouseMotionEvent:
                return new HostEvent(HostEventKind.Motion, *(int*)(e + 20), *(int*)(e + 24), 0, 0, 0, false, null);
            case MouseWheelEvent:
                var y = *(int*)(e + 20);
                if (*(uint*)(e + 24) == 1) y = -y; // a "flipped" wheel reports the other way round
                return y == 0 ? null : new HostEvent(HostEventKind.Wheel, 0, 0, 0, y, 0, false, null);
            case KeyDownEvent:
                return new HostEvent(HostEventKind.KeyDown, 0, 0, 0, *(int*)(e + 20), *(ushort*)(e + 24), e[13] != 0, null);
            case TextInputEvent:
                var text = e + 12;
                var n = 0;
                while (n < 32 && text[n] != 0) n++;
                return n == 0 ? null : new HostEvent(HostEventKind.Text, 0, 0, 0, 0, 0, false, Encoding.UTF8.GetString(text, n));
            case WindowEvent:
                var what = e[12];
                // shown, exposed, resized, size changed, maximized, restored, focus gained, focus lost
                return what is 1 or 3 or 5 or 6 or 8 or 9 or 12 or 13
                    ? new HostEvent(HostEventKind.Window, 0, 0, 0, what, 0, false, null)
                    : null;
            default:
                return null;
        }
    }
}
