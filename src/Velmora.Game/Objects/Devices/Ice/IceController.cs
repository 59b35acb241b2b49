/*
 * Turns a water tile into ice when a bexil with the ice power heads for it. IceCollider calls
 * BexilWaterTouch on entry and again during contact, and the tile asks for freezing if it lies
 * ahead. ConvertWaterToIce starts Freeze, which grows the spikes, swaps the water for the crack
 * tile and shrinks the spikes again.
 */
namespace Velmora.Game;

/// <summary>A tile of water. The ice power freezes it into the cracking tile that it carries.</summary>
public sealed class IceController : GameComponent
{
    const float SpikeSeconds = 0.25f;
    const float SmallestSpikes = 0.1f;
    const float LeastTilt = 15;
    const float MostTilt = 45;

    [Stored] public bool witchJumpTile;

    public void BexilWaterTouch()
    {
        if (!Bexil.Ice.icePowerActive) return;
        var (travel, request) = (Bexil.previousTravelDirection, Bexil.requestedPlayerDirection);
        if (LiesAhead(travel))
        {
            Bexil.Ice.FreezeWater(Owner, travel);
        }
        else if (LiesAhead(request) && Hints.MayEnter(Owner.Position))
        {
            // Steering at water is a turn like any other: the bexil stops on the shore that it is heading for.
            Bexil.StopAtTarget();
            Bexil.Ice.FreezeWater(Owner, request);
        }
    }

    public void ConvertWaterToIce(Vector3 direction)
    {
        Run(Freeze(direction));
        if (witchJumpTile) Owner.Get<Ch5SpecialTriggers>().WomanEscapeIce();
    }

    public void MoveCrackTileIntoIcePosition()
    {
        // A shot that crosses an older line must not lift a tile that has fallen since.
        var colliders = Owner.Child("Colliders");
        // Active colliders mark a tile that is still water. The first call raises the crack tile
        // and switches them off, so later calls change nothing.
        if (colliders.ActiveSelf) Owner.Child("Crack").LocalPosition = Vector3.Zero;
        colliders.SetActive(false);
    }

    static Between<Vector3> SpikeTilt(Vector3 direction)
    {
        // West and north give 75 to 45 degrees, east and south 285 to 315. Travel along x puts
        // this range in the third angle, travel along z in the first; the other gets -15 to 15.
        var (near, far) = direction.X < -0.5f || direction.Z > 0.5f
            ? (90 - LeastTilt, 90 - MostTilt)
            : (270 + LeastTilt, 270 + MostTilt);
        return MathF.Abs(direction.X) > 0.5f
            ? new(new(-LeastTilt, 0, near), new(LeastTilt, 0, far))
            : new(new(near, 0, -LeastTilt), new(far, 0, LeastTilt));
    }

    /// <summary>
    /// Without the zero check, a bexil at rest would match the very tile that it is targeting.
    /// </summary>
    bool LiesAhead(Vector3 direction) =>
        direction != Vector3.Zero && Grid.Same(Bexil.targetFloorTile + direction, Grid.RestingPoint(Owner));

    IEnumerable<Wait> Freeze(Vector3 direction)
    {
        var spikes = Owner.Child("ParticleSystems/IceSpikes").Get<ParticleEmitter>();
        spikes.StartRotation = SpikeTilt(direction);
        spikes.Stop();
        yield return Wait.Frame;

        spikes.Play();
        spikes.Visible = false;
        yield return Wait.Frame;

        spikes.Visible = true;
        yield return Wait.For(Scale(spikes.Owner, SmallestSpikes, 1));

        // The swap waits until the spikes stand at full size.
        Owner.Child("Meshes/Water").SetActive(false);
        Owner.Child("Crack/Tiles/1/CrackCube1").SetActive(true);
        Owner.Child("Crack/Tiles/1/FloorTile/FloorTile").SetActive(true);
        MoveCrackTileIntoIcePosition();
        yield return Wait.Seconds(SpikeSeconds);

        yield return Wait.For(Scale(spikes.Owner, 1, 0));
    }

    IEnumerable<Wait> Scale(SceneObject spikes, float from, float goal) =>
        Time.Toward(from, goal, 1 / SpikeSeconds, scale => spikes.LocalScale = new(scale));
}
