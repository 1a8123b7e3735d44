using Talefold.Platform.Scene;

namespace Talefold.Screens;

/// <summary>Holds the reading speed of the speaker box. The screens work may add to it.</summary>
public sealed class GameSettingManager : Component
{
    /// <summary>The GameSettingManager of the app being run, once it is created.</summary>
    public static GameSettingManager? share => World.Current?.TryGet<GameSettingManager>();

    /// <summary>Least seconds between two typing steps; set in the scene.</summary>
    public float readSpead = 0.04f;

    public override void OnCreated() => World.Register(this);
}
