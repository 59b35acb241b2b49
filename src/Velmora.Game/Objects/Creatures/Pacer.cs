namespace Velmora.Game;

/// <summary>Steps its object along, one tile for each move of the bexil and half a tile behind it.</summary>
public sealed class Pacer : GameComponent
{
    const float Trail = 0.5f;
    const float RestingSpeed = 1.5f;
    const float CreepDecay = 0.9f;
    const float CreepSpeed = 2;
    const int MostPasses = 11;

    [Stored] public float Kp = 2;
    [Stored] public float Kd = 5;

    IPaced walker = null!;
    float controlTimer;
    float prevError;
    float prevMoveDistance;

    /// <summary>Its own count of moves, which it keeps level with the bexil's.</summary>
    public int MoveNum { get; set; }

    /// <summary>Forgives the moves that the bexil has made so far.</summary>
    public void FallInStep()
    {
        MoveNum = Bexil.bexilMoveNum;
        controlTimer = 0;
    }

    protected override void OnCreate() => walker = Owner.Get<IPaced>();

    protected override void OnPhysicsStep()
    {
        controlTimer += GameTime.PhysicsStep;
        if (!walker.IsHeld && !walker.IsMoving && OwesMove()) walker.GoOn();
        if (walker.IsHeld || !walker.IsMoving) return;

        prevMoveDistance = StepLength();
        Advance(MathF.Max(0, prevMoveDistance));
    }

    // Measured afresh at each tile, so that no step, however long, begins before the bexil is half way through its own.
    bool OwesMove() => MoveNum < Bexil.bexilMoveNum && BexilAheadDistance() > Trail;

    float BexilAheadDistance() =>
        Bexil.bexilMoveNum - Bexil.distanceToNextTarget - (MoveNum - (walker.Target - Owner.Position).Flat().Length());

    float StepLength()
    {
        if (Bexil.distanceToNextTarget < Grid.Tolerance && Bexil.currentSpeed < RestingSpeed)
            return MathF.Max(CreepDecay * prevMoveDistance, CreepSpeed * GameTime.PhysicsStep);

        var error = BexilAheadDistance() - Trail;
        var step = Kp * error + Kd * (error - prevError) / controlTimer;
        prevError = error;
        controlTimer = 0;
        return step;
    }

    void Advance(float step)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var target = walker.Target;
            var from = Owner.Position with { Y = target.Y };
            var distance = Vector3.Distance(from, target);
            var arrives = distance - step < Grid.Tolerance;
            Owner.Position = arrives ? target : Ease.MoveToward(from, target, step);
            if (!arrives) return;

            if (OwesMove()) walker.GoOn();
            else walker.Halt();
            step -= distance;
            if (step <= 0 || walker.IsHeld || !walker.IsMoving) return;
        }

        MoveNum = Bexil.bexilMoveNum;
    }
}
