using Microsoft.Extensions.Configuration;
using Talefold.Authoring;
using Talefold.Desktop.Audio;
using Talefold.Desktop.Scripting;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Resources;
using Talefold.Settings;

namespace Talefold.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        ConsoleAttach.ToParent();
        if (CommandLineAnswer.Handle(args, out var options) is { } answered) return answered;
        FileLogSink? logFile = null;
        var showErrors = true;
        try
        {
            if (!Windowing.DisplayCheck.TryOpen(out var noDisplay))
            {
                Console.Error.WriteLine(noDisplay);
                return 3;
            }
            // A scripted run has nobody to read a message box.
            showErrors = options.Frames == 0 && options.Script == null;
            var folders = AppFolders.Resolve(options.DataDir);
            var playerDir = folders.Data;
            // An author's start at a chosen line plays in a folder of its own: the player's progress is never touched.
            var dataDir = options.Chapter != null ? Path.Combine(playerDir, "author") : playerDir;
            Directory.CreateDirectory(dataDir);
            using var instance = SingleInstance.TryAcquire(dataDir);
            if (instance == null)
            {
                SingleInstance.AskRunningCopyToRaise(dataDir);
                Console.Error.WriteLine(SingleInstance.AlreadyRunningMessage);
                if (showErrors) MessageBox.Show("Talefold", SingleInstance.AlreadyRunningMessage);
                return 0;
            }
            using var signals = ExitSignals.Install();
            var logPath = options.Chapter != null && options.DataDir != null ? Path.Combine(dataDir, AppFolders.LogFile) : folders.LogPath;
            try
            {
                logFile = new FileLogSink(logPath);
                Log.AddSink(logFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A read-only data folder still plays; the game page tells the player that nothing is kept.
                Console.Error.WriteLine($"Talefold keeps no log: {e.Message}");
            }
            Log.Info($"Talefold {AppVersion.Text} starting; data in {dataDir}, log in {logPath}");
            if (folders.MoveOldSettings() is { } moved) Log.Info(moved);

            SeedPreferences(dataDir, options);
            var device = new DesktopDevice(dataDir) { FixedToday = options.Today };
            // The settings are read and the world is made beside the window: the framework opens the window and its
            // GL device meanwhile, and the window waits for the world only before its first frame. The sound device
            // is opened here, on the window's thread, as the framework's audio expects; the world waits for it.
            var audioOpened = new TaskCompletionSource<Talefold.Platform.Audio.IAudioOutput>(TaskCreationOptions.RunContinuationsAsynchronously);
            var started = Task.Run(() => StartGame(options, device, audioOpened.Task, folders, playerDir, dataDir, logFile));
            var audio = MonoGameAudioOutput.Create();
            audioOpened.SetResult(audio);
            var scriptErrors = 0;
            try
            {
                using var game = new TalefoldGame(started.ContinueWith(t => t.GetAwaiter().GetResult().Game, TaskScheduler.Default), options, device,
                    options.Frames == 0 && options.Script == null ? Path.Combine(playerDir, Windowing.WindowState.FileName) : null);
                game.Run();
                scriptErrors = game.ScriptErrors;
            }
            finally
            {
                // A start still running (the window failed to open) is waited for, so that what it holds is let go.
                try { started.Wait(); } catch (AggregateException) { }
                if (started.IsCompletedSuccessfully) started.Result.Dispose();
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
            if (showErrors) MessageBox.Show("Talefold", $"Talefold could not go on:\n{e.Message}\n\nThe log is {logFile?.Path ?? AppFolders.LogFile}.");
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

    /// <summary>What the start made beside the window, and what it holds open for the game's life.</summary>
    private sealed class StartedGame(GameStart game, IDisposable? speech, IDisposable? watcher) : IDisposable
    {
        public GameStart Game { get; } = game;

        public void Dispose()
        {
            watcher?.Dispose();
            speech?.Dispose();
        }
    }

    /// <summary>Makes the world with the game scene, as the window will play it: the author's reloading, start line and script included.</summary>
    private static StartedGame StartGame(HostOptions options, DesktopDevice device, Task<Talefold.Platform.Audio.IAudioOutput> audioOpened,
        AppFolders folders, string playerDir, string dataDir, FileLogSink? logFile)
    {
        var settings = LoadSettings(folders);
        if (Enum.TryParse<LogLevel>(settings.LogLevel, ignoreCase: true, out var level) && Enum.IsDefined(level)) { if (logFile != null) logFile.MinimumLevel = level; }
        else Log.Warning($"LogLevel \"{settings.LogLevel}\" is none of Debug, Info, Warning, Error; Info is kept.");
        var contentDir = options.ContentDir
            ?? (settings.ContentDir.Length > 0 ? settings.ContentDir : null)
            ?? ContentLocator.Find()
            ?? throw new DirectoryNotFoundException("The game's content folder was not found; start it with --content DIR.");
        contentDir = Path.GetFullPath(contentDir);
        settings = settings with { ContentDir = contentDir, DataDir = dataDir };
        Log.Info(settings.ToString());
        // The faces need only the content folder: they are read while the world is made.
        var text = TalefoldGame.ReadFonts(contentDir);

        // The pictures and sounds are made by the build; a folder without them still plays, undrawn and silent.
        if (!Directory.Exists(Path.Combine(contentDir, "Assets")))
            Log.Warning($"{contentDir} holds no pictures or sounds (no Assets folder); build the game to make them.");

        var speech = GameEntry.Speech(settings);
        ChapterWatcher? watcher = null;
        try
        {
            var audio = audioOpened.GetAwaiter().GetResult();
            var app = GameEntry.Create(settings, options, device, audio, Path.Combine(folders.Config, ReadingSettings.FileName), speech,
                Path.Combine(playerDir, InterfaceChoices.FileName));
            var reloader = options.Watch ? ChapterReloader.Attach(app) : null;
            if (reloader != null) reloader.BuildSource = path => Talefold.Authoring.Build.StoryBuilder.BuildSource(path, contentDir);
            if (options.Chapter != null) ChapterReloader.StartAt(app, options.Line);
            watcher = reloader != null
                ? new ChapterWatcher(app.World, reloader, contentDir, Talefold.Authoring.Build.StoryBuilder.SourceDirs(contentDir))
                : null;
            var script = options.Script != null ? ScriptDriver.FromFile(app, options.Script, Console.Error) : null;
            return new StartedGame(new GameStart(app.World, app.Resources, script, text), speech, watcher);
        }
        catch
        {
            watcher?.Dispose();
            speech?.Dispose();
            throw;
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

    /// <summary>appsettings.json beside the program, then the player's settings.json, then TALEFOLD_* variables.</summary>
    public static GameSettings LoadSettings(AppFolders folders)
    {
        ArgumentNullException.ThrowIfNull(folders);
        // A settings file that could not be moved out of the data folder is still read where it is.
        var old = Path.Combine(folders.Data, AppFolders.SettingsFile);
        var userFile = !File.Exists(folders.SettingsPath) && File.Exists(old) ? old : folders.SettingsPath;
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
            return b.AddEnvironmentVariables("TALEFOLD_").Build();
        }
    }
}
