/*
 * Checks the scene's frame loop, routines, copying, transforms, touches and easing. Most frame
 * tests put a Probe or the Ticks routine into the scene, run frames by hand and compare the shared
 * diary with the expected order. The scene's log writes into that same diary, so errors can be
 * placed among the hooks and ticks. A new instance serves each test, which keeps diaries apart.
 */
namespace Velmora.Tests;

public sealed class SceneTests
{
    const float Step = 0.021f;

    readonly List<string> diary = [];
    readonly Scene scene;

    public SceneTests() => scene = new(new() { Log = new((_, line) => diary.Add($"log {line}")) });

    [Fact]
    public void AFrameRunsItsHooksInOrder()
    {
        var probe = Add(new Probe { Note = diary.Add });
        probe.Run(Ticks());
        probe.Owner.Destroy();
        scene.RunFrame(Step);
        // The first "tick" comes before "start" because Run plays a routine up to its first yield
        // at once. Destroy waits for the end of the next frame, so the hooks still run before
        // "disable".
        Assert.Equal(["create", "tick", "start", "physics", "frame", "tick", "after", "disable"], diary);
        Assert.Empty(scene.Roots);
    }

    [Fact]
    public void AStallIsPlayedAsOneSlowFrame()
    {
        Add(new Probe { Note = diary.Add });
        scene.RunFrame(5);
        // Five seconds yield just five physics steps, so the time that a frame may play is capped.
        Assert.Equal(5, diary.Count(note => note == "physics"));
    }

    [Fact]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsObjects()
    {
        var probe = Add(new Probe());
        probe.Run(Ticks());
        probe.Enabled = false;
        scene.RunFrame(Step);
        probe.Owner.SetActive(false).SetActive(true);
        scene.RunFrame(Step);
        // One tick comes from Run and one from the first frame, though the component is disabled.
        // Switching the object off and on again ends the routine, so the second frame adds none.
        Assert.Equal(["tick", "tick"], diary);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineOrHook()
    {
        var broken = Add(new Probe { Note = note => _ = note == "frame" ? throw new InvalidOperationException() : 0 });
        // Enumerable.Range yields zero lazily, so the division throws inside the routine when it
        // resumes in the first frame, not here.
        broken.Run(Ticks().Take(1).Concat(Enumerable.Range(0, 1).Select(zero => Wait.Frames(1 / zero))));
        Add(new Probe()).Run(Ticks());
        diary.Clear();
        scene.RunFrame(Step);
        scene.RunFrame(Step);
        // The first frame logs the failed hook and the failed routine. The second logs the hook
        // alone: a hook is called again after it throws, while a routine is gone.
        Assert.Equal(["log", "log", "tic", "log", "tic"], diary.Select(note => note[..3]));
    }

    [Fact]
    public void ACopyCarriesStoredFieldsAndRelinksThem()
    {
        var (outside, root) = (new SceneObject("Outside"), new SceneObject("Root"));
        var own = Paint.Plain.Own();
        var inner = root.AddChild("Inner").With(new MeshRenderer { Material = own });
        root.AddChild("Twin").With(new MeshRenderer { Material = own });
        root.With(new MeshRenderer { Material = Paint.Plain });
        root.Add(new Probe { Note = diary.Add, Link = outside, Links = [inner], NotStored = 7 });

        // Switched off before it joins the scene, so the copy's probe must leave the diary empty.
        var copy = root.Copy().SetActive(false);
        scene.Add(copy);
        scene.RunFrame(Step);

        var (probe, models) = (copy.Get<Probe>(), copy.GetAllBelow<MeshRenderer>());
        // A link to an object outside the copied tree is kept, while a link into the tree moves to
        // the copy's own child.
        Assert.Equal((outside, copy.Child("Inner"), 0), (probe.Link, probe.Links.Single(), probe.NotStored));
        Assert.Same(Paint.Plain, models[0].Material);
        Assert.NotSame(own, models[1].Material);
        // The two renderers that shared one owned material share one new material in the copy.
        Assert.Same(models[1].Material, models[2].Material);
        Assert.Empty(diary);
    }

    [Fact]
    public void SpaceIsLeftHandedAndAnglesReadBackTidily()
    {
        var parent = new SceneObject("Parent") { LocalEuler = new(0, 90, 0), LocalPosition = new(1, 0, 0) };
        var child = parent.AddChild("Child", North);
        // A yaw of 90 turns north into east, so the child stands at 1 + 1 = 2. After -180 more it
        // stands at 1 - 1 = 0, and its yaw of -90 reads back as 270.
        Assert.True(Grid.Same(new(2, 0, 0), child.Position));
        parent.Turn(0, -180, 0);
        Assert.True(Grid.Same(Vector3.Zero, child.Position));
        Assert.Equal(270, child.Yaw);
        Assert.Equal(new(20, 310, 45), Angles.ToEuler(Angles.FromEuler(new(20, -50, 45))));
    }

    [Fact]
    public void EveryPhaseOfAnInstantDragIsSeenForAFrame()
    {
        scene.Touches.Press(3, new(10, 10));
        scene.Touches.Move(3, new(50, 10));
        scene.Touches.Release(3);
        // The same finger presses again before any frame has run, so this press has to wait until
        // the first touch has shown its end.
        scene.Touches.Press(3, new(70, 70));
        List<(TouchPhase, float)> seen = [];
        for (var frame = 0; frame < 5; frame++)
        {
            scene.RunFrame(Step);
            seen.AddRange(scene.Touches.Current.Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal(
            [(TouchPhase.Began, 10), (TouchPhase.Moved, 50), (TouchPhase.Ended, 50), (TouchPhase.Began, 70),
                (TouchPhase.Stationary, 70)],
            seen);
    }

    [Fact]
    public void SmoothDampKeepsToItsTopSpeedAndNeverOvershoots()
    {
        var (yaw, speed) = (-180f, 25f);
        var frames = 0;
        for (; yaw < -0.1f; frames++) yaw = Ease.SmoothDamp(yaw, 0, ref speed, 0.8f, 1 / 60f, topSpeed: 25);
        // At top speed alone 180 degrees take 7.2 seconds; slowing down near the target accounts
        // for the rest.
        Assert.InRange(frames / 60f, 9, 9.4f);

        speed = 1000;
        // The tuple is evaluated from left to right, so speed is read after the call has set it to
        // zero.
        Assert.Equal((1, 0), (Ease.SmoothDamp(0, 1, ref speed, 0.5f, 0.1f), speed));
    }

    T Add<T>(T component) where T : Component
    {
        scene.Add(new SceneObject("Thing").With(component));
        return component;
    }

    IEnumerable<Wait> Ticks()
    {
        // Endless on purpose: the routine stops when the scene ends it or the caller limits it.
        while (true)
        {
            diary.Add("tick");
            yield return Wait.Frame;
        }
    }
}
