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
    /// <summary>The point where a scripted tap lands: the one Space and Enter tap.</summary>
    public static readonly Vector2 StagePoint = Screens.GamePageKeys.StagePoint;

    /// <summary>
    /// Taps the stage the way Space does: only when a tap at <see cref="StagePoint"/> would reach the stage's
    /// tap area, so it never presses a window's button (an answer, a notice's OK) that lies over that point.
    /// The tap itself arrives with the next frame's input. False when something covers the stage.
    /// </summary>
    public static bool TapStage(World world, GameScene scene)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(scene);
        var area = scene.TapArea.Object;
        // Space taps only while the game page takes the keyboard and the tap would reach the stage.
        var top = world.TopScope;
        var pageOnTop = top == null || top == scene.GameUI.Object.GetComponent<KeyScope>();
        if (!pageOnTop || !area.ActiveInHierarchy || world.HitTest(StagePoint) != area) return false;
        world.Tap(StagePoint);
        return true;
    }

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

    /// <summary>Whether a tap on the middle of the button reaches it (or a part of it), not a window drawn over it.</summary>
    public static bool Reachable(World world, Button b)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(b);
        var (topLeft, size) = b.Object.WorldRect;
        for (var hit = world.HitTest(topLeft + size / 2); hit != null; hit = hit.Parent)
            if (hit == b.Object) return true;
        return false;
    }

    /// <summary>
    /// The topmost shown, usable button whose object name or caption is <paramref name="name"/>, letter case
    /// ignored, that a click could reach; null when there is none.
    /// </summary>
    public static Button? FindButton(World world, string name)
    {
        Button? found = null;
        foreach (var b in ShownButtons(world))
            if (Reachable(world, b))
            if (b.Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                || (b.Caption != null && b.Caption.Text.Equals(name, StringComparison.OrdinalIgnoreCase)))
                found = b;
        return found;
    }

    /// <summary>
    /// Why a click on <paramref name="name"/> found nothing, naming the buttons a click could reach now (caption
    /// and object name), so a script's author sees at once what to write instead.
    /// </summary>
    public static string NoSuchButton(World world, string name)
    {
        ArgumentNullException.ThrowIfNull(world);
        var shown = ShownButtons(world).Where(b => Reachable(world, b))
            .Select(b => b.Caption is { Text.Length: > 0 } c ? $"\"{Label.Plain(c.Text)}\" ({b.Object.Name})" : b.Object.Name)
            .Distinct(StringComparer.Ordinal)
            .ToList();
        return $"no shown, usable button \"{name}\"; " + (shown.Count == 0 ? "no button can be clicked now" : "shown: " + string.Join(", ", shown));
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
    public static Button? AnswerButton(World world, GameScene scene, int n, out string problem)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(scene);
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
        if (b == null)
        {
            problem = $"answer {n} is not a button";
            return null;
        }
        // A click lands on whatever lies on top: a notice over the answers ("You need more hearts") takes it.
        if (!Reachable(world, b))
        {
            var (topLeft, size) = b.Object.WorldRect;
            problem = $"answer {n} is covered by {Describe(world, world.HitTest(topLeft + size / 2))}; close it first";
            return null;
        }
        problem = "";
        return b;
    }

    // The window that lies on top, by its object name and its first words, as an author can find it.
    private static string Describe(World world, SceneObject? hit)
    {
        if (hit == null) return "nothing that takes a click";
        var top = hit;
        while (top.Parent != null && !world.Roots.Contains(top.Parent)) top = top.Parent;
        foreach (var o in World.WalkObjects(top))
        {
            if (!o.ActiveInHierarchy || o.GetComponent<Label>() is not { Text.Length: > 0 } label || o.Parent?.GetComponent<Button>() != null) continue;
            var words = label.Text.Length <= 60 ? label.Text : label.Text[..60] + "...";
            return $"{top.Name} (\"{words}\")";
        }
        return top.Name;
    }
}
