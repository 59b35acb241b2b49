/*
 * Stages a walk with two ways on: a false bridge to a lure tower, and a hidden path to the wizard
 * and the real exit. The stretch method draws the map, sets the speeches, sinks the true path out
 * of sight and then has the lure built from the remaining cells. Both ways part at cue r, which
 * starts the scene that the hidden pieces are prepared for. Positions and parents matter here,
 * because whole groups are moved as one.
 */
namespace Velmora.Content;

public sealed partial class Level2_6
{
    /// <summary>Deep enough to hide a tower.</summary>
    const float TowerDepth = 12;

    // Walk. The hologram's home lies over a bridge of light; the wizard shows what stands inside it.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            ^ . . . T . . . h . . . . . . . . . . .
            . . . . : . . . . . . . . . . . . . . .
            . . . . : . . . . . . . . . . . . . . .
            . . . . : : : : : : : . . . . . . . . .
            . . . . . . . . . . : . . ^ . . . . . .
            . . . . . . . . . . : . . . . . . . . .
            . . . . . . . . . . : . . . . . . . . .
            . . . . . . . . . . : : : : : . . . . .
            . . . . . . . . X . . . . . : . . . . .
            . . . . w . . . e . . . . . : . . ^ . .
            . . . . . . . . P . . . . . : . . . . .
            . . . . . . . . P d P P P P r . . . . .
            . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . # # # . . ^
            . . . . . . . . . . . . . . . . # . . .
            . . . . . . . . . . ^ . . . . . # . . .
            . . . . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . . S # # . . .
            """);
        var (hologram, wizard) = (s.Hologram('h', South), s.Wizard('w', East));
        s.Opens(hologram, "THERE YOU ARE, <i>FRIEND</i>.<br>COME IN. I MADE US A HOME.");
        // r is the cell where the bridge and the path part, so the warning comes before the bexil
        // can take either.
        s.Cue('r').Says(wizard, "STOP, LITTLE ONE!<br>LOOK AGAIN!")
            .Starts("SpecialWizardToRescue", s.One('r'), new Ch2SpecialTriggers());
        s.Cue('d').Dismisses(hologram).Says("BUT SHE CALLED ME<br>HER <i>FRIEND</i>...");

        // The wizard, the exit and the cell before it form one group, and the path to them
        // another, so that each can be sunk as a whole.
        var (rescuers, path) = (s.Platform("wXe", name: "WizardGroup"), s.Platform("Pd", name: "PathToWizard"));
        s.Exit('X').Object.Get<TowerController>().EnableCheckpoint(false);
        // The depth is set on this group because it carries the exit tower, which has to vanish
        // along with the floor.
        rescuers.Sunk().SinkDepth = TowerDepth;
        // The path is sunk and then put under the rescuers' object, so whatever moves that object
        // afterwards takes the path along.
        s.Finally(() => path.Sunk().Object.MoveUnder(rescuers.Object));
        BuildLure(s, s.One('T'), s.All(':'), caster: s.One('w'));
    }

    /// <summary>
    /// Gathers tower, false tiles, cage and spell under one object at the site, so that the lure
    /// can be handled as a whole. The cage starts switched off.
    /// </summary>
    static void BuildLure(Stretch s, Cell site, List<Cell> bridge, Cell caster)
    {
        var lure = site.Pedestal().Add(new SceneObject("WitchTower"));
        var tower = lure.AddChild(Towers.Exit(s, site, checkpoint: null));
        tower.Yaw = Grid.YawOf(South);
        // Each tile is first added at its own cell and only then moved under the tower, which ties
        // the bridge to it.
        foreach (var cell in bridge) cell.Add(StageProps.FalseTile()).MoveUnder(tower);
        lure.AddChild(StageProps.Cage().SetActive(false));
        lure.AddChild(StoryEffects.Spell(
            from: caster.Position - site.Position + Grid.Up * 2.7f, to: Grid.Up * 2, tinge: new(0.2f, 0.65f, 1)));
    }
}
