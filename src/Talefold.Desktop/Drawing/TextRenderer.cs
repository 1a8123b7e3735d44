using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Talefold.Platform.Device;
using Talefold.Platform.Ui;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Talefold.Desktop.Drawing;

/// <summary>
/// Draws labels with a regular and a bold face. Layouts are kept per label and made again only when the
/// text, size or width changes, so a still page lays out nothing. Glyphs the font lacks draw as a box.
/// </summary>
public sealed class TextRenderer
{
    private sealed class CachedLayout
    {
        public string Text = "";
        public int FontPx;
        public float MaxWidth;
        public bool Bold;
        public int MaxLines;
        public float MaxLineWidth;
        public bool Truncated;
        public List<TextLine> Lines = new();
    }

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly ConditionalWeakTable<Label, CachedLayout> _layouts = new();
    private bool _failureLogged;

    public TextRenderer(byte[] regularFont, byte[] boldFont)
    {
        _regular = MakeSystem(regularFont);
        _bold = MakeSystem(boldFont);
    }

    private static FontSystem MakeSystem(byte[] font)
    {
        var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0 });
        system.AddFont(font);
        system.DefaultCharacter = '\u25A1'; // white square: an unknown glyph shows as a box, not as nothing
        return system;
    }

    public static int FontPixels(float fontSize, float scale) => (int)MathF.Round(fontSize * scale);

    public float Measure(string text, bool bold, int fontPx) =>
        text.Length == 0 ? 0 : (bold ? _bold : _regular).GetFont(fontPx).MeasureString(text).X;

    /// <summary>Draws <paramref name="text"/> in the rectangle; returns the layout drawn (for the caret), or null.</summary>
    public List<TextLine>? Draw(SpriteBatch batch, Label label, string text, System.Numerics.Vector2 topLeft, System.Numerics.Vector2 size,
        float scale, float alpha)
    {
        try
        {
            return DrawUnguarded(batch, label, text, topLeft, size, scale, alpha);
        }
        catch (Exception e)
        {
            // Text comes from players and authors; whatever it holds, the frame goes on.
            if (!_failureLogged) Log.Error($"Text could not be drawn (\"{Truncate(text)}\"): {e}");
            _failureLogged = true;
            return null;
        }
    }

    private List<TextLine>? DrawUnguarded(SpriteBatch batch, Label label, string text, System.Numerics.Vector2 topLeft,
        System.Numerics.Vector2 size, float scale, float alpha)
    {
        var fontPx = FontPixels(label.FontSize, scale);
        if (fontPx < 2 || text.Length == 0) return null;
        var maxWidth = label.Wrap ? size.X : 0;
        var advance = fontPx * label.LineSpacing;
        // Only what can be on screen is laid out and drawn: twice the screen's height in lines and three times its
        // width in a line cover any alignment of a text that fits. A text larger than that starts at its
        // label's top left, so a text of any size costs a screenful.
        var viewport = batch.GraphicsDevice.Viewport;
        var maxLines = (int)Math.Min(100_000, 2f * viewport.Height / MathF.Max(1f, advance)) + 2;
        var maxLineWidth = 3f * viewport.Width;
        var (lines, truncated) = LayoutFor(label, text, fontPx, maxWidth, maxLines, maxLineWidth);

        var height = (lines.Count - 1) * advance + fontPx * 1.17f;
        var y = truncated ? topLeft.Y : label.VerticalAlign switch
        {
            VerticalAlign.Middle => topLeft.Y + (size.Y - height) / 2f,
            VerticalAlign.Bottom => topLeft.Y + size.Y - height,
            _ => topLeft.Y,
        };
        var regular = _regular.GetFont(fontPx);
        var bold = _bold.GetFont(fontPx);
        var color = Colors.ToXna(label.Color, alpha);
        var shadow = label.Shadow.A > 0 ? Colors.ToXna(label.Shadow, alpha) : XnaColor.Transparent;
        var shadowOffset = MathF.Max(1f, scale);
        // Typing text: the whole text is laid out (so words keep their lines) and only its start is drawn.
        var budget = label.VisibleLength < 0 || !ReferenceEquals(text, label.Text) ? int.MaxValue : PlainLength(text, label.VisibleLength);
        foreach (var line in lines)
        {
            if (budget <= 0) break;
            var x = truncated ? topLeft.X : label.Align switch
            {
                TextAlign.Center => topLeft.X + (size.X - line.Width) / 2f,
                TextAlign.Right => topLeft.X + size.X - line.Width,
                _ => topLeft.X,
            };
            foreach (var seg in line.Segments)
            {
                if (budget <= 0) break;
                var piece = seg.Text;
                if (piece.Length > budget)
                {
                    var cut = budget;
                    if (cut > 0 && char.IsHighSurrogate(piece[cut - 1])) cut--;
                    piece = piece[..cut];
                }
                budget -= seg.Text.Length;
                var font = seg.Bold ? bold : regular;
                var p = new XnaVector2(MathF.Round(x + seg.X), MathF.Round(y));
                if (shadow.A > 0) batch.DrawString(font, piece, p + new XnaVector2(0, shadowOffset), shadow);
                batch.DrawString(font, piece, p, color);
            }
            y += advance;
        }
        return lines;
    }

    private (List<TextLine> Lines, bool Truncated) LayoutFor(Label label, string text, int fontPx, float maxWidth, int maxLines, float maxLineWidth)
    {
        var cached = _layouts.GetOrCreateValue(label);
        // A whole layout serves any limits; a cut one only the limits it was cut to.
        if (cached.FontPx == fontPx && cached.Bold == label.Bold && MathF.Abs(cached.MaxWidth - maxWidth) < 0.5f
            && cached.Lines.Count > 0 && cached.Text == text
            && (!cached.Truncated || (cached.MaxLines == maxLines && MathF.Abs(cached.MaxLineWidth - maxLineWidth) < 0.5f)))
            return (cached.Lines, cached.Truncated);
        var allBold = label.Bold;
        Relayout(cached, text, allBold, fontPx, maxWidth, maxLines, maxLineWidth);
        cached.Text = text;
        cached.FontPx = fontPx;
        cached.MaxWidth = maxWidth;
        cached.MaxLines = maxLines;
        cached.MaxLineWidth = maxLineWidth;
        cached.Bold = allBold;
        return (cached.Lines, cached.Truncated);
    }

    // Apart from the lookup above: a lambda's captured parameters are allocated on entry to the method that
    // declares it, so a still page that reuses its layouts would pay for them every frame.
    private void Relayout(CachedLayout cached, string text, bool allBold, int fontPx, float maxWidth, int maxLines, float maxLineWidth) =>
        cached.Lines = TextLayout.Lay(Label.Runs(text).Select(r => (r.Text, r.Bold || allBold)), (s, b) => Measure(s, b, fontPx), maxWidth,
            maxLines, maxLineWidth, out cached.Truncated);

    /// <summary>How many characters outside the bold tags lie in the first <paramref name="visible"/> units.</summary>
    public static int PlainLength(string text, int visible)
    {
        var n = 0;
        var i = 0;
        visible = Math.Min(visible, text.Length);
        while (i < visible)
        {
            if (string.CompareOrdinal(text, i, "<b>", 0, 3) == 0) { i += 3; continue; }
            if (string.CompareOrdinal(text, i, "</b>", 0, 4) == 0) { i += 4; continue; }
            n++;
            i++;
        }
        return n;
    }

    private static string Truncate(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
