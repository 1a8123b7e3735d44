using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Strings;

namespace Talefold.Screens;

/// <summary>
/// The chapter's number and title, faded in over the stage when a chapter is entered from its beginning and
/// faded out a moment later. It takes no pointer input and nothing waits for it, so taps and auto-play go on
/// under it exactly as without it. Lifecycle: each frame while shown (the fade).
/// </summary>
public sealed class TitleCard : Component
{
    public const float FadeInSeconds = 0.5f;
    public const float HoldSeconds = 1.8f;
    public const float FadeOutSeconds = 0.8f;
    public const float ShowSeconds = FadeInSeconds + HoldSeconds + FadeOutSeconds;

    public SceneObject card = null!;
    public Label numberText = null!;
    public Label titleText = null!;
    /// <summary>Everything that fades, with the full colour each one has when the card is fully shown.</summary>
    public List<(Graphic Graphic, Color Full)> faded = [];

    public IReadOnlyDictionary<int, string> titles = new Dictionary<int, string>();

    private float _shownAt;

    /// <summary>The title on screen, or null.</summary>
    public string? Shown => card.ActiveSelf ? titleText.Text : null;

    /// <summary>Shows the card of <paramref name="chapter"/>; a chapter without a title gets none.</summary>
    public void Show(int chapter)
    {
        if (!titles.TryGetValue(chapter, out var title))
        {
            card.SetActive(false);
            return;
        }
        numberText.Text = StringTable.Format(UiKeys.ChaptersEntry, chapter);
        titleText.Text = title;
        _shownAt = World.Clock.Time;
        SetAlpha(0f);
        card.SetActive(true);
    }

    public void Hide() => card.SetActive(false);

    public override void OnUpdate()
    {
        if (!card.ActiveSelf) return;
        var t = World.Clock.Time - _shownAt;
        if (t >= ShowSeconds)
        {
            card.SetActive(false);
            return;
        }
        SetAlpha(Alpha(t));
    }

    /// <summary>How opaque the card is <paramref name="t"/> seconds after it was shown.</summary>
    public static float Alpha(float t)
    {
        if (t < FadeInSeconds) return Math.Clamp(t / FadeInSeconds, 0f, 1f);
        if (t < FadeInSeconds + HoldSeconds) return 1f;
        return Math.Clamp(1f - (t - FadeInSeconds - HoldSeconds) / FadeOutSeconds, 0f, 1f);
    }

    private void SetAlpha(float a)
    {
        foreach (var (g, full) in faded) g.Color = full with { A = full.A * a };
    }
}
