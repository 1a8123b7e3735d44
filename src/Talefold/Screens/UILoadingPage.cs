using System.Globalization;
using Talefold.Platform.Device;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>
/// The loading page: a timed progress run from 0 to full, then the daily reward on a new day, then the game
/// page. Lifecycle: nothing when created; each frame while shown, one progress step when due. States:
/// <list type="table">
/// <item><term>idle</term><description>created; left by <see cref="InitUI"/></description></item>
/// <item><term>running</term><description><c>startLoading</c> true; left when the fill reaches 1</description></item>
/// <item><term>waiting for the reward</term><description>run ended on a new day; left by <see cref="RecieveDailyReward"/></description></item>
/// <item><term>handed over</term><description><c>LoadingCompleted</c> was called; left by the next <see cref="InitUI"/></description></item>
/// </list>
/// </summary>
public sealed class UILoadingPage : Component
{
    private GameState State => World.Get<GameState>();

    public const float StepSeconds = 0.02f;
    public const float StepFill = 0.01f;
    public const int RewardHearts = 3;
    public const int RewardTickets = 1;

    public UIManager uiManager = null!;
    public SceneObject dailyReward = null!;
    public Label progressText = null!;
    public Image progressIcon = null!;

    private bool startLoading;
    private float dTime;

    /// <summary>True while the progress run is going.</summary>
    public bool IsLoading => startLoading;

    public void InitUI()
    {
        startLoading = true;
        dTime = World.Clock.Time;
        progressText.Text = "...0%...";
        progressIcon.FillAmount = 0f;
    }

    public bool CheckIFNewDayLogin()
    {
        var today = World.TryGet<IDevice>()?.Today ?? DateTime.Now;
        return uiManager.engine.lastLoginDate != today.Day;
    }

    public void RecieveDailyReward()
    {
        State.AddReward(RewardHearts, RewardTickets);
        uiManager.LoadingCompleted();
        dailyReward.SetActive(false);
    }

    public override void OnUpdate()
    {
        if (!startLoading) return;
        var now = World.Clock.Time;
        if (now - dTime < StepSeconds) return;
        dTime = now;
        progressIcon.FillAmount = Math.Clamp(progressIcon.FillAmount + StepFill, 0f, 1f);
        if (progressIcon.FillAmount >= 1f)
        {
            startLoading = false;
            if (CheckIFNewDayLogin())
            {
                dailyReward.SetActive(true);
                return;
            }
            uiManager.LoadingCompleted();
            return;
        }
        progressText.Text = "..." + ((int)(progressIcon.FillAmount * 100f)).ToString(CultureInfo.InvariantCulture) + "%...";
    }
}
