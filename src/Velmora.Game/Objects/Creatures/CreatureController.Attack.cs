/*
 * Carries a creature through its leap and the bexil's death. Attack sets bexilAttacked, which ends
 * IsAfoot, so the creature can no longer be exploded or start a second leap. The kill comes from
 * the explode collider's contact or, failing that, from a timer after landing.
 */
namespace Velmora.Game;

// The leap onto the bexil.
public abstract partial class CreatureController
{
    const float LeapSeconds = 0.4f;
    const float ConfirmSeconds = 0.4f;

    bool bexilAttacked;

    public void Attack()
    {
        if (!IsAfoot) return;
        bexilAttacked = true;
        Enter("Attack");
        UseColliders(explodeName);
        Run(AttackBexil());
    }

    public void ExplodeBexil()
    {
        if (!bexilAttacked || Bexil.bexilDead) return;
        Bexil.BexilDead(explode: true, BexilController.RespawnSeconds);
        Audio.PlayBexilDeath();
    }

    IEnumerable<Wait> AttackBexil()
    {
        Bexil.PreventPlayerMove(enablePhysics: true);
        Bexil.automaticMove = true;

        var toBexil = Bexil.Owner.Position - Owner.Position;
        var leap = new Arc(Owner.Position, (toBexil - Grid.Up).Length() * toBexil.Unit().Flat(), LeapSeconds);
        var (shadow, collider) = (Owner.Child("SpotShadow"), Colliders.Child(explodeName));
        // Noted before the leap and written back at each step, so that shadow and collider do not
        // rise with the body.
        var (shadowHeight, colliderHeight) = (shadow.Height, collider.Height);
        for (var t = 0f; t < LeapSeconds; t += FrameTime)
        {
            Place(t);
            yield return Wait.Frame;
        }

        Place(LeapSeconds);
        // If contact has killed the bexil by then, the check in ExplodeBexil makes this call do
        // nothing.
        After(ConfirmSeconds, ExplodeBexil);

        void Place(float t)
        {
            Owner.Position = leap.At(t);
            (shadow.Height, collider.Height) = (shadowHeight, colliderHeight);
        }
    }
}
