/*
 * Puts decorative props into a running level and checks how they move, colour themselves and
 * switch on. Arrive launches level 2 of a chapter and waits for its start, and Add hangs a prop
 * with its components below the level. Each test then lets frames pass through the player before
 * it looks at the props.
 */
namespace Velmora.Tests;

/// <summary>The props that only dress the world.</summary>
public sealed class AmbienceTests
{
    [Theory]
    [InlineData(1, 241, 254)]
    [InlineData(3, 40, 79)]
    [InlineData(4, 255, 255)]
    [InlineData(5, 255, 255)]
    public void SparklesShowOnlyInTheLevelAndInTheirChaptersColours(int chapter, byte lowestRed, byte highestRed)
    {
        var player = Arrive(chapter);
        var emitter = new ParticleEmitter { PlayOnAwake = false };
        var sparkles = Add(player, "Sparkles", new(0, -2, 0), new SparklesController(), emitter);
        List<bool> playing = [];
        // The order matters, because the result depends on what went before: at -0.45 the running
        // emitter goes on, while at the higher -0.3 the stopped one stays off.
        foreach (var height in (float[])[-2, -0.05f, -0.45f, -0.2f, -0.55f, -0.3f, 0])
        {
            sparkles.Height = height;
            player.Frame();
            playing.Add(emitter.IsPlaying);
        }

        Assert.Equal([false, true, true, true, false, false, true], playing);
        var (lowest, highest) = ((Color32)emitter.StartColor.From, (Color32)emitter.StartColor.To);
        Assert.Equal((lowestRed, highestRed), (lowest.R, highest.R));
    }

    [Fact]
    public void SupportLegsSpinTheirCubesByTheirNamesAndDoWithoutAMissingOne()
    {
        // 00 and 0001 have to turn alike, and a name without a number turns nothing. The legs with
        // one cube check that a missing second one does no harm.
        var player = Arrive(1);
        (string Name, int Cubes, float[] DegreesPerSecond)[] legs =
        [
            ("SupportLeg00", 2, [-20, 40]),
            ("SupportLeg01", 2, [-25, 0]),
            ("SupportLeg0001", 2, [-20, 40]),
            ("SupportLeg02", 1, [20]),
            ("Leg", 1, [0]),
        ];
        var cubes = legs.Select(leg =>
        {
            var owner = Add(player, leg.Name, default, new SupportLegController());
            return Enumerable.Range(0, leg.Cubes).Select(cube => owner.AddChild($"Cube{cube}")).ToArray();
        }).ToArray();
        player.Frame();
        var before = cubes.Select(leg => leg.Select(cube => cube.LocalEuler.Y).ToArray()).ToArray();

        player.Wait(0.5f);

        for (var leg = 0; leg < legs.Length; leg++)
        for (var cube = 0; cube < legs[leg].Cubes; cube++)
        {
            // Takes the short way round the circle: from 350 to 10 degrees, -340 + 540 is 200,
            // which less 180 gives a turn of 20.
            var turned = (cubes[leg][cube].LocalEuler.Y - before[leg][cube] + 540) % 360 - 180;
            // Half a second at -20 degrees per second has to give -10.
            Assert.Equal(legs[leg].DegreesPerSecond[cube] / 2, turned, 1);
        }
    }

    [Fact]
    public void ATowerBobsOnlyWithARoofThatShowsAtTheStart()
    {
        var player = Arrive(1);
        var tops = new[] { true, false }.Select(shown =>
        {
            var tower = Add(player, "Tower", default, new TowerController { yOffset = 2 });
            return tower.AddChild("RoofB").SetActive(shown).AddChild("Top");
        }).ToArray();
        // This roof has no top to move, so there is nothing to compare; the tower only has to get
        // through the wait.
        Add(player, "Tower", default, new TowerController()).AddChild("RoofB");

        player.Wait(0.5f);

        // The top may stray from its yOffset of 2 by 0.15 at most; the one under the hidden roof
        // stays at 0.
        Assert.InRange(tops[0].LocalPosition.Y, 1.85f, 2.15f);
        Assert.Equal(0, tops[1].LocalPosition.Y);
    }

    [Fact]
    public void PropsTakeTheSharedColoursAndFollowTheCamera()
    {
        var player = Arrive(1);
        var display = player.Scene.Single<DisplayManager>();
        var changers = new[] { 0, 3, 7, -1, 100 }.Select(number =>
        {
            var prop = Add(player, "Prop", default, new MaterialChanger { materialNum = number }, new MeshRenderer());
            prop.AddChild("Water").With(new MeshRenderer()).SetActive(false);
            return prop;
        }).ToArray();
        var fog = Add(player, "LowFog", default, new AmbienceCameraFollower());
        var plain = Add(player, "Haze", default, new AmbienceCameraFollower());
        player.Frame();
        player.Frame();

        // Numbers 7 and -1 fall back to the first interactive material, while 100 gives the base
        // material.
        Assert.Equal(
            [display.Interactive(0), display.Interactive(3), display.Interactive(0), display.Interactive(0),
                display.baseMaterial],
            changers.Select(prop => prop.Get<MeshRenderer>().Material));
        Assert.DoesNotContain(changers, prop => prop.Child("Water").Get<MeshRenderer>().Material is not null);
        var camera = player.Scene.MainCamera.Owner.Position;
        // Both have the same component and differ only in name, so it is the name LowFog that
        // brings the offset.
        Assert.Equal((camera + new Vector3(-20, -17, 24), camera), (fog.Position, plain.Position));
    }

    static Player Arrive(int chapter)
    {
        var player = Player.Launch(Corridor.Level(chapter, 2), platform: new() { Watched = true });
        player.AwaitStart();
        return player;
    }

    static SceneObject Add(Player player, string name, Vector3 position, params Component[] parts) =>
        player.Level.AddChild(name, position).With(parts);
}
