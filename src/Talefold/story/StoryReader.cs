using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Platform.Resources;

namespace Talefold.Story;

/// <summary>
/// Reads chapter scripts and the cast from their JSON text. Whatever the text holds, the only failure that
/// leaves here is a <see cref="ContentFault"/>: the reader is the wall between packaged content and the game.
/// </summary>
public static class StoryReader
{
    public const string CastResource = "characters";

    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 64 };

    /// <summary>The parsed script and its lines, in array order.</summary>
    public static (JsonArray Script, List<Novel> Lines) ReadScript(string? text, string resource)
    {
        var root = Parse(text, resource);
        if (root is not JsonArray array)
            throw new ContentFault(resource, -1, "", $"a chapter script must be an array of lines, found {JsonValues.Kind(root)}");
        var lines = new List<Novel>(array.Count);
        for (var i = 0; i < array.Count; i++)
        {
            if (array[i] is not JsonObject obj)
                throw new ContentFault(resource, i, "", $"a line must be an object, found {JsonValues.Kind(array[i])}");
            lines.Add(Guard(resource, i, () => new Novel(obj)));
        }
        return (array, lines);
    }

    /// <summary>The cast entries of the member "chapter1", in file order; other members are ignored.</summary>
    public static List<Character> ReadCast(string? text, string resource = CastResource)
    {
        var root = Parse(text, resource);
        if (root is not JsonObject obj || !obj.TryGetPropertyValue("chapter1", out var ch) || ch is not JsonObject entries)
            throw new ContentFault(resource, -1, "chapter1", "the cast must be an object with an object \"chapter1\"");
        var cast = new List<Character>(entries.Count);
        return Guard(resource, -1, () =>
        {
            foreach (var (name, value) in entries)
            {
                if (value is not JsonObject entry)
                    throw JsonValues.Fault(name, $"a cast entry must be an object, found {JsonValues.Kind(value)}");
                try { cast.Add(new Character(entry, name)); }
                catch (ContentFault f) { throw JsonValues.Fault($"{name}.{f.Key}", f.Problem); }
            }
            return cast;
        });
    }

    /// <summary>Loads and reads a chapter script resource; a missing resource is a fault too.</summary>
    public static (JsonArray Script, List<Novel> Lines) LoadScript(ResourceStore resources, string name)
    {
        var text = resources.LoadText(name) ?? throw new ContentFault(name, -1, "", "the chapter script is not in the content");
        var read = ReadScript(text, name);
        // Play starts by stepping from line 0 and the opening picture is line 1's: fewer lines cannot be played.
        if (read.Lines.Count < 2)
            throw new ContentFault(name, -1, "", $"a chapter script needs at least two lines, found {read.Lines.Count}");
        return read;
    }

    public static List<Character> LoadCast(ResourceStore resources)
    {
        var text = resources.LoadText(CastResource) ?? throw new ContentFault(CastResource, -1, "", "the cast is not in the content");
        return ReadCast(text, CastResource);
    }

    private static JsonNode? Parse(string? text, string resource)
    {
        if (text == null) throw new ContentFault(resource, -1, "", "no text");
        try
        {
            var node = JsonNode.Parse(text, NodeOptions, DocumentOptions);
            // Nodes are built lazily; walking the tree now surfaces duplicate keys and bad text here, not mid-play.
            Touch(node);
            return node;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            throw new ContentFault(resource, -1, "", "not valid JSON: " + e.Message, e);
        }
    }

    private static void Touch(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (_, v) in o) Touch(v);
                break;
            case JsonArray a:
                foreach (var v in a) Touch(v);
                break;
            case JsonValue v when v.GetValueKind() == JsonValueKind.String:
                _ = v.GetValue<string>();
                break;
        }
    }

    private static T Guard<T>(string resource, int index, Func<T> read)
    {
        try { return read(); }
        catch (ContentFault f) { throw f.At(resource, index); }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
        {
            throw new ContentFault(resource, index, "", e.Message, e);
        }
    }
}
