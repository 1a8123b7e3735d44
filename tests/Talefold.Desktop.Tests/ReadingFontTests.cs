/*
 * Checks, with real font files, that a text's width follows the named face and that a
 * shrink-to-fit label gets a pixel size its box can hold. Each test builds its own renderer
 * through one helper, which registers the extra face by name before anything is measured. The
 * fitting test lays the text out again from the renderer's measured widths and judges the returned
 * size by the height that gives.
 */
using System.Numerics;
using Talefold.Desktop.Drawing;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Tests;

/// <summary>The renderer's reading font and its setting of a long text smaller, measured with the shipped fonts.</summary>
public class ReadingFontTests
{
    private static TextRenderer Renderer()
    {
        var fonts = Path.Combine(ContentLocator.Find()!, "fonts");
        var r = new TextRenderer(File.ReadAllBytes(Path.Combine(fonts, "DejaVuSans.ttf")), File.ReadAllBytes(Path.Combine(fonts, "DejaVuSans-Bold.ttf")));
        r.AddFace(Talefold.Dialogue.ReadingLook.DyslexicFace,
            File.ReadAllBytes(Path.Combine(fonts, "OpenDyslexic-Regular.otf")), File.ReadAllBytes(Path.Combine(fonts, "OpenDyslexic-Bold.otf")));
        return r;
    }

    private const string Long = "The last train of the afternoon sighed into Marlow Bay and stopped as if it, too, had been dreading the goodbye, and nobody on the platform moved.";

    [Fact]
    public void The_reading_font_is_its_own_face_and_an_unknown_face_draws_in_the_sans()
    {
        var r = Renderer();
        var sans = r.Measure("Marlow Bay", bold: false, 30, "");
        // The tolerance of 1 makes a mere rounding difference in width fail.
        Assert.NotEqual(sans, r.Measure("Marlow Bay", bold: false, 30, Talefold.Dialogue.ReadingLook.DyslexicFace), 1f);
        Assert.Equal(sans, r.Measure("Marlow Bay", bold: false, 30, "no such face"));
    }

    [Theory]
    [InlineData(42f, 30f, false)] // set smaller to fit, never below the least size
    [InlineData(20f, 12f, true)]  // already fits: kept at its size
    public void A_shrink_to_fit_label_takes_the_largest_size_at_which_its_text_fits(float size, float min, bool fitsAsIs)
    {
        var r = Renderer();
        var box = new Vector2(564, 214);
        var label = new Label { FontSize = size, MinFontSize = min, ShrinkToFit = true, LineSpacing = 1.35f };
        var px = r.FittedPixels(label, Long, box, 1f);
        Assert.InRange(px, (int)min, (int)size);
        if (fitsAsIs) Assert.Equal((int)size, px);
        else Assert.True(px < size);
        // Every line but the last takes p * 1.35 and the last p * 1.17: at 30 pixels five lines
        // need 162 + 35.1 = 197.1 and fit 214, six need 237.6 and do not.
        bool Fits(int p) =>
            (TextLayout.Lay(Label.Runs(Long), (s, b) => r.Measure(s, b, p, ""), box.X).Count - 1) * p * label.LineSpacing + p * 1.17f <= box.Y + 0.5f;
        // At the least size the text may still overflow, so that size passes without fitting.
        Assert.True(Fits(px) || px == (int)min);
        // One pixel more must overflow, unless the label's own size already caps the result.
        if (px < (int)size) Assert.False(Fits(px + 1));
        label.ShrinkToFit = false;
        Assert.Equal((int)size, r.FittedPixels(label, Long, box, 1f));
    }
}
