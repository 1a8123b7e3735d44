using System.Globalization;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>
/// The chapter list: one entry per chapter under <see cref="objList"/>, in chapter order; each entry's second
/// child is its lock mark. Choosing an unlocked chapter spends a ticket and plays it from its first line.
/// </summary>
public sealed class ChapterListUI : Component
{
    private GameState State => World.Get<GameState>();

    public const int EntryCount = StoryFormat.Chapters;

    public SceneObject objList = null!;

    /// <summary>Each entry's title line, in chapter order; filled for the chapters that are unlocked.</summary>
    public List<Label> titleTexts = [];

    /// <summary>Where a chapter that cannot be read is reported; no ticket is spent on it.</summary>
    public SceneObject? faultObj;
    public Label? faultText;

    public void ShowChapterList()
    {
        // maxChapterId is one past the last chapter once that one is completed: stop at the entries there are.
        var unlocked = Math.Min(State.MaxChapterId, objList.ChildCount);
        for (var i = 0; i < unlocked; i++)
        {
            var entry = objList.GetChild(i);
            if (entry.ChildCount > 1) entry.GetChild(1).SetActive(false);
        }
        // A locked chapter keeps its title to itself until it is reached.
        _titles ??= ChapterTitles.Read(World.TryGet<ResourceStore>());
        for (var i = 0; i < titleTexts.Count; i++)
            titleTexts[i].Text = i < unlocked ? _titles.GetValueOrDefault(i + 1, "") : "";
    }

    private IReadOnlyDictionary<int, string>? _titles;

    public void CloseButtonClicked() => Object.SetActive(false);

    public void ChapterSelected(int idx)
    {
        if (idx < 1 || idx > State.MaxChapterId) return;
        if (ChapterScripts.Check(World.TryGet<ResourceStore>(), idx) != ChapterScripts.Availability.Playable)
        {
            if (faultText != null) faultText.Text = ChapterCompletionUI.FaultyChapter(idx);
            faultObj?.SetActive(true);
            return;
        }
        // Both openers ask for a ticket first; a list left open after the last one was spent buys nothing.
        if (State.Tickets <= 0)
        {
            World.TryGet<UIManager>()?.chapterCompletedUI?.noticketObj?.SetActive(true);
            return;
        }
        // The ticket, the chapter and its first line reach the file in one save.
        if (World.TryGet<Engine>() is not { } engine || !engine.BuyChapter(idx, fromList: true))
        {
            if (faultText != null) faultText.Text = ChapterCompletionUI.FaultyChapter(idx);
            faultObj?.SetActive(true);
            return;
        }
        Object.SetActive(false);
        // The window the list was opened from has done its part; left open it would hold the new chapter
        // (the chapter-complete window's close leads to the first page).
        var ui = World.TryGet<UIManager>();
        ui?.chapterCompletedUI?.Object.SetActive(false);
        ui?.settingUI?.Object.SetActive(false);
    }

    public void CloseFaultClicked() => faultObj?.SetActive(false);
}
