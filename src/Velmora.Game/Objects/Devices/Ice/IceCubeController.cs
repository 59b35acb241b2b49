namespace Velmora.Game;

/// <summary>A block that the bexil pushes over sliding floor. It rides its tile, and a fireball shatters it.</summary>
public sealed partial class IceCubeController() : FireballTarget("IceCube", 0, "IceCubeTouchCollider")
{
    public const float ShellAlpha = 0.85f;
    public const float HeartAlpha = 0.6f;

    const float FadeRate = 2;
    const float DebrisSeconds = 2;

    [Stored] public bool fireTarget = true;

    /// <summary>The other cubes: this one is not pushed into them, and may land on them.</summary>
    [Stored] public SceneObject[] adjacentIceCubes = [];

    [Stored] public float cubeHeight = 1;

    /// <summary>The height of the lowest terrace. A cube fades out only when it sinks below that.</summary>
    [Stored] public float groundHeight;

    /// <summary>The tile that the cube stands on or is sliding to. A stacked cube has none.</summary>
    [Stored] public SceneObject? homeTile;

    /// <summary>A drop has taken the cube over.</summary>
    public bool cubeMoveOverride;

    HeightSwitch cubeShowing = new(offBelow: -0.5f, onAbove: -0.1f) { IsOn = true };
    Routine? fade;

    /// <summary>The linked cubes that are still whole.</summary>
    public IEnumerable<IceCubeController> Links =>
        adjacentIceCubes.Where(cube => cube.IsActive && cube.Child("IceCubeAdd").ActiveSelf)
            .Select(cube => cube.Get<IceCubeController>());

    protected override IEnumerable<Material> FlashMaterials => [MaterialOf("IceCubeAdd")];

    /// <summary>From now on it is only the upper part of the cube below.</summary>
    public void StackOn(IceCubeController below)
    {
        Retire();
        Owner.MoveUnder(below.Owner);
    }

    public override void Explode() => ExplodeCube();

    public void ExplodeCube()
    {
        // Cubes stacked on this one would otherwise hang in the air until it is cleared away.
        foreach (var cube in Owner.GetAllBelow<IceCubeController>())
        {
            cube.Retire();
            cube.Owner.Get<BoxCollider>().Size = Vector3.Zero;
            cube.Owner.Child("IceCubeAdd").SetActive(false);
            cube.Owner.Child("IceCubeMult").SetActive(false);
            cube.Owner.Child("ParticleExplode").Get<ParticleEmitter>().Replay();
        }

        After(DebrisSeconds, Owner.Destroy);
    }

    protected override void OnCreate()
    {
        contactDistance = Bexil.Owner.Get<SphereCollider>().Radius + Owner.Get<BoxCollider>().Size.X / 2;
        Owner.Position = Cell;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (homeTile is null) Log.Info("Warning: home tile was not found during loop");
    }

    protected override void OnFrame()
    {
        if (cubeMoveOverride) return;
        if (cubeMoving) MoveTowardsTarget();
        if (cubeShowing.Flips(Owner.Height - groundHeight))
        {
            fade?.Stop();
            fade = Run(ShowCube(cubeShowing.IsOn));
        }

        if (fireTarget) CheckBexilRange();
    }

    protected override void AfterFrame()
    {
        if (!cubeMoving) Owner.Position = Cell;
    }

    void Retire()
    {
        fade?.Stop();
        FlashMesh(false);
        Enabled = false;
        cubeMoving = false;
        homeTile = null;
    }

    Material MaterialOf(string mesh) => Owner.Child(mesh).Get<MeshRenderer>().Material;

    IEnumerable<Wait> ShowCube(bool show)
    {
        var (shell, heart) = (MaterialOf("IceCubeAdd"), MaterialOf("IceCubeMult"));
        var (shellGoal, heartGoal) = show ? (ShellAlpha, HeartAlpha) : (0, 0);
        while (shell.Opacity != shellGoal || heart.Opacity != heartGoal)
        {
            shell.Opacity = Ease.MoveToward(shell.Opacity, shellGoal, FadeRate * FrameTime);
            heart.Opacity = Ease.MoveToward(heart.Opacity, heartGoal, FadeRate * FrameTime);
            yield return Wait.Frame;
        }

        Owner.Child("IceCubeMult").SetActive(show);
    }
}
