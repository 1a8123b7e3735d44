namespace Talefold.Authoring;

/// <summary>
/// One command of a script. <see cref="Text"/> holds the button name, the name or field text, or the
/// shot's path; <see cref="Field"/> the field of "type"; <see cref="Number"/> the answer, frames or seconds.
/// </summary>
public sealed record ScriptCommand(int Line, ScriptVerb Verb, string Text = "", string Field = "", double Number = 0,
    Talefold.Platform.Input.Key Key = Talefold.Platform.Input.Key.None)
{
    /// <summary>Whether a shot path asks for JPEG (.jpg or .jpeg) rather than PNG.</summary>
    public bool IsJpeg =>
        Text.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) || Text.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase);
}
