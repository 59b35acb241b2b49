namespace Velmora.Content;

public sealed class Level4_4() : Level(4, 4)
{
    // The raft carries both the fan and the fire. One berth yields the fire, one the throw, and one the bridge.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . ^ . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . # # # . . . . # # # # . . . . . . . . .
            X # # # # . . . . # . . # . . . . . . . . .
            . . # # # # . . . # . . # . . . . . . . . .
            . . . . . . . . . . . . # . . . . . . . . .
            . . . . . . . . . . . . # . . . S . . . . .
            . . . . . . . . . . . . # . . . # . . . . .
            . . . . . . . . . . . . # . . . # . . . . .
            . ^ . . . . n A A . # a # # # # # . . . . .
            . . . . . . . . f . . . # . . . . . . . . .
            . . . . . . . . . . . . # . . . . . . . . .
            . . . . . . . . . . . . # . . . . . . . . ^
            . . . . . . . . . . . . # . . . . . . . . .
            . . . . . . . . . . . . # . . . . . . . . .
            . . . . . . . . . . . . # . . . . . . . . .
            . . . . . . . . # # # g # # # # # . . . . .
            . . . . . . . . . . # . # . . . . . . . . .
            . . . . . . . . . . # # # . . . . . . . . .
            """);
        s.Fan('n', mouth: East, reach: 3);
        s.Fire('f');
        s.Goblin('g', West);

        // The only tile in line lies beyond the button, so going there and coming back both move the raft.
        s.Button('a').Slides(s.Platform("Anf"), North * 5, South * 5).Slowly();
        s.Opens("THE LOCK AND THE KEY ON<br>ONE RAFT. SHE MOCKS ME.");
    }
}
