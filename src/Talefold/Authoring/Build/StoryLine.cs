namespace Talefold.Authoring.Build;

/// <summary>One line of the chapter script, as the source wrote it.</summary>
public sealed class StoryLine
{
    public int SourceLine { get; init; }
    public string Background { get; set; } = "";
    public string Sound { get; set; } = "";
    public string Special { get; set; } = "";
    public int CharId { get; set; }
    public int Position { get; set; }
    public int Distance { get; set; }
    public string Expression { get; set; } = "";
    public string Camera { get; set; } = "";
    public string Speaker { get; set; } = "";
    public string Text { get; set; } = "";
    public List<StoryAnswer> Answers { get; } = [];
    public string? NextLabel { get; set; }
    public int Next { get; set; }
    public bool IsChoice { get; set; }
    /// <summary>The source form: "spoken", "?", or the @ word.</summary>
    public string Form { get; set; } = "spoken";
    public List<string> Labels { get; } = [];
    /// <summary>Flags the line sets and clears when shown ("a,!b"), or empty.</summary>
    public string Set { get; set; } = "";
    /// <summary>The condition under which the line is shown ("a,!b"), or empty.</summary>
    public string If { get; set; } = "";
    /// <summary>An answer line that keeps the question before it on screen.</summary>
    public bool Keep { get; set; }
    /// <summary>The ambience loop the line starts, "stop", or empty.</summary>
    public string Ambience { get; set; } = "";
}
