namespace Talefold.StoryBuild;

/// <summary>The names a script may use, as docs/content-manifest.md lists them.</summary>
public static class Manifest
{
    public static readonly HashSet<string> Backgrounds = new(StringComparer.Ordinal)
    {
        "bedroom_morning", "bedroom_night", "kitchen", "street_day", "street_night", "cafe", "harbor",
        "beach_sunset", "station", "library", "lighthouse", "lighthouse_room", "rooftop_night", "forest_path",
        "festival_square", "town_hall", "storm_sea",
    };

    public static readonly HashSet<string> Music = new(StringComparer.Ordinal)
    {
        "calm", "warm", "tense", "sad", "playful", "mysterious", "finale",
    };

    public static readonly HashSet<string> Effects = new(StringComparer.Ordinal)
    {
        "door", "footsteps", "phone_buzz", "message_chime", "rain", "thunder", "heartbeat", "crowd", "glass",
        "gasp", "waves", "bell",
    };

    public static readonly HashSet<string> Expressions = new(StringComparer.Ordinal)
    {
        "neutral", "smile", "laugh", "sad", "angry", "surprised", "shy", "thinking",
    };

    /// <summary>Cast ids and the names a speaker plate may use for them.</summary>
    public static readonly Dictionary<int, string[]> Cast = new()
    {
        [1] = ["Iris"],
        [2] = ["Theo"],
        [3] = ["June"],
        [4] = ["Victor Crane", "Victor", "Crane"],
        [5] = ["Maren"],
        [6] = ["Sam"],
        [7] = ["Ellis"],
    };

    public const int MaxPosition = 3;
    public const int MaxDistance = 3;
    public const int MaxTextLength = 180;
    public const int MinPrice = 5;
    public const int MaxPrice = 15;

    /// <summary>The cast id a speaker name belongs to, or 0 for anyone else (Narrator, the player, extras).</summary>
    public static int CastIdOfSpeaker(string speaker)
    {
        foreach (var (id, names) in Cast)
        {
            if (names.Contains(speaker, StringComparer.Ordinal))
                return id;
        }
        return 0;
    }
}
