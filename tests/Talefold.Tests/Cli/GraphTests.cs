/*
 * Checks how a chapter is drawn as a graph: which lines share a box, how the links are labelled,
 * and how recorded play is laid over it. Scripts go through the real reader into BranchGraph,
 * whose nodes, links and DOT text are compared with the expected ones. Boxes are named by the
 * index of their first line, counted from 0, whereas jumps use ids from 1. The last test runs the
 * whole `graph` command and looks at the files it writes.
 */
using Talefold.Cli;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Cli;

public sealed class GraphTests
{
    private static List<Novel> Read(string script) => StoryReader.ReadScript(script, "test").Lines;

    [Fact]
    public void A_line_shown_on_a_condition_is_a_box_of_its_own_and_flags_are_named()
    {
        // "key,!lost" asks for "key" set and "lost" clear. The condition makes this line a box of
        // its own, while index 1 joins the camera's box and adds "[set key]" to its label.
        var shown = Line(speaker: "A", text: "only with the key");
        shown["if"] = "key,!lost";
        var sets = Line(speaker: "A", text: "found it");
        sets["set"] = "key";
        var answers = Line(choiceA: "Open", idA: 5, choiceB: "Leave", idB: 5);
        answers["choiceaif"] = "key";
        var graph = new BranchGraph(Read(Script(Camera(), sets, shown, answers, Line(special: "complete"))));
        Assert.Equal(["0: camera [set key]", "2: [if key,!lost] only with the key", "3: Open", "4: complete"],
            graph.Nodes.Select(n => n.Label));
        Assert.Contains(graph.Links, l => l.Label == "[if key] Open");
    }

    [Fact]
    public void Draws_runs_answers_jumps_the_end_and_unreachable_runs()
    {
        var lines = Read(Script(
            Camera(),
            Line(speaker: "A", text: "Pick one of these two doors"),
            Line(choiceA: "Left", idA: 4, choiceB: "Right", germB: 2, idB: 5),
            Line(speaker: "A", text: "left room", nextId: 6),
            Line(speaker: "A", text: "right room"),
            Line(special: "complete"),
            Line(speaker: "A", text: "never")));
        var graph = new BranchGraph(lines);
        const string expected = """
            digraph "c" {
              node [shape=box, fontname="DejaVu Sans"];
              n0 [label="0: camera"];
              n3 [label="3: left room"];
              n4 [label="4: right room"];
              n5 [label="5: complete (complete)", peripheries=2];
              n6 [label="6: never", style=filled, fillcolor=grey85, fontcolor=grey45];
              n0 -> n3 [label="Left"];
              n0 -> n4 [label="Right (2 hearts)"];
              n3 -> n5 [label="next 6", style=dashed];
              n4 -> n5;
            }

            """;
        Assert.Equal(expected.ReplaceLineEndings("\n"), graph.ToDot("c"));

        // Index 1 lies inside the box that starts at 0, so the records visit boxes 0, 4 and 5 and
        // use the links between them. The line that is not JSON is passed over without breaking
        // the step from 4 to 5.
        var (nodes, links) = graph.Coverage(1, ["""{"chapter":1,"index":1}""", """{"chapter":1,"index":4}""", "not json", """{"chapter":1,"index":5}"""]);
        Assert.Equal([0, 4, 5], nodes.Order());
        Assert.Equal([(0, 4), (4, 5)], links.Order());
        Assert.Contains("n4 -> n5 [color=blue, penwidth=2];", graph.ToDot("c", nodes, links), StringComparison.Ordinal);
    }

    [Fact]
    public void An_svg_out_file_gets_the_picture_and_the_dot_text_beside_it()
    {
        using var content = new FixtureContent().Chapter(3, Script(Camera(), Line(speaker: "A", text: "Hello there"), Line(special: "complete")));
        var svg = Path.Combine(content.Dir, "g.svg");
        var err = new StringWriter();
        Assert.Equal(0, Program.Run(["graph", "3", "--content", content.Dir, "--out", svg], TextReader.Null, new StringWriter(), err));
        Assert.StartsWith("digraph \"chapter3\"", File.ReadAllText(Path.ChangeExtension(svg, ".dot")), StringComparison.Ordinal);
        // The command exits 0 with or without Graphviz. Without it, the DOT file is still written,
        // a message says what to install and no SVG may appear, so the test holds on either kind
        // of machine.
        if (err.ToString().Contains("install Graphviz", StringComparison.Ordinal)) Assert.False(File.Exists(svg));
        else Assert.Contains("0: camera", File.ReadAllText(svg), StringComparison.Ordinal);
    }
}
