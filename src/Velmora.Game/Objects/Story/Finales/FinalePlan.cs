namespace Velmora.Game;

/// <summary>What sets one chapter's finale apart. The paths lead down from the finale's anchor.</summary>
/// <param name="Spinner">The part that spins; none for the anchor itself.</param>
/// <param name="Stars">Stars that shoot up on their own; with none, they are the glow's child and ride with it.</param>
sealed record FinalePlan(FinalePlan.Lift Raise, string? Spinner, string CenterTile, string? Stars, FinalePlan.Way Exit)
{
    const string Rotor = "RotateContainer";

    static readonly FinalePlan[] Chapters =
    [
        new(Lift.None, null, "CenterFloorTile", null, Way.Logo),
        new(Lift.Anchor, null, "CenterFloorTile", null, Way.Direct),
        new(Lift.AnchorAndPetals, Rotor, $"{Rotor}/FinalTile", $"{Rotor}/StarParticles", Way.WhiteWithText),
        new(Lift.AnchorAndPetals, Rotor, $"{Rotor}/FinalTile", $"{Rotor}/StarParticles", Way.Pause),
        new(Lift.CenterThenPetals, Rotor, $"{Rotor}/CenterTile", $"{Rotor}/CenterTile/StarParticles", Way.White),
    ];

    public enum Lift { None, Anchor, AnchorAndPetals, CenterThenPetals }

    public enum Way { Logo, Direct, WhiteWithText, Pause, White }

    public static FinalePlan Of(int chapter) => Chapters[chapter - 1];
}
