using System.Collections;
using System.Numerics;
using Talefold.Platform.Device;
using Talefold.Platform.Input;
using Talefold.Platform.Time;

namespace Talefold.Platform.Scene;

/// <summary>
/// Owns the scene tree and runs one frame at a time: start hooks, input, per-frame hooks in tree order,
/// routines whose wait has ended, end-of-frame routines, then clips, tweens and skeletons.
/// A key goes to the focused text field if it takes it, else to the keyboard scope on top (Tab, arrows, Enter,
/// Space, Escape), else to the game's keys (<see cref="WasPressed"/>); it never reaches two of them.
/// </summary>
public sealed class World
{
    private readonly List<SceneObject> _roots = new();
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _routinesScratch = new();
    private readonly List<Component> _componentScratch = new();
    // Input in the order it arrived: typing then Backspace must not become Backspace then typing.
    private readonly List<InputEvent> _pendingInput = new();
    private readonly List<InputEvent> _inputScratch = new();

    private enum InputKind { Tap, Key, Text, PointerMove, PointerDown, SecondaryTap, Wheel }

    private readonly record struct InputEvent(InputKind Kind, Vector2 Point, Key Key, KeyModifiers Modifiers, string? Text, int Notches);
    private readonly HashSet<Key> _keysThisFrame = new();
    private readonly Dictionary<Key, KeyModifiers> _modifiersThisFrame = new();
    private readonly Dictionary<Type, object> _services = new();
    // Pages and windows the keyboard works in, in the order they were shown: the last one is on top.
    private readonly List<IKeyScope> _scopes = new();
    private IKeyScope? _syncedTop;
    // A key that types (Space, A, a digit) and was not a field's: the text it also sends is not typed, so the
    // Space that opens the name entry never lands in the name. Only the next text event of this frame or the
    // next one is dropped.
    private long _dropTextUntilFrame = -1;
    private bool _started;

    public World(Vector2? canvasSize = null)
    {
        CanvasSize = canvasSize ?? new Vector2(720, 1280);
        Register(MainThread);
    }

    /// <summary>
    /// The one way background work comes back to the frame: anything posted here runs at the start of the
    /// next frame, whatever page is shown. Also registered as a service, for clients made with the world.
    /// </summary>
    public MainThreadQueue MainThread { get; } = new();

    public GameClock Clock { get; } = new();

    private static readonly AsyncLocal<World?> s_current = new();

    /// <summary>
    /// The world last started or stepped in this flow of control (a test, a tool's run, the host's loop):
    /// the one that process-wide entry points forward to. Two worlds in one process never see each other's.
    /// </summary>
    public static World? Current
    {
        get => s_current.Value;
        set => s_current.Value = value;
    }

    /// <summary>Makes this world the <see cref="Current"/> one.</summary>
    public void MakeCurrent() => s_current.Value = this;

    /// <summary>The reference canvas size in reference units.</summary>
    public Vector2 CanvasSize { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The focused text field, which takes the keyboard.</summary>
    public ITextEntry? FocusedField { get; private set; }

    /// <summary>True while a frame is being stepped (hooks and routines).</summary>
    public bool InFrame { get; private set; }

    public SceneObject AddRoot(SceneObject root)
    {
        if (root.Parent != null) throw new InvalidOperationException("A root has no parent.");
        _roots.Add(root);
        root.SetWorld(this);
        // Before Start this does nothing, since NotifyComponentAdded returns early; a root added
        // later gets its created and shown hooks here.
        foreach (var c in Walk(root)) if (c.Object.ActiveInHierarchy) NotifyComponentAdded(c);
        return root;
    }

    /// <summary>
    /// The key is the type argument, not the runtime class: a service registered under its
    /// interface is found only by asking for that interface. Registering the same type again
    /// replaces the earlier service.
    /// </summary>
    public void Register<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was registered with the world.");

    public T? TryGet<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Calls the created and shown hooks of everything active: the scene is complete.</summary>
    public void Start()
    {
        MakeCurrent();
        if (_started) return;
        _started = true;
        foreach (var root in _roots.ToArray())
            if (root.ActiveInHierarchy) RunShown(root);
    }

    /// <summary>
    /// A body that ends or throws before its first wait comes back already done and is never
    /// listed.
    /// </summary>
    public Routine StartRoutine(IEnumerator body, Component? owner = null)
    {
        var r = new Routine(body, owner);
        // A routine runs at once up to its first wait, so that a flag it sets is seen in the same frame.
        if (MoveNext(r)) _routines.Add(r);
        return r;
    }

    /// <summary>Queues an action from any thread, to run on the frame loop at the start of the next frame.</summary>
    public void Post(Action action) => MainThread.Post(action);


    /// <summary>A primary click or tap (press and release) at a canvas point.</summary>
    public void Tap(Vector2 canvasPoint) => _pendingInput.Add(new(InputKind.Tap, canvasPoint, Key.None, KeyModifiers.None, null, 0));

    public void KeyDown(Key key) => KeyDown(key, KeyModifiers.None);

    public void KeyDown(Key key, KeyModifiers modifiers) =>
        _pendingInput.Add(new(InputKind.Key, default, key, modifiers, null, 0));

    public void TextInput(string text) => _pendingInput.Add(new(InputKind.Text, default, Key.None, KeyModifiers.None, text ?? "", 0));

    /// <summary>The pointer moved to a canvas point (no button change): drives hover looks.</summary>
    public void PointerMove(Vector2 canvasPoint) =>
        _pendingInput.Add(new(InputKind.PointerMove, canvasPoint, Key.None, KeyModifiers.None, null, 0));

    /// <summary>The primary button went down at a canvas point: drives pressed looks. The click itself is <see cref="Tap"/>.</summary>
    public void PointerDown(Vector2 canvasPoint) =>
        _pendingInput.Add(new(InputKind.PointerDown, canvasPoint, Key.None, KeyModifiers.None, null, 0));

    /// <summary>A secondary (right) click at a canvas point.</summary>
    public void SecondaryTap(Vector2 canvasPoint) =>
        _pendingInput.Add(new(InputKind.SecondaryTap, canvasPoint, Key.None, KeyModifiers.None, null, 0));

    /// <summary>The mouse wheel turned: positive notches away from the player (scroll up).</summary>
    public void Wheel(int notches) =>
        _pendingInput.Add(new(InputKind.Wheel, default, Key.None, KeyModifiers.None, null, notches));

    /// <summary>Whether the key went down this frame and no focused text field took it.</summary>
    public bool WasPressed(Key key) => _keysThisFrame.Contains(key);

    /// <summary>The modifiers held when <paramref name="key"/> went down this frame (None when it did not).</summary>
    public KeyModifiers ModifiersOf(Key key) => _modifiersThisFrame.TryGetValue(key, out var m) ? m : KeyModifiers.None;

    /// <summary>Whether a secondary click arrived this frame.</summary>
    public bool WasSecondaryTapped { get; private set; }

    /// <summary>Wheel notches turned this frame (positive: up).</summary>
    public int WheelThisFrame { get; private set; }

    /// <summary>Where the pointer last was, in canvas units (null before it moved over the window).</summary>
    public Vector2? PointerPosition { get; private set; }

    /// <summary>Where the primary button went down, until the click ends (null when not held).</summary>
    public Vector2? PointerDownAt { get; private set; }

    public void Focus(ITextEntry? field)
    {
        if (field != null && ScopeOf(field.Object) is { } scope) scope.Focused = field.Object;
        if (FocusedField == field) return;
        FocusedField?.SetFocused(false);
        FocusedField = field;
        field?.SetFocused(true);
    }

    /// <summary>The shown page or window that takes the keyboard: the last shown scope, or null when there is none.</summary>
    public IKeyScope? TopScope
    {
        get
        {
            for (var i = _scopes.Count - 1; i >= 0; i--)
                if (_scopes[i].Object.ActiveInHierarchy) return _scopes[i];
            return null;
        }
    }

    /// <summary>What the focus ring surrounds: the top scope's focused button or field, or the focused field.</summary>
    public SceneObject? FocusedObject
    {
        get
        {
            var top = TopScope;
            if (top == null) return FocusedField is { } f && f.Object.ActiveInHierarchy ? f.Object : null;
            var o = top.Focused;
            return o != null && top.CanFocus(o) && ScopeOf(o) == top ? o : null;
        }
    }

    /// <summary>A scope was shown: it goes on top of the stack.</summary>
    public void PushScope(IKeyScope scope)
    {
        _scopes.Remove(scope);
        _scopes.Add(scope);
    }

    /// <summary>A scope was hidden: it leaves the stack.</summary>
    public void RemoveScope(IKeyScope scope) => _scopes.Remove(scope);

    /// <summary>The nearest scope at or above <paramref name="o"/>.</summary>
    public static IKeyScope? ScopeOf(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p.GetComponent<IKeyScope>() is { } s) return s;
        return null;
    }

    /// <summary>
    /// When another scope comes on top, the typing follows: to its focused field if it has one, and never to a
    /// field left focused in a page underneath.
    /// </summary>
    private void SyncScopeFocus()
    {
        var top = TopScope;
        if (top == _syncedTop) return;
        _syncedTop = top;
        if (top == null) return;
        // Where Space and Enter move the story on, a window closing hands them back to the story: a button
        // the player tabbed to before opening it is no longer pressed by them.
        if (!top.PressesFocus && top.Focused?.GetComponent<ITextEntry>() == null)
        {
            top.Focused = null;
            top.MovedByPlayer = false;
        }
        if (top.Focused?.GetComponent<ITextEntry>() is { } field && field.Object.ActiveInHierarchy && field.Interactable) Focus(field);
        else if (FocusedField != null && ScopeOf(FocusedField.Object) != top) Focus(null);
    }

    /// <summary>Tab, arrows, Enter, Space and Escape in the scope on top. Returns true when the key was used.</summary>
    private bool Navigate(Key key, KeyModifiers modifiers)
    {
        var scope = TopScope;
        if (scope == null) return false;
        switch (key)
        {
            case Key.Tab:
                scope.Move((modifiers & KeyModifiers.Shift) != 0 ? -1 : 1);
                return true;
            case Key.Up or Key.Down when scope.ArrowsScroll:
                return false;
            case Key.Up:
                scope.MoveToward(new Vector2(0, -1));
                return true;
            case Key.Down:
                scope.MoveToward(new Vector2(0, 1));
                return true;
            case Key.Left:
                scope.MoveToward(new Vector2(-1, 0));
                return true;
            case Key.Right:
                scope.MoveToward(new Vector2(1, 0));
                return true;
            case Key.Enter or Key.Space:
                if (!scope.PressesFocus && !scope.MovedByPlayer) return false;
                var focused = FocusedObject;
                if (focused?.GetComponent<IPressable>() is { } button) Guard(button, button.Press);
                return true;
            case Key.Escape:
                if (scope.CancelButton is not { Interactable: true } cancel || !cancel.Object.ActiveInHierarchy) return false;
                Guard(cancel, cancel.Press);
                return true;
            default:
                return false;
        }
    }

    private static bool IsTypingKey(Key key) => key is Key.Space or Key.A or (>= Key.D1 and <= Key.D9);

    /// <summary>Advances the clock by <paramref name="seconds"/> and runs one frame.</summary>
    public void Step(double seconds)
    {
        Start();
        Clock.Advance(seconds);
        InFrame = true;
        try
        {
            MainThread.RunPending();
            RunStartHooks();
            ProcessInput();
            ForEachActive(static c => c.OnUpdate());
            RunRoutines(endOfFrame: false);
            RunRoutines(endOfFrame: true);
            var dt = Clock.DeltaTime;
            CollectActive();
            foreach (var c in _componentScratch)
            {
                if (c is not ITicking t || !c.Object.ActiveInHierarchy) continue;
                try { t.Tick(dt); }
                catch (Exception e) { Log.Error($"'{c.Object.Name}' ({c.GetType().Name}) failed: {e}"); }
            }
            // A page or window opened this frame shows its focused field as focused (caret and all) at once.
            SyncScopeFocus();
        }
        finally
        {
            InFrame = false;
            _keysThisFrame.Clear();
            _modifiersThisFrame.Clear();
            WasSecondaryTapped = false;
            WheelThisFrame = 0;
        }
    }

    public void Pause(bool paused)
    {
        MakeCurrent();
        ForEachActive(c => c.OnPaused(paused));
    }

    public void Quit()
    {
        MakeCurrent();
        ForEachActive(static c => c.OnQuit());
    }

    /// <summary>Every component in draw order (parents before children, earlier siblings first).</summary>
    public IEnumerable<Component> AllComponents()
    {
        // The list of roots is read live, so adding a root while enumerating this makes the
        // enumerator throw.
        foreach (var root in _roots)
            foreach (var c in Walk(root)) yield return c;
    }

    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in _roots)
            foreach (var o in WalkObjects(root)) yield return o;
    }

    public static IEnumerable<SceneObject> WalkObjects(SceneObject o)
    {
        yield return o;
        // The copy lets a caller's hook add or remove children during the walk. A child added to
        // this object after the copy is not visited.
        foreach (var child in o.Children.ToArray())
            foreach (var d in WalkObjects(child)) yield return d;
    }

    private static IEnumerable<Component> Walk(SceneObject o)
    {
        foreach (var obj in WalkObjects(o))
            foreach (var c in obj.Components.ToArray()) yield return c;
    }

    /// <summary>The topmost active object under the point that takes pointer input, or null.</summary>
    public SceneObject? HitTest(Vector2 canvasPoint)
    {
        SceneObject? hit = null;
        foreach (var root in _roots) HitTest(root, canvasPoint, ref hit);
        return hit;
    }

    private static void HitTest(SceneObject o, Vector2 p, ref SceneObject? hit)
    {
        if (!o.ActiveSelf) return;
        if (TakesPointer(o) && o.Contains(p)) hit = o;
        // Indexed: the hover look hit-tests every frame, and an interface's enumerator is an allocation per object.
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) HitTest(children[i], p, ref hit);
    }

    private static bool TakesPointer(SceneObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerTarget { TakesPointer: true }) return true;
        }
        return false;
    }

    internal void NotifyComponentAdded(Component c)
    {
        if (!_started || !c.Object.ActiveInHierarchy) return;
        // Created is set before the call, so OnCreated runs at most once even if it throws or
        // causes the object to be shown again.
        if (!c.Created) { c.Created = true; Guard(c, c.OnCreated); }
        Guard(c, c.OnShown);
    }

    internal void NotifyShown(SceneObject o)
    {
        if (!_started) return;
        RunShown(o);
    }

    private static void RunShown(SceneObject o)
    {
        foreach (var c in Walk(o))
        {
            if (!c.Object.ActiveInHierarchy) continue;
            if (!c.Created) { c.Created = true; Guard(c, c.OnCreated); }
            Guard(c, c.OnShown);
        }
    }

    internal void NotifyHidden(SceneObject o)
    {
        if (FocusedField != null && IsWithin(FocusedField.Object, o)) Focus(null);
        foreach (var r in _routines)
            if (r.Owner is Component c && IsWithin(c.Object, o)) r.IsDone = true;
        foreach (var c in Walk(o)) if (c.Created) Guard(c, c.OnHidden);
    }

    private static bool IsWithin(SceneObject o, SceneObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    private void RunStartHooks()
    {
        CollectActive();
        foreach (var c in _componentScratch)
        {
            // A component added by a start hook is not in the snapshot and gets OnStarted in a
            // later frame.
            if (c.Started || !c.Object.ActiveInHierarchy) continue;
            c.Started = true;
            Guard(c, c.OnStarted);
        }
    }

    private void ProcessInput()
    {
        if (_pendingInput.Count == 0) return;
        _inputScratch.Clear();
        _inputScratch.AddRange(_pendingInput);
        _pendingInput.Clear();
        foreach (var e in _inputScratch)
        {
            var point = e.Point;
            switch (e.Kind)
            {
                case InputKind.Text:
                    SyncScopeFocus();
                    if (_dropTextUntilFrame >= Clock.Frame)
                    {
                        _dropTextUntilFrame = -1;
                        continue;
                    }
                    FocusedField?.InsertText(e.Text!);
                    continue;
                case InputKind.Key:
                    SyncScopeFocus();
                    _dropTextUntilFrame = -1;
                    if (FocusedField != null && FocusedField.Object.ActiveInHierarchy && FocusedField.HandleKey(e.Key)) continue;
                    if (IsTypingKey(e.Key) && (e.Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) == 0) _dropTextUntilFrame = Clock.Frame + 1;
                    if (Navigate(e.Key, e.Modifiers)) continue;
                    _keysThisFrame.Add(e.Key);
                    _modifiersThisFrame[e.Key] = e.Modifiers;
                    continue;
                case InputKind.PointerMove:
                    PointerPosition = point;
                    continue;
                case InputKind.PointerDown:
                    PointerPosition = point;
                    PointerDownAt = point;
                    continue;
                case InputKind.SecondaryTap:
                    PointerPosition = point;
                    WasSecondaryTapped = true;
                    continue;
                case InputKind.Wheel:
                    WheelThisFrame += e.Notches;
                    continue;
            }
            PointerDownAt = null;
            var hit = HitTest(point);
            if (hit == null) continue;
            var field = hit.GetComponent<ITextEntry>();
            if (field != null && field.Interactable)
            {
                Focus(field);
                field.PlaceCaretAt(point);
                continue;
            }
            var button = hit.GetComponent<IPressable>();
            if (button != null && button.Interactable) Guard(button, button.Press);
        }
        _inputScratch.Clear();
    }

    private void RunRoutines(bool endOfFrame)
    {
        _routinesScratch.Clear();
        _routinesScratch.AddRange(_routines);
        var now = Clock.TimeExact;
        var frame = Clock.Frame;
        foreach (var r in _routinesScratch)
        {
            if (r.IsDone) continue;
            if (r.AtEndOfFrame != endOfFrame) continue;
            if (!endOfFrame && (now + 1e-9 < r.ResumeAt || frame <= r.ResumeFrame)) continue;
            if (endOfFrame && frame < r.ResumeFrame) continue;
            if (r.Owner is Component owner && !owner.Object.ActiveInHierarchy) { r.IsDone = true; continue; }
            MoveNext(r);
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    private bool MoveNext(Routine r)
    {
        bool more;
        try { more = r.Body.MoveNext(); }
        catch (Exception e)
        {
            Log.Error($"A routine of '{(r.Owner as Component)?.Object.Name}' failed: {e}");
            more = false;
        }
        if (!more) { r.IsDone = true; return false; }
        switch (r.Body.Current)
        {
            case WaitForSeconds w:
                r.AtEndOfFrame = false;
                r.ResumeAt = Clock.TimeExact + w.Seconds;
                r.ResumeFrame = Clock.Frame;
                break;
            case WaitForEndOfFrame:
                r.AtEndOfFrame = true;
                r.ResumeFrame = Clock.Frame;
                break;
            default:
                r.AtEndOfFrame = false;
                r.ResumeAt = 0;
                r.ResumeFrame = Clock.Frame;
                break;
        }
        return true;
    }

    private void CollectActive()
    {
        _componentScratch.Clear();
        foreach (var root in _roots) Collect(root);
    }

    private void Collect(SceneObject o)
    {
        // Skips the whole subtree, so testing ActiveSelf on the way down from the root covers
        // inactive ancestors too.
        if (!o.ActiveSelf) return;
        for (var i = 0; i < o.Components.Count; i++) _componentScratch.Add(o.Components[i]);
        for (var i = 0; i < o.Children.Count; i++) Collect(o.Children[i]);
    }

    /// <summary>
    /// Holds entries while a ForEachActive pass is running; a nested call within the frame sees
    /// that and takes a list of its own.
    /// </summary>
    private readonly List<Component> _hookScratch = new();

    private void ForEachActive(Action<Component> hook)
    {
        CollectActive();
        // Copy: a hook may show or hide objects, and hooks may nest (a pause during a frame).
        var list = InFrame && _hookScratch.Count > 0 ? new List<Component>(_componentScratch) : _hookScratch;
        list.Clear();
        list.AddRange(_componentScratch);
        foreach (var c in list)
        {
            if (!c.Object.ActiveInHierarchy) continue;
            try { hook(c); }
            catch (Exception e) { Log.Error($"'{c.Object.Name}' ({c.GetType().Name}) failed: {e}"); }
        }
        // Emptying the list marks it free for the next pass and drops its references to
        // components.
        list.Clear();
    }

    private static void Guard(IPressable p, Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error($"'{p.Object.Name}' ({p.GetType().Name}) failed: {e}"); }
    }

    private static void Guard(Component c, Action a)
    {
        try { a(); }
        catch (Exception e)
        {
            // No fault of a component may take the game down; it is logged and the frame goes on.
            Log.Error($"'{c.Object.Name}' ({c.GetType().Name}) failed: {e}");
        }
    }
}
