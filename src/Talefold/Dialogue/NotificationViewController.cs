using Talefold.Platform.Animation;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Dialogue;

/// <summary>
/// The banner: drops in with a line's text, holds for a second, stays 3.5 s from the show, then fades for
/// 1 s and hides; a tap fades it at once (after its first second).
/// </summary>
public sealed class NotificationViewController : Component
{
    public const float HoldTime = 1.0f;
    public const float DisplayTime = 3.5f;
    public const float FadeTime = 1.0f;

    public Label notifiText = null!;
    public ClipPlayer? anim;
    public bool isStart;
    public float dTime;
    public bool isHiding;

    /// <summary>The banner entered (true) or left (false) its first second, in which it holds the story's own step.</summary>
    public event Action<bool>? HoldingChanged;

    /// <summary>A banner was shown with this text.</summary>
    public event Action<string>? Shown;

    public void ShowNotification(Novel novel)
    {
        notifiText.Text = novel.speakText;
        Shown?.Invoke(novel.speakText);
        isStart = true;
        // A new show starts clean: a fade mark left from the last banner would hide this one early.
        isHiding = false;
        anim?.Play("dropdown");
        SetShowingFlag(true);
        dTime = World.Clock.Time;
    }

    /// <summary>Bound to the banner's tap area.</summary>
    public void OnClickNotification()
    {
        isStart = false;
        HideNotification();
    }

    public void HideNotification()
    {
        if (isStart) return;
        isHiding = true;
        dTime = World.Clock.Time;
        anim?.Play("disapear");
        SetShowingFlag(false);
    }

    public override void OnUpdate()
    {
        var t = World.Clock.Time;
        var runDisplayStep = true;
        if (isStart)
        {
            if (t - dTime >= HoldTime)
            {
                SetShowingFlag(false);
                isStart = false;
            }
            else runDisplayStep = false;
        }
        if (runDisplayStep && Object.ActiveSelf && !isHiding && t - dTime >= DisplayTime)
            HideNotification();
        if (isHiding && t - dTime >= FadeTime)
        {
            dTime = 0;
            isHiding = false;
            Object.SetActive(false);
        }
    }

    private void SetShowingFlag(bool value) => HoldingChanged?.Invoke(value);

    /// <summary>Takes the banner away at once, as tools do between branches.</summary>
    public void Dismiss()
    {
        isStart = false;
        isHiding = false;
        Object.SetActive(false);
        SetShowingFlag(false);
    }
}
