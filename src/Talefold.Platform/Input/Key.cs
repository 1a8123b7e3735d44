namespace Talefold.Platform.Input;

/// <summary>The keys the game and its text fields react to.</summary>
public enum Key
{
    None,
    Enter,
    Space,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    F11,
    /// <summary>The letter A: uploads the progress record under the login user ID.</summary>
    A,
    Up,
    Down,
    PageUp,
    PageDown,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    /// <summary>The letter V: reading aloud on or off.</summary>
    V,
}
