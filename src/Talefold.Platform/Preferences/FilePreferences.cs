using System.Globalization;
using System.Text;
using System.Text.Json;
using Talefold.Platform.Device;

namespace Talefold.Platform.Preferences;

/// <summary>
/// Preferences in one JSON file. <see cref="Save"/> rewrites it atomically (temporary file, flush to disk,
/// rename over), so once it returns every value set before it survives even a kill, and the values set
/// between two saves reach the file together: a progress save is never half written. A damaged file is
/// moved aside and reported; a file this user may not read is left alone and nothing is saved over it.
/// Every file written is readable by its owner only. Text is stored exactly as given: a lone surrogate,
/// which UTF-8 cannot carry, is written as a \u escape and read back as the same code unit.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    public const int FormatVersion = 1;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private readonly string _path;
    private readonly Func<string, byte[]> _readFile;
    private byte[]? _found;
    private bool _dirty;
    private bool _saveFailureReported;

    public FilePreferences(string path) : this(path, File.ReadAllBytes) { }

    /// <summary>With <paramref name="readFile"/> in place of reading the file from disk (tests inject faults here).</summary>
    public FilePreferences(string path, Func<string, byte[]> readFile)
    {
        _path = Path.GetFullPath(path);
        _readFile = readFile;
        Load();
        if (!Unreadable) ProbeWritable();
    }

    // A read-only data folder plays on, but the player hears at once that progress will not be kept, rather
    // than at the first save.
    private void ProbeWritable()
    {
        var probe = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            WriteOwnerOnly(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder of {_path} cannot be written ({e.Message}); progress will not be kept.");
            _saveFailureReported = true;
            Raise($"Progress cannot be kept: the folder {Path.GetDirectoryName(_path)} may not be written. The game plays on without saving.");
        }
    }

    public string FilePath => _path;

    /// <summary>Set when the file could not be read and was moved aside at start-up.</summary>
    public string? SetAside { get; private set; }

    /// <summary>True when the file exists but this user may not read it: it is left as it is and never saved over.</summary>
    public bool Unreadable { get; private set; }

    /// <summary>What the player should be told about the file: damage found at start-up, a save that failed.</summary>
    public event Action<string>? Notice;

    /// <summary>The notices raised before anyone could listen (while the file was read at start-up).</summary>
    public List<string> StartNotices { get; } = new();

    public override void SetInt(string key, int value) { base.SetInt(key, value); _dirty = true; }

    public override void SetString(string key, string value) { base.SetString(key, value); _dirty = true; }

    public override void DeleteKey(string key) { base.DeleteKey(key); _dirty = true; }

    public override void Save()
    {
        // Writing over a file we may not read would destroy progress we cannot see.
        if (Unreadable) return;
        // Nothing changed since the last write: the file already holds every value.
        if (!_dirty && File.Exists(_path)) return;
        var bytes = Encoding.UTF8.GetBytes(Serialize());
        var tmp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            WriteOwnerOnly(tmp, bytes);
            File.Move(tmp, _path, overwrite: true);
            _dirty = false;
            _saveFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress could not be saved to {_path}: {e.Message}");
            try { File.Delete(tmp); }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException) { }
            // One notice for a run of failures (a full disk fails every save until space is freed).
            if (!_saveFailureReported)
            {
                _saveFailureReported = true;
                Raise(e is UnauthorizedAccessException
                    ? "Progress cannot be kept: the game may not write to its data folder."
                    : "Progress could not be saved. The game goes on; it tries again at the next save.");
            }
        }
    }

    /// <inheritdoc />
    public override string? KeepCopyAsFound()
    {
        if (_found == null) return null;
        var copy = $"{_path}.kept-{DateTime.Now:yyyyMMdd-HHmmss}";
        try
        {
            WriteOwnerOnly(copy, _found);
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A copy of {_path} could not be kept at {copy}: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes <paramref name="bytes"/> to a new file readable by its owner only, flushed to disk.</summary>
    public static void WriteOwnerOnly(string path, byte[] bytes) => OwnerOnlyFile.Write(path, bytes);

    private void Raise(string text)
    {
        if (Notice == null) StartNotices.Add(text);
        else Notice(text);
    }

    private string Serialize()
    {
        var sb = new StringBuilder();
        sb.Append("{\n  \"version\": ").Append(FormatVersion).Append(",\n  \"values\": {");
        var first = true;
        foreach (var (k, v) in Values)
        {
            sb.Append(first ? "\n    " : ",\n    ");
            first = false;
            WriteString(sb, k);
            sb.Append(": ");
            switch (v)
            {
                case int i: sb.Append(i.ToString(CultureInfo.InvariantCulture)); break;
                case string s: WriteString(sb, s); break;
                case ForeignValue f: sb.Append(f.Json); break;
            }
        }
        sb.Append(first ? "}\n}\n" : "\n  }\n}\n");
        return sb.ToString();
    }

    // JSON string escaping that keeps every UTF-16 code unit: a lone surrogate becomes \uXXXX.
    private static void WriteString(StringBuilder sb, string s)
    {
        sb.Append('"');
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            switch (c)
            {
                case '"': sb.Append("\\\""); continue;
                case '\\': sb.Append("\\\\"); continue;
                case '\n': sb.Append("\\n"); continue;
                case '\r': sb.Append("\\r"); continue;
                case '\t': sb.Append("\\t"); continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                sb.Append(c).Append(s[++i]);
                continue;
            }
            if (c < 0x20 || char.IsSurrogate(c) || c is '\u2028' or '\u2029')
                sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        sb.Append('"');
    }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        byte[] bytes;
        try
        {
            bytes = _readFile(_path);
        }
        catch (UnauthorizedAccessException e)
        {
            // Not damage: another user's file, or rights taken away. Moving it aside or saving over it would
            // lose progress that is there; the game plays without saving.
            Unreadable = true;
            Log.Error($"Saved progress in {_path} may not be read ({e.Message}); it is left as it is and this run saves nothing.");
            Raise($"Your saved progress in {_path} may not be read by this user. It is left as it is; this session is not saved.");
            return;
        }
        catch (IOException e)
        {
            MoveAside(e.Message);
            return;
        }
        try
        {
            Parse(bytes);
            _found = bytes;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            Values.Clear();
            MoveAside(e.Message);
        }
    }

    private void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            throw new FormatException("the file holds no values");
        var version = root.TryGetProperty("version", out var v) ? v.GetInt32() : 0;
        if (version > FormatVersion) throw new FormatException($"format {version} is newer than this game's {FormatVersion}");
        foreach (var p in values.EnumerateObject())
        {
            if (Values.ContainsKey(p.Name)) throw new FormatException($"the key \"{p.Name}\" is stored twice");
            var e = p.Value;
            Values[p.Name] = e.ValueKind switch
            {
                JsonValueKind.Number when e.TryGetInt32(out var i) => i,
                JsonValueKind.String => ReadString(e),
                _ => new ForeignValue(e.GetRawText()),
            };
        }
    }

    private static string ReadString(JsonElement e)
    {
        try { return e.GetString()!; }
        catch (InvalidOperationException)
        {
            // The reader refuses lone surrogates, which this file stores on purpose: unescape it ourselves.
            return Unescape(e.GetRawText());
        }
    }

    private static string Unescape(string raw)
    {
        var sb = new StringBuilder(raw.Length);
        for (var i = 1; i < raw.Length - 1; i++)
        {
            var c = raw[i];
            if (c != '\\') { sb.Append(c); continue; }
            var n = raw[++i];
            switch (n)
            {
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'u':
                    sb.Append((char)int.Parse(raw.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                    i += 4;
                    break;
                default: sb.Append(n); break;
            }
        }
        return sb.ToString();
    }

    private void MoveAside(string why)
    {
        var aside = $"{_path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(_path, aside, overwrite: true);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(aside, OwnerOnly);
            SetAside = aside;
        }
        catch (Exception moveFault) when (moveFault is IOException or UnauthorizedAccessException) { }
        Log.Error($"Saved progress in {_path} could not be read ({why}); it was moved to {aside} and the game starts fresh.");
        Raise(SetAside != null
            ? $"Your saved progress could not be read, so the game starts afresh. The file was kept as {SetAside}."
            : "Your saved progress could not be read, so the game starts afresh.");
    }
}
