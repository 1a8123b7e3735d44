namespace Talefold.Story;

/// <summary>
/// A list of story flags as a line writes them: "matchbook" or "!kiss19", several joined by commas. As a
/// condition every term must hold (a name set, a "!" name clear); as a change each name is set, each "!"
/// name cleared.
/// </summary>
public sealed class FlagTerms
{
    public static readonly FlagTerms None = new([]);

    private readonly (string Name, bool Set)[] _terms;

    private FlagTerms((string Name, bool Set)[] terms) => _terms = terms;

    public IReadOnlyList<(string Name, bool Set)> Terms => _terms;

    public bool IsEmpty => _terms.Length == 0;

    /// <summary>The names the terms mention, set or cleared.</summary>
    public IEnumerable<string> Names => _terms.Select(t => t.Name);

    /// <summary>Reads "a,!b"; empty text is no terms. A bad name gives false and the reason.</summary>
    public static bool TryParse(string text, out FlagTerms terms, out string problem)
    {
        terms = None;
        problem = "";
        if (string.IsNullOrWhiteSpace(text)) return true;
        var list = new List<(string, bool)>();
        foreach (var raw in text.Split(','))
        {
            var t = raw.Trim();
            var set = !t.StartsWith('!');
            var name = set ? t : t[1..];
            if (!IsName(name))
            {
                problem = $"'{t}' is not a flag: write a name of letters, digits, '_' or '-', or '!' and a name";
                return false;
            }
            list.Add((name, set));
        }
        terms = new FlagTerms([.. list]);
        return true;
    }

    public static bool IsName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>As a condition: every term holds for <paramref name="flags"/>. No terms always hold.</summary>
    public bool HoldFor(IReadOnlySet<string> flags)
    {
        foreach (var (name, set) in _terms)
            if (flags.Contains(name) != set) return false;
        return true;
    }

    /// <summary>As a change: sets and clears the names in <paramref name="flags"/>; true when anything changed.</summary>
    public bool ApplyTo(ISet<string> flags)
    {
        var changed = false;
        foreach (var (name, set) in _terms)
            changed |= set ? flags.Add(name) : flags.Remove(name);
        return changed;
    }

    public override string ToString() => string.Join(",", _terms.Select(t => t.Set ? t.Name : "!" + t.Name));
}
