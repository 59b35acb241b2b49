namespace Velmora.Engine;

public readonly record struct RayHit(SceneObject Object, Vector3 Point, Vector3 Normal, float Distance);
