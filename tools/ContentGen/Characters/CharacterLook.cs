using SkiaSharp;

namespace Talefold.ContentGen.Characters;

public enum HairStyle { Bob, Tousled, Bun, Slicked, Braid, ShortSide, Ponytail }

public enum Outfit { Cardigan, WorkJacket, Apron, Suit, KnitSweater, TrenchCoat, Hoodie }

public enum NoseStyle { Button, Straight, Narrow, Broad, Hooked }

/// <summary>
/// The shape of one face, in figure units: the cheeks' and the jaw's half widths, how low the jaw's corner and the
/// chin sit and how broad the chin is; the eyes' width, opening and tilt (outer corner up, positive) and the iris's
/// size; the brows' weight, height, slant (inner end down, positive: a stern face), whether they break at an angle
/// and how much higher one brow sits; the nose; the mouth's width and lips; the marks of a life (lines of age,
/// freckles, stubble, glasses); and whether the smile is a thin closed line or an open grin.
/// </summary>
public sealed record Face(
    float Cheek = 82, float Jaw = 62, float JawY = 204, float Chin = 248, float ChinWidth = 8,
    float EyeWidth = 1, float EyeOpen = 1, float EyeTilt = 0, float Iris = 1, float Lashes = 1,
    float BrowWeight = 1, float BrowLift = 0, float BrowSlant = 0, bool BrowAngular = false, float BrowQuirk = 0,
    NoseStyle Nose = NoseStyle.Button, float MouthWidth = 1, float Lips = 1,
    int Age = 0, bool Freckles = false, bool Stubble = false, bool Glasses = false, bool ThinSmile = false, bool OpenSmile = false);

/// <summary>What tells one character from another: palette, hair, clothes, face.</summary>
public sealed record CharacterLook(
    int Id,
    string Name,
    SKColor Skin,
    SKColor Hair,
    SKColor HairShade,
    SKColor Eye,
    HairStyle HairStyle,
    Outfit Outfit,
    SKColor Main,
    SKColor Second,
    SKColor Accent,
    bool Masculine,
    Face Face,
    bool Older = false,
    SKColor? Streak = null)
{
    public static readonly IReadOnlyList<CharacterLook> Cast =
    [
        new(1, "Iris", new SKColor(0xFF, 0xE2, 0xCF), new SKColor(0xB5, 0x52, 0x2C), new SKColor(0x6E, 0x2A, 0x18),
            new SKColor(0x3F, 0x8F, 0x5A), HairStyle.Bob, Outfit.Cardigan,
            new SKColor(0x4E, 0x8A, 0x5C), new SKColor(0xF6, 0xEE, 0xDC), new SKColor(0xC9, 0xA2, 0x5E), false,
            new Face(Cheek: 82, Jaw: 60, JawY: 202, Chin: 246, ChinWidth: 8, EyeWidth: 1.04f, EyeOpen: 1.02f, EyeTilt: -1, Iris: 1.02f, Lashes: 1.1f, BrowWeight: 0.95f, BrowLift: -3, Nose: NoseStyle.Button, Lips: 1.05f, Freckles: true, Glasses: true)),
        new(2, "Theo", new SKColor(0xE9, 0xBE, 0x9C), new SKColor(0x3A, 0x2C, 0x26), new SKColor(0x18, 0x12, 0x10),
            new SKColor(0x6B, 0x58, 0x46), HairStyle.Tousled, Outfit.WorkJacket,
            new SKColor(0x27, 0x3A, 0x5E), new SKColor(0x9A, 0xA0, 0xA6), new SKColor(0xD8, 0x8A, 0x2E), true,
            new Face(Cheek: 84, Jaw: 72, JawY: 210, Chin: 252, ChinWidth: 18, EyeWidth: 0.96f, EyeOpen: 0.78f, EyeTilt: 0, Iris: 0.9f, Lashes: 0.7f, BrowWeight: 1.35f, BrowLift: 4, BrowSlant: 2, Nose: NoseStyle.Broad, MouthWidth: 1.05f, Lips: 0.8f, Stubble: true)),
        new(3, "June", new SKColor(0xC6, 0x8E, 0x68), new SKColor(0x24, 0x1C, 0x1E), new SKColor(0x0C, 0x08, 0x0A),
            new SKColor(0x4A, 0x2E, 0x1E), HairStyle.Bun, Outfit.Apron,
            new SKColor(0xF2, 0xC1, 0x3A), new SKColor(0xE8, 0x72, 0x68), new SKColor(0xFA, 0xF4, 0xEA), false,
            new Face(Cheek: 84, Jaw: 66, JawY: 200, Chin: 244, ChinWidth: 10, EyeWidth: 1.08f, EyeOpen: 1.06f, EyeTilt: 3, Iris: 1.0f, Lashes: 1.35f, BrowWeight: 1.1f, BrowLift: -2, Nose: NoseStyle.Button, MouthWidth: 1.22f, Lips: 1.35f, OpenSmile: true)),
        new(4, "Victor Crane", new SKColor(0xF4, 0xD8, 0xC4), new SKColor(0xB8, 0xBC, 0xC2), new SKColor(0x6C, 0x70, 0x78),
            new SKColor(0x5A, 0x78, 0x96), HairStyle.Slicked, Outfit.Suit,
            new SKColor(0x3A, 0x3D, 0x44), new SKColor(0xF4, 0xF4, 0xF6), new SKColor(0xB8, 0x1E, 0x2C), true,
            new Face(Cheek: 80, Jaw: 72, JawY: 214, Chin: 256, ChinWidth: 20, EyeWidth: 1.04f, EyeOpen: 0.58f, EyeTilt: 4, Iris: 0.78f, Lashes: 0.6f, BrowWeight: 1.05f, BrowLift: 4, BrowSlant: 6, BrowAngular: true, Nose: NoseStyle.Narrow, MouthWidth: 1.02f, Lips: 0.6f, Age: 1, ThinSmile: true)),
        new(5, "Maren", new SKColor(0xE8, 0xC2, 0xA8), new SKColor(0xEE, 0xEC, 0xE8), new SKColor(0xA6, 0xA8, 0xB0),
            new SKColor(0x7E, 0xA8, 0xC4), HairStyle.Braid, Outfit.KnitSweater,
            new SKColor(0x5C, 0x70, 0x88), new SKColor(0xD9, 0xCF, 0xBC), new SKColor(0x8A, 0x6A, 0x4A), false,
            new Face(Cheek: 80, Jaw: 62, JawY: 210, Chin: 250, ChinWidth: 12, EyeWidth: 0.98f, EyeOpen: 0.72f, EyeTilt: -3, Iris: 0.86f, Lashes: 0.7f, BrowWeight: 1.15f, BrowLift: 2, BrowSlant: 1, Nose: NoseStyle.Hooked, MouthWidth: 0.95f, Lips: 0.7f, Age: 2), Older: true),
        new(6, "Sam", new SKColor(0xFA, 0xDE, 0xCA), new SKColor(0xE8, 0xC8, 0x72), new SKColor(0xA8, 0x82, 0x3A),
            new SKColor(0x8A, 0x7A, 0x3E), HairStyle.ShortSide, Outfit.TrenchCoat,
            new SKColor(0xC4, 0x9E, 0x6C), new SKColor(0x34, 0x38, 0x40), new SKColor(0x7A, 0x58, 0x36), true,
            new Face(Cheek: 80, Jaw: 64, JawY: 206, Chin: 252, ChinWidth: 12, EyeWidth: 1.0f, EyeOpen: 0.9f, EyeTilt: 1.5f, Iris: 0.92f, Lashes: 0.7f, BrowWeight: 1.1f, BrowLift: 1, BrowSlant: -1, BrowQuirk: 4, Nose: NoseStyle.Straight, MouthWidth: 1.1f, Lips: 0.85f)),
        new(7, "Ellis", new SKColor(0xEC, 0xC2, 0xA0), new SKColor(0x4A, 0x34, 0x2A), new SKColor(0x22, 0x16, 0x12),
            new SKColor(0x7A, 0x52, 0x36), HairStyle.Ponytail, Outfit.Hoodie,
            new SKColor(0x3E, 0x9C, 0x9A), new SKColor(0xF4, 0xF0, 0xEA), new SKColor(0xF4, 0x6E, 0xB4), false,
            new Face(Cheek: 80, Jaw: 58, JawY: 198, Chin: 240, ChinWidth: 6, EyeWidth: 1.0f, EyeOpen: 1.1f, EyeTilt: 2, Iris: 1.12f, Lashes: 1.15f, BrowWeight: 0.95f, BrowLift: -3, BrowSlant: -1, Nose: NoseStyle.Button, MouthWidth: 0.95f, Lips: 1.0f, Freckles: true, OpenSmile: true),
            Streak: new SKColor(0xF2, 0x6A, 0xB0)),
    ];
}
