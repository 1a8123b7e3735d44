using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Authoring;

/// <summary>
/// The player's actions of a script, carried out the same way whichever host runs it: a tap where Space taps,
/// a button found by name or caption, an answer by its place among those shown, a name confirmed with the
/// entry's own button, text put into a field, a key pressed. The host then lets one frame pass.
/// </summary>
public static class ScriptActions
{
    /// <summary>Whether the verb is a player's action that <see cref="Act"/> carries out.</summary>
    public static bool IsAction(ScriptVerb verb) =>
        verb is ScriptVerb.Tap or ScriptVerb.Click or ScriptVerb.Answer or ScriptVerb.Name or ScriptVerb.Type or ScriptVerb.Key;

    /// <summary>Carries out an action; null when done, else why it could not be.</summary>
    public static string? Act(GameApp app, ScriptCommand c)
    {
        ArgumentNullException.ThrowIfNull(app);
        ArgumentNullException.ThrowIfNull(c);
        var world = app.World;
        switch (c.Verb)
        {
            case ScriptVerb.Tap:
                // As Space does: a window over the stage takes the tap, and nothing happens.
                SceneQuery.TapStage(world, app.Scene);
                return null;
            case ScriptVerb.Click:
                {
                    var b = SceneQuery.FindButton(world, c.Text);
                    if (b == null) return SceneQuery.NoSuchButton(world, c.Text);
                    b.Press();
                    return null;
                }
            case ScriptVerb.Answer:
                {
                    var b = SceneQuery.AnswerButton(world, app.Scene, (int)c.Number, out var problem);
                    if (b == null) return problem;
                    b.Press();
                    return null;
                }
            case ScriptVerb.Name:
                {
                    var entry = app.Scene.GameUI.nameUIController;
                    if (!entry.Object.ActiveInHierarchy) return "the name entry is not shown";
                    entry.nameInput.Text = c.Text;
                    var ok = World.WalkObjects(entry.Object).Select(o => o.GetComponent<Button>()).FirstOrDefault(b => b != null);
                    if (ok != null) ok.Press();
                    else entry.OkClicked();
                    return null;
                }
            case ScriptVerb.Type:
                {
                    var field = SceneQuery.FindField(world, c.Field);
                    if (field == null) return $"no shown input field \"{c.Field}\"";
                    field.Text = c.Text;
                    return null;
                }
            case ScriptVerb.Key:
                world.KeyDown(c.Key);
                return null;
            default:
                return $"{c.Verb.ToString().ToLowerInvariant()} is not a player's action";
        }
    }
}
