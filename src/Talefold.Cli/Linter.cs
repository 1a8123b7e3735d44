using Talefold.Story;

namespace Talefold.Cli;

/// <summary>Content faults found without playing: what the readers refuse and what the stage and sound cannot show.</summary>
public static class Linter
{
    /// <summary>Longest text or answer, in characters as a reader counts them: a box or a button shows a few hundred.</summary>
    public const int MaxTextLength = 2000;

    /// <summary>Most bones a skeleton may have: the shipped ones have fifteen.</summary>
    public const int MaxBones = 1000;

    /// <summary>Dearest price that is not flagged: a price above it is out of any player's reach.</summary>
    public const int MaxPrice = 999;

    /// <summary>The story's house rule for a priced answer: a warning outside it, as the build gives.</summary>
    public const int HouseMinPrice = Talefold.Authoring.Build.StoryNames.MinPrice, HouseMaxPrice = Talefold.Authoring.Build.StoryNames.MaxPrice;

    /// <summary>Every fault of the cast, the skeletons, every chapter and the string tables, in file order.</summary>
    public static List<Finding> LintAll(StoryContent content)
    {
        var all = new List<Finding>();
        if (content.CastFault is { } cf) all.Add(FromFault(StoryContent.CastFile, cf));
        if (content.Cast is { } cast) LintCast(cast, all);
        if (content.HasAssets) LintSkeletons(content, all);
        // The manifest is what the build names from: a faulty one stops every build.
        try { _ = Talefold.Authoring.Build.StoryNames.FromContent(content.Dir); }
        catch (ContentFault f) { all.Add(new Finding(Talefold.Authoring.Build.StoryNames.ManifestFile, -1, "", f.Message)); }
        foreach (var n in ContentFolder.Chapters(content.Dir)) all.AddRange(LintChapter(content, n));
        StringLint.Lint(content.Dir, all);
        return all;
    }

    // The reader takes any number; the stage needs a scale that can be drawn and offsets that stay on the page.
    // Offsets of any sign are fine (the shipped cast uses 0 and negative x).
    private static void LintCast(List<Character> cast, List<Finding> found)
    {
        foreach (var c in cast)
        {
            void Add(string key, string message) => found.Add(new Finding(StoryContent.CastFile, -1, $"{c.characterName}.{key}", message));
            for (var k = 0; k < c.scales.Count; k++)
                if (!float.IsFinite(c.scales[k]) || c.scales[k] <= 0)
                    Add($"pos1[{k}].s", $"scale {Show(c.scales[k])} of character {c.characterName} is not a finite number above 0");
            foreach (var (list, name) in new[] { (c.pos1, "pos1"), (c.pos2, "pos2"), (c.pos3, "pos3") })
                for (var k = 0; k < list.Count; k++)
                {
                    if (!float.IsFinite(list[k].X)) Add($"{name}[{k}].x", $"offset x {Show(list[k].X)} of character {c.characterName} is not a finite number");
                    if (!float.IsFinite(list[k].Y)) Add($"{name}[{k}].y", $"offset y {Show(list[k].Y)} of character {c.characterName} is not a finite number");
                }
        }
    }

    private static void LintSkeletons(StoryContent content, List<Finding> found)
    {
        for (var id = 1; id <= Scene.GameScene.CharacterCount; id++)
            if (content.Skeleton(id) is { } data && data.Bones.Count > MaxBones)
                found.Add(new Finding(StoryContent.SkeletonFile(id), -1, "bones",
                    string.Create(System.Globalization.CultureInfo.InvariantCulture, $"the skeleton has {data.Bones.Count:N0} bones, more than the {MaxBones:N0} a character may have")));
    }

    private static string Show(float v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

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

    private static void LintLine(StoryContent content, string file, List<Novel> lines, int i, List<Finding> found)
    {
        var line = lines[i];
        void Add(string key, string message) => found.Add(new Finding(file, i, key, message));

        if (line.nextId > lines.Count)
            Add("nextid", $"leads to line {line.nextId}, beyond the last line {lines.Count}");
        foreach (var (text, target, key) in Answers(line))
            if (text.Length > 0 && (target < 1 || target > lines.Count))
                Add(key, $"the answer \"{text}\" leads to line {target}, outside the script's {lines.Count} lines");
        if (line.specialAction == "out" && i == lines.Count - 1)
            Add("specialaction", "an \"out\" line is the last line, so there is no line after it");
        foreach (var (price, key) in Prices(line))
        {
            // Played, a negative price counts as free; written, it is a mistake that would hand out hearts.
            if (price < 0) Add(key, $"price {price} is negative; answers only spend hearts, so it counts as free");
            else if (price > MaxPrice)
                found.Add(new Finding(file, i, key, $"price {price} is more than {MaxPrice}, beyond what a player can save up", Severity.Warning));
            else if (price > 0 && (price < HouseMinPrice || price > HouseMaxPrice))
                found.Add(new Finding(file, i, key, $"price {price} is outside the house rule of {HouseMinPrice} to {HouseMaxPrice} hearts", Severity.Warning));
        }
        foreach (var (text, key) in Texts(line))
        {
            // Counting characters is linear too, but only a text longer in units can be too long.
            if (text.Length <= MaxTextLength) continue;
            var length = new System.Globalization.StringInfo(text).LengthInTextElements;
            if (length > MaxTextLength)
                Add(key, string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"{key switch { "text" => "the text", "speakername" => "the speaker's name", _ => "the answer" }} has {length:N0} characters, more than the {MaxTextLength:N0} a line may hold"));
        }

        if (line.characterId >= 1) LintCharacter(content, line, Add);
        LintFlags(lines, i, Add);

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

    /// <summary>
    /// Where conditions may stand: on spoken and narration lines that change nothing on the stage, so that
    /// the resume, which rebuilds the stage from the script without flags, shows what the player saw.
    /// </summary>
    private static void LintFlags(List<Novel> lines, int i, Action<string, string> add)
    {
        var line = lines[i];
        if (!line.condition.IsEmpty)
        {
            var why = line.specialAction switch
            {
                "complete" or "out" or "camera" => $"a \"{line.specialAction}\" line",
                _ when line.choiceA.Length > 0 => "an answer line (its answers take their own conditions)",
                _ when PairAt(lines, i) => "a line of a two-character pair",
                _ when line.backgroundName.Length > 0 || line.soundName.Length > 0 || line.characterId >= 1
                    || line.specialAction.ToLowerInvariant() is "sfx" or "shake" => "a line that changes the stage, background, music or effect",
                _ => null,
            };
            if (why != null) add("if", $"a condition on {why}: conditions go on spoken and narration lines that change nothing on the stage");
        }
        if (!line.setFlags.IsEmpty && line.specialAction is "complete" or "out" or "camera")
            add("set", $"a \"{line.specialAction}\" line is never shown, so the flags it sets are never set");
        foreach (var (slot, text) in new[] { (1, line.choiceA), (2, line.choiceB), (3, line.choiceC) })
            if (!line.AnswerCondition(slot).IsEmpty && text.Length == 0)
                add($"choice{(char)('a' + slot - 1)}if", "a condition on an answer that has no text");
    }

    // The pair test of the sequencer: line i opens a pair, or closes the one that line i - 1 opens.
    private static bool PairAt(List<Novel> lines, int i)
    {
        static bool Opens(List<Novel> lines, int k)
        {
            if (k < 0 || k + 1 >= lines.Count) return false;
            var a = lines[k];
            var b = lines[k + 1];
            return a.characterId >= 1 && a.speakText.Length == 0 && b.characterId >= 1 && b.characterId != a.characterId && b.speakText.Length > 0;
        }
        return Opens(lines, i) || Opens(lines, i - 1);
    }

    private static void LintCharacter(StoryContent content, Novel line, Action<string, string> add)
    {
        var id = line.characterId;
        if (!StoryContent.HasObject(id)) add("charid", $"character {id} has no object on the stage (ids 1 to {StoryFormat.CharacterSlots} exist)");
        var entry = content.CastEntry(id);
        if (entry == null && content.Cast != null) add("charid", $"character {id} has no cast entry");
        if (line.position is < 0 or > 3) add("position", $"position {line.position} is outside 0 to 3");
        if (line.distance < 0) add("distance", $"distance {line.distance} is below 0");
        else if (entry != null && !StoryContent.IsLeave(line.expression) && Math.Max(1, line.distance) > entry.pos1.Count)
            add("distance", $"distance {line.distance} is beyond the {entry.pos1.Count} steps of character {id}'s cast entry");
        if (!content.HasAssets || !StoryContent.HasObject(id)) return;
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

    private static IEnumerable<(int Price, string Key)> Prices(Novel line)
    {
        yield return (line.choiceAGerm, "choicegerma");
        yield return (line.choiceBGerm, "choicegermb");
        yield return (line.choiceCGerm, "choicegermc");
    }

    private static IEnumerable<(string Text, string Key)> Texts(Novel line)
    {
        yield return (line.speakerName, "speakername");
        yield return (line.speakText, "text");
        yield return (line.choiceA, "choicea");
        yield return (line.choiceB, "choiceb");
        yield return (line.choiceC, "choicec");
    }

    private static Finding FromFault(string file, ContentFault f) =>
        new(file, f.LineIndex, f.Key, f.Problem)
        {
            Place = f.TextPosition is var (line, column) ? FormattableString.Invariant($"{file}:{line}:{column}") : null,
        };
}
