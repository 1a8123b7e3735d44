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
        if (resources == null) return Availability.Missing;
        if (!resources.Exists(Engine.ScriptName("chapter", chapter))) return Availability.Missing;
        try
        {
            StoryReader.LoadScript(resources, Engine.ScriptName("chapter", chapter));
            return Availability.Playable;
        }
        catch (ContentFault)
        {
            return Availability.Faulty;
        }
    }
}
