using Talefold.Authoring;
using Talefold.Platform.Device;
using Talefold.Platform.Net;
using Talefold.Platform.Preferences;
using Talefold.Platform.Time;
using Talefold.Settings;

namespace Talefold.Cli;

/// <summary>How a headless game is started.</summary>
public sealed class HeadlessOptions
{
    public required string ContentDir { get; init; }

    /// <summary>The data folder for prefs.json; null keeps progress in memory.</summary>
    public string? DataDir { get; init; }

    public int Fps { get; init; } = 60;

    /// <summary>
    /// Chapter scripts already read, shared by every start of this game (and by other games the caller
    /// passes it to); null: one of this game's own, kept across its relaunches.
    /// </summary>
    public Talefold.Story.ScriptMemo? Scripts { get; init; }
    public bool FromStart { get; init; }
    public DateTime? Today { get; init; }

    /// <summary>Preferences written before the first start-up restore, as a save would write them.</summary>
    public IReadOnlyList<(string Key, string Value)> Sets { get; init; } = [];

    /// <summary>The cloud database to send progress records to; null: they are recorded and answered here.</summary>
    public string? Cloud { get; init; }

    public string DatabaseCredential { get; init; } = "";

    /// <summary>The social-login service's address; null leaves the game's default (which a run never reaches without an app ID).</summary>
    public string? Social { get; init; }

    public string SocialAppId { get; init; } = "";
    public string SocialClientToken { get; init; } = "";
}
