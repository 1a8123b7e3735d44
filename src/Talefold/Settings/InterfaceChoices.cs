using System.Text.Json;
using Talefold.Platform.Device;

namespace Talefold.Settings;

/// <summary>
/// What the player chose in the menu for the interface itself: its language. Kept in a
/// small file of its own beside the settings (the game never writes the user's settings file, nor the
/// progress), written whole through a temporary file. A damaged file is logged and the defaults hold.
/// </summary>
public sealed class InterfaceChoices
{
    public const string FileName = "interface.json";

    private readonly string? _path;

    private InterfaceChoices(string? path) => _path = path;

    /// <summary>A language file's name ("en"); null: the settings' or the base language.</summary>
    public string? Language { get; set; }

    /// <summary>The choices kept at <paramref name="path"/>; null keeps them in memory only.</summary>
    public static InterfaceChoices Load(string? path)
    {
        var choices = new InterfaceChoices(path);
        if (path == null || !File.Exists(path)) return choices;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            if (root.TryGetProperty(nameof(Language), out var lang) && lang.ValueKind == JsonValueKind.String) choices.Language = lang.GetString();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The interface choices in {path} could not be read ({e.Message}); the defaults hold.");
        }
        return choices;
    }

    public void Save()
    {
        if (_path == null) return;
        try
        {
            var dir = Path.GetDirectoryName(_path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var temp = _path + ".tmp";
            OwnerOnlyFile.Write(temp, JsonSerializer.SerializeToUtf8Bytes(new { Language }));
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The interface choices could not be kept in {_path}: {e.Message}");
        }
    }
}
