using Microsoft.Extensions.Configuration;
using Talefold.ContentGen;
using Talefold.Desktop.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        FileLogSink? logFile = null;
        var showErrors = true;
        try
        {
            var options = HostOptions.Parse(args);
            showErrors = options.Frames == 0; // a scripted run has nobody to read a message box
            var dataDir = Path.GetFullPath(options.DataDir ?? DefaultDataDir());
            Directory.CreateDirectory(dataDir);
            logFile = new FileLogSink(Path.Combine(dataDir, "talefold.log"));
            Log.AddSink(logFile);
            Log.Info($"Talefold starting; data in {dataDir}");

            var settings = LoadSettings(dataDir, options);
            var contentDir = options.ContentDir
                ?? (settings.ContentDir.Length > 0 ? settings.ContentDir : null)
                ?? ContentBuilder.FindContentDir(AppContext.BaseDirectory)
                ?? ContentBuilder.FindContentDir(Directory.GetCurrentDirectory())
                ?? throw new DirectoryNotFoundException("The game's content folder was not found; start it with --content DIR.");
            contentDir = Path.GetFullPath(contentDir);
            settings = settings with { ContentDir = contentDir, DataDir = dataDir };
            Log.Info(settings.ToString());

            // A fresh checkout has no pictures or sounds yet; they are made once, here.
            if (!ContentBuilder.Ensure(contentDir, line => { Console.WriteLine(line); Log.Info(line); }))
                Log.Warning("Some pictures or sounds could not be made; the game goes on without them.");

            var audio = MonoGameAudioOutput.Create();
            var device = new DesktopDevice(dataDir);
            var (world, resources) = GameEntry.Create(settings, options, device, audio);
            using (var game = new TalefoldGame(world, resources, options, device))
                game.Run();
            (audio as IDisposable)?.Dispose();
            Log.Info("Talefold closed.");
            return 0;
        }
        catch (Exception e)
        {
            // Nothing reaches the player as a crash: the log keeps the detail, the player gets one line.
            Log.Error($"The game stopped: {e}");
            Console.Error.WriteLine($"Talefold could not go on: {e.Message}");
            if (showErrors) MessageBox.Show("Talefold", $"Talefold could not go on:\n{e.Message}\n\nThe log is talefold.log in the game's data folder.");
            return 1;
        }
        finally
        {
            if (logFile != null)
            {
                Log.RemoveSink(logFile);
                logFile.Dispose();
            }
        }
    }

    /// <summary>$XDG_DATA_HOME/talefold, else ~/.local/share/talefold; %APPDATA%\Talefold on Windows.</summary>
    public static string DefaultDataDir()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Talefold");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "talefold");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "talefold");
    }

    /// <summary>appsettings.json beside the program, then the player's settings.json, then TALEFOLD_* variables, then the command line.</summary>
    public static GameSettings LoadSettings(string dataDir, HostOptions options)
    {
        var userFile = Path.Combine(dataDir, "settings.json");
        IConfiguration config;
        try
        {
            config = Build(userFile);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or System.Text.Json.JsonException)
        {
            // A hand-edited file with a typo must not stop the game; its values are left out.
            Log.Warning($"{userFile} could not be read and is ignored: {e.Message}");
            config = Build(null);
        }
        return config.Get<GameSettings>() ?? new GameSettings();

        IConfiguration Build(string? user)
        {
            var b = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true, reloadOnChange: false);
            if (user != null) b.AddJsonFile(user, optional: true, reloadOnChange: false);
            return b.AddEnvironmentVariables("TALEFOLD_")
                .AddCommandLine(options.Rest.ToArray())
                .Build();
        }
    }
}
