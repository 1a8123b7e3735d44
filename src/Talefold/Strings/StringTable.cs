using System.Globalization;
using System.Text.Json;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Strings;

/// <summary>
/// The interface's own texts (buttons, notices, page titles), looked up by key in the content folder's
/// <c>strings/&lt;language&gt;.json</c>, one flat object of key to text. English is the base: a key another
/// language lacks shows in English, and a key no file has shows as the key itself (lint reports both). The
/// story is not in here; it stays in its one language.
/// </summary>
public sealed class StringTable
{
    public const string Folder = "strings";
    public const string BaseLanguage = "en";

    private readonly Dictionary<string, string> _texts;
    private readonly Dictionary<string, string> _base;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    private StringTable(string language, Dictionary<string, string> texts, Dictionary<string, string> fallback)
    {
        Language = language;
        _texts = texts;
        _base = fallback;
    }

    public string Language { get; }

    // The interface's labels and fields, with the key (and values) their text came from, so a change of
    // language can set them again. Labels made empty (the story's) are never here.
    private readonly List<(Label Label, string Key, object[]? Args)> _labels = new();
    private readonly List<(InputField Field, string Key)> _fields = new();
    private Dictionary<string, string>? _keyOfText;

    /// <summary>The language's own name for itself ("English"), for the menu.</summary>
    public string Name => Get(UiKeys.LanguageName);

    /// <summary>Remembers the key of a label whose text is one of this table's, for a change of language.</summary>
    public void Track(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (KeyOf(label.Text) is { } key) _labels.Add((label, key, null));
    }

    /// <summary>Remembers a label whose text is a key's text with values filled in.</summary>
    public void Track(Label label, string key, params object[] args) => _labels.Add((label, key, args));

    public void Track(InputField field)
    {
        ArgumentNullException.ThrowIfNull(field);
        if (KeyOf(field.Placeholder) is { } key) _fields.Add((field, key));
    }

    private string? KeyOf(string text)
    {
        if (text.Length == 0) return null;
        if (_keyOfText == null)
        {
            _keyOfText = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var key in UiKeys.All)
                _keyOfText.TryAdd(Get(key), key);
        }
        return _keyOfText.GetValueOrDefault(text);
    }

    /// <summary>Sets every tracked label and field of <paramref name="old"/> in this table's language, and tracks them here.</summary>
    public void TakeOver(StringTable old)
    {
        ArgumentNullException.ThrowIfNull(old);
        foreach (var (label, key, args) in old._labels)
        {
            label.Text = args == null ? Get(key) : GetFormat(key, args);
            _labels.Add((label, key, args));
        }
        foreach (var (field, key) in old._fields)
        {
            field.Placeholder = Get(key);
            if (field.PlaceholderLabel != null) field.PlaceholderLabel.Text = field.Placeholder;
            _fields.Add((field, key));
        }
        old._labels.Clear();
        old._fields.Clear();
    }

    /// <summary>The table of the world being run (the one being built, while a scene is built); else the English one last read.</summary>
    public static StringTable? Current => World.Current?.TryGet<StringTable>() ?? s_last;

    private static StringTable? s_last;

    /// <summary>The text for <paramref name="key"/> in the current app's language.</summary>
    public static string Text(string key) => Current?.Get(key) ?? key;

    /// <summary>The text for <paramref name="key"/> with its "{0}", "{1}"... filled in.</summary>
    public static string Format(string key, params object[] args) => Current?.GetFormat(key, args) ?? key;

    public string Get(string key)
    {
        if (_texts.TryGetValue(key, out var text) || _base.TryGetValue(key, out text)) return text;
        if (_reported.Add(key)) Log.Warning($"The string table has no text for \"{key}\".");
        return key;
    }

    public string GetFormat(string key, params object[] args)
    {
        var format = Get(key);
        try { return string.Format(CultureInfo.InvariantCulture, format, args); }
        catch (FormatException)
        {
            if (_reported.Add("format:" + key)) Log.Warning($"The text for \"{key}\" is not a well-formed format: \"{format}\".");
            return format;
        }
    }

    /// <summary>The languages that have a file, the base language first.</summary>
    public static IReadOnlyList<string> Languages(string contentDir)
    {
        var dir = Path.Combine(contentDir, Folder);
        var found = Directory.Exists(dir)
            ? Directory.GetFiles(dir, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>().Where(IsLanguageName).ToList()
            : [];
        found.Sort(StringComparer.Ordinal);
        if (found.Remove(BaseLanguage) || found.Count == 0) found.Insert(0, BaseLanguage);
        return found;
    }

    /// <summary>A language name as files are named: letters, digits and dashes ("en", "pt-BR").</summary>
    public static bool IsLanguageName(string name) =>
        name.Length is > 0 and <= 16 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '-');

    /// <summary>
    /// The table for <paramref name="language"/> over the base table. A missing or damaged file is logged and
    /// leaves its texts to the base language (or the keys), so the game still starts.
    /// </summary>
    public static StringTable Load(ResourceStore resources, string? language = null)
    {
        ArgumentNullException.ThrowIfNull(resources);
        language = language != null && IsLanguageName(language) ? language : BaseLanguage;
        var fallback = Read(resources, BaseLanguage);
        var texts = language == BaseLanguage ? fallback : Read(resources, language);
        var table = new StringTable(language, texts, fallback);
        // Outside a running world (a test reading a notice's text after its game) the texts are English: a
        // language one app chose must not leak into another's.
        s_last = language == BaseLanguage ? table : new StringTable(BaseLanguage, fallback, fallback);
        return table;
    }

    private static Dictionary<string, string> Read(ResourceStore resources, string language)
    {
        var name = $"{Folder}/{language}.json";
        var json = resources.LoadText(name);
        if (json == null)
        {
            Log.Warning($"There is no string table {name} in the content folder.");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
        try { return Parse(json); }
        catch (JsonException e)
        {
            Log.Warning($"The string table {name} could not be read: {e.Message}");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    /// <summary>The texts of a table file; a value that is not text is left out.</summary>
    public static Dictionary<string, string> Parse(string json)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("a string table is one object of key to text");
        foreach (var p in doc.RootElement.EnumerateObject())
            if (p.Value.ValueKind == JsonValueKind.String) texts[p.Name] = p.Value.GetString()!;
        return texts;
    }
}
