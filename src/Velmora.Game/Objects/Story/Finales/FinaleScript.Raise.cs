/*
 * Lifts the finale's parts in the way the chapter's plan names. PlayFinale runs Raise beside the
 * seating of the bexil, and Raise in turn starts its moves side by side without waiting for them
 * to end. Lift.None matches no case, so nothing moves.
 */
namespace Velmora.Game;

// The ways in which a dais lifts the bexil.
public abstract partial class FinaleScript
{
    const string PetalsPath = "RotateContainer/Petals";
    const float RaiseHeight = 4;
    const float RaiseSpeed = 1;
    const float PetalChaseDelay = 2.5f;
    const float PetalChaseSpeed = 8f / 3;

    IEnumerable<Wait> Raise(FinalePlan.Lift lift, SceneObject anchor, SceneObject centerTile)
    {
        var top = anchor.Height + RaiseHeight;
        switch (lift)
        {
            case FinalePlan.Lift.Anchor:
                Run(MoveToHeight(anchor, top, RaiseSpeed));
                break;
            case FinalePlan.Lift.AnchorAndPetals:
                var petals = anchor.Child(PetalsPath);
                Run(MoveToHeight(anchor, top, RaiseSpeed));
                // The speed is scaled so that petals and anchor arrive together: petals at -2 move
                // at 0.5 and need 4 seconds, as the anchor does for 4 units at speed 1. The petals
                // must start below 0, or the speed is not positive.
                Run(Slide(petals, 0, -petals.LocalPosition.Y * RaiseSpeed / RaiseHeight));
                break;
            case FinalePlan.Lift.CenterThenPetals:
                var glow = anchor.Child("FX_GlowSpot_01");
                // Adding the present gap between glow and tile to the target keeps the glow as far
                // from the tile at the top as it was at rest.
                Run(Slide(glow, top + glow.Height - centerTile.Height, RaiseSpeed));
                Run(Slide(centerTile, top, RaiseSpeed));
                // Over a rise of 4 the petals catch up just as the tile arrives: 2.5 seconds of
                // waiting plus 4 / (8 / 3) = 1.5 seconds of travel makes 4.
                yield return Wait.Seconds(PetalChaseDelay);
                Run(Slide(anchor.Child(PetalsPath), top, PetalChaseSpeed));
                break;
        }
    }

    /// <summary>Moves a part to a height within its parent, which may itself be rising.</summary>
    IEnumerable<Wait> Slide(SceneObject part, float target, float speed) =>
        Time.Toward(part.LocalPosition.Y, target, speed, y => part.LocalPosition = part.LocalPosition with { Y = y });
}
