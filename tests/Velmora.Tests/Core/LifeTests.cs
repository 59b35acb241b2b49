/*
 * Follows the bexil's colour and powers through beams, pickups, death and respawn. Beam hits last
 * only briefly, so a test that needs a steady beam repeats LaserHit from EachFrame, and clearing
 * EachFrame is what switches the beam off. Results are read from the bexil, its material and
 * emitters, the sound's play count and the recorded vibrations.
 */
namespace Velmora.Tests;

public sealed class LifeTests
{
    static readonly Color Gray = HelperMethods.GetColorByString("Gray");

    [Fact]
    public void PurpleOutlastsTheBlueBeamByATenthOfASecondAndAnOwnColourBeamOnlyTrails()
    {
        var player = Player.In(Corridor.Level(1, 2));
        var (bexil, sound) = (player.Bexil, player.Scene.Single<AudioManager>().colorChange);
        var trail = bexil.Owner.Child("ParticleContinuous").Get<ParticleEmitter>();
        // Both hits land before a frame runs, so they mix to Purple as one change with one sound.
        bexil.LaserHit("Red");
        bexil.LaserHit("Blue");
        player.Frame();
        Assert.Equal(("Purple", 1), (bexil.bexilColor, sound.TimesPlayed));

        player.EachFrame = () => bexil.LaserHit("Red");
        // Only Red keeps hitting now. After 0.06 s the mix still holds; by 0.16 s the Blue hit has
        // lapsed, and the change to Red plays the second sound.
        player.Wait(0.06f);
        Assert.Equal("Purple", bexil.bexilColor);
        player.Wait(0.1f);
        Assert.Equal(("Red", 2), (bexil.bexilColor, sound.TimesPlayed));
        player.Wait(1);
        Assert.Equal((2, true), (sound.TimesPlayed, trail.Emitting));

        player.EachFrame = null;
        // With the beam gone the trail outlives it: still emitting after 0.2 s, stopped by 0.3 s,
        // while the colour stays Red.
        player.Wait(0.2f);
        Assert.True(trail.Emitting);
        player.Wait(0.1f);
        Assert.Equal(("Red", false), (bexil.bexilColor, trail.Emitting));
    }

    [Fact]
    public void ABeamsColourIsShownEvenWhileAPickupsSlowerFadeWouldStillRun()
    {
        var player = Player.In(Corridor.Level(1, 2));
        var shown = player.Bexil.Owner.Get<MeshRenderer>().Material;
        player.Bexil.ChangeBexilColorPublic("Green", 1);
        player.Frame();
        player.Bexil.LaserHit("Red");
        // The pickup's fade was given 1 second, so waiting 1.5 lets it run out; had it kept going
        // beside the beam's, it could have left its own colour on the material.
        player.Wait(1.5f);
        Assert.Equal(HelperMethods.GetColorByString(player.Bexil.bexilColor), shown.GetColor("_DiffuseColor"));
        Assert.Equal("Red", player.Bexil.bexilColor);
    }

    [Fact]
    public void TurningGrayIsFeltButNotHeard()
    {
        List<HapticPreset> felt = [];
        var player = Player.Launch(Corridor.Level(1, 2), platform: new() { Vibrate = felt.Add });
        player.AwaitLevel();
        player.AwaitStart();
        // Drops vibrations felt while the level was starting, so only the two colour changes are
        // counted.
        felt.Clear();
        player.Bexil.ChangeBexilColorPublic("Green", 0.01f);
        player.Bexil.ChangeBexilColorPublic("Gray", 0.01f);
        player.Frame();

        var sounds = player.Scene.Single<AudioManager>().colorChange.TimesPlayed;
        var shown = player.Bexil.Owner.Get<MeshRenderer>().Material.GetColor("_DiffuseColor");
        Assert.Equal((1, 2, Gray), (sounds, felt.Count(preset => preset == HapticPreset.MediumImpact), shown));
    }

    [Fact]
    public void ADeathTakesAirAndFireAtOnceAndTheRespawnGivesBackWhatTheCheckpointSaw()
    {
        var player = Player.In(Corridor.Level(1, 2));
        var bexil = player.Bexil;
        bexil.Fire.FireEnter(enableMultiplyParticles: true);
        bexil.Ice.SnowEnter(enableMultiplyParticles: true);
        // Moving on a stretch makes the checkpoint record fire and ice. Air is gained only
        // afterwards, so the respawn does not return it.
        player.SkipStretch();
        player.AwaitStart();
        bexil.Air.TornadoEnter(enableMultiplyParticles: false);

        bexil.BexilDead(explode: true, delay: 1);
        player.Frame();
        // The order is air, fire, ice. Ice is the one power that survives the moment of death.
        Assert.Equal((false, false, true), Powers());
        player.AwaitStart();
        Assert.Equal((false, true, true), Powers());
        // Both powers were entered with multiplied particles, yet the respawn restores the powers
        // without those effects.
        Assert.False(bexil.Owner.Child("FireParticleContainer/FireMult").ActiveSelf);
        Assert.False(bexil.Owner.Child("IceParticleContainer/SnowPSMult").ActiveSelf);

        (bool, bool, bool) Powers() => (bexil.Air.airPowerActive, bexil.Fire.firePowerActive, bexil.Ice.icePowerActive);
    }
}
