namespace Talefold.Platform.Device;

/// <summary>Files of the data folder that only their owner may read: the preferences, the device identifier.</summary>
public static class OwnerOnlyFile
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Writes <paramref name="bytes"/> to a new file readable by its owner only, flushed to disk.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = Mode;
        using (var fs = new FileStream(path, options))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        // The create mode only applies to a new file; one left behind by an earlier run keeps its mode.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, Mode);
    }
}
