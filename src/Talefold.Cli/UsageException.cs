using System.CommandLine;
using System.Globalization;

namespace Talefold.Cli;

/// <summary>A command line that cannot be carried out as written.</summary>
public sealed class UsageException(string message) : Exception(message)
{
    public UsageException() : this("bad usage") { }
    public UsageException(string message, Exception inner) : this(message + ": " + inner.Message) { }
}
