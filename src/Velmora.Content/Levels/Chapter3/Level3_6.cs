namespace Velmora.Content;

public sealed partial class Level3_6() : Level(3, 6)
{
}
