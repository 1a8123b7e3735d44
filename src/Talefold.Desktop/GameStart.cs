using Talefold.Desktop.Scripting;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;

namespace Talefold.Desktop;

/// <summary>
/// What the window plays, once it is made: the world with its scene, its pictures and sounds, a window script if
/// one was asked for, and the fonts if their reading was started already (see <see cref="TalefoldGame.ReadFonts"/>).
/// </summary>
public sealed record GameStart(World World, ResourceStore Resources, ScriptDriver? Script = null, Task<Drawing.TextRenderer>? Text = null);
