using System.Diagnostics;

namespace Talefold.Desktop.Input;

/// <summary>Reads the clipboard's text through xclip or xsel, started directly (no shell); null when neither answers.</summary>
public static class Clipboard
{
    private static readonly (string File, string[] Args)[] Readers =
    [
        ("xclip", ["-o", "-selection", "clipboard"]),
        ("xsel", ["-ob"]),
    ];

    public static string? ReadText()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        foreach (var (file, args) in Readers)
        {
            try
            {
                var psi = new ProcessStartInfo(file, args)
                {
                    UseShellExecute = false,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    RedirectStandardInput = true,
                };
                using var p = Process.Start(psi);
                if (p == null) continue;
                p.StandardInput.Close();
                var read = p.StandardOutput.ReadToEndAsync();
                _ = p.StandardError.ReadToEndAsync();
                // A paste must not freeze the window when the clipboard owner does not answer.
                if (!p.WaitForExit(1000) || !read.Wait(200))
                {
                    try { p.Kill(); } catch (InvalidOperationException) { }
                    continue;
                }
                if (p.ExitCode == 0) return read.Result;
            }
            catch (System.ComponentModel.Win32Exception) { } // not installed: try the next one
        }
        return null;
    }
}
