using Talefold.Sound;
using Talefold.Story;

namespace Talefold.Stage;

/// <summary>Rebuilds the stage of a chapter resumed mid-way from the lines before the resumed one.</summary>
public static class StageResume
{
    /// <summary>
    /// The last background before <paramref name="curIdx"/>, the last music (not an effect), and every
    /// character shown from that background's line (or from the last "out" line after it) on, each put in
    /// place at once.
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
        // An "out" line empties the stage in play, so figures from before the last one are not brought back.
        var from = b;
        for (var k = n - 1; k > b; k--)
        {
            if (lines[k].specialAction != "out") continue;
            from = k + 1;
            break;
        }
        var onTheWay = LeadTo(lines, from, n);
        for (var k = from; k < n; k++)
            if (lines[k].characterId >= 1 && onTheWay[k - from]) characters.ShowStaticCharacter(lines[k]);
    }

    /// <summary>
    /// Which of the lines <paramref name="from"/> to <paramref name="n"/> - 1 the story can go on from to line
    /// <paramref name="n"/>. A branch that rejoins the story after line n is one the player did not take to
    /// get there, so its figures are not brought back; where every branch leads on to n, all are replayed in
    /// script order. A silent character line may play with the line after it whatever its own jump says, so
    /// both count as its way on.
    /// </summary>
    private static bool[] LeadTo(IReadOnlyList<Novel> lines, int from, int n)
    {
        var size = n - from + 1;
        var reached = new bool[size];
        if (size <= 0) return reached;
        // The lines that lead to each line, within the range.
        var leadIn = new List<int>?[size];
        void Link(int k, int to)
        {
            if (to >= from && to <= n) (leadIn[to - from] ??= []).Add(k);
        }
        for (var k = from; k < n; k++)
        {
            var line = lines[k];
            if (line.choiceA.Length > 0)
            {
                Link(k, line.choiceAId - 1);
                if (line.choiceB.Length > 0) Link(k, line.choiceBId - 1);
                if (line.choiceC.Length > 0) Link(k, line.choiceCId - 1);
                continue;
            }
            if (line.specialAction == "complete") continue;
            if (line.nextId >= 1) Link(k, line.nextId - 1);
            if (line.nextId < 1 || (line.characterId >= 1 && line.speakText.Length == 0)) Link(k, k + 1);
        }
        var stack = new Stack<int>();
        reached[size - 1] = true;
        stack.Push(n);
        while (stack.Count > 0)
        {
            foreach (var k in leadIn[stack.Pop() - from] ?? [])
            {
                if (reached[k - from]) continue;
                reached[k - from] = true;
                stack.Push(k);
            }
        }
        return reached;
    }
}
