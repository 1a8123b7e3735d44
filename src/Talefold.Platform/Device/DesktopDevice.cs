using System.Diagnostics;
using System.Security.Cryptography;

namespace Talefold.Platform.Device;

/// <summary>The desktop device: identifier kept in the data folder, local date, browser opening.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly string _dataDir;
    private string? _id;

    public DesktopDevice(string dataDir) => _dataDir = dataDir;

    /// <summary>A fixed date for tests and tools; null for the real local date.</summary>
    public DateTime? FixedToday { get; set; }

    public (int Width, int Height) DisplaySize { get; set; } = (720, 1280);

    public DateTime Today => FixedToday ?? DateTime.Now;

    public string DeviceId => _id ??= LoadOrCreateId();

    public List<string> OpenedUrls { get; } = new();

    /// <summary>When false (tests, tools), addresses are recorded but no browser starts.</summary>
    public bool LaunchBrowser { get; set; } = true;

    private string LoadOrCreateId()
    {
        var path = Path.Combine(_dataDir, "device-id");
        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (text.Length == 32 && text.All(Uri.IsHexDigit)) return text;
            }
            var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            Directory.CreateDirectory(_dataDir);
            // Owner-only, as every file the game writes.
            OwnerOnlyFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device identifier could not be kept: {e.Message}");
            return Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        }
    }

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Not opening \"{url}\": only http and https addresses are opened.");
            return false;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        if (!LaunchBrowser) return true;
        try
        {
            // The address is one argument to the opener, never a shell command line.
            var psi = OperatingSystem.IsWindows()
                ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
            psi.UseShellExecute = false;
            using var p = Process.Start(psi);
            return p != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser could not be opened: {e.Message}");
            return false;
        }
    }
}
