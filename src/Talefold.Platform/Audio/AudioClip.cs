namespace Talefold.Platform.Audio;

/// <summary>A clip to play: its packaged name and the file behind it (null when the resource is missing).</summary>
public sealed record AudioClip(string Name, string? Path);
