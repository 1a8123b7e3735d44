using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Speech;
using Talefold.Settings;

namespace Talefold.Desktop;

/// <summary>Builds the world with the game scene for the window, through the same bootstrap the tools use.</summary>
internal static class GameEntry
{
    public static GameApp Create(GameSettings settings, HostOptions options, DesktopDevice device, IAudioOutput audio, string? readingSettingsPath = null,
        ISpeech? speech = null, string? choicesFile = null)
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
            Speech = speech,
            ChoicesFile = choicesFile,
        });
        return app;
    }

    /// <summary>
    /// The speech for reading aloud: the settings' command when one is given, else the system's own. Only
    /// Linux's (speech-dispatcher, espeak-ng) is tried by the tests; the Windows and macOS commands are not.
    /// </summary>
    public static ProcessSpeech? Speech(GameSettings settings)
    {
        var command = SpeechCommand.FromList(settings.SpeechCommand) ?? SpeechCommand.FindSystem();
        if (command == null)
        {
            Log.Info("No speech program was found; reading aloud is not available.");
            return null;
        }
        Log.Info($"Reading aloud speaks through {command.Program}.");
        return new ProcessSpeech(command);
    }
}
