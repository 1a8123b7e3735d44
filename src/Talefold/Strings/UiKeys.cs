/*
 * Gives the interface's texts fixed names that callers pass to StringTable, which compares them
 * ordinally and looks in the chosen language, then in English, then falls back to the key itself.
 * StringTable also walks All to build its map from shown text back to key: a key left out still
 * resolves through Get, but Track cannot recognise a label or field bearing its text, so a change
 * of language leaves it as it was. When two keys share a text, the one earlier in All gets it,
 * because the map is filled with TryAdd. A new key therefore needs its constant, a place in All, a
 * text in the language files and, if values are filled in, its count in Slots.
 */
namespace Talefold.Strings;

/// <summary>
/// The keys of the interface's texts in the string table (content/strings/<language>.json). Every key here
/// must have a text in every language file: lint reports one that is missing.
/// </summary>
public static class UiKeys
{
    /// <summary>
    /// StringTable.Name reads this through Get, so each language file holds its own language's name
    /// here. A file without it falls back to the base text and would present itself in the menu as
    /// "English".
    /// </summary>
    public const string LanguageName = "language.name";
    public const string CommonOk = "common.ok";
    public const string CommonCancel = "common.cancel";
    public const string TitleTapToStart = "title.tapToStart";
    public const string RulesTitle = "rules.title";
    public const string RulesBody = "rules.body";
    public const string RulesReadAgreement = "rules.readAgreement";
    public const string RulesAgree = "rules.agree";
    public const string RulesDecline = "rules.decline";
    public const string RulesAgreementNotOpened = "rules.agreementNotOpened";
    public const string LoginTitle = "login.title";
    public const string LoginCaption = "login.caption";
    public const string LoginUserId = "login.userId";
    public const string LoginPassword = "login.password";
    public const string LoginSignUp = "login.signUp";
    public const string LoginHaveAccount = "login.haveAccount";
    public const string LoginGuest = "login.guest";
    public const string LoginSocial = "login.social";
    public const string LoginWait = "login.wait";
    public const string LoginWrongSignIn = "login.wrongSignIn";
    public const string LoginTakenUserId = "login.takenUserId";
    public const string LoginFailed = "login.failed";
    public const string SignInTitle = "signIn.title";
    /// <summary>
    /// Worked case of a shared text: if this reads the same as common.ok in the loaded table, Track
    /// files a label showing it under common.ok, which stands earlier in All, and TakeOver later
    /// gives that label common.ok's text.
    /// </summary>
    public const string SignInOk = "signIn.ok";
    public const string SocialTitle = "social.title";
    public const string SocialVisit = "social.visit";
    public const string RewardTitle = "reward.title";
    public const string RewardCaption = "reward.caption";
    public const string RewardCollect = "reward.collect";
    public const string MenuTitle = "menu.title";
    public const string MenuAutoPlay = "menu.autoPlay";
    public const string MenuStopAutoPlay = "menu.stopAutoPlay";
    public const string MenuSound = "menu.sound";
    public const string MenuRestart = "menu.restart";
    public const string MenuChapters = "menu.chapters";
    public const string MenuFullScreen = "menu.fullScreen";
    public const string MenuQuit = "menu.quit";
    /// <summary>
    /// Takes one value. A label with the value already filled in no longer equals the stored text,
    /// so the lookup by text in Track(Label) misses it; the overload that takes key and args is the
    /// one that lets TakeOver format it again.
    /// </summary>
    public const string MenuVersion = "menu.version";
    public const string MenuVoice = "menu.voice";
    public const string MenuLanguage = "menu.language";
    public const string AutoPlayTitle = "autoPlay.title";
    public const string AutoPlayCaption = "autoPlay.caption";
    public const string AutoPlayStart = "autoPlay.start";
    public const string SoundTitle = "sound.title";
    public const string SoundOn = "sound.on";
    public const string SoundOff = "sound.off";
    public const string SoundNoDevice = "sound.noDevice";
    public const string RestartTitle = "restart.title";
    public const string RestartCaption = "restart.caption";
    public const string RestartOk = "restart.ok";
    public const string CompleteTitle = "complete.title";
    public const string CompleteCaption = "complete.caption";
    public const string CompleteNext = "complete.next";
    public const string CompleteAgain = "complete.again";
    public const string CompleteChapters = "complete.chapters";
    public const string CompleteToTitle = "complete.toTitle";
    public const string CompleteLastChapter = "complete.lastChapter";
    public const string CompleteFaultyChapter = "complete.faultyChapter";
    public const string ChaptersTitle = "chapters.title";
    public const string ChaptersCaption = "chapters.caption";
    /// <summary>
    /// Takes one value, "{0}". If an entry's label is tracked with its args, a change of language
    /// formats the new text with those same stored args, not with freshly read ones.
    /// </summary>
    public const string ChaptersEntry = "chapters.entry";
    public const string NoticeNoHearts = "notice.noHearts";
    public const string NoticeNoTicket = "notice.noTicket";
    public const string NoticeProgressReset = "notice.progressReset";
    /// <summary>
    /// Takes two values where notice.progressReset takes one, so the two texts are not
    /// interchangeable. A "{2}" here would make string.Format throw, and GetFormat would then log
    /// it once and return the text with its braces unfilled; a slot the text leaves out is dropped
    /// without any warning.
    /// </summary>
    public const string NoticeProgressResetKept = "notice.progressResetKept";
    public const string GameAutoMark = "game.autoMark";
    /// <summary>
    /// Takes one value. If no language file has this key, GetFormat formats the key itself, which
    /// has no slot, so "game.chapterFault" appears and the value is lost.
    /// </summary>
    public const string GameChapterFault = "game.chapterFault";
    public const string NameTitle = "name.title";
    public const string NameHint = "name.hint";
    /// <summary>
    /// When a text serves as a field's Placeholder, SelfVoicing also speaks it as the focus reaches
    /// the field. It goes to the speech without passing through Plain, so bold tags in it would not
    /// be stripped.
    /// </summary>
    public const string NamePlaceholder = "name.placeholder";
    public const string BannerFrom = "banner.from";
    public const string AuthoringFaultTitle = "authoring.faultTitle";
    public const string AuthoringFaultHint = "authoring.faultHint";
    /// <summary>
    /// Spoken by SetEnabled after Enabled has become true; the order matters because Say drops
    /// everything while reading is off.
    /// </summary>
    public const string VoiceOn = "voice.on";
    /// <summary>
    /// Handed straight to the speech after Silence, since Enabled is already false and Say would
    /// drop it. LastSaid therefore keeps the previous text.
    /// </summary>
    public const string VoiceOff = "voice.off";
    /// <summary>
    /// Posted to the notice queue instead of spoken, as there is no speech to say it. It covers
    /// both switching on without a speech program and losing one during play, and a SelfVoicing
    /// posts it at most once.
    /// </summary>
    public const string VoiceNone = "voice.none";
    /// <summary>
    /// "{0}" is the speaker's name and "{1}" the line without bold tags. A line with an empty name
    /// skips this key and is read as plain text.
    /// </summary>
    public const string VoiceLine = "voice.line";
    /// <summary>
    /// Used when an answer's hearts are 1 or more: "{0}" is its number from 1, "{1}" the count of
    /// answers, "{2}" its text, "{3}" the hearts. The second of three answers with 2 hearts gets 2,
    /// 3, the text, 2. OnAnswers adds the full stop after each answer, so the text needs none at
    /// its end.
    /// </summary>
    public const string VoiceAnswer = "voice.answer";
    /// <summary>
    /// Used when hearts are below 1. The first three slots match voice.answer, but there is no
    /// "{3}", so copying that text here would fail to format.
    /// </summary>
    public const string VoiceAnswerFree = "voice.answerFree";
    /// <summary>
    /// "{0}" is the caption of the newly focused button without its bold tags. A button whose
    /// caption is empty is not announced with this text.
    /// </summary>
    public const string VoiceButton = "voice.button";
    public const string ReadingHistoryTitle = "reading.historyTitle";
    public const string ReadingHistoryEmpty = "reading.historyEmpty";
    public const string ReadingHistoryAnswerMark = "reading.historyAnswerMark";
    public const string ReadingHistoryMenuRow = "reading.historyMenuRow";
    public const string ReadingReadingMenuRow = "reading.readingMenuRow";
    public const string ReadingReadingTitle = "reading.readingTitle";
    public const string ReadingTextSpeed = "reading.textSpeed";
    public const string ReadingAutoPlayWait = "reading.autoPlayWait";
    public const string ReadingMusicVolume = "reading.musicVolume";
    public const string ReadingEffectsVolume = "reading.effectsVolume";
    public const string ReadingTextSize = "reading.textSize";
    public const string ReadingContrast = "reading.contrast";
    public const string ReadingFont = "reading.font";
    public const string ReadingOn = "reading.on";
    public const string ReadingOff = "reading.off";
    public const string ReadingDone = "reading.done";
    public const string ReadingSpeedSlow = "reading.speedSlow";
    public const string ReadingSpeedNormal = "reading.speedNormal";
    public const string ReadingSpeedFast = "reading.speedFast";
    public const string ReadingSpeedInstant = "reading.speedInstant";
    public const string ReadingWaitShort = "reading.waitShort";
    public const string ReadingWaitNormal = "reading.waitNormal";
    public const string ReadingWaitLong = "reading.waitLong";
    public const string ReadingSizeNormal = "reading.sizeNormal";
    public const string ReadingSizeLarge = "reading.sizeLarge";
    public const string ReadingSizeLarger = "reading.sizeLarger";
    public const string ReadingFontSans = "reading.fontSans";
    public const string ReadingFontDyslexic = "reading.fontDyslexic";
    /// <summary>
    /// Takes one value, formatted with the invariant culture whatever the language. A percent sign
    /// is ordinary text to string.Format, so "{0}%" with 80 gives "80%"; a literal brace would have
    /// to be doubled.
    /// </summary>
    public const string ReadingPercent = "reading.percent";

    /// <summary>Every key, in table order.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        LanguageName,
        CommonOk,
        CommonCancel,
        TitleTapToStart,
        RulesTitle,
        RulesBody,
        RulesReadAgreement,
        RulesAgree,
        RulesDecline,
        RulesAgreementNotOpened,
        LoginTitle,
        LoginCaption,
        LoginUserId,
        LoginPassword,
        LoginSignUp,
        LoginHaveAccount,
        LoginGuest,
        LoginSocial,
        LoginWait,
        LoginWrongSignIn,
        LoginTakenUserId,
        LoginFailed,
        SignInTitle,
        SignInOk,
        SocialTitle,
        SocialVisit,
        RewardTitle,
        RewardCaption,
        RewardCollect,
        MenuTitle,
        MenuAutoPlay,
        MenuStopAutoPlay,
        MenuSound,
        MenuRestart,
        MenuChapters,
        MenuFullScreen,
        MenuQuit,
        MenuVersion,
        MenuVoice,
        MenuLanguage,
        AutoPlayTitle,
        AutoPlayCaption,
        AutoPlayStart,
        SoundTitle,
        SoundOn,
        SoundOff,
        SoundNoDevice,
        RestartTitle,
        RestartCaption,
        RestartOk,
        CompleteTitle,
        CompleteCaption,
        CompleteNext,
        CompleteAgain,
        CompleteChapters,
        CompleteToTitle,
        CompleteLastChapter,
        CompleteFaultyChapter,
        ChaptersTitle,
        ChaptersCaption,
        ChaptersEntry,
        NoticeNoHearts,
        NoticeNoTicket,
        NoticeProgressReset,
        NoticeProgressResetKept,
        GameAutoMark,
        GameChapterFault,
        NameTitle,
        NameHint,
        NamePlaceholder,
        BannerFrom,
        AuthoringFaultTitle,
        AuthoringFaultHint,
        VoiceOn,
        VoiceOff,
        VoiceNone,
        VoiceLine,
        VoiceAnswer,
        VoiceAnswerFree,
        VoiceButton,
        ReadingHistoryTitle,
        ReadingHistoryEmpty,
        ReadingHistoryAnswerMark,
        ReadingHistoryMenuRow,
        ReadingReadingMenuRow,
        ReadingReadingTitle,
        ReadingTextSpeed,
        ReadingAutoPlayWait,
        ReadingMusicVolume,
        ReadingEffectsVolume,
        ReadingTextSize,
        ReadingContrast,
        ReadingFont,
        ReadingOn,
        ReadingOff,
        ReadingDone,
        ReadingSpeedSlow,
        ReadingSpeedNormal,
        ReadingSpeedFast,
        ReadingSpeedInstant,
        ReadingWaitShort,
        ReadingWaitNormal,
        ReadingWaitLong,
        ReadingSizeNormal,
        ReadingSizeLarge,
        ReadingSizeLarger,
        ReadingFontSans,
        ReadingFontDyslexic,
        ReadingPercent,
    ];

    /// <summary>How many values the game fills into a key's text ("{0}", "{1}"...); a key not here takes none.</summary>
    public static readonly IReadOnlyDictionary<string, int> Slots = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        [MenuVersion] = 1,
        [CompleteFaultyChapter] = 1,
        [ChaptersEntry] = 1,
        [NoticeProgressReset] = 1,
        [NoticeProgressResetKept] = 2,
        [GameChapterFault] = 1,
        [VoiceLine] = 2,
        [VoiceAnswer] = 4,
        [VoiceAnswerFree] = 3,
        [VoiceButton] = 1,
        [ReadingPercent] = 1,
    };
}
