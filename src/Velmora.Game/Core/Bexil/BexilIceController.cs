/*
 * Spends the held power on one line of water. FreezeWater starts two routines over that line:
 * BringUpIceTilesForRolling moves the tiles into place, while FreezePath sends a point from tile
 * to tile, converts each as it arrives and leaves the particles to FadeOutIceShot. Shots share
 * shotInProgress and one set of particles. Clearing the flag ends each shot that is still
 * travelling, and the claim decides which shot may move or switch off the particles.
 */
namespace Velmora.Game;

/// <summary>The ice power: the bexil passes through cubes, until a shot freezes one line of water.</summary>
public sealed class BexilIceController() : BexilPower("IceParticleContainer", 0, "SnowPSMult", "SnowPSAdd")
{
    const int MostTilesRaised = 20;
    const float StartTileDelay = 0.5f;
    const float FadeSeconds = 0.75f;

    static readonly Color ShotColor = new Color32(207, 244, 248);

    [Stored] public float iceShotSpeed = 10;

    readonly RunFlag newestShot = new();
    bool shotInProgress;

    public bool icePowerActive => Held;

    SceneObject Shot => Container.Child("IceShotParticles");
    List<ParticleEmitter> ShotParticles => field ??= Shot.GetAllBelow<ParticleEmitter>();

    public void EnableBexilIcePower(bool enable, bool enableMultiplyParticles) => Hold(enable, enableMultiplyParticles);

    public bool SnowEnter(bool enableMultiplyParticles) => Gain(enableMultiplyParticles);

    public void FreezeWater(SceneObject startTile, Vector3 direction)
    {
        Spend();
        Audio.PlayIceShot();
        Run(BringUpIceTilesForRolling(startTile, direction));
        Run(FreezePath(startTile, direction));
    }

    /// <summary>Switching off also ends a running shot.</summary>
    public void EnableIceShotParticles(bool on)
    {
        shotInProgress = on;
        Shot.LocalPosition = Vector3.Zero;
        foreach (var particles in ShotParticles) particles.Emitting = on;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnableIceShotParticles(false);
    }

    /// <summary>
    /// Rounded for the lookup, because a tile turned into place can sit slightly off the grid; null
    /// means that the line ends here.
    /// </summary>
    SceneObject? GetNextIceTile(SceneObject tile, Vector3 direction) =>
        Grid.TileAt(Game.activeIceTiles, tile.Position.Rounded() + direction);

    IEnumerable<Wait> BringUpIceTilesForRolling(SceneObject startTile, Vector3 direction)
    {
        var tile = GetNextIceTile(startTile, direction);
        // Raises up to 20 tiles beyond the first without waiting between them; the first follows
        // after the delay, if it is still active.
        for (var i = 0; i < MostTilesRaised && tile is not null; i++, tile = GetNextIceTile(tile, direction))
            tile.Get<IceController>().MoveCrackTileIntoIcePosition();
        yield return Wait.Seconds(StartTileDelay);
        if (startTile.IsActive) startTile.Get<IceController>().MoveCrackTileIntoIcePosition();
    }

    // There is one set of particles. An older shot still freezes its line, but leaves them to the newest.
    IEnumerable<Wait> FreezePath(SceneObject tile, Vector3 direction)
    {
        var claim = newestShot.Take();
        var shot = Shot;
        var head = Owner.Position;
        EnableIceShotParticles(true);
        SetShotOpacity(1);
        while (shotInProgress && tile.IsActive)
        {
            var step = iceShotSpeed * FrameTime;
            // One frame can cross several tiles. With a step of 0.5 and a resting point 0.3 away,
            // the tile is converted and the remaining 0.2 goes towards the next one.
            while (Vector3.Distance(head, Grid.RestingPoint(tile)) is var distance && distance <= step)
            {
                head = Grid.RestingPoint(tile);
                step -= distance;
                tile.Get<IceController>().ConvertWaterToIce(direction);
                if (GetNextIceTile(tile, direction) is not { } next)
                {
                    Run(FadeOutIceShot(claim, head, direction));
                    yield break;
                }

                tile = next;
            }

            head = Ease.MoveToward(head, Grid.RestingPoint(tile), step);
            if (claim.Holds) shot.Position = head;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FadeOutIceShot(RunFlag.Claim claim, Vector3 head, Vector3 direction)
    {
        var shot = Shot;
        // Taking 0.75 seconds at the default speed of 10, the particles drift about 7.5 units past
        // the last tile while they fade.
        for (var opacity = 1f; opacity > 0 && claim.Holds;)
        {
            head += direction * iceShotSpeed * FrameTime;
            opacity = Ease.MoveToward(opacity, 0, FrameTime / FadeSeconds);
            shot.Position = head;
            SetShotOpacity(opacity);
            yield return Wait.Frame;
        }

        // The flag is shared, so an older fade that cleared it would cut a newer shot short.
        if (claim.Holds) EnableIceShotParticles(false);
    }

    void SetShotOpacity(float opacity)
    {
        // Opacity scales only the middle of a particle's life; both ends stay transparent, so
        // particles neither pop in nor vanish abruptly.
        var gradient = new Gradient(
            [(0, Color.White), (0.5f, ShotColor), (1, Color.White)],
            [(0, 0), (0.05f, opacity), (0.5f, opacity), (1, 0)]);
        foreach (var particles in ShotParticles) particles.ColorOverLifetime = gradient;
    }
}
