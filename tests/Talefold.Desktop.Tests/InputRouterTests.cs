/*
 * Sends hand-built host events through a real InputRouter into a small real scene and checks what
 * the scene received. Each test builds its own Fixture, so clicks, keys and text do not carry over
 * between tests. Fixture.Frame routes one batch of events and then steps the world once, and
 * during that step the Probe component copies the input while it can still be read. Assertions run
 * after Frame returns, on the Probe's copy, the Fixture's counters, the field's text or the
 * world's held press.
 */
using System.Numerics;
using Talefold.Desktop.Drawing;
using Talefold.Desktop.Input;
using Talefold.Desktop.Windowing;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Desktop.Tests;

/// <summary>Window events reach the world in order, mapped through the letterbox, whatever the frame's length.</summary>
public class InputRouterTests
{
    private const int Shift = 0x0001, Alt = 0x0100;

    /// <summary>What the game could read of this frame's input (the world clears it when the frame ends).</summary>
    private sealed class Probe : Component, ITicking
    {
        public bool SecondaryTapped;
        public int Wheel;
        public readonly List<(Key Key, KeyModifiers Mods)> Keys = new();

        public void Tick(float dt)
        {
            SecondaryTapped = World.WasSecondaryTapped;
            Wheel = World.WheelThisFrame;
            Keys.Clear();
            // Keys are collected in the enum's value order, not the order pressed: '3' followed by
            // keypad 1 is listed as D1, D3.
            foreach (var k in Enum.GetValues<Key>())
                if (World.WasPressed(k)) Keys.Add((k, World.ModifiersOf(k)));
        }
    }

    private sealed class Fixture
    {
        public readonly Probe Seen;
        public readonly World World = new();
        public readonly InputRouter Router;
        public int Clicks, FullScreenToggles, Redraws;
        public string? Clipboard = "pasted\ttext\n";
        public readonly InputField Field;
        // A 540x960 window: the 720x1280 canvas at three quarters, no bars.
        public readonly Letterbox Box = Letterbox.For(540, 960, new Vector2(720, 1280), 0f);

        /// <summary>
        /// In window pixels the button covers y 0 to 480 and the field y 810 to 960, so the tests
        /// use y 100 for one and 900 for the other.
        /// </summary>
        public Fixture()
        {
            var root = World.AddRoot(new SceneObject("Canvas") { Stretch = true });
            // The top half is a button; the bottom half holds a field.
            var button = root.AddChild(new SceneObject("Button") { Anchor = new Vector2(0.5f, 0f), Pivot = new Vector2(0.5f, 0f), Size = new Vector2(720, 640) });
            button.AddComponent(new Image { RaycastTarget = true });
            button.AddComponent(new Button(() => Clicks++));
            var fieldObject = root.AddChild(new SceneObject("Field") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), Size = new Vector2(720, 200) });
            Field = fieldObject.AddComponent(new InputField());
            Seen = root.AddComponent(new Probe());
            World.Start();
            // The callbacks read the fixture's fields when they are called, so Paste returns
            // whatever Clipboard holds at that moment.
            Router = new InputRouter(World) { ToggleFullScreen = () => FullScreenToggles++, WindowChanged = () => Redraws++, Paste = () => Clipboard };
        }

        public void Frame(params HostEvent[] events)
        {
            // Routing comes before the step; the other way round, the Probe would tick before
            // these events had arrived.
            Router.Route([.. events], Box);
            World.Step(1 / 60f);
        }
    }

    private static HostEvent Down(int x, int y, int button = 1) => new(HostEventKind.ButtonDown, x, y, button, 0, 0, false, null);
    private static HostEvent Up(int x, int y, int button = 1) => new(HostEventKind.ButtonUp, x, y, button, 0, 0, false, null);
    /// <summary>
    /// The key code travels in the fifth argument; wheel and window events put their own number in
    /// the same place.
    /// </summary>
    private static HostEvent KeyDown(int code, int mods = 0, bool repeat = false) => new(HostEventKind.KeyDown, 0, 0, 0, code, mods, repeat, null);
    private static HostEvent Text(string text) => new(HostEventKind.Text, 0, 0, 0, 0, 0, false, text);

    [Fact]
    public void A_press_and_release_inside_one_frame_is_one_click_at_the_release()
    {
        var f = new Fixture();
        f.Frame(Down(270, 100), Up(270, 100));
        Assert.Equal(1, f.Clicks);
        // Pressed on the button, released over the field: no click on the button.
        f.Frame(Down(270, 100));
        // 270 / 0.75 = 360 and 100 / 0.75 = 133.33. The button is still held, so the position
        // outlives the frame.
        Assert.Equal(new Vector2(360, 133.33f), f.World.PointerDownAt!.Value, new Vector2Comparer());
        f.Frame(Up(270, 900));
        Assert.Equal(1, f.Clicks);
        // A release whose press the window never saw is not a click.
        f.Frame(Up(270, 100));
        Assert.Equal(1, f.Clicks);
        // Two quick clicks in one frame are two.
        f.Frame(Down(270, 100), Up(270, 100), Down(270, 100), Up(270, 100));
        Assert.Equal(3, f.Clicks);
    }

    [Fact]
    public void Right_clicks_wheel_keys_and_modifiers_reach_the_world()
    {
        var f = new Fixture();
        // The point (10, 10) lies on the button, so a click count of 0 shows that mouse button 3
        // does not activate it.
        f.Frame(Down(10, 10, 3), Up(10, 10, 3), new HostEvent(HostEventKind.Wheel, 0, 0, 0, 2, 0, false, null),
            KeyDown('\t', Shift), KeyDown('3'), KeyDown(0x40000059));
        Assert.True(f.Seen.SecondaryTapped);
        Assert.Equal(0, f.Clicks);
        Assert.Equal(2, f.Seen.Wheel);
        Assert.Equal([(Key.Tab, KeyModifiers.Shift), (Key.D1, KeyModifiers.None), (Key.D3, KeyModifiers.None)], f.Seen.Keys); // keypad 1 is D1
        // A frame without events shows that presses and taps last for one frame only.
        f.Frame();
        Assert.Empty(f.Seen.Keys);
        Assert.False(f.Seen.SecondaryTapped);
    }

    [Fact]
    public void Held_keys_repeat_only_for_editing_and_the_window_keys_stay_in_the_window()
    {
        var f = new Fixture();
        f.Frame(KeyDown(' ', repeat: true), KeyDown(27, repeat: true), KeyDown(0x40000050, repeat: true));
        Assert.Equal([(Key.Left, KeyModifiers.None)], f.Seen.Keys); // no field has the focus: the game gets Left

        // Each of the two first presses toggles once; the repeat adds nothing, otherwise holding
        // the key would keep flipping the mode.
        f.Frame(KeyDown(0x40000044), KeyDown('\r', Alt), KeyDown(0x40000044, repeat: true));
        Assert.Equal(2, f.FullScreenToggles);
        Assert.Empty(f.Seen.Keys); // Alt+Enter is the window's, not a tap
        f.Frame(new HostEvent(HostEventKind.Window, 0, 0, 0, 3, 0, false, null));
        Assert.Equal(1, f.Redraws);
    }

    [Fact]
    public void Typed_text_editing_keys_and_paste_reach_the_focused_field_in_order()
    {
        var f = new Fixture();
        f.Field.Focus();
        // Order matters here: "Mia" becomes "Mi", then "Mix", then two repeated deletions leave
        // "M"; the control character sent as text adds nothing.
        f.Frame(Text("Mia"), KeyDown(8), Text("x"), KeyDown(8, repeat: true), KeyDown(8, repeat: true), Text("\u001b"));
        Assert.Equal("M", f.Field.Text);
        // The pasted tab arrives as a space and the trailing line break is dropped.
        f.Frame(KeyDown('v', 0x0040));
        Assert.Equal("Mpasted text", f.Field.Text);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors that compare equal within the tolerance must share a hash code, and only a
        /// constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
