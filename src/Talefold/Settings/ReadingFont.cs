namespace Talefold.Settings;

/// <summary>The typeface of the reading text: the game's sans, or OpenDyslexic.</summary>
public enum ReadingFont { Sans, OpenDyslexic }
