using System.Text.Json;
using Talefold.Platform.Resources;

namespace Talefold.Story;

/// <summary>
/// Chapter scripts already read, by the identity of their file (full path, length, last write time), so that
/// an owner that starts the game again and again (the headless tools) reads and checks a long chapter once
/// rather than at every start. A file that changes has another identity and is read again, so an edit is
/// never missed. Only scripts that passed every check are kept; the parsed script is a read-only view and
/// each load hands out its own list of lines, so no run changes what another sees. One per owner, passed in
/// through <see cref="GameServices"/>: nothing here is shared across the process.
/// </summary>
public sealed class ScriptMemo
{
    private readonly record struct Identity(string Path, long Length, DateTime WrittenUtc);

    private readonly Lock _gate = new();
    // Keyed by path: a changed file replaces its older reading instead of keeping both alive.
    private readonly Dictionary<string, (Identity Id, JsonElement Script, Novel[] Lines)> _read = new(StringComparer.Ordinal);

    /// <summary>How many times a script was read from its file (not from the memo).</summary>
    public int Reads { get; private set; }

    /// <summary>What <see cref="StoryReader.LoadScript(ResourceStore, string)"/> gives, from the memo where the file is unchanged.</summary>
    public (JsonElement Script, List<Novel> Lines) Load(ResourceStore resources, string name)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var path = resources.ResolveText(name);
        var id = path != null ? IdentityOf(path) : null;
        if (id is { } known)
            lock (_gate)
                if (_read.TryGetValue(known.Path, out var hit) && hit.Id == known)
                    return (hit.Script, [.. hit.Lines]);

        lock (_gate) Reads++;
        var read = StoryReader.LoadScript(resources, name);
        // The identity taken before reading: a write during the read leaves a key that the next load misses.
        if (id is { } before && IdentityOf(before.Path) == before)
            lock (_gate) _read[before.Path] = (before, read.Script, [.. read.Lines]);
        return read;
    }

    private static Identity? IdentityOf(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists ? new Identity(info.FullName, info.Length, info.LastWriteTimeUtc) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
