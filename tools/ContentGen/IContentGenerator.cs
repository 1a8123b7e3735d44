namespace Talefold.ContentGen;

/// <summary>One family of generated content (backgrounds, interface art, characters, music, effects).</summary>
public interface IContentGenerator
{
    /// <summary>Short name, shown in progress lines and used in the stamp.</summary>
    string Name { get; }

    /// <summary>Raise when the output changes, so that stale content is made again.</summary>
    int Version { get; }

    /// <summary>Writes every file of this family under <paramref name="contentDir"/>. Must be deterministic.</summary>
    void Generate(string contentDir);
}
