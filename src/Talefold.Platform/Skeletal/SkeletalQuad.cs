using System.Numerics;
using Talefold.Platform.Ui;

namespace Talefold.Platform.Skeletal;

/// <summary>
/// One slot's picture ready to draw: four corners in the object's local space (reference units, y down),
/// in the order top-left, top-right, bottom-right, bottom-left of the atlas region (after bone rotation
/// they need not be axis-aligned), their atlas coordinates, and the colour to multiply the texels by.
/// Draw it as the triangles (P0, P1, P2) and (P0, P2, P3).
/// </summary>
public struct SkeletalQuad
{
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
    public Color Color;
}
