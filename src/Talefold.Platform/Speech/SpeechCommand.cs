using System.Diagnostics;

namespace Talefold.Platform.Speech;

/// <summary>
/// How to run the speech program: its name or path and its arguments, each one argument, never a shell line.
/// An argument "{text}" is replaced by the text (put it after "--", so a text that starts with a dash is not
/// read as an option); without one, the text goes on the program's standard input. "{n}" is replaced by the
/// number of the utterance (1, 2, ...), for a command that writes each one to its own file.
/// <see cref="Stop"/>, when given, is run to silence the speech (a speech server keeps talking when its client
/// ends); the running program is ended in any case.
/// </summary>
public sealed record SpeechCommand(string Program, IReadOnlyList<string> Arguments, IReadOnlyList<string>? Stop = null)
{
    public const string TextSlot = "{text}";
    public const string NumberSlot = "{n}";

    public bool TextOnInput => !Arguments.Contains(TextSlot);

    /// <summary>The command from a settings list (program first); null for an empty list.</summary>
    public static SpeechCommand? FromList(IReadOnlyList<string>? parts, IReadOnlyList<string>? stop = null) =>
        parts is { Count: > 0 } && parts[0].Trim().Length > 0 ? new SpeechCommand(parts[0], parts.Skip(1).ToArray(), stop is { Count: > 0 } ? stop : null) : null;

    public ProcessStartInfo StartInfo(string text, int number)
    {
        var psi = new ProcessStartInfo(Program)
        {
            UseShellExecute = false,
            RedirectStandardInput = TextOnInput,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        var n = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var a in Arguments)
            psi.ArgumentList.Add(a == TextSlot ? text : a.Replace(NumberSlot, n, StringComparison.Ordinal));
        return psi;
    }

    /// <summary>
    /// The system's own speech: speech-dispatcher's client, else espeak-ng (or espeak) on Linux; the system
    /// voices through PowerShell on Windows; "say" on macOS. Null when none is found.
    /// </summary>
    public static SpeechCommand? FindSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            const string script = "Add-Type -AssemblyName System.Speech; $s = New-Object System.Speech.Synthesis.SpeechSynthesizer; "
                + "$s.Speak([Console]::In.ReadToEnd())";
            return OnPath("powershell.exe") is { } ps ? new SpeechCommand(ps, ["-NoProfile", "-NonInteractive", "-Command", script]) : null;
        }
        if (OperatingSystem.IsMacOS())
            return OnPath("say") is { } say ? new SpeechCommand(say, ["-f", "-"]) : null;
        if (OnPath("spd-say") is { } spd) return new SpeechCommand(spd, ["--wait", "--", TextSlot], ["--cancel"]);
        foreach (var name in new[] { "espeak-ng", "espeak" })
            if (OnPath(name) is { } espeak) return new SpeechCommand(espeak, ["--", TextSlot]);
        return null;
    }

    /// <summary>The full path of <paramref name="name"/> in a folder of PATH, or null.</summary>
    public static string? OnPath(string name, string? path = null)
    {
        path ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathFullyQualified(dir)) continue; // a relative entry would run whatever sits in the current folder
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
