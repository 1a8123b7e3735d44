/*
 * Holds integers and text in one dictionary of boxed objects, where a value's runtime type decides
 * which getters can see it; writes, deletes and saves are virtual so a derived store can add
 * persistence.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Talefold.Platform.Device;

namespace Talefold.Platform.Preferences;

/// <summary>Preferences kept in memory only (tests, tools).</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>
    /// Keys match case-sensitively. Derived classes may fill this directly, including with
    /// ForeignValue entries, which HasKey reports but the typed getters treat as absent.
    /// </summary>
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The fallback also covers a value of another type: after SetString("a", "5"), GetInt("a", 1)
    /// gives 1, as text is not parsed.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public bool TryGetInt(string key, out int value)
    {
        var ok = Values.TryGetValue(key, out var v) && v is int;
        value = ok ? (int)v! : 0;
        return ok;
    }

    public bool TryGetString(string key, out string value)
    {
        var ok = Values.TryGetValue(key, out var v) && v is string;
        value = ok ? (string)v! : "";
        return ok;
    }

    public virtual void SetInt(string key, int value) => Values[key] = value;

    /// <summary>
    /// Null becomes "", so the key then exists and TryGetString succeeds with empty text.
    /// </summary>
    public virtual void SetString(string key, string value) => Values[key] = value ?? "";

    public virtual void DeleteKey(string key) => Values.Remove(key);

    public virtual void Save() { }

    public virtual string? KeepCopyAsFound() => null;

    /// <summary>
    /// Copies the dictionary, so later sets and deletes do not alter a snapshot already taken.
    /// </summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(Values);

    /// <summary>A stored value that is neither an integer nor text (a fraction, a bool, null, a list): kept as its JSON text.</summary>
    protected sealed record ForeignValue(string Json);
}
