using System.Text.Json;
using Talefold.Platform.Device;

namespace Talefold.Desktop.Windowing;

/// <summary>Where the window goes and how big it is: a rectangle of the display in pixels.</summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height);

/// <summary>
/// The portrait window's size and place: on the first start about nine tenths of the usable display height
/// at 9:16, centred; afterwards what the player left it at, kept apart from the progress in a small file
/// and clamped to the display it opens on.
/// </summary>
public static class WindowPlacement
{
    public const int MinWidth = 270;
    public const int MinHeight = 480;

    public static WindowRect FirstStart(WindowRect usable)
    {
        var h = (int)MathF.Round(usable.Height * 0.9f);
        var w = (int)MathF.Round(h * 9f / 16f);
        if (w > usable.Width * 0.9f)
        {
            w = (int)MathF.Round(usable.Width * 0.9f);
            h = (int)MathF.Round(w * 16f / 9f);
        }
        return Centre(Math.Max(w, Math.Min(MinWidth, usable.Width)), Math.Max(h, Math.Min(MinHeight, usable.Height)), usable);
    }

    /// <summary>A saved window made to fit the usable display: no larger than it, not off it, not below the minimum.</summary>
    public static WindowRect Clamp(WindowRect saved, WindowRect usable)
    {
        var w = Math.Clamp(saved.Width, Math.Min(MinWidth, usable.Width), usable.Width);
        var h = Math.Clamp(saved.Height, Math.Min(MinHeight, usable.Height), usable.Height);
        var x = Math.Clamp(saved.X, usable.X, usable.X + usable.Width - w);
        var y = Math.Clamp(saved.Y, usable.Y, usable.Y + usable.Height - h);
        return new WindowRect(x, y, w, h);
    }

    private static WindowRect Centre(int w, int h, WindowRect usable) =>
        new(usable.X + (usable.Width - w) / 2, usable.Y + (usable.Height - h) / 2, w, h);
}

/// <summary>The window's last size, place and full-screen state, in <c>window.json</c> beside the settings.</summary>
public sealed record WindowState(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    /// <summary>The saved state, or null when there is none or it cannot be read (the first-start size is used).</summary>
    public static WindowState? Load(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var s = JsonSerializer.Deserialize<WindowState>(File.ReadAllText(path));
            return s is { Width: > 0, Height: > 0 } ? s : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning($"The window's size in {path} could not be read; the window opens at its first-start size: {e.Message}");
            return null;
        }
    }

    public void Save(string path)
    {
        try
        {
            var tmp = path + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(this));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size could not be kept in {path}: {e.Message}");
        }
    }
}
