namespace Velmora.Engine;

/// <summary>Moves its object by velocity and gravity. With a solid sphere collider it rests on solid boxes.</summary>
[Stored]
public sealed class RigidBody : Component
{
    const float Gravity = 30;

    /// <summary>The share of sideways speed that a body keeps over one step on the ground.</summary>
    const float GroundGrip = 0.8f;

    public float Mass = 1;
    public bool UseGravity = true;
    public float AngularDrag;
    public Vector3 Velocity;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Spin;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected internal override void OnEnable() => Scene.Physics.Add(this);

    protected internal override void OnDisable() => Scene.Physics.NoteDeparture();

    internal void Fly()
    {
        const float step = GameTime.PhysicsStep;
        if (UseGravity) Velocity.Y -= Gravity * step;
        if (Velocity != Vector3.Zero) Owner.Position += Velocity * step;
        if (Spin == Vector3.Zero) return;
        Spin *= MathF.Max(0, 1 - AngularDrag * step);
        Owner.Turn(Spin.X * step, Spin.Y * step, Spin.Z * step);
    }

    internal void PushOut(in Volume own, in Volume obstacle)
    {
        var gap = own.Center - obstacle.Nearest(own.Center);
        var normal = gap.Unit() is var outward && outward != Vector3.Zero ? outward : Vector3.UnitY;
        Owner.Position += normal * (own.Radius - gap.Length());
        var into = Vector3.Dot(Velocity, normal);
        if (into < 0) Velocity -= normal * into;
        if (normal.Y > 0.7f) Velocity *= new Vector3(GroundGrip, 1, GroundGrip);
    }
}
