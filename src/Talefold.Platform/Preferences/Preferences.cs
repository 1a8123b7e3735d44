using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Platform.Device;

namespace Talefold.Platform.Preferences;

/// <summary>The device's key-value store of integer and text values.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>Makes every value set so far durable.</summary>
    void Save();
}

/// <summary>Preferences kept in memory only (tests, tools).</summary>
public class MemoryPreferences : IPreferences
{
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public virtual void SetInt(string key, int value) => Values[key] = value;

    public virtual void SetString(string key, string value) => Values[key] = value ?? "";

    public virtual void DeleteKey(string key) => Values.Remove(key);

    public virtual void Save() { }

    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(Values);
}

/// <summary>
/// Preferences in one JSON file. <see cref="Save"/> rewrites it atomically (temporary file, flush to disk,
/// rename over), so once it returns every value set before it survives even a kill, and the values set
/// between two saves reach the file together: a progress save is never half written. A damaged file is
/// moved aside and reported; the game starts with nothing rather than failing.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    public const int FormatVersion = 1;
    private readonly string _path;

    public FilePreferences(string path)
    {
        _path = Path.GetFullPath(path);
        Load();
    }

    public string FilePath => _path;

    /// <summary>Set when the file could not be read and was moved aside at start-up.</summary>
    public string? SetAside { get; private set; }

    private bool _dirty;

    public override void SetInt(string key, int value) { base.SetInt(key, value); _dirty = true; }

    public override void SetString(string key, string value) { base.SetString(key, value); _dirty = true; }

    public override void DeleteKey(string key) { base.DeleteKey(key); _dirty = true; }

    public override void Save()
    {
        // Nothing changed since the last write: the file already holds every value.
        if (!_dirty && File.Exists(_path)) return;
        var values = new JsonObject();
        foreach (var (k, v) in Values)
            values[k] = v is int i ? JsonValue.Create(i) : JsonValue.Create((string)v);
        var doc = new JsonObject { ["version"] = FormatVersion, ["values"] = values };
        var bytes = Encoding.UTF8.GetBytes(doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        var dir = Path.GetDirectoryName(_path)!;
        Directory.CreateDirectory(dir);
        var tmp = _path + ".tmp";
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            // Readable by its owner only from the first byte: it holds the account's password hash.
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var fs = new FileStream(tmp, options))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(tmp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.Move(tmp, _path, overwrite: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress could not be saved to {_path}: {e.Message}");
        }
    }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(_path), documentOptions: new JsonDocumentOptions { MaxDepth = 8 });
            if (root is not JsonObject obj || obj["values"] is not JsonObject values)
                throw new FormatException("the file holds no values");
            var version = obj["version"]?.GetValue<int>() ?? 0;
            if (version > FormatVersion) throw new FormatException($"format {version} is newer than this game's {FormatVersion}");
            foreach (var (k, v) in values)
            {
                if (v is not JsonValue jv) continue;
                if (jv.TryGetValue<int>(out var i)) Values[k] = i;
                else if (jv.TryGetValue<string>(out var s)) Values[k] = s;
            }
        }
        // ArgumentException: a key written twice. UnauthorizedAccessException: a file this user cannot read.
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException
                                      or ArgumentException or UnauthorizedAccessException)
        {
            Values.Clear();
            var aside = $"{_path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
            try { File.Move(_path, aside, overwrite: true); SetAside = aside; }
            catch (Exception moveFault) when (moveFault is IOException or UnauthorizedAccessException) { }
            Log.Error($"Saved progress in {_path} could not be read ({e.Message}); it was moved to {aside} and the game starts fresh.");
        }
    }
}
