/*
 * Checks the animator on a frog whose graph turns its workings into numbers: a pose is a height,
 * and cues count croaks and steps. The constructor builds the game, frog and graph afresh for each
 * test, since xUnit makes a new instance every time. A test then sets parameters, lets game time
 * pass, and reads the state, the height or the counts.
 */
namespace Chatterpaws.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Headless game = Headless.Start(_ => { });
    readonly SceneObject frog = new("Frog");
    readonly Animator animator;
    int croaks,
        steps;

    public AnimatorTests()
    {
        var graph = AnimationGraph.Of(
            new PartPose(),
            graph =>
            {
                graph.Flags("Move").Numbers("Kind").Number("Pace", 1).Triggers("Touch", "Land", "Die");
                graph.State("Idle", Motion.Still(), tag: "Calm").To("Run", "Move", fade: 0.5f);
                graph
                    .State("Run", Standing(10, loops: true).Cue(0, _ => steps++), pace: each => each.Number("Pace"))
                    .To("Idle", When.Off("Move"), fade: 0, exit: 1);
                graph
                    .State("Croak", Standing(-10).Cue(0.5f, _ => croaks++))
                    .FromAny("Touch" & When.Is("Kind", 2), fade: 0.2f, restarts: true)
                    .Then("Idle", fade: 0);
                graph.State("Dead", Motion.Still().Cue(0.5f, each => each.Owner.DestroyNow())).FromAny("Die", fade: 0);
            }
        );
        // The frog has nothing that could be seen, so without AlwaysPoses its height would stay 0.
        animator = frog.Add(new Animator(graph) { AlwaysPoses = true }.Moves(frog));
    }

    float Height => frog.LocalPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadeBlendsPosesKeepsTheOldStateCurrentAndCanBeCutIntoWithoutAJump()
    {
        animator.Set("Move", true);
        game.Step(16);
        Assert.Equal(("Calm", "Run"), (animator.Current.Tag, animator.Next?.Name));
        // Halfway through the 0.5 s fade, the height is halfway from Idle's 0 to Run's 10.
        Assert.Equal(5, Height, 0.01f);

        Touch();
        float before = Height;
        game.Step();
        // The new fade sets out from the blended height, near 5. Going straight to Croak's -10
        // would drop far more than 0.5.
        Assert.InRange(before - Height, 0.01f, 0.5f);
        game.Run(0.25f);
        Assert.Equal(-10, Height);
        Assert.True(animator.IsIn("Croak") && animator.IsIn("Base Layer.Croak"));
        Assert.True(animator.IsIn(AnimationState.HashOf("Base Layer.Croak")));
    }

    [Fact]
    public void ATriggerWaitsForItsOtherConditionsIsUsedOnceAndMayRestartItsState()
    {
        animator.Fire("Touch");
        game.Run(0.5f);
        Assert.Null(animator.Next);

        animator.Set("Kind", 2);
        game.Run(0.8f);
        Touch();
        // Croak lasts 1 s and was about 0.8 s in, so a full second more shows that the second
        // touch restarted it.
        Assert.Equal(1, game.Until(() => animator.IsIn("Idle")), 0.03f);
        game.Run(2);
        Assert.Equal((2, "Idle"), (croaks, animator.Current.Name));
    }

    [Fact]
    public void ALoopCuesOnEveryLapAtItsPaceAndLeavesOnlyAtItsExit()
    {
        animator.Set("Move", true);
        animator.Set("Pace", 2);
        game.Run(1.25f);
        // At pace 2 a lap takes 0.5 s, so 1.25 s is two and a half laps, with a cue at the start
        // of each of the three.
        Assert.Equal(3, steps);

        animator.Set("Move", false);
        // Half a lap is left before the exit at 1, about 0.25 s at this pace.
        Assert.Equal(0.27f, game.Until(() => animator.IsIn("Idle")), 0.03f);
    }

    [Fact]
    public void FiringAgainDoesNotRestartAStateAndACueMayDestroyItsObject()
    {
        for (int i = 0; i < 35 && frog.Exists(); i++)
        {
            // Fired on every frame: if that restarted Dead, it would never get to its cue at 0.5.
            animator.Fire("Die");
            game.Step();
        }
        Assert.False(frog.Exists());
    }

    [Theory]
    [InlineData(1, false, true, 0.5f)]
    [InlineData(0, false, true, 0)]
    [InlineData(0, true, true, 0.5f)]
    [InlineData(1, true, false, 0)]
    public void ItFollowsTheTimeScaleAndFreezesWhenDisabled(float scale, bool ignores, bool enabled, float progress)
    {
        (Clock.Scale, animator.IgnoresTimeScale, animator.Enabled) = (scale, ignores, enabled);
        game.Run(0.5f);
        Assert.Equal(progress, animator.Progress, 0.001f);
    }

    [Fact]
    public void UnseenItCuesWithoutPosingAndDeactivationTakesItBackToTheStart()
    {
        animator.AlwaysPoses = false;
        Touch();
        game.Run(0.6f);
        Assert.Equal((1, 0), (croaks, Height));

        // No transition uses Land, so it stays set until the deactivation clears it.
        animator.Fire("Land");
        frog.SetActive(false);
        Assert.True(animator.IsIn("Idle") && !animator.IsOn("Land"));
    }

    [Fact]
    public void UnknownNamesAreErrors()
    {
        // Expected errors are still logged and counted, but RecordingLog does not keep them for
        // ThrowOnErrors.
        game.Log.Expected.Add("Animator on Frog has no");
        animator.Fire("Jump");
        animator.Fire("Jump");
        animator.Set("Move", 1);
        Assert.False(animator.IsIn("Swim"));
        Assert.Equal(3, game.Log.Count("has no"));
        Assert.Throws<ArgumentException>(() => AnimationGraph.Of(graph => graph.State("A", Motion.Still()).Then("B")));
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        // A first round takes the same path, so that one-time costs such as compilation fall
        // outside the measurement.
        animator.Set("Move", true);
        Touch();
        game.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Touch();
        game.Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void KeyframesPassThroughTheirKeysAndNeverSwingPastThem()
    {
        (float Time, float Value)[] keys = [(0, 0), (0.1f, -1), (0.2f, 5), (0.9f, 5.5f), (1, 5)];
        Assert.All(keys, key => Assert.Equal(key.Value, Keyframes.At(key.Time, keys), 1e-4f));
        // Times beyond both ends are tried too; -1 and 5.5 are the lowest and highest key values.
        for (float time = -0.5f; time < 1.5f; time += 0.01f)
            Assert.InRange(Keyframes.At(time, keys), -1, 5.5f);
    }

    static Motion Standing(float height, bool loops = false)
    {
        // Ignores the time, so that the height changes only through transitions.
        PoseWriter<PartPose> write = (ref pose, _) => pose.Offset.Y = height;
        return loops ? Motion.Loop(1, write) : Motion.Once(1, write);
    }

    void Touch()
    {
        animator.Set("Kind", 2);
        animator.Fire("Touch");
        game.Step();
    }
}
