/*
 * Checks where AppFolders puts data, config and state, and what becomes of a settings.json left in
 * the data folder. xUnit makes a new instance for each test case, so each gets its own temporary
 * home, which Dispose deletes. The settings tests call MoveOldSettings first and
 * Program.LoadSettings after it, and tell from AgreementUrl which file was read.
 */
namespace Talefold.Desktop.Tests;

public sealed class AppFoldersTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("talefold-home-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Theory]
    [InlineData(null, null, null, ".local/share/talefold", ".config/talefold", ".local/state/talefold")]
    [InlineData("/x/data", "/x/config", "/x/state", "/x/data/talefold", "/x/config/talefold", "/x/state/talefold")]
    [InlineData("relative/data", "", null, ".local/share/talefold", ".config/talefold", ".local/state/talefold")] // not absolute: ignored
    public void Linux_folders_follow_the_xdg_variables(string? data, string? config, string? state, string wantData, string wantConfig, string wantState)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Resolve reads variables through the lookup passed to it, so the machine's own XDG
        // settings cannot affect the result. A null entry here looks the same as an unset
        // variable.
        var env = new Dictionary<string, string?> { ["HOME"] = _home, ["XDG_DATA_HOME"] = data, ["XDG_CONFIG_HOME"] = config, ["XDG_STATE_HOME"] = state };
        var f = AppFolders.Resolve(null, name => env.GetValueOrDefault(name));
        // A wanted path that starts with a slash stands as it is; ".config/talefold" becomes that
        // path under _home.
        string Want(string p) => p.StartsWith('/') ? p : Path.Combine(_home, p);
        Assert.Equal((Want(wantData), Want(wantConfig), Want(wantState)), (f.Data, f.Config, f.State));
    }

    [Fact]
    public void A_named_data_folder_holds_progress_settings_and_log()
    {
        var f = AppFolders.Resolve(Path.Combine(_home, "mine"));
        Assert.Equal(Path.Combine(_home, "mine"), f.Data);
        Assert.Equal(Path.Combine(_home, "mine", "settings.json"), f.SettingsPath);
        Assert.Equal(Path.Combine(_home, "mine", "talefold.log"), f.LogPath);
        // SettingsPath already lies in the data folder, so there is no second place to move from.
        Assert.Null(f.MoveOldSettings());
    }

    [Fact]
    public void Settings_left_in_the_data_folder_move_once_to_the_config_folder_and_are_read_there()
    {
        // The data folder is the one created below; the config folder does not exist yet, so the
        // move has to succeed without it.
        var f = new AppFolders(Path.Combine(_home, "data"), Path.Combine(_home, "config"), Path.Combine(_home, "state"));
        Directory.CreateDirectory(f.Data);
        var old = Path.Combine(f.Data, "settings.json");
        File.WriteAllText(old, """{ "AgreementUrl": "https://example.org/moved" }""");

        // The failure message "could not be moved" contains this word too, so the checks that the
        // old file is gone and its value is read from the new place are what prove the move.
        Assert.Contains("moved", f.MoveOldSettings(), StringComparison.Ordinal);
        Assert.False(File.Exists(old));
        Assert.Equal("https://example.org/moved", Program.LoadSettings(f).AgreementUrl);
        Assert.Null(f.MoveOldSettings()); // nothing left to move the second time

        // A file in the config folder wins; an old one that turns up later is left where it is, unread.
        File.WriteAllText(old, """{ "AgreementUrl": "https://example.org/stale" }""");
        Assert.Contains("left unread", f.MoveOldSettings(), StringComparison.Ordinal);
        Assert.True(File.Exists(old));
        Assert.Equal("https://example.org/moved", Program.LoadSettings(f).AgreementUrl);
    }

    [Fact]
    public void A_settings_file_that_cannot_be_moved_is_still_read_where_it_is()
    {
        if (OperatingSystem.IsWindows() || Environment.UserName == "root") return; // root writes through any mode
        var f = new AppFolders(Path.Combine(_home, "data"), Path.Combine(_home, "locked", "config"), Path.Combine(_home, "state"));
        Directory.CreateDirectory(f.Data);
        Directory.CreateDirectory(Path.Combine(_home, "locked"));
        File.WriteAllText(Path.Combine(f.Data, "settings.json"), """{ "AgreementUrl": "https://example.org/kept" }""");
        // Without write permission the folder can be entered but nothing can be created in it, so
        // the config folder cannot be made and the move fails.
        File.SetUnixFileMode(Path.Combine(_home, "locked"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            Assert.Contains("could not be moved", f.MoveOldSettings(), StringComparison.Ordinal);
            Assert.Equal("https://example.org/kept", Program.LoadSettings(f).AgreementUrl);
        }
        finally
        {
            // Runs even when an assertion fails, because Dispose needs write permission to delete
            // anything inside this folder.
            File.SetUnixFileMode(Path.Combine(_home, "locked"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
