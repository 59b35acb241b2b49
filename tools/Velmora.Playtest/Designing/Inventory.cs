namespace Velmora.Playtest;

/// <summary>Names the devices and creatures of the stretch that is being played.</summary>
static class Inventory
{
    /// <summary>By the name of the component that makes a thing what it is.</summary>
    static readonly Dictionary<string, string> Kinds = new()
    {
        ["RollTrigger"] = "trigger",
        ["StandingTrigger"] = "plate",
        ["WarpTrigger"] = "warp",
        ["LaserController"] = "laser",
        ["ForceFieldSetup"] = "field",
        ["FlipperController"] = "flipper",
        ["FanController"] = "fan",
        ["BladeController"] = "blade",
        ["GoblinController"] = "goblin",
        ["SkeletonController"] = "skeleton",
        ["IceCubeController"] = "cube",
    };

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
               select $" {thing.Kind} {Trail.Show(thing.Place.Position.Rounded())}",
            .. player.FlashingTargets().Select(target => $" flashing {Trail.Show(target.Rounded())}"),
        ];
        return string.Join(' ', words.OfType<string>());
    }

    public static IEnumerable<(string Kind, SceneObject Place)> Things(Player player) =>
        from component in player.Level.GetAllBelow<Component>()
        where Kinds.ContainsKey(component.GetType().Name)
        select (Kinds[component.GetType().Name], component.Owner);
}
