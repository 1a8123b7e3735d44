using Talefold.Platform.Scene;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>The reading speed of the speaker box, kept in the app's game state with its other settings.</summary>
public sealed class GameSettingManager : Component
{
    /// <summary>The GameSettingManager of the app being run, once it is created.</summary>
    public static GameSettingManager? share => World.Current?.TryGet<GameSettingManager>();

    /// <summary>Least seconds between two typing steps.</summary>
    public float readSpead
    {
        get => World.Get<GameState>().ReadSpeed;
        set => World.Get<GameState>().ReadSpeed = value;
    }

    public override void OnCreated() => World.Register(this);
}
