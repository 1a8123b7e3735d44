namespace Talefold.Cli;

/// <summary>One fault or warning in the content, placed by file, line index (-1: not on a line) and key.</summary>
public sealed record Finding(string File, int Line, string Key, string Message, Severity Severity = Severity.Error)
{
    public string LineText => Line >= 0 ? Line.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-";

    /// <summary>`file: line index: key: message`, as lint prints it.</summary>
    public string WithKey() =>
        $"{File}: {LineText}: {(Key.Length > 0 ? Key : "-")}: {(Severity == Severity.Warning ? "warning: " : "")}{Message}";

    /// <summary>`file: line index: key: message` (the key only when there is one), as check prints it.</summary>
    public override string ToString() =>
        $"{File}: {LineText}: {(Key.Length > 0 ? Key + ": " : "")}{(Severity == Severity.Warning ? "warning: " : "")}{Message}";
}
