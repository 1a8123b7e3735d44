using Talefold.Platform.Input;

namespace Talefold.Desktop.Input;

/// <summary>The game's keys by SDL key code (the digit row and the keypad both give digits).</summary>
public static class SdlKeys
{
    private const int Scancoded = 0x40000000;

    /// <summary>The game's key for an SDL key code, and whether holding it repeats (the editing keys).</summary>
    public static (Key Key, bool Repeats) Map(int code) => code switch
    {
        ' ' => (Key.Space, false),
        '\r' => (Key.Enter, false),
        Scancoded | 0x58 => (Key.Enter, false), // keypad Enter
        27 => (Key.Escape, false),
        '\t' => (Key.Tab, false),
        'a' => (Key.A, false),
        'v' => (Key.V, false),
        8 => (Key.Backspace, true),
        127 => (Key.Delete, true),
        Scancoded | 0x50 => (Key.Left, true),
        Scancoded | 0x4F => (Key.Right, true),
        Scancoded | 0x52 => (Key.Up, false),
        Scancoded | 0x51 => (Key.Down, false),
        Scancoded | 0x4A => (Key.Home, false),
        Scancoded | 0x4D => (Key.End, false),
        Scancoded | 0x4B => (Key.PageUp, false),
        Scancoded | 0x4E => (Key.PageDown, false),
        Scancoded | 0x44 => (Key.F11, false),
        >= '1' and <= '9' => (Key.D1 + (code - '1'), false),
        >= (Scancoded | 0x59) and <= (Scancoded | 0x61) => (Key.D1 + (code - (Scancoded | 0x59)), false),
        _ => (Key.None, false),
    };

    /// <summary>SDL's modifier bits (either Shift, either Control, either Alt) as the game's.</summary>
    public static KeyModifiers Modifiers(int mods)
    {
        var m = KeyModifiers.None;
        if ((mods & 0x0003) != 0) m |= KeyModifiers.Shift;
        if ((mods & 0x00C0) != 0) m |= KeyModifiers.Control;
        if ((mods & 0x0300) != 0) m |= KeyModifiers.Alt;
        return m;
    }

    /// <summary>SDL's key code of the letter V, for pasting with Control+V.</summary>
    public const int V = 'v';
}
