using System.Diagnostics;
using System.Text;
using Talefold.Platform.Preferences;

namespace Talefold.Desktop.Tests;

/// <summary>
/// The real game in a real window, ended by a signal as a session logout ends it, and started a second time
/// on the same data folder.
/// </summary>
public sealed class ExitAndInstanceTests
{
    /// <summary>The game started in the background on <paramref name="dataDir"/>, entered on the game page.</summary>
    private sealed class RunningGame : IDisposable
    {
        private readonly StringBuilder _output = new();

        public RunningGame(string dataDir, params string[] extra)
        {
            var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            // Wherever the log goes (the data folder or the state folder), it stays inside the test's folder.
            psi.Environment["XDG_STATE_HOME"] = Path.Combine(dataDir, "state");
            foreach (var a in new[] { "exec", Path.Combine(AppContext.BaseDirectory, "Talefold.Desktop.dll"), "--data", dataDir })
                psi.ArgumentList.Add(a);
            foreach (var a in extra) psi.ArgumentList.Add(a);
            Process = new Process { StartInfo = psi };
            Process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_output) _output.AppendLine(e.Data); };
            Process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_output) _output.AppendLine(e.Data); };
            Process.Start();
            Process.BeginOutputReadLine();
            Process.BeginErrorReadLine();
        }

        public Process Process { get; }

        public string Output { get { lock (_output) return _output.ToString(); } }

        public int WaitForExit(int seconds)
        {
            Assert.True(Process.WaitForExit(seconds * 1000), $"the game did not exit within {seconds} s\n{Output}");
            Process.WaitForExit();
            return Process.ExitCode;
        }

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill(entireProcessTree: true);
            Process.Dispose();
        }
    }

    private static void WaitFor(Func<bool> condition, string what, RunningGame game)
    {
        var sw = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(game.Process.HasExited, $"the game ended before {what}\n{game.Output}");
            Assert.True(sw.Elapsed < TimeSpan.FromSeconds(120), $"timed out waiting for {what}\n{game.Output}");
            Thread.Sleep(100);
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int pid, int signal);

    // Straight through libc: a fresh machine may have no kill program.
    private static void Signal(Process p, string signal)
    {
        var number = signal switch { "TERM" => 15, "INT" => 2, "HUP" => 1, _ => throw new ArgumentException(signal) };
        Assert.Equal(0, SendSignal(p.Id, number));
    }

    private static string Logs(string dataDir) =>
        string.Concat(Directory.EnumerateFiles(dataDir, "*.log", SearchOption.AllDirectories).Select(f =>
        {
            using var r = new StreamReader(new FileStream(f, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return r.ReadToEnd();
        }));

    // The entry save (the game page is shown) has landed, and the frame loop has had time to run.
    private static bool WindowUp(string dataDir)
    {
        var prefs = Path.Combine(dataDir, "prefs.json");
        if (!File.Exists(prefs)) return false;
        try
        {
            if (!File.ReadAllText(prefs).Contains("LASTLOGIN", StringComparison.Ordinal)) return false;
        }
        catch (IOException) { return false; }
        Thread.Sleep(1500);
        return true;
    }

    [DisplayFact]
    public void Terminate_interrupt_and_hang_up_run_the_quit_save_and_exit_0()
    {
        Display.Require();
        foreach (var signal in new[] { "TERM", "INT", "HUP" })
        {
            var dir = Directory.CreateTempSubdirectory("talefold-signal-").FullName;
            try
            {
                using var game = new RunningGame(dir, "--enter-game", "--set", "NAME=Ann", "--set", "HEART=12");
                WaitFor(() => WindowUp(dir), "the window came up", game);
                var prefsPath = Path.Combine(dir, "prefs.json");
                var before = File.GetLastWriteTimeUtc(prefsPath);
                Signal(game.Process, signal);
                Assert.Equal(0, game.WaitForExit(60));
                // The quit hook saved again: the file was rewritten after the signal, and holds the progress.
                Assert.True(File.GetLastWriteTimeUtc(prefsPath) > before, $"SIG{signal}: no save at exit\n{game.Output}");
                var prefs = new FilePreferences(prefsPath);
                Assert.Equal((12, "Ann"), (prefs.GetInt("HEART"), prefs.GetString("NAME")));
            }
            finally { Directory.Delete(dir, recursive: true); }
        }
    }

    [DisplayFact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_touches_nothing()
    {
        Display.Require();
        var dir = Directory.CreateTempSubdirectory("talefold-twice-").FullName;
        try
        {
            using var first = new RunningGame(dir, "--enter-game", "--set", "NAME=Ann");
            WaitFor(() => WindowUp(dir), "the first window came up", first);
            var prefsPath = Path.Combine(dir, "prefs.json");
            var bytes = File.ReadAllBytes(prefsPath);
            var written = File.GetLastWriteTimeUtc(prefsPath);

            // The second start even asks to change progress; none of it may land.
            using var second = new RunningGame(dir, "--enter-game", "--frames", "30", "--set", "HEART=999");
            Assert.Equal(0, second.WaitForExit(60));
            Assert.Contains(SingleInstance.AlreadyRunningMessage, second.Output, StringComparison.Ordinal);
            Assert.Equal(bytes, File.ReadAllBytes(prefsPath));
            Assert.Equal(written, File.GetLastWriteTimeUtc(prefsPath));
            // The running copy heard the second start and brought its window to the front.
            WaitFor(() => Logs(dir).Contains("bringing the window to the front", StringComparison.Ordinal), "the first copy was asked to come to the front", first);

            // The first copy is untouched by it and still ends cleanly, and then the folder is free again.
            Assert.False(first.Process.HasExited);
            Signal(first.Process, "TERM");
            Assert.Equal(0, first.WaitForExit(60));
            using var third = new RunningGame(dir, "--frames", "5");
            Assert.Equal(0, third.WaitForExit(120));
            Assert.DoesNotContain(SingleInstance.AlreadyRunningMessage, third.Output, StringComparison.Ordinal);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }
}
