using Talefold.Platform.Scene;

namespace Talefold.Screens;

/// <summary>Holds the reading speed of the speaker box. The screens work may add to it.</summary>
public sealed class GameSettingManager : Component
{
    public static GameSettingManager? share;

    /// <summary>Least seconds between two typing steps; set in the scene.</summary>
    public float readSpead = 0.04f;

    public override void OnCreated() => share = this;
}
