namespace Talefold.ContentGen.Audio;

/// <summary>A chord by root pitch class and the intervals above it, read from names such as "Bbmaj7" or "F#m7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["m9"] = [0, 3, 7, 10, 14],
        ["madd9"] = [0, 3, 7, 14],
        ["add9"] = [0, 4, 7, 14],
        ["maj7#11"] = [0, 4, 7, 11, 18],
        ["sus4"] = [0, 5, 7],
        ["sus2"] = [0, 2, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["dim"] = [0, 3, 6],
    };

    private static readonly Dictionary<char, int> Letters = new()
    {
        ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
    };

    public static Chord Parse(string name)
    {
        var root = Letters[name[0]];
        var rest = name[1..];
        if (rest.StartsWith('#')) { root++; rest = rest[1..]; }
        else if (rest.StartsWith('b')) { root--; rest = rest[1..]; }
        if (!Qualities.TryGetValue(rest, out var iv)) throw new FormatException($"unknown chord '{name}'");
        return new Chord((root + 12) % 12, iv);
    }

    public IEnumerable<int> PitchClasses => Intervals.Select(i => (Root + i) % 12);

    public bool Contains(int midi) => PitchClasses.Contains(((midi % 12) + 12) % 12);

    /// <summary>The nearest pitch at or above <paramref name="low"/> with this chord's root.</summary>
    public int RootFrom(int low) => low + ((Root - low % 12) + 12) % 12;
}
