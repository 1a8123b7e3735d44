namespace Talefold.Tests.TestSupport;

/// <summary>A content folder in a temporary directory, deleted on dispose.</summary>
public sealed class FixtureContent : IDisposable
{
    public FixtureContent(bool withCast = true)
    {
        Dir = Path.Combine(Path.GetTempPath(), "talefold-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Dir, "chapters"));
        if (withCast) WriteCast(Lines.Cast);
        // The interface's texts, as the shipped content has them.
        var strings = Path.Combine(Dir, "strings");
        Directory.CreateDirectory(strings);
        File.Copy(Path.Combine(Cli.Repo.Content, "strings", "en.json"), Path.Combine(strings, "en.json"));
    }

    public string Dir { get; }

    public FixtureContent Chapter(int n, string scriptJson)
    {
        File.WriteAllText(Path.Combine(Dir, "chapters", $"chapter{n}_new.json"), scriptJson);
        return this;
    }

    public FixtureContent WriteCast(string json)
    {
        File.WriteAllText(Path.Combine(Dir, "characters.json"), json);
        return this;
    }

    /// <summary>Any file under the content folder, by its relative path.</summary>
    public FixtureContent File_(string relativePath, string text)
    {
        // The path has to be relative, since Path.Combine drops Dir when the second part is
        // rooted.
        var path = Path.Combine(Dir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Dispose()
    {
        // An IOException, such as from a file still held open, leaves the folder behind and does
        // not fail the test.
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
    }
}
