using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>Shows its mark on the game page while auto-play runs, so a player sees why the story moves by itself.</summary>
public sealed class AutoPlayMark : Component
{
    public SceneObject mark = null!;

    public override void OnShown() => mark.SetActive(Engine.isautoPlaying);

    public override void OnUpdate()
    {
        if (mark.ActiveSelf != Engine.isautoPlaying) mark.SetActive(Engine.isautoPlaying);
    }
}
