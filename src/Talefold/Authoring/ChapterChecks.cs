using Talefold.Platform.Resources;
using Talefold.Sound;
using Talefold.Stage;
using Talefold.Story;

namespace Talefold.Authoring;

/// <summary>
/// Faults of a chapter that reads cleanly but cannot play as written: a jump or an answer that leads outside the
/// script (the story would stop there), a picture or a sound that is not in the content (a white stage, silence).
/// </summary>
public static class ChapterChecks
{
    /// <summary>Every such fault of <paramref name="lines"/>, in line order; pictures and sounds only when the content has an Assets folder.</summary>
    public static List<ContentFault> Find(IReadOnlyList<Novel> lines, ResourceStore resources, string resource)
    {
        ArgumentNullException.ThrowIfNull(lines);
        ArgumentNullException.ThrowIfNull(resources);
        var found = new List<ContentFault>();
        var assets = Directory.Exists(Path.Combine(resources.ContentDir, "Assets"));
        for (var i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            if (l.nextId > lines.Count)
                found.Add(new ContentFault(resource, i, "nextid", $"leads to line {l.nextId}, beyond the last line {lines.Count}"));
            foreach (var (text, target, key) in new[] { (l.choiceA, l.choiceAId, "choiceaid"), (l.choiceB, l.choiceBId, "choicebid"), (l.choiceC, l.choiceCId, "choicecid") })
                if (text.Length > 0 && (target < 1 || target > lines.Count))
                    found.Add(new ContentFault(resource, i, key, $"the answer \"{text}\" leads to line {target}, outside the script's {lines.Count} lines"));
            if (!assets) continue;
            if (l.backgroundName.Length > 0 && resources.ResolvePicture(BackGroundImageController.Folder + l.backgroundName) == null)
                found.Add(new ContentFault(resource, i, "background", $"no picture \"{l.backgroundName}\""));
            if (l.soundName.Length > 0)
            {
                var effect = l.specialAction.Equals("sfx", StringComparison.OrdinalIgnoreCase);
                if (resources.ResolveSound((effect ? SoundManager.EffectFolder : SoundManager.MusicFolder) + l.soundName) == null)
                    found.Add(new ContentFault(resource, i, "sound", $"no {(effect ? "effect" : "music")} \"{l.soundName}\""));
            }
            if (l.ambience.Length > 0 && l.ambience != SoundManager.AmbienceStop && resources.ResolveSound(SoundManager.AmbienceFolder + l.ambience) == null)
                found.Add(new ContentFault(resource, i, "ambience", $"no ambience \"{l.ambience}\""));
        }
        return found;
    }
}
