using Talefold.Platform.Device;

namespace Talefold.Tests.TestSupport;

/// <summary>A device with a fixed identifier and date that tests can change.</summary>
public sealed class TestDevice : IDevice
{
    public string DeviceId { get; set; } = "test-device";
    public DateTime Today { get; set; } = new(2024, 5, 14);
    public (int Width, int Height) DisplaySize { get; set; } = (720, 1280);
    public List<string> OpenedUrls { get; } = new();

    /// <summary>False: no program can open addresses here.</summary>
    public bool CanOpenUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return CanOpenUrls;
    }
}
