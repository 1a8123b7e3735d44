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
/// text, size or width changes, so a still page lays out nothing. Each face is followed by the fallbacks (a CJK
/// face, then a symbol and emoji face), so whatever script a player types shows; only a character that no shipped
/// face has draws as a box.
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
        public string Face = "";

        // The size a shrink-to-fit label was last fitted at, and for what.
        public string FitText = "";
        public int FitRequestPx;
        public float FitHeight;
        public float FitWidth;
        public string FitFace = "";
        public int FitPx;
    }

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly Dictionary<string, (FontSystem Regular, FontSystem Bold)> _faces = new(StringComparer.Ordinal);
    private readonly ConditionalWeakTable<Label, CachedLayout> _layouts = new();
    private readonly byte[][] _fallbacks;
    private bool _failureLogged;

    public TextRenderer(byte[] regularFont, byte[] boldFont, params byte[][] fallbacks)
    {
        _fallbacks = fallbacks;
        _regular = MakeSystem(regularFont, fallbacks);
        _bold = MakeSystem(boldFont, fallbacks);
    }

    private static FontSystem MakeSystem(byte[] font, byte[][] fallbacks)
    {
        var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0 });
        system.AddFont(font);
        foreach (var fallback in fallbacks) system.AddFont(fallback);
        system.DefaultCharacter = '\u25A1'; // white square: an unknown glyph shows as a box, not as nothing
        return system;
    }

    /// <summary>Adds a typeface that labels name by <paramref name="name"/>; a label naming no known face uses the sans.</summary>
    public void AddFace(string name, byte[] regularFont, byte[] boldFont) => _faces[name] = (MakeSystem(regularFont, _fallbacks), MakeSystem(boldFont, _fallbacks));

    private (FontSystem Regular, FontSystem Bold) Face(string name) =>
        name.Length > 0 && _faces.TryGetValue(name, out var face) ? face : (_regular, _bold);

    public static int FontPixels(float fontSize, float scale) => (int)MathF.Round(fontSize * scale);

    public float Measure(string text, bool bold, int fontPx) => Measure(text, bold, fontPx, "");

    public float Measure(string text, bool bold, int fontPx, string face)
    {
        if (text.Length == 0) return 0;
        var (regular, boldFace) = Face(face);
        return (bold ? boldFace : regular).GetFont(fontPx).MeasureString(text).X;
    }

    /// <summary>
    /// The pixel size a label is drawn at: its own, or for a shrink-to-fit label the largest size down to its
    /// least one at which the wrapped text fits the rectangle's height. Fitted once per text and size.
    /// </summary>
    public int FittedPixels(Label label, string text, System.Numerics.Vector2 size, float scale)
    {
        ArgumentNullException.ThrowIfNull(label);
        var fontPx = FontPixels(label.FontSize, scale);
        if (!label.ShrinkToFit || !label.Wrap || text.Length == 0) return fontPx;
        var cached = _layouts.GetOrCreateValue(label);
        if (cached.FitRequestPx == fontPx && cached.FitText == text && cached.FitFace == label.FontFace
            && MathF.Abs(cached.FitHeight - size.Y) < 0.5f && MathF.Abs(cached.FitWidth - size.X) < 0.5f)
            return cached.FitPx;
        var px = Fit(label, text, size, fontPx, Math.Max(2, FontPixels(label.MinFontSize, scale)));
        cached.FitText = text;
        cached.FitRequestPx = fontPx;
        cached.FitHeight = size.Y;
        cached.FitWidth = size.X;
        cached.FitFace = label.FontFace;
        cached.FitPx = px;
        return px;
    }

    // Its own method: the closures it makes would otherwise be made on every call, fitted or not.
    private int Fit(Label label, string text, System.Numerics.Vector2 size, int fontPx, int minPx)
    {
        var px = fontPx;
        var allBold = label.Bold;
        var runs = Label.Runs(text).Select(r => (r.Text, r.Bold || allBold)).ToList();
        while (px > minPx)
        {
            var lines = TextLayout.Lay(runs, (s, b) => Measure(s, b, px, label.FontFace), size.X, 10_000, float.MaxValue, out _);
            if ((lines.Count - 1) * px * label.LineSpacing + px * 1.17f <= size.Y + 0.5f) break;
            px--;
        }
        return px;
    }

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
        var fontPx = FittedPixels(label, text, size, scale);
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
        var (regularFace, boldFace) = Face(label.FontFace);
        var regular = regularFace.GetFont(fontPx);
        var bold = boldFace.GetFont(fontPx);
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
        if (cached.FontPx == fontPx && cached.Bold == label.Bold && cached.Face == label.FontFace && MathF.Abs(cached.MaxWidth - maxWidth) < 0.5f
            && cached.Lines.Count > 0 && cached.Text == text
            && (!cached.Truncated || (cached.MaxLines == maxLines && MathF.Abs(cached.MaxLineWidth - maxLineWidth) < 0.5f)))
            return (cached.Lines, cached.Truncated);
        var allBold = label.Bold;
        Relayout(cached, text, allBold, fontPx, label.FontFace, maxWidth, maxLines, maxLineWidth);
        cached.Face = label.FontFace;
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
    // Its own method, so the closures are made only when a text is laid out again, not every frame.
    private void Relayout(CachedLayout cached, string text, bool allBold, int fontPx, string face, float maxWidth, int maxLines, float maxLineWidth) =>
        cached.Lines = TextLayout.Lay(Label.Runs(text).Select(r => (r.Text, r.Bold || allBold)), (s, b) => Measure(s, b, fontPx, face), maxWidth,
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
