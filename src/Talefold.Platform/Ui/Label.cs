using Talefold.Platform.Scene;

namespace Talefold.Platform.Ui;

/// <summary>Text with "&lt;b&gt;" ... "&lt;/b&gt;" drawn in bold, wrapped to the rectangle's width.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>
    /// How many UTF-16 units of <see cref="Text"/> are shown, or -1 for all. Typing text grows this count over
    /// a text that is laid out once, so words do not jump between lines and no string is made per step.
    /// </summary>
    public int VisibleLength { get; set; } = -1;

    /// <summary>The text as shown now (what a reader sees, tags included).</summary>
    public string ShownText => VisibleLength < 0 || VisibleLength >= Text.Length ? Text : Text[..VisibleLength];

    public float FontSize { get; set; } = 30f;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Left;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Top;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>The typeface by name; empty for the game's own sans. The host draws a face it lacks in the sans.</summary>
    public string FontFace { get; set; } = "";

    /// <summary>
    /// A text too tall for the rectangle at <see cref="FontSize"/> is set smaller, down to
    /// <see cref="MinFontSize"/>, instead of running out of it (its lines are wrapped again, never split by hand).
    /// </summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The least size <see cref="ShrinkToFit"/> goes down to.</summary>
    public float MinFontSize { get; set; } = 12f;

    /// <summary>Shadow colour drawn one unit below the text; transparent for none.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The text split into plain and bold runs; tags are not drawn. An unclosed "&lt;b&gt;" runs bold to the end.</summary>
    public static IEnumerable<(string Text, bool Bold)> Runs(string text)
    {
        var bold = false;
        var i = 0;
        var start = 0;
        while (i < text.Length)
        {
            if (string.CompareOrdinal(text, i, "<b>", 0, 3) == 0)
            {
                if (i > start) yield return (text[start..i], bold);
                bold = true;
                i += 3;
                start = i;
            }
            else if (string.CompareOrdinal(text, i, "</b>", 0, 4) == 0)
            {
                if (i > start) yield return (text[start..i], bold);
                bold = false;
                i += 4;
                start = i;
            }
            else i++;
        }
        if (start < text.Length) yield return (text[start..], bold);
    }

    /// <summary>The text without bold tags.</summary>
    public static string Plain(string text) => text.Replace("<b>", "", StringComparison.Ordinal).Replace("</b>", "", StringComparison.Ordinal);
}
