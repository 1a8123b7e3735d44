namespace Talefold.Authoring.Build;

/// <summary>One answer of an answer line, as the source wrote it.</summary>
public sealed class StoryAnswer
{
    public required string Text { get; init; }
    public int Price { get; init; }
    public required string Label { get; init; }
    public int SourceLine { get; init; }
    public int Target { get; set; }
}
