using System.Runtime.InteropServices;
using Talefold.Platform.Device;

namespace Talefold.Desktop;

/// <summary>
/// One copy of the game per data folder: a lock file in the folder, held open (and locked) for the whole
/// run. Two copies on one folder would each save over the other's progress, and the last one closed would
/// win without a word; a second start is told that the game is already running and touches nothing. It
/// also leaves a small request file that the running copy watches for, and that copy brings its window
/// to the front.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    public const string LockFileName = "talefold.lock";
    public const string RaiseFileName = "talefold.raise";
    public const string AlreadyRunningMessage = "Talefold is already running with this data folder. Switch to its window to play.";

    private static volatile bool s_raiseRequested;
    private readonly FileStream? _lock;
    private readonly FileSystemWatcher? _watcher;

    private SingleInstance(FileStream? held, string dataDir)
    {
        _lock = held;
        if (held == null) return;
        try
        {
            // The watcher's events come on a pool thread: they only raise a flag for the frame loop.
            _watcher = new FileSystemWatcher(dataDir, RaiseFileName) { NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName };
            _watcher.Created += (_, _) => s_raiseRequested = true;
            _watcher.Changed += (_, _) => s_raiseRequested = true;
            _watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or PlatformNotSupportedException)
        {
            Log.Warning($"A second start cannot bring this window to the front: {e.Message}");
            _watcher?.Dispose();
            _watcher = null;
        }
    }

    /// <summary>
    /// Brings <paramref name="sdlWindow"/> to the front when a second start asked for it since the last call;
    /// the frame loop calls this.
    /// </summary>
    public static void RaiseIfAsked(IntPtr sdlWindow)
    {
        if (!s_raiseRequested) return;
        s_raiseRequested = false;
        Log.Info("A second start on this data folder: bringing the window to the front.");
        try { Windowing.Sdl.RaiseWindow(sdlWindow); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The window could not be brought to the front: {e.Message}");
        }
    }

    /// <summary>Asks the copy that holds the data folder to bring its window to the front.</summary>
    public static void AskRunningCopyToRaise(string dataDir)
    {
        try
        {
            Talefold.Platform.Preferences.FilePreferences.WriteOwnerOnly(Path.Combine(dataDir, RaiseFileName),
                System.Text.Encoding.ASCII.GetBytes(DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Takes the data folder's lock: null when another copy holds it. A folder where no lock file can be made
    /// (read-only) is played without one; nothing can be saved there anyway.
    /// </summary>
    public static SingleInstance? TryAcquire(string dataDir)
    {
        var path = Path.Combine(dataDir, LockFileName);
        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                // No sharing: on Unix the runtime takes an exclusive advisory lock on the file, which ends with
                // the process however it ends, so a crash never leaves a stale lock behind.
                Share = FileShare.None,
            };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            return new SingleInstance(new FileStream(path, options), dataDir);
        }
        catch (UnauthorizedAccessException)
        {
            return new SingleInstance(null, dataDir);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (IOException e)
        {
            Log.Warning($"The data folder's lock {path} could not be made ({e.Message}); playing without it.");
            return new SingleInstance(null, dataDir);
        }
    }

    public void Dispose()
    {
        _watcher?.Dispose();
        _lock?.Dispose();
    }
}
