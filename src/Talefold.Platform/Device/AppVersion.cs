using System.Reflection;

namespace Talefold.Platform.Device;

/// <summary>The version every project is built with (one number, set in Directory.Build.props).</summary>
public static class AppVersion
{
    /// <summary>"0.9.0": the informational version as written, without a build suffix.</summary>
    public static string Text { get; } = Read();

    private static string Read()
    {
        var v = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                ?? typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        var plus = v.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? v : v[..plus];
    }
}
