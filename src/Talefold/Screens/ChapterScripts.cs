using Talefold.Platform.Device;
using Talefold.Platform.Resources;
using Talefold.Story;

namespace Talefold.Screens;

/// <summary>
/// Whether a chapter can be played, asked before a ticket is spent on it: a ticket must never buy a chapter
/// that then fails to load.
/// </summary>
internal static class ChapterScripts
{
    public enum Availability { Playable, Missing, Faulty }

    public static Availability Check(ResourceStore? resources, int chapter)
    {
        if (resources == null || !resources.Exists(Engine.ScriptName("chapter", chapter)))
        {
            Log.Info($"Chapter {chapter} has no script; it cannot be started.");
            return Availability.Missing;
        }
        try
        {
            StoryReader.LoadScript(resources, Engine.ScriptName("chapter", chapter));
            StoryReader.LoadCast(resources);
            return Availability.Playable;
        }
        catch (ContentFault f)
        {
            Log.Error($"Chapter {chapter} cannot be played: {f.Message}");
            return Availability.Faulty;
        }
    }
}
