namespace Talefold.Story;

/// <summary>
/// Packaged content that the game cannot use: a missing key, a bad value, a missing resource or a target
/// outside the script. Names the resource, the line (array index, or -1 when the fault is not on a line)
/// and the key, so an author can find it.
/// </summary>
public sealed class ContentFault : Exception
{
    public ContentFault(string resource, int lineIndex, string key, string problem, Exception? inner = null)
        : base(Describe(resource, lineIndex, key, problem), inner)
    {
        Resource = resource;
        LineIndex = lineIndex;
        Key = key;
        Problem = problem;
    }

    public ContentFault() : this("", -1, "", "content fault") { }

    public ContentFault(string message) : this("", -1, "", message) { }

    public ContentFault(string message, Exception inner) : this("", -1, "", message, inner) { }

    public string Resource { get; }
    public int LineIndex { get; }
    public string Key { get; }
    public string Problem { get; }

    /// <summary>Where in the file's text a fault of its syntax lies: 1-based line and column, or null.</summary>
    public (int Line, int Column)? TextPosition { get; init; }

    /// <summary>The same fault, placed in a resource and on a line (record constructors know neither).</summary>
    public ContentFault At(string resource, int lineIndex) =>
        new(resource, lineIndex, Key, Problem, InnerException);

    private static string Describe(string resource, int lineIndex, string key, string problem)
    {
        var where = string.IsNullOrEmpty(resource) ? "content" : $"\"{resource}\"";
        if (lineIndex >= 0) where += $", line index {lineIndex}";
        if (!string.IsNullOrEmpty(key)) where += $", key \"{key}\"";
        return $"{where}: {problem}";
    }
}
