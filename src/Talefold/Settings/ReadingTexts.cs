/*
 * Looks each label up in the string table when it is read and keeps no copy here. The Name
 * overloads turn a choice held by ReadingSettings into its label, and Percent does the same for a
 * volume step.
 */
using Talefold.Strings;

namespace Talefold.Settings;

/// <summary>The interface texts of the history and the Reading page, from the string table.</summary>
public static class ReadingTexts
{
    public static string HistoryTitle => StringTable.Text(UiKeys.ReadingHistoryTitle);
    public static string HistoryEmpty => StringTable.Text(UiKeys.ReadingHistoryEmpty);
    public static string HistoryAnswerMark => StringTable.Text(UiKeys.ReadingHistoryAnswerMark);
    public static string HistoryMenuRow => StringTable.Text(UiKeys.ReadingHistoryMenuRow);
    public static string ReadingMenuRow => StringTable.Text(UiKeys.ReadingReadingMenuRow);
    public static string ReadingTitle => StringTable.Text(UiKeys.ReadingReadingTitle);
    public static string TextSpeed => StringTable.Text(UiKeys.ReadingTextSpeed);
    public static string AutoPlayWait => StringTable.Text(UiKeys.ReadingAutoPlayWait);
    public static string MusicVolume => StringTable.Text(UiKeys.ReadingMusicVolume);
    public static string EffectsVolume => StringTable.Text(UiKeys.ReadingEffectsVolume);
    public static string TextSize => StringTable.Text(UiKeys.ReadingTextSize);
    public static string Contrast => StringTable.Text(UiKeys.ReadingContrast);
    public static string Font => StringTable.Text(UiKeys.ReadingFont);
    public static string On => StringTable.Text(UiKeys.ReadingOn);
    public static string Off => StringTable.Text(UiKeys.ReadingOff);
    public static string Done => StringTable.Text(UiKeys.ReadingDone);

    /// <summary>
    /// In the arms a bare TextSpeed would mean the string property above, so the enum is reached
    /// through its namespace. Normal has no arm of its own: a newly added speed would compile and
    /// show the normal label until it gets one.
    /// </summary>
    public static string Name(Settings.TextSpeed v) => v switch
    {
        Settings.TextSpeed.Slow => StringTable.Text(UiKeys.ReadingSpeedSlow),
        Settings.TextSpeed.Fast => StringTable.Text(UiKeys.ReadingSpeedFast),
        Settings.TextSpeed.Instant => StringTable.Text(UiKeys.ReadingSpeedInstant),
        _ => StringTable.Text(UiKeys.ReadingSpeedNormal),
    };

    /// <summary>
    /// The fallback arm matches ReadingSettings.AutoPlaySeconds, which also treats an unlisted wait
    /// as the normal one.
    /// </summary>
    public static string Name(Settings.AutoPlayWait v) => v switch
    {
        Settings.AutoPlayWait.Shorter => StringTable.Text(UiKeys.ReadingWaitShort),
        Settings.AutoPlayWait.Longer => StringTable.Text(UiKeys.ReadingWaitLong),
        _ => StringTable.Text(UiKeys.ReadingWaitNormal),
    };

    public static string Name(Settings.TextSize v) => v switch
    {
        Settings.TextSize.Large => StringTable.Text(UiKeys.ReadingSizeLarge),
        Settings.TextSize.Larger => StringTable.Text(UiKeys.ReadingSizeLarger),
        _ => StringTable.Text(UiKeys.ReadingSizeNormal),
    };

    /// <summary>
    /// A two-way test, so a third font would be labelled as the sans until it is handled here.
    /// </summary>
    public static string Name(ReadingFont v) => v == ReadingFont.OpenDyslexic ? StringTable.Text(UiKeys.ReadingFontDyslexic) : StringTable.Text(UiKeys.ReadingFontSans);

    /// <summary>
    /// Multiplies before the integer division: step 7 of 10 gives 700 / 10 = 70, while 7 / 10 first
    /// would give 0. The step is not clamped here; ReadingSettings keeps its volumes within 0 to
    /// 10.
    /// </summary>
    public static string Percent(int steps) => StringTable.Format(UiKeys.ReadingPercent, steps * 100 / ReadingSettings.VolumeSteps);
}
