/*
 * Measures the shipped chapters' spoken texts and answers against the boxes of a real game scene,
 * at three text sizes. The scene supplies the labels, with their font limits and box sizes, and
 * the checker decides whether a text fits once shrunk as far as its label allows. Misfits are
 * gathered across the chapters and asserted at the end, so one run lists them together. Creating
 * the app touches static state, which is reset when the test ends.
 */
using Talefold.Cli;
using Talefold.Platform.Ui;
using Talefold.Settings;
using Talefold.Story;
using Talefold.Tests.TestSupport;

namespace Talefold.Tests.Cli;

/// <summary>
/// Every shipped chapter's texts at every text size: the speaker box, the answers and the history show each
/// of them whole, set smaller where needed but never below the size each box allows.
/// </summary>
public sealed class ReflowTests
{
    private static string ContentDir => Path.Combine(TestPaths.RepoRoot, "content");

    [Theory]
    [InlineData(TextSize.Normal)]
    [InlineData(TextSize.Large)]
    [InlineData(TextSize.Larger)]
    public void Nothing_in_the_shipped_chapters_overflows_its_box(TextSize size)
    {
        var content = new StoryContent(ContentDir);
        var checker = new Checker(content);
        var reading = new ReadingSettings();
        // The size is set before the app is created with these settings, so the labels read below
        // belong to a scene made for that size.
        reading.SetSize(size);
        var app = GameApp.Create(new GameAppOptions { ContentDir = ContentDir, Reading = reading });
        try
        {
            var speaker = app.Scene.Speaker.speakDesc;
            // The first box of the three-answer layout serves as the measure for answers A, B and
            // C alike.
            var answer = app.Scene.GameUI.answerController.threeAnswer.GetChild(0).GetComponent<Talefold.Dialogue.AnswerObj>()!.answerText;
            var history = app.Scene.History;
            var historyText = history.slots[0].Text;
            var faults = new List<string>();
            var texts = 0;
            // Notes a misfit instead of asserting, so one bad line does not hide the rest. The
            // count feeds the check that enough was measured.
            void Fit(string what, int chapter, int line, string text, Label label, System.Numerics.Vector2 box)
            {
                texts++;
                if (!checker.FitsShrinking(text, box.X, box.Y, label.FontSize, label.MinFontSize, label.LineSpacing))
                    faults.Add($"chapter {chapter} line {line}: the {what} does not fit at {size}: {text}");
            }
            for (var chapter = 1; chapter <= GameState.LastChapter; chapter++)
            {
                var (lines, fault) = content.Chapter(chapter);
                Assert.Null(fault);
                for (var i = 0; i < lines!.Count; i++)
                {
                    var l = lines[i];
                    // The placeholder is measured as a ten-letter name, since the raw marker would
                    // not have the width of a player's name.
                    var text = l.speakText.Replace("<myname>", "Alexandria", StringComparison.Ordinal);
                    // Measures lines that have both a speaker and a text and offer no first
                    // answer. Answers are measured by the loop below.
                    if (l.speakText.Length > 0 && l.speakerName.Length > 0 && l.choiceA.Length == 0)
                    {
                        Fit("speaker text", chapter, i, text, speaker, speaker.Object.EffectiveSize);
                        // The same text is tried again in the history, whose box for an entry with
                        // a name has its own size.
                        Fit("history entry", chapter, i, text, historyText, history.TextBox(named: true));
                    }
                    foreach (var a in new[] { l.choiceA, l.choiceB, l.choiceC })
                    {
                        if (a.Length == 0) continue;
                        Fit("answer", chapter, i, a, answer, answer.Object.EffectiveSize);
                        // The history puts a mark before a chosen answer, and the mark takes up
                        // room, so it is measured with the text.
                        Fit("history answer", chapter, i, ReadingTexts.HistoryAnswerMark + a, historyText, history.TextBox(named: false));
                    }
                }
            }
            // Guards against an empty pass: if chapters loaded without texts, the list of faults
            // would be empty too.
            Assert.True(texts > 1000, $"only {texts} texts were measured");
            Assert.Empty(faults);
        }
        finally
        {
            // Runs even after a failed check, so that later tests in the process do not inherit
            // this app's static state.
            GameApp.ResetStatics();
        }
    }
}
