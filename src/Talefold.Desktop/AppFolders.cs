namespace Talefold.Desktop;

/// <summary>
/// Where the game keeps what it writes. Progress in the data folder, the player's settings in the config
/// folder, the log in the state folder: the XDG folders on Linux, Application Support and Logs on macOS,
/// %APPDATA% and %LOCALAPPDATA% on Windows. A folder named with --data holds all three, so a test or an
/// author's run keeps everything in one place. Nothing is ever written beside the program.
/// </summary>
public sealed record AppFolders(string Data, string Config, string State)
{
    public const string SettingsFile = "settings.json";
    public const string LogFile = "talefold.log";

    public string SettingsPath => Path.Combine(Config, SettingsFile);
    public string LogPath => Path.Combine(State, LogFile);

    /// <summary>The folders for this run: all in <paramref name="dataDir"/> when one is given, else the system's usual ones.</summary>
    public static AppFolders Resolve(string? dataDir, Func<string, string?>? env = null)
    {
        if (dataDir != null)
        {
            var d = Path.GetFullPath(dataDir);
            return new AppFolders(d, d, d);
        }
        env ??= Environment.GetEnvironmentVariable;
        var home = env("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var roaming = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return new AppFolders(Path.Combine(roaming, "Talefold"), Path.Combine(roaming, "Talefold"), Path.Combine(local, "Talefold", "Logs"));
        }
        if (OperatingSystem.IsMacOS())
        {
            var support = Path.Combine(home, "Library", "Application Support", "Talefold");
            return new AppFolders(support, support, Path.Combine(home, "Library", "Logs", "Talefold"));
        }
        return new AppFolders(
            Xdg("XDG_DATA_HOME", Path.Combine(home, ".local", "share")),
            Xdg("XDG_CONFIG_HOME", Path.Combine(home, ".config")),
            Xdg("XDG_STATE_HOME", Path.Combine(home, ".local", "state")));

        // A relative XDG value is invalid by the base-directory rules and is ignored.
        string Xdg(string name, string fallback) =>
            Path.Combine(env(name) is { Length: > 0 } v && Path.IsPathRooted(v) ? v : fallback, "talefold");
    }

    /// <summary>
    /// Earlier versions kept settings.json in the data folder. When the config folder has none yet, that file
    /// is moved there (read once, from its new place); a file already in the config folder wins and the old
    /// one is left alone. Returns a note for the log, or null when there was nothing to move.
    /// </summary>
    public string? MoveOldSettings()
    {
        var old = Path.Combine(Data, SettingsFile);
        if (string.Equals(Path.GetFullPath(old), Path.GetFullPath(SettingsPath), StringComparison.Ordinal) || !File.Exists(old)) return null;
        if (File.Exists(SettingsPath)) return $"{old} is left unread: {SettingsPath} holds the settings now.";
        try
        {
            Directory.CreateDirectory(Config);
            File.Move(old, SettingsPath);
            return $"Settings moved from {old} to {SettingsPath}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not moved (another drive, a read-only folder): copy it so the settings still hold, keep the old file.
            try
            {
                File.Copy(old, SettingsPath);
                return $"Settings copied from {old} to {SettingsPath} (the old file could not be moved: {e.Message}).";
            }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException)
            {
                return $"Settings in {old} could not be moved to {SettingsPath}: {e2.Message}";
            }
        }
    }
}
