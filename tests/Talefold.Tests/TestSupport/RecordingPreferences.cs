using Talefold.Platform.Preferences;

namespace Talefold.Tests.TestSupport;

/// <summary>In-memory preferences that keep the order of the writes (a key each, "(save)" for a save).</summary>
public sealed class RecordingPreferences : MemoryPreferences
{
    public List<string> Writes { get; } = new();

    public override void SetInt(string key, int value) { Writes.Add(key); base.SetInt(key, value); }

    public override void SetString(string key, string value) { Writes.Add(key); base.SetString(key, value); }

    public override void Save() => Writes.Add("(save)");
}
