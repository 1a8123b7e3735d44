using System.Text.Json.Nodes;

namespace Talefold.ContentGen;

/// <summary>
/// A generator that knows names its files cannot say (a character's speaker name and expressions): it adds them
/// to the generated manifest, Assets/manifest.json, which the tools read beneath the authors' content/manifest.json.
/// </summary>
public interface IManifestPart
{
    void AddTo(JsonObject manifest);
}
