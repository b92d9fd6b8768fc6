/*
 * Drives the engine's clock by hand to check what runs when: routines, delayed calls, physics
 * steps, scene loads and fed input. Most tests put an Actor in a headless scene and read its
 * counters after stepping frames or running for a number of seconds. The scene tests pass a second
 * scene in the setup, ask for it by name, and then look at load progress, the active scene or the
 * objects left on the stage.
 */
namespace Chatterpaws.Platform.Tests;

public class TimingTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)]
    public void WaitsCallsAndPhysicsStepsFollowTheTimeScale(float scale, float realSeconds)
    {
        using var game = Headless.Start(scene => scene.Child("A").Add(new Actor()));
        var actor = game.Find<Actor>();
        Clock.Scale = scale;
        bool called = false;
        actor.CallAfter(1, () => called = true);
        actor.StartRoutine(actor.CountAcross(Wait.Seconds(1)));
        // StartRoutine runs up to the first yield at once, so the first count is there before a
        // frame has passed.
        Assert.Equal(1, actor.Count);

        // One scaled second at half speed takes two real ones. The wait ends when either the call
        // or the routine is done, and the next check then demands both, so they must land on the
        // same frame.
        Assert.Equal(realSeconds, game.Until(() => called || actor.Count == 2), 0.001f);
        Assert.True(called && actor.Count == 2);
        Assert.Equal(1, actor.PhysicsSeconds, 0.001f);
    }

    [Fact]
    public void DeactivationEndsRoutinesButOnlyCancellingOrDestructionEndsCalls()
    {
        using var game = Headless.Start(scene => scene.Child("A").Add(new Actor()));
        var actor = game.Find<Actor>();
        var routine = actor.StartRoutine(actor.CountAcross(Wait.Seconds(0.1f)));
        int ticks = 0;
        // The first call comes after 0.1 seconds and the others 0.2 apart, so 0.55 seconds hold
        // three: at 0.1, 0.3 and 0.5.
        actor.CallEvery(0.1f, 0.2f, () => ticks++);
        actor.CallAfter(0.1f, actor.Bump);
        // Each mention of actor.Bump makes a new delegate, so cancelling has to match by equality
        // and not by reference.
        actor.CancelCall(actor.Bump);

        actor.Owner.SetActive(false);
        // Switching back on must not revive the routine, so the count stays at the 1 it reached
        // before its first wait.
        actor.Owner.SetActive(true);
        actor.Owner.SetActive(false);
        game.Run(0.55f);
        Assert.Equal((false, 1, 3), (routine.IsRunning, actor.Count, ticks));

        actor.Owner.DestroyNow();
        game.Run(1);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void ALongStallCatchesUpFivePhysicsStepsAtMost()
    {
        using var game = Headless.Start(scene => scene.Child("A").Add(new Actor()));
        Engine.Step(3);
        // Five steps of 0.02 seconds make 0.1, however much of the 3-second stall is left over.
        Assert.Equal(0.1f, game.Find<Actor>().PhysicsSeconds, 0.001f);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButSurvivors()
    {
        bool prepared = false;
        var next = new Scene("Next", scene => scene.Child("Newcomer")) { Preparations = () => [() => prepared = true] };
        using var game = Headless.Start(
            scene =>
            {
                scene.Child("Leaver");
                scene.Child("Survivor").OutliveScene();
            },
            setup: new() { Scenes = [next] }
        );

        var load = Scenes.LoadInBackground("Next")!;
        // Must be set before the next step, or the scene could change as soon as its preparations
        // are done. A held load stops at 0.9.
        load.AllowActivation = false;
        game.Step(3);
        Assert.Equal((true, 0.9f, Headless.Fixture), (prepared, load.Progress, Scenes.Active));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(["Survivor", "Newcomer"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AHeadStartIsTakenOverByTheLoadWithoutPreparingAgain()
    {
        int prepared = 0;
        var next = new Scene("Next", scene => scene.Child("Newcomer"))
        {
            Preparations = () => [() => Interlocked.Increment(ref prepared)],
        };
        using var game = Headless.Start(scene => scene.Child("Leaver"), setup: new() { Scenes = [next] });

        Scenes.PrepareAhead("Next");
        game.Step(2);
        // A head start does its work without counting as a load, so nothing is pending and the old
        // scene stays active.
        Assert.Equal((1, null, Headless.Fixture), (prepared, Scenes.Pending, Scenes.Active));

        Scenes.LoadInBackground("Next");
        game.Step();
        Assert.Equal((1, "Next"), (prepared, Scenes.Active));

        Scenes.LoadInBackground("Next");
        game.Step();
        // The first load used up the head start, so loading the same scene again prepares it a
        // second time.
        Assert.Equal(2, prepared);
    }

    [Fact]
    public void AScenesPreparationsAreListedOffTheFrameThatAsksForIt()
    {
        // Left undisposed: the worker may still wait on it should the test fail first.
        var listing = new ManualResetEventSlim();
        int listedOn = 0;
        var next = new Scene("Next", scene => scene.Child("Newcomer"))
        {
            Preparations = () =>
            {
                // The time limit keeps a listing called on the frame's own thread from hanging the
                // test for good.
                listing.Wait(TimeSpan.FromSeconds(5));
                listedOn = Environment.CurrentManagedThreadId;
                return [() => { }];
            },
        };
        // With WaitsForWorkers off, frames go on while the worker is still held up in the listing.
        using var game = Headless.Start(
            scene => scene.Child("Leaver"),
            setup: new() { Scenes = [next], ChangeHost = host => host with { WaitsForWorkers = false } }
        );
        int main = Environment.CurrentManagedThreadId;

        var load = Scenes.LoadInBackground("Next")!;
        game.Step(2);
        Assert.Equal((0f, Headless.Fixture), (load.Progress, Scenes.Active));

        listing.Set();
        // Waits in real time without stepping, since the worker finishes independently of frames;
        // the step after it then changes the scene.
        Assert.True(SpinWait.SpinUntil(() => load.Progress == 0.9f, TimeSpan.FromSeconds(30)));
        game.Step();
        Assert.Equal("Next", Scenes.Active);
        Assert.NotEqual(main, listedOn);
    }

    [Fact]
    public void WhatANewSceneBuiltIsOutOfTheYoungGenerationsAfterItsFirstFrame()
    {
        WeakReference<object>? built = null;
        var next = new Scene(
            "Next",
            scene => scene.Child("Newcomer").Add(new Holder { Held = Keep(new byte[100_000]) })
        );
        using var game = Headless.Start(scene => scene.Child("Leaver"), setup: new() { Scenes = [next] });

        Scenes.Load("Next");
        game.Step();
        Assert.True(built!.TryGetTarget(out var array));
        Assert.Equal(0, GC.GetGeneration(array));
        game.Step();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(array));

        // Notes the object weakly on its way into the Holder, so the component is what keeps it
        // alive.
        object Keep(object made)
        {
            built = new(made);
            return made;
        }
    }

    sealed class Holder : Component
    {
        public required object Held;
    }

    [Fact]
    public void TheShortestClickSpansFramesWithAPhysicsStepBetweenAndStaysWhereItWas()
    {
        using var game = Headless.Start(scene => scene.Child("A").Add(new Actor()));
        var actor = game.Find<Actor>();
        // Six rounds meet every phase of 60 frames against 50 steps.
        for (int round = 0; round < 6; round++)
        {
            // The whole click and the move away are fed before a single frame runs, so the input
            // has to spread them out itself.
            Input.Feed.MoveMouse(new(10, 20));
            Input.Feed.SetKey(Key.MouseLeft, true);
            Input.Feed.SetKey(Key.MouseLeft, false);
            Input.Feed.MoveMouse(new(300, 300));

            game.Until(() => Input.WasPressed(Key.MouseLeft));
            float atPress = actor.PhysicsSeconds;
            Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);
            game.Until(() => Input.WasReleased(Key.MouseLeft));
            // Physics time has grown since the press, so at least one step ran while the button
            // was down.
            Assert.True(actor.PhysicsSeconds > atPress);
            // The release is still reported at (10, 20), although the mouse had already been fed
            // on to (300, 300).
            Assert.Equal((TouchPhase.Ended, new Vector2(10, 20)), (Input.Touches[0].Phase, Input.MousePosition));
            // Waiting a different number of frames each round shifts where the next click falls
            // between physics steps.
            game.Step(1 + round);
            Assert.Empty(Input.Touches);
        }
    }

    sealed class Actor : Component
    {
        public int Count { get; private set; }
        public float PhysicsSeconds { get; private set; }

        public void Bump() => Count++;

        public IEnumerator<Wait> CountAcross(Wait wait)
        {
            Bump();
            yield return wait;
            Bump();
        }

        /// <summary>
        /// Adds up the time the steps cover, so tests can tell how many have run.
        /// </summary>
        protected override void OnPhysicsStep() => PhysicsSeconds += Clock.Delta;
    }
}
