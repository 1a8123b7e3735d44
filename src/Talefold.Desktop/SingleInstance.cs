using Talefold.Platform.Device;

namespace Talefold.Desktop;

/// <summary>
/// One copy of the game per data folder: a lock file in the folder, held open (and locked) for the whole
/// run. Two copies on one folder would each save over the other's progress, and the last one closed would
/// win without a word; a second start is told that the game is already running and touches nothing.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    public const string LockFileName = "talefold.lock";
    public const string AlreadyRunningMessage = "Talefold is already running with this data folder. Switch to its window to play.";

    private readonly FileStream? _lock;

    private SingleInstance(FileStream? held) => _lock = held;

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
            return new SingleInstance(new FileStream(path, options));
        }
        catch (UnauthorizedAccessException)
        {
            return new SingleInstance(null);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (IOException e)
        {
            Log.Warning($"The data folder's lock {path} could not be made ({e.Message}); playing without it.");
            return new SingleInstance(null);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
