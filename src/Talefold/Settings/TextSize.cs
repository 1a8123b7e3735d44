namespace Talefold.Settings;

/// <summary>How large the reading text is set: as designed, a fifth larger, or two fifths larger.</summary>
public enum TextSize { Normal, Large, Larger }
