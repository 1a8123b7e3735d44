using System.Text;
using Talefold.Dialogue;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Speech;
using Talefold.Platform.Ui;
using Talefold.Settings;
using Talefold.Story;
using Talefold.Strings;

namespace Talefold.Voice;

/// <summary>
/// Reads the game aloud for a player who cannot read the screen: each shown line with its speaker's name,
/// the answers when they appear, a banner's text, and the label of the button the keyboard focus moves to.
/// The V key (outside a text field) and the menu's row switch it. The speech runs beside the frame; each new
/// text stops the one being read. Without a speech program it says so once and stays off.
/// </summary>
public sealed class SelfVoicing : Component
{
    public SpeakerUI? speaker;
    public AnswerUI? answers;
    public NotificationViewController? banner;

    private ISpeech? _speech;
    private SceneObject? _focused;
    private bool _toldUnavailable;

    /// <summary>Whether the game reads aloud now.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Raised when <see cref="Enabled"/> changes, for the menu's row and the settings that keep it.</summary>
    public event Action<bool>? EnabledChanged;

    /// <summary>What was last handed to the speech, for the tools and tests that read what a player hears.</summary>
    public string LastSaid { get; private set; } = "";

    public override void OnCreated()
    {
        _speech = World.TryGet<ISpeech>();
        if (speaker != null) speaker.LineShown += OnLine;
        if (answers != null) answers.AnswersShown += OnAnswers;
        if (banner != null) banner.Shown += OnBanner;
    }

    public void Toggle() => SetEnabled(!Enabled);

    public void SetEnabled(bool on)
    {
        if (on && (_speech == null || !_speech.IsAvailable))
        {
            TellUnavailable();
            on = false;
        }
        if (on == Enabled) return;
        Enabled = on;
        if (on) Say(StringTable.Text(UiKeys.VoiceOn));
        else
        {
            _speech?.Silence();
            // Said once more, so a player who cannot see the screen knows it went off.
            _speech?.Say(StringTable.Text(UiKeys.VoiceOff));
        }
        _focused = World.FocusedObject;
        World.TryGet<ReadingSettings>()?.SetReadAloud(on);
        EnabledChanged?.Invoke(on);
    }

    public override void OnUpdate()
    {
        if (World.WasPressed(Key.V) && World.FocusedField == null) Toggle();
        if (Enabled && _speech is { IsAvailable: false })
        {
            // The program could not be started after all: say so once, and stop trying.
            TellUnavailable();
            Enabled = false;
            World.TryGet<ReadingSettings>()?.SetReadAloud(false);
            EnabledChanged?.Invoke(false);
        }
        if (!Enabled) return;
        var focused = World.FocusedObject;
        if (focused == _focused) return;
        _focused = focused;
        if (focused?.GetComponent<Button>()?.Caption is { } caption && Plain(caption.Text) is { Length: > 0 } label)
            Say(StringTable.Format(UiKeys.VoiceButton, label));
        else if (focused?.GetComponent<InputField>() is { } field && field.Placeholder.Length > 0)
            Say(field.Placeholder);
    }

    private void TellUnavailable()
    {
        if (_toldUnavailable) return;
        _toldUnavailable = true;
        World.TryGet<NoticeQueue>()?.Post(StringTable.Text(UiKeys.VoiceNone));
    }

    private void OnLine(string name, string text)
    {
        var plain = Plain(text);
        Say(name.Length > 0 ? StringTable.Format(UiKeys.VoiceLine, name, plain) : plain);
    }

    private void OnAnswers(IReadOnlyList<(string Text, int Hearts)> shown)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < shown.Count; i++)
        {
            if (sb.Length > 0) sb.Append(' ');
            var (text, hearts) = shown[i];
            sb.Append(hearts >= 1
                ? StringTable.Format(UiKeys.VoiceAnswer, i + 1, shown.Count, Plain(text), hearts)
                : StringTable.Format(UiKeys.VoiceAnswerFree, i + 1, shown.Count, Plain(text)));
            sb.Append('.');
        }
        Say(sb.ToString());
    }

    private void OnBanner(string text) => Say(Plain(text));

    private void Say(string text)
    {
        if (!Enabled || text.Length == 0) return;
        LastSaid = text;
        _speech?.Say(text);
    }

    /// <summary>The text without its bold tags, as a listener should hear it.</summary>
    private static string Plain(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var (run, _) in Label.Runs(text)) sb.Append(run);
        return sb.ToString();
    }
}
