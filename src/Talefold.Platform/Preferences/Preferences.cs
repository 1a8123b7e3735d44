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
/// Preferences in one JSON file, rewritten atomically on every change (temporary file, flush to disk,
/// rename over), so a value set survives a crash right after. A damaged file is moved aside and reported;
/// the game starts with nothing rather than failing.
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

    public override void SetInt(string key, int value) { base.SetInt(key, value); Save(); }

    public override void SetString(string key, string value) { base.SetString(key, value); Save(); }

    public override void DeleteKey(string key) { base.DeleteKey(key); Save(); }

    public override void Save()
    {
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
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(tmp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.Move(tmp, _path, overwrite: true);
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
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or DecoderFallbackException)
        {
            Values.Clear();
            var aside = $"{_path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
            try { File.Move(_path, aside, overwrite: true); SetAside = aside; }
            catch (IOException) { }
            Log.Error($"Saved progress in {_path} could not be read ({e.Message}); it was moved to {aside} and the game starts fresh.");
        }
    }
}
