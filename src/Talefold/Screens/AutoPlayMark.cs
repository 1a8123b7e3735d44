using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>Shows its mark on the game page while auto-play runs, so a player sees why the story moves by itself.</summary>
public sealed class AutoPlayMark : Component
{
    private GameState State => World.Get<GameState>();

    public SceneObject mark = null!;

    public override void OnShown() => mark.SetActive(State.AutoPlaying);

    public override void OnUpdate()
    {
        if (mark.ActiveSelf != State.AutoPlaying) mark.SetActive(State.AutoPlaying);
    }
}
