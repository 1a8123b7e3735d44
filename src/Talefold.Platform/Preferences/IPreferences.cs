using System.Globalization;
using System.Text;
using System.Text.Json;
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

    /// <summary>True when <paramref name="key"/> holds an integer (not text, a fraction, a bool or null).</summary>
    bool TryGetInt(string key, out int value);

    /// <summary>True when <paramref name="key"/> holds text.</summary>
    bool TryGetString(string key, out string value);

    /// <summary>Makes every value set so far durable.</summary>
    void Save();

    /// <summary>
    /// Keeps a copy of the stored values exactly as they were found at start-up, before the game replaces one
    /// it cannot take; the copy's path, or null where nothing is stored on disk.
    /// </summary>
    string? KeepCopyAsFound() => null;
}
