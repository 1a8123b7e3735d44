/*
 * Supplies the small skeleton that the skeletal tests share, as JSON text and in parsed form.
 * Expected positions, UVs, colours and times in those tests are worked out from its numbers, so
 * changing a value here means recalculating them.
 */
namespace Talefold.Tests.Skeletal;

/// <summary>A two-bone arm on a 100x50 atlas, with a "wave" loop and a one-shot "point".</summary>
internal static class SkeletonFixture
{
    /// <summary>
    /// "wave" drives "upper" and "hand" while "point" drives "lower" and "sleeve", so the two can
    /// play on separate tracks without touching the same property. "ring" has no attachment and
    /// covers the empty slot. "point" leaves out its duration to exercise the default.
    /// </summary>
    public const string Json = """
    {
      "skeleton": { "name": "arm", "atlas": "arm.png", "atlasWidth": 100, "atlasHeight": 50 },
      "bones": [
        { "name": "root" },
        { "name": "upper", "parent": "root", "x": 10, "y": 0, "rotation": 90 },
        { "name": "lower", "parent": "upper", "x": 20, "scaleX": 2, "scaleY": 2 }
      ],
      "attachments": [
        { "name": "skin", "x": 0, "y": 0, "width": 10, "height": 4, "pivotX": 0, "pivotY": 2 },
        { "name": "glove", "x": 50, "y": 10, "width": 20, "height": 10, "pivotX": 10, "pivotY": 5, "offsetX": 3 }
      ],
      "slots": [
        { "name": "sleeve", "bone": "upper", "attachment": "skin", "color": [1, 0.5, 1, 1] },
        { "name": "hand", "bone": "lower", "attachment": "glove" },
        { "name": "ring", "bone": "lower" }
      ],
      "animations": [
        { "name": "wave", "duration": 2,
          "bones": [ { "bone": "upper",
            "rotate": [ { "time": 0, "angle": 0 }, { "time": 1, "angle": 40 }, { "time": 2, "angle": 0 } ] } ],
          "slots": [ { "slot": "hand", "attachment": [ { "time": 0, "name": "glove" }, { "time": 1.5, "name": null } ] } ] },
        { "name": "point",
          "bones": [ { "bone": "lower",
            "translate": [ { "time": 0, "x": 0, "y": 0, "curve": "stepped" }, { "time": 0.5, "x": 4, "y": -2 } ],
            "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 0.5, "x": 0.5, "y": 1 } ] } ],
          "slots": [ { "slot": "sleeve", "color": [ { "time": 0, "color": [1, 1, 1, 1] }, { "time": 0.5, "color": [0, 0, 0, 0] } ] } ] }
      ]
    }
    """;

    /// <summary>
    /// Parses the text again on each call, so callers do not get a cached object.
    /// </summary>
    public static Talefold.Platform.Skeletal.SkeletonData Data() => Talefold.Platform.Skeletal.SkeletonData.Parse(Json);
}
