namespace Velmora.Content;

public sealed partial class Level2_6() : Level(2, 6)
{
}
