namespace Quillora.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Out of the other collider: up for a hero standing on a roof.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 Normal);
