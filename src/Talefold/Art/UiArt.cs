/*
 * Gives the scene builders one place to take art names, palette colours and nine-slice borders
 * from, so a picture and its border stay matched across screens. It holds fixed values only: the
 * names are compile-time constants, while the colours and borders are built once, when the class
 * is first used.
 */
using System.Numerics;

namespace Talefold.Art;

/// <summary>Interface art names and their nine-slice borders (left, top, right, bottom), shared by the scene builders.</summary>
public static class UiArt
{
    /// <summary>
    /// The name is a path without a file extension. Being a const, it is copied into code that uses
    /// it, so another assembly must be rebuilt to see a change.
    /// </summary>
    public const string TextBox = "Assets/UI/textbox";
    public const string NamePlate = "Assets/UI/nameplate";
    public const string Answer = "Assets/UI/answer";
    public const string Banner = "Assets/UI/banner";
    public const string Counter = "Assets/UI/counter";
    public const string Window = "Assets/UI/window";
    public const string ButtonPrimary = "Assets/UI/button_primary";
    public const string Input = "Assets/UI/input";
    public const string Heart = "Assets/UI/heart";
    public const string Ticket = "Assets/UI/ticket";

    /// <summary>The palette: plum ink for text on cream panels, rose and gold accents.</summary>
    public static readonly Platform.Ui.Color Ink = Platform.Ui.Color.FromHex("#3b2c4a");
    public static readonly Platform.Ui.Color Rose = Platform.Ui.Color.FromHex("#c2456a");
    public static readonly Platform.Ui.Color Gold = Platform.Ui.Color.FromHex("#f2b84b");
    public static readonly Platform.Ui.Color Cream = Platform.Ui.Color.FromHex("#fffaf2");
    public static readonly Platform.Ui.Color Teal = Platform.Ui.Color.FromHex("#3f8f9b");

    /// <summary>The plum shade laid over the page behind a window.</summary>
    public static readonly Platform.Ui.Color Shade = new(0.08f, 0.05f, 0.12f, 0.62f);

    public const string AnswerPriced = "Assets/UI/answer_priced";
    public const string BannerIcon = "Assets/UI/banner_icon";
    public const string Menu = "Assets/UI/menu";
    public const string ButtonSecondary = "Assets/UI/button_secondary";
    public const string White = "Assets/UI/white";

    /// <summary>
    /// The values run left, top, right, bottom. Left and right take 72 each, so a box narrower than
    /// 144 leaves no middle to stretch.
    /// </summary>
    public static readonly Vector4 TextBoxBorder = new(72, 72, 72, 72);
    /// <summary>
    /// Sides and ends differ here, 52 against 46, so the order of the four values matters.
    /// </summary>
    public static readonly Vector4 NamePlateBorder = new(52, 46, 52, 46);
    public static readonly Vector4 AnswerBorder = new(50, 50, 50, 50);
    public static readonly Vector4 BannerBorder = new(56, 56, 56, 56);
    public static readonly Vector4 CounterBorder = new(38, 36, 38, 36);
    public static readonly Vector4 WindowBorder = new(84, 84, 84, 84);
    public static readonly Vector4 ButtonBorder = new(50, 50, 50, 50);
    public static readonly Vector4 InputBorder = new(36, 36, 36, 36);
}
