using System.Globalization;
using System.Text;
using Talefold.Platform.Device;
using Talefold.Story;

namespace Talefold.Player;

/// <summary>
/// What the game page does with a content fault: a chapter that cannot be played is said so on the page in
/// place of the story; a fault met while playing (a target outside the script) is logged once per line and key.
/// </summary>
public sealed class FaultDisplay
{
    private static readonly CompositeFormat Message = CompositeFormat.Parse(GameUIManager.FaultMessageFormat);

    private readonly GameUIManager _page;

    // Faults of the playing script already logged, so a tap repeated on a broken line logs it once.
    private readonly HashSet<(int Line, string Key)> _reported = new();

    public FaultDisplay(GameUIManager page) => _page = page;

    /// <summary>A new chapter (or a restart) may report its faults again.</summary>
    public void Forget() => _reported.Clear();

    /// <summary>Shows, in place of the story, that chapter <paramref name="chapter"/> cannot be played.</summary>
    public void ShowContentFault(int chapter)
    {
        _page.InitCharacterGroup();
        _page.speakerController.Object.SetActive(false);
        _page.answerController.Object.SetActive(false);
        _page.nameUIController.Object.SetActive(false);
        var label = _page.faultLabel;
        if (label == null) return;
        label.Text = string.Format(CultureInfo.InvariantCulture, Message, chapter);
        label.Object.SetActive(true);
    }

    /// <summary>Hides the message, as a chapter that can be played starts.</summary>
    public void Hide() => _page.faultLabel?.Object.SetActive(false);

    /// <summary>Logs a fault of line <paramref name="line"/> of <paramref name="script"/>, once per line and key.</summary>
    public void Report(string script, int line, string key, string problem)
    {
        if (!_reported.Add((line, key))) return;
        Log.Error(new ContentFault(script, line, key, problem).Message);
    }
}
