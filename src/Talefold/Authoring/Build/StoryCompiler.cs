/*
 * Turns the text of a chapter source into checked story lines and renders those as the script
 * JSON, the source map and the fingerprints. Compile comes first: it parses line by line, then
 * turns labels into line ids, then runs the checks that need the whole chapter, since those follow
 * the resolved ids along the paths. Faults are gathered through an error callback and not thrown,
 * so one run reports as many as it can. The rendering methods take the finished result and do not
 * look at its errors, so the caller must test Errors before writing. Calls share only fixed
 * tables.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Talefold.Authoring.Build;

/// <summary>
/// Reads a chapter source and checks it against the way the story player plays lines:
/// pairs, jumps, notifications and the stage rules. Line numbers in the output count from 1,
/// with line 1 being the generated "camera" marker, so source script line k is line k + 1.
/// </summary>
public static class StoryCompiler
{
    /// <summary>
    /// Returns a result even for a faulty source; only null lines or null names throw here. The
    /// file name serves the messages alone. A line that cannot be parsed is reported and left out,
    /// and reading goes on with the next one.
    /// </summary>
    public static ChapterResult Compile(string fileName, IEnumerable<string> sourceLines, StoryNames names)
    {
        ArgumentNullException.ThrowIfNull(sourceLines);
        ArgumentNullException.ThrowIfNull(names);
        var result = new ChapterResult();
        var labels = new Dictionary<string, int>(StringComparer.Ordinal); // label -> index into result.Lines
        // Labels read but not yet tied to a line. Several may pile up and then all name the same
        // next line; the source number is kept for the fault raised when no line follows.
        var pendingLabels = new List<(string Name, int Source)>();
        // The answer line that + lines are still added to. Blank lines and comments leave it open;
        // a label or any other line closes it.
        StoryLine? openChoice = null;
        var lineNo = 0;

        // The line number is kept beside the message because the later checks report out of source
        // order, and the list is sorted by it at the end. Warnings go straight to the result in
        // reading order.
        var found = new List<(int Line, string Message)>();
        void Error(int at, string message) => found.Add((at, $"{fileName}:{at}: {message}"));
        void Warn(int at, string message) => result.Warnings.Add($"{fileName}:{at}: warning: {message}");

        foreach (var raw in sourceLines)
        {
            lineNo++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            if (line.StartsWith('+'))
            {
                if (openChoice is null || pendingLabels.Count > 0)
                {
                    Error(lineNo, "an answer (+) must follow an answer line (?) or another answer");
                    continue;
                }
                ParseAnswer(line[1..].Trim(), lineNo, openChoice, Error, Warn);
                continue;
            }

            if (openChoice is not null)
            {
                // The answers can be counted only once something other than an answer turns up.
                // The same call after the loop covers an answer line that ends the source.
                CheckAnswerCount(openChoice, Error);
                openChoice = null;
            }

            if (line.StartsWith('*'))
            {
                var name = line[1..].Trim();
                // A name is compared with the labels already tied to a line and with those still
                // waiting, so two equal labels stacked above one line are caught as well.
                if (name.Length == 0 || name.Any(char.IsWhiteSpace))
                    Error(lineNo, $"bad label '{line}'");
                else if (labels.ContainsKey(name) || pendingLabels.Any(p => p.Name == name))
                    Error(lineNo, $"duplicate label '{name}'");
                else
                    pendingLabels.Add((name, lineNo));
                continue;
            }

            var sl = new StoryLine { SourceLine = lineNo };
            // The options are cut off before the form is read, so a colon or a space inside them
            // cannot be taken for part of the spoken text.
            var body = SplitAttributes(line, out var attrText);
            // A line without a usable form is dropped, but the labels waiting for it stay and pass
            // to the next good line. Jumps to them then do not raise unknown label faults on top
            // of the real one.
            if (!ParseForm(body, sl, lineNo, Error))
                continue;
            if (attrText is not null)
                ApplyAttributes(attrText, sl, lineNo, names, Error);

            foreach (var (name, _) in pendingLabels)
            {
                // The count before the Add below is the index this line is about to get, so the
                // labels must be set first.
                labels[name] = result.Lines.Count;
                sl.Labels.Add(name);
            }
            pendingLabels.Clear();
            result.Lines.Add(sl);
            if (sl.IsChoice)
                openChoice = sl;
        }

        if (openChoice is not null)
            CheckAnswerCount(openChoice, Error);
        foreach (var (name, at) in pendingLabels)
            Error(at, $"label '{name}' names no line");

        var lines = result.Lines;
        if (lines.Count == 0)
        {
            // The chapter checks read the first and the last line, so an empty list has to leave
            // here.
            Error(lineNo, "the chapter has no lines");
            result.Errors.AddRange(found.Select(f => f.Message));
            return result;
        }

        // Ids: line 1 is the marker, so the line at list index i has id i + 2.
        foreach (var sl in lines)
        {
            if (sl.NextLabel is not null)
            {
                // A label on the third story line has index 2 and gives id 4. An unknown label
                // leaves Next at 0, which the path checks read as going on to the following line.
                if (labels.TryGetValue(sl.NextLabel, out var t)) sl.Next = t + 2;
                else Error(sl.SourceLine, $"unknown label '{sl.NextLabel}'");
            }
            foreach (var a in sl.Answers)
            {
                if (labels.TryGetValue(a.Label, out var t)) a.Target = t + 2;
                else Error(a.SourceLine, $"unknown label '{a.Label}'");
            }
        }

        // Runs even when faults were found already, and must follow the label step because it
        // walks Next and Target. The sort after it is stable, so messages for one source line keep
        // the order they were raised in.
        CheckChapter(result, names, Error);
        result.Errors.AddRange(found.OrderBy(f => f.Line).Select(f => f.Message));
        return result;
    }

    /// <summary>
    /// Counts only the answers ParseAnswer accepted, so a malformed one can bring a second fault
    /// here: two written, one refused, "it has 1". Prices 10 and 20 fail the free answer rule, 0
    /// and 10 pass.
    /// </summary>
    private static void CheckAnswerCount(StoryLine choice, Action<int, string> error)
    {
        if (choice.Answers.Count is < 2 or > 3)
            error(choice.SourceLine, $"an answer line needs 2 or 3 answers, it has {choice.Answers.Count}");
        else if (choice.Answers.All(a => a.Price > 0))
            error(choice.SourceLine, "an answer line needs at least one free answer");
    }

    /// <summary>
    /// Takes the line apart from the outside in: options at the end, price at the start, then the
    /// target. "[10] Go home -&gt; end" gives price 10, text "Go home" and label "end". Faults that
    /// leave no usable answer return early; a negative price or a bad condition is reported but the
    /// answer is still added, so its label and the answer count are checked too.
    /// </summary>
    private static void ParseAnswer(string text, int lineNo, StoryLine choice, Action<int, string> error, Action<int, string> warn)
    {
        var price = 0;
        var condition = "";
        text = SplitAttributes(text, out var attrs);
        if (attrs is not null)
        {
            foreach (var token in attrs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (!token.StartsWith("if=", StringComparison.Ordinal) || condition.Length > 0)
                {
                    error(lineNo, $"an answer takes one attribute, if=: '{token}'");
                    continue;
                }
                condition = token[3..];
                // The parse runs first because it sets the problem text; an empty value then gets
                // its own message whatever the parse said. Only the syntax is tested, and the
                // condition is kept as written.
                if (!Talefold.Story.FlagTerms.TryParse(condition, out _, out var problem) || condition.Length == 0)
                    error(lineNo, condition.Length == 0 ? "attribute 'if' needs a value" : problem);
            }
        }
        // The price is optional and stays 0, meaning free, without brackets. "[10" and "[ten]"
        // both stop the answer here.
        if (text.StartsWith('['))
        {
            var close = text.IndexOf(']', StringComparison.Ordinal);
            if (close < 0 || !int.TryParse(text[1..close], out price))
            {
                error(lineNo, "bad price: write + [10] Answer -> label");
                return;
            }
            // Played, a negative price would count as free; written, it is a mistake. Other prices are the house's rule.
            if (price < 0)
                error(lineNo, $"price {price} is negative: answers only spend hearts");
            else if (price < StoryNames.MinPrice || price > StoryNames.MaxPrice)
                warn(lineNo, $"price {price} is outside the house rule of {StoryNames.MinPrice} to {StoryNames.MaxPrice} hearts");
            text = text[(close + 1)..].Trim();
        }
        // The last arrow counts, so the text may hold one itself: "Go -> there -> end" gives the
        // text "Go -> there" and the label "end".
        var arrow = text.LastIndexOf("->", StringComparison.Ordinal);
        if (arrow < 0)
        {
            error(lineNo, "an answer needs a target: + Answer text -> label");
            return;
        }
        var answer = text[..arrow].Trim();
        var label = text[(arrow + 2)..].Trim();
        if (answer.Length == 0 || label.Length == 0)
        {
            error(lineNo, "an answer needs text and a target label");
            return;
        }
        // The script has three answer slots, so a fourth answer is refused before it reaches the
        // list.
        if (choice.Answers.Count == 3)
        {
            error(lineNo, "an answer line takes at most 3 answers");
            return;
        }
        CheckText(answer, lineNo, error);
        choice.Answers.Add(new StoryAnswer { Text = answer, Price = price, Label = label, SourceLine = lineNo, If = condition });
    }

    /// <summary>
    /// Cuts a closing {...} from the line: "Mia: Hi {bg=park}" gives "Mia: Hi" and "bg=park". Null
    /// options mean there was no block, while "{}" gives an empty string. The search starts from
    /// the last opening brace, so an earlier one stays in the text for CheckText to report.
    /// </summary>
    private static string SplitAttributes(string line, out string? attrs)
    {
        attrs = null;
        if (!line.EndsWith('}'))
            return line;
        var open = line.LastIndexOf('{');
        if (open < 0)
            return line;
        attrs = line[(open + 1)..^1];
        return line[..open].TrimEnd();
    }

    /// <summary>
    /// Fills the line from its text and returns false only when nothing usable came out, which
    /// makes Compile drop it. Lesser faults are reported and still return true, so the line keeps
    /// its place and its labels. ParseSpoken sets no Form, so a spoken line keeps the one it was
    /// created with.
    /// </summary>
    private static bool ParseForm(string body, StoryLine sl, int lineNo, Action<int, string> error)
    {
        if (body.StartsWith('@'))
        {
            var space = body.IndexOf(' ', StringComparison.Ordinal);
            var word = space < 0 ? body : body[..space];
            var rest = space < 0 ? "" : body[(space + 1)..].Trim();
            switch (word)
            {
                case "@enter":
                case "@leave":
                case "@out":
                case "@complete":
                    if (rest.Length > 0)
                        error(lineNo, $"{word} takes no text");
                    if (word == "@leave") sl.Expression = "<";
                    if (word == "@out") sl.Special = "out";
                    if (word == "@complete") sl.Special = "complete";
                    sl.Form = word;
                    return true;
                case "@notify":
                    if (rest.Length == 0)
                        error(lineNo, "@notify needs the banner text");
                    sl.Special = "notification";
                    sl.Text = rest;
                    CheckText(rest, lineNo, error);
                    sl.Form = word;
                    return true;
                case "@name":
                    sl.Special = "name";
                    sl.Form = word;
                    return rest.Length == 0 || ParseSpoken(rest, sl, lineNo, error);
                default:
                    error(lineNo, $"unknown line form '{word}'");
                    return false;
            }
        }
        // The mark must stand alone or be followed by a space, so "?Mia: hi" falls through and is
        // read as spoken text.
        if (body == "?" || body.StartsWith("? ", StringComparison.Ordinal))
        {
            if (body.Length > 1)
                error(lineNo, "an answer line shows no text: put the question on the line before");
            sl.IsChoice = true;
            sl.Form = "?";
            return true;
        }
        return ParseSpoken(body, sl, lineNo, error);
    }

    private static bool ParseSpoken(string body, StoryLine sl, int lineNo, Action<int, string> error)
    {
        // The first colon splits, so the text may hold more: "Mia: It is 10:30" gives the speaker
        // "Mia" and the text "It is 10:30". A colon in first place is refused, as it leaves no
        // speaker.
        var colon = body.IndexOf(':', StringComparison.Ordinal);
        if (colon <= 0)
        {
            error(lineNo, "expected 'Speaker: text'");
            return false;
        }
        sl.Speaker = body[..colon].Trim();
        sl.Text = body[(colon + 1)..].Trim();
        if (sl.Text.Length == 0)
            error(lineNo, "a spoken line needs text");
        CheckText(sl.Text, lineNo, error);
        return true;
    }

    /// <summary>
    /// Shared by spoken lines, banners and answers. It only reports and changes nothing, and the
    /// length it measures includes the tags as typed.
    /// </summary>
    private static void CheckText(string text, int lineNo, Action<int, string> error)
    {
        if (text.Length > StoryNames.MaxTextLength)
            error(lineNo, $"text is {text.Length} characters, more than {StoryNames.MaxTextLength}");
        // Options are read from one {...} at the end of the line: a brace in the text is an option gone astray.
        if (text.Contains('{', StringComparison.Ordinal) || text.Contains('}', StringComparison.Ordinal))
            error(lineNo, "a brace in the text: write the line's options in one {...} at its end");
        var opens = 0;
        var closes = 0;
        var inBold = false;
        // Visits every "<", and each must open one of the three known tags, in lower case. A plain
        // less-than sign is therefore a fault too. Starting the search just past a "<" in last
        // place is allowed and finds nothing.
        for (var i = text.IndexOf('<'); i >= 0; i = text.IndexOf('<', i + 1))
        {
            var tail = text.AsSpan(i);
            if (tail.StartsWith("<myname>")) continue;
            if (tail.StartsWith("<b>"))
            {
                opens++;
                if (inBold) error(lineNo, "a bold span opens inside another");
                inBold = true;
            }
            else if (tail.StartsWith("</b>"))
            {
                closes++;
                if (!inBold) error(lineNo, "</b> without <b>");
                inBold = false;
            }
            else
            {
                error(lineNo, "unknown tag: only <myname>, <b> and </b> are allowed");
            }
        }
        if (inBold) error(lineNo, "unclosed bold span");
        // Catches spans that are each well formed: "<b>a</b> and <b>c</b>" passes the tests above
        // but counts two opens and two closes.
        if (opens > 1 || closes > 1) error(lineNo, "more than one bold span on a line");
    }

    /// <summary>What an attribute sees while it applies itself to a line.</summary>
    private sealed record OptionContext(StoryLine Line, string Value, StoryNames Names, Action<string> Error);

    /// <summary>
    /// The line options `{key=value}`, one entry per key: whether it takes a value, and how it applies.
    /// A new option is one more row here (and, if it reaches the script, one more key in <see cref="LineObject"/>).
    /// </summary>
    private static readonly Dictionary<string, (bool TakesValue, Action<OptionContext> Apply)> LineOptions = new(StringComparer.Ordinal)
    {
        ["bg"] = (true, o =>
        {
            // When the names do not check media, any name is accepted. An unknown name is reported
            // but still stored, so the first-line check does not also claim that bg= is missing.
            if (o.Names.ChecksMedia && !o.Names.Backgrounds.Contains(o.Value)) o.Error($"unknown background '{o.Value}'");
            o.Line.Background = o.Value;
        }),
        ["music"] = (true, o =>
        {
            if (o.Names.ChecksMedia && !o.Names.Music.Contains(o.Value)) o.Error($"unknown music '{o.Value}'");
            // Music and effects share the Sound field, so whichever option comes second finds it
            // filled and reports.
            if (o.Line.Sound.Length > 0) o.Error("a line plays one sound: music= or sfx=, not both");
            o.Line.Sound = o.Value;
        }),
        ["sfx"] = (true, o =>
        {
            if (o.Names.ChecksMedia && !o.Names.Effects.Contains(o.Value)) o.Error($"unknown effect '{o.Value}'");
            if (o.Line.Sound.Length > 0) o.Error("a line plays one sound: music= or sfx=, not both");
            SetSpecial(o.Line, "sfx", o.Error);
            o.Line.Sound = o.Value;
        }),
        ["shake"] = (false, o => SetSpecial(o.Line, "shake", o.Error)),
        ["char"] = (true, o =>
        {
            // A bad id leaves CharId at 0, the value for no character, so pos=, dist= or expr= on
            // the same line can bring a further fault.
            if (!int.TryParse(o.Value, out var id) || !o.Names.Cast.ContainsKey(id))
                o.Error($"unknown character id '{o.Value}'");
            else o.Line.CharId = id;
        }),
        ["pos"] = (true, o =>
        {
            // A refused value leaves Position at 0, which the rest of the code reads as not given.
            if (!int.TryParse(o.Value, out var pos) || pos < 1 || pos > StoryNames.MaxPosition)
                o.Error($"pos must be 1 (right), 2 (middle) or 3 (left), not '{o.Value}'");
            else o.Line.Position = pos;
        }),
        ["dist"] = (true, o =>
        {
            if (!int.TryParse(o.Value, out var dist) || dist < 1 || dist > StoryNames.MaxDistance)
                o.Error($"dist must be 1 to {StoryNames.MaxDistance}, not '{o.Value}'");
            else o.Line.Distance = dist;
        }),
        // Checked against the character once the whole line is read: char= may come after expr=.
        ["expr"] = (true, o =>
        {
            if (o.Line.Expression == "<") o.Error("@leave takes no expression");
            else o.Line.Expression = o.Value;
        }),
        ["next"] = (true, o => o.Line.NextLabel = o.Value),
        ["cam"] = (true, o => o.Line.Camera = o.Value),
        ["set"] = (true, o =>
        {
            if (!Talefold.Story.FlagTerms.TryParse(o.Value, out _, out var problem)) o.Error(problem);
            o.Line.Set = o.Value;
        }),
        ["if"] = (true, o =>
        {
            if (!Talefold.Story.FlagTerms.TryParse(o.Value, out _, out var problem)) o.Error(problem);
            o.Line.If = o.Value;
        }),
        ["keep"] = (false, o => o.Line.Keep = true),
        ["amb"] = (true, o =>
        {
            // The stop value is let through before the list is consulted, as it ends the ambience
            // and names none.
            if (o.Names.ChecksMedia && o.Value != Talefold.Sound.SoundManager.AmbienceStop && !o.Names.Ambience.Contains(o.Value))
                o.Error($"unknown ambience '{o.Value}'");
            o.Line.Ambience = o.Value;
        }),
    };

    /// <summary>
    /// Splits the options at spaces, so a value cannot contain one, and hands each to its row in
    /// LineOptions. They apply in the order written; a faulty one is reported and skipped while the
    /// rest still apply.
    /// </summary>
    private static void ApplyAttributes(string attrs, StoryLine sl, int lineNo, StoryNames names, Action<int, string> error)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Error(string message) => error(lineNo, message);
        foreach (var token in attrs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first equals sign splits, so "set=a=1" gives the key "set" and the value
            // "a=1".
            var eq = token.IndexOf('=', StringComparison.Ordinal);
            var key = eq < 0 ? token : token[..eq];
            var value = eq < 0 ? "" : token[(eq + 1)..];
            if (!seen.Add(key))
            {
                Error($"attribute '{key}' given twice");
                continue;
            }
            if (!LineOptions.TryGetValue(key, out var option))
            {
                Error($"unknown attribute '{key}'");
                continue;
            }
            if (option.TakesValue && value.Length == 0)
            {
                Error($"attribute '{key}' needs a value");
                continue;
            }
            if (!option.TakesValue && value.Length > 0)
            {
                Error($"{key} takes no value");
                continue;
            }
            option.Apply(new OptionContext(sl, value, names, Error));
        }
        // With a character, the expression must be one of that character's; without one, any
        // character's will do. An unknown expression is cleared so that CheckChapter does not
        // complain about the same word again.
        if (sl.Expression.Length > 0 && sl.Expression != "<")
        {
            var known = sl.CharId > 0 ? names.HasExpression(sl.CharId, sl.Expression)
                : names.Expressions.Values.Any(e => e.Contains(sl.Expression));
            if (!known)
            {
                Error(sl.CharId > 0 ? $"unknown expression '{sl.Expression}' for char={sl.CharId}" : $"unknown expression '{sl.Expression}'");
                sl.Expression = "";
            }
        }
    }

    private static void SetSpecial(StoryLine sl, string special, Action<string> error)
    {
        if (sl.Special.Length > 0)
        {
            error($"two special actions on one line ('{sl.Special}' and '{special}')");
            return;
        }
        sl.Special = special;
    }

    private static string Form(StoryLine sl) => sl.Form;

    /// <summary>
    /// Needs at least one line and resolved labels. It checks each line with its neighbours and
    /// answer targets, then hands the list to the two walks that follow the paths.
    /// </summary>
    private static void CheckChapter(ChapterResult result, StoryNames names, Action<int, string> error)
    {
        var lines = result.Lines;
        var last = lines[^1];

        if (lines[0].Background.Length == 0)
            error(lines[0].SourceLine, "the first line must carry bg= (the chapter's opening picture)");
        if (Form(last) != "@complete")
            error(last.SourceLine, "the chapter must end with @complete");
        for (var i = 0; i < lines.Count - 1; i++)
        {
            if (Form(lines[i]) == "@complete")
                error(lines[i].SourceLine, "@complete must be the last line");
        }

        // The first name entry in list order, or -1 when the chapter has none, which turns the
        // test below off. The name line itself counts as too early.
        var nameLine = lines.FindIndex(l => l.Special == "name");
        for (var i = 0; i < lines.Count; i++)
        {
            var sl = lines[i];
            var form = Form(sl);
            var usesName = sl.Speaker == "<myname>" || sl.Text.Contains("<myname>", StringComparison.Ordinal)
                || sl.Answers.Any(a => a.Text.Contains("<myname>", StringComparison.Ordinal));
            if (nameLine >= 0 && i <= nameLine && usesName)
                error(sl.SourceLine, "<myname> is used before the player has named the protagonist");

            if (form is "@enter" && sl.CharId == 0)
                error(sl.SourceLine, "@enter needs char=");
            if (form is "@leave" && sl.CharId == 0)
                error(sl.SourceLine, "@leave needs char=");
            // A leave is exempt because its "<" sits in Expression and would trip this test; its
            // missing character is reported just above.
            if (sl.CharId == 0 && (sl.Position > 0 || sl.Distance > 0 || sl.Expression.Length > 0) && form != "@leave")
                error(sl.SourceLine, "pos=, dist= and expr= need char=");
            if (form is "@out" or "@complete" && (sl.CharId > 0 || sl.Background.Length > 0 || sl.Sound.Length > 0 || sl.NextLabel is not null))
                error(sl.SourceLine, $"{form} is never shown: it takes no attributes");
            if (sl.IsChoice && sl.NextLabel is not null)
                error(sl.SourceLine, "an answer line goes on by its answers: next= has no effect");
            if (sl.Set.Length > 0 && form != "spoken")
                error(sl.SourceLine, "set= goes on a spoken or narration line");
            if (sl.Keep && !sl.IsChoice)
                error(sl.SourceLine, "keep goes on an answer line (?): it keeps the question on screen");
            if (sl.If.Length > 0)
            {
                if (form != "spoken")
                    error(sl.SourceLine, "if= goes on a spoken or narration line (an answer takes its own if=)");
                else if (sl.Background.Length > 0 || sl.Sound.Length > 0 || sl.Special.Length > 0 || sl.CharId > 0)
                    error(sl.SourceLine, "a line with if= must not change the stage, background, music or effect: the resume rebuilds those without flags");
                else if ((i > 0 && IsPairStart(lines, i - 1)) || IsPairStart(lines, i))
                    error(sl.SourceLine, "a line of a pair must not carry if=");
            }

            var speakerCast = names.CastIdOfSpeaker(sl.Speaker);
            // Applies only when the speaker is a cast member and the line shows a character, so a
            // narrator may speak over anyone.
            if (speakerCast > 0 && sl.CharId > 0 && speakerCast != sl.CharId)
                error(sl.SourceLine, $"{sl.Speaker} speaks but char={sl.CharId} is shown");

            foreach (var a in sl.Answers)
            {
                // Id 1 is the marker, so a resolved target is 2 or more. A 0 here is a label
                // already reported as unknown, and using it would index outside the list.
                if (a.Target < 2) continue;
                var target = lines[a.Target - 2];
                var tform = Form(target);
                if (target.IsChoice)
                    error(a.SourceLine, "an answer must not lead straight to another answer line");
                if (tform is "@out" or "@complete")
                    error(a.SourceLine, $"an answer must not lead to an {tform} line (a jump shows it as an empty line)");
            }

            if (IsPairStart(lines, i))
            {
                var b = lines[i + 1];
                if (sl.NextLabel is not null)
                    error(sl.SourceLine, "this line opens a pair with the next line, so its next= is never used");
                if (b.Background.Length > 0)
                    error(b.SourceLine, "the second line of a pair never shows its bg=: move it to the line before");
                if (sl.IsChoice || b.IsChoice || sl.Special == "name" || b.Special == "name")
                    error(sl.SourceLine, "a pair (a silent character line, then another character speaking) must not hold answers or a name entry");
            }

            if (sl.Special == "notification")
            {
                // Looks one step ahead, through next= where it is given, so a jump from one banner
                // to another is caught as well.
                var after = Successor(lines, i);
                if (after >= 0 && lines[after].Special == "notification")
                    error(lines[after].SourceLine, "two notifications in a row: the first is replaced at once; put a line between them");
            }
        }

        CheckReachable(lines, error);
        CheckStage(lines, error);
    }

    /// <summary>
    /// Both values are needed to place a character: pos=2 without dist= still counts as staying.
    /// </summary>
    private static bool Stays(StoryLine sl) => sl.Position == 0 || sl.Distance == 0;

    /// <summary>
    /// Follows the stage along every path. A line without pos= or dist= keeps its character where it
    /// stands, which only works while the character is visible: a background change and a leave fade
    /// characters out without taking them off the stage, and a character that is "staying" in a pair
    /// keeps the other one from being placed at all. Visible means visible on every path to the line;
    /// placed (the object is up, even faded) means placed on some path.
    /// </summary>
    private static void CheckStage(List<StoryLine> lines, Action<int, string> error)
    {
        var n = lines.Count;
        // The state on arrival at each line, over all the paths followed so far. Null means no
        // path has reached the line yet.
        var visibleIn = new HashSet<int>?[n];
        var placedIn = new HashSet<int>?[n];
        // A line is worked through again whenever its arrival state changes, so the same fault can
        // come up several times; it is passed on once.
        var reported = new HashSet<string>(StringComparer.Ordinal);
        void Report(int at, string message)
        {
            if (reported.Add($"{at}:{message}")) error(at, message);
        }

        var todo = new Queue<int>();
        // Merges the state of one path into a line and queues it if that changed anything.
        // Arriving with 1 and 2 visible and then with only 2 leaves 2.
        void Flow(int to, HashSet<int> visible, HashSet<int> placed)
        {
            if (to >= n) return;
            if (lines[to].Special == "out" && to + 1 < n)
            {
                // stepping onto an "out" line empties the stage and goes on to the line after it
                to++;
                visible = [];
                placed = [];
            }
            var changed = false;
            if (visibleIn[to] is null)
            {
                visibleIn[to] = [.. visible];
                placedIn[to] = [.. placed];
                changed = true;
            }
            else
            {
                // Comparing counts is enough, because intersecting only removes and uniting only
                // adds. For the same reason each line can change only a limited number of times,
                // so loops in the story still let the walk end.
                var v = visibleIn[to]!.Count;
                var p = placedIn[to]!.Count;
                visibleIn[to]!.IntersectWith(visible);
                placedIn[to]!.UnionWith(placed);
                changed = v != visibleIn[to]!.Count || p != placedIn[to]!.Count;
            }
            if (changed) todo.Enqueue(to);
        }

        Flow(0, [], []);
        while (todo.Count > 0)
        {
            var i = todo.Dequeue();
            // Works on copies, as the stored sets must remain the state on arrival for later
            // merges.
            var visible = new HashSet<int>(visibleIn[i]!);
            var placed = new HashSet<int>(placedIn[i]!);
            var sl = lines[i];
            if (sl.Background.Length > 0 && i > 0)
                visible.Clear();

            var last = i;
            if (IsPairStart(lines, i))
            {
                var b = lines[i + 1];
                last = i + 1;
                // Staying needs a character that is already placed. With character 1 placed, a
                // first line without pos= or dist= and a second line that places character 2 give
                // true and false, and the first line is reported. A leaving partner needs no
                // place, so that case passes.
                var aStays = sl.Expression != "<" && placed.Contains(sl.CharId) && Stays(sl);
                var bStays = b.Expression != "<" && placed.Contains(b.CharId) && Stays(b);
                if (aStays != bStays)
                {
                    var (stayer, other) = aStays ? (sl, b) : (b, sl);
                    if (other.Expression != "<")
                        Report(stayer.SourceLine, $"in this pair char={stayer.CharId} has no pos=/dist= and stays, so char={other.CharId} is not placed: give both lines pos= and dist=");
                }
                foreach (var line in new[] { sl, b })
                    ApplyStage(line, visible, placed, Report);
            }
            else
            {
                ApplyStage(sl, visible, placed, Report);
            }

            var end = lines[last];
            if (end.IsChoice)
            {
                foreach (var a in end.Answers)
                    if (a.Target >= 2) Flow(a.Target - 2, visible, placed);
            }
            else if (end.Special != "complete")
            {
                Flow(end.Next >= 2 ? end.Next - 2 : last + 1, visible, placed);
            }
        }
    }

    /// <summary>
    /// Applies one line to the two sets. A leave takes the character out of the visible set only,
    /// so it still counts as placed.
    /// </summary>
    private static void ApplyStage(StoryLine sl, HashSet<int> visible, HashSet<int> placed, Action<int, string> report)
    {
        if (sl.CharId < 1) return;
        if (sl.Expression == "<")
        {
            visible.Remove(sl.CharId);
            return;
        }
        if (!Stays(sl))
        {
            visible.Add(sl.CharId);
            placed.Add(sl.CharId);
            return;
        }
        // Arrival sets for visibility only shrink, so a fault seen on an early pass still holds
        // later. The character is then added as if placed, which keeps the lines after it from
        // repeating the fault.
        if (!visible.Contains(sl.CharId))
        {
            report(sl.SourceLine, $"char={sl.CharId} is not on stage here (a new scene, a leave or an @out took it off, or it never came in): give pos= and dist=");
            visible.Add(sl.CharId);
            placed.Add(sl.CharId);
        }
    }

    /// <summary>The story player's pair test: a silent character line before another character's spoken line.</summary>
    public static bool IsPairStart(List<StoryLine> lines, int i)
    {
        var a = lines[i];
        if (a.CharId < 1 || a.Text.Length > 0 || i + 1 >= lines.Count) return false;
        var b = lines[i + 1];
        return b.CharId != a.CharId && b.CharId >= 1 && b.Text.Length > 0;
    }

    /// <summary>
    /// The index played after this line, or -1 past the end. It leaves answers and pairs out of
    /// account, so callers must handle those themselves.
    /// </summary>
    private static int Successor(List<StoryLine> lines, int i)
    {
        var sl = lines[i];
        var next = sl.Next >= 2 ? sl.Next - 2 : i + 1;
        return next < lines.Count ? next : -1;
    }

    private static void CheckReachable(List<StoryLine> lines, Action<int, string> error)
    {
        // Marks what a walk from the first line can reach. Lines already marked are skipped, which
        // ends loops, and an index past the end is dropped when it is popped.
        var reached = new bool[lines.Count];
        var todo = new Stack<int>();
        todo.Push(0);
        while (todo.Count > 0)
        {
            var i = todo.Pop();
            if (i < 0 || i >= lines.Count || reached[i]) continue;
            reached[i] = true;
            var sl = lines[i];
            if (sl.IsChoice)
            {
                foreach (var a in sl.Answers)
                    if (a.Target >= 2) todo.Push(a.Target - 2);
                continue;
            }
            if (IsPairStart(lines, i))
            {
                // Both halves of a pair are reached together, and the walk leaves by the second
                // one's next=.
                reached[i + 1] = true;
                i++;
                sl = lines[i];
            }
            var next = sl.Next >= 2 ? sl.Next - 2 : i + 1;
            if (next < lines.Count && lines[next].Special == "out") next++;
            todo.Push(next);
        }
        for (var i = 0; i < lines.Count; i++)
        {
            if (!reached[i] && lines[i].Special != "out")
                error(lines[i].SourceLine, "this line can never be reached (missing label or next=?)");
        }
    }

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    /// <summary>The chapter script: a JSON array with one compact object per line, marker line first.</summary>
    public static string ToJson(ChapterResult result)
    {
        var sb = new StringBuilder();
        sb.Append("[\n");
        // The marker sits at index 0 and gets id 1, so the first story line gets id 2. This must
        // agree with the + 2 used when Compile resolves labels, or every jump would land on the
        // wrong line.
        var marker = new StoryLine { Special = "camera" };
        var all = new List<StoryLine> { marker };
        all.AddRange(result.Lines);
        for (var i = 0; i < all.Count; i++)
        {
            sb.Append(LineObject(all[i], i + 1));
            sb.Append(i + 1 < all.Count ? ",\n" : "\n");
        }
        sb.Append("]\n");
        return sb.ToString();
    }

    /// <summary>
    /// The source map: for each script line (marker first, which has none) the source line it came from,
    /// and for answer lines the source line of each answer, so tools can name `chapter1.story:18`.
    /// </summary>
    public static string ToSourceMap(ChapterResult result, string source)
    {
        ArgumentNullException.ThrowIfNull(result);
        var sb = new StringBuilder();
        sb.Append("{\"source\":").Append(JsonSerializer.Serialize(source)).Append(",\"lines\":[\n{}");
        foreach (var sl in result.Lines)
        {
            sb.Append(",\n{\"line\":").Append(sl.SourceLine.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (sl.Answers.Count > 0)
                sb.Append(",\"answers\":[").Append(string.Join(",", sl.Answers.Select(a => a.SourceLine.ToString(System.Globalization.CultureInfo.InvariantCulture)))).Append(']');
            sb.Append('}');
        }
        sb.Append("\n]}\n");
        return sb.ToString();
    }

    /// <summary>
    /// What makes each script line the same line across versions: its source text (and its answers' for an
    /// answer line), marker first. Where a line moves in the source does not matter, only what it says.
    /// </summary>
    public static List<string> Fingerprints(ChapterResult result, IReadOnlyList<string> source)
    {
        ArgumentNullException.ThrowIfNull(result);
        ArgumentNullException.ThrowIfNull(source);
        // The source must be the lines that were compiled, since the stored numbers index into it;
        // a number outside it gives an empty text. The whole trimmed line counts, options
        // included, so changing bg= changes the fingerprint.
        string At(int line) => line >= 1 && line <= source.Count ? source[line - 1].Trim() : "";
        var list = new List<string> { "@camera" };
        foreach (var sl in result.Lines)
            list.Add(sl.Answers.Count == 0 ? At(sl.SourceLine) : string.Join("\n", [At(sl.SourceLine), .. sl.Answers.Select(a => At(a.SourceLine))]));
        return list;
    }

    /// <summary>
    /// Writes one script line as compact JSON. The basic keys are present on every line, even where
    /// they do not apply, and the optional ones at the end appear only when used.
    /// </summary>
    private static string LineObject(StoryLine sl, int id)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, WriterOptions))
        {
            void Int(string key, int value, bool applies)
            {
                // A number that does not apply is written as an empty string, which keeps it apart
                // from a real 0.
                if (applies) w.WriteNumber(key, value);
                else w.WriteString(key, "");
            }
            var hasChar = sl.CharId > 0;
            w.WriteStartObject();
            w.WriteNumber("id", id);
            w.WriteString("background", sl.Background);
            w.WriteString("sound", sl.Sound);
            w.WriteString("specialaction", sl.Special);
            Int("charid", sl.CharId, hasChar);
            Int("position", sl.Position, hasChar && sl.Position > 0);
            Int("distance", sl.Distance, hasChar && sl.Distance > 0);
            w.WriteString("expressions", sl.Expression);
            w.WriteString("camerawork", sl.Camera);
            w.WriteString("speakername", sl.Speaker);
            w.WriteString("text", sl.Text);
            string[] keys = ["a", "b", "c"];
            // All three answer slots are written. With two answers, the keys for "c" hold empty
            // strings, while a free answer has the number 0 as its price.
            for (var k = 0; k < 3; k++)
            {
                var a = k < sl.Answers.Count ? sl.Answers[k] : null;
                w.WriteString("choice" + keys[k], a?.Text ?? "");
                Int("choicegerm" + keys[k], a?.Price ?? 0, a is not null);
                Int("choice" + keys[k] + "id", a?.Target ?? 0, a is not null);
            }
            Int("nextid", sl.Next, sl.Next > 0);
            // Story memory: optional keys, written only where used, so older readers and unchanged
            // chapters see the same script.
            if (sl.Set.Length > 0) w.WriteString("set", sl.Set);
            if (sl.If.Length > 0) w.WriteString("if", sl.If);
            for (var k = 0; k < sl.Answers.Count; k++)
                if (sl.Answers[k].If.Length > 0) w.WriteString("choice" + keys[k] + "if", sl.Answers[k].If);
            if (sl.Keep) w.WriteBoolean("keep", true);
            if (sl.Ambience.Length > 0) w.WriteString("ambience", sl.Ambience);
            w.WriteEndObject();
        }
        // Read only after the writer's block has closed, because disposing the writer is what
        // flushes its last bytes into the stream.
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
