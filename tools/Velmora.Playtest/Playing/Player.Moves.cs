namespace Velmora.Playtest;

// Playing the letters of a path.
public sealed partial class Player
{
    /// <summary>How long a player waits for a tile to come into place, or for a target to flash.</summary>
    const float Patience = 5;

    /// <summary>No scene keeps the bexil from the player for longer.</summary>
    public const float LongestScene = 60;

    const float FireballSeconds = 1;
    const float AftermathSeconds = 1;

    /// <summary>How long a pausing player stays on each tile.</summary>
    public float PauseSeconds { get; set; } = 2;

    /// <summary>Why the last letter could not be played; null when it could.</summary>
    public string? Obstacle { get; private set; }

    /// <summary>
    /// Plays moves until they run out, the stretch is won, the bexil dies or a move cannot be made, and sees what
    /// comes of them. N E S W roll along +z +x -z -x, F taps the flashing target, a dot waits a second; all else is
    /// passed over, so a hint path can be played as it stands. A move that bounces counts as made.
    /// </summary>
    public Outcome Play(string moves, Action<char>? afterEach = null)
    {
        foreach (var letter in Trail.MovesOf(moves))
        {
            if (!Step(letter)) break;
            afterEach?.Invoke(letter);
        }

        return Finish();
    }

    /// <summary>Plays one letter, or returns false. A hurrying player returns as the move starts.</summary>
    public bool Step(char letter)
    {
        Obstacle = null;
        if (Outcome != Outcome.Stopped) return false;
        return letter switch
        {
            Footstep.Pause => Linger(1) && Note(letter),
            Footstep.Throw => ThrowFireball(),
            _ => Roll(letter),
        };
    }

    /// <summary>Lifts the finger, and lets the last move have its consequences.</summary>
    public Outcome Finish()
    {
        Linger(AftermathSeconds);
        return Outcome;
    }

    /// <summary>Lifts the finger and waits for the bexil to rest; false if the stretch ends first.</summary>
    public bool Settle()
    {
        Lift();
        Expect("the bexil comes to rest", LongestScene, () => Outcome != Outcome.Stopped || IsResting);
        return Outcome == Outcome.Stopped;
    }

    /// <summary>Rests for a while; false if the stretch ends first.</summary>
    public bool Linger(float seconds)
    {
        if (Settle()) WaitUntil(() => Outcome != Outcome.Stopped, seconds);
        return Settle();
    }

    bool Roll(char direction)
    {
        var asked = askedMoves;
        var began = Now;
        var blockedSince = Now;
        while (askedMoves == asked)
        {
            if (Outcome != Outcome.Stopped) return false;
            if (!IsResting) blockedSince = Now;
            if (Now - blockedSince > Patience) return Fail($"there is no way {direction}");
            if (Now - began > LongestScene) throw new PlayException("the bexil is never given back to the player");

            // Asking for a closed way would leave the bexil rolling straight on, and a finger put down on the
            // overlay would never steer.
            if (!IsCovered && (Bexil.currentTravelDirection == Vector3.Zero || IsOpen(direction))) Hold(direction);
            else Lift();
            Frame();
        }

        if (Trail[^1].Letter != direction) return Fail($"the bexil rolled {Trail[^1].Letter}, not {direction}");
        if (Timing.Pace == Pace.Pausing) Linger(PauseSeconds);
        return true;
    }

    bool ThrowFireball()
    {
        if (!Settle()) return false;
        if (!HasFire) return Fail("there is no fire to throw");
        if (!WaitUntil(() => FlashingTargets().Count > 0, Patience)) return Fail("no target flashes");

        var target = FlashingTargets().MinBy(spot => Vector3.Distance(spot, Bexil.Owner.Position));
        Tap(Scene.MainCamera.WorldToScreen(target));
        if (HasFire) return Fail("the tap on the flashing target threw nothing");
        Note(Footstep.Throw);
        Linger(FireballSeconds);
        return true;
    }

    bool Note(char command)
    {
        Trail.Add(new(command, Tile, Tile));
        return true;
    }

    bool Fail(string obstacle)
    {
        Obstacle = obstacle;
        return false;
    }
}
