namespace Talefold.Authoring.Build;

/// <summary>A compiled chapter: its lines, or the faults that keep it from being written.</summary>
public sealed class ChapterResult
{
    public List<string> Errors { get; } = [];
    /// <summary>Worth a look, but the chapter is written: `file:line: warning: message`.</summary>
    public List<string> Warnings { get; } = [];
    public List<StoryLine> Lines { get; } = [];
    public int AnswerLines => Lines.Count(l => l.IsChoice);
    public int PricedAnswers => Lines.Sum(l => l.Answers.Count(a => a.Price > 0));
    /// <summary>Number of lines in the written script, the generated marker line included.</summary>
    public int ScriptLength => Lines.Count + 1;
}
