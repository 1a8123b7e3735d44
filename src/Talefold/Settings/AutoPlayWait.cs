namespace Talefold.Settings;

/// <summary>How long auto-play waits after a line settled: 0.6 s, the game's own 1.2 s, or 2.4 s.</summary>
public enum AutoPlayWait { Shorter, Normal, Longer }
