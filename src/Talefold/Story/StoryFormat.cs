namespace Talefold.Story;

/// <summary>
/// What the game's formats fix about a story, in one place for the game and the tools: the character slots on
/// the stage, the expressions every character skeleton carries, and the chapters the list and the saves know.
/// </summary>
public static class StoryFormat
{
    /// <summary>Character ids 1 to this have an object on the stage.</summary>
    public const int CharacterSlots = 7;

    /// <summary>Chapters 1 to this exist in the chapter list and in saved progress.</summary>
    public const int Chapters = 20;

    /// <summary>The expressions of every character skeleton (besides "idle", the resting loop).</summary>
    public static IReadOnlyList<string> Expressions { get; } =
        ["neutral", "smile", "laugh", "sad", "angry", "surprised", "shy", "thinking"];
}
