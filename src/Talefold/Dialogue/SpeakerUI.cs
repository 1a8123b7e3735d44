using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Settings;
using Talefold.Story;

namespace Talefold.Dialogue;

public enum PlateSide { Left, Middle, Right }

/// <summary>
/// The speaker box: name plate and typed text. Lifecycle: shown (plays "fade_main"), each frame while shown
/// (at most one typing step, at least readSpead seconds apart). States: idle (startShow false) and typing.
/// It reports typing through <see cref="TypingChanged"/>: true when a line starts typing, false when the
/// whole text shows.
/// </summary>
public sealed class SpeakerUI : Component
{
    private GameState State => World.Get<GameState>();

    public SceneObject nameObj = null!;
    public Label speakerName = null!;
    public Label speakDesc = null!;
    public bool startShow;
    public string targetString = "";
    public float dTime;
    public int charIdx;
    public bool boldAble;
    public int startB;
    public int startBEnd;

    /// <summary>The text started typing (true) or shows whole (false).</summary>
    public event Action<bool>? TypingChanged;

    /// <summary>A line was shown: the name on the plate (empty for the narrator) and the text as a reader sees it.</summary>
    public event Action<string, string>? LineShown;

    public override void OnShown() => Object.GetComponent<ClipPlayer>()?.Play("fade_main");

    /// <summary>The side of the box the name plate stands on.</summary>
    public PlateSide PlateSide { get; private set; } = PlateSide.Left;

    private (System.Numerics.Vector2 Anchor, System.Numerics.Vector2 Pivot, float X)? _plateHome;

    /// <summary>
    /// Stands the plate over the speaker's figure: the scene puts it at the left edge; the right side mirrors
    /// that inset, and the middle centres it.
    /// </summary>
    public void PlacePlate(PlateSide side)
    {
        _plateHome ??= (nameObj.Anchor, nameObj.Pivot, nameObj.LocalPosition.X);
        var (anchor, pivot, x) = _plateHome.Value;
        var (ax, px, lx) = side switch
        {
            PlateSide.Right => (1f - anchor.X, 1f - pivot.X, -x),
            PlateSide.Middle => (0.5f, 0.5f, 0f),
            _ => (anchor.X, pivot.X, x),
        };
        nameObj.Anchor = anchor with { X = ax };
        nameObj.Pivot = pivot with { X = px };
        nameObj.LocalPosition = nameObj.LocalPosition with { X = lx };
        PlateSide = side;
    }

    /// <summary>The line whose text the box shows (or types) now.</summary>
    public Novel? ShownLine { get; private set; }

    public void ShowSpeakerUI(Novel novel)
    {
        ShownLine = novel;
        Object.SetActive(true);
        if (novel.speakerName == "<myname>")
        {
            nameObj.SetActive(true);
            speakerName.Text = State.PlayerName ?? "";
        }
        else if (novel.speakerName is "Narrator" or "Narrartor")
        {
            nameObj.SetActive(false);
        }
        else
        {
            nameObj.SetActive(true);
            speakerName.Text = novel.speakerName;
        }
        if (nameObj.ActiveSelf) NamePlateFit.Fit(nameObj, speakerName);
        TypingChanged?.Invoke(true);
        ShowTextWithAnimation(novel.speakText);
        // Instant text is a typing completed at once: the line settles now and the first tap moves on.
        if (World.TryGet<ReadingSettings>()?.Speed == TextSpeed.Instant) ShowAllTextLines();
        LineShown?.Invoke(nameObj.ActiveSelf ? speakerName.Text : "", targetString);
    }

    public void ShowTextWithAnimation(string info)
    {
        startB = 0;
        startBEnd = 0;
        boldAble = false;
        startShow = true;
        targetString = info ?? "";
        if (targetString.Contains("<myname>", StringComparison.Ordinal))
            targetString = targetString.Replace("<myname>", State.PlayerName ?? "", StringComparison.Ordinal);
        speakDesc.Text = targetString;
        speakDesc.VisibleLength = 0;
        charIdx = 0;
        var open = targetString.IndexOf("<b>", StringComparison.Ordinal);
        if (open >= 0)
        {
            var close = targetString.IndexOf("</b>", StringComparison.Ordinal);
            // Revealing the span whole only makes sense when it closes after it opens; otherwise the jump
            // would send the count backwards and the text would never finish, so it types unit by unit.
            if (close > open)
            {
                boldAble = true;
                startB = open;
                startBEnd = close + 4;
            }
        }
    }

    public void ShowAllTextLines()
    {
        if (!startShow) return;
        startShow = false;
        speakDesc.Text = targetString;
        speakDesc.VisibleLength = -1;
        TypingChanged?.Invoke(false);
    }

    public override void OnUpdate()
    {
        var now = World.Clock.Time;
        var readSpead = State.ReadSpeed;
        if (World.TryGet<ReadingSettings>() is { } reading) readSpead = reading.StepSeconds(readSpead);
        if (startShow && charIdx < targetString.Length && now - dTime >= readSpead)
        {
            dTime = now;
            charIdx++;
            // A span at the very start is revealed whole by the first step, as one later in the text is by
            // the step that would reach its opening tag.
            if (boldAble && (charIdx == startB || (startB == 0 && charIdx == 1))) charIdx = startBEnd;
            speakDesc.VisibleLength = charIdx;
        }
        if (charIdx == targetString.Length)
        {
            startShow = false;
            TypingChanged?.Invoke(false);
        }
    }
}
