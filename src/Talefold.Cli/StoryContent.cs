using Talefold.Platform.Skeletal;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Authoring;
using Talefold.Platform.Resources;
using Talefold.Scene;
using Talefold.Story;

namespace Talefold.Cli;

/// <summary>A content folder read the way the game reads it: the cast, the chapter scripts and the skeletons' animation names.</summary>
public sealed class StoryContent
{
    private readonly Dictionary<int, (List<Novel>? Lines, ContentFault? Fault)> _chapters = new();
    private readonly Dictionary<int, HashSet<string>?> _animations = new();
    private readonly Dictionary<int, SkeletonData?> _skeletons = new();

    public StoryContent(string dir)
    {
        Dir = dir;
        Resources = new ResourceStore(dir);
        HasAssets = Directory.Exists(Path.Combine(dir, "Assets"));
        // On a fault Cast stays null and CastFault holds the reason; the other members still work.
        try { Cast = StoryReader.LoadCast(Resources); }
        catch (ContentFault f) { CastFault = f; }
    }

    public string Dir { get; }
    public ResourceStore Resources { get; }
    public bool HasAssets { get; }
    public List<Character>? Cast { get; }
    public ContentFault? CastFault { get; }

    public const string CastFile = "characters.json";

    public (List<Novel>? Lines, ContentFault? Fault) Chapter(int n)
    {
        if (_chapters.TryGetValue(n, out var c)) return c;
        var path = Path.Combine(Dir, ContentFolder.ChapterFile(n));
        try
        {
            if (!File.Exists(path))
                throw new ContentFault(ContentFolder.ChapterFile(n), -1, "", $"there is no chapter {n} (no file {ContentFolder.ChapterFile(n)}; talefold build makes it from chapter{n}.story)");
            var text = File.ReadAllText(path);
            var (_, lines) = StoryReader.ReadScript(text, ContentFolder.ChapterFile(n));
            c = (lines, null);
        }
        catch (ContentFault f) { c = (null, f); }
        _chapters[n] = c;
        return c;
    }

    private readonly Dictionary<int, SourceMap?> _maps = new();

    /// <summary>Chapter <paramref name="n"/>'s source map, when it has one that fits its script.</summary>
    public SourceMap? Map(int n)
    {
        if (_maps.TryGetValue(n, out var map)) return map;
        var lines = Chapter(n).Lines;
        map = lines == null ? null : SourceMap.Load(Resources, Path.GetFileNameWithoutExtension(ContentFolder.ChapterFile(n)), lines.Count);
        _maps[n] = map;
        return map;
    }

    /// <summary>The finding with its source place, when it is on a line of a chapter that has a source map.</summary>
    public Finding Locate(Finding f)
    {
        ArgumentNullException.ThrowIfNull(f);
        if (f.Place != null || f.Line < 0) return f;
        var n = ContentFolder.ChapterOf(f.File);
        return n != null && Map(n.Value)?.Place(f.Line, f.Key) is { } place ? f with { Place = place } : f;
    }

    public Character? CastEntry(int id)
    {
        // The match is on exact text: id 7 finds "7" but not "07". Without a loaded cast the
        // result is null.
        var name = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Cast?.Find(c => c.characterName == name);
    }

    /// <summary>
    /// Ids start at 1, so 0 and negative numbers have no object.
    /// </summary>
    public static bool HasObject(int id) => id >= 1 && id <= GameScene.CharacterCount;

    public static string SkeletonFile(int id) => $"Assets/Characters/charac{id}.json";

    /// <summary>Character <paramref name="id"/>'s skeleton, or null without a readable one.</summary>
    public SkeletonData? Skeleton(int id)
    {
        if (_skeletons.TryGetValue(id, out var data)) return data;
        data = null;
        var text = Resources.LoadText(SkeletonFile(id));
        if (text != null)
        {
            // The game's own reader, so that lint passes exactly the skeletons the game can draw.
            try { data = SkeletonData.Parse(text); }
            catch (SkeletonDataException) { }
        }
        _skeletons[id] = data;
        return data;
    }

    /// <summary>The animation names of character <paramref name="id"/>'s skeleton, or null without a readable skeleton.</summary>
    public HashSet<string>? Animations(int id)
    {
        if (_animations.TryGetValue(id, out var names)) return names;
        names = Skeleton(id)?.Animations.Select(a => a.Name).ToHashSet(StringComparer.Ordinal);
        _animations[id] = names;
        return names;
    }

    public static bool IsLeave(string expression) => expression is "<" or ">";

    public static bool IsEffect(Novel line) => line.specialAction.Equals("sfx", StringComparison.OrdinalIgnoreCase);
}
