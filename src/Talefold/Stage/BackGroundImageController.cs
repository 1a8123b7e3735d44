using Talefold.Platform.Animation;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Stage;

/// <summary>
/// The game page's background picture: set at once (resume), or changed by a transition that holds the story.
/// Lifecycle: nothing when created; each frame it drives a running transition. The flags encode the states:
/// <list type="table">
/// <item><term>idle</term><description>isUpgrade false, isOutAnim false; left by <see cref="UpgradeBackgroundImage"/></description></item>
/// <item><term>fading out</term><description>isUpgrade true: the old picture fades; after 1.5 s the new one is put in</description></item>
/// <item><term>fading in</term><description>isOutAnim true: after 1.5 s <see cref="TransitionEnded"/> is raised once</description></item>
/// </list>
/// It reports to the story player through its events and never writes the player's state.
/// </summary>
public sealed class BackGroundImageController : Component
{
    public const string Folder = "Assets/Background/";

    /// <summary>Seconds of each phase, fade-out and fade-in.</summary>
    public const float PhaseSeconds = 1.5f;

    public ClipPlayer? anim;

    /// <summary>The picture this controller changes; set in the scene.</summary>
    public Image image = null!;

    /// <summary>A transition began: the story holds until it ends or is cancelled.</summary>
    public event Action? TransitionStarted;

    /// <summary>A transition ended after its two phases: the story may go on with the line.</summary>
    public event Action? TransitionEnded;

    /// <summary>A running transition was dropped; nothing of it goes on.</summary>
    public event Action? TransitionCancelled;
    private string? tempSPT;
    private bool isUpgrade;
    private bool isOutAnim;
    private float dTime;

    private readonly HashSet<string> _missing = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether a transition is running (either phase).</summary>
    public bool IsTransitioning => isUpgrade || isOutAnim;

    /// <summary>The old picture is fading out.</summary>
    public bool IsFadingOut => isUpgrade;

    /// <summary>The new picture is fading in.</summary>
    public bool IsFadingIn => isOutAnim;

    public void SetBackStaticImage(string imgName)
    {
        tempSPT = Picture(imgName);
        image.Picture = tempSPT;
    }

    public void UpgradeBackgroundImage(string imageName)
    {
        TransitionStarted?.Invoke();
        isUpgrade = true;
        anim?.Play("fadeout");
        tempSPT = Picture(imageName);
        dTime = World.Clock.Time;
    }

    /// <summary>
    /// Ends a running transition without its continuation: a chapter that starts or restarts meanwhile must
    /// not have the old transition display a line of the new one when it ends.
    /// </summary>
    public void CancelTransition()
    {
        if (!IsTransitioning) return;
        isUpgrade = false;
        isOutAnim = false;
        if (anim != null && anim.Has("fadein")) anim.Play("fadein");
        TransitionCancelled?.Invoke();
    }

    public override void OnUpdate()
    {
        var now = World.Clock.Time;
        if (isUpgrade && now - dTime >= PhaseSeconds)
        {
            image.Picture = tempSPT;
            isUpgrade = false;
            anim?.Play("fadein");
            isOutAnim = true;
            dTime = now;
        }
        // In the frame of the swap this cannot fire: its time has just been restarted.
        if (isOutAnim && now - dTime >= PhaseSeconds)
        {
            isOutAnim = false;
            // The player clears its hold and shows the rest of the line, in this frame.
            TransitionEnded?.Invoke();
        }
    }

    /// <summary>
    /// The picture is named by its packaged path, which the host draws from. A missing picture leaves the image
    /// without one; it is logged once per name.
    /// </summary>
    private string? Picture(string name)
    {
        var path = Folder + name;
        var resources = World.TryGet<ResourceStore>();
        if (resources == null || resources.Exists(path)) return path;
        if (_missing.Add(path)) Log.Warning($"Background \"{path}\" is not in the content; the background is left without a picture.");
        return null;
    }
}
