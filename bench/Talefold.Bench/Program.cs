using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Talefold;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Scene;
using Talefold.Player;
using Talefold.Story;

// Measures the game's per-frame costs on the real scene and the shipped content. Run in Release:
//   dotnet run -c Release --project bench/Talefold.Bench [-- --content DIR]
// Heap bytes are counted on the main thread only (the network clients are idle here).

const double Frame = 1.0 / 60.0;
var contentDir = args.Length >= 2 && args[0] == "--content" ? args[1] : FindContent();
Console.WriteLine($"content: {contentDir}");
Console.WriteLine($"runtime: {Environment.Version}, {Environment.ProcessorCount} cores");
Console.WriteLine();

// "--scaling" runs only the content-size check.
if (args.Contains("--scaling")) return ContentScaling.Run() ? 0 : 1;
// "--fuzz" runs only the random player's speed against chapter length.
if (args.Contains("--fuzz"))
{
    FuzzSpeed.Run(contentDir);
    return 0;
}
TypingAllocations();
TransitionWithTwoCharacters();
TwoCharactersAnimating();
ChapterRead();
HeadlessPlaySpeed();
ShakeAllocations();
FuzzSpeed.Run(contentDir);
return ContentScaling.Run() ? 0 : 1;

GameApp NewApp()
{
    var app = GameApp.Create(new GameAppOptions
    {
        ContentDir = contentDir,
        Preferences = new MemoryPreferences(),
        EnterGame = true,
    });
    // Plenty of hearts, so priced answers never stop the play.
    Engine.heartCount = 9999;
    return app;
}

// (1) Heap bytes per frame while a spoken line types.
void TypingAllocations()
{
    var app = NewApp();
    var gm = app.Scene.GameUI;
    long bytes = 0, worst = 0;
    int frames = 0, worstAt = -1, lines = 0, zeroFrames = 0, sameTextFrames = 0, sameTextAllocating = 0;
    var warm = 0;
    for (var i = 0; i < 200_000 && frames < 20_000; i++)
    {
        if (!gm.isShowingChat)
        {
            if (!Drive(app)) break;
            app.World.Step(Frame);
            continue;
        }
        if (warm++ < 300) { app.World.Step(Frame); continue; } // let the JIT and caches settle
        var textBefore = gm.speakerController.speakDesc.VisibleLength;
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.World.Step(Frame);
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        if (textBefore == gm.speakerController.speakDesc.VisibleLength)
        {
            sameTextFrames++;
            if (used > 0) sameTextAllocating++;
        }
        if (used == 0) zeroFrames++;
        bool stillTyping = gm.isShowingChat;
        if (!stillTyping) { lines++; continue; } // the frame that ends a line shows the next state: not a typing frame
        bytes += used;
        frames++;
        if (used > worst) { worst = used; worstAt = gm.curIdx; }
    }
    Console.WriteLine("(1) typing a line");
    Console.WriteLine($"    frames measured: {frames} over {lines} lines");
    Console.WriteLine($"    heap bytes per frame: mean {(frames > 0 ? (double)bytes / frames : 0):0.0}, worst {worst} (line index {worstAt}); target 0");
    Console.WriteLine($"    frames with no allocation: {zeroFrames}; frames that added no character: {sameTextFrames}, of which allocating: {sameTextAllocating}");
    Console.WriteLine();
}

// (2) CPU time and heap bytes per frame with two characters on stage and a background transition.
void TransitionWithTwoCharacters()
{
    var app = NewApp();
    var gm = app.Scene.GameUI;
    var chars = gm.characterController.characObjs;
    var cpu = new List<double>();
    long bytes = 0;
    int frames = 0, scenes = 0, natural = 0, allocating = 0;
    for (var chapter = 1; chapter <= 20 && frames < 5000; chapter++)
    {
        StartChapter(app, chapter);
        for (var i = 0; i < 100_000; i++)
        {
            if (gm.isUpgradingBackground)
            {
                // The shipped chapters clear or keep the stage as the story needs; to always measure the
                // heavier case, two characters are put on stage, idling with an expression over it.
                var onStage = chars.Count(c => c.ActiveInHierarchy);
                if (onStage >= 2) natural++;
                for (var k = 0; k < chars.Length && onStage < 2; k++)
                {
                    if (chars[k].ActiveSelf) continue;
                    chars[k].SetActive(true);
                    var g = chars[k].GetComponent<Talefold.Platform.Skeletal.SkeletalGraphic>();
                    g?.AnimationState.SetAnimation(0, "idle", true);
                    g?.AnimationState.SetAnimation(1, "smile", true);
                    onStage++;
                }
                scenes++;
                while (gm.isUpgradingBackground)
                {
                    var sw = Stopwatch.GetTimestamp();
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    app.World.Step(Frame);
                    long used = GC.GetAllocatedBytesForCurrentThread() - before;
                    bytes += used;
                    if (used > 0) allocating++;
                    cpu.Add(Stopwatch.GetElapsedTime(sw).TotalMicroseconds);
                    frames++;
                }
                continue;
            }
            if (!Drive(app)) break;
            app.World.Step(Frame);
        }
    }
    Console.WriteLine("(2) background transition with two characters animating");
    if (frames == 0)
    {
        Console.WriteLine("    no such moment in the shipped chapters");
    }
    else
    {
        cpu.Sort();
        Console.WriteLine($"    {scenes} transitions ({natural} with two characters already on stage), {frames} frames");
        Console.WriteLine($"    main-thread time per frame (the game runs on one thread): median {cpu[cpu.Count / 2]:0.0} us, p99 {cpu[(int)(cpu.Count * 0.99)]:0.0} us, worst {cpu[^1]:0.0} us");
        Console.WriteLine($"    = {cpu[cpu.Count / 2] / (Frame * 1e6) * 100:0.00}% of one core at 60 fps (median)");
        Console.WriteLine($"    heap bytes per frame: mean {(double)bytes / frames:0.0}; frames that allocate: {allocating} ({(double)bytes / Math.Max(1, allocating):0} bytes each)");
    }
    Console.WriteLine();
}

// (2b) A still line with two characters on stage, each looping idle with an expression over it. During a
// transition the stage is hidden, so this is where two skeletons cost the most.
void TwoCharactersAnimating()
{
    var app = NewApp();
    var gm = app.Scene.GameUI;
    gm.speakerController.ShowAllTextLines();
    var shown = 0;
    foreach (var c in gm.characterController.characObjs)
    {
        if (shown == 2) c.SetActive(false);
        else
        {
            c.SetActive(true);
            var g = c.GetComponent<Talefold.Platform.Skeletal.SkeletalGraphic>();
            if (g == null) { c.SetActive(false); continue; }
            g.AnimationState.SetAnimation(0, "idle", true);
            g.AnimationState.SetAnimation(1, "laugh", true);
            shown++;
        }
    }
    gm.characGroup.SetActive(true);
    for (var i = 0; i < 300; i++) app.World.Step(Frame);
    const int frames = 6000;
    var cpu = new double[frames];
    long bytes = 0;
    var allocating = 0;
    for (var i = 0; i < frames; i++)
    {
        var sw = Stopwatch.GetTimestamp();
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.World.Step(Frame);
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        cpu[i] = Stopwatch.GetElapsedTime(sw).TotalMicroseconds;
        bytes += used;
        if (used > 0) allocating++;
    }
    Array.Sort(cpu);
    Console.WriteLine("(2b) two characters animating on stage");
    var ticking = gm.characterController.characObjs.Count(c => c.ActiveInHierarchy);
    Console.WriteLine($"    {ticking} skeletons on stage and ticking, {frames} frames");
    Console.WriteLine($"    main-thread time per frame: median {cpu[frames / 2]:0.0} us, p99 {cpu[(int)(frames * 0.99)]:0.0} us, worst {cpu[^1]:0.0} us");
    Console.WriteLine($"    heap bytes per frame: mean {(double)bytes / frames:0.0}; frames that allocate: {allocating}; target 0");
    Console.WriteLine();
}

// (3) Reading and building a chapter of 1,000 lines.
void ChapterRead()
{
    var text = GenerateChapter(1000);
    for (var i = 0; i < 50; i++) StoryReader.ReadScript(text, "bench1000");
    const int runs = 300;
    var times = new double[runs];
    long bytes = 0;
    for (var i = 0; i < runs; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.GetTimestamp();
        var (_, lines) = StoryReader.ReadScript(text, "bench1000");
        times[i] = Stopwatch.GetElapsedTime(sw).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        if (lines.Count != 1000) throw new InvalidOperationException($"read {lines.Count} lines");
    }
    Array.Sort(times);
    Console.WriteLine("(3) read and build a chapter of 1,000 lines");
    Console.WriteLine($"    script text {Encoding.UTF8.GetByteCount(text) / 1024.0:0} KiB");
    Console.WriteLine($"    median {times[runs / 2]:0.000} ms, p90 {times[(int)(runs * 0.9)]:0.000} ms, worst {times[^1]:0.000} ms; {bytes / runs / 1024.0:0} KiB allocated per read");
    Console.WriteLine();
}

// (4) Headless play: a player who waits for each line to type, then taps, through whole chapters.
void HeadlessPlaySpeed()
{
    var app = NewApp();
    var gm = app.Scene.GameUI;
    var sw = Stopwatch.StartNew();
    long frames = 0;
    var gameStart = app.World.Clock.TimeExact;
    int chapters = 0;
    for (var chapter = 1; chapter <= 20; chapter++)
    {
        StartChapter(app, chapter);
        for (var i = 0; i < 1_000_000; i++)
        {
            if (!Drive(app)) break;
            app.World.Step(Frame);
            frames++;
        }
        chapters++;
    }
    sw.Stop();
    var gameSeconds = app.World.Clock.TimeExact - gameStart;
    Console.WriteLine("(4) headless play");
    Console.WriteLine($"    {chapters} chapters, {frames} frames, {gameSeconds / 60:0.0} min of game time in {sw.Elapsed.TotalSeconds:0.00} s");
    Console.WriteLine($"    {gameSeconds / sw.Elapsed.TotalSeconds:0} times real time; {sw.Elapsed.TotalMicroseconds / frames:0.0} us per frame");
}

// (5) Heap bytes per frame while the game page shakes, a new shake starting every 0.2 s so two overlap.
void ShakeAllocations()
{
    var app = NewApp();
    var gm = app.Scene.GameUI;
    var tween = gm.Object.GetComponent<Talefold.Platform.Animation.ShakeTween>()!;
    long bytes = 0;
    int frames = 0, allocating = 0, overlapping = 0;
    for (var i = 0; i < 3300; i++)
    {
        // Starting a shake is a line's request, not a frame's work: it happens between the measured frames.
        if (i % 12 == 0) gm.Test();
        if (i < 300) { app.World.Step(Frame); continue; }
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.World.Step(Frame);
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        bytes += used;
        if (used > 0) allocating++;
        if (tween.RunningCount > 1) overlapping++;
        frames++;
    }
    Console.WriteLine();
    Console.WriteLine("(5) the game page shaking");
    Console.WriteLine($"    {frames} frames, {overlapping} with two shakes overlapping");
    Console.WriteLine($"    heap bytes per frame: mean {(double)bytes / frames:0.0}; frames that allocate: {allocating}; target 0");
}

// The chapter list's way in: the completion window closes and the chapter starts at its first line.
void StartChapter(GameApp app, int chapter)
{
    app.Scene.UIManager.chapterCompletedUI?.Object.SetActive(false);
    Engine.heartCount = 9999;
    app.Scene.Engine.LoadChapterInformation(chapter);
}

// What a patient player does this frame: answer, name the heroine, or tap once the line has settled.
// False once the chapter is over (or cannot go on).
bool Drive(GameApp app)
{
    var gm = app.Scene.GameUI;
    var ui = app.Scene.UIManager;
    if (ui.chapterCompletedUI?.Object.ActiveInHierarchy == true) return false;
    if (!gm.Object.ActiveInHierarchy) return false;
    if (gm.answerController.Object.ActiveInHierarchy)
    {
        gm.answerController.AnswerSelected(1);
        return true;
    }
    if (gm.nameUIController.Object.ActiveInHierarchy)
    {
        gm.nameUIController.nameInput.Text = "Wren";
        gm.nameUIController.OkClicked();
        return true;
    }
    if (gm.isShowingChat || gm.isUpgradingBackground || gm.isShowingNotification) return true;
    if (gm.curIdx >= Engine.novelInfo.Count - 1) return false;
    gm.NextClicked();
    return true;
}

static string GenerateChapter(int count)
{
    var array = new JsonArray();
    string[] speakers = ["Narrator", "Mara", "Theo", "Ines"];
    string[] backgrounds = ["station", "harbour", "cafe", "street"];
    for (var i = 0; i < count; i++)
    {
        bool choice = i % 50 == 49 && i + 3 < count;
        var line = new JsonObject
        {
            ["id"] = i + 1,
            ["background"] = i % 100 == 1 ? backgrounds[i / 100 % backgrounds.Length] : "",
            ["sound"] = "",
            ["specialaction"] = i == 0 ? "camera" : i == count - 1 ? "complete" : "",
            ["charid"] = i % 7 == 3 ? (i % 5 + 1) : "",
            ["position"] = i % 7 == 3 ? (i % 3 + 1) : "",
            ["distance"] = i % 7 == 3 ? 1 : "",
            ["expressions"] = i % 7 == 3 ? "smile" : "",
            ["camerawork"] = "",
            ["speakername"] = i == 0 ? "" : speakers[i % speakers.Length],
            ["text"] = i == 0 ? "" : $"Line {i}: the tide came in over the old stones and <b>nobody</b> said a word about it.",
            ["choicea"] = choice ? "Stay" : "",
            ["choicegerma"] = "",
            ["choiceaid"] = choice ? i + 2 : "",
            ["choiceb"] = choice ? "Go" : "",
            ["choicegermb"] = choice ? 2 : "",
            ["choicebid"] = choice ? i + 3 : "",
            ["choicec"] = "",
            ["choicegermc"] = "",
            ["choicecid"] = "",
            ["nextid"] = "",
        };
        array.Add(line);
    }
    return array.ToJsonString();
}

static string FindContent()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Talefold.slnx")))
            return Path.Combine(dir.FullName, "content");
    }
    return "content";
}
