using System.Net;
using Talefold.Platform.Scene;

namespace Talefold.Cli;

/// <summary>One progress record as the database client sent it: the request path and the JSON body.</summary>
public sealed record Upload(string Path, string Json);
