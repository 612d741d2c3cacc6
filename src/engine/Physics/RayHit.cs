namespace Quillora.Engine;

/// <summary>Where a ray met a collider. The distance is 0 if the ray started inside it.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
