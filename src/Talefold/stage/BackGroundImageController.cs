using Talefold.Platform.Animation;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Player;

namespace Talefold.Stage;

/// <summary>
/// The background picture and its transition. A minimal version so that lines with a new background play;
/// the stage work takes it over and keeps the signatures.
/// States: idle; fading out (isUpgrade); fading in (isOutAnim); each 1.5 s, then the continuation.
/// </summary>
public sealed class BackGroundImageController : Component
{
    public ClipPlayer? anim;
    private string? tempSPT;
    private bool isUpgrade;
    private bool isOutAnim;
    private float dTime;

    public void SetBackStaticImage(string imgName)
    {
        tempSPT = Picture(imgName);
        var gm = GameUIManager.share;
        if (gm != null) gm.background.Picture = tempSPT;
    }

    public void UpgradeBackgroundImage(string imageName)
    {
        var gm = GameUIManager.share;
        if (gm == null) return;
        gm.isUpgradingBackground = true;
        isUpgrade = true;
        anim?.Play("fadeout");
        tempSPT = Picture(imageName);
        dTime = World.Clock.Time;
    }

    public override void OnUpdate()
    {
        var gm = GameUIManager.share;
        if (gm == null) return;
        var now = World.Clock.Time;
        if (isUpgrade && now - dTime >= 1.5f)
        {
            gm.background.Picture = tempSPT;
            isUpgrade = false;
            anim?.Play("fadein");
            isOutAnim = true;
            dTime = now;
        }
        if (isOutAnim && now - dTime >= 1.5f)
        {
            isOutAnim = false;
            gm.isUpgradingBackground = false;
            gm.BackgroundUpgradeCompleted();
        }
    }

    // The picture is named by its packaged path; a missing picture leaves the image without one.
    private string? Picture(string name)
    {
        var path = "Assets/Background/" + name;
        var resources = World.TryGet<ResourceStore>();
        return resources == null || resources.Exists(path) ? path : null;
    }
}
