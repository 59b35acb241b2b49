/*
 * Turns the components of a running level into short words for reports. Things walks the level and
 * keeps the components listed in Kinds; Count tallies them by kind, while Describe gives places
 * only for the kinds in Roaming, along with the bexil's state and the targets that are flashing.
 * Both read the level as it is at the moment of the call.
 */
namespace Velmora.Playtest;

/// <summary>Names the devices and creatures of the stretch that is being played.</summary>
static class Inventory
{
    /// <summary>
    /// Looked up by exact type, so a class derived from one of these needs an entry of its own to
    /// be listed.
    /// </summary>
    static readonly Dictionary<Type, string> Kinds = new()
    {
        [typeof(RollTrigger)] = "trigger",
        [typeof(StandingTrigger)] = "plate",
        [typeof(WarpTrigger)] = "warp",
        [typeof(LaserController)] = "laser",
        [typeof(LaserMirrorController)] = "mirror",
        [typeof(ForceFieldSetup)] = "field",
        [typeof(FlipperController)] = "flipper",
        [typeof(TornadoController)] = "tornado",
        [typeof(FireController)] = "fire",
        [typeof(SnowController)] = "snow",
        [typeof(CrackController)] = "crack",
        [typeof(IceController)] = "water",
        [typeof(FanController)] = "fan",
        [typeof(BladeController)] = "blade",
        [typeof(GoblinController)] = "goblin",
        [typeof(SkeletonController)] = "skeleton",
        [typeof(IceCubeController)] = "cube",
    };

    /// <summary>
    /// These must be spelled as in Kinds, or the creature drops out of Describe without an error.
    /// </summary>
    static readonly string[] Roaming = ["blade", "goblin", "skeleton", "cube"];

    /// <summary>How many there are of each kind.</summary>
    public static string Count(Player player) =>
        string.Join(", ", Things(player).CountBy(thing => thing.Kind).Select(kind => $"{kind.Value} {kind.Key}"));

    /// <summary>The bexil's colour and powers, and where everything that moves about is now.</summary>
    public static string Describe(Player player)
    {
        string?[] words =
        [
            player.Bexil.bexilColor,
            player.Bexil.Air.airPowerActive ? "+air" : null,
            player.HasFire ? "+fire" : null,
            player.Bexil.Ice.icePowerActive ? "+ice" : null,
            .. from thing in Things(player)
               where Roaming.Contains(thing.Kind)
               select $" {thing.Kind} {Trail.Show(Floor.TileUnder(thing.Place.Position))}",
            .. player.FlashingTargets().Select(target => $" flashing {Trail.Show(Floor.TileUnder(target))}"),
        ];
        // OfType drops the nulls left by powers that are not active.
        return string.Join(' ', words.OfType<string>());
    }

    static IEnumerable<(string Kind, SceneObject Place)> Things(Player player) =>
        from component in player.Level.GetAllBelow<Component>()
        where Kinds.ContainsKey(component.GetType())
        select (Kinds[component.GetType()], component.Owner);
}
