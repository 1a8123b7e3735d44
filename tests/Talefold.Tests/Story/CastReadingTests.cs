/*
 * Checks how StoryReader.ReadCast turns the character JSON into Character objects, and which fault
 * it raises for bad entries. P produces position lists of a chosen length, and the tests join them
 * into whole documents. The constructor of Character is also called directly with a single entry.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Talefold.Story;

namespace Talefold.Tests.Story;

public class CastReadingTests
{
    /// <summary>
    /// P(2, 10) gives x 10 and 11, y "0.5" and "1.5", and s 1 and 2. The y values are written as
    /// strings, so reading numbers from text is covered too.
    /// </summary>
    private static string P(int n, int offset = 0) =>
        "[" + string.Join(",", Enumerable.Range(0, n).Select(k => $"{{\"x\":{k + offset},\"y\":\"{k}.5\",\"s\":{k + 1}}}")) + "]";

    [Fact]
    public void Pos1_decides_the_steps_and_gives_the_scales()
    {
        // pos1 has three steps and the others four; the surplus fourth step must be dropped.
        var cast = StoryReader.ReadCast("{\"chapter1\":{\"4\":{\"pos1\":" + P(3) + ",\"pos2\":" + P(4, 10) + ",\"pos3\":" + P(4, 20) + "}}}");
        var c = Assert.Single(cast);
        Assert.Equal("4", c.characterName);
        Assert.Equal(3, c.pos1.Count);
        Assert.Equal(3, c.pos2.Count);
        Assert.Equal(3, c.pos3.Count);
        Assert.Equal(new[] { 1f, 2f, 3f }, c.scales);
        // Step 2 of P(4, 10) has x = 2 + 10 and y = "2.5".
        Assert.Equal(new Vector3(12, 2.5f, 0), c.pos2[2]);
        Assert.Equal(new Vector3(20, 0.5f, 0), c.pos3[0]);
    }

    [Fact]
    public void Only_chapter1_is_read_in_file_order()
    {
        var one = "{\"pos1\":" + P(1) + ",\"pos2\":" + P(1) + ",\"pos3\":" + P(1) + "}";
        // The names are neither in numeric nor in alphabetical order, so any sorting would show.
        // chapter2 comes first to prove that the chapter is chosen by name.
        var cast = StoryReader.ReadCast("{\"chapter2\":{\"9\":" + one + "},\"chapter1\":{\"12\":" + one + ",\"1\":" + one + ",\"3\":" + one + "}}");
        Assert.Equal(new[] { "12", "1", "3" }, cast.Select(c => c.characterName));
    }

    /// <summary>
    /// The key goes as deep as the fault: a list that is too short or isn't an array is named
    /// itself, a bad step by its index, a bad value by its field. A missing s is a fault in pos2
    /// too, although the scales come from pos1.
    /// </summary>
    [Theory]
    [InlineData("""{"chapter1":{"1":{"pos1":[{"x":0,"y":0,"s":1},{"x":0,"y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1},{"x":0,"y":0,"s":1}],"pos3":[{"x":0,"y":0,"s":1}]}}}""", "1.pos3")]
    [InlineData("""{"chapter1":{"1":{"pos1":[{"x":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":0,"y":0,"s":1}]}}}""", "1.pos1[0].y")]
    [InlineData("""{"chapter1":{"1":{"pos1":[{"x":0,"y":0,"s":1}],"pos2":[{"x":0,"y":0}],"pos3":[{"x":0,"y":0,"s":1}]}}}""", "1.pos2[0].s")]
    [InlineData("""{"chapter1":{"1":{"pos1":[{"x":"a","y":0,"s":1}],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":0,"y":0,"s":1}]}}}""", "1.pos1[0].x")]
    [InlineData("""{"chapter1":{"1":{"pos1":[{"x":0,"y":0,"s":1}],"pos2":{},"pos3":[{"x":0,"y":0,"s":1}]}}}""", "1.pos2")]
    [InlineData("""{"chapter1":{"1":{"pos1":[3],"pos2":[{"x":0,"y":0,"s":1}],"pos3":[{"x":0,"y":0,"s":1}]}}}""", "1.pos1[0]")]
    [InlineData("""{"chapter2":{}}""", "chapter1")]
    [InlineData("""{"chapter1":[]}""", "chapter1")]
    public void Faults_name_the_entry_and_key(string json, string key)
    {
        var fault = Assert.Throws<ContentFault>(() => StoryReader.ReadCast(json));
        Assert.Equal(key, fault.Key);
        Assert.Equal("characters", fault.Resource);
    }

    [Fact]
    public void The_constructor_reads_one_entry_object()
    {
        var c = new Character((JsonObject)JsonNode.Parse("{\"pos1\":" + P(2) + ",\"pos2\":" + P(2) + ",\"pos3\":" + P(2) + "}")!, "5");
        Assert.Equal(("5", 2), (c.characterName, c.scales.Count));
    }
}
