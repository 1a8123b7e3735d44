/*
 * Builds one-chapter sources through the command line to show which names a source may use:
 * backgrounds from the picture files present, speakers, characters and expressions from two
 * manifests. The tests put files in the fixture first and then call Build, since the names are
 * taken from the folder as it stands. Exit 0 shows that the names were known; exit 1 comes with
 * messages that give the source or manifest and the place in it.
 */
using Talefold.Cli;
using Talefold.Platform.Resources;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Cli;

/// <summary>The names a source may use come from the content folder: files present and the manifest.</summary>
public sealed class ContentNamesTests : IDisposable
{
    private readonly FixtureContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Writes the same file at each call, so a second Build in a test replaces the first source but
    /// keeps the folder's other files. The file's name is what messages such as "chapter1.story:1:"
    /// begin with.
    /// </summary>
    private (int Code, string Out, string Err) Build(string source)
    {
        var path = Path.Combine(_content.Dir, "chapter1.story");
        File.WriteAllText(path, source);
        var output = new StringWriter();
        var error = new StringWriter();
        var code = Program.Run(["build", "--content", _content.Dir, path], TextReader.Null, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void A_picture_dropped_into_art_is_a_background_and_wins_over_a_generated_one_of_the_same_name()
    {
        _content.File_("Assets/Background/cafe.png", "generated").File_("art/Background/pier.jpg", "hand-made pier")
            .File_("art/Background/cafe.jpg", "hand-made cafe");
        Assert.Equal(0, Build("Narrator: Out on the pier. {bg=pier}\nNarrator: And back. {bg=cafe}\n@complete\n").Code);

        var (code, _, err) = Build("Narrator: Nowhere. {bg=moon}\n@complete\n");
        Assert.Equal(1, code);
        Assert.Contains("chapter1.story:1: unknown background 'moon'", err, StringComparison.Ordinal);

        var store = new ResourceStore(_content.Dir);
        // The files hold words instead of image data, so reading the resolved path tells which
        // file was chosen. The name asked for is under Assets, without an extension, yet it leads
        // to the file under art.
        Assert.Equal("hand-made pier", File.ReadAllText(store.ResolvePicture("Assets/Background/pier")!));
        Assert.Equal("hand-made cafe", File.ReadAllText(store.ResolvePicture("Assets/Background/cafe")!));
    }

    [Fact]
    public void The_manifest_names_the_cast_and_their_expressions_with_the_authors_file_over_the_generated_one()
    {
        _content.File_("Assets/Background/cafe.png", "png").File_("Assets/manifest.json", """{ "characters": { "2": { "speaker": ["Theo"], "expressions": ["smile"] } } }""")
            .File_("manifest.json", """{ "characters": { "2": { "speaker": ["Captain"], "expressions": ["wink"] } } }""");
        // Left without its closing brace so that an expression can follow: in the interpolated
        // strings below, "wink}}" completes it as "expr=wink}".
        const string Stage = "{bg=cafe char=2 pos=1 dist=1 expr=";
        // "Captain" and "wink" are only in the author's manifest, "Theo" and "smile" only in the
        // generated one. Exit 0 shows that the two are merged for character 2 rather than one
        // replacing the other.
        Assert.Equal(0, Build($"Captain: Aye. {Stage}wink}}\nTheo: Hm. {{char=2 expr=smile}}\n@complete\n").Code);

        var (code, _, err) = Build($"Captain: Aye. {Stage}pout}}\nJune: Hi. {{char=3 pos=2 dist=1}}\n@complete\n");
        Assert.Equal(1, code);
        // Both faults come from a single build, so it goes on past the first line that has one.
        Assert.Contains("chapter1.story:1: unknown expression 'pout' for char=2", err, StringComparison.Ordinal);
        Assert.Contains("chapter1.story:2: unknown character id '3'", err, StringComparison.Ordinal);
    }

    /// <summary>
    /// JSON that breaks off is reported by its line in the manifest; JSON that can be read but
    /// breaks a rule is reported by the path of its key.
    /// </summary>
    [Theory]
    [InlineData("{ \"characters\": { \"1\": ", "manifest.json:1:")]
    [InlineData("{ \"characters\": { \"9\": { } } }", "manifest.json: characters.9: character ids are 1 to 7")]
    [InlineData("{ \"chapters\": { \"1\": 5 } }", "manifest.json: chapters.1: a chapter's title is a text")]
    public void A_faulty_manifest_is_one_clear_message_and_nothing_is_written(string manifest, string message)
    {
        _content.File_("manifest.json", manifest);
        var (code, _, err) = Build("Narrator: Hi. {bg=cafe}\n@complete\n");
        Assert.Equal(1, code);
        Assert.Contains(message, err, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", err, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(_content.Dir, "chapters", "chapter1_new.json")));

        // Lint must give the same message for this manifest, but on standard output, where build
        // uses standard error.
        var lint = new StringWriter();
        Assert.Equal(1, Program.Run(["lint", "--content", _content.Dir], TextReader.Null, lint, new StringWriter()));
        Assert.Contains(message, lint.ToString(), StringComparison.Ordinal);
    }
}
