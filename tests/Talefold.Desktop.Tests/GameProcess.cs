/*
 * Starts the game as a child dotnet process and hands a test its exit code and combined output.
 * Each instance owns one temporary folder, passed as --data, so repeated runs on an instance share
 * its files. Disposing deletes the folder, so a test must read the log, screenshots or sound from
 * it before that.
 */
using System.Diagnostics;
using System.Text;

namespace Talefold.Desktop.Tests;

/// <summary>Runs the built game (beside the tests) as its own process, with a fresh data folder.</summary>
public sealed class GameProcess : IDisposable
{
    public GameProcess()
    {
        DataDir = Directory.CreateTempSubdirectory("talefold-test-").FullName;
    }

    public string DataDir { get; }

    public string Log => File.Exists(Path.Combine(DataDir, "talefold.log")) ? File.ReadAllText(Path.Combine(DataDir, "talefold.log")) : "(no log)";

    public (int ExitCode, string Output) Run(IEnumerable<string> args, IDictionary<string, string>? env = null, int timeoutSeconds = 240)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Talefold.Desktop.dll");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add("exec");
        psi.ArgumentList.Add(dll);
        psi.ArgumentList.Add("--data");
        psi.ArgumentList.Add(DataDir);
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env != null) foreach (var (k, v) in env) psi.Environment[k] = v;
        var output = new StringBuilder();
        using var p = new Process { StartInfo = psi };
        // Output and error lines can arrive on different threads at once, so both handlers lock
        // the shared builder; null data marks the end of a stream.
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        p.Start();
        // Both pipes are drained while waiting, since a full one would block the game until the
        // timeout.
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(timeoutSeconds * 1000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {timeoutSeconds} s.\n{output}\n{Log}");
        }
        // The timed wait can return before the last output lines are delivered; this overload also
        // waits for both streams to end.
        p.WaitForExit();
        lock (output) return (p.ExitCode, output.ToString());
    }

    /// <summary>Runs the game with OpenAL's wave writer as its sound device; <c>Wav</c> is the file it writes.</summary>
    public (int ExitCode, string Output, string Wav) RunRecordingSound(IEnumerable<string> args)
    {
        var wav = Path.Combine(DataDir, "out.wav");
        var conf = Path.Combine(DataDir, "alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={wav}\n");
        var (code, output) = Run(args, new Dictionary<string, string> { ["ALSOFT_CONF"] = conf });
        return (code, output, wav);
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error is left behind rather than
        // failing the test.
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }
}
