/*
 * Gathers the names a chapter source can refer to into one object, filled by FromContent. File
 * names from the art and generated folders go in first, then the two manifests, then the animation
 * names of each character's skeleton. The steps share the same sets and dictionaries, and each
 * adds to what earlier ones left, so the order of the manifests decides whose titles win. The
 * lookups read those collections and are only useful once FromContent has returned.
 */
using System.Globalization;
using System.Text.Json;
using Talefold.Platform.Resources;
using Talefold.Platform.Skeletal;
using Talefold.Story;

namespace Talefold.Authoring.Build;

/// <summary>
/// The names a chapter source may use, read from the content folder: pictures and sounds present (hand-made
/// ones in art/, generated ones in Assets/), the skeletons' animations, and the manifest for what a file name
/// cannot say (a character's speaker names and expressions, a background's display name, a chapter's title).
/// The manifest is the generators' part (Assets/manifest.json) with the authors' content/manifest.json over it.
/// </summary>
public sealed class StoryNames
{
    public const int MaxPosition = 3;
    public const int MaxDistance = 3;
    public const int MaxTextLength = 180;
    public const int MinPrice = 5;
    public const int MaxPrice = 15;

    /// <summary>
    /// Both paths are relative to the content folder and also open the fault messages, so an author
    /// sees which of the two manifests is meant.
    /// </summary>
    public const string ManifestFile = "manifest.json";
    public const string GeneratedManifestFile = "Assets/manifest.json";

    /// <summary>Whether pictures and sounds are checked: not in a content folder that has none yet.</summary>
    public bool ChecksMedia { get; init; }

    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "Park" and "park" are two different entries.
    /// </summary>
    public HashSet<string> Backgrounds { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Music { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Effects { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Ambience { get; } = new(StringComparer.Ordinal);

    /// <summary>Expressions each character id may show.</summary>
    public Dictionary<int, HashSet<string>> Expressions { get; } = [];

    /// <summary>Cast ids and the names a speaker plate may use for them.</summary>
    public Dictionary<int, string[]> Cast { get; } = [];

    public Dictionary<string, string> BackgroundTitles { get; } = new(StringComparer.Ordinal);
    public Dictionary<int, string> ChapterTitles { get; } = [];

    /// <summary>
    /// An id without an entry gives false rather than an exception.
    /// </summary>
    public bool HasExpression(int charId, string expression) =>
        Expressions.TryGetValue(charId, out var names) && names.Contains(expression);

    /// <summary>The cast id a speaker name belongs to, or 0 for anyone else (Narrator, the player, extras).</summary>
    public int CastIdOfSpeaker(string speaker)
    {
        // The match is exact, letter case included. If two characters list the same name, the
        // first one enumerated wins. Returning 0 for no match is unambiguous because manifest ids
        // start at 1.
        foreach (var (id, names) in Cast)
        {
            if (names.Contains(speaker, StringComparer.Ordinal))
                return id;
        }
        return 0;
    }

    /// <summary>The names of <paramref name="contentDir"/>; a manifest that cannot be read throws a <see cref="ContentFault"/> naming it.</summary>
    public static StoryNames FromContent(string contentDir)
    {
        var art = Path.Combine(contentDir, ResourceStore.ArtFolder);
        var generated = Path.Combine(contentDir, ResourceStore.GeneratedFolder);
        // One of the two folders is enough, even an empty one; after that, missing media can count
        // as a mistake.
        var names = new StoryNames { ChecksMedia = Directory.Exists(art) || Directory.Exists(generated) };
        foreach (var root in new[] { art, generated })
        {
            Files(names.Backgrounds, Path.Combine(root, "Background"), ".png", ".jpg", ".jpeg");
            Files(names.Music, Path.Combine(root, "Sound"), ".ogg", ".wav");
            Files(names.Effects, Path.Combine(root, "SFX"), ".ogg", ".wav");
            Files(names.Ambience, Path.Combine(root, "Ambience"), ".ogg", ".wav");
        }
        // The authors' manifest must be read second: titles are overwritten by the later read,
        // while speaker names and expressions are merged.
        ReadManifest(names, contentDir, GeneratedManifestFile);
        ReadManifest(names, contentDir, ManifestFile);
        var resources = new ResourceStore(contentDir);
        for (var id = 1; id <= StoryFormat.CharacterSlots; id++)
        {
            // What a skeleton can play, it may show.
            if (resources.LoadText($"Assets/Characters/charac{id}.json") is not { } text) continue;
            // Parsing comes before the set is created, so a skeleton that cannot be parsed adds
            // nothing and leaves the manifests' expressions for that id in place.
            try
            {
                var data = SkeletonData.Parse(text);
                if (!names.Expressions.TryGetValue(id, out var set)) names.Expressions[id] = set = new(StringComparer.Ordinal);
                // "idle" is left out here, but a manifest that lists it still makes it an allowed
                // expression.
                set.UnionWith(data.Animations.Select(a => a.Name).Where(n => n != "idle"));
            }
            catch (SkeletonDataException) { }
        }
        return names;
    }

    /// <summary>
    /// Adds file names without extension, from the folder itself and not its subfolders. Extensions
    /// match in any letter case, so "park.PNG" and "park.jpg" both give the single name "park". A
    /// missing folder adds nothing.
    /// </summary>
    private static void Files(HashSet<string> into, string dir, params string[] kinds)
    {
        if (!Directory.Exists(dir)) return;
        foreach (var f in Directory.EnumerateFiles(dir))
            if (kinds.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
                into.Add(Path.GetFileNameWithoutExtension(f));
    }

    private static void ReadManifest(StoryNames names, string contentDir, string file)
    {
        var path = Path.Combine(contentDir, file);
        if (!File.Exists(path)) return;
        JsonDocument doc;
        var text = File.ReadAllText(path);
        try { doc = JsonDocument.Parse(text); }
        catch (JsonException e)
        {
            var at = e.LineNumber is { } l && e.BytePositionInLine is { } b ? FormattableString.Invariant($":{l + 1}:{b + 1}") : "";
            var message = e.Message;
            // The parser's message ends with its own zero-based position, which is cut off so that
            // it does not contradict the one above.
            var cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
            throw new ContentFault($"{file}{at}: not valid JSON: {(cut > 0 ? message[..cut] : message)}");
        }
        // Elements are valid only while the document is open, so everything kept in names is taken
        // out as strings before it is disposed.
        using (doc)
        {
            // Always throws, so the code after each check can rely on the condition having held.
            void Fault(string key, string problem) => throw new ContentFault($"{file}: {key}: {problem}");
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) Fault("-", "the manifest is a JSON object");
            foreach (var (id, entry) in Members(root, "chapters", Fault))
            {
                // NumberStyles.None accepts digits only: "+1" and " 1" are faults, but "01" reads
                // as 1 and shares its entry with "1".
                if (!int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > StoryFormat.Chapters)
                    Fault($"chapters.{id}", $"chapters are numbered 1 to {StoryFormat.Chapters}");
                if (entry.ValueKind != JsonValueKind.String) Fault($"chapters.{id}", "a chapter's title is a text");
                names.ChapterTitles[n] = entry.GetString()!;
            }
            foreach (var (name, entry) in Members(root, "backgrounds", Fault))
            {
                if (entry.ValueKind != JsonValueKind.String) Fault($"backgrounds.{name}", "a background's display name is a text");
                // A background listed in a manifest counts as known even if no picture file of
                // that name was found.
                names.Backgrounds.Add(name);
                names.BackgroundTitles[name] = entry.GetString()!;
            }
            foreach (var (id, entry) in Members(root, "characters", Fault))
            {
                if (!int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > StoryFormat.CharacterSlots)
                    Fault($"characters.{id}", $"character ids are 1 to {StoryFormat.CharacterSlots}, the stage's slots");
                if (entry.ValueKind != JsonValueKind.Object) Fault($"characters.{id}", "a character is an object with \"speaker\" and \"expressions\"");
                var speaker = Texts(entry, "speaker", $"characters.{id}", Fault);
                // The newer names go in front of the earlier ones, without duplicates: ["Mina"]
                // followed by ["Min", "Mina"] gives ["Min", "Mina"]. An empty or absent list keeps
                // the earlier names, and a character seen for the first time still gets an entry.
                if (speaker.Count > 0 || !names.Cast.ContainsKey(n))
                    names.Cast[n] = [.. speaker.Union(names.Cast.GetValueOrDefault(n) ?? [], StringComparer.Ordinal)];
                if (!names.Expressions.TryGetValue(n, out var set)) names.Expressions[n] = set = new(StringComparer.Ordinal);
                set.UnionWith(Texts(entry, "expressions", $"characters.{id}", Fault));
            }
        }
    }

    /// <summary>
    /// An absent section yields nothing, but one set to null is a fault. As an iterator it runs its
    /// check only when the caller's loop starts.
    /// </summary>
    private static IEnumerable<(string Name, JsonElement Value)> Members(JsonElement root, string key, Action<string, string> fault)
    {
        if (!root.TryGetProperty(key, out var e)) yield break;
        if (e.ValueKind != JsonValueKind.Object) fault(key, "must be an object");
        foreach (var m in e.EnumerateObject()) yield return (m.Name, m.Value);
    }

    /// <summary>
    /// The entry must already be known to be an object, because TryGetProperty throws on other
    /// kinds. An absent key gives an empty list, and a single non-text item faults the whole list.
    /// </summary>
    private static List<string> Texts(JsonElement entry, string key, string where, Action<string, string> fault)
    {
        if (!entry.TryGetProperty(key, out var list)) return [];
        if (list.ValueKind != JsonValueKind.Array || list.EnumerateArray().Any(x => x.ValueKind != JsonValueKind.String))
            fault($"{where}.{key}", "must be a list of texts");
        return [.. list.EnumerateArray().Select(x => x.GetString()!)];
    }
}
