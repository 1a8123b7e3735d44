using System.Runtime.InteropServices;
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

    // Optional keys, which older readers ignore: story flags this line sets and clears when it is shown,
    // the condition under which it is shown at all, one per answer, and whether an answer line keeps the
    // question before it on screen.
    public FlagTerms setFlags = FlagTerms.None;
    public FlagTerms condition = FlagTerms.None;
    public FlagTerms choiceACondition = FlagTerms.None;
    public FlagTerms choiceBCondition = FlagTerms.None;
    public FlagTerms choiceCCondition = FlagTerms.None;
    public bool keepQuestion;
    // The ambience loop the line starts, or "stop" to end it; empty: no change. A key of its own, not a
    // special action, so that an older reader leaves it unplayed instead of playing it as music.
    public string ambience = "";

    public Novel() { }

    /// <summary>The condition of answer <paramref name="slot"/> (1 to 3); any other slot has none.</summary>
    public FlagTerms AnswerCondition(int slot) => slot switch
    {
        1 => choiceACondition,
        2 => choiceBCondition,
        3 => choiceCCondition,
        _ => FlagTerms.None,
    };

    /// <summary>Whether the line carries a condition of its own or on any answer.</summary>
    public bool HasConditions => !condition.IsEmpty || !choiceACondition.IsEmpty || !choiceBCondition.IsEmpty || !choiceCCondition.IsEmpty;

    /// <summary>
    /// Reads one line object. Every key is required except the three of the third answer; an integer key
    /// holding empty text or null stays 0. Throws <see cref="ContentFault"/> naming the key at fault.
    /// </summary>
    public Novel(JsonObject jobj) : this(AsElement(jobj)) { }

    /// <summary>The same, from a line of a parsed script: the way a chapter is read.</summary>
    public Novel(JsonElement jobj)
    {
        if (jobj.ValueKind != JsonValueKind.Object) throw Fault("", $"a line must be an object, found {Kind(jobj)}");
        // One pass over the members puts each where its key says; the keys are then read in the order of the
        // format, so the first fault reported is the same whatever order the members are written in.
        var slots = new Slots();
        var next = 0;
        foreach (var member in jobj.EnumerateObject())
        {
            var k = KeyIndex(member, next);
            if (k < 0)
            {
                ReadOptional(member);
                continue;
            }
            slots[k] = member.Value;
            next = k + 1;
        }

        var idNode = Required(slots, K.id);
        if (idNode.ValueKind != JsonValueKind.Null)
        {
            if (AsText(idNode, "id").Length == 0) throw Fault("id", "the id is empty text");
            id = AsInt(idNode, "id");
        }
        backgroundName = Text(slots, K.background);
        soundName = Text(slots, K.sound);
        specialAction = Text(slots, K.specialaction);
        characterId = Int(slots, K.charid);
        position = Int(slots, K.position);
        distance = Int(slots, K.distance);
        expression = Text(slots, K.expressions);
        cameraEffect = Text(slots, K.camerawork);
        speakerName = Text(slots, K.speakername);
        speakText = Text(slots, K.text);
        choiceA = Text(slots, K.choicea);
        choiceAGerm = Int(slots, K.choicegerma);
        choiceAId = Int(slots, K.choiceaid);
        choiceB = Text(slots, K.choiceb);
        choiceBGerm = Int(slots, K.choicegermb);
        choiceBId = Int(slots, K.choicebid);
        if (Present(slots, K.choicec)) choiceC = Text(slots, K.choicec);
        choiceCGerm = OptionalInt(slots, K.choicegermc);
        choiceCId = OptionalInt(slots, K.choicecid);
        nextId = Int(slots, K.nextid);
    }

    private void ReadOptional(JsonProperty member)
    {
        switch (member.Name)
        {
            case "set": setFlags = Flags(member); break;
            case "if": condition = Flags(member); break;
            case "choiceaif": choiceACondition = Flags(member); break;
            case "choicebif": choiceBCondition = Flags(member); break;
            case "choicecif": choiceCCondition = Flags(member); break;
            case "ambience": ambience = AsText(member.Value, member.Name); break;
            case "keep":
                keepQuestion = member.Value.ValueKind switch
                {
                    JsonValueKind.True => true,
                    JsonValueKind.False or JsonValueKind.Null => false,
                    _ => throw Fault("keep", $"expected true or false, found {Kind(member.Value)}"),
                };
                break;
        }
    }

    private static FlagTerms Flags(JsonProperty member)
    {
        var text = AsText(member.Value, member.Name);
        if (!FlagTerms.TryParse(text, out var terms, out var problem)) throw Fault(member.Name, problem);
        return terms;
    }

    // The keys of a line, in the order the format reads them.
    private enum K
    {
        id, background, sound, specialaction, charid, position, distance, expressions, camerawork, speakername,
        text, choicea, choicegerma, choiceaid, choiceb, choicegermb, choicebid, choicec, choicegermc, choicecid,
        nextid, Count,
    }

    private static readonly string[] KeyNames = Enum.GetNames<K>()[..(int)K.Count];
    private static readonly byte[][] KeyBytes = KeyNames.Select(System.Text.Encoding.UTF8.GetBytes).ToArray();

    [System.Runtime.CompilerServices.InlineArray((int)K.Count)]
    private struct Slots
    {
        private JsonElement _first;
    }

    // Scripts write the keys in the format's order, so the key after the last one found is tried first.
    private static int KeyIndex(JsonProperty member, int expected)
    {
        var raw = JsonMarshal.GetRawUtf8PropertyName(member);
        if (raw.IndexOf((byte)'\\') >= 0)
        {
            for (var k = 0; k < KeyBytes.Length; k++)
                if (member.NameEquals(KeyBytes[k])) return k;
            return -1;
        }
        if (expected < KeyBytes.Length && raw.SequenceEqual(KeyBytes[expected])) return expected;
        for (var k = 0; k < KeyBytes.Length; k++)
            if (raw.SequenceEqual(KeyBytes[k])) return k;
        return -1;
    }

    private static bool Present(in Slots slots, K key) => slots[(int)key].ValueKind != JsonValueKind.Undefined;

    private static JsonElement Required(in Slots slots, K key)
    {
        var e = slots[(int)key];
        if (e.ValueKind == JsonValueKind.Undefined) throw Fault(KeyNames[(int)key], "the key is missing");
        return e;
    }

    private static string Text(in Slots slots, K key) => AsText(Required(slots, key), KeyNames[(int)key]);

    // Empty text and null leave an integer at 0 (a script writes "" where a number does not apply).
    private static int Int(in Slots slots, K key)
    {
        var e = Required(slots, key);
        return IsEmptyText(e) ? 0 : AsInt(e, KeyNames[(int)key]);
    }

    private static int OptionalInt(in Slots slots, K key) => Present(slots, key) ? Int(slots, key) : 0;

    private static JsonElement AsElement(JsonObject jobj)
    {
        ArgumentNullException.ThrowIfNull(jobj);
        return JsonSerializer.SerializeToElement(jobj);
    }
}
