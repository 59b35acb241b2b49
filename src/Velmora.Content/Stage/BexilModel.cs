/*
 * Builds the ball as one object whose root carries the mesh, collider, body, controller and
 * RollingLook, with children for the mark, contour, shadow and particles. RollingLook turns the
 * mark alone, so the ball's plain mesh need not rotate. The meshes are static, so each Build uses
 * the same ones.
 */
namespace Velmora.Content;

/// <summary>
/// The bexil's object: a ball with a pale band that shows it rolling, its shadow, trail and death burst.
/// </summary>
static class BexilModel
{
    /// <summary>
    /// RollingLook divides travel by this, which ties the drawn size, the collider and the roll
    /// together: 0.48 of travel turns the mark by one radian.
    /// </summary>
    public const float Radius = 0.48f;

    static readonly Mesh Ball = Sculptor.Mesh(s => s.Ball(Radius, 24, smooth: true));

    /// <summary>
    /// The hoop stands 0.012 out of the ball and the pole caps 0.004, so that the ball's own
    /// surface does not hide them.
    /// </summary>
    static readonly Mesh Mark = Sculptor.Mesh(s => s.Turned(35, 0, 30).Hoop(24, Radius - 0.05f, Radius + 0.012f, 0.1f)
        .Turned(0, 0, 90)
        .Mirrored(pole => pole.Turned(0, 0, 90).Lathe(12, (0.11f, Radius - 0.04f), (0.1f, Radius + 0.004f))));

    /// <summary>Faces the camera through the ball's middle, and so outlines it against stone of its own grey.</summary>
    static readonly Mesh Contour = Sculptor.Mesh(s =>
        s.Tinted(Emblem.Ink).Turned(-90, 0, 0).Shell(24, (Radius + 0.04f, 0), (Radius - 0.04f, 0)));

    static readonly Mesh Shard = Sculptor.Mesh(s => s.Gem(3, 0.5f, 1.2f));
    static readonly Material Glint = Paint.Light(Sprite.Glow, 1.5f);

    public static SceneObject Build()
    {
        var skin = Paint.Tones(new(1.33f, 1.33f, 1.33f), new(1.05f, 1.05f, 1.08f), new(0.72f, 0.72f, 0.82f)).Own();
        var bexil = new SceneObject("Bexil") { Layer = Layer.Player }.With(
            new MeshRenderer { Mesh = Ball, Material = skin },
            new SphereCollider { Radius = Radius },
            new RigidBody { UseGravity = false },
            new BexilController { maxMoveSpeed = 3.6f, accelTime = 0.5f, minMoveSpeed = 0.5f, decelTime = 0.2f },
            new RollingLook());

        PowerRig.Equip(bexil);

        // RollingLook looks up "Mark", "Contour" and "Shadow" by name, so a name changed here must
        // change there too.
        bexil.AddModel("Mark", Mark, Paint.Plain).Layer = Layer.Player;
        bexil.AddModel("Contour", Contour, Paint.Plain).With(new Billboard()).Layer = Layer.Player;
        bexil.AddDecal("Shadow", Paint.Shadow, 1).Layer = Layer.Player;
        bexil.AddChild("ParticleContinuous").With(new ParticleEmitter
        {
            Material = Glint, Rate = 40, ShapeRadius = Radius, Spread = 0.7f, StartSpeed = (0.4f, 1.2f),
            StartLifetime = (0.4f, 0.8f), StartSize = (0.2f, 0.4f), EndScale = 0,
        });
        // Stays quiet until something starts it, as PlayOnAwake is off; the 36 shards then come as
        // one burst.
        bexil.AddChild("ParticleExplode").With(new ParticleEmitter
        {
            Material = Paint.Plain, Mesh = Shard, PlayOnAwake = false, Burst = 36, ShapeRadius = 0.35f, Spread = 0.65f,
            StartSpeed = (2.5f, 6.5f), StartLifetime = (0.6f, 1.2f), StartSize = (0.14f, 0.32f), EndScale = 0,
            StartRotation = (Vector3.Zero, new(360)), Spin = new(300, 200, 0), Acceleration = new(0, -10, 0),
        });
        return bexil;
    }
}
