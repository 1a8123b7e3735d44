using System.Diagnostics;
using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Story;

/// <summary>The preferences file on real files in a temporary folder, and a real process killed while it saves.</summary>
public sealed class SavedProgressFileTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "talefold-prefs-" + Guid.NewGuid().ToString("N"));

    public SavedProgressFileTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    private string PrefsPath => Path.Combine(_dir, "prefs.json");

    [Fact]
    public void Values_reach_the_file_at_a_save_and_read_back_exactly()
    {
        var prefs = new FilePreferences(PrefsPath);
        prefs.SetInt("HEART", -3);
        prefs.SetString("NAME", "e\u0301 \u202Eevil\u0000\t👩‍👩‍👧");
        prefs.SetString("PWD", "x");
        prefs.DeleteKey("PWD");
        // Set but not yet saved: the file does not hold a half of the values.
        Assert.False(File.Exists(PrefsPath));
        prefs.Save();

        var again = new FilePreferences(PrefsPath);
        Assert.Null(again.SetAside);
        Assert.Equal(-3, again.GetInt("HEART"));
        Assert.Equal("e\u0301 \u202Eevil\u0000\t👩‍👩‍👧", again.GetString("NAME"));
        Assert.False(again.HasKey("PWD"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PrefsPath));
    }

    [Theory]
    [InlineData("{\"version\":1,\"values\":{\"HEART\":5")]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"version\":1,\"values\":{\"HEART\":5,\"HEART\":6}}")]
    [InlineData("{\"version\":\"one\",\"values\":{}}")]
    [InlineData("{\"version\":99,\"values\":{\"HEART\":5}}")]
    public void A_damaged_file_is_moved_aside_logged_and_the_game_starts_fresh(string content)
    {
        File.WriteAllText(PrefsPath, content);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var prefs = new FilePreferences(PrefsPath);
            Assert.False(prefs.HasKey("HEART"));
            Assert.NotNull(prefs.SetAside);
            Assert.StartsWith(PrefsPath + ".damaged-", prefs.SetAside, StringComparison.Ordinal);
            Assert.Equal(content, File.ReadAllText(prefs.SetAside));
            Assert.False(File.Exists(PrefsPath));
            Assert.Contains(log.Lines, l => l.Contains(prefs.SetAside, StringComparison.Ordinal));
            // The player is told too, with where the file went.
            Assert.Contains(prefs.StartNotices, n => n.Contains(prefs.SetAside, StringComparison.Ordinal));

            prefs.SetInt("HEART", 7);
            prefs.Save();
            Assert.Equal(7, new FilePreferences(PrefsPath).GetInt("HEART"));
        }
        finally { Log.RemoveSink(log); }
    }

    [Fact]
    public void Lone_surrogates_are_stored_escaped_and_read_back_exactly()
    {
        var id = "id\ud800x\udc00\ud83d\ude00";
        var prefs = new FilePreferences(PrefsPath);
        prefs.SetString("UserID", id);
        prefs.Save();
        var text = File.ReadAllText(PrefsPath);
        Assert.Contains("\\ud800", text, StringComparison.Ordinal);
        Assert.Contains("\\udc00", text, StringComparison.Ordinal);
        // Still a JSON file any reader takes, with the pair kept as the character it is.
        using (JsonDocument.Parse(text)) { }
        Assert.Contains("\U0001F600", text, StringComparison.Ordinal);
        Assert.Equal(id, new FilePreferences(PrefsPath).GetString("UserID"));
    }

    [Fact]
    public void A_file_that_may_not_be_read_is_left_alone_and_never_saved_over()
    {
        const string found = "{\"version\":1,\"values\":{\"HEART\":80,\"CHAPTERID\":5}}";
        File.WriteAllText(PrefsPath, found);
        var prefs = new FilePreferences(PrefsPath, _ => throw new UnauthorizedAccessException("denied"));
        Assert.True(prefs.Unreadable);
        Assert.Null(prefs.SetAside);
        Assert.Contains(prefs.StartNotices, n => n.Contains(PrefsPath, StringComparison.Ordinal) && n.Contains("not saved", StringComparison.Ordinal));
        prefs.SetInt("HEART", 37);
        prefs.Save();
        Assert.Equal(found, File.ReadAllText(PrefsPath));
        Assert.Single(Directory.GetFiles(_dir));
    }

    // The same through the file system's own rights. Root reads any file whatever its mode, so this only
    // runs for an ordinary user (CI runs as root; the injected fault above covers the path there).
    [NotRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_without_read_rights_is_left_alone()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{\"HEART\":80}}");
        File.SetUnixFileMode(PrefsPath, UnixFileMode.None);
        var prefs = new FilePreferences(PrefsPath);
        Assert.True(prefs.Unreadable);
        File.SetUnixFileMode(PrefsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(80, new FilePreferences(PrefsPath).GetInt("HEART"));
    }

    [NotRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_data_folder_plays_on_and_says_progress_is_not_kept()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{\"HEART\":80}}");
        File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var prefs = new FilePreferences(PrefsPath);
            Assert.Equal(80, prefs.GetInt("HEART"));
            Assert.Contains(prefs.StartNotices, n => n.Contains("cannot be kept", StringComparison.Ordinal));
            prefs.SetInt("HEART", 1);
            prefs.Save();
            Assert.Single(prefs.StartNotices);
        }
        finally { File.SetUnixFileMode(_dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute); }
    }

    [Fact]
    public void Failing_saves_raise_one_notice_until_a_save_succeeds()
    {
        var prefs = new FilePreferences(PrefsPath);
        var notices = new List<string>();
        prefs.Notice += notices.Add;
        // A folder where the temporary file must go makes every save fail, even for root.
        Directory.CreateDirectory(PrefsPath + ".tmp");
        for (var i = 0; i < 3; i++)
        {
            prefs.SetInt("HEART", i);
            prefs.Save();
        }
        Assert.Single(notices);
        Assert.False(File.Exists(PrefsPath));
        Directory.Delete(PrefsPath + ".tmp");
        prefs.Save();
        Assert.Equal(2, new FilePreferences(PrefsPath).GetInt("HEART"));
        Directory.CreateDirectory(PrefsPath + ".tmp");
        prefs.SetInt("HEART", 9);
        prefs.Save();
        Assert.Equal(2, notices.Count);
    }

    [Fact]
    public void The_device_identifier_is_kept_owner_only_and_read_back()
    {
        var id = new DesktopDevice(_dir).DeviceId;
        Assert.Equal(id, new DesktopDevice(_dir).DeviceId);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_dir, "device-id")));
    }

    /// <summary>
    /// The game runs as a child process (the playtest tool over a data folder), taps and pauses, each pause a
    /// progress save; it is killed right after a pause has answered while further commands keep it saving.
    /// The file must read back whole, with at least the position that the answered save stored.
    /// </summary>
    [Fact]
    public async Task Saved_progress_survives_a_kill_right_after_a_save_returns()
    {
        using var content = new FixtureContent().Chapter(1, Lines.Script(Lines.Narration(60)));
        var data = Path.Combine(_dir, "data");
        var cli = Path.Combine(AppContext.BaseDirectory, "Talefold.Cli.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { cli, "playtest", "--content", content.Dir, "--data", data, "--set", "HEART=5", "--set", "NAME=Wren" })
            start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        try
        {
            // Far more commands than are answered before the kill, so the child is mid-save or about to be.
            var script = string.Concat(Enumerable.Repeat("tap\ntap\npause\n", 400));
            var writer = Task.Run(() =>
            {
                try { child.StandardInput.Write(script); child.StandardInput.Close(); }
                catch (IOException) { } // the child is gone
            });
            int pauses = 0, savedAtKill = -1;
            while (pauses < 12)
            {
                var line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30))
                    ?? throw new InvalidOperationException("the playtest child ended early");
                using var json = JsonDocument.Parse(line);
                if (json.RootElement.GetProperty("cmd").GetString() != "pause") continue;
                pauses++;
                savedAtKill = json.RootElement.GetProperty("saved").GetInt32();
            }
            child.Kill(entireProcessTree: true);
            Assert.True(child.WaitForExit(10_000));
            await writer.WaitAsync(TimeSpan.FromSeconds(10));

            Assert.True(savedAtKill >= 5, $"the play did not move on (saved index {savedAtKill})");
            var prefs = new FilePreferences(Path.Combine(data, "prefs.json"));
            Assert.Null(prefs.SetAside);
            Assert.InRange(prefs.GetInt("CURIDX"), savedAtKill, 59);
            Assert.Equal((5, "Wren", 1), (prefs.GetInt("HEART"), prefs.GetString("NAME"), prefs.GetInt("CHAPTERID")));
        }
        finally
        {
            if (!child.HasExited) child.Kill(entireProcessTree: true);
        }
    }
}
