using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Stage;

/// <summary>The character stage. Filled in by the stage work; the signatures are fixed.</summary>
public sealed class CharacterViewController : Component
{
    public SceneObject parent = null!;
    public SceneObject[] characObjs = Array.Empty<SceneObject>();
    public SceneObject? curselCharac;
    public SceneObject? scurselCharac;

    public void InitCharacterGroup()
    {
        // filled in by the stage work; hiding every character is what the story player relies on
        curselCharac = null;
        foreach (var o in characObjs) o.SetActive(false);
    }

    public SceneObject? GetCharacterWithId(int idx)
    {
        // filled in by the stage work
        return null;
    }

    public void ShowCharacterAnimation(Novel novel)
    {
        // filled in by the stage work
    }

    public void ShowStaticCharacter(Novel novel)
    {
        // filled in by the stage work
    }

    public void ShowAnimation()
    {
        // filled in by the stage work
    }

    public void ShowDoubleCharacter(Novel fNovel, Novel sNovel)
    {
        // filled in by the stage work
    }

    public void DisableAllCharacters()
    {
        // filled in by the stage work
    }
}
