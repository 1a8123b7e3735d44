namespace Talefold.Cli;

/// <summary>One fault or warning in the content, placed by file, line index (-1: not on a line) and key.</summary>
public sealed record Finding(string File, int Line, string Key, string Message, Severity Severity = Severity.Error)
{
    public string LineText => Line >= 0 ? Line.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-";

    /// <summary>
    /// Where an author finds it, when known better than by line index: the source line (`chapter1.story:18`),
    /// or the line and column of a syntax fault (`chapters/chapter1_new.json:3:14`).
    /// </summary>
    public string? Place { get; init; }

    /// <summary>The place as printed: the source place when there is one, else the file and the line index.</summary>
    public string Where => Place ?? $"{File}: {LineText}";

    /// <summary>`place: key: message` ("-" for no key), as lint and check print it.</summary>
    public string WithKey() =>
        $"{Where}: {(Key.Length > 0 ? Key : "-")}: {(Severity == Severity.Warning ? "warning: " : "")}{Message}";

    public override string ToString() => WithKey();
}
