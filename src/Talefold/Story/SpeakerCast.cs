using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Story;

/// <summary>
/// Which character id a speaker name belongs to, from the manifest's "characters" entries ("speaker" lists
/// the names a plate may show for that figure). Only the placing of the name plate and the listeners' tint
/// depend on it, so a missing or damaged manifest is logged and every speaker counts as having no figure.
/// </summary>
public static class SpeakerCast
{
    public const string ManifestName = "manifest.json";

    public static IReadOnlyDictionary<string, int> Read(ResourceStore? resources)
    {
        var cast = new Dictionary<string, int>(StringComparer.Ordinal);
        if (resources?.LoadText(ManifestName) is not { } text) return cast;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("characters", out var characters)
                || characters.ValueKind != JsonValueKind.Object) return cast;
            foreach (var entry in characters.EnumerateObject())
            {
                if (!int.TryParse(entry.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id) || id < 1
                    || entry.Value.ValueKind != JsonValueKind.Object
                    || !entry.Value.TryGetProperty("speaker", out var names)
                    || names.ValueKind != JsonValueKind.Array) continue;
                foreach (var name in names.EnumerateArray())
                    if (name.ValueKind == JsonValueKind.String && name.GetString() is { Length: > 0 } s) cast.TryAdd(s, id);
            }
        }
        catch (JsonException e)
        {
            Log.Warning($"{ManifestName} is not valid JSON ({e.Message}); name plates stand in the middle of the box.");
        }
        return cast;
    }
}
