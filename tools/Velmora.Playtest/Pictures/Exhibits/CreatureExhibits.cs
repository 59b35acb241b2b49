/*
 * Lists the creature pictures as data: a template or a small map, in most cases a pose to strike
 * once it stands, and the time to let it run on. Posed switches on an animation state, Shot blows
 * the creature up, and the blade alone draws its own map.
 */
using static Velmora.Game.Compass;

namespace Velmora.Playtest;

/// <summary>Goblins, skeletons and blades.</summary>
static class CreatureExhibits
{
    public static readonly Exhibit[] All =
    [
        Posed("goblin-idle", _ => CreatureTemplates.Goblin(East), "Idle", 1),
        Posed("goblin-moving", _ => CreatureTemplates.Goblin(South), "Moving", 0.4f),
        Posed("goblin-attack", _ => CreatureTemplates.Goblin(South), "Attack", 0.16f),
        Shot("goblin-burst", _ => CreatureTemplates.Goblin(East)),
        Posed("skeleton-sleeping", _ => CreatureTemplates.Skeleton(South), "Sleeping", 1),
        new("skeleton-idle", _ => CreatureTemplates.Skeleton(East, idle: true)) { Height = 1.4f },
        Posed("skeleton-moving", _ => CreatureTemplates.Skeleton(South, idle: true), "Moving", 0.53f),
        Posed("skeleton-attack", _ => CreatureTemplates.Skeleton(South, idle: true), "Attack", 0.16f),
        Shot("skeleton-burst", _ => CreatureTemplates.Skeleton(East)),
        new("blade", (Stretch s) =>
        {
            Exhibit.Island(s, """
                # # t #
                t o t #
                # # t .
                . . r .
                """);
            s.Blade('o', East, track: "t", rail: "r");
        }) { Span = 6, Height = 0.6f },
    ];

    /// <summary>
    /// The state must name a bool on the Animator of the creature's "Char" child. The time then
    /// picks the moment that is shown, so 0.16 shows an attack just after it starts.
    /// </summary>
    static Exhibit Posed(string name, Func<Palette, SceneObject> thing, string state, float time) => new(name, thing)
    {
        Pose = root => root.GetBelow<CreatureController>()!.Owner.Child("Char").Get<Animator>().SetBool(state, true),
        Seconds = time,
    };

    static Exhibit Shot(string name, Func<Palette, SceneObject> creature) =>
        new(name, creature) { Pose = root => root.GetBelow<CreatureController>()!.Explode(), Seconds = 0.22f };
}
