/*
 * Keeps each art path in one place, with a border for the pictures that are stretched; a path and
 * its border must change together.
 */
using System.Numerics;

namespace Talefold.Scene;

/// <summary>Interface art names and their nine-slice borders, shared by the scene builders.</summary>
public static class UiArt
{
    public const string Panel = "Assets/UI/panel";
    public const string NamePlate = "Assets/UI/nameplate";
    public const string Button = "Assets/UI/button";
    public const string Banner = "Assets/UI/banner";
    public const string Heart = "Assets/UI/heart";
    public const string Ticket = "Assets/UI/ticket";
    public const string Menu = "Assets/UI/menu";

    /// <summary>
    /// Equal insets on all four sides; static readonly because a Vector4 cannot be a const.
    /// </summary>
    public static readonly Vector4 PanelBorder = new(24, 24, 24, 24);
    public static readonly Vector4 NamePlateBorder = new(16, 16, 16, 16);
    public static readonly Vector4 ButtonBorder = new(20, 20, 20, 20);
    public static readonly Vector4 BannerBorder = new(20, 20, 20, 20);
}
