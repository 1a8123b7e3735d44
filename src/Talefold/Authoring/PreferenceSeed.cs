using System.Globalization;
using Talefold.Platform.Preferences;

namespace Talefold.Authoring;

/// <summary>
/// Saved progress written by hand before start-up, as a save would write it: tools and scripted runs set a
/// situation up (a chapter, a line, hearts, a name) without playing to it.
/// </summary>
public static class PreferenceSeed
{
    public static readonly string[] IntKeys = ["CHAPTERID", "CURIDX", "MAX_CHAPTER", "HEART", "TICKET", "LASTLOGIN"];
    public static readonly string[] TextKeys = ["NAME", "UserID", "PWD"];

    /// <summary>Writes one key; an unknown key or a value of the wrong kind is an <see cref="ArgumentException"/>.</summary>
    public static void Write(IPreferences prefs, string key, string value)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (Array.IndexOf(IntKeys, key) >= 0)
        {
            if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                throw new ArgumentException($"--set {key} needs an integer, not \"{value}\"");
            prefs.SetInt(key, n);
        }
        else if (Array.IndexOf(TextKeys, key) >= 0) prefs.SetString(key, value);
        else throw new ArgumentException($"--set: unknown key \"{key}\" (known: {string.Join(", ", IntKeys.Concat(TextKeys))})");
    }

    /// <summary>Splits "KEY=VALUE"; the value may hold further '=' signs.</summary>
    public static (string Key, string Value) Split(string setting)
    {
        ArgumentNullException.ThrowIfNull(setting);
        var eq = setting.IndexOf('=', StringComparison.Ordinal);
        if (eq <= 0) throw new ArgumentException($"--set needs KEY=VALUE, not \"{setting}\"");
        return (setting[..eq], setting[(eq + 1)..]);
    }
}
