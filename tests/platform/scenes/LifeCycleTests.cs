/*
 * Checks the order in which components are created, enabled, started, run and destroyed, and that
 * one failing or vanishing object does not disturb the others. Probes write lines into a shared
 * diary that begin with their object's name, and the tests compare that diary after a number of
 * steps. Where only the order between objects matters, each line is cut down to its first letter.
 */
namespace Chatterpaws.Platform.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Probes of one test share this list, so it shows their order among each other. xUnit makes a
    /// new instance for each test, so it starts out empty.
    /// </summary>
    readonly List<string> diary = [];

    [Fact]
    public void AnObjectWakesWholeStartsBeforeItsFirstFrameAndDiesAtTheFramesEnd()
    {
        using var game = Headless.Start(_ => { });
        SceneObject? foundAtCreation = null;
        var lamp = new Template(
            "Lamp",
            made =>
            {
                // The bulb is added after the probe, so finding it here shows that creation is
                // announced only when the whole template has been built.
                made.Add(new Probe(diary) { Created = () => foundAtCreation = made.Find("Bulb") });
                made.Child("Bulb");
            }
        ).Spawn(Vector3.One);

        Assert.NotNull(foundAtCreation);
        Assert.Equal(["Lamp create", "Lamp enable"], diary);

        lamp.Destroy();
        // Destroy waits for the end of the frame, so the lamp still gets its start and one frame.
        // The second step shows that nothing follows its destruction.
        Assert.True(lamp.Exists());
        game.Step(2);

        Assert.Equal(["Lamp start", "Lamp frame", "Lamp disable", "Lamp destroy"], diary[2..]);
        Assert.False(lamp.Exists() || foundAtCreation.Exists());
    }

    [Fact]
    public void ADestroyedObjectThatIsStillHeldKeepsNothingBeneathIt()
    {
        using var game = Headless.Start(_ => { });
        var (house, room) = Build();
        house.Destroy();
        game.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(room.TryGetTarget(out _), "A room of a destroyed house should not outlive it.");
        Assert.Empty(house.Children);
        // Keeps the house reachable until here; otherwise it could be collected along with the
        // room, and the test would prove nothing about its children.
        GC.KeepAlive(house);

        // Apart, so that no reference to the room is left on this method's stack.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static (SceneObject, WeakReference<SceneObject>) Build()
        {
            var house = new SceneObject("House");
            return (house, new(house.Child("Floor").Child("Room")));
        }
    }

    [Fact]
    public void InactiveObjectsAndSamplesSleepAndDisabledComponentsWaitToStart()
    {
        var template = new Template("A", made => made.Add(new Probe(diary) { Enabled = false }));
        using var game = Headless.Start(scene => template.Place(scene, made => made.SetActive(false)));
        // The template's sample has a probe of its own, which must not write to the diary either.
        Assert.NotNull(template.Sample.Get<Probe>());
        game.Step();
        Assert.Empty(diary);

        Stage.Roots[0].SetActive(true);
        game.Step();
        // Activating the object creates the probe, but enabling and starting wait because the
        // probe itself is still disabled.
        Assert.Equal(["A create"], diary);

        game.Find<Probe>().Enabled = true;
        game.Step();
        Assert.Equal(["A create", "A enable", "A start", "A frame"], diary);
    }

    [Fact]
    public void AHandlerThatThrowsOrDestroysItsNeighbourDoesNotStopTheFrame()
    {
        using var game = Headless.Start(scene =>
        {
            scene.Child("A").Add(new Probe(diary) { Framed = () => throw new InvalidOperationException("Oops") });
            // B destroys C before C has had its turn in the same frame. In the second frame C is
            // no longer found, hence the null check.
            scene.Child("B").Add(new Probe(diary) { Framed = () => Stage.Find("C")?.DestroyNow() });
            scene.Child("C").Add(new Probe(diary));
            scene.Child("D").Add(new Probe(diary));
        });
        game.Log.Expected.Add("Oops");
        game.Step(2);

        // A writes its line before it throws, so it appears in both frames, while C appears in
        // neither.
        Assert.Equal("ABDABD", string.Concat(diary.Where(line => line.EndsWith("frame")).Select(line => line[0])));
        Assert.Equal(2, game.Log.Count("Probe on A"));
    }

    [Fact]
    public void ListedTypesWakeAndRunFirstWhereverTheyStandInTheTree()
    {
        var setup = new Setup { ChangeGame = game => game with { HandlerOrder = new([typeof(Manager)], []) } };
        using var game = Headless.Start(
            scene =>
            {
                scene.Child("A").Add(new Probe(diary));
                scene.Child("M").Add(new Manager(diary));
            },
            setup: setup
        );
        game.Step();

        // M is created and enabled, then A; after that M goes ahead of A in the starts and again
        // in the frames, although A was added to the scene first.
        Assert.Equal("MMAAMAMA", string.Concat(diary.Select(line => line[0])));
    }

    [Fact]
    public void ATypeListedLastFindsTheCameraWhereTheRigHasPutItThisFrame()
    {
        var setup = new Setup { ChangeGame = game => game with { HandlerOrder = new([], [typeof(CameraWatcher)]) } };
        using var game = Headless.Start(
            scene =>
            {
                var camera = scene.MainCamera(Vector3.Zero, Vector3.Forward).Owner;
                camera.Add(new CameraDirector());
                camera.Add(new CameraWatcher());
                scene.Child("Viewpoint").At(1, 2, 3).Add(new VirtualCamera());
            },
            setup: setup
        );
        game.Step();

        // The camera begins at the origin, so a watcher that ran ahead of the rig would have seen
        // (0, 0, 0).
        Assert.Equal(new(1, 2, 3), game.Find<CameraWatcher>().Seen);
    }

    sealed class CameraWatcher : Component
    {
        public Vector3 Seen { get; private set; }

        protected override void OnLateFrame() => Seen = Owner.Position;
    }

    /// <summary>
    /// Adds nothing to Probe but a type of its own, which the handler order can name.
    /// </summary>
    sealed class Manager(List<string> diary) : Probe(diary);
}
