namespace Velmora.Playtest;

// What the player sees, and the trail that it keeps.
public sealed partial class Player
{
    int countedMoves;
    int askedMoves;
    int checkpointAtStart;
    int levelsBeatenAtStart;

    /// <summary>It stays as it is, through a respawn too, until <see cref="AwaitStart"/>.</summary>
    public Outcome Outcome { get; private set; }

    public Trail Trail { get; private set; } = [];

    /// <summary>The floor tile that the bexil rests on or is heading for.</summary>
    public Vector3 Tile => Bexil.targetFloorTile.Rounded() - Grid.Up;

    /// <summary>At a tile's centre, and ready to be steered.</summary>
    public bool IsResting =>
        Bexil is { IsLive: true, automaticMove: false, preventPlayerTouch: false, bexilDead: false }
        && Bexil.currentTravelDirection == Vector3.Zero
        && (Bexil.targetFloorTile - Bexil.Owner.Position).Flat().Length() < 1e-4f;

    /// <summary>Resting in a level that nothing covers.</summary>
    public bool IsReady => IsResting && Game.GateOpen && !IsCovered;

    public bool IsCovered => overlay.IsActive;
    public bool HasFire => Bexil.Fire.firePowerActive;

    /// <summary>The live level.</summary>
    public SceneObject Level =>
        Scene.Single<HelperMethods>().GetCurrentLvlXform() ?? throw new PlayException("no level");

    /// <summary>The centres of the things that a tap would throw a fireball at.</summary>
    public List<Vector3> FlashingTargets() =>
    [
        .. from collider in Level.GetAllBelow<Collider>()
           where collider.IsLive && collider.Owner.Layer == Layer.ObjectTouch
           select collider.Owner.ToWorld(collider.Center),
    ];

    /// <summary>How and where play has ended, in words.</summary>
    public string Report()
    {
        var moves = Trail.AskedMoves;
        var last = Trail.FindLast(step => step.IsAsked);
        var after = moves == 0 ? "at the start" : $"after move {moves} ({last.Letter})";
        var bounce = Trail.Where(step => step.IsAsked).Index().FirstOrDefault(move => move.Item.Bounced);
        var place = Outcome == Outcome.Died && moves > 0 ? Trail[^1].To : Tile;
        return $"{Outcome.ToString().ToLower()} {after} at {Trail.Show(place)}"
            + (Obstacle is null ? "" : $": {Obstacle}")
            + (bounce.Item.Bounced ? $"; move {bounce.Index + 1} bounced off {Trail.Show(bounce.Item.To)}" : "");
    }

    public bool IsOpen(char direction) => Bexil.MoveDirectionAvailable(HintPaths.StepOf(direction));

    void BeginStretch()
    {
        checkpointAtStart = Game.activeCheckpoint;
        Outcome = Outcome.Stopped;
        Obstacle = null;
        Trail = [];
        countedMoves = Bexil.bexilMoveNum;
        levelsBeatenAtStart = values.levelsBeaten.Count;
    }

    /// <summary>Pushes and bounces come from contacts, so they are seen before the bexil's own turn.</summary>
    void Observe(bool afterContacts)
    {
        if (Outcome != Outcome.Stopped) return;
        if (Bexil.bexilMoveNum > countedMoves)
        {
            var from = Bexil.currentFloorTile.Rounded() - Grid.Up;
            var letter = Footstep.LetterOf(Tile - from);
            Trail.Add(new(afterContacts ? char.ToLower(letter) : letter, from, Tile));
            if (!afterContacts) askedMoves++;
        }
        else if (Trail is [.., { Bounced: false } last] && last.From == Tile && last.To != Tile && !Bexil.automaticMove)
        {
            Trail[^1] = last with { Bounced = true };
        }

        countedMoves = Bexil.bexilMoveNum;
        if (Game.activeCheckpoint > checkpointAtStart || values.levelsBeaten.Count > levelsBeatenAtStart)
            Outcome = Outcome.Won;
        else if (Bexil.bexilDead)
            Outcome = Outcome.Died;
    }

    /// <summary>Its frame hook runs before that of the bexil, which is switched on later.</summary>
    sealed class Lookout(Player player) : Component
    {
        protected override void OnFrame() => player.Observe(afterContacts: true);
    }
}
