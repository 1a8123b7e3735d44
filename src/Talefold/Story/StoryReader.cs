using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Talefold.Platform.Resources;

namespace Talefold.Story;

/// <summary>
/// Reads chapter scripts and the cast from their JSON text. Whatever the text holds, the only failure that
/// leaves here is a <see cref="ContentFault"/>: the reader is the wall between packaged content and the game.
/// </summary>
public static class StoryReader
{
    public const string CastResource = "characters";

    // Member names must be unique (a second "text" on a line would silently win otherwise).
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 64, AllowDuplicateProperties = false };

    // A text that cannot be written as UTF-8 (a lone surrogate) is not JSON text at all.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The script of no chapter: an empty array.</summary>
    public static readonly JsonElement EmptyScript = JsonDocument.Parse("[]").RootElement;

    /// <summary>
    /// The parsed script and its lines, in array order. The script is a view of a document that stays alive
    /// as long as it is referenced; nothing but the game state keeps it.
    /// </summary>
    public static (JsonElement Script, List<Novel> Lines) ReadScript(string? text, string resource)
    {
        var doc = Parse(text, resource);
        try
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Array)
                throw new ContentFault(resource, -1, "", $"a chapter script must be an array of lines, found {JsonValues.Kind(root)}");
            var lines = new List<Novel>(root.GetArrayLength());
            var i = 0;
            foreach (var element in root.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Object)
                    throw new ContentFault(resource, i, "", $"a line must be an object, found {JsonValues.Kind(element)}");
                lines.Add(Guard(resource, i, element, static e => new Novel(e)));
                i++;
            }
            return (root, lines);
        }
        catch
        {
            doc.Dispose();
            throw;
        }
    }

    /// <summary>The cast entries of the member "chapter1", in file order; other members are ignored.</summary>
    public static List<Character> ReadCast(string? text, string resource = CastResource)
    {
        using var doc = Parse(text, resource);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("chapter1", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new ContentFault(resource, -1, "chapter1", "the cast must be an object with an object \"chapter1\"");
        return Guard(resource, -1, entries, static entries =>
        {
            var cast = new List<Character>();
            foreach (var member in entries.EnumerateObject())
            {
                var name = member.Name;
                if (member.Value.ValueKind != JsonValueKind.Object)
                    throw JsonValues.Fault(name, $"a cast entry must be an object, found {JsonValues.Kind(member.Value)}");
                try { cast.Add(new Character(member.Value, name)); }
                catch (ContentFault f) { throw JsonValues.Fault($"{name}.{f.Key}", f.Problem); }
            }
            return cast;
        });
    }

    /// <summary>Loads and reads a chapter script resource and checks that it can start; a missing resource is a fault too.</summary>
    public static (JsonElement Script, List<Novel> Lines) LoadScript(ResourceStore resources, string name)
    {
        var text = resources.LoadText(name) ?? throw new ContentFault(name, -1, "", "the chapter script is not in the content");
        var read = ReadScript(text, name);
        // Play starts by stepping from line 0 and the opening picture is line 1's: fewer lines cannot be played.
        if (read.Lines.Count < 2)
            throw new ContentFault(name, -1, "", $"a chapter script needs at least two lines, found {read.Lines.Count}");
        // Without its start marker a chapter never starts: found here, a ticket or a save is never spent on it.
        if (!read.Lines.Exists(static l => l.specialAction == "camera"))
            throw new ContentFault(name, -1, "specialaction", "no line has the \"camera\" marker, so the chapter cannot start");
        return read;
    }

    public static List<Character> LoadCast(ResourceStore resources)
    {
        var text = resources.LoadText(CastResource) ?? throw new ContentFault(CastResource, -1, "", "the cast is not in the content");
        return ReadCast(text, CastResource);
    }

    private static JsonDocument Parse(string? text, string resource)
    {
        if (text == null) throw new ContentFault(resource, -1, "", "no text");
        JsonDocument? doc = null;
        try
        {
            doc = JsonDocument.Parse(StrictUtf8.GetBytes(text), DocumentOptions);
            // Every text of the file must read as a string, also where no rule looks: a bad one is a fault of the
            // file, found here rather than mid-play.
            CheckTexts(doc.RootElement);
            return doc;
        }
        catch (JsonException e) when (e.LineNumber is { } line && e.BytePositionInLine is { } bytes)
        {
            doc?.Dispose();
            // The parser counts from 0 and in bytes; an author's editor counts lines and characters from 1.
            var column = ColumnOf(text, (int)line, (int)bytes);
            var message = e.Message;
            var cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut > 0) message = message[..cut];
            throw new ContentFault(resource, -1, "", $"not valid JSON at line {line + 1}, column {column}: {message}", e)
            {
                TextPosition = ((int)line + 1, column),
            };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            doc?.Dispose();
            throw new ContentFault(resource, -1, "", "not valid JSON: " + e.Message, e);
        }
    }

    /// <summary>The 1-based column, in characters, of byte <paramref name="bytes"/> of 0-based line <paramref name="line"/>.</summary>
    private static int ColumnOf(string text, int line, int bytes)
    {
        var start = 0;
        for (var l = 0; l < line; l++)
        {
            var nl = text.IndexOf('\n', start);
            if (nl < 0) return bytes + 1;
            start = nl + 1;
        }
        var count = 0;
        var i = start;
        while (i < text.Length && text[i] != '\n' && count < bytes)
        {
            var width = char.IsSurrogatePair(text, i) ? 2 : 1;
            count += Encoding.UTF8.GetByteCount(text.AsSpan(i, width));
            i += width;
        }
        return i - start + 1;
    }

    // The text is valid UTF-8 once transcoded, so only an escape (a lone surrogate written as \uD800) can fail
    // to decode: only escaped texts are decoded here.
    private static void CheckTexts(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in e.EnumerateObject())
                {
                    if (JsonMarshal.GetRawUtf8PropertyName(member).IndexOf((byte)'\\') >= 0) _ = member.Name;
                    CheckTexts(member.Value);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) CheckTexts(item);
                break;
            case JsonValueKind.String:
                if (JsonValues.RawString(e).IndexOf((byte)'\\') >= 0) _ = e.GetString();
                break;
        }
    }

    private static T Guard<T>(string resource, int index, JsonElement element, Func<JsonElement, T> read)
    {
        try { return read(element); }
        catch (ContentFault f) { throw f.At(resource, index); }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
        {
            throw new ContentFault(resource, index, "", e.Message, e);
        }
    }
}
