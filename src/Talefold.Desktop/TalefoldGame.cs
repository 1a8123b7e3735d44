using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Talefold.Desktop.Drawing;
using Talefold.Desktop.Input;
using Talefold.Desktop.Scripting;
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
public sealed class TalefoldGame : Game, IScriptHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    private const double IdleFrameSeconds = 1.0 / 60.0;
    private static readonly Color BarColor = new(12, 12, 16);
    private const double KeyRepeatDelay = 0.45;
    private const double KeyRepeatInterval = 0.04;

    private static readonly (Keys Key, GameKey GameKey, bool Repeats)[] KeyMap =
    [
        (Keys.Space, GameKey.Space, false),
        (Keys.Enter, GameKey.Enter, false),
        (Keys.Escape, GameKey.Escape, false),
        (Keys.Tab, GameKey.Tab, false),
        (Keys.A, GameKey.A, false),
        (Keys.Back, GameKey.Backspace, true),
        (Keys.Delete, GameKey.Delete, true),
        (Keys.Left, GameKey.Left, true),
        (Keys.Right, GameKey.Right, true),
        (Keys.Home, GameKey.Home, false),
        (Keys.End, GameKey.End, false),
    ];

    private readonly GraphicsDeviceManager _graphics;
    private readonly World _world;
    private readonly ResourceStore _resources;
    private readonly HostOptions _options;
    private readonly DesktopDevice? _device;
    private readonly TextInputFilter _text = new();
    private readonly Stopwatch _pace = Stopwatch.StartNew();
    private TextureCache? _textures;
    private SceneRenderer? _renderer;
    private KeyboardState _lastKeys;
    private ButtonState _lastMouse = ButtonState.Released;
    private GameKey _repeatKey;
    private double _repeatAt;
    private long _frame;
    private int _lastSignature;
    private bool _forceDraw = true;
    private bool _presentPending = true;
    // The first frames are presented whatever they show: the GL drawable can still have the size the window
    // was created with when the first one is drawn (seen without a window manager), and no event follows.
    private int _startPresents = 3;
    private bool _quitSent;
    private CanvasScaler? _scaler;
    private IAudioVoice? _probeVoice;
    private readonly List<(string Path, bool Jpeg)> _shots = new();

    public TalefoldGame(World world, ResourceStore resources, HostOptions options, DesktopDevice? device = null)
    {
        _world = world;
        _resources = resources;
        _options = options;
        _device = device;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DefaultWidth,
            PreferredBackBufferHeight = DefaultHeight,
            SynchronizeWithVerticalRetrace = options.Fps == 0,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false; // the frame is paced below, so an idle page sleeps instead of spinning
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Talefold";
    }

    /// <summary>True once the last frame was saved to <see cref="HostOptions.Screenshot"/>.</summary>
    public bool ScreenshotSaved { get; private set; }

    /// <summary>A window script played against the game, one or more commands a frame.</summary>
    public ScriptDriver? Script { get; set; }

    /// <summary>Commands of the script that could not be read or carried out.</summary>
    public int ScriptErrors => Script?.Errors ?? 0;

    void IScriptHost.RequestShot(string path, bool jpeg) => _shots.Add((path, jpeg));

    void IScriptHost.Quit() => Exit();

    protected override void Initialize()
    {
        Window.TextInput += (_, e) => _text.Add(e.Character);
        Window.ClientSizeChanged += (_, _) => { _forceDraw = true; UpdateDisplaySize(); };
        Activated += (_, _) => { _world.Pause(false); _forceDraw = true; };
        Deactivated += (_, _) => _world.Pause(true);
        Exiting += (_, _) => SendQuit();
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
        var regular = ReadFont("fonts/DejaVuSans.ttf");
        var bold = ReadFont("fonts/DejaVuSans-Bold.ttf");
        _renderer = new SceneRenderer(GraphicsDevice, _textures, new TextRenderer(regular, bold));
        if (_options.PlaySound != null)
        {
            _probeVoice = (_world.TryGet<IAudioOutput>() ?? new SilentAudioOutput()).CreateVoice();
            _probeVoice.Play(AudioPlayer.LoadClip(_resources, _options.PlaySound), loop: true);
        }
    }

    private byte[] ReadFont(string name)
    {
        var path = _resources.Resolve(name) ?? throw new FileNotFoundException($"The font {name} is not in the content folder {_resources.ContentDir}.");
        return File.ReadAllBytes(path);
    }

    private void UpdateDisplaySize()
    {
        if (_device != null) _device.DisplaySize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
    }

    private Letterbox CurrentLetterbox()
    {
        var w = GraphicsDevice.PresentationParameters.BackBufferWidth;
        var h = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var scale = _scaler?.ScaleFor(w, h) ?? 0f;
        return Letterbox.For(w, h, _world.CanvasSize, scale);
    }

    protected override void Update(GameTime gameTime)
    {
        if (ExitSignals.Requested) Exit();
        SingleInstance.RaiseIfAsked(Window.Handle);
        _frame++;
        var dt = _options.Fps > 0 ? 1.0 / _options.Fps : Math.Min(gameTime.ElapsedGameTime.TotalSeconds, 0.25);
        if (IsActive) ReadInput(gameTime.TotalGameTime.TotalSeconds);
        foreach (var (frame, point) in _options.Taps)
            if (frame == _frame) _world.Tap(point ?? _world.CanvasSize / 2);
        Script?.BeforeStep(this);
        _world.Step(dt);

        var last = _options.Frames > 0 && _frame >= _options.Frames;
        var signature = SceneSignature.Of(_world);
        // A change stays pending until a Draw presents it: MonoGame may run several Updates before one Draw
        // (catching up after a slow start), and a later unchanged one must not cancel the earlier change.
        if (signature != _lastSignature || _forceDraw || _startPresents > 0) _presentPending = true;
        if (!_presentPending && !last && _shots.Count == 0) SuppressDraw();
        _lastSignature = signature;
        _forceDraw = false;
        base.Update(gameTime);
        Pace();
    }

    private void Pace()
    {
        var target = _options.Fps > 0 ? 1.0 / _options.Fps : IdleFrameSeconds;
        var left = target - _pace.Elapsed.TotalSeconds;
        if (left > 0.001) Thread.Sleep(TimeSpan.FromSeconds(left));
        _pace.Restart();
    }

    private void ReadInput(double now)
    {
        var keys = Keyboard.GetState();
        var alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        var ctrl = keys.IsKeyDown(Keys.LeftControl) || keys.IsKeyDown(Keys.RightControl);
        bool Pressed(Keys k) => keys.IsKeyDown(k) && !_lastKeys.IsKeyDown(k);

        if (Pressed(Keys.F11) || (alt && Pressed(Keys.Enter))) ToggleFullScreen();
        else
        {
            // Typed text first: a field takes "a" before a key that follows it in the same frame.
            var typed = _text.Take();
            if (typed != null) _world.TextInput(typed);
            if (ctrl && Pressed(Keys.V))
            {
                var pasted = Clipboard.ReadText();
                if (!string.IsNullOrEmpty(pasted)) _world.TextInput(TextInputFilter.CleanPaste(pasted));
            }
            foreach (var (key, gameKey, repeats) in KeyMap)
            {
                if (Pressed(key))
                {
                    _world.KeyDown(gameKey);
                    if (repeats) { _repeatKey = gameKey; _repeatAt = now + KeyRepeatDelay; }
                }
                else if (repeats && _repeatKey == gameKey && keys.IsKeyDown(key) && now >= _repeatAt)
                {
                    _world.KeyDown(gameKey);
                    _repeatAt = now + KeyRepeatInterval;
                }
                else if (_repeatKey == gameKey && !keys.IsKeyDown(key)) _repeatKey = GameKey.None;
            }
        }
        _lastKeys = keys;

        var mouse = Mouse.GetState();
        if (mouse.LeftButton == ButtonState.Pressed && _lastMouse == ButtonState.Released) TapAt(new NVector2(mouse.X, mouse.Y));
        _lastMouse = mouse.LeftButton;
        foreach (var touch in TouchPanel.GetState())
            if (touch.State == TouchLocationState.Pressed) TapAt(new NVector2(touch.Position.X, touch.Position.Y));
    }

    private void TapAt(NVector2 windowPoint)
    {
        var canvas = CurrentLetterbox().ToCanvas(windowPoint);
        if (canvas != null) _world.Tap(canvas.Value);
    }

    private void ToggleFullScreen()
    {
        _graphics.IsFullScreen = !_graphics.IsFullScreen;
        if (!_graphics.IsFullScreen)
        {
            _graphics.PreferredBackBufferWidth = DefaultWidth;
            _graphics.PreferredBackBufferHeight = DefaultHeight;
        }
        else
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        _graphics.ApplyChanges();
        _forceDraw = true;
    }

    protected override void Draw(GameTime gameTime)
    {
        var box = CurrentLetterbox();
        var last = _options.Frames > 0 && _frame >= _options.Frames;
        if (last && _options.Screenshot != null && !ScreenshotSaved)
        {
            SaveScreenshot(_options.Screenshot, box, jpeg: false);
            ScreenshotSaved = true;
        }
        foreach (var (path, jpeg) in _shots) SaveScreenshot(path, box, jpeg);
        _shots.Clear();
        DrawFrame(box);
        _presentPending = false;
        if (_startPresents > 0) _startPresents--;
        base.Draw(gameTime);
        if (last) Exit();
    }

    private bool _firstFramePresented;

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_firstFramePresented) return;
        _firstFramePresented = true;
        // How long a player waits for the window's first picture; the benchmark script reads this line.
        var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info($"First frame presented {sinceStart.TotalMilliseconds:F0} ms after start");
    }

    private void DrawFrame(Letterbox box)
    {
        // The bars are what the clear leaves outside the canvas.
        GraphicsDevice.Clear(BarColor);
        _renderer!.Draw(_world, box);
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
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new Color[pp.BackBufferWidth * pp.BackBufferHeight];
        target.GetData(pixels);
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
        _quitSent = true;
        _world.Quit();
    }

    protected override void UnloadContent()
    {
        _probeVoice?.Stop();
        _renderer?.Dispose();
        _textures?.Dispose();
        base.UnloadContent();
    }
}
