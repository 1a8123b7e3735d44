/*
 * Compares each language's string table with the keys and slot counts in UiKeys, and appends what
 * it finds to the caller's list. Lint first requires the base language's file, then goes through
 * the languages, getting each table from Read. Read reports its own faults and returns null for an
 * unusable file, so Lint just moves on to the next language.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Talefold.Strings;

namespace Talefold.Cli;

/// <summary>
/// Faults of the interface's string tables: a key the game looks up that a language file lacks (or holds as
/// no text), a text whose "{0}" slots differ from the values the game fills in, and keys the game never uses.
/// </summary>
public static partial class StringLint
{
    public static void Lint(string contentDir, List<Finding> found)
    {
        var dir = Path.Combine(contentDir, StringTable.Folder);
        var baseFile = Path.Combine(dir, StringTable.BaseLanguage + ".json");
        if (!File.Exists(baseFile))
        {
            // Ends the whole check: without the base file, other languages are not examined.
            found.Add(new Finding(Rel(StringTable.BaseLanguage), -1, "", "there is no string table of the interface's texts"));
            return;
        }
        var english = Read(baseFile, StringTable.BaseLanguage, found);
        foreach (var language in StringTable.Languages(contentDir))
        {
            // Reusing the table already read keeps the base file's read faults from being reported
            // twice.
            var texts = language == StringTable.BaseLanguage ? english : Read(Path.Combine(dir, language + ".json"), language, found);
            if (texts == null) continue;
            var file = Rel(language);
            foreach (var key in UiKeys.All)
            {
                // Empty text counts as missing, and the slot check is then skipped. A value that
                // is not a string is reported by Read and again here.
                if (!texts.TryGetValue(key, out var text) || text.Length == 0)
                {
                    found.Add(new Finding(file, -1, key, $"no text for the interface's key \"{key}\""));
                    continue;
                }
                // A count of 2 expects {0} and {1}; a key without an entry in Slots counts as 0,
                // so its text may hold no slots.
                var expected = Enumerable.Range(0, UiKeys.Slots.GetValueOrDefault(key)).Select(n => $"{{{n}}}").ToHashSet(StringComparer.Ordinal);
                // Compared as sets, so translations may reorder or repeat slots.
                if (!Slots(text).SetEquals(expected))
                    found.Add(new Finding(file, -1, key, $"the text for \"{key}\" has the slots {Show(Slots(text))}, the game fills {Show(expected)}"));
            }
            foreach (var key in texts.Keys.Where(k => !UiKeys.All.Contains(k)).Order(StringComparer.Ordinal))
                found.Add(new Finding(file, -1, key, $"the key \"{key}\" is not one the game looks up", Severity.Warning));
        }
    }

    private static string Rel(string language) => $"{StringTable.Folder}/{language}.json";

    private static Dictionary<string, string>? Read(string path, string language, List<Finding> found)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                found.Add(new Finding(Rel(language), -1, "", "a string table is one object of key to text"));
                return null;
            }
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                // When a key is repeated, the last string value wins.
                if (p.Value.ValueKind == JsonValueKind.String) texts[p.Name] = p.Value.GetString()!;
                else found.Add(new Finding(Rel(language), -1, p.Name, $"the value of \"{p.Name}\" is not a text"));
            }
            return texts;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            found.Add(new Finding(Rel(language), -1, "", $"the string table cannot be read: {e.Message}"));
            return null;
        }
    }

    private static HashSet<string> Slots(string text) => SlotPattern().Matches(text).Select(m => m.Value).ToHashSet(StringComparer.Ordinal);

    private static string Show(HashSet<string> slots) => slots.Count == 0 ? "(none)" : string.Join(" ", slots.Order(StringComparer.Ordinal));

    /// <summary>
    /// Only digits between braces match: {0} is a slot, {name} and {0:N1} are not.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex SlotPattern();
}
