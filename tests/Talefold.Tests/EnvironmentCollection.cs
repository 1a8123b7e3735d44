namespace Talefold.Tests;

/// <summary>
/// Tests that set process environment variables, which every game made meanwhile would read: they run
/// alone. Games themselves share nothing and run side by side.
/// </summary>
[CollectionDefinition("environment", DisableParallelization = true)]
public sealed class EnvironmentCollection
{
}
