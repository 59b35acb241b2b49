namespace Velmora.Game;

/// <summary>Thin ice: it cracks under the first step of bexil or skeleton, and gives way under the second.</summary>
public sealed class CrackController : GameComponent
{
    const float LeastSlipSpeed = 3;

    [Stored] public int steps;

    protected override void OnContactEnter(SceneObject other)
    {
        if (other.Name is "Bexil" or "SkeletonRoot") Activate(other);
    }

    public void Activate(SceneObject walker)
    {
        if (++steps == 1) Crack();
        else if (steps == 2) GiveWay(walker);
    }

    void Crack()
    {
        var looks = Owner.Child("Tiles").Children;
        looks[0].SetActive(false);
        looks[1].SetActive(true);
        Audio.PlayIceCrack();
        Haptics.PlayCrumbleVibrate();
    }

    void GiveWay(SceneObject walker)
    {
        if (IsBexil(walker))
        {
            Audio.PlayBexilDeath();
            Bexil.FallWithCrack();
            Haptics.PlayCrumbleVibrate();
            Run(SlipIntoHole(walker));
        }
        else
        {
            walker.Above(2).Get<SkeletonController>().SkeletonFall(Owner);
        }

        Owner.Add(new RigidBody());
        foreach (var support in Owner.Child("Tiles/2").GetAllBelow<BoxCollider>()) support.Enabled = false;
    }

    // The hole is barely wider than the bexil. Left to physics, it could lodge on the rim or on a terrace below.
    IEnumerable<Wait> SlipIntoHole(SceneObject bexil)
    {
        var body = bexil.Get<RigidBody>();
        var speed = MathF.Max(body.Velocity.Length(), LeastSlipSpeed);
        var hole = Owner.Position.Flat();
        body.Velocity = Vector3.Zero;
        bexil.Get<SphereCollider>().IsTrigger = true;
        for (var spot = bexil.Position.Flat(); spot != hole;)
        {
            spot = Ease.MoveToward(spot, hole, speed * FrameTime);
            bexil.Position = spot with { Y = bexil.Height };
            yield return Wait.Frame;
        }
    }
}
