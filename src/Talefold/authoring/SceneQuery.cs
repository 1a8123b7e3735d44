using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;
using Talefold.Scene;

namespace Talefold.Authoring;

/// <summary>
/// What a scripted player can reach in the scene, by name: the shared lookups of the playtest tool and the
/// desktop host's script driver, so a script means the same thing in both.
/// </summary>
public static class SceneQuery
{
    /// <summary>A point on the stage, clear of the banner, the counters, the answers and the name entry.</summary>
    public static readonly Vector2 StagePoint = new(600, 320);

    /// <summary>Buttons a player can press now: shown and interactable, in drawing order.</summary>
    public static IEnumerable<Button> ShownButtons(World world)
    {
        foreach (var root in world.Roots)
            foreach (var o in World.WalkObjects(root))
            {
                if (!o.ActiveInHierarchy) continue;
                var b = o.GetComponent<Button>();
                if (b != null && b.Interactable) yield return b;
            }
    }

    /// <summary>
    /// The topmost shown, usable button whose object name or caption is <paramref name="name"/>, letter case
    /// ignored; null when there is none.
    /// </summary>
    public static Button? FindButton(World world, string name)
    {
        Button? found = null;
        foreach (var b in ShownButtons(world))
            if (b.Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                || (b.Caption != null && b.Caption.Text.Equals(name, StringComparison.OrdinalIgnoreCase)))
                found = b;
        return found;
    }

    /// <summary>The first shown text field whose object is named <paramref name="name"/>, letter case ignored.</summary>
    public static InputField? FindField(World world, string name)
    {
        foreach (var root in world.Roots)
            foreach (var o in World.WalkObjects(root))
                if (o.ActiveInHierarchy && o.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && o.GetComponent<InputField>() is { } f)
                    return f;
        return null;
    }

    /// <summary>
    /// The button of answer <paramref name="n"/> (from 1) in the shown answer window, or null with the reason
    /// in <paramref name="problem"/>.
    /// </summary>
    public static Button? AnswerButton(GameScene scene, int n, out string problem)
    {
        var answers = scene.GameUI.answerController;
        if (!answers.Object.ActiveInHierarchy)
        {
            problem = "no answers are shown";
            return null;
        }
        var layout = answers.threeAnswer.ActiveSelf ? answers.threeAnswer : answers.twoAnswer;
        if (n < 1 || n > layout.ChildCount)
        {
            problem = $"answer {n}: {layout.ChildCount} answers are shown";
            return null;
        }
        var b = layout.GetChild(n - 1).GetComponent<Button>();
        problem = b == null ? $"answer {n} is not a button" : "";
        return b;
    }
}
