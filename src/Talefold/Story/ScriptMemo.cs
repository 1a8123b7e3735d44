using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
    private readonly Dictionary<string, Entry> _read = new(StringComparer.Ordinal);

    private sealed class Entry(Identity id, JsonElement script, Novel[] lines)
    {
        public Identity Id { get; } = id;
        public JsonElement Script { get; } = script;
        public Novel[] Lines { get; } = lines;
        // Hashing a long script costs as much as a good part of reading it: done once, when first asked.
        public string? Version { get; set; }
    }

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
            lock (_gate) _read[before.Path] = new Entry(before, read.Script, [.. read.Lines]);
        return read;
    }

    /// <summary>
    /// <see cref="StoryReader.VersionOf"/> of a script, worked out once for a script this memo handed out (the
    /// very same parsed text, not an equal one) and every time for any other.
    /// </summary>
    public string VersionOf(JsonElement script)
    {
        if (script.ValueKind != JsonValueKind.Array) return StoryReader.VersionOf(script);
        var raw = JsonMarshal.GetRawUtf8Value(script);
        lock (_gate)
            foreach (var entry in _read.Values)
            {
                var kept = JsonMarshal.GetRawUtf8Value(entry.Script);
                if (kept.Length == raw.Length && Unsafe.AreSame(ref MemoryMarshal.GetReference(kept), ref MemoryMarshal.GetReference(raw)))
                    return entry.Version ??= StoryReader.VersionOf(script);
            }
        return StoryReader.VersionOf(script);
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
