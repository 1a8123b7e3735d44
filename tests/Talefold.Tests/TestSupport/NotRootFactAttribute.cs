namespace Talefold.Tests.TestSupport;

/// <summary>A test of file rights: skipped on Windows and for root, whom a file's mode does not stop.</summary>
public sealed class NotRootFactAttribute : FactAttribute
{
    public NotRootFactAttribute()
    {
        if (OperatingSystem.IsWindows() || Environment.UserName == "root")
            Skip = "file modes do not deny root (or Windows); the injected fault test covers the same path";
    }
}
