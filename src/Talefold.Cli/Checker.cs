using System.Globalization;
using Talefold.Platform.Device;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Cli;

/// <summary>
/// Plays every branch of a chapter through the real game: from each position the player can wait at, it
/// resumes the game there (as a saved position would) and takes each move a player has (a tap, each answer
/// with hearts enough, a name), then follows the game to the next position it waits at. The positions and
/// moves found make the chapter's graph; what cannot be reached, what never ends and the figures come from it.
/// </summary>
public sealed class Checker
{
    // Coarse frames: every wait in the game is "at least so long", so the outcome cannot change.
    private const int CheckFps = 10;
    /// <summary>
    /// Stands for the finished chapter as a position. It is negative so that it cannot clash with a
    /// line index, and must never be used to index the lines.
    /// </summary>
    private const int Complete = -2;
    /// <summary>
    /// Used for the saved name, the name entry and in place of &lt;myname&gt; when text is
    /// measured, so typing times and row counts assume a name of this length.
    /// </summary>
    private const string SampleName = "Alexandria";

    private readonly StoryContent _content;
    private readonly FontChain? _regular;
    private readonly FontChain? _bold;

    public Checker(StoryContent content)
    {
        _content = content;
        var fonts = Path.Combine(content.Dir, "fonts");
        _regular = FontChain.Load(fonts, "DejaVuSans.ttf");
        _bold = FontChain.Load(fonts, "DejaVuSans-Bold.ttf") ?? _regular;
    }

    /// <summary>
    /// One move between two waiting positions. Lines counts the distinct lines passed on the way,
    /// Seconds is the typing time of the line arrived at, and Answer is 1 to 3, or 0 for a tap or a
    /// name.
    /// </summary>
    public sealed record Edge(int From, int To, int Lines, double Seconds, int Hearts, int Answer);

    public sealed class Report
    {
        public required int Chapter { get; init; }
        public required string File { get; init; }
        public List<Finding> Findings { get; } = new();
        /// <summary>
        /// Stays null when CheckChapter returns before playing.
        /// </summary>
        public ChapterFigures? Figures { get; set; }
        public int Errors => Findings.Count(f => f.Severity == Severity.Error);
    }

    public Report CheckChapter(int chapter)
    {
        var file = ContentFolder.ChapterFile(chapter);
        var report = new Report { Chapter = chapter, File = file };
        report.Findings.AddRange(Linter.LintChapter(_content, chapter));
        var (lines, _) = _content.Chapter(chapter);
        // Without lines or a cast there is nothing to play, so the linter's findings are the whole
        // report.
        if (lines == null || lines.Count < 2 || _content.Cast == null) return report;
        StaticChecks(file, lines, report.Findings);
        // A chapter with no "camera" line gets the text checks but is not played.
        if (!lines.Exists(l => l.specialAction == "camera")) return report;
        Play(chapter, file, lines, report);
        return report;
    }

    // ---- playing every branch ----

    /// <summary>Most flags a chapter may read and still have every combination of them tried.</summary>
    public const int MaxInputFlags = 10;

    /// <summary>
    /// The flags a chapter reads, in order: its inputs, since any earlier chapter may have set them. Every
    /// combination is a start of its own.
    /// </summary>
    public static List<string> InputFlags(List<Novel> lines)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            names.UnionWith(line.condition.Names);
            for (var slot = 1; slot <= 3; slot++) names.UnionWith(line.AnswerCondition(slot).Names);
        }
        return [.. names];
    }

    private void Play(int chapter, string file, List<Novel> lines, Report report)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            ContentDir = _content.Dir,
            Fps = CheckFps,
            Today = new DateTime(2024, 1, 1),
            Sets = [("CHAPTERID", chapter.ToString(CultureInfo.InvariantCulture)), ("CURIDX", "0"), ("MAX_CHAPTER", chapter.ToString(CultureInfo.InvariantCulture)), ("NAME", SampleName), ("LASTLOGIN", "1")],
        });
        var gm = game.App.Scene.GameUI;
        var state = game.App.World.Get<GameState>();
        var readSpeed = game.App.Scene.SettingManager.readSpead;
        var reached = new bool[lines.Count];
        reached[0] = true;
        var edges = new List<Edge>();
        var kinds = new Dictionary<int, int>();
        var faultsAt = new HashSet<int>();

        // A position the game waits at is a line and the flags set there; each gets a number of its own.
        var positions = new List<(int Line, string Flags)>();
        var numbers = new Dictionary<(int, string), int>();
        int Number(int line, string flags)
        {
            if (line == Complete) return Complete;
            if (!numbers.TryGetValue((line, flags), out var n))
            {
                n = positions.Count;
                positions.Add((line, flags));
                numbers[(line, flags)] = n;
            }
            return n;
        }
        int LineOf(int n) => n < 0 ? n : positions[n].Line;
        string FlagsNow() => GameState.FlagsText(state.Flags);
        void SetFlags(IEnumerable<string> flags)
        {
            state.Flags.Clear();
            state.Flags.UnionWith(flags);
        }

        void Errors(int at)
        {
            foreach (var l in game.LogSink.Drain())
                if (l.StartsWith("ERROR:", StringComparison.Ordinal) && faultsAt.Add(at))
                    report.Findings.Add(new Finding(file, at, "", "playing here fails: " + l["ERROR:".Length..].Trim()));
        }

        var stageTold = new HashSet<(int, string)>();
        void TellStage(int at, string key, string message)
        {
            if (stageTold.Add((at, message))) report.Findings.Add(new Finding(file, at, key, message));
        }
        // The plate is judged as the line is shown: the stage then holds what the player sees under it.
        // A resumed game rebuilds its stage from the script without knowing which answers were taken, so it
        // may differ from the stage as played; the stage is judged only as played, so from a start, once the
        // scene has been cleared after a resume, or after a resume that rebuilt the stage as played.
        var stageTrusted = true;
        gm.Presenter.SpokenLineShown += (name, _) =>
        {
            if (stageTrusted && name.Length > 0 && PlateProblem(gm, name) is { } problem) TellStage(gm.curIdx, "speakername", problem);
        };
        var stageSeen = -1;
        // How the stage looked at each position met in trusted play: a resume that rebuilds the same stage is
        // as good as having played there.
        var trustedStage = new Dictionary<int, (string Key, string Text)>();
        var resumeTold = new HashSet<int>();
        // A player who quits here and comes back sees the stage the resume rebuilds: say where it is not the
        // one they left.
        void TellResume(int at, string played)
        {
            if (resumeTold.Add(at))
                report.Findings.Add(new Finding(file, at, "position", $"a game resumed here shows {StageText()}, where play shows {played}; branches that rejoin later should leave the stage alike", Severity.Warning));
        }
        string StageNow() => string.Join(";", Stage.StageFigures.OnStage(gm.characterController)
            .Select(f => FormattableString.Invariant($"{f.Id}@{f.Slot}:{f.Body.LocalPosition.X},{f.Body.LocalPosition.Y}x{f.Body.LocalScale.X}")));
        // The stage in words, for a reader of the report.
        string StageText()
        {
            var figures = Stage.StageFigures.OnStage(gm.characterController);
            return figures.Count == 0 ? "an empty stage" : string.Join(", ", figures.Select(f =>
                $"character {f.Id} on the {f.Side.ToString().ToLowerInvariant()} at distance {DistanceOf(f)}"));
        }

        var steps = new HashSet<int>();
        int Settle()
        {
            steps.Clear();
            var last = -1;
            var still = 0;
            for (var f = 0; f < 600; f++)
            {
                if (gm.curIdx != stageSeen && gm.curIdx >= 0 && gm.curIdx < lines.Count)
                {
                    stageSeen = gm.curIdx;
                    if (lines[gm.curIdx].backgroundName.Length > 0 || (gm.curIdx >= 1 && lines[gm.curIdx - 1].specialAction == "out"))
                        stageTrusted = true;
                    if (stageTrusted)
                    {
                        foreach (var problem in CrowdProblems(gm.characterController)) TellStage(gm.curIdx, "position", problem);
                        if (SideBySide(gm.characterController) is { } close && stageTold.Add((gm.curIdx, close)))
                            report.Findings.Add(new Finding(file, gm.curIdx, "position", close, Severity.Warning));
                    }
                }
                Mark(gm.curIdx, lines, gm, reached, steps);
                if (gm.isShowingChat) gm.NextClicked();
                game.Frames(1);
                if (gm.curIdx == last && !gm.isShowingChat && !gm.isUpgradingBackground) still++;
                else still = 0;
                last = gm.curIdx;
                if (still >= 2) break;
            }
            var at = IsComplete(game) ? Complete : Number(gm.curIdx, FlagsNow());
            if (stageTrusted && at != Complete && !trustedStage.ContainsKey(at)) trustedStage[at] = (StageNow(), StageText());
            return at;
        }

        void Resume(int at)
        {
            CloseWindows(game);
            SetFlags(GameState.ParseFlags(positions[at].Flags)!);
            Engine.curId = positions[at].Line;
            stageTrusted = false;
            stageSeen = -1;
            gm.InitGameInformation();
            Settle();
            if (trustedStage.TryGetValue(at, out var played))
            {
                if (played.Key == StageNow()) stageTrusted = true;
                else TellResume(positions[at].Line, played.Text);
            }
            game.LogSink.Drain();
        }

        var inputs = InputFlags(lines);
        if (inputs.Count > MaxInputFlags)
        {
            report.Findings.Add(new Finding(file, -1, "if", $"the chapter reads {inputs.Count} flags; only the combinations of the first {MaxInputFlags} are tried", Severity.Warning));
            inputs = inputs[..MaxInputFlags];
        }
        // Depth first: the position a move reached is usually taken next, straight on from the game as played,
        // so the stage is seen as a reader meets it rather than as a resume rebuilds it.
        var queue = new Stack<int>();
        var seen = new HashSet<int>();
        var starts = new List<(int At, int Lines, double Seconds)>();
        var current = -1;
        for (var combination = 0; combination < 1 << inputs.Count; combination++)
        {
            // The first start is the one the game made on opening, with no flags set.
            if (combination > 0)
            {
                CloseWindows(game);
                SetFlags(inputs.Where((_, k) => (combination & (1 << k)) != 0));
                Engine.curId = 0;
                stageTrusted = true;
                gm.InitGameInformation();
            }
            var start = Settle();
            Errors(LineOf(start));
            starts.Add((start, steps.Count, Seconds(lines, LineOf(start), readSpeed)));
            current = start;
            if (seen.Add(start)) queue.Push(start);
        }
        while (queue.Count > 0)
        {
            var s = queue.Pop();
            if (s == Complete) continue;
            var at = LineOf(s);
            if (current != s) Resume(s);
            var kind = Kind(game);
            kinds[s] = kind;
            if (IsAnswers(kind) && FreeAnswerShown(lines[at], state) is false)
                report.Findings.Add(new Finding(file, at, "", $"with the flags {positions[s].Flags} no free answer is shown, so a player without hearts is stuck"));
            var moves = IsAnswers(kind) ? AnswerCount(kind) : 1;
            for (var m = 1; m <= moves; m++)
            {
                if (m > 1 || current != s) Resume(s);
                var price = 0;
                if (IsAnswers(kind))
                {
                    var line = lines[at];
                    var slot = gm.answerController.SlotAt(m);
                    price = slot switch { 1 => line.choiceAGerm, 2 => line.choiceBGerm, _ => line.choiceCGerm };
                    Engine.heartCount = 1_000_000;
                    gm.AnswerSelected(slot);
                }
                else if (kind == 4)
                {
                    gm.nameUIController.nameInput.Text = SampleName;
                    gm.nameUIController.OkClicked();
                }
                else
                {
                    var target = lines[at].nextId >= 1 ? lines[at].nextId - 1 : at + 1;
                    // The line a tap lands on counts as reached unless its condition passes it over.
                    if (target < lines.Count && state.Holds(lines[target].condition)) reached[target] = true;
                    gm.NextClicked();
                }
                var t = Settle();
                current = t;
                Errors(at);
                if (t == s && !IsAnswers(kind)) continue;
                edges.Add(new Edge(s, t, steps.Count, t == Complete ? 0 : Seconds(lines, LineOf(t), readSpeed), Math.Max(0, price), IsAnswers(kind) ? m : 0));
                if (seen.Add(t)) queue.Push(t);
            }
        }

        Judge(file, lines, report, starts.Select(x => x.At).ToHashSet(), edges, kinds, reached, LineOf);
        // The figures are those of a first reading, with no flags set by earlier chapters.
        var first = starts[0];
        report.Figures = Figures(lines, first.At, first.Lines, first.Seconds, edges, kinds, LineOf);
    }

    // ---- what the stage shows ----

    /// <summary>Most figures at the nearest distance at once: a third one covers the others' faces.</summary>
    public const int MostNearFigures = 2;

    /// <summary>Two figures on one slot, or more than two at distance 1, among those the player sees now.</summary>
    public static IEnumerable<string> CrowdProblems(Stage.CharacterViewController stage)
    {
        var figures = Stage.StageFigures.OnStage(stage);
        foreach (var slot in figures.GroupBy(f => f.Slot).Where(g => g.Count() > 1))
            yield return $"characters {string.Join(" and ", slot.Select(f => f.Id).Order())} stand on one slot (position {3 - slot.Key}), one hides the other";
        var near = figures.Where(f => DistanceOf(f) == 1).Select(f => f.Id).Order().ToList();
        if (near.Count > MostNearFigures)
            yield return $"{near.Count} characters ({string.Join(", ", near)}) stand at distance 1 at once; at most {MostNearFigures} fit";
    }

    /// <summary>
    /// Two near figures on neighbouring slots: allowed, but at distance 1 the middle figure covers half of
    /// the one beside it, so writers are told to use the left and right slots.
    /// </summary>
    public static string? SideBySide(Stage.CharacterViewController stage)
    {
        var near = Stage.StageFigures.OnStage(stage).Where(f => DistanceOf(f) == 1).OrderBy(f => f.Slot).ToList();
        if (near.Count != 2 || near[1].Slot - near[0].Slot != 1) return null;
        if (near[0].Id > near[1].Id) near.Reverse();
        return $"characters {near[0].Id} and {near[1].Id} stand side by side at distance 1 (positions {3 - near[0].Slot} and {3 - near[1].Slot}) and overlap; the left and right slots fit two near figures";
    }

    /// <summary>Why the plate of <paramref name="name"/> would stand over a character other than the speaker, or null.</summary>
    public static string? PlateProblem(Player.GameUIManager gm, string name)
    {
        var stage = gm.characterController;
        var id = gm.Presenter.SpeakerId(name);
        var own = Stage.StageFigures.Find(stage, id);
        var side = Stage.StageFigures.PlateSide(stage, id);
        var under = Stage.StageFigures.OnStage(stage).Where(f => f.Id != id && f.Side == side).Select(f => f.Id).Order().ToList();
        if (under.Count == 0) return null;
        var why = own == null ? "has no figure on stage and every slot is taken" : $"stands on the {side.ToString().ToLowerInvariant()} slot";
        return $"the name plate of \"{name}\" would stand over character {string.Join(" and ", under)}: the speaker {why}";
    }

    // The distance a figure was placed at: the entry of its cast lists that its position and scale came from.
    private static int DistanceOf(Stage.StageFigure figure)
    {
        if (Engine.GetCharacterWithIdx(figure.Id) is not { } cast) return 0;
        var list = figure.Slot switch { 2 => cast.pos1, 1 => cast.pos2, _ => cast.pos3 };
        var at = figure.Body.LocalPosition;
        for (var d = 0; d < list.Count; d++)
            if (Math.Abs(list[d].X - at.X) < 0.5f && Math.Abs(list[d].Y - at.Y) < 0.5f
                && (d >= cast.scales.Count || Math.Abs(cast.scales[d] - figure.Body.LocalScale.X) < 1e-3f)) return d + 1;
        return 0;
    }

    // 1: a tap moves on; 10 + n: n answers shown; 4: the name entry; 0: the chapter cannot be played.
    private const int Answers = 10;

    private static bool IsAnswers(int kind) => kind > Answers;

    private static int AnswerCount(int kind) => kind - Answers;

    private static int Kind(HeadlessGame game)
    {
        var gm = game.App.Scene.GameUI;
        if (gm.faultLabel?.Object.ActiveInHierarchy == true) return 0;
        if (gm.answerController.Object.ActiveInHierarchy)
        {
            var ui = gm.answerController;
            var layout = ui.threeAnswer.ActiveSelf ? ui.threeAnswer : ui.twoAnswer;
            return Answers + Math.Max(1, layout.Children.Count(c => c.ActiveSelf));
        }
        if (gm.nameUIController.Object.ActiveInHierarchy) return 4;
        return 1;
    }

    // Whether one of the shown answers is free; null when the window shows none of this line's answers.
    private static bool? FreeAnswerShown(Novel line, GameState state)
    {
        if (line.choiceA.Length == 0) return null;
        for (var slot = 1; slot <= 3; slot++)
        {
            var (text, price) = slot switch { 1 => (line.choiceA, line.choiceAGerm), 2 => (line.choiceB, line.choiceBGerm), _ => (line.choiceC, line.choiceCGerm) };
            if (text.Length > 0 && price <= 0 && state.Holds(line.AnswerCondition(slot))) return true;
        }
        return false;
    }

    private static bool IsComplete(HeadlessGame game) =>
        game.App.Scene.UIManager.chapterCompletedUI?.Object.ActiveSelf == true;

    private static void CloseWindows(HeadlessGame game)
    {
        var scene = game.App.Scene;
        var gm = scene.GameUI;
        var ui = scene.UIManager;
        gm.answerController.Object.SetActive(false);
        gm.nameUIController.Object.SetActive(false);
        gm.nodiamondObj.SetActive(false);
        gm.notificationObj.GetComponent<Dialogue.NotificationViewController>()?.Dismiss();
        ui.chapterCompletedUI?.Object.SetActive(false);
        ui.settingUI?.Object.SetActive(false);
        gm.Object.SetActive(true);
        scene.Speaker.ShowAllTextLines();
        Engine.isautoPlaying = false;
    }

    /// <summary>
    /// Records the line now shown; since steps is a set, a line on screen for many frames counts
    /// once.
    /// </summary>
    private static void Mark(int idx, List<Novel> lines, Player.GameUIManager gm, bool[] reached, HashSet<int> steps)
    {
        if (idx < 0 || idx >= lines.Count) return;
        reached[idx] = true;
        steps.Add(idx);
        // A line passed over (an "out" line) or shown with the next (a pair) leaves the position on the line after it.
        if (idx >= 1 && (lines[idx - 1].specialAction == "out" || gm.CheckIfDoubleDidsplay(idx - 1)))
        {
            reached[idx - 1] = true;
            steps.Add(idx - 1);
        }
    }

    /// <summary>
    /// Typing time of one line: characters times readSpeed, so 40 characters at 0.05 take 2 s.
    /// Lines without a speaker, lines with answers and positions outside the chapter give 0.
    /// </summary>
    private static double Seconds(List<Novel> lines, int idx, float readSpeed)
    {
        if (idx < 0 || idx >= lines.Count) return 0;
        var line = lines[idx];
        if (line.speakerName.Length == 0 || line.choiceA.Length > 0) return 0;
        return Label.Plain(line.speakText.Replace("<myname>", SampleName, StringComparison.Ordinal)).Length * readSpeed;
    }

    // ---- what the graph shows ----

    private static void Judge(string file, List<Novel> lines, Report report, HashSet<int> starts, List<Edge> edges, Dictionary<int, int> kinds, bool[] reached, Func<int, int> lineOf)
    {
        var told = new HashSet<(int, string)>();
        void Tell(int at, string message, Severity severity = Severity.Error)
        {
            if (told.Add((at, message))) report.Findings.Add(new Finding(file, at, "", message, severity));
        }
        var outgoing = edges.GroupBy(e => e.From).ToDictionary(g => g.Key, g => g.ToList());
        var incoming = edges.GroupBy(e => e.To).ToDictionary(g => g.Key, g => g.Select(e => e.From).ToList());
        var ends = new HashSet<int> { Complete };
        var work = new Queue<int>();
        work.Enqueue(Complete);
        while (work.Count > 0)
        {
            var t = work.Dequeue();
            if (!incoming.TryGetValue(t, out var from)) continue;
            foreach (var f in from) if (ends.Add(f)) work.Enqueue(f);
        }
        foreach (var s in kinds.Keys.OrderBy(lineOf))
        {
            if (ends.Contains(s)) continue;
            if (!outgoing.ContainsKey(s))
                Tell(lineOf(s), "the story stops here: no input reaches another line or \"complete\" (dead end)");
            else if (starts.Contains(s) || (incoming.TryGetValue(s, out var preds) && preds.Exists(ends.Contains)))
                Tell(lineOf(s), "from here every way loops and never reaches \"complete\"");
        }
        foreach (var e in edges)
            if (e.Answer > 0 && kinds.TryGetValue(e.To, out var k) && IsAnswers(k))
                Tell(lineOf(e.To), $"answers right after the answers of line index {lineOf(e.From)}", Severity.Warning);
        for (var i = 0; i < lines.Count; i++)
        {
            if (reached[i]) continue;
            var j = i;
            while (j + 1 < lines.Count && !reached[j + 1]) j++;
            Tell(i, j == i ? "the player can never reach this line" : $"the player can never reach line indexes {i} to {j}");
            i = j;
        }
    }

    private static ChapterFigures Figures(List<Novel> lines, int start, int startLines, double startSeconds, List<Edge> edges, Dictionary<int, int> kinds, Func<int, int> lineOf)
    {
        // One answer line met with other flags is still one line: counted once, with the most answers it shows.
        var answerLines = kinds.Where(k => IsAnswers(k.Value)).GroupBy(k => lineOf(k.Key)).Select(g => g.Max(k => AnswerCount(k.Value))).ToList();
        var outgoing = edges.GroupBy(e => e.From).ToDictionary(g => g.Key, g => g.ToList());
        // Shortest by lines: a small graph, so a plain relaxation is enough.
        var dist = new Dictionary<int, (int Lines, double Seconds)> { [start] = (startLines, startSeconds) };
        var changed = true;
        while (changed)
        {
            changed = false;
            foreach (var e in edges)
            {
                if (!dist.TryGetValue(e.From, out var d)) continue;
                var nd = (d.Lines + e.Lines, d.Seconds + e.Seconds);
                if (!dist.TryGetValue(e.To, out var old) || nd.Item1 < old.Lines || (nd.Item1 == old.Lines && nd.Item2 < old.Seconds))
                {
                    dist[e.To] = nd;
                    changed = true;
                }
            }
        }
        var longest = Longest(start, outgoing);
        var shortest = dist.GetValueOrDefault(Complete);
        return new ChapterFigures
        {
            Lines = lines.Count,
            AnswerLines = answerLines.Count,
            Branches = answerLines.Sum(),
            Paths = longest?.Paths ?? 0,
            ShortestLines = shortest.Lines,
            ShortestSeconds = Math.Round(shortest.Seconds, 1),
            LongestLines = longest is { } l ? l.Lines + startLines : 0,
            LongestSeconds = longest is { } l2 ? Math.Round(l2.Seconds + startSeconds, 1) : 0,
            MostHearts = longest?.Hearts ?? 0,
        };
    }

    private sealed class Visit(int state, List<Edge> edges)
    {
        public int State { get; } = state;
        public List<Edge> Edges { get; } = edges;
        public int Next { get; set; }
        public (int Lines, double Seconds, int Hearts, long Paths)? Best { get; set; }
    }

    /// <summary>
    /// The longest way from <paramref name="start"/> to the end (lines, seconds, hearts) and the number of ways,
    /// walking without revisiting a state on the current way. An explicit stack, not recursion: a chapter of
    /// tens of thousands of lines is a way that deep.
    /// </summary>
    private static (int Lines, double Seconds, int Hearts, long Paths)? Longest(int start, Dictionary<int, List<Edge>> outgoing)
    {
        if (start == Complete) return (0, 0, 0, 1);
        var memo = new Dictionary<int, (int Lines, double Seconds, int Hearts, long Paths)?>();
        var onPath = new HashSet<int> { start };
        var stack = new Stack<Visit>();
        stack.Push(new Visit(start, outgoing.GetValueOrDefault(start) ?? []));
        (int, double, int, long)? result = null;
        while (stack.Count > 0)
        {
            var v = stack.Peek();
            if (v.Next < v.Edges.Count)
            {
                var e = v.Edges[v.Next];
                if (onPath.Contains(e.To)) { v.Next++; continue; }
                if (e.To == Complete) { Take(v, e, (0, 0, 0, 1)); continue; }
                if (memo.TryGetValue(e.To, out var known)) { Take(v, e, known); continue; }
                onPath.Add(e.To);
                stack.Push(new Visit(e.To, outgoing.GetValueOrDefault(e.To) ?? []));
                continue;
            }
            stack.Pop();
            onPath.Remove(v.State);
            memo[v.State] = v.Best;
            if (stack.Count == 0) result = v.Best;
            else
            {
                var parent = stack.Peek();
                Take(parent, parent.Edges[parent.Next], v.Best);
            }
        }
        return result;

        static void Take(Visit v, Edge e, (int Lines, double Seconds, int Hearts, long Paths)? r)
        {
            v.Next++;
            if (r is not { } to) return;
            var paths = Math.Min(1_000_000, to.Paths + (v.Best?.Paths ?? 0));
            v.Best = v.Best is { } b
                ? (Math.Max(b.Lines, to.Lines + e.Lines), Math.Max(b.Seconds, to.Seconds + e.Seconds), Math.Max(b.Hearts, to.Hearts + e.Hearts), paths)
                : (to.Lines + e.Lines, to.Seconds + e.Seconds, to.Hearts + e.Hearts, to.Paths);
        }
    }

    // ---- checks of the text ----

    private void StaticChecks(string file, List<Novel> lines, List<Finding> found)
    {
        // Null without the regular font, which turns off the row check below but not the others.
        var box = SpeakerBox();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            foreach (var (what, text) in Texts(line))
            {
                if (BoldProblem(text) is { } problem) found.Add(new Finding(file, i, what, $"the bold span in the {what} is not well formed: {problem}"));
                if (MissingGlyphs(text) is { Length: > 0 } missing)
                    found.Add(new Finding(file, i, what, $"the {what} holds characters no shipped font can draw: {missing}", Severity.Warning));
            }
            // Rows are checked just for lines that have a speaker, text and no answers.
            if (box is { } b && line.speakText.Length > 0 && line.speakerName.Length > 0 && line.choiceA.Length == 0)
            {
                var rows = Rows(line.speakText.Replace("<myname>", SampleName, StringComparison.Ordinal), b.Width, b.FontSize);
                if (rows > b.Rows) found.Add(new Finding(file, i, "text", $"the text takes about {rows} rows, the speaker box shows {b.Rows}", Severity.Warning));
            }
            if (line.specialAction == "notification" && line.speakerName.Length > 0)
                found.Add(new Finding(file, i, "speakername", "a notification line has a speaker, so its text types in the box and the banner line waits", Severity.Warning));
            if (line.characterId >= 1 && StoryContent.IsLeave(line.expression) && !EnteredBefore(lines, i))
                found.Add(new Finding(file, i, "expressions", $"character {line.characterId} leaves without having come on stage", Severity.Warning));
            // Both lines of a pair are tested, and the finding goes to whichever of them holds the
            // answers or the name entry.
            if (IsPair(lines, i))
                foreach (var k in new[] { i, i + 1 })
                    if (lines[k].choiceA.Length > 0 || lines[k].specialAction == "name")
                        found.Add(new Finding(file, k, "", $"{(lines[k].choiceA.Length > 0 ? "answers" : "a name entry")} on a line of the two-character pair at line indexes {i} and {i + 1}"));
        }
    }

    private static IEnumerable<(string What, string Text)> Texts(Novel line)
    {
        if (line.speakText.Length > 0) yield return ("text", line.speakText);
        if (line.speakerName.Length > 0) yield return ("speaker name", line.speakerName);
        // The seventh character of the key names the answer, so "choicea" gives "answer a".
        foreach (var (text, _, key) in Linter.Answers(line))
            if (text.Length > 0) yield return ("answer " + key[6], text);
    }

    /// <summary>What is wrong with the &lt;b&gt; spans of <paramref name="text"/>, or null.</summary>
    public static string? BoldProblem(string text)
    {
        // Spans may not nest, so one flag is enough. Tags are matched exactly, in lower case, and
        // the index skips the rest of a matched tag.
        var open = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (string.CompareOrdinal(text, i, "<b>", 0, 3) == 0)
            {
                if (open) return "a <b> inside a bold span";
                open = true;
                i += 2;
            }
            else if (string.CompareOrdinal(text, i, "</b>", 0, 4) == 0)
            {
                if (!open) return "a </b> without its <b>";
                open = false;
                i += 3;
            }
        }
        return open ? "a <b> that is never closed" : null;
    }

    /// <summary>
    /// Lists each undrawable character once as a code point such as U+4E2D, judged by the face its
    /// run is drawn in. Control characters and white space are passed over.
    /// </summary>
    private string MissingGlyphs(string text)
    {
        if (_regular == null) return "";
        var missing = new List<string>();
        foreach (var (run, bold) in Label.Runs(text))
            foreach (var r in run.EnumerateRunes())
            {
                if (r.Value < 0x20 || System.Text.Rune.IsWhiteSpace(r)) continue;
                var font = bold ? _bold! : _regular;
                var shown = $"U+{r.Value:X4}";
                if (!font.CanDraw(r.Value) && !missing.Contains(shown)) missing.Add(shown);
            }
        return string.Join(", ", missing);
    }

    /// <summary>
    /// Kept after the first measurement, because getting it means building a whole game.
    /// </summary>
    private (float Width, int Rows, float FontSize)? _box;

    /// <summary>The speaker label's box, font size and rows, read from the game's own scene as it is built.</summary>
    public (float Width, int Rows, float FontSize)? SpeakerBox()
    {
        if (_regular == null) return null;
        if (_box != null) return _box;
        using var game = new HeadlessGame(new HeadlessOptions { ContentDir = _content.Dir, FromStart = true });
        _box = BoxOf(game.App.Scene.Speaker.speakDesc);
        return _box;
    }

    /// <summary>
    /// How many rows a label's box holds: the first row takes the face's height (1.17 of the size, as the
    /// renderer draws it), each further row the line spacing.
    /// </summary>
    public static (float Width, int Rows, float FontSize) BoxOf(Label label)
    {
        var size = label.Object.EffectiveSize;
        // For a box 75 high, size 20 and line spacing 1.2, the first row takes 23.4 and the
        // remaining 51.6 hold two rows of 24, giving 3. The small addition keeps rounding error
        // from losing a row that fits exactly.
        var rows = 1 + (int)Math.Floor((size.Y - label.FontSize * 1.17f) / (label.FontSize * label.LineSpacing) + 1e-4);
        return (size.X, Math.Max(1, rows), label.FontSize);
    }

    /// <summary>
    /// Whether a text fits a box of <paramref name="width"/> by <paramref name="height"/> at some size from
    /// <paramref name="size"/> down to <paramref name="min"/>, as a label that is set smaller to fit is drawn.
    /// </summary>
    public bool FitsShrinking(string text, float width, float height, float size, float min, float lineSpacing)
    {
        bool FitsAt(float s) => (Rows(text, width, s) - 1) * s * lineSpacing + s * 1.17f <= height + 0.5f;
        for (var s = size; s > min; s--)
            if (FitsAt(s)) return true;
        return FitsAt(min);
    }

    /// <summary>Rows the text takes when words wrap at <paramref name="width"/>; bold runs measured in the bold face.</summary>
    public int Rows(string text, float width, float size)
    {
        // Needs the regular font to be loaded. Words gather width across bold and regular runs, so
        // one that is partly bold still wraps as a whole.
        var rows = 1;
        var x = 0f;
        var word = 0f;
        var inWord = false;
        var space = _regular!.Advance(' ', size);
        void EndWord()
        {
            if (!inWord) return;
            // At width 100 with a space of 5, words of 60 and 30 fill a row to 95, and a word of
            // 20 would make 120, so it starts row 2. A word wider than the box is not split and
            // takes one row.
            if (x > 0 && x + space + word > width) { rows++; x = word; }
            else x += (x > 0 ? space : 0) + word;
            word = 0;
            inWord = false;
        }
        foreach (var (run, bold) in Label.Runs(text))
            foreach (var r in run.EnumerateRunes())
            {
                // The pending word is placed before the break, so it counts on the row it belongs
                // to.
                if (r.Value == '\n') { EndWord(); rows++; x = 0; continue; }
                if (r.Value == ' ') { EndWord(); continue; }
                word += (bold ? _bold! : _regular).Advance(r.Value, size);
                inWord = true;
            }
        // The last word has no space or line break after it to place it.
        EndWord();
        return rows;
    }

    /// <summary>
    /// Looks backwards for the nearest line that settles the matter: an "out" line means not on
    /// stage, and the character's own last line means on stage unless it was a leave. Reaching the
    /// chapter's start means the character never entered.
    /// </summary>
    private static bool EnteredBefore(List<Novel> lines, int i)
    {
        var id = lines[i].characterId;
        for (var k = i - 1; k >= 0; k--)
        {
            if (lines[k].specialAction == "out") return false;
            if (lines[k].characterId == id) return !StoryContent.IsLeave(lines[k].expression);
        }
        return false;
    }

    /// <summary>
    /// A pair is a line with a character but no text, followed by a line where a different
    /// character has text; the chapter's last line cannot begin one.
    /// </summary>
    private static bool IsPair(List<Novel> lines, int i)
    {
        var a = lines[i];
        if (a.characterId < 1 || a.speakText.Length != 0 || i + 1 >= lines.Count) return false;
        var b = lines[i + 1];
        return b.characterId >= 1 && b.characterId != a.characterId && b.speakText.Length != 0;
    }
}
