namespace Talefold.Story;

/// <summary>What the story asks of the screen flow: the end of a chapter, the menu, and whether a window is up.</summary>
public interface IScreenFlow
{
    /// <summary>The chapter ended: the chapter-complete window opens.</summary>
    void ChapterCompleted();

    /// <summary>The in-game menu opens.</summary>
    void MainMenuButtonClicked();

    /// <summary>True when none of the windows that hold auto-play is open (menu, chapter-complete, restart).</summary>
    bool IsNowWindowOpen();
}
