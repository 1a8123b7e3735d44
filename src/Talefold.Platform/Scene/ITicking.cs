namespace Talefold.Platform.Scene;

/// <summary>Advanced by the world after routines each frame: clips, tweens, skeletons.</summary>
public interface ITicking
{
    void Tick(float dt);
}
