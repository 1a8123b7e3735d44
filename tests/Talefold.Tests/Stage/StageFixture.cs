/*
 * Builds a small stage on disk and runs a whole game over it, so stage tests can put characters on
 * and read back what is shown. The public constructors funnel into one private constructor, which
 * writes cast, script, skeletons, pictures and sounds first and then creates the game over them.
 * Tests bring characters on with Enter and inspect them through the short lookups, which read the
 * live controller at each call. Disposing the fixture ends the game and its content together.
 */
using System.Text.Json.Nodes;
using Talefold.Platform.Scene;
using Talefold.Platform.Skeletal;
using Talefold.Stage;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Stage;

/// <summary>
/// A game over small stage content: characters 1 to 3 with a tiny skeleton ("idle", "smile", "sad", "laugh", "blink", "talk"),
/// character 4 with no skeleton, character 5 with a skeleton but no cast entry; pictures "a", "b";
/// music "calm", "tense"; effect "door"; ambience "rain", "sea".
/// </summary>
internal sealed class StageFixture : IDisposable
{
    /// <summary>
    /// One skeleton serves all the characters that have one. The animations differ in what they
    /// move: talk shifts the root up by 1 at 0.25 and back at 0.5, blink scales y to 0.98, and the
    /// others only rotate. Apart from idle they are shorter than the one second that Enter runs.
    /// </summary>
    public const string Skeleton = """
        {"skeleton":{"name":"fixture","atlas":"fixture.png","atlasWidth":16,"atlasHeight":16},
         "bones":[{"name":"root"}],
         "attachments":[{"name":"a","x":0,"y":0,"width":8,"height":8}],
         "slots":[{"name":"s","bone":"root","attachment":"a"}],
         "animations":[
           {"name":"idle","duration":4,"bones":[{"bone":"root","rotate":[{"time":0,"angle":0},{"time":4,"angle":2}]}]},
           {"name":"smile","duration":0.6,"bones":[{"bone":"root","rotate":[{"time":0,"angle":0}]}]},
           {"name":"sad","duration":0.6,"bones":[{"bone":"root","rotate":[{"time":0,"angle":0}]}]},
           {"name":"laugh","duration":0.6,"bones":[{"bone":"root","rotate":[{"time":0,"angle":0}]}]},
           {"name":"talk","duration":0.5,"bones":[{"bone":"root","translate":[{"time":0,"x":0,"y":0},{"time":0.25,"x":0,"y":1},{"time":0.5,"x":0,"y":0}]}]},
           {"name":"blink","duration":0.24,"bones":[{"bone":"root","scale":[{"time":0,"x":1,"y":1},{"time":0.12,"x":1,"y":0.98},{"time":0.24,"x":1,"y":1}]}]}]}
        """;

    // Character 1 has two distance steps with distinct offsets per position list; scales come from pos1 only.
    public const string Cast = """
        {"chapter1":{
          "1":{"pos1":[{"x":11,"y":-1,"s":1.5},{"x":12,"y":-2,"s":0.5}],
               "pos2":[{"x":21,"y":-1,"s":9},{"x":22,"y":-2,"s":9}],
               "pos3":[{"x":31,"y":-1,"s":9},{"x":32,"y":-2,"s":9}]},
          "2":{"pos1":[{"x":100,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":-100,"y":0,"s":1}]},
          "3":{"pos1":[{"x":100,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":-100,"y":0,"s":1}]},
          "4":{"pos1":[{"x":100,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":-100,"y":0,"s":1}]}
        }}
        """;

    /// <summary>
    /// The cast picks the device overload; a bare null would fit the manifest string equally well
    /// and would not compile.
    /// </summary>
    public StageFixture(params JsonObject[] lines) : this((TestDevice?)null, lines) { }

    public StageFixture(TestDevice? device, params JsonObject[] lines) : this(device, null, lines) { }

    /// <summary>With a content manifest, which names the figure behind each speaker name.</summary>
    public StageFixture(string manifest, params JsonObject[] lines) : this(null, manifest, lines) { }

    private StageFixture(TestDevice? device, string? manifest, JsonObject[] lines)
    {
        // With no lines given, the script falls back to four narration lines, so a test that only
        // cares about the stage need not write one.
        Content = new FixtureContent(withCast: false).WriteCast(Cast)
            .Chapter(1, Lines.Script(lines.Length > 0 ? lines : Lines.Narration(4)));
        // Skipping 4 leaves a cast entry without a skeleton, and 5 is a skeleton without a cast
        // entry; tests of both gaps depend on this list.
        foreach (var n in new[] { 1, 2, 3, 5 }) Content.File_($"Assets/Characters/charac{n}.json", Skeleton);
        Content.File_("Assets/Background/a.png", "a").File_("Assets/Background/b.png", "b")
            .File_("Assets/Sound/calm.ogg", "m").File_("Assets/Sound/tense.ogg", "m").File_("Assets/SFX/door.wav", "e")
            .File_("Assets/Ambience/rain.ogg", "a").File_("Assets/Ambience/sea.ogg", "a");
        if (manifest != null) Content.File_("manifest.json", manifest);
        Game = new TestGame(Content, device: device);
    }

    public FixtureContent Content { get; }
    public TestGame Game { get; }
    public CharacterViewController Stage => Game.GM.characterController;
    public float Now => Game.App.World.Clock.Time;

    public SceneObject Charac(int n) => Stage.GetCharacterWithId(n)!;
    public SkeletalGraphic Graphic(int n) => Charac(n).GetComponent<SkeletalGraphic>()!;
    /// <summary>
    /// Null means that nothing is playing on that track.
    /// </summary>
    public string? Track(int n, int track) => Graphic(n).AnimationState.GetCurrent(track)?.Animation.Name;
    /// <summary>
    /// A character sits inside a slot object, so its parent is looked up among the stage's
    /// children; the result is -1 if that parent is not one of them.
    /// </summary>
    public int SlotOf(int n) => Stage.parent.Children.ToList().IndexOf(Charac(n).Parent!);
    public int Warnings(string part) => Game.LogSink.Lines.Count(l => l.StartsWith("WARNING", StringComparison.Ordinal) && l.Contains(part, StringComparison.Ordinal));

    public static Novel Line(int charId, int position = 0, int distance = 0, string expression = "") =>
        new() { characterId = charId, position = position, distance = distance, expression = expression };

    /// <summary>Brings a character fully on stage: fades it in and lets the fade and the delayed expression finish.</summary>
    public void Enter(int n, int position = 1, int distance = 1, string expression = "")
    {
        // Position and distance default to 1 here but to 0 in Line, so a bare Line(n) does not
        // describe the same placement as Enter(n).
        Stage.ShowCharacterAnimation(Line(n, position, distance, expression));
        Game.Run(1f);
    }

    public void Dispose()
    {
        // The game goes first because it runs over the content's files.
        Game.Dispose();
        Content.Dispose();
    }
}
