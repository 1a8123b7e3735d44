using System.Diagnostics;

namespace Talefold.Desktop.Tests;

/// <summary>The game's own answers to its command line, from the built program, without opening a window.</summary>
public sealed class GameCommandLineTests : IDisposable
{
    // HOME and the XDG folders point into an empty folder, so any write the game made would show there.
    private readonly string _home = Directory.CreateTempSubdirectory("talefold-cli-home-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Theory]
    [InlineData("--version", 0, null)]
    [InlineData("--help", 0, "--content <DIR>")]
    [InlineData("--bogus", 2, "'--bogus'")]
    [InlineData("--DatabaseCredential=secret", 2, "--DatabaseCredential")]
    [InlineData("--chapter 21", 2, "from 1 to 20")]
    public async Task Answers_and_exits_before_any_window(string line, int exitCode, string? shown)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add("exec");
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Talefold.Desktop.dll"));
        foreach (var a in line.Split(' ')) psi.ArgumentList.Add(a);
        psi.Environment["HOME"] = _home;
        foreach (var v in new[] { "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_STATE_HOME" }) psi.Environment.Remove(v);
        psi.Environment.Remove("DISPLAY"); // a window would fail to open, not hang
        using var p = Process.Start(psi)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var output = await p.StandardOutput.ReadToEndAsync() + await stderr;
        Assert.True(p.WaitForExit(60_000), "the game did not exit");
        Assert.True(p.ExitCode == exitCode, $"exit {p.ExitCode}\n{output}");
        Assert.Contains(shown ?? Talefold.Platform.Device.AppVersion.Text, output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(_home));
    }
}
