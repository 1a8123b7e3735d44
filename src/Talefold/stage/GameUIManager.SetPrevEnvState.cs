using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Player;

// The resume step belongs to the stage work; it lives here, beside the stage, as part of the game page.
public sealed partial class GameUIManager
{
    /// <summary>Rebuilds background, music and characters from the lines before <see cref="curIdx"/>.</summary>
    public void SetPrevEnvState()
    {
        var lines = State.Lines;
        var n = Math.Min(curIdx, lines.Count);
        var b = 0;
        for (var k = n - 1; k >= 0; k--)
        {
            if (lines[k].backgroundName.Length == 0) continue;
            background.Object.GetComponent<BackGroundImageController>()?.SetBackStaticImage(lines[k].backgroundName);
            b = k;
            break;
        }
        for (var k = n - 1; k >= 0; k--)
        {
            if (lines[k].specialAction.ToLowerInvariant() == "sfx" || lines[k].soundName.Length == 0) continue;
            engine.sManager?.PlayBackMusic(lines[k].soundName);
            break;
        }
        for (var k = b; k < n; k++)
            if (lines[k].characterId >= 1) characterController.ShowStaticCharacter(lines[k]);
    }
}
