namespace Talefold.Settings;

/// <summary>How fast the speaker text types: a step of 0.08 s, the scene's own (0.04 s), 0.02 s, or all at once.</summary>
public enum TextSpeed { Slow, Normal, Fast, Instant }
