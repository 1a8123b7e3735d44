using System.Text.Json;
using Talefold.Platform.Device;

namespace Talefold.Settings;

/// <summary>
/// How the player likes to read: text speed, auto-play's wait, the two volumes, text size, a high-contrast
/// speaker box and the reading font. Kept in a small file of its own beside the settings (never in the
/// user's settings file, never with the progress) and applied at once through <see cref="Changed"/>.
/// The defaults are the game's own values, so a player who never opens the Reading page sees no change.
/// </summary>
public sealed class ReadingSettings
{
    public const string FileName = "reading.json";

    /// <summary>Volume steps: 0 (silent, players keep running) to 10 (full).</summary>
    public const int VolumeSteps = 10;

    private readonly string? _path;

    /// <summary>Settings kept in memory only (tools, tests).</summary>
    public ReadingSettings()
    {
    }

    /// <summary>Settings kept in <paramref name="path"/>; read at once, written after each change.</summary>
    public ReadingSettings(string path)
    {
        _path = path;
        Load();
    }

    public TextSpeed Speed { get; private set; } = TextSpeed.Normal;
    public AutoPlayWait Wait { get; private set; } = AutoPlayWait.Normal;
    public int MusicVolume { get; private set; } = VolumeSteps;
    public int EffectsVolume { get; private set; } = VolumeSteps;
    public TextSize Size { get; private set; } = TextSize.Normal;
    public bool HighContrast { get; private set; }
    public ReadingFont Font { get; private set; } = ReadingFont.Sans;

    /// <summary>Whether the game reads aloud (the V key switches it too).</summary>
    public bool ReadAloud { get; private set; }

    /// <summary>Raised after any value changed (and was written).</summary>
    public event Action? Changed;

    /// <summary>Seconds between two typing steps; the normal speed is the scene's own reading speed.</summary>
    public float StepSeconds(float normal) => Speed switch
    {
        TextSpeed.Slow => 0.08f,
        TextSpeed.Fast => 0.02f,
        TextSpeed.Instant => 0f,
        _ => normal,
    };

    /// <summary>Seconds auto-play waits after a line settled; the normal wait is the game's own.</summary>
    public float AutoPlaySeconds(float normal) => Wait switch
    {
        AutoPlayWait.Shorter => 0.6f,
        AutoPlayWait.Longer => 2.4f,
        _ => normal,
    };

    /// <summary>How much larger than designed the reading text is set.</summary>
    public float SizeFactor => Size switch
    {
        TextSize.Large => 1.2f,
        TextSize.Larger => 1.4f,
        _ => 1f,
    };

    public float MusicGain => MusicVolume / (float)VolumeSteps;
    public float EffectsGain => EffectsVolume / (float)VolumeSteps;

    public void SetSpeed(TextSpeed value) => Set(() => Speed = Defined(value, Speed));
    public void SetWait(AutoPlayWait value) => Set(() => Wait = Defined(value, Wait));
    public void SetMusicVolume(int steps) => Set(() => MusicVolume = Math.Clamp(steps, 0, VolumeSteps));
    public void SetEffectsVolume(int steps) => Set(() => EffectsVolume = Math.Clamp(steps, 0, VolumeSteps));
    public void SetSize(TextSize value) => Set(() => Size = Defined(value, Size));
    public void SetHighContrast(bool value) => Set(() => HighContrast = value);
    public void SetFont(ReadingFont value) => Set(() => Font = Defined(value, Font));

    public void SetReadAloud(bool value)
    {
        if (value != ReadAloud) Set(() => ReadAloud = value);
    }

    private static T Defined<T>(T value, T current) where T : struct, Enum => Enum.IsDefined(value) ? value : current;

    private void Set(Action change)
    {
        change();
        Save();
        Changed?.Invoke();
    }

    private sealed record Stored
    {
        public string? TextSpeed { get; init; }
        public string? AutoPlayWait { get; init; }
        public int? MusicVolume { get; init; }
        public int? EffectsVolume { get; init; }
        public string? TextSize { get; init; }
        public bool? HighContrast { get; init; }
        public string? Font { get; init; }
        public bool? ReadAloud { get; init; }
    }

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    /// <summary>
    /// Reads the file. A file that cannot be read keeps the defaults (and is logged); a value that is not one
    /// of the choices keeps its default while the others are taken.
    /// </summary>
    private void Load()
    {
        if (_path == null || !File.Exists(_path)) return;
        Stored? s;
        try
        {
            s = JsonSerializer.Deserialize<Stored>(File.ReadAllText(_path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning($"The reading settings in {_path} could not be read; the usual ones are used: {e.Message}");
            return;
        }
        if (s == null) return;
        Speed = Parse(s.TextSpeed, Speed);
        Wait = Parse(s.AutoPlayWait, Wait);
        if (s.MusicVolume is { } mv) MusicVolume = Math.Clamp(mv, 0, VolumeSteps);
        if (s.EffectsVolume is { } ev) EffectsVolume = Math.Clamp(ev, 0, VolumeSteps);
        Size = Parse(s.TextSize, Size);
        if (s.HighContrast is { } hc) HighContrast = hc;
        Font = Parse(s.Font, Font);
        if (s.ReadAloud is { } ra) ReadAloud = ra;
    }

    // Only the names are taken: a number would pass Enum.TryParse and could name no choice.
    private static T Parse<T>(string? text, T fallback) where T : struct, Enum
    {
        if (text == null) return fallback;
        foreach (var name in Enum.GetNames<T>())
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase)) return Enum.Parse<T>(name);
        return fallback;
    }

    private void Save()
    {
        if (_path == null) return;
        try
        {
            if (Path.GetDirectoryName(_path) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
            var tmp = _path + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(new Stored
            {
                TextSpeed = Speed.ToString(),
                AutoPlayWait = Wait.ToString(),
                MusicVolume = MusicVolume,
                EffectsVolume = EffectsVolume,
                TextSize = Size.ToString(),
                HighContrast = HighContrast,
                Font = Font.ToString(),
                ReadAloud = ReadAloud,
            }, WriteOptions));
            File.Move(tmp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The reading settings could not be kept in {_path}: {e.Message}");
        }
    }
}
