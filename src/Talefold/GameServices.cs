using Talefold.Platform.Scene;

namespace Talefold;

/// <summary>
/// The services an app is built with, where the caller wants other than the machine's own: the transports
/// of the two network clients, the clock of the social login's timers, and where background work (the
/// password hash) runs. A tool passes its own here once, instead of swapping clients after the app is made.
/// </summary>
public sealed class GameServices
{
    /// <summary>The cloud database's transport; null: a plain one. The client does not dispose it.</summary>
    public HttpMessageHandler? CloudTransport { get; init; }

    /// <summary>The social login's transport; null: a plain one. The client does not dispose it.</summary>
    public HttpMessageHandler? SocialTransport { get; init; }

    /// <summary>The clock of the social login's polling timers, made for the app's world; null: the machine's.</summary>
    public Func<World, TimeProvider>? SocialTime { get; init; }

    /// <summary>
    /// Chapter scripts already read, kept by the caller across the apps it builds; null: every start reads
    /// its chapter from the file.
    /// </summary>
    public Talefold.Story.ScriptMemo? Scripts { get; init; }

    /// <summary>Where background work runs; null: the thread pool.</summary>
    public TaskScheduler? BackgroundWork { get; init; }
}
