using System.Globalization;
using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;

namespace Talefold.Screens;

/// <summary>
/// The chapters' titles from the content manifest. The titles only decorate the chapter list and the title
/// card, so a missing or damaged manifest is logged and leaves the chapters untitled rather than stopping play.
/// </summary>
public static class ChapterTitles
{
    public const string ManifestName = "manifest.json";

    /// <summary>Chapter number to title; entries that are not a chapter number and a text are skipped.</summary>
    public static IReadOnlyDictionary<int, string> Read(ResourceStore? resources)
    {
        var titles = new Dictionary<int, string>();
        if (resources?.LoadText(ManifestName) is not { } text) return titles;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("chapters", out var chapters)
                || chapters.ValueKind != JsonValueKind.Object) return titles;
            foreach (var entry in chapters.EnumerateObject())
            {
                if (int.TryParse(entry.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                    && entry.Value.ValueKind == JsonValueKind.String
                    && entry.Value.GetString() is { Length: > 0 } title)
                    titles[n] = title.Trim();
            }
        }
        catch (JsonException e)
        {
            Log.Warning($"{ManifestName} is not valid JSON ({e.Message}); the chapters are shown without titles.");
        }
        return titles;
    }
}
