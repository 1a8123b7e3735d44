using System.Text.Json;
using System.Text.Json.Nodes;
using static Talefold.Story.JsonValues;

namespace Talefold.Story;

/// <summary>One line of a chapter script. Built once when the chapter is read and never changed.</summary>
public sealed class Novel
{
    public int id;
    public string backgroundName = "";
    public string soundName = "";
    public string specialAction = "";
    public int characterId;
    public int position;
    public int distance;
    public string expression = "";
    public string cameraEffect = "";
    public string speakerName = "";
    public string speakText = "";
    public string choiceA = "";
    public int choiceAGerm;
    public int choiceAId;
    public string choiceB = "";
    public int choiceBGerm;
    public int choiceBId;
    public string choiceC = "";
    public int choiceCGerm;
    public int choiceCId;
    public int nextId;

    public Novel() { }

    /// <summary>
    /// Reads one line object. Every key is required except the three of the third answer; an integer key
    /// holding empty text or null stays 0. Throws <see cref="ContentFault"/> naming the key at fault.
    /// </summary>
    public Novel(JsonObject jobj)
    {
        ArgumentNullException.ThrowIfNull(jobj);
        var idNode = Required(jobj, "id");
        if (idNode != null)
        {
            if (AsText(idNode, "id").Length == 0) throw Fault("id", "the id is empty text");
            id = AsInt(idNode, "id");
        }
        backgroundName = Text(jobj, "background");
        soundName = Text(jobj, "sound");
        specialAction = Text(jobj, "specialaction");
        characterId = Int(jobj, "charid");
        position = Int(jobj, "position");
        distance = Int(jobj, "distance");
        expression = Text(jobj, "expressions");
        cameraEffect = Text(jobj, "camerawork");
        speakerName = Text(jobj, "speakername");
        speakText = Text(jobj, "text");
        choiceA = Text(jobj, "choicea");
        choiceAGerm = Int(jobj, "choicegerma");
        choiceAId = Int(jobj, "choiceaid");
        choiceB = Text(jobj, "choiceb");
        choiceBGerm = Int(jobj, "choicegermb");
        choiceBId = Int(jobj, "choicebid");
        if (jobj.ContainsKey("choicec")) choiceC = Text(jobj, "choicec");
        choiceCGerm = OptionalInt(jobj, "choicegermc");
        choiceCId = OptionalInt(jobj, "choicecid");
        nextId = Int(jobj, "nextid");
    }

    private static string Text(JsonObject o, string key) => AsText(Required(o, key), key);

    private static int Int(JsonObject o, string key) => IntOrZero(Required(o, key), key);

    // Empty text and null leave an integer at 0 (a script writes "" where a number does not apply).
    private static int IntOrZero(JsonNode? node, string key)
    {
        if (node is null) return 0;
        if (node is JsonValue v)
        {
            var kind = v.GetValueKind();
            if (kind == JsonValueKind.Null) return 0;
            if (kind == JsonValueKind.String && v.GetValue<string>().Length == 0) return 0;
        }
        return AsInt(node, key);
    }

    private static int OptionalInt(JsonObject o, string key)
    {
        if (!o.TryGetPropertyValue(key, out var node)) return 0;
        return IntOrZero(node, key);
    }
}
