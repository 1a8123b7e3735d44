using System.Globalization;
using System.Text;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Strings;

namespace Talefold.Screens;

/// <summary>
/// The chapter-complete window. Each time it is shown it fills its counters and unlocks the next chapter.
/// The next chapter costs a ticket; a restart needs one but costs none; the chapter list needs one.
/// After the last chapter there is nothing to buy: the next-chapter button only says so.
/// </summary>
public sealed class ChapterCompletionUI : Component
{
    private GameState State => World.Get<GameState>();

    public static string LastChapterNotice => StringTable.Text(UiKeys.CompleteLastChapter);
    public static string FaultyChapterNotice => StringTable.Text(UiKeys.CompleteFaultyChapter);

    /// <summary><see cref="FaultyChapterNotice"/> for a chapter number.</summary>
    public static string FaultyChapter(int chapter) => string.Format(CultureInfo.InvariantCulture, FaultyNotice, chapter);

    private static readonly CompositeFormat FaultyNotice = CompositeFormat.Parse(FaultyChapterNotice);

    public UIManager uiManager = null!;
    public Engine engine = null!;
    public Label ticketText = null!;
    public Label diamonText = null!;
    public SceneObject noticketObj = null!;

    /// <summary>The notice shown instead of a next chapter that cannot be played.</summary>
    public SceneObject? lastChapterObj;
    public Label? lastChapterText;

    public override void OnShown()
    {
        ticketText.Text = State.Tickets.ToString(CultureInfo.InvariantCulture);
        diamonText.Text = State.Hearts.ToString(CultureInfo.InvariantCulture);
        State.UnlockNext();
    }

    public void CloseCompleteUI()
    {
        Object.SetActive(false);
        uiManager.ReturnToFirstPage();
    }

    public void RestartChapterClicked()
    {
        if (State.Tickets <= 0)
        {
            noticketObj.SetActive(true);
            return;
        }
        Object.SetActive(false);
        uiManager.gameUI.RestartChapter();
    }

    public void StartNewChapterClicked()
    {
        // Asked before the ticket: a chapter that is not there is not for sale, so a player without a
        // ticket hears that the story continues soon, not that a ticket is missing.
        var next = State.ChapterId + 1;
        var availability = ChapterScripts.Check(World.TryGet<ResourceStore>(), next);
        if (availability != ChapterScripts.Availability.Playable)
        {
            ShowNotice(availability == ChapterScripts.Availability.Missing
                ? LastChapterNotice
                : FaultyChapter(next));
            return;
        }
        if (State.Tickets <= 0)
        {
            noticketObj.SetActive(true);
            return;
        }
        Object.SetActive(false);
        engine.sManager?.InitSounds();
        // One save holds the spent ticket and the new chapter together: a kill can never leave the ticket
        // spent on the old chapter.
        if (!(World.TryGet<Engine>() ?? engine).BuyChapter(next))
        {
            Object.SetActive(true);
            ShowNotice(FaultyChapter(next));
        }
    }

    public void ShowChapterList()
    {
        if (State.Tickets <= 0)
        {
            noticketObj.SetActive(true);
            return;
        }
        uiManager.ViewChapterList();
    }

    /// <summary>The OK button of the last-chapter notice.</summary>
    public void CloseNoticeClicked() => lastChapterObj?.SetActive(false);

    private void ShowNotice(string text)
    {
        if (lastChapterText != null) lastChapterText.Text = text;
        lastChapterObj?.SetActive(true);
    }
}
