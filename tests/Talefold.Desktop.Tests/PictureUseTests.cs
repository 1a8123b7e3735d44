using Talefold.Desktop.Drawing;

namespace Talefold.Desktop.Tests;

/// <summary>Pictures a chapter no longer draws are let go a little after the chapter changes, and only then.</summary>
public class PictureUseTests
{
    private static List<string> Frame(PictureUse use, int chapter, double now, params string[] drawn)
    {
        use.BeginFrame(chapter, now);
        var released = use.TakeReleased(now).ToList();
        foreach (var d in drawn) use.Touch(d);
        return released;
    }

    [Fact]
    public void A_new_chapter_releases_what_only_the_old_one_drew_after_the_grace()
    {
        var use = new PictureUse();
        Frame(use, 1, 0.0, "ui/box", "bg/station", "chars/iris");
        // Within a chapter nothing goes, however long a picture has been off screen.
        Assert.Empty(Frame(use, 1, 100.0, "ui/box", "bg/cafe"));
        // Chapter 2 starts while the old background still fades out; a moment later it is gone from the screen.
        Assert.Empty(Frame(use, 2, 101.0, "ui/box", "bg/station", "bg/harbor"));
        Assert.Empty(Frame(use, 2, 101.0 + PictureUse.Grace - 0.1, "ui/box", "bg/harbor"));
        // Drawn since the change (box, harbor, the fading station) stays; cafe and iris were not.
        Assert.Equal(["bg/cafe", "chars/iris"], Frame(use, 2, 101.0 + PictureUse.Grace, "ui/box", "bg/harbor").Order());
        Assert.Equal(3, use.Count);
        // A released picture drawn again is simply wanted again; the next sweep waits for the next change.
        Assert.Empty(Frame(use, 2, 200.0, "bg/cafe"));
        Assert.Empty(Frame(use, 3, 300.0, "ui/box"));
        Assert.Equal(["bg/cafe", "bg/harbor", "bg/station"], Frame(use, 3, 300.0 + PictureUse.Grace, "ui/box").Order());
    }

    [Fact]
    public void Marking_pictures_on_a_steady_frame_allocates_nothing()
    {
        var use = new PictureUse();
        string[] names = ["ui/box", "bg/station", "chars/iris"];
        Frame(use, 1, 0, names);
        var released = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < 100; i++)
        {
            use.BeginFrame(1, i / 60.0);
            released += use.TakeReleased(i / 60.0).Count;
            foreach (var n in names) use.Touch(n);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, released);
    }
}
