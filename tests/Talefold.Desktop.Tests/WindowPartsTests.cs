/*
 * Checks window placement, the saved window state and the translation of SDL key input by calling
 * each with plain values, so none of these tests needs a display. Expected results are written out
 * as numbers in the data rows, which makes the rows the record of the placement and key rules. The
 * tests share no state, and the one that writes to disk works in a temporary directory of its own.
 */
using Talefold.Desktop.Input;
using Talefold.Desktop.Windowing;
using Talefold.Platform.Input;

namespace Talefold.Desktop.Tests;

public class WindowPartsTests
{
    /// <summary>
    /// In the first row 90% of 768 is 691.2, giving 691, and 9/16 of that gives a width of 389. In
    /// the last row the minimum of 270 x 480 applies, but its height is cut to the 400 that the
    /// screen has.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1366, 768, 389, 691)]       // a small laptop screen: 90% of the height at 9:16
    [InlineData(0, 27, 1920, 1053, 533, 948)]     // a panel on top: the usable part counts
    [InlineData(1920, 0, 1080, 1920, 972, 1728)]  // a tall screen: the width bounds it
    [InlineData(0, 0, 300, 400, 270, 400)]        // tiny: the minimum, but never beyond the screen
    public void The_first_start_fits_a_centred_portrait_window_to_the_usable_display(int ux, int uy, int uw, int uh, int w, int h)
    {
        var usable = new WindowRect(ux, uy, uw, uh);
        var r = WindowPlacement.FirstStart(usable);
        Assert.Equal((w, h), (r.Width, r.Height));
        // The display's own offset must be added, or a window meant for a second monitor would
        // land on the first: the third row expects 1920 + (1080 - 972) / 2 = 1974. Integer
        // division drops an odd half pixel.
        Assert.Equal(ux + (uw - w) / 2, r.X);
        Assert.Equal(uy + (uh - h) / 2, r.Y);
    }

    /// <summary>
    /// Size is settled before position, because the furthest allowed corner depends on it: 3000
    /// comes back to 1366 - 500 = 866, and a window cut to the full 1366 x 768 can only sit at 0,
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 500, 700, 100, 50, 500, 700)]     // fits: kept as it was
    [InlineData(3000, 40, 500, 700, 866, 40, 500, 700)]    // left on a screen that is gone: brought back
    [InlineData(-200, -10, 2000, 1200, 0, 0, 1366, 768)]   // larger than the screen: shrunk to it
    [InlineData(10, 10, 100, 100, 10, 10, 270, 480)]       // below the minimum
    public void A_kept_window_is_clamped_to_the_display(int x, int y, int w, int h, int ex, int ey, int ew, int eh) =>
        Assert.Equal(new WindowRect(ex, ey, ew, eh), WindowPlacement.Clamp(new WindowRect(x, y, w, h), new WindowRect(0, 0, 1366, 768)));

    [Fact]
    public void The_window_state_file_round_trips_and_a_broken_one_is_ignored()
    {
        var dir = Directory.CreateTempSubdirectory("talefold-window-").FullName;
        try
        {
            var path = Path.Combine(dir, WindowState.FileName);
            // Before the first save there is no file, and loading must give null instead of
            // throwing.
            Assert.Null(WindowState.Load(path));
            var state = new WindowState(40, 30, 480, 854, FullScreen: true);
            state.Save(path);
            Assert.Equal(state, WindowState.Load(path));
            File.WriteAllText(path, "{ not json");
            Assert.Null(WindowState.Load(path));
            // This text is valid JSON, so it gets past the parser and must be rejected for its
            // zero width and negative height.
            File.WriteAllText(path, """{"X":1,"Y":2,"Width":0,"Height":-5,"FullScreen":false}""");
            Assert.Null(WindowState.Load(path));
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    /// <summary>
    /// SDL gives character keys their character code, and other keys their scancode with bit
    /// 0x40000000 set, so keypad keys arrive under codes of their own. The flag tells whether a
    /// held key repeats; here only Backspace and Left do.
    /// </summary>
    [Theory]
    [InlineData(' ', Key.Space, false)]
    [InlineData('\r', Key.Enter, false)]
    [InlineData(0x40000058, Key.Enter, false)]   // keypad Enter
    [InlineData(27, Key.Escape, false)]
    [InlineData('\t', Key.Tab, false)]
    [InlineData(8, Key.Backspace, true)]
    [InlineData(0x40000050, Key.Left, true)]
    [InlineData(0x40000052, Key.Up, false)]
    [InlineData(0x4000004E, Key.PageDown, false)]
    [InlineData(0x40000044, Key.F11, false)]
    [InlineData('1', Key.D1, false)]
    [InlineData('9', Key.D9, false)]
    [InlineData(0x40000059, Key.D1, false)]      // keypad 1
    [InlineData(0x40000061, Key.D9, false)]      // keypad 9
    [InlineData('0', Key.None, false)]
    [InlineData('b', Key.None, false)]
    public void Sdl_key_codes_map_to_the_game_keys(int code, Key key, bool repeats) =>
        Assert.Equal((key, repeats), SdlKeys.Map(code));

    [Fact]
    public void Modifiers_are_read_as_the_game_expects()
    {
        Assert.Equal(KeyModifiers.Shift, SdlKeys.Modifiers(0x0002));                        // right Shift
        // SDL has separate bits for the left and right keys; this pairs left Ctrl with right Alt,
        // and each must give the side-neutral flag.
        Assert.Equal(KeyModifiers.Control | KeyModifiers.Alt, SdlKeys.Modifiers(0x0040 | 0x0200));
        Assert.Equal(KeyModifiers.None, SdlKeys.Modifiers(0x1000));                         // Num Lock alone
    }
}
