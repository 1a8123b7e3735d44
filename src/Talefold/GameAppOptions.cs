using Talefold.Account;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Preferences;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Speech;
using Talefold.Player;
using Talefold.Scene;
using Talefold.Screens;
using Talefold.Settings;
using Talefold.Story;

namespace Talefold;

/// <summary>How to make the app: where content and saved data live, and which device and sound to use.</summary>
public sealed class GameAppOptions
{
    public string ContentDir { get; init; } = "content";

    /// <summary>The data folder for prefs.json; null keeps progress in memory (unless <see cref="Preferences"/> is given).</summary>
    public string? DataDir { get; init; }

    public IPreferences? Preferences { get; init; }
    public IDevice? Device { get; init; }
    public IAudioOutput? Audio { get; init; }
    public GameSettings? Settings { get; init; }

    /// <summary>The player's reading settings; null: made from <see cref="ReadingSettingsPath"/>.</summary>
    public ReadingSettings? Reading { get; init; }

    /// <summary>The file of the reading settings (beside the settings); null keeps them in memory.</summary>
    public string? ReadingSettingsPath { get; init; }

    /// <summary>The window the game runs in; null: a headless one.</summary>
    public IWindowHost? WindowHost { get; init; }

    /// <summary>Network transports, timers and the background scheduler; null: the machine's own.</summary>
    public GameServices? Services { get; init; }

    /// <summary>The speech that reads aloud; null: none (turning reading aloud on then says there is none).</summary>
    public ISpeech? Speech { get; init; }

    /// <summary>Where the menu's interface choices (language, reading aloud) are kept; null: in memory.</summary>
    public string? ChoicesFile { get; init; }

    /// <summary>Enter the game page at once, as the end of loading does: for tools, and until the screens exist.</summary>
    public bool EnterGame { get; init; }
}
