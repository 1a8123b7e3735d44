namespace Talefold.Platform.Device;

/// <summary>How much a log line matters; a sink may keep only lines at or above a level.</summary>
public enum LogLevel { Debug = -1, Info, Warning, Error }
