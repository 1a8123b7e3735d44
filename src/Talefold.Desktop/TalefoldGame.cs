using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Talefold.Desktop.Drawing;
using Talefold.Desktop.Input;
using Talefold.Desktop.Scripting;
using Talefold.Desktop.Windowing;
using Talefold.Platform.Input;
using Talefold.Platform.Audio;
using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Color = Microsoft.Xna.Framework.Color;
using GameKey = Talefold.Platform.Input.Key;
using NVector2 = System.Numerics.Vector2;

namespace Talefold.Desktop;

/// <summary>
/// The window: each frame it feeds input to the world, steps it by the frame's time and draws the scene
/// letterboxed. It holds no game rule; Space, Enter and Escape reach the game as keys, clicks as taps.
/// </summary>
public sealed class TalefoldGame : Game, IScriptHost, IWindowHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    private const double IdleFrameSeconds = 1.0 / 60.0;
    private const int SettleFrames = 4;
    private static readonly Color BarColor = new(12, 12, 16);

    private readonly GraphicsDeviceManager _graphics;
    // Given by the start (see the constructor), before the first frame.
    private World _world = null!;
    private ResourceStore _resources = null!;
    private readonly HostOptions _options;
    private readonly DesktopDevice? _device;
    private readonly Stopwatch _pace = Stopwatch.StartNew();
    private TextureCache? _textures;
    private SceneRenderer? _renderer;
    private readonly string? _windowStateFile;
    private InputRouter _input = null!;
    private WindowRect _windowed;
    private bool _coversScreen;
    private bool? _wmChecked;
    private readonly WindowState? _startState;
    private long _frame;
    // The frame being made and the one on screen; a frame is presented only when they differ.
    private DrawList _next = new();
    private DrawList _shown = new();
    private Letterbox _shownBox;
    private int _forcedFrames = SettleFrames;
    private readonly FrameGate _gate = new();
    private double _hostTime;
    private FrameStats? _stats;
    // Where the back buffer keeps the frame on screen, a frame where only poses moved draws and presents just those parts.
    private SubBufferPresent? _subPresent;
    private readonly Rectangle[] _moved = new Rectangle[4];
    private int _movedCount = -1; // -1: the whole frame
    private bool _quitSent;
    private CanvasScaler? _scaler;
    private IAudioVoice? _probeVoice;
    private readonly List<(string Path, bool Jpeg)> _shots = new();

    // The framework's constructor starts SDL; a game made without the display check still gets its names.
    static TalefoldGame() => Sdl.SetAppHints();

    /// <param name="windowStateFile">Where the window's size, place and full-screen state are kept between
    /// starts; null keeps the fixed default size (scripted runs and tests, whose pictures must not vary).</param>
    public TalefoldGame(World world, ResourceStore resources, HostOptions options, DesktopDevice? device = null, string? windowStateFile = null)
        : this(Task.FromResult(new GameStart(world, resources)), options, device, windowStateFile)
    {
    }

    /// <summary>
    /// A window for a game still being made: the framework opens the window and its GL device while
    /// <paramref name="starting"/> builds the world beside it, and the window waits for it only before its first
    /// frame. As soon as the world is there, the fonts are read and the pictures its first frame shows are decoded,
    /// still off the window's thread: none of it needs the device.
    /// </summary>
    public TalefoldGame(Task<GameStart> starting, HostOptions options, DesktopDevice? device = null, string? windowStateFile = null)
    {
        ArgumentNullException.ThrowIfNull(starting);
        _windowStateFile = windowStateFile;
        _options = options;
        _device = device;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
            SynchronizeWithVerticalRetrace = options.Fps == 0,
            HardwareModeSwitch = false,
        };
        // The back buffer keeps the frame on screen between frames (a frame where only poses moved draws just those
        // parts into it): going back to it from a render target (a screenshot) must not clear it.
        _graphics.PreparingDeviceSettings += (_, e) => e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        IsFixedTimeStep = false; // the frame is paced below, so an idle page sleeps instead of spinning
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Talefold";
        _startState = ChooseStartSize();
        // Runs on the thread that made the world, before anyone else reads it.
        _ready = starting.ContinueWith(t =>
        {
            var start = t.GetAwaiter().GetResult();
            var first = new DrawList();
            first.Build(start.World);
            return new Ready(start, start.Text ?? ReadFonts(start.Resources), TextureCache.StartDecoding(start.Resources, first));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private sealed record Ready(GameStart Start, Task<TextRenderer> Text, Task<DecodedPicture[]> Decoding);

    private readonly Task<Ready> _ready;
    private Task<TextRenderer> _text = null!;

    /// <summary>Takes the world from the start once it is made: from here on it is read and stepped on this thread only.</summary>
    private void Adopt()
    {
        // A start that failed stops the window with the start's own exception.
        var ready = _ready.GetAwaiter().GetResult();
        _world = ready.Start.World;
        _resources = ready.Start.Resources;
        _world.MakeCurrent();
        if (ready.Start.Script != null) Script = ready.Start.Script;
        _text = ready.Text;
        _decoding = ready.Decoding;
        _input = new InputRouter(_world)
        {
            ToggleFullScreen = () => SetFullScreen(!IsFullScreen),
            WindowChanged = ForceRedraw,
            Paste = Clipboard.ReadText,
        };
        // The game was given a stand-in for the window before the window existed; it now reaches this one.
        if (_world.TryGet<IWindowHost>() is DesktopWindowHost host) host.Attach(this);
        else _world.Register<IWindowHost>(this);
    }

    private Task<DecodedPicture[]>? _decoding;

    /// <summary>True once the last frame was saved to <see cref="HostOptions.Screenshot"/>.</summary>
    public bool ScreenshotSaved { get; private set; }

    /// <summary>A window script played against the game, one or more commands a frame.</summary>
    public ScriptDriver? Script { get; set; }

    /// <summary>Commands of the script that could not be read or carried out.</summary>
    public int ScriptErrors => Script?.Errors ?? 0;

    void IScriptHost.RequestShot(string path, bool jpeg) => _shots.Add((path, jpeg));

    /// <summary>
    /// Exit returns here and the loop ends later, so the rest of the current Update still runs.
    /// </summary>
    void IScriptHost.Quit() => Exit();

    protected override void Initialize()
    {
        Adopt();
        Window.ClientSizeChanged += (_, _) => { ForceRedraw(); UpdateDisplaySize(); };
        Activated += (_, _) => { _world.Pause(false); ForceRedraw(); };
        Deactivated += (_, _) => { _world.Pause(true); ForceRedraw(); };
        Exiting += (_, _) => { SaveWindowState(); SendQuit(); };
        SdlEvents.Start();
        Sdl.SetMinimumSize(Window.Handle, WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        if (_windowed.Width > 0) Window.Position = new Point(_windowed.X, _windowed.Y);
        if (_startState?.FullScreen == true) SetFullScreen(true);
        foreach (var root in _world.Roots)
        {
            _scaler = root.GetComponent<CanvasScaler>();
            if (_scaler != null) break;
        }
        UpdateDisplaySize();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _textures = new TextureCache(GraphicsDevice, _resources);
        if (_decoding != null) _textures.Expect(_decoding);
        _decoding = null;
        var trim = new QuadTrim(_textures.AlphaOf);
        _textures.MaskReleased = trim.Forget;
        _next.Trim = trim;
        _shown.Trim = trim;
        if (_options.Measure is { } m) _stats = new FrameStats(m.Warm, m.Seconds, Console.Out);
        // A missing face stops the start as before, with the reader's own exception.
        var text = _text.GetAwaiter().GetResult();
        _renderer = new SceneRenderer(GraphicsDevice, _textures, text);
        _subPresent = SubBufferPresent.TryCreate();
        Log.Info(_subPresent != null ? $"Drawing on {SubBufferPresent.RendererName}: frames present only what moved."
                                     : $"Drawing on {(SubBufferPresent.RendererName.Length > 0 ? SubBufferPresent.RendererName : "GL")}: frames are drawn whole.");
        if (_options.PlaySound != null)
        {
            _probeVoice = (_world.TryGet<IAudioOutput>() ?? new SilentAudioOutput()).CreateVoice();
            _probeVoice.Play(AudioPlayer.LoadClip(_resources, _options.PlaySound), loop: true);
        }
    }

    /// <summary>Reads and parses the faces away from the window's thread; nothing of it touches the GL device (glyphs reach it when first drawn).</summary>
    public static Task<TextRenderer> ReadFonts(ResourceStore resources) => Task.Run(() => MakeText(resources));

    /// <summary>As <see cref="ReadFonts(ResourceStore)"/>, for a content folder whose store is made on the way.</summary>
    public static Task<TextRenderer> ReadFonts(string contentDir) => Task.Run(() => MakeText(new ResourceStore(contentDir)));

    /// <summary>The faces, read and parsed.</summary>
    private static TextRenderer MakeText(ResourceStore resources)
    {
        var regular = ReadFont(resources, "fonts/DejaVuSans.ttf");
        var bold = ReadFont(resources, "fonts/DejaVuSans-Bold.ttf");
        var text = new TextRenderer(regular, bold, ReadFallbackFonts(resources));
        // The reading font is optional content: without its files the sans is drawn in its place.
        if (resources.Resolve("fonts/OpenDyslexic-Regular.otf") is { } dysRegular && resources.Resolve("fonts/OpenDyslexic-Bold.otf") is { } dysBold)
        {
            try { text.AddFace(Talefold.Dialogue.ReadingLook.DyslexicFace, File.ReadAllBytes(dysRegular), File.ReadAllBytes(dysBold)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
            {
                Talefold.Platform.Device.Log.Warning($"The reading font could not be read; the sans is drawn instead: {e.Message}");
            }
        }
        return text;
    }

    /// <summary>The faces tried after DejaVu, in order; one that is missing is logged and left out, so the game still starts.</summary>
    private static byte[][] ReadFallbackFonts(ResourceStore resources)
    {
        var faces = new List<byte[]>();
        foreach (var name in FallbackFonts)
        {
            try { faces.Add(ReadFont(resources, name)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"A fallback font is left out: {e.Message}"); }
        }
        return faces.ToArray();
    }

    private static readonly string[] FallbackFonts = ["fonts/DroidSansFallback.ttf", "fonts/Symbola.ttf"];

    private static byte[] ReadFont(ResourceStore resources, string name)
    {
        var path = resources.Resolve(name) ?? throw new FileNotFoundException($"The font {name} is not in the content folder {resources.ContentDir}.");
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Presents the next few frames whatever the scene does. One is not enough after the window appears or
    /// changes size: the GL driver may take a frame to see the window's new size, and the first frame
    /// presented then shows cut off.
    /// </summary>
    private void ForceRedraw() => _forcedFrames = Math.Max(_forcedFrames, SettleFrames);

    private void UpdateDisplaySize()
    {
        if (_device != null) _device.DisplaySize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
    }

    /// <summary>
    /// Worked out afresh from the back buffer on every call, so no stale size survives a resize.
    /// Draw and TapAt both use it, which keeps a click on the spot where the picture shows it.
    /// </summary>
    private Letterbox CurrentLetterbox()
    {
        var w = GraphicsDevice.PresentationParameters.BackBufferWidth;
        var h = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var scale = _scaler?.ScaleFor(w, h) ?? 0f;
        return Letterbox.For(w, h, _world.CanvasSize, scale);
    }

    private bool _iconSet;

    protected override void Update(GameTime gameTime)
    {
        // The icon only once the first frame is up: decoding and handing it over is not worth a later first picture.
        if (_firstFramePresented && !_iconSet)
        {
            _iconSet = true;
            WindowIcon.Apply(Window.Handle, GraphicsDevice, _resources);
        }
        if (ExitSignals.Requested) Exit();
        SingleInstance.RaiseIfAsked(Window.Handle);
        _stats?.FrameStarted();
        _frame++;
        var dt = _options.Fps > 0 ? 1.0 / _options.Fps : Math.Min(gameTime.ElapsedGameTime.TotalSeconds, 0.25);
        _hostTime += dt;
        MatchBackBufferToWindow();
        DispatchEvents();
        foreach (var (frame, point) in _options.Taps)
            if (frame == _frame) _world.Tap(point ?? _world.CanvasSize / 2);
        Script?.BeforeStep(this);
        var frozen = _options.FreezeAfter is { } freeze && _world.Clock.TimeExact >= freeze;
        if (!frozen) _world.Step(dt);

        var last = _options.Frames > 0 && _frame >= _options.Frames;
        _next.Build(_world);
        var box = CurrentLetterbox();
        // Poses that moved less than a pixel wait for more; once the clock is stopped there is no more to
        // come, so they are drawn, and the screen keeps exactly the stopped frame.
        var change = box == _shownBox ? _next.ChangeFrom(_shown, frozen ? 0 : box.Scale) : FrameChange.Changed;
        _movedCount = -1;
        if (_forcedFrames > 0 || last || _shots.Count > 0) _gate.Presented(_hostTime);
        else if (!_gate.ShouldPresent(change, _hostTime)) SuppressDraw();
        else if (change == FrameChange.PoseOnly) _movedCount = _next.MovedAreas(_shown, box, _moved);
        if (_stats?.Done == true) Exit();
        base.Update(gameTime);
        Pace();
    }

    private void Pace()
    {
        // Nothing waits for the first picture: the framework runs an update or two before its first draw.
        if (!_firstFramePresented) { _pace.Restart(); return; }
        var target = _options.Fps > 0 ? 1.0 / _options.Fps : IdleFrameSeconds;
        var left = target - _pace.Elapsed.TotalSeconds;
        if (left > 0.001) Thread.Sleep(TimeSpan.FromSeconds(left));
        _pace.Restart();
    }

    private void DispatchEvents()
    {
        var events = SdlEvents.Take();
        _input.Route(events, CurrentLetterbox());
        events.Clear();
    }

    public bool IsFullScreen => _graphics.IsFullScreen || _coversScreen;

    public bool HasAudioDevice => _world.TryGet<IAudioOutput>() is Audio.MonoGameAudioOutput;

    public void RequestQuit() => Exit(); // Exiting runs the quit save, as the close button does

    public void SetFullScreen(bool on)
    {
        if (on == IsFullScreen) return;
        if (on)
        {
            _windowed = CurrentWindowRect();
            _wmChecked ??= X11WindowManager.IsRunning();
            if (_wmChecked == false)
            {
                // No window manager to make the window full screen: it covers the display itself.
                var d = Sdl.DisplayBounds(Sdl.DisplayOf(Window.Handle));
                Sdl.SetBordered(Window.Handle, false);
                _graphics.PreferredBackBufferWidth = d.W;
                _graphics.PreferredBackBufferHeight = d.H;
                _graphics.ApplyChanges();
                Window.Position = new Point(d.X, d.Y);
                _coversScreen = true;
            }
            else
            {
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
                _graphics.IsFullScreen = true;
                _graphics.ApplyChanges();
            }
        }
        else
        {
            if (_coversScreen) Sdl.SetBordered(Window.Handle, true);
            _coversScreen = false;
            _graphics.IsFullScreen = false;
            var back = _windowed.Width > 0 ? _windowed : new WindowRect(0, 0, DefaultWidth, DefaultHeight);
            _graphics.PreferredBackBufferWidth = back.Width;
            _graphics.PreferredBackBufferHeight = back.Height;
            _graphics.ApplyChanges();
            if (_windowed.Width > 0) Window.Position = new Point(back.X, back.Y);
        }
        UpdateDisplaySize();
        ForceRedraw();
    }

    /// <summary>
    /// First start: fit the display; later starts: the size and place the player left, kept on the display.
    /// The size is chosen before the framework makes the drawing surface: a surface made at one size and
    /// then stretched to another shows only part of the frame on some drivers.
    /// </summary>
    private WindowState? ChooseStartSize()
    {
        if (_windowStateFile == null) return null;
        var u = Sdl.UsableBounds(Sdl.DisplayOf(Window.Handle));
        var usable = new WindowRect(u.X, u.Y, u.W, u.H);
        var saved = WindowState.Load(_windowStateFile);
        _windowed = saved != null
            ? WindowPlacement.Clamp(new WindowRect(saved.X, saved.Y, saved.Width, saved.Height), usable)
            : WindowPlacement.FirstStart(usable);
        _graphics.PreferredBackBufferWidth = _windowed.Width;
        _graphics.PreferredBackBufferHeight = _windowed.Height;
        return saved;
    }

    /// <summary>
    /// The window's size and the place of its frame: a window manager puts a window's frame where it is
    /// asked to, so keeping the inside's place would move the window down by its title bar at each start.
    /// </summary>
    private WindowRect CurrentWindowRect()
    {
        var b = Window.ClientBounds;
        var (top, left) = Sdl.Borders(Window.Handle);
        return new WindowRect(b.X - left, b.Y - top, b.Width, b.Height);
    }

    private void SaveWindowState()
    {
        if (_windowStateFile == null) return;
        var r = IsFullScreen ? _windowed : CurrentWindowRect();
        if (r.Width <= 0 || r.Height <= 0) return;
        new WindowState(r.X, r.Y, r.Width, r.Height, IsFullScreen).Save(_windowStateFile);
    }

    /// <summary>
    /// Keeps the drawing surface the size of the window. The framework leaves the back buffer at its
    /// start-up size when the window manager or SDL changes the window, so a frame would be drawn for the
    /// wrong size (and part of it off the window).
    /// </summary>
    private void MatchBackBufferToWindow()
    {
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == b.Width && pp.BackBufferHeight == b.Height) return;
        _graphics.PreferredBackBufferWidth = b.Width;
        _graphics.PreferredBackBufferHeight = b.Height;
        _graphics.ApplyChanges();
        UpdateDisplaySize();
        ForceRedraw();
    }

    protected override void Draw(GameTime gameTime)
    {
        var box = CurrentLetterbox();
        var last = _options.Frames > 0 && _frame >= _options.Frames;
        // Pictures are kept per chapter on screen: those the last chapter drew and this one does not are let go.
        _textures!.BeginFrame(Talefold.Story.Engine.curChapterId, _hostTime);
        if (_textures.Decoding)
        {
            var pp = GraphicsDevice.PresentationParameters;
            GraphicsDevice.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
            _renderer!.WarmUp();
        }
        _textures.Prepare(_next);
        if (last && _options.Screenshot != null && !ScreenshotSaved)
        {
            SaveScreenshot(_options.Screenshot, box, jpeg: false);
            ScreenshotSaved = true;
        }
        foreach (var (path, jpeg) in _shots) SaveScreenshot(path, box, jpeg);
        _shots.Clear();
        PresentFrame(box);
        _stats?.Presented();
        // Counted down only when a frame is really drawn: the framework runs an Update before its first
        // Draw, and a forced frame used up there would leave the window empty until the scene next changes.
        if (_forcedFrames > 0) _forcedFrames--;
        (_shown, _next) = (_next, _shown);
        _shownBox = box;
        base.Draw(gameTime);
        if (last) Exit();
    }

    private bool _firstFramePresented;

    private void PresentParts()
    {
        // The window's own size, not the back buffer's: the driver's surface is the window, and for the frame or
        // two after a resize the framework's idea of the back buffer lags behind it.
        var b = Window.ClientBounds;
        if (_movedCount < 0) _subPresent!.Present(new Rectangle(0, 0, b.Width, b.Height), b.Width, b.Height);
        else
            for (var i = 0; i < _movedCount; i++) _subPresent!.Present(_moved[i], b.Width, b.Height);
    }

    protected override void EndDraw()
    {
        if (_subPresent == null || _movedCount < 0) base.EndDraw();
        else PresentParts();
        if (_firstFramePresented) return;
        _firstFramePresented = true;
        // How long a player waits for the window's first picture; the benchmark script reads this line.
        var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        var pp = GraphicsDevice.PresentationParameters;
        Log.Info($"First frame presented {sinceStart.TotalMilliseconds:F0} ms after start, {pp.BackBufferWidth}x{pp.BackBufferHeight} in a {Window.ClientBounds.Width}x{Window.ClientBounds.Height} window, viewport {GraphicsDevice.Viewport.Width}x{GraphicsDevice.Viewport.Height}");
    }

    /// <summary>
    /// Draws the frame into the back buffer: whole, or where the screen keeps the last frame (see
    /// <see cref="SubBufferPresent"/>) only the parts where poses moved, which are then all that is presented.
    /// </summary>
    private void PresentFrame(Letterbox box)
    {
        if (_subPresent == null || _movedCount < 0)
        {
            _movedCount = -1;
            DrawFrame(box);
            return;
        }
        // As for a whole frame: the viewport set again makes the driver see the window's current size.
        var pp = GraphicsDevice.PresentationParameters;
        GraphicsDevice.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        for (var i = 0; i < _movedCount; i++) _renderer!.Draw(_next, box, _moved[i], BarColor);
    }

    private void DrawFrame(Letterbox box)
    {
        // Setting the viewport makes the GL driver look at the window's size again. Without it a surface
        // made before the window manager (or SDL) gave the window its size keeps the old one, and the
        // frame shows cut off, however correctly it was drawn.
        var pp = GraphicsDevice.PresentationParameters;
        GraphicsDevice.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        // The bars are what the clear leaves outside the canvas.
        GraphicsDevice.Clear(BarColor);
        _renderer!.Draw(_next, box);
    }

    /// <summary>
    /// Draws the frame once more into a texture of the back buffer's size and saves it. Reading the window
    /// itself would lose whatever part of it lies off a small (virtual) screen.
    /// </summary>
    private void SaveScreenshot(string path, Letterbox box, bool jpeg)
    {
        var pp = GraphicsDevice.PresentationParameters;
        using var target = new RenderTarget2D(GraphicsDevice, pp.BackBufferWidth, pp.BackBufferHeight);
        GraphicsDevice.SetRenderTarget(target);
        DrawFrame(box);
        // The target has to be unbound before its pixels can be read.
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new Color[pp.BackBufferWidth * pp.BackBufferHeight];
        target.GetData(pixels);
        // Blending can leave pixels partly transparent in the target; full alpha keeps the PNG
        // from showing holes. The array is a copy, so SetData must put it back before the texture
        // is encoded.
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        target.SetData(pixels);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        using var file = File.Create(path);
        if (jpeg) target.SaveAsJpeg(file, pp.BackBufferWidth, pp.BackBufferHeight);
        else target.SaveAsPng(file, pp.BackBufferWidth, pp.BackBufferHeight);
        Log.Info($"Screenshot saved to {path}");
    }

    private void SendQuit()
    {
        if (_quitSent) return;
        // Set before the call, so a second Exiting event, or one raised from within Quit, does not
        // tell the world twice.
        _quitSent = true;
        _world.Quit();
    }

    protected override void UnloadContent()
    {
        SdlEvents.Stop();
        _probeVoice?.Stop();
        _renderer?.Dispose();
        _textures?.Dispose();
        base.UnloadContent();
    }
}
