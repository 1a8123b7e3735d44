namespace Talefold.Story;

/// <summary>What a line does; the sequencer only acts on <see cref="NA_COMPLETE"/>.</summary>
public enum NOVEL_ACTION
{
    NA_NONE = 0,
    NA_SPECIAL = 1,
    NA_SPEAK = 2,
    NA_CHOICE = 3,
    NA_COMPLETE = 4,
}
