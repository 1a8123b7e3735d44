using Microsoft.Extensions.Configuration;
using Talefold.Authoring;
using Talefold.ContentGen;
using Talefold.Desktop.Audio;
using Talefold.Desktop.Scripting;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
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
            if (!Windowing.DisplayCheck.TryOpen(out var noDisplay))
            {
                Console.Error.WriteLine(noDisplay);
                return 3;
            }
            // A scripted run has nobody to read a message box.
            showErrors = options.Frames == 0 && options.Script == null;
            var playerDir = Path.GetFullPath(options.DataDir ?? DefaultDataDir());
            // An author's start at a chosen line plays in a folder of its own: the player's progress is never touched.
            var dataDir = options.Chapter != null ? Path.Combine(playerDir, "author") : playerDir;
            Directory.CreateDirectory(dataDir);
            logFile = new FileLogSink(Path.Combine(dataDir, "talefold.log"));
            Log.AddSink(logFile);
            Log.Info($"Talefold starting; data in {dataDir}");

            var settings = LoadSettings(playerDir, options);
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

            SeedPreferences(dataDir, options);
            var audio = MonoGameAudioOutput.Create();
            var device = new DesktopDevice(dataDir) { FixedToday = options.Today };
            var app = GameEntry.Create(settings, options, device, audio);
            var reloader = options.Watch ? ChapterReloader.Attach(app) : null;
            if (options.Chapter != null) ChapterReloader.StartAt(app, options.Line);
            using var watcher = reloader != null ? new ChapterWatcher(app.World, reloader, contentDir) : null;
            var scriptErrors = 0;
            using (var game = new TalefoldGame(app.World, app.Resources, options, device,
                       options.Frames == 0 && options.Script == null ? Path.Combine(playerDir, Windowing.WindowState.FileName) : null))
            {
                if (options.Script != null) game.Script = ScriptDriver.FromFile(app, options.Script, Console.Error);
                game.Run();
                scriptErrors = game.ScriptErrors;
            }
            (audio as IDisposable)?.Dispose();
            Log.Info("Talefold closed.");
            if (scriptErrors > 0)
            {
                Console.Error.WriteLine($"The script had {scriptErrors} error(s).");
                return 2;
            }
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

    /// <summary>
    /// Writes what the command line sets up before the game reads its progress: the chapter and line of an
    /// author's start, then each --set in order.
    /// </summary>
    public static void SeedPreferences(string dataDir, HostOptions options)
    {
        if (options.Chapter == null && options.Sets.Count == 0) return;
        var prefs = new FilePreferences(Path.Combine(dataDir, "prefs.json"));
        if (options.Chapter is int chapter)
        {
            prefs.SetInt("CHAPTERID", chapter);
            prefs.SetInt("CURIDX", options.Line);
            prefs.SetInt("MAX_CHAPTER", Math.Max(chapter, prefs.GetInt("MAX_CHAPTER", 1)));
        }
        foreach (var (key, value) in options.Sets) PreferenceSeed.Write(prefs, key, value);
        prefs.Save();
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
