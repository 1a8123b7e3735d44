namespace Talefold.Dialogue;

/// <summary>Where the answer window and the name entry send the player's choice: the story player.</summary>
public interface IDialogueTarget
{
    /// <summary>Answer <paramref name="idx"/> (1 to 3) was chosen.</summary>
    void AnswerSelected(int idx);

    /// <summary>The name was confirmed, exactly as typed.</summary>
    void NameInputCompleted(string name);
}
