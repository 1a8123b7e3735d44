/*
 * Turns clicks on a menu page into changes of the shared ReadingSettings and prints the results in
 * the page's labels. Each setting's click handler hands a small lambda to Change, which runs it on
 * the settings and then refills the labels through ShowValues. The page keeps no copy of a value,
 * and its labels must be assigned before it is first shown.
 */
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Settings;

namespace Talefold.Screens;

/// <summary>
/// The Reading page of the in-game menu: each control steps one reading setting, which is kept and applied
/// at once, and shows the value that holds. Lifecycle: shown (the values are read again).
/// </summary>
public sealed class ReadingPageUI : Component
{
    public Label speedValue = null!;
    public Label waitValue = null!;
    public Label musicValue = null!;
    public Label effectsValue = null!;
    public Label sizeValue = null!;
    public Label contrastValue = null!;
    public Label fontValue = null!;

    private ReadingSettings Reading => World.Get<ReadingSettings>();

    public override void OnShown() => ShowValues();

    public void TextSpeedClicked() => Change(r => r.SetSpeed(Next(r.Speed)));
    public void AutoPlayWaitClicked() => Change(r => r.SetWait(Next(r.Wait)));
    /// <summary>
    /// The volume handlers ask for one step down or up without checking a range here; the label
    /// then shows whatever value the settings hold afterwards.
    /// </summary>
    public void MusicDownClicked() => Change(r => r.SetMusicVolume(r.MusicVolume - 1));
    public void MusicUpClicked() => Change(r => r.SetMusicVolume(r.MusicVolume + 1));
    public void EffectsDownClicked() => Change(r => r.SetEffectsVolume(r.EffectsVolume - 1));
    public void EffectsUpClicked() => Change(r => r.SetEffectsVolume(r.EffectsVolume + 1));
    public void TextSizeClicked() => Change(r => r.SetSize(Next(r.Size)));
    public void ContrastClicked() => Change(r => r.SetHighContrast(!r.HighContrast));
    public void FontClicked() => Change(r => r.SetFont(Next(r.Font)));

    public void CloseReadingPageClicked() => Object.SetActive(false);

    private void Change(Action<ReadingSettings> change)
    {
        change(Reading);
        ShowValues();
    }

    private static T Next<T>(T value) where T : struct, Enum
    {
        // GetValues sorts by numeric value, so that order is the click order. With three values,
        // index 2 gives (2 + 1) % 3 = 0, back to the first; an undefined value has index -1 and
        // also gives 0.
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private void ShowValues()
    {
        // Without registered settings the labels keep their present text.
        if (World.TryGet<ReadingSettings>() is not { } r) return;
        speedValue.Text = ReadingTexts.Name(r.Speed);
        waitValue.Text = ReadingTexts.Name(r.Wait);
        musicValue.Text = ReadingTexts.Percent(r.MusicVolume);
        effectsValue.Text = ReadingTexts.Percent(r.EffectsVolume);
        sizeValue.Text = ReadingTexts.Name(r.Size);
        contrastValue.Text = r.HighContrast ? ReadingTexts.On : ReadingTexts.Off;
        fontValue.Text = ReadingTexts.Name(r.Font);
    }
}
