using Talefold.Authoring;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Preferences;
using Talefold.Platform.Time;
using Talefold.Settings;

namespace Talefold.Cli;

/// <summary>Answers what a device would, without touching the machine: a fixed identifier and date.</summary>
public sealed class HeadlessDevice(DateTime today) : IDevice
{
    public string DeviceId => "headless";
    public DateTime Today => today;
    public (int Width, int Height) DisplaySize => (720, 1280);
    public List<string> OpenedUrls { get; } = new();

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
