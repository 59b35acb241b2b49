namespace Velmora.Game;

/// <summary>The story of the last chapter: the witch leaps clear of the freezing water.</summary>
public sealed class Ch5SpecialTriggers : FinaleScript
{
    public const int Witch = 0;

    public static readonly Vector3 Leap = -2 * Vector3.UnitX;

    const float FlightTime = 0.35f;

    public void WomanEscapeIce() => Run(WomanEscapeCoroutine(Character(Witch)));

    public void Chapter5End() => PlayFinale(chapter: 5, Owner.Above(3).Child("FinalTileContainer"));

    IEnumerable<Wait> WomanEscapeCoroutine(SceneObject witch)
    {
        yield return Wait.For(Hop(witch, Leap, FlightTime));
        Say(witch, "NICE TRY, BEXIL...<br>SHAME WE CAN'T BE <i>FRIENDS</i>");
    }
}
