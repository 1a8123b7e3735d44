/*
 * Pins down how a script line's JSON becomes a Novel, and which inputs end in a ContentFault. Some
 * tests build a Novel straight from a JsonObject, which is enough for checking single keys. Others
 * send text through StoryReader, where member order, escapes, repeated keys and the written form
 * of numbers matter, and where faults also carry the resource and line index. The two routes are
 * compared with each other so that they cannot drift apart.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Story;

public class NovelReadingTests
{
    /// <summary>
    /// Starts from a complete, valid line so that a fault can only come from the change. The change
    /// runs after the id is set and can therefore replace or remove it.
    /// </summary>
    private static Novel Read(Action<JsonObject> change)
    {
        var o = Lines.Line(speaker: "Iris", text: "Hello");
        o["id"] = 3;
        change(o);
        return new Novel(o);
    }

    [Theory]
    [InlineData("\"\"", 0)]
    [InlineData("null", 0)]
    [InlineData("5", 5)]
    [InlineData("\"5\"", 5)]
    [InlineData("\"-2\"", -2)]
    [InlineData("12.0", 12)]
    public void Integer_keys_read_numbers_and_number_texts_and_leave_empty_at_zero(string json, int expected)
    {
        // The value is parsed twice because a JsonNode can have only one parent, and adding one
        // node under both keys would throw.
        var line = Read(o => { o["charid"] = JsonNode.Parse(json); o["nextid"] = JsonNode.Parse(json); });
        Assert.Equal(expected, line.characterId);
        Assert.Equal(expected, line.nextId);
    }

    /// <summary>
    /// The last case is a well-formed number text that is too large: 3000000000 exceeds the int
    /// limit of 2147483647. The value 1.5 fails for its fraction, whereas 12.0 above is whole and
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", "charid")]
    [InlineData("true", "position")]
    [InlineData("1.5", "distance")]
    [InlineData("[]", "nextid")]
    [InlineData("\"3000000000\"", "choicegerma")]
    public void A_bad_integer_is_a_fault_naming_its_key(string json, string key)
    {
        var fault = Assert.Throws<ContentFault>(() => Read(o => o[key] = JsonNode.Parse(json)));
        Assert.Equal(key, fault.Key);
    }

    /// <summary>
    /// The id is stricter than the other integer keys: they read empty text as zero, but here it is
    /// a fault.
    /// </summary>
    [Fact]
    public void Id_null_is_zero_and_empty_text_is_a_fault()
    {
        Assert.Equal(0, Read(o => o["id"] = null).id);
        Assert.Equal(7, Read(o => o["id"] = "7").id);
        Assert.Equal("id", Assert.Throws<ContentFault>(() => Read(o => o["id"] = "")).Key);
    }

    [Fact]
    public void Text_keys_take_numbers_as_their_text_and_null_as_empty()
    {
        // Null and numbers have a text form, but an object has none, so it must be refused and not
        // turned into its JSON.
        var line = Read(o => { o["text"] = 7; o["speakername"] = null; o["sound"] = 2.5; });
        Assert.Equal("7", line.speakText);
        Assert.Equal("", line.speakerName);
        Assert.Equal("2.5", line.soundName);
        Assert.Equal("text", Assert.Throws<ContentFault>(() => Read(o => o["text"] = new JsonObject())).Key);
    }

    [Theory]
    [InlineData("id")]
    [InlineData("background")]
    [InlineData("choiceb")]
    [InlineData("nextid")]
    [InlineData("charid")]
    public void Every_key_but_the_third_answers_is_required(string key)
    {
        var fault = Assert.Throws<ContentFault>(() => Read(o => o.Remove(key)));
        Assert.Equal(key, fault.Key);
    }

    [Fact]
    public void A_line_without_the_third_answer_keys_offers_two_answers()
    {
        // With no third answer passed, the line lacks those keys altogether, and they must read as
        // empty text and zeros.
        var line = new Novel(Lines.Line(choiceA: "Yes", idA: 4, choiceB: "No", germB: 3, idB: 9));
        Assert.Equal(("Yes", 4, "No", 3, 9), (line.choiceA, line.choiceAId, line.choiceB, line.choiceBGerm, line.choiceBId));
        Assert.Equal(("", 0, 0), (line.choiceC, line.choiceCGerm, line.choiceCId));

        var three = new Novel(Lines.Line(choiceA: "a", choiceB: "b", choiceC: "c", germC: 20, idC: 12));
        Assert.Equal(("c", 20, 12), (three.choiceC, three.choiceCGerm, three.choiceCId));
    }

    [Fact]
    public void All_fields_land_where_the_keys_say()
    {
        var line = new Novel(Lines.Line(speaker: "June", text: "Hi", special: "shake", background: "cafe", sound: "calm",
            charId: 3, position: 2, distance: 1, expression: "smile", nextId: 12, choiceA: "a", germA: 5, idA: 6));
        Assert.Equal(("June", "Hi", "shake", "cafe", "calm"), (line.speakerName, line.speakText, line.specialAction, line.backgroundName, line.soundName));
        Assert.Equal((3, 2, 1, "smile", 12), (line.characterId, line.position, line.distance, line.expression, line.nextId));
        Assert.Equal(("a", 5, 6), (line.choiceA, line.choiceAGerm, line.choiceAId));
    }

    [Fact]
    public void A_script_fault_names_the_resource_and_the_line()
    {
        var bad = Lines.Line();
        bad.Remove("sound");
        // The index counts from zero and includes the camera line, so the broken third line is
        // reported as 2.
        var text = Lines.Script(Lines.Camera(), Lines.Line(), bad);
        var fault = Assert.Throws<ContentFault>(() => StoryReader.ReadScript(text, "chapter3_new"));
        Assert.Equal(("chapter3_new", 2, "sound"), (fault.Resource, fault.LineIndex, fault.Key));
        Assert.Contains("line index 2", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are an object at the top, an array of numbers, an array that is never closed, and
    /// no text at all.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("[1, 2]")]
    [InlineData("[{\"id\":1}")]
    [InlineData("")]
    public void A_script_that_is_not_an_array_of_line_objects_is_a_fault(string text)
    {
        Assert.Throws<ContentFault>(() => StoryReader.ReadScript(text, "c"));
    }

    /// <summary>
    /// Joins the line's members by hand, because a JsonObject could not hold a repeated key or an
    /// undecodable escape. The extra member goes in the middle, and the line ends up at index 1
    /// behind the camera.
    /// </summary>
    private static string Members(JsonObject line, bool reversed, string extra = "")
    {
        var members = line.Select(m => $"{JsonSerializer.Serialize(m.Key)}:{m.Value?.ToJsonString() ?? "null"}").ToList();
        if (reversed) members.Reverse();
        if (extra.Length > 0) members.Insert(members.Count / 2, extra);
        return "[" + Lines.Camera().ToJsonString() + ",{" + string.Join(",", members) + "}]";
    }

    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option a difference held in
    /// a field would go unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void Member_order_escaped_names_and_unknown_keys_do_not_change_what_is_read()
    {
        var line = Lines.Line(speaker: "June", text: "Hi", charId: 3, nextId: 12, choiceA: "a", idA: 6, choiceB: "b", choiceC: "c", idC: 2);
        line["id"] = 2;
        var expected = JsonSerializer.Serialize(new Novel(line), WithFields);
        foreach (var text in new[]
        {
            Members(line, reversed: false),
            Members(line, reversed: true, extra: "\"note\":{\"a\":[1,\"x\"]}"),
            Members(line, reversed: false).Replace("\"speakername\"", "\"speaker\\u006eame\"", StringComparison.Ordinal),
        })
        {
            var read = StoryReader.ReadScript(text, "c").Lines[1];
            Assert.Equal(expected, JsonSerializer.Serialize(read, WithFields));
        }
    }

    [Fact]
    public void The_fault_named_is_the_first_in_the_formats_key_order_whatever_the_member_order()
    {
        // The line has two faults, a missing sound and an unreadable nextid. Naming sound in both
        // orders shows that the report does not depend on which member is met first.
        var line = Lines.Line();
        line.Remove("sound");
        line["nextid"] = "x";
        foreach (var reversed in new[] { false, true })
            Assert.Equal("sound", Assert.Throws<ContentFault>(() => StoryReader.ReadScript(Members(line, reversed), "c")).Key);
    }

    /// <summary>
    /// The first case repeats the text key already in the line. The others hold half of a surrogate
    /// pair, in a value and in a name, and must fail even though the key is unknown.
    /// </summary>
    [Theory]
    [InlineData("\"text\":\"again\"")]
    [InlineData("\"note\":\"\\uD800\"")]
    [InlineData("\"no\\uDEADte\":1")]
    public void A_key_written_twice_or_a_text_that_cannot_be_decoded_is_a_fault(string extra)
    {
        var fault = Assert.Throws<ContentFault>(() => StoryReader.ReadScript(Members(Lines.Line(text: "once"), false, extra), "c"));
        Assert.Equal("c", fault.Resource);
    }

    [Fact]
    public void A_number_read_as_text_keeps_its_written_form()
    {
        // The replacement relies on members being written without spaces. If it matched nothing,
        // the sound would stay empty and the assertion would fail. Keeping 2.50 shows that the
        // text is taken from the source and not formatted from a parsed number.
        var text = Members(Lines.Line(), false).Replace("\"sound\":\"\"", "\"sound\":2.50", StringComparison.Ordinal);
        Assert.Equal("2.50", StoryReader.ReadScript(text, "c").Lines[1].soundName);
    }
}
