/*
 * Drives the screens through the world's input queue, with key, text and pointer events followed
 * by a frame that handles them, and checks focus, shown windows and story position. Front pages
 * and windows are tested through Screens, answers and name entry through a bare TestGame. The
 * recurring question is who owns a key: a focused field or button, the window on top, or the stage
 * beneath. Events take effect at the next frame, so each check needs one in between. Engine holds
 * static state that the tests read and sometimes set.
 */
using System.Numerics;
using Talefold.Art;
using Talefold.Platform.Device;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Screens;

/// <summary>Playing with the keyboard alone, through the world's input as the host delivers it.</summary>
public sealed class KeyboardPlayTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, as xUnit creates the class again each time. The tests with
    /// their own answer chapter use a separate local fixture.
    /// </summary>
    private readonly FixtureContent _content = Screens.Content();

    public void Dispose() => _content.Dispose();

    /// <summary>A key as the host sends it: the key, then the text it types, if any; then the frame that takes them.</summary>
    private static void Press(Screens s, Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        s.World.KeyDown(key, modifiers);
        // Digits are worked out from their distance to D1: D3 is two further on, so '1' + 2 types
        // "3". Enter, Tab, Escape and the arrows type nothing, and the modifiers do not alter the
        // text.
        var typed = key switch { Key.Space => " ", Key.A => "a", >= Key.D1 and <= Key.D9 => ((char)('1' + (key - Key.D1))).ToString(), _ => null };
        if (typed != null) s.World.TextInput(typed);
        s.Frame();
    }

    /// <summary>
    /// Gives the object's name, or null when nothing has the focus, which is the normal state on
    /// the game page.
    /// </summary>
    private static string? Focused(Screens s) => s.World.FocusedObject?.Name;

    [Fact]
    public void A_new_player_goes_from_the_first_page_to_the_story_with_keys_alone()
    {
        using var s = new Screens(_content);
        Assert.Equal("TapToStartButtonClicked", Focused(s));
        Press(s, Key.Space);
        Assert.True(s.Shown("secondPage"));
        Assert.Equal("AcceptRuleClicked", Focused(s));
        Press(s, Key.Space);
        Assert.True(s.Shown("loginPage"));
        // The login page opens on the User ID field, and the Space that opened it typed nothing there.
        Assert.Equal("userName", Focused(s));
        Assert.Equal("", s.Find("userName").GetComponent<InputField>()!.Text);
        Assert.True(s.Find("userName").GetComponent<InputField>()!.IsFocused);

        s.World.TextInput("ann");
        Press(s, Key.Tab);
        s.World.TextInput("pw");
        s.Frame();
        Assert.Equal(("ann", "pw"), (s.Find("userName").GetComponent<InputField>()!.Text, s.Find("password").GetComponent<InputField>()!.Text));
        // Shift+Tab goes back from the password to the user name. Enter there moves on to the
        // password rather than signing in, which is why a second Shift+Tab is needed to return.
        Press(s, Key.Tab, KeyModifiers.Shift);
        Press(s, Key.Enter);
        Assert.Equal("password", Focused(s));
        Press(s, Key.Tab, KeyModifiers.Shift);
        Assert.Equal("userName", Focused(s));
        Press(s, Key.Up);
        Assert.Equal("BackButtonClicked", Focused(s));

        // Five steps down from the back button lead past the fields and the buttons between to the
        // guest button, so adding or moving a control on this page changes the count.
        foreach (var _ in Enumerable.Range(0, 5)) Press(s, Key.Down);
        Assert.Equal("GuestUserClicked", Focused(s));
        Press(s, Key.Enter);
        // The guest entry waits first for the hash and then for loading. Both must be finished, in
        // this order, before the reward can show.
        s.FinishHash();
        s.FinishLoading();
        Assert.True(s.Shown("dailyReward"));
        Assert.Equal("RecieveDailyReward", Focused(s));
        Press(s, Key.Space);
        Assert.True(s.Game.GM.Object.ActiveInHierarchy);
        // The game page has no focus until the player tabs: Space is the stage's.
        Assert.Null(Focused(s));
    }

    [Fact]
    public void Typing_follows_the_window_on_top_and_comes_back_with_the_page()
    {
        using var s = new Screens(_content);
        // Called directly to land on the login page without passing through the first two pages.
        s.UI.AcceptRuleClicked();
        s.Frame();
        s.World.TextInput("ann");
        s.Press("SignInClicked");
        // No Tab or click comes before this, so the sign-in window itself must take the typing as
        // it opens, and the field beneath must not receive "bob".
        s.World.TextInput("bob");
        s.Frame();
        Assert.Equal(("ann", "bob"), (s.Find("userName").GetComponent<InputField>()!.Text, s.Find("si_userName").GetComponent<InputField>()!.Text));
        Press(s, Key.Escape);
        Assert.False(s.Shown("signInPage"));
        s.World.TextInput("e");
        s.Frame();
        // The page's field gets the typing back with its text kept and the caret at the end, so
        // "ann" and "e" make "anne".
        Assert.Equal("anne", s.Find("userName").GetComponent<InputField>()!.Text);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Over_the_game_page_space_and_enter_press_a_window_button_only_after_the_focus_moved(Key key)
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        // Reveals the whole line, so that a key slipping through to the stage would show up as a
        // changed index.
        s.Game.GM.speakerController.ShowAllTextLines();
        var line = s.Game.GM.curIdx;
        Press(s, Key.Escape);
        Assert.True(s.Shown("settingUI"));
        Assert.Null(Focused(s));
        Press(s, key);
        // The key is swallowed here: the menu stays, no button in it is pressed and the story does
        // not move behind it.
        Assert.Equal((true, false, line), (s.Shown("settingUI"), s.Shown("autoPlayPage"), s.Game.GM.curIdx));

        Press(s, Key.Tab);
        Assert.Equal("CloseMenuClicked", Focused(s));
        Press(s, Key.Tab);
        Assert.Equal("AutoPlayButtonClicked", Focused(s));
        Press(s, key);
        Assert.True(s.Shown("autoPlayPage"));
        // A newly opened window starts unmoved again.
        Press(s, key);
        // The page opened with its focus unmoved, so the same key pressed again must not start
        // auto play. Otherwise a repeated press would run straight through two windows.
        Assert.False(Engine.isautoPlaying);
        // Escape takes one layer at a time: the first closes the auto play page, the second the
        // menu under it.
        Press(s, Key.Escape);
        Press(s, Key.Escape);
        Assert.False(s.Shown("settingUI"));
        Assert.Equal(line, s.Game.GM.curIdx);
        Press(s, key);
        // The line was already fully revealed before the menu opened, so one press is enough to
        // move on.
        Assert.Equal(line + 1, s.Game.GM.curIdx);

        // Tabbed onto the menu button, the key presses it; once the menu closes, the key is the story's again.
        Press(s, Key.Tab);
        Assert.Equal("HomeButtonClicked", Focused(s));
        Press(s, key);
        Assert.True(s.Shown("settingUI"));
        Press(s, Key.Escape);
        Assert.Null(Focused(s));
        // The story has moved to a new line since the first reveal, so this one has to be revealed
        // too before the key can advance it.
        s.Game.GM.speakerController.ShowAllTextLines();
        Press(s, key);
        Assert.Equal((false, line + 2), (s.Shown("settingUI"), s.Game.GM.curIdx));
    }

    [Fact]
    public void The_arrows_move_the_focus_as_the_buttons_lie()
    {
        using var s = new Screens(_content, Screens.Returning(tickets: 2));
        s.EnterAsReturning();
        s.Press("HomeButtonClicked");
        s.Press("ShowChapterList");
        Press(s, Key.Tab);
        // The first Tab gives the focus to the list's close button, which is where the arrow path
        // below starts.
        Assert.Equal("CloseButtonClicked", Focused(s));
        var path = new List<string?>();
        foreach (var key in new[] { Key.Down, Key.Down, Key.Left, Key.Left, Key.Up, Key.Right })
        {
            Press(s, key);
            path.Add(Focused(s));
        }
        // The entries lie two to a row, 1 and 2 above 3 and 4. From the close button, Down reaches
        // 2 and then 4, and Left reaches 3. The second Left finds nothing further and stays on 3,
        // without wrapping, then Up gives 1 and Right gives 2.
        Assert.Equal(["ChapterSelected2", "ChapterSelected4", "ChapterSelected3", "ChapterSelected3", "ChapterSelected1", "ChapterSelected2"], path);
    }

    /// <summary>Which windows Escape closes (and through which button), and which it leaves open.</summary>
    [Theory]
    [InlineData("menu", "settingUI", false)]
    [InlineData("sound", "gameSettingPage", false)]
    [InlineData("auto", "autoPlayPage", false)]
    [InlineData("chapters", "chapterListUI", false)]
    [InlineData("restart", "restartChapterUI", false)]
    [InlineData("no ticket", "noticketObj", false)]
    [InlineData("complete", "chapterCompletedUI", true)]
    [InlineData("sign in", "signInPage", false)]
    [InlineData("alert", "alert", false)]
    [InlineData("reward", "dailyReward", true)]
    public void Escape_closes_the_window_on_top_that_has_a_close_button(string window, string shown, bool stays)
    {
        // Two windows need their own saved state: the reward case sets lastDay so that the reward
        // comes up after loading, and the notice case has no tickets. The rest start with two.
        using var s = new Screens(_content, window == "reward" ? Screens.Returning(lastDay: 1) : Screens.Returning(tickets: window == "no ticket" ? 0 : 2));
        if (window is "sign in" or "alert")
        {
            s.UI.AcceptRuleClicked();
            s.Frame();
            s.Press("SignInClicked");
            if (window == "alert")
            {
                // Enter in the password field signs in, as the window's button does.
                s.Type("si_userName", "nobody");
                s.Type("si_password", "wrong");
                // The window opens with the typing on its user name, so one Tab reaches the
                // password field.
                Press(s, Key.Tab);
                Press(s, Key.Enter);
                // The alert comes only after the password hash is done, so without this step there
                // would be no window for Escape to close.
                s.FinishHash();
            }
        }
        else if (window == "reward")
        {
            // The reward case stops right after loading and does not go through EnterAsReturning,
            // since the reward window itself is what Escape is tried on.
            s.Press("TapToStartButtonClicked");
            s.FinishLoading();
        }
        else
        {
            s.EnterAsReturning();
            if (window == "complete") s.PlayToEnd();
            else
            {
                s.Press("HomeButtonClicked");
                // Both "chapters" and "no ticket" press the same button, and the ticket count set
                // above decides which window answers. "menu" gives null, because the menu is
                // already the window under test.
                var open = window switch
                {
                    "sound" => "GameSEttingButtonClicked",
                    "auto" => "AutoPlayButtonClicked",
                    "chapters" or "no ticket" => "ShowChapterList",
                    "restart" => "RestartChapterClicked",
                    _ => null,
                };
                if (open != null) s.Press(open);
            }
        }
        Assert.True(s.Shown(shown));
        // Taken after the window is open, so the comparison covers just what Escape does.
        var tickets = Engine.ticketCount;
        Press(s, Key.Escape);
        Assert.Equal(stays, s.Shown(shown));
        // Escape only cancels: nothing is spent, and a menu page closes back onto the menu.
        Assert.Equal(tickets, Engine.ticketCount);
        if (window is "sound" or "auto" or "chapters" or "restart" or "no ticket") Assert.True(s.Shown("settingUI"));
        if (window == "alert") Assert.True(s.Shown("signInPage"));
    }

    [Fact]
    public void Escape_and_a_right_click_open_the_menu_only_when_nothing_covers_the_page_and_a_right_click_closes_it()
    {
        using var s = new Screens(_content, Screens.Returning());
        s.EnterAsReturning();
        s.World.SecondaryTap(new Vector2(360, 500));
        s.Frame();
        Assert.True(s.Shown("settingUI"));
        s.Press("GameSEttingButtonClicked");
        // A right click closes the whole menu even with a page open in it, unlike Escape, which
        // would first go back from the page to the menu.
        s.World.SecondaryTap(new Vector2(360, 500));
        s.Frame();
        Assert.False(s.Shown("settingUI"));
        // Reopened, it shows no page left over from before.
        Press(s, Key.Escape);
        Assert.Equal((true, false), (s.Shown("settingUI"), s.Shown("gameSettingPage")));
        Press(s, Key.Escape);

        // The notice is switched on by hand, standing for any window over the game page. Escape
        // closes it and must not open the menu with the same press.
        s.Game.GM.nodiamondObj.SetActive(true);
        Press(s, Key.Escape);
        Assert.Equal((false, false), (s.Shown("nodiamondObj"), s.Shown("settingUI")));
        s.Game.GM.nodiamondObj.SetActive(true);
        s.World.SecondaryTap(new Vector2(360, 500));
        s.Frame();
        // A right click does nothing while the notice is up: it neither closes it nor opens the
        // menu over it.
        Assert.Equal((true, false), (s.Shown("nodiamondObj"), s.Shown("settingUI")));
    }

    // 0 camera, 1 narration, 2 answers (A -> 4, B -> 5 costs 5, C -> 6), 3 never, 4..6 "after A/B/C", 7 name entry, 8 greeting
    private static FixtureContent AnswerChapter(bool third) => new FixtureContent().Chapter(1, Script(
        Camera(),
        Line(speaker: "Narrator", text: "Which way?"),
        Line(choiceA: "Left", idA: 5, choiceB: "Right", germB: 5, idB: 6, choiceC: third ? "Back" : null, idC: third ? 7 : 0),
        Line(speaker: "Narrator", text: "never"),
        Line(speaker: "Narrator", text: "after A", nextId: 8),
        Line(speaker: "Narrator", text: "after B", nextId: 8),
        Line(speaker: "Narrator", text: "after C", nextId: 8),
        Line(special: "name"),
        Line(speaker: "<myname>", text: "Hi, <myname>."),
        Line(special: "complete")));

    /// <summary>
    /// Key 3 picks the third answer if there is one (id 7, index 6). With two answers, keys 3 and 4
    /// do nothing. Key 2 asks 5 hearts of a player who has 3, so index and hearts stay as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(true, Key.D3, 6, 3)]
    [InlineData(true, Key.D1, 4, 3)]
    [InlineData(false, Key.D3, 2, 3)]
    [InlineData(false, Key.D4, 2, 3)]
    [InlineData(false, Key.D2, 2, 3)]
    public void Digit_keys_choose_the_shown_answers_by_place_with_the_price_rules(bool third, Key digit, int lineAfter, int heartsAfter)
    {
        using var content = AnswerChapter(third);
        using var g = new TestGame(content);
        // Engine is static, so the count is set explicitly for each case. Three is less than
        // answer B's price of 5, while the other answers are free.
        Engine.heartCount = 3;
        // One step from the narration at index 1 brings up the answers at index 2.
        g.Advance();
        Assert.True(g.GM.answerController.Object.ActiveSelf);
        // Escape neither closes the answers nor opens the menu over them.
        g.App.World.KeyDown(Key.Escape);
        g.Frames(1);
        Assert.Equal((true, false), (g.GM.answerController.Object.ActiveSelf, g.App.Scene.UIManager.settingUI!.Object.ActiveSelf));
        g.App.World.KeyDown(digit);
        g.Frames(1);
        Assert.Equal((lineAfter, heartsAfter), (g.GM.curIdx, Engine.heartCount));
        // Index 2 is the answers' own line, so they must stay open exactly when no choice went
        // through.
        Assert.Equal(lineAfter == 2, g.GM.answerController.Object.ActiveSelf);
        // Answer 2 costs more hearts than there are: its notice covers the answers, and digits wait under it.
        Assert.Equal(digit == Key.D2, g.GM.nodiamondObj.ActiveSelf);
        if (digit != Key.D2) return;
        g.App.World.KeyDown(Key.D1);
        g.Frames(1);
        Assert.Equal(2, g.GM.curIdx);
        g.App.World.KeyDown(Key.Escape);
        g.Frames(1);
        // Escape takes away just the notice, and the answers under it can be chosen again: key 1
        // now leads to index 4.
        Assert.Equal((false, true), (g.GM.nodiamondObj.ActiveSelf, g.GM.answerController.Object.ActiveSelf));
        g.App.World.KeyDown(Key.D1);
        g.Frames(1);
        Assert.Equal(4, g.GM.curIdx);
    }

    [Fact]
    public void The_space_that_opens_the_name_entry_is_not_typed_and_escape_leaves_the_entry_open()
    {
        using var content = AnswerChapter(third: false);
        using var g = new TestGame(content);
        g.Advance();
        // Key 1 takes answer A to index 4, whose nextId 8 makes the name entry the very next stop.
        g.App.World.KeyDown(Key.D1);
        g.Frames(1);
        g.GM.speakerController.ShowAllTextLines();
        Assert.Equal(4, g.GM.curIdx);
        // The Space both moves on onto the entry and, as the host sends it, types " " (here a frame later, after
        // the entry took the typing): that one is the stage's. A Space typed after it is the name's.
        g.App.World.KeyDown(Key.Space);
        g.Frames(1);
        g.App.World.TextInput(" ");
        g.Frames(1);
        Assert.Equal("", g.GM.nameUIController.nameInput.Text);
        g.App.World.TextInput(" ");
        g.Frames(1);
        Assert.True(g.GM.nameUIController.Object.ActiveSelf);
        Assert.Equal(7, g.GM.curIdx);
        var field = g.GM.nameUIController.nameInput;
        Assert.Equal(" ", field.Text);

        field.Text = "";
        // The first two letters come as text alone, the others as a key followed by its text. "a"
        // and "2" must appear once each, so neither the key itself nor the digit shortcut for
        // answers may act while the field is typing.
        foreach (var (key, text) in new[] { (Key.None, "M"), (Key.None, "i"), (Key.A, "a"), (Key.D2, "2") })
        {
            if (key != Key.None) g.App.World.KeyDown(key);
            g.App.World.TextInput(text);
        }
        g.App.World.KeyDown(Key.Escape);
        g.Frames(1);
        // The Escape in the same frame neither closes the entry nor loses the text typed just
        // before it. The player has to give a name, and Enter is what confirms it.
        Assert.Equal(("Mia2", true), (field.Text, g.GM.nameUIController.Object.ActiveSelf));
        g.App.World.KeyDown(Key.Enter);
        g.Frames(1);
        Assert.Equal("Mia2", Engine.playerName);
    }

    [Fact]
    public void The_ring_surrounds_the_focused_button_and_is_drawn_as_part_of_the_scene()
    {
        using var s = new Screens(_content);
        var ring = s.Game.App.Scene.Canvas.FindChild("focusRing")!;
        var button = s.Find("TapToStartButtonClicked");
        var (btl, bsize) = button.WorldRect;
        // Only active objects with an Image count, so parents that merely group the bars stay out
        // of the measurement.
        var bars = World.WalkObjects(ring).Where(o => o.ActiveInHierarchy && o.GetComponent<Image>() != null).ToList();
        Assert.Equal(8, bars.Count);
        // The four extremes make up the box around all the bars, to be compared with the button's
        // rectangle.
        var left = bars.Min(b => b.WorldRect.TopLeft.X);
        var top = bars.Min(b => b.WorldRect.TopLeft.Y);
        var right = bars.Max(b => b.WorldRect.TopLeft.X + b.WorldRect.Size.X);
        var bottom = bars.Max(b => b.WorldRect.TopLeft.Y + b.WorldRect.Size.Y);
        Assert.True(left < btl.X && top < btl.Y && right > btl.X + bsize.X && bottom > btl.Y + bsize.Y);
        // The ring may be wider than the button by less than 40 units in total, both sides
        // together, so it stays close to the button.
        Assert.True(right - left < bsize.X + 40 && bottom - top < bsize.Y + 40);
        // Nothing is drawn over the button's middle: the ring is a frame, not a cover.
        Assert.DoesNotContain(bars, b => b.Contains(btl + bsize / 2));
        // The ring lies over the button in the scene but must not catch the pointer, or clicks
        // would no longer reach the button.
        Assert.Same(button, s.World.HitTest(btl + bsize / 2));

        s.Game.App.EnterGamePage();
        s.Frame();
        // Nothing has the focus on the game page, so the ring's parts must be hidden. The ring
        // object itself is left out of the check because it may stay active as their parent.
        Assert.DoesNotContain(World.WalkObjects(ring), o => o != ring && o.ActiveInHierarchy);
    }

    [Fact]
    public void Buttons_darken_under_the_pointer_more_while_held_and_get_their_colour_back()
    {
        using var s = new Screens(_content);
        var button = s.Find("TapToStartButtonClicked");
        var image = button.GetComponent<Image>()!;
        // The colour before any pointer event is kept, since the tint must be undone to exactly
        // this value and not to white.
        var own = image.Color;
        var (tl, size) = button.WorldRect;
        var middle = tl + size / 2;
        s.World.PointerMove(middle);
        s.Frame();
        var hover = image.Color;
        s.World.PointerDown(middle);
        s.Frame();
        var held = image.Color;
        // The pointer leaves while the button is still held down. Without a release, leaving alone
        // has to bring the colour back.
        s.World.PointerMove(new Vector2(10, 10));
        s.Frame();
        Assert.True(hover.R < own.R && held.R < hover.R, $"{own} {hover} {held}");
        // The tint darkens without making the button more transparent.
        Assert.Equal(own.A, held.A);
        Assert.Equal(own, image.Color);
    }

    [Fact]
    public void The_agreement_address_is_shown_when_nothing_can_open_it()
    {
        using var s = new Screens(_content, device: new TestDevice { CanOpenUrls = false });
        // The first page starts with its start button focused, so Enter alone brings up the second
        // page.
        Press(s, Key.Enter);
        s.Press("ReadAgreementClicked");
        Assert.True(s.Shown("agreementNotice"));
        // Without a way to open the address, the notice has to spell it out for the player to
        // copy. The comparison is exact, letter case included.
        Assert.Contains(s.UI.agreementUrl, s.UI.agreementNoticeText!.Text, StringComparison.Ordinal);
        Assert.Equal("CloseAgreementNoticeClicked", Focused(s));
        Press(s, Key.Escape);
        Assert.Equal((false, true), (s.Shown("agreementNotice"), s.Shown("secondPage")));
    }

    [Fact]
    public void The_menu_tells_of_a_missing_sound_device_switches_full_screen_quits_and_marks_auto_play()
    {
        using var s = new Screens(_content, Screens.Returning());
        var host = new HeadlessWindowHost { HasAudioDevice = false };
        // Registered after the screens are built, so the menu has to find the host when it is
        // used. A host looked up once at construction would miss this one.
        s.World.Register<IWindowHost>(host);
        s.EnterAsReturning();
        Assert.False(s.Shown("mark"));
        s.Press("HomeButtonClicked");
        s.Press("GameSEttingButtonClicked");
        Assert.True(s.Shown("noSoundDevice"));
        s.Press("CloseSoundPageClicked");
        // The device appears while the game runs, and the warning must be gone the next time the
        // page opens, so the state is read at each opening.
        host.HasAudioDevice = true;
        s.Press("GameSEttingButtonClicked");
        Assert.False(s.Shown("noSoundDevice"));
        s.Press("CloseSoundPageClicked");

        s.Press("FullScreenClicked");
        Assert.True(host.IsFullScreen);
        // The button's picture tells that full screen is on, so it has to change together with the
        // host's state.
        Assert.Equal(Talefold.Art.UiArt.ButtonPrimary, s.Find("FullScreenClicked").GetComponent<Image>()!.Picture);
        s.Press("FullScreenClicked");
        Assert.False(host.IsFullScreen);

        s.Press("AutoPlayButtonClicked");
        s.Press("AutoGamePlayStart");
        // The mark follows the auto play state when a frame runs, not at the press itself, and the
        // same holds for stopping it below.
        s.Frame();
        Assert.True(s.Shown("mark"));
        s.Press("HomeButtonClicked");
        s.Press("StopAutoPlay");
        s.Frame();
        Assert.False(s.Shown("mark"));
        // Checked just before the press, so that the request can only have come from QuitClicked.
        Assert.False(host.QuitRequested);
        s.Press("QuitClicked");
        Assert.True(host.QuitRequested);
    }
}
