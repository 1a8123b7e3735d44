namespace Talefold.Settings;

/// <summary>The interface texts of the history and the Reading page, kept together so they move as one.</summary>
public static class ReadingTexts
{
    public const string HistoryTitle = "History";
    public const string HistoryEmpty = "Nothing has been said in this chapter yet.";
    public const string HistoryAnswerMark = "\u25B8 You answered: ";
    public const string HistoryMenuRow = "History";
    public const string ReadingMenuRow = "Reading";
    public const string ReadingTitle = "Reading";
    public const string TextSpeed = "Text speed";
    public const string AutoPlayWait = "Auto-play wait";
    public const string MusicVolume = "Music volume";
    public const string EffectsVolume = "Effects volume";
    public const string TextSize = "Text size";
    public const string Contrast = "High contrast";
    public const string Font = "Reading font";
    public const string On = "On";
    public const string Off = "Off";
    public const string Done = "Done";

    public static string Name(Settings.TextSpeed v) => v switch
    {
        Settings.TextSpeed.Slow => "Slow",
        Settings.TextSpeed.Fast => "Fast",
        Settings.TextSpeed.Instant => "Instant",
        _ => "Normal",
    };

    public static string Name(Settings.AutoPlayWait v) => v switch
    {
        Settings.AutoPlayWait.Shorter => "Short",
        Settings.AutoPlayWait.Longer => "Long",
        _ => "Normal",
    };

    public static string Name(Settings.TextSize v) => v switch
    {
        Settings.TextSize.Large => "Large",
        Settings.TextSize.Larger => "Larger",
        _ => "Normal",
    };

    public static string Name(ReadingFont v) => v == ReadingFont.OpenDyslexic ? "OpenDyslexic" : "Sans";

    public static string Percent(int steps) => (steps * 100 / ReadingSettings.VolumeSteps).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
