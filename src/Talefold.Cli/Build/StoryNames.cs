namespace Talefold.Cli.Build;

/// <summary>The names a chapter source may use: backgrounds, music, effects, the cast and their expressions.</summary>
public sealed class StoryNames
{
    public const int MaxPosition = 3;
    public const int MaxDistance = 3;
    public const int MaxTextLength = 180;
    public const int MinPrice = 5;
    public const int MaxPrice = 15;

    public HashSet<string> Backgrounds { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Music { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Effects { get; } = new(StringComparer.Ordinal);

    /// <summary>Expressions each character id may show.</summary>
    public Dictionary<int, HashSet<string>> Expressions { get; } = [];

    /// <summary>Cast ids and the names a speaker plate may use for them.</summary>
    public Dictionary<int, string[]> Cast { get; } = [];

    public bool HasExpression(int charId, string expression) =>
        Expressions.TryGetValue(charId, out var names) && names.Contains(expression);

    /// <summary>The cast id a speaker name belongs to, or 0 for anyone else (Narrator, the player, extras).</summary>
    public int CastIdOfSpeaker(string speaker)
    {
        foreach (var (id, names) in Cast)
        {
            if (names.Contains(speaker, StringComparer.Ordinal))
                return id;
        }
        return 0;
    }

    /// <summary>The names of the shipped story, for sources compiled without a content folder.</summary>
    public static StoryNames Shipped()
    {
        var n = new StoryNames();
        n.Backgrounds.UnionWith([
            "bedroom_morning", "bedroom_night", "kitchen", "street_day", "street_night", "cafe", "harbor",
            "beach_sunset", "station", "library", "lighthouse", "lighthouse_room", "rooftop_night", "forest_path",
            "festival_square", "town_hall", "storm_sea"]);
        n.Music.UnionWith(["calm", "warm", "tense", "sad", "playful", "mysterious", "finale"]);
        n.Effects.UnionWith([
            "door", "footsteps", "phone_buzz", "message_chime", "rain", "thunder", "heartbeat", "crowd", "glass",
            "gasp", "waves", "bell"]);
        string[][] speakers = [["Iris"], ["Theo"], ["June"], ["Victor Crane", "Victor", "Crane"], ["Maren"], ["Sam"], ["Ellis"]];
        for (var id = 1; id <= speakers.Length; id++)
        {
            n.Cast[id] = speakers[id - 1];
            n.Expressions[id] = new(["neutral", "smile", "laugh", "sad", "angry", "surprised", "shy", "thinking"], StringComparer.Ordinal);
        }
        return n;
    }
}
