using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Settings;

namespace Talefold.Dialogue;

/// <summary>
/// Applies the player's text size, contrast and reading font to what is read on the game page: the speaker
/// box, the answers and the history. Each label keeps its designed size as the normal one; at a larger size a
/// text that no longer fits its box is set smaller (never below the designed size the checks measure).
/// Lifecycle: created (applies once and follows every change, so the first frame already shows them).
/// </summary>
public sealed class ReadingLook : Component
{
    public const string DyslexicFace = "OpenDyslexic";

    /// <summary>High contrast: near-black text on a plain near-white panel, and the reverse for the name plate.</summary>
    public static readonly Color ContrastPanel = Color.FromHex("#fbf8f1");
    public static readonly Color ContrastInk = Color.FromHex("#141414");

    private readonly List<(Label Label, float Size, float? Min)> _texts = new();

    public SceneObject speakerBox = null!;
    public Image speakerPanel = null!;
    public Label speakerText = null!;
    public Image namePlate = null!;
    public Label nameText = null!;

    private Vector2 _boxSize;
    private string? _panelPicture;
    private Color _panelColor, _inkColor, _plateColor, _nameColor;
    private string? _platePicture;
    private bool _captured;

    /// <summary>
    /// A label whose size follows the text size (its designed size is taken now). With <paramref name="min"/>
    /// it is set smaller whenever its box needs it, down to that size, at every text size.
    /// </summary>
    public void Follow(Label label, float? min = null)
    {
        ArgumentNullException.ThrowIfNull(label);
        _texts.Add((label, label.FontSize, min));
    }

    public override void OnCreated()
    {
        if (World.TryGet<ReadingSettings>() is not { } reading) return;
        Apply(reading);
        reading.Changed += () => Apply(reading);
    }

    public void Apply(ReadingSettings reading)
    {
        ArgumentNullException.ThrowIfNull(reading);
        if (!_captured)
        {
            _captured = true;
            _boxSize = speakerBox.Size;
            _panelPicture = speakerPanel.Picture;
            _panelColor = speakerPanel.Color;
            _inkColor = speakerText.Color;
            _platePicture = namePlate.Picture;
            _plateColor = namePlate.Color;
            _nameColor = nameText.Color;
        }
        var factor = reading.SizeFactor;
        var face = reading.Font == ReadingFont.OpenDyslexic ? DyslexicFace : "";
        foreach (var (label, size, min) in _texts)
        {
            label.FontSize = size * factor;
            label.MinFontSize = min ?? size;
            label.ShrinkToFit = min != null || factor > 1f;
            label.FontFace = face;
        }
        nameText.FontFace = face;
        // The box grows upward with its text, so a larger size shows more of it; it stays inside the page.
        speakerBox.Size = new Vector2(_boxSize.X, _boxSize.Y * factor);
        if (reading.HighContrast)
        {
            speakerPanel.Picture = null;
            speakerPanel.Color = ContrastPanel;
            speakerText.Color = ContrastInk;
            namePlate.Picture = null;
            namePlate.Color = ContrastInk;
            nameText.Color = ContrastPanel;
        }
        else
        {
            speakerPanel.Picture = _panelPicture;
            speakerPanel.Color = _panelColor;
            speakerText.Color = _inkColor;
            namePlate.Picture = _platePicture;
            namePlate.Color = _plateColor;
            nameText.Color = _nameColor;
        }
    }

    /// <summary>The contrast ratio of two colours, as accessibility guidelines define it (1 to 21).</summary>
    public static double ContrastRatio(Color a, Color b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c)
    {
        static double Lin(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Lin(c.R) + 0.7152 * Lin(c.G) + 0.0722 * Lin(c.B);
    }
}
