namespace Velmora.Content;

public sealed class Level4_4() : Level(4, 4)
{
    // The raft is the bridge, and carries both the fan and the fire. One berth yields the fire, another the throw.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . . ^ . . . . . . . . . . .
            . . . . . X . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . .
            ^ . . . # # # . . . . . . . . . . . . . . . .
            . . . . # # # . . . . . # # # . . . . . . . .
            . . . . # # # # # n A A # . # . . . . . . . .
            . . . . . . . . . . . f . . # . . . . . . . .
            . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . # # . . . S . . .
            . . . . . . . . . . . . . . . # . . . # . . .
            . . . . ^ . . . . . . . . . . # . . . # . . .
            . . . . . . . . . . . . . # a # # # # # . . .
            . . . . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . # # # g # # # # . . . ^
            . . . . . . . . . . . . . # . . # . . . . . .
            . . . . . . . . . . . . . # . . # . . . . . .
            . . . . . . . . . . . . . # # # # . . . . . .
            """);
        s.Fan('n', mouth: East, reach: 3);
        s.Fire('f');
        s.Goblin('g', West);

        // The only tile in line lies beyond the button, so going there and coming back both move the raft.
        s.Button('a').Slides(s.Platform("Anf"), South * 3, South * 9, South * 6).Slowly();
        s.Opens("THE LOCK AND THE KEY ON<br>ONE RAFT. SHE MOCKS ME.");
    }
}
