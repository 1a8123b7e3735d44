namespace Talefold.Tests;

/// <summary>Tests that build a world share the game's statics, so they run one at a time.</summary>
[CollectionDefinition("world", DisableParallelization = true)]
public sealed class WorldCollection
{
}
