namespace Talefold.Authoring;

/// <summary>
/// What building one chapter source (`chapter&lt;N&gt;.story`) into its script gave: the chapter, whether the
/// script was written, and the faults (`chapter3.story:18: message`) that kept it from being written.
/// </summary>
public sealed record SourceBuild(int Chapter, bool Written, IReadOnlyList<string> Errors);
