namespace Talefold.Cli;

/// <summary>The shape of one chapter as played: its size, its choices and its shortest and longest ways through.</summary>
public sealed record ChapterFigures
{
    public int Lines { get; init; }
    public int AnswerLines { get; init; }
    /// <summary>Answers offered at reachable answer lines.</summary>
    public int Branches { get; init; }
    /// <summary>Distinct ways from the start to "complete" (loops taken at most once); capped at a million.</summary>
    public long Paths { get; init; }
    public int ShortestLines { get; init; }
    public int LongestLines { get; init; }
    public double ShortestSeconds { get; init; }
    public double LongestSeconds { get; init; }
    public int MostHearts { get; init; }
}
