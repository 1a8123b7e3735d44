using Talefold.Platform.Scene;

namespace Talefold.Screens;

/// <summary>Filled in by the screens work.</summary>
public sealed class ChapterCompletionUI : Component
{
}
