/*
 * Builds the title, rules, login and loading pages and the windows that open over the game page,
 * and joins them to one UIManager. Build creates that component first so that buttons can call it,
 * then fills its fields with what the page builders return; it also gives the game page its key
 * handling and its no-hearts notice. Several builders create a page's component early, bind
 * buttons to its methods, fill its fields and attach it last. Child order is draw order, so the
 * sequence of calls decides what covers what. The private helpers at the end supply the shared
 * look and the keyboard scopes.
 */
using System.Numerics;
using Talefold.Account;
using Talefold.Art;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Player;
using Talefold.Screens;
using Talefold.Settings;
using Talefold.Story;
using static Talefold.Scene.SceneParts;
using Talefold.Strings;

namespace Talefold.Scene;

/// <summary>
/// The pages and windows around the game page and the screen flow that switches them. Buttons are named
/// after the handler they call and pages after their component fields, so tools can press anything by name.
/// Only the first page (with the logo on it) starts shown.
/// </summary>
public static class ScreensSceneBuilder
{
    /// <summary>
    /// Read from the string table on each access, so the text follows the table in use at that
    /// moment. A static field would keep the wording of whichever table was there first.
    /// </summary>
    public static string NoHeartsMessage => StringTable.Text(UiKeys.NoticeNoHearts);
    public static string NoTicketMessage => StringTable.Text(UiKeys.NoticeNoTicket);

    /// <summary>The art only these pages use; the rest is in <see cref="UiArt"/>.</summary>
    private static class Art
    {
        public const string Rules = "Assets/UI/rules_panel";
        public const string Entry = "Assets/UI/chapter_entry";
        public const string Bar = "Assets/UI/bar";
        public const string Lock = "Assets/UI/lock";
        public const string Close = "Assets/UI/close";
        public const string Restart = "Assets/UI/restart";
        public const string Chapters = "Assets/UI/chapters";
        public const string Auto = "Assets/UI/auto";
        public const string SoundOn = "Assets/UI/sound_on";
        public const string SoundOff = "Assets/UI/sound_off";
        public const string Logo = "Assets/UI/logo";
        public const string TitleArt = "Assets/UI/title_art";
        public const string Loading = "Assets/UI/loading";

        public static readonly Vector4 RulesBorder = new(90, 120, 90, 90);
        /// <summary>
        /// The upper and lower borders add up to 44 + 44 = 88, more than the 86 units a chapter
        /// entry is high, which is why BuildChapterList draws this art with a scale below 1.
        /// </summary>
        public static readonly Vector4 EntryBorder = new(64, 44, 44, 44);
        public static readonly Vector4 BarBorder = new(14, 14, 14, 14);
        /// <summary>
        /// Upper and lower borders of 36 together make 72, the height at which a pill needs no
        /// scaling. A pill of another height uses height / 72 as its BorderScale, as the restart
        /// window does.
        /// </summary>
        public static readonly Vector4 CounterBorder = new(36, 36, 36, 36);
    }

    /// <summary>
    /// Serves both as an anchor (the middle of the parent) and as a pivot (the object's own
    /// middle).
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Builds every page and window after the game page (so they draw over it) and the flow component.</summary>
    public static UIManager Build(SceneObject canvas, GameSettings settings, Engine engine, GameUIManager gameUI)
    {
        // Checked before anything is added, so a missing settings object leaves the canvas as it
        // was.
        ArgumentNullException.ThrowIfNull(settings);
        var flow = Child(canvas, "UIManager");
        // Created with its page fields still empty, because the builders below bind buttons to its
        // methods. The fields are complete only when Build returns.
        var ui = flow.AddComponent(new UIManager { engine = engine, gameUI = gameUI, agreementUrl = settings.AgreementUrl });

        // Windows over the game page first, pages after them: a page always covers the game page and its windows.
        ui.settingUI = BuildSettingsMenu(canvas, ui, engine);
        // Has to come after the settings menu, which it opens, and after the game page, whose
        // KeyScope it reads. The tap area is found by the name "tapArea", so renaming that object
        // in the game page breaks the link without a compiler error.
        gameUI.Object.AddComponent(new GamePageKeys { gameUI = gameUI, pageScope = gameUI.Object.GetComponent<KeyScope>(), menu = ui.settingUI, tapArea = gameUI.Object.FindChild("tapArea") });
        ui.restartChapterUI = BuildRestartWindow(canvas, ui);
        ui.chapterCompletedUI = BuildCompleteWindow(canvas, ui, engine);
        ui.chapterListUI = BuildChapterList(canvas);
        // One notice object serves two windows: the settings menu and the chapter-complete window
        // share the reference set on the next line. It is built after both and so draws over them.
        ui.settingUI.noticketObj = Notice(canvas, "noticketObj", NoTicketMessage, UiArt.Ticket);
        ui.chapterCompletedUI.noticketObj = ui.settingUI.noticketObj;
        // Takes the place of the empty placeholder the game page was built with, so code that kept
        // the earlier reference would be holding the wrong object.
        gameUI.nodiamondObj = Notice(canvas, "nodiamondObj", NoHeartsMessage, UiArt.Heart);

        (ui.firstPage, ui.logoScene) = BuildFirstPage(canvas, ui);
        ui.secondPage = BuildRulesPage(canvas, ui);
        ui.loginPage = BuildLoginPage(canvas, ui, settings);
        ui.loadPage = BuildLoadPage(canvas, ui);
        return ui;
    }

    // ---- pages ----

    private static (SceneObject Page, SceneObject Logo) BuildFirstPage(SceneObject canvas, UIManager ui)
    {
        // Left active, unlike the other pages, so it is what the player sees at the start.
        var page = Stretched(canvas, "firstPage");
        page.AddComponent(new Image { Picture = Art.TitleArt, Cover = true, RaycastTarget = true });
        // The logo lies over the top of the first page and takes no pointer input, so the page stays usable
        // while it is shown.
        var logo = Placed(page, "logo", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(600, 300), new Vector2(0, 120));
        logo.AddComponent(new Image { Picture = Art.Logo, PreserveAspect = true });
        var start = Btn(page, "TapToStartButtonClicked", StringTable.Text(UiKeys.TitleTapToStart), primary: true, new Vector2(0.5f, 1), new Vector2(420, 110), new Vector2(0, -200), ui.TapToStartButtonClicked);
        // Btn gives each button a caption label, so the ! holds. The size is raised here because
        // Btn uses 30 for its captions.
        start.Caption!.FontSize = 36;
        Scope(page, start.Object);
        return (page, logo);
    }

    /// <summary>
    /// Builds the rules page with its three choices and, on top, the notice that shows the
    /// agreement's address. The notice is a child of the page, so it goes away with it.
    /// </summary>
    private static SceneObject BuildRulesPage(SceneObject canvas, UIManager ui)
    {
        var page = DimPage(canvas, "secondPage", Art.TitleArt);
        var panel = Placed(page, "rulesPanel", Middle, Middle, new Vector2(640, 960));
        Panel(panel, Art.Rules, Art.RulesBorder, raycast: true);
        // The rules panel carries its own rose band at the top (below the art's 19-unit shadow, 76 high): the
        // title sits in its middle in white.
        var band = Text(Placed(panel, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(520, 70), new Vector2(0, 22)), StringTable.Text(UiKeys.RulesTitle), 38, TextAlign.Center, bold: true);
        band.VerticalAlign = VerticalAlign.Middle;
        band.Color = Color.White;
        var body = Placed(panel, "rulesText", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(540, 500), new Vector2(0, 170));
        var text = Text(body,
            StringTable.Text(UiKeys.RulesBody), 28);
        text.Color = UiArt.Ink;
        // The three buttons hang from the bottom edge, with y as the distance of their centres:
        // -300, -190 and -85. With heights of 90, 100 and 90, that leaves gaps of 15 and 10 units
        // between them.
        Btn(panel, "ReadAgreementClicked", StringTable.Text(UiKeys.RulesReadAgreement), primary: false, new Vector2(0.5f, 1), new Vector2(460, 90), new Vector2(0, -300), ui.ReadAgreementClicked);
        var accept = Btn(panel, "AcceptRuleClicked", StringTable.Text(UiKeys.RulesAgree), primary: true, new Vector2(0.5f, 1), new Vector2(460, 100), new Vector2(0, -190), ui.AcceptRuleClicked);
        Btn(panel, "DeclineRuleClicked", StringTable.Text(UiKeys.RulesDecline), primary: false, new Vector2(0.5f, 1), new Vector2(460, 90), new Vector2(0, -85), ui.DeclineRuleClicked);
        // The agree button has the default focus. No cancel is given, so Escape has no button to
        // press here and declining takes its own button.
        Scope(page, accept.Object);

        // Without a program to open addresses, the address is shown so the player can type it elsewhere.
        var notice = Shade(page, "agreementNotice");
        var noticeWindow = Window(notice, "noticeWindow", new Vector2(620, 420));
        ui.agreementNoticeText = Message(noticeWindow, "noticeText", UIManager.AgreementNotOpened);
        var ok = Btn(noticeWindow, "CloseAgreementNoticeClicked", StringTable.Text(UiKeys.CommonOk), primary: true, new Vector2(0.5f, 1), new Vector2(240, 90), new Vector2(0, -88), () => notice.SetActive(false));
        // OK is both the default focus and the cancel button, so Enter and Escape both dismiss the
        // notice.
        Scope(notice, ok.Object, ok);
        ui.agreementNotice = notice;
        return page;
    }

    /// <summary>
    /// Builds the sign-up form, then the sign-in window, the alert and the wait shade, in that
    /// order, so each covers the ones before it. An alert can thus appear over the sign-in window,
    /// and the wait shade over both.
    /// </summary>
    private static SceneObject BuildLoginPage(SceneObject canvas, UIManager ui, GameSettings settings)
    {
        var page = DimPage(canvas, "loginPage", Art.TitleArt);
        // Created detached, so that the buttons below can bind to its methods while its fields are
        // still being filled; it is attached to the page at the end.
        var login = new LoginController
        {
            guestUserId = settings.GuestUserId,
            guestPassword = settings.GuestPassword,
            passwordIterations = settings.PasswordIterations,
        };
        var window = Window(page, "loginWindow", new Vector2(640, 1000));
        Title(window, StringTable.Text(UiKeys.LoginTitle), 42);
        Caption(window, StringTable.Text(UiKeys.LoginCaption), new Vector2(0, 150));
        login.userName = Field(window, "userName", StringTable.Text(UiKeys.LoginUserId), masked: false, new Vector2(0, 250));
        login.password = Field(window, "password", StringTable.Text(UiKeys.LoginPassword), masked: true, new Vector2(0, 360));
        var signUp = Btn(window, "OnSinupClicked", StringTable.Text(UiKeys.LoginSignUp), primary: true, new Vector2(0.5f, 0), new Vector2(480, 100), new Vector2(0, 545), login.OnSinupClicked);
        Btn(window, "SignInClicked", StringTable.Text(UiKeys.LoginHaveAccount), primary: false, new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 665), login.SignInClicked);
        Btn(window, "GuestUserClicked", StringTable.Text(UiKeys.LoginGuest), primary: false, new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 770), login.GuestUserClicked);
        var fb = Btn(window, "FaceBookLoginClicked", StringTable.Text(UiKeys.LoginSocial), primary: false, new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 875), login.FaceBookLoginClicked);
        // Overrides the colour Btn gives a secondary caption, for this one button.
        fb.Caption!.Color = Color.FromHex("#2f5ca8");
        IconBtn(window, "BackButtonClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), login.BackButtonClicked);
        // Enter moves from the user name to the password and from there presses the sign-up
        // button. The scope starts in the user name and has no cancel button.
        SubmitChain(Scope(page, login.userName.Object), login.userName, login.password, signUp);

        var signIn = Shade(page, "signInPage");
        var siWindow = Window(signIn, "signInWindow", new Vector2(620, 600));
        Title(siWindow, StringTable.Text(UiKeys.SignInTitle), 40);
        login.si_userName = Field(siWindow, "si_userName", StringTable.Text(UiKeys.LoginUserId), masked: false, new Vector2(0, 170));
        login.si_password = Field(siWindow, "si_password", StringTable.Text(UiKeys.LoginPassword), masked: true, new Vector2(0, 280));
        var signInOk = Btn(siWindow, "OkButtonClicked", StringTable.Text(UiKeys.SignInOk), primary: true, new Vector2(0.5f, 0), new Vector2(420, 100), new Vector2(0, 470), login.OkButtonClicked);
        var closeSignIn = IconBtn(siWindow, "CloseSignInClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), login.CloseSignInClicked);
        // The same chain as on the page behind, but on this window's own scope, so that Enter
        // moves the focus inside the window and ends at its OK button. Escape presses the close
        // button.
        SubmitChain(Scope(signIn, login.si_userName.Object, closeSignIn), login.si_userName, login.si_password, signInOk);
        login.signInPage = signIn;

        var alert = Shade(page, "alert");
        var alertWindow = Window(alert, "alertWindow", new Vector2(580, 360));
        // Starts empty, as the message is known only when something has to be reported.
        login.alertText = Message(alertWindow, "alertText", "");
        var alertOk = Btn(alertWindow, "CloseAlertClicked", StringTable.Text(UiKeys.CommonOk), primary: true, new Vector2(0.5f, 1), new Vector2(240, 90), new Vector2(0, -88), login.CloseAlertClicked);
        Scope(alert, alertOk.Object, alertOk);
        login.alert = alert;

        // A shade with text but no button: nothing on it can be pressed, so it stays until the
        // controller hides it.
        var wait = Shade(page, "waitObj");
        var waitText = Text(Stretched(wait, "waitText"), StringTable.Text(UiKeys.LoginWait), 34, TextAlign.Center, bold: true);
        waitText.VerticalAlign = VerticalAlign.Middle;
        // Keys wait with the pointer while the account is checked.
        Scope(wait);
        login.waitObj = wait;

        // Attached only now, with its fields, windows and alert in place.
        page.AddComponent(login);
        return page;
    }

    /// <summary>
    /// Builds the loading page with its progress bar and the daily reward window over it. The
    /// page's own scope has no focus and no cancel, so keys do nothing to it.
    /// </summary>
    private static SceneObject BuildLoadPage(SceneObject canvas, UIManager ui)
    {
        var page = Stretched(canvas, "loadPage", active: false);
        page.AddComponent(new Image { Picture = Art.Loading, Cover = true, RaycastTarget = true });
        Scope(page);
        var track = Placed(page, "progressTrack", new Vector2(0.5f, 1), Middle, new Vector2(560, 36), new Vector2(0, -220));
        track.AddComponent(new Image { Picture = Art.Bar, NineSlice = Art.BarBorder, Color = new Color(0.1f, 0.07f, 0.16f, 0.55f) });
        // The fill lies 4 units inside the 560 by 36 track, which leaves 552 by 28. Its length is
        // set through FillAmount, starting from 0, and not by resizing the object.
        var fill = Stretched(track, "progressIcon");
        fill.Margin = new Vector4(4, 4, 4, 4);
        var icon = fill.AddComponent(new Image { Picture = Art.Bar, NineSlice = Art.BarBorder, Color = UiArt.Gold, FillAmount = 0 });
        var textObj = Placed(page, "progressText", new Vector2(0.5f, 1), Middle, new Vector2(560, 60), new Vector2(0, -160));
        var text = Text(textObj, "...0%...", 32, TextAlign.Center, bold: true);
        text.Shadow = new Color(0, 0, 0, 0.6f);

        var reward = Shade(page, "dailyReward");
        var window = Window(reward, "rewardWindow", new Vector2(600, 620));
        Title(window, StringTable.Text(UiKeys.RewardTitle), 40);
        Caption(window, StringTable.Text(UiKeys.RewardCaption), new Vector2(0, 150));
        // The amounts come from the loading page's own constants, so a change there also changes
        // what the window says.
        RewardItem(window, "rewardHearts", UiArt.Heart, $"+{UILoadingPage.RewardHearts}", new Vector2(-120, 0));
        RewardItem(window, "rewardTickets", UiArt.Ticket, $"+{UILoadingPage.RewardTickets}", new Vector2(120, 0));
        // Made after the reward window, label and bar it refers to, but before the collect button,
        // which needs its handler.
        var loading = page.AddComponent(new UILoadingPage { uiManager = ui, dailyReward = reward, progressText = text, progressIcon = icon });
        var collect = Btn(window, "RecieveDailyReward", StringTable.Text(UiKeys.RewardCollect), primary: true, new Vector2(0.5f, 1), new Vector2(320, 100), new Vector2(0, -95), loading.RecieveDailyReward);
        // No cancel button is given, so the reward can be left only by collecting it.
        Scope(reward, collect.Object);
        return page;
    }

    /// <summary>
    /// One reward: an icon with its amount beneath, placed by its offset from the middle of the
    /// window. The fixed extra 10 units lower each item a little, so callers need only give the
    /// sideways distance.
    /// </summary>
    private static void RewardItem(SceneObject window, string name, string icon, string amount, Vector2 offset)
    {
        var item = Placed(window, name, Middle, Middle, new Vector2(180, 200), offset + new Vector2(0, 10));
        var pic = Placed(item, "icon", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(120, 120));
        pic.AddComponent(new Image { Picture = icon, PreserveAspect = true });
        var label = Text(Placed(item, "amount", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(180, 60)), amount, 40, TextAlign.Center, bold: true);
        label.Color = UiArt.Rose;
    }

    // ---- windows over the game page ----

    private static GameSettingUI BuildSettingsMenu(SceneObject canvas, UIManager ui, Engine engine)
    {
        // The menu and its sub-pages form one tree: the reading, auto-play and sound pages are
        // children of this shade. They draw over the menu's window and cannot be seen while the
        // menu is hidden.
        var menu = Shade(canvas, "settingUI");
        var s = new GameSettingUI { engine = engine, uiManager = ui };
        var window = Window(menu, "menuWindow", new Vector2(600, 1060));
        Title(window, StringTable.Text(UiKeys.MenuTitle), 42);
        var closeMenu = IconBtn(window, "CloseMenuClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), s.CloseMenuClicked);
        Scope(menu, null, closeMenu, onGamePage: true);
        // Start and stop share the place at 160, and the stop row is hidden below, so one of the
        // two shows at first. Code that switches them must show one and hide the other, or they
        // overlap or leave a gap.
        s.autoPlaybutton = MenuRow(window, "AutoPlayButtonClicked", Art.Auto, StringTable.Text(UiKeys.MenuAutoPlay), 160, s.AutoPlayButtonClicked);
        s.cancelAutoButton = MenuRow(window, "StopAutoPlay", Art.Auto, StringTable.Text(UiKeys.MenuStopAutoPlay), 160, s.StopAutoPlay);
        s.cancelAutoButton.SetActive(false);
        // Rows are 110 high and 120 apart, from 160 to 760. A further row would need a place at
        // 880 and would run into the two buttons centred at 935, which begin at 890.
        MenuRow(window, "GameSEttingButtonClicked", Art.SoundOn, StringTable.Text(UiKeys.MenuSound), 280, s.GameSEttingButtonClicked);
        MenuRow(window, "ReadingButtonClicked", Art.Chapters, ReadingTexts.ReadingMenuRow, 400, s.ReadingButtonClicked);
        MenuRow(window, "HistoryButtonClicked", Art.Chapters, ReadingTexts.HistoryMenuRow, 520, s.HistoryButtonClicked);
        MenuRow(window, "RestartChapterClicked", Art.Restart, StringTable.Text(UiKeys.MenuRestart), 640, s.RestartChapterClicked);
        MenuRow(window, "ShowChapterList", Art.Chapters, StringTable.Text(UiKeys.MenuChapters), 760, s.ShowChapterList);
        // Below the rows: the window switch and leaving the game.
        var full = Btn(window, "FullScreenClicked", StringTable.Text(UiKeys.MenuFullScreen), primary: false, new Vector2(0.5f, 0), new Vector2(232, 90), new Vector2(-124, 935), s.FullScreenClicked);
        // Keeps the button's background picture, not the button, so that its look can be changed.
        s.fullScreenChoice = full.Object.GetComponent<Image>();
        Btn(window, "QuitClicked", StringTable.Text(UiKeys.MenuQuit), primary: false, new Vector2(0.5f, 0), new Vector2(232, 90), new Vector2(124, 935), s.QuitClicked);
        var version = Caption(window, StringTable.Format(UiKeys.MenuVersion, Talefold.Platform.Device.AppVersion.Text), new Vector2(0, 978));
        // Text has tracked this label already, but with the finished string alone. This call adds
        // the key and the version, the two things needed to build the line again from another
        // table.
        StringTable.Current?.Track(version, UiKeys.MenuVersion, Talefold.Platform.Device.AppVersion.Text);
        // Takes the menu's component as well, because the voice and language rows on that page
        // belong to it and not to the page's own component.
        s.readingPage = BuildReadingPage(menu, s);

        var auto = Shade(menu, "autoPlayPage");
        var autoWindow = Window(auto, "autoWindow", new Vector2(560, 400));
        Title(autoWindow, StringTable.Text(UiKeys.AutoPlayTitle), 38);
        Caption(autoWindow, StringTable.Text(UiKeys.AutoPlayCaption), new Vector2(0, 146));
        var startAuto = Btn(autoWindow, "AutoGamePlayStart", StringTable.Text(UiKeys.AutoPlayStart), primary: true, new Vector2(0.5f, 1), new Vector2(300, 100), new Vector2(0, -96), s.AutoGamePlayStart);
        var closeAuto = IconBtn(autoWindow, "CloseAutoPlayPageClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), s.CloseAutoPlayPageClicked);
        // Start has the default focus; Escape presses the close button and leaves this page
        // without starting auto-play.
        Scope(auto, startAuto.Object, closeAuto, onGamePage: true);
        s.autoPlayPage = auto;

        var sound = Shade(menu, "gameSettingPage");
        var soundWindow = Window(sound, "soundWindow", new Vector2(560, 420));
        Title(soundWindow, StringTable.Text(UiKeys.SoundTitle), 38);
        // The stored values are the background pictures behind the two choices, which lets the
        // component mark the one that holds.
        s.soundOnChoice = IconChoice(soundWindow, "SoundButtonClickedOn", Art.SoundOn, StringTable.Text(UiKeys.SoundOn), new Vector2(-120, 30), s.SoundButtonClickedOn);
        s.soundOffChoice = IconChoice(soundWindow, "SoundButtonClickedOff", Art.SoundOff, StringTable.Text(UiKeys.SoundOff), new Vector2(120, 30), s.SoundButtonClickedOff);
        // Built hidden, 42 units above the bottom edge and below the two choices. The object is
        // kept, not the label, since its wording is fixed and only its visibility changes.
        var note = Text(Placed(soundWindow, "noSoundDevice", new Vector2(0.5f, 1), Middle, new Vector2(480, 44), new Vector2(0, -42), active: false),
            GameSettingUI.NoSoundDevice, 22, TextAlign.Center);
        note.Color = UiArt.Rose;
        note.VerticalAlign = VerticalAlign.Middle;
        s.noSoundDeviceNote = note.Object;
        var closeSound = IconBtn(soundWindow, "CloseSoundPageClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), s.CloseSoundPageClicked);
        Scope(sound, null, closeSound, onGamePage: true);
        s.gameSettingPage = sound;

        // Attached last, when its pages, rows and choices have been assigned.
        return menu.AddComponent(s);
    }

    /// <summary>The Reading page: one row per setting, a caption on the left and its control on the right.</summary>
    private static SceneObject BuildReadingPage(SceneObject menu, GameSettingUI settings)
    {
        // Returns the hidden page. Its rows serve two components: the first seven belong to
        // ReadingPageUI, and the last two to the menu's component passed in as settings.
        var page = Shade(menu, "readingPage");
        var r = new ReadingPageUI();
        var window = Window(page, "readingWindow", new Vector2(640, 1160));
        Title(window, ReadingTexts.ReadingTitle, 38);
        var close = IconBtn(window, "CloseReadingPageClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), r.CloseReadingPageClicked);
        // Row k is centred at 160 + 96k, so the ninth, with k = 8, sits at 928. Its button ends at
        // 971, and Done begins at 1160 - 96 - 48 = 1016. One more row would not fit without a
        // taller window.
        const float top = 160, step = 96;
        // The row returns the label on its button, which starts empty; the component writes the
        // current choice into it.
        r.speedValue = CycleRow(window, "TextSpeedClicked", ReadingTexts.TextSpeed, top, r.TextSpeedClicked);
        r.waitValue = CycleRow(window, "AutoPlayWaitClicked", ReadingTexts.AutoPlayWait, top + step, r.AutoPlayWaitClicked);
        r.musicValue = VolumeRow(window, "Music", ReadingTexts.MusicVolume, top + 2 * step, r.MusicDownClicked, r.MusicUpClicked);
        r.effectsValue = VolumeRow(window, "Effects", ReadingTexts.EffectsVolume, top + 3 * step, r.EffectsDownClicked, r.EffectsUpClicked);
        r.sizeValue = CycleRow(window, "TextSizeClicked", ReadingTexts.TextSize, top + 4 * step, r.TextSizeClicked);
        r.contrastValue = CycleRow(window, "ContrastClicked", ReadingTexts.Contrast, top + 5 * step, r.ContrastClicked);
        r.fontValue = CycleRow(window, "FontClicked", ReadingTexts.Font, top + 6 * step, r.FontClicked);
        // Reading aloud and the interface's language (which steps through the languages that have a table).
        settings.voiceValue = CycleRow(window, "ReadAloudClicked", StringTable.Text(UiKeys.MenuVoice), top + 7 * step, settings.ReadAloudClicked);
        settings.languageLabel = CycleRow(window, "LanguageClicked", StringTable.Text(UiKeys.MenuLanguage), top + 8 * step, settings.LanguageClicked);
        // The row's own caption is the word for the setting; this label shows the language itself.
        // With no table loaded it stays empty.
        settings.languageLabel.Text = StringTable.Current?.Name ?? "";
        // The label was first tracked inside CycleRow while its text was empty, so it is tracked
        // again now that it holds the language name.
        StringTable.Current?.Track(settings.languageLabel);
        // Done and the close button call the same handler: settings are not held back for Done,
        // and closing has no separate undo path.
        Btn(window, "ReadingDoneClicked", ReadingTexts.Done, primary: true, new Vector2(0.5f, 1), new Vector2(300, 96), new Vector2(0, -96), r.CloseReadingPageClicked);
        Scope(page, null, close, onGamePage: true);
        page.AddComponent(r);
        return page;
    }

    /// <summary>
    /// Here y is the middle of the row, as the pivot is halfway down. MenuRow differs: it takes the
    /// top edge.
    /// </summary>
    private static void RowCaption(SceneObject window, string caption, float y)
    {
        var label = Text(Placed(window, "caption", new Vector2(0, 0), new Vector2(0, 0.5f), new Vector2(260, 80), new Vector2(66, y)), caption, 27, bold: true);
        label.Color = UiArt.Ink;
        label.VerticalAlign = VerticalAlign.Middle;
    }

    /// <summary>A setting with a few choices: the button shows the one that holds and steps to the next.</summary>
    private static Label CycleRow(SceneObject window, string name, string caption, float y, Action onClick)
    {
        RowCaption(window, caption, y);
        // The button is centred 175 units from the right edge and is 250 wide, so in the 640
        // window it starts at 340. The caption runs from 66 to 326, leaving 14 units between them.
        return Btn(window, name, "", primary: false, new Vector2(1, 0), new Vector2(250, 86), new Vector2(-175, y), onClick).Caption!;
    }

    /// <summary>A volume: lower and raise by a tenth, the percentage between them.</summary>
    private static Label VolumeRow(SceneObject window, string name, string caption, float y, Action down, Action up)
    {
        RowCaption(window, caption, y);
        // The name is a prefix: "Music" gives MusicDownClicked, MusicValue and MusicUpClicked,
        // which keeps buttons named after their handlers.
        Btn(window, name + "DownClicked", "−", primary: false, new Vector2(1, 0), new Vector2(80, 86), new Vector2(-255, y), down);
        // Centred 175 units from the right edge like the buttons of the cycle rows, with lower and
        // raise 80 units to either side, so the values line up down the page.
        var value = Text(Placed(window, name + "Value", new Vector2(1, 0), Middle, new Vector2(90, 80), new Vector2(-175, y)), "", 27, TextAlign.Center, bold: true);
        value.Color = UiArt.Ink;
        value.VerticalAlign = VerticalAlign.Middle;
        Btn(window, name + "UpClicked", "+", primary: false, new Vector2(1, 0), new Vector2(80, 86), new Vector2(-95, y), up);
        return value;
    }

    /// <summary>
    /// Builds the window that asks before a chapter is restarted. The component is attached at
    /// once, since its only reference is the UIManager and the buttons merely need its methods.
    /// </summary>
    private static RestartChapterUI BuildRestartWindow(SceneObject canvas, UIManager ui)
    {
        var dim = Shade(canvas, "restartChapterUI");
        var r = dim.AddComponent(new RestartChapterUI { uiManager = ui });
        var window = Window(dim, "restartWindow", new Vector2(580, 500));
        Title(window, StringTable.Text(UiKeys.RestartTitle), 36);
        Caption(window, StringTable.Text(UiKeys.RestartCaption), new Vector2(0, 140));
        // The price as the counters show it: a ticket on a dark pill.
        var cost = Placed(window, "cost", new Vector2(0.5f, 0), Middle, new Vector2(200, 68), new Vector2(12, 250));
        // The pill is 68 high, so the 36-unit borders are scaled to 34 and two of them fill the
        // height exactly, which keeps the ends round.
        cost.AddComponent(new Image { Picture = UiArt.Counter, NineSlice = Art.CounterBorder, BorderScale = 68f / 72f });
        Placed(cost, "icon", new Vector2(0, 0.5f), Middle, new Vector2(66, 66), new Vector2(6, -1)).AddComponent(new Image { Picture = UiArt.Ticket, PreserveAspect = true });
        var price = Text(Placed(cost, "text", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(150, 56), new Vector2(44, -2)), "1 ticket", 27, TextAlign.Center, bold: true);
        price.Color = Color.White;
        price.VerticalAlign = VerticalAlign.Middle;
        var cancel = Btn(window, "CloseButtonClicked", StringTable.Text(UiKeys.CommonCancel), primary: false, new Vector2(0.5f, 1), new Vector2(220, 96), new Vector2(-120, -90), r.CloseButtonClicked);
        Btn(window, "RestartChapter", StringTable.Text(UiKeys.RestartOk), primary: true, new Vector2(0.5f, 1), new Vector2(220, 96), new Vector2(120, -90), r.RestartChapter);
        // Cancel has the default focus as well as Escape, so the choice that spends a ticket is
        // never the one the keyboard starts on.
        Scope(dim, cancel.Object, cancel, onGamePage: true);
        return r;
    }

    /// <summary>
    /// Builds the window shown after a chapter, with four ways on and a notice for when no chapter
    /// follows. The two counter labels are made first, because the component is created with them.
    /// </summary>
    private static ChapterCompletionUI BuildCompleteWindow(SceneObject canvas, UIManager ui, Engine engine)
    {
        var dim = Shade(canvas, "chapterCompletedUI");
        var window = Window(dim, "completeWindow", new Vector2(620, 830));
        Title(window, StringTable.Text(UiKeys.CompleteTitle), 42);
        Caption(window, StringTable.Text(UiKeys.CompleteCaption), new Vector2(0, 150));
        // Hearts left, tickets right, as the counters on the game page.
        var hearts = CounterPill(window, "heartCounter", UiArt.Heart, new Vector2(-120, 240));
        var tickets = CounterPill(window, "ticketCounter", UiArt.Ticket, new Vector2(120, 240));
        var c = new ChapterCompletionUI { uiManager = ui, engine = engine, ticketText = tickets, diamonText = hearts };
        var next = Btn(window, "StartNewChapterClicked", StringTable.Text(UiKeys.CompleteNext), primary: true, new Vector2(0.5f, 0), new Vector2(480, 100), new Vector2(0, 380), c.StartNewChapterClicked);
        // No cancel: the chapter is over, and each way on is a choice.
        Scope(dim, next.Object, onGamePage: true);
        Btn(window, "RestartChapterClicked", StringTable.Text(UiKeys.CompleteAgain), primary: false, new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 495), c.RestartChapterClicked);
        Btn(window, "ShowChapterList", StringTable.Text(UiKeys.CompleteChapters), primary: false, new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 600), c.ShowChapterList);
        Btn(window, "CloseCompleteUI", StringTable.Text(UiKeys.CompleteToTitle), primary: false, new Vector2(0.5f, 0), new Vector2(480, 90), new Vector2(0, 705), c.CloseCompleteUI);

        // A child of this window's shade, added after the window itself, so it covers the four
        // choices until it is closed.
        var notice = Shade(dim, "lastChapterObj");
        var noticeWindow = Window(notice, "noticeWindow", new Vector2(580, 380));
        c.lastChapterText = Message(noticeWindow, "noticeText", ChapterCompletionUI.LastChapterNotice);
        var noticeOk = Btn(noticeWindow, "CloseNoticeClicked", StringTable.Text(UiKeys.CommonOk), primary: true, new Vector2(0.5f, 1), new Vector2(240, 90), new Vector2(0, -88), c.CloseNoticeClicked);
        Scope(notice, noticeOk.Object, noticeOk, onGamePage: true);
        c.lastChapterObj = notice;
        return dim.AddComponent(c);
    }

    /// <summary>
    /// Builds the grid of chapter entries and a fault message over it. The entries start alike,
    /// locked in look and without titles; the component sets each one through objList and
    /// titleTexts.
    /// </summary>
    private static ChapterListUI BuildChapterList(SceneObject canvas)
    {
        var dim = Shade(canvas, "chapterListUI");
        var list = new ChapterListUI();
        var window = Window(dim, "listWindow", new Vector2(660, 1160));
        Title(window, StringTable.Text(UiKeys.ChaptersTitle), 42);
        var closeList = IconBtn(window, "CloseButtonClicked", Art.Close, new Vector2(1, 0), new Vector2(-72, 72), list.CloseButtonClicked);
        Scope(dim, null, closeList, onGamePage: true);
        Caption(window, StringTable.Text(UiKeys.ChaptersCaption), new Vector2(0, 130));
        var grid = Placed(window, "objList", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(608, 900), new Vector2(0, 186));
        for (var n = 1; n <= ChapterListUI.EntryCount; n++)
        {
            // A fresh copy for each turn of the loop. The click handler runs much later, and if it
            // captured n, each entry would report EntryCount + 1.
            var chapter = n;
            // Fills the grid row by row, two to a row. Chapter 1 is at (0, 0), chapter 2 at (310,
            // 0) and chapter 5 at column 0, row 2, which is (0, 180). The second column ends at
            // 310 + 298 = 608, the grid's width, and ten rows of 90 fill its 900 units.
            var col = (n - 1) % 2;
            var row = (n - 1) / 2;
            var entry = Placed(grid, $"ChapterSelected{n}", new Vector2(0, 0), new Vector2(0, 0), new Vector2(298, 86), new Vector2(col * 310, row * 90));
            // The entry art needs 88 px of height at full border; its corners shrink a little to fit.
            entry.AddComponent(new Image { Picture = Art.Entry, NineSlice = Art.EntryBorder, BorderScale = 0.85f });
            entry.AddComponent(new Button(() => list.ChapterSelected(chapter)));
            // Children are added as caption, lock, title. Putting another child before the lock
            // would take it out of second place, the position the note below fixes for it.
            var captionObj = Stretched(entry, "caption");
            // The right margin of 58 is the lock's width of 40 plus its 18 units from the edge, so
            // the caption ends where the lock begins. The bottom margin of 44 leaves the lower
            // part of the entry for the title.
            captionObj.Margin = new Vector4(30, 8, 58, 44);
            var label = Text(captionObj, StringTable.Format(UiKeys.ChaptersEntry, n), 23, TextAlign.Left, bold: true);
            // Tracked with its key and number as well, because the finished caption alone does not
            // say which pattern and number it was made from.
            StringTable.Current?.Track(label, UiKeys.ChaptersEntry, n);
            label.VerticalAlign = VerticalAlign.Middle;
            label.Color = UiArt.Ink;
            // The second child is the lock mark, hidden for the chapters that are unlocked.
            var mark = Placed(entry, "lock", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-18, -2));
            mark.AddComponent(new Image { Picture = Art.Lock, PreserveAspect = true });
            var titleObj = Stretched(entry, "title");
            // Only unlocked entries show a title, and their lock is hidden: the title may use its room.
            titleObj.Margin = new Vector4(30, 40, 18, 10);
            var title = Text(titleObj, "", 16, TextAlign.Left);
            title.VerticalAlign = VerticalAlign.Top;
            title.Color = UiArt.Ink;
            title.LineSpacing = 1.05f;
            title.ShrinkToFit = true;
            title.MinFontSize = 13;
            // Added in chapter order, so the title of chapter n is at index n - 1.
            list.titleTexts.Add(title);
        }
        list.objList = grid;

        // Built after the window, so the message covers the list. Its text is empty until there is
        // a fault to report.
        var fault = Shade(dim, "faultObj");
        var faultWindow = Window(fault, "faultWindow", new Vector2(560, 340));
        list.faultText = Message(faultWindow, "faultText", "");
        var faultOk = Btn(faultWindow, "CloseFaultClicked", StringTable.Text(UiKeys.CommonOk), primary: true, new Vector2(0.5f, 1), new Vector2(240, 90), new Vector2(0, -85), list.CloseFaultClicked);
        Scope(fault, faultOk.Object, faultOk, onGamePage: true);
        list.faultObj = fault;
        return dim.AddComponent(list);
    }

    /// <summary>A notice over everything else with an OK button that hides it.</summary>
    private static SceneObject Notice(SceneObject canvas, string name, string message, string icon)
    {
        // Returns the shade, which is the object callers switch on; the OK button switches the
        // same object off again.
        var dim = Shade(canvas, name);
        var window = Window(dim, "noticeWindow", new Vector2(580, 470));
        Placed(window, "icon", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(104, 104), new Vector2(0, 52)).AddComponent(new Image { Picture = icon, PreserveAspect = true });
        // Replaces the margins set in Message. The icon runs from 52 to 156 units below the top,
        // so a top margin of 160 puts the text just under it.
        Message(window, "noticeText", message).Object.Margin = new Vector4(64, 160, 64, 150);
        var ok = Btn(window, "OkButton", StringTable.Text(UiKeys.CommonOk), primary: true, new Vector2(0.5f, 1), new Vector2(240, 90), new Vector2(0, -88), () => dim.SetActive(false));
        Scope(dim, ok.Object, ok, onGamePage: true);
        return dim;
    }

    // ---- widgets ----

    /// <summary>
    /// Makes <paramref name="o"/> a place the keyboard works in. Over the game page, Space and Enter move the
    /// story on, so there they press a button only after the player moved the focus.
    /// </summary>
    private static KeyScope Scope(SceneObject o, SceneObject? defaultFocus = null, Button? cancel = null, bool onGamePage = false) =>
        o.AddComponent(new KeyScope { DefaultFocus = defaultFocus, Cancel = cancel, PressesFocus = !onGamePage });

    /// <summary>Enter in the first field goes on to the second; Enter in the second presses the window's main button.</summary>
    private static void SubmitChain(KeyScope scope, InputField first, InputField second, Button main)
    {
        // Assigns the handler instead of adding to it, so a field can be part of one chain only.
        // The scope must be the one that holds both fields, since the focus is moved through it.
        first.OnSubmit = _ => scope.SetFocus(second.Object);
        // Goes through the button rather than its handler, so Enter and a click take the same
        // path.
        second.OnSubmit = _ => main.Press();
    }

    /// <summary>A hidden plum shade over all of <paramref name="parent"/> that takes the pointer.</summary>
    private static SceneObject Shade(SceneObject parent, string name)
    {
        // Starts hidden and covers its parent, not the whole screen as such: a shade on a page
        // lies over that page's earlier children, and what is added to the parent later lies over
        // the shade.
        var shade = Stretched(parent, name, active: false);
        shade.AddComponent(new Image { Picture = UiArt.White, Color = UiArt.Shade, RaycastTarget = true });
        return shade;
    }

    /// <summary>A window panel of <paramref name="size"/> in the middle of <paramref name="parent"/>.</summary>
    private static SceneObject Window(SceneObject parent, string name, Vector2 size)
    {
        // Sets a definite size, which Title and Caption read to find their own width. The panel
        // takes the pointer, so taps inside it do not land on whatever is behind.
        var window = Placed(parent, name, Middle, Middle, size);
        Panel(window, UiArt.Window, UiArt.WindowBorder, raycast: true);
        return window;
    }

    /// <summary>
    /// A hidden page with a full picture and a shade over it. The shade is the first child, so it
    /// darkens the picture but not the content added afterwards.
    /// </summary>
    private static SceneObject DimPage(SceneObject canvas, string name, string picture)
    {
        var page = Stretched(canvas, name, active: false);
        page.AddComponent(new Image { Picture = picture, Cover = true, RaycastTarget = true });
        Stretched(page, "dim").AddComponent(new Image { Picture = UiArt.White, Color = UiArt.Shade });
        return page;
    }

    private static void Title(SceneObject window, string text, float size)
    {
        // The heading leaves 60 units free on each side: in a 600-wide window it is 480 wide. The
        // parent must therefore have a Size of its own, as objects made by Window do.
        var label = Text(Placed(window, "title", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(window.Size.X - 120, 70), new Vector2(0, 56)), text, size, TextAlign.Center, bold: true);
        label.Color = UiArt.Rose;
        label.VerticalAlign = VerticalAlign.Middle;
    }

    /// <summary>
    /// A line or two of text, with position counted from the window's top centre to the top of the
    /// label. The label is returned for callers that go on to track it, as the version line does.
    /// </summary>
    private static Label Caption(SceneObject window, string text, Vector2 position)
    {
        var label = Text(Placed(window, "caption", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(window.Size.X - 120, 80), position), text, 27, TextAlign.Center);
        label.Color = UiArt.Ink;
        return label;
    }

    private static Label Message(SceneObject window, string name, string text)
    {
        var o = Stretched(window, name);
        // The bottom margin of 150 keeps the text off the OK button. Centred 88 units up and 90
        // high, that button reaches 133 units from the bottom.
        o.Margin = new Vector4(60, 60, 60, 150);
        var label = Text(o, text, 30, TextAlign.Center);
        label.VerticalAlign = VerticalAlign.Middle;
        label.Color = UiArt.Ink;
        return label;
    }

    /// <summary>
    /// The standard button of these pages: primary gives the main-action art with a white caption,
    /// otherwise the secondary art with a teal one. Position refers to the button's middle,
    /// whatever the anchor.
    /// </summary>
    private static Button Btn(SceneObject parent, string name, string caption, bool primary, Vector2 anchor, Vector2 size, Vector2 position, Action onClick)
    {
        var o = Placed(parent, name, anchor, Middle, size, position);
        // Corners shrink with a button lower than 110 units and are never enlarged: a height of 90
        // gives about 0.82, while 110 and above give 1.
        o.AddComponent(new Image { Picture = primary ? UiArt.ButtonPrimary : UiArt.ButtonSecondary, NineSlice = UiArt.ButtonBorder, BorderScale = Math.Min(1f, size.Y / 110f) });
        var label = Text(Stretched(o, "caption"), caption, 30, TextAlign.Center, bold: true);
        label.VerticalAlign = VerticalAlign.Middle;
        label.Color = primary ? Color.White : UiArt.Teal;
        return o.AddComponent(new Button(onClick) { Caption = label });
    }

    /// <summary>
    /// The picture is the whole button, at a fixed 72 by 72, and no caption label is set. Code that
    /// reads Caption! works on buttons from Btn, not on these.
    /// </summary>
    private static Button IconBtn(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, Action onClick)
    {
        var o = Placed(parent, name, anchor, Middle, new Vector2(72, 72), position);
        o.AddComponent(new Image { Picture = icon, PreserveAspect = true });
        return o.AddComponent(new Button(onClick));
    }

    /// <summary>A wide menu row: icon on the left, caption, the whole row pressable.</summary>
    private static SceneObject MenuRow(SceneObject window, string name, string icon, string caption, float top, Action onClick)
    {
        // The pivot is at the top, so top is the row's upper edge: a row at 160 ends at 270. The
        // row object is returned so that the caller can hide it.
        var row = Placed(window, name, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(480, 110), new Vector2(0, top));
        row.AddComponent(new Image { Picture = UiArt.ButtonSecondary, NineSlice = UiArt.ButtonBorder });
        Placed(row, "icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(72, 72), new Vector2(24, 0)).AddComponent(new Image { Picture = icon, PreserveAspect = true });
        var label = Text(Placed(row, "caption", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(340, 70), new Vector2(116, 0)), caption, 30, bold: true);
        label.VerticalAlign = VerticalAlign.Middle;
        label.Color = UiArt.Ink;
        row.AddComponent(new Button(onClick) { Caption = label });
        return row;
    }

    /// <summary>
    /// Returns the background picture and not the button, since that is what the caller changes to
    /// mark a choice.
    /// </summary>
    private static Image IconChoice(SceneObject window, string name, string icon, string caption, Vector2 offset, Action onClick)
    {
        var o = Placed(window, name, Middle, Middle, new Vector2(200, 200), offset);
        var back = o.AddComponent(new Image { Picture = UiArt.ButtonSecondary, NineSlice = UiArt.ButtonBorder });
        Placed(o, "icon", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(96, 96), new Vector2(0, 24)).AddComponent(new Image { Picture = icon, PreserveAspect = true });
        var label = Text(Placed(o, "caption", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(180, 60), new Vector2(0, -16)), caption, 30, TextAlign.Center, bold: true);
        label.Color = UiArt.Ink;
        o.AddComponent(new Button(onClick) { Caption = label });
        return back;
    }

    /// <summary>
    /// At 72 units high, the pill uses its borders at full size. The number is right-aligned
    /// against the right end, so it grows toward the icon, and it reads "0" until the owner writes
    /// a value.
    /// </summary>
    private static Label CounterPill(SceneObject window, string name, string icon, Vector2 position)
    {
        var pill = Placed(window, name, new Vector2(0.5f, 0), Middle, new Vector2(200, 72), position);
        pill.AddComponent(new Image { Picture = UiArt.Counter, NineSlice = Art.CounterBorder });
        Placed(pill, "icon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(60, 60), new Vector2(14, 0)).AddComponent(new Image { Picture = icon, PreserveAspect = true });
        var label = Text(Placed(pill, "count", new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(110, 60), new Vector2(-22, 0)), "0", 32, TextAlign.Right, bold: true);
        label.VerticalAlign = VerticalAlign.Middle;
        label.Color = Color.White;
        return label;
    }

    /// <summary>
    /// Inside this class the name Field means this method and hides the one imported from
    /// SceneParts. This one has a fixed size, a limit of 32 characters and a position counted from
    /// the top centre.
    /// </summary>
    private static InputField Field(SceneObject window, string name, string placeholder, bool masked, Vector2 position)
    {
        var o = Placed(window, name, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(480, 90), position);
        o.AddComponent(new Image { Picture = UiArt.Input, NineSlice = UiArt.InputBorder });
        var textObj = Stretched(o, "text");
        textObj.Margin = new Vector4(28, 0, 28, 0);
        var text = Text(textObj, "", 30);
        text.VerticalAlign = VerticalAlign.Middle;
        text.Wrap = false;
        text.Color = UiArt.Ink;
        // Placeholder and text have the same margins and size, so the hint stands exactly where
        // the typed text will appear.
        var holderObj = Stretched(o, "placeholder");
        holderObj.Margin = new Vector4(28, 0, 28, 0);
        var holder = Text(holderObj, placeholder, 30);
        holder.VerticalAlign = VerticalAlign.Middle;
        holder.Wrap = false;
        holder.Color = UiArt.Ink.WithAlpha(0.45f);
        var field = o.AddComponent(new InputField { Placeholder = placeholder, Masked = masked, MaxLength = 32, TextLabel = text, PlaceholderLabel = holder });
        // Tracks the field itself as well as its labels, because it keeps its own copy of the
        // placeholder. Without a current table, nothing is tracked and the text stays as given.
        StringTable.Current?.Track(field);
        return field;
    }
}
