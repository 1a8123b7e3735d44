using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talefold.Authoring;
using Talefold.Platform.Input;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Cli;

/// <summary>A script line that cannot be carried out; the run goes on.</summary>
public sealed class PlaytestError(string message) : Exception(message)
{
    public PlaytestError() : this("playtest error") { }
    public PlaytestError(string message, Exception inner) : this(message + ": " + inner.Message) { }
}
