using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Settings;

namespace Talefold.Desktop;

/// <summary>Builds the world with the game scene for the window, through the same bootstrap the tools use.</summary>
internal static class GameEntry
{
    public static GameApp Create(GameSettings settings, HostOptions options, DesktopDevice device, IAudioOutput audio, string? readingSettingsPath = null)
    {
        var app = GameApp.Create(new GameAppOptions
        {
            ContentDir = settings.ContentDir,
            DataDir = settings.DataDir,
            Device = device,
            Audio = audio,
            Settings = settings,
            ReadingSettingsPath = readingSettingsPath,
            // An author's start enters the game page itself, at the line asked for.
            EnterGame = options.EnterGame && options.Chapter == null,
            WindowHost = new Windowing.DesktopWindowHost(),
        });
        return app;
    }
}
