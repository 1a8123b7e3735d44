using System.Diagnostics;
using System.Security.Cryptography;

namespace Talefold.Platform.Device;

/// <summary>What the game asks of the device.</summary>
public interface IDevice
{
    /// <summary>A stable identifier of this installation, never the raw machine id.</summary>
    string DeviceId { get; }

    DateTime Today { get; }

    /// <summary>The display's size in pixels (the window's client area on the desktop).</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>Opens an http(s) address in the browser, without a shell; false when refused or failed.</summary>
    bool OpenUrl(string url);
}
