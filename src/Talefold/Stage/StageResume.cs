using Talefold.Sound;
using Talefold.Story;

namespace Talefold.Stage;

/// <summary>Rebuilds the stage of a chapter resumed mid-way from the lines before the resumed one.</summary>
public static class StageResume
{
    /// <summary>
    /// The last background before <paramref name="curIdx"/>, the last music (not an effect), and every
    /// character shown from that background's line on, each put in place at once.
    /// </summary>
    public static void SetPrevEnvState(IReadOnlyList<Novel> lines, int curIdx, BackGroundImageController? background,
        SoundManager? sound, CharacterViewController characters)
    {
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(characters);
        var n = Math.Min(curIdx, lines.Count);
        var b = 0;
        for (var k = n - 1; k >= 0; k--)
        {
            if (lines[k].backgroundName.Length == 0) continue;
            background?.SetBackStaticImage(lines[k].backgroundName);
            b = k;
            break;
        }
        for (var k = n - 1; k >= 0; k--)
        {
            if (lines[k].specialAction.ToLowerInvariant() == "sfx" || lines[k].soundName.Length == 0) continue;
            sound?.PlayBackMusic(lines[k].soundName);
            break;
        }
        // The ambience of the nearest line that sets or stops one; a stop leaves nothing to restart.
        for (var k = n - 1; k >= 0; k--)
        {
            if (lines[k].ambience.Length == 0) continue;
            sound?.PlayAmbience(lines[k].ambience);
            break;
        }
        for (var k = b; k < n; k++)
            if (lines[k].characterId >= 1) characters.ShowStaticCharacter(lines[k]);
    }
}
