using System.Globalization;
using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Dialogue;

/// <summary>
/// Sizes the speaker's name plate to its name: a short name keeps the plate's designed width and type size;
/// a longer one widens the plate (up to what the speaker box holds) and, past that, sets the name smaller, so
/// that a name of any length the name entry allows stays on one line inside its plate.
/// </summary>
public static class NamePlateFit
{
    public const float BaseWidth = 280;
    public const float MaxWidth = 632;
    public const float FontSize = 30;
    public const float MinFontSize = 14;

    /// <summary>Room left and right of the name inside the plate, both sides together.</summary>
    public const float Padding = 40;

    public static void Fit(SceneObject plate, Label name)
    {
        var width = EstimateEm(name.Text) * FontSize;
        if (width + Padding <= MaxWidth)
        {
            plate.Size = new Vector2(Math.Max(BaseWidth, width + Padding), plate.Size.Y);
            name.FontSize = FontSize;
            return;
        }
        plate.Size = new Vector2(MaxWidth, plate.Size.Y);
        name.FontSize = Math.Max(MinFontSize, FontSize * (MaxWidth - Padding) / width);
    }

    /// <summary>
    /// The width of <paramref name="text"/> in ems of the bold face, on the generous side: each character
    /// counts at least as wide as the widest of its kind, so the estimate is seldom short.
    /// </summary>
    public static float EstimateEm(string text)
    {
        var em = 0f;
        var e = StringInfo.GetTextElementEnumerator(text ?? "");
        while (e.MoveNext())
        {
            var s = e.GetTextElement();
            var cp = char.ConvertToUtf32(s, 0);
            em += cp switch
            {
                ' ' or '\t' => 0.35f,
                'W' or 'M' or 'm' or 'w' or '@' or '%' => 1.12f,
                >= 0x1100 => 1.05f, // wide scripts, symbols and emoji, or a box where the font has no glyph
                _ when char.IsUpper(s, 0) => 0.87f,
                _ => 0.72f,
            };
        }
        return em;
    }
}
