/*
 * Sends a list of awkward strings through text entry, sign-up and story display, and checks that
 * they come out unchanged. Kept predicts what an input field should hold, TypeInto enters a string
 * as a player would, and AssertNoComponentFailed searches the log for failures at the end. The
 * strings come from CloudKeysTests, without the empty one.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Talefold.Platform.Device;
using Talefold.Platform.Preferences;
using Talefold.Platform.Ui;
using Talefold.Story;
using Talefold.Tests.Net;
using Talefold.Tests.Screens;
using Talefold.Tests.TestSupport;
using static Talefold.Tests.TestSupport.Lines;

namespace Talefold.Tests.Robustness;

/// <summary>
/// The hostile strings typed through the real fields (focus, text input, frame) and written into a fixture
/// chapter as speaker names, speaker texts and answers: kept exactly as given, and no component fails.
/// </summary>
public sealed class HostileTextTests
{
    private static readonly List<string> Strings = Naughty().Where(s => s.Length > 0).ToList();

    private static List<string> Naughty() => CloudKeysTests.NaughtyStrings();

    // What a field keeps of a typed text: line breaks end a one-line entry; the limit counts text elements.
    private static string Kept(string typed, int maxLength)
    {
        // Removing both characters turns "a\r\nb" into "ab". The limit then cuts between text
        // elements, so a surrogate pair or a letter with its combining mark counts as one and is
        // not split. A limit of 0 means none.
        var s = typed.Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
        var info = new StringInfo(s);
        return maxLength > 0 && info.LengthInTextElements > maxLength ? info.SubstringByTextElements(0, maxLength) : s;
    }

    /// <summary>
    /// Clears the field first, because it is reused from string to string. Focus must come before
    /// the input, which goes to the world and not to a named field, and one frame is stepped before
    /// the caller reads the result.
    /// </summary>
    private static void TypeInto(Platform.Scene.World world, InputField field, string text)
    {
        field.Text = "";
        field.Focus();
        world.TextInput(text);
        world.Step(TestGame.Frame);
    }

    private static void AssertNoComponentFailed(MemoryLogSink log) =>
        Assert.DoesNotContain(log.Lines, l => l.Contains("failed:", StringComparison.Ordinal));

    [Fact]
    public void Typed_names_user_ids_and_passwords_are_kept_as_typed()
    {
        using var content = Screens.Screens.Content();
        using var s = new Screens.Screens(content);
        s.Press("TapToStartButtonClicked");
        s.Press("AcceptRuleClicked");
        var fields = new[] { "userName", "password" }.Select(n => s.Find(n).GetComponent<InputField>()!).ToArray();
        foreach (var text in Strings)
            foreach (var field in fields)
            {
                TypeInto(s.World, field, text);
                Assert.Equal(Kept(text, field.MaxLength), field.Text);
                // A masked field shows one character per text element, so an emoji made of two
                // chars gives one mask character. An unmasked field must show as many elements as
                // it holds.
                Assert.Equal(new StringInfo(field.Text).LengthInTextElements, field.Masked ? field.DisplayText.Length : new StringInfo(field.DisplayText).LengthInTextElements);
            }
        AssertNoComponentFailed(s.Game.LogSink);
    }

    [Fact]
    public void A_hostile_user_id_and_password_sign_up_and_are_restored()
    {
        using var content = Screens.Screens.Content();
        // Every tenth string, and the ones that tend to break text handling most.
        var picks = Strings.Where((_, i) => i % 10 == 0)
            .Concat(Strings.Where(t => t.Any(char.IsSurrogate) || t.Any(char.IsControl) || t.Contains('\u202E', StringComparison.Ordinal)).Take(20))
            .Distinct().ToList();
        foreach (var text in picks)
        {
            // Fresh preferences for each string keep one sign-up from being restored in the next
            // round; the second start below shares them on purpose.
            var prefs = new MemoryPreferences();
            string id, pwd;
            using (var s = new Screens.Screens(content, prefs))
            {
                s.Press("TapToStartButtonClicked");
                s.Press("AcceptRuleClicked");
                var user = s.Find("userName").GetComponent<InputField>()!;
                var pass = s.Find("password").GetComponent<InputField>()!;
                TypeInto(s.World, user, text);
                TypeInto(s.World, pass, text);
                (id, pwd) = (user.Text, pass.Text);
                // A string made of line breaks alone leaves the field empty, so there is no id to
                // sign up with.
                if (id.Length == 0) continue;
                s.Press("OnSinupClicked");
                // The hash has to be finished before the load page and the stored "PWD" are
                // checked. The password is compared through Verify, since the key holds a hash.
                s.FinishHash();
                Assert.True(s.Shown("loadPage"), text);
                Assert.Equal(id, Engine.userId);
                Assert.True(Talefold.Account.PasswordHash.Verify(pwd, prefs.GetString("PWD")), text);
                AssertNoComponentFailed(s.Game.LogSink);
            }
            using var again = new Screens.Screens(content, prefs);
            Assert.Equal(id, Engine.userId);
        }
    }

    [Fact]
    public void Hostile_speaker_names_texts_and_answers_are_shown_as_written()
    {
        // Per string: a spoken line, then an answer line whose answers both lead to the next line.
        var lines = new List<System.Text.Json.Nodes.JsonObject> { Camera() };
        foreach (var text in Strings)
        {
            lines.Add(Line(speaker: text, text: text));
            // For the first string the list holds the camera and the spoken line, so Count is 2
            // and next is 4: the answer line becomes number 3 and the line after it number 4.
            var next = lines.Count + 2; // the line after the answer line, counting from 1
            lines.Add(Line(choiceA: text, idA: next, choiceB: text + "!", germB: 0, idB: next, choiceC: text, idC: next));
        }
        lines.Add(Line(special: "complete"));
        using var content = new FixtureContent().Chapter(1, Script(lines.ToArray()));
        using var g = new TestGame(content);
        var speaker = g.App.Scene.Speaker;
        // Runs in the order in which the lines were added. Each round starts on the string's
        // spoken line and must end with an answer chosen, or the following rounds would compare
        // the wrong strings.
        foreach (var text in Strings)
        {
            // "<myname>" is the one text a line rewrites; the player has no name here.
            var shown = text.Replace("<myname>", "", StringComparison.Ordinal);
            // A tap during typing completes the text instead of moving on, so the full text can be
            // compared before the next tap opens the answers.
            if (g.GM.isShowingChat) g.Tap();
            Assert.Equal(shown, speaker.speakDesc.Text);
            Assert.Equal(shown, speaker.speakDesc.ShownText);
            // Splitting a label into styled runs must neither lose nor add visible text.
            Assert.Equal(Label.Plain(shown), string.Concat(Label.Runs(shown).Select(r => r.Text)));
            // Narrator names show no plate, and "<myname>" is replaced by the player's name, so
            // these have no matching label.
            if (text is not ("Narrator" or "Narrartor" or "<myname>")) Assert.Equal(text, speaker.speakerName.Text);

            g.Tap();
            var answers = g.GM.answerController;
            Assert.True(answers.threeAnswer.ActiveInHierarchy, text);
            var labels = Enumerable.Range(0, 3).Select(i => answers.threeAnswer.GetChild(i).GetComponent<Talefold.Dialogue.AnswerObj>()!.answerText.Text).ToArray();
            Assert.Equal([text, text + "!", text], labels);
            // Taps the middle of the second button on screen instead of calling its handler, so
            // layout and hit testing take part too. Its price is 0, so the heart count plays no
            // role.
            var (tl, size) = answers.threeAnswer.GetChild(1).WorldRect;
            g.App.World.Tap(tl + size / 2);
            g.Frames(1);
            Assert.False(answers.Object.ActiveInHierarchy, text);
        }
        AssertNoComponentFailed(g.LogSink);
    }
}
