/*
 * Checks that the motes around a character are active only while its platform is up, by sinking
 * the witch's platform with a plate and raising the wizard's with a button.
 */
namespace Velmora.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void ACharactersEffectsShowOnlyWhileItStandsOutOfTheFog()
    {
        var player = IceFixture.Start(
            """
            S # p # b #
            . . . w . z
            """,
            s =>
            {
                s.Plate('p').Sinks(s.Platform('w'));
                s.Button('b').Raises(s.Platform('z'));
                s.Witch('w', South);
                s.Wizard('z', South);
            });
        var (witch, wizard) = (player.Character("Witch"), player.Character("Wizard"));
        Assert.Equal((true, false), (Glows(witch), Glows(wizard)));

        player.Play("E");
        // Gives the platform time to finish its travel before the motes are read.
        player.Wait(2);
        Assert.False(Glows(witch));

        // Leaving the plate brings the witch back, so the motes have to return as well as vanish.
        player.Play("E");
        player.Wait(2);
        Assert.True(Glows(witch));

        player.Play("EE");
        player.Wait(2);
        Assert.True(Glows(wizard));

        static bool Glows(SceneObject character) => character.Child("Motes").ActiveSelf;
    }
}
