namespace Velmora.Game;

/// <summary>A launch pad: it centres the bexil on itself and throws it a fixed number of tiles along its −x.</summary>
public sealed class FlipperController : GameComponent
{
    public const float LaunchDelay = 0.08f;

    const float CooldownSeconds = 1;
    const float FacingTolerance = 25;
    const float AirGravity = Arc.FullGravity / 4;
    const float SeatHeight = 0.5f;
    const float SeatingSpeed = 5;

    /// <summary>The share of its speed that the bexil keeps at each bounce.</summary>
    [Stored] public float rho = 0.4f;

    [Stored] public float stopBounceSpeed = 3;
    [Stored] public int moveSpaces = 1;
    [Stored] public int airMoveSpaces = 2;
    [Stored] public float trajectoryAngle = 60;

    float activateCooldown;

    Vector3 Seat => Owner.Position + Grid.Up * SeatHeight;

    /// <summary>Between quarter turns, the flipper throws as it would unturned.</summary>
    Vector3 Direction => Vector3.Cross(Grid.Facing(Owner.Yaw, FacingTolerance), Grid.Up);

    protected override void OnFrame() => activateCooldown -= FrameTime;

    // A bexil in flight is handed over by the flipper that threw it, and a dead one must stay dead.
    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other) && !Bexil.automaticMove) Activate();
    }

    /// <summary>Starts a launch, unless the last one began less than a second ago.</summary>
    public bool Activate()
    {
        if (activateCooldown > 0) return false;
        activateCooldown = CooldownSeconds;
        Run(ActivateCoroutine());
        return true;
    }

    public void HitComplete() => Owner.Get<Animator>().SetBool("Hit", false);

    IEnumerable<Wait> ActivateCoroutine()
    {
        Bexil.automaticMove = true;
        Bexil.ResetPrevTravelDir();
        Owner.Get<Animator>().SetBool("Hit", true);
        for (var time = 0f; time < LaunchDelay; time += FrameTime)
        {
            Bexil.Owner.Position = Ease.MoveToward(Bexil.Owner.Position, Seat, SeatingSpeed * FrameTime);
            yield return Wait.Frame;
        }

        if (Bexil.bexilDead) yield break;
        Put(Seat, handBack: false);
        yield return Wait.Frame;

        Run(BexilHitMove());
        Owner.GetBelow<Trigger>()?.Activate(standingTrigger: false, standingTriggerOn: false, stateChanged: true);
        Audio.PlayFlipHit();
        Haptics.PlayHitVibrate();
    }

    IEnumerable<Wait> BexilHitMove()
    {
        var (spaces, gravity) = Bexil.Air.airPowerActive ? (airMoveSpaces, AirGravity) : (moveSpaces, Arc.FullGravity);
        var flight = Arc.Launched(Bexil.Owner.Position.Rounded(), Direction, spaces, trajectoryAngle, gravity);
        var time = 0f;
        for (; time < flight.Duration && !Bexil.bexilDead; time += FrameTime)
        {
            Bexil.Owner.Position = flight.At(time);
            Bexil.distanceToNextTarget = time / flight.Duration;
            yield return Wait.Frame;
        }

        if (Bexil.bexilDead) yield break;
        var landed = Grid.TileAt(Game.activeFloorTiles, flight.End - Grid.Up) is not null;
        yield return Wait.For(landed ? Land(flight.End, spaces) : Plunge(flight, time));
    }

    IEnumerable<Wait> Land(Vector3 spot, int spaces)
    {
        Put(spot, handBack: false);
        Bexil.Air.AirPowerUsed();
        if (FlipperAt(spot)?.Activate() is true) yield break;

        for (var speed = Arc.LaunchSpeed(spaces, trajectoryAngle) * rho; speed > stopBounceSpeed; speed *= rho)
        {
            var bounce = new Arc(spot, Vector3.Zero, 2 * speed / Arc.FullGravity);
            for (var time = 0f; time < bounce.Duration; time += FrameTime)
            {
                Bexil.Owner.Position = bounce.At(time);
                yield return Wait.Frame;
                if (Bexil.bexilDead) yield break;
            }
        }

        Put(spot, handBack: true);
    }

    /// <summary>With no floor to land on, the flight goes on down into the fog.</summary>
    IEnumerable<Wait> Plunge(Arc flight, float time)
    {
        for (; !Bexil.bexilDead; time += FrameTime)
        {
            Bexil.Owner.Position = flight.At(time);
            yield return Wait.Frame;
        }
    }

    FlipperController? FlipperAt(Vector3 spot) =>
        Helper.GetLevelXform().GetAllBelow<FlipperController>().Find(flipper => Grid.Same(flipper.Seat, spot));

    void Put(Vector3 spot, bool handBack) =>
        Bexil.ResetBexil(spot, moveBexil: true, manualMove: handBack, endMove: false);
}
