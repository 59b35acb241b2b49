/*
 * Checks triggers, ray casts and solid bodies in a small scene built by hand. Add places an object
 * with its components, and Run then plays frames at 60 per second. The test framework creates the
 * class anew for each test, so every test starts with an empty scene.
 */
namespace Velmora.Tests;

public sealed class PhysicsTests
{
    readonly Scene scene = new(new());

    [Fact]
    public void TriggersMeetEachOtherEvenWhenPlacedInside()
    {
        List<string> diary = [];
        Add("Plate", Vector3.Zero, new BoxCollider(), new Probe { Note = diary.Add });
        var cube = Add("Cube", new(5, 0, 0), new BoxCollider());
        // The ball's bounds overlap the plate's corner, but its centre is about 0.64 from that
        // corner, beyond its radius of 0.5. It must therefore leave no note.
        Add("Ball", new(0.95f, 0, 0.95f), new SphereCollider());
        // The moves give enter at 0.2, nothing new at 0.3, exit at 5 and enter again at 0.
        // Shrinking the collider to nothing then counts as the last exit.
        foreach (var x in new[] { 0.2f, 0.3f, 5, 0 })
        {
            cube.Position = new(x, 0, 0);
            Run(0.1f);
        }

        cube.Get<BoxCollider>().Size = Vector3.Zero;
        Run(0.1f);
        // Contact notes are the ones with a space, so this drops "create", "frame" and the like.
        Assert.Equal(["enter Cube", "exit Cube", "enter Cube", "exit Cube"], diary.Where(note => note.Contains(' ')));
    }

    [Fact]
    public void ARaySkipsWhatItStartsInAndWhatIgnoresIt()
    {
        Add("Around", Vector3.Zero, new SphereCollider());
        Add("Ghost", new(2, 0, 0), new BoxCollider()).Layer = Layer.IgnoreRaycast;
        Add("Behind", new(9, 0, 0), new SphereCollider());
        Add("Mirror", new(4, 0, 0), new BoxCollider { Size = new(1, 1, 0.01f) }).Yaw = 45;

        // The ray starts inside Around, passes through Ghost and ends just short of Mirror, so it
        // must hit nothing.
        Assert.False(scene.Physics.Raycast(Vector3.Zero, East, 3.9f, out _));
        Assert.True(scene.Physics.Raycast(Vector3.Zero, East, 20, out var hit));
        Assert.Equal("Mirror", hit.Object.Name);
        Assert.True(Grid.Same(new(4, 0, 0), hit.Point));
        Assert.True(Grid.Same(South, Vector3.Reflect(East, hit.Normal)));
    }

    [Fact]
    public void ASolidBallRestsOnABoxAndRidesItUp()
    {
        var floor = Add("Floor", Vector3.Zero, new BoxCollider { IsTrigger = false });
        var ball = Add("Ball", new(0, 3, 0), new SphereCollider { IsTrigger = false }, new RigidBody());
        Run(1);
        Assert.Equal(1, ball.Height, 0.01f);
        // The floor climbs one unit per second, moved before each frame is run.
        Run(4, () => floor.Height += 1 / 60f);
        Assert.Equal(floor.Height + 1, ball.Height, 0.05f);
    }

    SceneObject Add(string name, Vector3 position, params Component[] components)
    {
        var added = new SceneObject(name) { LocalPosition = position }.With(components);
        scene.Add(added);
        return added;
    }

    void Run(float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            eachFrame?.Invoke();
            scene.RunFrame(1 / 60f);
        }
    }
}
