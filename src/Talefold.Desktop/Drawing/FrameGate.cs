namespace Talefold.Desktop.Drawing;

/// <summary>How the frame just built differs from the one on screen.</summary>
public enum FrameChange
{
    /// <summary>Nothing would look different.</summary>
    None,
    /// <summary>Only skeletons' poses moved (breathing, blinking): everything else, skeletons' places included, is as shown.</summary>
    PoseOnly,
    /// <summary>Something else moved or changed: text typing, a fade, a slide, a new page.</summary>
    Changed,
}

/// <summary>
/// Decides which built frames are presented. A change is shown at once; a frame where only idle poses moved
/// is shown at most <see cref="IdleRate"/> times a second, since a breath drawn at 30 frames looks the same
/// as at 60 and costs half. The world is stepped every frame regardless, so typing, banners and transitions
/// keep their timings; only the drawing of idle motion is thinned.
/// </summary>
public sealed class FrameGate
{
    public const int IdleRate = 30;
    private const double Period = 1.0 / IdleRate;
    // Frames paced at exactly twice the idle rate must not miss their turn by a rounding in the sum of steps.
    private const double Slack = 1e-6;

    private double _idleDue = double.NegativeInfinity;

    /// <summary>Whether to present a frame that differs from the screen by <paramref name="change"/>, at host time <paramref name="now"/> (seconds).</summary>
    public bool ShouldPresent(FrameChange change, double now)
    {
        switch (change)
        {
            case FrameChange.None:
                return false;
            case FrameChange.Changed:
                // The next idle frame waits a whole period after any frame presented.
                _idleDue = now + Period;
                return true;
            default:
                if (now + Slack < _idleDue) return false;
                // Due times step by the period, so the rate holds even when frames come a little faster than twice
                // it (a wait for a whole period from each present would then draw every third frame). Fallen
                // behind (the first idle frame, a hitch), the schedule starts again from now rather than catch up.
                _idleDue += Period;
                if (_idleDue < now + Period / 2) _idleDue = now + Period;
                return true;
        }
    }

    /// <summary>Records that a frame was presented for another reason (a forced redraw, a screenshot).</summary>
    public void Presented(double now) => _idleDue = Math.Max(_idleDue, now + Period);
}
