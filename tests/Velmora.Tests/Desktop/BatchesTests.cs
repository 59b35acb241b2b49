/*
 * Checks how the scene's models are turned into lists of coloured vertices for the desktop
 * renderer. Each test adds models below one world object, calls Gather, and reads the lists that
 * Batches has filled. They cover tones, culling, cutting at the fog's floor, the order of drawing,
 * and the redrawing of changed places alone. The test framework makes a new instance for each
 * case, so scene, camera and batches start afresh.
 */
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class BatchesTests
{
    static readonly Mesh Cube = Sculptor.Mesh(s => s.Box(1, 1, 1));
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Scene scene = new(new());
    readonly SceneObject world = new("World");
    readonly Camera camera = new() { Size = 15, CullingMask = Layer.Default };
    readonly Batches batches = new();

    /// <summary>
    /// This tilt and turn give the isometric view, in which the three near faces of a cube look
    /// equally large.
    /// </summary>
    public BatchesTests() =>
        scene.Add(world, new SceneObject("Camera") { LocalEuler = new(35.264f, -45, 0) }.With(camera));

    /// <summary>
    /// Tones go by the direction in the world, so a turned cube must look like an unturned one. The
    /// negative stretch mirrors the cube, which reverses the winding of its triangles, and its near
    /// faces must still be the ones that show.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(180, -2)]
    public void ACubeShowsThreeFacesInTheTonesOfTheWorldsDirections(float yaw, float stretch)
    {
        var cube = world.AddModel("Cube", Cube, Paint.Tones(top: Red, front: Green, right: Blue));
        (cube.Yaw, cube.LocalScale) = (yaw, new(stretch, 1, 1));
        Gather();

        // Corners are grouped by colour, rounded to whole 255ths so that tiny differences do not
        // split a face. The sign of a group's summed places tells on which side of the screen's
        // centre the face lies.
        var faces = batches.Solid.Vertices.ToArray().GroupBy(corner => Vector4.Round(corner.Color * 255) / 255)
            .ToDictionary(face => face.Key, face => face.Aggregate(Vector4.Zero, (sum, corner) => sum + corner.Place));
        Assert.Equal(3, faces.Count);
        Assert.True(faces[Coat.Channels(Red)].Y > 0);
        Assert.True(faces[Coat.Channels(Green)].X < 0);
        Assert.True(faces[Coat.Channels(Blue)].X > 0);
    }

    [Fact]
    public void OnlyWhatLiesWhereSomethingChangedIsDrawnAgain()
    {
        var damage = new Damage();
        world.AddModel("Far", Cube, Paint.Plain, new(-6, 0, 6));
        world.AddModel("Below", Cube, Paint.Plain, new(0, -0.5f, 0));
        var mover = world.AddModel("Mover", Cube, Paint.Plain);

        // With nothing drawn before, the damage is total and the three cubes count.
        Assert.Equal(3, CubesRedrawn(ground: 1));
        Assert.True(damage.IsTotal);
        Assert.Equal(0, CubesRedrawn(ground: 1));
        // Lifting the mover touches the cube below it too, hence two; Far lies elsewhere and is
        // left out.
        mover.Height = 0.1f;
        Assert.Equal(2, CubesRedrawn(ground: 1));
        mover.SetActive(false);
        // The place where the mover was must be drawn again, and Below is what remains there.
        Assert.Equal(1, CubesRedrawn(ground: 1));
        // A different ground spoils the whole picture, so both remaining cubes come back.
        Assert.Equal(2, CubesRedrawn(ground: 2));

        // The damage object outlives the calls, since it compares each picture with the last.
        // KeepOnlyIn thins the list, so Gather has to fill it anew each time, and Assess must
        // follow Note.
        int CubesRedrawn(int ground)
        {
            const int cornersOfThreeFaces = 24;
            Gather();
            damage.Begin(ground);
            damage.Note(batches.Solid);
            damage.Assess();
            batches.Solid.KeepOnlyIn(damage);
            return batches.Solid.Vertices.Length / cornersOfThreeFaces;
        }
    }

    [Fact]
    public void WhatIsDrawnLiesWhereTouchesLookForIt()
    {
        var point = new Vector3(3, 1, -2);
        // Away from the origin, a projection that forgot the camera's position would miss the
        // pixel.
        camera.Owner.Position = new(5, 7, -4);
        var place = Vector4.Transform(point, new Projection(camera, null).For(new MeshRenderer()));
        var pixel = (place.AsVector2() + Vector2.One) / 2 * scene.Platform.Screen.Size;
        Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreen(point)), 0, 0.01f);
    }

    /// <summary>
    /// A cube placed right at the fog's floor of -6.5 still reaches above it. Seen from 45 degrees,
    /// 12.5 along x is about 8.8 across the screen and 13.5 about 9.5, and the edge falls between
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0, -6.5f, Layer.Default, true)]
    [InlineData(0, -7.2f, Layer.Default, false)]
    [InlineData(12.5f, 0, Layer.Default, true)]
    [InlineData(13.5f, 0, Layer.Default, false)]
    [InlineData(0, 0, Layer.Illusion, false)]
    public void OnlyWhatIsOnScreenAboveTheFogsFloorAndInTheMaskIsDrawn(float x, float y, Layer layer, bool drawn)
    {
        world.AddModel("Cube", Cube, Paint.Plain, new(x, y, 0)).Layer = layer;
        Gather();
        Assert.Equal(drawn, !batches.IsEmpty);
    }

    [Fact]
    public void ALegIsCutOffJustAboveTheFogsFloorWhateverItsLength()
    {
        var leg = world.AddModel("Leg", Sculptor.Mesh(s => s.Pillar((1, -1), (1, 0))), Paint.Plain);
        // Both lengths reach below the floor at -6.5, to -7 and -12, so what is left to see must
        // be equally large.
        var areas = new[] { 7f, 12f }.Select(length =>
        {
            leg.LocalScale = new(1, length, 1);
            Gather();
            var places = batches.Solid.Vertices.ToArray().Select(corner => corner.Place).ToList();
            Assert.InRange(places.Max(place => place.W), 0.9f, 1);
            // Three vertices make a triangle, and the cross product gives twice its area; the
            // factor drops out when the two sums are compared.
            return places.Chunk(3)
            .Sum(t => Math.Abs(Vector2.Cross((t[1] - t[0]).AsVector2(), (t[2] - t[0]).AsVector2())));
        }).ToList();
        Assert.Equal(areas[0], areas[1], tolerance: 1e-5f);
    }

    [Fact]
    public void ThePlayerIsDrawnApartAndOutlinesDrawNothingOfTheirOwn()
    {
        // The camera's mask starts with the default layer alone, so without this the player's cube
        // would be culled.
        camera.CullingMask |= Layer.Player;
        world.AddModel("Floor", Cube, Paint.Flat(Red));
        world.AddModel("Outline", Cube, Paint.Flat(Green, Blend.Outline), new(0, 1, 0));
        world.AddModel("Player", Cube, Paint.Flat(Blue), new(0, 2, 0)).Layer = Layer.Player;
        Gather();

        var colors = batches.Lists.Select(list => list.Vertices.ToArray().Select(corner => corner.Color).Distinct());
        Assert.Equal(
            [[Coat.Channels(Red)], [Coat.Channels(Green)], [Coat.Channels(Blue)], [], []],
            colors.Select(list => list.ToArray()));
        Assert.Equal([batches.Solid, batches.Outlines, batches.Player], batches.Lists[..3]);
    }

    [Fact]
    public void SeeThroughThingsGoFromFarToNearWithLightLastAndWithoutAllocating()
    {
        // The light is added first and lies farthest off, and Near is added before Far, so neither
        // the order of adding nor distance alone would give the expected result.
        world.AddModel("Light", Cube, Paint.Flat(Blue, Blend.Additive), new(-4, 0, 4));
        world.AddModel("Near", Cube, Paint.Flat(Green, Blend.Alpha), new(2, 0, -2));
        world.AddModel("Far", Cube, Paint.Flat(Red, Blend.Alpha), new(-2, 0, 2));
        Gather();
        var order = batches.Blended.Vertices.ToArray().Select(corner => Vector4.Round(corner.Color)).Distinct();
        Assert.Equal(new[] { Red, Green, Blue }.Select(Coat.Channels), order);

        // The first Gather has already filled the lists, so this measures a repeat, in which their
        // memory can be used again.
        var before = GC.GetAllocatedBytesForCurrentThread();
        batches.Gather(camera, null);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Gather() => batches.Gather(camera, new() { Surface = -0.4f, Floor = -6.5f });
}
