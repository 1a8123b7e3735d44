using Talefold.Platform.Animation;
using Talefold.Platform.Scene;

namespace Talefold.Stage;

/// <summary>
/// Sits on a character object beside its clip player. Clips only advance while their object is shown, and
/// the story player hides the whole stage during a background transition, right after the characters began
/// to fade out. Without this the fade-out would stand still and carry on when the stage is shown again,
/// over the new background. So when the object is hidden, a running fade jumps to its end.
/// </summary>
public sealed class CharacterFadeSettler : Component
{
    public override void OnHidden()
    {
        var clips = Object.GetComponent<ClipPlayer>();
        if (clips is { IsPlaying: true }) clips.Tick(float.MaxValue);
    }
}
