using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;

namespace Talefold.Desktop;

/// <summary>Builds the world with the game scene for the window.</summary>
internal static class GameEntry
{
    public static (World World, ResourceStore Resources) Create(GameSettings settings, HostOptions options, DesktopDevice device, IAudioOutput audio)
    {
        throw new NotImplementedException("The game bootstrap is not wired in yet.");
    }
}
