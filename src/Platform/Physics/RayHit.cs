using System.Numerics;

namespace Sugarplum.Platform.Physics;

/// <summary>What a ray from the camera hit.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">The world point on the ray at the collider's depth.</param>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point);
