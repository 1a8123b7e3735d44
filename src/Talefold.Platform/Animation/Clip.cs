using System.Numerics;
using Talefold.Platform.Scene;
using Talefold.Platform.Ui;

namespace Talefold.Platform.Animation;

/// <summary>A keyframed clip of alpha, offset and scale. The last key's values are set exactly at the end.</summary>
public sealed class Clip
{
    public Clip(string name, float duration) { Name = name; Duration = duration; }

    public string Name { get; }
    public float Duration { get; }

    /// <summary>Alpha from start to end (linear), or null to leave alpha alone.</summary>
    public (float From, float To)? Alpha { get; init; }

    /// <summary>Offset from the object's rest position, from start to end (eased out).</summary>
    public (Vector2 From, Vector2 To)? Offset { get; init; }

    public (float From, float To)? Scale { get; init; }

    /// <summary>Hide the object when the clip ends.</summary>
    public bool DeactivateAtEnd { get; init; }

    public static Clip FadeIn(float seconds = 0.5f) => new("fadein", seconds) { Alpha = (0f, 1f) };
    public static Clip FadeOut(float seconds = 0.5f) => new("fadeout", seconds) { Alpha = (1f, 0f) };
}
