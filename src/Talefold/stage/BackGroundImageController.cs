using Talefold.Platform.Animation;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Player;

namespace Talefold.Stage;

/// <summary>
/// The game page's background picture: set at once (resume), or changed by a transition that holds the story.
/// Lifecycle: nothing when created; each frame it drives a running transition. The flags encode the states:
/// <list type="table">
/// <item><term>idle</term><description>isUpgrade false, isOutAnim false; left by <see cref="UpgradeBackgroundImage"/></description></item>
/// <item><term>fading out</term><description>isUpgrade true: the old picture fades; after 1.5 s the new one is put in</description></item>
/// <item><term>fading in</term><description>isOutAnim true: after 1.5 s the story player's flag is cleared and its continuation called once</description></item>
/// </list>
/// </summary>
public sealed class BackGroundImageController : Component
{
    public const string Folder = "Assets/Background/";

    /// <summary>Seconds of each phase, fade-out and fade-in.</summary>
    public const float PhaseSeconds = 1.5f;

    public ClipPlayer? anim;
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
        var gm = World.TryGet<GameUIManager>();
        if (gm != null) gm.background.Picture = tempSPT;
    }

    public void UpgradeBackgroundImage(string imageName)
    {
        var gm = World.TryGet<GameUIManager>();
        if (gm == null) return;
        gm.isUpgradingBackground = true;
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
        var gm = World.TryGet<GameUIManager>();
        if (gm != null) gm.isUpgradingBackground = false;
    }

    public override void OnUpdate()
    {
        var gm = World.TryGet<GameUIManager>();
        if (gm == null) return;
        var now = World.Clock.Time;
        if (isUpgrade && now - dTime >= PhaseSeconds)
        {
            gm.background.Picture = tempSPT;
            isUpgrade = false;
            anim?.Play("fadein");
            isOutAnim = true;
            dTime = now;
        }
        // In the frame of the swap this cannot fire: its time has just been restarted.
        if (isOutAnim && now - dTime >= PhaseSeconds)
        {
            isOutAnim = false;
            gm.isUpgradingBackground = false;
            gm.BackgroundUpgradeCompleted();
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
