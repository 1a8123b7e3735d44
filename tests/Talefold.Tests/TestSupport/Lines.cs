/*
 * Builds script lines and whole scripts as JSON for the tests. Line makes one object with
 * overridable defaults, Camera and Narration are built on it, and Script turns such objects into
 * the text a reader takes. Objects stay editable until then, so a test can remove or spoil a key
 * first.
 */
using System.Text.Json.Nodes;

namespace Talefold.Tests.TestSupport;

/// <summary>Script lines for fixtures: every key present, as the writers' scripts carry them.</summary>
public static class Lines
{
    public static JsonObject Line(
        string speaker = "", string text = "", string special = "", string background = "", string sound = "",
        int charId = 0, int position = 0, int distance = 0, string expression = "", int nextId = 0,
        string choiceA = "", int germA = 0, int idA = 0, string choiceB = "", int germB = 0, int idB = 0,
        string? choiceC = null, int germC = 0, int idC = 0)
    {
        // Zero is written as an empty text and other values as numbers, so a default line also
        // exercises the reading of "" as 0.
        static JsonNode Num(int v) => v == 0 ? JsonValue.Create("")! : JsonValue.Create(v)!;
        var o = new JsonObject
        {
            ["id"] = 0,
            ["background"] = background,
            ["sound"] = sound,
            ["specialaction"] = special,
            ["charid"] = Num(charId),
            ["position"] = Num(position),
            ["distance"] = Num(distance),
            ["expressions"] = expression,
            ["camerawork"] = "",
            ["speakername"] = speaker,
            ["text"] = text,
            ["choicea"] = choiceA,
            ["choicegerma"] = Num(germA),
            ["choiceaid"] = Num(idA),
            ["choiceb"] = choiceB,
            ["choicegermb"] = Num(germB),
            ["choicebid"] = Num(idB),
            ["nextid"] = Num(nextId),
        };
        // Only choiceC decides whether the third answer's keys exist; germC and idC are ignored
        // while it is null.
        if (choiceC != null)
        {
            o["choicec"] = choiceC;
            o["choicegermc"] = Num(germC);
            o["choicecid"] = Num(idC);
        }
        return o;
    }

    public static JsonObject Camera() => Line(special: "camera");

    /// <summary>The script text; each line's id is its array position plus 1, as the writers number them.</summary>
    public static string Script(params JsonObject[] lines)
    {
        var array = new JsonArray();
        for (var i = 0; i < lines.Length; i++)
        {
            // The clone is needed because a node can have only one parent. It also lets the same
            // object appear twice in a script and leaves the caller's id unchanged.
            var line = (JsonObject)lines[i].DeepClone();
            line["id"] = i + 1;
            array.Add(line);
        }
        return array.ToJsonString();
    }

    /// <summary>Lines 0..count-1 of plain narration: "line 1", "line 2", ...; line 0 is the camera line.</summary>
    public static JsonObject[] Narration(int count)
    {
        var lines = new JsonObject[count];
        lines[0] = Camera();
        for (var i = 1; i < count; i++) lines[i] = Line(speaker: "Narrator", text: $"line {i}");
        return lines;
    }

    /// <summary>
    /// Covers chapter1 with ids 1 to 4 and three positions each; a test that needs other data
    /// replaces it through FixtureContent.WriteCast.
    /// </summary>
    public const string Cast = """
        {"chapter1":{
          "1":{"pos1":[{"x":0,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":0,"y":0,"s":1}]},
          "2":{"pos1":[{"x":100,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":-100,"y":0,"s":1}]},
          "3":{"pos1":[{"x":100,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":-100,"y":0,"s":1}]},
          "4":{"pos1":[{"x":100,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":-100,"y":0,"s":1}]}
        }}
        """;
}
