using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Screens;
using static Talefold.Scene.SceneParts;

namespace Talefold.Scene;

/// <summary>
/// The saved-progress notice strip: built last, so it draws over every page and window. Its component sits on
/// the always-shown <paramref name="host"/>, so the strip itself is shown only while it has something to say.
/// </summary>
public static class NoticeSceneBuilder
{
    public static ProgressNotice Build(SceneObject canvas, SceneObject host)
    {
        var strip = Placed(canvas, "progressNotice", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(700, 150), new Vector2(0, 10), active: false);
        strip.AddComponent(new Image { Color = new Color(0.12f, 0.1f, 0.16f, 0.92f) });
        var textObj = Stretched(strip, "text");
        textObj.Margin = new Vector4(24, 14, 24, 14);
        var label = Text(textObj, "", 24, TextAlign.Center);
        label.Color = Color.White;
        label.VerticalAlign = VerticalAlign.Middle;
        return host.AddComponent(new ProgressNotice { strip = strip, text = label });
    }
}
