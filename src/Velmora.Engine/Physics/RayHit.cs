namespace Velmora.Engine;

/// <summary>Where a ray entered a collider, and how far it had come.</summary>
public readonly record struct RayHit(SceneObject Object, Vector3 Point, Vector3 Normal, float Distance);
