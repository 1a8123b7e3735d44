/*
 * Checks story content without playing it and reports each fault as a Finding. LintAll takes the
 * cast's fault first, then the chapters one by one; LintChapter tests the chapter as a whole and
 * passes each line to LintLine, which calls LintCharacter when a character is named. Checks that
 * look for pictures, sounds or skeletons run only if the content has an Assets folder. LintCommand
 * prints the findings and turns them into an exit code.
 */
using Talefold.Story;

namespace Talefold.Cli;

/// <summary>Content faults found without playing: what the readers refuse and what the stage and sound cannot show.</summary>
public static class Linter
{
    /// <summary>Every fault of the cast and of every chapter, in file order.</summary>
    public static List<Finding> LintAll(StoryContent content)
    {
        var all = new List<Finding>();
        // A cast fault does not stop the run: the chapters are still linted, without the checks
        // that need a cast entry.
        if (content.CastFault is { } cf) all.Add(FromFault(StoryContent.CastFile, cf));
        foreach (var n in ContentFolder.Chapters(content.Dir)) all.AddRange(LintChapter(content, n));
        return all;
    }

    /// <summary>
    /// A chapter that cannot be read gives exactly one finding, because there are no lines to look
    /// at.
    /// </summary>
    public static List<Finding> LintChapter(StoryContent content, int chapter)
    {
        var file = ContentFolder.ChapterFile(chapter);
        var found = new List<Finding>();
        var (lines, fault) = content.Chapter(chapter);
        if (lines == null)
        {
            // Relies on Chapter giving a fault whenever it gives no lines.
            found.Add(FromFault(file, fault!));
            return found;
        }
        // Line index -1 marks a finding about the chapter as a whole; LintLine passes the
        // zero-based index of its line.
        if (lines.Count < 2)
            found.Add(new Finding(file, -1, "", $"a chapter needs at least two lines, found {lines.Count}"));
        if (!lines.Exists(l => l.specialAction == "camera"))
            found.Add(new Finding(file, -1, "specialaction", "no \"camera\" line, so the chapter never starts"));
        for (var i = 0; i < lines.Count; i++) LintLine(content, file, lines, i, found);
        return found;
    }

    /// <summary>
    /// Targets count from 1 while i counts from 0: in a script of 10 lines, target 10 is the line
    /// at index 9 and target 11 is reported.
    /// </summary>
    private static void LintLine(StoryContent content, string file, List<Novel> lines, int i, List<Finding> found)
    {
        var line = lines[i];
        void Add(string key, string message) => found.Add(new Finding(file, i, key, message));

        if (line.nextId > lines.Count)
            Add("nextid", $"leads to line {line.nextId}, beyond the last line {lines.Count}");
        // An answer with empty text is skipped, so its target may hold any number.
        foreach (var (text, target, key) in Answers(line))
            if (text.Length > 0 && (target < 1 || target > lines.Count))
                Add(key, $"the answer \"{text}\" leads to line {target}, outside the script's {lines.Count} lines");
        if (line.specialAction == "out" && i == lines.Count - 1)
            Add("specialaction", "an \"out\" line is the last line, so there is no line after it");

        if (line.characterId >= 1) LintCharacter(content, line, Add);

        // What follows looks for files, and without an Assets folder every name would be reported
        // as missing.
        if (!content.HasAssets) return;
        if (line.backgroundName.Length > 0 && !content.Resources.Exists("Assets/Background/" + line.backgroundName))
            Add("background", $"no picture \"{line.backgroundName}\" under Assets/Background");
        if (line.soundName.Length > 0)
        {
            var folder = StoryContent.IsEffect(line) ? "SFX" : "Sound";
            if (!content.Resources.Exists($"Assets/{folder}/{line.soundName}"))
                Add("sound", $"no {(folder == "SFX" ? "effect" : "music")} \"{line.soundName}\" under Assets/{folder}");
        }
    }

    private static void LintCharacter(StoryContent content, Novel line, Action<string, string> add)
    {
        var id = line.characterId;
        if (!StoryContent.HasObject(id)) add("charid", $"character {id} has no object on the stage (ids 1 to 7 exist)");
        var entry = content.CastEntry(id);
        // Reported only if the cast was read; otherwise one broken cast file would add a finding
        // to each line that has a character.
        if (entry == null && content.Cast != null) add("charid", $"character {id} has no cast entry");
        if (line.position is < 0 or > 3) add("position", $"position {line.position} is outside 0 to 3");
        // A distance below 1 counts as step 1, so an entry with no steps is reported even at
        // distance 0. With two steps, distance 2 passes and 3 is reported.
        if (entry != null && !StoryContent.IsLeave(line.expression) && Math.Max(1, line.distance) > entry.pos1.Count)
            add("distance", $"distance {line.distance} is beyond the {entry.pos1.Count} steps of character {id}'s cast entry");
        if (!content.HasAssets || !StoryContent.HasObject(id)) return;
        // An empty expression is checked as "idle", so the skeleton must have that animation even
        // if no line names it.
        var expression = line.expression.Length == 0 ? "idle" : line.expression;
        if (StoryContent.IsLeave(expression)) return;
        var names = content.Animations(id);
        if (names == null) add("expressions", $"character {id} has no readable skeleton Assets/Characters/charac{id}.json");
        else if (!names.Contains(expression)) add("expressions", $"character {id}'s skeleton has no animation \"{expression}\"");
    }

    /// <summary>
    /// Yields all three answers, blank ones too; the caller filters them. The key names the field
    /// to blame in a finding.
    /// </summary>
    public static IEnumerable<(string Text, int Target, string Key)> Answers(Novel line)
    {
        yield return (line.choiceA, line.choiceAId, "choiceaid");
        yield return (line.choiceB, line.choiceBId, "choicebid");
        yield return (line.choiceC, line.choiceCId, "choicecid");
    }

    private static Finding FromFault(string file, ContentFault f) => new(file, f.LineIndex, f.Key, f.Problem);
}

public static class LintCommand
{
    /// <summary>
    /// Returns 1 if there are findings and 0 if there are none; wrong arguments throw a
    /// UsageException instead.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        string? dir = null;
        foreach (var a in args)
        {
            if (a.StartsWith('-')) throw new UsageException($"lint: unknown option {a}");
            if (dir != null) throw new UsageException("lint takes one folder");
            dir = a;
        }
        var content = new StoryContent(ContentFolder.Resolve(dir));
        // The note goes to the error writer, so the output holds findings and nothing else.
        if (!content.HasAssets)
            error.WriteLine("note: no Assets folder yet; pictures, sounds and expressions are not checked");
        var found = Linter.LintAll(content);
        foreach (var f in found) output.WriteLine(f.WithKey());
        return found.Count > 0 ? 1 : 0;
    }
}
