using Talefold.Platform.Skeletal;

namespace Talefold.Desktop.Tests;

/// <summary>A one-bone arm with one textured slot: the smallest skeleton the drawing tests pose.</summary>
internal static class ArmSkeleton
{
    private const string Json = """
    {
      "skeleton": { "name": "arm", "atlas": "arm.png", "atlasWidth": 100, "atlasHeight": 50 },
      "bones": [ { "name": "root" }, { "name": "arm", "parent": "root", "x": 10, "rotation": 90 } ],
      "attachments": [ { "name": "skin", "x": 0, "y": 0, "width": 10, "height": 4, "pivotX": 0, "pivotY": 2 } ],
      "slots": [ { "name": "sleeve", "bone": "arm", "attachment": "skin" } ],
      "animations": []
    }
    """;

    public static SkeletonData Data() => SkeletonData.Parse(Json);
}
