/*
 * Shows a picture and a text line through MonoGame's own loop, so its figures can be set beside
 * the game's. The top-level code reads the arguments, builds a Bare and stays in Run until the
 * game exits. MonoGame then calls LoadContent once, before the first Update and Draw, which is why
 * the drawing fields are nullable until then. When measuring, Update and Draw report to the shared
 * FrameStats, and Update ends the loop once it is done.
 */
using System.Globalization;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Talefold.Desktop.Drawing;

// A bare MonoGame window of the game's size that draws one full-screen picture and a line of text every frame.
//   BareWindow --content DIR [--measure WARM,SECONDS]
// With --measure it prints the same figures line as the game and exits.
string? content = null;
(double, double)? measure = null;
// Arguments are read as flag and value pairs: a last flag without a value is ignored, so
// "--content" alone leaves content null and ends with exit code 2.
for (var i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--content") content = args[i + 1];
    else if (args[i] == "--measure")
    {
        var p = args[i + 1].Split(',');
        measure = (double.Parse(p[0], CultureInfo.InvariantCulture), double.Parse(p[1], CultureInfo.InvariantCulture));
    }
}
if (content == null)
{
    Console.Error.WriteLine("usage: BareWindow --content DIR [--measure WARM,SECONDS]");
    return 2;
}
using var game = new Bare(content, measure);
game.Run();
return 0;

internal sealed class Bare : Game
{
    private readonly string _content;
    /// <summary>
    /// Null without --measure, which turns the ?. calls below into no-ops and leaves the window
    /// open until it is closed.
    /// </summary>
    private readonly FrameStats? _stats;
    private SpriteBatch? _batch;
    private Texture2D? _picture;
    private DynamicSpriteFont? _font;

    public Bare(string content, (double Warm, double Seconds)? measure)
    {
        _content = content;
        if (measure is { } m) _stats = new FrameStats(m.Warm, m.Seconds, Console.Out);
        // The manager registers itself with the game, so no reference needs keeping here.
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };
        Window.Title = "Bare window";
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        using (var s = File.OpenRead(Path.Combine(_content, "Assets/Background/station.png")))
            _picture = Texture2D.FromStream(GraphicsDevice, s, DefaultColorProcessors.PremultiplyAlpha);
        var fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(Path.Combine(_content, "fonts/DejaVuSans.ttf")));
        _font = fonts.GetFont(28);
    }

    protected override void Update(GameTime gameTime)
    {
        _stats?.FrameStarted();
        if (_stats?.Done == true) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _batch!.Begin();
        _batch.Draw(_picture!, new Rectangle(0, 0, GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height), Color.White);
        _batch.DrawString(_font!, "The last train of the afternoon sighed into the bay.", new Vector2(30, 800), Color.White);
        _batch.End();
        _stats?.Presented();
        base.Draw(gameTime);
    }
}
