namespace Talefold.Authoring;

/// <summary>
/// The words of the one script language that the playtest tool and the window's --script both read. Every
/// host takes the player's actions and the waits; a few words belong to one host (a shot needs a window, a
/// relaunch and a state record the headless game).
/// </summary>
public enum ScriptVerb { Tap, Click, Answer, Name, Type, Key, Frames, Wait, Shot, Pause, Resume, Quit, Relaunch, State }
