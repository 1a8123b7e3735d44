using System.Numerics;
using Talefold.Platform.Resources;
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

    /// <summary>
    /// The chapter title card over the stage, under the speaker box and the answers. Nothing in it takes the
    /// pointer, so a tap falls through to the stage while it shows.
    /// </summary>
    public static TitleCard BuildTitleCard(SceneObject page, ResourceStore resources)
    {
        var card = Placed(page, "titleCard", new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.5f), new Vector2(640, 190), active: false);
        var band = card.AddComponent(new Image { Color = new Color(0.08f, 0.07f, 0.12f, 0.78f) });
        var numberObj = Placed(card, "number", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(600, 50), new Vector2(0, 26));
        var number = Text(numberObj, "", 26, TextAlign.Center);
        number.Color = new Color(0.98f, 0.84f, 0.55f, 1f);
        number.VerticalAlign = VerticalAlign.Middle;
        var titleObj = Placed(card, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(600, 100), new Vector2(0, 76));
        var title = Text(titleObj, "", 44, TextAlign.Center, bold: true);
        title.Color = Color.White;
        title.VerticalAlign = VerticalAlign.Middle;
        title.ShrinkToFit = true;
        title.MinFontSize = 26;
        title.Shadow = new Color(0, 0, 0, 0.6f);
        var component = card.AddComponent(new TitleCard
        {
            card = card,
            numberText = number,
            titleText = title,
            titles = ChapterTitles.Read(resources),
        });
        component.faded.AddRange([(band, band.Color), (number, number.Color), (title, title.Color)]);
        return component;
    }
}
