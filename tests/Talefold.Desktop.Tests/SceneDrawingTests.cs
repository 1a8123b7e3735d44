using System.Numerics;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Tests;

/// <summary>
/// Draws a small scene in a real window, in this process (MonoGame allows one game per process, so this is
/// the only in-process window), and reads the saved frame back.
/// </summary>
public class SceneDrawingTests
{
    [DisplayFact]
    public void A_small_scene_is_drawn_with_panels_text_group_alpha_and_a_focused_field()
    {
        Display.Require();
        var world = new World();
        var root = world.AddRoot(new SceneObject("Canvas") { Stretch = true });
        root.AddComponent(new CanvasScaler { MatchWidthOrHeight = 1f });
        var back = root.AddChild(new SceneObject("Back") { Stretch = true });
        back.AddComponent(new Image { Color = Color.FromHex("#203050") });
        // A light panel across the bottom fifth, as the speaker box is, with dark text on it.
        var panel = root.AddChild(new SceneObject("Panel") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), Size = new Vector2(720, 256) });
        panel.AddComponent(new Image { Color = Color.FromHex("#F4EFE6") });
        var text = panel.AddChild(new SceneObject("Text") { Stretch = true, Margin = new Vector4(30, 30, 30, 30) });
        text.AddComponent(new Label { Text = "Hello <b>Iris</b>, the lamp is lit again. \U0001F600 \u0928\u092E\u0938\u094D\u0924\u0947 \uFFFF", FontSize = 40, Color = Color.FromHex("#202020") });
        // A half-transparent group: drawn at half strength over the background.
        var faded = root.AddChild(new SceneObject("Faded") { Anchor = new Vector2(0, 0), Pivot = new Vector2(0, 0), Size = new Vector2(200, 200), GroupAlpha = 0.5f });
        faded.AddComponent(new Image { Color = Color.White });
        var fieldObject = root.AddChild(new SceneObject("Name") { Size = new Vector2(400, 80) });
        var fieldText = fieldObject.AddChild(new SceneObject("Text") { Stretch = true }).AddComponent(new Label { FontSize = 36, VerticalAlign = VerticalAlign.Middle });
        var field = fieldObject.AddComponent(new InputField { TextLabel = fieldText });
        world.Start();
        field.Text = "Wren";
        field.Focus();

        var shot = Path.Combine(Path.GetTempPath(), $"talefold-scene-{Environment.ProcessId}.png");
        var content = ContentLocator.Find()!;
        var options = new HostOptions { Frames = 4, Fps = 60, Screenshot = shot };
        using (var game = new TalefoldGame(world, new ResourceStore(content), options))
        {
            game.Run();
            Assert.True(game.ScreenshotSaved);
        }

        var s = Screenshot.Load(shot);
        Assert.Equal((TalefoldGame.DefaultWidth, TalefoldGame.DefaultHeight), (s.Width, s.Height));
        var bg = s.At(s.Width / 2, s.Height / 3);
        Assert.Equal((0x20, 0x30, 0x50), (bg.R, bg.G, bg.B));
        Assert.True(s.LightShare(0.02, 0.82, 0.98, 0.99) > 0.6, "the bottom panel is light");
        // Text on the panel: dark pixels inside the panel's first text line.
        var dark = 0;
        for (var y = (int)(s.Height * 0.82); y < (int)(s.Height * 0.88); y++)
            for (var x = 0; x < s.Width; x++)
                if (Screenshot.Brightness(s.At(x, y)) < 100) dark++;
        Assert.True(dark > 200, $"text is drawn on the panel ({dark} dark pixels)");
        var half = s.At(20, 20); // white at half strength over #203050
        Assert.InRange(half.R, 0x80, 0xA0);
        // The focused field's caret or text: light pixels around the middle of the canvas.
        Assert.True(s.LightShare(0.2, 0.46, 0.8, 0.54) > 0.01, "the field's text is drawn");
        Assert.True(s.DistinctColours() > 8);
    }
}
